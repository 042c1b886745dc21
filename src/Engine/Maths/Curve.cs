/*
 * Sorts its keys once, then finds the pair around a time and joins them with a straight line or,
 * when smooth, with a cubic whose slopes come from the neighbouring keys.
 */
namespace Wendlow.Engine;

/// <summary>A value keyed over time. It holds its end values outside the keys and never overshoots between them.</summary>
[Shared]
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly bool smooth;

    private Curve((float Time, float Value)[] keys, bool smooth)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        // The sort is stable, so keys with the same time keep their given order and form a step.
        this.keys = [.. keys.OrderBy(key => key.Time)];
        this.smooth = smooth;
    }

    public float EndTime => keys[^1].Time;

    public static Curve Constant(float value) => Linear((0f, value));

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, smooth: false);

    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, smooth: true);

    public float At(float time)
    {
        // Written as a negation so that NaN also yields the first value.
        if (!(time > keys[0].Time))
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            // At a shared time the later key wins, and the span below is always above zero.
            if (time >= keys[i].Time)
                continue;
            var (from, to) = (keys[i - 1], keys[i]);
            float span = to.Time - from.Time;
            float t = (time - from.Time) / span;
            if (!smooth)
                return Maths.LerpUnclamped(from.Value, to.Value, t);
            return Maths.SmoothStep(from.Value, to.Value, t) + span * t * (1f - t) * (Slope(i - 1) * (1f - t) - Slope(i) * t);
        }
        return keys[^1].Value;
    }

    private float Slope(int i)
    {
        if (i == 0 || i == keys.Length - 1)
            return 0f;
        float before = (keys[i].Value - keys[i - 1].Value) / (keys[i].Time - keys[i - 1].Time);
        float after = (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Time - keys[i].Time);
        // The harmonic mean stays near the gentler side: slopes 1 and 3 give 6 / 4 = 1.5. Peaks,
        // flats and steps get 0, which prevents overshoot.
        return before * after > 0f && float.IsFinite(before + after) ? 2f * before * after / (before + after) : 0f;
    }
}
