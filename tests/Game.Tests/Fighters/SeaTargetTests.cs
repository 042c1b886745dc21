/*
 * Takes a zombie and a brig's crewman through three stages, with the player near, in the water and
 * ashore again, and checks at each whether their scanners hold the player.
 */
namespace Wendlow.Games.Zentrova.Tests;

/// <summary>On the islands a fighter ashore leaves a player at sea alone; a brig's crew does not.</summary>
public sealed class SeaTargetTests
{
    [Fact]
    public void On_the_islands_a_zombie_drops_a_swimming_player_and_takes_them_again_ashore_while_a_brigs_crew_keeps_them()
    {
        using var game = TestGame.InRoom(Rooms.IslandsScene);
        Vector3 shore = RoomCatalogue.DesignOf(Rooms.IslandsScene).Start.Position;
        SceneObject crew = SpawnCatalog.Named("ZombiePrefab").Object.Copy();
        // The crewman is a copy of the zombie's object, so the two differ by this name.
        crew.Name = "BrigBotPrefab";
        FightObject zombie = game.SpawnFighter("ZombiePrefab", ahead: 8, aside: -3);
        FightObject brigBot = (FightObject)game.Spawn(crew.Require<SpawnableObject>(), ahead: 8, aside: 3);
        Collider player = game.Player.Require<Collider>();
        // Neither can walk, so a change of target comes from where the player stands.
        zombie.moveSpeed = brigBot.moveSpeed = 0;
        game.StartFight();
        game.RunUntil(() => zombie.BotScanner.HasTarget && brigBot.BotScanner.HasTarget, seconds: 2);
        Assert.All((FightObject[])[zombie, brigBot], fighter => Assert.Same(player, fighter.BotScanner.ClosestEnemy));

        game.StandAt(shore.WithZ(380).WithY(Seafront.WaterLevel - 3));
        game.RunFor(1.5f);
        Assert.True(game.Get<PlayerTracking>().PlayerOnWater);
        // Checked after each step, so taking up the swimmer for a single frame fails too.
        for (int frame = 0; frame < 60; frame++)
        {
            game.Step();
            Assert.False(zombie.BotScanner.HasTarget, "the zombie kept the swimmer");
            Assert.True(brigBot.BotScanner.HasTarget, "the brig's crew lost the swimmer");
        }

        game.StandAt(shore);
        game.RunUntil(() => zombie.BotScanner.HasTarget, seconds: 2);
        Assert.Same(player, zombie.BotScanner.ClosestEnemy);
    }
}
