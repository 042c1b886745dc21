namespace skarvel;

/// <summary>Says why the body does not do what the player asks: fly, or stand up.</summary>
public sealed class MovementNotices : Component
{
    /// <summary>A shorter press is a jump, which needs no fuel.</summary>
    private const float WishToFlySeconds = 0.3f;

    public PlayerMovement player = null!;
    public PlayerStats stats = null!;
    public SceneObject outOfFuel = null!, noHeadRoom = null!;

    private float _jumpHeld;

    protected override void OnLateFrame()
    {
        _jumpHeld = InputManager.jumping ? _jumpHeld + Clock.Delta : 0;
        outOfFuel.Active = _jumpHeld > WishToFlySeconds && stats is { JetPackFuel: <= 0, maxJetPackFuel: > 0 };
        noHeadRoom.Active = !outOfFuel.Active && player.isCrouching && !InputManager.crouching && !player.HasHeadRoom;
    }
}
