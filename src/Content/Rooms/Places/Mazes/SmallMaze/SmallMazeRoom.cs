/*
 * Builds a hedge maze of 9 by 9 cells with a gazebo in the middle and a second gate on the west
 * side. A trail leads from that gate to Ring, which is taken from the room's boss point when the
 * type is initialised; that step unwraps a nullable and throws if there is no point. Draw lays the
 * park and the maze, then calls Gazebo and BossRing, and scatters the trees last.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>A hedge maze round a gazebo, in a park whose west avenue leads to a ring of columns.</summary>
internal sealed class SmallMazeRoom() : MazeRoom(Cells, [(1, 1), (7, 4), (2, 7), (4, 8)])
{
    /// <summary>
    /// Indices run from 0 to 8, so cell 4 is the middle used by Heart and Gate, and the weapon
    /// cells must stay within that range.
    /// </summary>
    private const int Cells = 9;
    private const float HedgeHeight = 5.5f;

    private static readonly Vector3 Heart = Labyrinth.At(4, 4);
    private static readonly Vector3 Gate = Labyrinth.At(4, -0.5f);
    private static readonly Vector3 WestGate = Labyrinth.At(-0.5f, 7);

    // The ring of columns is where the round's boss appears.
    private static readonly Vector3 Ring = Rooms.SmallMaze.BossPoint()!.Value;
    private static readonly Rect Park = new(-190, -56, 330, 246);

    private static readonly PerRun<SceneObject> Gravel = new(() =>
        Labyrinth.Piece("Path", Surfaces.Dirt, default, m => m.Paint(Palette.Sand, 0).Patch(default, Labyrinth.Cell, Labyrinth.Cell)));

    /// <summary>
    /// The block starts 0.5 below the ground and is 0.5 taller to match, so the top stays at
    /// HedgeHeight while the rounded lower edge is buried.
    /// </summary>
    private static readonly PerRun<SceneObject> Hedge = new(() =>
        Labyrinth.Piece("Hedge", Surfaces.Leaves, new(Labyrinth.Cell, HedgeHeight, 2), m => m
        .Paint(Plants.Leaf.Darker(0.35f), 0).Fade(Plants.Leaf.Lighter(0.08f), 0, HedgeHeight)
        .Block(new(0, -0.5f, 0), new(Labyrinth.Cell, HedgeHeight + 0.5f, 2), bevel: 0.5f)));

    /// <summary>
    /// The shaft ends at 5.7 and the cap at 6.1. The ball's centre is at 6.8 with a radius of 0.9,
    /// so it sinks 0.2 into the cap and doesn't float.
    /// </summary>
    private static readonly PerRun<SceneObject> Pier = new(() =>
        Labyrinth.Piece("Pier", Surfaces.Brick, new(2.6f, HedgeHeight + 0.6f, 2.6f), m => m
        .Paint(Palette.Bone).Plate(default, new(2.6f, HedgeHeight + 0.2f, 2.6f))
        .Paint(Palette.White).Plate(new(0, HedgeHeight + 0.2f, 0), new(3, 0.4f, 3))
        .Paint(Palette.Pink).Sphere(new(0, HedgeHeight + 1.3f, 0), 0.9f, 7)));

    public override Spot Start => new(Gate + Vector3.Back * 26);
    public override Bounds Bounds => Outdoors(new(Park.Centre.X, 0, Park.Centre.Y), 600);
    public override Viewpoint[] Views => [new(new(66, 30, -30), new(46, 4, 40)), new(new(20, 13, 26), new(50, 10, 50))];
    public override StandStyle Stand => StandStyle.Rack;

    protected override Atmosphere Sky() => Skies.Day();

    protected override void Draw(Site s)
    {
        // The rectangle lies flat on the ground, so its Y is the world's z: the centre comes to
        // (-25, 0, 67), well west of the maze because the park also holds the ring.
        var middle = new Vector3(Park.Centre.X, 0, Park.Centre.Y);
        s.Land(Landscape.Meadow with { Centre = middle, Rise = Terrain.Hills(Park, 32) });
        s.Mountains(middle, 560, 120, Colour.Hex(0x6f9f8a), Palette.Snow);
        // Besides the two gates, a clearing of size 3 is kept round Heart for the gazebo. The
        // constant seed keeps the hand-picked weapon cells in a known layout.
        Labyrinth.Lay(s, new MazeSpawner { Floor = Gravel.Value, Wall = Hedge.Value, Pillar = Pier.Value, RandomSeed = 10 }, Cells, Park,
            Labyrinth.Clearing(Gate), Labyrinth.Clearing(WestGate), Labyrinth.Clearing(Heart, 3));
        s.Archway(Gate, 0, new(15, 12, 3.2f), new(8, 9.5f), Surfaces.Brick, Palette.Bone);
        s.Sign("MAZE", Gate + new Vector3(0, 13, -1), 0, 1.8f, Palette.Forest, Palette.Gold);
        s.Trail(Surfaces.Dirt, Palette.Sand, 9, Gate + Vector3.Back * 40, Gate);
        s.Trail(Surfaces.Dirt, Palette.Sand, 9, WestGate, new(-70, 0, 84), new(-100, 0, 140), Ring);
        Gazebo(s);
        using (s.Place(Gate))
        {
            s.Mirrored(() => s.Row(new(13, 0, -6), new(13, 0, -30), 4, at =>
            {
                // The tree starts at 0.8 inside a pot 0.9 high, so no gap shows between them.
                s.Solid(Surfaces.Leaves, Plants.Needles.Lighter(0.1f)).Spire(at.WithY(0.8f), 1.2f, 4)
                    .Paint(Palette.Brick).Spire(at, 0.7f, 0.9f, 0.9f);
                s.Flowers(at + new Vector3(-2.5f, 0, 3));
            }));
        }

        s.Lookout(new(84, 0, -18), 0, 9, Palette.Pink);
        BossRing(s);

        s.Pond(new(-80, 0, 20), 20);
        s.Scatter(36, middle, 20, 170, at => s.Tree(at, s.Random.Chance(0.3f) ? Plants.Blossom : null, 1.3f), gap: 6);
        s.Scatter(100, middle, 185, 280, at => s.FarTree(at));
    }

    private static void BossRing(Site s)
    {
        s.Plaza(Ring, 26, Surfaces.Paving, Palette.Concrete, Palette.Brick);
        using (s.Place(Ring))
        {
            // Ten turns place a column every 36 degrees. The bases are 3 deep about a radius of
            // 28, so their inner faces at 26.5 stand just outside the plaza's edge at 26. Base,
            // shaft and cap stack at 0, 1 and 10.
            s.Around(10, _ => s.Solid(Surfaces.Plaster, Palette.White).Block(new(0, 0, 28), new(3, 1, 3))
                .Spire(new(0, 1, 28), 1.1f, 9, 0.9f, 10).Block(new(0, 10, 28), new(3, 0.8f, 3)));
        }
    }

    private static void Gazebo(Site s)
    {
        using var place = s.Place(Heart);
        s.Plaza(default, 13, Surfaces.Checker, Palette.White, Palette.Pink);
        // The columns are 15 high and carry a slab 1.6 thick, which is why the dome starts at
        // 16.6. A change to either height has to be carried up through the roof and its ornament.
        s.Solid(Surfaces.Plaster, Palette.White)
            .Around(6, m => m.Spire(new(0, 0, 7.5f), 0.8f, 15, 0.65f, 10)).Post(new(0, 15, 0), 9, 1.6f, 18, 0.3f);
        s.Solid(Surfaces.Roof, Palette.Teal).Dome(new(0, 16.6f, 0), new(8.2f, 7.6f, 8.2f), sides: 18);
        s.Decor(Palette.Gold, 0.7f).Sphere(new(0, 24.8f, 0), 1.1f).Spire(new(0, 25, 0), 0.4f, 5);
        s.Put(FixtureKind.LootBox, default, 180);
        s.Put(FixtureKind.CompassMark, new(0, 0, -3));
    }
}
