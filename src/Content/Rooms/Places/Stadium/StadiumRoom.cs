namespace Wendlow.Games.Zentrova.Content;

/// <summary>A packed stunt arena: a dirt oval with a drop tower, a long run-up, a jump and a ring of fire.</summary>
internal sealed class StadiumRoom : RoomDesign
{
    private const float Radius = 62;
    private const float Straight = 130;

    private static readonly Vector3 Middle = new(0, 0, 50);

    // The ramp track runs down along -z from the deck at its top to the kicker at its foot; its pieces of play stand on these.
    public const float RampHeight = 30;
    public const float RampWidth = 12;
    public const float DeckLength = 12;

    /// <summary>How far from the deck's middle, towards its back, the cars wait and a run starts.</summary>
    public const float StartOnDeck = 2;

    /// <summary>The middle of the deck at the top of the ramp, on the ground.</summary>
    public Vector3 Deck => new(0, 0, 152);

    /// <summary>Where the ramp comes down to the ground.</summary>
    public Vector3 RampFoot => new(0, 0, 76);

    /// <summary>The kicker past the ramp's foot, that sends a car flying at the darts board.</summary>
    public Vector3 Kicker => new(0, 0, 68);

    public Spot Goal => new(new(-24, 0, 30), 90);

    public override IEnumerable<IRoomFeature> Features => [.. base.Features, new RampTrack(this)];

    public override Spot Start => new(new(22, 0, 16), -16);
    public override Bounds Bounds => Outdoors(Middle, 520);
    public override Viewpoint[] Views => [new(new(30, 11, 18), new(-6, 12, 84)), new(new(24, 38, 140), new(-6, 2, 46))];

    protected override Atmosphere Sky() => Skies.Tinted(
        top: 0x3f6fcf, horizon: 0xffd3a0, fog: 0xf7dcc0, sun: 0xffe6bd, shade: 0xb0b2cf,
        sunDirection: new(0.6f, 0.62f, -0.5f), clouds: 0.4f, fogEnd: 1300);

    protected override void Draw(Site s)
    {
        s.Land(new Terrain(Surfaces.Dirt, Colour.Hex(0xd09a62), Colour.Hex(0xe0ab72)) { Centre = Middle, Cells = 30 });
        s.Skyline(Middle, 300, 26, 120);
        using (s.Place(Middle))
        {
            s.Around(2, _ => Half(s));
        }

        s.Row(Middle + Vector3.Back * Straight / 2, Middle + Vector3.Forward * Straight / 2, 3, at => s.Reserve(at, Radius + 20));
        DrawRampTrack(s);
        s.Solid(Surfaces.Dirt, Colour.Hex(0xc48a55)).Pylon(new(-28, 0, 20), new(20, 3, 30), 0.35f)
            .Pylon(new(30, 0, 92), new(20, 3, 30), 0.35f);
        s.Row(new(26, 0, 50), new(33, 0, 52), 4, at => Tyres(s, at));
        s.Row(new(-22, 0, 46), new(-27, 0, 47), 3, at => Tyres(s, at));
        s.Lorry(new(-32, 0, 100), 160, Palette.Red);
        s.Barrier(new(-26, 0, 70), 15, Palette.Blue);
        s.Barrier(new(20, 0, -16), -20, Palette.Red);
        s.Scatter(70, Middle, 100, 240, at => s.Palm(at, 1.8f), gap: 5);
    }

    private static void Tyres(Site s, Vector3 at)
    {
        s.Unseen().Post(at, 1.15f, 2.1f);
        s.Row(at.WithY(0.35f), at.WithY(1.75f), 3, tyre =>
            s.Decor(tyre.Y is > 1 and < 1.5f ? Palette.Red : Palette.Rubber).Torus(tyre, 0.8f, 0.4f, sides: 12));
    }

