/*
 * Fires weapons whose shot is a signal bound in a table rather than a built-in style.
 * ChooseCustomShots looks up the weapon's rows when it is drawn, and CustomShot, GravityShot and
 * the two Finish methods raise the signals it stored. CustomShot also plays the flash, animation
 * and sound and sets the pause before the next shot. FadeLoopingFire is separate and drives the
 * volume of weapons that fire with a looping source.
 */
namespace skarvel;

public partial class WeaponController
{
    private const float FastestAcceleratedShot = 0.2f;
    private const float LoopingFireFade = 0.25f;

    public CustomShotMethods[] customShot = [];

    /// <summary>Rows raised on every frame in which the trigger is not held.</summary>
    public CustomShotMethods[] customFinalMethods = [];
    public CustomShotMethods[] alternativeCustomShot = [];
    public CustomShotMethods[] alternativeCustomFinalMethods = [];

    // The rows chosen for the shown weapon.
    [Transient] public Signal? customMethod, customFinalMethod, alternativeMethod, alternativeFinalMethod;

    public void FinishShooting() => customFinalMethod?.Raise();

    public void FinishAlternativeShooting() => alternativeFinalMethod?.Raise();

    private void ChooseCustomShots(Weapon_SO data)
    {
        if (data.shootStyle != ShootStyle.Custom)
        {
            customMethod = null;
            return;
        }

        // Find returns null for a weapon without a row, and the signal chosen earlier then stays.
        customMethod = Row(customShot) ?? customMethod;
        customFinalMethod = Row(customFinalMethods) ?? customFinalMethod;
        alternativeMethod = Row(alternativeCustomShot) ?? alternativeMethod;
        alternativeFinalMethod = Row(alternativeCustomFinalMethods) ?? alternativeFinalMethod;

        Signal? Row(CustomShotMethods[] table) => Array.Find(table, row => row.weapon == data)?.OnShoot;
    }

    private void CustomShot()
    {
        if (Shown is not { weapon: var data } instance)
            return;

        if (!data.manualControl)
            ShowMuzzleFlashes(parent: null);

        if (!data.manualAnimation)
            instance.Animator?.Fire("shooting");

        PlayFireSound(data);
        CamShake.instance.ShootShake(data.camShakeAmount);
        // Continuous weapons don't lock the trigger here, so the pause between shots doesn't apply
        // to them.
        if (!data.continuousFire)
        {
            // While the trigger is held, each shot shortens the pause by one frame's time: 0.5 s
            // becomes 0.48 s at 0.02 s a frame, until it is no longer above the limit. A shot with
            // the trigger released restores the full pause.
            if (!data.accelerationShoot || !InputManager.shooting)
                fireRate = data.fireRate;
            else if (fireRate > FastestAcceleratedShot)
                fireRate -= Clock.Delta;

            LockTrigger(fireRate);
        }

        customMethod?.Raise();
    }

    private void GravityShot()
    {
        if (weapon == null)
            return;

        if (!weapon.continuousFire)
            LockTrigger(fireRate);

        alternativeMethod?.Raise();
    }

    private void FadeLoopingFire()
    {
        if (Shown is not { customAudio: false, weapon.useWeaponAudioSource: true, AudioSource: { } source } instance)
            return;

        bool firing = IsShooting && instance.bulletsLeftInMagazine > 0;
        if (firing && !source.IsPlaying)
        {
            // Starts silent so that the step below fades it in; a full fade takes 0.25 s.
            source.Volume = 0;
            source.Play();
        }

        source.Volume = Maths.MoveTowards(source.Volume, firing ? 1 : 0, Clock.Delta / LoopingFireFade);
        // MoveTowards lands exactly on its target, so the comparison with 0 does come true once
        // the fade has ended.
        if (!firing && source.Volume == 0)
            source.Stop();
    }
}
