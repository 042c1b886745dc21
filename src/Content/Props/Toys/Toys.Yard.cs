/*
 * Builds the heavier yard toys as recipes, made on the first read of their property and then
 * reused. The anvil, boulder and tyre pair a simple unseen frame with detailed trim, while the
 * cone's frame is painted and its trim adds the bands and collar. The shapes are placed by
 * hand-matched numbers, so a changed radius or height usually needs its neighbours changed too.
 */
using static Wendlow.Games.Zentrova.Content.PropSurfaces;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Toys
{
    /// <summary>
    /// The height equals the tyre's radius of 0.7, so the tyre rests on the ground at y 0.
    /// </summary>
    private static readonly Vector3 Axle = new(0, 0.7f, 0);

    /// <summary>
    /// The stacked parts meet because each top scale leads into the next size: the base narrows
    /// from 0.72 to 0.36, the waist's width, and the waist widens by 1.9 to 0.684, close to the
    /// body's underside of 0.68.
    /// </summary>
    public static PropRecipe Anvil => field ??= new PropRecipe("Anvil", [],
        frame: s => s.Unseen.Plate(default, new(0.8f, 0.5f, 0.52f)).Plate(new(0.12f, 0.5f, 0), new(1.35f, 0.25f, 0.4f)),
        trim: s => s.In(Palette.Iron, 0.5f).Taper(new(0, 0.17f, 0), new(0.72f, 0.22f, 0.48f), new(0.5f, 0.5f))
            .Taper(new(0, 0.4f, 0), new(0.36f, 0.28f, 0.24f), new(1.9f, 1.5f))
            .Extrude([new(-0.56f, 0.72f), new(-0.56f, 0.63f), new(-0.32f, 0.52f), new(0.36f, 0.52f), new(0.36f, 0.72f)], 0.38f, 0.02f)
            .Tube([new(0.3f, 0.6f, 0), new(0.56f, 0.63f, 0), new(0.8f, 0.7f, 0)], 0.13f, 0.015f, smooth: 2)
            .FrontAndBack(end => end.Mirrored(m => m.Block(new(0.29f, 0, 0.17f), new(0.22f, 0.1f, 0.18f))))
            .Paint(Palette.Silver, 0.9f).Block(new(-0.1f, 0.71f, 0), new(0.93f, 0.04f, 0.39f))
            .Paint(Palette.Yellow).FrontAndBack(m => m.Text("1 TON", new(0, 0.62f, -0.187f), 0.1f)))
        .Loose(mass: 200, Sounds.Clang).Crushes(100);

    public static PropRecipe Boulder => field ??= new PropRecipe("Boulder", [Crag, Foliage],
        frame: s => s.Unseen.Sphere(Vector3.Up * 1.2f, 1.2f, 10),
        trim: s =>
        {
            // The core is slightly smaller than the unseen frame, 1.16 against 1.2, and the rocks
            // below are set into its surface.
            s.In(Crag, Palette.Grey).Fade(Palette.Concrete, 0.2f, 2.2f).Sphere(Vector3.Up * 1.2f, 1.16f, 10);
            for (int i = 0; i < 14; i++)
            {
                // Equal steps in the cosine spread the rocks evenly over the sphere, and 137.5
                // degrees, the golden angle, keeps them from lining up. The tilt runs from about
                // 22 degrees at i = 0 to 158 at i = 13. A fifteenth rock would ask for
                // Acos(-1.07), which is NaN.
                Vector3 turn = new(MathF.Acos(0.93f - i / 7f) * Maths.ToDegrees, i * 137.5f, 0);
                (i is 0 or 2 or 5 ? s.In(Foliage, Palette.Grass.Darker(0.15f)) : s.In(Crag, Palette.Stone.Darker(i % 3 * 0.08f)))
                    .Push(Vector3.Up * 1.2f, turn).Rock(Vector3.Up * 0.95f, new(0.62f, 0.32f, 0.55f), seed: i).Pop();
            }
        }).Loose(mass: 260, Sounds.HeavyThud, spinDrag: 0.15f).Crushes(90);

    /// <summary>
    /// The trim is modelled around the y axis, and the Push lays that axis along x to match the
    /// frame.
    /// </summary>
    public static PropRecipe Tyre => field ??= new PropRecipe("Tyre", [],
        frame: s => s.Unseen.Cylinder(Axle + Vector3.Left * 0.27f, Axle + Vector3.Right * 0.27f, 0.7f, sides: 20),
        trim: s => s.In(Palette.Charcoal).Push(Axle, new(0, 0, 90))
            .Lathe([new(0.36f, -0.2f), new(0.48f, -0.27f), new(0.63f, -0.24f), new(0.66f, 0), new(0.63f, 0.24f), new(0.48f, 0.27f),
                new(0.36f, 0.2f)], sides: 18)
            .Paint(Palette.Rubber).Around(14, m => m.Spaced(-1, 1, 2, (tread, side) =>
                tread.Box(new(side * 0.035f, side * 0.13f, 0.65f), new(0.12f, 0.26f, 0.1f), 0, new(side * -8, 0, side * 25))))
            .Paint(Palette.Yellow, 0.5f).Cylinder(Vector3.Down * 0.215f, Vector3.Up * 0.215f, 0.37f, sides: 14)
            .Paint(Palette.Steel, 0.7f).Cylinder(Vector3.Down * 0.27f, Vector3.Up * 0.27f, 0.11f, 0.03f, 8)
            .Around(5, m => m.Post(new(0, -0.24f, 0.22f), 0.035f, 0.48f, 5)).Pop())
        .Loose(mass: 45, Sounds.SoftThud, spinDrag: 0.1f).Bouncy(0.5f).Crushes(15);

    /// <summary>
    /// Both white bands follow the cone's slope about 0.005 outside it. At y 0.33 the cone's radius
    /// is about 0.202 and the band's is 0.207.
    /// </summary>
    public static PropRecipe TrafficCone => field ??= new PropRecipe("TrafficCone", [],
        frame: s => s.In(Palette.Charcoal).Block(default, new(0.66f, 0.08f, 0.66f)).Paint(Palette.Orange, 0.4f)
            .Spire(new(0, 0.08f, 0), 0.26f, 0.9f, 0.05f, 14),
        trim: s => s.In(Palette.White, 0.6f).Spire(new(0, 0.33f, 0), 0.207f, 0.13f, 0.177f, 14)
            .Spire(new(0, 0.6f, 0), 0.144f, 0.15f, 0.109f, 14)
            .Paint(Palette.Orange, 0.4f).Post(new(0, 0.07f, 0), 0.3f, 0.04f, 14, 0.015f))
        .Loose(mass: 18, Sounds.PlasticKnock, drag: 0.2f, spinDrag: 1).Bouncy(0.2f);
}
