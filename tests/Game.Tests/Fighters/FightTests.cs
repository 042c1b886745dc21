/*
 * Follows fights from the first shot to the return to sandbox, and the things that befall a
 * fighter on the way: death, blasts, blocks, beams, jets, shouts and rising again. Most tests
 * spawn fighters at set distances ahead of the player, start the fight by a shot or by StartFight,
 * and wait with a time limit for the effect. Others call damage, ragdoll or shout directly,
 * without a fight, to look at one rule alone. Speed 0 is used to hold a fighter in place, so that
 * distance stays as spawned.
 */
namespace Wendlow.Games.Zentrova.Tests;

public sealed class FightTests : IDisposable
{
    private readonly TestGame game = TestGame.InRoom(Rooms.FlatgrassScene);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Both_sides_idle_until_the_player_fires_and_the_ally_stops_after_the_last_enemy()
    {
        FightObject enemy = game.Spawn(Sparring.Partner().Health(6).Melee(), ahead: 25, aside: 4);
        FightObject ally = game.Spawn(Sparring.Partner(Team.Ally).Melee(), ahead: 15, aside: 4);
        game.Press(HudKeys.Slot(1));
        // Drawing a weapon is not enough: two seconds with it in hand leave both sides idle, and
        // the shot below sets them off.
        game.RunFor(2);
        Assert.False(enemy.isFighting || ally.isFighting);

        game.Hold(MouseButton.Left, 0.1f);
        Assert.True(enemy.isFighting && ally.isFighting);

        // The player has fired only briefly; with 6 health the enemy falls soon, and the ally then
        // has about a second to stop.
        game.RunUntil(() => !enemy.Damageable.IsAlive, seconds: 20);
        game.RunUntil(() => !ally.isFighting, seconds: 1.1f);
        Assert.Equal(GameState.Sandbox, FightStarter.Instance.GameState);
    }

    [Fact]
    public void A_fight_waits_for_a_weapon_in_hand_to_end_and_a_later_enemy_stands_idle()
    {
        FightObject enemy = game.Spawn(Sparring.Partner().Melee(), ahead: 25, aside: 4);
        FightObject ally = game.Spawn(Sparring.Partner(Team.Ally).Melee(), ahead: 15, aside: 4);
        game.Press(HudKeys.Slot(1));
        game.RunFor(1);
        game.Hold(MouseButton.Left, 0.1f);
        game.Hold(Key.G, 0.5f);
        // The hold on G has to leave the hand empty, as the rest of the test depends on it.
        Assert.Null(game.Weapons.weapon);

        enemy.Damageable.Damage(enemy.Health, DeathFrom.Player);
        // Far longer than a fight otherwise takes to end after its last enemy, so it is the empty
        // hand that keeps this one going.
        game.RunFor(3);
        Assert.True(ally.isFighting);
        Assert.Equal(GameState.Fight, FightStarter.Instance.GameState);

        game.Press(HudKeys.Slot(0));
        game.RunUntil(() => !ally.isFighting, seconds: 1.5f);
        Assert.Equal(GameState.Sandbox, FightStarter.Instance.GameState);

        // Spawned once the room is back in sandbox, so the earlier fight must not draw it in.
        FightObject late = game.Spawn(Sparring.Partner().Melee(), ahead: 25, aside: -4);
        game.RunFor(1);
        Assert.False(late.isFighting);
    }

    /// <summary>
    /// Only an enemy killed by the player adds to the kills; a bot's kill or a dead ally leaves the
    /// count at 0.
    /// </summary>
    [Theory]
    [InlineData(Team.Enemy, DeathFrom.Player, 1)]
    [InlineData(Team.Enemy, DeathFrom.Bot, 0)]
    [InlineData(Team.Ally, DeathFrom.Player, 0)]
    public void A_killed_fighter_falls_is_counted_once_and_is_gone_after_ten_seconds(Team team, DeathFrom cause, int kills)
    {
        FightObject fighter = game.Spawn(Sparring.Partner(team).Melee());
        int deaths = 0;
        fighter.OnDied += _ => deaths++;

        fighter.Damageable.Damage(150, cause);
        // A second death on a body already killed by the 150 damage: neither the event nor the
        // count may come twice.
        fighter.Damageable.Die(cause);
        game.RunFor(9.8f);

        Assert.True(fighter.Collider.Bounds.Centre.Y < game.Ahead(0).Y + 0.6f, "The body should lie on the ground.");
        Assert.Equal((1, kills), (deaths, game.Get<GameProperties>().MazeKillsAmount));
        // With the 9.8 seconds above this reaches 10.1, so the body is still there shortly before
        // ten seconds and gone shortly after.
        game.RunUntil(() => !fighter.Exists(), seconds: 0.3f);
    }

