namespace Wendlow.Desktop;

/// <summary>Draws the running game with OpenGL: to the window, or into pictures.</summary>
public sealed class ScreenRenderer
{
    private const uint WindowFramebuffer = 0;
    private const int SoftwareQuality = 3;

    private readonly Device device;
    private readonly CameraPass cameras;
    private readonly FinishPass finish;
    private readonly OverlayPass overlay;
    private readonly CameraPass.Canvas scene;
    private readonly CameraPass.Canvas photo;
    private readonly RenderTarget screenshot;
    private int sceneShown;
    private bool rehearsed;

    internal ScreenRenderer(GL gl)
    {
        device = new Device(gl);
        cameras = new CameraPass(device);
        finish = new FinishPass(device);
        overlay = new OverlayPass(device);
        scene = new CameraPass.Canvas(gl);
        photo = new CameraPass.Canvas(gl);
        screenshot = new RenderTarget(gl, hasDepth: false);
    }

    public string DeviceName => device.Name;

    /// <summary>The thread that compiles the shaders ahead, if there is one: this context waits for it before it links them too.</summary>
    internal ShaderWarmUp? WarmUp { get; set; }

    internal bool IsSoftware => device.IsSoftware;

    /// <summary>The quality level that this machine should start at.</summary>
    public int SuitableQuality => device.IsSoftware ? SoftwareQuality : Quality.Highest;

    /// <summary>What the drawing keeps in memory. A software driver keeps it among the process's own.</summary>
    public DrawingMemory Memory => new(device.Meshes.HeldBytes, device.Pictures.HeldBytes, TargetMemory.Held);

    /// <summary>The work that the latest picture took.</summary>
    public DrawCounts Counts { get; private set; }

    public void DrawToWindow() => Draw(WindowFramebuffer);

    /// <summary>Draws what the window would show, at the display's size, and waits until it is done.</summary>
    public void DrawUnseen()
    {
        screenshot.Begin(Display.Width, Display.Height);
        Draw(screenshot.Handle);
        device.Gl.Finish();
        if (device.Gl.GetError() is var error and not GLEnum.NoError)
            Log.Error($"OpenGL reported {error}.");
    }

    public Picture Screenshot()
    {
        DrawUnseen();
        byte[] pixels = screenshot.Read();
        for (int alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return new Picture(screenshot.Width, screenshot.Height, pixels);
    }

    internal void Photograph(Camera camera, Picture picture)
    {
        cameras.Draw(camera, photo, picture.Width, picture.Height, offScreen: true).Read(picture.Pixels);
        Alpha.Straighten(picture);
    }

    internal void SendAhead(Picture picture) => device.Pictures.SendAhead(picture);

    private void Draw(uint screen)
    {
        if (sceneShown == Scenes.LoadCount)
        {
            DrawPicture(screen);
            return;
        }

        sceneShown = Scenes.LoadCount;
        if (!rehearsed && WarmUp?.IsWorking != true)
        {
            // Each way of drawing costs a link and more the first time that this context uses it: a shot, a lamp, a blast would
            // each stall a picture. They are all run once here, where the player waits for a scene anyway.
            rehearsed = true;
            new Rehearsal(device, CancellationToken.None).Run();
        }

        // The last scene and the scratch of building this one are collected while the player is still waiting anyway, before the
        // first picture sends the new meshes and pictures, so that the two never take memory at once. The collection also closes
        // the holes that the last scene's big meshes and pictures left. Whatever that picture does not show is let go after it.
        device.SweepCaches();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        DrawPicture(screen);
        device.SweepCaches();
        if (device.IsSoftware)
            NativeHeap.GiveBackFreedMemory();
    }

    /// <summary>
    /// The part of the scene's picture that the overlay hides, less what the finish reads round the pixels that do show: the
    /// scene need not be drawn there.
    /// </summary>
    private (int X, int Y, int Width, int Height)? Unseen(Vector2 size, Atmosphere air)
    {
        if (overlay.Covered is not var (min, max))
            return null;
        Vector2 scale = size / Display.Size;
        float reach = finish.Reach(air, size.Y);
        (int left, int bottom) = ((int)MathF.Ceiling(min.X * scale.X + reach), (int)MathF.Ceiling(min.Y * scale.Y + reach));
        (int right, int top) = ((int)MathF.Floor(max.X * scale.X - reach), (int)MathF.Floor(max.Y * scale.Y - reach));
        return left < right && bottom < top ? (left, bottom, right - left, top - bottom) : null;
    }

    private void DrawPicture(uint screen)
    {
        device.Counts = default;
        var (width, height) = (Display.Width, Display.Height);
        overlay.Paint();
        if (Camera.Main is { } camera)
        {
            Vector2 size = Vector2.Max(Vector2.Round(Display.Size * Math.Clamp(Display.RenderScale * Quality.Current.Resolution, 0.1f, 1f)), Vector2.One);
            Atmosphere air = camera.Atmosphere ?? Atmosphere.Current;
            RenderTarget drawn = cameras.Draw(camera, scene, (int)size.X, (int)size.Y, offScreen: false, Unseen(size, air));
            finish.Draw(drawn, air, screen, width, height);
        }
        else
        {
            device.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, screen);
            device.Gl.Viewport(0, 0, (uint)width, (uint)height);
            device.Gl.ClearColor(0f, 0f, 0f, 1f);
            device.Gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        overlay.Draw(Display.Size);
        device.Meshes.Age();
        device.Pictures.Age();
        Counts = device.Counts;
    }
}
