/*
 * Lets a hundred fighters battle in one room until at most one side is left, and looks at every
 * living one each time the end condition is asked. The test fails on a fighter outside the room,
 * without floor beneath it, or too long in one state.
 */
namespace Wendlow.Games.Zentrova.Tests;

public sealed class BrawlTests
{
    private const float LongestAnimatedState = 15f;

    [Fact]
    public void Fifty_against_fifty_fight_to_the_end_with_nobody_stuck_sunk_or_launched()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        Bounds room = RoomCatalogue.DesignOf(Rooms.FlatgrassScene).Bounds;
        List<FightObject> fighters = game.Muster(100, game.Ahead(34));
        var lastProgress = fighters.ToDictionary(fighter => fighter, fighter => (fighter.State, fighter.Health, Clock.Time));
        game.Player.Require<FightTeam>().isNeutral = game.Stats.isInvulnerability = true;
        game.StartFight();

        game.RunUntil(() =>
        {
            // The dead leave the list before the check, so a lying body is not taken for a stuck
            // fighter.
            fighters.RemoveAll(fighter => !fighter.Exists() || !fighter.Damageable.IsAlive);
            fighters.ForEach(Check);
            return fighters.DistinctBy(fighter => fighter.fightTeam.isEnemy).Count() < 2;
        }, seconds: 600);

        void Check(FightObject fighter)
        {
            Vector3 middle = fighter.Collider.Bounds.Centre;
            if (!room.Contains(middle) || !Casts.Ray(middle + Vector3.Up * 0.5f, Vector3.Down, out _, 200, Tags.WallLayerMask))
                Assert.Fail($"{fighter.Object.Name} is at {middle} in {fighter.State}.");
            var (state, health, since) = lastProgress[fighter];
            // Idling and walking may last, so they renew the time as a change of state or health
            // does; any other state has 15 seconds.
            if (state != fighter.State || health != fighter.Health || state is BotIdleState or BotWalkingState)
                lastProgress[fighter] = (fighter.State, fighter.Health, Clock.Time);
            else if (Clock.Time - since > LongestAnimatedState)
                Assert.Fail($"{fighter.Object.Name} is stuck in {state}.");
        }
    }
}
