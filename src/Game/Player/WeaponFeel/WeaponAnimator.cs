/*
 * Derives the walking and running flags from the body's speed in each physics step. A busy weapon,
 * a crouch or being off the ground turns both off.
 */
namespace skarvel;

/// <summary>Tells the held weapon's animator whether the player walks or runs.</summary>
public sealed class WeaponAnimator : Component
{
    private const float MovingSpeed = 0.1f;

    private PlayerMovement player = null!;
    private WeaponController? wc;
    private InteractManager interactManager = null!;

    private Animator? HeldAnimator => wc?.Shown?.Animator;

    public void StopWalkAndRunMotion()
    {
        if (HeldAnimator is not { } animator)
            return;
        animator.SetBool("inspect", false);
        animator.SetBool("walking", false);
        animator.SetBool("running", false);
    }

    protected override void OnWake()
    {
        player = Require<PlayerMovement>();
        wc = Get<WeaponController>();
        interactManager = Require<InteractManager>();
    }

    protected override void OnStep()
    {
        if (HeldAnimator is not { } animator)
            return;
        float speed = player.rb.Velocity.Length();
        // An animator was found through wc, so wc cannot be null here.
        bool isBusy = wc!.Reloading || wc.shooting || wc.isAiming || animator.IsIn("Unholster") || animator.IsIn("shot");
        bool strides = !isBusy && !player.isCrouching && player.grounded && speed >= MovingSpeed;
        bool runs = player.currentSpeed >= player.runSpeed;
        // Running wins over walking, and inspecting blocks only walking. With a crouch speed of 3,
        // moving at 2 sets neither flag unless the run speed is reached.
        animator.SetBool("walking", strides && !runs && speed > player.crouchSpeed && !interactManager.inspecting);
        animator.SetBool("running", strides && runs);
    }
}
