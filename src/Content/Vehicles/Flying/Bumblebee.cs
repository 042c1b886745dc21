/*
 * Builds a flyable bee mount: a body with its collision boxes, a modelled and animated figure, a
 * camera rig, and a Helicopter drive with seat, door and engine sound. The figure comes from
 * Shape, and its motion from two looping clips that WingedMountAnimation switches between. The
 * body must come first, then the animator, the rig and the drive, since each later call is handed
 * what the earlier ones returned.
 */
using static Wendlow.Games.Zentrova.Content.Organs;
using static Wendlow.Games.Zentrova.Content.Rhythm;

namespace Wendlow.Games.Zentrova.Content;

/// <summary>The giant bumblebee: a furry, striped mount with a saddle between its wings, that buzzes while it is ridden.</summary>
public static class Bumblebee
{
    private const float Size = 2.4f;
    private const float SaddleHeight = 112;
    /// <summary>
    /// Turns the units that Shape draws in, hundredths of Size, into the units of the scene. The
    /// saddle height of 112 becomes 112 * 0.024 = 2.688.
    /// </summary>
    private const float Unit = Size / 100;

    /// <summary>
    /// The toggle is keyed by the same Start parameter that WingedMountAnimation owns, so the clips
    /// and the component must go on sharing it. A change of clip blends over 0.2.
    /// </summary>
    private static readonly MountModel Look = new(Size, Shape, () => MountModel.Toggle(WingedMountAnimation.Start, Resting, Buzzing, fade: 0.2f));

    public static SceneObject Template => Once.Template(root =>
    {
        var body = MountFrame.Body(root, new(0, 2f, -0.74f), new(8.4f, 4.3f, 7.05f), mass: 500, ownGravity: true)
            .Feels(new(0, 1.8f, 0.1f), new(2f, 1.9f, 2.2f)).Feels(new(0, 1.6f, -1.9f), new(1.9f, 1.8f, 2.2f))
            .Feels(new(0, 0.45f, 0), new(1.6f, 0.9f, 2f), friction: 0.9f);
        var animator = Look.Build(body);
        var rig = MountFrame.FlyRig(root, body, new(0, 4.6f, -12.5f));
        var bee = body.Add(new Helicopter { maxMoveSpeed = 26, flyCamera = rig.camera });
        body.Add(new WingedMountAnimation { animator = animator, transport = bee });
        // The rider sits at 2.688 + 0.25 = 2.938. The height comes from the constant that also
        // places the drawn saddle, so the two move together.
        MountFrame.Seat(body, bee, new(0, SaddleHeight * Unit + 0.25f, 0.1f), MountFrame.Saddle);
        MountFrame.Door(body, bee, rig.camera, "Ride");
        MountFrame.Engine(body, MountSounds.Buzz, maxEngine: 1, minPitch: 0.5f, maxPitch: 1.1f);
    }, "BumblebeePrefab");

    /// <summary>
    /// The wings hang almost still, between -11 and -5. The pair number shifts each leg's phase, so
    /// the legs do not sway in unison.
    /// </summary>
    private static MotionClip Resting => MotionClip.Loop("Resting", 2.5f, t => KeyPose.Rest
        .Heave(0.02f * Sin(t * 2), 0, 2 * Sin(t)).Wings(-8 + 3 * Sin(t * 2)).Crane(4 * Sin(t), 10 * Sin(t * 0.5f))
        .EachLeg((pair, side) => KeyPose.Rest.Turn(Leg(pair, side), 0, 0, side * 3 * Sin(t + pair * 0.3f))));

    /// <summary>
    /// The wings swing between -20 and 60, and beat seven times for each rise and fall of the body
    /// (14 against 2). The legs are drawn up by 24 to 36.
    /// </summary>
    private static MotionClip Buzzing => MotionClip.Loop("Buzzing", 1, t => KeyPose.Rest
        .Heave(0.08f * Sin(t * 2), 0, -4 + 2 * Sin(t * 2)).Wings(40 * Sin(t * 14) + 20).Crane(-6 + 3 * Sin(t * 2))
        .EachLeg((pair, side) => KeyPose.Rest.Turn(Leg(pair, side), 30 + 6 * Sin(t * 2 + pair * 0.2f), 0, side * 12)));

