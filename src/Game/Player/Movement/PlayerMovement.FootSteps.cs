/*
 * Plays step sounds at a pace that follows the player's speed. FootSteps counts a timer down by
 * the distance covered, and when it runs out casts a ray to the floor, whose layer picks the
 * clips.
 */
namespace skarvel;

public sealed partial class PlayerMovement
{
    private const float SilentSpeedSquared = 0.1f;
    private const float MetresPerStepTimer = 15;

    public FootStepsAudio footsteps = new();
    public float footstepVolume;
    public float footstepSpeed;

    private SoundSource _audio = null!;
    private float stepTimer;

    public void FootSteps()
    {
        if (!grounded || rb.Velocity.LengthSquared() <= SilentSpeedSquared)
        {
            // Standing still or leaving the ground starts the count afresh, so the next step comes
            // after a full stride.
            stepTimer = 1 - footstepSpeed;
            return;
        }

        // A footstepSpeed of 0.6 starts the timer at 0.4, and a Speed of 6 takes off 0.4 a second,
        // which makes one step a second.
        stepTimer -= Clock.Delta * Speed / MetresPerStepTimer;
        if (stepTimer > 0)
            return;
        stepTimer = 1 - footstepSpeed;
        _audio.Pitch = Dice.Range(0.7f, 1.3f);

        var eye = playerCam.Position;
        if (Casts.Ray(eye, Vector3.Down, out var floor, eye.Y + 0.01f, whatIsGround) && footsteps.On(floor) is { Length: > 0 } clips)
            _audio.PlayOnce(Dice.Pick(clips), footstepVolume);
    }

    /// <summary>The step sounds of each kind of floor.</summary>
    public sealed class FootStepsAudio
    {
        public Sound[] defaultStep = [], grassStep = [], metalStep = [], mudStep = [], woodStep = [];

        /// <summary>
        /// Any other layer gives null, and the step is then silent, as it is with an empty list.
        /// </summary>
        internal Sound[]? On(in RayHit floor) => FloorSurface.LayerOf(floor.Object) switch
        {
            3 => defaultStep,
            10 => grassStep,
            11 => metalStep,
            12 => mudStep,
            13 => woodStep,
            _ => null,
        };
    }
}