    [Fact]
    public void A_blast_throws_a_living_fighter_who_stands_up_and_fights_on()
    {
        FightObject fighter = game.Spawn(Sparring.Partner().Melee(), ahead: 15);
        Vector3 start = fighter.Object.Position;
        game.StartFight();

        // The centre lies one unit beside the fighter and well inside the radius of 4; the 5
        // damage leaves it alive.
        new Blast(start + Vector3.Left, Radius: 4, Damage: 5, Force: 1000).Strike(game.Player.Object, Tags.BulletLayerMask, DeathFrom.Bot, null);
        game.RunFor(1.5f);

        Assert.IsType<BotRagdollState>(fighter.State);
        Assert.InRange(Vector3.Distance(start, fighter.Object.Position), 2f, 20f);
        game.RunUntil(() => fighter.State is not BotRagdollState, seconds: 8);
        Assert.True(fighter.Object.Up.Y > 0.99f);
        // A drop in the player's shield shows that the fighter, back on its feet, has struck
        // again.
        game.RunUntil(() => game.Stats.shield < 20, seconds: 10);
    }

    [Fact]
    public void A_fighter_thrown_straight_up_does_not_get_up_at_the_top()
    {
        FightObject fighter = game.Spawn(Sparring.Partner().Melee());
        fighter.Damageable.Damage(1, DeathFrom.Player);
        fighter.Ragdoll!.Switch(RagdollState.Ragdoll);
        // At the top of the throw the speed passes through zero, which could be mistaken for lying
        // at rest.
        fighter.Ragdoll.AddForce(Vector3.Up * 20, Push.VelocityChange);
        fighter.Ragdoll.SwitchToAnimator(fighter.Damageable, 1);

        game.RunUntil(() => fighter.Ragdoll.State != RagdollState.Ragdoll, seconds: 10);

        // Had it got up at the top, it would stand high in the air when the ragdoll ended; it has
        // to be on the ground.
        Assert.Equal(game.Ahead(0).Y, fighter.Object.Position.Y, tolerance: 0.2f);
    }

    [Fact]
    public void A_fighter_who_thaws_while_lying_falls_loose_again_and_gets_up()
    {
        FightObject fighter = game.Spawn(Sparring.Partner().Melee());
        // The bones are reached through the concrete switcher; the first one is the hips, which
        // stand for the whole body here.
        RigidBody hips = ((RagdollSwitcher)fighter.Ragdoll!).Bones[0];
        fighter.Damageable.Damage(1, DeathFrom.Player);
        fighter.Ragdoll.Switch(RagdollState.Ragdoll);
        // A move value of 0 freezes the fighter, and after two seconds the lying hips are held
        // still.
        fighter.SetMoveValue(0);
        game.RunFor(2);
        Assert.True(hips.Kinematic);

        // Getting up is asked for while still frozen, and the thaw comes after; the bones must
        // then be loose again before the body can settle and rise.
        fighter.Ragdoll.SwitchToAnimator(fighter.Damageable, 1);
        fighter.SetMoveValue(1);
        game.Step(2);

        Assert.False(hips.Kinematic);
        game.RunUntil(() => fighter.State is BotIdleState, seconds: 8);
    }

    [Fact]
    public void A_block_costs_no_health_and_does_not_root_the_fighter_for_good()
    {
        FightObject fighter = game.Spawn(Sparring.Partner().Melee(damage: 0.1f).Blocks(), ahead: 2);
        game.StartFight();
        game.RunUntil(() => fighter.State is BotDefenseState, seconds: 5);

        fighter.Damageable.Damage(30, DeathFrom.Player);
        fighter.Damageable.Damage(30, DeathFrom.Player);
        // Two blows of 30 take 30 in all, 100 to 70, so the block swallows one and the other
        // lands.
        Assert.Equal(70, fighter.Health);

        // Walking up to the player from afar shows that the fighter can move again after its
        // block.
        game.StandAt(game.Ahead(25));
        game.RunUntil(() => Vector3.Distance(fighter.Object.Position, game.Player.Object.Position) < 4, seconds: 15);
    }

