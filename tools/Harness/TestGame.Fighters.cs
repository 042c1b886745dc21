/*
 * Puts catalogue fighters into the room, singly ahead of the player or as two facing armies, and
 * starts the fight. Spawn and StartFight step the run themselves, but Muster only creates: all
 * enemies first, then the allies, with the odd one of an uneven count going to the enemy.
 */
namespace Wendlow.Games.Zentrova.Harness;

public sealed partial class TestGame
{
    private const int FightersInRank = 10;
    private const float RankSpacing = 3.5f;
    private const float LargestSoldier = 4f;

    public FightObject Spawn(FighterRecipe recipe, float ahead = 8f, float aside = 0f) => (FightObject)Spawn(recipe.Template, ahead, aside);

    public void StartFight()
    {
        FightStarter.Instance.OnFight();
        Step();
    }

    /// <summary>Lines up two armies of the spawn menu's fighters, giants aside, to the left and right of a point.</summary>
    public List<FightObject> Muster(int count, Vector3 centre, float apart = 24f) =>
        [.. Army(Team.Enemy, (count + 1) / 2, centre, apart), .. Army(Team.Ally, count / 2, centre, apart)];

    private IEnumerable<FightObject> Army(Team team, int count, Vector3 centre, float apart)
    {
        FightObject[] kinds =
        [
            .. SpawnCatalog.All.OfType<FightObject>()
                .Where(kind => kind.fightTeam.isEnemy == (team == Team.Enemy) && kind.size.Largest() < LargestSoldier)
                .Where(kind => kind.Get<NextbotsSound>() is null && kind.Get<ResurrectorController>() is null),
        ];
        Vector3 back = team == Team.Enemy ? Vector3.Right : Vector3.Left;
        int width = Math.Min(count, FightersInRank);
        for (int i = 0; i < count; i++)
        {
            // Whole division gives the rank and the remainder the place in it, centred on the
            // line: with count 25 and apart 24, i = 12 is rank 1, place 2, so 15.5 back and -8.75
            // along Forward.
            Vector3 spot = centre + back * (apart / 2f + i / width * RankSpacing) + Vector3.Forward * ((i % width - (width - 1) / 2f) * RankSpacing);
            yield return (FightObject)Factory.CreateSpawnableObject(kinds[i % kinds.Length], spot, Quaternion.Look(-back));
        }
    }
}
