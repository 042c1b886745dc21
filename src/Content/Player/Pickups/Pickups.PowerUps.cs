/*
 * Makes the health pack and the two boosts, each a mesh and an effect component passed to
 * Floating, which adds the trigger, the spin and the halo. The pack needs more wiring than the
 * boosts, because it can come back after being taken.
 */
namespace Wendlow.Games.Zentrova.Content;

public static partial class Pickups
{
    /// <summary>
    /// The cross is 0.3 deep in a case of 0.26, so it stands 0.02 proud on both faces.
    /// </summary>
    internal static readonly Mesh FirstAidCase = MeshBuilder.Deferred("FirstAidCase", m => m
        .Paint(Palette.White, 0.5f, 0.15f).Box(default, new(0.72f, 0.54f, 0.26f), 0.07f)
        .Paint(Palette.Green, 0.4f, 0.5f).Box(default, new(0.36f, 0.12f, 0.3f), 0.02f).Box(default, new(0.12f, 0.36f, 0.3f), 0.02f)
        .Paint(Palette.Slate).Torus(new(0, 0.26f, 0), 0.13f, 0.03f, new(-90, 0, 0), arc: 180)
        .Mirrored(side => side.Box(new(0.25f, 0.25f, 0), new(0.07f, 0.08f, 0.28f))));

    /// <summary>
    /// The bolt's tips lie about 0.44 from the centre, just within the ring's radius of 0.47.
    /// </summary>
    private static readonly Mesh Thunderbolt = MeshBuilder.Deferred("Thunderbolt", m => m
        .Paint(Palette.Yellow, 0.7f, 0.7f)
        .Extrude(
            [new(0.14f, 0.42f), new(-0.24f, -0.07f), new(-0.03f, -0.07f), new(-0.14f, -0.42f), new(0.24f, 0.09f), new(0.03f, 0.09f)],
            0.14f, 0.02f)
        .Paint(Palette.Red, 0.7f, 0.4f).Torus(default, 0.47f, 0.045f, new(90, 0, 0), sides: 20));

    private static readonly Mesh Tonic = MeshBuilder.Deferred("Tonic", m => m
        .Paint(Palette.Pink, 0.9f, 0.5f).Sphere(new(0, -0.1f, 0), 0.28f)
        .Paint(Palette.Ice, 0.9f).Cylinder(new(0, 0.12f, 0), new(0, 0.34f, 0), 0.09f).Torus(new(0, 0.34f, 0), 0.09f, 0.03f)
        .Paint(Palette.Tan).Cone(new(0, 0.33f, 0), new(0, 0.45f, 0), 0.07f, 0.085f)
        .Glow(Palette.White, 0.6f).Box(new(0, -0.1f, 0), new(0.22f, 0.07f, 0.57f), 0.01f).Box(new(0, -0.1f, 0), new(0.07f, 0.22f, 0.57f), 0.01f));

    public static SceneObject HealthPack(bool reappears)
    {
        // The component is made first because Floating attaches it, and gets its graphics and
        // timer afterwards because both need the finished root. The timer hangs from the root and
        // not from Graphics, so hiding the model leaves it visible.
        var pack = new Healthpack { healAmount = 50, reappears = reappears, reappearTime = 20, pickUpSFX = Sounds.Healed };
        var root = Floating("HealthPack", FirstAidCase, Palette.Green, pack);
        pack.graphics = root.Child("Graphics");
        pack.Timer = ReturnTimer(root, Theme.Green);
        return root;
    }

    public static SceneObject DamageBoost() =>
        Floating("DamageBoost", Thunderbolt, Palette.Orange, new DamageMultiplier { damageMultiplierAddition = 0.5f, pickUpSFX = Sounds.PoweredUp });

    public static SceneObject HealingBoost() =>
        Floating("HealingBoost", Tonic, Palette.Pink, new HealMultiplierPowerUp { healMultiplierAddition = 0.5f, pickUpSFX = Sounds.PoweredUp });
}
