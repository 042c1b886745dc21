namespace Wendlow.Games.Zentrova.Content;

/// <summary>
/// A counter that shows every weapon on offer, dressed in the style of its room. It faces +z, and grows with the armoury.
/// Its frame is drawn like scenery, so that every part of it that can be seen can also be felt.
/// </summary>
public static partial class WeaponStand
{
    private const int Rows = 3;
    private const float BayWidth = 1.2f;
    private const float BayHeight = 0.7f;
    private const float CounterHeight = 0.75f;
    private const float CounterDepth = 1.2f;
    private const float Top = CounterHeight + Rows * BayHeight + 0.1f;
    private const float ShowScale = 0.82f;

    // The posts stand proud of the weapons' aim boxes, so that a look at a post finds the post and not the weapon beside it.
    private const float PostFront = 0.45f;
    private const float HungOut = 0.22f;
    private const float AimDepth = 0.3f;
    private const float AimRadius = 0.2f;

    private static WeaponRecipe[] Stock => field ??= [.. Armoury.All.Where(recipe => recipe.IsOnStands).OrderBy(recipe => recipe.IsRewardOnStands)];

    private static int Columns => (Stock.Length + Rows - 1) / Rows;

    private static float Width => Columns * BayWidth + 0.2f;

    private static float Half => Width / 2;

    /// <summary>The robot's head on the roof, which keeps an eye on the player.</summary>
    private static Mesh Keeper => field ??= MeshBuilder.Deferred("Keeper", m => m
        .Paint(Palette.Steel, 0.7f).Cylinder(new(0, -0.55f, 0), new(0, -0.2f, 0), 0.08f).Cylinder(new(-0.43f, 0, 0), new(0.43f, 0, 0), 0.11f, 0.02f)
        .Paint(Palette.Teal, 0.5f).Box(default, new(0.74f, 0.52f, 0.5f), 0.1f)
        .Paint(Palette.Ink, 0.6f).Box(new(0, -0.02f, 0.23f), new(0.58f, 0.32f, 0.06f), 0.025f)
        .Glow(Palette.Amber).Box(new(0.13f, 0.02f, 0.26f), new(0.11f, 0.13f, 0.02f)).Box(new(-0.13f, 0.02f, 0.26f), new(0.13f, 0.035f, 0.02f))
        .Box(new(0, -0.11f, 0.26f), new(0.2f, 0.03f, 0.02f), 0, new(0, 0, 8))
        .Paint(Palette.Red).Dome(new(0, 0.24f, 0), new(0.3f, 0.17f, 0.24f)).Box(new(0, 0.265f, 0.28f), new(0.46f, 0.035f, 0.26f)));

    public static SceneObject Build(SceneObject parent, Spot spot, StandStyle style)
    {
        var stand = parent.AddChild("WeaponStand", spot.Position);
        stand.LocalRotation = spot.Rotation;
        stand.Layer = Tags.RoomObjectsLayerNumber;
        var look = LookOf(style);
        var frame = new Site(stand.AddChild("Frame"));
        Frame(frame, look);
        look.Dress(frame);
        frame.Finish();

        if (look.HasKeeper)
        {
            var keeper = stand.AddChild("Keeper", new(0, Top + 1.62f + look.SignLift, 0));
            keeper.Add(new MeshRenderer { Mesh = Keeper });
            keeper.Add(new LookAtCustom());
            keeper.Add(new VariableScale { minScale = new(0.94f), maxScale = new(1.08f), speed = 1.5f });
            stand.Add(new LookAtHandler());
        }

        foreach (var (index, recipe) in Stock.Index())
        {
            var pickup = stand.Adopt(Pickups.Weapon(recipe.Data, recipe.IsRewardOnStands));
            pickup.LocalPosition = Bay(index) + new Vector3(0, 0, HungOut);
            Hang(pickup);
        }

        return stand;
    }

    /// <summary>A spot on the floor off a front corner; the side is 1 or -1.</summary>
    public static Vector3 Flank(int side) => new(side * (Half + 1), 0, CounterDepth + 0.6f);

