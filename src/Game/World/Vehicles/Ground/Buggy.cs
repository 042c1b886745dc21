namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>A car with its rider in plain sight.</summary>
public sealed class Buggy : Car
{
    public Animator? animator;

    public override void SetActive(bool value)
    {
        base.SetActive(value);
        animator?.Object.Active = value;
    }
}
