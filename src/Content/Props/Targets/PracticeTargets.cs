/*
 * Assembles a dummy and a drone from a prop body, shown meshes and tagged hit zones, and lets
 * Instrument add the name, the sound, the damage number and the bars. The dummy moves through the
 * named states of Toppling, while the drone gets its drift from the fields of CircularTargetEnemy
 * and leaves a DroneWreck when it dies. Clips find their parts by name, so "Figure" and "Number"
 * must stay the same in object and pose.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>Things to practise on, which come back after they fall. Both face +z.</summary>
public static partial class PracticeTargets
{
    private const float ReviveSeconds = 3;

    private static readonly KeyPose Rest = KeyPose.Rest;

    /// <summary>A straw figure on a spring. Its head is a weak spot.</summary>
    public static SceneObject Dummy => Once.Template(root =>
    {
        // AsProp goes first because it sets the layer, which Shows copies to the figure and Zone
        // from there to the hit zones.
        var figure = root.AsProp(new(0, 1.05f, 0), new(1.3f, 2.1f, 0.87f)).Shows("Figure", DummyFigure, new(0, 0.16f, 0));
        root.Shows("Foot", DummyFoot);
        // Zones hang from the figure and not the root, so they lean with it when a clip turns
        // "Figure".
        Zone(figure, HitZones.BodyShot, new(0, 0.95f, 0), new BoxCollider { Centre = new(0, -0.15f, 0), Size = new(0.66f, 1.15f, 0.42f) });
        Zone(figure, HitZones.Critical, new(0, 1.6f, 0), new SphereCollider { Radius = 0.23f });
        root.Add(new Animator { Graph = Toppling });
        root.Add(new CompassElement { icon = Art.Icon("Hud/aim"), addOnStart = true });
        var target = root.Add(new TrainingTarget { maxHealth = 40, maxShield = 20, timeToRevive = ReviveSeconds, showKillFeed = true });
        Instrument(target, barHeight: 2.3f);
    }, "Training Target");

    /// <summary>A flying bull's-eye that drifts from side to side.</summary>
    public static SceneObject Drone => Once.Template(root =>
    {
        var disc = root.AsProp(new(0, DroneHeight + 0.15f, 0), new(1.2f, 1.5f, 0.3f)).Shows("Disc", DroneDisc, new(0, DroneHeight, 0));
        Zone(disc, HitZones.BodyShot, default, new BoxCollider { Size = new(1, 1, 0.1f) });
        // Deeper than the body's box by 0.02 on each face, so a shot from front or back meets the
        // bull's-eye first.
        Zone(disc, HitZones.Critical, default, new BoxCollider { Size = new(0.24f, 0.24f, 0.14f) });
        disc.Shows("Propeller", Propeller, new(0, 0.78f, 0)).Add(new Spinner { turn = new(0, 1100, 0) });
        var target = root.Add(new CircularTargetEnemy
        {
            maxHealth = 20,
            timeToRevive = ReviveSeconds,
            movementDirection = Vector3.Right,
            directionDuration = 2,
            speed = 1.8f,
        });
        Instrument(target, barHeight: DroneHeight + 1.05f);
        target.events.OnDeath.Wire(() => DroneWreck.Instantiate(disc.Position, disc.Rotation));
    }, "CircularTarget");

    /// <summary>A number that leaps from a target's chest.</summary>
    public static SceneObject DamageNumber => Once.Template(root =>
    {
        var number = root.Rect.Label("0", 40).Called("Number").Coloured(Theme.Yellow).Object;
        number.Add(new UiWorldCanvas { FacesView = true, OnTop = true });
        number.LocalPosition = Vector3.Up * 1.5f;
        // Lasts as long as the clip, whose last key has shrunk the number to nothing.
        root.Lasts(Leap.Length).Add(new ClipPlayer { Clip = Leap, PlayOnEnable = true });
    });

    /// <summary>
    /// Key times are shares of the clip's length: 0.15 of 0.9 seconds is 0.135.
    /// </summary>
    private static MotionClip Leap => field ??= new MotionClip("Leap", 0.9f)
        .Key(0, Rest.Scale("Number", 0.5f))
        .Key(0.15f, Rest.Move("Number", 0, 0.25f, 0).Scale("Number", 1.3f), Ease.OutQuad)
        .Key(0.8f, Rest.Move("Number", 0, 1.1f, 0), Ease.Linear)
        .Key(1, Rest.Move("Number", 0, 1.25f, 0).Scale("Number", 0));

    /// <summary>
    /// The fall ends at -84 degrees and the revival starts there, so the two have to change
    /// together or the figure jumps.
    /// </summary>
    private static AnimationGraph Toppling => field ??= OneShots(
        new MotionClip("Target_Hit", 0.5f).Key(0.12f, Leaning(-11), Ease.OutQuad).Key(0.42f, Leaning(6)).Key(0.72f, Leaning(-2.5f)).Key(1, Rest),
        new MotionClip("Target_Die", 0.6f).Key(0.5f, Leaning(-84), Ease.InQuad).Key(0.72f, Leaning(-72), Ease.OutQuad)
            .Key(1, Leaning(-84), Ease.InQuad),
        new MotionClip("Target_Revive", 0.7f).Key(0, Leaning(-84)).Key(0.45f, Leaning(14)).Key(0.75f, Leaning(-5)).Key(1, Rest));

    private static AnimationGraph Pulsing => field ??= OneShots(Pulse("UIDamageEnemy"), Pulse("UIDamageShieldEnemy"));

    private static KeyPose Leaning(float degrees) => Rest.Turn("Figure", degrees);

    private static MotionClip Pulse(string name) => new MotionClip(name, 0.2f).Key(0.25f, Rest.Scale("", 1.08f, 1.3f, 1)).Key(1, Rest);

    /// <summary>States that are played by name and hold their last pose.</summary>
    private static AnimationGraph OneShots(params MotionClip[] clips)
    {
        var graph = new AnimationGraph();
        graph.State("Still", new MotionClip("Still", 1).Key(0, Rest));
        foreach (var clip in clips)
            graph.State(clip.Name, clip);

        return graph;
    }

    private static void Zone(SceneObject part, string tag, Vector3 at, Collider collider)
    {
        var zone = part.AddChild(tag, at);
        (zone.Tag, zone.Layer) = (tag, part.Layer);
        zone.Add(collider);
    }

    /// <summary>
    /// Call this once maxHealth and maxShield are set, since the bars copy them here. Without a
    /// shield there is no second bar and shieldSlider is null.
    /// </summary>
    private static void Instrument(EnemyHealth target, float barHeight)
    {
        var bars = Theme.WorldCanvas(target.Object, "Bars", new(0, barHeight, 0), 240, 70);
        // At 240 units to the metre, the canvas of 240 by 70 is one metre wide.
        bars.UnitsPerMetre = 240;
        (target._name, target.dieSFX) = (target.Object.Name, Sounds.TargetDown);
        (target.showUI, target.damagePopUp, target.xVariation) = (true, DamageNumber, 0.7f);
        target.healthSlider = Bar(bars, "Health", Theme.Red, target.maxHealth, y: -16);
        target.shieldSlider = target.maxShield > 0 ? Bar(bars, "Shield", Theme.Sky, target.maxShield, y: 16) : null;
    }

    /// <summary>
    /// Starts full, with Max and Value alike. Bars 30 high at y = -16 and 16 leave a gap of 2
    /// between them.
    /// </summary>
    private static UiSlider Bar(UiWorldCanvas canvas, string name, Colour colour, float full, float y)
    {
        var track = canvas.Meter(name, colour, out var bar).Sized(240, 30).At(Anchor.Centre, 0, y);
        track.Object.Add(new Animator { Graph = Pulsing });
        return track.Object.Add(new UiSlider { Max = full, Value = full, Bar = bar, Interactable = false });
    }
}