    /// <summary>The middle of the front of a post, at a height; the side is 1 or -1.</summary>
    public static Vector3 Post(int side, float height) => new(side * (Half + 0.09f), height, PostFront);

    private static Vector3 Bay(int index) =>
        new(((Columns - 1) / 2f - index % Columns) * BayWidth, CounterHeight + (Rows - 0.5f - index / Columns) * BayHeight + 0.05f, 0);

    // Side-on and still in the roof's shade. It is aimed at within its own bay, and walked into only from close by.
    private static void Hang(SceneObject pickup)
    {
        var graphics = pickup.Child("Graphics")!;
        (graphics.LocalEuler, graphics.LocalScale) = (new Vector3(0, -90, 0), new Vector3(ShowScale));
        graphics.Require<Spinner>().turn = Vector3.Zero;
        graphics.Require<Spinner>().bobHeight = 0.012f;
        graphics.AllInChildren<MeshRenderer>().ForEach(shown => shown.CastsShadows = false);
        pickup.Child("Reward")!.LocalPosition = new Vector3(-0.42f, 0.18f, 0.15f);
        pickup.Require<SphereCollider>().Radius = AimRadius;
        pickup.Child("Reach")!.Require<SphereCollider>().Radius = BayHeight / 2;
        pickup.Add(new BoxCollider { Size = new(BayWidth - 0.1f, BayHeight - 0.1f, AimDepth), IsTrigger = true });
    }

    /// <summary>What every style shares: the counter, the back with a bay for each weapon, the posts and the sign.</summary>
    private static void Frame(Site s, Look look)
    {
        s.Solid(look.Counter.Surface, look.Counter.Colour)
            .Block(new(0, 0, CounterDepth / 2 - 0.05f), new(Width + 0.1f, CounterHeight - 0.08f, CounterDepth - 0.1f), bevel: 0.03f);
        s.Solid(look.Ledge.Surface, look.Ledge.Colour)
            .Block(new(0, CounterHeight - 0.1f, CounterDepth / 2), new(Width + 0.3f, 0.1f, CounterDepth + 0.05f), bevel: 0.03f);
        s.Solid(look.Back.Surface, look.Back.Colour).Block(new(0, 0, -0.1f), new(Width, Top + 0.3f, 0.2f), bevel: 0.02f);
        s.Mirrored(() => s.Solid(look.Posts.Surface, look.Posts.Colour)
            .Block(Post(1, 0) with { Z = (PostFront - 0.25f) / 2 }, new(0.32f, Top + 0.3f, PostFront + 0.25f), bevel: 0.05f));
        for (int bay = 0; bay < Rows * Columns; bay++)
        {
            s.Flat(look.Bays.Surface, look.Bays.Colour).Paint(look.Bays.Colour, 0.2f, look.BayGlow)
                .Box(Bay(bay) + Vector3.Forward * 0.01f, new(BayWidth - 0.1f, BayHeight - 0.1f, 0.02f), 0.01f);
        }

        // The sign stands on two legs above whatever roof the style puts on.
        float sign = Top + 0.8f + look.SignLift;
        s.Mirrored(() => s.Solid(look.Posts.Surface, look.Posts.Colour).Block(new(1.1f, Top, -0.02f), new(0.12f, sign - Top, 0.12f), bevel: 0.02f));
        s.Sign("WEAPONS", new(0, sign, 0.07f), 180, 0.4f, look.Board, look.Letters, look.LetterGlow);
    }

    private sealed record Finish(Material Surface, Colour Colour)
    {
        public static implicit operator Finish(Colour colour) => new(Material.Plain, colour);
    }

    /// <summary>How a style paints the frame, and what it adds round it.</summary>
    private sealed record Look(Finish Counter, Finish Ledge, Finish Back, Finish Posts, Finish Bays, float BayGlow, Colour Board, Colour Letters,
        Action<Site> Dress, float LetterGlow = 0.25f, float SignLift = 0, bool HasKeeper = false);
}
