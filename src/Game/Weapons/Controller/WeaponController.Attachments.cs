/*
 * Works out the values that the shown weapon fires, aims and reloads with, from its data and its
 * fitted attachments. AssignNewAttachment fits a part and then calls UnHolster, which runs
 * ApplyAttachments again. That method starts from the weapon's data on each run, so bonuses don't
 * pile up over repeated calls. The remaining methods switch the flashlight and play the inspection
 * animation on the shown weapon.
 */
namespace skarvel;

public partial class WeaponController
{
    // The shown weapon's values after its attachments.
    [Transient] public Vector3 aimPos, aimRot;
    [Transient] public float reloadTime, aimingSpeed, fireRate, damagePerBullet, camShakeAmount, penetrationAmount;
    [Transient] public SceneObject? muzzleVFX;
    [Transient] public Sound? fireSFX;

    /// <summary>Fits the shown weapon's compatible attachment of that kind and index; the one it replaces falls to the ground.</summary>
    public void AssignNewAttachment(Attachment? attachment, int attachmentID)
    {
        if (Shown is not { } instance)
            return;

        // An index outside the list gives null, so nothing is fitted, yet the values are still
        // rebuilt below.
        if (attachment != null && instance.compatibleAttachments[attachment.Kind].ElementAtOrDefault(attachmentID) is { } chosen)
        {
            var current = instance.Equipped(chosen.Kind);
            // Default parts aren't dropped, nor is a part that is being fitted again.
            if (current != null && current != chosen && current != instance.defaultAttachments[chosen.Kind])
                Object.Get<InteractManager>()?.DropAttachment(current, false);

            instance.Equip(chosen.Kind, chosen);
            instance.GetMagazineSize();
        }

        UnHolster(instance.Object, playAnim: false);
    }

    public void ToggleFlashLight()
    {
        if (Shown?.flashlight is not Flashlight lamp)
            return;

        // Read before the switch, because the choice of sound depends on the old state.
        bool wasOn = lamp.lightSource.Object.Active;
        lamp.EnableFlashLight(!wasOn);
        PlaySound(wasOn ? lamp.turnOffSFX : lamp.turnOnSFX, 0, HandlingPitchVariation);
    }

    public void InitializeInspection() => Shown?.Animator?.Fire("inspect");

    public void DisableInspection() => Shown?.Animator?.Fire("finishedInspect");

    private void ApplyAttachments(WeaponIdentification instance, Weapon_SO data)
    {
        var barrel = instance.barrel as Barrel;
        // Any fitted Barrel replaces the weapon's own firing sound.
        fireSFX = barrel != null ? barrel.supressedFireSFX : data.audioSFX.firing;
        // A weapon without a flash of its own shows none, even if the barrel brings one.
        muzzleVFX = data.muzzleVFX != null ? barrel?.uniqueMuzzleFlashVFX ?? data.muzzleVFX : null;
        (aimPos, aimRot) = instance.scope is Scope scope && scope != instance.defaultAttachments.defaultScope
            ? (scope.aimingPosition, scope.aimingRotation)
            : (data.aimingPosition, data.aimingRotation);

        // OfType drops the kinds with nothing fitted, so the sums below meet no null.
        Attachment[] fitted = [.. Attachment.Kinds.Select(instance.Equipped).OfType<Attachment>()];
        // Changes are added together and applied once: 2 s with parts of -0.1 and -0.2 gives 2 *
        // 0.7 = 1.4 s. The lines below work the same way.
        reloadTime = data.reloadTime * (1 + fitted.Sum(part => part.reloadSpeedIncrease));
        aimingSpeed = data.aimingSpeed * (1 + fitted.Sum(part => part.aimSpeedIncrease));
        fireRate = data.fireRate * (1 + fitted.Sum(part => part.fireRateIncrease));
        damagePerBullet = data.damagePerBullet * (1 + fitted.Sum(part => part.damageIncrease));
        camShakeAmount = data.camShakeAmount * (1 + fitted.Sum(part => part.cameraShakeMultiplier));
        penetrationAmount = data.penetrationAmount * (1 + fitted.Sum(part => part.penetrationIncrease));
    }
}
