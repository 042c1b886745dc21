/*
 * Checks that the mesh builder's shapes are sound solids. Each recipe in Solids is paired with the
 * volume it should have, and one theory runs them all by name, so a new entry is tested without
 * further code. The other test makes sure that bone and paint settings stay on their own side of a
 * mirrored part.
 */
namespace Wendlow.Engine.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// An L of area 2 + 1 = 3; its inner corner at (1, 1) makes the outline concave.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// Volumes follow from the arguments. The pyramid is 3 * 3 * 2 / 3 = 6; the beams are 5 * 1 * 2
    /// plus 1, which is 11; the lathe is a disc of radius 2 under one of radius 1, so 4π + π =
    /// 15.7. Three L shapes of depth 1 give 9.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Recipe, float Volume)> Solids = new()
    {
        ["sharp box"] = (m => m.Box(new(1, 2, 3), new(1, 2, 3), bevel: 0), 6),
        ["bevelled box"] = (m => m.Box(default, new(1, 2, 3), turn: new(10, 20, 30)), 5.8f),
        ["pyramid"] = (m => m.Taper(default, new(3, 2, 3), top: default, bevel: 0), 6),
        ["wedge"] = (m => m.Wedge(default, new(1, 2, 3)), 3),
        ["beam"] = (m => m.Beam(default, new(0, 3, 4), 1, 2, bevel: 0).Beam(default, new(0, 1, 0), 1, bevel: 0), 11),
        ["ellipsoid"] = (m => m.Ellipsoid(default, new(1, 2, 3), sides: 32), 25.1f),
        ["dome"] = (m => m.Dome(default, Vector3.One, sides: 32), 2.09f),
        ["capsule"] = (m => m.Capsule(default, new(2, 0, 0), 1, sides: 32), 10.5f),
        ["cylinder"] = (m => m.Cylinder(default, new(0, -2, 0), 1, bevel: 0.05f, sides: 32), 6.28f),
        ["cone"] = (m => m.Cone(default, new(0, 0, 3), 1, sides: 32), 3.14f),
        ["torus"] = (m => m.Torus(default, 2, 0.5f, sides: 32), 8.9f),
        ["half torus"] = (m => m.Torus(default, 2, 0.5f, arc: 180, sides: 32), 4.4f),
        ["lathe written from the top"] = (m => m.Lathe([new(1, 2), new(1, 1), new(2, 1), new(2, 0)], sides: 32), 15.7f),
        ["loft"] = (m => m.Loft([new(0, 1, 2), new(1, 1, 2), new(4, 0, 0)], sides: 32), 12.6f),
        ["tube"] = (m => m.Tube([default, new(0, 5, 0), new(5, 5, 0)], 0.3f, sides: 32, smooth: 4), 2.9f),
        ["concave extrusions"] = (m => m.Extrude(Ell, 1, bevel: 0.05f).Profile(Ell, 1, at: new(5, 0, 0)).Slab(Ell, 1, at: new(9, 0, 0)), 9),
        ["rock"] = (m => m.Rock(default, Vector3.One, seed: 3, sides: 16), 3.7f),
        ["mirrored and merged"] = (m => m.Mirrored(side => side.Merge(new MeshBuilder().Faceted().Box(new(2, 0, 0), Vector3.One, 0))), 2),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var mesh = MeshBuilder.Deferred(name, Solids[name].Recipe);
        var openEdges = new Dictionary<(Vector3, Vector3), int>();
        float volume = 0;

        foreach (var corners in mesh.Indices.Select(i => mesh.Vertices[i]).Chunk(3))
        {
            var facing = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            volume += Vector3.Dot(corners[0].Position, facing) / 6;
            for (int i = 0; i < 3; i++)
            {
                // The comparison is strict, so a triangle without area fails here as well.
                Assert.True(Vector3.Dot(corners[i].Normal, facing) > 0, "A normal points into the solid.");
                var (from, to) = (corners[i].Position, corners[(i + 1) % 3].Position);
                // Neighbouring triangles run along a shared edge in opposite directions, which
                // brings its count back to zero. Positions are compared exactly, so corners that
                // should meet must be equal to the last bit.
                openEdges[(from, to)] = openEdges.GetValueOrDefault((from, to)) + 1;
                openEdges[(to, from)] = openEdges.GetValueOrDefault((to, from)) - 1;
            }
        }

        Assert.All(openEdges.Values, count => Assert.Equal(0, count));
        // Five per cent allows for flat sides in place of curves. A solid turned inside out has a
        // negative ratio and fails.
        Assert.InRange(volume / Solids[name].Volume, 0.95f, 1.05f);
    }

    [Fact]
    public void Each_side_of_a_mirrored_part_keeps_its_own_bone_and_paint()
    {
        // The recipe runs for both sides with a different Side. The glow set for the upper ball
        // must not carry over to the other side, or its lower ball would be blue instead of red.
        var mesh = new MeshBuilder().Paint(Colour.Red)
            .Mirrored(m => m.Bone(m.Side > 0 ? 1 : 2).Sphere(new(2, 0, 0), 0.5f).Glow(Colour.Blue).Sphere(new(2, 5, 0), 0.5f))
            .Build();

        Assert.All(mesh.Vertices, v => Assert.Equal((v.Position.X > 0 ? 1 : 2, v.Position.Y < 2 ? Colour.Red : Colour.Blue), (v.Bone, v.Colour)));
    }
}