    private static void Half(Site s)
    {
        const int segments = 7;
        float flare = MathF.Tan(MathF.PI / segments / 2);
        var bend = new Vector3(0, 0, Straight / 2);
        s.Flat(Surfaces.Asphalt, Palette.Asphalt.Lighter(0.1f)).Patch(new(Radius - 10, 0, 0), 14, Straight)
            .Band(bend, Radius - 17, Radius - 3, 1, 20, -90, 90);
        s.Flat(Surfaces.Checker, Palette.Red).Patch(new(Radius - 17.5f, 0, 0), 1, Straight)
            .Band(bend, Radius - 18, Radius - 17, 1, 20, -90, 90);
        s.CentreLine(new(Radius - 10, 0, -bend.Z), new(Radius - 10, 0, bend.Z), Palette.White);
        s.Row(new(Radius, 0, -Straight * 0.4f), new(Radius, 0, Straight * 0.4f), 5, at => s.Stand(at, 90, Straight / 5, 10, Palette.Blue));
        s.Row(new(Radius - 0.4f, 1.6f, -52), new(Radius - 0.4f, 1.6f, 52), 5, at =>
            s.Sign(s.Random.Pick(["TURBO", "JUMP", "NITRO", "WOW"]), at, 90, 1.4f, Palette.Yellow, Palette.Ink));
        for (int i = 0; i < segments; i++)
        {
            float yaw = 180f * (i + 0.5f) / segments - 90;
            s.Stand(bend + Shapes.Towards(yaw) * Radius, yaw, Radius * flare * 2, 10, Palette.Red, flare, roofed: false);
        }

        s.Mirrored(() => s.Floodlight(bend + Shapes.Towards(50) * (Radius + 32), 40, 46));
    }

    private void DrawRampTrack(Site s)
    {
        const float top = RampHeight, width = RampWidth;
        Vector3[] run = [Deck + new Vector3(0, top, -DeckLength / 2), new(0, 17, 124), new(0, 7, 105), new(0, 2, 90), RampFoot];
        s.Deck(Deck, new(width + 2, top, DeckLength), Surfaces.Metal, Palette.Steel, Palette.Red);
        s.Sign("STUNT", new(0, top + 11, 157), 0, 4.4f, Palette.Navy, Palette.Yellow, 1);
        s.Solid(Palette.Red).Mirrored(m => m.Plate(new(6.5f, top, 157.6f), new(0.6f, 8, 0.6f)));
        // The flag stands at the back corner of the deck, behind the parked cars and out of the way of the runs and the view from the start.
        s.Put(FixtureKind.Checkpoint, Deck + new Vector3(-5.4f, top, 4.9f));
        for (int i = 1; i < run.Length; i++)
        {
            var (from, to) = (run[i], run[i - 1]);
            s.Solid(Surfaces.Plank, Palette.Orange).Beam(from + Vector3.Down * 0.4f, to + Vector3.Down * 0.4f, width, 0.8f, 0);
            s.Flat(Palette.White).Stripe(from, to, 1.2f, 4);
            s.Mirrored(() =>
            {
                s.Solid(Palette.Blue).Beam(from.WithX(width / 2), to.WithX(width / 2), 0.6f, 1.8f);
                s.Truss(new(width / 2 - 1, 0, to.Z), new(width / 2 - 1, to.Y - 0.8f, to.Z), 1.6f, Palette.White);
            });
        }

        s.Solid(Surfaces.Hazard, Colour.White).Ramp(Kicker, new(width, 5, 14), 180);
        // The cars to leap stand between the kicker and the ring of fire, clear of the ground before the board where the thrown driver comes down.
        s.Row(new(0, 0, 45), new(0, 0, 57), 4, at => s.ParkedCar(at, 90, s.Random.Pick(Clutter.Bright)));
        s.Solid(Palette.Gunmetal).Mirrored(m => m.Post(new(7, 0, 41), 0.35f, 12));
        s.Glow(Palette.Flame, 1.8f).Torus(new(0, 12, 41), 7, 0.45f, new(90, 0, 0), sides: 24);
        for (int i = 0; i < 16; i++)
        {
            var spoke = Shapes.Towards(i * 22.5f) * 7;
            s.Flame(new(spoke.X, 12 + spoke.Z, 41), 1.7f);
        }

        s.Put(FixtureKind.CompassMark, new(12, 0, 41));
        s.Goal(Goal.Position, Goal.Yaw, 7, 3.2f);
    }
}
