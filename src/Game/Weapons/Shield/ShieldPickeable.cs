namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>Raises the shield of a player who walks into it, and comes back after a while.</summary>
public sealed class ShieldPickeable : Component, ITriggerEnter
{
    private const float Delay = 12;

    /// <summary>The light on the ground, and the shield above it.</summary>
    public SceneObject point = null!, shield = null!;

    public Collider collider = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Player || other.Get<ShieldController>() is not { IsActive: false } controller)
            return;
        controller.Click();
        SetActive(false);
        After(Delay, () => SetActive(true));
    }

    public void SetActive(bool value) => point.Active = shield.Active = collider.Enabled = value;
}
