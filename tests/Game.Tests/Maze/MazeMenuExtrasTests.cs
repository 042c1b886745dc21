namespace Wendlow.Games.Zentrova.Tests;

/// <summary>The maze menu's developer panel, flying coins and rank row.</summary>
public sealed class MazeMenuExtrasTests : IDisposable
{
    private readonly Installation installation = new();

    public void Dispose() => installation.Dispose();

    private TestGame OpenMazeMenu(bool development = false)
    {
        TestGame game = TestGame.InMenu(installation.Folder, development: development);
        game.Get<GameProperties>().MazeTutorialCompleted = true;
        game.Click("Maze");
        game.RunUntil(() => Scenes.ActiveName == MazeMenuScene.Name && game.Sees("Start"), 5, "the maze menu opens");
        return game;
    }

    [Fact]
    public void The_developer_panel_of_a_development_build_grants_kills_with_their_rank_prizes_and_coins()
    {
        using TestGame game = OpenMazeMenu(development: true);
        GameProperties properties = game.Get<GameProperties>();
        RankLevel[] ranks = MazeRanks.List.List;
        Assert.False(game.Sees("DevKills"));

        game.Click("DevPanelButton");
        game.Click("DevKills");
        int reached = Array.FindLastIndex(ranks, rank => rank.value <= MenuDevPanelControllerImpl.Kills);
        Assert.Equal((MenuDevPanelControllerImpl.Kills, reached), (properties.MazeKillsAmount, properties.MazeLastRank));
        int prizes = ranks[1..(reached + 1)].Where(rank => rank.prize.type == RankPrizeType.Coins).Sum(rank => rank.prize.intValue);
        Assert.Equal(prizes, properties.MazeCoinsAmount);

        game.Click("DevCoins");
        game.Click("DevCoins");
        Assert.Equal(prizes + 2 * MenuDevPanelControllerImpl.Coins, properties.MazeCoinsAmount);
        Assert.Equal((prizes + 2 * MenuDevPanelControllerImpl.Coins).ToString(System.Globalization.CultureInfo.InvariantCulture), game.Get<MazeMainMenuHolderMono>().CoinsCounter.Text);

        game.Click("DevPanelButton");
        Assert.False(game.Sees("DevKills"));
    }

    [Fact]
    public void A_published_build_has_no_developer_panel()
    {
        using TestGame game = OpenMazeMenu();
        Assert.Null(game.Get<MenuDevPanelFactory>().Controller);
        Assert.False(game.Sees("DevPanelButton"));
    }
}
