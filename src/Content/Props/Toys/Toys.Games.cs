/*
 * Builds the game pieces and party toys as recipes: a frame shape, trim shapes laid over it, and a
 * chain of physical traits. A recipe is made on the first read of its property and kept in the
 * backing field, so later reads give the same instance. Several frames are coarse unseen shapes
 * under a finer trim, while the die and the domino show their frame and use the trim for markings.
 * Those two share Spots, which turns a number into pips through the Pips table.
 */
namespace Wendlow.Games.Zentrova.Content;

public static partial class Toys
{
    /// <summary>For each number, the places of its pips on a grid of three by three.</summary>
    private static readonly int[][] Pips = [[], [4], [0, 8], [0, 4, 8], [0, 2, 6, 8], [0, 2, 4, 6, 8], [0, 2, 3, 5, 6, 8]];

    /// <summary>
    /// The index plus one is the number of spots, and the angles turn the +z side to where that
    /// face lies. Opposite faces must add up to seven, so their indices add up to five: index 1
    /// (yaw -90) carries two spots and index 4 (yaw 90) carries five.
    /// </summary>
    private static readonly Vector3[] DieFaces = [new(0, 180, 0), new(0, -90, 0), new(-90, 0, 0), new(90, 0, 0), new(0, 90, 0), default];

    /// <summary>
    /// The red stripes are rings a few millimetres wider than the pin at their height, or the white
    /// would hide them. At y 0.97 the pin's radius is about 0.097 and the ring's is 0.102.
    /// </summary>
    public static PropRecipe BowlingPin => field ??= new PropRecipe("BowlingPin", [],
        frame: s => s.Unseen.Lathe([new(0.15f, 0), new(0.25f, 0.42f), new(0.11f, 1.4f)], sides: 8),
        trim: s => s.In(Palette.White, 0.7f)
            .Lathe([new(0.15f, 0), new(0.22f, 0.2f), new(0.25f, 0.42f), new(0.21f, 0.65f), new(0.11f, 0.88f), new(0.09f, 1.02f),
                new(0.13f, 1.22f),
                new(0.12f, 1.32f), new(0.06f, 1.39f), new(0, 1.4f)], sides: 16)
            .Paint(Palette.Red, 0.7f).Spire(new(0, 0.87f, 0), 0.12f, 0.05f, 0.11f, 16).Spire(new(0, 0.97f, 0), 0.102f, 0.05f, 0.096f, 16))
        .Loose(mass: 18, Sounds.WoodKnock, spinDrag: 0.8f).Bouncy(0.3f);

    public static PropRecipe Die => field ??= new PropRecipe("GiantDie", [],
        frame: s => s.In(Palette.Red, 0.7f).Block(default, Vector3.One, bevel: 0.1f),
        trim: s =>
        {
            // Push moves the origin to the middle of the unit cube, so one offset of 0.5 along z
            // reaches whichever face the turn selects. Spots hands back the same builder, which
            // lets Pop undo the Push before the next face.
            foreach (var (face, turn) in DieFaces.Index())
                Spots(s.In(Palette.White).Push(new(0, 0.5f, 0), turn), face + 1, new(0, 0, 0.5f)).Pop();
        }).Loose(mass: 35, Sounds.PlasticKnock, spinDrag: 0.15f).Bouncy(0.4f);

    public static PropRecipe Domino => field ??= new PropRecipe("Domino", [],
        frame: s => s.In(Palette.Cream, 0.6f).Block(default, new(1.1f, 2.2f, 0.28f), bevel: 0.05f),
        trim: s => s.In(Palette.Navy).FrontAndBack(m =>
        {
            // The inner call runs first, so the five upper spots are navy and the three lower ones
            // crimson. Their centres, 1.65 and 0.55, are the middles of the two halves of the 2.2
            // tall tile, and 0.14 is half its thickness.
            Spots(Spots(m, 5, new(0, 1.65f, 0.14f)).Paint(Palette.Crimson), 3, new(0, 0.55f, 0.14f))
                .Paint(Palette.Ink).Box(new(0, 1.1f, 0.14f), new(0.9f, 0.04f, 0.015f), 0)
                .Paint(Palette.Gold, 0.7f).Sphere(new(0, 1.1f, 0.13f), 0.05f, 6);
        })).Loose(mass: 30, Sounds.PlasticKnock, spinDrag: 0.05f);

    public static PropRecipe RubberDuck => field ??= new PropRecipe("RubberDuck", [],
        frame: s => s.Unseen.Loft([new(0, 0.38f, 0.5f), new(0.35f, 0.55f, 0.75f), new(0.75f, 0.4f, 0.7f)], 8)
            .Sphere(new(0, 1.02f, 0.35f), 0.38f, 6),
        trim: s => s.In(Palette.Yellow, 0.6f)
            .Loft([new(0, 0.36f, 0.46f), new(0.12f, 0.5f, 0.62f), new(0.35f, 0.55f, 0.7f), new(0.6f, 0.46f, 0.62f),
                new(0.76f, 0.2f, 0.35f, 0.1f)], 16)
            .Sphere(new(0, 1.02f, 0.32f), 0.38f, 16).Capsule(new(0, 0.45f, -0.42f), new(0, 0.85f, -0.72f), 0.3f, 0.07f)
            .Mirrored(m => m.Paint(Palette.Amber, 0.6f).Ellipsoid(new(0.49f, 0.44f, -0.08f), new(0.11f, 0.2f, 0.38f), new(18, 6, 0), 10)
                .Paint(Palette.White, 0.7f).Sphere(new(0.17f, 1.14f, 0.57f), 0.1f, 8).Paint(Palette.Ink, 0.8f)
                .Sphere(new(0.19f, 1.15f, 0.63f), 0.055f, 8))
            .Paint(Palette.Coral, 0.6f).Ellipsoid(new(0, 0.99f, 0.66f), new(0.21f, 0.06f, 0.19f), new(-12, 0, 0), 10)
            .Ellipsoid(new(0, 0.92f, 0.64f), new(0.17f, 0.05f, 0.16f), new(10, 0, 0), 10))
        .Loose(mass: 24, Sounds.Squeak, drag: 0.2f).Bouncy(0.55f);

