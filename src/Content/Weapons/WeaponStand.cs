namespace Wendlow.Games.Zentrova.Content;

/// <summary>A market stall that shows every weapon on offer. It faces +z, and grows with the armoury.</summary>
public static class WeaponStand
{
    private const int Rows = 3;
    private const float BayWidth = 1.2f;
    private const float BayHeight = 0.7f;
    private const float CounterHeight = 0.75f;
    private const float CounterDepth = 1.2f;
    private const float Top = CounterHeight + Rows * BayHeight + 0.1f;
    private const float ShowScale = 0.82f;

    private static WeaponRecipe[] Stock => field ??= [.. Armoury.All.Where(recipe => recipe.IsOnStands).OrderBy(recipe => recipe.IsRewardOnStands)];

    private static int Columns => (Stock.Length + Rows - 1) / Rows;

    private static float Width => Columns * BayWidth + 0.2f;

    private static Mesh Stall => field ??= MeshBuilder.Deferred("WeaponStand", Shape);

    /// <summary>The robot's head on the roof, which keeps an eye on the player.</summary>
    private static Mesh Keeper => field ??= MeshBuilder.Deferred("Keeper", m => m
        .Paint(Palette.Steel, 0.7f).Cylinder(new(0, -0.55f, 0), new(0, -0.2f, 0), 0.08f).Cylinder(new(-0.43f, 0, 0), new(0.43f, 0, 0), 0.11f, 0.02f)
        .Paint(Palette.Teal, 0.5f).Box(default, new(0.74f, 0.52f, 0.5f), 0.1f)
        .Paint(Palette.Ink, 0.6f).Box(new(0, -0.02f, 0.23f), new(0.58f, 0.32f, 0.06f), 0.025f)
        .Glow(Palette.Amber).Box(new(0.13f, 0.02f, 0.26f), new(0.11f, 0.13f, 0.02f)).Box(new(-0.13f, 0.02f, 0.26f), new(0.13f, 0.035f, 0.02f))
        .Box(new(0, -0.11f, 0.26f), new(0.2f, 0.03f, 0.02f), 0, new(0, 0, 8))
        .Paint(Palette.Red).Dome(new(0, 0.24f, 0), new(0.3f, 0.17f, 0.24f)).Box(new(0, 0.265f, 0.28f), new(0.46f, 0.035f, 0.26f)));

    public static SceneObject Build(SceneObject parent, Spot spot)
    {
        var stand = parent.AddChild("WeaponStand", spot.Position);
        stand.LocalRotation = spot.Rotation;
        stand.Layer = Tags.RoomObjectsLayerNumber;
        stand.Add(new MeshRenderer { Mesh = Stall, Static = true });
        stand.Add(new BoxCollider { Centre = new(0, Top / 2, -0.1f), Size = new(Width + 0.3f, Top, 0.2f) });
        stand.Add(new BoxCollider { Centre = new(0, CounterHeight / 2, CounterDepth / 2), Size = new(Width + 0.3f, CounterHeight, CounterDepth) });

        var sign = Theme.WorldCanvas(stand, "Sign", new(0, Top + 0.78f, 0.13f), 280, 64, facesView: false);
        sign.Object.LocalEuler = new Vector3(0, 180, 0);
        sign.Title("WEAPONS", 46).Inset(0);

        var keeper = stand.AddChild("Keeper", new(0, Top + 1.62f, 0));
        keeper.Add(new MeshRenderer { Mesh = Keeper });
        keeper.Add(new LookAtCustom());
        keeper.Add(new VariableScale { minScale = new(0.94f), maxScale = new(1.08f), speed = 1.5f });
        stand.Add(new LookAtHandler());

        foreach (var (index, recipe) in Stock.Index())
        {
            var pickup = stand.Adopt(Pickups.Weapon(recipe.Data, recipe.IsRewardOnStands));
            pickup.LocalPosition = Bay(index) + new Vector3(0, 0, 0.22f);
            Hang(pickup);
        }

        return stand;
    }

