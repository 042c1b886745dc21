/*
 * Describes nine survive arenas as ready-made ArenaLook values, which carry data and drawing
 * callbacks but draw nothing by themselves. Terrain, surfaces and colours are set once, when the
 * class is initialised; the sky and the four callbacks run when they are called. Those callbacks
 * draw, in order, a small group of cover round the origin, the surroundings, the far backdrop, and
 * a bit of growth or glow at a given point. The surroundings use Ring to space things evenly about
 * the centre and Facing to turn them inwards.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>The nine survive rooms: each shares its theme's kits, palette and sky, round one arena.</summary>
internal static class ArenaLooks
{
    /// <summary>
    /// The radius that the surroundings are measured from, from Rim - 8 for the nearest single
    /// piece to Rim + 26 for the furthest scatter. Changing it moves the rings and the inner edge
    /// of each scatter, but not the scatters' outer edges at 160 or 170, nor the backdrops, so it
    /// must stay well below those.
    /// </summary>
    private const float Rim = 62;

    private static readonly Colour NightFog = Colour.Hex(0x24305e);
    private static readonly Colour RedRock = Colour.Hex(0xc9693f);

    /// <summary>A meadow under the moon, ringed by a fence, lamps and woods.</summary>
    public static readonly ArenaLook Night = new(
        RoomTheme.Room,
        () => Skies.Tinted(top: 0x0b1440, horizon: 0x3b4f93, fog: 0x33457f, sun: 0xa9b6e8, shade: 0x6f7bb3,
            sunDirection: new(-0.4f, 0.7f, 0.5f), clouds: 0.2f).Starry(),
        Landscape.Meadow with { Low = Colour.Hex(0x3f8a45), High = Colour.Hex(0x64a84b) },
        Surfaces.Cobble, Palette.Silver, Palette.Amber,
        s =>
        {
            // Cover is given as offsets of a few units from the origin of the site's current
            // frame, so that frame decides where the group stands. The same holds for the cover of
            // the other looks, and a piece placed far from the origin would leave its group.
            s.Crates(new(-1.5f, 0, 0), 10);
            s.Barrel(new(2.2f, 0, 0.6f), Palette.Red);
            s.Crate(new(1.8f, 0, -2.2f), 1.4f, 30);
        },
        s =>
        {
            Ring(s, 16, Rim, at => s.LampPost(at, lit: true));
            Ring(s, 7, 20, at => s.LampPost(at, lit: true), offset: 51);
            // The woods begin at 68, 6 beyond the lamps on the rim, so no trunk is set among the
            // lamps or on the fighting ground.
            s.Scatter(140, default, Rim + 6, 170, at => s.Tree(at, Palette.Forest, 1.5f), gap: 5);
        },
        s => s.Mountains(default, 380, 120, Colour.Hex(0x2b3768), Colour.Hex(0x8595c8), 22),
        (s, at) => s.Bush(at, Palette.Forest, 0.7f));

    /// <summary>Red sand under the stars, with bones and boulders for cover and mesas round about.</summary>
    public static readonly ArenaLook Sand = new(
        RoomTheme.Dune,
        () => Skies.Tinted(top: 0x101a4d, horizon: 0x8a5a78, fog: 0x6c4e6e, sun: 0xffd2a8, shade: 0x8b7a9f,
            sunDirection: new(0.6f, 0.5f, -0.4f), clouds: 0.1f).Starry(),
        Landscape.Desert with { Low = Colour.Hex(0xd08c55), High = Colour.Hex(0xe8ad6e) },
        Surfaces.Paving, Colour.Hex(0xe6b585), Palette.Teal,
        s =>
        {
            s.Boulder(new(-1.5f, 0, 0), 2.4f, RedRock);
            s.Boulder(new(2, 0, 1), 1.4f, RedRock);
            s.Cactus(new(0.5f, 0, -2.5f));
        },
        s =>
        {
            // The mesas stand at 70 and the braziers at 60, so the fires burn on the near side of
            // the rock.
            Ring(s, 10, Rim + 8, at => s.Mesa(at, 9, 20, RedRock));
            Ring(s, 12, Rim - 2, at => s.Brazier(at), offset: 15);
            s.Scatter(40, default, Rim + 4, 160, s.Cactus, gap: 6);
        },
        s => s.Mountains(default, 380, 90, RedRock, Colour.Hex(0xe6b585), 18),
        (s, at) => s.Bush(at, Palette.Khaki, 0.6f));

    /// <summary>The home yard at noon: toys for cover, and a ring of houses.</summary>
    public static readonly ArenaLook Yard = new(
        RoomTheme.Room,
        () => Skies.Day(0.35f),
        Landscape.Meadow,
        Surfaces.Tile, Palette.Cream, Palette.Blue,
        s =>
        {
            s.Crate(new(-1.6f, 0, 0), 2, 10);
            // This has the crate's x and z, so the balloon floats right above it and the two have
            // to be moved together.
            s.Balloon(new(-1.6f, 4.5f, 0), 1.2f, Palette.Red, Palette.White);
            s.Bench(new(2, 0, 0.5f), 90);
        },
        s =>
        {
            // The callback runs once for each house, so each one draws its own colour. Facing has
            // to be passed here because Ring hands over only a position.
            Ring(s, 12, Rim + 10, at => s.Townhouse(at, Facing(at), new(12, 10, 10), s.Random.Pick(Clutter.Bright)));
            Ring(s, 18, Rim - 4, at => s.Tree(at, null, 1.2f), offset: 10);
            // The scatter starts at 86. The houses stand at 72 and are 10 deep, so they end near
            // 77 and no tree grows through a wall.
            s.Scatter(60, default, Rim + 24, 170, at => s.Tree(at, null, 1.4f), gap: 6);
        },
        s => s.Mountains(default, 380, 130, Colour.Hex(0x6b7fae), Palette.Snow, 20),
        (s, at) => s.Flowers(at));

    /// <summary>A neon grid at night, with glowing blocks for cover and towers all round.</summary>
    public static readonly ArenaLook Cyberpunk = new(
        RoomTheme.Cyberpunk,
        Skies.Neon,
        new Terrain(Surfaces.NeonGrid, Palette.NeonViolet, Palette.NeonPink),
        Surfaces.Metal, Palette.Navy, Palette.NeonCyan,
        s =>
        {
            s.NeonBlock(new(-1.6f, 0, 0), new(2.6f, 1.6f, 2.6f), Palette.NeonPink, 15);
            s.NeonBlock(new(2.2f, 0, 1), new(1.6f, 2.4f, 1.6f), Palette.NeonCyan, 40);
        },
        s =>
        {
            // Each tower draws its own height, from 40 up to 80. Twelve towers at radius 76 stand
            // about 39 apart and are 14 wide, which leaves gaps where the skyline at 260 shows
            // through.
            Ring(s, 12, Rim + 14, at => s.NightTower(at, Facing(at), new(14, 40 + s.Random.Range(0, 40), 14)));
            Ring(s, 14, Rim - 4, at => s.NeonPalm(at, Palette.NeonGreen, 1.2f), offset: 12);
        },
        s => s.Skyline(default, 260, 40, 120, night: true),
        (s, at) => s.Pool(at, 5, s.Random.Pick(Towers.Neons), 0.35f));

    /// <summary>A schoolyard with benches, hedges and the school buildings round it; the teacher comes at the big waves.</summary>
    public static readonly ArenaLook School = new(
        RoomTheme.School,
        () => Skies.Day(0.4f),
        Landscape.Meadow,
        Surfaces.Asphalt, Palette.Asphalt, Palette.Yellow,
        s =>
        {
            s.Hedge(new(-2.5f, 0, 0), new(1, 0, 0), 1.4f, 1.2f);
            s.Bench(new(2.6f, 0, -1), 0);
        },
        s =>
        {
            // Storeys is given no heading, so turn makes Ring rotate the frame instead, and the
            // point passed in is then the frame's origin. Without it all eight blocks would lie
            // parallel instead of following the circle.
            Ring(s, 8, Rim + 14, at => s.Storeys(at, new(22, 14, 14), Surfaces.Windows, Palette.Brick, Palette.Slate), turn: true);
            // The trees are 22.5 degrees apart and the buildings 45, so a start of 11, about half
            // a tree's step, puts one on either side of each building's middle: 33.5 and 56 for
            // the building at 45.
            Ring(s, 16, Rim - 4, at => s.Tree(at, null, 1.2f), offset: 11);
            s.Hoop(new(0, 0, Rim - 8), 180);
        },
        s => s.Mountains(default, 380, 110, Colour.Hex(0x6b7fae), Palette.Snow, 20),
        (s, at) => s.Flowers(at));

    /// <summary>A temple court of lanterns, bamboo and pavilions.</summary>
    public static readonly ArenaLook Asian = new(
        RoomTheme.Asian,
        () => Skies.Tinted(top: 0x3b6fd1, horizon: 0xf7d7b5, fog: 0xf1d7c0, sun: 0xfff0d6, shade: 0xb3a6c4,
            sunDirection: new(0.5f, 0.5f, 0.7f), clouds: 0.35f),
        Landscape.Meadow with { Low = Colour.Hex(0x7fb24e), High = Colour.Hex(0xa7cc5f) },
        Surfaces.Stone, Palette.Stone, Palette.Crimson,
        s =>
        {
            s.StoneLantern(new(-1.6f, 0, 0));
            s.Bamboo(new(1.6f, 0, 0.5f));
            s.Bamboo(new(2.4f, 0, -0.6f));
        },
        s =>
        {
            Ring(s, 6, Rim + 12, at => s.Pavilion(at, Facing(at), 14, 10, Palette.Teal));
            // The pagodas share the pavilions' radius and count, so the offset of 30, half of the
            // 60 degree step, is what keeps them from standing inside each other.
            Ring(s, 6, Rim + 12, at => s.Pagoda(at, 3, 10, Palette.Crimson), offset: 30);
            // The gate stands at 180 degrees on the rim, 12 in front of the pavilion at that
            // angle. A heading of 0 already looks to the centre from there.
            s.SpiritGate(new(0, 0, -Rim), 0, 1.5f);
            s.Scatter(60, default, Rim + 26, 170, s.Bamboo, gap: 4);
        },
        s => s.Mountains(default, 380, 160, Colour.Hex(0x6f86a8), Palette.Snow, 20),
        (s, at) => s.Bush(at, Palette.Pink, 0.7f));

    /// <summary>The castle's tilting ground, ringed by ramparts and towers.</summary>
    public static readonly ArenaLook Fantasy = new(
        RoomTheme.Room,
        () => Skies.Tinted(top: 0x3474dc, horizon: 0xc4dcf7, fog: 0xd3e2f5, sun: 0xfff0cf, shade: 0xaab2cc,
            sunDirection: new(0.6f, 0.6f, -0.6f), clouds: 0.5f),
        Landscape.Meadow,
        Surfaces.Cobble, Forts.Masonry, Palette.Blue,
        s =>
        {
            s.Solid(Surfaces.Stone, Forts.Masonry).Block(new(-2, 0, 0), new(3.5f, 1.4f, 1));
            s.Barrel(new(2, 0, 0.5f), Palette.Wood);
            // The banner shares the wall's x and z and hangs above its top at 1.4.
            s.Banner(new(-2, 4, 0), 3, Palette.Red);
        },
        s =>
        {
            Ring(s, 8, Rim + 12, at => s.Turret(at, 5, 16, Forts.Masonry, Palette.Blue));
            // Tents are 45 degrees apart like the turrets, so starting at 22 shows each of them in
            // the gap between two turrets.
            Ring(s, 8, Rim - 2, at => s.Tent(at, 3.5f, s.Random.Pick(Clutter.Bright)), offset: 22);
            s.Scatter(80, default, Rim + 24, 170, at => s.Tree(at, null, 1.5f), gap: 6);
        },
        s => s.Mountains(default, 380, 190, Colour.Hex(0x6b7fae), Palette.Snow, 22),
        (s, at) => s.Flowers(at));

    /// <summary>A sandy cove of barrels and crates, with palms and tents round it.</summary>
    public static readonly ArenaLook Pirate = new(
        RoomTheme.Room,
        () => Skies.Tinted(top: 0x2c7fe0, horizon: 0xbfe8f5, fog: 0xc8ecf3, sun: 0xfff4d6, shade: 0x9ab6c9,
            sunDirection: new(-0.6f, 0.55f, 0.5f), clouds: 0.3f),
        Landscape.Desert with { Low = Colour.Hex(0xf0cf8e), High = Colour.Hex(0xf8e1ad) },
        Surfaces.Plank, Palette.Wood, Palette.DarkWood,
        s =>
        {
            s.Crates(new(-1.5f, 0, 0), 20);
            s.Barrel(new(1.8f, 0, 0.4f), Palette.Brown);
            s.Barrel(new(2.6f, 0, -0.9f), Palette.Brown);
        },
        s =>
        {
            Ring(s, 18, Rim + 2, at => s.Palm(at, 1.3f));
            // Palms come every 20 degrees and tents every 60 from 20, so each tent is 10 behind a
            // palm. The scatter below starts at 82, clear of the tents at 74.
            Ring(s, 6, Rim + 12, at => s.Tent(at, 4, Palette.Red), offset: 20);
            s.Flag(new(0, 0, Rim - 6), 10, Palette.Black);
            s.Scatter(40, default, Rim + 20, 160, at => s.Palm(at, 1.4f), gap: 6);
        },
        s => s.Mountains(default, 380, 70, Colour.Hex(0x4c8a5e), Colour.Hex(0x9bd17a), 16),
        (s, at) => s.Bush(at, Palette.Green, 0.6f));

    /// <summary>A dead town square at dusk: wrecked cars and barriers for cover, boarded houses and bare woods round it.</summary>
    public static readonly ArenaLook Zombie = new(
        RoomTheme.Room,
        () => Skies.Tinted(top: 0x1b1e33, horizon: 0x6b5a55, fog: 0x4a4a4e, sun: 0xd9b38c, shade: 0x6e6a80,
            sunDirection: new(0.7f, 0.25f, 0.4f), clouds: 0.7f, fogEnd: 500),
        new Terrain(Surfaces.Dirt, Colour.Hex(0x5b5a3c), Colour.Hex(0x77734b)),
        Surfaces.Asphalt, Palette.Asphalt, Palette.Rust,
        s =>
        {
            s.ParkedCar(new(-1, 0, 0), 70, Palette.Rust);
            s.Barrier(new(3, 0, 1.5f), 20, Palette.Red);
        },
        s =>
        {
            Ring(s, 10, Rim + 10, at => s.Townhouse(at, Facing(at), new(11, 9, 9), Palette.Slate));
            // Half of the 36 degree step puts each lamp between two houses instead of before a
            // door.
            Ring(s, 10, Rim - 4, at => s.LampPost(at, lit: true), offset: 18);
            s.Scatter(80, default, Rim + 22, 170, at => s.Tree(at, Palette.Olive.Darker(0.3f), 1.3f), gap: 6);
        },
        s => s.Mountains(default, 380, 90, Colour.Hex(0x3b3d4a), Colour.Hex(0x6b6d7a), 18),
        (s, at) => s.Bush(at, Palette.Olive.Darker(0.3f), 0.7f));

    /// <summary>Things in a ring round the centre, evenly apart, starting at an angle.</summary>
    private static void Ring(Site s, int count, float radius, Action<Vector3> thing, float offset = 0, bool turn = false)
    {
        for (int i = 0; i < count; i++)
        {
            // The float 360 keeps the step from being cut to whole degrees: seven things are 51.43
            // apart, not 51. The last one stops a step short of the full circle, so it never lands
            // on the first, and a count of 0 draws nothing.
            float angle = offset + i * 360f / count;
            // Angle 0 lies on positive z and 90 on positive x, the same sense in which Facing
            // measures its headings.
            Vector3 at = Quaternion.Euler(0, angle, 0) * new Vector3(0, 0, radius);
            if (!turn)
            {
                // The frame is left as it was, so a thing with a front must be given Facing(at) by
                // its caller.
                thing(at);
                continue;
            }

            // The frame's origin is already the point on the ring, so the thing gets default;
            // passing the point as well would shift it twice. Closing the frame on each turn of
            // the loop keeps the next point measured from the centre. For a point at (0, 0, 76)
            // the heading is a half turn, back towards the middle.
            using (s.Place(at, Facing(at)))
                thing(default);
        }
    }

    /// <summary>The heading from a point towards the centre.</summary>
    private static float Facing(Vector3 at) => MathF.Atan2(-at.X, -at.Z) * Maths.ToDegrees;
}
