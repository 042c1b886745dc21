namespace Wendlow.Engine;

/// <summary>The game's one random source, seeded when a run starts. Assets built on demand use a source of their own.</summary>
public static class Dice
{
    public static RandomSource Source { get; private set; } = new(0);

    public static float Value => Source.Value;
    public static Vector3 OnSphere => Source.OnSphere;
    public static Vector3 InSphere => Source.InSphere;
    public static Vector2 OnCircle => Source.OnCircle;
    public static Vector2 InCircle => Source.InCircle;
    public static Quaternion Rotation => Source.Rotation;

    public static float Range(float min, float max) => Source.Range(min, max);

    /// <summary>The upper bound is excluded.</summary>
    public static int Range(int min, int max) => Source.Range(min, max);

    public static bool Chance(float probability) => Source.Chance(probability);

    public static T Pick<T>(IReadOnlyList<T> items) => Source.Pick(items);

    /// <summary>Runs work that is not play, such as a preview, on dice of its own, so that the game's rolls come out as they would have.</summary>
    public static T Aside<T>(Func<T> work)
    {
        RandomSource game = Source;
        Source = new RandomSource(0);
        try
        {
            return work();
        }
        finally
        {
            Source = game;
        }
    }

    /// <summary>A stream of its own, seeded from the run's, so that a replay deals the same.</summary>
    public static RandomSource Fresh() => new(Source.Range(0, int.MaxValue));

    internal static void Seed(long seed) => Source = new RandomSource(seed);
}
