namespace Wendlow.Games.Zentrova.Content;

/// <summary>Pieces that many guns share, in a weapon's space.</summary>
public static class GunShapes
{
    public static readonly Colour Dark = Colour.Hex(0x3a4152);
    public static readonly Colour Darker = Colour.Hex(0x272b38);

    extension(MeshBuilder m)
    {
        /// <summary>A raked grip at the origin, with trigger and guard. The receiver belongs above y = 0.045.</summary>
        public MeshBuilder PistolGrip(Colour colour) => m
            .Paint(colour).Profile([new(-0.016f, 0.055f), new(0.034f, 0.055f), new(0.012f, -0.062f), new(-0.04f, -0.058f)], 0.036f, 0.008f)
            .Paint(Darker, 0.4f).Tube([new(0, 0.012f, 0.026f), new(0, 0.008f, 0.07f), new(0, 0.022f, 0.085f), new(0, 0.05f, 0.087f)],
                0.005f, sides: 6)
            .Paint(Palette.Steel, 0.6f).Box(new(0, 0.035f, 0.056f), new(0.008f, 0.028f, 0.007f), 0.002f, new(-15, 0, 0));

        /// <summary>A tube along z, in the current paint.</summary>
        public MeshBuilder Pipe(float y, float fromZ, float toZ, float radius, float x = 0, int sides = 12) =>
            m.Cylinder(new(x, y, fromZ), new(x, y, toZ), radius, MathF.Min(radius, toZ - fromZ) * 0.18f, sides);

        /// <summary>The dark opening at a barrel's end.</summary>
        public MeshBuilder Bore(float y, float z, float radius, float x = 0) =>
            m.Paint(Palette.Black, 0).Cylinder(new(x, y, z - 0.004f), new(x, y, z + 0.001f), radius, sides: 10);

        /// <summary>A row of thin blocks along z, in the current paint: vents, ribs, a rail's teeth.</summary>
        public MeshBuilder Ribs(Vector3 first, Vector3 size, int count, float spacing)
        {
            for (int i = 0; i < count; i++)
                m.Box(first + Vector3.Forward * (i * spacing), size, bevel: 0);

            return m;
        }

        /// <summary>A notch and a bright post that stand on height <paramref name="y"/>; the line of sight is 0.014 above it.</summary>
        public MeshBuilder IronSights(float y, float rearZ, float frontZ) => m
            .Paint(Darker).Mirrored(side => side.Box(new(0.0105f, y + 0.006f, rearZ), new(0.009f, 0.016f, 0.01f), 0.002f))
            .Box(new(0, y + 0.002f, frontZ), new(0.007f, 0.016f, 0.014f), 0.002f)
            .Glow(Palette.NeonGreen).Box(new(0, y + 0.0115f, frontZ - 0.002f), new(0.005f, 0.005f, 0.013f), 0.001f);
    }
}
