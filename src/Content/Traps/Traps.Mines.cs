/*
 * Assembles two mines that differ in their trigger component and share their blast. Both templates
 * create their own component, pass it through Armed for the common explosion values, and add the
 * result to the root. A change to the constants therefore reaches both kinds, while shape, sound
 * and beam belong to the single template.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>Mines: one that goes off when it is run into, and one that goes off when its beam is crossed.</summary>
public static partial class Traps
{
    private const float MineRadius = 5;
    private const float MineForce = 900;
    private const float MineDamage = 80;

    // A shot or a blast two metres off is enough to set a mine off, so that a field of them goes up together.
    private const float MineHealth = 10;

    public static SceneObject GroundMine => Once.Template(root =>
    {
        root.AsTrap().Shows("Mine", GroundMineMesh);
        root.Add(new BoxCollider { Centre = new(0, 0.07f, 0), Size = new(0.7f, 0.14f, 0.7f) });
        // GroundMineTrap is given no part to watch; the solid box above is the mine's only
        // collider.
        root.Add(Armed(new GroundMineTrap()));
        root.Boxed();
    }, "GroundMinePrefab");

    public static SceneObject LaserMine => Once.Template(root =>
    {
        root.AsTrap().Shows("Mine", LaserMineMesh);
        root.Add(new BoxCollider { Centre = new(0, 0.12f, 0), Size = new(0.46f, 0.24f, 0.46f) });
        // The quarter turn about X stands the part's Z axis upright, and the height of 0.26 is the
        // top of the steel stub in LaserMineMesh.
        var beam = root.Part("Beam", new(0, 0.26f, 0), new(-90, 0, 0)).Add(new GlowBeam { Colour = Palette.Red.WithAlpha(0.85f), Width = 0.12f });
        // Without a loop this sounds once each time the mine is enabled, while the hum on the beam
        // goes on.
        root.Voice(Sounds.MineArmed, 4, playOnEnable: true);
        beam.Object.Voice(Sounds.LaserHum, 1.5f, loop: true, playOnEnable: true).Volume = 0.25f;
        root.Add(Armed(new LaserMineTrap { lineRenderer = beam }));
        root.Boxed();
    }, "LaserMinePrefab");

    /// <summary>
    /// Generic so that the caller gets its own type back and can add it in the same expression. It
    /// runs after the object initialiser, so it would overwrite these five fields if a template set
    /// them itself.
    /// </summary>
    private static T Armed<T>(T mine) where T : MineTrap
    {
        (mine.explosionVFX, mine.explosionRadius, mine.explosionForce) = (Effects.Explosion, MineRadius, MineForce);
        (mine.damage, mine.health) = (MineDamage, MineHealth);
        return mine;
    }

    private static Mesh GroundMineMesh => field ??= MeshBuilder.Deferred("GroundMine", m => m
        .Paint(Palette.Olive, 0.35f).Lathe([new(0, 0), new(0.34f, 0), new(0.36f, 0.03f), new(0.35f, 0.08f), new(0.28f, 0.12f), new(0.14f, 0.14f), new(0, 0.14f)], sides: 20)
        .HazardRing(0.03f, 0.362f, 0.04f, 10)
        .Paint(TrapParts.Darker, 0.4f).Cylinder(new(0, 0.12f, 0), new(0, 0.16f, 0), 0.1f, 0.01f, 14)
        .Glow(Palette.Red, 1.4f).Dome(new(0, 0.16f, 0), new(0.065f, 0.05f, 0.065f), sides: 12)
        .Paint(Palette.Steel, 0.8f).Around(6, bolt => bolt.Cylinder(new(0, 0.1f, 0.22f), new(0, 0.135f, 0.21f), 0.025f, sides: 6)));

    private static Mesh LaserMineMesh => field ??= MeshBuilder.Deferred("LaserMine", m => m
        .Paint(TrapParts.Dark, 0.45f).Taper(new(0, 0.11f, 0), new(0.46f, 0.22f, 0.46f), new(0.75f, 0.75f), bevel: 0.03f)
        .HazardRing(0.02f, 0.2f, 0.05f, 8)
        .Paint(Palette.Red, 0.5f).Box(new(0, 0.2f, 0.18f), new(0.2f, 0.05f, 0.04f), 0.01f)
        .Paint(Palette.Steel, 0.8f).Cylinder(new(0, 0.22f, 0), new(0, 0.26f, 0), 0.07f, 0.01f, 12)
        .Glow(Palette.Red, 1.6f).Sphere(new(0, 0.265f, 0), 0.045f, 10)
        .Paint(TrapParts.Darker, 0.4f).Around(4, leg => leg.Beam(new(0, 0.02f, 0.2f), new(0, 0.01f, 0.3f), 0.08f, 0.03f)));
}
