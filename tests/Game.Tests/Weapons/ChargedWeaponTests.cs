/*
 * Tests the weapons that act some time after the shot or on several fighters: the mech call, the
 * staff, the dance ball, the crossbow and the bow. A test places fighters at chosen distances,
 * fires once or more, and lets game time run to the moment at which an effect should be visible.
 * Many of the distances and waits sit just inside or outside a limit, so they should be changed
 * together with the behaviour they measure. Fighters are placed by distance ahead and, where
 * given, an offset to the side.
 */
namespace Wendlow.Games.Zentrova.Tests;

public sealed class ChargedWeaponTests
{
    [Fact]
    public void A_mech_drops_lands_fights_and_falls_apart_and_a_hasty_shot_only_flashes_red()
    {
        using var game = TestGame.Wielding(Armoury.MechbotSpawner);
        var indicator = game.Player.Require<MechbotWeapon>().cooldownImage!;
        var spot = game.Ahead(14);
        game.ClickAt(spot);
        // The second click comes during the cooldown and calls no second mech; it turns the
        // indicator red while its fill is still low.
        game.ClickAt(spot);
        Assert.Equal(1, game.InHand.bulletsLeftInMagazine);
        Assert.True(indicator is { Colour: { R: 1, G: < 0.3f }, Fill: < 0.2f });

        // Stops while the landing animation is still playing, which is checked below.
        game.RunFor(5.9f);
        var mech = Assert.Single(game.Factory.AliasFightObject);
        Assert.True(Vector3.Distance(spot, mech.Object.Position) < 1);
        Assert.True(mech.fightAnimation.animator.IsIn(MechbotWeapon.LandingAnimation));
        // The two forward directions are opposed to within about 8 degrees, so the mech lands
        // facing the player.
        Assert.True(Vector3.Dot(mech.Object.Forward, game.Player.orientation.Forward) < -0.99f);

        var zombie = game.SpawnStanding("ZombiePrefab", ahead: 20, aside: -10);
        game.StartFight();
        game.RunUntil(() => !zombie.Damageable.IsAlive, seconds: 15);

        // The plates are fetched while the mech exists; after its death they can no longer be
        // reached through it.
        var plates = mech.Require<MechDamageable>().parts;
        mech.Damageable.Damage(mech.Damageable.CurrentHealth, DeathFrom.Bot);
        game.RunFor(0.5f);
        Assert.False(mech.Exists());
        // The plates must outlive the mech, which they can do only if they have been detached from
        // it.
        Assert.All(plates, plate => Assert.True(plate.Exists() && plate.Parent is null));
    }

    [Fact]
    public void A_mech_lands_alive_and_has_room_to_stand_wherever_it_can_be_called()
    {
        using var game = TestGame.InMenu();
        game.Get<GameProperties>().TutorialCompleted = true;
        // Only rooms whose special weapon is the mech call are visited, in one game that goes from
        // room to room.
        foreach (var room in RoomCatalogue.All.Where(room => RoomArsenal.Of(room).Special == Armoury.MechbotSpawner))
        {
            game.EnterRoom(room);
            game.Wield(Armoury.MechbotSpawner);
            var spot = game.Ahead(6);
            game.ClickAt(spot);
            game.RunFor(8);

            var mech = Assert.Single(game.Factory.AliasFightObject);
            // Being alive matters as well as the place: a mech that came down in scenery or fell
            // out of the room would fail one or the other.
            Assert.True(mech.Damageable.IsAlive && Vector3.Distance(spot, mech.Object.Position) < 1, $"{room}: {mech.Object.Position - spot} off");
        }
    }

    [Fact]
    public void The_staff_lifts_and_lets_go_even_if_the_player_dies_and_survivors_come_down_on_their_feet()
    {
        using var game = TestGame.InRoom(Rooms.WinterScene);
        game.Wield(Armoury.MagicalStaff);
        // Both stand a little over 5 units or less from the spot at 15 ahead: 3 and 4 off for the
        // first, 5 and 2 for the second.
        FightObject[] caught = [game.SpawnStanding("ZombiePrefab", 12, -4), game.SpawnStanding("SamuraiPrefab", 20, -2)];
        // Equal health, high enough to survive the fall, makes the loss on landing readable.
        Array.ForEach(caught, fighter => fighter.Require<BotDamageable>().health = 100);
        var spot = game.Ahead(15);

        game.ClickAt(spot);
        // Kills the player straight after the shot, so the lift and the release have to run on
        // without him.
        game.Stats.Damage(1000, DeathFrom.Bot);
        game.RunFor(1.8f);
        Assert.All(caught, fighter => Assert.True(Vector3.Distance(spot + Vector3.Up * 9, fighter.Object.Position) < 1.5f));

        // Stops at the first loss of health, so the 85 below is the cost of a single hit of 15.
        game.RunUntil(() => caught[0].Damageable.CurrentHealth < 100, seconds: 1);
        Assert.Equal(85, caught[0].Damageable.CurrentHealth);
        game.RunUntil(() => Array.TrueForAll(caught, fighter => fighter.Object.Position.Y < spot.Y + 0.5f), seconds: 3);
        Assert.All(caught, fighter => Assert.Equal(RagdollState.Animator, fighter.Ragdoll!.State));
    }

