/*
 * Sets one enemy of each kind into a small maze and waits for it to reach the player and attack.
 */
namespace Wendlow.Games.Zentrova.Tests;

public sealed class MazeChaseTests
{
    [Theory]
    [InlineData("ZombiePrefab")]
    [InlineData("SamuraiPrefab")]
    [InlineData("Treestor_Big")]
    [InlineData("DragonUsurperPrefab")]
    public void Walkers_blockers_giants_and_flyers_all_follow_the_corridors_to_the_player(string name)
    {
        using var game = TestGame.InRoom(Rooms.SmallMaze);
        var enemy = (FightObject)game.Factory.CreateSpawnableObject(SpawnCatalog.Named(name), Labyrinth.At(2, 2), Quaternion.Identity);
        enemy.moveSpeed = 9;

        game.StartFight();

        game.RunUntil(() => enemy.State is BotAttackState, seconds: 90);
        // The height limit holds for flyers too, so they cannot have come over the top of the
        // maze.
        Assert.InRange(enemy.Object.Position.Y, -0.5f, 7f);
    }
}
