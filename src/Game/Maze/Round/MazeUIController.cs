/*
 * Turns weapon numbers and bullet events into changes on the HUD's two slots, keeping no state but
 * the holder. MazeWeaponController calls ShowFrame and ShowSlot as weapons change, while the
 * counts arrive through the static UIEvents delegates, hooked up from Initialize until Dispose.
 * The constructor registers the object on the holder, so it can be reached there before Initialize
 * has run.
 */
namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>The round's two weapon slots on the HUD: the main gun's and the melee weapon's.</summary>
public interface MazeUIController
{
    void ShowFrame(int weapon);

    void HideSlot(bool main);

    void ShowSlot(int weapon);
}

/// <summary>Marks the slot in hand, shows or empties a slot, and writes the counts of both slots.</summary>
public sealed class MazeUIControllerImpl : MazeUIController, IInitialiseHook, IDisposable
{
    private const int MeleeSlot = (int)WeaponType.Melee;
    private const int MainSlot = (int)WeaponType.Main;

    private readonly MazeGameCanvasHolder _holder;

    public MazeUIControllerImpl(MazeGameCanvasHolder holder)
    {
        _holder = holder;
        holder.Controller = this;
    }

    public void Initialize()
    {
        UIEvents.onSecondWeaponBulletsChanged += SecondBullets;
        UIEvents.onMainWeaponBulletsChanged += MainBullets;
    }

    public void Dispose()
    {
        // UIEvents is static and outlives the round, so a handler left on it would go on writing
        // to this round's HUD.
        UIEvents.onSecondWeaponBulletsChanged -= SecondBullets;
        UIEvents.onMainWeaponBulletsChanged -= MainBullets;
    }

    public void ShowFrame(int weapon)
    {
        // Any number but the melee one lights the main frame, whereas ShowSlot sends any number
        // but the main one to the second slot.
        _holder.MainSlotFrame.Active = weapon != MeleeSlot;
        _holder.SecondSlotFrame.Active = weapon == MeleeSlot;
    }

    public void ShowSlot(int weapon)
    {
        if (weapon == MainSlot)
        {
            _holder.MainIcon.Colour = Colour.White;
            _holder.MainBullets.Object.Active = _holder.MainMagazines.Object.Active = true;
        }
        else
        {
            _holder.SecondIcon.Colour = Colour.White;
            _holder.SecondBullets.Object.Active = true;
        }
    }

    public void HideSlot(bool main)
    {
        if (main)
        {
            _holder.MainBullets.Object.Active = _holder.MainMagazines.Object.Active = false;
            // Alpha zero hides the icon while its object stays active; ShowSlot brings it back
            // with opaque white.
            _holder.MainIcon.Colour = Colour.White.WithAlpha(0);
        }
        else
        {
            _holder.SecondBullets.Object.Active = _holder.SecondMagazines.Object.Active = false;
            _holder.SecondIcon.Colour = Colour.White.WithAlpha(0);
        }
    }

    private void SecondBullets(int bullets, int magazines, bool showReload, bool low)
    {
        _holder.SecondBullets.Text = Count(bullets);
        // MazeWeaponController's OnWeaponBulletsChanged sends true here when magazine and total
        // are both zero; with no reloadUI the assignment is skipped.
        UIController.instance.reloadUI?.Active = showReload;
    }

    private void MainBullets(int bullets, int total, bool showReload, bool low)
    {
        _holder.MainBullets.Text = Count(bullets);
        _holder.MainMagazines.Text = $"/ {Count(total)}";
    }

    private static string Count(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
