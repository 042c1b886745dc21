namespace Wendlow.Engine.Meshes;

public sealed partial class MeshBuilder
{
    /// <summary>One flat face, seen from the side on which its corners run clockwise.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Lid([a, b, c, d]);

    /// <summary>Gives the shapes that follow a <see cref="Vertex.Rank"/>, so that they show on the surface under them.</summary>
    public MeshBuilder Ranked(int value)
    {
        rank = value;
        return this;
    }

    /// <summary>An upright face that looks along +z, with a whole picture across it: a sign, a screen, a print.</summary>
    public MeshBuilder Panel(Vector3 centre, Vector2 size, Vector3 turn = default)
    {
        int Corner(float u, float v) =>
            AddVertex(new Vector3((0.5f - u) * size.X, (v - 0.5f) * size.Y, 0), Vector3.UnitZ, new Vector2(u, v - 1) / frame.UvScale);

        Push(centre, turn).Face(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));
        return Pop();
    }

    /// <summary>A craggy boulder; each seed gives another.</summary>
    public MeshBuilder Rock(Vector3 centre, Vector3 radii, int seed = 0, int sides = 7)
    {
        var random = new RandomSource(seed);
        int levels = sides / 2 + 1, start = points.Count;
        var grid = new Vector3[levels + 1, sides];
        for (int level = 0; level <= levels; level++)
        {
            var (girth, depth) = float.SinCosPi((float)level / levels);
            for (int s = 0; s < sides; s++)
            {
                var (sin, cos) = float.SinCosPi((2 * s + level + random.Range(-0.4f, 0.4f)) / sides);
                float reach = girth == 0 ? 0.85f : random.Range(0.82f, 1.12f);
                grid[level, s] = centre + new Vector3(sin * girth, -depth, cos * girth) * reach * radii;
            }
        }

        for (int level = 0; level < levels; level++)
        {
            for (int s = 0; s < sides; s++)
            {
                int next = (s + 1) % sides;
                Lid([grid[level, s], grid[level, next], grid[level + 1, s]])
                    .Lid([grid[level, next], grid[level + 1, next], grid[level + 1, s]]);
            }
        }

        return EndSolid(start);
    }

    /// <summary>
    /// Ground centred on the origin, from a height for each x and z, and perhaps a colour for each point. Cells that lie wholly
    /// below the placed height <paramref name="hiddenBelow"/>, as under an opaque sea, are left out.
    /// </summary>
    public MeshBuilder HeightField(
        Vector2 size, int cells, Func<float, float, float> height, Func<Vector3, Colour>? colour = null, float hiddenBelow = float.NegativeInfinity)
    {
        var (step, startFinish, first) = (size / cells, finish, points.Count);
        for (int row = 0; row <= cells; row++)
        {
            for (int column = 0; column <= cells; column++)
            {
                float x = column * step.X - size.X / 2, z = row * step.Y - size.Y / 2;
                var position = new Vector3(x, height(x, z), z);
                var slope = new Vector2(height(x + step.X, z) - height(x - step.X, z),
                    height(x, z + step.Y) - height(x, z - step.Y)) / (2 * step);
                finish = startFinish with { Colour = colour?.Invoke(position) ?? startFinish.Colour };
                AddVertex(position, new Vector3(-slope.X, 1, -slope.Y), new Vector2(x, z));
            }
        }

        for (int row = 0; row < cells; row++)
        {
            for (int column = 0; column < cells; column++)
            {
                int corner = first + row * (cells + 1) + column;
                float highest = MathF.Max(MathF.Max(points[corner].Position.Y, points[corner + 1].Position.Y),
                    MathF.Max(points[corner + cells + 1].Position.Y, points[corner + cells + 2].Position.Y));
                if (highest >= hiddenBelow)
                    Face(corner, corner + cells + 1, corner + cells + 2, corner + 1);
            }
        }

        finish = startFinish;
        return this;
    }
}
