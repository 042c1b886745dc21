namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>Binds the maze data that the maze menu and every round of a run share.</summary>
public sealed class MazeSingletonInstaller : Installer
{
    public MazeSpawnableObjectsSO mazeSpawnableObjectsSo = null!;
    public MatchWeaponHolder matchWeaponHolder = new();

    public override void InstallBindings()
    {
        Container.AddInstance(mazeSpawnableObjectsSo);
        Container.Add<MazeStatisticImpl>().AndInterfaces();
        Container.Add<MazeShopDataLoaderImpl>().AndInterfaces();
        Container.Add<MazeShopDatabaseImpl>().AndInterfaces();
        Container.AddInstance(matchWeaponHolder);
        Container.Add<MatchWeaponDataLoaderImpl>().AndInterfaces();
        Container.Add<MatchWeaponsRecord>().AndInterfaces();
        Container.Add<DailyMissionsOrderImpl>().AndInterfaces();
        Container.Add<DailyMissionsDataLoaderImpl>().AndInterfaces();
        Container.Add<DailyMissionsDatabaseImpl>().AndInterfaces();
        Container.Add<MazeMatchBotsHandlerImpl>().AndInterfaces();
        Container.Add<MatchWeaponPreset>();
        Container.Add<MazeCoinsCredit>();
    }
}

/// <summary>Binds a maze round beside the services of every room: the skin show, HUD, round, shield and final screen.</summary>
public sealed class MazeGameSceneInstaller : Installer
{
    public MazeSkinObjectsSO mazeSkinObjectsSo = null!;
    public MazeGameCanvasHolderMono mazeGameCanvasHolderMono = null!;
    public FinalScreenHolderMono finalScreenHolderMono = null!;
    public MazeRoundSkinChangerMono mazeRoundSkinChangerMono = null!;

    public override void InstallBindings()
    {
        Container.AddInstance(mazeSkinObjectsSo);
        Container.AddInstance(mazeRoundSkinChangerMono).AndInterfaces();
        Container.AddInstance(mazeGameCanvasHolderMono).AndInterfaces();
        Container.Add<MazeRoundControllerImpl>().AndInterfaces();
        Container.Add<MazeDefenseControllerImpl>().AndInterfaces();
        Container.Add<MazeUIControllerImpl>().AndInterfaces();
        Container.AddInstance(finalScreenHolderMono).AndInterfaces();
        Container.Add<FinalScreenControllerImpl>().AndInterfaces();
        Container.Add<MatchWeaponChangerImpl>().AndInterfaces();
    }
}

/// <summary>The services of every room for a maze round, which teaches nothing of the sandbox.</summary>
public sealed class MazeRoundRoomInstaller : GameSceneInstaller
{
    protected override void InstallTutorial() { }
}
