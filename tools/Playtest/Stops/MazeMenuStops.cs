/*
 * Plays through the maze menu's shop, skin display, rank row and developer panel, and then through
 * rounds that show the skins. The menu stops begin with OpenMazeMenu, which fixes the saved coins
 * and kills so that the pictures do not depend on earlier play. Short waits follow the clicks,
 * because a picture should show a screen that has finished opening or, for the flying coins, one
 * still in motion.
 */
namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>The maze menu's skins, rank row, flying coins and developer panel.</summary>
internal static class MazeMenuStops
{
    /// <summary>
    /// The saved values are set before the click on Maze, so the menu already starts with them and
    /// with its tutorial done. The caller owns the returned game and has to dispose of it.
    /// </summary>
    private static TestGame OpenMazeMenu(int coins, int kills, bool development = false)
    {
        TestGame game = TestGame.InMenu(development: development);
        GameProperties properties = game.Get<GameProperties>();
        (properties.MazeCoinsAmount, properties.MazeKillsAmount, properties.MazeTutorialCompleted) = (coins, kills, true);
        game.Click("Maze");
        // The scene's name alone is not enough, since its buttons may not be visible yet.
        game.RunUntil(() => Scenes.ActiveName == MazeMenuScene.Name && game.Sees("Start"), 5, "the maze menu opens");
        game.RunFor(1f);
        return game;
    }

    [TourStop]
    private static void MazeSkins(Tour tour)
    {
        using TestGame game = OpenMazeMenu(coins: 3000, kills: 0);
        tour.Shoot("maze-menu-skin");
        game.Click("Shop");
        game.Click("SkinsTab");
        game.Click("PlayerCategory");
        game.RunFor(0.3f);
        tour.Shoot("maze-shop-player-skins");
        MazeShopSimpleProductHolderMono ranger = game.Get<MazeShopHolderMono>().Cards.First(card => card.Info.id == "RangerSkinPrefab");
        game.Click(ranger.BuyButton);
        game.RunFor(0.3f);
        tour.Shoot("maze-shop-skin-popup");
        game.Click("Yes");
        game.Click("ShopBack");
        game.RunFor(0.5f);
        tour.Shoot("maze-menu-skin-bought");

        // The pointer has to be over the skin before the button goes down, so that the drag starts
        // there. Eight moves of 12 add up to 96 to the right, and the button is released only
        // after the picture.
        game.Hover(game.Get<MazeMenuSkinHolderMono>().Object);
        game.Hold(MouseButton.Left);
        for (int i = 0; i < 8; i++)
            game.MoveMouse(12f, 0f);
        tour.Shoot("maze-menu-skin-turning");
        game.Release(MouseButton.Left);
        game.Click("SkinLeft");
        game.RunFor(0.2f);
        tour.Shoot("maze-menu-skin-previous");
    }

    /// <summary>The developer panel's button, on the menu alone, where it covers none of the other screens' buttons.</summary>
    [TourStop]
    private static void MazeDevelopment(Tour tour)
    {
        using TestGame game = OpenMazeMenu(coins: 1500, kills: 0, development: true);
        tour.Shoot("maze-menu-development");
        game.Click("Start");
        game.RunFor(0.5f);
        tour.Shoot("maze-map-choice-development");
        game.Click("MapsBack");
        game.RunFor(0.5f);
        game.Click("Shop");
        game.RunFor(0.5f);
        tour.Shoot("maze-shop-development");
    }

    [TourStop]
    private static void MazeRanks(Tour tour)
    {
        using TestGame game = OpenMazeMenu(coins: 0, kills: 0, development: true);
        tour.Shoot("maze-rank-row");
        game.Click("DevPanelButton");
        game.RunFor(0.2f);
        tour.Shoot("maze-dev-panel");
        game.Click("DevKills");
        game.Click("DevKills");
        // Short enough to catch the coins in flight; the further second below lets them land and
        // the ranks update.
        game.RunFor(0.12f);
        tour.Shoot("maze-coins-flying");
        game.RunFor(1f);
        tour.Shoot("maze-ranks-reached");
        // The wheel acts on what lies under the pointer, so it is placed over the row first.
        game.Hover(game.Get<RankPanelHolderMono>().Items[3].Object);
        for (int i = 0; i < 10; i++)
            game.TurnWheel(-1f);
        game.RunFor(1f);
        tour.Shoot("maze-rank-row-scrolled");
    }

    /// <summary>Each skin shown off before a round, and the one won by a rank falling at the player's death.</summary>
    [TourStop]
    private static void MazeSkinRounds(Tour tour)
    {
        using TestGame game = TestGame.InMenu();
        // The list's first skin is left out. The rounds follow one another in a single game, and
        // the last one runs on into the fight after the loop, so the skin that falls is the last
        // in the list.
        foreach (MazeSpawnableObjectInfo skin in MazeLists.Skins.SkinsInfo.Skip(1))
        {
            game.Get<GameProperties>().MazeSelectedSkin = skin.id;
            game.PlayMaze(Rooms.SmallMaze);
            game.Stats.isInvulnerability = true;
            game.RunFor(6.5f);
            tour.Shoot($"maze-show-{skin.id}");
        }
        game.RunToMazeFight();
        // Protection lasts until the fight has begun and is lifted just before the blow, which it
        // would otherwise absorb.
        game.Stats.isInvulnerability = false;
        game.Stats.Damage(1e6f, DeathFrom.Bot);
        game.RunFor(2.5f);
        tour.Shoot("maze-skin-fallen");
    }
}
