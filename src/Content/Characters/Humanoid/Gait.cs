namespace Wendlow.Games.Zentrova.Content;

/// <summary>A way of getting about on two legs. Lengths are in leg lengths, angles in degrees.</summary>
public sealed record Gait(float Stride, float Lift, float Bounce, float Crouch, float Lean, float Swing, float Sway)
{
    public static Gait Run { get; } = new(Stride: 0.52f, Lift: 0.38f, Bounce: 0.1f, Crouch: 0.08f, Lean: 12, Swing: 48, Sway: 3);
    public static Gait March { get; } = new(0.5f, 0.5f, 0.06f, 0.05f, 0, 60, 1);
    public static Gait Lumber { get; } = new(0.42f, 0.3f, 0.13f, 0.13f, 10, 30, 10);
    public static Gait Sneak { get; } = new(0.62f, 0.3f, 0.04f, 0.24f, 32, 20, 2);
    public static Gait Skip { get; } = new(0.46f, 0.5f, 0.24f, -0.02f, 2, 58, 6);
    public static Gait Waddle { get; } = new(0.4f, 0.28f, 0.08f, 0.05f, -4, 26, 14);
    public static Gait Shamble { get; } = new(0.4f, 0.14f, 0.07f, 0.1f, 12, 10, 11) { Limp = 0.5f };
    public static Gait Float { get; } = new(0.06f, 0, 0.1f, -0.15f, 22, 12, 4) { Hover = 0.09f };

    /// <summary>How much of its stride the left leg loses.</summary>
    public float Limp { get; init; }

    /// <summary>How far the body bobs in the air when it stands still.</summary>
    public float Hover { get; init; }
}
