/*
 * Each physics step matches the rider's visibility to the dragon's IsActive and then runs a
 * two-state switch, move, which drives the wing animation and its sound together. Input alone sets
 * it; clearing it takes ground below and no input, or the rider leaving.
 */
namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>Shows the dragon's rider, and lets it take off on the first move and land only near the ground with the input let go.</summary>
public sealed class DragonInteractableAnimation : Component
{
    public const string Fly = "Fly";
    private const float ProbeSeconds = 0.25f;
    private const float GroundReach = 2f;

    public Animator animator = null!;
    public Helicopter dragon = null!;
    public SoundSource audioSource = null!;
    public SceneObject character = null!;

    private SceneObject _transform = null!;
    public bool move;
    private bool _onGround;
    private float _timeCheck;

    protected override void OnWake() => _transform = dragon.Object;

    protected override void OnStep()
    {
        if (character.Active != dragon.IsActive)
            character.Active = dragon.IsActive;
        if (!dragon.IsActive)
        {
            // Leaving in mid-air skips the ground test, so the wings and the sound don't run on
            // without a rider.
            if (move)
                StopMove();
            return;
        }

        _timeCheck += Clock.Delta;
        // The ground is probed about four times a second, so _onGround may be a quarter of a
        // second old when landing is decided.
        if (_timeCheck > ProbeSeconds)
            CheckGround();

        bool input = InputManager.x != 0 || InputManager.y != 0;
        if (!move)
        {
            if (!input)
                return;
            move = true;
            animator.SetBool(Fly, true);
            audioSource.Play();
        }
        else if (_onGround && !input)
        {
            StopMove();
        }
    }

    private void StopMove()
    {
        move = false;
        animator.SetBool(Fly, false);
        audioSource.Stop();
    }

    private void CheckGround()
    {
        Vector3 from = _transform.Position;
        _onGround = Casts.Line(from, from + Vector3.Down * GroundReach, out _, Tags.WallLayerMask);
        _timeCheck = 0;
    }
}
