namespace Wendlow.Engine.Drawing;

/// <summary>A strip along the path that its object has taken, which narrows and fades with age.</summary>
public sealed class Trail : BatchRenderer
{
    private readonly List<(Vector3 Position, float Time)> path = [];

    public Material Material { get; set; } = SoftLights.Band;
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The colour at the tail; without one the trail fades to nothing.</summary>
    public Colour? EndColour { get; set; }

    public float Width { get; set; } = 0.1f;
    public float EndWidth { get; set; }

    /// <summary>Seconds for which a point stays.</summary>
    public float Time { get; set; } = 0.3f;

    /// <summary>The least distance between two points.</summary>
    public float Spacing { get; set; } = 0.05f;

    public bool Emitting { get; set; } = true;

    public void Clear() => path.Clear();

    public override void Fill(TriangleBatch batch)
    {
        if (path.Count < 2)
            return;
        batch.Use(Material);
        var ribbon = new Ribbon(batch);
        for (int i = 0; i < path.Count; i++)
        {
            float age = Maths.Clamp01((Clock.Time - path[i].Time) / Time);
            Vector3 along = path[Math.Min(i + 1, path.Count - 1)].Position - path[Math.Max(i - 1, 0)].Position;
            ribbon.To(path[i].Position, along, Maths.Lerp(Width, EndWidth, age), Colour.Lerp(Colour, EndColour ?? Colour.WithAlpha(0f), age), age);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Clear();
        Extend();
    }

    protected override void OnLateFrame()
    {
        // One expired point stays, so that the tail ends at no width instead of jumping.
        while (path.Count > 1 && Clock.Time - path[1].Time > Time)
            path.RemoveAt(0);
        Extend();
    }

    private void Extend()
    {
        if (Emitting && (path.Count == 0 || Vector3.Distance(path[^1].Position, Object.Position) >= Spacing))
            path.Add((Object.Position, Clock.Time));
    }
}
