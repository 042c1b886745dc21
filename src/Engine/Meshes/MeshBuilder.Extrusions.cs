namespace Wendlow.Engine.Meshes;

public sealed partial class MeshBuilder
{
    private static readonly Matrix4x4 SideView = new(0, 0, 1, 0, 0, 1, 0, 0, -1, 0, 0, 0, 0, 0, 0, 1);
    private static readonly Matrix4x4 PlanView = new(1, 0, 0, 0, 0, 0, 1, 0, 0, -1, 0, 0, 0, 0, 0, 1);

    /// <summary>Thickens a front view, an outline of (x, y) points in either order, equally both ways along z.</summary>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float depth, float bevel = 0, Vector3 at = default, Vector3 turn = default) =>
        Push(at, turn).Prism(outline, depth, bevel, Matrix4x4.Identity).Pop();

    /// <summary>Thickens a side view of (z, y) points along x: a gun's body, a blade, a fin.</summary>
    public MeshBuilder Profile(ReadOnlySpan<Vector2> outline, float width, float bevel = 0, Vector3 at = default, Vector3 turn = default) =>
        Push(at, turn).Prism(outline, width, bevel, SideView).Pop();

    /// <summary>Thickens a plan of (x, z) points along y.</summary>
    public MeshBuilder Slab(ReadOnlySpan<Vector2> outline, float height, float bevel = 0, Vector3 at = default, Vector3 turn = default) =>
        Push(at, turn).Prism(outline, height, bevel, PlanView).Pop();

    private MeshBuilder Prism(ReadOnlySpan<Vector2> shape, float depth, float bevel, Matrix4x4 view)
    {
        var outline = Outlines.Anticlockwise(shape);
        int count = outline.Count, firstVertex = points.Count;
        float half = depth / 2;
        bevel = MathF.Min(bevel, half * 0.98f);

        int Add(Vector2 point, float z, Vector3 normal) =>
            AddVertex(Vector3.Transform(new Vector3(point, z), view), Vector3.TransformNormal(normal, view));

        var inset = Outlines.Inset(outline, bevel);
        int[] front = [.. inset.Select(point => Add(point, half, Vector3.UnitZ))];
        int[] back = [.. inset.Select(point => Add(point, -half, -Vector3.UnitZ))];
        foreach (var (a, b, c) in Outlines.Triangles(outline))
        {
            Triangle(front[a], front[b], front[c]);
            Triangle(back[a], back[c], back[b]);
        }

        for (int i = 0; i < count; i++)
        {
            int next = (i + 1) % count;
            var outward = Outlines.Outward(outline[i], outline[next]);
            var start = Blend(outward, Outlines.Outward(outline[(i + count - 1) % count], outline[i]));
            var end = Blend(outward, Outlines.Outward(outline[next], outline[(next + 1) % count]));
            int a = Add(outline[i], bevel - half, start), b = Add(outline[next], bevel - half, end);
            int c = Add(outline[next], half - bevel, end), d = Add(outline[i], half - bevel, start);
            Face(a, b, c, d);
            if (bevel > 0)
            {
                Face(d, c, front[next], front[i]);
                Face(b, a, back[i], back[next]);
            }
        }

        return EndSolid(firstVertex);
    }

    /// <summary>An edge's normal at a corner: shared with its neighbour where the outline only curves.</summary>
    private static Vector3 Blend(Vector2 own, Vector2 neighbour) =>
        Unit(new Vector3(Vector2.Dot(own, neighbour) > 0.85f ? own + neighbour : own, 0));
}
