/*
 * Draws the sand worm on a chain of bones and gives it three looping motions, blended by its
 * speed. Shape makes the bones and their meshes, while the clips turn the same bones by name, so a
 * bone renamed in one place must be renamed in the other. Look ties the two together, and both the
 * ridden worm and its preview are built from it. The model is drawn in units of a hundredth of
 * Size, which makes one unit 2 cm.
 */
using static Wendlow.Games.Zentrova.Content.Organs;
using static Wendlow.Games.Zentrova.Content.Rhythm;

namespace Wendlow.Games.Zentrova.Content;

/// <summary>
/// The sand worm to ride: a chunky, ringed worm with a saddle behind its head, a round mouth full of teeth, two bright eyes and
/// plated rings down to a spiked tail. It writhes harder the faster it goes.
/// </summary>
public static partial class Worms
{
    private const float Size = 2f;
    private const float Unit = Size / 100;
    /// <summary>
    /// In model units, not metres. The saddle's shapes and the rider's seat both start from it, so
    /// they move together.
    /// </summary>
    private const float SaddleHeight = 106;
    /// <summary>
    /// Must match the number of entries in RingShapes: a larger count runs past the array's end in
    /// Shape, a smaller one leaves the tail's last rings out.
    /// </summary>
    private const int Rings = 6;

    private static readonly Colour Hide = Colour.Hex(0xd9a066);
    private static readonly Colour Stripe = Colour.Hex(0xb9784a);
    private static readonly Colour Belly = Colour.Hex(0xf0d2a0);

    // Each ring's pivot and the size of its segment, from the saddle back to the tail.
    private static readonly (Vector3 Pivot, Vector3 Radii)[] RingShapes =
    [
        (new(0, 56, -34), new(50, 48, 30)), (new(0, 54, -70), new(46, 44, 28)), (new(0, 50, -104), new(42, 40, 26)),
        (new(0, 46, -136), new(36, 35, 24)), (new(0, 42, -164), new(30, 29, 21)), (new(0, 38, -188), new(24, 23, 18)),
    ];

    /// <summary>
    /// The clips are listed from slowest to fastest, and RidingWorm.Speed is the parameter that
    /// blends between them.
    /// </summary>
    private static readonly MountModel Look = new(Size, Shape, () =>
    {
        var graph = new AnimationGraph();
        graph.Blend("Writhe", RidingWorm.Speed, Idle, Crawl, Rush);
        return graph;
    });

    /// <summary>
    /// The one source of ring names for Shape and Wave, counted from 0 at the saddle.
    /// </summary>
    private static string Ring(int index) => $"Ring{index}";

    /// <summary>
    /// The factors on t are whole numbers, so each sine closes its cycle with the loop and the pose
    /// does not jump; the added offsets only delay a bone. The mouth breathes between 0.92 and 1.08
    /// of its size, in width and height.
    /// </summary>
    private static MotionClip Idle => MotionClip.Loop("Idle", 3, t => Wave(t, sway: 4, hump: 2, lag: 0.12f)
        .Turn(Neck, -3 + 3 * Sin(t * 2), 10 * Sin(t)).Turn(Skull, -4 + 4 * Sin(t * 2 + 0.2f), 6 * Sin(t + 0.3f))
        .Scale(Mouth, 1 + 0.08f * Sin(t * 2), 1 + 0.08f * Sin(t * 2), 1));

    /// <summary>
    /// A lag of 0.18 per ring puts the last one 0.9 behind the first, which makes the bend travel.
    /// Neck and skull swing with the opposite sign to the rings' sway.
    /// </summary>
    private static MotionClip Crawl => MotionClip.Loop("Crawl", 1.1f, t => Wave(t, sway: 10, hump: 5, lag: 0.18f)
        .Turn(Neck, 4 * Sin(t * 2), -7 * Sin(t + 0.1f)).Turn(Skull, -3, -4 * Sin(t + 0.2f)).Scale(Mouth, 1.1f, 1.1f, 1));

    /// <summary>
    /// The neck's pitch stays between 4 and 12, so it never swings back through level as it does in
    /// Crawl.
    /// </summary>
    private static MotionClip Rush => MotionClip.Loop("Rush", 0.6f, t => Wave(t, sway: 13, hump: 8, lag: 0.2f)
        .Turn(Neck, 8 + 4 * Sin(t * 2), -8 * Sin(t + 0.1f)).Turn(Skull, -10, -5 * Sin(t + 0.2f)).Scale(Mouth, 1.25f, 1.25f, 1));

    /// <summary>A wave that runs from the saddle down the rings, side to side and up and down.</summary>
    private static KeyPose Wave(float t, float sway, float hump, float lag) => Enumerable.Range(0, Rings).Aggregate(
        KeyPose.Rest.Heave(0.01f * Sin(t * 2), 0, 0.6f * Sin(t), 0, 2 * Sin(t)),
        (pose, ring) => pose.Turn(Ring(ring), hump * Sin(t - ring * lag + 0.25f), sway * Sin(t - ring * lag)));

