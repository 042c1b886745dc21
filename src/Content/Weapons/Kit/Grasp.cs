namespace Wendlow.Games.Zentrova.Content;

/// <summary>
/// A gloved hand closed round a bar. <paramref name="Thumbwards"/> runs along the bar from the little finger to the thumb,
/// <paramref name="Knucklewards"/> from the wrist to the knuckles, and <paramref name="Elbowwards"/> down the forearm.
/// </summary>
public readonly record struct Grasp(Vector3 At, Vector3 Thumbwards, Vector3 Knucklewards, Vector3 Elbowwards, float Radius = 0.02f)
{
    private static readonly Vector3 RightElbow = new(0.42f, -0.5f, -0.75f);
    private static readonly Vector3 LeftElbow = new(-0.55f, -0.62f, -0.55f);

    /// <summary>The right hand on a raked pistol grip.</summary>
    public static Grasp Trigger(Vector3 at = default) => new(at, new(0, 1, 0.22f), Vector3.Forward, RightElbow);

    /// <summary>The right hand round an upright handle: a sword, a staff, a bat.</summary>
    public static Grasp Handle(Vector3 at = default, float radius = 0.02f) => new(at, Vector3.Up, new(-0.3f, 0, 1), RightElbow, radius);

    /// <summary>The left hand under a barrel or fore-end.</summary>
    public static Grasp Under(Vector3 at, float radius = 0.028f) => new(at, Vector3.Forward, new(0.8f, 0.6f, 0), LeftElbow, radius);

    /// <summary>The left hand round an upright handle.</summary>
    public static Grasp Upright(Vector3 at, float radius = 0.02f) => new(at, Vector3.Up, new(0.55f, 0, 0.85f), LeftElbow, radius);

    /// <summary>The left hand cupping the right one on a pistol grip.</summary>
    public static Grasp Cupped(Vector3 at = default) =>
        new(at + new Vector3(-0.002f, -0.022f, 0.002f), new(0, 1, 0.22f), new(0.3f, 0, 1), LeftElbow, 0.036f);

    /// <summary>The left hand out of sight, until a clip brings it up by <see cref="FromWaiting"/> to cup the grip.</summary>
    public static Grasp Waiting => Cupped(-FromWaiting);

    public static Vector3 FromWaiting => new(0.12f, 0.32f, 0.05f);

    /// <summary>The left hand on a carrying handle that runs across the top.</summary>
    public static Grasp Over(Vector3 at, float radius = 0.016f) => new(at, Vector3.Right, new(0, -0.15f, 1), new(-0.62f, -0.22f, -0.75f), radius);
}
