/*
 * Eases its object between its resting pose and a tilted one, chosen anew each frame from the
 * player's crouching and aiming.
 */
namespace skarvel;

/// <summary>Takes a tilted pose while the player is crouched and not aiming.</summary>
public sealed class CrouchTilt : Component
{
    public Vector3 tiltRot;
    public Vector3 tiltPosOffset;
    public float tiltSpeed;

    private PlayerMovement player = null!;
    private WeaponController wp = null!;
    private Quaternion origRot;
    private Vector3 origPos;

    public bool crouching { get; private set; }

    protected override void OnFirstFrame()
    {
        player = ThePlayer.Require<PlayerMovement>();
        wp = ThePlayer.Require<WeaponController>();
        // The resting pose is whatever the object has on its first frame, and the position offset
        // is added to it.
        origRot = Object.LocalRotation;
        origPos = Object.LocalPosition;
    }

    protected override void OnFrame()
    {
        // Aiming while crouched brings the object back to its resting pose.
        crouching = player.isCrouching && !wp.isAiming;
        Object.EaseRotation(crouching ? Quaternion.Euler(tiltRot) : origRot, Clock.Delta * tiltSpeed);
        Object.EasePosition(crouching ? origPos + tiltPosOffset : origPos, Clock.Delta * tiltSpeed);
    }
}
