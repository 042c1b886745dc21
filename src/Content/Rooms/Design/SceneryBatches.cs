namespace Wendlow.Games.Zentrova.Content;

internal enum SceneryRole
{
    Shadowing,
    Shadowless,
    Unseen,
}

/// <summary>A range of the indices of a room's mesh that was drawn with one finish.</summary>
internal readonly record struct SceneryRun(int Start, Material Material, SceneryRole Role, bool IsCrust, int End = 0);

/// <summary>Shows a room's one mesh as static scenery, which the engine regroups by material and place.</summary>
internal static class SceneryBatches
{
    public static void AddRenderers(SceneObject root, Mesh whole, List<SceneryRun> runs)
    {
        foreach (var role in runs.Where(run => run.Role != SceneryRole.Unseen && run.End > run.Start).GroupBy(run => run.Role))
        {
            SubMesh[] parts = [.. role.Select(run => new SubMesh(run.Start, run.End - run.Start))];
            root.AddChild($"{role.Key} scenery").Add(new MeshRenderer
            {
                Mesh = new Mesh(whole.Vertices, whole.Indices, parts) { Name = "Scenery" },
                Materials = [.. role.Select(run => run.Material)],
                CastsShadows = role.Key == SceneryRole.Shadowing,
                Static = true,
            });
        }
    }
}
