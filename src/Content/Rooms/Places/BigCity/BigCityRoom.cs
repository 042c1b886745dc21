/*
 * Builds a snowy city around CityGrid.Middle. City lays out the blocks and calls back into
 * Townhouse for the buildings, Skyline closes the view, and Square adds the clock tower and its
 * surroundings in a frame of its own. Lamps, traffic lights, bus and cars have fixed world
 * coordinates, so they don't follow if the grid changes.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>A city in the snow, whose main street leads to a square with a clock tower.</summary>
internal sealed class BigCityRoom : RoomDesign
{
    public override Spot Start => new(new(0, 0, 12));
    public override Bounds Bounds => Outdoors(CityGrid.Middle, 480);
    public override Viewpoint[] Views => [new(new(3, 12, 44), new(-2, 27, 108)), new(new(66, 46, 76), new(-10, 16, 122))];
    public override StandStyle Stand => StandStyle.Chalet;

    protected override Atmosphere Sky() => Skies.Tinted(
        top: 0x4f8fdc, horizon: 0xcfe0f2, fog: 0xdde7f3, sun: 0xf0dfc2, shade: 0xbcc4d8,
        sunDirection: new(0.22f, 0.7f, -0.75f), clouds: 0.5f, fogEnd: 900);

    protected override void Draw(Site s)
    {
        s.Land(Landscape.Snowfield with { Centre = CityGrid.Middle, Cells = 8 });
        s.Flat(Surfaces.Asphalt, Palette.Asphalt.Lighter(0.18f)).Patch(CityGrid.Middle, 304, 376);
        s.City(Surfaces.Snow, Palette.Snow, Palette.Yellow, 0, (at, yaw, size) => s.Townhouse(at, yaw, size, Palette.Snow));
        // The corners of the asphalt lie about 242 from the middle, so tower centres, which start
        // at 250, stand beyond it.
        s.Skyline(CityGrid.Middle, 250, 44, 150);
        Square(s);
        s.Mirrored(() => s.Row(new(9, 0, 10), new(9, 0, 58), 3, at => s.LampPost(at)));
        s.TrafficLight(new(9.5f, 0, 64), 0);
        s.TrafficLight(new(-9.5f, 0, -9), 180);
        s.Bus(new(-26, 0, 76.5f), 90, Palette.Red);
        foreach (var at in new Vector3[] { new(-6, 0, 26), new(6, 0, 38), new(-6, 0, 44), new(6, 0, 52),
            new(78, 0, 100), new(-66, 0, 118), new(66, 0, 30), new(6, 0, 170) })
        {
            // The remainder takes the sign of at.X, so a car at x = -6 fails the test and faces
            // 180, while one less than 10 past a multiple of Pitch on the +x side faces 0.
            s.ParkedCar(at, at.X % CityGrid.Pitch is > 0 and < 10 ? 0 : 180, s.Random.Pick(Clutter.Bright), snowy: true);
        }

        s.Scatter(110, CityGrid.Middle, 155, 250, at => s.Pine(at, snowy: true, 1.5f));
        s.Flurry(new(0, 0, 50), Palette.White, 50);
    }

    private static void Square(Site s)
    {
        using var place = s.Place(CityGrid.Middle);
        s.Solid(Surfaces.Paving, Palette.Silver).Block(default, new(30, 3, 26));
        s.Around(2, _ => s.Stairs(new(0, 0, -21), new(14, 3, 8), 0, Surfaces.Paving, Palette.Silver));
        // From here each block starts at the height where the one below ends: 3, 12, 36, 48 and
        // 49. The roof ends at 66, so the foot of the flag at 65 sits in its tip.
        s.Solid(Surfaces.Stone, Palette.Bone).Block(new(0, 3, 0), new(14, 9, 14));
        s.Solid(Surfaces.Brick, Palette.Brick.Lighter(0.1f)).Block(new(0, 12, 0), new(11, 24, 11));
        s.Solid(Surfaces.Stone, Palette.Bone).Block(new(0, 36, 0), new(13, 12, 13)).Block(new(0, 48, 0), new(15, 1, 15));
        s.Solid(Surfaces.Roof, Palette.Teal).Fade(Palette.Snow, 52, 66).Pylon(new(0, 49, 0), new(13, 17, 13), 0.02f);
        s.Flag(new(0, 65, 0), 7, Palette.Red);
        // These depths are half the widths of the blocks behind them: 6.5 for the clock storey of
        // 13, 5.5 for the shaft of 11 and 7 for the base of 14. Resize a block alone and its
        // details float or sink.
        s.Around(4, _ =>
        {
            s.ClockFace(new(0, 42, -6.5f), 4.6f);
            s.Row(new(0, 18, -5.5f), new(0, 29, -5.5f), 2, at => s.Window(at, 2.4f, 6));
            s.Decor(Surfaces.Plank, Palette.Maroon).Block(new(0, 3, -7), new(4, 6, 0.5f));
        });
        s.Put(FixtureKind.CompassMark, new(0, 3, -10));
        s.Put(FixtureKind.HealthPowerUp, new(11, 3, 0));
        s.FrozenLake(new(-40, 0, 0), 15);
        s.Snowman(new(36, 0, -8), 20, 1.6f);
        s.Stall(new(44, 0, 12), 10, Palette.Red);
        s.Stall(new(32, 0, 14), -10, Palette.Green);
        // Two half turns, each mirrored, cover the four corners: 16 pines and 4 benches.
        s.Around(2, _ => s.Mirrored(() =>
        {
            s.Row(new(20, 0, 23), new(58, 0, 23), 4, at => s.Pine(at, snowy: true));
            s.Bench(new(13, 0, 22), 0);
        }));
    }
}
