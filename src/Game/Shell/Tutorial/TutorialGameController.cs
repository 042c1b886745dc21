/*
 * Runs the room's steps one at a time with a single shared cursor. CompleteStep hides the cursor
 * and dequeues a step, ShowStep reveals it after a short delay, and the end of that step calls
 * CompleteStep again until the queue is empty. A placeholder step ends when the spawn gun fires,
 * and until then every weapon change places the cursor anew.
 */
namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Leads a new player through spawning something in a room, and then marks the tutorial as completed.</summary>
public sealed class TutorialGameController(
    TutorialSettings settings, ITutorialPoints points, RuntimeTutorialPoints runtime, UiCanvas canvas, GameProperties properties) : IInitialiseHook
{
    private const string SpawnGunName = "GravityGun";
    private const float StepDelay = 0.15f;

    private readonly Queue<TutorialStep> steps = new(points.Points);
    private TutorialCursor cursor = null!;
    private TutorialStep step = null!;
    private Tween? delay;

    private WeaponController Weapons => runtime.weaponController;

    /// <summary>
    /// Empty hands give null, which counts as not holding it.
    /// </summary>
    private bool HoldsSpawnGun => Weapons.weapon?._name.Contains(SpawnGunName) == true;

    public void Initialize()
    {
        if (properties.TutorialCompleted)
            return;
        cursor = settings.Cursor.Instantiate(canvas.Object).Require<TutorialCursor>();
        CompleteStep();
    }

    /// <summary>
    /// Initialize calls this too, to start the first step; with no steps at all the tutorial is
    /// completed at once.
    /// </summary>
    private void CompleteStep()
    {
        cursor.Object.Active = false;
        delay?.Kill();
        if (steps.Count == 0)
        {
            properties.TutorialCompleted = true;
            return;
        }

        step = steps.Dequeue();
        delay = Tween.Delay(StepDelay, ShowStep);
    }

    private void ShowStep()
    {
        // The cursor may have been destroyed during the delay.
        if (!cursor.Exists())
            return;

        cursor.Object.Active = true;
        if (step.TutorialStep.IsPlaceholder)
        {
            // The copy still has no button, so no click can end it; OnSpawnGunFired calls
            // CompleteStep directly.
            step = new TutorialStepButton(step.TutorialStep with { rectTransform = runtime.onScreenButton });
            Weapons.customShot.First(row => row.weapon?._name == SpawnGunName).OnShoot.Listen(OnSpawnGunFired);
            Weapons.events.OnEquipWeapon.Listen(CheckWeapon);
        }

        step.OnTutorialStepCompleted += CompleteStep;
        if (step.TutorialStep.rectTransform is not null)
            CheckWeapon();
    }

    private void CheckWeapon()
    {
        if (HoldsSpawnGun)
            cursor.PlaceOn(step.TutorialStep.rectTransform!, step.TutorialStep);
        else
            cursor.PlaceOn(runtime.spawnGunParent, step.TutorialStep, runtime.spawnGunHint);
    }

    private void OnSpawnGunFired()
    {
        if (!HoldsSpawnGun)
            return;
        // Otherwise a later weapon change would still move the cursor for this finished step.
        Weapons.events.OnEquipWeapon.Unlisten(CheckWeapon);
        CompleteStep();
    }
}