    [Fact]
    public void Fighters_dance_under_the_ball_and_the_next_shot_changes_the_music_until_the_party_ends()
    {
        using var game = TestGame.Wielding(Armoury.DanceGun);
        var party = game.Get<DanceWeaponController>();
        // The near zombie is about 4.5 units from the spot, the far one 28, so only the first
        // should dance.
        var (near, far) = (game.SpawnStanding("ZombiePrefab", 14, -4), game.SpawnStanding("ZombiePrefab", 40));
        var spot = game.Ahead(12);

        game.ClickAt(spot);
        game.RunFor(5);
        var first = Assert.Single(party.Groups.Keys);
        Assert.Equal(spot.Y + 15, first.Object.Position.Y, tolerance: 0.3f);
        Assert.Equal((true, false), (near.fightAnimation.animator.IsIn("Dance1"), far.IsDance));

        // A shot during a party moves the dancers on to the second dance. The new ball plays the
        // second loop at full volume while the older one, still present, falls silent.
        game.ClickAt(spot + Vector3.Right);
        game.RunUntil(() => near.fightAnimation.animator.IsIn("Dance2"), seconds: 2);
        game.Step(5);
        var second = party.Groups.Keys.Last();
        Assert.Equal((DanceMusic.Loops[1], 1, 0), (second.audioSource.Clip, second.audioSource.Volume, first.audioSource.Volume));

        // The party is still going after these 27 seconds and over 6 seconds later, when the
        // dancer, the first ball and the second ball's point must be free or gone.
        game.RunFor(27);
        Assert.True(near.IsDance);
        game.RunFor(6);
        Assert.False(near.IsDance || first.Exists() || second.point.Exists());
    }

    [Fact]
    public void Each_kind_of_music_has_a_full_loop_of_its_own()
    {
        // The root mean square of the samples gives one loudness per loop. Two kinds that shared a
        // loop would give the same number and lower the distinct count, and a silent loop would
        // give 0, below the permitted range.
        float[] loudness = Array.ConvertAll(DanceMusic.Loops, loop => MathF.Sqrt(loop.Samples.Average(sample => sample * sample)));

        Assert.Equal(Enum.GetValues<DanceSoundType>().Length, loudness.Distinct().Count());
        Assert.All(loudness, level => Assert.InRange(level, 0.08f, 0.5f));
    }

    [Fact]
    public void Two_balls_that_land_together_leave_one_of_them_playing()
    {
        using var game = TestGame.Wielding(Armoury.DanceGun);
        var party = game.Get<DanceWeaponController>();
        game.ClickAt(game.Ahead(12));
        game.RunFor(5);

        // Both guns are fired directly, without a click or a step between them, so their balls are
        // in the air together. The first ball is still there, which makes three groups, of which
        // one may be heard.
        game.Player.Require<DanceWeaponPickeable>().Shoot();
        game.Player.Object.GetAll<DanceWeapon>().First(gun => gun is not DanceWeaponPickeable).Shoot();
        game.RunFor(2);

        Assert.Equal(3, party.Groups.Count);
        Assert.Single(party.Groups.Keys, ball => ball.audioSource.Volume > 0);
    }

    [Theory]
    [InlineData("ZombiePrefab", 5, true)]
    [InlineData("ZombiePrefab", 16, false)]
    [InlineData("SamuraiPrefab", 200, false)]
    public void A_bolt_pins_a_fighter_to_a_wall_nearby_and_kills_it_otherwise(string name, float wallBehind, bool pinned)
    {
        using var game = TestGame.Wielding(Armoury.CrossbowPickeable);
        var fighter = game.SpawnStanding(name, ahead: 5);
        var wall = new SceneObject("Wall") { Layer = Tags.RoomObjectsLayerNumber };
        wall.Add(new BoxCollider { Size = new(12, 20, 0.5f) });
        game.Place(wall, game.Ahead(5 + wallBehind));
        float health = fighter.Damageable.CurrentHealth;
        // A fighter that can defend itself is put on guard first, so the bolt has to kill through
        // the defence.
        if (fighter.HasDefense)
            fighter.Require<BotStateMachine>().EnterState<BotDefenseState>();

        game.ClickAt(fighter);
        game.RunFor(5);

        // Pinning costs no health at all, while a fighter that is not pinned loses everything.
        Assert.Equal(pinned ? health : 0, fighter.Damageable.CurrentHealth);
        var hips = ((RagdollSwitcher)fighter.Ragdoll!).Bones[0];
        // A pinned body hangs: its hips are held still and more than one unit above the ground. A
        // killed one must not meet both conditions.
        Assert.Equal(pinned, hips.Kinematic && hips.Position.Y > game.Ahead(0).Y + 1);
        Assert.Equal(GameState.Sandbox, FightStarter.Instance.GameState);
    }

