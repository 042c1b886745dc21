/*
 * Draws the meshes of the two practice targets and builds the wreck that a drone leaves. Each mesh
 * is made on first read and kept in its property's backing field. BullsEye and DiscQuarter both
 * draw five rings coloured by RingColour; the radius 0.52 is written in both the drone's disc and
 * its quarters, so the pieces only match the whole if the two change together.
 */
namespace Wendlow.Games.Zentrova.Content;

public static partial class PracticeTargets
{
    private const float DroneHeight = 1.5f;

    /// <summary>
    /// Pieces are placed about the disc's centre, because the drone instantiates the wreck with the
    /// disc's position and rotation.
    /// </summary>
    public static SceneObject DroneWreck => Once.Template(root =>
    {
        // Turning offset and piece alike by 90 degrees a step lays the quarters in a full disc: i
        // = 1 goes to (-0.25, 0.25).
        for (int i = 0; i < 4; i++)
            root.Sheds(DiscQuarter, new(0.45f, 0.45f, 0.08f), Quaternion.Euler(0, 0, i * 90) * new Vector3(0.25f, 0.25f, 0), new(0, 0, i * 90));

        root.Sheds(Propeller, new(0.8f, 0.06f, 0.14f), new(0, 0.78f, 0)).Scatters(speed: 2.5f, lift: 3);
        root.AddChild("Stars").Bursts(Motes.Star with { Burst = 12, Speed = (3, 6), Colours = Motes.Solid(Palette.Yellow) });
    });

    private static Mesh DummyFoot => field ??= MeshBuilder.Deferred("DummyFoot", m => m
        .Paint(Palette.Iron, 0.5f).Lathe([new(0.42f, 0), new(0.42f, 0.06f), new(0.3f, 0.14f), new(0.12f, 0.17f)], sides: 16)
        .Paint(Palette.Yellow).Torus(new(0, 0.06f, 0), 0.41f, 0.025f));

    private static Mesh DummyFigure => field ??= MeshBuilder.Deferred("DummyFigure", m =>
    {
        // A spring of 33 points, eight to a turn: 32 steps of 45 degrees make four turns and rise
        // to 0.32, just past the foot of the post at 0.3.
        m.Paint(Palette.Steel, 0.7f).Tube([.. Enumerable.Range(0, 33)
            .Select(i => Quaternion.Euler(0, i * 45, 0) * new Vector3(0.085f, i * 0.01f, 0))], 0.02f, sides: 5)
            .Paint(Palette.Wood).Cylinder(new(0, 0.3f, 0), new(0, 1.45f, 0), 0.06f, sides: 8)
            .Cylinder(new(-0.62f, 1.2f, 0), new(0.62f, 1.2f, 0), 0.035f, sides: 8)
            .Paint(Palette.Sand).Loft([new(0.5f, 0.16f, 0.13f), new(0.62f, 0.27f, 0.19f), new(0.95f, 0.3f, 0.21f), new(1.26f, 0.33f, 0.2f),
                new(1.38f, 0.14f, 0.11f)])
            .Sphere(new(0, 1.6f, 0), 0.22f)
            .Paint(Palette.Brown).Torus(new(0, 1.39f, 0), 0.12f, 0.03f, sides: 10).Torus(new(0, 0.52f, 0), 0.15f, 0.03f, sides: 10)
            .Paint(Palette.Yellow).Cone(new(0, 0.52f, 0), new(0, 0.38f, 0), 0.12f, 0.2f, 7)
            .Paint(Palette.Steel, 0.6f).Lathe([new(0.235f, 1.69f), new(0.21f, 1.71f), new(0.16f, 1.9f)], turn: new(0, 0, 1.5f))
            .Mirrored(side => side
                .Paint(Palette.Sand).Capsule(new(0.28f, 1.2f, 0), new(0.46f, 1.2f, 0), 0.105f, 0.085f, 8)
                .Paint(Palette.Yellow).Cone(new(0.5f, 1.2f, 0), new(0.61f, 1.2f, 0), 0.06f, 0.11f, 6)
                .Paint(Palette.Ink).Box(new(0.08f, 1.62f, 0.2f), new(0.085f, 0.02f, 0.02f), 0, new(0, 20, 45))
                .Box(new(0.08f, 1.62f, 0.2f), new(0.085f, 0.02f, 0.02f), 0, new(0, 20, -45)))
            .Paint(Palette.Ink).Box(new(0, 1.52f, 0.2f), new(0.12f, 0.018f, 0.02f), 0);
        BullsEye(m, new(0, 0.98f, 0.19f), 0.23f);
    });

    private static Mesh DroneDisc => field ??= MeshBuilder.Deferred("DroneDisc", m => BullsEye(m, default, 0.52f)
        .Paint(Palette.Blue, 0.5f).Torus(default, 0.54f, 0.05f, new(90, 0, 0), sides: 24).Ellipsoid(new(0, 0.63f, 0), new(0.16f, 0.11f, 0.13f))
        .Paint(Palette.Steel, 0.7f).Cylinder(new(0, 0.7f, 0), new(0, 0.8f, 0), 0.025f, sides: 8)
        .Glow(Palette.NeonGreen).Mirrored(side => side.Sphere(new(0.055f, 0.645f, 0.11f), 0.026f, 8)));

    private static Mesh Propeller => field ??= MeshBuilder.Deferred("Propeller", m => m
        .Paint(Palette.Yellow, 0.5f).Around(2, blade => blade.Ellipsoid(new(0.22f, 0, 0), new(0.22f, 0.012f, 0.065f), new(18, 0, 0), 8))
        .Paint(Palette.Red).Sphere(default, 0.045f, 8));

    private static Mesh DiscQuarter => field ??= MeshBuilder.Deferred("DiscQuarter", m =>
    {
        // Shifts the corner of the quarter to (-0.25, -0.25), so the origin is near the middle of
        // the piece, where its box collider is centred.
        var centre = new Vector2(-0.25f);
        for (int ring = 0; ring < 5; ring++)
            m.Paint(RingColour(ring)).Extrude([centre, .. Outlines.Arc(centre, 0.52f * (1 - ring / 5f), 0, 90, 5)], 0.06f + ring * 0.004f);
    });

    private static MeshBuilder BullsEye(MeshBuilder m, Vector3 centre, float radius)
    {
        for (int ring = 0; ring < 5; ring++)
        {
            // Each smaller ring is 0.006 thicker to either side, so its face stands out from the
            // one around it instead of lying in the same plane.
            var half = Vector3.Forward * (0.035f + ring * 0.006f);
            m.Paint(RingColour(ring), 0.3f).Cylinder(centre - half, centre + half, radius * (1 - ring / 5f), sides: 20);
        }

        return m;
    }

    /// <summary>
    /// Ring 4 is tested first because it is even and would come out white.
    /// </summary>
    private static Colour RingColour(int ring) => ring == 4 ? Palette.Yellow : ring % 2 == 0 ? Palette.White : Palette.Red;
}