    [Theory]
    [InlineData("gun")]
    [InlineData("rocket")]
    [InlineData("ball")]
    [InlineData("laser")]
    [InlineData("breath")]
    [InlineData("clone")]
    public void A_ranged_attack_hurts_its_target_from_afar(string kind)
    {
        FighterRecipe shooter = Sparring.Partner(Team.Ally).Speed(0);
        // The clone brings its own recipe and does not use the still ally prepared above; it takes
        // the default arm, as would a misspelt kind.
        game.Spawn(kind switch
        {
            "gun" => shooter.MachineGun(),
            "rocket" => shooter.Rocket(),
            "ball" => shooter.EnergyBall(Colour.Blue),
            "laser" => shooter.Laser(3, Colour.Red, Colour.Blue),
            "breath" => shooter.FireBreath(),
            _ => PlayerClone.Recipe,
        }, ahead: 10);
        // Eighteen units beyond the shooter and unable to walk, so a blow at close quarters cannot
        // explain its loss of health.
        FightObject target = game.Spawn(Sparring.Partner().Speed(0).Melee(), ahead: 28);

        game.StartFight();

        game.RunUntil(() => target.Health < 100, seconds: 20);
    }

    [Fact]
    public void A_beam_sweeps_sideways_and_sets_its_target_alight()
    {
        game.Spawn(Sparring.Partner(Team.Ally).Speed(0).Laser(4, Colour.Red), ahead: 10);
        FightObject target = game.Spawn(Sparring.Partner().Speed(0).Melee(), ahead: 20);
        game.StartFight();
        game.RunUntil(() => Scenes.Find("Laser(Clone)") is not null, seconds: 5);
        SceneObject beam = Scenes.Find("Laser(Clone)")!;
        // Kept as a value when the beam is first seen, to measure afterwards how far it has swung:
        // between 10 and 32 degrees by the time the target burns.
        Vector3 first = beam.Forward;

        game.RunUntil(() => target.Get<FireStatusEffect>() is not null, seconds: 1);

        Assert.InRange(Vector3.Angle(first, beam.Forward), 10, 32);
    }

    [Fact]
    public void After_a_kill_a_fighter_sets_out_for_the_next_foe_without_striking_the_air()
    {
        FightObject ally = game.Spawn(Sparring.Partner(Team.Ally).Melee(damage: 100), ahead: 20);
        // Stands 1.5 from the ally and does no damage, so the ally kills it in one blow of 100 and
        // is left unhurt.
        FightObject near = game.Spawn(Sparring.Partner().Speed(0).Melee(damage: 0, delay: 1000), ahead: 21.5f);
        game.Spawn(Sparring.Partner().Speed(0).Melee(), ahead: 50);
        game.StartFight();
        game.RunUntil(() => !near.Damageable.IsAlive && ally.State is BotIdleState, seconds: 5);

        // The first state after idling decides: it has to be walking, or a kind of it, and not
        // another attack where the dead foe stood.
        game.RunUntil(() => ally.State is not BotIdleState, seconds: 1);

        Assert.IsAssignableFrom<BotWalkingState>(ally.State);
    }

    [Fact]
    public void A_fighter_with_jets_takes_off_and_lands_again()
    {
        FightObject fighter = game.Spawn(Sparring.Partner().Melee().Jetpack(), ahead: 50);
        float ground = fighter.Object.Position.Y;
        game.StartFight();

        game.RunUntil(() => fighter.Object.Position.Y > ground + 10, seconds: 3);
        game.RunUntil(() => fighter.State is not BotJetpackState, seconds: 3);

        // Read as soon as the flight ends, while the jets cannot be used again; the landing
        // follows within two seconds.
        Assert.False(fighter.JetpackReady);
        game.RunUntil(() => MathF.Abs(fighter.Object.Position.Y - ground) < 0.2f, seconds: 2);
    }

