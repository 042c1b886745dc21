namespace Wendlow.Games.Zentrova.Content;

internal enum SceneryRole
{
    Shadowing,
    Shadowless,
    Unseen,
}

/// <summary>From this triangle up to the next run's, a room's mesh has one material and role.</summary>
internal readonly record struct SceneryRun(int FirstTriangle, Material Material, SceneryRole Role);

/// <summary>Shows a room's one mesh as static scenery, which the engine regroups by material and place.</summary>
internal static class SceneryBatches
{
    public static void AddRenderers(SceneObject root, Mesh whole, List<SceneryRun> runs)
    {
        var roles = runs
            .Select((run, i) => (Run: run, End: i + 1 < runs.Count ? runs[i + 1].FirstTriangle : whole.TriangleCount))
            .Where(span => span.Run.Role != SceneryRole.Unseen && span.End > span.Run.FirstTriangle)
            .GroupBy(span => span.Run.Role);

        foreach (var role in roles)
        {
            SubMesh[] parts = [.. role.Select(span => new SubMesh(span.Run.FirstTriangle * 3, (span.End - span.Run.FirstTriangle) * 3))];
            root.AddChild($"{role.Key} scenery").Add(new MeshRenderer
            {
                Mesh = new Mesh(whole.Vertices, whole.Indices, parts) { Name = "Scenery" },
                Materials = [.. role.Select(span => span.Run.Material)],
                CastsShadows = role.Key == SceneryRole.Shadowing,
                Static = true,
            });
        }
    }
}
