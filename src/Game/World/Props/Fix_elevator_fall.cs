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

    private SceneObject? _formerParent;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Player || other.Object == Player)
            return;
        (Player, inElevator, _formerParent) = (other.Object, true, other.Object.Parent);
        other.Object.SetParent(Object.Parent ?? Object);
    }

    // The player goes back where it stood in the scene, rather than to the top of it.
    public void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag != Tags.Player)
            return;
        other.Object.SetParent(_formerParent);
        (Player, inElevator, _formerParent) = (null, false, null);
    }
}
