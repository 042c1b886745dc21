/*
 * Keeps two depth maps of equal size: one with only scenery, and one with everything, which the
 * shaders sample. Draw renders the scenery anew only when its inputs change or the eye has gone
 * too far from the centre. It then restores the tiles that the last movers marked in touched, and
 * draws the present movers, which mark theirs for the next call. Restoring must come first,
 * because it also clears the marks. drawnFor, centre and toClip change together, and hold until
 * the next redraw.
 */
namespace Wendlow.Desktop.Rendering;

/// <summary>
/// The sun's view of the ground around the camera. Scenery is drawn into it once and kept; for each picture only the tiles
/// that moving things touched are restored from that copy, so a large, sharp map costs next to nothing.
/// </summary>
internal sealed class ShadowMap(Device device)
{
    private const float Width = 168f;
    private const float Depth = 500f;
    private const float RecentreDistance = 22f;
    private const float NormalOffsetInTexels = 1.6f;
    private const float DroppedDetailInPixels = 5f;
    private const int Tiles = 32;

    private readonly GL gl = device.Gl;
    private readonly DepthTarget scenery = new(device.Gl);
    private readonly DepthTarget everything = new(device.Gl);

    // For each row of tiles, a bit for each tile that holds more than scenery.
    private readonly uint[] touched = new uint[Tiles];
    /// <summary>
    /// It starts with size 0, which matches no real request, so the first Draw renders the scenery
    /// before TexelSize is used as a divisor.
    /// </summary>
    private (int Scenery, int Size, Vector3 Sun, int Mask) drawnFor;
    private Vector3 centre;
    private Matrix4x4 toClip;

    private float TexelSize => Width / drawnFor.Size;

