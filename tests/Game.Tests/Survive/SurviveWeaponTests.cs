/*
 * Fires the survive copies of the room's weapons at a standing zombie and checks that their
 * ammunition goes down. Each test first calls TakeUp, which puts the named weapon in the player's
 * hand, from the inventory or from a pickup made for the purpose. The weapons with magazines are
 * judged by the rounds left in them, the ice gun by the count on the HUD. The player is
 * invulnerable throughout.
 */
namespace Wendlow.Games.Zentrova.Tests;

/// <summary>The weapons of a survive room, with their scarce ammunition, fire as they do anywhere else.</summary>
public sealed class SurviveWeaponTests : IDisposable
{
    private const float BriefPull = 0.25f;

    private readonly TestGame game = TestGame.InRoom(Rooms.WaveMode);

    public SurviveWeaponTests() => game.Stats.isInvulnerability = true;

    public void Dispose() => game.Dispose();

    /// <summary>The weapons that the room lays out round the centre (but the minigun, which spins up first), by name.</summary>
    public static TheoryData<string> Weapons =>
        ["Shotgun", "SMG", "Revolver", "RocketLauncher", "FlameGun", "Crossbow"];

    /// <summary>Takes the weapon from its slot, or else from a pickup such as the room lays out, with the survive copy of its data.</summary>
    private WeaponIdentification TakeUp(string name)
    {
        // The search gives -1 when no slot holds the weapon, and only then is a pickup made.
        int slot = Array.FindIndex(game.Weapons.inventory, held => held?.weapon._name == name);
        if (slot < 0)
        {
            var laid = game.Get<WeaponsSettings>().WeaponPickeables.Single(pickup => pickup.weapon!._name == name);
            var pickup = Scenes.Container!.Instantiate(laid.Object).Require<WeaponPickeable>();
            // The survive data must be in place before Interact, which hands over whatever the
            // pickup holds.
            pickup.weapon = game.Get<SurviveModeWeaponChanger>().GetWeaponChanges(pickup.weapon!);
            // Fifty metres below the player the copy cannot be walked into, so the weapon comes
            // from the call to Interact alone.
            pickup.Object.Position = game.Player.Object.Position + Vector3.Down * 50;
            game.Step(2);
            pickup.Interact();
            pickup.Object.Destroy();
            // The slot is known only once the weapon has been taken, so the inventory is searched
            // again.
            slot = Array.FindIndex(game.Weapons.inventory, held => held?.weapon._name == name);
        }

        game.Press(HudKeys.Slot(slot));
        game.RunFor(0.6f);
        Assert.Equal(name, game.InHand.weapon._name);
        return game.InHand;
    }

    [Theory]
    [MemberData(nameof(Weapons))]
    public void A_brief_pull_at_an_enemy_fires_a_weapon_with_survive_ammunition(string name)
    {
        var gun = TakeUp(name);
        // Read before the shot; the test asks only for fewer rounds afterwards, so it holds for
        // weapons that use them up at different rates.
        int loaded = gun.bulletsLeftInMagazine;
        var zombie = game.SpawnStanding("ZombiePrefab", ahead: 10);
        game.LookAt(zombie.Collider.Bounds.Centre);

        game.Hold(MouseButton.Left, BriefPull);
        game.RunFor(0.5f);

        Assert.True(gun.bulletsLeftInMagazine < loaded, $"{name} still holds {gun.bulletsLeftInMagazine} of {loaded}");
    }

    [Fact]
    public void The_rooms_ice_gun_slows_an_enemy_at_a_brief_pull_and_counts_its_ice_down()
    {
        TakeUp(Armoury.IceGun.Name);
        var zombie = game.SpawnStanding("ZombiePrefab", ahead: 12);
        game.LookAt(zombie.Collider.Bounds.Centre);

        game.Hold(MouseButton.Left, BriefPull);

        // Checked as soon as the pull ends, with no further frames in which the slowing could wear
        // off.
        Assert.True(zombie.MoveValue < 1, "the zombie is not slowed");
        Assert.InRange(int.Parse(game.TextOf("IceCount"), System.Globalization.CultureInfo.InvariantCulture), 94, 98);
    }

    [Fact]
    public void The_rooms_ice_gun_counts_its_ice_in_one_place_only()
    {
        TakeUp(Armoury.IceGun.Name);
        var zombie = game.SpawnStanding("ZombiePrefab", ahead: 12);
        game.LookAt(zombie.Collider.Bounds.Centre);

        game.Hold(MouseButton.Left, 2);
        game.Step(2);

        Assert.InRange(int.Parse(game.TextOf("IceCount"), System.Globalization.CultureInfo.InvariantCulture), 70, 92);
        // Keeps the names of those ammunition displays that are visible, so that a failure can say
        // which one stands beside the ice count.
        string[] others = [.. new[] { "Bullets", "Reserve", "Charges", "RefillButton" }.Where(game.Sees)];
        Assert.True(others.Length == 0, $"beside the ice count the HUD also shows {string.Join(", ", others)}: {string.Join(" | ", game.Texts())}");
    }
}
