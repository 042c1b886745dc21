/*
 * Places the design's fixtures in the room under one parent. For each fixture, two lookups give a
 * thing that stands on the spot and a thing that hovers above it, and Put poses whatever they
 * return. A kind missing from both lookups places nothing, without an error.
 */
namespace Wendlow.Games.Zentrova.Content;

public sealed partial class RoomScene
{
    private const int LootBoxPrice = 10;
    private const float HoverHeight = 1;

    private static readonly Vector3 FuelByTheStart = new(-3.5f, 0, 6);
    private static readonly Vector3 FuelBeside = new(1.6f, 0, 0);

    private void AddFixtures()
    {
        // Without a coin or capture zone in the room, coins are switched off and loot boxes cost
        // 0.
        bool hasCoins = Fixtures.Any(fixture => fixture.Kind is FixtureKind.Coin or FixtureKind.CaptureZone);
        var parent = Root.AddChild("Fixtures");
        parent.Add(new CoinManager { useCoins = hasCoins });
        parent.Add(new ExperienceManager { experienceRequirements = [50, 150, 300, 600] });

        // There is no jetpack in a survive room.
        if (!IsSurvive)
            Put(Pickups.FuelStation(), Design.Start, FuelByTheStart + Vector3.Up * HoverHeight);
        foreach (var fixture in Fixtures)
        {
            if (StandingFor(fixture, hasCoins ? LootBoxPrice : 0) is { } standing)
                Put(standing, fixture.Spot, default);
            if (HoveringFor(fixture.Kind) is { } hovering)
                Put(hovering, fixture.Spot, Vector3.Up * HoverHeight);
            // The fuel comes in addition to the lookups' results: an ammunition spot gets hovering
            // ammunition and a fuel station 1.6 to its side.
            if (fixture.Kind is FixtureKind.Ammo or FixtureKind.Checkpoint)
                Put(Pickups.FuelStation(), fixture.Spot, FuelBeside + Vector3.Up * HoverHeight);
        }

        // Running out of breath belongs where there is something to run from.
        Player.Movement.usesStamina = IsMaze;

        // The offset turns with the spot. If the spot faces the other way, a half turn about the
        // vertical, the fuel offset (1.6, 1, 0) becomes (-1.6, 1, 0).
        void Put(SceneObject thing, Spot spot, Vector3 offset) =>
            parent.Adopt(thing).SetLocalPose(spot.Position + spot.Rotation * offset, spot.Rotation);
    }

    private static SceneObject? StandingFor(Fixture fixture, int lootBoxPrice) => fixture.Kind switch
    {
        FixtureKind.Door => Fittings.Door(),
        FixtureKind.HurtZone => Fittings.HurtZone(fixture.Size),
        FixtureKind.LootBox => Fittings.LootBox(lootBoxPrice),
        FixtureKind.CaptureZone => Fittings.CaptureZone(),
        FixtureKind.Checkpoint => Fittings.Checkpoint(),
        FixtureKind.CompassMark => Fittings.CompassMark(),
        _ => null,
    };

    /// <summary>
    /// Null means that nothing hovers here, as for a door, which StandingFor handles instead.
    /// </summary>
    private static SceneObject? HoveringFor(FixtureKind kind) => kind switch
    {
        FixtureKind.HealthPowerUp => Pickups.HealthPack(reappears: true),
        FixtureKind.DamagePowerUp => Pickups.DamageBoost(),
        FixtureKind.Coin => Pickups.Coins(),
        FixtureKind.Experience => Pickups.ExperienceShard(),
        FixtureKind.Ammo => Pickups.Ammunition(),
        _ => null,
    };
}
