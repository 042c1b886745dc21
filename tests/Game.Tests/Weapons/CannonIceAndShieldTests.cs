/*
 * Covers weapons whose effect builds up or runs out: the cannon's charge, the ice gun's freezing,
 * a limited pool of ice and the shield's points, with one check of the flame gun while reload is
 * held. Each test starts a game of its own, drives it through simulated keys and seconds of game
 * time, and then reads magazines, health and fighter state. The lengths of the holds and waits are
 * part of what is tested, so changing a timing in the game can move a result.
 */
namespace Wendlow.Games.Zentrova.Tests;

public sealed class CannonIceAndShieldTests
{
    [Theory]
    [InlineData(1.3f, 10, false)]
    [InlineData(3.5f, 19, true)]
    public void The_cannon_launches_a_ball_that_has_grown_with_the_hold_for_one_round(float held, float scale, bool burns)
    {
        using var game = TestGame.Wielding(Armoury.CannonGun);
        var zombie = game.SpawnStanding("ZombiePrefab", ahead: 15);
        var (health, standing) = (zombie.Damageable.CurrentHealth, game.Player.Object.Position);
        game.LookAt(zombie.Collider.Bounds.Centre);

        game.FireFor(held);
        // Charging takes no round: the magazine is still full when the button comes up, and a
        // quarter of a second later it is one short.
        Assert.Equal(game.InHand.magazineSize, game.InHand.bulletsLeftInMagazine);
        game.RunFor(0.25f);

        var ball = Scenes.Find<CannonBullet>()!;
        Assert.Equal(game.InHand.magazineSize - 1, game.InHand.bulletsLeftInMagazine);
        Assert.Equal(scale, ball.Object.LocalScale.X, tolerance: 0.5f);
        Assert.Equal(burns, ball.Get<FireStatusEffect>() is not null);
        // The longer hold sets the ball alight and doubles its greatest damage, measured against
        // the shared cannon ball prefab.
        Assert.Equal(Missiles.CannonBall.damagingObject.maxDamage * (burns ? 2 : 1), ball.damagingObject.maxDamage);
        game.RunFor(0.8f);
        Assert.True(zombie.Damageable.CurrentHealth < health);
        // The zombie began 15 units away, so it has been thrown at least about 5 in roughly a
        // second.
        Assert.True(Vector3.Distance(standing, zombie.Object.Position) > 20, "The victim should fly ahead of the ball.");
        Assert.True(Vector3.Distance(standing, game.Player.Object.Position) < 0.1f);
    }

    [Fact]
    public void A_charge_that_is_switched_away_from_costs_nothing()
    {
        using var game = TestGame.Wielding(Armoury.CannonGun);
        game.Hold(MouseButton.Left);
        game.RunFor(1);
        game.Press(HudKeys.Slot(ChargedWeapon.Slot));
        // The button comes up with the other weapon in hand, so neither the abandoned charge nor
        // the new weapon may fire.
        game.Release(MouseButton.Left);
        game.RunFor(0.5f);

        Assert.Null(Scenes.Find<CannonBullet>());
        Assert.All(game.Weapons.inventory, held => Assert.Equal(held!.magazineSize, held.bulletsLeftInMagazine));
    }

    [Fact]
    public void Ice_slows_then_freezes_a_fighter_and_damage_shatters_it()
    {
        using var game = TestGame.Wielding(Armoury.IceGun);
        var zombie = game.SpawnStanding("ZombiePrefab", ahead: 8);
        DeathFrom? cause = null;
        zombie.Damageable.OnDiedFrom += from => cause = from;

        game.ClickAt(zombie);
        // One shot takes only a little speed away. Since the zombie is not frozen yet, the point
        // of damage that follows does not shatter it, and half a second later it has its full
        // speed back.
        Assert.InRange(zombie.MoveValue, 0.85f, 0.99f);
        zombie.Damageable.Damage(1, DeathFrom.Bot);
        game.RunFor(0.5f);
        Assert.Equal(1, zombie.MoveValue);

        game.FireFor(2.2f);
        Assert.False(zombie.CanMove);
        // Freezing alone does not kill; the next point of damage does.
        Assert.Null(cause);
        zombie.Damageable.Damage(1, DeathFrom.Bot);
        game.Step(2);

        Assert.False(zombie.Exists());
        // The last blow was dealt as a bot's, yet the death is put down to the player who froze
        // the fighter.
        Assert.Equal(DeathFrom.Player, cause);
        Assert.NotNull(Scenes.Find<Fragment>());
    }

