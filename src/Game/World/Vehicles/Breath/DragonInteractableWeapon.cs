/*
 * OnFrame turns the fire input into _isShoot, and the routine Breathe burns once a frame while
 * that flag is up and the dragon is ridden. Burn aims from the camera but draws the beam from
 * firePoint, then harms what was hit according to its layer. The two factories have to be handed
 * over through Construct before the breath first reaches a fighter or a room object.
 */
namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>The fire dragon's breath: a beam through the middle of the view that burns fighters and sets surfaces alight.</summary>
public sealed class DragonInteractableWeapon : Component, IConstructable
{
    private const float Range = 500f;
    private const float BurnSeconds = 5f;
    private const float BurnForce = 1f;

    public SceneObject firePoint = null!;
    public Camera camera = null!;
    public Helicopter dragon = null!;
    public SceneObject laserPrefab = null!;
    public int shootMask;
    public float damage = 4f;

    private FireStatusFactory _fireStatusFactory = null!;
    private FlameHandlerFactory _flameHandlerFactory = null!;
    private SceneObject? _laserGO;
    private GlowBeam? _laser;
    private bool _isShoot;

    /// <summary>The beam, once it has been breathed.</summary>
    public SceneObject? Beam => _laserGO;

    public bool IsShooting => _isShoot;

    public void Construct(Container container) => Construct(container.Get<FireStatusFactory>(), container.Get<FlameHandlerFactory>());

    public void Construct(FireStatusFactory fireStatusFactory, FlameHandlerFactory flameHandlerFactory) =>
        (_fireStatusFactory, _flameHandlerFactory) = (fireStatusFactory, flameHandlerFactory);

    public void Shoot() => StartRoutine(Breathe());

    protected override void OnFrame()
    {
        if (!dragon.IsActive)
            return;
        // _isShoot keeps a held button from starting a second routine; lowering it on release is
        // what ends the running one.
        if (InputManager.shooting && !_isShoot)
            Shoot();
        else if (!InputManager.shooting && _isShoot)
            _isShoot = false;
    }

    private IEnumerator Breathe()
    {
        _isShoot = true;
        // The first burn waits a frame, so a button let go by then never enters the loop.
        yield return null;
        while (_isShoot && dragon.IsActive)
        {
            Burn();
            yield return null;
        }

        // A tap of one frame ends before there is a beam to hide.
        _laserGO?.Active = false;
    }

    private void Burn()
    {
        var aim = camera.ViewportRay(new Vector2(0.5f, 0.5f));
        bool hits = Casts.Ray(aim, out RayHit hit, Range, shootMask);
        // A miss still needs an end to point the beam at, so it is taken 500 units along the aim.
        Vector3 end = hits ? hit.Point : aim.At(Range);
        // The beam is made on the first burn only; later breaths show and move the same object.
        if (_laserGO is null)
        {
            _laserGO = laserPrefab.Instantiate(firePoint.Position, Quaternion.Look(end - firePoint.Position));
            _laser = _laserGO.InChildren<GlowBeam>();
        }

        _laserGO.Active = true;
        _laserGO.SetPose(firePoint.Position, Quaternion.Look(end - firePoint.Position));
        if (!hits)
            return;

        // The beam reaches from the dragon's mouth, not from the camera, so it ends on what it burns.
        float length = Vector3.Distance(firePoint.Position, end);
        int layer = hit.Object.Layer;
        if (layer is Tags.FighterLayerNumber or Tags.FighterEnemyLayerNumber)
        {
            if (HitTarget.Find(hit.Collider, HitPlace.Body)?.Target is { } target)
            {
                // A locked bot gets a hit of 0. Others lose damage squared times the frame time,
                // which at the default 4 comes to 16 a second.
                if (target is BotDamageable { LockDamage: true })
                    target.Damage(0, DeathFrom.Player);
                else
                    target.Damage(damage * Clock.Delta * damage, DeathFrom.Bot);
            }
            // The fire status is created even when no target was found on the collider.
            _fireStatusFactory.CreateFireStatus(hit.Collider, damage * Clock.Delta, BurnSeconds, BurnForce, DeathFrom.Bot);
        }
        else if (layer == Tags.RoomObjectsLayerNumber)
        {
            _flameHandlerFactory.CreateFlameHandler(hit, damage * Clock.Delta, BurnSeconds, BurnForce, DeathFrom.Bot);
        }
        // SetPose has already turned the beam to its end, so only the length along forward is left
        // to give.
        _laser?.To = Vector3.Forward * length;
    }
}
