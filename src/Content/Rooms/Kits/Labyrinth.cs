namespace Wendlow.Games.Zentrova.Content;

/// <summary>A generated maze in a room: its pieces, the gates and courts cut out of it, and the path graph over it.</summary>
public sealed class Labyrinth : Component
{
    public const float Cell = 12;
    private const float GraphCell = 2;

    /// <summary>Walls and pillars whose middles lie in any of these are taken out again.</summary>
    public Bounds[] Clearings { get; set; } = [];

    /// <summary>The middle of the maze's cell in a column and row.</summary>
    public static Vector3 At(float column, float row) => new(column * Cell, 0, row * Cell);

    /// <summary>A clearing of whole cells round a point, or with a width of one cell, a gap in the wall through that point.</summary>
    public static Bounds Clearing(Vector3 centre, int cells = 1) => new(centre, new Vector3(cells * Cell - 2));

    /// <summary>A piece of the maze, made of one mesh and, if it has a size, a box that stands on its origin.</summary>
    public static SceneObject Piece(string name, Material surface, Vector3 size, Action<MeshBuilder> recipe)
    {
        var piece = new SceneObject(name) { Layer = Tags.RoomObjectsLayerNumber };
        piece.Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Deferred(name, recipe),
            Material = surface, Static = true, CastsShadows = size != default
        });
        if (size != default)
        {
            piece.Add(new BoxCollider { Centre = Vector3.Up * size.Y / 2, Size = size });
        }

        return piece;
    }

    /// <summary>Adds a square maze that is built when the scene starts, and a path graph over an area round it.</summary>
    public static void Lay(Site s, MazeSpawner maze, int cells, Rect walkable, params Bounds[] clearings)
    {
        (maze.Rows, maze.Columns, maze.CellWidth, maze.CellHeight, maze.AddGaps) = (cells, cells, Cell, Cell, false);
        s.Reserve(At((cells - 1) / 2f, (cells - 1) / 2f), cells * Cell / 2 + 2);
        var holder = s.Anchor("Maze", new(walkable.Centre.X, 0, walkable.Centre.Y));
        holder.Add(new GridGraph { Size = walkable.Size, CellSize = GraphCell, Ground = 0, Obstacles = Tags.RoomObjectsLayerMask });
        holder.Add(maze);
        holder.Add(new Labyrinth { Clearings = clearings });
    }

    protected override void OnWake() => Object.Require<MazeSpawner>().Built += Open;

    private void Open()
    {
        // Two cells may each build the wall between them; one is enough.
        var seen = new HashSet<Vector3>();
        foreach (var piece in Object.AllInChildren<BoxCollider>().Select(collider => collider.Object).ToList())
        {
            if (!seen.Add(Vector3.Round(piece.Position)) || Array.Exists(Clearings, clearing => clearing.Contains(piece.Position)))
            {
                piece.Active = false;
                piece.Destroy();
            }
        }

        Object.Require<GridGraph>().Scan();
    }
}
