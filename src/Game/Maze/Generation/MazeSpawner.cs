/*
 * Generates a grid of cells and then instantiates its scene objects in the first frame. Generate
 * only computes the maze, while OnFirstFrame turns each cell into a floor, its walls and perhaps a
 * goal, adds the pillars and raises Built last. Column runs along x and row along z, and every
 * position comes from Centre.
 */
namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>The ways to lay out a maze.</summary>
public enum MazeGenerationAlgorithm
{
    PureRecursive,
    RecursiveTree,
    RandomTree,
    OldestTree,
    RecursiveDivision,
}

/// <summary>Builds a maze of floors, walls, pillars and goals when its scene starts. Its first cell is at the world's origin.</summary>
public sealed class MazeSpawner : Component
{
    /// <summary>
    /// Space between neighbouring cells when AddGaps is set. With cells 5 wide, the right wall of
    /// column 0 is at 2.5 and the left wall of column 1 at 5.2 - 2.5 = 2.7, so the two do not
    /// coincide.
    /// </summary>
    public const float Gap = 0.2f;

    public MazeGenerationAlgorithm Algorithm;
    public bool FullRandom;
    public int RandomSeed = 12345;
    public SceneObject Floor = null!;
    public SceneObject Wall = null!;
    public SceneObject? Pillar;
    public int Rows = 5;
    public int Columns = 5;
    public float CellWidth = 5;
    public float CellHeight = 5;
    public bool AddGaps = true;
    public SceneObject? GoalPrefab;

    /// <summary>Raised once everything stands.</summary>
    public event Action? Built;

    public BasicMazeGenerator Generate()
    {
        // A seeded maze draws from a stream of its own: seeding the game's would make every later roll the same at each visit.
        var random = FullRandom ? Dice.Source : new RandomSource(RandomSeed);
        // PureRecursive takes the default arm, as does any value without an arm. Each constructor
        // throws when Rows or Columns is below 1.
        BasicMazeGenerator maze = Algorithm switch
        {
            MazeGenerationAlgorithm.RecursiveTree => new RecursiveTreeMazeGenerator(Rows, Columns, random),
            MazeGenerationAlgorithm.RandomTree => new RandomTreeMazeGenerator(Rows, Columns, random),
            MazeGenerationAlgorithm.OldestTree => new OldestTreeMazeGenerator(Rows, Columns, random),
            MazeGenerationAlgorithm.RecursiveDivision => new DivisionMazeGenerator(Rows, Columns, random),
            _ => new RecursiveMazeGenerator(Rows, Columns, random),
        };
        maze.GenerateMaze();
        return maze;
    }

    protected override void OnFirstFrame()
    {
        SceneObject floors = Object.AddChild("FloorsParent"), walls = Object.AddChild("WallsParent"),
            pillars = Object.AddChild("PillarsParent");
        var maze = Generate();
        // One index walks the grid row by row: with 5 columns, i = 7 is row 1, column 2.
        for (int i = 0; i < Rows * Columns; i++)
        {
            BuildCell(maze.GetMazeCell(i / Columns, i % Columns), Centre(i / Columns, i % Columns), floors, walls);
        }

        // Corners outnumber cells by one each way, so 5 by 5 cells take 36 pillars. Each stands
        // half a cell back from a centre, and the last row and column use centres just past the
        // grid.
        for (int i = 0; i < (Rows + 1) * (Columns + 1); i++)
        {
            Pillar?.Instantiate(Centre(i / (Columns + 1), i % (Columns + 1)) - new Vector3(CellWidth, 0, CellHeight) / 2,
                Quaternion.Identity, pillars);
        }

        // Listeners must subscribe before the first frame, as the event is raised once and not
        // repeated.
        Built?.Invoke();
    }

    private Vector3 Centre(int row, int column)
    {
        float gap = AddGaps ? Gap : 0;
        return new Vector3((CellWidth + gap) * column, 0, (CellHeight + gap) * row);
    }

    private void BuildCell(MazeCell cell, Vector3 centre, SceneObject floors, SceneObject walls)
    {
        Floor.Instantiate(centre, Quaternion.Identity, floors);
        // Each cell builds its own flags only, so a wall set in both neighbours is built twice,
        // one on each side of the gap. The yaw turns each piece to face its side.
        BuildWall(cell.WallRight, CellWidth / 2, 0, 90);
        BuildWall(cell.WallFront, 0, CellHeight / 2, 0);
        BuildWall(cell.WallLeft, -CellWidth / 2, 0, 270);
        BuildWall(cell.WallBack, 0, -CellHeight / 2, 180);
        if (cell.IsGoal)
        {
            GoalPrefab?.Instantiate(centre + Vector3.Up, Quaternion.Identity, Object);
        }

        void BuildWall(bool stands, float x, float z, float yaw)
        {
            if (stands)
            {
                // The template's own position is added as an offset, so moving the template shifts
                // every wall.
                Wall.Instantiate(centre + new Vector3(x, 0, z) + Wall.Position, Quaternion.Euler(0, yaw, 0), walls);
            }
        }
    }
}
