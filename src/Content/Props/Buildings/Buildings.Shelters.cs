/*
 * Defines hollow props: a cottage, a bunker, a container, a tent, a pipe and an archway. Their
 * frames are assembled from separate walls, sheets or rings, since one solid shape would fill the
 * interior. Openings are cut by Pierced from a width, a bottom and a top, and Casing in trim
 * repeats those numbers, so a change to an opening must be made in both callbacks. Push and Pop
 * bracket turned or shifted parts and must stay balanced, or later shapes on the same builder
 * would move too.
 */
using static Wendlow.Games.Zentrova.Content.PropSurfaces;

namespace Wendlow.Games.Zentrova.Content;

// Each of these can be walked into from the front.
public static partial class Buildings
{
    /// <summary>
    /// Shared by Gable in frame and GableEnds in trim, which must agree. With the walls' outer
    /// faces at 2.4, it overhangs by 0.5 at the sides and 0.4 at the front and back.
    /// </summary>
    private static readonly Vector3 CottageRoof = new(5.8f, 2, 5.6f);

    public static PropRecipe Cottage => field ??= new("Cottage", [Stucco, Shingles, Planks, Bricks],
        frame: s =>
        {
            var wall = new Vector3(4.8f, Storey, 0.3f);
            // The front has the doorway and the back is plain. The side walls are turned by 90
            // degrees and narrowed to 4.2, which is 4.8 less two wall thicknesses of 0.3, so they
            // fit between the front and back.
            s.In(Stucco, Palette.Cream).Pierced(new(0, 0, 2.25f), wall, 1.5f, 0, 2.4f).Plate(new(0, 0, -2.25f), wall)
                .Push(default, new(0, 90, 0)).FrontAndBack(m => m.Pierced(new(0, 0, 2.25f), wall with { X = 4.2f }, 1.4f, 1.1f, 2.2f))
                .Pop();
            Gable(s, Vector3.Up * Storey, CottageRoof, Palette.Blue);
            // The chimney has to start below the shingles along its whole width. Its outer edge, x
            // = 1.875, meets the roof at about 3.71, so a foot at 3.5 leaves no gap.
            s.In(Bricks, Palette.Brick).Block(new(1.5f, 3.5f, -1), new(0.75f, 1.8f, 0.75f));
        },
        trim: s =>
        {
            GableEnds(s, Vector3.Up * Storey, CottageRoof, Palette.Wood);
            // The posts at 2.3 reach 2.45, slightly past the wall faces at 2.4. Pop comes before
            // the chimney's cap because the cap is placed in the cottage's own unturned axes.
            s.In(Palette.DarkWood).Casing(new(0, 0, 2.25f), 1.5f, 0, 2.4f, 0.4f)
                .Around(4, m => m.Block(new(2.3f, 0, 2.3f), new(0.3f, Storey, 0.3f)).Plate(new(0, 2.8f, 2.3f), new(4.4f, 0.19f, 0.26f)))
                .FrontAndBack(m => m.Mirrored(side => side
                    .Plate(new(1.5f, 1, 2.4f), new(1.4f, 0.14f, 0.06f)).Brace(new(0.85f, 1.1f, 2.38f), new(2.2f, 2.85f, 2.38f), 0.11f)))
                .Push(default, new(0, 90, 0)).FrontAndBack(m => m.Casing(new(0, 0, 2.25f), 1.4f, 1.1f, 2.2f, 0.4f)
                    .Paint(Palette.Green).Spaced(-0.5f, 0.5f, 3, (bush, x) => bush.Sphere(new(x, 1.05f, 2.56f), 0.2f, 6))
                    .Paint(Palette.Red).Block(new(0, 0.72f, 2.55f), new(1.5f, 0.28f, 0.32f))).Pop()
                .Paint(Palette.Stone).Block(new(1.5f, 5.2f, -1), new(0.92f, 0.16f, 0.92f));
        });

