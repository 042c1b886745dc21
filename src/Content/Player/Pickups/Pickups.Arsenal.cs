/*
 * Builds the shield pickup and puts weapons on display, both over a ring of light made by
 * Spotlight.
 */
namespace Wendlow.Games.Zentrova.Content;

public static partial class Pickups
{
    /// <summary>
    /// How far a pickup's origin is held above the floor; Spotlight goes down by as much to lay its
    /// ring there.
    /// </summary>
    private const float AboveFloor = 0.94f;

    public static SceneObject Shield()
    {
        var root = new SceneObject("ShieldPickable") { Layer = Tags.IgnoreCastsLayerNumber };
        var shield = HandShield.Show(root.AddChild("Shield"));
        shield.LocalScale = new Vector3(1.7f);
        // Only the shield turns and bobs; the trigger box on the root stays still.
        shield.Add(new Spinner { turn = new(0, 80, 0), bobHeight = 0.08f });
        root.Add(new ShieldPickeable
        {
            shield = shield,
            point = Spotlight(root, Palette.NeonCyan),
            collider = root.Add(new BoxCollider { Size = new(1, 1.6f, 1), IsTrigger = true }),
        });
        return root;
    }

    /// <summary>A weapon that hovers over a ring of light.</summary>
    public static SceneObject OnDisplay(Weapon_SO weapon, bool isReward = false, Colour? ring = null)
    {
        var pickup = Weapon(weapon, isReward);
        Spotlight(pickup, ring ?? Palette.Yellow);
        return pickup;
    }

    /// <summary>
    /// Hands back the light's own object, which the shield pickup keeps as its point.
    /// </summary>
    private static SceneObject Spotlight(SceneObject root, Colour colour) => root.AddChild("Point", Vector3.Down * AboveFloor).Emits(
        Motes.Ring.Streaming(1.5f).Tinted(colour) with { Life = 1.4f, Size = 2, Prewarm = true },
        Motes.Star.Streaming(5) with { Shape = EmitterShape.Cone, ConeAngle = 0, Radius = 0.6f, Drag = 0, Speed = 1.2f, Colours = Motes.Solid(colour) }).Object;
}
