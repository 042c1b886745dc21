namespace Wendlow.Engine.Physics;

/// <summary>A component that hears of the collisions of the colliders on its object, or of the body on its object.</summary>
public interface ICollisionListener;

/// <summary>Hears of a collision in the step in which it begins.</summary>
public interface ICollisionEnter : ICollisionListener
{
    void OnCollisionEnter(in Collision collision);
}

/// <summary>Hears of a collision in every step, from its first on and also at rest.</summary>
public interface ICollisionStay : ICollisionListener
{
    void OnCollisionStay(in Collision collision);
}

/// <summary>Hears that two colliders have parted, though not that one was switched off.</summary>
public interface ICollisionExit : ICollisionListener
{
    void OnCollisionExit(in Collision collision);
}

/// <summary>A component that hears when a trigger and a collider overlap, one of them on its object or its object's body. One must have a body.</summary>
public interface ITriggerListener;

/// <summary>Hears of an overlap in the step in which it begins.</summary>
public interface ITriggerEnter : ITriggerListener
{
    void OnTriggerEnter(Collider other);
}

/// <summary>Hears of an overlap in every step, from its first on.</summary>
public interface ITriggerStay : ITriggerListener
{
    void OnTriggerStay(Collider other);
}

/// <summary>Hears that an overlap has ended, though not that a collider was switched off.</summary>
public interface ITriggerExit : ITriggerListener
{
    void OnTriggerExit(Collider other);
}
