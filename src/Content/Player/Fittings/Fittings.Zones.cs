/*
 * Builds the areas and markers of a room: a zone that hurts, a zone to capture, a checkpoint and a
 * bare compass mark. Both zones are triggers on the layer that casts ignore, and their effects lie
 * in the components added here. Capturing a zone switches on a prize that was prepared with it but
 * left inactive. The capture ring and the checkpoint share one banner shape, differing in its
 * colour.
 */
namespace Wendlow.Games.Zentrova.Content;

public static partial class Fittings
{
    /// <summary>
    /// Used for the trigger, the ring and the curtain alike, so what the player sees is the edge
    /// that counts.
    /// </summary>
    private const float CaptureRadius = 3.5f;

    /// <summary>
    /// Drawn from both sides, so the curtain can also be seen from within the ring.
    /// </summary>
    private static readonly Material Shimmer = new() { Name = "Shimmer", Blend = Blend.Additive, Sides = Sides.Both, Unlit = true };

    private static readonly Mesh CaptureRing = MeshBuilder.Deferred("CaptureRing", m => m
        .Glow(Palette.NeonCyan, 1.3f).Torus(new(0, 0.08f, 0), CaptureRadius, 0.08f, sides: 32)
        .Around(8, post => post.Paint(Palette.Slate, 0.4f).Taper(new(0, 0.2f, CaptureRadius), new(0.4f), new(0.6f)))
        .Merge(Banner(Palette.Cyan)));

    /// <summary>
    /// Thirty-two flat panels stand in a circle, each 2 * 3.5 * tan(π / 32), about 0.69 wide, which
    /// is just the width at which neighbours meet edge to edge. Changing one 32 means changing the
    /// other. The colour fades to nothing at the panels' top, 1.4 up.
    /// </summary>
    private static readonly Mesh CaptureCurtain = MeshBuilder.Deferred("CaptureCurtain", m => m
        .Paint(Palette.NeonCyan.WithAlpha(0.5f)).Fade(Palette.NeonCyan.WithAlpha(0), 0, 1.4f)
        .Around(32, strip => strip.Panel(new(0, 0.7f, CaptureRadius), new(2 * CaptureRadius * MathF.Tan(MathF.PI / 32), 1.4f))));

    private static readonly Mesh CheckpointFlag = MeshBuilder.Deferred("CheckpointFlag", m => m.Merge(Banner(Palette.Yellow)));

    public static SceneObject HurtZone(Vector3 size)
    {
        var root = new SceneObject("HurtZone") { Layer = Tags.IgnoreCastsLayerNumber };
        // Raised by half its height so that it stands on the floor: a size of 2 in Y puts the
        // centre at 1.
        root.Add(new BoxCollider { Centre = Vector3.Up * size.Y / 2, Size = size, IsTrigger = true });
        root.Add(new HurtTrigger { damage = 3 });
        return root;
    }

    /// <summary>Leaves a ring of coins behind when it is captured.</summary>
    public static SceneObject CaptureZone()
    {
        var root = new SceneObject("CaptureSpot");
        // The prize hangs from the root beside the zone rather than under it, so switching the
        // zone's own object off would not hide the coins.
        var prize = root.AddChild("Prize");
        prize.Active = false;
        // Five coins, 72 degrees apart, 2.4 from the centre and so well inside the zone's radius
        // of 3.5.
        for (int i = 0; i < 5; i++)
            prize.Adopt(Pickups.Coins()).LocalPosition = Quaternion.Euler(0, i * 72, 0) * new Vector3(0, 1, 2.4f);

        var zone = root.AddChild("CaptureZone");
        zone.Layer = Tags.IgnoreCastsLayerNumber;
        zone.Add(new SphereCollider { Radius = CaptureRadius, IsTrigger = true });
        zone.Add(new MeshRenderer { Mesh = CaptureRing });
        zone.AddChild("Curtain").Add(new MeshRenderer { Mesh = CaptureCurtain, Material = Shimmer, CastsShadows = false });
        zone.Add(new CompassElement { icon = Art.Icon("Icons/star"), addOnStart = true });
        // Progress drains at half the speed at which it is gained once nobody is capturing.
        var capture = zone.Add(new PointCapture
        {
            captureSpeed = 20,
            losingProgressCaptureSpeed = 10,
            loseProgressIfNoCapturing = true,
            pointCaptureUI = CaptureDisplay(),
        });
        capture.OnCapture.Wire(() => prize.Active = true);
        capture.OnCapture.Wire(static () => SoundManager.Instance.PlaySound(Sounds.PointCaptured, 0, 0, false, 0, 1));
        return root;
    }

    public static SceneObject Checkpoint()
    {
        var root = new SceneObject("Checkpoint");
        root.Add(new MeshRenderer { Mesh = CheckpointFlag });
        root.Add(new CompassElement { icon = Art.Icon("Hud/flag"), addOnStart = true });
        // At 5.2 the sign clears the banner, whose knob ends near 4.2. Its label starts empty and
        // is handed to CheckPoint, which receives it as its text.
        var sign = Theme.WorldCanvas(root, "Distance", new(0, 5.2f, 0), 400, 130);
        root.Add(new CheckPoint { text = sign.Label("", 100).Inset(), updatePeriod = 0.2f });
        return root;
    }

    public static SceneObject CompassMark()
    {
        var root = new SceneObject("CompassMark");
        root.Add(new CompassElement { icon = Art.Icon("Hud/pin"), addOnStart = true });
        return root;
    }

    /// <summary>
    /// Returns a fresh builder and not a mesh, so that each caller can merge it into a larger one.
    /// The cloth's point at X 1.25 between two at 1.7 cuts the swallowtail.
    /// </summary>
    private static MeshBuilder Banner(Colour cloth) => new MeshBuilder()
        .Paint(Palette.Slate, 0.4f).Cone(default, new(0, 0.3f, 0), 0.5f, 0.3f)
        .Paint(Palette.White, 0.6f).Cylinder(default, new(0, 4, 0), 0.06f, sides: 8)
        .Paint(Palette.Gold, 0.8f).Sphere(new(0, 4.08f, 0), 0.14f, 8)
        .Paint(cloth, 0.1f, 0.3f).Extrude([new(0, 3.9f), new(1.7f, 3.8f), new(1.25f, 3.35f), new(1.7f, 2.9f), new(0, 2.8f)], 0.05f, 0.01f);

    private static SceneObject CaptureDisplay()
    {
        var canvas = Theme.Canvas(new SceneObject("Templates"), "PointCaptureUI");
        var track = canvas.Meter("Progress", Theme.Sky, out var bar).At(Anchor.Top, 0, -300).Sized(520, 40);
        // The slider only displays progress, so it takes no input from the player.
        track.Object.Add(new UiSlider { Max = 100, Bar = bar, Interactable = false });
        track.Label("CAPTURING", 36).At(Anchor.Top, 0, 56);
        return canvas.Object;
    }
}
