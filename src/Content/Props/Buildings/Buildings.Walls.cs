/*
 * Holds the measures shared by the building props and defines the wall recipes. The brick walls
 * are put together from helpers: Capped adds the coping in frame and hands back the brick builder
 * for the wall itself, and Quoins adds corner stones in trim and hands back the stucco builder for
 * the plinth. Openings passed to Pierced are repeated in Casing and must be changed together.
 * Banner also serves the castle tower.
 */
using static Wendlow.Games.Zentrova.Content.PropSurfaces;

namespace Wendlow.Games.Zentrova.Content;

/// <summary>Things to build with. They share one module, so that floors meet walls and stairs arrive at floors.</summary>
public static partial class Buildings
{
    /// <summary>
    /// The width of one module. Props are centred on x = 0, so a wall runs from -2 to 2, and many
    /// positions in the recipes are plain numbers that assume this value.
    /// </summary>
    public const float Span = 4;
    public const float Storey = 3;

    private const float Coping = 0.18f;

    /// <summary>
    /// The coping's height is taken off here and added back by Capped: 2.82 + 0.18 = 3, so a
    /// finished brick wall is exactly one Storey tall.
    /// </summary>
    private static readonly Vector3 WallSize = new(Span, Storey - Coping, 0.4f);

    /// <summary>
    /// The plinth is 0.48 deep against the wall's 0.4, so it stands out by 0.04 on both faces.
    /// </summary>
    public static PropRecipe BrickWall => field ??= new("BrickWall", [Bricks, Stucco],
        frame: s => Capped(s).Plate(default, WallSize),
        trim: s => Quoins(s).Block(default, new(Span + 0.03f, 0.3f, 0.48f)));

    public static PropRecipe WindowWall => field ??= new("WindowWall", [Bricks, Stucco],
        frame: s => Capped(s).Pierced(default, WallSize, 1.5f, 1, 2.3f),
        trim: s =>
        {
            Quoins(s).Block(default, new(Span + 0.03f, 0.3f, 0.48f));
            // The shutters start at x = 0.86, clear of the opening's edge at 0.75. Their backs, at
            // z = 0.195, sink just into the wall face at 0.2, so no gap shows.
            s.In(Palette.White).Casing(default, 1.5f, 1, 2.3f, 0.48f).Mirrored(m => m
                .Paint(Palette.Teal).Block(new(1.12f, 1.05f, 0.23f), new(0.52f, 1.2f, 0.07f))
                .Paint(Palette.Teal.Darker(0.3f))
                .Spaced(1.2f, 2.05f, 6, (slat, y) => slat.Plate(new(1.12f, y, 0.26f), new(0.38f, 0.05f, 0.03f))));
        });

    public static PropRecipe DoorWall => field ??= new("DoorWall", [Bricks, Stucco],
        frame: s => Capped(s).Pierced(default, WallSize, 1.8f, 0, 2.45f),
        trim: s =>
        {
            // The plinth is split in two so that it does not cross the threshold: each piece runs
            // from 0.925 to 2.015, and the opening ends at 0.9.
            Quoins(s).Mirrored(m => m.Block(new(1.47f, 0, 0), new(1.09f, 0.3f, 0.48f)));
            s.In(Palette.White).Casing(default, 1.8f, 0, 2.45f, 0.5f, 0.18f).Taper(new(0, 2.58f, 0), new(0.26f, 0.4f, 0.6f), new(1.4f, 1));
        });

    public static PropRecipe GlassWall => field ??= new("GlassWall", [Plates, Surfaces.Glass],
        frame: s => s.Unseen.Plate(default, new(Span, Storey, 0.3f)),
        trim: s =>
        {
            // The pane runs from 0.4 to 2.9, so its edges are hidden in the sill, which ends at
            // 0.5, and in the top rail, which starts at 2.8.
            s.In(Surfaces.Glass, Palette.Cyan).Plate(new(0, 0.4f, 0), new(3.8f, 2.5f, 0.06f));
            s.In(Plates, Palette.Steel).Block(default, new(Span - 0.1f, 0.5f, 0.26f));
            s.In(Palette.Navy, 0.5f).Block(new(0, Storey - 0.2f, 0), new(Span - 0.1f, 0.2f, 0.28f))
                .Spaced(-1.9f, 1.9f, 3, (m, x) => m.Block(new(x, 0, 0), new(0.2f, Storey - 0.01f, 0.3f)))
                .Paint(Palette.Ice, glow: 0.4f).Spaced(-1.1f, 0.8f, 2, (m, x) => m
                    .Beam(new(x - 0.4f, 1.7f, 0), new(x + 0.3f, 2.5f, 0), 0.07f, 0.1f, 0)
                    .Beam(new(x - 0.1f, 1.7f, 0), new(x + 0.3f, 2.15f, 0), 0.07f, 0.04f, 0));
        });

