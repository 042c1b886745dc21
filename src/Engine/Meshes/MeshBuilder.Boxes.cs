namespace Wendlow.Engine.Meshes;

public sealed partial class MeshBuilder
{
    private const float BevelShare = 0.14f;
    private const float WidestAutoBevel = 0.12f;

    // A corner's bits 0, 1 and 2 say whether it lies on the positive side of x, y and z.
    // Face 2 * axis + side lists its corners in front-facing order.
    private static readonly int[][] BoxFaces = [[0, 4, 6, 2], [1, 3, 7, 5], [0, 1, 5, 4], [2, 6, 7, 3], [0, 2, 3, 1], [4, 5, 7, 6]];

    /// <summary>A box with softened edges (44 triangles), or sharp ones (12) when the bevel is 0.</summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size, float? bevel = null, Vector3 turn = default) =>
        Taper(centre, size, Vector2.One, default, bevel, turn);

    /// <summary>A box whose top face is scaled and shifted in x and z.</summary>
    public MeshBuilder Taper(Vector3 centre, Vector3 size, Vector2 top,
        Vector2 shift = default, float? bevel = null, Vector3 turn = default)
    {
        if (turn != default)
        {
            return Push(centre, turn).Taper(default, size, top, shift, bevel).Pop();
        }

        size = Vector3.Abs(size);
        top = Vector2.Max(top, new Vector2(0.001f));
        Span<Vector3> corners = stackalloc Vector3[8];
        for (int i = 0; i < 8; i++)
        {
            var corner = size * new Vector3((i & 1) - 0.5f, (i >> 1 & 1) - 0.5f, (i >> 2) - 0.5f);
            corners[i] = centre + ((i & 2) == 0 ? corner : new Vector3(corner.X * top.X + shift.X, corner.Y, corner.Z * top.Y + shift.Y));
        }

        return Hexahedron(corners, bevel ?? AutoBevel(MathF.Min(size.X, MathF.Min(size.Y, size.Z))));
    }

    /// <summary>A box that runs from one point to another, its width level.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float? height = null, float? bevel = null)
    {
        var along = Unit(to - from);
        var x = Across(along, Vector3.Cross(Vector3.UnitY, along) is var level && level.LengthSquared() > 1e-6f ? level : Vector3.UnitX);
        var y = Vector3.Cross(along, x);
        var middle = (from + to) / 2;
        Push(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, along.X, along.Y, along.Z, 0, middle.X, middle.Y, middle.Z, 1));
        return Box(default, new Vector3(width, height ?? width, Vector3.Distance(from, to)), bevel).Pop();
    }

    /// <summary>Half a box: a ramp that rises towards +z.</summary>
    public MeshBuilder Wedge(Vector3 centre, Vector3 size, Vector3 turn = default, float bevel = 0)
    {
        var half = size / 2;
        return Profile([new(-half.Z, -half.Y), new(half.Z, -half.Y), new(half.Z, half.Y)], size.X, bevel, centre, turn);
    }

    private static float AutoBevel(float thinnest) => MathF.Min(thinnest * BevelShare, WidestAutoBevel);

    private MeshBuilder Hexahedron(ReadOnlySpan<Vector3> corners, float bevel)
    {
        // Each corner has one vertex for each of its three faces; the bevels join those, so they shade round at no cost in vertices.
        Span<int> vertices = stackalloc int[8 * 3];
        for (int face = 0; face < 6; face++)
        {
            int[] ring = BoxFaces[face];
            int axis = face / 2;
            var normal = Unit(Vector3.Cross(corners[ring[2]] - corners[ring[0]], corners[ring[3]] - corners[ring[1]]));
            for (int i = 0; i < 4; i++)
            {
                var corner = corners[ring[i]];
                var inset = Towards(corner, corners[ring[(i + 1) % 4]], bevel) + Towards(corner, corners[ring[(i + 3) % 4]], bevel);
                vertices[ring[i] * 3 + axis] = AddVertex(corner + inset, normal);
            }

            Face(vertices[ring[0] * 3 + axis], vertices[ring[1] * 3 + axis], vertices[ring[2] * 3 + axis], vertices[ring[3] * 3 + axis]);
        }

        if (bevel > 0)
        {
            JoinBevels(vertices);
        }

        SolidAdded?.Invoke([.. corners.ToArray().Select(Placed)]);
        return this;
    }

    private void JoinBevels(ReadOnlySpan<int> vertices)
    {
        for (int face = 0; face < 6; face++)
        {
            for (int i = 0; i < 4; i++)
            {
                int from = BoxFaces[face][i], to = BoxFaces[face][(i + 1) % 4];
                int axis = face / 2, neighbour = 3 - axis - BitOperations.Log2((uint)(from ^ to));
                if (axis < neighbour)
                {
                    Face(vertices[to * 3 + axis], vertices[from * 3 + axis], vertices[from * 3 + neighbour], vertices[to * 3 + neighbour]);
                }
            }
        }

        for (int corner = 0; corner < 8; corner++)
        {
            int odd = BitOperations.PopCount((uint)corner) & 1;
            Triangle(vertices[corner * 3], vertices[corner * 3 + 2 - odd], vertices[corner * 3 + 1 + odd]);
        }
    }

    private static Vector3 Towards(Vector3 from, Vector3 to, float distance) =>
        Unit(to - from) * MathF.Min(distance, Vector3.Distance(from, to) * 0.49f);
}
