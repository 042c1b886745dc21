/*
 * Follows bought weapon skins from the shop to the fight in one continuous game. Two skins are
 * bought, the loadout's carousels are stepped to them, and the round is started through the menu's
 * own buttons so that the choice is carried over. Each part needs the one before it: without the
 * coins there is no purchase, and without the purchase the loadout has nothing to equip.
 */
namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>The maze's weapons: the shop's weapons tab and its question, the loadout's carousels, and a bought skin in the round.</summary>
internal static class MazeWeaponStops
{
    [TourStop]
    private static void MazeWeapons(Tour tour)
    {
        using var game = TestGame.InMenu();
        game.WaitForMenu();
        GameProperties properties = game.Get<GameProperties>();
        (properties.MazeCoinsAmount, properties.MazeTutorialCompleted, properties.MazeKillsAmount) = (5000, true, 0);
        game.Click("Maze");
        game.RunUntil(() => Scenes.ActiveName == MazeMenuScene.Name && game.Sees("Loadout"), 5, "the maze menu opens");
        game.RunFor(0.5f);
        tour.Shoot("maze-menu-loadout-button");
        game.Click("Shop");
        game.RunFor(0.4f);
        game.Click("WeaponsTab");
        game.RunFor(0.3f);
        tour.Shoot("maze-shop-weapons");
        // Fetched once and used for both purchases, so the cards must outlive the first one. First
        // throws if no card matches the weapon and the coin price.
        MazeWeaponSkinCardMono[] cards = game.Get<MazeShopHolderMono>().WeaponCards;
        MazeWeaponSkinCardMono katana = cards.First(card => card.Info.weapon == MazeWeapon.Katana && card.Info.priceType == MazeBotPriceType.Coins);
        game.Click(katana.BuyButton);
        game.RunFor(0.3f);
        tour.Shoot("maze-shop-weapon-popup");
        game.Click("Yes");
        game.Click(cards.First(card => card.Info.weapon == MazeWeapon.Pistol && card.Info.priceType == MazeBotPriceType.Coins).BuyButton);
        game.Click("Yes");
        game.RunFor(0.3f);
        tour.Shoot("maze-shop-weapons-owned");
        game.Click("ShopBack");
        game.RunFor(0.4f);

        // Made available directly rather than bought, so that the grenade carousel has something
        // to step to.
        game.Get<MatchWeaponsRecord>().MakeAvailable(Armoury.Grenade.Data.Name);
        game.Click("Loadout");
        game.RunFor(0.4f);
        tour.Shoot("maze-loadout-empty");
        // The number of steps decides what is equipped: the round's pictures count on them landing
        // on the pistol and the katana bought above, so a change in the carousels' order would
        // change the pictures.
        game.Click("MainGun/Right");
        game.Click("MainGun/Right");
        game.Click("Melee/Right");
        game.Click("Melee/Right");
        game.Click("Grenade/Right");
        game.RunFor(0.4f);
        tour.Shoot("maze-loadout");
        game.Click("LoadoutBack");
        game.RunFor(0.4f);

        game.Click("Start");
        game.RunFor(0.4f);
        game.Click("StartRound");
        game.RunUntil(() => Scenes.ActiveName == Rooms.SmallMaze.SceneName(), 10, "the round loads");
        // Set only once the round's scene is active, because it concerns the player in that round.
        game.Stats.isInvulnerability = true;
        game.RunToMazeFight();
        game.RunFor(0.5f);
        tour.Shoot("maze-round-skinned-pistol");
        game.Press(Key.Digit2);
        game.RunFor(1f);
        tour.Shoot("maze-round-skinned-katana");
    }
}