    public static PropRecipe Bunker => field ??= new("Bunker", [Cement, Warning],
        frame: s =>
        {
            var wall = new Vector3(4.4f, 2.6f, 0.5f);
            var m = s.In(Cement, Palette.Olive.Lighter(0.25f)).Pierced(new(0, 0, 2.3f), wall, 1.6f, 0, 2.3f);
            // The yaws are 90, 180 and 270; 0 is left out because the front wall with its doorway
            // is already built. Walls 4.4 wide end at 2.2, short of the corners, and the corner
            // pylons close what remains.
            m.Spaced(90, 270, 3, (side, yaw) => side.Push(default, new(0, yaw, 0)).Pierced(new(0, 0, 2.3f), wall, 2.6f, 1.35f, 1.95f).Pop())
                .Paint(Palette.Olive).Pylon(new(0, 2.55f, 0), new(5.6f, 0.45f, 5.6f), 0.9f)
                .Around(4, corner => corner.Pylon(new(2.35f, 0, 2.35f), new(1, 2.6f, 1), 0.7f));
        },
        trim: s =>
        {
            s.In(Warning, Palette.White).Casing(new(0, 0, 2.3f), 1.6f, 0, 2.3f, 0.6f, 0.22f);
            // Uses the same three yaws and the same slit numbers as frame, so each casing lands on
            // its slit.
            s.In(Palette.Gunmetal).Spaced(90, 270, 3, (m, yaw) =>
                m.Push(default, new(0, yaw, 0)).Casing(new(0, 0, 2.3f), 2.6f, 1.35f, 1.95f, 0.56f, 0.1f).Pop())
                .Dome(new(-1.1f, Storey, -0.8f), new(0.6f, 0.14f, 0.6f))
                .Paint(Palette.White).Extrude(Outlines.Star(5, 0.34f, 0.14f), 0.04f, 0, new(-1.42f, 1.5f, 2.55f))
                .Glow(Palette.Red, 1.4f).Sphere(new(1.35f, 2, 2.56f), 0.13f, 8);
        });

    /// <summary>
    /// Two sides, a roof and a back make up the frame, and the end at +z stays open. The walls are
    /// 2.95 tall and so end inside the roof slab, which begins at 2.8.
    /// </summary>
    public static PropRecipe Container => field ??= new("Container", [Ribs, Planks],
        frame: s => s.In(Ribs, Palette.Orange).Mirrored(m => m.Plate(new(1.38f, 0, 0), new(0.16f, Storey - 0.05f, 6.8f)))
            .Plate(new(0, Storey - 0.2f, 0), new(2.8f, 0.2f, 6.8f)).Plate(new(0, 0, -3.32f), new(2.8f, Storey - 0.05f, 0.16f)),
        trim: s =>
        {
            s.In(Planks, Palette.Wood).Plate(default, new(2.7f, 0.04f, 6.7f));
            s.In(Palette.Rust, 0.3f).FrontAndBack(end => end.Block(new(0, 2.7f, 3.35f), new(2.7f, 0.31f, 0.24f))
                .Mirrored(m => m.Block(new(1.38f, 0, 3.35f), new(0.28f, Storey + 0.02f, 0.28f)))
                .Spaced(0, 2.79f, 2, (m, y) => m.Block(new(1.39f, y, 0), new(0.24f, 0.22f, 6.5f)))
                .Paint(Palette.Navy).Plate(new(1.47f, 1.1f, 0), new(0.03f, 1.1f, 4.4f))
                .Paint(Palette.White).Push(new(1.46f, 1.65f, 0), new(0, -90, 0)).Text("CARGO", default, 0.7f).Pop());
        });

    public static PropRecipe Tent => field ??= new("Tent", [Stucco],
        frame: s => s.In(Stucco, Palette.Amber)
            .Mirrored(m => m.Extrude([new(2.2f, 0), new(2.35f, 0), new(0, 3.2f), new(0, 3)], 4))
            .Paint(Palette.Orange).Extrude([new(-2.2f, 0), new(2.2f, 0), new(0, 3)], 0.12f, 0, new(0, 0, -1.9f)),
        trim: s =>
        {
            // The stripes' outer edge lies slightly outside the canvas and their inner edge within
            // its thickness, so they show without sharing a plane with it. The cream flaps are 2.7
            // apart at the ground and close towards the ridge, with a red tie where they are
            // gathered.
            s.In(Stucco, Palette.Red).Mirrored(m => m
                .Spaced(-1.6f, 1.6f, 4, (stripe, z) =>
                    stripe.Extrude([new(2.3f, 0), new(2.38f, 0), new(0, 3.24f), new(0, 3.15f)], 0.5f, 0, new(0, 0, z)))
                .Paint(Palette.Cream).Extrude([new(2.2f, 0), new(0, 3), new(0.7f, 1.5f), new(1.45f, 0.75f), new(1.35f, 0)], 0.08f, 0,
                    new(0, 0, 1.96f))
                .Paint(Palette.Red).Box(new(1.55f, 0.78f, 1.98f), new(0.34f, 0.1f, 0.14f)));
            // Each end pole runs past the middle to x = -0.14, so the mirrored pair cross at about
            // y = 3.17, just under the ridge pole.
            s.In(Palette.DarkWood).Cylinder(new(0, 3.2f, -2.15f), new(0, 3.2f, 2.15f), 0.08f, sides: 6)
                .FrontAndBack(end => end.Mirrored(m => m.Cylinder(new(2.3f, 0.04f, 2.04f), new(-0.14f, 3.36f, 2.04f), 0.07f, sides: 6)))
                .Paint(Palette.Teal).Plate(new(0, 0, 0), new(2.4f, 0.03f, 3.4f))
                .Glow(Palette.Lamplight, 1.3f).Sphere(new(0, 2.7f, 0.8f), 0.15f, 8);
        });

