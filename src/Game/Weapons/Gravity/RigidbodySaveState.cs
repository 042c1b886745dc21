namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>A body's settings from before it was grabbed.</summary>
public sealed class RigidbodySaveState
{
    public bool isKinematic;
    public BodyLocks constraints;
    public bool useGravity;

    public void Save(RigidBody body) => (isKinematic, constraints, useGravity) = (body.Kinematic, body.Locks, body.UsesGravity);

    /// <summary>Puts the settings back, unless the player has chosen to freeze or to free the body.</summary>
    public void ApplyTo(RigidBody body, bool isKinamaticChanged, BodyLocks chosen)
    {
        body.Locks = isKinamaticChanged ? chosen : constraints;
        body.UsesGravity = isKinamaticChanged || useGravity;

        // A fighter that was knocked over in mid-air has just made its own body kinematic, and needs it to stay so.
        body.Kinematic |= isKinematic && !isKinamaticChanged;
    }
}
