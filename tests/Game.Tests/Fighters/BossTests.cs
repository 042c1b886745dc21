/*
 * Plays boss fights in real rooms through TestGame, which steps the game, presses keys and tells
 * whether a named part of the HUD is seen. Tests damage a boss directly instead of aiming at it,
 * then let game time pass and look at its state, the boss bar, the factory's list of enemies or
 * the pickups in the scene. Damage is reckoned from the boss's current Health, so the tests need
 * not know its full health.
 */
namespace Wendlow.Games.Zentrova.Tests;

public sealed class BossTests
{
    [Fact]
    public void The_teacher_wanders_until_hit_and_pays_her_prize()
    {
        using var game = TestGame.InRoom(Rooms.SchoolScene);
        BossFightObject teacher = Scenes.Find<BossFightObject>()!;
        // Counted before the fight, so that the pickups a boss leaves can be told from those that
        // were there. Skipping this many relies on new ones coming last in the list.
        int pickups = Scenes.FindAll<WeaponPickeable>().Count;
        Vector3 start = teacher.Object.Position;
        game.StartFight();
        game.RunUntil(() => Vector3.Distance(start, teacher.Object.Position) > 3, seconds: 8);
        // Starting the round is not enough: she has walked 3 m by now and still must not be
        // fighting.
        Assert.False(teacher.isFighting || game.Sees("BossBar"));

        teacher.Damageable.Damage(teacher.Health / 2, DeathFrom.Player);
        game.Step();
        Assert.True(teacher.isFighting && game.Sees("BossBar"));
        Assert.Equal(0.5f, game.Get<BossFightCanvasHolder>().HpSlider.Value);

        // Health is read anew here, so this takes exactly the half that is left.
        teacher.Damageable.Damage(teacher.Health, DeathFrom.Player);
        game.RunFor(4.5f);
        Assert.False(game.Sees("BossBar"));
        WeaponPickeable prize = Assert.Single(Scenes.FindAll<WeaponPickeable>().Skip(pickups));

        game.StandAt(prize.Object.Position + Vector3.Back * 2);
        game.LookAt(prize.Require<Collider>().Bounds.Centre);
        game.Hold(Key.E, 0.6f);
        game.RunFor(0.5f);
        // Empty places in the inventory are null, hence the question mark.
        Assert.Contains(game.Weapons.inventory, held => held?.weapon == Armoury.LaserPointer.Data);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_boss_bar_goes_with_the_rest_of_the_hud_while_the_player_lies_knocked_out(bool inMazeRound)
    {
        using var game = inMazeRound ? TestGame.InMazeRound(Rooms.BigCityWinter) : TestGame.InRoom(Rooms.SchoolScene);
        if (inMazeRound)
            game.RunToMazeFight();
        BossFightObject teacher = Scenes.Find<BossFightObject>()!;
        // A quarter of her health starts the fight and brings up the bar without ending it.
        teacher.Damageable.Damage(teacher.Health / 4, DeathFrom.Player);
        game.Step();
        Assert.True(game.Sees("BossBar"));

        // Far more than the player can have, so one blow is enough.
        game.Stats.Damage(1e6f, DeathFrom.Bot);
        game.RunFor(1);
        Assert.True(game.Sees("LoseScreen"));
        Assert.False(game.Sees("BossBar"));

        game.Press(HudKeys.Revive);
        game.WatchAd();
        game.Step();
        Assert.True(game.Sees("BossBar"));
    }

    [Fact]
    public void The_catfish_summons_five_skeletons_five_seconds_into_its_fight()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var catfish = (CatfishFightObject)game.Spawn(Bosses.Catfish, ahead: 60);
        catfish.Construct(game.Factory);
        // Counted after the catfish is spawned, so it cannot be taken for one of the five.
        int before = game.Factory.EnemyFightObject.Count;

        catfish.CustomStartFight();
        game.RunFor(4.9f);
        Assert.Equal(before, game.Factory.EnemyFightObject.Count);
        // Together with the 4.9 seconds before, this makes 5.1, so the summoning has to fall
        // within 0.1 seconds of the fifth.
        game.RunFor(0.2f);
        Assert.Equal(before + 5, game.Factory.EnemyFightObject.Count);
    }

