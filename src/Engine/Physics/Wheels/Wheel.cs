namespace Wendlow.Engine.Physics;

/// <summary>
/// A wheel on a spring below a mount: it looks for the ground along the mount's down axis, holds the body up with a spring and
/// a damper, and grips the ground along its rolling and its side direction. Its sizes are in the mount's scale.
/// </summary>
public sealed partial class Wheel : Component
{
    /// <summary>Metres.</summary>
    public float Radius { get; set; } = 0.4f;

    /// <summary>How far below the mount the wheel's centre hangs when nothing presses on it, in metres.</summary>
    public float SuspensionLength { get; set; } = 0.3f;

    /// <summary>Newtons per metre of compression.</summary>
    public float Spring { get; set; } = 35_000f;

    /// <summary>Newton seconds per metre.</summary>
    public float Damper { get; set; } = 4_500f;

    /// <summary>Kilograms; with the radius it sets how quickly torque spins the wheel up.</summary>
    public float Mass { get; set; } = 20f;

    /// <summary>The most that the tyre passes on along its rolling direction, as a share of the load.</summary>
    public float ForwardGrip { get; set; } = 1.2f;

    /// <summary>The same across the tyre.</summary>
    public float SideGrip { get; set; } = 1.4f;

    /// <summary>The share of its sideways slide that the tyre stops in one step. Below 1 it skids sideways, as a track does when it turns on the spot.</summary>
    public float SideStiffness { get; set; } = 1f;

    /// <summary>Newton metres on the wheel's spin; positive drives forward. It stays until it is written again.</summary>
    public float MotorTorque { get; set; }

    /// <summary>Newton metres that hold the spin back, in either direction.</summary>
    public float BrakeTorque { get; set; }

    /// <summary>Degrees about the mount's up axis; positive turns right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>The layers that the wheel stands on.</summary>
    public int Mask { get; set; } = Layers.All;

    /// <summary>Radians per second about the axle; positive rolls forward.</summary>
    public float Spin { get; set; }

    public bool IsGrounded { get; private set; }

    /// <summary>What the wheel stands on; the default value while it is in the air.</summary>
    public RayHit Ground { get; private set; }

    /// <summary>The share of the spring's travel that is pressed in, 0 to 1.</summary>
    public float Compression { get; private set; }

    /// <summary>How fast the tyre slides over the ground along its rolling and its side direction, metres per second.</summary>
    public Vector2 Slip { get; private set; }

    /// <summary>Newtons that the spring pressed with in the last step.</summary>
    public float Load { get; private set; }

    /// <summary>Where the wheel is drawn: the middle of the wheel, turned by its steering and its roll.</summary>
    public (Vector3 Position, Quaternion Rotation) WorldPose
    {
        get
        {
            Vector3 centre = Object.Position - Object.Up * ((1f - Compression) * SuspensionLength * Scale);
            return (centre, Object.Rotation * Quaternion.Euler(0f, SteerAngle, 0f) * Quaternion.Euler(_roll, 0f, 0f));
        }
    }

    private float Scale => Object.WorldScale.Y;

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled() => All.Remove(this);
}
