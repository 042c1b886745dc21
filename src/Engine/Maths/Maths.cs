/*
 * Stateless helpers on which the colours, curves, easing and noise here are built. The angle
 * functions go through Repeat and DeltaAngle to find the short way round, and SmoothDamp leaves
 * its velocity with the caller between calls.
 */
namespace Wendlow.Engine;

/// <summary>Scalar helpers. Angles are in degrees and interpolation is clamped.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180f;
    public const float ToDegrees = 180f / MathF.PI;

    /// <summary>
    /// NaN fails both comparisons and comes back as NaN, unlike in Clamp01.
    /// </summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>Clamps to 0..1; NaN becomes 0.</summary>
    public static float Clamp01(float value) => value > 0f ? MathF.Min(value, 1f) : 0f;

    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static float LerpUnclamped(float from, float to, float t) => from * (1f - t) + to * t;

    /// <summary>
    /// Also runs downwards: from 10 to 0, the value 2 gives 0.8.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return LerpUnclamped(from, to, t * t * (3f - 2f * t));
    }

    /// <summary>
    /// Returns the target itself once it is within a step, so it never overshoots.
    /// </summary>
    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(1f, to - from) * maxStep;

    /// <summary>Wraps into 0..length, the length itself excluded.</summary>
    public static float Repeat(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        // A tiny negative value can round up to the length itself, which must become 0.
        return wrapped >= length || wrapped < 0f ? 0f : wrapped;
    }

    /// <summary>
    /// With length 1, 1.25 gives 1 - |1.25 - 1| = 0.75.
    /// </summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2f) - length);

    /// <summary>The shortest turn from one angle to another, in -180..180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        float delta = Repeat(to - from, 360f);
        // From 10 to 350 the wrapped difference is 340, so the turn is -20; exactly half a turn
        // stays +180.
        return delta > 180f ? delta - 360f : delta;
    }

    /// <summary>
    /// The result is not wrapped: from 350 to 10 it ends at 370.
    /// </summary>
    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static float MoveTowardsAngle(float from, float to, float maxStep) => MoveTowards(from, from + DeltaAngle(from, to), maxStep);

    /// <summary>A critically damped spring that reaches its target in about <paramref name="smoothTime"/> seconds.</summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float smoothTime, float deltaTime)
    {
        float stiffness = 2f / MathF.Max(smoothTime, 1e-4f);
        float decay = MathF.Exp(-stiffness * deltaTime);
        // Uses the old velocity, so it has to come before the update. The step is the spring's
        // exact solution, which keeps long frames stable.
        float drift = (velocity + stiffness * (from - to)) * deltaTime;
        velocity = (velocity - stiffness * drift) * decay;
        return to + (from - to + drift) * decay;
    }

    /// <summary>1 for zero and above, otherwise -1.</summary>
    public static float Sign(float value) => value >= 0f ? 1f : -1f;

    /// <summary>
    /// Halves go to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static float SinDegrees(float angle) => MathF.Sin(angle * ToRadians);

    public static float CosDegrees(float angle) => MathF.Cos(angle * ToRadians);

    /// <summary>
    /// The tolerance is absolute up to 1 and grows with the larger value beyond: 0.001 at 1000.
    /// </summary>
    public static bool Nearly(float a, float b) => MathF.Abs(a - b) <= 1e-6f * MathF.Max(1f, MathF.Max(MathF.Abs(a), MathF.Abs(b)));
}