    [Fact]
    public void A_cyborg_made_on_request_waits_for_its_fight_and_survives_a_clear()
    {
        using var game = TestGame.InRoom(Rooms.SchoolScene);
        game.Get<BossController>().CreateCyborgBoss();
        FightObject cyborg = game.Factory.EnemyFightObject.Single(boss => boss.Object.Name == Bosses.Cyborg.Name);
        game.StartFight();
        // The general start of the fight must leave the cyborg waiting. Only the controller's own
        // start, called next, sets it off.
        Assert.False(cyborg.isFighting || game.Sees("BossBar"));

        game.Get<BossController>().StartFight();
        game.Press(HudKeys.Clear);

        Assert.True(cyborg.Exists() && cyborg.isFighting && game.Sees("BossBar"));
        // The cyborg is no longer in the factory's list, though it still exists and fights.
        Assert.Empty(game.Factory.EnemyFightObject);
    }

    [Theory]
    [InlineData(BossType.Teacher)]
    [InlineData(BossType.Cyborg)]
    [InlineData(BossType.CatfishAndShark)]
    public void A_boss_under_steady_fire_flinches_at_every_hit_and_falls_at_its_death(BossType type)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        FighterRecipe recipe = type switch { BossType.Teacher => Bosses.Teacher, BossType.Cyborg => Bosses.Cyborg, _ => Bosses.Catfish };
        var boss = (BossFightObject)game.Spawn(recipe, ahead: 20);
        (boss as CatfishFightObject)?.Construct(game.Factory);
        boss.CustomStartFight();
        var states = boss.Require<BotStateMachine>();

        // 600 hits of 0.1 add up to 60 damage, which must not be enough to kill any of these
        // bosses.
        for (int frame = 0; frame < 600; frame++)
        {
            boss.Damageable.Damage(0.1f, DeathFrom.Player);
            game.Step();
            Assert.True(states.CurrentState is BotHurtState or BotRagdollState, $"{states.CurrentState} after {frame} frames of fire");
        }

        boss.Damageable.Damage(boss.Health, DeathFrom.Player);
        // Checked without another step, so the fall has to begin within the call that kills.
        Assert.Equal(RagdollState.Ragdoll, boss.Ragdoll!.State);
    }

    [Fact]
    public void Every_fighter_in_the_office_stands_on_a_floor_from_the_first_seconds_and_never_hops_its_head_up_against_the_roof()
    {
        using var game = TestGame.InRoom(Rooms.OfficeScene);
        List<FightObject> fighters = Scenes.FindAll<FightObject>();
        Assert.NotEmpty(fighters);
        game.RunFor(1.5f);
        // The ray starts 0.5 m above the fighter's position and is 1 m long, so the floor may lie
        // at most 0.5 m below it.
        Assert.All(fighters, fighter => Assert.True(
            Casts.Ray(fighter.Object.Position + Vector3.Up * 0.5f, Vector3.Down, out _, 1f, Tags.RoomObjectsLayerMask),
            $"{fighter.Object.Name} is not on a floor but at {fighter.Object.Position}"));

        // Walking among the desks and sofas the teacher hops over them again and again.
        for (int frame = 0; frame < 60 * 30; frame++)
        {
            game.Step();
            foreach (FightObject fighter in fighters)
            {
                Bounds body = fighter.Collider.Bounds;
                // Frames in which nothing is overhead are not judged. Otherwise the gap must
                // exceed three quarters of the body's height, which is 1.5 m for a body of 2 m.
                if (Casts.Ray(body.Centre, Vector3.Up, out RayHit roof, 100, Tags.RoomObjectsLayerMask))
                    Assert.True(roof.Point.Y - body.Max.Y > body.Size.Y * 0.75f, $"{fighter.Object.Name}'s head is {roof.Point.Y - body.Max.Y:0.0} m under the roof");
            }
        }
    }

    [Fact]
    public void The_offices_teacher_keeps_under_its_ceiling_and_leaves_six_free_weapons()
    {
        using var game = TestGame.InRoom(Rooms.OfficeScene);
        BossFightObject teacher = Scenes.Find<BossFightObject>()!;
        int pickups = Scenes.FindAll<WeaponPickeable>().Count;
        for (int frame = 0; frame < 1200; frame++)
        {
            game.Step();
            // Checked at every step, because a short burst of speed up or down would not show in
            // where the teacher ends up.
            Assert.InRange(teacher.rb.Velocity.Y, -20, 20);
        }

        // Back to the spawn point, so that where the teacher has wandered has no say in how the
        // weapons drop.
        teacher.Object.Position = BossSpawnConfig.GetPosition(Scenes.ActiveName);
        teacher.Damageable.Damage(teacher.Health, DeathFrom.Player);
        game.RunFor(2.2f);
        // The reward for the win is a pickup too and is left out of the six.
        Assert.Equal(6, Scenes.FindAll<WeaponPickeable>().Skip(pickups).Count(prize => !prize.isReward));
    }
}
