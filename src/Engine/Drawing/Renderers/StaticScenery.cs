/*
 * Keeps static renderers as merged meshes that are rebuilt only when the set changes. Refresh
 * compares each running renderer that Takes accepts with the Source stored for it at the last
 * merge. A mismatch makes Merge rebuild all patches, piling triangles by Look and splitting each
 * pile, and then raise Version.
 */
namespace Wendlow.Engine.Drawing;

/// <summary>The running static renderers, merged into a few world-space meshes: by material, and then by place.</summary>
public sealed class StaticScenery
{
    /// <summary>Merged triangles that are culled and drawn together.</summary>
    public sealed record Patch(Mesh Mesh, Material Material, int Layer, bool CastsShadows);

    private readonly record struct Source(Mesh? Mesh, Material Material, int Materials, int Layer, Matrix4x4 Pose)
    {
        public static Source Of(MeshRenderer r) => new(r.Mesh, r.Material, r.Materials.Count, r.Object.Layer, r.Object.WorldMatrix);
    }

    private readonly record struct Look(Material Material, int Layer, bool CastsShadows);

    private const int MostTrianglesInPatch = 2500;

    private readonly Dictionary<MeshRenderer, Source> merged = [];
    private readonly List<Patch> patches = [];

    public IReadOnlyList<Patch> Patches => patches;

    /// <summary>Goes up whenever the patches are made anew.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// A material beyond the sub-meshes is an overlay, which Merge would drop since it walks
    /// sub-meshes: two sub-meshes with three materials are refused.
    /// </summary>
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
        // A renderer that has gone is not met in the loop, so only the count shows it. With ten
        // merged and one moved, nine are unchanged; the moved one is no longer static, so Merge
        // leaves it out.
        if (added || unchanged != merged.Count)
            Merge();
    }

    private void Merge()
    {
        merged.Clear();
        var piles = new Dictionary<Look, TrianglePile>();
        foreach (MeshRenderer renderer in Renderer.All.OfType<MeshRenderer>().Where(Takes))
        {
            merged[renderer] = Source.Of(renderer);
            foreach (var (index, part) in renderer.Mesh!.SubMeshes.Index())
            {
                var look = new Look(renderer.MaterialOf(index), renderer.Object.Layer, renderer.CastsShadows);
                if (!piles.TryGetValue(look, out TrianglePile? pile))
                    piles[look] = pile = new TrianglePile();
                pile.Add(renderer.Mesh, part, renderer.Object.WorldMatrix);
            }
        }
        // This query is lazy: the piles are split only when AddRange reads it below. AsOrdered
        // keeps the patches in the order of the piles.
        IEnumerable<Patch> made = piles.AsParallel().AsOrdered().SelectMany(entry =>
            entry.Value.Split(MostTrianglesInPatch).Select(mesh => new Patch(mesh, entry.Key.Material, entry.Key.Layer, entry.Key.CastsShadows)));
        patches.Clear();
        // Invoke returns once both jobs are done, so Version rises only after the patches are
        // complete.
        Parallel.Invoke(() => patches.AddRange(made), () => Picture.PaintAhead(piles.Keys.Select(look => look.Material.Picture)));
        Version++;
    }
}
