namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

/// <summary>Sends a player who falls out of the room back to the start, removes a vehicle, and kills anything else.</summary>
public sealed class OutOfBoundsZone : Component, ITriggerEnter
{
    private const float CorpseSeconds = 10f;

    public SceneObject player = null!;
    public Vector3 respawnPoint;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Body is not { } body)
            return;

        if (body.Object == player)
        {
            (player.Position, body.Velocity) = (respawnPoint, Vector3.Zero);
            return;
        }

        // A vehicle is lost for good, and its rider comes back to the start.
        if (body.Get<TransportBase>() is { } vehicle)
        {
            bool ridden = vehicle.IsActive;
            vehicle.Object.InChildren<TransportInteractable>(includeInactive: true)?.LetOut();
            (vehicle.Object.Parent ?? vehicle.Object).Destroy();
            if (ridden && player.Get<RigidBody>() is { } rider)
                (player.Position, rider.Velocity) = (respawnPoint, Vector3.Zero);
            return;
        }

        body.Object.InChildren<IDamageable>()?.Die(DeathFrom.Default);

        // Such a death leaves the body to the caller, and a spawner's fighters would pile up out there without end.
        if (body.Get<FightObject>() is not null)
            body.Object.Destroy(CorpseSeconds);
    }

    protected override void OnFirstFrame() => respawnPoint = player.Position;
}
