/*
 * Builds the weapon controls shown on foot: the slots, the weapon bar, the ammunition plate and
 * the row of abilities above it. AddSlots fills SlotButtons, which AddCooldownBar reads, and
 * AddAmmunition creates Abilities, which AbilityButton, AddGrenadePanel and AddGravityControls add
 * to, so these two have to run first. Counters go to Controller, while HeldWeaponView and
 * GrenadePanel get the parts they manage.
 */
namespace Wendlow.Games.Zentrova.Content;

public sealed partial class Hud
{
    /// <summary>
    /// Raising it takes a key from HudKeys.Slot for each new index, and a wider row: four buttons
    /// of 136 with gaps of 14 fill 586 of its 620.
    /// </summary>
    private const int SlotsWithButtons = 4;
    private const float AbilitySize = 80;

    private static readonly Colour SlotColour = Theme.Deep.WithAlpha(0.9f);

    /// <summary>The row above the ammunition counter.</summary>
    public UiStack Abilities { get; private set; } = null!;

    /// <summary>
    /// Filled in slot order, so the place in the list equals the button's weaponIndex.
    /// </summary>
    public List<InventoryButton> SlotButtons { get; } = [];

    /// <summary>Adds a button to the row of abilities. Pressing it, or its key, holds the given controls of the action map.</summary>
    public UiButton AbilityButton(string name, string icon, Key key, params string[] controlPaths) =>
        Keyed(Holding(Abilities.IconButton(name, icon, Theme.Blue, AbilitySize), controlPaths), key);

    /// <summary>Adds the bar above the special weapon's slot that fills while the weapon cools down.</summary>
    public UiImage AddCooldownBar()
    {
        // AddSlots must have run, and ChargedWeapon.Slot must be below SlotsWithButtons, or the
        // index is out of range.
        SlotButtons[ChargedWeapon.Slot].Meter("Cooldown", Colour.White, out var bar).At(Anchor.Top, 0, 32).Sized(136, 26);
        return bar;
    }

    private void AddSlots()
    {
        var row = Walk.Row("Slots", 14).At(Anchor.Bottom, 0, Margin + 8).Sized(620, 100);
        for (int slot = 0; slot < SlotsWithButtons; slot++)
        {
            var button = row.BlankButton($"Slot{slot + 1}", SlotColour).Sized(136, 100);
            // The negative inset makes the mark 142 by 106, reaching 3 beyond the button on each
            // side.
            var mark = button.Image("Selected", Theme.ButtonArt, Theme.Yellow).Inset(-3);
            var icon = WeaponIcon(button).Inset(6, -12, 6, -2);
            var choice = Add(button, new InventoryButton { weaponIndex = slot, weaponImage = icon, selectedMark = mark.Object });
            // The key and the pointer press the same button, so both end in OnClick of the
            // InventoryButton made just above.
            Keyed(button, HudKeys.Slot(slot)).Clicked.Wire(choice.OnClick);
            SlotButtons.Add(choice);
        }

        var bar = Walk.Row("WeaponBar", 22).At(Anchor.Centre, 0, -230).Sized(700, 70);
        // At alpha 0 and without catching the pointer, the bar starts unseen and lets presses
        // through to what lies behind it.
        Controller.inventoryContainer = Add(bar, new UiGroup { Alpha = 0, CatchesPointer = false });
        var plate = Template().Chip("InventoryUISlot").Sized(104, 68);
        Add(plate, new UiGroup());
        Controller.inventoryUISlot = Add(plate, new UISlot { image = WeaponIcon(plate).Inset(-6) }).Object;
    }

    private static UiImage WeaponIcon(Component parent)
    {
        var icon = parent.Image("Weapon");
        // No picture is set here, as it depends on the weapon; keeping the aspect stops a long one
        // from being stretched to the box.
        icon.KeepsAspect = icon.NeedsArt = true;
        return icon;
    }

