/*
 * Blends the two keys around a time and holds the end colours outside them; it needs at least one
 * key and does not sort them.
 */
namespace Wendlow.Engine;

/// <summary>Colours keyed over 0..1, in ascending order.</summary>
[Shared]
public sealed class ColourRamp(params (float Time, Colour Colour)[] keys)
{
    /// <summary>
    /// A lone colour is keyed at 0 / 1 rather than 0 / 0.
    /// </summary>
    public static ColourRamp Even(params Colour[] colours) => new([.. colours.Select((colour, i) => (i / MathF.Max(1f, colours.Length - 1), colour))]);

    public Colour At(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Colour.Lerp(keys[i - 1].Colour, keys[i].Colour, Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time));
        }
        return keys[^1].Colour;
    }
}
