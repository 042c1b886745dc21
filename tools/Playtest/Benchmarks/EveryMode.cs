namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>A short, drawn visit to each mode beyond the rooms: vehicles and traps among fighters, survive waves, a maze round and the maze menu.</summary>
internal static class EveryMode
{
    private const double SecondsInMode = 0.5;

    public static void Visit(DrawnGame drawn)
    {
        TestGame game = drawn.Game;
        drawn.Load(Rooms.FlatgrassScene.SceneName());
        game.Stats.isInvulnerability = true;
        foreach (var (i, car) in game.Get<SpawnObjects>().carsObjects.Index())
            game.SpawnVehicle(car.Object.Name, ahead: -12 - i / 5 * 14, aside: (i % 5 - 2) * 9);
        TrapField.Lay(game, 50, game.Ahead(30));
        new EndlessBrawl(game, 50).Step();
        drawn.PlayFor(SecondsInMode);

        drawn.Load(Rooms.WaveMode.SceneName());
        game.Stats.isInvulnerability = true;
        game.PlayWavesTo(5);
        drawn.PlayFor(SecondsInMode);

        game.PlayMaze(Rooms.BigMaze);
        game.Stats.isInvulnerability = true;
        game.RunToMazeFight();
        drawn.PlayFor(SecondsInMode);

        drawn.Load(MazeMenuScene.Name);
        drawn.Show(() => game.Click("Shop"));
        drawn.PlayFor(SecondsInMode);
        drawn.Load(RoomsExtensions.MenuScene);
    }
}
