/*
 * Checks the mesh slicer by geometry alone, with no engine run. Random cuts go through a few
 * solids, and both halves must be closed and together keep the volume; a fixed cut through a torus
 * checks the shape and facing of the cap. Triangles turns the index list into corner positions, on
 * which Volume and AssertClosed are built.
 */
using CsCheck;

namespace Wendlow.Engine.Tests.Cutting;

public sealed class SlicerTests
{
    /// <summary>
    /// The ring test takes the torus by its index 2, so the order matters.
    /// </summary>
    private static readonly Mesh[] Forms =
    [
        new MeshBuilder().Box(Vector3.Zero, new Vector3(1f, 2f, 1.5f), bevel: 0f).Build(),
        new MeshBuilder().Box(Vector3.Zero, new Vector3(1f, 2f, 1.5f)).Sphere(Vector3.Up * 0.8f, 0.7f).Build(),
        new MeshBuilder().Torus(Vector3.Zero, 0.8f, 0.3f).Build(),
        new MeshBuilder().Extrude(Outlines.Star(5, 1.2f, 0.5f), 1f).Build(),
    ];

    [Fact]
    public void Pieces_and_pieces_of_pieces_are_closed_and_add_up_to_the_whole()
    {
        // All choices in a sample come from the form and the seed, so a failing pair can be
        // replayed.
        Gen.Select(Gen.Int[0, Forms.Length - 1], Gen.Long).Sample((form, seed) =>
        {
            Mesh whole = Forms[form];
            var random = new RandomSource(seed);
            for (int generation = 0; generation < 3; generation++)
            {
                // Some planes lie along faces and pass exactly through corners.
                Vector3 normal = random.Chance(0.3f) ? Vector3.Up : random.OnSphere;
                Vector3 point = random.Chance(0.3f) ? random.Pick(whole.Vertices).Position : whole.Bounds.Centre + random.InSphere * 0.2f;
                // Slice gives null when there is nothing to split; the same solid then goes on to
                // the next round.
                if (MeshSlicer.Slice(whole, point, normal, capSubMesh: 1) is not var (above, below))
                    continue;

                Assert.Equal(Volume(whole), Volume(above) + Volume(below), 0.001f);
                Assert.All(above.Vertices, vertex => Assert.True(Vector3.Dot(vertex.Position - point, normal) > -0.001f));
                AssertClosed(above);
                AssertClosed(below);
                // The lower piece is cut again with its cap, so later rounds also slice through
                // cap triangles.
                whole = below;
            }
        }, iter: 400);
    }

    [Fact]
    public void A_cap_spares_the_hole_of_a_ring()
    {
        var (_, below) = MeshSlicer.Slice(Forms[2], Vector3.Up * 0.05f, Vector3.Up, capSubMesh: 1)!.Value;

        var cap = Triangles(below).Skip(below.SubMeshes[1].Start / 3).ToList();

        Assert.NotEmpty(cap);
        // The hole has a radius of 0.8 - 0.3 = 0.5. Triangles laid across it would have centres
        // nearer the axis than 0.45, which leaves room for flat-sided rings.
        Assert.All(cap, triangle => Assert.True(((triangle.A + triangle.B + triangle.C) / 3f).Length() > 0.45f));
        Assert.All(cap, triangle => Assert.True(Vector3.Cross(triangle.B - triangle.A, triangle.C - triangle.A).Y > -1e-5f));
    }

    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(Mesh mesh) =>
        mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3).Select(corners => (corners[0], corners[1], corners[2]));

    /// <summary>
    /// Adds signed tetrahedra from the origin to each triangle. The parts outside a closed solid
    /// cancel, and an inside-out one comes out negative.
    /// </summary>
    private static float Volume(Mesh mesh) => Triangles(mesh).Sum(t => Vector3.Dot(t.A, Vector3.Cross(t.B, t.C)) / 6f);

    // On a closed surface every edge is run along once in each direction, so any sum that changes sign with the direction comes to nothing.
    private static void AssertClosed(Mesh mesh)
    {
        var edges = Triangles(mesh).SelectMany(t => new[] { (From: t.A, To: t.B), (From: t.B, To: t.C), (From: t.C, To: t.A) });
        Assert.Equal(0.0, edges.Sum(edge => Math.Sin(Vector3.Dot(edge.To - edge.From, new Vector3(7f, 11f, 13f))) * (edge.To + edge.From).Length()), 0.002);
        // Edges also cancel on a surface turned inside out, so the sign of the volume is checked
        // as well.
        Assert.True(Volume(mesh) > -1e-5f);
    }
}
