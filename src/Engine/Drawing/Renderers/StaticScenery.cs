namespace Wendlow.Engine.Drawing;

/// <summary>The running static renderers, merged into a few world-space meshes: one for each material and patch of ground.</summary>
public sealed class StaticScenery
{
    /// <summary>Merged triangles that are culled and drawn together.</summary>
    public sealed record Patch(Mesh Mesh, Material Material, int Layer, bool CastsShadows);

    private readonly record struct Source(Mesh? Mesh, Material Material, int Materials, int Layer, Matrix4x4 Pose)
    {
        public static Source Of(MeshRenderer r) => new(r.Mesh, r.Material, r.Materials.Count, r.Object.Layer, r.Object.WorldMatrix);
    }

    private readonly record struct PatchKey(Material Material, int Layer, bool CastsShadows, int X, int Z);

    private const float PatchSize = 48f;
    private const int OuterRing = 2;
    private const int Sprawling = int.MaxValue;

    private readonly Dictionary<MeshRenderer, Source> merged = [];
    private readonly List<Patch> patches = [];

    public IReadOnlyList<Patch> Patches => patches;

    /// <summary>Goes up whenever the patches are made anew.</summary>
    public int Version { get; private set; }

    public static bool Takes(MeshRenderer renderer) =>
        renderer is { Static: true, Mesh: { } mesh } and not SkinnedRenderer && renderer.Materials.Count <= mesh.SubMeshes.Length;

    /// <summary>Merges again if static renderers have come, gone or changed.</summary>
    public void Refresh()
    {
        int unchanged = 0;
        bool added = false;
        for (int i = 0; i < Renderer.All.Count; i++)
        {
            if (Renderer.All[i] is not MeshRenderer renderer || !Takes(renderer))
                continue;
            if (!merged.TryGetValue(renderer, out Source source))
                added = true;
            else if (source == Source.Of(renderer))
                unchanged++;
            else
                renderer.Static = false;
        }
        if (added || unchanged != merged.Count)
            Merge();
    }

    private void Merge()
    {
        merged.Clear();
        var drafts = new Dictionary<PatchKey, Draft>();
        foreach (MeshRenderer renderer in Renderer.All.OfType<MeshRenderer>().Where(Takes))
        {
            merged[renderer] = Source.Of(renderer);
            Distribute(renderer, drafts);
        }
        patches.Clear();
        foreach (var (key, draft) in drafts)
            patches.Add(new Patch(new Mesh([.. draft.Vertices], [.. draft.Indices]), key.Material, key.Layer, key.CastsShadows));
        Version++;
    }

    private static void Distribute(MeshRenderer renderer, Dictionary<PatchKey, Draft> drafts)
    {
        Mesh mesh = renderer.Mesh!;
        Matrix4x4 pose = renderer.Object.WorldMatrix;
        Vertex[] vertices = Array.ConvertAll(mesh.Vertices, vertex => vertex.Transformed(pose));
        var placed = new (Draft? Draft, int Index)[vertices.Length];
        bool mirrored = pose.GetDeterminant() < 0f;
        for (int part = 0; part < mesh.SubMeshes.Length; part++)
        {
            var (start, count) = mesh.SubMeshes[part];
            for (int i = start; i < start + count; i += 3)
            {
                var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + (mirrored ? 2 : 1)], mesh.Indices[i + (mirrored ? 1 : 2)]);
                var (x, z) = PlaceOf(Bounds.Around([vertices[a].Position, vertices[b].Position, vertices[c].Position]));
                var key = new PatchKey(renderer.MaterialOf(part), renderer.Object.Layer, renderer.CastsShadows, x, z);
                if (!drafts.TryGetValue(key, out Draft? draft))
                    drafts[key] = draft = new Draft();
                foreach (int corner in (ReadOnlySpan<int>)[a, b, c])
                {
                    if (placed[corner].Draft != draft)
                    {
                        placed[corner] = (draft, draft.Vertices.Count);
                        draft.Vertices.Add(vertices[corner]);
                    }
                    draft.Indices.Add(placed[corner].Index);
                }
            }
        }
    }

    // Far scenery shares the outermost patches, and huge triangles get one of their own so that the others stay tight.
    private static (int X, int Z) PlaceOf(Bounds triangle) =>
        triangle.Size.Largest() > PatchSize ? (Sprawling, Sprawling) : (Cell(triangle.Centre.X), Cell(triangle.Centre.Z));

    private static int Cell(float coordinate) => Math.Clamp((int)MathF.Floor(coordinate / PatchSize), -OuterRing, OuterRing - 1);

    private sealed class Draft
    {
        public List<Vertex> Vertices { get; } = [];
        public List<int> Indices { get; } = [];
    }
}
