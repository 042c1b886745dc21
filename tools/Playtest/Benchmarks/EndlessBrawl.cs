/*
 * Sets up a fight that can be stepped for as long as a benchmark needs. The constructor musters
 * the fighters and starts the fight, Step refills their health before each frame, and
 * CheckNumberHeld is called after measuring to prove that the load stayed whole.
 */
namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>Two armies of real fighters in Flatgrass, kept alive so that their number holds, with the player looking on unharmed.</summary>
internal sealed class EndlessBrawl
{
    private const float Distance = 30f;
    private const float Health = 10_000f;

    private readonly TestGame game;
    private readonly List<FighterHealth> healths;

    public EndlessBrawl(TestGame game, int fighters)
    {
        this.game = game;
        game.Player.Require<FightTeam>().isNeutral = game.Stats.isInvulnerability = true;
        Fighters = game.Muster(fighters, game.Ahead(Distance), apart: 14f);
        // Gathered once, so only the fighters mustered here are refilled.
        healths = Fighters.ConvertAll(fighter => fighter.Require<FighterHealth>());
        game.StartFight();
    }

    public List<FightObject> Fighters { get; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            foreach (FighterHealth fighter in healths)
                fighter.health = Health;
            game.Step();
        }
    }

    public void CheckNumberHeld()
    {
        // Throwing makes the benchmark fail rather than report a time for fewer fighters.
        if (Fighters.Find(fighter => !fighter.Exists() || !fighter.isFighting) is { } lost)
            throw new InvalidOperationException($"{lost.Object.Name} dropped out of the brawl.");
    }
}
