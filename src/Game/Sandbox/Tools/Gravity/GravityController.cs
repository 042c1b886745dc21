/*
 * Holds one body afloat from construction until Disable. The constructor saves the body's drag,
 * takes away its gravity and ends its fight; the owning controller then calls the ticks. Damage to
 * the body calls Disable, which leaves the owner's list and puts drag, gravity and fighting back.
 */
namespace Wendlow.Games.Zentrova.Runtime.Tools;

/// <summary>What floats in a bubble.</summary>
public enum BubbleObjectType
{
    None,

    /// <summary>A fighter of either team.</summary>
    Enemy,
    Transport,
}

/// <summary>One floating body: it rises, tumbles, and drops when it is damaged.</summary>
public sealed class GravityController
{
    private const float Rise = 10f;
    private const float MetresPerPull = 5f;
    private const float Tumble = 1.5f;
    private const float FloatingDrag = 0.4f;

    private readonly GravityToolController _gravityToolController;
    private readonly SceneObject _particles;
    private readonly IDamageable? _damageable;
    private readonly FightObject? _fightObject;
    private readonly Vector3 _rotateVector = Dice.OnSphere * Tumble;
    private readonly float _startDrag;
    private readonly Vector3 _localPosition;

    public GravityController(GravityToolController owner, RigidBody body, SceneObject bubble)
    {
        _gravityToolController = owner;
        Rigidbody = body;
        StartHeight = body.Object.Position.Y;
        _particles = bubble;
        _localPosition = bubble.LocalPosition;
        _damageable = body.Get<IDamageable>();
        _damageable?.OnDamage += Disable;
        _fightObject = body.Get<FightObject>();
        _fightObject?.EndFight();
        Type = _fightObject is not null ? BubbleObjectType.Enemy : body.Get<ITransport>() is not null ? BubbleObjectType.Transport : BubbleObjectType.None;
        if (Type == BubbleObjectType.Transport)
            body.Locks |= BodyLocks.Rotation;
        // Saved before the next line overwrites it, because Disable restores this value.
        _startDrag = body.Drag;
        body.Drag = FloatingDrag;
        body.UsesGravity = false;
    }

    public RigidBody Rigidbody { get; }
    public float StartHeight { get; }
    public BubbleObjectType Type { get; }

    public void FixedTick()
    {
        // The push shrinks with the distance to a point 10 above the start. Starting at height 2,
        // it adds 2 to the upward speed per step at first, nothing at 12, and pulls back down
        // above that.
        Rigidbody.AddForce(Vector3.Up * ((StartHeight + Rise - Rigidbody.Position.Y) / MetresPerPull), Push.VelocityChange);
        if (Type != BubbleObjectType.Transport)
            Rigidbody.AddTorque(_rotateVector, Push.Acceleration);
        // Repeated at each step so that a fight started meanwhile does not take hold while the
        // fighter floats.
        _fightObject?.EndFight();
    }

    public void LateTick() => _particles.LocalPosition = _localPosition;

    public void Disable()
    {
        _gravityToolController.Remove(this);
        Rigidbody.Drag = _startDrag;
        Rigidbody.UsesGravity = true;
        _particles.Active = false;
        _damageable?.OnDamage -= Disable;
        _fightObject?.StartFight();
        if (Type == BubbleObjectType.Transport)
            Rigidbody.Locks = BodyLocks.None;
    }
}
