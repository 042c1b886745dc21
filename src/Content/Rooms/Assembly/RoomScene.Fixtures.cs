namespace Wendlow.Games.Zentrova.Content;

public sealed partial class RoomScene
{
    private void AddFixtures()
    {
        var counters = Root.AddChild("Counters");
        counters.Add(new CoinManager { useCoins = Fixtures.Any(fixture => fixture.Kind is FixtureKind.Coin or FixtureKind.LootBox) });
        counters.Add(new ExperienceManager { experienceRequirements = [50, 150, 300, 600] });
    }
}
