namespace skarvel;

/// <summary>Lets the player pass through after the first touch.</summary>
public sealed class IgnoreCollision : Component, ICollisionEnter
{
    public void OnCollisionEnter(in Collision collision)
    {
        if (ThePlayer.Owns(collision.Other))
            collision.Own.Ignore(collision.Other);
    }
}
