namespace Wendlow.Engine.UI;

/// <summary>Shows the graphics on and below its object in the world, readable from the object's back (-z): labels, signs, bars.</summary>
public sealed class UiWorldCanvas : BatchRenderer
{
    private const float Far = 1e6f;

    private static readonly DrawList Flat = new();
    private static UiSheet sheet = new();

    private readonly List<Material> _materials = [];

    public float UnitsPerMetre { get; set; } = 100f;
    public bool FacesView { get; set; }

    /// <summary>Shows through walls.</summary>
    public bool OnTop { get; set; }

    /// <summary>
    /// Fades out as the eye comes nearer than this many of the canvas's widths, and is gone at half that: what floats over a
    /// crowd never fills the view. 0 leaves it at any distance.
    /// </summary>
    public float FadesWithinWidths { get; set; }

    public override Bounds Bounds => new(Object.Position, new Vector3(Object.Rect.Extent.Length() * 2f / UnitsPerMetre * Object.WorldScale.Largest()));

    public override void Fill(TriangleBatch batch)
    {
        float shown = ShareShownFrom(batch.Eye);
        if (shown <= 0f)
            return;

        Flat.Clear();
        sheet.Arrange(Object, Matrix3x2.Identity, new Rect(-Far, -Far, Far * 2f, Far * 2f));
        sheet.AdvanceFades();
        sheet.Paint(Flat, Atlas.ForWorld, density: 1f);

        Vector3 origin = Object.Position;
        Vector3 scale = Object.WorldScale / UnitsPerMetre;
        Vector3 right = (FacesView ? batch.ViewRight : Object.Right) * scale.X;
        Vector3 up = (FacesView ? batch.ViewUp : Object.Up) * scale.Y;
        ReadOnlySpan<BatchVertex> vertices = Flat.Vertices;
        foreach (DrawList.Stretch stretch in Flat.Stretches)
        {
            batch.Use(MaterialOf(stretch.Picture));
            for (int i = stretch.Start; i < stretch.Start + stretch.Count; i += 3)
                batch.Triangle(InWorld(vertices[i]), InWorld(vertices[i + 1]), InWorld(vertices[i + 2]));
        }

        BatchVertex InWorld(BatchVertex flat) => new(origin + right * flat.Position.X + up * flat.Position.Y, flat.Uv, flat.Colour.WithAlpha(flat.Colour.A * shown));
    }

    /// <summary>How much of the canvas shows to an eye there, from 0 to 1.</summary>
    public float ShareShownFrom(Vector3 eye)
    {
        float width = Object.Rect.Extent.X / UnitsPerMetre * Object.WorldScale.X;
        if (FadesWithinWidths <= 0f || width <= 0f)
            return 1f;
        float widthsAway = Vector3.Distance(eye, Object.Position) / width;
        return Maths.Clamp01(widthsAway / (FadesWithinWidths / 2f) - 1f);
    }

    [RunReset(EachScene = true)]
    private static void Reset() => sheet = new UiSheet();

    private Material MaterialOf(Picture picture)
    {
        foreach (Material known in _materials)
        {
            if (known.Picture == picture && known.OnTop == OnTop)
                return known;
        }

        _materials.Add(new Material { Picture = picture, Blend = Blend.Alpha, Unlit = true, OnTop = OnTop });
        return _materials[^1];
    }
}