    [Fact]
    public void A_melee_enemy_walks_to_where_it_last_saw_the_player()
    {
        FightObject fighter = game.Spawn(Sparring.Partner().Melee(), ahead: 20);
        Vector3 lastSeen = game.Ahead(0);
        SceneObject hut = Scenes.Create("Hut");
        (hut.Position, hut.Layer) = (game.Ahead(-15), Tags.RoomObjectsLayerNumber);
        hut.Add(new BoxCollider { Size = new Vector3(6) });
        game.StartFight();
        // The fighter needs this moment to see the player in the open before the player goes
        // behind the hut.
        game.RunFor(0.5f);

        game.StandAt(game.Ahead(-20));

        game.RunUntil(() => Vector3.Distance(fighter.Object.Position, lastSeen) < 1.5f, seconds: 6);
    }

    [Fact]
    public void The_dead_rise_near_a_resurrector_and_still_do_once_it_is_gone()
    {
        FightObject wizard = game.Spawn(Sparring.Partner(name: "Wizard").Melee().Resurrects(() => Sparring.Partner(name: "Skeleton").Melee()));
        FightObject[] victims = [game.Spawn(Sparring.Partner().Melee(), aside: 3), game.Spawn(Sparring.Partner(Team.Ally).Melee(), aside: -3)];

        victims[0].Damageable.Damage(100, DeathFrom.Bot);
        // Single also checks that exactly one skeleton rose, and that it did so within the call
        // that killed the first victim.
        Skeletons().Single().Damageable.Damage(100, DeathFrom.Bot);
        wizard.Object.Destroy();
        game.Step();
        victims[1].Damageable.Damage(100, DeathFrom.Bot);

        // The second victim was an ally and died with the wizard gone, yet its skeleton joins the
        // enemies too.
        Assert.Equal(2, Skeletons().Count());

        // Evaluated afresh at each use, so each call sees the factory's enemies as they are then.
        IEnumerable<FightObject> Skeletons() => game.Factory.EnemyFightObject.Where(fighter => fighter.Object.Name == "Skeleton");
    }

    [Fact]
    public void A_shout_throws_friends_unhurt_and_hurts_foes()
    {
        FightObject shouter = game.Spawn(Sparring.Partner().Melee().Shouts(damage: 2), ahead: 20);
        FightObject friend = game.Spawn(Sparring.Partner().Melee(), ahead: 20, aside: 3);
        FightObject foe = game.Spawn(Sparring.Partner(Team.Ally).Melee(), ahead: 20, aside: -3);

        shouter.Require<SoundWave>().Run();

        // Read straight after the call, with no frame between: the foe loses the 2 damage, the
        // friend nothing, and both are thrown.
        Assert.Equal((100f, 98f), (friend.Health, foe.Health));
        Assert.All([friend, foe], thrown => Assert.IsType<BotRagdollState>(thrown.State));
    }

    [Fact]
    public void A_turrets_straight_shot_passes_allies_and_hurts_one_enemy_once()
    {
        FightObject ally = game.Spawn(Sparring.Partner(Team.Ally).Melee(), ahead: 8);
        FightObject enemy = game.Spawn(Sparring.Partner().Melee(), ahead: 12);
        var shot = new SceneObject("Shot");
        shot.Add(new TurretProjectile { speed = 30, damage = 7 });

        game.Place(shot, game.Ahead(4) + Vector3.Up);
        game.RunFor(1);

        // Flying at 30, the shot meets the ally first and the enemy about 0.27 seconds after the
        // start; a loss of exactly 7 means one hit, after which it is gone.
        Assert.Equal((100f, 93f, false), (ally.Health, enemy.Health, shot.Exists()));
    }

    [Theory]
    [InlineData(4, 100)]
    [InlineData(10, 70)]
    [InlineData(20, 50)]
    public void A_moving_body_hurts_by_its_speed_before_the_impact(float speed, float healthLeft)
    {
        FightObject fighter = game.Spawn(Sparring.Partner().Melee());
        SceneObject ram = Scenes.Create("Ram");
        ram.Position = fighter.Collider.Bounds.Centre + Vector3.Left * 2;
        // Without gravity the ram flies level and keeps its speed until it strikes.
        var body = ram.Add(new RigidBody { Mass = 50, UsesGravity = false, Velocity = Vector3.Right * speed });
        ram.Add(new SphereCollider { Radius = 0.4f });
        ram.Add(new DamagingObject
        {
            rigidbody = body, minSpeed = 5, maxSpeed = 15, minDamage = 10, maxDamage = 50, damageLayers = Tags.OnlyBotsLayerMask,
        });

        game.RunFor(0.6f);

        Assert.Equal(healthLeft, fighter.Health, tolerance: 0.5f);
    }
}