    /// <summary>Brings the map up to date, binds it, and tells the uniforms where it lies.</summary>
    public void Draw(Stage stage, in View view, ref ViewUniforms uniforms)
    {
        // Takes the map off its texture unit while it is drawn into, as reading and writing one
        // texture at once is undefined.
        device.BindTexture(ShaderProgram.ShadowUnit, 0);
        device.SetBlend(Blend.Opaque, testsDepth: true);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Casters nearer to the sun than the map's box are flattened onto its near face instead of
        // being cut away, so they still throw shadows.
        gl.Enable(EnableCap.DepthClamp);
        gl.PolygonOffset(1.5f, 3f);

        var wanted = (stage.Scenery.Version, Quality.Current.ShadowSize, uniforms.ToSun, view.Mask);
        // The map reaches 84 from its centre, so with the eye up to 22 away about 62 remain on its
        // shortest side.
        if (wanted != drawnFor || Vector3.Distance(view.Eye, centre) > RecentreDistance)
        {
            (drawnFor, centre) = (wanted, view.Eye);
            DrawScenery(stage);
        }
        everything.Begin(drawnFor.Size);
        RestoreTouchedTiles();
        DrawMovers(stage, view);

        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.DepthClamp);
        device.BindTexture(ShaderProgram.ShadowUnit, everything.Texture);
        // Takes clip space from -1..1 to the 0..1 of texture coordinates and depth: 0 becomes 0.5.
        uniforms.ToShadow = toClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
        uniforms.ShadowOffset = TexelSize * NormalOffsetInTexels;
        uniforms.ShadowTexel = 1f / drawnFor.Size;
    }

    private void DrawScenery(Stage stage)
    {
        // Moving by whole texels keeps the shadows' edges still.
        Quaternion toSunSpace = Quaternion.Look(-drawnFor.Sun).Inverted();
        // With texels of 0.08, a coordinate of 1.03 is 12.875 texels, rounds to 13 and becomes
        // 1.04.
        Vector3 origin = Vector3.Round(toSunSpace * centre / TexelSize) * TexelSize;
        toClip = Matrix4x4.CreateFromQuaternion(toSunSpace) * Matrix4x4.CreateTranslation(-origin) * Matrix4x4.CreateScale(2f / Width, 2f / Width, 2f / Depth);

        scenery.Begin(drawnFor.Size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        device.SetView(new ViewUniforms { ToClip = toClip });
        foreach (Model model in stage.Models)
        {
            if (model is { Patch: not null, CastsShadows: true } && model.IsSeenBy(drawnFor.Mask))
                DrawCaster(model, Sides.Both);
        }
        // Marks each tile, so that RestoreTouchedTiles copies the whole new scenery; otherwise the
        // old one would stay in the final map.
        Array.Fill(touched, uint.MaxValue);
    }

    private void DrawMovers(Stage stage, in View view)
    {
        device.SetView(new ViewUniforms { ToClip = toClip });
        var (map, sight) = (new Frustum(toClip), new Frustum(view.ToClip));
        foreach (Model model in stage.Models)
        {
            if (model is not { Patch: null, CastsShadows: true } || !model.IsSeenBy(drawnFor.Mask) || !map.Touches(model.Bounds))
                continue;
            // The box is stretched away from the sun to take in its shadow, so a caster out of
            // sight is still drawn if its shadow may show. A top 5 above the centre, a height of 2
            // and Sun.Y 0.5 give (5 + 2 + 10) / 0.5 = 34. The floor of 0.2 limits the length under
            // a low sun.
            float length = (MathF.Max(model.Bounds.Max.Y - centre.Y, 0f) + model.Bounds.Size.Y + 10f) / MathF.Max(drawnFor.Sun.Y, 0.2f);
            if (!sight.Touches(model.Bounds.Including(model.Bounds with { Centre = model.Bounds.Centre - drawnFor.Sun * length })))
                continue;
            Touch(model.Bounds.Transformed(toClip));
            // Details may go if they are smaller than about 1.5 shadow texels plus 5 screen pixels
            // at the caster's nearest point; a higher Detail setting lowers that limit.
            float unseen = TexelSize * 1.5f + view.PixelSizeAt(Vector3.Distance(model.Bounds.ClosestPoint(view.Eye), view.Eye)) * DroppedDetailInPixels;
            DrawCaster(model.Coarser(unseen / Quality.Current.Detail), Sides.Front);
        }
    }

    private void DrawCaster(Model model, Sides sides)
    {
        // Overlays, which Model.Coats counts as well, are left out: they cover the same mesh again
        // and would add no new depth.
        for (int part = 0; part < model.Mesh.SubMeshes.Length; part++)
        {
            Material material = model.MaterialOf(part);
            if (material.IsBlended)
                continue;
            // Only a cutout with a picture needs the material sent; the rest get by with the
            // cheaper depth program.
            bool holed = material is { Blend: Blend.Cutout, Picture: not null };
            ShaderProgram program = device.Use("Surface", Features.DepthOnly | Features.Skinned.If(model.IsSkinned) | (Features.Cutout | Features.Textured).If(holed));
            if (holed)
                SurfacePass.SendMaterial(device, program, material);
            device.SetSides(material.Sides == Sides.Both ? Sides.Both : sides, mirrored: model.SendPose(program));
            device.Draw(model.Mesh, model.RangeOf(part));
        }
    }

    private void Touch(Bounds inClip)
    {
        // Widens the box by 0.004 * 84, about a third of a unit, so that depth written just past
        // its edge is restored too.
        const float Margin = 0.004f;
        var (min, max) = (inClip.Min - new Vector3(Margin), inClip.Max + new Vector3(Margin));
        // Columns 3 to 5 give bits 3 to 5: the left shift drops the bits below 3, and the right
        // shift by 26 drops those above 5.
        uint columns = uint.MaxValue << Tile(min.X) & uint.MaxValue >> Tiles - 1 - Tile(max.X);
        for (int row = Tile(min.Y); row <= Tile(max.Y); row++)
            touched[row] |= columns;

        // Clip -1 falls in tile 0 and 0 in tile 16; 1 would be 32 and is held to 31, as is
        // whatever lies beyond the map.
        static int Tile(float clip) => Math.Clamp((int)((clip + 1f) / 2f * Tiles), 0, Tiles - 1);
    }

    private void RestoreTouchedTiles()
    {
        // The division drops any remainder, so the tiles cover the whole map only if its size is a
        // multiple of 32.
        int tile = drawnFor.Size / Tiles;
        // Only the read side is bound here; the copy goes to the everything target that Draw has
        // just begun.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, scenery.Handle);
        for (int row = 0; row < Tiles; row++)
        {
            if (touched[row] == 0)
                continue;
            // Each row is copied as one strip from its first marked tile to its last. Bits 3 and 9
            // give tiles 3 up to 10, exclusive; the unmarked ones between hold the same scenery
            // already, so copying them changes nothing.
            int left = BitOperations.TrailingZeroCount(touched[row]) * tile;
            int right = (Tiles - BitOperations.LeadingZeroCount(touched[row])) * tile;
            var (bottom, top) = (row * tile, (row + 1) * tile);
            gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
            touched[row] = 0;
        }
    }
}
