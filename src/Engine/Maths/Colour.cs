/*
 * Keeps colours as plain floats that arithmetic may push outside 0 to 1; Pack clamps them when
 * they become bytes. Two integer layouts are in use: Hex reads red from the highest of three
 * bytes, while Pack and Unpack keep red in the lowest of four.
 */
namespace Wendlow.Engine;

/// <summary>An sRGB colour with straight alpha; components run from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1f)
{
    public static readonly Colour White = new(1f, 1f, 1f);
    public static readonly Colour Black = new(0f, 0f, 0f);
    public static readonly Colour Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Colour Red = new(1f, 0f, 0f);
    public static readonly Colour Green = new(0f, 1f, 0f);
    public static readonly Colour Blue = new(0f, 0f, 1f);
    public static readonly Colour Yellow = new(1f, 0.92f, 0.02f);
    public static readonly Colour Clear = new(0f, 0f, 0f, 0f);

    /// <summary>
    /// 0xFF8000 gives red 255 / 255 = 1, green 128 / 255 = 0.502 and blue 0.
    /// </summary>
    public static Colour Hex(uint rgb, float alpha = 1f) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Hue, saturation and value, each from 0 to 1.</summary>
    public static Colour Hsv(float hue, float saturation, float value)
    {
        return new Colour(Channel(1f), Channel(2f / 3f), Channel(1f / 3f));

        // All channels follow one wave, shifted by thirds. At hue 0, red gets |0 - 3| - 1 = 2,
        // clamped to 1, while green and blue get 0; saturation 0 flattens each to the value.
        float Channel(float shift) => value * Maths.Lerp(1f, Maths.Clamp01(MathF.Abs(Maths.Repeat(hue + shift, 1f) * 6f - 3f) - 1f), saturation);
    }

    public static Colour Lerp(Colour from, Colour to, float t) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public static Colour From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Colour Unpack(uint rgba) => new((rgba & 255) / 255f, (rgba >> 8 & 255) / 255f, (rgba >> 16 & 255) / 255f, (rgba >> 24) / 255f);

    /// <summary>
    /// Multiplies the alphas too, unlike the scaling by a number.
    /// </summary>
    public static Colour operator *(Colour a, Colour b) => From(a.ToVector() * b.ToVector());

    /// <summary>Scales the brightness and keeps the alpha.</summary>
    public static Colour operator *(Colour c, float gain) => new(c.R * gain, c.G * gain, c.B * gain, c.A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Colour Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Colour Darker(float amount) => this * (1f - amount);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Four bytes that lie in memory as red, green, blue, alpha.</summary>
    public uint Pack() => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    /// <summary>
    /// The cast truncates, so adding a half rounds to nearest: 0.5 becomes 128. Clamping first
    /// keeps a channel from spilling into its neighbour's byte.
    /// </summary>
    private static uint ToByte(float value) => (uint)(Maths.Clamp01(value) * 255f + 0.5f);
}
