/*
 * Adds a maze round's widgets to a HUD that is already built, and rearranges that HUD to make room
 * for them. Build moves the compass, switches off the sandbox's slots and calls Slot once for the
 * main gun and once for the melee weapon. References to the finished texts, buttons and frames go
 * into one MazeGameCanvasHolderMono on the HUD's canvas, through which the round's code can reach
 * them.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>What a maze round adds to the HUD: the timer, the kills, the extra time and shield buttons, the shield's bar and the countdown.</summary>
public static class MazeHud
{
    /// <summary>
    /// Width kept for the two counts at a slot's right; the icon's inset and the placeholder's
    /// shift are both worked out from it.
    /// </summary>
    private const float CountsWidth = 80;

    private static (UiImage Frame, UiImage Icon, UiText Bullets, UiText Magazines) Slot(UiStack row, string name, WeaponType type, Key key)
    {
        UiButton button = Hud.Keyed(row.BlankButton(name, Theme.Deep.Lighter(0.15f)).Sized(220, 112), key);
        UiImage frame = button.Image("Selected", Theme.FrameArt, Theme.Yellow).Inset(-4);
        frame.Object.Active = false;
        // The weapon's picture has insets of 10 on the left and 80 + 18 = 98 on the right, so its
        // middle lies (98 - 10) / 2 = 44 left of the button's. The shift of (80 + 8) / 2 = 44 puts
        // the placeholder on the same middle.
        UiImage empty = button.Icon(type == WeaponType.Melee ? "Hud/fist" : "Hud/aim", 60).Called("Empty").Coloured(Colour.White.WithAlpha(0.22f))
            .At(Anchor.Centre, -(CountsWidth + 8) / 2, 8);
        // The counts stand on the right, over each other, clear of the key cap that hangs from the middle of the lower edge.
        UiImage icon = button.Image("Weapon");
        icon.KeepsAspect = icon.NeedsArt = true;
        icon.Inset(10, -8, CountsWidth + 18, 30);
        empty.HiddenBy = icon;
        // The bullets take 14 to 52 from the top and the magazines 56 to 84, which leaves the
        // lowest 28 of the slot's 112 free.
        UiText bullets = button.Label("", 32, Anchor.Right).Called("Bullets").At(Anchor.TopRight, -12, -14).Sized(CountsWidth, 38);
        UiText magazines = button.Label("", 22, Anchor.Right).Called("Magazines").Coloured(Theme.Muted).At(Anchor.TopRight, -12, -56).Sized(CountsWidth, 28);
        (bullets.MinSize, magazines.MinSize) = (22, 20);
        // The weapon is passed as the number behind its WeaponType, so the choice depends on that
        // enum's values.
        InventoryButton choice = button.Object.Add(new InventoryButton { weaponIndex = (int)type, weaponImage = icon });
        button.Clicked.Wire(choice.OnClick);
        return (frame, icon, bullets, magazines);
    }

    /// <summary>
    /// Expects hud.Walk to hold children named Compass and Slots: both are looked up by name and
    /// used without a null check, so renaming either one breaks this at run time.
    /// </summary>
    public static MazeGameCanvasHolderMono Build(Hud hud)
    {
        // The compass helps in a maze, so it moves down beneath the timer and the kills.
        hud.Walk.Object.Child("Compass")!.Rect.At(Anchor.Top, 0, -214);
        UiRect top = hud.Container.Area("MazeRound").At(Anchor.Top, 0, -28).Sized(900, 190);
        UiImage ribbon = top.Image("TimerRibbon", Theme.ButtonArt, Theme.Deep).At(Anchor.Top).Sized(300, 100);
        UiText timer = ribbon.Title("04:00", 64).Called("Timer").Inset(16, 4, 16, 12);
        // The chip ends 28 + 112 + 62 = 202 below the container's top, which keeps it above the
        // shield's panel at 272.
        UiImage kills = top.Chip("Kills", Theme.Red).At(Anchor.Top, 0, -112).Sized(190, 62);
        kills.Icon("skull", 46).At(Anchor.Left, 12);
        UiText counter = kills.Label("0", 40).Called("KillsCounter").Inset(60, 0, 12, 4);

        UiButton addTime = Hud.Keyed(top.Button("AddTime", "+1:00", Theme.Green, "video", 30).At(Anchor.Left, 40, 6).Sized(210, 84), HudKeys.AddTime);
        UiButton shield = Hud.Keyed(top.Button("Shield", "SHIELD", Theme.Sky, "shield", 30).At(Anchor.Right, -40, 6).Sized(210, 84), HudKeys.RoundShield);

        UiImage panel = hud.Container.Chip("ShieldPanel", Theme.Deep).At(Anchor.Top, 0, -272).Sized(420, 64);
        panel.Icon("shield", 48).At(Anchor.Left, 10);
        // The range runs from 0 to the defence controller's own Time, so the bar follows if that
        // duration changes. It is a display, hence not interactable.
        UiSlider slider = panel.Slider("ShieldTime", 0, MazeDefenseControllerImpl.Time, MazeDefenseControllerImpl.Time).Inset(70, 18, 20, 18);
        slider.Interactable = false;

        UiRect start = hud.Container.Area("StartRound").Hidden();
        UiImage banner = start.Image("ReadyRibbon", Theme.ButtonArt, Theme.Orange).At(Anchor.Centre, 0, 140).Sized(720, 150).Tilted(-2);
        banner.Title("GET READY!", 84).Inset(30, 0, 30, 12);
        banner.Object.Add(new UiSway { Bob = new Vector2(0, 8), BobSeconds = 0.6f });

        // Two slots in place of the sandbox's row: the main gun and the melee weapon.
        hud.Walk.Object.Child("Slots")!.Active = false;
        // Two slots of 220 and one gap of 18 need 458 of these 460.
        UiStack slots = hud.Walk.Row("MazeSlots", 18).At(Anchor.Bottom, 0, 44).Sized(460, 112);
        (UiImage mainFrame, UiImage mainIcon, UiText mainBullets, UiText mainMagazines) = Slot(slots, "MainSlot", WeaponType.Main, Key.Digit1);
        (UiImage secondFrame, UiImage secondIcon, UiText secondBullets, UiText secondMagazines) = Slot(slots, "MeleeSlot", WeaponType.Melee, Key.Digit2);

        return hud.Canvas.Object.Add(new MazeGameCanvasHolderMono
        {
            mainSlotFrame = mainFrame.Object,
            mainIcon = mainIcon,
            mainBullets = mainBullets,
            mainMagazines = mainMagazines,
            secondSlotFrame = secondFrame.Object,
            secondIcon = secondIcon,
            secondBullets = secondBullets,
            secondMagazines = secondMagazines,
            timer = timer,
            killsCounter = counter,
            addTimeButton = addTime,
            defenseButton = shield,
            defensePanel = panel.Object,
            defenseSlider = slider,
            startRoundTimer = start.Object,
        });
    }
}
