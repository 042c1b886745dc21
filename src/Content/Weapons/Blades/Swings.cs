namespace Wendlow.Games.Zentrova.Content;

/// <summary>Swings of an upright weapon whose edge faces +z. Each runs in one flat plane through the middle of the view, as a cut needs.</summary>
public static class Swings
{
    /// <summary>The shares of a swing between which the weapon sweeps across.</summary>
    public const float SweepStart = 0.22f, SweepEnd = 0.54f;

    private const float ReturnStart = 0.62f;

    // Degrees from the line of sight. The weapon trails behind the hand and overtakes it, or it would be seen end-on.
    private const float HandFrom = 30, HandTo = -30;
    private const float WeaponFrom = 100, WeaponTo = -62;
    private const float ArmReach = 0.42f;

    private static readonly Vector3 Hub = new(0.03f, -0.13f, 0.18f);
    private static readonly Vector3 Ahead = (Vector3.Forward * 2.4f - Hub).Normalised();
    private static readonly Vector3 RightElbow = new(0.32f, -0.62f, 0.1f);
    private static readonly Vector3 LeftElbow = RightElbow.WithX(-0.2f);

    /// <param name="fromDegrees">Where in the view the swing comes from: 0 is the right, 90 the top.</param>
    public static MotionClip Across(float seconds, float fromDegrees, Vector3 heldAt, Vector3 heldTurn, Grasp right, Grasp? left = null)
    {
        var rest = Quaternion.Euler(heldTurn);
        var side = new Vector3(Maths.CosDegrees(fromDegrees), Maths.SinDegrees(fromDegrees), 0).ProjectOnPlane(Ahead).Normalised();
        return new MotionClip("Swing", seconds).Key(0, KeyPose.Rest).Overlay(t =>
        {
            float swept = Maths.InverseLerp(SweepStart, SweepEnd, t);
            float angle = Maths.SmoothStep(WeaponFrom, WeaponTo, swept);
            float weight = Maths.SmoothStep(0, 1, MathF.Min(t / SweepStart, (1 - t) / (1 - ReturnStart)));
            var grip = Vector3.Lerp(heldAt, Hub + InPlane(Maths.SmoothStep(HandFrom, HandTo, swept)) * ArmReach, weight);
            var rotation = Quaternion.Mix(rest, Quaternion.Look(InPlane(angle - 90), InPlane(angle)), weight);
            var pose = KeyPose.Rest.With(WeaponMotions.Gun, new((rest.Inverted() * rotation).ToEuler(), grip - heldAt, default))
                .With("RightHand", Wrist(right, RightElbow));
            return left is { } other ? pose.With(WeaponMotions.LeftHand, Wrist(other, LeftElbow)) : pose;

            // The wrists give, so that the forearms stay at the bottom of the view instead of swinging across it.
            BoneOffset Wrist(Grasp grasp, Vector3 elbow)
            {
                var bend = Quaternion.FromTo(grasp.Elbowwards, rotation.Inverted() * (elbow - grip));
                return new(Quaternion.Mix(Quaternion.Identity, bend, MathF.Sqrt(weight)).ToEuler(), default, default);
            }
        });

        Vector3 InPlane(float degrees) => Ahead * Maths.CosDegrees(degrees) + side * Maths.SinDegrees(degrees);
    }

    /// <summary>Adds a streak that follows a point of the weapon while <see cref="Streaking"/> says so.</summary>
    public static void AddStreak(SceneObject gun, float height, float width, Colour colour) => gun.AddChild("Streak", Vector3.Up * height)
        .Add(new Trail { Material = Effects.Tracer.Material, Colour = colour, Width = width, Time = 0.13f, Spacing = 0.01f, Emitting = false });

    public static MotionClip Streaking(this MotionClip swing) => swing
        .Event(SweepStart, model => model.InChildren<Trail>()?.Emitting = true)
        .Event(SweepEnd, model => model.InChildren<Trail>()?.Emitting = false);

    /// <summary>Tidies up after a swing that something cut short.</summary>
    public static AnimationState Interruptible(this AnimationState swing) => swing.With(new SwingExit());

    private sealed class SwingExit : StateBehaviour
    {
        public override void OnExit(Animator animator)
        {
            animator.Object.InChildren<Trail>()?.Emitting = false;
            animator.Get<SwordAnimation>()?.Interrupt();
        }
    }
}
