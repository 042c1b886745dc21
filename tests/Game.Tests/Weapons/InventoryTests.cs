/*
 * These tests cover what the player carries: slots, reloads, dropping and retaking, attachments,
 * grenades and refills. They act through keys, wheel and clicks, run the game long enough for the
 * action to finish, then compare ammunition counts and the weapon shown. Ammunition is often set
 * by hand first, so that the expected numbers follow by plain arithmetic. The shot counter comes
 * from the base class and runs from the start of a test, so a test that has already used its hands
 * notes it before firing.
 */
namespace Wendlow.Games.Zentrova.Tests;

public class InventoryTests : FiringRange
{
    [Fact]
    public void The_wheel_goes_through_the_slots_and_stops_at_the_ends()
    {
        List<int> visited = [];
        // Five notches each way over slots 0 to 4 make one too many at both ends, and the extra
        // one must change nothing.
        foreach (int notch in (int[])[1, 1, 1, 1, 1, -1, -1, -1, -1, -1])
        {
            game.TurnWheel(notch);
            game.Step(3);
            visited.Add(game.Weapons.currentWeapon);
            // SingleOrDefault throws if two weapons are active at once, and gives null for an
            // empty slot, which must then match Shown.
            Assert.Equal(game.Weapons.Shown, game.Weapons.inventory.SingleOrDefault(instance => instance?.Object.Active == true));
        }

        Assert.Equal([1, 2, 3, 4, 4, 3, 2, 1, 0, 0], visited);
    }

    /// <summary>
    /// The magazine holds 10 and starts at 3. With 4 spare all of them go in, making 7 and leaving
    /// 0; with 20 spare only 7 fit, making 10 and leaving 13.
    /// </summary>
    [Theory]
    [InlineData(4, 7, 0)]
    [InlineData(20, 10, 13)]
    public void A_reload_moves_what_fits_from_the_reserve(int spare, int loaded, int left)
    {
        var pistol = game.Wield(Armoury.Pistol);
        (pistol.bulletsLeftInMagazine, pistol.totalBullets) = (3, spare);

        game.Press(Key.R);
        game.RunFor(1.5f);

        Assert.Equal((loaded, left), (pistol.bulletsLeftInMagazine, pistol.totalBullets));
    }

    [Fact]
    public void Being_switched_off_in_mid_reload_does_not_jam_the_gun()
    {
        game.Wield(Armoury.Pistol).bulletsLeftInMagazine = 3;
        game.Press(Key.R);
        game.RunFor(0.3f);
        Assert.True(game.Weapons.Reloading);

        // Switching the player off cuts the reload short. If the reloading state outlived that,
        // the shot below would be refused.
        game.Player.Object.Active = false;
        game.Step(2);
        game.Player.Object.Active = true;
        game.Step(3);
        ShootAt(game.Ahead(10));

        Assert.Equal(1, Shots);
    }

    [Fact]
    public void A_gun_dropped_while_firing_is_retaken_with_its_bullets_and_attachments()
    {
        var smg = game.Wield(Armoury.Smg);
        game.Weapons.AssignNewAttachment(smg.compatibleAttachments.magazines[0], 0);
        game.Weapons.Refill();
        // Fewer than a full magazine, so that a retaken gun that had been quietly refilled would
        // show.
        smg.bulletsLeftInMagazine = 50;
        game.Hold(MouseButton.Left);
        game.RunFor(0.5f);

        // The button is still down here, so the drop happens in the middle of firing.
        game.Press(Key.G);
        game.RunFor(1.5f);
        game.Release(MouseButton.Left);
        Assert.Null(game.Weapons.Shown);
        Assert.IsType<WeaponDefaultState>(WeaponStates.instance.CurrentState);

        // The flag tells the dropped gun from the other pickups in the room; Single fails if there
        // is more than one.
        var dropped = Scenes.FindAll<WeaponPickeable>().Single(pickup => pickup.isOneInteract);
        game.StandAt(dropped.Object.Position.WithY(game.Ahead(0).Y));
        game.RunFor(0.3f);
        // Every shot so far came from this gun, so 50 minus the shots must be left. The size of 52
        // shows that the attached magazine came back too.
        Assert.Equal((50 - Shots, 52), (game.InHand.bulletsLeftInMagazine, game.InHand.magazineSize));
    }