    private void AddAmmunition()
    {
        var corner = Walk.Area("WeaponCorner").At(Anchor.BottomRight, -Margin, Margin).Sized(380, 132);
        // On a touch screen the corner moves up by 470, above the fire button, whose top edge is
        // at 290 + 105 = 395.
        Add(corner, new InputModeView { touchShift = new(0, 470) });
        var plate = corner.Chip("Ammunition").At(Anchor.BottomRight).Sized(330, 132);

        // The main and the special counter take the same place on the plate, so both start hidden
        // and HeldWeaponView gets both.
        var main = plate.Row("Main", 0, Anchor.Right).Inset(16, 40, 22, 6).Hidden();
        Controller.bulletsUI = main.Label("", 64).Called("Bullets").Snug();
        Controller.magazineUI = main.Label(" / 0", 34).Called("Reserve").Snug().Coloured(Theme.Muted);
        Controller.overheatUI = HeatBar(main);
        var special = plate.Row("Special", 0, Anchor.Right).Inset(16, 40, 22, 6).Hidden();
        Controller.bulletsToolsUI = special.Label("", 64).Called("Charges").Snug();
        // Floating takes the icon out of the row's layout, so it stays at the left while the
        // counters line up from the right.
        main.Icon("Hud/bullets", 46).Floating().At(Anchor.Left);
        special.Icon("Hud/bolt", 46).Floating().At(Anchor.Left);

        var title = plate.Label("", 26, Anchor.Right).Called("WeaponName").Along(Anchor.Top, 36, gap: 10, margin: 22);

        // The row is 80 high and its top is 112 above the corner's, which leaves a gap of 32 over
        // the plate.
        Abilities = corner.Row("Abilities", 16, Anchor.Right).At(Anchor.TopRight, 0, AbilitySize + 32).Sized(700, AbilitySize);
        var refill = AbilityButton("RefillButton", "Hud/bullets", HudKeys.Refill);
        Add(refill, new RefilButton { rewardButton = RewardBadge(refill) });
        AddGrenadePanel();
        var flashlight = AbilityButton("FlashlightButton", "Hud/flashlight", HudKeys.Flashlight, Controls.PathOf(HudKeys.Flashlight));
        Add(plate, new HeldWeaponView
        {
            plate = plate,
            title = title,
            mainCounter = main.Object,
            specialCounter = special.Object,
            refillButton = refill.Object,
            flashlightButton = flashlight.Object,
        });
    }

    /// <summary>
    /// Returns the moving fill, but it is the track around it that is hidden, so showing the bar
    /// takes the track as well.
    /// </summary>
    private static UiImage HeatBar(Component parent)
    {
        parent.Meter("Heat", Theme.Orange, out var bar).Sized(220, 34).Hidden();
        return bar;
    }

    private void AddGrenadePanel()
    {
        var grenade = Abilities.IconButton("GrenadeButton", "Hud/grenade", Theme.Green, AbilitySize);
        // Throwing and refilling share one key, but only the throw holds a control. GrenadePanel
        // gets both buttons and can switch between them.
        Keyed(Holding(grenade, Controls.PathOf(HudKeys.Grenade)), HudKeys.Grenade);
        var refill = AbilityButton("GrenadeRefillButton", "Hud/grenade", HudKeys.Grenade);
        // The last one moved ends up first, so the row begins with the grenade refill, then the
        // grenade, then the ammunition refill added earlier.
        grenade.Object.MoveToFirstSibling();
        refill.Object.MoveToFirstSibling();
        Add(Abilities, new GrenadePanel
        {
            ammoText = grenade.Label("0", 30).Called("Grenades").At(Anchor.TopRight, 12, 14).Sized(40),
            refillButton = refill,
            rewardIcon = RewardBadge(refill),
            buttonView = grenade.Object,
            buttonImage = grenade.Require<UiImage>(),
        });
    }
}
