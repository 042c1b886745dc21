/*
 * Polls the vehicle each frame and switches the rider's object only when the state differs from
 * the last one set.
 */
namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>Shows the rider only while the vehicle is ridden.</summary>
public sealed class TransportCharacterAnimation : Component
{
    public SceneObject player = null!;
    public TransportBase transport = null!;

    private bool _active;

    public void SetActive(bool value)
    {
        _active = value;
        player.Active = value;
    }

    /// <summary>
    /// Agrees with _active starting as false.
    /// </summary>
    protected override void OnWake() => player.Active = false;

    protected override void OnFrame()
    {
        if (transport.IsActive != _active)
            SetActive(transport.IsActive);
    }
}
