/*
 * Turns the inherited steering angle, torque, throttle and ground contact into moving parts and
 * particles; the driving itself stays in the base classes. OnFrame poses the steered parts and
 * sets the dust rates, AfterInput handles the motorbike's wheels and the throttle effects, and
 * OnNewGround recolours the dust. The tread scrolls only if OnWake found a tankRenderer to copy a
 * material from.
 */
namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>
/// A vehicle with a part that turns with the steering (a turret or a handlebar), dust that takes the colour of the ground, and,
/// for the motorbike, wheels that follow their colliders.
/// </summary>
public sealed class SlideCar : BoardDrive
{
    private const string Blend = "Blend";
    private const float TowerTurn = 30f;
    private const float Follow = 0.5f;

    public SceneObject? tower;
    public SceneObject[] leftWheels = [], rightWheels = [];
    public ParticleEmitter[] speedParticles = [], torqueParticles = [], inputVfx = [];
    public bool isMotobike;

    /// <summary>Its material is the tracks' tread, which runs with the torque.</summary>
    public MeshRenderer? tankRenderer;

    private Material? _leftTrackMaterial;

    public override void SetActive(bool value)
    {
        base.SetActive(value);
        foreach (ParticleEmitter vfx in inputVfx)
            vfx.Stop();
    }

    protected override void OnWake()
    {
        // ShowSteering shifts the offset of this copy, so the material it was copied from keeps
        // its own.
        if (tankRenderer is not null)
            tankRenderer.Material = _leftTrackMaterial = tankRenderer.Material.Copy();
        base.OnWake();
    }

    protected override bool WritesThirdWheel => leftWheelColliders.Length > 2 && rightWheelColliders.Length > 2;

    protected override void OnFrame()
    {
        ShowSteering();
        base.OnFrame();
    }

    protected override void AfterInput()
    {
        if (isMotobike)
        {
            // Colliders are matched one place further on than the wheels, so a motorbike needs at
            // least one left wheel and two left colliders.
            leftWheels[0].Rotation = Quaternion.Slerp(leftWheels[0].Rotation, leftWheelColliders[1].WorldPose.Rotation, Follow);
            if (leftWheels.Length > 1 && leftWheelColliders.Length > 2)
                leftWheels[1].Rotation = Quaternion.Slerp(leftWheels[1].Rotation, leftWheelColliders[2].WorldPose.Rotation, Follow);
        }

        foreach (ParticleEmitter vfx in inputVfx)
        {
            // Acts only when the emitter's state disagrees with the throttle, so one already
            // playing is not started again each frame.
            if (_verticalInput != 0f && !vfx.IsEmitting)
                vfx.Play();
            else if (_verticalInput == 0f && vfx.IsEmitting)
                vfx.Stop();
        }
    }

    protected override void OnNewGround(Collider ground)
    {
        // The last material gives the colour; ground without a mesh renderer or materials leaves
        // the dust as it was.
        if (ground.Object.InChildren<MeshRenderer>() is not { Materials: [.., var look] })
            return;
        foreach (ParticleEmitter emitter in speedParticles.Concat(torqueParticles))
            emitter.StartColour = look.Colour;
    }

    private void ShowSteering()
    {
        // Maps -maxAngle..maxAngle to 0..1, so straight ahead is 0.5.
        animator?.SetFloat(Blend, (_currentAngle + maxAngle) * 0.5f / maxAngle);
        // Full lock turns the parts 30 degrees whatever maxAngle is: at 20 of 40 they turn 15.
        var turn = Quaternion.Euler(0f, _currentAngle * TowerTurn / maxAngle, 0f);
        if (!isMotobike)
        {
            foreach (SceneObject wheel in (SceneObject[])[.. leftWheels.Take(1), .. rightWheels.Take(1)])
                wheel.LocalRotation = Quaternion.Slerp(wheel.LocalRotation, turn, Follow);
        }
        tower?.LocalRotation = Quaternion.Slerp(tower.LocalRotation, turn, Follow);
        _leftTrackMaterial?.Offset += new Vector2(0f, _currentTorque * 0.2f * Clock.Delta);

        float speed = Rigidbody.Velocity.Length();
        // At speed 10 the rate is 100 and the size 2.
        foreach (ParticleEmitter emitter in speedParticles)
            (emitter.RateMultiplier, emitter.StartSize) = _onGround ? (speed * speed, 1f + speed * 0.1f) : (0f, 1f);
        // Squaring lets reverse torque raise dust too.
        foreach (ParticleEmitter emitter in torqueParticles)
            emitter.RateMultiplier = _onGround ? _currentTorque * _currentTorque : 0f;
    }
}
