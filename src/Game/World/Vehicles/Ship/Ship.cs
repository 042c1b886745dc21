namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>
/// The boat of the sea rooms. It has no wheels: it keeps a speed that grows while the rider pushes ahead and falls otherwise, sails
/// straight along its bow at that speed, held at the water line, and turns the faster the faster it goes. It never sails backward.
/// Run aground it stops, and may only turn on the spot. Sailed or not, the water bears it up.
/// </summary>
public sealed class Ship : TransportBase, ICollisionEnter, ICollisionExit
{
    public const float MaxLifetimeVelocityVFX = 0.5f;
    public const float MaxLifetimeRipples = 5f;

    /// <summary>What the land is called by; the test is case-sensitive.</summary>
    public const string LandName = "Terrain";

    /// <summary>Top speed, in metres per second.</summary>
    public float maxTorque = 18f;
    public float acceleration = 10f;
    public float slowDown = 10f;
    public float rotationSpeed = 0.5f;
    public ShipCamera? shipCamera;
    public ParticleEmitter? torqueVfx;
    public ParticleEmitter[] velocityVfx = [];
    public ParticleEmitter[] rippleVfx = [];

    /// <summary>The player's figure at the helm, shown while the ship is sailed, leaning with the wheel.</summary>
    public Animator? rider;

    private SceneObject _transform = null!;
    private float _currentTorque;
    private bool _onTerrain;
    private float _keel;

    public override bool SailsOnWater => true;

    public override float MaxTorque
    {
        get => maxTorque;
        set => maxTorque = value;
    }

    public override float Engine => Rigidbody.Velocity.Length();

    public SceneObject Transform => _transform ?? Object;

    /// <summary>Where the ship was in the last frame it was sailed.</summary>
    public Vector3 Position { get; private set; }

    /// <summary>The speed it sails at, 0 to <see cref="maxTorque"/>.</summary>
    public float CurrentTorque => _currentTorque;

    public bool OnTerrain => _onTerrain;

    public override void SetMaxVelocity(float velocity)
    {
    }

    public override void ResetMaxVelocity()
    {
    }

    public void OnCollisionEnter(in Collision collision)
    {
        if (IsActive && IsLand(collision.OtherObject))
            _onTerrain = true;
    }

    public void OnCollisionExit(in Collision collision)
    {
        if (IsLand(collision.OtherObject))
            _onTerrain = false;
    }

    public static bool IsLand(SceneObject other) => other.Name.Contains(LandName, StringComparison.Ordinal);

    protected override void OnWake()
    {
        base.OnWake();
        if (maxTorque <= 0)
            throw new InvalidOperationException($"A ship's top speed must be above 0, not {maxTorque}.");
        Position = Object.Position;
        _keel = Afloat.Keel(Object);
    }

    protected override void OnFirstFrame()
    {
        _transform = Object;
        RefreshEffects();
    }

    protected override void OnFrame()
    {
        if (rider is not null && rider.Object.Active != IsActive)
            rider.Object.Active = IsActive;
        if (IsActive)
            rider?.SetFloat("Blend", InputManager.x * 0.5f + 0.5f);
        if (!IsActive || _onTerrain)
            return;
        if (InputManager.y > 0)
        {
            _currentTorque += acceleration * Clock.Delta;
            if (torqueVfx is { IsEmitting: false })
                torqueVfx.Play();
            RefreshEffects();
        }
        else if (_currentTorque > 0)
        {
            _currentTorque -= slowDown * Clock.Delta;
            if (torqueVfx is { IsEmitting: true })
                torqueVfx.Stop();
            RefreshEffects();
        }

        Position = Object.Position;
        _currentTorque = Maths.Clamp(_currentTorque, 0, maxTorque);
    }

    protected override void OnStep()
    {
        float? rise = Afloat.Rise(Rigidbody, _keel);
        if (!IsActive)
        {
            // Left to itself the hull drifts and falls as it will, but never below the water line.
            if (rise is { } lift)
                Rigidbody.Velocity = Rigidbody.Velocity.WithY(MathF.Max(Rigidbody.Velocity.Y, lift));
            return;
        }

        float turnOnLand = 0;
        if (_onTerrain)
        {
            turnOnLand = rotationSpeed;
            _currentTorque = 0;
        }

        Vector3 forward = Object.Forward;
        Rigidbody.Velocity = new Vector3(forward.X * _currentTorque, rise ?? 0, forward.Z * _currentTorque);
        float yaw = (turnOnLand + rotationSpeed * _currentTorque / maxTorque) * InputManager.x * Clock.StepLength * 50;
        shipCamera?.SetRotationY(yaw);

        // Only the helm turns a sailed ship: a knock against the shore does not spin it.
        Rigidbody.AngularVelocity = Vector3.Zero;
        Rigidbody.Turn(Rigidbody.Rotation * Quaternion.Euler(0, yaw, 0));
    }

    private void RefreshEffects()
    {
        SetVfxLifetime(velocityVfx, MaxLifetimeVelocityVFX);
        SetVfxLifetime(rippleVfx, MaxLifetimeRipples);
    }

    private void SetVfxLifetime(ParticleEmitter[] collection, float maxLifetime)
    {
        float life = MathF.Max(0.01f, _currentTorque * maxLifetime / maxTorque);
        foreach (ParticleEmitter system in collection)
            system.Style = system.Style with { Life = life };
    }
}
