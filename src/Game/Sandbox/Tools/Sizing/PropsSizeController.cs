namespace Wendlow.Games.Zentrova.Runtime.Tools.SizeControllers;

/// <summary>Resizes a prop, and changes its mass a little.</summary>
public sealed class PropsSizeController : Component, SizeController
{
    private const float Step = 0.2f;
    private const float MassPerStep = 0.1f;

    /// <summary>The share of its mass that the lightest prop keeps, however small it gets.</summary>
    private const float LeastMass = 0.1f;

    private RigidBody _rigidbody = null!;
    private float _startSize;
    private float _startMass;

    /// <summary>The mass before its lower limit, so that shrinking and growing back ends where it began.</summary>
    private float _mass;

    public float CurrentSize { get; private set; }
    public float CurrentScale => CurrentSize / _startSize;

    public void IncreaseSize()
    {
        if (Object.LocalScale.X + Step <= SizeController.LargestSize)
            Set(Object.LocalScale + new Vector3(Step), _mass + MassPerStep);
    }

    public void DecreaseSize()
    {
        if (Object.LocalScale.X - Step >= SizeController.SmallestSize)
            Set(Object.LocalScale - new Vector3(Step), _mass - MassPerStep);
    }

    public void ApplySize(float size) => Set(new Vector3(size), _startMass + (size - CurrentSize) * MassPerStep);

    protected override void OnWake()
    {
        _rigidbody = Object.InChildren<RigidBody>()!;
        _startMass = _mass = _rigidbody.Mass;
        _startSize = CurrentSize = Object.LocalScale.X;
    }

    private void Set(Vector3 scale, float mass)
    {
        Object.LocalScale = scale;
        CurrentSize = scale.X;
        _mass = mass;
        _rigidbody.Mass = MathF.Max(mass, _startMass * LeastMass);
    }
}
