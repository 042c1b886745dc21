/*
 * Defines fences, barriers and a cage as prop recipes. Each recipe is created at the first read of
 * its property and kept by field ??=, so later reads return the same object. It pairs two
 * callbacks: frame lays down the bulk, in several cases as a plain shape through Unseen, and trim
 * adds the detail. Heights depend on how shapes are anchored: Block and Plate stand on the middle
 * of their base, while Box and Taper are placed by their centre.
 */
using static Wendlow.Games.Zentrova.Content.PropSurfaces;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Buildings
{
    public static PropRecipe PicketFence => field ??= new("PicketFence", [Planks],
        frame: s => s.Unseen.Plate(default, new(Span, 1.4f, 0.3f)),
        trim: s =>
        {
            s.In(Planks, Palette.Silver).Spaced(0.3f, 0.85f, 2, (m, y) => m.Plate(new(0, y, -0.03f), new(3.8f, 0.13f, 0.07f)));
            // Nine pickets 0.24 wide stand 0.375 apart, leaving gaps of 0.135. The end posts reach
            // 1.87 + 0.12 = 1.99, just inside half of Span.
            s.In(Palette.White)
                .Spaced(-1.5f, 1.5f, 9, (m, x) => m.Extrude(
                    [new(-0.12f, 0), new(0.12f, 0), new(0.12f, 1.05f), new(0, 1.22f), new(-0.12f, 1.05f)], 0.06f, 0.015f,
                    new(x, 0.08f, 0.04f)))
                .Mirrored(m => m.Block(new(1.87f, 0, 0), new(0.24f, 1.2f, 0.24f)).Sphere(new(1.87f, 1.3f, 0), 0.12f, 8));
            // Flower leaves the builder painted Amber, so green has to be chosen again for each
            // stalk.
            foreach (var (i, x) in ((float[])[-1.65f, -1.3f, 0.2f, 1.1f, 1.45f]).Index())
                Flower(s.In(Palette.Green)
                    .Spire(new(x, 0, 0.14f), 0.05f, 0.4f, 0.015f, 4), new(x, 0.42f - i % 2 * 0.1f, 0.16f), Clutter.Bright[i % 2]);
        });

    public static PropRecipe Hedge => field ??= new("Hedge", [Foliage, Bricks],
        frame: s => s.In(Foliage, Palette.Forest).Fade(Palette.Grass, 0.2f, 2.2f).Block(default, new(Span, 2.2f, 1.1f), bevel: 0.28f),
        trim: s =>
        {
            s.In(Bricks, Palette.Brick).Block(default, new(Span, 0.3f, 1.25f));
            for (int i = 0; i < 14; i++)
            {
                // Seven clumps go on each face, and i * 3 % 5 scatters their heights in a fixed
                // pattern. For i = 8 the column is 1 and the factor is 24 % 5 = 4, giving x =
                // -1.04, y = 1.79 and the back face.
                var at = new Vector3(i % 7 * 0.52f - 1.56f, 0.75f + i * 3 % 5 * 0.26f, i < 7 ? 0.45f : -0.45f);
                s.In(Foliage, Colour.Lerp(Palette.Forest, Palette.Grass, at.Y / 2.1f)).Ellipsoid(at, new(0.44f, 0.38f, 0.22f), sides: 7);
                Flower(s.In(Palette.Pink), at with { Z = at.Z * 1.5f }, i % 3 == 0 ? Palette.White : Palette.Pink);
            }
        });

    public static PropRecipe Sandbags => field ??= new("Sandbags", [Stucco],
        frame: s => s.Unseen.Plate(default, new(3.6f, 1.2f, 0.7f)),
        trim: s =>
        {
            for (int row = 0; row < 4; row++)
            {
                int count = 4 - row % 2;
                for (int i = 0; i < count; i++)
                {
                    // Rows of four and three bags alternate, both centred on x = 0. Dividing by 2f
                    // keeps the half step that whole-number division would drop for four bags.
                    // Rows rise by 0.295 while a bag is 0.34 tall, so they bed into each other.
                    var at = new Vector3((i - (count - 1) / 2f) * 0.9f, 0.16f + row * 0.295f, 0);
                    s.In(Stucco, (i + row * 2) % 3 == 0 ? Palette.Khaki : Palette.Sand.Darker(0.1f))
                        .Box(at, new(0.94f, 0.34f, 0.7f), 0.095f, new(0, (i * 7 + row * 5) % 11 - 5, 0))
                        .Ellipsoid(at, new(0.44f, 0.2f, 0.41f), sides: 8)
                        .Paint(Palette.Brown).Box(at + Vector3.Right * 0.3f, new(0.035f, 0.26f, 0.75f), 0);
                }
            }
        });

    public static PropRecipe RoadBarrier => field ??= new("RoadBarrier", [Cement, Warning],
        frame: s => s.In(Cement, Palette.Concrete).Taper(new(0, 0.2f, 0), new(3, 0.4f, 0.9f), new(1, 0.55f), bevel: 0.04f)
            .Taper(new(0, 0.78f, 0), new(3, 0.84f, 0.5f), new(1, 0.7f), bevel: 0.05f),
        trim: s =>
        {
            // The band is a hair deeper than the concrete behind it, so it stays visible: at y =
            // 0.6 it measures 0.46 against about 0.457.
            s.In(Warning, Palette.White).Taper(new(0, 0.8f, 0), new(2.7f, 0.4f, 0.46f), new(1, 0.85f), bevel: 0);
            s.In(Palette.Iron).Mirrored(m => m.Torus(new(1, 1.19f, 0), 0.1f, 0.025f, new(90, 0, 0), sides: 8)
                .Paint(Palette.Charcoal).Plate(new(0.7f, 0.005f, 0), new(0.4f, 0.1f, 0.89f)));
        });

    public static PropRecipe Cage => field ??= new("Cage", [Plates],
        frame: s =>
        {
            // Four thin walls, rather than one solid box, keep the inside hollow.
            s.Unseen.Around(4, m => m.Plate(new(0, 0, 1.9f), new(Span, Storey, 0.2f)));
            s.In(Plates, Palette.Crimson).Block(new(0, Storey - 0.3f, 0), new(Span + 0.1f, 0.3f, Span + 0.1f));
        },
        trim: s => s.In(Palette.Iron, 0.6f)
            .Around(4, m => m.Spaced(-1.45f, 1.45f, 7, (bars, x) => bars.Post(new(x, 0, 1.9f), 0.05f, 2.8f, 5))
                .Plate(new(0, 1.4f, 1.9f), new(3.7f, 0.1f, 0.13f))
                .Paint(Palette.Crimson).Block(new(0, 0, 1.9f), new(3.7f, 0.25f, 0.2f))
                .Paint(Palette.Gold, 0.5f).Block(new(1.87f, 0, 1.87f), new(0.28f, 2.75f, 0.28f)))
            .Paint(Palette.Gold, 0.6f).Block(new(0.24f, 1.05f, 2), new(0.4f, 0.34f, 0.14f))
            .Paint(Palette.Steel, 0.6f).Torus(new(0.24f, 1.4f, 2), 0.12f, 0.035f, new(90, 0, 0), sides: 10));

    /// <summary>
    /// The amber centre has a radius of 0.04 and the petals are only 0.02 thick, so it shows on
    /// both faces.
    /// </summary>
    private static void Flower(MeshBuilder m, Vector3 at, Colour petals) =>
        m.Paint(petals).Extrude(Outlines.Cog(5, 0.11f, 0.05f), 0.02f, 0, at).Paint(Palette.Amber).Sphere(at, 0.04f, 4);
}
