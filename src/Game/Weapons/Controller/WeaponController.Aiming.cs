/*
 * Moves the weapon holder, the camera pivot and the field of view as the player aims and fires.
 * Aim and StopAim take one easing step per call, so a pose is reached only if they are called
 * frame after frame. Both set isAiming, which ZoomWhileAiming and Recoil then read. AdvanceRecoil
 * moves along the recoil curves, and Recoil turns the pivot by the curve values found there.
 */
namespace skarvel;

public partial class WeaponController
{
    private const float EmptyHandAimSpeed = 2;
    private const float RecoilKickSpeed = 10;
    private const float RecoilReturnSpeed = 3;

    public SceneObject cameraPivot = null!;
    [Transient] public bool isAiming;
    [Transient] public float spread;

    /// <summary>
    /// Stays 0, which keeps StopAim from moving the holder, until ZoomWhileAiming has run once.
    /// </summary>
    private float aimingOutSpeed;
    private float evaluationProgress;
    private float evaluationProgressX;

    public void Aim()
    {
        // Tests the old flag, so the event is raised on the change and not on later calls; the
        // flag must be set after this.
        if (!isAiming)
            events.OnAim.Raise();

        isAiming = true;
        if (weapon is { applyBulletSpread: true })
            spread = weapon.aimSpreadAmount;

        events.OnAiming.Raise();
        MoveHolder(aimPos, Quaternion.Euler(aimRot), aimingSpeed);
    }

    public void StopAim()
    {
        if (weapon is { applyBulletSpread: true })
            spread = weapon.spreadAmount;

        if (isAiming)
            events.OnStopAim.Raise();

        isAiming = false;
        MoveHolder(Vector3.Zero, Quaternion.Identity, aimingOutSpeed);
    }

    private void MoveHolder(Vector3 position, Quaternion rotation, float speed)
    {
        // Covers a share of the remaining way: speed 10 and a 0.02 s frame close 20% of the gap,
        // so the motion slows as it arrives.
        weaponHolder.LocalPosition = Vector3.Mix(weaponHolder.LocalPosition, position, speed * Clock.Delta);
        weaponHolder.LocalRotation = Quaternion.Mix(weaponHolder.LocalRotation, rotation, speed * Clock.Delta);
    }

    private void ZoomWhileAiming()
    {
        aimingOutSpeed = weapon != null ? aimingSpeed : EmptyHandAimSpeed;
        if (isAiming && weapon != null)
            mainCamera.FieldOfView = Maths.Lerp(mainCamera.FieldOfView, weapon.aimingFOV, aimingSpeed * Clock.Delta);
    }

    private void Recoil()
    {
        if (weapon is not { applyRecoil: true })
        {
            TurnPivot(Quaternion.Identity, RecoilReturnSpeed);
        }
        else if (!InputManager.shooting || reloading || !PlayerStats.Controllable)
        {
            TurnPivot(Quaternion.Identity, weapon.recoilRelaxSpeed * RecoilReturnSpeed);
            // The next burst starts again at the beginning of both curves.
            evaluationProgress = evaluationProgressX = 0;
        }
        else
        {
            bool steadied = weapon.applyDifferentRecoilOnAiming && isAiming;
            float sideways = (steadied ? weapon.xRecoilAmountOnAiming : weapon.xRecoilAmount) * weapon.recoilX.At(evaluationProgressX);
            float upwards = (steadied ? weapon.yRecoilAmountOnAiming : weapon.yRecoilAmount) * weapon.recoilY.At(evaluationProgress);
            TurnPivot(Quaternion.Euler(-upwards, -sideways, 0), RecoilKickSpeed);
        }
    }

    private void AdvanceRecoil(Weapon_SO data)
    {
        if (!data.applyRecoil || data.magazineSize <= 0)
            return;

        // With a magazine of 30, each call adds 1/30, so one full magazine runs the curves from 0
        // to 1. The check above also prevents a division by zero.
        evaluationProgress += 1f / data.magazineSize;
        evaluationProgressX += 1f / data.magazineSize;
    }

    private void TurnPivot(Quaternion target, float speed) =>
        cameraPivot.LocalRotation = Quaternion.Mix(cameraPivot.LocalRotation, target, speed * Clock.Delta);
}
