namespace Wendlow.Games.Zentrova.Runtime.Spawnable;

/// <summary>A component on a fighter's root that the fighter switches on when it wakes.</summary>
public interface BotActivate
{
    void Activate();
}
