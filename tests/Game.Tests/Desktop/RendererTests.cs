/*
 * Draws small scenes in an unseen window and reads single pixels back. Studio sets up the run, the
 * window, a white floor and a camera above it, and each read of its Centre draws a new frame, so a
 * change to the scene shows in the next read. Block adds coloured cubes for the camera to see.
 */
using Wendlow.Desktop;

namespace Wendlow.Games.Zentrova.Tests;

/// <summary>Pixels from the real renderer: a camera looks straight down on a white floor, with the sun to one side.</summary>
public sealed class RendererTests
{
    private const int Side = 128;

    [Fact]
    public void A_moving_thing_takes_its_shadow_with_it_and_drawing_allocates_nothing()
    {
        using var studio = new Studio();
        SceneObject block = Block(new(-5, 5, 0), Colour.Red);
        // The sun stands towards (-1, 1, 0), so a block at (-5, 5, 0) throws its shadow 5 across
        // and 5 down, on the origin right under the camera.
        float shaded = studio.Centre.G;

        block.Position = new(-5, 5, 20);

        Assert.True(studio.Centre.G > shaded + 0.15f);
        // The screenshots above have already drawn this scene, so what is built on first use is
        // not counted.
        long before = GC.GetAllocatedBytesForCurrentThread();
        studio.Window.Renderer.DrawUnseen();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void What_is_held_shows_in_front_of_a_nearer_wall_and_a_frame_without_a_camera_is_black()
    {
        using var studio = new Studio();
        Block(new(0, 8, 0), Colour.Blue);
        // Lies under the blue block as the camera sees it, and so stays hidden until its layer is
        // drawn as a close-up.
        Block(new(0, 3, 0), Colour.Red).Layer = 7;
        Assert.True(studio.Centre is { B: > 0.5f, R: < 0.2f });

        studio.Camera.CloseUpMask = 1 << 7;
        Assert.True(studio.Centre is { R: > 0.5f, B: < 0.2f });

        studio.Camera.Enabled = false;
        Assert.Equal(Colour.Black, studio.Centre);
    }

    [Fact]
    public void An_off_screen_picture_is_upright_and_clear_where_its_layers_have_nothing()
    {
        using var studio = new Studio();
        Block(new(0, 0, 3), Colour.Red).Layer = 9;
        (studio.Camera.Mask, studio.Camera.Background) = (1 << 9, Colour.Clear);

        Picture picture = studio.Camera.Capture(Side, Side);

        // The block lies at positive z, which is up in the picture, and rows count from the top.
        // An upside-down picture would have it in the lower quarter, which must be clear.
        Assert.True(picture[Side / 2, Side / 4] is { R: > 0.5f, G: < 0.2f, A: 1f });
        Assert.Equal(0f, picture[Side / 2, Side * 3 / 4].A);
    }

    [Fact]
    public void A_mesh_that_cannot_be_built_is_reported_once_and_the_rest_is_drawn()
    {
        using var studio = new Studio();
        Scenes.Create("Faulty").Add(new MeshRenderer { Mesh = Mesh.Deferred(() => throw new InvalidOperationException()) });

        // The mesh is built only when it is first drawn, so the error comes from this call.
        // Reading Centre afterwards draws the faulty object once more.
        studio.Run.ExpectError("'Faulty' cannot be drawn", studio.Window.Renderer.DrawUnseen);

        Assert.True(studio.Centre.G > 0.8f);
    }

    [Fact]
    public void Drawn_art_lets_go_of_its_pixels_and_paints_the_same_again_while_written_art_keeps_what_was_written()
    {
        using var studio = new Studio();
        int paintings = 0;
        Picture art = Picture.Deferred(2, 2, () =>
        {
            paintings++;
            // Two by two pixels of four bytes each, with values from 0 to 240.
            return [.. Enumerable.Range(0, 16).Select(i => (byte)(i * 16))];
        });
        Picture written = Picture.Deferred(2, 2, () => new byte[16]);
        written[1, 0] = Colour.Red;
        Block(new(-3, 5, 0), Colour.White).Get<MeshRenderer>()!.Material = new Material { Picture = art };
        Block(new(3, 5, 0), Colour.White).Get<MeshRenderer>()!.Material = new Material { Picture = written };
        // The first painting. Drawing then lets the pixels go, so reading them again below paints
        // a second time, which makes the count 2.
        byte[] painted = art.Pixels;

        studio.Window.Renderer.DrawUnseen();

        Assert.Equal(painted, art.Pixels);
        Assert.Equal(2, paintings);
        Assert.Equal(Colour.Red, written[1, 0]);
    }

    private static SceneObject Block(Vector3 position, Colour colour)
    {
        SceneObject block = Scenes.Create("Block");
        block.Position = position;
        block.Add(new MeshRenderer { Mesh = new MeshBuilder().Paint(colour, gloss: 0).Box(default, new(2)).Build() });
        return block;
    }

    private sealed class Studio : IDisposable
    {
        /// <summary>
        /// Field initializers run before the constructor's body, so this still gets the size from
        /// before the studio changed it.
        /// </summary>
        private readonly Vector2 usualSize = Display.Size;

        public Studio()
        {
            Display.Size = new Vector2(Side);
            SceneObject floor = Scenes.Create("Floor");
            floor.Add(new Atmosphere { SunDirection = new(-1, 1, 0) });
            // The box is 2 thick with its middle at -1, which puts the floor's surface at height
            // 0.
            floor.Add(new MeshRenderer { Mesh = new MeshBuilder().Paint(Colour.White).Box(new(0, -1, 0), new(90, 2, 90)).Build(), Static = true });
            Camera = Scenes.Create("Camera").Add(new Camera());
            (Camera.Object.Position, Camera.Object.Euler) = (new(0, 10, 0), new(90, 0, 0));
        }

        /// <summary>
        /// Made before the constructor's body runs, because the floor and the camera are created in
        /// this run.
        /// </summary>
        public SteppedRun Run { get; } = new(new RunSetup { Scenes = [new SceneDefinition("Studio", _ => { })] });
        public GameWindow Window { get; } = GameWindow.OpenUnseen("Test");
        public Camera Camera { get; }
        public Colour Centre => Window.Renderer.Screenshot()[Side / 2, Side / 2];

        public void Dispose()
        {
            Display.Size = usualSize;
            Window.Dispose();
            Run.Dispose();
        }
    }
}
