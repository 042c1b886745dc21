namespace Wendlow.Games.Zentrova.Content;

/// <summary>Small shapes that character recipes use again and again.</summary>
public static class Detailing
{
    private const float HeadRadius = 96;

    extension(MeshBuilder mesh)
    {
        public MeshBuilder Metal(Colour colour) => mesh.Paint(colour, gloss: 0.65f);

        /// <summary>A low oval bump that faces +z: an eye, a button, a patch.</summary>
        public MeshBuilder Stud(Vector3 at, float width, float height, float depth, int sides = 8) =>
            mesh.Dome(at, new(width, depth, height), new(90, 0, 0), sides);

        /// <summary>A thin sharp-edged box: a stripe, a slit, a tooth.</summary>
        public MeshBuilder Strip(Vector3 centre, Vector3 size, Vector3 turn = default) => mesh.Box(centre, size, 0, turn);

        /// <summary>A disc or short barrel that faces +z.</summary>
        public MeshBuilder Puck(Vector3 at, float radius, float depth, int sides = 12) =>
            mesh.Cylinder(at, at + new Vector3(0, 0, depth), radius, 0, sides);

        /// <summary>A short upright drum.</summary>
        public MeshBuilder Hoop(float y, float radius, float height, int sides = 10) =>
            mesh.Cylinder(new(0, y - height / 2, 0), new(0, y + height / 2, 0), radius, 0, sides);

        public MeshBuilder Spike(Vector3 from, Vector3 to, float radius) => mesh.Cone(from, to, radius, sides: 5);

        public MeshBuilder Rod(Vector3 from, Vector3 to, float radius) => mesh.Cylinder(from, to, radius, 0, 6);

        public MeshBuilder Bead(Vector3 at, float radius) => mesh.Sphere(at, radius, 7);

        /// <summary>A curved horn, claw or lock of hair that ends in a point.</summary>
        public MeshBuilder Horn(Vector3 from, Vector3 through, Vector3 to, float radius) =>
            mesh.Tube([from, through, to], radius, radius * 0.08f, sides: 6, smooth: 2);

        /// <summary>Repeats a part at even steps from one point to another.</summary>
        public MeshBuilder Row(int count, Vector3 from, Vector3 to, Action<MeshBuilder, Vector3> part)
        {
            for (var i = 0; i < count; i++)
                part(mesh, Vector3.Lerp(from, to, count == 1 ? 0.5f : i / (count - 1f)));
            return mesh;
        }

        /// <summary>A row of teeth that point up for a positive length and down for a negative one.</summary>
        public MeshBuilder Teeth(int count, Vector3 from, Vector3 to, float length, float radius) =>
            mesh.Paint(Palette.White, 0.4f).Row(count, from, to, (m, at) => m.Cone(at, at + new Vector3(0, length, 0), radius, sides: 4));

        /// <summary>A whole eye that faces +z.</summary>
        public MeshBuilder Eye(Vector3 at, float radius, Colour iris, float pupil = 0.58f) => mesh.Push(at, default, radius)
            .Paint(Palette.White, 0.5f, glow: 0.25f).Stud(default, 1, 1.12f, 0.55f, 10)
            .Paint(iris, 0.6f).Stud(new(-0.08f, -0.04f, 0.36f), pupil, pupil * 1.15f, 0.28f)
            .Paint(Palette.Ink, 0.6f).Stud(new(-0.08f, -0.04f, 0.54f), pupil * 0.56f, pupil * 0.66f, 0.15f, 7)
            .Glow(Palette.White).Stud(new(0.1f, 0.24f, 0.6f), 0.15f, 0.15f, 0.1f, 5)
            .Pop();

        /// <summary>Until the next Pop, draws on the surface of the standard head at that point of the face, with z pointing out.</summary>
        public MeshBuilder OnFace(float x, float y, float roll = 0)
        {
            var at = FacePoint(x, y);
            return mesh.Push(at, Quaternion.Look(at + new Vector3(0, 0, 25)).ToEuler().WithZ(roll));
        }
    }

    public static Vector3 FacePoint(float x, float y) => new(x, y, MathF.Sqrt(MathF.Max(0, HeadRadius * HeadRadius - x * x - y * y)));
}
