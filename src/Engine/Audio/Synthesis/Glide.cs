namespace Wendlow.Engine.Audio;

/// <summary>A frequency over a layer's length: write <c>440</c>, <c>(900, 80)</c> or <c>(200, 600, 150)</c>.</summary>
public readonly record struct Glide(float Start, float Middle, float End)
{
    public static implicit operator Glide(float hertz) => new(hertz, hertz, hertz);

    public static implicit operator Glide((float Start, float End) hertz) => new(hertz.Start, MathF.Sqrt(hertz.Start * hertz.End), hertz.End);

    public static implicit operator Glide((float Start, float Middle, float End) hertz) => new(hertz.Start, hertz.Middle, hertz.End);

    /// <summary>Moves by equal musical intervals, which the ear takes for a straight line.</summary>
    public float At(float share)
    {
        var (from, to, part) = share < 0.5f ? (Start, Middle, share * 2) : (Middle, End, share * 2 - 1);
        return from == to ? from : from * MathF.Pow(to / from, part);
    }
}