    /// <summary>A spot on the floor off a front corner; the side is 1 or -1.</summary>
    public static Vector3 Flank(int side) => new(side * (Width / 2 + 1), 0, CounterDepth + 0.6f);

    private static Vector3 Bay(int index) =>
        new(((Columns - 1) / 2f - index % Columns) * BayWidth, CounterHeight + (Rows - 0.5f - index / Columns) * BayHeight + 0.05f, 0);

    // Side-on and still in the awning's shade, with reaches so small that neighbours are not taken by mistake.
    private static void Hang(SceneObject pickup)
    {
        var graphics = pickup.Child("Graphics")!;
        (graphics.LocalEuler, graphics.LocalScale) = (new Vector3(0, -90, 0), new Vector3(ShowScale));
        graphics.Require<Spinner>().turn = Vector3.Zero;
        graphics.Require<Spinner>().bobHeight = 0.012f;
        graphics.AllInChildren<MeshRenderer>().ForEach(shown => shown.CastsShadows = false);
        pickup.Child("Reward")!.LocalPosition = new Vector3(-0.42f, 0.18f, 0.15f);
        foreach (var reach in pickup.AllInChildren<SphereCollider>())
            reach.Radius = BayHeight / 2;

        pickup.Add(new BoxCollider { Size = new(BayWidth, BayHeight, 0.2f), IsTrigger = true });
    }

    private static void Shape(MeshBuilder m)
    {
        m.Paint(Palette.Navy).Box(new(0, Top / 2 + 0.17f, -0.1f), new(Width, Top + 0.34f, 0.2f))
            .Paint(Palette.Blue).Box(new(0, CounterHeight / 2, CounterDepth / 2 - 0.05f), new(Width + 0.1f, CounterHeight, CounterDepth - 0.1f))
            .Paint(Palette.Wood).Box(new(0, CounterHeight - 0.02f, CounterDepth / 2), new(Width + 0.3f, 0.1f, CounterDepth + 0.05f))
            .Paint(Palette.Navy).Box(new(0, 0.07f, CounterDepth / 2 - 0.04f), new(Width + 0.16f, 0.14f, CounterDepth - 0.04f))
            .Box(new(0, Top + 0.78f, 0), new(3, 0.74f, 0.24f), 0.08f)
            .Paint(Palette.Amber, 0.4f).Box(new(0, Top + 0.78f, -0.02f), new(3.16f, 0.9f, 0.2f), 0.08f)
            .Mirrored(side => side.Box(new(Width / 2 + 0.04f, Top / 2 + 0.15f, -0.04f), new(0.22f, Top + 0.3f, 0.36f)));
        for (int bay = 0; bay < Rows * Columns; bay++)
            m.Paint(Palette.Ice, glow: 0.6f).Box(Bay(bay), new(BayWidth - 0.08f, BayHeight - 0.08f, 0.04f), 0.015f);

        for (int column = 0; column < Columns; column++)
            m.Paint(Palette.Amber).Extrude(Outlines.Star(5, 0.17f, 0.08f), 0.04f, 0.01f, new(Bay(column).X, 0.42f, CounterDepth - 0.09f));

        int stripes = Columns * 2 + 1;
        float stripe = (Width + 0.4f) / stripes;
        for (int i = 0; i < stripes; i++)
        {
            float x = (i - (stripes - 1) / 2f) * stripe;
            m.Paint(i % 2 == 0 ? Palette.Red : Palette.White).Box(new(x, Top + 0.22f, 0.3f), new(stripe, 0.06f, 1.1f), 0, new(16, 0, 0))
                .Extrude(Outlines.Arc(default, stripe / 2, 180, 360, 6), 0.04f, 0, new(x, Top + 0.09f, 0.83f), new(-50, 0, 0));
        }
    }
}
