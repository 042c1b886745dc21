/*
 * Hides the rider on waking, then watches the vehicle's IsActive each frame and switches the
 * rider's object only when it differs from the value last seen in _active.
 */
namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>Seats the rider on a vehicle while it is ridden.</summary>
public sealed class TransportCharacterAnimation : Component
{
    public SceneObject player = null!;
    public TransportBase transport = null!;

    private bool _active;

    protected override void OnWake() => player.Active = false;

    protected override void OnFrame()
    {
        if (transport.IsActive != _active)
            SetActive(transport.IsActive);
    }

    private void SetActive(bool value)
    {
        _active = value;
        player.Active = value;
    }
}
