/*
 * Keeps a test's record of collisions and triggers: enter and exit callbacks go through Note into
 * one ordered list, while stay callbacks only raise a shared counter.
 */
namespace Wendlow.Engine.Tests.Physics;

/// <summary>Writes down the physics events that reach its object.</summary>
internal sealed class EventLog : Component, ICollisionEnter, ICollisionStay, ICollisionExit, ITriggerEnter, ITriggerStay, ITriggerExit
{
    public List<(string Kind, Collider Other)> Events { get; } = [];
    public Vector3 ImpactVelocity { get; private set; }
    public ContactPoint LastContact { get; private set; }
    public int Stays { get; private set; }

    public void OnCollisionEnter(in Collision collision)
    {
        // Only the first event of either kind may set this, so a trigger entered beforehand leaves
        // ImpactVelocity at zero.
        if (Events.Count == 0)
            ImpactVelocity = collision.OwnVelocity;
        Note("hit", collision.Other);
    }

    /// <summary>
    /// Reads the first contact, so a collision told here must carry at least one.
    /// </summary>
    public void OnCollisionStay(in Collision collision) => (Stays, LastContact) = (Stays + 1, collision.Contacts[0]);

    public void OnCollisionExit(in Collision collision) => Note("parted", collision.Other);

    public void OnTriggerEnter(Collider other) => Note("entered", other);

    public void OnTriggerStay(Collider other) => Stays++;

    public void OnTriggerExit(Collider other) => Note("left", other);

    private void Note(string kind, Collider other) => Events.Add((kind, other));
}
