namespace Wendlow.Games.Zentrova.Content;

/// <summary>
/// A prop drawn with the mesh kit. Each closed shape of its frame is also a collider, so concave frames are drawn in convex pieces.
/// The trim is only looked at, and is not drawn until the prop is seen.
/// </summary>
public sealed class SketchedModel(Material[] surfaces, Action<PropSketch> frame, Action<PropSketch> trim) : PropModel
{
    private readonly Material[] materials = [Material.Plain, .. surfaces];

    public override Bounds Bounds => Bounds.Around([.. Solids.SelectMany(points => points)]);

    private List<Vector3[]> Solids => field ??= Measure();

    private Mesh Mesh => field ??= Mesh.Deferred(Draw);

    public override void AddTo(SceneObject root)
    {
        root.Shows("Model", Mesh).Require<MeshRenderer>().Materials = [.. materials];
        foreach (Vector3[] points in Solids)
            root.Add(SolidColliders.Around(points));
        if (surfaces is [var first, ..] && PropSurfaces.Footing(first) is { } kind)
            root.Add(new FloorSurface { Kind = kind });
    }

    private List<Vector3[]> Measure()
    {
        List<Vector3[]> solids = [];
        frame(new PropSketch(materials, solids.Add));
        return solids;
    }

    private Mesh Draw()
    {
        var sketch = new PropSketch(materials);
        frame(sketch);
        trim(sketch);
        return sketch.Build();
    }
}
