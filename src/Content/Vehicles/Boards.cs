/*
 * Builds three rideable templates, each from a frame of physical measurements, a model drawn by a
 * mesh method, and a finishing step run on the built parts. The finishing calls nest: the
 * innermost adds the drive, Rider takes it next, and Rolls, Turret or Bars adds what only that
 * ride has and returns the same drive. The slider and the motorbike share the SlideCar drive, and
 * a flag set in Bars tells them apart. Pieces hung on the body have the wheel radius taken off
 * their height above the ground, so a change of radius reaches them without further edits.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>The small rides: a board that jumps, a tracked slider with a turning turret, and a motorbike.</summary>
public static partial class Vehicles
{
    public static SceneObject Skateboard => SkateboardTemplate.Value;

    public static SceneObject SlideCar => SlideCarTemplate.Value;

    public static SceneObject Motorbike => MotorbikeTemplate.Value;

    /// <summary>
    /// The frame has six wheel spots, but axle 2 repeats the positions of axle 1. WheelPlace
    /// answers null for axle 2, so no second roller is drawn inside the rear ones, and a zero
    /// offset leaves the other four on their spots.
    /// </summary>
    private static readonly PerRun<SceneObject> SkateboardTemplate = new(() => VehicleKit.Build(
        new VehicleFrame("Skateboard", 12, new(0, 0.22f, 0), new(0.55f, 0.08f, 1.45f), 0.1f,
            [new(-0.2f, 0.48f, 0), new(0.2f, 0.48f, 0), new(-0.2f, -0.48f, 1), new(0.2f, -0.48f, 1), new(-0.2f, -0.48f, 2), new(0.2f, -0.48f, 2)])
        {
            Suspension = 0.1f, Springing = 3f, WheelWidth = 0.1f, CentreOfMassDrop = 0.05f, ForwardGrip = 1.4f, SideGrip = 1.8f,
            Seat = new(0, 0.84f, 0), CameraOffset = new(0, 2.1f, -5.2f),
        },
        new VehicleModel(Deck, WheelModel.Roller(Palette.Lime)) { WheelPlace = spot => spot.Axle == 2 ? null : Vector3.Zero },
        parts => Rolls(parts, Rider(parts, VehicleDrives.Board<Skateboard>(parts, torque: 6, topSpeed: 12, steer: 22), Riders.Boarding))));

    /// <summary>
    /// The three axles sit one unit apart, at 1, 0 and -1, under the whole length of the belts.
    /// Their wheel models are hidden because Hull draws fixed discs and Tracks draws the belts over
    /// the same place.
    /// </summary>
    private static readonly PerRun<SceneObject> SlideCarTemplate = new(() => VehicleKit.Build(
        new VehicleFrame("SlideCar", 520, new(0, 0.62f, 0), new(1.9f, 0.7f, 3.0f), 0.3f,
            [new(-0.75f, 1.0f, 0), new(0.75f, 1.0f, 0), new(-0.75f, 0f, 1), new(0.75f, 0f, 1), new(-0.75f, -1.0f, 2), new(0.75f, -1.0f, 2)])
        {
            Suspension = 0.22f, Springing = 1.5f, Seat = new(0, 1.35f, -0.3f), Engine = VehicleSounds.Tracks, TopEngine = 14, SideGrip = 1.3f,
            CentreOfMassDrop = 0.15f,
        },
        new VehicleModel(Hull, WheelModel.Hidden),
        parts => Turret(parts, Rider(parts, VehicleDrives.Board<SlideCar>(parts, torque: 40, topSpeed: 13, steer: 30), Riders.Astride))));

    /// <summary>
    /// It rides on pairs of spots 0.6 apart but shows one wheel at the front and one at the back.
    /// WheelPlace keeps only the left spots of axles 0 and 1 and shifts them by -X: a spot at -0.3
    /// moves by 0.3 and lands on the centre line. Axle 2 repeats axle 1 and gets null.
    /// </summary>
    private static readonly PerRun<SceneObject> MotorbikeTemplate = new(() => VehicleKit.Build(
        new VehicleFrame("Motorbike", 230, new(0, 0.62f, 0), new(0.55f, 0.45f, 1.9f), 0.36f,
            [new(-0.3f, 0.78f, 0), new(0.3f, 0.78f, 0), new(-0.3f, -0.75f, 1), new(0.3f, -0.75f, 1), new(-0.3f, -0.75f, 2), new(0.3f, -0.75f, 2)])
        {
            Suspension = 0.25f, Springing = 1.6f, WheelWidth = 0.26f, Seat = new(0, 0.95f, -0.2f), Engine = VehicleSounds.Buzzy,
            TopEngine = 26, Pitch = (0.9f, 2.3f), CentreOfMassDrop = 0.35f, CameraOffset = new(0, 2.3f, -6),
        },
        new VehicleModel(Bike, WheelModel.Chunky(Palette.Gunmetal, Palette.Crimson))
        {
            WheelPlace = spot => spot.IsLeft && spot.Axle < 2 ? new Vector3(-spot.X, 0, 0) : null,
        },
        parts => Bars(parts, Rider(parts, VehicleDrives.Board<SlideCar>(parts, torque: 40, topSpeed: 26, steer: 28), Riders.Astride))));

    /// <summary>
    /// Gives the board its rolling sound. The source is made first because SkateAudio is handed it,
    /// and the board itself passes through untouched so that the calls can nest.
    /// </summary>
    private static Skateboard Rolls(VehicleKit.Parts parts, Skateboard board)
    {
        var rumble = parts.Body.Add(new SoundSource { Clip = VehicleSounds.Rolling, Loop = true, Volume = 0.5f, NearDistance = 3, FarDistance = 40 });
        parts.Body.Add(new SkateAudio { audioSource = rumble });
        return board;
    }

    /// <summary>
    /// Fills the drive's fields for the belts, the tower, both rows of wheels and the dust. The
    /// belts and the tower are separate parts so that each can change without the hull.
    /// </summary>
    private static SlideCar Turret(VehicleKit.Parts parts, SlideCar slider)
    {
        // The belt mesh is drawn with heights from the ground, so it hangs one wheel radius below
        // the body's origin: a belt centred at 0.42 ends up 0.12 above that origin. Require turns
        // the new part into the renderer that the drive's field holds.
        slider.tankRenderer = VehicleKit.AddPart(parts, "Tracks", Vector3.Down * parts.Frame.WheelRadius, MeshBuilder.Deferred("SlideCarTracks", Tracks),
            Surfaces.Corrugated).Require<MeshRenderer>();
        // The tower's pivot stands 1.0 above the ground, which is 0.7 above the body's origin with
        // a radius of 0.3. TowerModel is drawn about this pivot, so moving it carries the gun
        // along.
        slider.tower = VehicleKit.AddPart(parts, "Tower", new Vector3(0, 1.0f - parts.Frame.WheelRadius, -0.1f), MeshBuilder.Deferred("SlideCarTower", TowerModel));
        slider.leftWheels = parts.VisualSide(left: true);
        slider.rightWheels = parts.VisualSide(left: false);
        // Both emitters sit just behind the hull, whose tail is at z -1.5. They differ in height
        // and rate: 0.4 for the speed dust and 0.02 for the torque dust.
        slider.speedParticles = [Dust(parts.Body, new(0, 0.05f, -1.6f), 0.4f)];
        slider.torqueParticles = [Dust(parts.Body, new(0, 0.3f, -1.5f), 0.02f)];
        return slider;
    }

    /// <summary>
    /// Fits the shared SlideCar drive out as a motorbike: the handlebar takes the field that holds
    /// the slider's tower, and the exhaust goes into inputVfx instead of the two dust lists.
    /// </summary>
    private static SlideCar Bars(VehicleKit.Parts parts, SlideCar bike)
    {
        bike.isMotobike = true;
        // These are the two spots for which the template's WheelPlace gives an offset. Keep the
        // two in step, or the list will name wheels that have no model.
        bike.leftWheels = [parts.Visual(0, true), parts.Visual(1, true)];
        bike.tower = VehicleKit.AddPart(parts, "Bars", new Vector3(0, 1.0f - parts.Frame.WheelRadius, 0.62f), MeshBuilder.Deferred("MotorbikeBars", Handlebar));
        // The point matches the open end of the pipe drawn in Bike, at (0.22, 0.45, -1.05); with a
        // radius of 0.36 the height becomes 0.09 on the body.
        bike.inputVfx = [Exhaust(parts.Body, new(0.22f, 0.45f - parts.Frame.WheelRadius, -1.05f))];
        return bike;
    }

    private static ParticleEmitter Dust(SceneObject body, Vector3 at, float rate) => body.AddChild("Dust", at).Add(new ParticleEmitter
    {
        Style = Motes.Dust with { Rate = rate, Loop = true, Size = (0.3f, 0.6f), Speed = (0.5f, 1.5f), Life = (0.4f, 0.8f), MostAlive = 60 },
    });

    /// <summary>
    /// Unlike Dust, it does not play when enabled, so it stays still until something starts it. The
    /// negative gravity lets the puffs drift upwards.
    /// </summary>
    private static ParticleEmitter Exhaust(SceneObject body, Vector3 at) => body.AddChild("Exhaust", at).Add(new ParticleEmitter
    {
        PlayOnEnable = false,
        Style = Motes.Dust with { Rate = 18, Loop = true, Size = (0.1f, 0.25f), Speed = (0.3f, 0.8f), Life = (0.3f, 0.6f), Gravity = -0.2f },
    });

    private static void Deck(MeshBuilder m)
    {
        m.Paint(Palette.Purple, 0.45f).Slab([new(-0.26f, -0.5f), new(-0.27f, 0.5f), new(-0.2f, 0.68f), new(0, 0.73f), new(0.2f, 0.68f), new(0.27f, 0.5f),
            new(0.26f, -0.5f), new(0.2f, -0.68f), new(0, -0.73f), new(-0.2f, -0.68f)], 0.06f, 0.02f, new(0, 0.23f, 0));
        // The grip's top is at 0.265 + 0.006 = 0.271. The stripes below reach 0.2745, a sliver
        // higher, so they show instead of lying within the grip.
        m.Paint(Palette.Ink, 0.1f).Box(new(0, 0.265f, 0), new(0.48f, 0.012f, 1.2f), 0.005f);
        m.Paint(Palette.Yellow, 0.4f).Spaced(-1, 1, 3, (s, t) => s.Box(new(0, 0.272f, t * 0.35f), new(0.3f, 0.005f, 0.08f), 0));
        // The axle blocks are drawn at z 0.48 and repeated at the back, which puts them on the
        // frame's wheel spots at 0.48 and -0.48.
        m.Paint(Palette.Steel, 0.8f).FrontAndBack(t => t.Box(new(0, 0.16f, 0.48f), new(0.46f, 0.05f, 0.08f), 0.02f).Taper(new(0, 0.19f, 0.48f), new(0.12f, 0.06f, 0.12f), new(0.7f, 0.7f), bevel: 0.02f));
    }

    private static void Hull(MeshBuilder m)
    {
        var paint = Palette.Olive;
        m.Paint(paint, 0.45f).Taper(new(0, 0.68f, 0), new(1.5f, 0.55f, 3.0f), new(0.92f, 0.86f), bevel: 0.14f);
        m.Paint(paint.Darker(0.2f), 0.4f).Taper(new(0, 1.0f, 0.9f), new(1.3f, 0.12f, 1.0f), new(0.9f, 0.7f), bevel: 0.05f);
        m.Mirrored(s =>
        {
            // The discs start at x 0.99, the outer face of the belt in Tracks (0.82 + 0.17), and
            // stand 0.03 out from it. Move the belt and these must follow.
            s.Paint(Palette.Gunmetal, 0.6f).Spaced(-1, 1, 4, (w, t) => w.Cylinder(new(0.99f, 0.34f, t * 1.1f), new(1.02f, 0.34f, t * 1.1f), 0.2f, 0.04f, 12));
            s.Paint(Palette.Sand, 0.3f).Box(new(0.55f, 0.98f, -1.2f), new(0.3f, 0.14f, 0.5f), 0.04f);
            s.Glow(Palette.Lamplight, 1.4f).Cylinder(new(0.5f, 0.82f, 1.5f), new(0.5f, 0.82f, 1.56f), 0.1f, 0.02f, 10);
        });
        m.Paint(Palette.Yellow, 0.4f).Box(new(0, 0.62f, 1.52f), new(0.5f, 0.14f, 0.04f), 0.01f);
    }

    /// <summary>The two belts, drawn apart from the hull so that their tread can run.</summary>
    private static void Tracks(MeshBuilder m) => m.Paint(Palette.Charcoal, 0.15f).Mirrored(s => s.Box(new(0.82f, 0.42f, 0), new(0.34f, 0.56f, 3.0f), 0.2f)
        .Paint(Palette.Iron, 0.3f).Spaced(-1, 1, 14, (t, z) => t.Box(new(0.82f, 0.71f, z * 1.42f), new(0.36f, 0.04f, 0.1f), 0.01f)));

    private static void TowerModel(MeshBuilder m)
    {
        m.Paint(Palette.Olive.Lighter(0.1f), 0.45f).Taper(new(0, 0.2f, 0), new(1.0f, 0.4f, 1.2f), new(0.8f, 0.75f), bevel: 0.14f);
        // The barrel begins at z 0.5, within the turret's half-length of 0.6, so no gap opens at
        // its root. The wider muzzle overlaps the barrel's last 0.1.
        m.Paint(Palette.Gunmetal, 0.7f).Cylinder(new(0, 0.22f, 0.5f), new(0, 0.24f, 1.5f), 0.07f, 0.01f, 10)
            .Cylinder(new(0, 0.24f, 1.4f), new(0, 0.24f, 1.6f), 0.1f, 0.02f, 10);
        m.Paint(Palette.Sand, 0.3f).Puck(new(0, 0.42f, -0.15f), 0.28f, 0.06f, 14);
        m.Paint(Palette.Red, 0.5f).Box(new(0.35f, 0.3f, -0.3f), new(0.04f, 0.14f, 0.3f), 0.01f);
    }

    private static void Bike(MeshBuilder m)
    {
        var paint = Palette.Crimson;
        m.Paint(Palette.Gunmetal, 0.7f).Tube([new(0, 0.4f, -0.75f), new(0, 0.55f, -0.3f), new(0, 0.5f, 0.3f), new(0, 0.9f, 0.62f)], 0.05f, sides: 8, smooth: 3);
        // The fork's lower end meets the front axle: z 0.78 is the wheel spot and 0.36 the wheel
        // radius.
        m.Paint(Palette.Steel, 0.8f).Mirrored(s => s.Cylinder(new(0.12f, 0.36f, 0.78f), new(0.1f, 1.0f, 0.6f), 0.035f, 0, 8));
        m.Paint(paint, 0.6f).Taper(new(0, 0.82f, 0.25f), new(0.42f, 0.26f, 0.7f), new(0.75f, 0.8f), bevel: 0.11f);
        m.Paint(Palette.Ink, 0.2f).Box(new(0, 0.82f, -0.35f), new(0.34f, 0.1f, 0.7f), 0.05f);
        m.Paint(Palette.Silver, 0.75f).Box(new(0, 0.52f, -0.05f), new(0.36f, 0.32f, 0.42f), 0.07f);
        m.Paint(Palette.Steel, 0.8f).Tube([new(0.2f, 0.4f, 0.0f), new(0.24f, 0.32f, -0.55f), new(0.22f, 0.45f, -1.05f)], 0.05f, sides: 8, smooth: 2);
        m.Paint(paint, 0.6f).Box(new(0, 0.68f, -0.8f), new(0.3f, 0.1f, 0.5f), 0.04f).Box(new(0, 0.62f, 0.85f), new(0.28f, 0.06f, 0.35f), 0.03f);
        m.Glow(Palette.Red, 1.1f).Box(new(0, 0.72f, -1.06f), new(0.14f, 0.06f, 0.04f), 0.01f);
        // The stripe is centred 0.005 outside the tank's half-width of 0.21, so its inner face
        // just touches the tank's widest part.
        m.Paint(Palette.White, 0.5f).Mirrored(s => s.Box(new(0.215f, 0.82f, 0.25f), new(0.01f, 0.08f, 0.5f), 0));
    }

    /// <summary>
    /// Drawn about the pivot that Bars sets, not from the ground, so that grips, cowl and headlamp
    /// turn together.
    /// </summary>
    private static void Handlebar(MeshBuilder m)
    {
        m.Paint(Palette.Steel, 0.8f).Cylinder(new(-0.38f, 0.05f, -0.05f), new(0.38f, 0.05f, -0.05f), 0.025f, 0, 8);
        m.Paint(Palette.Ink, 0.2f).Mirrored(s => s.Cylinder(new(0.3f, 0.05f, -0.05f), new(0.42f, 0.05f, -0.05f), 0.035f, 0.01f, 8));
        m.Paint(Palette.Crimson, 0.6f).Taper(new(0, 0.02f, 0.08f), new(0.26f, 0.2f, 0.14f), new(0.8f, 0.8f), bevel: 0.05f);
        m.Glow(Palette.Lamplight, 1.5f).Cylinder(new(0, 0.0f, 0.15f), new(0, 0.0f, 0.2f), 0.08f, 0.02f, 12);
    }
}
