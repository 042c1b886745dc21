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

    /// <summary>The mark laid on the water where the next broadside will come down, shown while the ship is sailed.</summary>
    public SceneObject? aimMark;

    private readonly List<RayHit> _aimHits = [];

    private RigidBody transportRigidbody = null!;
    private ITransport? _transport;
    private float lastShootTime = float.NegativeInfinity;

    /// <summary>The guns of the ship that the player sails, if any.</summary>
    public static ShipWeaponController? Sailed { get; private set; }

    /// <summary>The left battery fires when the camera looks to the left of the bow, or straight along it.</summary>
    public static bool FiresLeft(Vector3 cameraForward, SceneObject ship) => Vector3.Dot(cameraForward.Flat(), ship.Right) <= 0;

    /// <summary>Halfway to the target, at the target's height and the cannon's together: the raised aim that lobs the shot.</summary>
    public static Vector3 AimPoint(Vector3 cannon, Vector3 target) =>
        new((cannon.X + target.X) / 2, target.Y + cannon.Y, (cannon.Z + target.Z) / 2);

    /// <summary>
    /// What lies under the middle of the screen within reach, passing through the ship's own hull, or the point at full reach
    /// when nothing does; <paramref name="found"/> tells which.
    /// </summary>
    public Vector3 Target(out bool found)
    {
        found = false;
        if (camera is null)
            return Object.Position;
        Vector3 from = camera.Object.Position, ahead = camera.Object.Forward;
        Casts.RayAll(from, ahead, _aimHits, Reach, shootMask);
        foreach (RayHit hit in _aimHits)
        {
            if (hit.Collider.Body == transportRigidbody)
                continue;
            found = true;
            return hit.Point;
        }

        return from + ahead * Reach;
    }

    public void Shoot()
    {
        lastShootTime = Clock.Time;
        if (camera is null || cameraParent is null)
            return;
        Vector3 target = Target(out _);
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
        bool sailed = _transport is { IsActive: true };
        if (sailed)
            Sailed = this;
        else if (Sailed == this)
            Sailed = null;
        if (sailed && InputManager.shooting && Clock.Time > lastShootTime + shootDelay)
            Shoot();
    }

    protected override void OnLateFrame()
    {
        if (aimMark is null)
            return;
        Vector3 target = Target(out bool found);
        aimMark.Active = found && Sailed == this;
        if (aimMark.Active)
            aimMark.SetPose(target + Vector3.Up * 0.15f, Quaternion.Identity);
    }

    protected override void OnDisabled()
    {
        if (Sailed == this)
            Sailed = null;
        aimMark?.Active = false;
    }

    [RunReset(EachScene = true)]
    private static void Reset() => Sailed = null;
}
