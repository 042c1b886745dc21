/*
 * Builds the remains of breakable toys: a ring of solid pieces and a spray of coloured chips. Each
 * public property hands Burst a piece mesh, that piece's size and its chip styles, inside a
 * template builder. The meshes are created on first use and then shared. Sizes are written by hand
 * beside the meshes, so reshaping a piece means checking its size too: the china shard's outline
 * spans 0.3 by 0.34, as its size says.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>What is left of the toys that break.</summary>
public static class Wrecks
{
    private const int Pieces = 6;

    public static SceneObject Melon => Once.Template(root =>
        Burst(root, Slice, new(0.5f, 0.26f, 0.1f), Chips(Palette.Coral), Chips(Palette.Ink) with { Size = 0.05f }), "MelonWreck");

    public static SceneObject China =>
        Once.Template(root => Burst(root, Shard, new(0.3f, 0.34f, 0.05f), Chips(Palette.White), Chips(Palette.Blue)), "ChinaWreck");

    public static SceneObject Sticks =>
        Once.Template(root => Burst(root, Stick, new(0.08f, 0.55f, 0.08f), Chips(Palette.Wood), Chips(Palette.Red)), "ChairWreck");

    /// <summary>
    /// There is one chip style for each bright colour, so a longer palette also means a fuller
    /// spray.
    /// </summary>
    public static SceneObject Sweets =>
        Once.Template(root => Burst(root, Sweet, new(0.36f, 0.16f, 0.16f), [.. Clutter.Bright.Select(Chips)]), "PinataWreck");

    /// <summary>
    /// Each inner layer is smaller but thicker than the one outside it, 0.08, 0.09 and then 0.1, so
    /// its colour shows on both faces. The seeds, at 0.106, stand out from the flesh in turn.
    /// </summary>
    private static Mesh Slice => field ??= MeshBuilder.Deferred("MelonSlice", m => m
        .Paint(Palette.Forest).Extrude(Outlines.Arc(new(0, 0.13f), 0.26f, 180, 360, 6), 0.08f)
        .Paint(Palette.Cream).Extrude(Outlines.Arc(new(0, 0.133f), 0.235f, 180, 360, 6), 0.09f)
        .Paint(Palette.Coral, 0.5f).Extrude(Outlines.Arc(new(0, 0.136f), 0.21f, 180, 360, 6), 0.1f)
        .Paint(Palette.Ink).Spaced(-0.1f, 0.1f, 3, (seed, x) =>
            seed.Box(new(x, 0.02f + MathF.Abs(x) * 0.4f, 0), new(0.02f, 0.04f, 0.106f), 0)));

    private static Mesh Shard => field ??= MeshBuilder.Deferred("ChinaShard", m => m
        .Paint(Palette.White, 0.8f)
        .Extrude([new(-0.15f, -0.12f), new(0.05f, -0.17f), new(0.15f, 0.02f), new(0.02f, 0.17f), new(-0.07f, 0.05f)], 0.03f)
        .Paint(Palette.Blue, 0.8f).Box(new(0.02f, -0.03f, 0), new(0.18f, 0.06f, 0.04f), 0));

    private static Mesh Stick => field ??= MeshBuilder.Deferred("Stick", m => m
        .Paint(Palette.Wood).Spire(new(0, -0.27f, 0), 0.03f, 0.44f, 0.045f, 6).Paint(Palette.Sand)
        .Cone(new(0, 0.17f, 0), new(0.03f, 0.29f, 0), 0.045f, 0, 5));

    private static Mesh Sweet => field ??= MeshBuilder.Deferred("Sweet", m => m
        .Paint(Palette.Magenta, 0.7f).Ellipsoid(default, new(0.11f, 0.08f, 0.08f), sides: 8)
        .Paint(Palette.Yellow, 0.7f).Mirrored(end => end.Cone(new(0.19f, 0, 0), new(0.07f, 0, 0), 0.08f, 0, 6)));

    /// <summary>
    /// Gives the common chip look in one colour. A caller can still override a value using with, as
    /// the melon does for its smaller seeds.
    /// </summary>
    private static ParticleStyle Chips(Colour colour) =>
        Motes.Chip.Tinted(colour) with { Burst = 12, Radius = 0.3f, Size = (0.08f, 0.16f) };

    private static void Burst(SceneObject root, Mesh piece, Vector3 size, params ParticleStyle[] spray)
    {
        for (int i = 0; i < Pieces; i++)
        {
            float yaw = 360f * i / Pieces;
            // Alternating heights keep neighbouring pieces apart. Piece 3 starts 0.25 out at yaw
            // 180, at height 0.35 + 0.3 = 0.65, rolled by 75 degrees.
            root.Sheds(piece, size, Shapes.Towards(yaw) * 0.25f + Vector3.Up * (0.35f + i % 2 * 0.3f), new(0, yaw, i * 25));
        }

        root.Scatters(speed: 2.5f, lift: 3.5f).AddChild("Spray", Vector3.Up * 0.5f).Bursts(spray);
    }
}
