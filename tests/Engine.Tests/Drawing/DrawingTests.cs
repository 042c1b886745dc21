/*
 * Covers what drawing relies on: pictures and their changed areas, the choice and projection of
 * the camera, merged static scenery, skinned meshes and coarser meshes. The picture and
 * coarser-mesh tests work on plain values, while the others build a scene inside an engine run.
 * Expected bounds and rectangles are small enough to work out by hand.
 */
namespace Wendlow.Engine.Tests;

public sealed class DrawingTests
{
    private static readonly Mesh Crate = new MeshBuilder().Box(default, Vector3.One).Build();

    [Fact]
    public void Pictures_are_decoded_by_content_and_damaged_ones_are_refused()
    {
        Picture original = Picture.Shaded(32, 16, uv => new Colour(uv.X, uv.Y, 0.5f));
        byte[] png = original.ToPng();

        Assert.Equal(original.Pixels, Picture.Decode(png)!.Pixels);
        // JPEG loses detail, so one pixel is compared with a tolerance, where PNG must return the
        // very same pixels.
        Assert.Equal(original[20, 4].R, Picture.Decode(original.ToJpeg())![20, 4].R, 0.05f);
        Assert.Equal(Picture.LongestSide, Picture.Decode(new Picture(5000, 10).ToPng())!.Width);
        // Empty, cut-off and foreign data must give null rather than an exception.
        Assert.All([[], png[..(png.Length / 2)], "not a picture"u8.ToArray()], (byte[] file) => Assert.Null(Picture.Decode(file)));
    }

    [Fact]
    public void A_picture_tells_the_rectangle_around_what_was_written_since_it_was_last_asked()
    {
        var picture = new Picture(8, 8);
        Assert.Null(picture.TakeChangedArea());

        picture[6, 1] = Colour.Red;
        picture.Changed(2, 3, 2, 4);
        // The pixel at (6, 1) and the block from (2, 3), 2 wide and 4 high, span x 2 to 6 and y 1
        // to 6, hence a width of 5 and a height of 6. Asking clears the area.
        Assert.Equal((2, 1, 5, 6), picture.TakeChangedArea());
        Assert.Null(picture.TakeChangedArea());

        picture.Changed();
        Assert.Equal((0, 0, 8, 8), picture.TakeChangedArea());
        // Three writes were made; asking for the area does not raise the version.
        Assert.Equal(3, picture.Version);
    }

    [Fact]
    public void The_screen_shows_the_camera_activated_last_whose_rays_and_projection_agree()
    {
        using var run = new EngineRun();
        Camera first = Scenes.Create("First").Add(new Camera());
        Camera second = Scenes.Create("Second").Add(new Camera());
        // Created last but kept off the screen, so it must not become the main camera.
        Scenes.Create("Preview").Add(new Camera { OnScreen = false });
        Assert.Same(second, Camera.Main);
        second.Object.Active = false;
        Assert.Same(first, Camera.Main);

        (first.Object.Position, first.Object.Euler) = (new(1, 2, 3), new(20, 70, 0));
        // Goes from a pixel out along its ray and back again, which holds only if ray and
        // projection use the same view.
        Vector3 pixel = first.WorldToScreen(first.ScreenRay(new(100, 600)).At(9));

        Assert.True(Vector2.Distance(pixel.AsVector2(), new(100, 600)) < 0.1f);
        Assert.True(first.WorldToViewport(first.Object.PointToWorld(new(1, 1, 5))) is { X: > 0.5f, Y: > 0.5f, Z: > 0f });
    }

    [Fact]
    public void Scenery_is_merged_once_and_gives_up_what_moves_or_goes()
    {
        using var run = new EngineRun();
        MeshRenderer[] crates = [.. Enumerable.Range(0, 3).Select(_ => Scenes.Create("Crate").Add(new MeshRenderer { Mesh = Crate, Static = true }))];
        foreach (MeshRenderer crate in crates)
            crate.Object.Position = new(5, 0, 5);
        // A negative scale mirrors the crate and would turn its triangles inside out, unless
        // merging reverses their corner order.
        crates[2].Object.LocalScale = new(-1, 2, 1);
        var scenery = new StaticScenery();
        scenery.Refresh();
        // The second refresh finds nothing changed, so the version must stay at 1.
        scenery.Refresh();
        Assert.Equal((1, Crate.TriangleCount * 3), (scenery.Version, Assert.Single(scenery.Patches).Mesh.TriangleCount));

        crates[0].Object.Position = new(6, 0, 5);
        crates[1].Object.Active = false;
        scenery.Refresh();

        // Moving a static crate takes away its Static mark, and the inactive crate drops out too,
        // leaving the mirrored one alone in the patch.
        Assert.False(crates[0].Static);
        Mesh mirrored = Assert.Single(scenery.Patches).Mesh;
        Assert.Equal(Crate.TriangleCount, mirrored.TriangleCount);
        Assert.All(mirrored.Indices.Select(i => mirrored.Vertices[i]).Chunk(3), corners =>
        {
            // The face direction is checked against both the crate's centre and the stored normal,
            // since either could be flipped without the other.
            Vector3 outward = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            Assert.True(Vector3.Dot(outward, corners[0].Position - new Vector3(5, 0, 5)) > 0 && Vector3.Dot(outward, corners[0].Normal) > 0);
        });
    }

    [Fact]
    public void A_skin_follows_its_bones_in_its_bounds_and_when_baked()
    {
        using var run = new EngineRun();
        SceneObject body = Scenes.Create("Body");
        SceneObject[] bones = [body.AddChild("Hip"), body.AddChild("Hand")];
        // The second box is modelled at height 1 and its bind pose takes it down to the bone's
        // origin. With the hand at x = 10 + 4 it reaches 14.5 across and 0.5 up.
        Mesh mesh = new MeshBuilder().Box(default, Vector3.One).Bone(1).Box(Vector3.Up, Vector3.One)
            .Build(bindPoses: [Matrix4x4.Identity, Matrix4x4.CreateTranslation(Vector3.Down)]);
        SkinnedRenderer skin = body.Add(new SkinnedRenderer { Mesh = mesh, Bones = bones });

        body.Position = new(10, 0, 0);
        bones[1].LocalPosition = new(4, 0, 0);

        Assert.True(Vector3.Distance(skin.Bounds.Max, new(14.5f, 0.5f, 0.5f)) < 0.001f);
        // Baked vertices are relative to the renderer's object, so the body's 10 is missing from
        // the result.
        Assert.True(Vector3.Distance(skin.Bake().Bounds.Max, new(4.5f, 0.5f, 0.5f)) < 0.001f);
    }

    [Fact]
    public void A_coarser_mesh_has_fewer_triangles_and_much_the_same_size()
    {
        Mesh ball = new MeshBuilder().Sphere(default, 0.3f, sides: 48).Build();

        Mesh far = ball.Coarser(0.1f);

        Assert.InRange(far.TriangleCount, 20, ball.TriangleCount / 2);
        Assert.Equal(0.6f, far.Bounds.Size.X, 0.05f);
        // A tolerance too fine to save anything returns the same mesh, not a copy.
        Assert.Same(ball, ball.Coarser(0.001f));
    }
}
