/*
 * Makes ammunition, fuel, coins and experience, and holds the two helpers that the floating
 * pickups rest on. Floating assembles a trigger, an effect and a spinning model with a halo, and
 * the power-ups use it too. ReturnTimer makes the ring for things that come back, which the health
 * pack and the fuel station hand to their components. Ammunition goes another way, through Pickup
 * and Hover, since it is taken by interaction.
 */
namespace Wendlow.Games.Zentrova.Content;

public static partial class Pickups
{
    internal static readonly Mesh AmmoBox = MeshBuilder.Deferred("AmmoBox", m =>
    {
        m.Paint(Palette.Olive, 0.3f).Box(new(0, -0.08f, 0), new(0.62f, 0.32f, 0.34f));
        // A hundredth larger than the box, so the stripe lies over its faces instead of flickering
        // within them.
        m.Paint(Palette.Yellow).Box(new(0, -0.08f, 0), new(0.63f, 0.08f, 0.35f), 0.01f);
        m.Mirrored(end => end.Paint(Palette.Gunmetal, 0.5f).Box(new(0.27f, -0.08f, 0), new(0.1f, 0.35f, 0.37f)));
        // Three rounds stand at X -0.14, 0 and 0.14, each a brass case with a copper tip set on
        // its top at 0.22.
        for (int i = -1; i <= 1; i++)
        {
            m.Paint(Palette.Brass, 0.8f).Cylinder(new(i * 0.14f, 0, 0), new(i * 0.14f, 0.22f, 0), 0.055f, sides: 10);
            m.Paint(Palette.Copper, 0.8f).Dome(new(i * 0.14f, 0.22f, 0), new(0.05f, 0.13f, 0.05f), sides: 10);
        }
    });

    private static readonly Mesh FuelTanks = MeshBuilder.Deferred("FuelTanks", m => m
        .Mirrored(tank => tank
            .Paint(Palette.Orange, 0.6f).Capsule(new(0.15f, -0.15f, 0), new(0.15f, 0.2f, 0), 0.14f)
            .Paint(Palette.White, 0.5f).Cylinder(new(0.15f, 0.06f, 0), new(0.15f, 0.14f, 0), 0.146f)
            .Paint(Palette.Gunmetal, 0.6f).Cone(new(0.15f, -0.38f, 0), new(0.15f, -0.24f, 0), 0.11f, 0.06f)
            .Glow(Palette.Flame, 1.6f).Cone(new(0.15f, -0.38f, 0), new(0.15f, -0.6f, 0), 0.07f))
        .Paint(Palette.Gunmetal, 0.6f).Box(new(0, -0.06f, 0), new(0.6f, 0.08f, 0.3f)));

    private static readonly Mesh CoinFace = MeshBuilder.Deferred("Coin", m => m
        .Paint(Palette.Gold, 0.8f, 0.25f).Cylinder(new(0, 0, -0.035f), new(0, 0, 0.035f), 0.3f, sides: 16)
        .Torus(default, 0.3f, 0.055f, new(90, 0, 0))
        .Paint(Palette.Cream, 0.8f, 0.4f).Extrude(Outlines.Star(4, 0.21f, 0.08f), 0.12f, 0.015f));

    /// <summary>
    /// The profile starts and ends on the axis, which closes the crystal at both points.
    /// </summary>
    private static readonly Mesh Shard = MeshBuilder.Deferred("Shard", m => m
        .Faceted().Paint(Palette.Violet, 0.9f, 0.5f).Fade(Palette.Ice, -0.2f, 0.5f)
        .Lathe([new(0, -0.4f), new(0.2f, -0.05f), new(0.17f, 0.15f), new(0, 0.42f)], sides: 5));

    public static SceneObject Ammunition()
    {
        // The model is handed to the component as its graphics and is not parented here.
        var model = new SceneObject("AmmoBox");
        model.Add(new MeshRenderer { Mesh = AmmoBox });
        var pickup = Pickup("AmmoPickable", new BulletsPickeable
        {
            interactText = "Take ammunition",
            amountOfBullets = 60,
            bulletsIcon = Art.Icon("Hud/bullets"),
            bulletsGraphics = model,
        });
        return Hover(pickup.Object);
    }

    public static SceneObject JetFuel() => Floating("JetFuel", FuelTanks, Palette.Orange, new JetpackPickeable { pickUpSFX = Sounds.Refuelled });

    /// <summary>Fuel never returns by itself, so a room's own tanks come back and are marked on the compass.</summary>
    public static SceneObject FuelStation()
    {
        var root = new SceneObject("FuelStation");
        // The station has no model or trigger of its own: what is seen and taken is the fuel given
        // as stock.
        root.Add(new Restocker { stock = JetFuel(), seconds = 10, timer = ReturnTimer(root, Theme.Orange) });
        root.Add(new CompassElement { icon = Art.Icon("Hud/jet"), addOnStart = true });
        return root;
    }

    public static SceneObject Coins() =>
        Floating("Coin", CoinFace, Palette.Gold, new Coin { minCoins = 3, maxCoins = 7, collectCoinSFX = Sounds.CoinTaken });

    public static SceneObject ExperienceShard() =>
        Floating("Experience", Shard, Palette.Violet, new Experience { minXp = 15, maxXp = 30, pickUpSFX = Sounds.ShardTaken });

    /// <summary>The ring that fills where something taken is going to come back.</summary>
    private static UiImage ReturnTimer(SceneObject root, Colour colour)
    {
        // Starts hidden, so whichever component receives the ring has to show it and fill it.
        var ring = Theme.WorldCanvas(root, "Timer", default, 70, 70).Icon("Hud/hold-ring", 70).Coloured(colour).Hidden();
        ring.FillStyle = FillStyle.Radial;
        return ring;
    }

    /// <summary>A spinning model in a soft light, taken by walking into it.</summary>
    private static SceneObject Floating(string name, Mesh model, Colour light, Component effect)
    {
        // Walking into the trigger is what takes the pickup, so its layer can be one that casts
        // ignore.
        var root = new SceneObject(name) { Layer = Tags.IgnoreCastsLayerNumber };
        root.Add(new SphereCollider { Radius = 0.8f, IsTrigger = true });
        root.Add(effect);
        // HealthPack looks this child up by the name "Graphics", so the two must change together.
        var graphics = root.AddChild("Graphics");
        graphics.Add(new MeshRenderer { Mesh = model });
        // The spinner sits on the child, so the trigger on the root neither turns nor bobs.
        graphics.Add(new Spinner { turn = new(0, 110, 0), bobHeight = 0.09f });
        // As a child of the graphics, the halo bobs with the model and disappears when that is
        // hidden.
        graphics.AddChild("Halo").Add(new Billboard { Material = SoftLights.Dot, Colour = light.WithAlpha(0.35f), Size = new(1.7f) });
        return root;
    }
}
