/*
 * Builds the explosive fuel barrel and the wreck that it leaves. FuelBarrel shows the Drum mesh,
 * collides by a hull of DrumRim points and passes BarrelWreck to its ExplosiveBarrel component as
 * the object to leave behind. The wreck sheds two ends and four shards. Each mesh property creates
 * its deferred mesh on first use and keeps it, so the copies share one.
 */
namespace Wendlow.Games.Zentrova.Content;

public static partial class Breakables
{
    /// <summary>
    /// Serves the prop size and the collider. The drawn wall has a radius of 0.36, and its hoops
    /// reach about 0.384.
    /// </summary>
    private const float BarrelRadius = 0.38f;

    /// <summary>
    /// Runs counter-clockwise from the lowest point. It is 0.17 high, to fit on the yellow diamond
    /// of the sign, which measures 0.28 from corner to corner.
    /// </summary>
    private static readonly Vector2[] FlameSign =
    [
        new(0, -0.075f), new(0.05f, -0.055f), new(0.065f, -0.005f), new(0.04f, 0.045f), new(0.025f, 0.02f), new(-0.005f, 0.095f),
        new(-0.03f, 0.035f), new(-0.06f, 0), new(-0.052f, -0.055f),
    ];

    /// <summary>Its origin is its middle: a barrel lifts itself by half its height when it appears.</summary>
    public static SceneObject FuelBarrel => Once.Template(root =>
    {
        root.AsProp(default, new(BarrelRadius * 2, 1, BarrelRadius * 2), mass: 55).Shows("Model", Drum);
        root.Add(new FloorSurface { Kind = FloorKind.Metal });
        root.Add(new ExplosiveBarrel
        {
            collider = root.Add(new ConvexCollider { Points = [.. DrumRim(-0.5f), .. DrumRim(0.5f)] }),
            maxHealth = 20,
            damage = 45,
            explosionRadius = 5.5f,
            explosionForce = 1000,
            fireSize = 2.2f,
            fireParticles = Effects.BodyFire,
            effectMaterial = Effects.Burn,
            destroyedObject = BarrelWreck,
            explosionVFX = Effects.Explosion,
            destroyedSFX = Sounds.MetalBursts,
        });
    }, "ExplosiveBarrelPrefab");

    /// <summary>
    /// Pieces are placed around the middle, as in the barrel, so the wreck fits where the barrel
    /// stood.
    /// </summary>
    public static SceneObject BarrelWreck => Once.Template(root =>
    {
        root.Sheds(DrumEnd, new(0.66f, 0.06f, 0.66f), new(0.05f, 0.45f, 0)).Sheds(DrumEnd, new(0.66f, 0.06f, 0.66f), new(-0.05f, -0.4f, 0));
        // The same turn sets where a shard stands and which way it faces: 20, 110, 200 and 290
        // degrees, each 0.34 from the axis.
        for (int i = 0; i < 4; i++)
            root.Sheds(DrumShard, new(0.5f, 0.6f, 0.14f), Quaternion.Euler(0, i * 90 + 20, 0) * new Vector3(0, 0, 0.34f), new(0, i * 90 + 20, 0));

        root.Scatters(speed: 5, lift: 9);
    });

    /// <summary>
    /// Layers that lie on each other differ slightly in depth, or they would flicker: the white
    /// band has a radius of 0.363 on a wall of 0.36, and the yellow plate of a sign ends at 0.3725,
    /// in front of the charcoal one at 0.3675.
    /// </summary>
    private static Mesh Drum => field ??= MeshBuilder.Deferred("Barrel", m => m
        .Paint(Palette.Red, 0.5f).Lathe([new(0.36f, -0.5f), new(0.36f, 0.5f), new(0.33f, 0.5f), new(0.33f, 0.47f)], sides: 18)
        .Paint(Palette.White, 0.4f).Cylinder(new(0, -0.18f, 0), new(0, 0.18f, 0), 0.363f, sides: 18)
        .Paint(Palette.Crimson, 0.5f).Torus(new(0, 0.2f, 0), 0.36f, 0.024f, sides: 18).Torus(new(0, -0.2f, 0), 0.36f, 0.024f, sides: 18)
        .Paint(Palette.Iron, 0.7f).Torus(new(0, 0.48f, 0), 0.355f, 0.026f, sides: 18).Torus(new(0, -0.475f, 0), 0.355f, 0.026f, sides: 18)
        .Cylinder(new(0.18f, 0.46f, 0.05f), new(0.18f, 0.51f, 0.05f), 0.06f, 0.01f, 8)
        .Around(3, side => side
            .Paint(Palette.Charcoal).Box(new(0, 0, 0.345f), new(0.235f, 0.235f, 0.045f), 0, new(0, 0, 45))
            .Paint(Palette.Yellow).Box(new(0, 0, 0.35f), new(0.2f, 0.2f, 0.045f), 0, new(0, 0, 45))
            .Paint(Palette.Red).Extrude(FlameSign, 0.01f, 0, new(0, -0.005f, 0.373f))));

    /// <summary>
    /// The arc of 250 degrees leaves the rim open, so that it looks torn.
    /// </summary>
    private static Mesh DrumEnd => field ??= MeshBuilder.Deferred("BarrelEnd", m => m
        .Paint(Palette.Maroon).Slab(Outlines.Star(9, 0.35f, 0.29f), 0.03f).Paint(Palette.Charcoal, 0.5f).Torus(default, 0.33f, 0.026f, arc: 250));

    /// <summary>
    /// Half of the outline is given, from x = 0 outwards, and mirrored. The turn of 24 degrees
    /// bends the two halves against each other like a piece of the curved wall.
    /// </summary>
    private static Mesh DrumShard => field ??= MeshBuilder.Deferred("BarrelShard", m => m.Mirrored(half => half
        .Paint(Palette.Charcoal).Fade(Palette.Crimson, -0.2f, 0.3f)
        .Extrude([new(0, -0.3f), new(0.12f, -0.2f), new(0.27f, -0.28f), new(0.22f, 0), new(0.28f, 0.22f), new(0.13f, 0.17f), new(0, 0.31f)],
            0.025f, 0, new(0, 0, 0.05f), new(0, 24, 0))));

    /// <summary>
    /// Twelve points, 30 degrees apart, at one height. Between two of them the hull comes in to
    /// 0.38 * cos 15° = 0.367, still outside the drawn wall.
    /// </summary>
    private static IEnumerable<Vector3> DrumRim(float y) =>
        Enumerable.Range(0, 12).Select(i => Quaternion.Euler(0, i * 30, 0) * new Vector3(0, y, BarrelRadius));
}
