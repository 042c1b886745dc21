namespace Wendlow.Games.Zentrova.Runtime.World;

/// <summary>A mine on the ground that goes off when a loose body, a fighter or the player runs into it.</summary>
public sealed class GroundMineTrap : MineTrap, ICollisionEnter
{
    protected override float Upwards => 5;

    public void OnCollisionEnter(in Collision collision)
    {
        if (collision.OtherBody is { } body && Checks.Contains(Tags.BulletLayerMask, body.Object.Layer))
            Explode();
    }
}
