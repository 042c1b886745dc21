namespace Wendlow.Games.Zentrova.Runtime.Fight.PlayerCloneStates;

/// <summary>The clone's rockets. Its reach counts the target's depth, as a machine gun's does.</summary>
public sealed class PlayerCloneAttack : RocketBotAttack
{
    protected override bool MeasuresOwnBodyOnly => false;
}
