namespace Wendlow.Games.Zentrova.Content;

/// <summary>Swings of an upright weapon whose edge faces +z. Each runs in one flat plane through the middle of the view, as a cut needs.</summary>
public static class Swings
{
    /// <summary>The shares of a swing between which the weapon sweeps across.</summary>
    public const float SweepStart = 0.22f, SweepEnd = 0.54f;

    private const float ReturnStart = 0.62f;
    private const float HalfArc = 62;
    private const float ArmReach = 0.44f;

    private static readonly Vector3 Shoulder = new(0, -0.15f, 0.12f);
    private static readonly Vector3 Ahead = (Vector3.Forward * 2.4f - Shoulder).Normalised();

    /// <param name="fromDegrees">Where in the view the swing comes from: 0 is the right, 90 the top.</param>
    public static MotionClip Across(float seconds, float fromDegrees, Vector3 heldAt, Vector3 heldTurn)
    {
        var rest = Quaternion.Euler(heldTurn);
        var side = new Vector3(Maths.CosDegrees(fromDegrees), Maths.SinDegrees(fromDegrees), 0).ProjectOnPlane(Ahead).Normalised();
        return new MotionClip("Swing", seconds).Key(0, KeyPose.Rest).Overlay(t =>
        {
            float angle = Maths.SmoothStep(HalfArc, -HalfArc, Maths.InverseLerp(SweepStart, SweepEnd, t));
            var along = Ahead * Maths.CosDegrees(angle) + side * Maths.SinDegrees(angle);
            var edge = Ahead * Maths.SinDegrees(angle) - side * Maths.CosDegrees(angle);
            float weight = Maths.SmoothStep(0, 1, MathF.Min(t / SweepStart, (1 - t) / (1 - ReturnStart)));
            var turn = Quaternion.Mix(Quaternion.Identity, rest.Inverted() * Quaternion.Look(edge, along), weight).ToEuler();
            return KeyPose.Rest.With(WeaponMotions.Gun, new(turn, (Shoulder + along * ArmReach - heldAt) * weight, default));
        });
    }

    /// <summary>Adds a streak that follows a point of the weapon while <see cref="Streaking"/> says so.</summary>
    public static void AddStreak(SceneObject gun, float height, float width, Colour colour) => gun.AddChild("Streak", Vector3.Up * height)
        .Add(new Trail { Material = Effects.Tracer.Material, Colour = colour, Width = width, Time = 0.13f, Spacing = 0.01f, Emitting = false });

    public static MotionClip Streaking(this MotionClip swing) => swing
        .Event(SweepStart, model => model.InChildren<Trail>()?.Emitting = true)
        .Event(SweepEnd, model => model.InChildren<Trail>()?.Emitting = false);
}
