/*
 * Derives each curve from the "In" form of its family: "Out" runs it backwards and "InOut" joins
 * both at half size. This relies on the order of the enum, where Linear is 0 and each family is a
 * run of In, Out, InOut.
 */
namespace Wendlow.Engine;

/// <summary>How a motion speeds up and slows down.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

/// <summary>Evaluates an <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>The eased progress; exactly 0 at the start and 1 at the end.</summary>
    public static float At(this Ease ease, float t)
    {
        t = Maths.Clamp01(t);
        // Returned early because some formulas miss the ends: InExpo at 0 would give 2^-10.
        if (ease == Ease.Linear || t is 0f or 1f)
            return t;
        // OutQuad is 5, so the variant is (5 - 1) % 3 = 1 and the family is 5 - 1 = 4, InQuad.
        int variant = (int)(ease - 1) % 3;
        Ease family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1f - In(family, 1f - t),
            _ => t < 0.5f ? In(family, t * 2f) / 2f : 1f - In(family, 2f - t * 2f) / 2f,
        };
    }

    /// <summary>
    /// InBounce takes the default arm, so a new family needs an arm of its own.
    /// </summary>
    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2f, 10f * t - 10f),
        Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        Ease.InElastic => MathF.Pow(2f, 10f * t - 10f) * MathF.Cos((t - 1f) * MathF.Tau / 0.3f),
        _ => 1f - Bounce((1f - t) * 2.75f),
    };

    /// <summary>
    /// Four parabolas over 0 to 2.75 that meet at height 1, at x = 1, 2 and 2.5.
    /// </summary>
    private static float Bounce(float x) => x switch
    {
        < 1f => x * x,
        < 2f => (x - 1.5f) * (x - 1.5f) + 0.75f,
        < 2.5f => (x - 2.25f) * (x - 2.25f) + 0.9375f,
        _ => (x - 2.625f) * (x - 2.625f) + 0.984375f,
    };
}
