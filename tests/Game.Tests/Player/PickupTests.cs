/*
 * Plays short scenes in a flat room to check how weapons, attachments, ammunition and grenades
 * reach the player and what is kept, refused or reported on the way. A test starts its own
 * TestGame, wields a weapon or takes the spawn gun, and acts through keys, clicks and ads. It then
 * reads the weapon state, the texts on screen or the reported events. Pickups are taken through
 * the shared Use helper or by walking into them, and the two ways lead to different results for
 * rewarded weapons.
 */
namespace Wendlow.Games.Zentrova.Tests;

public class PickupTests
{
    [Fact]
    public void A_dropped_weapon_keeps_its_bullets_and_attachments_when_retaken_into_a_slot_that_is_not_in_hand()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var rifle = game.Wield(Armoury.BurstRifle);
        int slot = game.Weapons.currentWeapon;
        (rifle.bulletsLeftInMagazine, rifle.totalBullets) = (3, 17);
        Use(game, game.Place(Pickups.Attachment(Attachments.Telescope.Identifier), game.Ahead(2.5f) + Vector3.Up));
        Assert.NotNull(rifle.scope);

        game.Press(Key.G);
        Assert.Null(game.Weapons.weapon);
        // Moving to slot 0 first leaves the emptied slot out of hand, so the retaken rifle must go
        // back into it without being drawn.
        game.Press(HudKeys.Slot(0));
        game.RunFor(1.5f);
        // The last pickup found is taken to be the rifle just dropped.
        Use(game, Scenes.FindAll<WeaponPickeable>()[^1].Object);

        var retaken = game.Weapons.inventory[slot]!;
        Assert.Equal((0, false), (game.Weapons.currentWeapon, retaken.Object.Active));
        // The odd counts 3 and 17 would show up a refill, a reload or a fresh weapon given in
        // place of the old one.
        Assert.Equal((3, 17), (retaken.bulletsLeftInMagazine, retaken.totalBullets));
        Assert.Same(Attachments.Telescope.Identifier, retaken.scope?.attachmentIdentifier);
    }

    [Fact]
    public void Walking_into_a_rewarded_weapon_asks_for_its_ad_and_the_pickup_is_back_a_minute_later()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        game.Wield(Armoury.Revolver);
        var pickup = game.Place(Pickups.Weapon(Armoury.Shotgun.Data, isReward: true), game.Ahead(3) + Vector3.Up);
        // Only the walk touches the pickup here; the use key would give the weapon without an ad.
        game.Hold(Key.W, 0.3f);
        game.WatchAd();
        game.Step(2);

        Assert.Equal((1, "Shotgun", false), (game.Weapons.currentWeapon, game.Weapons.weapon?._name, pickup.Active));
        Assert.Contains("SHOTGUN", Assert.Single(game.Reported("rv_started")).ToString());
        game.StandAt(default);
        game.RunUntil(() => pickup.Active, seconds: 60);
    }

    [Fact]
    public void A_rewarded_weapon_taken_with_the_use_key_is_given_without_an_ad_and_reported_as_rewarded()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        game.Wield(Armoury.Revolver);
        var pickup = game.Place(Pickups.Weapon(Armoury.Shotgun.Data, isReward: true), game.Ahead(2.5f) + Vector3.Up);
        Use(game, pickup);

        Assert.Equal((1, "Shotgun", false), (game.Weapons.currentWeapon, game.Weapons.weapon?._name, pickup.Active));
        Assert.Null(Scenes.Find<AdCard>());
        Assert.Empty(game.Reported("rv_started"));
        Assert.Contains("\"rewarded\":true", game.Reported("weapon_picked_up")[^1].GetRawText());
    }

    [Fact]
    public void Ammunition_is_refused_to_the_spawn_gun_and_goes_into_a_guns_reserve()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        game.Press(HudKeys.Slot(0));
        var box = game.Place(Pickups.Ammunition(), game.Ahead(2.5f) + Vector3.Up);
        Use(game, box);
        Assert.True(game.Sees("Forbidden"));

        var rifle = game.Wield(Armoury.BurstRifle);
        var (loaded, spare) = (rifle.bulletsLeftInMagazine, rifle.totalBullets);
        Use(game, box);
        // The box that was refused above is used again, so the refusal must have left it in place.
        // Its 60 bullets go to the reserve and the magazine stays as it was.
        Assert.Equal((loaded.ToString(), $" / {spare + 60}"), (game.TextOf("Bullets"), game.TextOf("Reserve")));
        Assert.False(game.Sees("Forbidden") || box.Exists());
    }

    [Fact]
    public void Inspection_fits_and_removes_attachments_by_clicks_and_Escape_ends_it()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var rifle = game.Wield(Armoury.BurstRifle);
        game.Press(Key.I);
        game.RunFor(1);
        game.Click("Barrel/Marker");
        var entry = game.Ui("Inspection/Barrel").Children[1];

        game.Click(entry);
        Assert.Same(Attachments.Suppressor.Identifier, rifle.barrel?.attachmentIdentifier);
        // The same entry works as a switch: the first click fits the suppressor, the second takes
        // it off and leaves it in the scene as a pickup.
        game.Click(entry);
        Assert.Null(rifle.barrel);
        Assert.Same(Attachments.Suppressor.Identifier, Scenes.FindAll<AttachmentPickeable>()[^1].attachmentIdentifier);

        game.Press(Key.Escape);
        Assert.True(PointerCapture.IsCaptured && game.Stats.controllable);
    }

    [Fact]
    public void The_grenade_key_throws_until_none_are_left_and_then_offers_the_refill()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        game.Stats.isInvulnerability = true;
        game.Wield(Armoury.Pistol);
        // Read before the count is cut to 1, since the refill is measured against it at the end.
        int full = game.Weapons.Grenades;
        game.Weapons.SetGrenadesAmmo(1);
        game.Press(HudKeys.Grenade);
        game.RunFor(2);
        Assert.Equal(0, game.Weapons.Grenades);
        Assert.Empty(game.Reported("rv_started"));

        // With none left, the same key leads to the ad instead of a throw.
        game.Press(HudKeys.Grenade);
        game.WatchAd();
        game.Step(2);
        Assert.InRange(int.Parse(game.TextOf("Grenades")), full, int.MaxValue);
    }

    private static void Use(TestGame game, SceneObject pickup)
    {
        // The key is held for half a second rather than tapped, and the run after it lets the
        // pickup take effect before the caller checks anything.
        game.LookAt(pickup.Position);
        game.Hold(Key.E, 0.5f);
        game.RunFor(0.6f);
    }
}
