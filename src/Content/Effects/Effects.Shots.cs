/*
 * Builds muzzle flashes, tracers and spent cases. Flash scales a flash from one number, and Held
 * moves a finished effect to the weapons layer, so the held effects are built first and wrapped
 * last. Both cases go through Casing and differ only in their mesh. Flashes and puffs remove
 * themselves after playing and cases go by a timer, but Tracer has neither.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>Templates of passing sights and sounds. Directed ones point along their forward direction.</summary>
public static partial class Effects
{
    /// <summary>The flash of a gun in the world: fighters, turrets, vehicles.</summary>
    public static SceneObject MuzzleFlash => Once.Template(root => Flash(root, 2.4f, Palette.Amber));

    /// <summary>The flashes of guns in the player's hands, which are drawn with the gun.</summary>
    public static SceneObject HeldFlash => Once.Template(root => Held(Flash(root, 1.25f, Palette.Amber)));

    /// <summary>
    /// Flash derives the light's range from the size: 3 + 2 x 2.1 = 7.2 here, against 5.5 for
    /// HeldFlash.
    /// </summary>
    public static SceneObject HeldBlast => Once.Template(root => Held(Flash(root, 2.1f, Palette.Orange)));

    /// <summary>
    /// Only dust, with no light. Local keeps the puff with the gun while the hand moves.
    /// </summary>
    public static SceneObject HeldPuff => Once.Template(root => Held(root.Bursts(
        Motes.Dust.Forwards(15) with { Burst = 3, Size = (0.05f, 0.09f), Speed = (0.4f, 1.2f), Life = (0.15f, 0.3f), Local = true })));

    /// <summary>
    /// With no drag the balls keep their speed, so the farthest gets 9 x 0.2 = 1.8 from the muzzle.
    /// </summary>
    public static SceneObject HeldFlame => Once.Template(root => Held(root.Flashes(Palette.Flame, 5, 0.05f, 0.5f).Bursts(
        Motes.Fireball.Forwards(5) with { Burst = 3, Size = (0.2f, 0.34f), Speed = (3, 9), Life = (0.12f, 0.2f), Drag = 0, Local = true })));

    public static SceneObject HeldSparkle => Once.Template(root => Held(root.Bursts(
        Motes.Ring.Tinted(Palette.NeonCyan) with { Burst = 1, Size = 0.3f, Life = 0.22f, Direction = Vector3.Forward, Local = true },
        Motes.Star.Forwards(40) with { Burst = 6, Size = (0.03f, 0.06f), Life = (0.15f, 0.3f), Local = true, Colours = Motes.Solid(Palette.Ice) })));

    /// <summary>
    /// The trail's length follows from speed and time: at 100 metres a second, 0.07 seconds leave 7
    /// metres. Nothing here moves or removes the object, so its user must do both.
    /// </summary>
    public static Trail Tracer => Once.Template(root => root.Add(new Trail
    {
        Material = new Material { Name = "Tracer", Picture = SoftLights.Band.Picture, Blend = Blend.Alpha },
        Colour = Colour.Hex(0xffe66b),
        EndColour = Palette.Orange.WithAlpha(0),
        Width = 0.1f,
        EndWidth = 0.03f,
        Time = 0.07f,
    })).Require<Trail>();

    public static SceneObject Shell => Once.Template(root => Casing(root, BrassCase));

    public static SceneObject ShotShell => Once.Template(root => Casing(root, PaperCase));

    /// <summary>
    /// Built on the first read and then kept, so all brass cases share one mesh; altering it would
    /// alter them all.
    /// </summary>
    private static Mesh BrassCase => field ??= MeshBuilder.Deferred("Shell", m => m
        .Paint(Palette.Gold, 0.8f).Cylinder(new(0, 0, -0.016f), new(0, 0, 0.016f), 0.007f, sides: 6));

    /// <summary>
    /// Kept like BrassCase. The gold base ends at -0.015, where the red tube begins, and is
    /// slightly wider, 0.012 against 0.011, so it shows as a rim.
    /// </summary>
    private static Mesh PaperCase => field ??= MeshBuilder.Deferred("ShotShell", m => m
        .Paint(Palette.Red).Cylinder(new(0, 0, -0.015f), new(0, 0, 0.03f), 0.011f, sides: 6)
        .Paint(Palette.Gold, 0.8f).Cylinder(new(0, 0, -0.028f), new(0, 0, -0.015f), 0.012f, sides: 6));

    /// <summary>Makes an object a muzzle flash of any size and colour.</summary>
    public static SceneObject Flash(SceneObject root, float size, Colour colour) => root.Flashes(colour, 3 + 2 * size, 0.07f, 0.5f).Bursts(
        Motes.Flash with { Burst = 1, Size = new Between(0.2f, 0.26f) * size, Local = true, Colours = Motes.Solid(colour) },
        Motes.Flash with { Burst = 1, Size = 0.13f * size, Local = true },
        Motes.Spark.Forwards(22) with
        {
            Burst = 5,
            Size = 0.014f * size,
            Speed = new Between(3, 6) * size,
            Life = (0.04f, 0.1f),
            Gravity = 0,
            Local = true
        });

    /// <summary>Has an effect drawn with the weapon in hand, in front of the world.</summary>
    public static SceneObject Held(SceneObject effect)
    {
        // This reaches only the children that exist now, so anything added to the effect later
        // needs its layer set separately.
        effect.SetLayerOfTree(Tags.WeaponsLayerNumber);
        return effect;
    }

    /// <summary>
    /// Makes the root a small physical body that bounces and is gone after 1.5 seconds. Without
    /// that limit, cases would gather with every shot, as there is no emitter to remove them.
    /// </summary>
    private static void Casing(SceneObject root, Mesh mesh)
    {
        root.Layer = Tags.DebrisLayerNumber;
        root.Add(new MeshRenderer { Mesh = mesh, CastsShadows = false });
        root.Add(new RigidBody { Mass = 2.6f, AngularDrag = 4 });
        // One box serves both meshes, so a new case of another size needs a look at these numbers.
        root.Add(new BoxCollider { Size = new(0.03f, 0.03f, 0.05f), Bounce = 0.3f });
        root.Lasts(1.5f);
    }
}
