namespace Wendlow.Engine.Navigation;

/// <summary>A room's walkable ground as a grid centred on this object, scanned from the fixed colliders when it is first needed.</summary>
public sealed class GridGraph : Component
{
    private WalkGrid? _grid;

    public static GridGraph? Active { get; private set; }

    /// <summary>Along x and z.</summary>
    public Vector2 Size { get; set; } = new(100f);

    public float CellSize { get; set; } = 1f;

    /// <summary>The layers to stand on. With none, the ground is level at the object's height.</summary>
    public int Ground { get; set; } = Layers.All;

    public int Obstacles { get; set; } = Layers.All;

    /// <summary>Ground is looked for from this far above the object to as far below, so that the tops of walls and roofs are none.</summary>
    public float ScanHeight { get; set; } = 1.5f;

    /// <summary>How far routes keep from obstacles.</summary>
    public float AgentRadius { get; set; } = 0.6f;

    public float AgentHeight { get; set; } = 1.8f;

    /// <summary>The greatest difference in height between neighbouring cells; lower things are no obstacles.</summary>
    public float StepHeight { get; set; } = 0.5f;

    internal WalkGrid Grid => _grid ??= Measure();

    /// <summary>Takes in the colliders as they now stand.</summary>
    public void Scan() => _grid = Measure();

    /// <summary>Whether there is walkable ground below or above the point.</summary>
    public bool Contains(Vector3 point) => Grid.IsWalkable(Grid.CellAt(point));

    protected override void OnEnabled() => Active = this;

    protected override void OnDisabled()
    {
        if (Active == this)
            Active = null;
    }

    private WalkGrid Measure()
    {
        (int columns, int rows) = ((int)MathF.Ceiling(Size.X / CellSize), (int)MathF.Ceiling(Size.Y / CellSize));
        Vector3 corner = Object.Position - new Vector3(columns, 0f, rows) * (CellSize / 2f);
        float[] heights = new float[columns * rows];
        var hits = new List<RayHit>();
        var found = new List<Collider>();
        for (int cell = 0; cell < heights.Length; cell++)
        {
            Vector3 centre = corner + new Vector3(cell % columns + 0.5f, 0f, cell / columns + 0.5f) * CellSize;
            float height = Ground == 0 ? centre.Y : GroundAt(centre, hits);
            heights[cell] = float.IsNaN(height) || IsBlocked(centre.WithY(height), found) ? float.NaN : height;
        }

        return new WalkGrid(corner, CellSize, columns, heights, StepHeight);
    }

    private float GroundAt(Vector3 centre, List<RayHit> hits)
    {
        Casts.RayAll(centre + Vector3.Up * ScanHeight, Vector3.Down, hits, ScanHeight * 2f, Ground);
        int first = hits.FindIndex(static hit => hit.Body is null);
        return first < 0 ? float.NaN : hits[first].Point.Y;
    }

    // The probe is at least a cell wide, or a thin wall could stand between two free cells.
    private bool IsBlocked(Vector3 ground, List<Collider> found)
    {
        float reach = MathF.Max(AgentRadius, CellSize / 2f);
        var half = new Vector3(reach, (AgentHeight - StepHeight) / 2f, reach);
        Overlaps.Box(ground + Vector3.Up * (StepHeight + half.Y), half, Quaternion.Identity, found, Obstacles);
        return found.Exists(static collider => collider.Body is null);
    }
}
