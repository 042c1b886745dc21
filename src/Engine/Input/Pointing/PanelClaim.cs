namespace Wendlow.Engine.Input;

/// <summary>Frees the pointer for as long as its object is shown.</summary>
public sealed class PanelClaim : Component
{
    /// <summary>Raised by Esc while this is the top panel.</summary>
    public Signal Back = new();

    protected override void OnEnabled() => PointerCapture.Claim(this, Back.Raise);

    protected override void OnDisabled() => PointerCapture.Release(this);
}