    /// <summary>
    /// Parts are drawn relative to their pivots, while the pivots themselves are given in the
    /// model's space: the skull's ellipsoid at z 32 on a pivot at 62 is centred on 94. A parent
    /// must exist before the part that names it.
    /// </summary>
    private static void Shape(Anatomy a)
    {
        a.Body(56).Paint(Hide, 0.3f).Ellipsoid(new(0, 56, 0), new(54, 52, 40), sides: 18)
            .Paint(Belly, 0.25f).Ellipsoid(new(0, 34, 2), new(44, 28, 36), sides: 14)
            .Paint(Stripe, 0.3f).Torus(new(0, 56, -18), 50, 6, new(90, 0, 0), sides: 22)
            .Paint(Palette.Teal, 0.4f).Taper(new(0, SaddleHeight - 6, 2), new(60, 14, 50), new(0.8f, 0.8f), bevel: 6)
            .Paint(Palette.Red, 0.4f).Taper(new(0, SaddleHeight + 2, 2), new(44, 8, 38), new(0.85f, 0.85f), bevel: 4)
            .Metal(Palette.Gold).Box(new(0, SaddleHeight + 8, -18), new(40, 12, 7), 3).Box(new(0, SaddleHeight + 6, 22), new(24, 12, 6), 3)
            .Paint(Palette.Teal, 0.4f).Mirrored(m => m.Box(new(50, 74, 2), new(6, 46, 16), 3).Metal(Palette.Gold).Puck(new(54, 54, 2), 8, 4));

        a.Part(Neck, new(0, 58, 34)).Paint(Stripe, 0.3f).Ellipsoid(new(0, 2, 20), new(50, 49, 30), sides: 18)
            .Paint(Belly, 0.25f).Ellipsoid(new(0, -20, 22), new(40, 26, 26), sides: 14)
            .Paint(Palette.Orange, 0.35f).Row(3, new(-22, 48, 12), new(22, 48, 12), (m, at) => Plate(m, at, 12));

        // Hung on the neck, so its turns in the clips come on top of the neck's.
        a.Part(Skull, new(0, 62, 62), Neck).Paint(Hide, 0.3f).Ellipsoid(new(0, 4, 32), new(56, 54, 44), sides: 20)
            .Paint(Belly, 0.25f).Ellipsoid(new(0, -24, 34), new(44, 26, 34), sides: 14)
            .Paint(Stripe, 0.3f).Torus(new(0, 4, 60), 44, 9, new(90, 0, 0), sides: 24)
            .Mirrored(m => m.Eye(new(27, 38, 62), 19, Palette.Lime, 0.6f).Paint(Stripe, 0.3f).Capsule(new(14, 58, 60), new(34, 58, 56), 5, sides: 6))
            .Paint(Palette.Orange, 0.35f).Row(2, new(-16, 58, 18), new(16, 58, 18), (m, at) => Plate(m, at, 14));

        // The mouth breathes and gapes on its own bone: a dark throat and a ring of teeth round it.
        var mouth = a.Part(Mouth, new(0, 66, 136), Skull).Paint(Stripe, 0.3f).Torus(new(0, 0, -4), 36, 8, new(90, 0, 0), sides: 24)
            .Paint(Palette.Maroon, 0.2f).Ellipsoid(default, new(34, 34, 8), sides: 18)
            .Paint(Palette.Ink, 0.2f).Ellipsoid(new(0, 0, 5), new(16, 16, 4), sides: 14).Paint(Palette.Bone, 0.5f);
        // Twelve teeth, 30 degrees apart, in the bone paint left set at the end of the chain
        // above. The first runs from (32, 0, 5) to (17, 0, 11), so the teeth lean inward and
        // forward.
        for (int i = 0; i < 12; i++)
        {
            var round = new Vector3(MathF.Cos(i * MathF.Tau / 12), MathF.Sin(i * MathF.Tau / 12), 0);
            mouth.Cone(round * 32 + new Vector3(0, 0, 5), round * 17 + new Vector3(0, 0, 11), 6, 1, 6);
        }

        var parent = Body;
        for (int ring = 0; ring < Rings; ring++)
        {
            var (pivot, radii) = RingShapes[ring];
            // The ellipsoid is set back from the pivot but still covers it, so neighbours overlap
            // and the joint stays closed in a bend. Ring 0 spans z -22 to -82, and ring 1 starts
            // near -59.
            var segment = a.Part(Ring(ring), pivot, parent).Paint(ring % 2 == 0 ? Stripe : Hide, 0.3f)
                .Ellipsoid(new(0, 0, -radii.Z * 0.6f), radii, sides: 18)
                .Paint(Belly, 0.25f).Ellipsoid(new(0, -radii.Y * 0.42f, -radii.Z * 0.5f), new(radii.X * 0.8f, radii.Y * 0.5f, radii.Z * 0.85f), sides: 12)
                .Paint(Palette.Orange, 0.35f);
            // Height and place scale with the ring, so the plates shrink towards the tail: about
            // 14 units tall on the first ring, 7 on the last.
            Plate(segment, new(0, radii.Y * 0.92f, -radii.Z * 0.6f), radii.Y * 0.3f);
            // Each ring hangs from the one before, so the turns in Wave add up along the tail; a
            // small rise in sway or hump moves the tip a lot.
            parent = Ring(ring);
        }

        // The spike starts 4 units inside the cone, and its tip lies at -188 - 76 = -264 units, or
        // 5.28 m behind the origin. Middle and the preview's box depend on that length.
        a.In(Ring(Rings - 1), Vector3.One).Paint(Palette.Orange, 0.35f).Cone(new(0, 0, -30), new(0, 6, -62), 14, sides: 8)
            .Paint(Palette.Bone, 0.5f).Spike(new(0, 6, -58), new(0, 10, -76), 6);
    }

    /// <summary>A thick, rounded scute standing on a ring's back.</summary>
    private static void Plate(MeshBuilder m, Vector3 at, float height) =>
        m.Cone(at - new Vector3(0, height * 0.3f, 0), at + new Vector3(0, height, -height * 0.4f), height * 0.55f, height * 0.15f, 6);
}
