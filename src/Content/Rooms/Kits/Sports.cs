/*
 * Builds the furniture of a sports ground on a Site. Each method opens a place, so its numbers are
 * local, with fronts looking along -z. Detailed parts such as crowds and nets are drawn flat, and
 * simpler unseen shapes carry the collision, so a change to one needs the same change to the
 * other. Pitch lays out a whole field and calls Goal for its ends.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>Stands, floodlights and pitch furniture.</summary>
public static class Sports
{
    /// <summary>
    /// The stand's measures follow from these: six tiers are 6 * 2.6 = 15.6 deep and 3 + 6 * 1.5 =
    /// 12 high.
    /// </summary>
    public const float TierRise = 1.5f;
    public const float TierDepth = 2.6f;
    public const float FrontWall = 3;

    extension(Site s)
    {
        /// <summary>
        /// A full stand that looks along -z from its front edge. A flare above 0 widens it towards the back, to make a curve.
        /// </summary>
        public void Stand(Vector3 at, float yaw, float width, int tiers, Colour colour, float flare = 0, bool roofed = true)
        {
            using var place = s.Place(at, yaw);
            // Here back is half the width at the rear. With width 40, four tiers and a flare of
            // 0.5, depth is 10.4, height 9 and back 25.2.
            float depth = tiers * TierDepth, height = FrontWall + tiers * TierRise, back = width / 2 + flare * depth;
            s.Solid(Surfaces.Plaster, colour).Plate(default, new(width, FrontWall, 0.6f));
            // A smooth slope to walk on in place of the steps: the top shrinks to nothing in depth
            // and is shifted to the rear, so it climbs from the front wall to full height. Its
            // width is the mean of front and rear, 45.2 in the example above.
            s.Unseen().Taper(new(0, (height + FrontWall) / 2, depth / 2),
                new(width + flare * depth, height - FrontWall, depth), new(1, 0), new(0, depth / 2), 0);
            for (int tier = 0; tier < tiers; tier++)
            {
                // Near and far are half widths at the tier's front and rear; far equals the next
                // tier's near, so the edges join up.
                float z = 0.4f + tier * TierDepth, y = FrontWall + tier * TierRise,
                    near = width / 2 + flare * z, far = near + flare * TierDepth;
                // The crowd is an upright picture on the riser, 1 m short of each end, so the
                // stand must be wider than 2.
                s.Flat(Surfaces.Crowd, Colour.White)
                    .Paint(Colour.White, 0, 0.45f).Facing(new(0, y + TierRise / 2, z), near * 2 - 2, TierRise);
                // The tread lies at the top of this riser, where the next tier's begins, and
                // starts 0.05 behind the crowd's face.
                s.Flat(Surfaces.Concrete, colour.Lighter(0.5f))
                    .Slab([new(-near, z + 0.05f), new(near, z + 0.05f), new(far, z + TierDepth), new(-far, z + TierDepth)],
                    y + TierRise, at: new(0, (y + TierRise) / 2, 0));
            }

            s.Solid(Surfaces.Concrete, Palette.White).Plate(new(0, 0, depth + 0.8f), new(back * 2 + 0.6f, height + 2, 1));
            // Fills the space under the slope, from the floor up to the front wall's height.
            s.Unseen().Plate(new(0, 0, depth / 2), new(width, FrontWall, depth));
            // The pole stands on the rear wall; the longer one rises past the roof, which lies 6
            // above its foot.
            s.Flag(new(back, height + 2, depth + 0.8f), roofed ? 13 : 7, s.Random.Pick(Clutter.Bright));
            if (roofed)
            {
                // The roof covers from about 0.2 to 1.05 of the depth, leaving the front rows
                // open.
                s.Solid(Surfaces.Corrugated, colour.Lighter(0.15f))
                    .Box(new(0, height + 8, depth * 0.62f), new(width + flare * depth, 0.5f, depth * 0.85f), turn: new(8, 0, 0));
                s.Decor(Palette.White).Mirrored(m => m.Bar(new(width / 2.4f, height, depth), new(width / 2.4f, height + 7, depth), 0.6f)
                    .Bar(new(width / 2.4f, height + 2, depth), new(width / 2.4f, height + 8, depth * 0.45f), 0.4f));
            }
        }

        /// <summary>A mast whose lamps look along -z.</summary>
        public void Floodlight(Vector3 at, float yaw, float height)
        {
            using var place = s.Place(at, yaw);
            s.Solid(Palette.Silver).Spire(default, 1, height, 0.45f, 6);
            var m = s.Decor(Palette.Gunmetal).Push(new(0, height + 2, -0.6f), new(-18, 0, 0)).Box(default, new(10, 5.6f, 0.8f))
                .Glow(Palette.Cream, 2);
            // Four columns of two lamps, 0.05 in front of the housing. They are drawn in the
            // tilted frame pushed above, so Pop has to wait until the row is done.
            s.Row(new(-3.6f, 0, -0.45f), new(3.6f, 0, -0.45f), 4, lamp =>
                m.Facing(lamp + Vector3.Up * 1.25f, 1.8f, 1.8f).Facing(lamp - Vector3.Up * 1.25f, 1.8f, 1.8f));
            m.Pop();
        }

        /// <summary>A goal whose mouth looks along -z.</summary>
        public void Goal(Vector3 at, float yaw, float width = 14, float height = 5)
        {
            using var place = s.Place(at, yaw);
            float half = width / 2, depth = height * 0.8f;
            s.Solid(Palette.White, 0.4f).Capsule(new(-half, height, 0), new(half, height, 0), 0.22f)
                .Mirrored(m => m.Post(new(half, 0, 0), 0.22f, height));
            // The net has no roof to feel, so that a player who crouches in the goal can stand up again.
            s.Unseen().Plate(new(0, 0, depth), new(width, height, 0.2f)).Mirrored(m => m.Plate(new(half, 0, depth / 2), new(0.2f, height, depth)));
            var net = s.Flat(Palette.White);
            // One more strand than whole metres, as both ends count: a width of 14 gives 15
            // strands, 1 m apart. Each climbs the back, then runs forward to the crossbar.
            s.Row(new(-half, 0, depth), new(half, 0, depth), (int)width + 1, foot => net
                .Bar(foot, foot.WithY(height), 0.05f).Bar(foot.WithY(height), new(foot.X, height, 0), 0.05f));
            // Each level strand crosses the back once and is mirrored along both sides.
            s.Row(new(half, 0.1f, depth), new(half, height, depth), (int)height + 1, side => net
                .Bar(side, side.WithX(-half), 0.05f).Mirrored(m => m.Bar(side, side.WithZ(0), 0.05f)));
        }

        /// <summary>The lines of a football pitch that runs along z, and its goals.</summary>
        public void Pitch(Vector3 centre, float width, float length)
        {
            using var place = s.Place(centre);
            float x = width / 2, z = length / 2, box = width * 0.28f, line = 0.4f;
            s.Reserve(default, z);
            // The centre circle, spot and halfway line are drawn once, outside the half turns, as
            // they already serve both halves.
            s.Flat(Palette.White).Band(default, width / 8, width / 8 + line, 3).Disc(default, 0.6f, 3, 10).Patch(default, width, line, 3);
            // Draws one half and repeats it turned by 180 degrees, so one touchline and one goal
            // line become two of each. With a width of 60 and a length of 100, the penalty box is
            // 33.6 wide and its front line lies at z 36.56.
            s.Around(2, _ =>
            {
                s.Flat(Palette.White).Patch(new(x, 0, 0), line, length, 3).Patch(new(0, 0, z), width, line, 3)
                    .Patch(new(0, 0, z - box * 0.8f), box * 2, line, 3)
                    .Mirrored(m => m.Patch(new(box, 0, z - box * 0.4f), line, box * 0.8f, 3))
                    .Band(new(0, 0, z - box * 0.8f), box / 3, box / 3 + line, 3, 12, 90, 270);
                // At yaw 0 the mouth looks along -z to the centre, and the net lies behind the
                // goal line.
                s.Goal(new(0, 0, z), 0, width / 6, width / 17);
                s.Mirrored(() => s.Flag(new(x, 0, z), 2.4f, Palette.Yellow));
            });
        }

        /// <summary>A basket whose board looks along -z.</summary>
        public void Hoop(Vector3 at, float yaw)
        {
            using var place = s.Place(at, yaw);
            s.Solid(Palette.Navy).Post(new(0, 0, 0.3f), 0.16f, 4.6f, 6).Paint(Palette.White).Box(new(0, 4.6f, 0), new(2.6f, 1.7f, 0.14f));
            // The square stands 0.02 in front of the board's face to stay visible, and the ring is
            // decor, so it blocks nothing.
            s.Decor(Palette.Orange).Facing(new(0, 4.45f, -0.09f), 0.9f, 0.7f).Torus(new(0, 4.05f, -0.55f), 0.42f, 0.04f, sides: 10);
        }
    }
}
