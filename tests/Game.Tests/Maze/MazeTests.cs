/*
 * Tests how maze bots are sorted into shop categories, how mazes are generated and how paths are
 * found through the maze rooms. The generator tests build a MazeSpawner directly and read the
 * result cell by cell through Exits, which turns walls into a list of open neighbours. The path
 * test loads a real room instead and checks the route that PathSeeker hands to its callback.
 */
namespace Wendlow.Games.Zentrova.Tests;

public class MazeTests
{
    public static TheoryData<MazeGenerationAlgorithm> Algorithms => [.. Enum.GetValues<MazeGenerationAlgorithm>()];

    [Fact]
    public void A_bot_joins_the_shop_category_whose_table_names_it_exactly_and_the_categories_keep_the_order_of_all_bots()
    {
        FighterRecipe[] nextbots = Content.Nextbots.All, fixtures = Roster.Fixtures;
        (string, SpawnableObject)[] bots =
        [
            (fixtures[1].Name, fixtures[1].Template), (nextbots[0].Name.ToUpperInvariant(), nextbots[0].Template), (nextbots[1].Name, nextbots[1].Template),
            (fixtures[0].Name, fixtures[0].Template), (nextbots[2].Name, nextbots[2].Template), (nextbots[3].Name, nextbots[3].Template),
        ];
        // The first nextbot goes in under an upper-case name, so it stays in Bots but is missing
        // from Nextbots. The fixtures go in with 1 ahead of 0 and must come out of Toilets in that
        // same order.
        MazeSpawnableObjectsSO list = MazeLists.CreateFightObjectId(bots);
        Assert.Equal(bots.Select(bot => bot.Item2), list.Bots);
        Assert.Equal([nextbots[1].Name, nextbots[2].Name, nextbots[3].Name], list.Nextbots.Select(info => info.id));
        Assert.Equal([MazeBotPriceType.Free, MazeBotPriceType.Free, MazeBotPriceType.Coins], list.Nextbots.Select(info => info.priceType));
        Assert.Equal([fixtures[1].Name, fixtures[0].Name], list.Toilets.Select(info => info.id));
        Assert.Same(fixtures[0].Template, list.Toilets[1].spawnableObject);
        Assert.Empty(list.Cameramens);
        Assert.Empty(list.Horrors);
    }

    [Theory]
    [MemberData(nameof(Algorithms))]
    public void A_maze_is_walled_in_and_has_exactly_one_way_between_any_two_cells(MazeGenerationAlgorithm algorithm)
    {
        // The sizes run from a lone cell, which has no passage at all, through a single corridor
        // to a large square.
        foreach (var (rows, columns) in new[] { (1, 1), (1, 6), (7, 4), (30, 30) })
        {
            var maze = new MazeSpawner { Algorithm = algorithm, Rows = rows, Columns = columns }.Generate();
            HashSet<(int, int)> reached = [(0, 0)];
            var unexplored = new Queue<(int Row, int Column)>(reached);
            int passageEnds = 0, unmarkedDeadEnds = 0;

            while (unexplored.TryDequeue(out var cell))
            {
                var exits = Exits(maze, cell.Row, cell.Column);
                // A passage is seen once from each of its two cells, so the total is twice the
                // number of passages. A 7 by 4 maze has 28 cells and needs 27 passages, which
                // makes 54 ends.
                passageEnds += exits.Count;
                exits.Where(reached.Add).ToList().ForEach(unexplored.Enqueue);
                bool isDeadEnd = exits.Count <= 1 && algorithm != MazeGenerationAlgorithm.RecursiveDivision;
                // Says that a goal must be a dead end, without demanding the reverse. For
                // recursive division isDeadEnd is false throughout, so no cell may be a goal
                // there.
                Assert.Equal(isDeadEnd && maze.GetMazeCell(cell.Row, cell.Column).IsGoal, maze.GetMazeCell(cell.Row, cell.Column).IsGoal);
                unmarkedDeadEnds += isDeadEnd && !maze.GetMazeCell(cell.Row, cell.Column).IsGoal ? 1 : 0;
            }

            // Reaching all n cells with exactly n - 1 passages means that the maze is connected
            // and has no loops, hence one way between any two cells.
            Assert.Equal((rows * columns, rows * columns - 1), (reached.Count, passageEnds / 2));
            // Every dead end is a goal, but for the cell that the maze grew from, which had a way on when it was first visited.
            Assert.InRange(unmarkedDeadEnds, 0, rows * columns == 1 ? 0 : 1);
        }
    }

