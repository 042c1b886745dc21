/*
 * Fires the player's weapons on the range inherited from FiringRange and checks rate of fire,
 * damage, knockdown, heat, muzzle flashes, practice targets and the gate for automatic shooting. A
 * typical test wields a weapon, places a sandbag, crate or dummy ahead, shoots by ShootAt or by
 * holding the mouse button, and then compares health or the running count in Shots. A sandbag
 * starts with 500 health, which the expected figures are reckoned from. Waiting times matter,
 * since projectiles, bursts and animations need frames to finish before the result is read.
 */
namespace Wendlow.Games.Zentrova.Tests;

public class ShootingTests : FiringRange
{
    /// <summary>
    /// The pistol gives one shot however long the trigger is held, and the shotgun's single blast
    /// counts as 8, one for each pellet. The minigun must give nothing in the first 0.3 s, yet 16
    /// to 30 rounds when held for 1.5 s.
    /// </summary>
    [Theory]
    [InlineData("Pistol", 1f, 1, 1)]
    [InlineData("Shotgun", 0.1f, 8, 8)]
    [InlineData("BurstRifle", 0.1f, 3, 3)]
    [InlineData("SMG", 1f, 10, 16)]
    [InlineData("MiniGun", 0.3f, 0, 0)]
    [InlineData("MiniGun", 1.5f, 16, 30)]
    public void A_held_trigger_fires_as_the_weapon_says(string weapon, float seconds, int least, int most)
    {
        game.Wield(Armoury.Named(weapon));

        game.Hold(MouseButton.Left, seconds);
        // Shots that leave after the release count too, such as the rest of a burst begun by a
        // hold of only 0.1 s.
        game.RunFor(0.5f);

        Assert.InRange(Shots, least, most);
    }

    [Theory]
    [InlineData("Pistol", 6)]
    [InlineData("Revolver", 6)]
    [InlineData("SMG", 6)]
    [InlineData("BurstRifle", 6)]
    [InlineData("Shotgun", 6)]
    [InlineData("MiniGun", 6)]
    [InlineData("RocketLauncher", 10)]
    [InlineData("FlameGun", 6)]
    [InlineData("Mallet", 2)]
    public void Each_weapon_hurts_a_fighter_and_spares_the_player(string weapon, float distance)
    {
        game.Wield(Armoury.Named(weapon));
        var fighter = Sandbag(distance);

        game.LookAt(fighter.Collider.Bounds.Centre);
        game.Hold(MouseButton.Left, 1);

        // Out of 500 health the fighter must lose at least 5 and at most 200.
        Assert.InRange(fighter.Require<IDamageable>().CurrentHealth, 300, 495);
        Assert.Equal((100, 20), (game.Stats.health, game.Stats.shield));
    }

    [Fact]
    public void The_minigun_overheats_and_fires_again_once_it_has_cooled()
    {
        var gun = game.Wield(Armoury.MiniGun);
        game.Hold(MouseButton.Left);
        game.RunUntil(() => gun.heatRatio >= 1, 15);
        // The trigger stays down throughout. These steps let the last shots before the stop be
        // counted, so the next rise in Shots marks the end of cooling.
        game.Step(5);

        int before = Shots;
        game.RunUntil(() => Shots > before, 5);

        // Firing must resume near the cooled threshold, with 0.03 allowed above it, and not only
        // once the gun is cold, hence the lower bound of 0.5.
        Assert.InRange(gun.heatRatio, 0.5f, gun.weapon.cooledPercentageAfterOverheat + 0.03f);
    }

    [Fact]
    public void A_revolver_bullet_knocks_a_fighter_down_and_goes_through_to_the_next()
    {
        game.Wield(Armoury.Revolver);
        var (first, second) = (Sandbag(6), Sandbag(8));
        var ragdoll = first.Object.InChildren<IRagdoll>()!;

        // The aim is at the farther sandbag, 8 m away, so the one at 6 m stands in the bullet's
        // path and is hit first.
        ShootAt(second.Collider.Bounds.Centre);

        Assert.Equal(500 - 24, first.Require<IDamageable>().CurrentHealth);
        // The second fighter takes 60 percent of the damage: 24 * 0.6 = 14.4, which leaves 485.6.
        Assert.Equal(500 - 24 * 0.6f, second.Require<IDamageable>().CurrentHealth, 2);
        Assert.Equal(RagdollState.Ragdoll, ragdoll.State);
        game.RunUntil(() => ragdoll.State == RagdollState.Animator, 10);
    }

