/*
 * Holds the recipes of household props, each made on first read and kept. A recipe takes the named
 * surfaces it draws with, a frame of plain shapes, often Unseen, and a trim that carries the fine
 * detail; both are placed from the same origin, so they have to be moved together. The calls that
 * follow set mass, sounds and breaking. Wrecks are passed as lambdas, so reading a recipe does not
 * fetch its wreck.
 */
using static Wendlow.Games.Zentrova.Content.PropSurfaces;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Toys
{
    /// <summary>
    /// The frame is only two plates, one from the floor to 0.6 for seat and legs and one from there
    /// to 1.25 for the back. The trim keeps close to them: the cushion ends at 0.61 and the top
    /// rail at 1.24.
    /// </summary>
    public static PropRecipe Chair => field ??= new PropRecipe("Chair", [],
        frame: s => s.Unseen.Plate(default, new(0.62f, 0.6f, 0.62f)).Plate(new(0, 0.6f, -0.27f), new(0.62f, 0.65f, 0.08f)),
        trim: s => s.In(Palette.Wood).Block(new(0, 0.47f, 0), new(0.62f, 0.07f, 0.62f))
            .Block(new(0, 1.08f, -0.27f), new(0.6f, 0.16f, 0.06f))
            .Spaced(-0.14f, 0.14f, 3, (m, x) => m.Post(new(x, 0.5f, -0.27f), 0.022f, 0.6f, 6))
            .Paint(Palette.Wood.Darker(0.2f)).Around(4, m =>
                m.Spire(new(0.26f, 0, 0.26f), 0.03f, 0.48f, 0.048f).Bar(new(-0.26f, 0.2f, 0.26f), new(0.26f, 0.2f, 0.26f), 0.03f))
            .Mirrored(m => m.Post(new(0.27f, 0.5f, -0.27f), 0.04f, 0.72f).Sphere(new(0.27f, 1.24f, -0.27f), 0.05f, 6))
            .Paint(Palette.Red).Block(new(0, 0.52f, 0.03f), new(0.52f, 0.09f, 0.5f), bevel: 0.04f))
        .Loose(mass: 25, Sounds.WoodKnock).Breaks(health: 24, Sounds.WoodBreaks, () => Wrecks.Sticks);

    /// <summary>
    /// The cloth reaches 1.007 over a top that ends at 1, and 0.01 past each long edge, so it is
    /// not buried in the wood; its stripes stand out 0.003 more.
    /// </summary>
    public static PropRecipe Table => field ??= new PropRecipe("Table", [Planks],
        frame: s =>
        {
            s.In(Planks, Palette.Tan).Block(new(0, 0.88f, 0), new(2.1f, 0.12f, 1.2f));
            // Square posts at (0.88, 0.44), where the trim turns the legs that are seen; moving
            // one means moving the other.
            s.Unseen.FrontAndBack(end => end.Mirrored(m => m.Plate(new(0.88f, 0, 0.44f), new(0.14f, 0.9f, 0.14f))));
        },
        trim: s => s.In(Palette.Wood.Darker(0.2f)).Block(new(0, 0.73f, 0), new(1.85f, 0.16f, 0.98f))
            .FrontAndBack(end => end.Mirrored(m => m.Lathe(
                [new(0.06f, 0), new(0.04f, 0.1f), new(0.085f, 0.5f), new(0.05f, 0.58f), new(0.085f, 0.66f), new(0.085f, 0.88f)],
                new(0.88f, 0, 0.44f), sides: 8)))
            .Paint(Palette.Teal).Plate(new(0, 0.72f, 0), new(0.62f, 0.287f, 1.22f))
            .Paint(Palette.White).Mirrored(m => m.Plate(new(0.22f, 0.715f, 0), new(0.05f, 0.295f, 1.226f))))
        .Loose(mass: 50, Sounds.WoodKnock).Breaks(health: 50, Sounds.WoodBreaks, () => Breakables.CrateWreck);

    public static PropRecipe Sofa => field ??= new PropRecipe("Sofa", [Stucco],
        frame: s => s.Unseen.Plate(default, new(2.5f, 0.62f, 1.05f)).Plate(new(0, 0.6f, -0.35f), new(2.5f, 0.6f, 0.35f)),
        trim: s =>
        {
            // Three cushions 0.64 wide at steps of 0.64 touch edge to edge and fill -0.96 to 0.96,
            // just inside the arms, which begin at 0.97.
            s.In(Stucco, Palette.Teal.Darker(0.15f)).Block(new(0, 0.12f, 0), new(2.3f, 0.3f, 1), bevel: 0.06f)
                .Block(new(0, 0.2f, -0.4f), new(2.3f, 0.92f, 0.25f), bevel: 0.1f)
                .Mirrored(m => m.Block(new(1.1f, 0.12f, 0), new(0.26f, 0.6f, 1.02f))
                    .Cylinder(new(1.11f, 0.7f, -0.52f), new(1.11f, 0.7f, 0.54f), 0.17f, 0.05f, 10))
                .Paint(Palette.Teal.Lighter(0.12f)).Spaced(-0.64f, 0.64f, 3, (m, x) => m
                    .Block(new(x, 0.4f, 0.13f), new(0.64f, 0.22f, 0.8f), bevel: 0.09f)
                    .Box(new(x, 0.9f, -0.24f), new(0.64f, 0.62f, 0.24f), 0.1f, new(-10, 0, 0)))
                .Paint(Palette.Amber).Box(new(0.68f, 0.8f, 0.02f), new(0.42f, 0.42f, 0.16f), 0.075f, new(-20, -20, 12));
            s.In(Palette.DarkWood).FrontAndBack(end => end.Mirrored(m => m.Spire(new(1.08f, 0, 0.4f), 0.05f, 0.14f, 0.08f, 6)));
        }).Loose(mass: 65, Sounds.SoftThud).Bouncy(0.25f);

    /// <summary>
    /// The doors end at z = 0.51, so handles, paper and ornaments are placed there or further out.
    /// The lower door stops at 1.31 and the upper one starts at 1.34, which leaves a gap between
    /// them. The written lines sit 0.005 in front of the paper and share its tilt of 8 degrees.
    /// </summary>
    public static PropRecipe Fridge => field ??= new PropRecipe("Fridge", [],
        frame: s => s.In(Palette.Mint.Darker(0.12f), 0.6f).Block(default, new(1, 2, 0.9f), bevel: 0.1f),
        trim: s => s.In(Palette.Mint, 0.7f).Block(new(0, 0.16f, 0.45f), new(0.94f, 1.15f, 0.12f), bevel: 0.055f)
            .Block(new(0, 1.34f, 0.45f), new(0.94f, 0.6f, 0.12f), bevel: 0.055f)
            .Paint(Palette.Silver, 0.8f).Capsule(new(0.34f, 0.8f, 0.53f), new(0.34f, 1.2f, 0.53f), 0.035f, sides: 6)
            .Capsule(new(0.34f, 1.44f, 0.53f), new(0.34f, 1.66f, 0.53f), 0.035f, sides: 6).Box(new(0, 1.8f, 0.51f), new(0.3f, 0.05f, 0.02f))
            .Paint(Palette.White).Box(new(-0.14f, 0.9f, 0.51f), new(0.3f, 0.38f, 0.01f), 0, new(0, 0, 8))
            .Paint(Palette.Red).Sphere(new(-0.16f, 1.05f, 0.51f), 0.04f, 6)
            .Paint(Palette.Yellow).Extrude(Outlines.Star(5, 0.1f, 0.045f), 0.02f, 0, new(-0.2f, 1.56f, 0.51f))
            .Paint(Palette.Blue).Spaced(0.8f, 0.96f, 3, (m, y) => m.Box(new(-0.14f, y, 0.515f), new(0.2f, 0.015f, 0.01f), 0, new(0, 0, 8)))
            .Paint(Palette.Charcoal).Plate(new(0, 0.04f, 0.4f), new(0.76f, 0.09f, 0.1f))
            .Spaced(0.4f, 1.6f, 7, (m, y) => m.Plate(new(0, y, -0.46f), new(0.7f, 0.04f, 0.04f))))
        .Loose(mass: 90, Sounds.TinKnock).Crushes(40);

    /// <summary>
    /// Seventeen white keys over 1.52 stand 0.095 apart. A black key sits halfway between two of
    /// them: key 0 at 0.7125 lies between 0.76 and 0.665. The staff lines go back by 0.14 for each
    /// unit of height, about the tangent of 8 degrees, so they keep to the tilted sheet.
    /// </summary>
    public static PropRecipe Piano => field ??= new PropRecipe("Piano", [],
        frame: s => s.Unseen.Plate(default, new(1.9f, 0.95f, 0.9f)).Plate(new(0, 0.9f, -0.2f), new(1.9f, 0.7f, 0.5f)),
        trim: s => s.In(Palette.Maroon, 0.7f).Block(new(0, 0, -0.2f), new(1.8f, 1.54f, 0.46f), bevel: 0.03f)
            .Block(new(0, 1.52f, -0.2f), new(1.92f, 0.08f, 0.56f))
            .Block(new(0, 0.72f, 0.2f), new(1.8f, 0.13f, 0.5f))
            .Mirrored(m => m.Profile([new(0, 0.7f), new(0.46f, 0.7f), new(0.46f, 0.93f), new(0.2f, 0.98f), new(0, 1.15f)], 0.12f, 0.02f,
                new(0.88f, 0, 0))
                .Spire(new(0.86f, 0.05f, 0.36f), 0.045f, 0.68f, 0.08f).Block(new(0.86f, 0, 0.2f), new(0.14f, 0.09f, 0.5f)))
            .Paint(Palette.White, 0.6f).Spaced(-0.76f, 0.76f, 17, (m, x) => m.Plate(new(x, 0.85f, 0.27f), new(0.087f, 0.05f, 0.34f)))
            .Paint(Palette.Black, 0.6f).Spaced(0, 15, 16, (m, key) =>
            {
                // Leaves out 2, 6, 9 and 13, which gives the usual groups of two and three black
                // keys. Spaced hands over a float, so it is rounded before the remainder is
                // compared.
                if (MathF.Round(key) % 7 is not (2 or 6))
                    m.Plate(new(0.7125f - key * 0.095f, 0.9f, 0.2f), new(0.055f, 0.035f, 0.2f));
            })
            .Paint(Palette.Gold, 0.7f).Spaced(-0.14f, 0.14f, 3, (m, x) => m.Plate(new(x, 0.07f, 0.1f), new(0.06f, 0.03f, 0.2f)))
            .Plate(new(0, 1.05f, 0.06f), new(0.8f, 0.03f, 0.1f))
            .Mirrored(m => m.Paint(Palette.Cream).Box(new(0.16f, 1.27f, 0.06f), new(0.31f, 0.4f, 0.015f), 0, new(-8, 0, 0))
                .Paint(Palette.Slate).Spaced(1.16f, 1.38f, 4, (staff, y) =>
                    staff.Plate(new(0.16f, y, 0.07f + (1.27f - y) * 0.14f), new(0.24f, 0.012f, 0.005f)))))
        .Loose(mass: 130, Sounds.Discord).Crushes(80);

    /// <summary>
    /// The blue bands are cones 0.007 wider than the body's profile, so a fatter profile would
    /// swallow them: at y = 0.08 the body is 0.2 and the band 0.207. The profile's last two points
    /// lead in over the lip and down inside the neck.
    /// </summary>
    public static PropRecipe Vase => field ??= new PropRecipe("Vase", [],
        frame: s => s.Unseen.Lathe([new(0.24f, 0), new(0.4f, 0.62f), new(0.24f, 1.2f)], sides: 8),
        trim: s => s.In(Palette.White, 0.8f)
            .Lathe([new(0.24f, 0), new(0.2f, 0.08f), new(0.35f, 0.38f), new(0.4f, 0.62f), new(0.33f, 0.84f), new(0.15f, 0.98f),
                new(0.15f, 1.08f),
                new(0.24f, 1.2f), new(0.19f, 1.2f), new(0.1f, 1.05f)], sides: 16)
            .Paint(Palette.Blue, 0.8f).Spire(new(0, 0.08f, 0), 0.207f, 0.14f, 0.277f, 16).Spire(new(0, 0.84f, 0), 0.337f, 0.07f, 0.247f, 16)
            .Around(8, m => m.Paint(Palette.Teal, 0.8f).Ellipsoid(new(0, 0.49f, 0.365f), new(0.055f, 0.16f, 0.025f), new(13, 0, 0), 6))
            .Paint(Palette.Gold, 0.8f).Torus(new(0, 1.2f, 0), 0.22f, 0.026f).Torus(new(0, 0.73f, 0), 0.362f, 0.014f)
            .Mirrored(m => m.Tube([new(0.15f, 1.07f, 0), new(0.33f, 1.09f, 0), new(0.39f, 0.96f, 0), new(0.32f, 0.82f, 0)], 0.028f,
                sides: 5, smooth: 2)))
        .Loose(mass: 25, Sounds.PlasticKnock, spinDrag: 1).Breaks(health: 4, Sounds.ChinaBreaks, () => Wrecks.China);

    /// <summary>
    /// The bars lean out from 0.16 to 0.22 and so stay outside the glass, which widens from 0.15 to
    /// 0.2. The point light is a child of its own at 0.9, the top of the frame.
    /// </summary>
    public static PropRecipe Lantern => field ??= new PropRecipe("Lantern", [],
        frame: s => s.Unseen.Post(default, 0.25f, 0.9f, 6),
        trim: s => s.In(Palette.Gunmetal, 0.5f).Spire(default, 0.25f, 0.14f, 0.16f, 6).Spire(new(0, 0.58f, 0), 0.28f, 0.18f, 0.05f, 6)
            .Around(6, m => m.Bar(new(0, 0.12f, 0.16f), new(0, 0.6f, 0.22f), 0.03f))
            .Paint(Palette.Brass, 0.7f).Torus(new(0, 0.82f, 0), 0.07f, 0.017f, new(90, 0, 0), sides: 10)
            .Glow(Palette.Lamplight, 1.5f).Spire(new(0, 0.14f, 0), 0.15f, 0.45f, 0.2f, 6))
        .Sticks().With(root => root.AddChild("Light", Vector3.Up * 0.9f)
            .Add(new PointLight { Colour = Palette.Lamplight, Range = 9, Intensity = 0.7f }));
}
