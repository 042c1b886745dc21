namespace Wendlow.Games.Zentrova.Content;

/// <summary>The mesh kit's shapes as a builder thinks of them: standing on a point, or lying on the floor.</summary>
public static class Shapes
{
    /// <summary>Metres between one layer of floor markings and the next: so little that bullet marks still lie above them all.</summary>
    private const float LayerGap = 0.002f;

    extension(MeshBuilder m)
    {
        /// <summary>A bevelled box that stands on a point.</summary>
        public MeshBuilder Block(Vector3 foot, Vector3 size, float yaw = 0, float? bevel = null) =>
            m.Box(foot + Vector3.Up * size.Y / 2, size, bevel, new Vector3(0, yaw, 0));

        /// <summary>A sharp box that stands on a point, for what is thin, far or many.</summary>
        public MeshBuilder Plate(Vector3 foot, Vector3 size, float yaw = 0) => m.Block(foot, size, yaw, 0);

        /// <summary>A box that narrows to a share of its width at the top; at 0, a pyramid.</summary>
        public MeshBuilder Pylon(Vector3 foot, Vector3 size, float top, float? bevel = null) =>
            m.Taper(foot + Vector3.Up * size.Y / 2, size, new Vector2(top), default, bevel);

        public MeshBuilder Post(Vector3 foot, float radius, float height, int sides = 8, float bevel = 0) =>
            m.Cylinder(foot, foot + Vector3.Up * height, radius, bevel, sides);

        public MeshBuilder Spire(Vector3 foot, float radius, float height, float topRadius = 0, int sides = 8) =>
            m.Cone(foot, foot + Vector3.Up * height, radius, topRadius, sides);

        /// <summary>A thin square bar between two points.</summary>
        public MeshBuilder Bar(Vector3 from, Vector3 to, float thickness) => m.Beam(from, to, thickness, thickness, 0);

        /// <summary>A wall that stands on a line.</summary>
        public MeshBuilder Wall(Vector3 from, Vector3 to, float height, float thickness, float? bevel = null) =>
            m.Block((from + to) / 2, new(thickness, height, Vector3.Distance(from, to)), Heading(to - from), bevel);

        /// <summary>A slope that starts at a point and rises over its length along +z, or along its yaw.</summary>
        public MeshBuilder Ramp(Vector3 foot, Vector3 size, float yaw = 0) =>
            m.Push(foot, new(0, yaw, 0)).Wedge(new(0, size.Y / 2, size.Z / 2), size).Pop();

        /// <summary>A face that lies on a floor; a higher layer covers a lower one.</summary>
        public MeshBuilder Marking(int layer, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
        {
            var lift = Vector3.Up * layer * LayerGap;
            return m.Ranked(layer).Quad(a + lift, b + lift, c + lift, d + lift).Ranked(0);
        }

        public MeshBuilder Patch(Vector3 centre, float width, float length, int layer = 1)
        {
            var (x, z) = (Vector3.Right * width / 2, Vector3.Forward * length / 2);
            return m.Marking(layer, centre - x - z, centre - x + z, centre + x + z, centre + x - z);
        }

        public MeshBuilder Stripe(Vector3 from, Vector3 to, float width, int layer = 2)
        {
            var side = Vector3.Cross(Vector3.Up, to - from).Normalised() * width / 2;
            return m.Marking(layer, from - side, to - side, to + side, from + side);
        }

        public MeshBuilder Disc(Vector3 centre, float radius, int layer = 1, int sides = 24) => m.Band(centre, 0, radius, layer, sides);

        /// <summary>A ring lying on a floor, or the part of one between two headings.</summary>
        public MeshBuilder Band(Vector3 centre, float inner, float outer, int layer = 2, int sides = 32, float from = 0, float to = 360)
        {
            for (int i = 0; i < sides; i++)
            {
                Vector3 a = Towards(float.Lerp(from, to, (float)i / sides)), b = Towards(float.Lerp(from, to, (i + 1f) / sides));
                m.Marking(layer, centre + a * inner, centre + a * outer, centre + b * outer, centre + b * inner);
            }

            return m;
        }

        /// <summary>An upright rectangle that looks along -z, towards someone who walks along +z.</summary>
        public MeshBuilder Facing(Vector3 centre, float width, float height)
        {
            var (x, y) = (Vector3.Right * width / 2, Vector3.Up * height / 2);
            return m.Ranked(1).Quad(centre - x - y, centre - x + y, centre + x + y, centre + x - y).Ranked(0);
        }
    }

    /// <summary>The level direction of a heading in degrees.</summary>
    public static Vector3 Towards(float yaw) => new(Maths.SinDegrees(yaw), 0, Maths.CosDegrees(yaw));

    public static float Heading(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.ToDegrees;
}
