/*
 * Checks what spawners send out and how zones steer, convert or kill those fighters. xUnit makes a
 * new instance for each test, so each has its own game, which Dispose ends.
 */
namespace Wendlow.Games.Zentrova.Tests;

public sealed class SpawnerTests : IDisposable
{
    private readonly TestGame _game = TestGame.InRoom(Rooms.FlatgrassScene);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_spawner_sends_out_its_sides_unlocked_fighters_in_turn_every_five_seconds()
    {
        var menu = _game.Get<SpawnObjects>();
        SpawnableObject[] enemies = menu.TemplatesOf(TabsName.Enemy);
        FightObject[] free = [.. enemies.Where(enemy => !enemy.isReward).Take(2).Cast<FightObject>()];
        // The locked fighter goes first in the list, so a spawner that failed to skip it would
        // show it at once.
        menu.enemyObjects = [(FightObject)enemies.First(enemy => enemy.isReward), .. free];

        _game.Spawn("EnemySpawner", aside: 6f);
        _game.RunFor(4.8f);
        Assert.Single(_game.Factory.EnemyFightObject);
        // Fighters come at 0, 5 and 10 seconds: one by 4.8 and three by 10.2. The spawner heads
        // the list of spawnables and is skipped below.
        _game.RunFor(5.4f);

        Assert.Equal([free[0].Object.Name, free[1].Object.Name, free[0].Object.Name],
            _game.Factory.spawnables.Skip(1).Select(bot => bot.Object.Name));
    }

    [Fact]
    public void Each_zone_does_what_it_says_to_a_spawners_fighter_and_nothing_to_others()
    {
        Vector3 back = -_game.Player.orientation.Forward;
        Assert.True(Vector3.Angle(back, Enter("DirectionZone").MovingTarget) < 5f);
        Assert.Equal(45f, Vector3.SignedAngle(back, Enter("SpreadZone").MovingTarget, Vector3.Up), 5f);
        Assert.False(Enter("StopZone").IsMovingTarget);
        Assert.Contains(Enter("TeamZone"), _game.Factory.AliasFightObject);
        Assert.False(Enter("DeathZone").Damageable.IsAlive);

        // The death zone from the last Enter still stands here. This fighter lacks the BotMove
        // that Enter adds, and so must live.
        FightObject bystander = _game.SpawnFighter("SamuraiPrefab", ahead: 12f);
        _game.RunFor(0.5f);
        Assert.True(bystander.Damageable.IsAlive);
    }

    /// <summary>Walks a fighter sideways into a zone that points at the player.</summary>
    private FightObject Enter(string zone)
    {
        _game.Get<ClearScene>().Clear();
        _game.Spawn(zone, ahead: 12f);
        FightObject fighter = _game.SpawnFighter("SamuraiPrefab", ahead: 12f, aside: -4f);
        fighter.Object.Add<BotMove>().MoveToPoint(_game.Player.orientation.Right * BotMove.FarAway);
        _game.RunFor(1f);
        return fighter;
    }
}