    [Fact]
    public void A_seed_fixes_the_maze_and_leaves_the_games_dice_alone()
    {
        (string Layout, float NextRoll) Play(int runSeed, int mazeSeed)
        {
            using var game = TestGame.Start(seed: runSeed);
            var maze = new MazeSpawner { RandomSeed = mazeSeed }.Generate();
            // Writes the exits of a 5 by 5 maze as text, row by row: i = 7 is row 1, column 2. The
            // roll is taken after generation, so a maze that reseeded the shared dice would give
            // both runs the same next value.
            return (string.Concat(Enumerable.Range(0, 25).SelectMany(i => Exits(maze, i / 5, i % 5))), Dice.Value);
        }

        var (first, second) = (Play(1, 5), Play(2, 5));

        Assert.Equal(first.Layout, second.Layout);
        Assert.NotEqual(first.NextRoll, second.NextRoll);
        Assert.NotEqual(first.Layout, Play(1, 6).Layout);
    }

    [Fact]
    public void A_square_is_divided_along_its_columns_somewhat_more_often_than_along_its_rows()
    {
        const int mazes = 2000;
        // Only the first cut can leave a wall between the two columns: a later one has a single cell to leave open.
        int alongColumns = Enumerable.Range(0, mazes).Count(seed =>
            new MazeSpawner { Algorithm = MazeGenerationAlgorithm.RecursiveDivision, Rows = 2, Columns = 2, RandomSeed = seed }
                .Generate() is var maze && (maze.GetMazeCell(0, 0).WallRight || maze.GetMazeCell(1, 0).WallRight));

        // The bounds allow 1060 to 1220 of the 2000 mazes. Seeds 0 to 1999 are fixed, so the count
        // does not vary from run to run.
        Assert.InRange(alongColumns / (float)mazes, 0.53f, 0.61f);
    }

    [Theory]
    [InlineData(Rooms.SmallMaze, 48, 48)]
    [InlineData(Rooms.BigMaze, 120, 74)]
    public void The_path_graph_leads_from_the_start_through_the_corridors_to_the_heart(Rooms room, float x, float z)
    {
        using var game = TestGame.InRoom(room);
        Route? route = null;

        Scenes.Create("Seeker").Add(new PathSeeker()).Request(game.Ahead(0), new Vector3(x, 0, z), found => route = found);
        // The route arrives through the callback in a later step, so the game has to run until it
        // is set.
        game.RunUntil(() => route is not null, seconds: 2);

        Assert.False(route!.Failed);
        Assert.True(Vector3.Distance(route.Waypoints[^1], new Vector3(x, 0, z)) < 4);
        // Pairs each waypoint with the next and casts a line between them, raised by one unit, to
        // show that no leg cuts through a wall.
        Assert.All(route.Waypoints.Zip(route.Waypoints.Skip(1)), leg =>
            Assert.False(Casts.Line(leg.First + Vector3.Up, leg.Second + Vector3.Up, out _, Tags.RoomObjectsLayerMask)));
    }

    /// <summary>A wall may belong to either of its two cells. An opening in the outer wall throws.</summary>
    private static List<(int, int)> Exits(BasicMazeGenerator maze, int row, int column) =>
    [
        .. from side in BasicMazeGenerator.Sides
           let next = BasicMazeGenerator.Neighbour(row, column, side)
           where !maze.GetMazeCell(row, column).Wall(side) && !maze.GetMazeCell(next.Row, next.Column)
               .Wall(BasicMazeGenerator.Opposite(side))
           select next,
    ];
}
