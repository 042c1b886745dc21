/*
 * Draws industrial props by adding shapes to a Site, and holds no state of its own. Crane, Digger
 * and Tank open a Place first, so their numbers count from the prop's foot until the using
 * variable is disposed at the end of the method. The other methods work in whatever frame is
 * current, which is how Crane can call Truss with local points. A builder is picked by finish,
 * such as Solid, Decor or Glow, and shapes are chained on it, with Paint changing the colour of
 * those that follow.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>Girders, tanks, pipes and cranes.</summary>
public static class Industry
{
    extension(Site s)
    {
        /// <summary>A square lattice girder.</summary>
        public void Truss(Vector3 from, Vector3 to, float width, Colour colour, float glow = 0)
        {
            s.Unseen(Surfaces.Metal).Beam(from, to, width, width, 0);
            float length = Vector3.Distance(from, to), half = width / 2;
            // Bays are about 1.3 widths long and stretch to fill the girder: 30 long and 3.2 wide
            // gives 7.2, so 7 bays. A short girder still gets one.
            int bays = Math.Max(1, (int)(length / width / 1.3f));
            // The up hint must not run parallel to the girder, or its roll would be undefined, so
            // steep girders use Forward instead.
            var along = Quaternion.Look(to - from, MathF.Abs((to - from).Normalised().Y) > 0.9f ? Vector3.Forward : Vector3.Up);
            // The lattice is modelled along y from the origin. The matrices apply from left to
            // right: y is tipped onto z, z is aimed along the girder, then all is moved to its
            // start.
            var m = s.Decor(colour).Paint(colour, 0.2f, glow)
                .Push(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateFromQuaternion(along) * Matrix4x4.CreateTranslation(from));
            m.Around(4, side =>
            {
                side.Plate(new(half, 0, half), new(width * 0.12f, length, width * 0.12f));
                for (int bay = 0; bay < bays; bay++)
                {
                    // Odd bays swap sides, so each brace starts where the last one ended and makes
                    // a zigzag.
                    float x = bay % 2 == 0 ? half : -half;
                    side.Cone(new(x, length * bay / bays, half), new(-x, length * (bay + 1) / bays, half), width * 0.05f, width * 0.05f, 3);
                }
            });
            // Undoes the Push, so that later shapes on this builder are not laid along the girder.
            m.Pop();
        }

        /// <summary>A tower crane whose jib points along its yaw, with a container on the hook.</summary>
        public void Crane(Vector3 at, float yaw, float height, float reach, Colour colour, float glow = 0)
        {
            using var place = s.Place(at, yaw);
            s.Solid(Surfaces.Hazard, Colour.White).Block(default, new(7, 1.6f, 7));
            s.Truss(default, new(0, height, 0), 3.2f, colour, glow);
            // Raising the jib by half its 2.4 width rests its underside on the tower's top. A
            // reach of 40 spans z from -12 to 40, the short end carrying the concrete block.
            s.Truss(new(0, height + 1.2f, -reach * 0.3f), new(0, height + 1.2f, reach), 2.4f, colour, glow);
            s.Solid(Surfaces.Concrete, Palette.Concrete).Block(new(0, height - 3, -reach * 0.26f), new(3.4f, 3.4f, 5))
                .Paint(Palette.White).Block(new(2.8f, height - 3.4f, 1), new(2.6f, 3, 3.4f));
            Vector3 peak = new(0, height + 10, 0), hook = new(0, height * 0.62f, reach * 0.75f);
            s.Decor(colour).Pylon(new(0, height + 2, 0), new(2, 8, 2), 0.1f, 0).Paint(Palette.Charcoal)
                .Bar(peak, new(0, height + 2.4f, reach * 0.7f), 0.18f)
                .Bar(peak, new(0, height + 2.4f, -reach * 0.28f), 0.18f).Bar(hook, hook.WithY(height), 0.18f);
            s.Container(hook - Vector3.Up * 4, 60, Palette.Teal);
        }

        /// <summary>A tracked digger that reaches along its yaw.</summary>
        public void Digger(Vector3 at, float yaw, float glow = 0)
        {
            using var place = s.Place(at, yaw);
            s.Solid(Palette.Rubber).Mirrored(m => m.Block(new(1.7f, 0, 0), new(1.2f, 1.4f, 6), bevel: 0.5f));
            // The arm's two beams overlap near y = 7.5 to form the elbow. The bucket's outline
            // gives forward distance, then height, and must stay round the arm's end at z = 9, y =
            // 2.4.
            s.Solid(Palette.Amber).Paint(Palette.Amber, 0.3f, glow).Block(new(0, 1.3f, -0.6f), new(4, 1.8f, 5), bevel: 0.3f)
                .Block(new(-0.9f, 3, 0.6f), new(2, 2, 2.2f), bevel: 0.25f)
                .Beam(new(1, 2.6f, 1), new(1, 7.4f, 5.4f), 0.8f, 1.1f).Beam(new(1, 7.6f, 5), new(1, 2.4f, 9), 0.6f, 0.8f)
                .Paint(Palette.Gunmetal)
                .Profile([new(9.6f, 2.8f), new(8.2f, 2.4f), new(7, 0.4f), new(9, 0.2f), new(10, 1.2f)], 2, 0.1f, Vector3.Right);
            // The panes stand 0.03 proud of the cab, or they would be buried in it: 2.06 across
            // against its 2, and a front at z = 1.73 against 1.7.
            s.Glow(Palette.Sky, 0.6f + glow).Plate(new(-0.9f, 3.6f, 0.9f), new(2.06f, 1.1f, 1.2f))
                .Plate(new(-0.9f, 3.6f, 0.7f), new(1.5f, 1.1f, 2.06f));
        }

        /// <summary>A belt on legs with crates along it.</summary>
        public void Conveyor(Vector3 from, Vector3 to)
        {
            var side = Vector3.Cross(Vector3.Up, to - from).Normalised() * 1.6f;
            s.Solid(Surfaces.Metal, Palette.Gunmetal.Lighter(0.1f)).Beam(from, to, 3, 0.5f, 0);
            s.Decor(Surfaces.Hazard, Colour.White).Beam(from + side, to + side, 0.25f, 0.8f, 0)
                .Beam(from - side, to - side, 0.25f, 0.8f, 0);
            s.Row(Vector3.Lerp(from, to, 0.1f), Vector3.Lerp(from, to, 0.9f), (int)(Vector3.Distance(from, to) / 6), at =>
            {
                // Legs run down to y = 0 of the current frame, so a sloping belt gets legs of
                // differing length.
                s.Solid(Palette.Blue).Bar(at + side, (at + side).WithY(0), 0.35f).Bar(at - side, (at - side).WithY(0), 0.35f);
                s.Crate(at + Vector3.Up * 0.25f, 1.8f, s.Random.Range(-15f, 15));
            });
        }

        // The outline is turned round the axis: wall, shoulder, then a shallow cone. Radius 5 and
        // height 8 put the shoulder 3.5 out and 9.1 up, and the tip at 9.6.
        public void Tank(Vector3 at, float radius, float height, Colour colour, Colour band)
        {
            using var place = s.Place(at);
            s.Solid(Surfaces.Metal, colour)
                .Lathe([new(radius, 0), new(radius, height), new(radius * 0.7f, height + radius * 0.22f), new(0, height + radius * 0.32f)],
                    sides: 18);
            // The band has the tank's 18 sides so that their flats line up; with another count the
            // wall's corners could poke through a band only 0.08 wider.
            s.Decor(band).Post(new(0, height * 0.7f, 0), radius + 0.08f, height * 0.12f, 18)
                .Paint(Palette.Iron).Post(default, radius + 0.3f, 0.8f, 18);
            var m = s.Decor(Palette.Yellow).Mirrored(rail => rail.Plate(new(0.5f, 0, -radius - 0.3f), new(0.14f, height, 0.14f)));
            s.Row(new(0, 1, -radius - 0.3f), new(0, height - 0.5f, -radius - 0.3f), (int)height, rung => m.Plate(rung, new(1, 0.1f, 0.1f)));
        }

        public void Chimney(Vector3 at, float radius, float height)
        {
            const int bands = 6;
            for (int i = 0; i < bands; i++)
            {
                // Two brick bands, then white and red in turn. Each band's top is as wide as the
                // next one's foot, 0.94 of the radius for the first, so the outline has no steps.
                s.Solid(Surfaces.Brick, i < 2 ? Palette.Brick : i % 2 == 0 ? Palette.White : Palette.Red)
                    .Spire(at + Vector3.Up * height * i / bands, radius * (1 - i * 0.06f),
                        height / bands, radius * (0.94f - i * 0.06f), 12);
            }

            s.Decor(Palette.Charcoal).Post(at + Vector3.Up * height, radius * 0.72f, 1.2f, 12);
            s.Smoke(at + Vector3.Up * (height + 2), radius * 1.4f, Palette.White.WithAlpha(0.9f));
        }

        /// <summary>Straight pipes with a ball joint at each bend.</summary>
        public void Pipe(Colour colour, float radius, params ReadOnlySpan<Vector3> points)
        {
            // Each pass draws the stretch that ends at points[i] and a ball there to cover the
            // bend, so the first point gets no ball and a single point draws nothing.
            for (int i = 1; i < points.Length; i++)
            {
                var (middle, flange) = ((points[i - 1] + points[i]) / 2, (points[i] - points[i - 1]).Normalised() * radius * 0.25f);
                s.Solid(colour, 0.4f).Cylinder(points[i - 1], points[i], radius, sides: 10);
                s.Decor(colour.Darker(0.2f), 0.4f).Sphere(points[i], radius * 1.2f, 8)
                    .Cylinder(middle - flange, middle + flange, radius * 1.25f, sides: 10);
            }
        }

        /// <summary>A walkway with a rail on each side.</summary>
        public void Catwalk(Vector3 from, Vector3 to, float width, Colour rails)
        {
            // The beam is centred on its line, so lowering it by half its 0.4 thickness puts the
            // walking surface level with the given points.
            var (side, down) = (Vector3.Cross(Vector3.Up, to - from).Normalised() * width / 2, Vector3.Down * 0.2f);
            s.Solid(Surfaces.Metal, Palette.Steel.Darker(0.15f)).Beam(from + down, to + down, width, 0.4f, 0);
            s.Fence(from + side, to + side, rails);
            s.Fence(from - side, to - side, rails);
        }

        // The white band must stay just wider than the cone: 0.21 against about 0.197 at its foot,
        // and 0.155 against about 0.143 at its top.
        public void TrafficCone(Vector3 at) => s.Decor(Palette.Orange).Plate(at, new(0.8f, 0.08f, 0.8f)).Spire(at, 0.32f, 1.1f, 0.05f, 7)
            .Paint(Palette.White, glow: 0.4f).Spire(at + Vector3.Up * 0.5f, 0.21f, 0.22f, 0.155f, 7);
    }
}
