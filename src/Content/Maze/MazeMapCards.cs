namespace Wendlow.Games.Zentrova.Content;

/// <summary>What each type of maze map is called and coloured: on its card in the maze menu, and in the rank that opens it.</summary>
public static class MazeMapCards
{
    private static readonly Dictionary<MazeMapType, (string Title, Colour Colour)> Cards = new()
    {
        [MazeMapType.Nextbots] = ("HEDGE MAZE", Theme.Green), [MazeMapType.Cameramens] = ("MEADOW", Theme.Sky),
        [MazeMapType.Skibidi] = ("STONE MAZE", Theme.Orange), [MazeMapType.Scary] = ("NEON FIELD", Theme.Purple),
        [MazeMapType.Boss] = ("BOSS CITY", Theme.Red),
    };

    public static (string Title, Colour Colour) Of(MazeMapType type) => Cards[type];
}
