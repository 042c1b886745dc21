namespace Wendlow.Games.Zentrova.Content;

public sealed partial class RoomScene
{
    private const int LootOfEachKind = 6;
    private const int TourCameraOrder = 10;
    private const int RoundSlots = 6;

    /// <summary>Whether the room was opened for a timed maze round rather than as a sandbox.</summary>
    public bool IsMazeRound { get; }

    /// <summary>The round's HUD, final screen, skin show, lose screen, bots and loot, on the sandbox's geometry.</summary>
    private void AddMazeRound()
    {
        if (!IsMazeRound)
            return;
        Hud.SpawnButton.Object.Active = false;
        Hud.ClearButton.Object.Active = false;
        // Slots are numbered by weapon type: the main gun in 1, grenades in 4, the melee weapon in 5. A new player brings no weapon
        // and takes one from the stand.
        Player.Weapons.inventorySize = RoundSlots;
        Player.Weapons.initialWeapons = [null, null, null, null, Armoury.Grenade.Data, null];
        ((MazeWeaponController)Player.Weapons).meleeWeapons = MazeLists.Loadout.meleeWeapons;
        Player.Body.Add(new MazeGrenadeSkinHandler());

        MazeDeathAnimationController death = AddMazeDeath();
        SceneObject spot = Root.AddChild("SkinSpot", Design.SkinSpot.Position);
        spot.Rotation = Design.SkinSpot.Rotation;
        SceneObject tour = spot.AddChild("Camera");
        tour.Add(new Camera { FieldOfView = 60, Order = TourCameraOrder });
        tour.Active = false;
        MazeRoundSkinChangerMono skinShow = spot.Add(new MazeRoundSkinChangerMono { deathAnimation = death, playerCamera = Player.Camera.Object });

        Services.Add(new MazeGameSceneInstaller
        {
            mazeSkinObjectsSo = MazeLists.Skins,
            mazeGameCanvasHolderMono = MazeHud.Build(Hud),
            finalScreenHolderMono = MazeFinalScreen.Build(Hud.Canvas, Hud.SafeArea.Object),
            mazeRoundSkinChangerMono = skinShow,
        });
        Services.Add(new MazeWeaponSkinsInstaller { mazeWeaponSkinSo = MazeWeaponSkins.List });

        if (MazeRoundMode.TypeOf(Room) == MazeMapType.Boss)
            AddMazeBoss();

        AddRoundWeapons();

        SceneObject grid = Root.AddChild("MazeBotSpawner");
        grid.Add(new MazeBotSpawner
        {
            healLoot = SurviveLoot.Heal.Require<HealLoot>(),
            ammoLoot = SurviveLoot.Ammo.Require<AmmoLoot>(),
            maxLootCount = LootOfEachKind,
            points = [.. Design.RoundPoints.Select(at => grid.AddChild("Point", at))],
        });
    }

    /// <summary>
    /// Weapons on the way into the round, every other one for an ad under a gold light: a new player and a free respawn come without
    /// any, and the locked ones are the stronger.
    /// </summary>
    private void AddRoundWeapons()
    {
        WeaponRecipe[] free = [Armoury.Shotgun, Armoury.Smg, Armoury.Katana, Armoury.Revolver];
        WeaponRecipe[] locked = [Armoury.MiniGun, Armoury.RocketLauncher, Armoury.FlameGun, Armoury.CyberKatana];
        SceneObject weapons = Root.AddChild("RoundWeapons");
        foreach (var (index, at) in Design.RoundWeaponSpots.Index())
        {
            bool isReward = index % 2 == 1;
            WeaponRecipe recipe = (isReward ? locked : free)[index / 2 % free.Length];
            SceneObject spot = weapons.AddChild("WeaponSpot", at);
            spot.Add(new GroundedSpot());
            spot.Adopt(Pickups.OnDisplay(recipe.Data, isReward, isReward ? Palette.Yellow : Palette.Mint)).LocalPosition = Vector3.Up * PickupHeight;
        }
    }

    /// <summary>The cyborg boss stands at the boss point from the start and joins the fight when the round begins.</summary>
    private void AddMazeBoss()
    {
        BossFightCanvasMono bar = BossBar.Build(Hud.Container, BossType.Cyborg);
        // Beneath the round's timer, kills, compass and shield.
        bar.Panel.Rect.At(Anchor.Top, 0, -330);
        Services.Add(new BossFightInstaller { bossFightCanvasHolder = bar, bossFightHolder = BossFight.Holder(this, BossType.Cyborg, Design.Prize) });
        Services.Add(new MazeBossSpawnerMono());
    }

    /// <summary>The sandbox's lose screen with the round's own ways back: the start for free, or the start with weapons for an ad.</summary>
    private MazeDeathAnimationController AddMazeDeath()
    {
        SceneObject lose = Hud.LoseScreen;
        DeathRestart sandbox = lose.Require<DeathRestart>();
        sandbox.Enabled = false;
        lose.Add(new MazeDeathRestart
        {
            menuButton = sandbox._menuButton,
            respawnButton = sandbox._respawnButton,
            reviveButton = sandbox._reviveButton,
            rewardIcon = sandbox._reviveButton.Object,
        });
        MazeDeathAnimationController death = Services.Add(new MazeDeathAnimationController
        {
            player = Player.Body,
            playerObject = Player.Body,
            ragDollPrefab = PlayerClone.Skin,
            cam = Player.MoveCamera.Object,
            moveCamera = Player.MoveCamera,
            screenInput = Hud.ScreenInput.Object,
            weaponCam = Player.WeaponView,
            loseScreen = lose,
            weapon = Armoury.RocketLauncher.Data,
        });
        Player.Stats.events.OnDeath.Wire(death.PlayDeathAnimation);
        return death;
    }
}
