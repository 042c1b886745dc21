namespace Wendlow.Games.Zentrova.Content;

public sealed partial class RoomScene
{
    private const float WeaponHeight = 1;

    /// <summary>
    /// The weapons that lie round the centre, in the order in which they are handed out. A new player takes the first on the centre
    /// in place of the pistol and the second when the first wave is over: a deep magazine for the first wave, which only rushes in,
    /// then a gun that drops the second wave's gunmen with a shot each from further off than they shoot. The shotgun, whose spread
    /// wastes its few shells where the waves are met, waits for later.
    /// </summary>
    private static WeaponRecipe[] SurviveFinds =>
        [Armoury.Smg, Armoury.Revolver, Armoury.Shotgun, Armoury.RocketLauncher, Armoury.MiniGun, Armoury.FlameGun, Armoury.CrossbowPickeable];

    private static WeaponPickeable[] SurvivePickups => Once.Value(() =>
        SurviveFinds.Select(find => Pickups.Weapon(find.Data).Require<WeaponPickeable>()).ToArray());

    /// <summary>Waves, loot, weapons round the centre, health bars, the trap spots and their cards.</summary>
    private void AddSurvive()
    {
        if (Installer is not SurviveModeSceneInstaller survive)
            return;
        survive.fightStarter = FightStarter;
        survive.surviveUISettings = WaveBanner.Build(Hud.Container);
        survive.lootSettingsMono = Services.Add(new LootSettingsMono { healLoot = SurviveLoot.Heal, ammoLoot = SurviveLoot.Ammo });
        survive.surviveBotSettingsMono = Services.Add(new SurviveBotSettingsMono { healthBarSettings = SurviveLoot.Bar });
        survive.weaponsSettingsMono = Services.Add(new WeaponsSettingsMono
        {
            weaponPickeables = SurvivePickups,
            weaponsChanging = [.. Armoury.All.Select(recipe => recipe.Data).Where(data => data.CanBeReloaded)],
            prints = SurvivePrints.All,
            groundHeight = Design.Start.Position.Y + WeaponHeight,
        });
        survive.iceWeaponButtonSettingsMono = IceCount();
        survive.trapsSettingsMono = Services.Add(new TrapsSettingsMono
        {
            trapPlaceHolderReferenceHolders = [.. SurviveArena.TrapSpots.Select((at, i) => TrapSpot.Build(Root, $"TrapSpot{i + 1}", at))],
            surviveTrapsDataSO = SurviveCards.List,
        });
        survive.trapSelectionScreenReferenceHolderMono = TrapCardsScreen.Build(Hud.Canvas);
        survive.bossFightHolder = BossFight.Holder(this, BossType.Teacher, Design.Prize);
    }

    /// <summary>The count of ice left, on the special weapon's button.</summary>
    private IceWeaponButtonSettingsMono IceCount()
    {
        InventoryButton special = Hud.SlotButtons[ChargedWeapon.Slot];
        // Above the button, where the sandbox shows the special weapon's cooldown: its foot holds the key cap.
        UiText count = special.Label("", 28).Called("IceCount").At(Anchor.Top, 0, 34).Sized(136, 34);
        return new IceWeaponButtonSettingsMono(special, count);
    }
}
