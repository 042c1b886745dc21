/*
 * Answers a trigger entry by moving the player's body, then playing the optional sound and effect.
 */
namespace Wendlow.Games.Zentrova.Runtime.World;

/// <summary>Sends the player who steps in to its target point.</summary>
public sealed class Teleport : Component, ITriggerEnter
{
    public SceneObject targetPoint = null!;
    public SoundSource? sendSound;
    public SceneObject? arrivalVFX;

    public void OnTriggerEnter(Collider other)
    {
        // The tag is read from the touching collider's own object, not from its body's.
        if (other.Object.Tag != Tags.Player || other.Body is not { } body)
            return;
        body.Move(targetPoint.Position);
        sendSound?.Play();
        arrivalVFX?.Instantiate(targetPoint.Position, Quaternion.Identity);
    }
}
