namespace Wendlow.Games.Zentrova.Runtime.Fight;

/// <summary>Reports the end of an attack, however the animator comes to leave it.</summary>
public sealed class AttackState : StateBehaviour
{
    public override void OnExit(Animator animator) => animator.Object.Get<FightAnimation>()?.EndAttack();
}
