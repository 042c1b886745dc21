namespace Wendlow.Desktop.Rendering;

/// <summary>Brings the scene to the screen: scaled, with smooth edges, and with halos around what glows.</summary>
internal sealed class FinishPass(Device device)
{
    private const int HaloRows = 180;
    private const float FaintestHalo = 0.05f;

    private readonly RenderTarget halo = new(device.Gl, hasDepth: false);
    private readonly RenderTarget spare = new(device.Gl, hasDepth: false);

    /// <summary>Halo texels that a pixel's halo gathers from on each side: the gathering, two blurs and the final filtering.</summary>
    private const float HaloReach = 12f;

    /// <summary>Scene pixels, besides any rounding, that the edge smoothing and the scaling read on each side.</summary>
    private const float FilterReach = 3f;

    /// <summary>How far, in scene pixels, the colour of one pixel of the scene may spread in the finished picture.</summary>
    public float Reach(Atmosphere air, float sceneHeight) => FilterReach + (HasHalo(air) ? HaloReach * sceneHeight / HaloRows : 0f);

    public void Draw(RenderTarget scene, Atmosphere air, uint screen, int width, int height)
    {
        float strength = Strength(air);
        Features features = Features.Halo.If(strength > FaintestHalo) | Features.SmoothEdges.If(Quality.Current.Edges == EdgeSmoothing.Filtered);
        device.SetBlend(Blend.Opaque, testsDepth: false);
        if ((features & Features.Halo) != 0)
            DrawHalo(scene);

        device.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, screen);
        device.Gl.Viewport(0, 0, (uint)width, (uint)height);
        if (features == Features.None && (width, height) == (scene.Width, scene.Height))
            scene.CopyTo(screen);
        else
            Filter(scene, features, new Vector4(1f / scene.Width, 1f / scene.Height, strength * 1.6f, 0f));
        device.BindTexture(ShaderProgram.HaloUnit, 0);
    }

    private float Strength(Atmosphere air) => Quality.Current.Halos ? air.Halo ?? HaloByDarkness(air) : 0f;

    private bool HasHalo(Atmosphere air) => Strength(air) > FaintestHalo;

    // In full daylight a halo is hardly seen, and software drawing is spared its cost.
    private float HaloByDarkness(Atmosphere air) =>
        MathF.Max(Maths.InverseLerp(0.9f, 0.55f, air.Daylight.G), device.IsSoftware && Quality.Level < Quality.Highest ? 0f : 0.35f);

    private void DrawHalo(RenderTarget scene)
    {
        int width = Math.Max(1, HaloRows * scene.Width / scene.Height);
        halo.Begin(width, HaloRows);
        Filter(scene, Features.Gather, new Vector4(0.25f / width, 0.25f / HaloRows, 0f, 0f));
        spare.Begin(width, HaloRows);
        Filter(halo, Features.Blur, new Vector4(1.3f / width, 0f, 0f, 0f));
        halo.Begin(width, HaloRows);
        Filter(spare, Features.Blur, new Vector4(0f, 1.3f / HaloRows, 0f, 0f));
        device.BindTexture(ShaderProgram.HaloUnit, halo.Texture);
    }

    private void Filter(RenderTarget source, Features features, Vector4 options)
    {
        device.Use("Finish", features).Set("options", options);
        device.BindTexture(ShaderProgram.PictureUnit, source.Texture);
        device.DrawEverywhere();
    }
}
