namespace Wendlow.Games.Zentrova.Content;

internal enum SceneryRole
{
    Shadowing,
    Shadowless,
    Unseen,
}

/// <summary>From this triangle up to the next run's, a room's mesh has one material and role.</summary>
internal readonly record struct SceneryRun(int FirstTriangle, Material Material, SceneryRole Role);

/// <summary>Splits a room's one mesh into a few renderers: by material, and the large ones by place so that they can be culled.</summary>
internal static class SceneryBatches
{
    private const int LargestBatch = 4000;

    public static void AddRenderers(SceneObject root, Mesh whole, List<SceneryRun> runs)
    {
        var looks = runs
            .Select((run, i) => (run, End: i + 1 < runs.Count ? runs[i + 1].FirstTriangle : whole.TriangleCount))
            .Where(span => span.run.Role != SceneryRole.Unseen && span.End > span.run.FirstTriangle)
            .GroupBy(span => (span.run.Material, span.run.Role), span => Enumerable.Range(span.run.FirstTriangle, span.End - span.run.FirstTriangle));

        foreach (var look in looks)
        {
            foreach (int[] triangles in Split(whole, [.. look.SelectMany(run => run)]))
            {
                root.AddChild(look.Key.Material.Name).Add(new MeshRenderer
                {
                    Mesh = Extract(whole, triangles),
                    Material = look.Key.Material,
                    CastsShadows = look.Key.Role == SceneryRole.Shadowing,
                });
            }
        }
    }

    private static IEnumerable<int[]> Split(Mesh whole, int[] triangles)
    {
        if (triangles.Length <= LargestBatch)
        {
            return [triangles];
        }

        var places = Array.ConvertAll(triangles, triangle => whole.Vertices[whole.Indices[triangle * 3]].Position);
        var size = Bounds.Around(places).Size;
        Array.Sort(Array.ConvertAll(places, place => size.X > size.Z ? place.X : place.Z), triangles);
        int half = triangles.Length / 2;
        return Split(whole, triangles[..half]).Concat(Split(whole, triangles[half..]));
    }

    private static Mesh Extract(Mesh whole, int[] triangles)
    {
        // In their drawing order, neighbouring triangles share vertices that the renderer has just processed.
        Array.Sort(triangles);
        var (allVertices, allIndices) = (whole.Vertices, whole.Indices);
        var renumbered = new int[allVertices.Length];
        var vertices = new List<Vertex>();
        var indices = new int[triangles.Length * 3];
        for (int i = 0; i < indices.Length; i++)
        {
            int old = allIndices[triangles[i / 3] * 3 + i % 3];
            if (renumbered[old] == 0)
            {
                vertices.Add(allVertices[old]);
                renumbered[old] = vertices.Count;
            }

            indices[i] = renumbered[old] - 1;
        }

        return new Mesh([.. vertices], indices) { Name = "Scenery" };
    }
}
