/*
 * Grenades, fuel barrels, explosive projectiles, burning patches and the flame gun are set off
 * here and judged by what they do to bodies, health and the scene. The game, the shot helpers and
 * the sturdy sparring partner come from the base class, whose constructor has already moved the
 * player 12 ahead. Many tests run in two stages: let the thing land or catch fire, place the
 * victims around it, then run until it is gone. Positions are therefore read while the source
 * still exists.
 */
namespace Wendlow.Games.Zentrova.Tests;

public class ExplosionTests : FiringRange
{
    [Fact]
    public void A_grenade_scatters_crates_throws_a_fighter_and_hurts_the_player()
    {
        game.Wield(Armoury.Pistol);
        game.LookAt(game.Ahead(4));
        game.Press(HudKeys.Grenade);
        // The grenade must still be there after 2.2 seconds and gone within one more, so its fuse
        // is held between 2.2 and 3.2 seconds.
        game.RunFor(2.2f);
        // The height is replaced by the player's, so that distances from here are not skewed by
        // how the grenade rests.
        var landed = Scenes.Find<Grenade>()!.Object.Position.WithY(game.Ahead(0).Y);
        Assert.InRange(Vector3.Distance(landed, game.Ahead(0)), 2, 8);

        // Where a throw ends is not exact, so the crate, the fighter and the player are set around
        // the landing place only once it is known.
        var crate = game.PlaceProp(Breakables.Crate, landed + Vector3.Right * 2);
        var fighter = game.PlaceProp(Sparring.Partner(Team.Ally).Template.Object, landed + Vector3.Left * 3);
        game.StandAt(landed + Vector3.Back * 5.5f);
        game.RunUntil(() => Scenes.Find<Grenade>() == null, 1);
        game.RunFor(1);

        // The crate began 2 away, so at least 5 means that it was flung 3 or more.
        Assert.InRange(Vector3.Distance(crate.Position, landed), 5, 25);
        Assert.Equal(RagdollState.Ragdoll, fighter.InChildren<IRagdoll>()!.State);
        // The player at 5.5 must be hurt but still alive.
        Assert.InRange(game.Stats.health, 1, 99);
    }

    [Fact]
    public void An_enemy_that_the_players_grenade_kills_falls_to_a_fighters_harm_and_is_not_counted_as_the_players_kill()
    {
        // The player stands within reach of the blast and has to survive it for the kill count to
        // mean anything.
        game.Stats.isInvulnerability = true;
        game.LookAt(game.Ahead(6));
        game.Press(HudKeys.Grenade);
        game.RunFor(1.5f);
        var landed = Scenes.Find<Grenade>()!.Object.Position;
        var enemy = game.Spawn(Sparring.Partner(Team.Enemy).Health(10).Speed(0), ahead: 0);
        enemy.Object.Position = landed.WithY(enemy.Object.Position.Y) + Vector3.Right;
        // It stays null until a death is reported, so an enemy that survives fails the check as
        // well.
        DeathFrom? cause = null;
        enemy.Damageable.OnDiedFrom += from => cause = from;
        int kills = game.Get<GameProperties>().MazeKillsAmount;

        game.RunUntil(() => Scenes.Find<Grenade>() == null, 2);

        Assert.Equal(DeathFrom.Bot, cause);
        Assert.Equal(kills, game.Get<GameProperties>().MazeKillsAmount);
    }

    [Theory]
    [InlineData("Grenade", 38.75f)]
    [InlineData("Barrel", 233)]
    public void A_blast_sends_a_light_loose_body_off_with_all_of_its_push(string source, float speed)
    {
        var ball = new SceneObject("Ball") { Layer = Tags.RoomObjectsLayerNumber };
        // With no gravity and nothing to touch, the speed read later is what the blast alone gave.
        var body = ball.Add(new RigidBody { Mass = 2, UsesGravity = false });
        ball.Add(new SphereCollider { Radius = 0.1f });
        var centre = game.Ahead(8) + Vector3.Up * 3;
        game.Place(ball, centre);

        if (source == "Grenade")
        {
            var grenade = game.Place(new SceneObject("Grenade"), centre + Vector3.Left).Add(new Grenade());
            // The fuse of 0.1 ends well inside the 0.3 seconds that are run below. Zero damage
            // leaves the push as the only effect.
            grenade.Construct(damage: 0, explosionRadius: 4, explosionForce: 100, duration: 0.1f, explosionVFX: null, hurtsPlayer: false);
        }
        else
        {
            var barrel = game.PlaceProp(Breakables.FuelBarrel, centre + new Vector3(-1.5f, -0.5f, 0)).Require<ExplosiveBarrel>();
            // The barrel hangs in the air beside the ball; with gravity it could drop before the
            // blast and change the distance.
            barrel.Object.Require<RigidBody>().UsesGravity = false;
            barrel.Die(DeathFrom.Player);
        }

        game.RunFor(0.3f);
        Assert.Equal(speed, body.Velocity.Length(), tolerance: speed * 0.05f);
    }

