/*
 * OnFrame turns the body towards the camera's look, and OnStep moves it along its own axes, so
 * steering comes from the view and speed from the input. Both thrust and gravity depend on
 * _engine, which runs from 0 to 1 and goes on falling after the rider leaves.
 */
namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>Flies where the rider looks: the engine spins up while ridden, and its lift stands in for gravity.</summary>
public sealed class Helicopter : TransportBase
{
    private const float SpinUpPerSecond = 0.5f;
    private const float BladeDegreesPerSecond = 1800f;
    private const float TurnRate = 20f;
    private const float RestPitch = 15f;
    private const float PitchPerInput = 10f;
    private const float RollPerInput = 10f;

    public float maxMoveSpeed = 20f;
    public float maxAngle = 30f;
    public Camera flyCamera = null!;
    public RotorBlade[] blades = [];
    public ParticleEmitter[] vfx = [];

    private float _acceleration = 10f;
    private Vector3 _gravity = Vector3.Down * 20f;
    private float _engine;

    public float MaxAngle => maxAngle;

    public override float MaxTorque { get; set; }

    public override float Engine => _engine;

    /// <summary>
    /// Speed limits from outside have no effect here; maxMoveSpeed alone sets the pace.
    /// </summary>
    public override void SetMaxVelocity(float velocity) { }

    public override void ResetMaxVelocity() { }

    protected override void OnFrame()
    {
        if (!IsActive)
            return;
        Vector3 look = Quaternion.Look(flyCamera.Object.Forward).ToEuler();
        // With no input the body is pitched 15° less than the look; a full forward input brings
        // that to 5°, and full sideways input rolls it by 10°.
        var target = Quaternion.Euler(look.X + PitchPerInput * InputManager.y - RestPitch, look.Y, -RollPerInput * InputManager.x);
        Rigidbody.Turn(Quaternion.Mix(Rigidbody.Rotation, target, Clock.Delta * TurnRate));
    }

    protected override void OnStep()
    {
        float step = Clock.Delta;
        // Once the engine has run down, an empty craft only falls; until then it goes through the
        // full step below.
        if (!IsActive && _engine == 0)
        {
            Rigidbody.Velocity += _gravity * step;
            return;
        }

        // At 0.5 a second, the engine takes two seconds from rest to full and as long to stop.
        _engine = Maths.Clamp(_engine + (IsActive ? step : -step) * SpinUpPerSecond, 0, 1);
        foreach (var blade in blades)
            blade.rotationSpeed = _engine * BladeDegreesPerSecond;

        var (x, y) = (InputManager.x, InputManager.y);
        Vector3 target = Object.Forward * (y * maxMoveSpeed * _engine) + Object.Right * (x * maxMoveSpeed * _engine);
        Vector3 velocity = Rigidbody.Velocity;
        // A step of 0.02 s closes a fifth of the gap to the target; the clamp prevents
        // overshooting on steps over 0.1 s.
        velocity += (target - velocity) * Maths.Clamp01(_acceleration * step);
        // Gravity fades as the engine rises: all 20 at rest, 10 at half, none at full.
        Rigidbody.Velocity = velocity + _gravity * (1 - _engine) * step;

        bool moving = MathF.Abs(x) + MathF.Abs(y) > 0;
        foreach (var effect in vfx)
        {
            if (moving && !effect.IsEmitting)
                effect.Play();
            else if (!moving && effect.IsEmitting)
                effect.Stop();
        }
    }
}
