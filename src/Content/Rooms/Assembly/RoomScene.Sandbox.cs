/*
 * Fits a room with its spawn menu, spawn gun, clear button, presets, mod editor and tutorial,
 * handing each to Hud.Holder, Installer or Services. Furnish calls AddSandbox whatever the mode,
 * before the survive and maze steps, and only the tutorial depends on the mode. The menu and its
 * close button are built first because later steps take them, and AddPresets has to run before the
 * close button is covered, since that step reads the editor holder which AddPresets assigns.
 */
namespace Wendlow.Games.Zentrova.Content;

public sealed partial class RoomScene
{
    private const float SpawnReach = 300f;

    /// <summary>
    /// WallLayerMask is already a mask, while the others are layer numbers that have to be shifted
    /// into bits before they can be joined to it.
    /// </summary>
    private const int SpawnSurfaces = Tags.WallLayerMask | 1 << Tags.WaterLayerNumber | 1 << Tags.ObjectLayerNumber | 1 << Tags.AttachedLayerNumber;

    private void AddSandbox()
    {
        SpawnObjects menu = Hud.Holder.SpawnObjects = SpawnMenuScreen.Build(Hud.SafeArea, Design.Theme, out UiButton close);
        menu.renderRoom = PreviewStage.Build(Root);
        menu.spawnerInfo = Installer.spawnableObjectsFactory;
        // Selects the first enemy template up front, so that the factory has a choice before the
        // player picks one; an empty enemy list leaves the selection alone.
        if (menu.TemplatesOf(TabsName.Enemy) is [var first, ..])
            menu.spawnerInfo.SpawnableObjectSelect(first, nameof(TabsName.Enemy));
        Hud.SpawnButton.Clicked.Wire(() => menu.Object.Active = true);
        Player.Stats.events.OnDeath.Wire(() => menu.Object.Active = false);
        Hud.Holder.SubscribeScreenSettingMono = SubscribeScreen.Build(Hud.Canvas);

        AddSpawnGun();
        AddClearing();
        AddPresets();
        // The editor opens from the menu's Nextbots tab and closes on its own button, in the same corner.
        Hud.Holder.ModEditorReferenceHolderMono.RT.Object.Add(new CoversWhileShown { Covered = [close.Object] });
        // AddDeathView runs first, since AddBounds takes its result.
        AddBounds(AddDeathView());
        // The tutorial's first step points at the spawn button, which AddMazeRound later hides.
        if (!IsSurvive && !IsMazeRound)
            AddTutorial(menu, close);
    }

    private void AddSpawnGun()
    {
        SpawnGun gun = Player.Body.Add(new SpawnGun
        {
            playerCamera = Player.Camera.Object,
            maxDistance = SpawnReach,
            hitLayer = SpawnSurfaces,
            spawnableObjectsFactory = Installer.spawnableObjectsFactory,
        });
        gun.Placed.Wire(placed => Effects.Arrival.Instantiate(placed.Object.Position, placed.Object.Rotation));
        // Ties placing to the shot of the weapon whose data is Armoury.GravityGun. First throws if
        // no row has that weapon, so the rows must exist by now.
        Player.Weapons.customShot.First(row => row.weapon == Armoury.GravityGun.Data).OnShoot.Wire(gun.Spawn);
    }

    private void AddClearing()
    {
        SceneObject badge = Hud.RewardBadge(Hud.ClearButton);
        badge.Active = false;
        Installer.clearScene = Services.Add(new ClearScene { clearButton = Hud.ClearButton, rewardIcon = badge, fightStarter = FightStarter });
        Installer.clearScene.OnSceneCleared += () => Mixer.Play(Sounds.Cleared);
    }

    private void AddPresets()
    {
        Hud.Holder.ModEditorReferenceHolderMono = ModEditorScreen.Build(Hud.SafeArea);
        Hud.Holder.PresetsMenuButton = Hud.PresetsButton;
        Installer.presetsReferenceHolderMono = PresetsScreen.Build(Hud.SafeArea, saves: true);
        Installer.spawnableObjectsSO = SavedTemplates.Create();
        // Reads the holder from Installer at the moment of death, so whichever presets screen is
        // assigned by then is the one that closes.
        Player.Stats.events.OnDeath.Wire(() => Installer.presetsReferenceHolderMono.ScreenObject.Active = false);
    }

    private void AddTutorial(SpawnObjects menu, UiButton close)
    {
        // The hand points in from the left at the first card, beside the cards, and the hint stands in place of the menu's own.
        UiRect firstCard = menu.objectsParent.Area("FirstCard").Floating().At(Anchor.TopLeft, 6f, -110f).Sized(0f);
        menu.Object.Add(new FightersOnly { Menu = menu, Marker = firstCard.Object });
        Installer.tutorialSettings = TutorialHand.Settings(Services);
        // A rectangle of no size at the screen's centre, which serves as the place to point at
        // when shooting; its InputModeView is given the fire button's place for touch.
        UiRect aim = Hud.Container.Area("Aim").At(Anchor.Centre).Sized(0f);
        aim.Object.Add(new InputModeView { touchPlace = Hud.FireButton.Rect });
        Installer.runtimeTutorialPoints = Services.Add(new RuntimeTutorialPoints
        {
            onScreenButton = aim,
            spawnGunParent = Hud.SlotButtons[0].Object.Rect,
            spawnGunHint = new("Press 1 for the spawn gun", "Tap the spawn gun", "Press LB for the spawn gun"),
            weaponController = Player.Weapons,
        });

        // Each wording holds the keyboard, touch and gamepad texts in that order.
        Wording open = new("Press Tab to choose what to spawn", "Tap to choose what to spawn", "Press D-pad left to choose what to spawn");
        Wording pick = new("Pick a fighter, then press Tab", "Pick a fighter, then close the menu", "Pick a fighter with A, then press D-pad left");
        Wording place = new("Aim at the ground and click!", "Aim at the ground and tap here!", "Aim at the ground and pull RT!");
        // The steps run open, pick, place. The last sets neither button nor rectTransform, as it
        // asks for a shot rather than a press in the menu. The second finds its hint place by
        // path, so the menu must keep an object at Safe/Panel/HowTo.
        Installer.menuSceneTutorialsPoints = Services.Add(new MenuSceneTutorialsPoints
        {
            buttons =
            [
                // Up at the middle of the spawn button, so that the hand leaves the next button clear and the bubble the frame counter.
                Step(open, new(-6f, -24f)) with { button = Hud.SpawnButton, rectTransform = Hud.SpawnButton.Rect },
                Step(pick, default) with { button = close, rectTransform = firstCard, localRotation = new(0f, 0f, -90f), hintPlace = menu.Object.Child("Safe/Panel/HowTo")!.Rect },
                Step(place, new(10f, -16f)),
            ],
        });

        // Gives the hand a tilt of 30 degrees, which a step can override through its with
        // expression, as the second does with -90.
        static StepInfo Step(Wording hint, Vector2 at) => new() { hint = hint, localPosition = at, localRotation = new(0f, 0f, 30f) };
    }

    /// <summary>Points at the first card only on a tab of fighters, since the hint there asks for one.</summary>
    private sealed class FightersOnly : Component
    {
        public SpawnObjects Menu = null!;
        public SceneObject Marker = null!;

        protected override void OnLateFrame() => Marker.Active = Menu.ShowsFighters;
    }
}
