namespace Wendlow.Games.Zentrova.Harness;

public sealed partial class TestGame
{
    public MazeRoundControllerImpl MazeRound => (MazeRoundControllerImpl)Get<MazeRoundController>();

    public MazeBotSpawner MazeSpawner => Scenes.Find<MazeBotSpawner>()!;

    /// <summary>Starts, and opens a timed round on a maze map as the main menu's entry does.</summary>
    public static TestGame InMazeRound(Rooms map, string dataFolder = "", long seed = 1)
    {
        var game = InMenu(dataFolder, seed);
        game.Get<GameProperties>().TutorialCompleted = true;
        game.PlayMaze(map);
        return game;
    }

    public void PlayMaze(Rooms map)
    {
        MazeRoundMode.Play(map);
        Step();
        RunFor(0.6f);
    }

    /// <summary>Runs past the skin show and the countdown into the fight.</summary>
    public void RunToMazeFight() =>
        RunUntil(() => MazeRound.HasStarted, MazeRoundSkinChangerMono.TourSeconds + 9, "the fight begins");
}