    public static PropRecipe Pinata => field ??= new PropRecipe("Pinata", [],
        frame: s => s.Unseen.Plate(default, new(1.1f, 0.9f, 0.45f)).Plate(new(0.52f, 0.9f, 0), new(0.6f, 0.65f, 0.3f)),
        trim: s =>
        {
            for (int i = 0; i < 10; i++)
            {
                // Layers rise by 0.125 but are 0.14 tall, so neighbours overlap by 0.015 and leave
                // no gap. The colours repeat once the palette runs out.
                var (m, y) = (s.In(Clutter.Bright[i % Clutter.Bright.Length]), i * 0.125f);
                // Layers 0 to 2 are four legs, 3 to 6 the body and 7 to 9 the neck. The discard is
                // there because C# does not accept a bare conditional expression as a statement.
                _ = i < 3 ? m.FrontAndBack(end => end.Mirrored(leg => leg.Pylon(new(0.4f, y, 0.13f), new(0.24f, 0.14f, 0.2f), 0.8f, 0)))
                    : i < 7 ? m.Taper(new(0, y + 0.07f, 0), new(1.14f, 0.14f, 0.5f), new(0.94f, 0.86f), bevel: 0.02f)
                    : m.Pylon(new(0.36f, y, 0), new(0.36f, 0.14f, 0.34f), 0.84f, 0.02f);
            }

            s.In(Palette.Magenta).Box(new(0.5f, 1.26f, 0), new(0.56f, 0.28f, 0.3f), 0.06f)
                .Cone(new(-0.5f, 0.8f, 0), new(-0.6f, 0.42f, 0), 0.03f, 0.1f, 6)
                .Paint(Palette.Cream).Box(new(0.75f, 1.24f, 0), new(0.14f, 0.26f, 0.32f), 0.05f)
                .Spaced(-1, 1, 2, (m, side) =>
                    m.Paint(Palette.Cyan).Cone(new(0.3f, 1.36f, side * 0.09f), new(0.24f, 1.62f, side * 0.14f), 0.08f, 0.02f, 6)
                    .Paint(Palette.White).Sphere(new(0.48f, 1.3f, side * 0.13f), 0.07f, 8).Paint(Palette.Ink)
                    .Sphere(new(0.5f, 1.3f, side * 0.18f), 0.035f, 6));
        }).Loose(mass: 25, Sounds.SoftThud).Breaks(health: 20, Sounds.PartyPop, () => Wrecks.Sweets);

    /// <summary>
    /// The springs run from 1.45 to 1.8 so that both ends are buried: the mat reaches 1.5 and the
    /// inner edge of the blue ring is at 1.87 - 0.13 = 1.74. Unlike the other toys here, this one
    /// has no Loose call.
    /// </summary>
    public static PropRecipe Trampoline => field ??= new PropRecipe("Trampoline", [],
        frame: s => s.Unseen.Post(default, 2, 0.6f, 10),
        trim: s => s.In(Palette.Charcoal).Post(new(0, 0.54f, 0), 1.5f, 0.03f, 20)
            .Paint(Palette.Yellow).Slab(Outlines.Star(5, 0.7f, 0.3f), 0.02f, 0, new(0, 0.575f, 0))
            .Paint(Palette.Blue, 0.4f).Torus(new(0, 0.53f, 0), 1.87f, 0.13f, sides: 20)
            .Paint(Palette.Steel, 0.7f).Around(24, m => m.Bar(new(0, 0.56f, 1.45f), new(0, 0.56f, 1.8f), 0.05f))
            .Around(4, m => m.Tube([new(-0.7f, 0.5f, 1.7f), new(-0.65f, 0.06f, 1.75f), new(0.65f, 0.06f, 1.75f), new(0.7f, 0.5f, 1.7f)],
                0.06f, sides: 6)))
        .Bouncy(1).With(root => root.Add(new KnockSound { sound = Sounds.Boing }));

    /// <summary>
    /// Draws the pips for a number from 0 to 6 around a centre, in the builder's current paint,
    /// facing along z. Zero draws nothing, and a number outside the table throws.
    /// </summary>
    private static MeshBuilder Spots(MeshBuilder m, int number, Vector3 centre)
    {
        foreach (int place in Pips[number])
        {
            // The remainder gives the column and the quotient the row, both shifted to run from -1
            // to 1. Place 5 becomes (1, 0), a pip 0.25 to the right of the centre.
            Vector3 at = centre + new Vector3(place % 3 - 1, place / 3 - 1, 0) * 0.25f;
            m.Cylinder(at - Vector3.Forward * 0.01f, at + Vector3.Forward * 0.008f, 0.095f, sides: 10);
        }

        return m;
    }
}
