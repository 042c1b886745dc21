/*
 * Reads the input each frame while the hands are free and picks the next state. UpdateState tries
 * melee, then a throw, and goes on to CheckSwitchState if a weapon is shown. There, inspecting and
 * the alternative shot come before firing, the dry click and the reload. Hold progress and
 * dry-fire flags live in this object and start afresh with each new default state, while holding
 * and IsSpunUp live on the controller and outlast it.
 */
namespace skarvel;

/// <summary>Ready: aims, changes slots, and starts whatever the input asks for.</summary>
public sealed class WeaponDefaultState(WeaponStates context, WeaponStateFactory factory, AutoShooting autoShooting)
    : WeaponBaseState(context, factory)
{
    /// <summary>
    /// At a holdProgressSpeed of 50 this is passed after a little over two seconds.
    /// </summary>
    private const float FullHold = 100;
    private const float HeldDryFireGap = 1;
    private const float DryFirePitchVariation = 0.15f;

    private readonly InteractManager interact = context.Object.Require<InteractManager>();
    private readonly PlayerMovement movement = context.Object.Require<PlayerMovement>();
    private float holdProgress;
    private float noBulletIndicator;
    private bool holdingEmpty;

    private bool IsCanShooting => InputManager.shooting || autoShooting.CanShoot;

    /// <summary>
    /// A punch needs an empty magazine and no spare rounds. Automatic fire asks for one just within
    /// meleeRange, while the player's own trigger does so at any distance.
    /// </summary>
    private bool WantsMelee =>
        (InputManager.shooting || (autoShooting.CanShoot && autoShooting.LastCatDistance <= controller.meleeRange))
        && controller is { canMelee: true, CanMeleeNow: true, Shown: { } instance }
        && instance.bulletsLeftInMagazine + instance.totalBullets == 0;

    public override void UpdateState()
    {
        if (!stats.controllable)
            return;

        // Comes before the tests of Shown, so that they see the weapon as this call leaves it.
        controller.HandleInventory();
        if (WantsMelee)
        {
            SwitchState(_factory.Melee());
        }
        else if (InputManager.throwing && controller is { canThrow: true, CanThrowNow: true })
        {
            SwitchState(_factory.Throw());
        }
        else if (controller.Shown == null)
        {
            controller.StopAim();
        }
        else
        {
            CheckSwitchState();
            // Still runs after a switch, because SwitchState returns here.
            FollowAimInput();
            if (InputManager.toggleFlashLight)
                controller.ToggleFlashLight();
        }
    }

    /// <summary>One pass, in which a later switch replaces an earlier one.</summary>
    public override void CheckSwitchState()
    {
        if (!IsCanShooting)
            controller.FinishShooting();

        if (!InputManager.alternateShooting)
            controller.FinishAlternativeShooting();

        // A missing inspectionUI passes this test too; one with an Alpha above 0 blocks it.
        if (InputManager.inspecting && _ctx.inspectionUI is not { Alpha: > 0 } && interact.canInspect)
        {
            // Replacing the inspection would skip its exit, which gives the player back their controls.
            SwitchState(_factory.Inspect());
        }
        else if (InputManager.alternateShooting)
        {
            SwitchState(_factory.AlternativeShoot());
        }
        else if (controller.Shown is { } instance)
        {
            bool mayFire = controller is { canShoot: true, selectingWeapon: false } && (movement.canShootWhileDashing || !movement.dashing);
            // PullTrigger changes the hold progress, so it stands last: while firing is barred or
            // the magazine is empty, the progress neither grows nor resets.
            if (mayFire && instance.bulletsLeftInMagazine > 0 && PullTrigger(instance.weapon))
                SwitchState(_factory.Shoot());

            ClickDry(instance, instance.weapon);
            // A reload started here replaces a shooting state set just above without running that
            // state's exit, so its shot is not fired.
            CheckReload(instance, instance.weapon);
        }
    }

    private bool PullTrigger(Weapon_SO data)
    {
        bool held = IsCanShooting;
        // Read before the next line clears the progress on release. With 105 reached, the frame of
        // release has held false and wasCharged true, and HoldAndRelease fires; with 80 it does
        // not.
        bool wasCharged = holdProgress > FullHold;
        holdProgress = held ? holdProgress + Clock.Delta * data.holdProgressSpeed : 0;
        switch (data.shootMethod)
        {
            // One shot for each press: once holding is set, this case fails and the default
            // returns false. This class sets holding but does not clear it.
            case ShootingMethod.Press when held && !controller.holding:
                controller.holding = true;
                return true;
            case ShootingMethod.PressAndHold:
                return held;
            case ShootingMethod.HoldAndRelease:
                controller.holding |= held;
                return !held && wasCharged;
            case ShootingMethod.HoldUntilReady:
                // Kept on the controller because each shot leads to a new default state whose
                // progress starts at 0. Without it a held trigger would have to wind up again
                // before every shot.
                controller.IsSpunUp |= holdProgress > FullHold;
                return held && controller.IsSpunUp;
            default:
                return false;
        }
    }

    private void ClickDry(WeaponIdentification instance, Weapon_SO data)
    {
        if (data.audioSFX.emptyMagShoot is not { } click)
            return;

        // Another click needs both the gap to run out and the trigger to be let go, as
        // holdingEmpty stays set while IsCanShooting holds. If melee is possible the sound is left
        // out, but the gap still starts.
        if (instance.bulletsLeftInMagazine <= 0 && IsCanShooting && noBulletIndicator <= 0 && !holdingEmpty)
        {
            if (!controller.canMelee)
                SoundManager.Instance.PlaySound(click, 0, DryFirePitchVariation, true, 0, 1);

            noBulletIndicator = data.shootMethod is ShootingMethod.HoldAndRelease or ShootingMethod.HoldUntilReady ? HeldDryFireGap : data.fireRate;
            holdingEmpty = true;
        }

        if (noBulletIndicator > 0)
            noBulletIndicator -= Clock.Delta;

        holdingEmpty &= IsCanShooting;
    }

    private void CheckReload(WeaponIdentification instance, Weapon_SO data)
    {
        if (!data.CanBeReloaded)
            return;

        int loaded = instance.bulletsLeftInMagazine;
        bool canReload = data.shootStyle != ShootStyle.Melee && loaded < instance.magazineSize && instance.totalBullets > 0;
        // An overheating weapon, or one that is still shooting, reloads on full heat and on
        // nothing else; the key and the ammunition are not looked at.
        if (data.reloadStyle == ReloadingStyle.Overheat || controller.shooting)
        {
            if (instance.heatRatio >= 1)
                SwitchState(_factory.Reload());
        }
        else if (canReload && (InputManager.reloading || (loaded <= 0 && controller.autoReload)))
        {
            SwitchState(_factory.Reload());
        }
        else if (loaded == 0 && instance.totalBullets == 0)
        {
            if (data.isTools)
                UIController.instance.ShowNoToolsAmmo();
            else
                UIController.instance.ShowNoAmmo(data);
        }
    }
}
