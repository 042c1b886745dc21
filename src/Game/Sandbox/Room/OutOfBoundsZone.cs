namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

/// <summary>Sends a player who falls out of the room back to the start, and kills anything else.</summary>
public sealed class OutOfBoundsZone : Component, ITriggerEnter
{
    public SceneObject player = null!;
    public Vector3 respawnPoint;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Body is not { } body)
            return;

        if (body.Object == player)
            (player.Position, body.Velocity) = (respawnPoint, Vector3.Zero);
        else
            body.Object.InChildren<IDamageable>()?.Die(DeathFrom.Default);
    }

    protected override void OnFirstFrame() => respawnPoint = player.Position;
}
