namespace Wendlow.Games.Zentrova.Content;

/// <summary>Stock clips for weapons in hand. They move the bones "Gun", "LeftHand" and "RightHand" and the parts that they are given.</summary>
public static class WeaponMotions
{
    public const string Gun = "Gun";
    public const string LeftHand = "LeftHand";
    public const string RightHand = "RightHand";
    public const string Magazine = "Magazine";

    private static readonly KeyPose Rest = KeyPose.Rest;

    public static MotionClip Idle { get; } = MotionClip.Loop("Idle", 3.2f, t => Rest.Move(Gun, 0, 0.0022f * Wave(t), 0)
        .Turn(Gun, 0.35f * Wave(t + 0.2f)));

    public static MotionClip Walk { get; } = MotionClip.Loop("Walk", 0.8f, t => Stride(t) * 0.5f);

    public static MotionClip Run { get; } = MotionClip.Loop("Run", 0.6f, t => Stride(t) + Rest.Move(Gun, 0, -0.012f, -0.015f).Turn(Gun, 3, -5, 3));

    public static MotionClip Draw { get; } = new MotionClip("Unholster", 0.42f)
        .Key(0, Rest.Move(Gun, 0.05f, -0.26f, -0.1f).Turn(Gun, 48, -14, -18))
        .Key(1, Rest, Ease.OutBack);

    /// <summary>Recoil; a strength of 1 suits a pistol. <paramref name="parts"/> is what else snaps back: a slide, a string.</summary>
    public static MotionClip Kick(float strength, float seconds, KeyPose? parts = null) => new MotionClip("shot", seconds)
        .Key(0.14f, Rest.Move(Gun, 0, 0.004f * strength, -0.03f * strength).Turn(Gun, -5.5f * strength, 0, -strength) + (parts ?? Rest), Ease.OutQuad)
        .Key(1, Rest, Ease.OutQuad);

    /// <summary>A shudder of both arms that goes with a shot's own clip.</summary>
    public static ProceduralShot_SO Jolt(float shake) => new()
    {
        playSpeed = 7,
        translation = { zTranslation = Curve.Smooth((0, 0), (0.25f, -1), (1, 0)) },
        translationDistance = new(0, 0, 0.1f * shake),
        rotation = { zRotation = Curve.Smooth((0, 0), (0.2f, 1), (0.55f, -0.5f), (1, 0)) },
        rotationDistance = new(0, 0, 10 * shake),
        aimingTranslationMultiplier = 0.4f,
        aimingRotationMultiplier = 0.3f,
    };

    /// <summary>The weapon rolled towards the player, as for reloading.</summary>
    public static KeyPose Tilted { get; } = Rest.Move(Gun, -0.04f, 0.055f, 0.03f).Turn(Gun, -16, -20, -26);

    /// <summary>
    /// The left hand moves by <paramref name="reach"/> to the part "Magazine", takes it out of sight, brings it back and slaps it home;
    /// then <paramref name="cocked"/> is shown for a moment.
    /// </summary>
    public static MotionClip MagazineSwap(float seconds, Vector3 reach, KeyPose? cocked = null)
    {
        var holding = Tilted.Move(LeftHand, reach.X, reach.Y, reach.Z);
        return new MotionClip("Reload", seconds)
            .Key(0.14f, holding)
            .Key(0.22f, holding + Carried(0, -0.09f, -0.01f), Ease.InQuad)
            .Key(0.36f, holding + Carried(-0.08f, -0.42f, -0.1f))
            .Key(0.54f, holding + Carried(0, -0.07f, -0.01f))
            .Key(0.63f, holding.Move(Gun, 0, 0.022f, 0).Turn(Gun, -5), Ease.InQuad)
            .Key(0.74f, Tilted * 0.7f)
            .Key(0.82f, (Tilted * 0.6f).Move(Gun, 0, 0, -0.018f) + (cocked ?? Rest), Ease.OutQuad)
            .Key(0.88f, Tilted * 0.5f, Ease.InQuad)
            .Key(1, Rest);
    }

    /// <summary>The weapon is rolled towards the player and jerked three times, each time with <paramref name="parts"/>.</summary>
    public static MotionClip Rattle(float seconds, KeyPose? parts = null)
    {
        var clip = new MotionClip("Reload", seconds);
        for (int jerk = 0; jerk < 3; jerk++)
        {
            clip.Key(0.2f + 0.2f * jerk, Tilted)
                .Key(0.28f + 0.2f * jerk, Tilted.Move(Gun, 0, 0.02f, -0.02f).Turn(Gun, -6) + (parts ?? Rest), Ease.OutQuad);
        }

        return clip.Key(0.8f, Tilted * 0.8f).Key(1, Rest);
    }

    /// <summary>The weapon sinks out of sight and comes back: a reload for anything.</summary>
    public static MotionClip Dip(float seconds)
    {
        var lowered = Rest.Move(Gun, -0.03f, -0.12f, -0.04f).Turn(Gun, 26, -22, -14);
        return new MotionClip("Reload", seconds).Key(0.22f, lowered).Key(0.55f, lowered.Turn(Gun, 4, 0, 10)).Key(0.75f, lowered)
            .Key(1, Rest, Ease.OutBack);
    }

    public static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    private static KeyPose Carried(float x, float y, float z) => Rest.Move(LeftHand, x, y, z).Move(Magazine, x, y, z);

    private static KeyPose Stride(float t) => Rest.Move(Gun, 0.006f * Wave(t), 0.004f * Wave(2 * t), 0).Turn(Gun, 0, 0.8f * Wave(t), 1.2f * Wave(t));
}