    [Fact]
    public void A_pinned_fighter_loses_its_main_collider_three_seconds_after_the_bolt_struck()
    {
        using var game = TestGame.Wielding(Armoury.CrossbowPickeable);
        var fighter = game.SpawnStanding("ZombiePrefab", ahead: 5);
        var wall = new SceneObject("Wall") { Layer = Tags.RoomObjectsLayerNumber };
        wall.Add(new BoxCollider { Size = new(12, 20, 0.5f) });
        game.Place(wall, game.Ahead(10));

        // Stays NaN if the ragdoll never starts, and then the range check at the end fails rather
        // than passing by chance.
        float struck = float.NaN;
        fighter.Ragdoll!.OnRagdollEnabled += () => struck = Clock.Time;
        game.ClickAt(fighter);
        game.RunUntil(() => !fighter.Collider.Enabled, seconds: 4);

        Assert.InRange(Clock.Time - struck, 2.95f, 3.05f);
    }

    [Fact]
    public void A_boss_loses_a_fixed_amount_to_a_bolt_or_an_arrow_and_gets_up()
    {
        using var game = TestGame.Wielding(Armoury.CrossbowPickeable);
        var boss = game.Spawn(Bosses.Cyborg, ahead: 12);
        (boss.moveSpeed, game.Stats.isInvulnerability) = (0, true);
        float health = boss.Damageable.CurrentHealth;

        game.ClickAt(boss.Collider.Bounds.Centre);
        // The bolt's 90 points are gone as soon as the click returns; the arrow below needs time
        // to fly and takes another 100, which makes 190.
        Assert.Equal((health - 90, RagdollState.Ragdoll), (boss.Damageable.CurrentHealth, boss.Ragdoll!.State));
        game.RunUntil(() => boss.Ragdoll.State == RagdollState.Animator, seconds: 15);

        game.Wield(Armoury.BowPickeable);
        game.ClickAt(boss.Collider.Bounds.Centre);
        game.RunFor(0.6f);
        Assert.Equal(health - 190, boss.Damageable.CurrentHealth);
    }

    [Fact]
    public void Every_bolt_throws_a_boss_also_one_that_has_just_got_up()
    {
        using var game = TestGame.Wielding(Armoury.CrossbowPickeable);
        var boss = game.Spawn(Bosses.Teacher, ahead: 12);
        (boss.moveSpeed, game.Stats.isInvulnerability) = (0, true);
        float health = boss.Damageable.CurrentHealth;

        for (int bolt = 1; bolt <= 3; bolt++)
        {
            game.ClickAt(boss.Collider.Bounds.Centre);
            // Waits for this bolt's own damage: before the second bolt the health is 90 down, so
            // only a further loss ends the wait.
            game.RunUntil(() => boss.Damageable.CurrentHealth < health - 90 * (bolt - 1), seconds: 1);
            Assert.Equal((health - 90 * bolt, RagdollState.Ragdoll), (boss.Damageable.CurrentHealth, boss.Ragdoll!.State));
            game.RunFor(2.2f);
            // The next bolt follows as soon as the boss is back on its animator, so a grace period
            // after getting up would fail the test.
            game.RunUntil(() => boss.Ragdoll.State == RagdollState.Animator, seconds: 15);
        }
    }

    [Fact]
    public void One_bow_shot_kills_the_three_nearest_enemies_and_an_empty_bow_waits_for_a_refill()
    {
        using var game = TestGame.Wielding(Armoury.Bow);
        // The distances are about 11, 14 and 8 for the three that die and 30 for the zombie that
        // lives. The knight is nearest at about 6, but it is spared and does not use up one of the
        // three arrows.
        FightObject[] fighters =
        [
            game.SpawnStanding("ZombiePrefab", 10, -5), game.SpawnStanding("ZombiePrefab", 14, 2), game.SpawnStanding("ZombiePrefab", -8),
            game.SpawnStanding("ZombiePrefab", 30, -2), game.SpawnStanding("KnightPrefab", 3, -5),
        ];
        var arrow = game.InHand.weaponObject!.Require<BowWeaponHolder>().arrow;
        game.InHand.bulletsLeftInMagazine = 1;

        // Aims into the air, so the arrows must find their targets without the player's aim.
        game.ClickAt(game.Ahead(5) + Vector3.Up * 9);
        Assert.Equal([false, false, false, true, true], fighters.Select(fighter => fighter.Damageable.IsAlive));
        game.RunFor(2.5f);
        // With the only round spent, the arrow on the bow stays hidden until a refill, and one
        // step is then enough to show it.
        Assert.False(arrow.Active);

        game.Weapons.Refill();
        game.Step();
        Assert.True(arrow.Active);
    }
}