    private static void Shape(Anatomy a)
    {
        a.Body(60).Paint(Palette.Amber, 0.2f).Ellipsoid(new(0, 82, 10), new(52, 50, 56), sides: 16)
            .Paint(Palette.Ink, 0.2f).Ellipsoid(new(0, 84, -14), new(50, 48, 26), sides: 14)
            .Paint(Palette.Yellow, 0.25f).Ellipsoid(new(0, 72, -84), new(58, 54, 70), new(-12, 0, 0), sides: 16)
            .Paint(Palette.Ink, 0.25f).Torus(new(0, 76, -66), 54, 5, new(78, 0, 0), sides: 20).Torus(new(0, 66, -104), 46, 5, new(78, 0, 0), sides: 20)
            .Paint(Palette.Ink, 0.5f).Cone(new(0, 58, -148), new(0, 52, -178), 10, sides: 8)
            .Paint(Palette.Red, 0.4f).Taper(new(0, SaddleHeight + 10, 8), new(48, 12, 44), new(0.8f, 0.8f), bevel: 5)
            .Metal(Palette.Gold).Box(new(0, SaddleHeight + 18, -12), new(38, 12, 7), 3).Box(new(0, SaddleHeight + 16, 28), new(26, 10, 6), 3)
            .Paint(Palette.Red, 0.4f).Mirrored(m => m.Box(new(46, 88, 8), new(6, 40, 14), 3));
        a.Skull(new(0, 104, 54), new(0, 0, 20), new(40)).Paint(Palette.Ink, 0.3f).Sphere(default, 100, 16)
            .Paint(Palette.Amber, 0.2f).Ellipsoid(new(0, -30, 70), new(56, 40, 34), sides: 12)
            .Mirrored(m => m.Paint(Palette.Charcoal, 0.95f).Ellipsoid(new(58, 22, 56), new(34, 46, 34), new(0, 20, 0), sides: 14)
                .Paint(Palette.White, 0.9f).Bead(new(70, 40, 76), 9)
                .Paint(Palette.Ink, 0.3f).Tube([new(20, 86, 40), new(40, 140, 60), new(64, 160, 92)], 5, 4, 5, smooth: 2)
                .Paint(Palette.Yellow, 0.3f).Sphere(new(64, 160, 94), 12, 8))
            .Paint(Palette.Pink, 0.3f).Capsule(new(-16, -44, 98), new(16, -44, 98), 6, sides: 6);
        // The push leans the wing back for the strokes that follow, and the pop at the end must
        // match it.
        a.Wings(new(30, 122, -4), m => m.Push(default, new(-25, -20, 0))
            .Paint(Palette.White, 0.9f).Extrude([new(0, -8), new(60, -22), new(130, -10), new(150, 14), new(120, 34), new(50, 26), new(0, 8)], 3, 1)
            .Paint(Palette.Sky, 0.7f).Rod(new(4, 0, 2), new(140, 6, 2), 2).Rod(new(40, 0, 2), new(110, 28, 2), 1.5f).Pop());
        // The pairs attach at z 30, 4 and -22. Each lower leg turns about (18, -26, 0), the point
        // where its upper leg ends, so the joint stays closed as it bends.
        for (var pair = 0; pair < 3; pair++)
            a.Legs(new(26, 58, 30 - pair * 26), m => m.Paint(Palette.Ink, 0.3f).Capsule(default, new(18, -26, 0), 8, 6, sides: 6),
                new(18, -26, 0), m => m.Paint(Palette.Ink, 0.3f).Capsule(default, new(6, -30, 4), 6, 4, sides: 6).Paint(Palette.Amber)
                    .Sphere(new(6, -30, 4), 7, 6));
    }
}
