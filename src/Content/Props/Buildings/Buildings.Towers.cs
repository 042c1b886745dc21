/*
 * Defines tall props, a stepped pyramid and a flag as recipes, each created once on first read.
 * Stairs are handled twice: frame lays a smooth Unseen Slope, and trim draws the separate steps
 * over it, so position, width, rise and length must agree between the two. Round towers are
 * stacked from posts, spires and lathed profiles whose radii are matched by hand where they meet.
 * Banner, which the castle tower calls, is shared with the castle wall.
 */
using static Wendlow.Games.Zentrova.Content.PropSurfaces;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Buildings
{
    /// <summary>
    /// Width, rise and length of the stairs. The treads in the Watchtower's trim are spaced for it:
    /// ten steps of 0.3 make Storey, and ten of 0.44 make 4.4.
    /// </summary>
    private static readonly Vector3 TowerFlight = new(1.8f, Storey, 4.4f);

    public static PropRecipe Watchtower => field ??= new("Watchtower", [Planks, Shingles],
        frame: s =>
        {
            // The deck stands back from the origin by half the length of its stairs.
            s.Unseen.Slope(new(0, 0, 2), TowerFlight);
            // The stairs cover z from -0.2 to 4.2, and the deck, 4 long about -2.2, begins at
            // -0.2, so they meet. Three sides get a full parapet. The front gets two pieces
            // starting at x = 0.955, which leaves a gap of 1.91 for stairs 1.8 wide.
            s.In(Planks, Palette.Wood).Push(new(0, 0, -2.2f)).Block(new(0, Storey - 0.25f, 0), new(Span, 0.25f, Span))
                .Spaced(90, 270, 3, (m, yaw) => m.Push(default, new(0, yaw, 0)).Plate(new(0, Storey, 1.85f), new(3.6f, 1, 0.12f)).Pop())
                .Mirrored(m => m.Plate(new(1.38f, Storey, 1.85f), new(0.85f, 1, 0.12f))).Pop();
            s.In(Palette.DarkWood).Push(new(0, 0, -2.2f)).Around(4, m => m.Block(new(1.82f, 0, 1.82f), new(0.3f, 5.8f, 0.3f))).Pop();
            s.In(Shingles, Palette.Green).Pylon(new(0, 5.7f, -2.2f), new(5, 1.6f, 5), 0.04f);
        },
        trim: s =>
        {
            s.In(Planks, Palette.Tan).Spaced(0, 9, 10, (m, i) =>
                m.Box(new(0, 0.16f + i * 0.3f, 3.98f - i * 0.44f), new(1.8f, 0.1f, 0.48f), 0));
            // The stringers and their props are placed in the recipe's own axes; what follows the
            // Push is measured from the deck's centre. The handrail skips the front, as the full
            // parapets do.
            s.In(Palette.DarkWood).Mirrored(m => m.Beam(new(0.93f, 0.14f, 4.1f), new(0.93f, 2.9f, -0.1f), 0.14f, 0.34f)
                    .Plate(new(0.93f, 0, 1.9f), new(0.14f, 1.5f, 0.14f)).Plate(new(0.93f, 0, -0.3f), new(0.14f, 2.8f, 0.14f))
                    .Brace(new(0.93f, 0.1f, -0.3f), new(0.93f, 1.4f, 1.9f), 0.1f))
                .Push(new(0, 0, -2.2f))
                .Spaced(90, 270, 3, (m, yaw) => m.Push(default, new(0, yaw, 0)).Block(new(0, 3.95f, 1.85f), new(3.6f, 0.12f, 0.26f)).Pop())
                .Around(4, m => m.Mirrored(side => side
                    .Bar(new(1.82f, 1.9f, 1.82f), new(0.9f, 2.8f, 1.82f), 0.16f).Bar(new(1.82f, 5, 1.82f), new(1.1f, 5.75f, 1.82f), 0.14f)))
                .Paint(Palette.Gold, 0.6f).Sphere(new(0, 7.3f, 0), 0.2f, 8).Glow(Palette.Lamplight, 1.3f)
                .Sphere(new(0, 5.55f, 0), 0.2f, 8).Pop();
        });

    public static PropRecipe CastleTower => field ??= new("CastleTower", [Masonry, Planks],
        frame: s => s.In(Masonry, Palette.Stone).Post(default, 1.9f, 5.4f, 16)
            .Paint(Palette.Concrete).Lathe([new(1.9f, 5), new(2.35f, 5.55f), new(2.35f, Storey * 2)], sides: 16)
            .Around(8, m => m.Block(new(0, Storey * 2, 2.1f), new(0.95f, 0.85f, 0.38f))),
        trim: s =>
        {
            s.In(Masonry, Palette.Grey).Lathe([new(2.25f, 0), new(2.25f, 0.3f), new(1.9f, 0.9f)], sides: 16);
            s.In(Planks, Palette.Wood).Post(new(0, Storey * 2, 0), 1.9f, 0.02f, 16);
            // The wall's radius is 1.9 and the cloth is 0.05 thick, so at z = 1.93 its back hangs
            // just clear of the stone.
            Banner(s.In(Palette.Red), new(0, 4.7f, 1.93f));
            // The extra 45 degrees moves the four windows onto the diagonals and keeps the front
            // free for the banner. The dark panes sit 0.02 further out than their surrounds, so
            // they are not buried.
            s.In(Palette.Concrete).Around(4, m => m.Push(default, new(0, 45, 0))
                .Extrude([new(0.3f, 0), .. Outlines.Arc(new(0, 0.9f), 0.3f, 0, 180, 4), new(-0.3f, 0)], 0.2f, 0.03f, new(0, 2.1f, 1.85f))
                .Paint(Palette.Ink).Extrude([new(0.14f, 0), .. Outlines.Arc(new(0, 0.75f), 0.14f, 0, 180, 4), new(-0.14f, 0)], 0.2f, 0,
                    new(0, 2.25f, 1.87f)).Pop());
        });

    public static PropRecipe StepPyramid => field ??= new("StepPyramid", [Masonry, Stucco],
        frame: s =>
        {
            // The tiers are 9, 6.1 and 3.2 wide and each is 1 tall, so the top lies at Storey. The
            // last narrows to 3.2 * 0.94, about 1.5 from the middle, which is where the slopes
            // end: 3.8 - 4.6 / 2 = 1.5.
            s.In(Masonry, Palette.Sand)
                .Spaced(0, 2, 3, (m, tier) => m.Pylon(Vector3.Up * tier, new(9 - tier * 2.9f, 1, 9 - tier * 2.9f), 0.94f));
            s.Unseen.FrontAndBack(m => m.Slope(new(0, 0, 3.8f), new(2, Storey, 4.6f)));
        },
        trim: s =>
        {
            s.In(Stucco, Palette.Cream).FrontAndBack(m => m.Steps(new(0, 0, 3.8f), new(2, Storey, 4.6f), 10)
                .Paint(Palette.Teal).Mirrored(side => side.Slope(new(1.08f, 0, 3.8f), new(0.22f, Storey + 0.05f, 4.7f))));
            // The braziers stand on the ledge of the lowest tier, at y = 1, and each flame starts
            // at 1.4, the top of its bowl.
            s.In(Palette.Gold, 0.6f).Slab(Outlines.Star(12, 1.1f, 0.75f), 0.03f, 0, Vector3.Up * Storey)
                .Around(4, m => m.Spire(new(3.75f, 1, 3.75f), 0.18f, 0.4f, 0.34f).Glow(Palette.Flame, 1.4f)
                    .Spire(new(3.75f, 1.4f, 3.75f), 0.24f, 0.55f, 0, 5));
        });

    public static PropRecipe Lighthouse => field ??= new("Lighthouse", [Stucco, Masonry],
        frame: s =>
        {
            s.Unseen.Spire(default, 1.9f, 6, 1.25f, 12).Lathe([new(1, 6), new(1, 7.7f), new(0.1f, 8.9f)], sides: 8);
            s.In(Palette.Navy).Post(new(0, 5.8f, 0), 2.1f, 0.2f, 16, 0.05f);
        },
        trim: s =>
        {
            // Each band starts with the radius at which the one below ends: band 0 goes from 1.85
            // to 1.73, band 1 from 1.73 to 1.61. Five bands reach 5.85, inside the gallery slab
            // that begins at 5.8.
            for (int i = 0; i < 5; i++)
                s.In(Stucco, i % 2 == 0 ? Palette.White : Palette.Red)
                    .Spire(Vector3.Up * i * 1.17f, 1.85f - i * 0.12f, 1.17f, 1.73f - i * 0.12f, 16);
            s.In(Masonry, Palette.Stone).Post(default, 2, 0.5f, 16, 0.08f);
            // The portholes follow the leaning wall. It loses 0.12 of radius in 1.17 of height,
            // about 0.103 per unit, which is a lean of nearly 6 degrees and gives the tilt of 84.
            // Changing the bands' taper means changing these too.
            s.In(Palette.Navy).Extrude([new(0.5f, 0), .. Outlines.Arc(new(0, 1.4f), 0.5f, 0, 180, 6), new(-0.5f, 0)], 0.4f, 0.04f,
                new(0, 0.45f, 1.7f))
                .Post(new(0, 6, 0), 1.02f, 0.55f).Around(6, m => m.Plate(new(0.47f, 6.5f, 0.82f), new(0.1f, 1.2f, 0.1f)))
                .Paint(Palette.White).Around(12, m => m.Plate(new(0, 6, 1.98f), new(0.06f, 0.6f, 0.06f)))
                .Torus(new(0, 6.6f, 0), 1.98f, 0.05f, sides: 12)
                .Paint(Palette.Red, 0.4f).Lathe([new(1.25f, 7.65f), new(0.85f, 8.15f), new(0.15f, 8.55f), new(0.03f, 8.95f)])
                .Paint(Palette.Brass, 0.6f)
                .Spaced(3.1f, 4.4f, 2, (m, y) => m.Torus(new(0, y, 1.87f - y * 0.103f), 0.24f, 0.06f, new(84, 0, 0), sides: 10))
                .Glow(Palette.Lamplight, 1.6f).Post(new(0, 6.5f, 0), 0.85f, 1.2f)
                .Spaced(3.1f, 4.4f, 2, (m, y) => m.Ellipsoid(new(0, y, 1.85f - y * 0.103f), new(0.22f, 0.22f, 0.05f), sides: 8));
        });

    /// <summary>
    /// The type is spelled out because Sticks is called on the new object, and a bare new(...) has
    /// no target type there.
    /// </summary>
    public static PropRecipe Flag => field ??= new PropRecipe("Flag", [],
        frame: s =>
        {
            s.In(Palette.Silver, 0.6f).Post(default, 0.05f, 3.2f, 6).Paint(Palette.Slate).Spire(default, 0.3f, 0.2f, 0.16f);
            s.Unseen.Plate(new(0.75f, 2.2f, 0), new(1.5f, 0.9f, 0.2f));
        },
        trim: s =>
        {
            // Gives the cloth's position at a column's edge, sagging and waving along x.
            // Neighbouring squares ask for the same edge, so they join without gaps.
            static Vector3 Fold(int along) => new(along * 0.25f + 0.04f, 2.32f - along * 0.015f, MathF.Sin(along * 1.3f) * 0.1f);

            s.In(Palette.Gold, 0.6f).Sphere(new(0, 3.2f, 0), 0.1f, 8);
            for (int check = 0; check < 6 * 4; check++)
            {
                // The remainder gives the column and whole-number division the row. Check 8 is
                // column 2, row 1; their sum is odd, so it is Ink. The row step of 0.23 equals the
                // height of a square.
                var (along, up) = (check % 6, Vector3.Up * (check / 6 * 0.23f));
                s.In((along + check / 6) % 2 == 0 ? Palette.White : Palette.Ink)
                    .Beam(Fold(along) + up, Fold(along + 1) + up, 0.02f, 0.23f, 0);
            }
        }).Sticks();
}