    [Theory]
    [InlineData("Revolver")]
    [InlineData("RocketLauncher")]
    public void A_shot_passes_through_the_leaves_of_a_tree_that_only_a_camera_sees(string weapon)
    {
        game.Wield(Armoury.Named(weapon));
        var fighter = Sandbag(14);
        Vector3 target = fighter.Collider.Bounds.Centre;
        var crown = new SceneObject("Crown") { Layer = Layers.Sight };
        crown.Add(new SphereCollider { Radius = 1.5f });
        // At 0.4 of the way to a fighter 14 m off, the crown sits about 5.6 m from the player,
        // across the line of fire. A rocket bursting there would be more than 8 m short of its
        // target.
        game.Place(crown, Vector3.Lerp(game.Player.Object.Position, target, 0.4f));

        ShootAt(target, wait: 1);

        Assert.InRange(fighter.Require<IDamageable>().CurrentHealth, 0, 500 - 20);
        Assert.Equal((100, 20), (game.Stats.health, game.Stats.shield));
    }

    [Fact]
    public void A_close_shotgun_blast_bowls_a_fighter_over_backwards()
    {
        game.Wield(Armoury.Shotgun);
        var fighter = Sandbag(3);

        ShootAt(fighter.Collider.Bounds.Centre, wait: 1.2f);

        // Z is the direction of fire here, so the fighter has to end 2 to 12 m farther back than
        // the spot it was placed on.
        Assert.InRange(fighter.Collider.Bounds.Centre.Z - game.Ahead(3).Z, 2, 12);
    }

    [Fact]
    public void Every_pellet_of_a_blast_shows_its_muzzle_flash()
    {
        game.Wield(Armoury.Shotgun);
        game.Hold(MouseButton.Left);
        // The flashes are counted in the very frame in which the eighth pellet is counted, while
        // they still hang on the camera.
        game.RunUntil(() => Shots == 8, 0.5f);

        Assert.Equal(8, Camera.Main!.Object.Children.Count(child => child.Name.StartsWith(nameof(Effects.HeldBlast))));
    }

    [Theory]
    [InlineData(ShootStyle.Gravity, "Pistol")]
    [InlineData(ShootStyle.Spawner, "Tools")]
    public void Only_the_custom_style_raises_its_row(ShootStyle style, string heldBefore)
    {
        int raised = 0;
        game.Weapons.customShot.Single(row => row.weapon == Armoury.GravityGun.Data).OnShoot.Listen(() => raised++);
        game.Wield(Armoury.Named(heldBefore));
        // The style is changed while another weapon is in hand, so the gravity gun is taken up
        // with the new style already set.
        Armoury.GravityGun.Data.shootStyle = style;
        game.Wield(Armoury.GravityGun);

        game.Press(MouseButton.Left);
        game.Step(2);

        // The shot animation proves that the press reached the gun; without it, zero events and
        // zero shots could just mean that nothing happened.
        Assert.True(game.InHand.Animator!.IsIn("shot"));
        Assert.Equal((0, 0), (raised, Shots));
    }

    [Fact]
    public void A_spent_gun_punches()
    {
        // Magazine and reserve are both emptied, which leaves nothing to fire and nothing to
        // reload from.
        var pistol = game.Wield(Armoury.Pistol);
        (pistol.bulletsLeftInMagazine, pistol.totalBullets) = (0, 0);
        var crate = Place<Crate>(Breakables.Crate, 1.8f);

        ShootAt(crate.Object.Position + Vector3.Up, wait: 1);

        Assert.Equal(crate.maxHealth - game.Weapons.meleeAttackDamage, crate.health);
    }

    [Fact]
    public void A_projectile_flies_through_a_corpse_and_stops_at_the_next_thing()
    {
        var corpse = Sandbag(5);
        corpse.Require<IDamageable>().Die(DeathFrom.Default);
        // The body needs time to fall before its bounds are read, as the flight line is laid
        // through where it lies.
        game.RunFor(2);
        var through = corpse.Collider.Bounds.Centre;
        var crate = Place<Crate>(Breakables.Crate, 0, aside: 5);
        // The crate keeps its own height and moves to 3 m beyond the corpse, on the bullet's line.
        crate.Object.Position = through.WithY(crate.Object.Position.Y) + Vector3.Right * 3;

        // The bullet starts 4 m before the corpse and its destination lies at the corpse, so it
        // must fly on past its destination to reach the crate. At 30 m/s, half a second covers 15
        // m, and the crate is about 7 m away.
        var bullet = Projectiles.Slug.Instantiate(through + new Vector3(-4, 0.1f, 0), Quaternion.Identity);
        (bullet.speed, bullet.damage, bullet.destination) = (30, 5, through + Vector3.Up * 0.1f);
        game.RunFor(0.5f);

        Assert.Equal(crate.maxHealth - 5, crate.health);
    }