    [Fact]
    public void A_projectile_that_explodes_on_contact_shows_its_explosion_where_it_is()
    {
        var bullet = game.Place(Projectiles.Slug.Object.Copy(), game.Ahead(10) + Vector3.Up * 2).Require<Bullet>();
        (bullet.explosionOnHit, bullet.explosionVFX) = (true, new SceneObject("Burst"));
        // The copy is never fired. Its new body makes it fall 2 to the ground, and that contact
        // sets it off.
        bullet.Object.Add(new RigidBody());
        bullet.Object.Add(new SphereCollider { Radius = 0.1f });

        game.RunUntil(() => !bullet.Exists(), 2);

        // The burst must be near the ground point and not 2 above it, where the projectile
        // started.
        Assert.InRange(Vector3.Distance(Scenes.Find("Burst(Clone)")!.Position, game.Ahead(10)), 0, 0.4f);
    }

    [Theory]
    [InlineData("RocketLauncher")]
    [InlineData("Grenade")]
    public void Nothing_is_launched_through_a_wall_that_the_player_leans_on(string weapon)
    {
        game.Wield(Armoury.Named(weapon));
        // The wall is 0.2 thick, so its near face is only 0.46 from the player, close enough for a
        // muzzle to poke through.
        float wall = Wall(ahead: 0.56f).Position.Z;

        ShootAt(game.Ahead(10) + Vector3.Up * 1.7f, wait: 0.4f);

        Assert.Empty(Scenes.FindAll<Bullet>());
        // With no grenade the left side of the comparison is null, which makes it false, as the
        // rocket launcher's row expects. For the grenade it must exist and lie on the player's
        // side.
        Assert.Equal(weapon == "Grenade", Scenes.Find<Grenade>()?.Object.Position.Z < wall);
    }

    [Theory]
    [InlineData(7.8f, false)]
    [InlineData(8f, true)]
    public void A_barrel_catches_fire_at_three_fifths_of_its_health(float damage, bool burns)
    {
        // The two amounts bracket the limit: 7.8 must not light the barrel and 8 must, so the
        // limit is above 7.8 and no higher than 8.
        var barrel = Place<ExplosiveBarrel>(Breakables.FuelBarrel, 10);

        barrel.Damage(damage, DeathFrom.Player);

        Assert.Equal(burns, barrel.Get<FireStatusEffect>() != null);
    }

    [Fact]
    public void A_barrel_burns_down_sets_off_its_neighbour_throws_a_fighter_and_leaves_patches()
    {
        game.Wield(Armoury.Pistol);
        var barrel = Place<ExplosiveBarrel>(Breakables.FuelBarrel, 12);
        var neighbour = Place<ExplosiveBarrel>(Breakables.FuelBarrel, 12, aside: 1.5f);
        // With 500 health the fighter can stand fire and blast, so the ragdoll seen later comes
        // from being thrown.
        var fighter = Sandbag(14);

        ShootAt(barrel.Object.Position);
        Assert.True(barrel is { IsBurning: true, IsAlive: true });
        fighter.Object.Position = barrel.Object.Position + Vector3.Left * 2;
        game.RunUntil(() => barrel.health < 3, 12);
        // The fighter may have moved during the long burn, so it is put back beside the barrel
        // just before the end.
        fighter.Object.Position = barrel.Object.Position + Vector3.Left * 2;
        game.RunUntil(() => !barrel.Exists(), 5);

        // The neighbour stood 1.5 to the side and must already be gone when the first barrel is.
        Assert.False(neighbour.Exists());
        Assert.Equal(RagdollState.Ragdoll, fighter.Object.InChildren<IRagdoll>()!.State);
        Assert.NotEmpty(Scenes.FindAll<FlameHandler>());
        game.RunUntil(() => Scenes.Find<FlameHandler>() == null, 20);
    }

