/*
 * Builds a night city around CityGrid.Middle. City calls NightTower directly for its buildings, so
 * that method's parameters must keep matching the callback. Spire and Skyway each draw in a frame
 * of their own, the one at the middle and the other across the main street, while signs, cars and
 * light pools along the street use world coordinates.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>The city after dark: signs, a skyway and a spire ringed with light.</summary>
internal sealed class BigCityNeonRoom : RoomDesign
{
    public override Spot Start => new(new(0, 0, 12));
    public override Bounds Bounds => Outdoors(CityGrid.Middle, 480);
    public override Viewpoint[] Views => [new(new(-3, 5, 16), new(1, 17, 108)), new(new(-68, 44, 74), new(10, 24, 120))];
    public override StandStyle Stand => StandStyle.Neon;
    public override RoomTheme Theme => RoomTheme.Cyberpunk;
    protected override Atmosphere Sky() => Skies.Neon();

    protected override void Draw(Site s)
    {
        s.Land(new Terrain(Surfaces.Asphalt, Palette.Slate, Palette.Slate.Darker(0.2f)) { Centre = CityGrid.Middle, Cells = 12 });
        s.City(Surfaces.Paving, Palette.Slate.Lighter(0.15f), Palette.NeonCyan, 1.6f, s.NightTower);
        s.Skyline(CityGrid.Middle, 250, 44, 190, night: true);
        s.NeonRim(CityGrid.Middle, 304, 376, Palette.NeonPink, 0.4f);
        Spire(s);
        Skyway(s);
        // The row falls on z = 16, 30, 44, 58 and 72. Only 16, 44 and 72 divide by 4, so the
        // colours alternate; other ends or another count can break that.
        s.Row(new(0, 0, 16), new(0, 0, 72), 5, at => s.Pool(at, 10, at.Z % 4 == 0 ? Palette.NeonPink : Palette.NeonCyan, 0.3f));
        s.Mirrored(() =>
        {
            s.Glow(Palette.NeonPink).Stripe(new(8, 0, 8), new(8, 0, 64), 0.25f, 4);
            s.Row(new(9.5f, 0, 30), new(9.5f, 0, 56), 3, at => s.NeonBlock(at, new(1.4f, 1.2f, 3), Palette.NeonCyan));
        });
        s.Sign("RAMEN", new(-8, 11, 40), 0, 1.5f, Palette.Ink, Palette.NeonOrange, 2);
        s.Sign("DANCE", new(8, 14, 50), 0, 1.5f, Palette.Ink, Palette.NeonGreen, 2);
        foreach (var at in new Vector3[] { new(-5.6f, 0, 28), new(5.6f, 0, 44), new(-5.6f, 0, 52), new(77, 0, 100), new(-67, 0, 118) })
        {
            // Picked once and kept, so that the pool of light matches its car.
            var colour = s.Random.Pick(Towers.Neons);
            s.ParkedCar(at, 0, colour);
            s.Pool(at, 5, colour, 0.9f);
        }

        s.Scatter(36, CityGrid.Middle, 155, 230, at => s.NeonPalm(at, Palette.NeonGreen, 1.4f));
    }

    private static void Spire(Site s)
    {
        using var place = s.Place(CityGrid.Middle);
        s.NeonBlock(default, new(30, 4, 26), Palette.NeonCyan);
        s.Around(2, _ => s.NeonRamp(new(0, 0, -24), new(10, 4, 11), 0, Palette.NeonPink));
        // The parts join by height: the shaft ends at 48, inside the disc's profile that starts at
        // 46, and the mast begins at 58 where that profile ends.
        s.Solid(Surfaces.Metal, Palette.Slate).Spire(new(0, 4, 0), 6, 44, 2.2f, 6)
            .Lathe([new(2, 46), new(11, 51), new(11, 54), new(2, 58)]).Spire(new(0, 58, 0), 1.6f, 30, sides: 6);
        // A radius of 11.2 puts this band 0.2 outside the disc. The six bars follow the shaft's
        // taper, from 6 out at its foot to 2.2 at its top.
        s.Glow(Palette.NeonCyan, 2).Post(new(0, 51.8f, 0), 11.2f, 1.4f, 12).Around(6, m => m.Bar(new(0, 4, 6), new(0, 48, 2.2f), 0.35f));
        for (int ring = 0; ring < 3; ring++)
        {
            // The rings shrink through 12, 10 and 8 and take Neons 0, 2 and 4. Locals inside the
            // loop give each lambda its own radius and colour, whenever Spinner runs it.
            float radius = 12 - ring * 2;
            var colour = Towers.Neons[ring * 2 % 5];
            s.Spinner(new(0, 18 + ring * 10, 0), new(0, 30 + ring * 14, 0), m =>
                m.Glow(colour, 2).Torus(default, radius, 0.35f, new(12, 0, 0), sides: 24));
        }

        s.Put(FixtureKind.CompassMark, new(0, 4, -9));
        s.Put(FixtureKind.DamagePowerUp, new(11, 4, 0));
        s.Mirrored(() =>
        {
            s.Flat(Surfaces.NeonGrid, Palette.NeonViolet).Patch(new(40, 0, 0), 32, 32, 4);
            s.Around(2, _ => s.Row(new(24, 0, 22), new(58, 0, 22), 3, at => s.NeonPalm(at, Palette.NeonGreen)));
        });
    }

    private static void Skyway(Site s)
    {
        using var place = s.Place(new(0, 0, CityGrid.Pitch));
        s.Solid(Surfaces.Metal, Palette.Slate).Block(new(0, 17, 0), new(300, 1.2f, 3));
        s.NeonRim(new(0, 17.2f, 0), 300, 3.2f, Palette.NeonPink, 0.3f);
        // Eight supports 36 apart put none at x = 0: the nearest stand 18 to either side, which
        // leaves the main street open. At 17 high they meet the underside of the beam.
        s.Row(new(-126, 0, 0), new(126, 0, 0), 8, at => s.Solid(Surfaces.Metal, Palette.Slate).Pylon(at, new(1.2f, 17, 1.2f), 1.8f));
        // The cars are 13.4 long and 14 apart, so 0.6 stays free between them. They stand on the
        // top of the beam, at 17 + 1.2.
        s.Row(new(-4, 18.2f, 0), new(24, 18.2f, 0), 3, at =>
        {
            s.Solid(Palette.White, 0.6f).Block(at, new(13.4f, 3.6f, 3.6f), bevel: 0.9f);
            s.Glow(Palette.NeonCyan).Plate(at + Vector3.Up * 1.7f, new(11, 1, 3.7f));
        });
    }
}
