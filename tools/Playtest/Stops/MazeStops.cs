/*
 * Takes maze rounds from the opening show to the final screen, and tours the maze menu's map
 * choice, shop and missions. The round stops keep the player invulnerable while time passes, then
 * lift that just before a blow meant to kill. The menu stops set saved values directly and wait
 * until the scene and a given button are there before clicking. Bots, loot and bosses are looked
 * up when needed, and most of those lookups let the stop go on if nothing is found.
 */
namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>A timed maze round: the skin show, the countdown, bots in the corridors, the lose screen and the final screen.</summary>
internal static class MazeStops
{
    [TourStop]
    private static void MazeRound(Tour tour)
    {
        using var game = TestGame.InMazeRound(Rooms.SmallMaze);
        game.Stats.isInvulnerability = true;
        game.RunFor(4);
        tour.Shoot("maze-skin-show");
        // The countdown is awaited by its timer rather than by a fixed pause, for at most 10
        // seconds.
        game.RunUntil(() => game.Get<MazeGameCanvasHolder>().StartRoundTimer.Active, 10);
        tour.Shoot("maze-countdown");
        game.RunToMazeFight();
        game.RunFor(12);
        // With no living bot the view stays as it is and the picture is taken all the same.
        if (game.Factory.EnemyFightObject.FirstOrDefault(bot => bot.Exists()) is { } bot)
            game.LookAt(bot.Object.Position + Vector3.Up);
        tour.Shoot("maze-fight");
        if (game.MazeSpawner.Loot.FirstOrDefault() is { } loot)
        {
            game.StandAt(loot.Object.Position + Vector3.Back * 5);
            game.LookAt(loot.Object.Position);
        }
        tour.Shoot("maze-loot");

        // The damage has to come after this line, or the player would survive and no lose screen
        // would open.
        game.Stats.isInvulnerability = false;
        game.Stats.Damage(1e6f, DeathFrom.Bot);
        game.RunFor(2.5f);
        tour.Shoot("maze-lose-screen");
        // ToList fixes the choice first, so that deaths that change the bot list cannot disturb
        // the loop. At most five living bots fall, credited to the player.
        foreach (FightObject enemy in game.Factory.EnemyFightObject.Where(bot => bot.Exists()).Take(5).ToList())
            enemy.Damageable.Damage(1e6f, DeathFrom.Player);
        // Ends the round at once instead of waiting for its clock; the pause after it gives the
        // final screen time to open.
        game.MazeRound.Time = 0;
        game.RunFor(2.5f);
        tour.Shoot("maze-final-screen");
    }

    /// <summary>The lose screen's camera over a player knocked out on the small maze's lookout and on the big maze's temple top.</summary>
    [TourStop]
    private static void MazeLoseUpHigh(Tour tour)
    {
        foreach ((Rooms map, Vector3 place, string name) in new[]
        {
            (Rooms.SmallMaze, new Vector3(84, 9, -18), "maze-lose-lookout"),
            (Rooms.BigMaze, Labyrinth.At(9, 9) + new Vector3(-3, 22, -6), "maze-lose-temple-top"),
        })
        {
            using var game = TestGame.InMazeRound(map);
            game.Stats.isInvulnerability = true;
            game.RunToMazeFight();
            // The player is moved only once the fight is on, and is knocked out straight away, so
            // that the body falls at this spot.
            game.StandAt(place);
            game.Stats.isInvulnerability = false;
            game.Stats.Damage(1e6f, DeathFrom.Bot);
            game.RunFor(2.5f);
            tour.Shoot(name);
        }
    }

    /// <summary>
    /// Gives each map a game of its own, disposed of before the next one opens. The order follows
    /// the round: the tour, the start beside the weapons, then the fight. The map is part of each
    /// picture's name, so the maps do not overwrite one another.
    /// </summary>
    [TourStop]
    private static void MazeMaps(Tour tour)
    {
        foreach (Rooms map in MazeRoundMode.Maps)
        {
            using var game = TestGame.InMazeRound(map);
            game.Stats.isInvulnerability = true;
            game.RunFor(5);
            tour.Shoot($"maze-{map}-tour");
            // What a newcomer sees as the tour hands over: the free weapons a few steps ahead.
            game.RunUntil(() => game.Player.Object.ActiveInHierarchy, MazeRoundSkinChangerMono.TourSeconds + 2, "the tour ends");
            game.RunFor(0.5f);
            tour.Shoot($"maze-{map}-start");
            game.RunToMazeFight();
            WeaponPickeable locked = Scenes.Find("RoundWeapons")!.AllInChildren<WeaponPickeable>().First(pickup => pickup.isReward);
            // Stands 3.5 from the weapon's parent, on the side where the player already is. If the
            // player is 10 away along +X, the flattened direction is (1, 0, 0) and the spot is the
            // parent's position plus 3.5 along X. Flattening keeps a difference in height from
            // tilting the offset.
            game.StandAt(locked.Object.Parent!.Position + (game.Player.Object.Position - locked.Object.Position).Flat().Normalised() * 3.5f);
            game.LookAt(locked.Object.Position);
            game.RunFor(0.5f);
            tour.Shoot($"maze-{map}-locked-weapon");
            game.RunFor(10);
            // Picks the living bot nearest to the player; with none, MinBy gives null and the view
            // is left alone.
            if (game.Factory.EnemyFightObject.Where(bot => bot.Exists()).MinBy(bot => Vector3.Distance(bot.Object.Position, game.Player.Object.Position)) is { } bot)
                game.LookAt(bot.Object.Position + Vector3.Up);
            tour.Shoot($"maze-{map}-fight");
            // Maps without a boss skip this. The small blow from the player makes the boss bar
            // appear, and the short wait catches it.
            if (Scenes.Find<BossFightObject>() is { } boss)
            {
                boss.Damageable.Damage(100, DeathFrom.Player);
                game.LookAt(boss.Object.Position + Vector3.Up * 2);
                game.RunFor(0.3f);
                tour.Shoot($"maze-{map}-boss-bar");
            }
        }
    }

