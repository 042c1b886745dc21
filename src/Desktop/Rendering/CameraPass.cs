namespace Wendlow.Desktop.Rendering;

/// <summary>Draws all that one camera sees.</summary>
internal sealed class CameraPass(Device device)
{
    public const int Samples = 4;

    // What is held in the hands gets the nearest slice of the depth range, so the world can never come in front of it.
    private const float CloseUpSlice = 0.05f;
    private const float CloseUpNear = 0.02f;
    private const float CloseUpFar = 200f;

    private static readonly Vector3 LeastLightOnHands = new(0.36f);

    private readonly GL gl = device.Gl;
    private readonly Stage stage = new();
    private readonly ShadowMap shadows = new(device);
    private readonly SurfacePass world = new(device);
    private readonly SurfacePass hands = new(device);
    private readonly SkyPass sky = new(device);
    private readonly BatchPass batches = new(device);

    /// <summary>
    /// Draws into the canvas, and gives the target that then holds the picture: that canvas's, with one sample a pixel. Nothing
    /// is drawn in the unseen rectangle, in the target's pixels from the bottom left, which is left in the background colour.
    /// </summary>
    public RenderTarget Draw(Camera camera, Canvas canvas, int width, int height, bool offScreen, (int X, int Y, int Width, int Height)? unseen = null)
    {
        Atmosphere air = camera.Atmosphere ?? Atmosphere.Current;
        bool multisampled = offScreen || Quality.Current.Edges == EdgeSmoothing.Multisampled;
        RenderTarget target = multisampled ? canvas.Multisampled : canvas.Plain;
        int samples = multisampled ? Samples : 0;
        target.Begin(width, height, samples);
        var view = View.Through(camera, camera.FieldOfView, camera.Near, camera.Far, camera.Mask & ~camera.CloseUpMask, target);
        var closeUp = View.Through(camera, camera.CloseUpFieldOfViewAt((float)target.Width / target.Height), CloseUpNear, CloseUpFar, camera.CloseUpMask, target);

        device.KeepsCoverage = offScreen;
        ViewUniforms uniforms = ViewUniforms.Of(air) with { Eye = view.Eye, KeepsCoverage = SurfacePass.Flag(offScreen) };
        stage.Gather(camera.Mask | camera.CloseUpMask);
        bool shadowed = air.Shadows && !offScreen;
        if (shadowed)
            shadows.Draw(stage, view, ref uniforms);
        Features shadowing = (Features.Shadowed | Features.SoftShadows.If(Quality.Current.SoftShadows)).If(shadowed);
        ViewUniforms inHands = uniforms with
        {
            SkyLight = Vector3.Max(uniforms.SkyLight, LeastLightOnHands),
            GroundLight = Vector3.Max(uniforms.GroundLight, LeastLightOnHands / 2f),
        };
        hands.Prepare(stage, closeUp, shadowing, closeUp: true);
        world.Prepare(stage, view, shadowing, closeUp: offScreen);

        target.Begin(width, height, samples);
        Clear(camera.Background ?? air.FogColour, offScreen);
        if (unseen is { } hidden)
            Reserve(hidden);
        Look(closeUp, inHands, 0f, CloseUpSlice);
        hands.DrawSolid();
        Look(view, uniforms, CloseUpSlice, 1f);
        world.DrawScenery();
        if (camera.Background is null)
            sky.Draw(view, air);

        // Software drawing fills the scenery's many pixels on other threads while this one sets up the crowd's many triangles.
        gl.Flush();
        world.DrawSolid();
        world.DrawBlended();
        batches.Draw(stage, view);
        Look(closeUp, inHands, 0f, CloseUpSlice);
        hands.DrawBlended();
        batches.Draw(stage, closeUp);
        gl.DepthRange(0d, 1d);

        if (multisampled)
        {
            canvas.Plain.Begin(width, height);
            target.CopyTo(canvas.Plain.Handle);
        }
        return canvas.Plain;
    }

    private void Clear(Colour colour, bool offScreen)
    {
        gl.DepthMask(true);
        gl.ClearColor(colour.R * colour.A, colour.G * colour.A, colour.B * colour.A, offScreen ? colour.A : 0f);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    // The nearest depth there turns away everything that tests depth; what does not is drawn on top of the world anyway.
    private void Reserve((int X, int Y, int Width, int Height) area)
    {
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        gl.ClearDepth(0d);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.ClearDepth(1d);
        gl.Disable(EnableCap.ScissorTest);
    }

    private void Look(in View view, in ViewUniforms uniforms, double nearest, double farthest)
    {
        device.SetView(uniforms with { ToClip = view.ToClip });
        gl.DepthRange(nearest, farthest);
    }

    /// <summary>The pair of targets that a camera draws into. Each takes memory only once it is used.</summary>
    internal sealed class Canvas(GL gl)
    {
        public RenderTarget Plain { get; } = new(gl, hasDepth: true);
        public RenderTarget Multisampled { get; } = new(gl, hasDepth: true);
    }
}
