/*
 * Draws props by chaining calls on the site's single mesh builder. A call to Solid, Decor, Flat or
 * Glow sets the material and role of the shapes after it, so the order of calls decides what gets
 * a collider. The usual prop is one plain solid body under detail that can be passed through;
 * flags, bunting and balloons have no solid part. Where a placement is opened, the numbers are
 * local to it until the method ends.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>Cover and small dressing that suits many rooms.</summary>
public static class Clutter
{
    public static readonly Colour[] Bright = [Palette.Red, Palette.Yellow, Palette.Blue, Palette.Green, Palette.Orange, Palette.Violet];

    extension(Site s)
    {
        public void Crate(Vector3 at, float size = 2, float yaw = 0)
        {
            // The scale is the edge length, so the numbers below are fractions of a crate. The
            // solid body is 0.94 wide and sits 0.03 inside the frame, which has no collider.
            using var place = s.Place(at, yaw, size);
            s.Solid(Surfaces.Plank, Palette.Tan).Plate(default, new(0.94f, 0.98f, 0.94f));
            s.Decor(Palette.Wood.Darker(0.15f)).Plate(default, new(1, 0.12f, 1)).Around(4, m => m
                .Plate(new(0.44f, 0.12f, 0.44f), new(0.12f, 0.88f, 0.12f))
                .Plate(new(0, 0.88f, 0.44f), new(0.76f, 0.12f, 0.12f))
                .Bar(new(-0.4f, 0.1f, 0.44f), new(0.4f, 0.9f, 0.44f), 0.1f));
        }

        public void Crates(Vector3 at, float yaw = 0)
        {
            using var place = s.Place(at, yaw);
            s.Crate(new(-1.2f, 0, 0), 2.2f);
            s.Crate(new(1.25f, 0, 0.3f), 2.2f, 12);
            // Stands at 2.2, the size of the two crates below it, so the two must change together.
            s.Crate(new(-0.2f, 2.2f, 0.1f), 1.8f, -18);
        }

        public void Barrel(Vector3 at, Colour colour)
        {
            s.Solid(colour, 0.3f).Lathe([new(0.62f, 0), new(0.76f, 0.6f), new(0.76f, 1.2f), new(0.62f, 1.8f)], at, sides: 9);
            s.Decor(Palette.Gunmetal).Post(at + new Vector3(0, 0.42f, 0), 0.77f, 0.13f, 9)
                .Post(at + new Vector3(0, 1.25f, 0), 0.77f, 0.13f, 9);
        }

        public void Container(Vector3 at, float yaw, Colour colour)
        {
            using var place = s.Place(at, yaw);
            s.Solid(Surfaces.Corrugated, colour).Plate(default, new(4, 4, 11));
            // The posts reach 1.9 + 0.2 = 2.1 from the middle against the wall's 2, so that their
            // faces do not coincide and flicker.
            s.Decor(colour.Darker(0.25f)).Mirrored(m => m
                .Plate(new(1.9f, 0, 5.4f), new(0.4f, 4.05f, 0.4f)).Plate(new(1.9f, 0, -5.4f), new(0.4f, 4.05f, 0.4f))
                .Plate(new(1.9f, 3.72f, 0), new(0.35f, 0.32f, 10.6f)).Plate(new(1.9f, 0, 0), new(0.35f, 0.32f, 10.6f)));
        }

        public void Barrier(Vector3 at, float yaw, Colour stripe)
        {
            using var place = s.Place(at, yaw);
            s.Solid(Surfaces.Concrete, Palette.White).Taper(new(0, 0.7f, 0), new(4.4f, 1.4f, 1.2f), new(1, 0.4f));
            // Follows the slope of the body, which is about 0.83 deep at height 0.72 and 0.65 at
            // 1.08; the stripe is 0.88 and 0.70 there, so it shows by 0.025 on either side.
            s.Decor(stripe).Taper(new(0, 0.9f, 0), new(4.44f, 0.36f, 0.88f), new(1, 0.79f), bevel: 0);
        }

        public void Bench(Vector3 at, float yaw)
        {
            using var place = s.Place(at, yaw);
            s.Solid(Surfaces.Plank, Palette.Wood).Plate(new(0, 0.5f, 0), new(3, 0.12f, 0.8f))
                .Box(new(0, 1.05f, -0.42f), new(3, 0.55f, 0.1f), 0, new(-10, 0, 0));
            s.Decor(Palette.Gunmetal)
                .Mirrored(m => m.Plate(new(1.2f, 0, 0), new(0.12f, 0.5f, 0.7f)).Plate(new(1.2f, 0, -0.5f), new(0.12f, 1.2f, 0.1f)));
        }

        public void Flag(Vector3 at, float height, Colour colour)
        {
            s.Decor(Palette.Silver).Post(at, height * 0.015f + 0.03f, height, 5);
            s.Decor(colour)
                .Extrude([new(0, 0), new(0, -0.24f * height), new(0.42f * height, -0.14f * height)], 0.06f, at: at + Vector3.Up * height);
        }

        /// <summary>A sagging line of pennants, or of shining bulbs.</summary>
        public void Bunting(Vector3 from, Vector3 to, bool bulbs = false)
        {
            float length = Vector3.Distance(from, to);
            // A length of 20 gives 13 steps and, as the ends stay bare, 12 pennants; below 3 there
            // is only the string.
            int count = (int)(length / 1.5f);
            // The sag is a parabola, nought at both ends and 0.07 of the length in the middle: 1.4
            // for a length of 20.
            Vector3 At(float t) => Vector3.Lerp(from, to, t) - Vector3.Up * length * 0.28f * t * (1 - t);

            s.Flat(Palette.Charcoal).Tube([At(0), At(0.2f), At(0.4f), At(0.6f), At(0.8f), At(1)], 0.035f, sides: 3);
            for (int i = 1; i < count; i++)
            {
                var colour = Bright[i % Bright.Length];
                _ = bulbs
                    ? s.Glow(colour.Lighter(0.35f), 2).Sphere(At((float)i / count), 0.22f, 4)
                    : s.Decor(colour).Profile([new(-0.5f, 0), new(0.5f, 0), new(0, -1.1f)],
                        0.03f, 0, At((float)i / count), new(0, Shapes.Heading(to - from), 0));
            }
        }

        /// <summary>A board with a line of text that reads from its -z side.</summary>
        public void Sign(string text, Vector3 centre, float yaw, float height, Colour board, Colour letters, float glow = 0.25f)
        {
            // The scale is the height of the letters. The board's width goes by the number of
            // characters, whatever their shapes: four need 4 * 0.97 + 0.9 = 4.78 letter heights.
            using var place = s.Place(centre, yaw, height);
            s.Solid(board).Box(default, new(text.Length * 0.97f + 0.9f, 1.8f, 0.2f));
            s.Glow(letters, glow).Text(text, new(0, 0, -0.08f), 1);
        }

        public void Balloon(Vector3 at, float radius, Colour colour, Colour stripe)
        {
            using var place = s.Place(at, 0, radius);
            // Ten gores, an even number, so the two colours still alternate where the ring closes.
            // Push narrows a gore to 0.62, and Pop has to undo that before the next one is drawn.
            s.Around(10, i => s.Flat(i % 2 == 0 ? colour : stripe).Paint(i % 2 == 0 ? colour : stripe, 0.2f, 0.25f)
                .Push(default, default, new Vector3(0.62f, 1, 1))
                .Tube([new(0, -1.35f, 0.16f), new(0, -0.6f, 0.5f), new(0, 0.1f, 0.62f), new(0, 0.62f, 0.4f), new(0, 0.75f, 0)],
                    0.14f, 0.5f, 6, 2).Pop());
            s.Flat(Surfaces.Plank, Palette.Wood).Plate(new(0, -1.95f, 0), new(0.3f, 0.22f, 0.3f))
                .Around(4, m => m.Bar(new(0.13f, -1.75f, 0.13f), new(0.15f, -1.3f, 0.15f), 0.02f));
        }
    }
}
