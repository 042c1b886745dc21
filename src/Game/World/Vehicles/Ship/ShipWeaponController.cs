namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>
/// A ship's broadsides: while the rider holds fire, every cannon on the side that the camera looks to fires at what lies under the
/// middle of the screen, lobbing its ball over the aim.
/// </summary>
public sealed class ShipWeaponController : Component
{
    private const float Reach = 500f;

    /// <summary>The follow camera and its rig; a ship's own are taken when none are given.</summary>
    public Camera? camera;
    public SceneObject? cameraParent;
    public Weapon_SO weapon = null!;
    public SceneObject[] leftPoints = [];
    public SceneObject[] rightPoints = [];
    public SceneObject[] leftVfx = [];
    public SceneObject[] rightVfx = [];
    public int shootMask = Tags.BulletLayerMask;
    public float shootDelay = 1.5f;
    public float backForce = 600f;
    public SoundSource? cannonSound;

    private RigidBody transportRigidbody = null!;
    private ITransport? _transport;
    private float lastShootTime = float.NegativeInfinity;

    /// <summary>The left battery fires when the camera looks to the left of the bow, or straight along it.</summary>
    public static bool FiresLeft(Vector3 cameraForward, SceneObject ship) => Vector3.Dot(cameraForward.Flat(), ship.Right) <= 0;

    /// <summary>Halfway to the target, at the target's height and the cannon's together: the raised aim that lobs the shot.</summary>
    public static Vector3 AimPoint(Vector3 cannon, Vector3 target) =>
        new((cannon.X + target.X) / 2, target.Y + cannon.Y, (cannon.Z + target.Z) / 2);

    public void Shoot()
    {
        lastShootTime = Clock.Time;
        if (camera is null || cameraParent is null)
            return;
        Vector3 from = camera.Object.Position, ahead = camera.Object.Forward;
        Vector3 target = Casts.Ray(from, ahead, out RayHit hit, Reach, shootMask) ? hit.Point : from + ahead * Reach;
        bool left = FiresLeft(cameraParent.Forward, Object);
        SceneObject[] points = left ? leftPoints : rightPoints;
        SceneObject[] vfx = left ? leftVfx : rightVfx;
        new Broadside(weapon, transportRigidbody, backForce, Object, DeathFrom.Player)
            .Fire(points, vfx, target, cannon => AimPoint(cannon, target), facesTarget: false);
        cannonSound?.Play();
    }

    /// <summary>How fast a ball launched towards a raised aim must fall to come down on the target, which the aim alone would overshoot.</summary>
    public static float Lob(Vector3 cannon, Vector3 aim, Vector3 target, float speed)
    {
        const float gravity = 9.8f;
        Vector3 launch = (aim - cannon).Normalised() * speed;
        float across = (target - cannon).Flat().Length(), level = launch.Flat().Length();
        if (across < 1 || level < 0.01f)
            return gravity;
        float time = across / level;
        return MathF.Max(gravity, 2 * (launch.Y * time - (target.Y - cannon.Y)) / (time * time));
    }

    protected override void OnWake()
    {
        _transport = Get<ITransport>();
        transportRigidbody = Require<RigidBody>();
    }

    protected override void OnFirstFrame()
    {
        if (Get<Ship>()?.shipCamera is { } rig)
            (camera, cameraParent) = (camera ?? rig.camera, cameraParent ?? rig.Object);
    }

    protected override void OnFrame()
    {
        if (_transport is { IsActive: true } && InputManager.shooting && Clock.Time > lastShootTime + shootDelay)
            Shoot();
    }
}
