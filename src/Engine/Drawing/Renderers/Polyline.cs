namespace Wendlow.Engine.Drawing;

/// <summary>A line of some width through a list of points.</summary>
public sealed class Polyline : BatchRenderer
{
    public List<Vector3> Points { get; set; } = [];

    /// <summary>Whether the points are in the world; otherwise they are in the object's own space.</summary>
    public bool InWorld { get; set; } = true;

    public Material Material { get; set; } = SoftLights.Band;
    public Colour Colour { get; set; } = Colour.White;
    public float Width { get; set; } = 0.1f;

    /// <summary>The colour at the last point, if it differs.</summary>
    public Colour? EndColour { get; set; }

    /// <summary>The width at the last point, if it differs.</summary>
    public float? EndWidth { get; set; }

    public override void Fill(TriangleBatch batch)
    {
        if (Points.Count < 2)
            return;
        batch.Use(Material);
        var ribbon = new Ribbon(batch);
        for (int i = 0; i < Points.Count; i++)
        {
            float t = i / (Points.Count - 1f);
            ribbon.To(At(i), At(i + 1) - At(i - 1), Maths.Lerp(Width, EndWidth ?? Width, t), Colour.Lerp(Colour, EndColour ?? Colour, t), t);
        }
    }

    private Vector3 At(int index)
    {
        Vector3 point = Points[Math.Clamp(index, 0, Points.Count - 1)];
        return InWorld ? point : Object.PointToWorld(point);
    }
}
