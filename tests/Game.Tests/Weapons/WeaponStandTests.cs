/*
 * Walks the player into the weapon stand and looks about in front of it, checking that the camera
 * keeps clear of the frame and that a weapon is offered only while it is looked at. Positions are
 * given in the stand's own space and turned into world space by PointToWorld, so they hold
 * wherever a room puts the stand. For the walks, Triangles turns the frame's meshes into world
 * triangles, and Triangle.Distance measures the camera against each of them after every step.
 */
namespace Wendlow.Games.Zentrova.Tests;

public sealed class WeaponStandTests
{
    /// <summary>Closer than this, a part of the stand fills much of the view.</summary>
    private const float Clearance = 0.3f;

    /// <summary>One room of each style.</summary>
    public static TheoryData<Rooms> Styles =>
        [.. RoomCatalogue.All.GroupBy(room => RoomCatalogue.DesignOf(room).Stand).Select(style => style.First())];

    [Theory]
    [MemberData(nameof(Styles))]
    public void Walking_into_the_stand_from_any_side_keeps_the_camera_out_of_it(Rooms room)
    {
        using var game = TestGame.InRoom(room);
        var stand = Scenes.Find("WeaponStand")!;
        // The array is built once per room; as a lazy sequence it would transform every vertex
        // again in each of the 150 frames of a walk.
        var surfaces = Triangles(stand.Child("Frame")!).ToArray();
        var post = WeaponStand.Post(1, 0);

        // Into the post from ahead, from aslant, from outside, from behind and along the top of the counter; and into the counter's middle.
        (Vector3 From, Vector3 Towards)[] walks =
        [
            (post + new Vector3(0, 0, 5), post), (post + new Vector3(-3, 0, 4), post), (post + new Vector3(4, 0, -0.1f), post),
            (post + new Vector3(-0.3f, 0, -5), post with { Z = -0.2f }), (post + new Vector3(-1.5f, 0.8f, 0.5f), post), (new(0, 0, 5), default),
        ];
        foreach (var (from, towards) in walks)
        {
            game.StandAt(stand.PointToWorld(from));
            // The aim point is raised to the camera's height, which keeps the view level whatever
            // the height of the target.
            game.LookAt(stand.PointToWorld(towards) with { Y = game.Player.playerCam.Position.Y });
            game.Hold(Key.W);
            float nearest = float.MaxValue;
            for (int frame = 0; frame < 150; frame++)
            {
                game.Step();
                // The smallest distance of the whole walk is kept, since the camera may brush past
                // the post and be clear again at the end.
                nearest = MathF.Min(nearest, surfaces.Min(triangle => triangle.Distance(game.Player.playerCam.Position)));
            }

            game.Release(Key.W);
            Assert.True(nearest > Clearance, $"Walking from {from} the camera came within {nearest:0.00} m of the stand.");
        }
    }

    [Fact]
    public void The_stand_offers_a_weapon_once_the_player_looks_at_it_and_a_look_into_the_sky_takes_the_offer_away()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var stand = Scenes.Find("WeaponStand")!;
        var pickups = stand.AllInChildren<WeaponPickeable>();
        // Of the pickups hanging between 1.5 and 2.2 m, the one with the greatest X is taken, the
        // nearest of them to the post tested below.
        var beside = pickups.Where(pickup => pickup.Object.LocalPosition.Y > 1.5f && pickup.Object.LocalPosition.Y < 2.2f)
            .MaxBy(pickup => pickup.Object.LocalPosition.X)!;
        var post = WeaponStand.Post(1, beside.Object.LocalPosition.Y);
        string offer = $"Take {beside.weapon!.SpokenName()}";

        // Straight ahead, and aslant from close by, where a look at the post crosses the front of the weapon's bay.
        foreach (var from in (Vector3[])[new(0, 0, 2.2f), new(post.X - 2.6f, 0, 1.8f)])
        {
            game.StandAt(stand.PointToWorld(from));
            game.LookAt(stand.PointToWorld(post));
            game.Step(2);
            // The post is right beside the weapon, so this also catches a pickup that can be
            // targeted from outside its bay.
            Assert.DoesNotContain(game.Texts(), text => text.StartsWith("Take "));

            game.LookAt(beside.Object.Position);
            game.Step(2);
            Assert.Contains(offer, game.Texts());

            // A look that meets nothing within reach takes the offer away; one onto the stand itself may keep it.
            game.LookAt(stand.PointToWorld(from + new Vector3(0, 20, 30)));
            game.Step(2);
            Assert.DoesNotContain(offer, game.Texts());
        }
    }

    private static IEnumerable<Triangle> Triangles(SceneObject frame)
    {
        foreach (var shown in frame.AllInChildren<MeshRenderer>())
        {
            var corners = Array.ConvertAll(shown.Mesh!.Vertices, vertex => shown.Object.PointToWorld(vertex.Position));
            // The index ranges of the submeshes are joined into one list, of which every three
            // entries name the corners of one triangle.
            var indices = shown.Mesh.SubMeshes.SelectMany(part => shown.Mesh.Indices[part.Start..(part.Start + part.Count)]).ToArray();
            for (int i = 0; i < indices.Length; i += 3)
                yield return new Triangle(corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
        }
    }

    private readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
    {
        /// <summary>The distance from a point to the nearest point of the triangle.</summary>
        public float Distance(Vector3 p)
        {
            // d1 to d6 are the projections of the point on the edges AB and AC, measured from A, B
            // and C in turn. Their signs tell whether a corner, an edge or the face is nearest,
            // and the cases are tried in that order.
            Vector3 ab = B - A, ac = C - A, ap = p - A;
            float d1 = Vector3.Dot(ab, ap), d2 = Vector3.Dot(ac, ap);
            if (d1 <= 0 && d2 <= 0)
                return Vector3.Distance(p, A);

            Vector3 bp = p - B;
            float d3 = Vector3.Dot(ab, bp), d4 = Vector3.Dot(ac, bp);
            if (d3 >= 0 && d4 <= d3)
                return Vector3.Distance(p, B);

            Vector3 cp = p - C;
            float d5 = Vector3.Dot(ab, cp), d6 = Vector3.Dot(ac, cp);
            if (d6 >= 0 && d5 <= d6)
                return Vector3.Distance(p, C);

            // These are the unscaled weights of C, B and A for the point's projection on the
            // plane. One that is zero or negative means that the projection lies on or beyond the
            // opposite edge.
            float vc = d1 * d4 - d3 * d2, vb = d5 * d2 - d1 * d6, va = d3 * d6 - d5 * d4;
            // Nearest to edge AB, at the fraction d1 / (d1 - d3) from A. With AB 2 long and the
            // point 0.5 along it, d1 = 1 and d3 = -3, which gives 0.25.
            if (vc <= 0 && d1 >= 0 && d3 <= 0)
                return Vector3.Distance(p, A + ab * (d1 / (d1 - d3)));
            if (vb <= 0 && d2 >= 0 && d6 <= 0)
                return Vector3.Distance(p, A + ac * (d2 / (d2 - d6)));
            // On edge BC, d4 - d3 is the projection measured from B and d5 - d6 the one measured
            // from C, so their sum scales the fraction.
            if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
                return Vector3.Distance(p, B + (C - B) * ((d4 - d3) / (d4 - d3 + (d5 - d6))));

            // Only the face is left, so dividing by the sum gives the foot of the perpendicular.
            // Before the corner and edge cases are ruled out, that foot could lie outside the
            // triangle.
            float sum = va + vb + vc;
            return Vector3.Distance(p, A + ab * (vb / sum) + ac * (vc / sum));
        }
    }
}
