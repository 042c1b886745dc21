namespace Wendlow.Engine.Physics;

/// <summary>Rolling ground, centred on its object. Each cell is split from its (x, z) corner to its (x + 1, z + 1) corner.</summary>
public sealed class TerrainCollider : TriangleCollider
{
    /// <summary>Indexed by x, then z; the first and last samples lie on the edges.</summary>
    public float[,] Heights { get; set => Set(ref field, value); } = new float[2, 2];

    public Vector2 Size { get; set => Set(ref field, value); } = Vector2.One;

    private int Columns => Heights.GetLength(0);
    private int Rows => Heights.GetLength(1);

    private protected override Vector3[] Corners()
    {
        var corners = new Vector3[Columns * Rows];
        for (int x = 0; x < Columns; x++)
        {
            for (int z = 0; z < Rows; z++)
                corners[x * Rows + z] = new Vector3((x / (Columns - 1f) - 0.5f) * Size.X, Heights[x, z], (z / (Rows - 1f) - 0.5f) * Size.Y);
        }

        return corners;
    }

    private protected override int[] CornerIndices()
    {
        var indices = new List<int>();
        for (int x = 0; x < Columns - 1; x++)
        {
            for (int z = 0; z < Rows - 1; z++)
            {
                int near = x * Rows + z;
                indices.AddRange([near, near + 1, near + Rows + 1, near, near + Rows + 1, near + Rows]);
            }
        }

        return [.. indices];
    }
}