    public static PropRecipe Palisade => field ??= new("Palisade", [Stucco],
        frame: s => s.Unseen.Plate(default, new(Span, Storey, 0.5f)),
        trim: s =>
        {
            for (int i = 0; i < 8; i++)
            {
                // Logs with a radius of 0.26 stand 0.5 apart and so overlap slightly. The factor i
                // * 5 % 3 goes 0, 2, 1 and repeats, giving heights of 2.55, 2.31 and 2.43.
                var (foot, height) = (new Vector3(i * 0.5f - 1.75f, 0, 0), 2.55f - i * 5 % 3 * 0.12f);
                s.In(Stucco, Palette.Wood.Darker(i * 3 % 4 * 0.07f)).Post(foot, 0.26f, height);
                s.In(Palette.Tan).Spire(foot + Vector3.Up * height, 0.26f, 0.48f, 0.03f);
                s.In(Palette.Sand).Post(foot + Vector3.Up * 0.62f, 0.29f, 0.14f).Post(foot + Vector3.Up * 1.85f, 0.29f, 0.14f);
            }

            s.In(Stucco, Palette.DarkWood)
                .Spaced(0.67f, 1.9f, 2, (m, y) => m.Cylinder(new(-2, y, 0.26f), new(2, y, 0.26f), 0.1f, 0.03f, 6));
        });

    /// <summary>
    /// The walkway's top lies at Storey, level with the top of the other walls. The battlements
    /// stand along the front edge only, 0.95 wide with gaps of 0.55.
    /// </summary>
    public static PropRecipe CastleWall => field ??= new("CastleWall", [Masonry],
        frame: s => s.In(Masonry, Palette.Stone).Plate(default, new(Span, Storey - 0.3f, 2))
            .Paint(Palette.Concrete).Block(new(0, Storey - 0.3f, 0), new(Span, 0.3f, 2.4f))
            .Spaced(-1.5f, 1.5f, 3, (m, x) => m.Block(new(x, Storey, 1), new(0.95f, 0.95f, 0.4f))),
        trim: s =>
        {
            // The corbels widen upwards from 2.02 to about 2.36 deep, carrying the eye from the 2
            // deep wall to the 2.4 deep walkway.
            s.In(Masonry, Palette.Grey).Taper(new(0, 0.3f, 0), new(Span + 0.02f, 0.6f, 2.4f), new(1, 0.85f))
                .Spaced(-1.6f, 1.6f, 5, (m, x) => m.Taper(new(x, 2.5f, 0), new(0.26f, 0.4f, 2.02f), new(1, 1.17f), bevel: 0));
            Banner(s.In(Palette.Blue), new(0, 2.3f, 1.03f));
        });

    /// <summary>Adds a brick wall's coping, and returns the builder for its bricks.</summary>
    private static MeshBuilder Capped(PropSketch s)
    {
        s.In(Stucco, Palette.Bone).Block(new(0, WallSize.Y, 0), new(Span, Coping, 0.54f));
        // Returned last so that the caller can chain its own wall, plain or pierced, in brick.
        return s.In(Bricks, Palette.Brick.Lighter(0.1f));
    }

    private static MeshBuilder Quoins(PropSketch s) => s.In(Stucco, Palette.Bone).Mirrored(m =>
    {
        // Long and short stones alternate but keep one outer edge: 1.86 + 0.15 and 1.78 + 0.23
        // both make 2.01. They start above the 0.3 plinth, leave joints of 0.03 and end at 2.79,
        // under the coping.
        for (int i = 0; i < 5; i++)
            m.Block(new(1.86f - i % 2 * 0.08f, 0.32f + i * 0.5f, 0), new(0.3f + i % 2 * 0.16f, 0.47f, 0.46f), bevel: 0.025f);
    });

    /// <summary>
    /// The point top is the middle of the cloth's upper edge, and the cloth hangs down from it in
    /// the colour the caller has set. The star is thicker than the cloth, so it shows on both
    /// faces. The builder is left painted Gold.
    /// </summary>
    private static void Banner(MeshBuilder m, Vector3 top) => m
        .Extrude([new(-0.45f, 0), new(0.45f, 0), new(0.45f, -1.45f), new(0, -1.15f), new(-0.45f, -1.45f)], 0.05f, 0, top)
        .Paint(Palette.Gold, 0.5f).Extrude(Outlines.Star(4, 0.34f, 0.13f), 0.08f, 0, top + Vector3.Down * 0.55f)
        .Cylinder(top + Vector3.Left * 0.56f, top + Vector3.Right * 0.56f, 0.05f, sides: 6);
}