    [Fact]
    public void With_reload_held_one_pull_of_a_full_flame_gun_fires_once()
    {
        using var game = TestGame.Wielding(Armoury.FlameGun);
        var gun = game.InHand;
        game.Hold(Key.R);
        game.RunFor(0.3f);

        game.Press(MouseButton.Left);
        game.RunFor(0.5f);

        Assert.Equal(gun.magazineSize - 1, gun.bulletsLeftInMagazine);
    }

    [Fact]
    public void A_frozen_boss_is_not_shattered_and_gets_up_from_a_blast_once_it_thaws()
    {
        using var game = TestGame.Wielding(Armoury.IceGun);
        var boss = game.Spawn(Bosses.Cyborg, ahead: 14);
        (boss.moveSpeed, game.Stats.isInvulnerability) = (0, true);
        game.LookAt(boss.Collider.Bounds.Centre);
        // Longer than the 2.2 seconds that freeze a zombie in the test above.
        game.FireFor(3.5f);
        Assert.False(boss.CanMove);

        // Damage to a frozen zombie destroys it, whereas the boss goes limp and must later return
        // to its animator.
        new Blast(boss.Object.Position, 6, 10, 900).Strike(game.Player.Object, Tags.OnlyBotsLayerMask, DeathFrom.Player, null);

        Assert.Equal(RagdollState.Ragdoll, boss.Ragdoll!.State);
        game.RunUntil(() => boss.Ragdoll.State == RagdollState.Animator, seconds: 20);
    }

    [Fact]
    public void A_limited_pool_of_ice_lasts_fifty_shots_and_regains_one_a_second()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var count = new UiText();
        // The pool is built by hand around a bare text, so the count can be read without the real
        // button.
        var pool = new IceWeaponAmmoLimited(game.Get<WaitingView>(),
            new IceWeaponUIImpl(new IceWeaponButtonSettingsMono(new InventoryButton(), new SceneObject("Count").Add(count))));
        pool.Initialize();
        for (int shot = 0; shot < 50; shot++)
            pool.Shoot();
        Assert.False(pool.IsCanShoot);

        game.RunFor(3.5f);
        // 3.5 seconds give three whole seconds and so three shots; the half second does not show.
        Assert.Equal("3", count.Text);
    }

    [Fact]
    public void The_shield_keeps_what_is_left_of_its_points_and_drops_when_they_are_gone()
    {
        using var game = TestGame.Wielding(Armoury.IceGun);
        var shield = game.Player.Require<ShieldController>();
        void Toggle()
        {
            game.Press(HudKeys.Shield);
            game.RunFor(1.1f);
        }

        Toggle();
        // With the shield up no gun is shown, and the points stand at 200.
        Assert.Equal((200, null), (game.Stats.shield, game.Weapons.Shown));
        game.Stats.Damage(8, DeathFrom.Bot);
        game.Press(HudKeys.Slot(ChargedWeapon.Slot));
        game.RunFor(1.1f);
        // Changing the weapon puts the shield away and the visible points read 0, but the
        // remainder is kept for the next time.
        Assert.Equal((0, false, Armoury.MechbotSpawner.Data), (game.Stats.shield, shield.IsActive, game.InHand.weapon));

        game.StandAt(Scenes.Find<ShieldPickeable>()!.Object.Position + Vector3.Down);
        // The figures fit ten points lost for each point of damage: 8 costs 80 of 200 and leaves
        // 120. The 13 below then costs 130, of which the shield takes 120 and health the last 10,
        // from 100 to 90.
        Assert.Equal((120, true), (game.Stats.shield, shield.IsActive));
        game.Stats.Damage(13, DeathFrom.Bot);
        game.RunFor(1.1f);
        Assert.Equal((90, false), (game.Stats.health, game.Weapons.LeftHandLocked));

        Toggle();
        // With no points left, the key neither raises the shield nor locks the hand.
        Assert.False(shield.IsActive || game.Weapons.LeftHandLocked);
    }
}
