namespace Wendlow.Games.Zentrova.Content;

/// <summary>Puts a sandbox room together: its design, the player, the HUD, and the services that the installer binds.</summary>
public sealed partial class RoomScene
{
    private RoomScene(SceneObject root, Rooms room)
    {
        Root = root;
        Room = room;
        Design = RoomCatalogue.DesignOf(room);
        IsMazeRound = MazeRoundMode.Plays(room);
        Fixtures = Design.Build(root);
        Player = new PlayerRig(root, Design.Start, slotsByType: IsMazeRound);
        Hud = new Hud(root, Player);

        Services = root.AddChild("SceneInstaller");
        Services.Tag = Tags.SceneInstaller;
        Services.Add(new SceneContainer());
        Installer = Services.Add(IsSurvive ? new SurviveModeSceneInstaller()
            : IsMazeRound ? new MazeRoundRoomInstaller() : new GameSceneInstaller());
        Installer.player = Player.Body;
        Installer.canvas = Hud.Canvas;
        Installer.settingsPanelReferenceHolderMono = SettingsScreen.Build(root, inRoom: true);
        Installer.spawnableObjectsFactory = Hud.Holder.SpawnableObjectsFactory =
            Services.Add(new SpawnableObjectsFactory { entityControlPrefab = FighterControl.Template });
        Installer.effectsSettings = Services.Add(Effects.Settings());
        FightStarter = Services.Add(new FightStarter { weaponController = Player.Weapons });
    }

    public SceneObject Root { get; }

    public Rooms Room { get; }

    public RoomDesign Design { get; }

    public IReadOnlyList<Fixture> Fixtures { get; }

    public PlayerRig Player { get; }

    public Hud Hud { get; }

    /// <summary>The object of the scene's container and its installers.</summary>
    public SceneObject Services { get; }

    public GameSceneInstaller Installer { get; }

    /// <summary>Whether the room plays waves rather than the sandbox.</summary>
    public bool IsSurvive => RoomCatalogue.RowOf(Room).IsSurvive;

    /// <summary>Whether the room is a labyrinth, where the player runs short of breath.</summary>
    public bool IsMaze => Room.IsLabyrinth();

    public FightStarter FightStarter { get; }

    public static IEnumerable<SceneDefinition> All =>
        RoomCatalogue.All.Select(room => new SceneDefinition(room.SceneName(), root => new RoomScene(root, room).Furnish()));

    /// <summary>What every room of its mode gets, each in a part of its own, and between them what the room has of its own.</summary>
    private void Furnish()
    {
        AddWeapons();
        AddLimbs();
        AddFixtures();
        foreach (IRoomFeature feature in Design.Features)
            feature.Furnish(this);
        AddSandbox();
        AddSurvive();
        AddMazeRound();
    }
}
