namespace Wendlow.Games.Zentrova.Runtime.Fight;

/// <summary>Reports the end of standing up, however the animator comes to leave it.</summary>
public sealed class StandUpState : StateBehaviour
{
    public override void OnExit(Animator animator) => animator.Object.Get<FightAnimation>()?.EndStandUp();
}
