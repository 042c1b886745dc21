/*
 * Sorts a view's meshes into three lists and later draws each list on request. Prepare must run
 * first for each view: it fills the lists and also sets the lamps, shadow features and highlight
 * choice that Draw reads. A model is culled, swapped for a coarser one where detail would not
 * show, and split into one Coat per material. Draw then goes through a list in its sorted order,
 * choosing a program from the material and model before sending their values.
 */
using System.Runtime.InteropServices;

namespace Wendlow.Desktop.Rendering;

/// <summary>Draws the meshes of one view: solid ones near to far, so that hidden pixels cost little, and blended ones far to near.</summary>
internal sealed class SurfacePass(Device device)
{
    private readonly record struct Coat(Model Model, int Index, float Order) : IComparable<Coat>
    {
        /// <summary>
        /// Coats of one model share the same Order, and the span sort is not stable, so the index
        /// decides between them and keeps their sequence the same from picture to picture.
        /// </summary>
        public int CompareTo(Coat other) => Order != other.Order ? Order.CompareTo(other.Order) : Index.CompareTo(other.Index);
    }

    /// <summary>
    /// Divided by the quality's detail, this is the tolerance for coarser meshes: at a detail of 2
    /// it shrinks to 1.25 pixels.
    /// </summary>
    private const float DroppedDetailInPixels = 2.5f;

    private readonly List<Coat> scenery = [];
    private readonly List<Coat> solid = [];
    private readonly List<Coat> blended = [];
    private readonly LampPicker lamps = new();
    private Features shadowing;
    private bool polishesAll;

    /// <param name="shadows">The features by which lit surfaces receive shadows.</param>
    /// <param name="closeUp">Whether highlights are worth working out for each pixel of everything.</param>
    public void Prepare(Stage stage, in View view, Features shadows, bool closeUp)
    {
        (shadowing, polishesAll) = (shadows, closeUp);
        scenery.Clear();
        solid.Clear();
        blended.Clear();
        lamps.Prepare(view);
        var frustum = new Frustum(view.ToClip);
        foreach (Model whole in stage.Models)
        {
            // Culling uses the full model's bounds, before time is spent on choosing a level of
            // detail.
            if (!whole.IsSeenBy(view.Mask) || !frustum.Touches(whole.Bounds))
                continue;
            // This is 0 when the eye is inside the bounds, which makes the tolerance below 0 as
            // well.
            float nearest = Vector3.Distance(whole.Bounds.ClosestPoint(view.Eye), view.Eye);
            // The tolerance is a length in the world. If a pixel covers 0.01 at this distance and
            // the detail is 1, it is 0.025.
            Model model = closeUp ? whole : whole.Coarser(view.PixelSizeAt(nearest) * DroppedDetailInPixels / Quality.Current.Detail);

            // Going by the far side puts floors, which hide nothing, after what stands on them.
            float farthest = Vector3.Distance(model.Bounds.Centre, view.Eye) + model.Bounds.Extents.Length();
            for (int coat = 0; coat < model.Coats; coat++)
            {
                // Blended coats store the distance negated, so one ascending sort serves all three
                // lists: -30 comes before -10, which draws the farther one first. Blended coats of
                // static patches go here too, not into the scenery list.
                if (model.MaterialOf(coat).IsBlended)
                    blended.Add(new Coat(model, coat, -farthest));
                else
                    (model.Patch is null ? solid : scenery).Add(new Coat(model, coat, farthest));
            }
        }
        CollectionsMarshal.AsSpan(scenery).Sort();
        CollectionsMarshal.AsSpan(solid).Sort();
        CollectionsMarshal.AsSpan(blended).Sort();
    }

    public void DrawScenery() => Draw(scenery);

    public void DrawSolid() => Draw(solid);

    public void DrawBlended() => Draw(blended);

    /// <summary>Gives the program a material's values, in the order that Surface.glsl names them, and binds its picture.</summary>
    public static void SendMaterial(Device device, ShaderProgram program, Material material)
    {
        Vector2 drift = material.Scroll * Clock.Time;
        // Only the fraction of the drift is kept, as a shift by a whole picture changes nothing
        // where the picture repeats. A drift of 12.25 becomes 0.25, and -1.25 becomes -0.25.
        Vector2 offset = material.Offset + new Vector2(drift.X % 1f, drift.Y % 1f);
        program.Set(
            "surface",
            material.Colour.ToVector(),
            material.Wash.ToVector(),
            material.Rim.ToVector(),
            new Vector4(material.Tiling, offset.X, offset.Y),
            new Vector4(material.Glow, material.Gloss, material.Brightness, material.Swell),
            new Vector4(Flag(material.Fogged), Flag(material.Unlit), Flag(material.Blend == Blend.Additive), Flag(material.Sides != Sides.Front)));
        if (material.Picture is { } picture)
            device.Pictures.Bind(picture);
    }

    public static float Flag(bool on) => on ? 1f : 0f;

    private void Draw(List<Coat> coats)
    {
        foreach (var (model, index, _) in coats)
        {
            Material material = model.MaterialOf(index);
            // A glow of 1 or more counts as unlit, which also leaves out lamps, shadows and
            // polish.
            bool lit = !material.Unlit && material.Glow < 1f;
            ReadOnlySpan<Vector4> nearLamps = lit ? lamps.Around(model.Bounds) : [];
            Features features = shadowing.If(lit)
                | Features.Skinned.If(model.IsSkinned)
                | Features.Textured.If(material.Picture is not null)
                | Features.Polished.If(lit && (polishesAll || material.Gloss > 0.25f))
                | Features.Cutout.If(material.Blend == Blend.Cutout)
                | Features.Blended.If(material.IsBlended);
            // The count passed is half the number of vectors, so six vectors ask for a program
            // with three lamps.
            ShaderProgram program = device.Use("Surface", features, nearLamps.Length / 2);
            if (!nearLamps.IsEmpty)
                program.Set("lamps", nearLamps);
            SendMaterial(device, program, material);
            device.SetBlend(material.Blend, testsDepth: !material.OnTop);
            // SendPose does two jobs: it sends the pose to the program and reports whether the
            // model is mirrored, so it has to come after the program is chosen and before the
            // draw.
            device.SetSides(material.Sides, mirrored: model.SendPose(program));
            device.Draw(model.Mesh, model.RangeOf(index));
        }
    }
}
