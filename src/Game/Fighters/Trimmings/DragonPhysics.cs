namespace Wendlow.Games.Zentrova.Runtime.Spawnable;

/// <summary>Lifts a dragon's body collider to where its wings carry it while it moves, and lands it again.</summary>
public sealed class DragonPhysics : Component
{
    private const float ClimbRate = 4f;
    private const float FastestClimb = 12f;

    private static readonly Vector3 FlyingPosition = new(0f, 5.5f, 2.2f);
    private static readonly Quaternion FlyingRotation = Quaternion.Euler(-45f, 0f, 0f);

    public FightAnimation fightAnimation = null!;
    public RigidBody mainRigidbody = null!;
    public SceneObject mainCollider = null!;

    private FightAnimationState _currentState;

    // With no gravity and the collider aloft, nothing else keeps the feet from drifting into the sky or under the ground.
    protected override void OnStep()
    {
        if (_currentState != FightAnimationState.Move || mainRigidbody.Kinematic)
            return;

        Vector3 feet = mainRigidbody.Position;
        bool overGround = Casts.Ray(feet.WithY(mainCollider.Position.Y), Vector3.Down, out RayHit ground, mask: Tags.WallLayerMask);
        float climb = overGround ? (ground.Point.Y - feet.Y) * ClimbRate : -FastestClimb;
        mainRigidbody.Velocity = mainRigidbody.Velocity.WithY(Maths.Clamp(climb, -FastestClimb, FastestClimb));
    }

    protected override void OnFrame()
    {
        if (fightAnimation.FightAnimationState == _currentState)
            return;
        _currentState = fightAnimation.FightAnimationState;
        bool flying = _currentState == FightAnimationState.Move;
        mainRigidbody.UsesGravity = !flying;
        mainCollider.SetLocalPose(flying ? FlyingPosition : Vector3.Zero, flying ? FlyingRotation : Quaternion.Identity);
    }
}
