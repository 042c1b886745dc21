/*
 * Shows the weapon's ammunition, heat and reload state, and the weapon bar. UIEvents calls
 * DetectReloadMethod to show or hide the counter and the heat bar, the update methods to fill them
 * and DisableWeaponUI to clear them away. Firing on empty is shown by a flash, whose tween is kept
 * so that flashes don't overlap. FadeWeaponBar runs each frame from OnFrame.
 */
namespace skarvel;

public sealed partial class UIController
{
    /// <summary>
    /// Must match the text that UpdateBullets makes for a reserve of 0, as DetectReloadMethod
    /// compares against it.
    /// </summary>
    private const string NoReserve = " / 0";
    private const float NoAmmoSwell = 1.5f;

    public UiText bulletsUI = null!, magazineUI = null!;
    public UiText? bulletsToolsUI;
    public SceneObject? lowAmmoUI;
    public SceneObject reloadUI = null!;
    public UiImage? currentWeaponDisplay;

    /// <summary>The heat bar. Its parent is the heat widget.</summary>
    public UiImage overheatUI = null!;

    /// <summary>The weapon bar, and the template of one of its slots.</summary>
    public UiGroup inventoryContainer = null!;
    public SceneObject inventoryUISlot = null!;

    /// <summary>
    /// One for each caller, so a flash of the tools counter doesn't hold back the main one.
    /// </summary>
    private Tween? _noAmmoFlash, _noToolsAmmoFlash;

    // The counts arrive every frame; their texts are made only when they change.
    private int? _shownBullets, _shownReserve, _shownTools;

    /// <summary>Flashes the counter that shows the weapon's count: in a maze round a melee weapon's stands on its own slot.</summary>
    public void ShowNoAmmo(Weapon_SO weapon) =>
        FlashEmpty(_mazeHolder is not null && weapon.weaponType == WeaponType.Melee ? _mazeHolder.SecondBullets : bulletsUI, ref _noAmmoFlash);

    public void ShowNoToolsAmmo() => FlashEmpty(bulletsToolsUI, ref _noToolsAmmoFlash);

    private static void FlashEmpty(UiText? counter, ref Tween? flash)
    {
        // A second flash would start from a half-red, half-swollen counter and return to that.
        if (counter is null || flash is { IsActive: true })
            return;
        flash = Tween.Sequence()
            .Append(counter.TweenColour(Colour.Red, FlashSeconds).Yoyo())
            .Join(counter.Object.TweenScale(NoAmmoSwell, FlashSeconds).Yoyo());
    }

    private void DetectReloadMethod(bool enable, bool useOverheat)
    {
        bulletsUI.Object.Active = enable;
        magazineUI.Object.Active = enable && magazineUI.Text != NoReserve;
        overheatUI.Object.Parent!.Active = useOverheat;
    }

    private void UpdateHeatRatio(float heatRatio) => overheatUI.Fill = heatRatio;

    private void UpdateBullets(int bullets, int mag, bool activeReloadUI, bool activeLowAmmoUI)
    {
        // The remembered counts start as null, which differs from every number, so the first
        // report always writes.
        if (bullets != _shownBullets)
            bulletsUI.Text = bullets.ToString();
        if (mag != _shownReserve)
            magazineUI.Text = " / " + mag;
        (_shownBullets, _shownReserve) = (bullets, mag);
        // The reserve stays hidden at 0 and while DetectReloadMethod has the counter off.
        magazineUI.Object.Active = mag != 0 && bulletsUI.Object.Active;
        reloadUI.Active = activeReloadUI;
    }

    private void UpdateToolsBullets(int bullets, int mag, bool activeReloadUI, bool activeLowAmmoUI)
    {
        if (bullets != _shownTools)
            bulletsToolsUI?.Text = bullets.ToString();
        _shownTools = bullets;
        reloadUI.Active = activeReloadUI;
    }

    private void DisableWeaponUI()
    {
        DetectReloadMethod(enable: false, useOverheat: false);
        currentWeaponDisplay?.Object.Active = false;
        reloadUI.Active = false;
        lowAmmoUI?.Active = false;
    }

    private void FadeWeaponBar()
    {
        bool isScrolling = InputManager.scrolling != 0 && !InputManager.reloading;
        // Alpha drops by 1 a second, so the bar is gone a second after the last scroll; scrolling
        // during a reload doesn't bring it up.
        inventoryContainer.Alpha = isScrolling ? 1 : MathF.Max(inventoryContainer.Alpha - Clock.Delta, 0);
    }
}
