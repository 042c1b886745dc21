/*
 * Fits the player's arms in every room, then, except in survive rooms, builds the weapon stand and
 * turns weapon and attachment fixtures into pickups.
 */
namespace Wendlow.Games.Zentrova.Content;

public sealed partial class RoomScene
{
    private const float PickupHeight = 1;

    private void AddWeapons()
    {
        PlayerArms.Fit(this);
        if (IsSurvive)
            return;
        var stand = WeaponStand.Build(Root, Design.WeaponStand, Design.Stand);
        stand.Adopt(Pickups.Shield()).LocalPosition = WeaponStand.Flank(-1) + Vector3.Up * PickupHeight;
        stand.Adopt(Pickups.OnDisplay(RoomArsenal.Of(Room).Pickup.Data)).LocalPosition = WeaponStand.Flank(1) + Vector3.Up * PickupHeight;

        WeaponRecipe[] finds = [Armoury.Shotgun, Armoury.RocketLauncher, Armoury.MiniGun, Armoury.FlameGun, Armoury.Revolver];
        // The index counts fixtures of every kind, so adding a door early in the list changes the
        // later pickups. A weapon fixture at index 7 gets finds[7 % 5], the minigun.
        foreach (var (index, fixture) in Fixtures.Index())
        {
            var pickup = fixture.Kind switch
            {
                FixtureKind.Weapon => Pickups.Weapon(finds[index % finds.Length].Data),
                FixtureKind.Attachment => Pickups.Attachment(Attachments.All[index % Attachments.All.Count].Identifier),
                _ => null,
            };
            if (pickup != null)
                Root.Adopt(pickup).LocalPosition = fixture.Spot.Position + Vector3.Up * PickupHeight;
        }
    }
}
