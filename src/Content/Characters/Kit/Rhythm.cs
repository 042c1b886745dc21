namespace Wendlow.Games.Zentrova.Content;

/// <summary>Waves over a clip's time, and the touches that every rig's clips share.</summary>
public static class Rhythm
{
    public const string Eyes = "Eyes";
    public const string Mouth = "Mouth";

    /// <summary>A bone that turns about its own z axis all the time: drills, saws, propellers.</summary>
    public const string Spinner = "Spinner";

    private const float SpinsPerSecond = 2.5f;

    public static float Sin(float cycles) => MathF.Sin(cycles * MathF.Tau);

    public static float Cos(float cycles) => MathF.Cos(cycles * MathF.Tau);

    /// <summary>Leaves zero and returns to it once a cycle, like a bouncing ball.</summary>
    public static float Hop(float cycles) => MathF.Abs(Sin(cycles / 2));

    /// <summary>Like a sine that lingers at its extremes, for moves that snap from pose to pose.</summary>
    public static float Snap(float cycles) => Math.Clamp(Sin(cycles) * 2.5f, -1, 1);

    /// <summary>Rises from 0 to 1 and falls back between two times.</summary>
    public static float Pulse(float time, float from, float to) => Sin(Maths.InverseLerp(from, to, time) / 2);

    public static KeyPose Blink(float time) => KeyPose.Rest.Scale(Eyes, 1, 1 - 0.9f * Pulse(time, 0.6f, 0.66f), 1);

    extension(KeyPose pose)
    {
        public KeyPose Shout() => pose.Scale(Mouth, 1.1f, 1.7f, 1);

        public KeyPose Wince() => pose.Scale(Eyes, 1, 0.25f, 1).Shout();
    }

    extension(MotionClip clip)
    {
        /// <summary>Marks the moment at which the blow lands or the shot leaves.</summary>
        public MotionClip Hits(float time) => clip.Event<FightAnimation>(time, fighter => fighter.AttackHit());

        public MotionClip Spinning()
        {
            var spins = MathF.Ceiling(clip.Length * SpinsPerSecond);
            return clip.Overlay(time => KeyPose.Rest.Turn(Spinner, 0, 0, 360 * spins * time));
        }
    }
}
