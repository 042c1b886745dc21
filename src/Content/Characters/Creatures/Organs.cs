namespace Wendlow.Games.Zentrova.Content;

/// <summary>The bone names that the creatures' clips move, and the verbs that pose them. A creature has whichever it needs.</summary>
public static class Organs
{
    public const int LegPairs = 4;
    public const int TailLinks = 3;
    public const int Rotors = 4;
    public const string Body = "Body";
    public const string Neck = "Neck";
    public const string Skull = "Head";

    /// <summary>Drops to open.</summary>
    public const string Jaw = "Jaw";

    /// <summary>Lifts to open.</summary>
    public const string Lid = "Lid";

    public static string Leg(int pair, int side) => $"Leg{pair}{Letter(side)}";

    public static string Knee(int pair, int side) => $"Knee{pair}{Letter(side)}";

    public static string Claw(int side) => $"Arm{Letter(side)}";

    public static string Wing(int side) => $"Wing{Letter(side)}";

    public static string Tail(int link) => $"Tail{link}";

    public static string Axle(int index) => $"Axle{index}";

    public static string Rotor(int index) => $"Rotor{index}";

    extension(KeyPose pose)
    {
        /// <summary>Shifts the body, in multiples of its height above the ground, and tilts it nose down.</summary>
        public KeyPose Heave(float up, float ahead, float pitch, float yaw = 0, float roll = 0) =>
            pose.Move(Body, 0, up, ahead).Turn(Body, pitch, yaw, roll);

        public KeyPose Gape(float amount) => pose.Turn(Jaw, 38 * amount).Turn(Lid, -48 * amount)
            .Scale(Rhythm.Mouth, 1, 1 + 0.7f * amount, 1);

        public KeyPose Crane(float pitch, float yaw = 0) => pose.Turn(Neck, pitch * 0.6f, yaw * 0.5f).Turn(Skull, pitch * 0.4f, yaw * 0.5f);

        public KeyPose Claws(float raise, float spread = 0) => pose.Turn(Claw(1), -raise, 0, spread).Turn(Claw(-1), -raise, 0, -spread);

        public KeyPose Wings(float lift) => pose.Turn(Wing(1), 0, 0, lift).Turn(Wing(-1), 0, 0, -lift);

        public KeyPose Wag(float cycles, float degrees) =>
            Enumerable.Range(0, TailLinks)
                .Aggregate(pose, (sum, link) => sum.Turn(Tail(link), 0, degrees * Rhythm.Sin(cycles - link * 0.15f)));

        /// <summary>Adds a pose for each leg, given its pair and its side.</summary>
        public KeyPose EachLeg(Func<int, int, KeyPose> leg) =>
            Enumerable.Range(0, LegPairs).Aggregate(pose, (sum, pair) => sum + leg(pair, 1) + leg(pair, -1));
    }

    private static char Letter(int side) => side > 0 ? 'R' : 'L';
}
