/*
 * Stages roster characters in the flatgrass room, in a new game for each stop. Dancing fills a
 * block of dancers and shoots it from above; DragonFight starts a fight and follows the dragon to
 * its attack.
 */
namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>The roster in a room: a dance, and the dragon on the wing.</summary>
internal static class RosterStops
{
    private const int Dancers = 24;
    private const int DancersInRow = 8;

    [TourStop]
    private static void Dancing(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        foreach (var (index, recipe) in Roster.All.Where(recipe => recipe.Template.size.Largest() < 3).Take(Dancers).Index())
        {
            var (row, place) = Math.DivRem(index, DancersInRow);
            // Odd rows shift by half a place, so dancers show between those in front. Index 9 is
            // row 1, place 1: 11 ahead and (1 - 3.5 + 0.5) × 2 = -4 aside.
            game.Spawn(recipe, ahead: 8 + row * 3, aside: (place - 3.5f + row % 2 * 0.5f) * 2).EnterInDance(default, place + 1);
        }
        game.RunFor(1.3f);
        tour.Shoot("party", from: game.Ahead(0) + Vector3.Up * 4, towards: game.Ahead(11), fieldOfView: 55);
    }

    [TourStop]
    private static void DragonFight(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        FightObject dragon = game.SpawnFighter("DragonUsurperPrefab", ahead: 50);
        game.StartFight();
        game.RunFor(1.5f);
        tour.Shoot("flight");
        game.RunUntil(() => dragon.fightAnimation.FightAnimationState == FightAnimationState.Attack, seconds: 20);
        game.RunFor(1);
        tour.Shoot("breath");
    }
}
