/*
 * Parents the player to the cabin trigger's parent, or to the trigger's own object if it has none,
 * and clears that parent on exit.
 */
namespace Wendlow.Games.Zentrova.Runtime.World;

/// <summary>Carries the player who stands in the lift's cabin along with it.</summary>
public sealed class Fix_elevator_fall : Component, ITriggerEnter, ITriggerExit
{
    [Transient]
    public bool inElevator;

    [Transient]
    public SceneObject? Player;

    [Transient]
    public float PlayerHeightLocal;

    public void OnTriggerEnter(Collider other)
    {
        // A repeated enter by the player already held changes nothing.
        if (other.Object.Tag != Tags.Player || other.Object == Player)
            return;
        (Player, inElevator) = (other.Object, true);
        other.Object.SetParent(Object.Parent ?? Object);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag != Tags.Player)
            return;
        other.Object.SetParent(null);
        (Player, inElevator) = (null, false);
    }
}