    [Fact]
    public void Empty_hands_take_every_input_and_the_retaken_gun_fires()
    {
        game.Wield(Armoury.Pistol);
        game.Press(Key.G);
        game.RunFor(1.5f);
        Assert.Null(game.Weapons.Shown);

        // There is no check inside the loop: the inputs only have to pass without an exception.
        // Inspection is pressed twice, so that it is closed again.
        foreach (var key in (Key[])[Key.R, Key.I, Key.I, HudKeys.Shield, HudKeys.Grenade, HudKeys.Kick])
        {
            game.Press(key);
            game.Press(MouseButton.Left);
            game.Hold(MouseButton.Right, 0.3f);
            game.RunFor(0.5f);
        }

        // The shield is up, and the empty slot is not a two-handed weapon that it would refuse.
        game.TurnWheel(1);
        game.Step(3);
        game.TurnWheel(-1);
        game.RunFor(1);
        Assert.Equal((1, null), (game.Weapons.currentWeapon, game.Weapons.Shown));

        var dropped = Scenes.FindAll<WeaponPickeable>().Single(pickup => pickup.isOneInteract);
        game.StandAt(dropped.Object.Position.WithY(game.Ahead(0).Y));
        game.RunFor(0.3f);
        // Blows count as shots too, so the kick above may have raised the counter.
        int before = Shots;
        ShootAt(game.Ahead(10), wait: 0.6f);
        Assert.Equal(before + 1, Shots);
    }

    [Fact]
    public void The_spawn_gun_the_tool_and_the_grenade_cannot_be_dropped()
    {
        foreach (var recipe in (WeaponRecipe[])[Armoury.GravityGun, Armoury.Tools, Armoury.Grenade])
        {
            var held = game.Wield(recipe);
            game.Press(Key.G);
            game.Step(3);
            Assert.Same(held, game.Weapons.Shown);
        }
    }

    [Fact]
    public void Inspection_swaps_attachments_and_drops_the_one_replaced()
    {
        var pistol = game.Wield(Armoury.Pistol);
        game.Press(Key.I);
        game.RunFor(1.1f);

        game.Click(Scenes.FindAll<AttachmentGroupUI>()[0]);
        // Every entry is clicked in turn, so the barrel fitted by an earlier click is replaced by
        // a later one, and the replaced suppressor must turn up as a pickup.
        foreach (var entry in Scenes.FindAll<AttachmentUIElement>())
            game.Click(entry);

        // Inspection has to be closed again before the player can be controllable, which is
        // checked last.
        game.Press(Key.I);
        game.Step(3);

        Assert.Equal(Attachments.Compensator.Identifier, pistol.barrel?.attachmentIdentifier);
        Assert.Equal(pistol.weapon.damagePerBullet * 1.25f, game.Weapons.damagePerBullet);
        Assert.Contains(Scenes.FindAll<AttachmentPickeable>(), pickup => pickup.attachmentIdentifier == Attachments.Suppressor.Identifier);
        Assert.True(game.Stats.controllable);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(2, 1, 1)]
    public void Grenades_are_thrown_only_while_there_are_some(int given, int thrown, int left)
    {
        game.Wield(Armoury.Pistol);
        // Clearing first makes the number given the whole supply.
        game.Weapons.SetGrenadesAmmo(0);
        game.Weapons.SetGrenadesAmmo(given);

        game.Press(HudKeys.Grenade);
        game.RunFor(1);

        Assert.Equal((thrown, left), (Scenes.FindAll<Grenade>().Count, game.Weapons.Grenades));
    }

    [Fact]
    public void The_grenade_slot_runs_out_and_only_a_refill_fills_it()
    {
        var grenades = game.Wield(Armoury.Grenade);
        var inHand = grenades.Object.Child("Model/Gun/Body")!;
        game.LookAt(game.Ahead(30) + Vector3.Up * 10);
        // Reload is held through all the throws to show that it cannot bring grenades back.
        game.Hold(Key.R);
        // Eight attempts are more than the five that a refill gives, so the last ones are made
        // with none left.
        for (int i = 0; i < 8; i++)
        {
            game.Hold(MouseButton.Left, 0.1f);
            game.RunFor(0.8f);
        }

        game.Release(Key.R);
        game.RunFor(3);
        // The model in the hand must be hidden once there is nothing to throw.
        Assert.Equal((0, false), (game.Weapons.Grenades, inHand.Active));

        game.Press(HudKeys.Refill);
        game.WatchAd();
        game.Step();
        Assert.Equal((5, true, true), (game.Weapons.Grenades, inHand.Active, game.Weapons.CanThrowNow));
    }

    [Fact]
    public void The_refill_button_fills_the_gun_after_an_ad()
    {
        var pistol = game.Wield(Armoury.Pistol);
        (pistol.bulletsLeftInMagazine, pistol.totalBullets) = (1, 0);

        game.Press(HudKeys.Refill);
        // The gun is filled only once the ad has been watched; magazine and reserve both go up,
        // and it is reported once.
        game.WatchAd();

        Assert.Equal((10, 200), (pistol.bulletsLeftInMagazine, pistol.totalBullets));
        Assert.Single(game.Reported("refill"));
    }
}
