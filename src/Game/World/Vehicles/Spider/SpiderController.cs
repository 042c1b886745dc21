/*
 * Turns the player's input into the spider's walk animation, its turning on the spot and its
 * strikes, with the Car supplying the steering values and the active state. OnStep leads: it shows
 * the character only while the car is active, sets the walk flag and FastStop, starts a strike on
 * a new press and then calls Rotate. OnLateFrame turns the camera to match. _move and _isShoot
 * hold the last state, so that a change acts once and not on each step.
 */
namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>
/// Makes a car a spider: it walks while steered, stops dead when let go, turns on the spot when only steered, and strikes the
/// enemies in front of it half a second after each press of the shoot input.
/// </summary>
public sealed class SpiderController : Component
{
    public const float Damage = 30f;
    public const string Move = "Move";
    public const string Attack = "Attack";
    private const float StrikeDelay = 0.5f;
    private const float TurnRate = 100f;
    private const float ThrowAhead = 10f;
    private const float ThrowUp = 2f;

    public Car spider = null!;
    public Animator animator = null!;
    public SceneObject character = null!;
    public SceneObject shootPoint = null!;
    public RigidBody rb = null!;
    public CarCamera carCamera = null!;
    public Vector3 halfSize = new(8, 3, 3);

    private readonly Wait _halfSecond = Wait.Seconds(StrikeDelay);
    /// <summary>
    /// Reused by each strike; its 20 places limit how many colliders one strike can reach.
    /// </summary>
    private readonly Collider[] _colliders = new Collider[20];
    private bool _move;
    /// <summary>
    /// Set when a strike begins and cleared once the input is let go, so holding it down gives one
    /// strike.
    /// </summary>
    private bool _isShoot;

    /// <summary>The spider's throttle is off and it is steered: it turns where it stands.</summary>
    public bool IsStandStill() => spider.VerticalInput == 0 && spider.HorizontalInput != 0;

    /// <summary>
    /// Does not look at _isShoot: the rule of one strike to a press is kept by OnStep, not here.
    /// </summary>
    public void Shoot() => StartRoutine(Strike());

    protected override void OnFirstFrame()
    {
        if (!spider.IsActive)
            character.Active = false;
    }

    protected override void OnStep()
    {
        if (character.Active != spider.IsActive)
            character.Active = spider.IsActive;
        if (!spider.IsActive)
        {
            // The return below skips the usual update, so without this a spider left in mid-walk
            // would keep its Move flag set.
            if (_move)
                SetMove(false);
            return;
        }

        bool still = InputManager.x == 0 && InputManager.y == 0;
        // Steering alone is not still, so the walk animation also plays while the spider turns on
        // the spot.
        spider.FastStop = still;
        if (!_move && !still)
            SetMove(true);
        else if (_move && still)
            SetMove(false);

        if (InputManager.shooting && !_isShoot)
            Shoot();
        else if (!InputManager.shooting && _isShoot)
            _isShoot = false;
        Rotate();
    }

    protected override void OnLateFrame()
    {
        // The same product as in Rotate, so that camera and body turn at one rate: steering of 0.5
        // gives 50 a second.
        if (spider.IsActive && IsStandStill())
            carCamera.SetPositionAndRotation(spider.HorizontalInput * TurnRate * Clock.Delta);
    }

    private void SetMove(bool value)
    {
        _move = value;
        animator.SetBool(Move, value);
    }

    private void Rotate()
    {
        if (IsStandStill())
            rb.Turn(rb.Rotation * Quaternion.Around(Vector3.Up, spider.HorizontalInput * TurnRate * Clock.Delta));
    }

    private IEnumerator Strike()
    {
        animator.Fire(Attack);
        _isShoot = true;
        yield return _halfSecond;

        // Looked up after the wait, so the strike lands on whoever is at shootPoint now, not at
        // the moment of the press.
        int count = Overlaps.Box(shootPoint.Position, halfSize, Object.Rotation, _colliders, Tags.FighterEnemyLayerMask);
        for (int i = 0; i < count; i++)
        {
            if (_colliders[i].Body?.Object.Get<FightObject>() is not { } fighter)
                continue;
            fighter.Damageable.Damage(Damage, DeathFrom.Player);
            fighter.Throw(Object.Forward * ThrowAhead + Vector3.Up * ThrowUp);
        }
    }
}
