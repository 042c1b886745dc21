namespace Wendlow.Games.Zentrova.Content;

/// <summary>Wheels drawn about their axle, which runs along x; the outer face looks along +x.</summary>
public static class WheelModel
{
    /// <summary>A fat tyre with a tread, a painted rim and a hub cap.</summary>
    public static Action<MeshBuilder, float, float> Chunky(Colour rim, Colour? cap = null) => (m, radius, width) =>
    {
        float half = width / 2;
        m.Push(default, new Vector3(0, 0, 90));
        m.Paint(Palette.Rubber, 0.1f).Lathe([
            new(radius * 0.62f, -half), new(radius * 0.86f, -half * 1.02f), new(radius, -half * 0.8f), new(radius * 1.02f, 0),
            new(radius, half * 0.8f), new(radius * 0.86f, half * 1.02f), new(radius * 0.62f, half)], sides: 18);
        m.Paint(Palette.Charcoal, 0.1f).Around(12, t => t.Box(new(0, 0, radius * 0.99f), new(radius * 0.16f, width * 0.86f, radius * 0.09f), 0.01f));
        m.Paint(rim, 0.6f).Cylinder(Vector3.Down * half * 1.04f, Vector3.Up * half * 1.04f, radius * 0.6f, radius * 0.06f, 16);
        m.Paint(cap ?? Palette.Steel, 0.8f).Cylinder(Vector3.Up * half, Vector3.Up * half * 1.14f, radius * 0.3f, radius * 0.04f, 12);
        m.Paint(Palette.Gunmetal, 0.7f).Around(5, b => b.Cylinder(new(radius * 0.44f, half, 0), new(radius * 0.44f, half * 1.1f, 0), radius * 0.06f, 0, 6));
        m.Pop();
    };

    /// <summary>A small hard wheel, as on a board.</summary>
    public static Action<MeshBuilder, float, float> Roller(Colour colour) => (m, radius, width) =>
    {
        m.Push(default, new Vector3(0, 0, 90));
        m.Paint(colour, 0.5f).Cylinder(Vector3.Down * width / 2, Vector3.Up * width / 2, radius, radius * 0.3f, 14);
        m.Paint(Palette.Steel, 0.8f).Cylinder(Vector3.Down * width * 0.55f, Vector3.Up * width * 0.55f, radius * 0.35f, 0, 8);
        m.Pop();
    };

    /// <summary>Nothing: the wheel is hidden in the body, or the vehicle rolls on tracks drawn with it.</summary>
    public static Action<MeshBuilder, float, float> Hidden => (_, _, _) => { };
}