    /// <summary>
    /// Sees the menu twice: first as a newcomer, with the tutorial still to do, then as a player
    /// who has finished it. The scene is loaded again after the flag is set, so that the menu is
    /// set up anew with it.
    /// </summary>
    [TourStop]
    private static void MazeEntry(Tour tour)
    {
        using var game = TestGame.InMenu();
        game.WaitForMenu();
        tour.Shoot("maze-menu-button");
        game.Click("Maze");
        game.RunUntil(() => Scenes.ActiveName == MazeMenuScene.Name && game.Sees("Start"), 5, "the maze menu opens");
        game.RunFor(1f);
        tour.Shoot("maze-menu-tutorial");
        game.Click("Start");
        game.RunFor(0.5f);
        tour.Shoot("maze-map-choice-tutorial");
        game.Get<GameProperties>().MazeTutorialCompleted = true;
        Scenes.Load(MazeMenuScene.Name);
        game.RunUntil(() => Scenes.ActiveName == MazeMenuScene.Name && game.Sees("Start"), 5, "the maze menu opens again");
        game.RunFor(1f);
        tour.Shoot("maze-menu");
        game.Click("Start");
        game.RunFor(0.5f);
        tour.Shoot("maze-map-choice");
        // Set while the map choice is open; the kills button and the watched ad then add to this
        // figure, and the picture shows the map that this opens.
        game.Get<GameProperties>().MazeKillsAmount = 200;
        game.Click("AddKills");
        game.WatchAd();
        game.RunFor(0.5f);
        tour.Shoot("maze-map-choice-opened");
    }

    [TourStop]
    private static void MazeShop(Tour tour)
    {
        using var game = TestGame.InMenu();
        game.WaitForMenu();
        // Set before the maze menu opens, so that the shop has coins to spend on the card bought
        // below.
        game.Get<GameProperties>().MazeCoinsAmount = 2000;
        game.Click("Maze");
        game.RunUntil(() => Scenes.ActiveName == MazeMenuScene.Name && game.Sees("Shop"), 5, "the maze menu opens");
        game.RunFor(0.5f);
        game.Click("Shop");
        game.RunFor(0.5f);
        tour.Shoot("maze-shop-coins");
        game.Click("SkinsTab");
        game.RunFor(0.3f);
        tour.Shoot("maze-shop-bots");
        // A card in the middle of the shelf, which stays under the pointer once it is bought.
        MazeShopSimpleProductHolderMono card = game.Get<MazeShopHolderMono>().Cards[2];
        game.Click(card.BuyButton);
        game.RunFor(0.3f);
        tour.Shoot("maze-shop-popup");
        game.Click("Yes");
        // The click on Yes moved the pointer off the card, so it is brought back to show the card
        // hovered and unlocked.
        game.Hover(card.Object);
        game.RunFor(0.3f);
        tour.Shoot("maze-shop-unlocked");
        // Each word serves twice: Toilets clicks ToiletsCategory and names the picture
        // maze-shop-toilets.
        foreach (string category in new[] { "Cameramens", "Toilets", "Zoonomaly", "Player" })
        {
            game.Click(category + "Category");
            game.RunFor(0.3f);
            tour.Shoot("maze-shop-" + category.ToLowerInvariant());
        }
        game.Hover(game.Ui("WeaponsTab"));
        game.RunFor(0.2f);
        tour.Shoot("maze-shop-tab-hovered");
        game.Click("ShopSettings");
        game.RunFor(0.5f);
        tour.Shoot("maze-shop-settings");
    }

    [TourStop]
    private static void MazeMissions(Tour tour)
    {
        using var game = TestGame.InMenu();
        game.WaitForMenu();
        game.Click("Maze");
        game.RunUntil(() => Scenes.ActiveName == MazeMenuScene.Name && game.Sees("Missions"), 5, "the maze menu opens");
        // No round has been played in this game, so the mission's progress is set by hand to give
        // Mission1 a reward to collect.
        game.Get<DailyMissionsDatabase>().SetTargetValue(DailyMissionType.TakePartInRound, 1);
        game.RunFor(0.5f);
        game.Click("Missions");
        game.RunFor(0.3f);
        tour.Shoot("maze-missions");
        game.Click("Mission1/Collect");
        game.RunFor(0.3f);
        tour.Shoot("maze-missions-collected");
    }
}
