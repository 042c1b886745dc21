/*
 * Builds a walled maze of 19 by 19 cells with a stepped temple in a clearing at its middle. The
 * static fields hold the key positions and the recipes for the maze's pieces, and Draw reads the
 * pieces through Value to fill a MazeSpawner, which Labyrinth.Lay turns into the maze. Temple and
 * the gate are then built in coordinates of their own, through Place, and the planting comes last.
 * The base class takes the cell count and the weapon cells for the round's spawn points.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>A labyrinth of mossy stone in the jungle, with a stepped temple at its heart.</summary>
internal sealed class BigMazeRoom() : MazeRoom(Cells, [(3, 3), (15, 9), (4, 15), (9, 18)])
{
    /// <summary>
    /// Columns and rows run from 0 to 18, so 9 is the middle one. Heart, Gate, the far clearing and
    /// the weapon cells are written for this size and have to be revised with it.
    /// </summary>
    private const int Cells = 19;
    private const float WallHeight = 8;

    private static readonly Vector3 Heart = Labyrinth.At(9, 9);
    /// <summary>
    /// Row -0.5 is half a cell before the middle of row 0, which puts the gate on the maze's outer
    /// edge.
    /// </summary>
    private static readonly Vector3 Gate = Labyrinth.At(9, -0.5f);
    private static readonly Rect Grounds = new(-22, -58, 260, 296);
    private static readonly Colour Ruin = Colour.Hex(0xe8d9ae);
    private static readonly Colour Moss = Colour.Hex(0x9aa877);

    private static readonly PerRun<SceneObject> Flags = new(() =>
        Labyrinth.Piece("Flagstones", Surfaces.Cobble, default, m =>
            m.Paint(Colour.Hex(0x94a578), 0).Patch(default, Labyrinth.Cell, Labyrinth.Cell)));

    /// <summary>
    /// The body ends at 7.4 and the coping fills the last 0.6 up to WallHeight, overhanging by 0.25
    /// on each side. The brick bands lie 1.03 from the centre, just proud of the face at 1, so the
    /// surfaces don't coincide. The teal shape is 2.3 deep in a wall of 2 and so shows on both
    /// faces.
    /// </summary>
    private static readonly PerRun<SceneObject> Wall = new(() =>
        Labyrinth.Piece("Wall", Surfaces.Stone, new(Labyrinth.Cell, WallHeight, 2), m => m
        .Paint(Moss, 0).Fade(Ruin, 0, WallHeight - 1).Plate(default, new(Labyrinth.Cell, WallHeight - 0.6f, 2))
        .Paint(Ruin.Lighter(0.3f), 0).Plate(new(0, WallHeight - 0.6f, 0), new(Labyrinth.Cell, 0.6f, 2.5f))
        .Paint(Palette.Brick.Lighter(0.2f), 0).Around(2, side => side.Facing(new(0, 5, -1.03f), Labyrinth.Cell, 1))
        .Paint(Palette.Teal, 0, 0.5f).Extrude(Outlines.Star(2, 1.3f, 1.3f), 2.3f, at: new(0, 5, 0))));

    /// <summary>
    /// At 3 wide the pillar covers the ends of walls whose coping is 2.5 wide, and its shaft rises
    /// 0.4 above them.
    /// </summary>
    private static readonly PerRun<SceneObject> Pillar = new(() =>
        Labyrinth.Piece("Pillar", Surfaces.Stone, new(3, WallHeight + 1, 3), m => m
        .Paint(Moss.Darker(0.1f), 0).Fade(Ruin, 0, WallHeight).Plate(default, new(3, WallHeight + 0.4f, 3))
        .Paint(Palette.Teal.Lighter(0.1f)).Pylon(new(0, WallHeight + 0.4f, 0), new(3.6f, 1.2f, 3.6f), 0.5f, 0)));

    private static readonly PerRun<SceneObject> Crystal = new(() => Labyrinth.Piece("Dead end crystal", Material.Plain, default, m => m
        .Faceted().Glow(Palette.Teal, 1.3f).Fade(Palette.Mint, -1, 1).Lathe([new(0.2f, -1), new(0.5f, 0.4f), new(0, 1.3f)], sides: 5)));

    public override Spot Start => new(Gate + Vector3.Back * 34);
    public override Bounds Bounds => Outdoors(Heart, 600);
    public override Viewpoint[] Views => [new(new(140, 34, 40), new(106, 14, 108)), new(new(180, 18, 170), new(108, 10, 108))];
    public override StandStyle Stand => StandStyle.Armoury;

    protected override Atmosphere Sky() => Skies.Tinted(
        top: 0x2f8fd8, horizon: 0xc4ebe6, fog: 0xcdebe2, sun: 0xfff0c4, shade: 0xa3b4bf,
        sunDirection: new(0.5f, 0.72f, -0.5f), clouds: 0.35f, fogEnd: 1600);

    protected override void Draw(Site s)
    {
        s.Land(new Terrain(Surfaces.Grass, Colour.Hex(0x4a9a45), Colour.Hex(0x79b84a))
        {
            Centre = Heart,
            Cells = 40, Rise = Terrain.Hills(Grounds, 34)
        });
        s.Mountains(Heart, 520, 170, Colour.Hex(0x3f8560), Colour.Hex(0x7fae78));
        // The seed is a constant because the weapon cells and clearings are picked by hand for a
        // known layout. Another seed or algorithm would change the walls around them.
        var maze = new MazeSpawner
        {
            Algorithm = MazeGenerationAlgorithm.RecursiveTree,
            RandomSeed = 10,
            Floor = Flags.Value,
            Wall = Wall.Value,
            Pillar = Pillar.Value,
            GoalPrefab = Crystal.Value,
        };
        // The clearings open the gate, the opposite edge at row 18.5 and the middle. The last one
        // is given a size of 7 because the temple's stairs start 39 from Heart.
        Labyrinth.Lay(s, maze, Cells, Grounds, Labyrinth.Clearing(Gate),
            Labyrinth.Clearing(Labyrinth.At(9, Cells - 0.5f)), Labyrinth.Clearing(Heart, 7));
        s.Trail(Surfaces.Cobble, Ruin, 10, Gate + Vector3.Back * 48, Gate);
        Temple(s);
        // Positions inside this block are relative to the gate. The scatters after it are in room
        // coordinates again, so they name Gate and Heart themselves.
        using (s.Place(Gate))
        {
            // The lintel rests on the two posts, which are 11 high, and its cap starts at 11 + 2.4
            // = 13.4.
            s.Solid(Surfaces.Stone, Ruin).Block(new(0, 11, 0), new(20, 2.4f, 5)).Pylon(new(0, 13.4f, 0), new(12, 2, 4), 0.7f);
            s.Mirrored(() =>
            {
                s.Solid(Surfaces.Stone, Moss).Fade(Ruin, 0, 8).Pylon(new(7, 0, 0), new(5, 11, 5), 0.8f);
                StoneHead(s, new(15, 0, -7));
                s.Brazier(new(7, 0, -14), pool: false);
                s.Row(new(24, 0, -8), new(20, 0, -40), 3, at => s.Palm(at, 1.3f));
            });
        }

        s.Scatter(24, Gate, 12, 60, at => s.Bush(at, scale: 1.5f), gap: 1);
        s.Scatter(30, Heart, 122, 170, at => s.Palm(at, 1.6f));
        s.Scatter(140, Heart, 135, 270, at => s.FarTree(at, Plants.Leaf.Darker(0.1f), 2.4f));
    }

    private static void StoneHead(Site s, Vector3 at)
    {
        using var place = s.Place(at, 15);
        s.Solid(Surfaces.Rock, Moss).Fade(Ruin, 0, 5).Pylon(default, new(6, 7.5f, 5), 0.9f, 0.9f);
        s.Decor(Surfaces.Rock, Ruin).Block(new(0, 5.4f, -2.3f), new(5.2f, 0.9f, 1)).Pylon(new(0, 2.8f, -2.5f), new(1.6f, 2.8f, 1.2f), 0.5f)
            .Paint(Palette.Brick).Block(new(0, 7.2f, 0), new(6.4f, 1.4f, 5.4f))
            .Paint(Palette.Charcoal).Block(new(0, 1.4f, -2.3f), new(3, 0.6f, 0.5f));
        s.Glow(Palette.Mint).Mirrored(m => m.Block(new(1.5f, 4.4f, -2.2f), new(1.2f, 0.7f, 0.5f)));
    }

    private static void Temple(Site s)
    {
        const int tiers = 5;
        const float rise = 4.4f, top = tiers * rise;
        using var place = s.Place(Heart);
        for (int tier = 0; tier < tiers; tier++)
        {
            // The tiers are 50, 42, 34, 26 and 18 wide, which leaves a ledge of about 4 on each
            // side.
            float width = 50 - tier * 8;
            s.Solid(Surfaces.Stone, Palette.Amber.Lighter(0.35f)).Pylon(new(0, tier * rise, 0), new(width, rise, width), 0.94f);
            s.Decor(Surfaces.Stone, Palette.Brick).Plate(new(0, tier * rise + rise - 1, 0), new(width * 0.965f, 0.6f, width * 0.965f));
        }

        s.Around(4, _ =>
        {
            // Each flight runs from z = -39 to z = -8.4 and climbs the full 22, ending at the edge
            // of the top tier, whose half width narrows from 9 to 8.46. Its length depends on the
            // tier count and widths.
            s.Stairs(new(0, 0, -39), new(8, top, 30.6f), 0, Surfaces.Stone, Ruin.Lighter(0.2f));
            // Turned four times, this one post gives the four corners that carry the roof at top +
            // 8.
            s.Solid(Surfaces.Stone, Ruin).Block(new(5.5f, top, 5.5f), new(2.6f, 8, 2.6f));
        });
        s.Solid(Surfaces.Stone, Ruin).Pylon(new(0, top + 8, 0), new(17, 4, 17), 0.6f);
        s.Spinner(new(0, top + 21, 0), new(0, 30, 0), m => m.Glow(Palette.Amber, 1.2f).Extrude(Outlines.Star(10, 7, 4.6f), 1, 0.3f)
            .Glow(Palette.Yellow, 1.5f).Sphere(default, 3));
        s.Put(FixtureKind.LootBox, new(0, top, 0), 180);
        s.Put(FixtureKind.CompassMark, new(0, top, -3));
    }
}
