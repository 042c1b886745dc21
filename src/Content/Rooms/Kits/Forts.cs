/*
 * Draws fortifications out of overlapping solid shapes, so that no gaps show where they join.
 * Rampart works in the caller's coordinates, from one end to the other, while the rest open a
 * placement at their own point. Banner and Tent also scale it, which makes their numbers fractions
 * of a height or a radius.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>Castle walls, towers and tents.</summary>
public static class Forts
{
    public static readonly Colour Masonry = Colour.Hex(0xddd3c0);

    extension(Site s)
    {
        /// <summary>A thick wall with a walk on top, and battlements on its left as seen from its start.</summary>
        public void Rampart(Vector3 from, Vector3 to, float height, Colour colour, float thickness = 5)
        {
            s.Solid(Surfaces.Stone, colour.Darker(0.15f)).Fade(colour, from.Y, from.Y + height).Wall(from, to, height, thickness);
            var along = (to - from).Normalised();
            // For a wall along +z the cross product points to -x, the left, so swapping the ends
            // moves the parapet across. It starts 0.8 below the walk and is 1.6 high, so 0.8 of it
            // stands above.
            var edge = Vector3.Cross(along, Vector3.Up) * (thickness / 2 - 0.2f) + Vector3.Up * (height - 0.8f);
            var m = s.Solid(Surfaces.Stone, colour.Lighter(0.12f)).Wall(from + edge, to + edge, 1.6f, 1.2f, 0);
            // Draws in the run that m opened, so no other Solid or Decor may come between. Each
            // merlon is 2 long and the outer ones are centred 1 inside the ends, to finish flush:
            // a wall of 40 has 10, about 4.2 apart.
            s.Row(from + edge + along, to + edge - along, (int)(Vector3.Distance(from, to) / 4), at =>
                m.Wall(at - along + Vector3.Up * 1.6f, at + along + Vector3.Up * 1.6f, 1.3f, 1.2f, 0));
        }

        /// <summary>A round tower under a pointed roof, or with open battlements if it has no roof colour.</summary>
        public void Turret(Vector3 at, float radius, float height, Colour colour, Colour? roof = null)
        {
            using var place = s.Place(at);
            s.Solid(Surfaces.Stone, colour.Darker(0.18f)).Fade(colour, 0, height).Spire(default, radius * 1.1f, height - 3, radius, 14);
            s.Solid(Surfaces.Stone, colour.Lighter(0.12f))
                .Lathe([new(radius, height - 4), new(radius + 1, height - 2.5f), new(radius + 1, height)], sides: 14);
            s.Flat(Palette.Ink).Around(5, m => m.Plate(new(0, height * 0.62f, radius), new(0.7f, 2.6f, 0.5f)));
            if (roof is not { } tiles)
            {
                s.Solid(Surfaces.Stone, colour.Lighter(0.12f))
                    .Around(9, m => m.Plate(new(0, height, radius + 0.4f), new(radius * 0.42f, 1.5f, 1)));
                return;
            }

            s.Solid(Surfaces.Roof, tiles)
                .Lathe([new(radius + 2, height), new(radius * 0.7f, height + radius * 0.9f), new(0, height + radius * 2.7f)], sides: 14);
            // The pole starts 0.2 radii below the roof's peak, which hides its foot in the tiles.
            s.Flag(new(0, height + radius * 2.5f, 0), 6, Palette.Red);
        }

        /// <summary>A hanging on a wall that looks along -z.</summary>
        public void Banner(Vector3 top, float height, Colour colour)
        {
            using var place = s.Place(top, 0, height);
            s.Decor(Surfaces.Plaster, colour).Extrude([new(-0.2f, 0), new(0.2f, 0), new(0.2f, -1), new(0, -0.85f), new(-0.2f, -1)], 0.02f);
            s.Decor(Palette.Gold, 0.4f).Bar(new(-0.25f, 0, 0), new(0.25f, 0, 0), 0.04f)
                .Extrude(Outlines.Star(4, 0.16f, 0.06f), 0.035f, at: new(0, -0.4f, 0));
        }

        public void Tent(Vector3 at, float radius, Colour colour)
        {
            const int panels = 12;
            using var place = s.Place(at, 0, radius);
            // One closed cone is the collider of the whole tent, its dark entrance included.
            s.Unseen().Lathe([new(1, 0), new(1, 0.75f), new(0, 1.6f)], sides: 8);
            s.Around(panels, i =>
            {
                Vector3 a = Shapes.Towards(-180f / panels), b = Shapes.Towards(180f / panels),
                    eave = Vector3.Up * 0.75f, tip = Vector3.Up * 1.6f;
                // Panel 6, half a turn from the first, is the dark entrance. The roof is painted
                // anew to keep that colour off it, and its quad repeats the tip to make a
                // triangle.
                s.Decor(Surfaces.Plaster, i == panels / 2 ? Palette.Ink : i % 2 == 0 ? colour : Palette.Cream)
                    .Quad(b, b + eave, a + eave, a)
                    .Paint(i % 2 == 0 ? colour : Palette.Cream).Quad(a * 1.12f + eave * 0.92f, b * 1.12f + eave * 0.92f, tip, tip);
            });
            s.Flag(new(0, 1.55f, 0), 0.6f, colour);
        }
    }
}