    /// <summary>
    /// Twelve boxes in a ring stand in for the round wall and leave the bore open. The Push lays
    /// the ring's axis along z. A twelve-sided ring with an outer radius of 1.6 needs sides of 2 *
    /// 1.6 * tan 15° = 0.857, hence the width of 0.85.
    /// </summary>
    public static PropRecipe Pipe => field ??= new("Pipe", [Cement],
        frame: s => s.Unseen.Push(new(0, 1.6f, 0), new(90, 0, 0)).Around(12, m => m.Box(new(0, 0, 1.52f), new(0.85f, Span, 0.16f), 0))
            .Pop(),
        trim: s =>
        {
            // The profile repeats its first point at the end; that last segment is the wall of the
            // bore, which would otherwise have no surface.
            s.In(Cement, Palette.Concrete)
                .Lathe([new(1.45f, -2), new(1.6f, -2), new(1.6f, 2), new(1.45f, 2), new(1.45f, -2)], new(0, 1.6f, 0), new(90, 0, 0), 20);
            s.In(Palette.Rust, 0.3f).Spaced(-1.85f, 1.85f, 3, (m, z) => m
                .Lathe([new(1.43f, -0.17f), new(1.66f, -0.17f), new(1.66f, 0.17f), new(1.43f, 0.17f), new(1.43f, -0.17f)],
                    new(0, 1.6f, z), new(90, 0, 0), 20));
            // Post grows from its foot, so the range is uneven: bolts 0.08 long start at -2.08 and
            // at 2, and stick out equally at both ends.
            s.In(Palette.Steel, 0.6f).Push(new(0, 1.6f, 0), new(90, 0, 0))
                .Around(10, m => m.Spaced(-2.08f, 2, 2, (bolt, y) => bolt.Post(new(0, y, 1.545f), 0.06f, 0.08f, 5))).Pop();
        });

    public static PropRecipe Archway => field ??= new("Archway", [Masonry, Stucco],
        frame: s =>
        {
            s.Unseen.Pierced(default, new(Span, 4.2f, 1), 2.6f, 0, 3.4f);
            s.In(Stucco, Palette.Bone).Block(new(0, 4.2f, 0), new(Span + 0.3f, 0.3f, 1.3f));
        },
        trim: s =>
        {
            // The points go once round the outline: up the right jamb, over the arc from right to
            // left, down the left jamb and back across the top. The arc's radius of 1.3 gives the
            // same 2.6 width as the Unseen opening.
            s.In(Masonry, Palette.Tan)
                .Extrude([new(2, 0), new(1.3f, 0), .. Outlines.Arc(new(0, 2.2f), 1.3f, 0, 180, 9), new(-1.3f, 0), new(-2, 0),
                    new(-2, 4.2f), new(2, 4.2f)], 1);
            // Nine stones stand 20 degrees apart around the arc's centre. The middle one, at
            // exactly 0, becomes the taller keystone, from 1.23 to 1.89 instead of 1.25 to 1.69,
            // so the range must stay symmetrical and the count odd.
            s.In(Stucco, Palette.Bone)
                .Mirrored(m => m.Block(new(1.65f, 0, 0), new(0.86f, 0.4f, 1.2f)).Block(new(1.65f, 1.98f, 0), new(0.86f, 0.22f, 1.2f)))
                .Spaced(-80, 80, 9, (m, angle) => m.Push(new(0, 2.2f, 0), new(0, 0, angle))
                    .Taper(new(0, angle == 0 ? 1.56f : 1.47f, 0), new(0.43f, angle == 0 ? 0.66f : 0.44f, 1.12f), new(1.32f, 1),
                        bevel: 0.04f).Pop());
        });
}
