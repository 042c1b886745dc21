/*
 * Builds snowmen, igloos, forts, drifts and frozen lakes from rounded shapes on a Site. What has a
 * front is built facing -z inside a place that turns it by its yaw; drifts and lakes are drawn
 * straight at the given point. Solid shapes form the bodies, and decor adds the details.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>Things made of snow and ice.</summary>
public static class SnowPlay
{
    extension(Site s)
    {
        /// <summary>About three metres tall at scale 1; he looks along -z.</summary>
        public void Snowman(Vector3 at, float yaw, float scale)
        {
            using var place = s.Place(at, yaw, scale);
            // Large snowmen get twice the sides, as their facets would show.
            int sides = scale > 2 ? 20 : 10;
            s.Solid(Surfaces.Snow, Palette.White).Sphere(new(0, 0.7f, 0), 0.95f, sides)
                .Sphere(new(0, 1.8f, 0), 0.68f, sides).Sphere(new(0, 2.7f, 0), 0.5f, sides);
            s.Solid(Palette.Navy).Post(new(0, 3.08f, 0), 0.56f, 0.06f, sides).Post(new(0, 3.1f, 0), 0.35f, 0.55f, sides);
            // This builder carries its paint along the chain, so the order matters: each mirrored
            // side must set Ink again for its eye, because the arm before it left DarkWood. The
            // hat band is 0.01 wider than the hat, just enough to show.
            var m = s.Decor(Palette.Red).Post(new(0, 3.14f, 0), 0.36f, 0.13f, sides).Torus(new(0, 2.32f, 0), 0.42f, 0.12f, sides: 12)
                .Box(new(0.3f, 2, -0.6f), new(0.22f, 0.65f, 0.07f), turn: new(16, -25, 0))
                .Paint(Palette.Orange).Cone(new(0, 2.7f, -0.45f), new(0.05f, 2.68f, -1), 0.09f, sides: 7)
                .Mirrored(side => side.Paint(Palette.Ink).Sphere(new(0.17f, 2.86f, -0.43f), 0.06f, 6)
                    .Paint(Palette.DarkWood).Cone(new(0.6f, 1.9f, 0), new(1.6f, 2.6f, -0.1f), 0.06f, 0.025f, 5)
                    .Cone(new(1.25f, 2.35f, -0.06f), new(1.3f, 2.75f, 0), 0.035f, sides: 4))
                .Paint(Palette.Ink).Torus(new(0, 2.68f, -0.4f), 0.2f, 0.025f, new(110, 0, 0), 120, 12);
            // The buttons take the Ink that the mouth left on the builder. At z -0.64 the middle
            // one sticks out only 0.03 from the belly, whose front is at -0.68.
            s.Row(new(0, 1.58f, -0.64f), new(0, 2.02f, -0.64f), 3, button => m.Sphere(button, 0.07f, 6));
        }

        /// <summary>A dome of snow blocks whose entrance looks along -z.</summary>
        public void Igloo(Vector3 at, float yaw, Colour inside)
        {
            using var place = s.Place(at, yaw);
            s.Solid(Surfaces.Stone, Palette.Snow).Dome(default, new(5.5f, 5, 5.5f), sides: 14)
                .Cylinder(new(0, 0.4f, -7), new(0, 0.4f, -3), 2.1f);
            // The glowing disc stands 0.05 in front of the tunnel's end, which would otherwise
            // hide it.
            s.Glow(inside).Cylinder(new(0, 0.4f, -7.05f), new(0, 0.4f, -6.9f), 1.5f);
        }

        public void SnowFort(Vector3 at, float yaw)
        {
            using var place = s.Place(at, yaw);
            // Each wing is turned 45 degrees about its middle, so it runs from about (2.3, 0),
            // just inside the wall's end at 2.5, out to about (4.5, -2.2), and leaves no gap at
            // the corner.
            s.Solid(Surfaces.Brick, Palette.Snow).Block(default, new(5, 1.5f, 1), bevel: 0.3f)
                .Mirrored(m => m.Block(new(3.4f, 0, -1.1f), new(3.2f, 1.2f, 1), 45, 0.3f));
            s.Decor(Palette.Snow).Sphere(new(0, 0.25f, -1.4f), 0.3f, 6)
                .Sphere(new(0.55f, 0.25f, -1.5f), 0.3f, 6).Sphere(new(0.28f, 0.65f, -1.45f), 0.3f, 6);
            s.Flag(new(1.8f, 1.4f, 0), 2.4f, s.Random.Pick(Clutter.Bright));
        }

        // A single draw scales all three axes, so drifts keep their proportions. Half a turn is
        // enough variety for a shape that looks the same from both ends.
        public void SnowDrift(Vector3 at) =>
            s.Solid(Surfaces.Snow, Palette.Snow).Dome(at + Vector3.Down * 0.3f,
                new Vector3(4, 1, 2.6f) * s.Random.Range(0.7f, 1.4f), new(0, s.Random.Range(0f, 180), 0), 8);

        public void FrozenLake(Vector3 at, float radius)
        {
            s.Reserve(at, radius);
            // Layer 3 puts the ice above patches and stripes on their default layers, 1 and 2.
            s.Flat(Surfaces.Rock, Colour.Hex(0x93d8f5)).Paint(Colour.Hex(0x93d8f5), 0.7f, 0.15f).Disc(at, radius, 3);
            // Squashing y to 0.2 turns the ring into a low bank of snow along the shore.
            s.Flat(Surfaces.Snow, Palette.Snow).Push(at, default, new Vector3(1, 0.2f, 1)).Torus(default, radius, 1.2f, sides: 24).Pop();
        }
    }
}
