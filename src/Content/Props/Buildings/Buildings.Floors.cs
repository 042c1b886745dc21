/*
 * Defines floors, a stone block, a column, a scaffold and a roof as lazily created recipes. The
 * two floors and the stone block put one plain Unseen plate in frame and build their look in trim;
 * the others put visible parts in frame as well. Gable and GableEnds split a pitched roof between
 * those two callbacks, so a recipe that uses both must pass them the same foot and size.
 */
using static Wendlow.Games.Zentrova.Content.PropSurfaces;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Buildings
{
    /// <summary>
    /// Floors rise from y = 0 to this height, while the scaffold's deck hangs by it below Storey,
    /// so that its top lies exactly at Storey.
    /// </summary>
    private const float FloorThickness = 0.2f;

    public static PropRecipe WoodFloor => field ??= new("WoodFloor", [Planks],
        frame: s => s.Unseen.Plate(default, new(Span, FloorThickness, Span)),
        trim: s =>
        {
            // The boards end 0.015 below the border's top, so the two surfaces never share a plane
            // and flicker.
            s.In(Planks, Palette.Tan).Plate(default, new(Span - 0.2f, FloorThickness - 0.015f, Span - 0.2f));
            // The beams form a pinwheel: each runs from -2 to 1.78 and stops where its neighbour,
            // 0.22 wide, fills the corner. That closes the border without overlaps. The iron
            // corners rise 0.015 above it.
            s.In(Palette.Wood.Darker(0.2f)).Around(4, m => m.Block(new(-0.11f, 0, 1.89f), new(Span - 0.22f, FloorThickness, 0.22f))
                .Paint(Palette.Iron, 0.5f).Block(new(1.83f, 0, 1.83f), new(0.36f, FloorThickness + 0.015f, 0.36f)));
        });

    public static PropRecipe SteelFloor => field ??= new("SteelFloor", [Plates, Warning],
        frame: s => s.Unseen.Plate(default, new(Span, FloorThickness, Span)),
        trim: s =>
        {
            s.In(Plates, Palette.Steel).Plate(default, new(Span - 0.2f, FloorThickness - 0.015f, Span - 0.2f));
            s.In(Warning, Palette.White).Around(4, m => m.Block(new(-0.15f, 0, 1.85f), new(Span - 0.3f, FloorThickness, 0.3f)));
        });

    public static PropRecipe StoneBlock => field ??= new("StoneBlock", [Masonry, Stucco],
        frame: s => s.Unseen.Plate(default, new(2, Storey / 2, 2)),
        trim: s =>
        {
            s.In(Masonry, Palette.Sand).Plate(default, new(1.86f, 1.4f, 1.86f));
            // The corner posts run from 0.2 to 1.3 and so end inside both bands, which cover 0 to
            // 0.24 and 1.26 to 1.5.
            s.In(Stucco, Palette.Tan).Block(default, new(2, 0.24f, 2)).Block(new(0, 1.26f, 0), new(2, 0.24f, 2))
                .Around(4, m => m.Block(new(0.86f, 0.2f, 0.86f), new(0.25f, 1.1f, 0.25f)));
            s.In(Palette.Teal, 0.4f).Around(4, m => m.Extrude(Outlines.Star(8, 0.4f, 0.26f), 0.08f, 0, new(0, 0.75f, 0.93f))
                .Paint(Palette.Gold, 0.6f).Ellipsoid(new(0, 0.75f, 0.96f), new(0.17f, 0.17f, 0.05f), sides: 8));
        });

    public static PropRecipe Column => field ??= new("Column", [Stucco],
        frame: s =>
        {
            s.In(Stucco, Palette.Bone).Block(default, new(1.1f, 0.22f, 1.1f)).Block(new(0, Storey - 0.2f, 0), new(1.1f, 0.2f, 1.1f));
            s.Unseen.Post(default, 0.38f, Storey - 0.1f);
        },
        trim: s =>
        {
            // The fluted shaft is 2.4 tall about y = 1.5, so its ends at 0.3 and 2.7 are hidden
            // inside the two turned collars. Its outer radius of 0.38 equals that of the Unseen
            // post.
            s.In(Stucco, Palette.White).Slab(Outlines.Cog(12, 0.38f, 0.33f), 2.4f, 0, new(0, 1.5f, 0))
                .Lathe([new(0.52f, 0.2f), new(0.52f, 0.3f), new(0.38f, 0.44f)], sides: 14)
                .Lathe([new(0.38f, 2.55f), new(0.53f, 2.82f)], sides: 14);
            s.In(Palette.Gold, 0.6f).Torus(new(0, 2.53f, 0), 0.38f, 0.045f, sides: 14).Torus(new(0, 0.46f, 0), 0.38f, 0.045f, sides: 14);
        });

    /// <summary>
    /// The truss is a row of inverted Vs. Four centres from -1.32 to 1.32 lie 0.88 apart, twice the
    /// 0.44 reach of each bar, so neighbouring feet meet and form an unbroken zigzag.
    /// </summary>
    public static PropRecipe Scaffold => field ??= new("Scaffold", [Planks],
        frame: s =>
        {
            s.In(Planks, Palette.Tan).Block(new(0, Storey - FloorThickness, 0), new(Span, FloorThickness, Span));
            s.In(Palette.Orange, 0.4f).Around(4, m => m.Block(new(1.85f, 0, 1.85f), new(0.2f, Storey - 0.1f, 0.2f)));
        },
        trim: s => s.In(Palette.Orange, 0.4f).Around(4, m => m
            .Plate(new(0, 2.7f, 1.85f), new(3.6f, 0.1f, 0.12f)).Plate(new(0, 2.25f, 1.85f), new(3.6f, 0.1f, 0.12f))
            .Paint(Palette.Steel, 0.5f).Spaced(-1.32f, 1.32f, 4, (truss, x) => truss
                .Bar(new(x - 0.44f, 2.3f, 1.85f), new(x, 2.75f, 1.85f), 0.06f)
                .Bar(new(x + 0.44f, 2.3f, 1.85f), new(x, 2.75f, 1.85f), 0.06f))
            .Paint(Palette.Charcoal).Block(new(1.85f, 0, 1.85f), new(0.36f, 0.14f, 0.36f))));

    public static PropRecipe Roof => field ??= new("Roof", [Shingles, Planks],
        frame: s => Gable(s, default, new(Span + 0.8f, 1.7f, Span + 0.6f), Palette.Red),
        trim: s => GableEnds(s, default, new(Span + 0.8f, 1.7f, Span + 0.6f), Palette.Sand));

    /// <summary>Two slopes whose ridge runs along z.</summary>
    private static void Gable(PropSketch s, Vector3 foot, Vector3 size, Colour colour) =>
        s.In(Shingles, colour).Extrude([new(-size.X / 2, 0), new(size.X / 2, 0), new(0, size.Y)], size.Z, 0, foot);

    /// <summary>
    /// Closes the ends of a Gable roof. The boards are a prism 0.04 longer than the roof, so 0.02
    /// shows at each end, and they are set in from the slopes so that the shingles cover their
    /// edges.
    /// </summary>
    private static void GableEnds(PropSketch s, Vector3 foot, Vector3 size, Colour boards)
    {
        // Both points are relative to foot, which is why the timber below is built between
        // Push(foot) and Pop. The boards stand outside that pair and take foot directly.
        var (eave, ridge) = (new Vector3(size.X / 2 - 0.08f, 0.09f, size.Z / 2), new Vector3(0, size.Y, size.Z / 2));
        s.In(Planks, boards).Extrude([new(0.2f - size.X / 2, -0.01f), new(size.X / 2 - 0.2f, -0.01f), new(0, size.Y - 0.15f)],
            size.Z + 0.04f, 0, foot);
        s.In(Palette.DarkWood).Push(foot).Cylinder(ridge with { Z = -ridge.Z - 0.12f }, ridge with { Z = ridge.Z + 0.12f }, 0.14f, 0.03f, 6)
            .FrontAndBack(m => m.Mirrored(side => side.Beam(eave, ridge, 0.2f, 0.2f))
                .Torus(new(0, size.Y * 0.42f, size.Z / 2 + 0.03f), 0.3f, 0.06f, new(90, 0, 0), sides: 10)
                .Glow(Palette.Lamplight, 0.8f)
                .Cylinder(new(0, size.Y * 0.42f, 0), new(0, size.Y * 0.42f, size.Z / 2 + 0.04f), 0.29f, sides: 10))
            .Pop();
    }
}
