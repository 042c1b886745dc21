namespace Wendlow.Engine.Animation;

/// <summary>Hears of an animator entering and leaving a state; restarting the state is neither. One instance serves all animators.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator) { }

    public virtual void OnExit(Animator animator) { }
}
