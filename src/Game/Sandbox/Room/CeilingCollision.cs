namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

/// <summary>Frees a player who is stuck against this ceiling.</summary>
public sealed class CeilingCollision : Component, ICollisionStay
{
    public DeathAnimationController _deathAnimationController = null!;

    public void OnCollisionStay(in Collision collision)
    {
        if (collision.OtherObject is { Tag: Tags.Player } player)
            player.Position = _deathAnimationController.FindRevivePosition(player.Position.Flat());
    }
}
