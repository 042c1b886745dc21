namespace Wendlow.Games.Zentrova.Runtime.Fight;

/// <summary>Reports the end of a hurt reaction, however the animator comes to leave it.</summary>
public sealed class HurtState : StateBehaviour
{
    public override void OnExit(Animator animator) => animator.Object.Get<FightAnimation>()?.EndHurt();
}
