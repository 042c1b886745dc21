namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>Shows a ground vehicle's rider while it is ridden, leaning with the steering.</summary>
public sealed class TransportAnimation : Component
{
    private const string Blend = "Blend";

    public Animator animator = null!;
    public EvilCarBehaviourBase car = null!;

    protected override void OnFirstFrame() => animator.Object.Active = car.IsActive;

    protected override void OnFrame()
    {
        if (animator.Object.Active != car.IsActive)
            animator.Object.Active = car.IsActive;
        if (car.IsActive)
            animator.SetFloat(Blend, car.InputX * 0.5f + 0.5f);
    }
}
