/*
 * Builds plants on a Site out of a few low-sided shapes. The larger ones open a place at the foot
 * with a random turn and size, then work in local metres until that place is disposed at the end
 * of the method; bamboo, flowers and hedges use the caller's coordinates directly. Trunks start
 * below the floor so that no gap shows on a slope. Variation is drawn from s.Random, so adding or
 * reordering draws changes what later draws give.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>Trees, bushes and flowers. Trunks are solid; leaves are not, but a tree's crowns keep a follow camera out.</summary>
public static class Plants
{
    public static readonly Colour Leaf = Colour.Hex(0x58b247);
    public static readonly Colour Needles = Colour.Hex(0x2f7d55);
    public static readonly Colour Blossom = Colour.Hex(0xffa9c9);
    public static readonly Colour Autumn = Colour.Hex(0xf0933a);

    private static readonly Colour[] Petals = [Palette.White, Palette.Yellow, Palette.Pink, Palette.Coral, Palette.Violet];

    extension(Site s)
    {
        // The trunk ends at 5.4, inside the main crown, which starts at 4.7, and the branch ends
        // inside the crown on the +x side. A null leaf colour means Leaf.
        public void Tree(Vector3 at, Colour? leaves = null, float scale = 1)
        {
            using var place = s.Place(at, s.Random.Range(0f, 360), scale * s.Random.Range(0.85f, 1.25f));
            var colour = (leaves ?? Leaf) * s.Random.Range(0.9f, 1.08f);
            s.Solid(Palette.Brown).Spire(new(0, -0.6f, 0), 0.62f, 6, 0.3f, 6);
            s.Decor(Palette.Brown).Cone(new(0, 2.8f, 0), new(1.9f, 5.2f, 0.3f), 0.25f, sides: 4);
            // The fade from 4 to 10 spans the three crowns together, which reach from about 3.9 to
            // 10.1.
            s.Decor(Surfaces.Leaves, colour.Darker(0.2f)).Fade(colour.Lighter(0.22f), 4, 10)
                .Ellipsoid(new(0, 7.4f, 0), new(3.1f, 2.7f, 3.1f), sides: 9)
                .Ellipsoid(new(2.3f, 5.7f, 0.4f), new(2.2f, 1.8f, 2.2f), sides: 7)
                .Ellipsoid(new(-1.9f, 5.9f, -0.9f), new(2.3f, 1.8f, 2.3f), sides: 7);
            // These repeat the centres and level radii of the three ellipsoids above; move or
            // resize a crown and its canopy must follow, or the camera is kept out of the wrong
            // space.
            s.Canopy(new(0, 7.4f, 0), 3.1f);
            s.Canopy(new(2.3f, 5.7f, 0.4f), 2.2f);
            s.Canopy(new(-1.9f, 5.9f, -0.9f), 2.3f);
        }

        /// <summary>A cheap tree for woods that are seen from afar.</summary>
        public void FarTree(Vector3 at, Colour? leaves = null, float scale = 1.5f)
        {
            // One crown and a four-sided trunk that runs to a point keep it cheap. The crown spans
            // 2.2 to 9, which the fade below matches.
            using var place = s.Place(at, s.Random.Range(0f, 360), scale * s.Random.Range(0.8f, 1.3f));
            var colour = (leaves ?? Leaf) * s.Random.Range(0.8f, 1.05f);
            s.Solid(Palette.Brown).Spire(new(0, -1, 0), 0.7f, 7, sides: 4);
            s.Decor(Surfaces.Leaves, colour.Darker(0.25f)).Fade(colour.Lighter(0.15f), 2, 9)
                .Ellipsoid(new(0, 5.6f, 0), new(3.6f, 3.4f, 3.6f), sides: 7);
            s.Canopy(new(0, 5.6f, 0), 3.6f);
        }

        public void Pine(Vector3 at, bool snowy = false, float scale = 1)
        {
            using var place = s.Place(at, s.Random.Range(0f, 360), scale * s.Random.Range(0.8f, 1.35f));
            var colour = Needles * s.Random.Range(0.85f, 1.15f);
            s.Solid(Palette.DarkWood).Spire(new(0, -1, 0), 0.6f, 11, sides: 4);
            // Tiers start at 2.2, 4.9 and 7.6 and are 4.6 tall, so each overlaps the next by 1.9
            // and hides its open foot. The last tip, at 12.2, covers the trunk's end at 10.
            for (int tier = 0; tier < 3; tier++)
            {
                float y = 2.2f + tier * 2.7f;
                s.Decor(Surfaces.Leaves, colour).Fade(snowy ? Palette.Snow * 1.7f : colour.Lighter(0.3f), y, y + 4.6f)
                    .Spire(new(0, y, 0), 3.3f - tier * 0.75f, 4.6f, sides: 7);
                s.Canopy(new(0, y + 1.6f, 0), 2.3f - tier * 0.55f);
            }
        }

        public void Palm(Vector3 at, float scale = 1)
        {
            using var place = s.Place(at, s.Random.Range(0f, 360), scale * s.Random.Range(0.85f, 1.25f));
            s.Solid(Surfaces.Plank, Palette.Tan)
                .Tube([new(0, -0.5f, 0), new(0.2f, 3.5f, 0), new(0.7f, 7, 0), new(1.4f, 9.5f, 0)], 0.48f, 0.26f, 5);
            s.Decor(Palette.Brown).Sphere(new(1.4f, 9.3f, 0), 0.62f, 4);
            // This must come before the crown's place is opened, since its point is measured from
            // the palm's foot.
            s.Canopy(new(1.4f, 9.4f, 0), 3.2f);
            // A place within the palm's place: the fronds start from the bent trunk's tip, and it
            // is closed before the outer one.
            using var crown = s.Place(new(1.4f, 9.6f, 0));
            // Even and odd fronds alternate between a pitch of -8 and 10 degrees and a shade of
            // 0.85 and 1.05. Stretching x by 2.6 flattens the thin tube into a leaf, and Pop ends
            // that stretch.
            s.Around(6, i => s.Decor(Leaf * (0.85f + i % 2 * 0.2f)).Push(default, new(i % 2 * 18 - 8, 0, 0), new Vector3(2.6f, 1, 1))
                .Tube([default, new(0, 1.1f, 2.4f), new(0, -1, 5)], 0.34f, 0.04f, 3).Pop());
        }

        public void Bamboo(Vector3 at)
        {
            // One unseen post stands in for the whole clump, as the stems are only decor; its
            // radius of 1.1 encloses their feet at 0.9.
            s.Unseen().Post(at, 1.1f, 9, 5);
            for (int i = 0; i < 5; i++)
            {
                var foot = at + Shapes.Towards(i * 72) * 0.9f;
                // Measured from the foot along the same heading, so the stems lean outwards and
                // never cross.
                var top = foot + Shapes.Towards(i * 72) * s.Random.Range(0.5f, 2) + Vector3.Up * s.Random.Range(9f, 14);
                s.Decor(Surfaces.Plank, Palette.Lime.Darker(0.15f)).Cone(foot - Vector3.Up, top, 0.2f, 0.1f, 4);
                s.Decor(Surfaces.Leaves, Leaf.Lighter(0.15f)).Ellipsoid(top - Vector3.Up, new(1.1f, 2.4f, 1.1f), sides: 5);
                s.Canopy(top - Vector3.Up, 1.6f);
            }
        }

        public void Cactus(Vector3 at)
        {
            using var place = s.Place(at, s.Random.Range(0f, 360), s.Random.Range(0.8f, 1.5f));
            s.Solid(Colour.Hex(0x5c9e54)).Capsule(new(0, -0.5f, 0), new(0, 4, 0), 0.5f, sides: 7);
            // Only the upright body is solid; both arms start on its axis, so their ends are
            // buried in it.
            s.Decor(Colour.Hex(0x5c9e54))
                .Tube([new(0, 1.6f, 0), new(1.1f, 1.9f, 0), new(1.25f, 3.3f, 0)], 0.32f, 0.26f, 5)
                .Tube([new(0, 2.3f, 0), new(-1, 2.6f, 0), new(-1.1f, 3.7f, 0)], 0.3f, 0.24f, 5);
        }

        public void Bush(Vector3 at, Colour? leaves = null, float scale = 1)
        {
            using var place = s.Place(at, s.Random.Range(0f, 360), scale * s.Random.Range(0.7f, 1.3f));
            var colour = leaves ?? Leaf;
            s.Decor(Surfaces.Leaves, colour.Darker(0.25f)).Fade(colour.Lighter(0.1f), 0, 1.4f)
                .Ellipsoid(new(0, 0.5f, 0), new(1.2f, 1, 1.2f), sides: 7).Ellipsoid(new(1, 0.3f, 0.3f), new(0.9f, 0.7f, 0.9f), sides: 6);
        }

        /// <summary>A clump of grass with a few flowers.</summary>
        public void Flowers(Vector3 at)
        {
            // Picked once, before the loop, so a clump has flowers of one colour.
            var petals = s.Random.Pick(Petals);
            for (int i = 0; i < 4; i++)
            {
                var foot = at + s.Random.InSphere.Flat() * 0.9f;
                var tip = foot + s.Random.InSphere.Flat() * 0.2f + Vector3.Up * s.Random.Range(0.3f, 0.55f);
                // Paint changes the colour for what follows it, so the stem stays green and only
                // the flower takes the petals' colour.
                s.Flat(Leaf).Cone(foot, tip, 0.06f, sides: 3).Paint(petals, 0, 0.3f).Ellipsoid(tip, new(0.13f, 0.06f, 0.13f), sides: 4);
            }
        }

        // Unlike the other leaves here, a hedge is solid. Give both ends the same height: the wall
        // stands level at their mean, while the fade is measured from the first end.
        public void Hedge(Vector3 from, Vector3 to, float height = 1.6f, float thickness = 1.6f) =>
            s.Solid(Surfaces.Leaves, Leaf.Darker(0.3f)).Fade(Leaf, from.Y, from.Y + height)
                .Wall(from, to, height, thickness, thickness * 0.25f);
    }
}