    [Fact]
    public void A_barrels_wreck_lies_about_where_it_blew_up()
    {
        var barrel = Place<ExplosiveBarrel>(Breakables.FuelBarrel, 10);
        // Kept now, because the barrel is destroyed before the distances are measured.
        var centre = barrel.Object.Position;

        barrel.Die(DeathFrom.Player);
        game.RunFor(1);

        var pieces = Scenes.Find<Scatter>()!.Object.Children;
        Assert.NotEmpty(pieces);
        Assert.All(pieces, piece => Assert.InRange(Vector3.Distance(piece.Position, centre), 0, 10));
    }

    [Fact]
    public void A_patch_ignites_a_fighter_and_feeds_instead_of_doubling()
    {
        Assert.True(Casts.Ray(game.Ahead(8) + Vector3.Up, Vector3.Down, out var ground));
        var patches = game.Get<FlameHandlerFactory>();
        var patch = patches.CreateFlameHandler(ground, 0.05f, 15, 1, DeathFrom.Player)!;

        // A second patch on the same spot yields null, and its force goes to the first: 0.05 +
        // 0.05 = 0.1.
        Assert.Null(patches.CreateFlameHandler(ground, 0.05f, 15, 1, DeathFrom.Player));
        Assert.Equal(0.1f, patch.MaxForce, 3);
        // The fighter spends 0.3 seconds on the patch while being spawned, yet must carry one fire
        // effect and not a pile of them.
        Assert.Single(Sandbag(8).Object.GetAll<FireStatusEffect>());
    }

    [Fact]
    public void What_the_flame_gun_burnt_stays_charred_and_chars_further_the_next_time()
    {
        game.Wield(Armoury.FlameGun);
        var fighter = Sandbag(6);
        var skin = fighter.Object.InChildren<SkinnedRenderer>()!;
        var unburnt = skin.Material;

        float first = Burn();
        float second = Burn();

        // One check covers both rules: the first burn leaves at least 0.2, and the second adds at
        // least 0.05 to it.
        Assert.InRange(first, 0.2f, second - 0.05f);
        // The material held before the fire must be untouched, so the charring has to go to
        // another one; others that use this material would darken too.
        Assert.Equal(0, unburnt.Wash.A);

        // The fighter may have wandered, so the player is placed 6 behind it each time. The wash
        // is read only after the fire has gone out, which makes it a measure of what stays.
        float Burn()
        {
            game.StandAt(fighter.Object.Position + Vector3.Back * 6);
            game.LookAt(fighter.Collider.Bounds.Centre);
            game.Hold(MouseButton.Left, 0.4f);
            game.RunUntil(() => fighter.Get<FireStatusEffect>() != null, 1);
            game.RunUntil(() => fighter.Get<FireStatusEffect>() == null, 40);
            return skin.Material.Wash.A;
        }
    }

    [Fact]
    public void The_flame_gun_leaves_a_burning_patch_on_a_prop_but_does_not_set_the_prop_beneath_alight()
    {
        game.Wield(Armoury.FlameGun);
        var crate = Place<Crate>(Breakables.Crate, 5);

        game.LookAt(crate.Object.Position + Vector3.Up * 0.8f);
        game.Hold(MouseButton.Left, 0.8f);
        game.RunFor(1);

        // The patch hangs under the crate as a child, while the crate itself has no fire effect
        // and full health.
        Assert.NotNull(crate.Object.InChildren<FlameHandler>());
        Assert.Equal((null, crate.maxHealth), (crate.Get<FireStatusEffect>(), crate.health));
    }

    [Fact]
    public void A_supply_crate_breaks_into_a_wreck_and_ammunition_that_can_be_taken()
    {
        var pistol = game.Wield(Armoury.Pistol);
        int reserve = pistol.totalBullets;
        var crate = Place<Crate>(Breakables.SupplyCrate, 2.5f);

        crate.Damage(crate.maxHealth, DeathFrom.Player);
        game.Step(3);
        Assert.NotNull(Scenes.Find<Scatter>());
        // The crate's last position is still used after it broke, as that is where the ammunition
        // is expected.
        game.LookAt(crate.Object.Position + Vector3.Up * 0.6f);
        game.Hold(Key.E, 0.6f);

        Assert.True(pistol.totalBullets > reserve);
        game.RunUntil(() => Scenes.Find<Scatter>() == null, 8);
    }
}
