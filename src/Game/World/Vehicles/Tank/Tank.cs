/*
 * Drives a tank by giving its left and right wheels different torque. OnFrame turns the input and
 * the camera's heading into _moveDirection and _currentTorque, aims the tower and moves the
 * visible wheels and tracks; OnStep then hands the stored values to the wheel colliders through
 * ApplyTorque. A torque of 0 means braking, which is how letting go, deep water and leaving the
 * tank all stop it. Each side needs at least three wheel colliders, and the right side no fewer
 * than the left, because the loops and the track scrolling index them directly.
 */
namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>A tracked vehicle steered by the view: the hull turns toward where the rider asks to go, on the spot when that is far off.</summary>
public sealed class Tank : TransportBase
{
    private const float WheelFollow = 0.5f;
    private const float TurretRate = 10f;
    private const float GentleTurn = 0.75f;

    public float maxTorque = 6000f;

    /// <summary>The fastest the wheels may spin at full input, in radians a second.</summary>
    public float maxSpeed = 30f;
    public SceneObject tower = null!;
    public SceneObject[] leftWheels = [], rightWheels = [];
    public Wheel[] leftWheelColliders = [], rightWheelColliders = [];
    public SceneObject camera = null!;
    public MeshRenderer leftTrack = null!, rightTrack = null!;

    /// <summary>How far a track's texture runs for each radian of its wheels' spin.</summary>
    public float trackScroll = -1.7f;
    public ParticleEmitter? smokeLeft, smokeRight;

    private Material _leftTrackMaterial = null!, _rightTrackMaterial = null!;
    private float _currentTorque;
    private Vector3 _moveDirection;
    private bool _needCheckWater;

    public override float MaxTorque
    {
        get => maxTorque;
        set => maxTorque = value;
    }

    /// <summary>
    /// The tank's speed over the world stands for its engine, so TransportAudio raises the pitch as
    /// it moves faster.
    /// </summary>
    public override float Engine => Rigidbody.Velocity.Length();

    /// <summary>
    /// Does nothing: the tank's limit is the wheel spin cap in ApplyTorque, taken from maxSpeed.
    /// </summary>
    public override void SetMaxVelocity(float velocity) { }

    public override void ResetMaxVelocity() { }

    public override void SetActive(bool value)
    {
        base.SetActive(value);
        // OnStep skips an inactive tank, so the brakes must be put on here; otherwise the wheels
        // would keep their last torque after the rider leaves. When the tank is activated, this
        // also clears any old torque until the next frame reads the input.
        _currentTorque = 0;
        ApplyTorque();
    }

    protected override void OnWake()
    {
        // Must come first, as it fetches the Rigidbody that Engine reads.
        base.OnWake();
        // Each tank scrolls its own tracks.
        _leftTrackMaterial = leftTrack.Material = leftTrack.Material!.Copy();
        _rightTrackMaterial = rightTrack.Material = rightTrack.Material!.Copy();
        SetActive(false);
        // Asked once, so that scenes without open water skip the height check on each frame.
        _needCheckWater = RoomsExtensions.HasOpenWater(Scenes.ActiveName);
    }

    protected override void OnFrame()
    {
        // Done before the IsActive check, so the wheels and tracks of a parked tank still move if
        // it is pushed.
        Follow(leftWheels, leftWheelColliders, _leftTrackMaterial);
        Follow(rightWheels, rightWheelColliders, _rightTrackMaterial);
        if (!IsActive)
            return;

        _moveDirection = (camera.Forward * InputManager.y + camera.Right * InputManager.x).Flat();
        // Half input gives half torque: a length of 0.5 with a MaxTorque of 6000 makes 3000.
        _currentTorque = _moveDirection.Length() * MaxTorque;
        // Brought into the hull's own frame because the result is used as a local rotation; the
        // tower thus keeps to the view while the hull turns beneath it. A zero vector has no
        // direction to look in, hence the check below.
        Vector3 look = (Quaternion.Inverse(Object.Rotation) * camera.Forward).Flat();
        if (look != Vector3.Zero)
            tower.LocalRotation = Quaternion.Mix(tower.LocalRotation, Quaternion.Look(look), Clock.Delta * TurretRate);
        // Must follow the torque calculation, which would overwrite the 0. The tank brakes once
        // its position is more than 1 below the water level.
        if (_needCheckWater && Object.Position.Y + 1 < PlayerTracking.WaterLevel)
            _currentTorque = 0;
    }

    protected override void OnStep()
    {
        if (IsActive)
            ApplyTorque();
    }

    private void ApplyTorque()
    {
        if (_currentTorque == 0)
        {
            // Both sides get the full maxTorque as brake, with no motor torque to work against it.
            for (int i = 0; i < leftWheelColliders.Length; i++)
                Set(leftWheelColliders[i], rightWheelColliders[i], motor: 0, brake: maxTorque);
            return;
        }

        float g = Vector3.Dot(_moveDirection, Object.Forward);
        // The factor for the inner side, the one being turned toward. Below 0.75 it is -1, so that
        // side runs backward at full torque and the hull spins on the spot. From there it climbs
        // from 0.5 at g = 0.75 to 1 at g = 1, where both sides pull alike. Since g includes the
        // length of the input, a light push also lowers it.
        float r = g < GentleTurn ? -1 : 2 * MathF.Min(g, 1) - 1;
        float w = Vector3.Dot(_moveDirection, Object.Right);
        float inner = r * _currentTorque;
        // A negative w means the goal is to the left, so the left side is the inner one; at
        // exactly 0 both sides get the full torque.
        float left = w < 0 ? inner : _currentTorque;
        float right = w > 0 ? inner : _currentTorque;
        for (int i = 0; i < leftWheelColliders.Length; i++)
        {
            leftWheelColliders[i].MotorTorque = left;
            rightWheelColliders[i].MotorTorque = right;
            // Clears the brake left by an earlier stop, which would otherwise hold against the
            // motor.
            leftWheelColliders[i].BrakeTorque = rightWheelColliders[i].BrakeTorque = 0;
        }

        // The cap shrinks with the input: a length of 0.5 allows 15 of the 30 radians a second.
        // The sign of the spin is kept, so the reversing side is held to the same limit.
        float cap = maxSpeed * _moveDirection.Length();
        foreach (var wheel in leftWheelColliders.Concat(rightWheelColliders))
        {
            if (MathF.Abs(wheel.Spin) > cap)
                wheel.Spin = MathF.CopySign(cap, wheel.Spin);
        }
    }

    private static void Set(Wheel left, Wheel right, float motor, float brake)
    {
        (left.MotorTorque, right.MotorTorque) = (motor, motor);
        (left.BrakeTorque, right.BrakeTorque) = (brake, brake);
    }

    // Every wheel that is seen rolls with the one it stands for, and the track's texture runs with the middle wheel.
    private void Follow(SceneObject[] visuals, Wheel[] wheels, Material track)
    {
        for (int i = 0; i < visuals.Length; i++)
        {
            // Visible wheels beyond the last collider copy that one: with 7 visuals and 5
            // colliders, visuals 5 and 6 follow collider 4.
            var rotation = wheels[Math.Min(i, wheels.Length - 1)].WorldPose.Rotation;
            // Each frame closes half of the remaining angle, which smooths the movement.
            visuals[i].Rotation = Quaternion.Slerp(visuals[i].Rotation, rotation, WheelFollow);
        }
        // A spin of 10 over 0.02 seconds shifts the texture by 10 * -1.7 * 0.02 = -0.34.
        track.Offset += new Vector2(0, wheels[2].Spin * trackScroll * Clock.Delta);
    }
}
