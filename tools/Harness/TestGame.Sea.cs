namespace Wendlow.Games.Zentrova.Harness;

public sealed partial class TestGame
{
    /// <summary>Walks to the end of the pier that a boat lies off, looks at the boat and holds interact until aboard.</summary>
    public void BoardFromPier(Ship ship)
    {
        Vector3 pierEnd = ship.Object.Position - ship.Object.Forward * 7;
        if (!Casts.Ray(pierEnd + Vector3.Up * 3, Vector3.Down, out RayHit deck, 5, Tags.RoomObjectsLayerMask))
            throw new InvalidOperationException($"There is no pier behind the boat at {ship.Object.Position}.");
        StandAt(deck.Point);
        LookAt(ship.Object.Position + Vector3.Up);
        Hold(Key.E, 0.6f);
        Release(Key.E);
        Step(2);
    }

    /// <summary>Boards the room's sloop at its pier, sails it out clear of the island and lets it come to rest.</summary>
    public Ship SailOut()
    {
        Ship ship = Get<PlayerTracking>().ships.Single();
        BoardFromPier(ship);
        if (!ship.IsActive)
            throw new InvalidOperationException("The player did not board the sloop from the pier.");
        Hold(Key.W);
        RunFor(3);
        Release(Key.W);
        RunFor(3);
        return ship;
    }
}
