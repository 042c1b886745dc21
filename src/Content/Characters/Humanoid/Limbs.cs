namespace Wendlow.Games.Zentrova.Content;

/// <summary>The humanoid's bone names and the verbs that pose them. A side is +1 for the right and -1 for the left.</summary>
public static class Limbs
{
    public const int Left = -1;
    public const int Right = 1;
    public const string Hips = "Hips";
    public const string Chest = "Chest";
    public const string Head = "Head";

    /// <summary>What hangs from the shoulders and streams behind a runner.</summary>
    public const string Cape = "Cape";

    public static string UpperArm(int side) => side > 0 ? "UpperArmR" : "UpperArmL";

    public static string Forearm(int side) => side > 0 ? "ForearmR" : "ForearmL";

    public static string Hand(int side) => side > 0 ? "HandR" : "HandL";

    public static string Thigh(int side) => side > 0 ? "ThighR" : "ThighL";

    public static string Shin(int side) => side > 0 ? "ShinR" : "ShinL";

    public static string Foot(int side) => side > 0 ? "FootR" : "FootL";

    extension(KeyPose pose)
    {
        /// <summary>Raises an arm forwards and sideways, bends the elbow, and sweeps it outwards about the body's axis.</summary>
        public KeyPose Arm(int side, float raise, float spread, float bend, float sweep = 0, float wrist = 0) =>
            pose.Turn(UpperArm(side), -raise, side * sweep, side * spread).Turn(Forearm(side), -bend).Turn(Hand(side), wrist);

        public KeyPose Arms(float raise, float spread, float bend, float sweep = 0, float wrist = 0) =>
            pose.Arm(Left, raise, spread, bend, sweep, wrist).Arm(Right, raise, spread, bend, sweep, wrist);

        /// <summary>Leans the chest forwards and twists it to the right; the head keeps looking mostly ahead.</summary>
        public KeyPose Lean(float forward, float twist = 0, float tilt = 0) =>
            pose.Turn(Chest, forward, twist, tilt).Turn(Head, -forward * 0.6f, -twist * 0.75f, -tilt * 0.5f);

        /// <summary>Lowers the hips and plants the feet. Distances are in leg lengths, so a pose fits any proportions.</summary>
        public KeyPose Stand(float drop, float leftAhead = 0, float rightAhead = 0, float spread = 4, float lunge = 0) =>
            pose.Move(Hips, 0, -drop, lunge).Reach(Left, leftAhead - lunge, 1 - drop, spread)
                .Reach(Right, rightAhead - lunge, 1 - drop, spread);

        /// <summary>Bends a leg so that its foot lies flat, that far ahead of the hip and that far below it.</summary>
        public KeyPose Reach(int side, float ahead, float below, float spread = 0)
        {
            var aim = MathF.Atan2(ahead, below) * Maths.ToDegrees;
            var bend = MathF.Acos(MathF.Min(1, MathF.Sqrt(ahead * ahead + below * below))) * Maths.ToDegrees;
            return pose.Turn(Thigh(side), -aim - bend, 0, side * spread).Turn(Shin(side), 2 * bend)
                .Turn(Foot(side), aim - bend, 0, -side * spread);
        }
    }
}
