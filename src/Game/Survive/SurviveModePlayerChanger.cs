namespace Wendlow.Games.Zentrova.Runtime.Survive;

/// <summary>The player's rules in a survive room.</summary>
public interface SurviveModePlayerChanger;

/// <summary>The room fights from the start and never stops, there is no jetpack, and every hit on the player counts five times.</summary>
public sealed class SurviveModePlayerChangerImpl(PlayerStats playerStats, FightStarter fightStarter) : SurviveModePlayerChanger, IInitialiseHook
{
    private const int DamageMultiplier = 5;

    public void Initialize()
    {
        fightStarter.isAlwaysFight = true;
        fightStarter.GameState = GameState.Fight;
        playerStats.JetPackFuel = 0;
        playerStats.maxJetPackFuel = 0;
        playerStats.IncomingDamageMultiplier = DamageMultiplier;
    }
}
