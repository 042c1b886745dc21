namespace Wendlow.Games.Zentrova.Runtime.Fight;

/// <summary>A spawned fighter's health. The player's kills of enemies count towards the saved kill total.</summary>
public sealed class BotDamageable : ExplodingHealth, IConstructable
{
    private DailyMissionsGameCounter _dailyMissionsGameCounter = null!;
    private GameProperties _gameProperties = null!;

    /// <summary>Set while the fighter blocks: a hit then costs no health and does not move the body.</summary>
    [Transient] public bool LockDamage { get; set; }

    public void Construct(Container container)
    {
        _dailyMissionsGameCounter = container.Get<DailyMissionsGameCounter>();
        _gameProperties = container.Get<GameProperties>();
    }

    protected override void TakeHit(float damage)
    {
        if (LockDamage && Get<RigidBody>() is { } body)
            body.Kinematic = true;
        else
            base.TakeHit(damage);
    }

    protected override void Succumb()
    {
        base.Succumb();
        Require<FightObject>().SetActiveEntityInteract(false);
    }

    protected override void Announce(DeathFrom deathFrom)
    {
        base.Announce(deathFrom);
        if (deathFrom != DeathFrom.Player || !Require<FightTeam>().isEnemy)
            return;
        _dailyMissionsGameCounter.KillEnemy();
        _gameProperties.MazeKillsAmount++;
    }
}
