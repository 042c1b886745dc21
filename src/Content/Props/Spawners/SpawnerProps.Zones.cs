/*
 * Makes five floor pads, each pairing its own zone component with a mesh, an icon and a colour.
 * Zone puts every pad together in the same way, with a trigger over the tile, a second one for the
 * remover, a sign and sparkles. PadMesh draws the shared tile and rim, then calls back for the
 * marks on top.
 */
namespace Wendlow.Games.Zentrova.Content;

// The floor pads that steer what the gates send out.
public static partial class SpawnerProps
{
    private const float PadSide = 4f;
    private const float PadTop = 0.07f;
    /// <summary>
    /// Equals a corner post's 0.3 plus the 0.17 of the dome on it.
    /// </summary>
    private const float PadHeight = 0.47f;
    private const float MarkHeight = 0.05f;

    private static readonly Vector2[] Arrow =
        [new(-0.3f, -1), new(0.3f, -1), new(0.3f, 0.2f), new(0.8f, 0.2f), new(0, 1.2f), new(-0.8f, 0.2f), new(-0.3f, 0.2f)];

    private static readonly Mesh DirectionPad = PadMesh("DirectionPad", Palette.Blue, m => m
        .Push(default, default, new Vector3(1.25f, 1, 1.25f)).Slab(Arrow, MarkHeight).Pop());

    private static readonly Mesh SpreadPad = PadMesh("SpreadPad", Palette.Teal, m =>
    {
        // The outer push turns each arrow about a point 1.1 behind the centre and the inner one
        // moves it 1.25 outwards, so the straight one lands at z = 0.15. Two pushes need two pops.
        foreach (int yaw in new[] { -45, 0, 45 })
            m.Push(new(0, 0, -1.1f), new(0, yaw, 0)).Push(new(0, 0, 1.25f), default, new Vector3(0.6f, 1, 0.8f)).Slab(Arrow, MarkHeight).Pop().Pop();
    });

    /// <summary>
    /// Scaling y by 0.3 flattens the ring's 0.16 tube to 0.048, about the height of an arrow. The
    /// bar is centred on the surface, so half of its doubled height shows.
    /// </summary>
    private static readonly Mesh StopPad = PadMesh("StopPad", Palette.Orange, m => m
        .Push(default, default, new Vector3(1, 0.3f, 1)).Torus(default, 1.25f, 0.16f, sides: 8).Pop()
        .Box(default, new(1.5f, MarkHeight * 2, 0.45f)));

    private static readonly Mesh TeamPad = PadMesh("TeamPad", Palette.Purple, m => m
        .Glow(Palette.NeonGreen, 0.7f).Slab(Arrow, MarkHeight, at: new(0, 0, 0.75f), turn: new(0, 90, 0))
        .Glow(Palette.Coral, 0.7f).Slab(Arrow, MarkHeight, at: new(0, 0, -0.75f), turn: new(0, -90, 0)));

    private static readonly Mesh DeathPad = PadMesh("DeathPad", Palette.Crimson, m =>
    {
        m.Paint(Palette.Silver, 0.7f);
        // i % 4 gives the column and i / 4, a whole-number division, the row: i = 6 lands at x =
        // 0.4, z = -0.4.
        for (int i = 0; i < 16; i++)
            m.Push(new Vector3((i % 4 - 1.5f) * 0.8f, 0, (i / 4 - 1.5f) * 0.8f)).Cone(default, new(0, 0.45f, 0), 0.2f, sides: 6).Pop();
    });

    public static SceneObject DirectionZone => Once.Template(root => Zone(root, new BotChangeDirectory(), DirectionPad, "Icons/up", Palette.Sky));
    public static SceneObject SpreadZone => Once.Template(root => Zone(root, new BotSpreading(), SpreadPad, "Sandbox/spread", Palette.Mint));
    public static SceneObject StopZone => Once.Template(root => Zone(root, new BotStopMovment(), StopPad, "Sandbox/stop", Palette.Amber));
    public static SceneObject TeamZone => Once.Template(root => Zone(root, new BotChangeTeam(), TeamPad, "Sandbox/swap", Palette.Violet));
    public static SceneObject DeathZone => Once.Template(root => Zone(root, new BotDeath(), DeathPad, "Icons/skull", Palette.Coral));

    private static void Zone(SceneObject root, BotZone zone, Mesh pad, string icon, Colour colour)
    {
        var size = new Vector3(PadSide, PadHeight, PadSide);
        root.Add(new PropsObject { isStatic = true, center = size.Y / 2 * Vector3.Up, size = size, previewObject = Propped(pad) });
        root.Add(new RigidBody { Kinematic = true });
        root.Add(new BoxCollider { Centre = new(0, 0.4f, 0), Size = new(PadSide, 0.8f, PadSide), IsTrigger = true });
        root.Add(new MeshRenderer { Mesh = pad, CastsShadows = false });
        root.Add(zone);

        // Nothing bumps into a pad, so the remover needs a trigger on a layer that it sees and bullets do not.
        SceneObject removable = root.AddChild("RemoverTarget");
        removable.Layer = Tags.OnlyGravityLayerNumber;
        // Centred on the floor, so twice PadTop brings its upper face level with the tile.
        removable.Add(new BoxCollider { Size = new(PadSide, PadTop * 2, PadSide), IsTrigger = true });

        Sign(root, icon, new(0, 3, 0), 0.9f, colour);
        root.AddChild("Sparkle").Emits(Motes.Star.Streaming(6) with
        {
            Shape = EmitterShape.Box,
            Box = new(PadSide, 0, PadSide),
            ConeAngle = 0,
            Drag = 0,
            Life = (1, 1.6f),
            Colours = Motes.Solid(colour),
        });
    }

    /// <summary>A pad stood on its edge, so that its preview shows its top.</summary>
    private static SceneObject Propped(Mesh pad)
    {
        var preview = new SceneObject(pad.Name);
        preview.Add(new BoxCollider { Size = new(PadSide, PadSide * 0.8f, 1) });
        SceneObject tilted = preview.AddChild("Pad");
        tilted.LocalEuler = new Vector3(-50, 180, 0);
        tilted.Add(new MeshRenderer { Mesh = pad });
        return preview;
    }

    /// <summary>
    /// The marks are drawn with y = 0 at the tile's surface, and in glowing white unless they
    /// choose a paint. They must pop whatever they push, or the last Pop here would undo the wrong
    /// one.
    /// </summary>
    private static Mesh PadMesh(string name, Colour colour, Action<MeshBuilder> marks) => MeshBuilder.Deferred(name, m =>
    {
        // Places the 0.28 wide rim so that its outer side ends at PadSide / 2: 1.86 + 0.14 = 2.
        const float edge = PadSide / 2 - 0.14f;
        m.Paint(colour, 0.3f, glow: 0.2f).Box(new(0, PadTop / 2, 0), new(PadSide - 0.2f, PadTop, PadSide - 0.2f));
        m.Around(4, side => side
            .Paint(Palette.Gunmetal, 0.4f).Box(new(0, 0.06f, edge), new(PadSide, 0.12f, 0.28f))
            .Cylinder(new(edge, 0, edge), new(edge, 0.3f, edge), 0.24f, bevel: 0.05f)
            .Glow(colour.Lighter(0.5f), 1.4f).Dome(new(edge, 0.3f, edge), new(0.17f)));
        marks(m.Glow(Palette.White, 0.6f).Push(new Vector3(0, PadTop, 0)));
        m.Pop();
    });
}
