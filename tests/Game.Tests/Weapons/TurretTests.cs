/*
 * Sets turrets and a turret projectile among fighters and checks when they fire, whom they hit and
 * how hard. The turrets hold their fire until StartFight, so these tests build the scene first,
 * start the fight and then wait for a result within a limit. Post makes the motionless enemies
 * whose 500 health the expected figures start from, while Sandbag serves as the ally.
 */
namespace Wendlow.Games.Zentrova.Tests;

public class TurretTests : FiringRange
{
    [Theory]
    [InlineData("MinigunTurretPrefab")]
    [InlineData("RocketTurretPrefab")]
    public void A_turret_fires_only_during_a_fight_and_only_at_enemies(string turret)
    {
        var charges = game.Spawn(turret, ahead: 6, aside: -8).Require<ObjectSpendingMono>();
        int full = charges.value;
        var enemy = game.SpawnFighter("ZombiePrefab", ahead: 22, aside: -8).Require<IDamageable>();
        // The enemy is already in place during this wait, so full charges show that the turret
        // waits for the fight and not merely for a target.
        game.RunFor(2.5f);
        Assert.Equal(full, charges.value);

        game.StartFight();
        game.RunUntil(() => !enemy.IsAlive, 15);

        Assert.True(charges.value < full);
    }

    [Fact]
    public void A_turret_passes_over_an_enemy_behind_a_wall()
    {
        game.Spawn("MinigunTurretPrefab", ahead: 6, aside: -8);
        var (hidden, exposed) = (Post(ahead: 12, aside: -8), Post(ahead: 6, aside: 8));
        // The wall stands at 9 m, between the turret at 6 m and the hidden enemy at 12 m. That
        // enemy is only 6 m from the turret and the exposed one is 16 m away, so the turret has to
        // pass over the nearer target.
        Wall(ahead: 9, aside: -8, width: 4);

        game.StartFight();
        game.RunUntil(() => exposed.Damageable.CurrentHealth < 490, 4);

        Assert.Equal(500, hidden.Damageable.CurrentHealth);
    }

    [Fact]
    public void A_rocket_that_does_not_explode_hurts_one_enemy_and_knocks_it_down()
    {
        var launcher = game.Spawn("RocketTurretPrefab", ahead: 6, aside: -8).Require<TurretRocketAttack>();
        launcher.isExplosionOnHit = false;
        var enemy = Post(ahead: 16, aside: -8);

        game.StartFight();
        game.RunUntil(() => enemy.Ragdoll!.State == RagdollState.Ragdoll, 5);

        Assert.Equal(500 - launcher.projectileDamage, enemy.Damageable.CurrentHealth);
    }

    [Fact]
    public void A_rocket_turret_blast_floors_an_enemy_where_it_stands()
    {
        game.Spawn("RocketTurretPrefab", ahead: 6, aside: -8);
        var enemy = Post(ahead: 16, aside: -8);
        var hips = ((RagdollSwitcher)enemy.Ragdoll!).Bones[0];
        var start = hips.Position;

        game.StartFight();
        game.RunUntil(() => enemy.Ragdoll.State == RagdollState.Ragdoll, 5);
        float farthest = 0;
        // The greatest distance over 50 steps is kept, because hips thrown out and falling back
        // would look fine at the end.
        for (int frame = 0; frame < 50; frame++, game.Step())
            farthest = MathF.Max(farthest, Vector3.Distance(hips.Position, start));

        Assert.InRange(enemy.Damageable.CurrentHealth, 470, 499);
        Assert.InRange(farthest, 0, 1.2f);
    }

    [Fact]
    public void A_turret_projectile_passes_allies_and_ends_in_the_first_enemy()
    {
        FightObject[] row = [Sandbag(5), Post(ahead: 8), Post(ahead: 11)];
        var shot = new SceneObject("Shot").Add(new TurretProjectile { speed = 30, damage = 5 });

        // From 2 m ahead, 0.6 s at 30 m/s is 18 m of flight, enough to pass all three fighters.
        // The untouched third one therefore shows that the shot ended in the second.
        game.Place(shot.Object, game.Ahead(2) + Vector3.Up);
        game.RunFor(0.6f);

        Assert.Equal([500, 495, 500], row.Select(fighter => fighter.Damageable.CurrentHealth));
        Assert.False(shot.Exists());
    }

    /// <summary>An enemy with 500 health that stays where it is put.</summary>
    private FightObject Post(float ahead, float aside = 0) => game.Spawn(Sparring.Partner(Team.Enemy).Health(500).Speed(0), ahead, aside);
}
