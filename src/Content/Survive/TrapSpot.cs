/*
 * Builds the pad on which a trap can be placed. Build makes the root inactive, adds the pad, a
 * glow group with ring, light and sign, and a trigger for the player's layer. It then returns a
 * holder with references to the glow, the trigger and an empty child for the trap. The two meshes
 * are shared by the pads and sized from Radius.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>A pad on which the player builds a trap: it glows while it is free in a preparation, and only the player sets it off.</summary>
public static class TrapSpot
{
    private const float Radius = 1.7f;

    private static readonly Mesh Pad = MeshBuilder.Deferred("TrapSpotPad", m => m
        .HazardRing(0, Radius, 0.06f, stripes: 16)
        .Paint(TrapParts.Dark, 0.4f).Cylinder(new(0, 0, 0), new(0, 0.07f, 0), Radius - 0.25f, 0.02f, 24));

    /// <summary>
    /// The rings lie at height 0.1, above the pad's top of 0.07, so the dark disc does not hide
    /// them.
    /// </summary>
    private static readonly Mesh Ring = MeshBuilder.Deferred("TrapSpotGlow", m => m
        .Glow(Palette.NeonCyan, 2).Torus(new(0, 0.1f, 0), Radius - 0.1f, 0.08f, sides: 32)
        .Glow(Palette.NeonCyan, 1.2f).Torus(new(0, 0.1f, 0), Radius * 0.55f, 0.05f, sides: 24));

    /// <summary>
    /// The returned holder's object is still inactive, so the spot neither shows nor reacts until
    /// something activates it.
    /// </summary>
    public static TrapPlaceholderReferenceHolderMono Build(SceneObject parent, string name, Vector3 at)
    {
        var root = parent.AddChild(name, at);
        root.Active = false;
        root.AddChild("Pad").Add(new MeshRenderer { Mesh = Pad });

        // Ring, light and sign hang under this one object, so the holder can switch them together
        // while the pad stays visible.
        var glow = root.AddChild("Glow");
        glow.Add(new MeshRenderer { Mesh = Ring });
        glow.Add(new PointLight { Colour = Palette.NeonCyan, Range = 5, Intensity = 0.8f });
        var sign = Theme.WorldCanvas(glow, "Sign", new(0, 2.2f, 0), 120, 120);
        sign.Chip("Plate", Theme.Deep, 60).Sized(120).Icon("Hud/wrench", 84).Coloured(Theme.Yellow);
        // Finds the canvas by the name given above; if the two names differ, the lookup yields
        // null and this line throws.
        glow.Child("Sign")!.Add(new Spinner { bobHeight = 0.15f });

        root.Layer = Tags.OnlyPlayerLayerNumber;
        // The sides are 1.7 × 1.6 = 2.72, so the box reaches 1.36 from the centre, inside the rim,
        // and from the ground up to 2.
        var trigger = root.Add(new BoxCollider { Centre = new(0, 1, 0), Size = new(Radius * 1.6f, 2, Radius * 1.6f), IsTrigger = true });
        root.Add(new RigidBody { Kinematic = true });
        return root.Add(new TrapPlaceholderReferenceHolderMono { glowObject = glow, collider = trigger, spawnParent = root.AddChild("Trap") });
    }
}
