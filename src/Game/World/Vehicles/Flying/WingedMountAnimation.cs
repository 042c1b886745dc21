namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>Starts a flying mount's wings while it is ridden and folds them when it is left.</summary>
public sealed class WingedMountAnimation : Component
{
    public const string Start = "Start";

    public Animator animator = null!;
    public TransportBase transport = null!;

    private bool _fly;

    protected override void OnFrame()
    {
        if (transport.IsActive != _fly)
            SetFlying(transport.IsActive);
    }

    private void SetFlying(bool value)
    {
        _fly = value;
        animator.SetBool(Start, value);
    }
}
