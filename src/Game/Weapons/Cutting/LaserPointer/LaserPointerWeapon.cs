/*
 * Runs the beam from Shoot until the trigger is let go, the magazine is empty or another weapon is
 * in hand. Shoot switches the beam on; OnStep then calls Burn in each step, which casts from the
 * muzzle, moves the touch effect, slices through LaserPointerCutter and uses up bullets. TakeUp
 * has to come before the beam is used, as it fetches _cutter and _laser for the new instance.
 */
namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>The laser pointer: a beam that slices what it touches along the plane that it sweeps.</summary>
public sealed class LaserPointerWeapon : Component
{
    private const string WeaponName = "LaserPointer";
    private const float MaxDistance = 100;
    private const float SecondsPerSlice = 0.1f;
    private const float SecondsPerBullet = 0.13f;

    /// <summary>A beam that starts at its object.</summary>
    public SceneObject laserPrefab = null!;

    /// <summary>Kept where the beam lands, and shown while it does.</summary>
    public SceneObject touchVFX = null!;
    public Camera camera = null!;
    public int hitLayer;

    private FireStatusFactory _fireStatusFactory = null!;
    private WeaponController _weaponController = null!;
    private WeaponIdentification? _pointer;
    private LaserPointerCutter _cutter = null!;
    private GlowBeam _laser = null!;
    /// <summary>
    /// Where the current sweep is measured from. It follows the beam's end while nothing is touched
    /// and stays put during contact.
    /// </summary>
    private Vector3 _startPoint;
    private bool _isCut;
    private float _bulletTime;
    private float _cooldown;

    [Injected]
    public void Construct(FireStatusFactory fireStatusFactory) => _fireStatusFactory = fireStatusFactory;

    public void Shoot()
    {
        if (_weaponController.Shown is not { } shown || !shown.weapon.Name.Contains(WeaponName))
            return;

        if (_pointer != shown)
            TakeUp(shown);

        if (_isCut)
            return;

        shown.AudioSource?.Play();
        _laser.Object.Active = _isCut = true;
        _startPoint = camera.Object.Position;
    }

    public void Stop()
    {
        touchVFX.Active = _isCut = false;
        // TakeUp calls Stop before the first pointer is known; returning here keeps it from
        // touching _laser, which is not set yet.
        if (!_pointer.Exists())
            return;

        _laser.Object.Active = false;
        _pointer.AudioSource?.Stop();
    }

    public void SetDirection(Vector3 point) => _laser.To = _laser.Object.PointToLocal(point);

    protected override void OnWake() => _weaponController = Require<WeaponController>();

    protected override void OnDisabled() => Stop();

    protected override void OnStep()
    {
        if (!_isCut)
            return;

        if (_pointer == _weaponController.Shown && InputManager.shooting && _pointer!.bulletsLeftInMagazine > 0)
            Burn(_pointer);
        else
            Stop();
    }

    private void TakeUp(WeaponIdentification pointer)
    {
        Stop();
        _pointer = pointer;
        _cutter = pointer.Require<LaserPointerCutter>();
        _cutter.Construct(_fireStatusFactory);
        var muzzle = pointer.FirePoint[0];
        // The beam is switched off between uses, so inactive children must be searched too, or
        // taking up the same pointer again would add a second beam.
        _laser = muzzle.InChildren<GlowBeam>(includeInactive: true) ?? laserPrefab.Instantiate(muzzle).Require<GlowBeam>();
        _laser.Object.SetLayerOfTree(Tags.WeaponsLayerNumber);
    }

    private void Burn(WeaponIdentification pointer)
    {
        _bulletTime += Clock.StepLength;
        // With steps of 0.02 seconds a slice falls on the sixth, at 0.12. The extra 0.001 below
        // keeps the fifth out, whichever way its sum of 0.1 rounds.
        _cooldown += Clock.StepLength;
        var beam = new Ray(pointer.FirePoint[0].Position, camera.Object.Forward);
        bool touches = touchVFX.Active = Casts.Ray(beam, out var hit, MaxDistance, hitLayer);
        var point = touchVFX.Position = touches ? hit.Point : beam.At(MaxDistance);
        if (!touches)
        {
            _startPoint = point;
        }
        else if (_cooldown > SecondsPerSlice + 0.001f)
        {
            // A beam along z that swept from x = 0 to x = 2 spans a level plane, so a sideways
            // sweep cuts across and an upward one cuts lengthwise.
            _cutter.Slice(hit.Collider, point + beam.Direction, point + (point - _startPoint), point);
            _cooldown = 0;
        }

        SetDirection(point);
        if (_bulletTime > SecondsPerBullet)
        {
            pointer.bulletsLeftInMagazine--;
            _bulletTime = 0;
        }
    }
}
