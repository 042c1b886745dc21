/*
 * Builds temple-style halls, gates, lanterns and bridges on a Site, with lacquer and jade as
 * shared colours. Pagoda and Pavilion stack their parts upwards from a plinth and finish with
 * SweptRoof, whose foot is the height where the walls or posts end. Heights are sums of the same
 * few constants, so a changed storey or plinth carries through, but fixed offsets such as the
 * finial's 3.5 depend on the roof heights. Around and Mirrored repeat one modelled side or corner,
 * so most coordinates describe just one of several copies.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>Lacquered timber under swept roofs.</summary>
public static class Pavilions
{
    public static readonly Colour Lacquer = Colour.Hex(0xd4382c);
    public static readonly Colour Jade = Colour.Hex(0x3d8a84);

    extension(Site s)
    {
        /// <summary>A hipped roof that flattens towards its eaves and turns up at the corners.</summary>
        public void SweptRoof(Vector3 foot, Vector3 size, Colour tiles)
        {
            using var place = s.Place(foot);
            // Where the two slopes meet, at 0.56 of the width and 0.36 of the height. The part
            // above is steeper than the part below, which makes the roof flatten towards its
            // eaves.
            var waist = new Vector3(size.X * 0.56f, size.Y * 0.36f, size.Z * 0.56f);
            // The ridge's share of the waist's length. A roof of 30 by 20 gives a third: the waist
            // is 16.8 by 11.2 and the ridge 5.6, so all four upper slopes have the same pitch. A
            // square roof, or one deeper than wide, comes to a near point through the 0.04
            // minimum.
            float ridge = MathF.Max(0.04f, 1 - size.Z / size.X);
            s.Solid(Surfaces.Roof, tiles).Pylon(default, size with { Y = waist.Y }, 0.56f, 0)
                .Taper(new(0, (size.Y + waist.Y) / 2, 0), waist with { Y = size.Y - waist.Y }, new(ridge, 0.04f), bevel: 0);
            s.Decor(Surfaces.Plank, Lacquer.Darker(0.15f)).Plate(new(0, -0.3f, 0), new(size.X - 0.2f, 0.32f, size.Z - 0.2f));
            // One rib runs from the ridge's end over the waist's corner to a tip 0.9 beyond the
            // eaves and 1.1 up. Mirroring and a half turn make four; quarter turns would not fit
            // an oblong roof.
            s.Around(2, _ => s.Decor(Palette.Gold, 0.4f).Mirrored(m => m.Tube(
                [new(waist.X * ridge / 2, size.Y, 0), waist with { X = waist.X / 2, Z = waist.Z / 2 },
                    new(size.X * 0.48f, 0.2f, size.Z * 0.48f), new(size.X / 2 + 0.9f, 1.1f, size.Z / 2 + 0.9f)],
                0.3f, 0.16f, 4)));
            s.Decor(Palette.Gold, 0.4f).Box(new(0, size.Y, 0), new(waist.X * ridge + 0.8f, 0.7f, 0.7f));
        }

        public void Pagoda(Vector3 at, int floors, float width, Colour tiles)
        {
            const float plinth = 2, storey = 7.5f;
            using var place = s.Place(at);
            s.Solid(Surfaces.Stone, Forts.Masonry).Block(default, new(width + 12, plinth, width + 12));
            // The steps start 11 out from the wall line and are 5 deep, so they end at the
            // plinth's edge, 6 out.
            s.Around(4, _ => s.Stairs(new(0, 0, -width / 2 - 11), new(7, plinth, 5), 0, Surfaces.Paving, Forts.Masonry));
            for (int floor = 0; floor < floors; floor++)
            {
                // Each floor is narrower by 0.11 of the full width, which keeps the side above
                // zero for up to ten floors.
                float side = width * (1 - floor * 0.11f), y = plinth + floor * storey;
                s.Solid(Surfaces.Plaster, Palette.Cream).Plate(new(0, y, 0), new(side, storey - 1, side));
                // Every quarter begins by painting lacquer again, because the one before it ends
                // with the builder set to glow for the doors.
                s.Decor(Lacquer).Around(4, m => m
                    .Paint(Lacquer).Plate(new(side / 2, y, side / 2), new(0.9f, storey - 1, 0.9f))
                    .Plate(new(0, y + storey - 2, -side / 2), new(side, 0.7f, 0.4f))
                    .Plate(new(0, y, -side / 2), new(side * 0.4f, storey - 2, 0.3f))
                    .Glow(Palette.Lamplight, 0.9f)
                    .Mirrored(door => door.Facing(new(side * 0.09f, y + 2.6f, -side / 2 - 0.2f), side * 0.14f, 2.8f)));
                s.SweptRoof(new(0, y + storey - 1, 0), new(side + 8, floor == floors - 1 ? 5 : 3.6f, side + 8), tiles);
            }

            // The finial's foot sits 0.5 inside the top roof: with three floors that roof goes
            // from 23.5 to 28.5 and the finial starts at 28.
            var top = new Vector3(0, plinth + floors * storey + 3.5f, 0);
            var finial = s.Decor(Palette.Gold, 0.6f).Spire(top, 0.4f, 9, sides: 6);
            s.Row(top + Vector3.Up * 2, top + Vector3.Up * 5.5f, 4, ring => finial.Ellipsoid(ring, new(0.9f, 0.25f, 0.9f), sides: 7));
        }

        /// <summary>An open hall on a plinth, with steps on all four sides.</summary>
        public void Pavilion(Vector3 at, float yaw, float width, float depth, Colour tiles)
        {
            const float plinth = 1, height = 8;
            using var place = s.Place(at, yaw);
            s.Solid(Surfaces.Paving, Forts.Masonry).Block(default, new(width + 3, plinth, depth + 3));
            s.Flat(Surfaces.Plank, Palette.Wood).Patch(new(0, plinth, 0), width, depth);
            // Even sides face along the depth and odd ones along the width, so each stair takes
            // the matching half. Starting 4 out and 2.5 deep, it ends at the plinth's edge, 1.5
            // out.
            s.Around(4, side =>
                s.Stairs(new(0, 0, -(side % 2 == 0 ? depth : width) / 2 - 4), new(6, plinth, 2.5f), 0, Surfaces.Paving, Forts.Masonry));
            // Draws the posts and two lanterns of one long side; the half turn gives the opposite
            // side. Halls wider than 20 get four posts a side instead of two.
            s.Around(2, _ =>
            {
                s.Row(new(-width / 2, plinth, depth / 2), new(width / 2, plinth, depth / 2), width > 20 ? 4 : 2, foot =>
                    s.Solid(Lacquer, 0.3f).Post(foot, 0.5f, height));
                s.Mirrored(() => s.PaperLantern(new(width / 2 + 1.5f, plinth + height - 1.6f, depth / 2 + 1.5f)));
            });
            s.Solid(Surfaces.Plank, Lacquer).Plate(new(0, plinth + height - 1, 0), new(width + 0.6f, 0.8f, depth + 0.6f));
            s.Row(new(-width / 2, plinth + height - 1.4f, 0), new(width / 2, plinth + height - 1.4f, 0), (int)(width / 3), beam =>
                s.Flat(Jade).Plate(beam, new(0.5f, 0.4f, depth + 2)));
            s.SweptRoof(new(0, plinth + height, 0), new(width + 7, 4.5f, depth + 7), tiles);
            // The cream drum goes from 10 to 13.2, through the lower roof that starts at 9, and
            // ends where the upper roof begins.
            s.Decor(Surfaces.Plaster, Palette.Cream).Plate(new(0, plinth + height + 1, 0), new(width * 0.6f, 3.2f, depth * 0.6f));
            s.SweptRoof(new(0, plinth + height + 4.2f, 0), new(width * 0.6f + 5, 3.8f, depth * 0.6f + 5), tiles);
        }

        /// <summary>A ceremonial gate across a way that runs along z.</summary>
        public void SpiritGate(Vector3 at, float yaw, float scale = 1)
        {
            using var place = s.Place(at, yaw, scale);
            s.Mirrored(() =>
            {
                // The pillars lean inwards, from 4 at the foot to 3.7 at the top.
                s.Solid(Lacquer, 0.3f).Cone(new(4, 0, 0), new(3.7f, 8.4f, 0), 0.55f, 0.45f, 10);
                s.Decor(Palette.Ink).Post(new(4, 0, 0), 0.66f, 1, 10);
            });
            s.Solid(Lacquer, 0.3f).Box(new(0, 6.6f, 0), new(10.4f, 0.7f, 0.5f)).Box(new(0, 8.4f, 0), new(11, 0.7f, 0.9f));
            // The outline's ends rise to 9.9 against 9.35 in the middle, which gives the upswept
            // look. Its underside at 8.7 overlaps the beam, whose top is at 8.75, so no gap shows.
            s.Decor(Palette.Ink)
                .Extrude([new(-5.8f, 8.7f), new(5.8f, 8.7f), new(6.9f, 9.9f), new(4, 9.35f), new(-4, 9.35f), new(-6.9f, 9.9f)], 1.3f, 0.1f)
                .Paint(Palette.Gold, 0.5f).Box(new(0, 7.5f, 0), new(0.9f, 1.3f, 0.6f));
        }

        // One thin post runs through the lantern, from 1.1 below its centre to 1.5 above, and
        // serves as both tassel and cord. Under a Pavilion the cord ends at 8.9, within the board
        // beneath the eaves.
        public void PaperLantern(Vector3 centre) =>
            s.Glow(Palette.Coral, 1.7f).Ellipsoid(centre, new(0.6f, 0.7f, 0.6f), sides: 7)
                .Paint(Palette.Gold).Post(centre - Vector3.Up * 1.1f, 0.1f, 2.6f, 3);

        // Parts are stacked by height: base to 1.4, slab to 1.6, light to 2.2, then the cap.
        public void StoneLantern(Vector3 at)
        {
            using var place = s.Place(at);
            s.Solid(Surfaces.Plaster, Palette.Stone).Pylon(default, new(1, 1.4f, 1), 0.4f);
            s.Decor(Surfaces.Plaster, Palette.Stone).Plate(new(0, 1.4f, 0), new(1.1f, 0.2f, 1.1f))
                .Pylon(new(0, 2.2f, 0), new(1.6f, 0.6f, 1.6f), 0.12f, 0);
            s.Glow(Palette.Lamplight).Plate(new(0, 1.6f, 0), new(0.62f, 0.6f, 0.62f));
        }

        /// <summary>A humped bridge along z.</summary>
        public void MoonBridge(Vector3 centre, float yaw, float length, float rise = 2.4f)
        {
            const int pieces = 8;
            const float width = 6;
            using var place = s.Place(centre, yaw);
            // A parabola through the ends and the full rise at the middle: with a rise of 2.4, i =
            // 2 gives 1.8 and i = 4 gives 2.4. The 0.2 taken off is half the planks' thickness, so
            // the rise is measured to the walking surface. The cast to float is needed, as
            // whole-number division would give 0 for all but the last point.
            Vector3 At(int i) => new(0, rise * 4 * i * (pieces - i) / (pieces * pieces) - 0.2f, length * ((float)i / pieces - 0.5f));

            for (int i = 0; i < pieces; i++)
            {
                var (from, to) = (At(i), At(i + 1));
                s.Solid(Surfaces.Plank, Palette.Wood).Beam(from, to, width, 0.4f, 0);
                // Both rails reuse the plank's own end points, moved out to its edge, so they
                // follow the curve and join from piece to piece.
                s.Mirrored(() =>
                {
                    s.Fence(from.WithX(width / 2), to.WithX(width / 2), Lacquer, 1.5f, 0.2f);
                    s.Decor(Lacquer).Beam(from.WithX(width / 2), to.WithX(width / 2), 0.4f, 0.8f, 0);
                });
            }
        }
    }
}
