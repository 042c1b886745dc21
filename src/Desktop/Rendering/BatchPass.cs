/*
 * Collects the triangles of the batch renderers near enough to a view into one vertex buffer, then
 * draws them in rounds by kind of blending. Fill sorts the renderers farthest first and lets each
 * write into the shared batch. For each round, Draw puts the matching stretches into the waiting
 * list, and DrawNextGroup takes out those that can share one call until the list is empty. The
 * lists are fields that are reused, so one Draw must end before the next begins.
 */
using System.Runtime.InteropServices;

namespace Wendlow.Desktop.Rendering;

/// <summary>Draws particles, lines and the like in few calls. Added light needs no order, so all of one kind goes together.</summary>
internal sealed class BatchPass(Device device)
{
    private readonly record struct Source(BatchRenderer Renderer, float Distance) : IComparable<Source>
    {
        /// <summary>
        /// The operands are swapped so that sorting puts the farthest first, as alpha blending
        /// needs.
        /// </summary>
        public int CompareTo(Source other) => other.Distance.CompareTo(Distance);
    }

    /// <summary>
    /// One more than the highest number that RoundOf gives; a new round there needs a higher count
    /// here.
    /// </summary>
    private const int Rounds = 4;

    /// <summary>No beam or trail is longer, so a view of a far-off stage is spared the room's.</summary>
    private const float LongestReach = 2000f;

    private readonly TriangleBatch batch = new();
    private readonly List<Source> sources = [];
    private readonly List<TriangleBatch.Stretch> waiting = [];
    private readonly List<int> starts = [];
    private readonly List<uint> counts = [];

    public void Draw(Stage stage, in View view)
    {
        Fill(stage, view);
        if (batch.Vertices.IsEmpty)
            return;
        device.Stream.Load(batch.Vertices);
        device.SetSides(Sides.Both);
        for (int round = 0; round < Rounds; round++)
        {
            foreach (TriangleBatch.Stretch stretch in batch.Stretches)
            {
                if (RoundOf(stretch.Material) == round)
                    waiting.Add(stretch);
            }
            // This ends only because each call takes at least the first stretch, so DrawsAlike
            // must hold for a material and itself.
            while (waiting.Count > 0)
                DrawNextGroup();
        }
    }

    /// <summary>
    /// OnTop outranks the blend mode: such materials are drawn without a depth test, so they must
    /// follow all the other rounds to stay in front.
    /// </summary>
    private static int RoundOf(Material material) => material.OnTop ? 3 : material.Blend switch
    {
        Blend.Additive => 2,
        Blend.Alpha => 1,
        _ => 0,
    };

    private void Fill(Stage stage, in View view)
    {
        sources.Clear();
        foreach (BatchRenderer renderer in stage.Batches)
        {
            if (renderer.IsSeenBy(view.Mask) && Vector3.Distance(renderer.Bounds.Centre, view.Eye) is var distance && distance < view.Far + LongestReach)
                sources.Add(new Source(renderer, renderer is Decal ? float.MaxValue : distance));
        }
        // Decals carry float.MaxValue as their distance, so they come first and the other sources
        // can paint over them.
        CollectionsMarshal.AsSpan(sources).Sort();
        batch.Begin(view.Eye, view.Facing);
        foreach (Source source in sources)
        {
            try
            {
                source.Renderer.Fill(batch);
            }
            catch (Exception error)
            {
                Stage.Retire(source.Renderer, error);
            }
        }
    }

    private void DrawNextGroup()
    {
        Material material = waiting[0].Material;
        bool keepsOrder = material.Blend == Blend.Alpha;
        int corners = 0;
        int left = 0;
        starts.Clear();
        counts.Clear();
        for (int i = 0; i < waiting.Count; i++)
        {
            // Alpha stretches may join only until one is left behind, or they would be drawn ahead
            // of it. Alpha stretches A A B A give a group of two and leave B A waiting, while
            // additive ones give a group of three and leave B.
            if (TriangleBatch.DrawsAlike(material, waiting[i].Material) && !(keepsOrder && left > 0))
            {
                starts.Add(waiting[i].Start);
                counts.Add((uint)waiting[i].Count);
                corners += waiting[i].Count;
            }
            else
            {
                // What stays is packed to the front in its old order. left never passes i, so no
                // unread entry is overwritten.
                waiting[left++] = waiting[i];
            }
        }
        CollectionsMarshal.SetCount(waiting, left);

        ShaderProgram program = device.Use("Batch", Features.Textured.If(material.Picture is not null) | Features.Cutout.If(!material.IsBlended));
        program.Set("options", new Vector4(SurfacePass.Flag(material.Fogged), SurfacePass.Flag(material.Blend == Blend.Additive), 0f, 0f));
        if (material.Picture is { } picture)
            device.Pictures.Bind(picture);
        device.SetBlend(material.Blend, testsDepth: !material.OnTop);
        device.Gl.MultiDrawArrays(PrimitiveType.Triangles, CollectionsMarshal.AsSpan(starts), CollectionsMarshal.AsSpan(counts), (uint)starts.Count);
        device.Count(corners);
    }
}
