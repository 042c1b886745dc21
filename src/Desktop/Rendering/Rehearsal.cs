/*
 * Sends one triangle through each common mix of shader features, blending and lamp count, on
 * targets of 8 by 8 pixels, so that the programs are asked for before play needs them. Run sets up
 * the shadow, screen and photo states in turn, and Surface and Batches draw within them. Once
 * ending is cancelled those two return at once, while Run still goes through its state changes and
 * so undoes what it switched on.
 */
namespace Wendlow.Desktop.Rendering;

/// <summary>Draws one unseen triangle in each of the ways that play usually calls for, those needed soonest first.</summary>
internal sealed class Rehearsal(Device device, CancellationToken ending)
{
    private const int Side = 8;
    private const Features Lit = Features.Shadowed;

    private static readonly Features[] Solids =
        [Lit, Lit | Features.Skinned, Lit | Features.Polished, Lit | Features.Textured, Lit | Features.Textured | Features.Polished];

    /// <summary>
    /// The three vertices are equal, so the triangle has no area and colours no pixel, yet the draw
    /// call is a full one.
    /// </summary>
    private readonly Mesh triangle = new(new Vertex[3], [0, 1, 2]);
    private readonly Picture tiling = new(Side, Side) { Repeats = true };
    private readonly Picture framed = new(Side, Side);
    private readonly RenderTarget target = new(device.Gl, hasDepth: true);
    private readonly RenderTarget photo = new(device.Gl, hasDepth: true);
    private readonly DepthTarget shadows = new(device.Gl);

    public void Run()
    {
        shadows.Begin(Side);
        // ShadowMap draws its casters with polygon offset and depth clamp on, so the depth
        // programs are rehearsed in that state.
        device.Gl.Enable(EnableCap.PolygonOffsetFill);
        device.Gl.Enable(EnableCap.DepthClamp);
        device.Gl.PolygonOffset(1f, 1f);
        Surface(Features.DepthOnly);
        Surface(Features.DepthOnly | Features.Skinned);
        device.Gl.Disable(EnableCap.PolygonOffsetFill);
        device.Gl.Disable(EnableCap.DepthClamp);

        target.Begin(Side, Side);
        // The depth target is bound for reading only after drawing into it has ended; the Shadowed
        // programs below sample it.
        device.BindTexture(ShaderProgram.ShadowUnit, shadows.Texture);
        Surface(Features.None);
        Array.ForEach(Solids, solid => Surface(solid));
        Surface(Features.Textured);
        Batches();
        Surface(Features.Blended, Blend.Additive);
        Surface(Features.Blended | Features.Textured, Blend.Additive);
        // LampPicker pads to an even number of lamps, so two here and four at the end are
        // rehearsed, and no odd counts.
        Array.ForEach(Solids, solid => Surface(solid, lamps: 2));

        // This mirrors CameraPass when it draws off screen: several samples a pixel, coverage
        // kept, and no Shadowed feature, since shadows are left out there.
        photo.Begin(Side, Side, CameraPass.Samples);
        device.KeepsCoverage = true;
        Surface(Features.Polished | Features.Skinned);
        Surface(Features.Polished);
        Surface(Features.Polished | Features.Textured);

        target.Begin(Side, Side);
        device.KeepsCoverage = false;
        Array.ForEach(Solids, solid => Surface(solid, lamps: 4));
        // Waits until the GPU has carried out all of the draws, so none of their cost is left over
        // for later.
        device.Gl.Finish();
    }

    private void Surface(Features features, Blend blend = Blend.Opaque, int lamps = 0)
    {
        if (ending.IsCancellationRequested)
            return;
        device.Use("Surface", features, lamps);
        device.Pictures.Bind(blend == Blend.Opaque ? tiling : framed);
        device.SetBlend(blend, testsDepth: true);
        device.SetSides(Sides.Front);
        device.Draw(triangle, triangle.SubMeshes[0]);
    }

    private void Batches()
    {
        if (ending.IsCancellationRequested)
            return;
        device.Stream.Load(new BatchVertex[3]);
        device.Use("Batch", Features.Textured);
        device.Pictures.Bind(framed);
        device.SetSides(Sides.Both);
        foreach (Blend blend in (Blend[])[Blend.Alpha, Blend.Additive])
        {
            device.SetBlend(blend, testsDepth: true);
            device.Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        }
    }
}
