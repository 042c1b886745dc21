namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>Lets a ridden worm writhe the harder the faster it goes, from rest to full at 50 m/s.</summary>
public sealed class RidingWorm : Component
{
    public const string Speed = "Speed";
    public const float FullSpeed = 50f;

    public RigidBody rb = null!;
    public Animator animator = null!;

    protected override void OnFrame() => animator.SetFloat(Speed, MathF.Min(rb.Velocity.Length() / FullSpeed, 1));
}
