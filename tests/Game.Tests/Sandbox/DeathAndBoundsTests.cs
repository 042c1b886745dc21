/*
 * Follows what happens when the player dies or leaves the room's bounds. The first test goes
 * through death, the view from above, the advert and the revive in that order, each step relying
 * on the one before. The others put bodies outside the room or ask directly for revive positions,
 * and compare the results with the room's limits.
 */
namespace Wendlow.Games.Zentrova.Tests;

public class DeathAndBoundsTests
{
    [Fact]
    public void Death_shows_the_body_from_above_and_a_revive_stands_the_player_nearby_with_a_loaded_launcher()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        Vector3 place = game.Ahead(0f);
        // Comes before the death, so that the later check finds the menu gone although its key had
        // been pressed.
        game.Press(Key.Tab);
        game.Stats.Die(DeathFrom.Default);
        game.RunFor(2.2f);

        SceneObject view = Camera.Main!.Object;
        Assert.Equal(place.Y + 4f, view.Position.Y, 0.2f);
        Assert.True(view.Forward.Y < -0.99f);
        Assert.False(game.Sees("SpawnMenu"));

        game.Click("Revive");
        game.WatchAd();
        game.RunFor(1.5f);

        var weapons = game.Get<WeaponController>();
        Assert.Equal((true, game.Stats.maxHealth, true), (game.Stats.IsAlive, game.Stats.health, PointerCapture.IsCaptured));
        // Height is ignored. The lower limit demands that the player is moved at least a little
        // from the place of death.
        Assert.InRange((game.Player.Object.Position - place).Flat().Length(), 0.1f, 25f);
        Assert.True(Vector3.Distance(Camera.Main!.Object.Position, game.Player.Object.Position) < 1.5f);
        Assert.Equal((1, "RocketLauncher"), (weapons.currentWeapon, weapons.weapon!.Name));
        Assert.Equal(weapons.weapon.magazineSize, weapons.id!.bulletsLeftInMagazine);
    }

    [Fact]
    public void Falling_out_of_the_room_returns_the_player_and_kills_a_fighter()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        Vector3 start = game.Player.Object.Position;
        Bounds room = RoomCatalogue.DesignOf(Rooms.FlatgrassScene).Bounds;
        FightObject fighter = game.SpawnFighter("SamuraiPrefab");

        // Both are put 3 below the room's lowest point, yet the outcome differs: the fighter dies
        // and the player is returned.
        fighter.Object.Position = new Vector3(10f, room.Min.Y - 3f, 0f);
        game.StandAt(new Vector3(0f, room.Min.Y - 3f, 0f));
        Assert.False(fighter.Damageable.IsAlive);
        Assert.True(Vector3.Distance(start, game.Player.Object.Position) < 0.5f);

        // The upper limit is tried too: a player put just under the top must end up below 5.
        game.StandAt(start.WithY(room.Max.Y - 1.8f));
        Assert.True(game.Player.Object.Position.Y < 5f);
        game.RunUntil(() => !fighter.Exists(), seconds: 10f);
    }

    [Fact]
    public void A_revive_spot_is_never_beyond_the_rooms_walls()
    {
        using var game = TestGame.InRoom(Rooms.OfficeScene);
        var deathView = Scenes.Find<DeathAnimationController>()!;
        Vector3 corner = new(34f, 1f, 144f);

        // Fifty results are checked from one spot near the corner, and none may lie 2 or more
        // beyond it towards either wall.
        Assert.All(Enumerable.Range(0, 50).Select(_ => deathView.FindRevivePosition(corner)), spot => Assert.True(spot is { X: < 36f, Z: > 142f }));
    }
}
