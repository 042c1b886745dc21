/*
 * Turns a seed into a repeatable run of numbers. Next advances the state, and the other members
 * draw from it directly or through one another, so the number and order of calls decide what later
 * ones return.
 */
namespace Wendlow.Engine;

/// <summary>A seeded stream of random values that is the same on every machine.</summary>
[Shared]
public sealed class RandomSource(long seed)
{
    private ulong state = (ulong)seed;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value => (Next() >> 40) / 16777216f;

    public Vector3 OnSphere
    {
        get
        {
            // Equal slices of height have equal area on a sphere, so an even y spreads the points
            // evenly; at y = 0.6 the circle shrinks to 0.8.
            float y = Range(-1f, 1f);
            Vector2 around = OnCircle * MathF.Sqrt(1f - y * y);
            return new Vector3(around.X, y, around.Y);
        }
    }

    public Vector2 OnCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin);
        }
    }

    /// <summary>
    /// Volume grows with the cube of the radius, so the cube root keeps points from crowding at the
    /// centre.
    /// </summary>
    public Vector3 InSphere => OnSphere * MathF.Cbrt(Value);
    public Vector2 InCircle => OnCircle * MathF.Sqrt(Value);
    public Quaternion Rotation => Quaternion.Look(OnSphere, OnSphere);

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>The upper bound is excluded; an empty range gives its lower bound.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (int i = items.Count - 1; i > 0; i--)
        {
            // The bound i + 1 lets an item stay where it is, which an even shuffle needs.
            int other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    private ulong Next()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