    [Fact]
    public void A_practice_target_loses_its_shield_first_shows_numbers_falls_and_revives()
    {
        game.Wield(Armoury.Pistol);
        var dummy = Place<TrainingTarget>(PracticeTargets.Dummy, 5);
        var (chest, head) = (dummy.Object.Position + Vector3.Up, dummy.Object.Position + Vector3.Up * 1.76f);

        // A chest hit does 8, all of it taken by the shield: 20 falls to 12.
        ShootAt(chest, wait: 0.6f);
        Assert.Equal((12, 40), (dummy.shield, dummy.health));
        Assert.Equal("8", Scenes.Find("Number")?.Require<UiText>().Text);

        // A head hit does 16. The remaining 12 of shield go first and the other 4 come off health,
        // 40 to 36.
        ShootAt(head, wait: 0.6f);
        Assert.Equal((0, 36), (dummy.shield, dummy.health));

        // Three more head hits are needed: health goes 36, 20, 4 and then below zero, so two would
        // leave the target standing.
        for (int i = 0; i < 3; i++)
            ShootAt(head, wait: 0.6f);

        var marker = dummy.Require<CompassElement>();
        Assert.False(dummy.IsAlive || marker.image.Exists());
        Assert.Contains(game.Texts(), text => text.Contains("Training Target"));
        game.RunUntil(() => dummy.IsAlive, 4);
        Assert.Equal((20, 40, true), (dummy.shield, dummy.health, marker.image.Exists()));
    }

    [Fact]
    public void Every_pellet_that_hits_a_target_shows_its_own_number_where_the_target_stands_moved_only_sideways()
    {
        game.Wield(Armoury.Shotgun);
        var dummy = Place<TrainingTarget>(PracticeTargets.Dummy, 4);
        int hits = 0;
        dummy.events.OnDamaged.Listen(() => hits++);

        ShootAt(dummy.Object.Position + Vector3.Up * 1.2f, wait: 0.1f);

        List<SceneObject> numbers = DamageNumbers();
        Assert.InRange(hits, 2, 8);
        Assert.Equal(hits, numbers.Count);
        // The numbers shown must add up to what shield and health lost together; the tolerance
        // covers rounding in the sum of floats.
        Assert.Equal(dummy.maxShield - dummy.shield + dummy.maxHealth - dummy.health,
            numbers.Sum(number => float.Parse(number.Children[0].Require<UiText>().Text)), tolerance: 0.01f);
        Vector3 at = dummy.Object.Position;
        Assert.All(numbers, number =>
        {
            Assert.Equal((at.Y, at.Z), (number.Position.Y, number.Position.Z));
            Assert.InRange(number.Position.X - at.X, -dummy.xVariation, dummy.xVariation);
        });
        Assert.True(numbers.Select(number => number.Position.X).Distinct().Count() > 1, "every number stood at the same spot");
    }

    /// <summary>
    /// The last two rows are the edges: 0 is below one and so keeps its decimal, and -3 is shown
    /// without its sign.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "0.5")]
    [InlineData(12, "12")]
    [InlineData(12.5f, "12.5")]
    [InlineData(0, "0.0")]
    [InlineData(-3, "3")]
    public void A_damage_number_is_whole_for_a_whole_hit_of_at_least_one_and_has_one_decimal_otherwise(float damage, string shown)
    {
        var dummy = Place<TrainingTarget>(PracticeTargets.Dummy, 4);

        dummy.Damage(damage, DeathFrom.Player);

        Assert.Equal(shown, Assert.Single(DamageNumbers()).Children[0].Require<UiText>().Text);
    }

    private static List<SceneObject> DamageNumbers() =>
        [.. Scenes.Roots.Where(root => root.Name.StartsWith(nameof(PracticeTargets.DamageNumber)))];

    [Fact]
    public void Auto_shooting_waits_for_a_steady_aim_within_range()
    {
        var settings = game.Get<SettingsPanelController>();
        var auto = new AutoShootingImpl(settings);
        Assert.True(settings.IsAutoShoot);

        // The calls share one AutoShootingImpl, so their order counts. Thirty frames at 60 m,
        // beyond the range of 50, earn nothing; ten at 20 m are too few, and five more make
        // fifteen, which is enough. A single frame without an enemy takes the permission away.
        Assert.False(After(30, isCatch: true, distance: 60));
        Assert.False(After(10, isCatch: true, distance: 20));
        Assert.True(After(5, isCatch: true, distance: 20));
        Assert.False(After(1, isCatch: false, distance: 0));

        bool After(int frames, bool isCatch, float distance)
        {
            for (int i = 0; i < frames; i++)
            {
                // Each frame reports the aim first and ticks afterwards, and CanShoot is read only
                // after the last tick.
                auto.OnCatchEnemy(isCatch, distance, bulletRange: 50);
                auto.Tick();
            }

            return auto.CanShoot;
        }
    }
}
