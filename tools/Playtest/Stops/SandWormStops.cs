/*
 * Takes the sand worm from its menu card to a ride in one game. The steps build on each other: the
 * card is chosen, the click places the worm, and the parked pictures come before the player boards
 * and drives it.
 */
namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>The sand worm: its card in the Cars tab, parked, and ridden from its own camera.</summary>
internal static class SandWormStops
{
    [TourStop]
    private static void SandWorm(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        game.OpenSpawnMenu(TabsName.Cars);
        game.Hover(game.Ui("Content/SandWormPrefab"));
        game.RunFor(0.5f);
        tour.Shoot("cars-tab");
        game.Click("Content/SandWormPrefab");
        game.CloseSpawnMenu();
        game.ClickAt(game.Ahead(12));
        // This works only once the click has placed the worm: the rider part is found in the
        // scene, and the vehicle is looked up among its parents.
        var worm = (Car)Scenes.Find<RidingWorm>()!.Object.InParents<TransportBase>()!;
        game.RunFor(1);
        Vector3 at = worm.Object.Position;
        tour.Shoot("parked", from: at + worm.Object.Right * 7 + worm.Object.Forward * 6 + Vector3.Up * 3, towards: at + Vector3.Up * 1.2f);
        tour.Shoot("parked-behind", from: at - worm.Object.Forward * 10 - worm.Object.Right * 4 + Vector3.Up * 3.5f, towards: at + Vector3.Up);

        game.Board(worm);
        game.RunFor(0.5f);
        tour.Shoot("boarded");
        game.Hold(Key.W, 2.5f);
        tour.Shoot("crawls");
        game.Hold(Key.D);
        game.RunFor(1.5f);
        // The worm has moved since it was parked, so its position is read again for the camera.
        at = worm.Object.Position;
        tour.Shoot("turns", from: at + worm.Object.Right * 9 + worm.Object.Forward * 4 + Vector3.Up * 3, towards: at + Vector3.Up * 1.5f);
        game.Release(Key.D);
    }
}
