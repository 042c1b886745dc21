/*
 * Turns the player's input into what a driven fighter's states read from a scanner: a wish to
 * move, and an attack to carry out. Each Update starts at most one attack, if its slot is ready,
 * then ticks the slots and passes on whether the movement axes are in use. Shoot publishes the
 * attack through ReadyAttack and CanAttack and aims it. The constructor puts the slots under
 * player control and hooks the melee attack's end; ResetControl undoes both, so it belongs at the
 * end of the ride.
 */
namespace Wendlow.Games.Zentrova.Runtime.Fight.EntityControl;

/// <summary>The senses of a driven fighter: it looks for nobody, and answers the states from the player's buttons.</summary>
public sealed class EntityScanner : BotScanner
{
    private const float MeleeWindow = 1f;
    private const float ShotWindow = 0.2f;
    private const float MeleeAimReach = 100f;
    private const float AimReach = 500f;
    private const float DanceFloorRadiusSquared = 160f;

    private readonly Camera _entityCamera;
    private readonly FightObject _fightObject;
    private readonly EntityAttack?[] _inputs;
    private readonly List<EntityAttack> _attacks;
    private readonly EntityAttack? _melee;
    private Vector3 _dancePoint;
    private bool _isDance;

    public EntityScanner(IBotAttack[] attacks, Camera entityCamera, FightObject fightObject)
    {
        (_entityCamera, _fightObject) = (entityCamera, fightObject);
        // Null entries stay in the array so that an index still equals the button's number, which
        // Update relies on; _attacks holds the same slots without the gaps.
        _inputs = Array.ConvertAll(AttackButtons.Assign(attacks), attack => attack is null ? null : new EntityAttack(attack, WindowOf(attack)));
        _attacks = [.. _inputs.OfType<EntityAttack>()];
        _melee = _attacks.Find(slot => slot.Attack is MeleeBotAttack);
        _melee?.Attack.OnAttackEnded += _melee.Skip;
        SetPlayerControl(true);
        ReadyAttack = attacks.FirstOrDefault();
    }

    public Collider? ClosestEnemy { get; set; }
    public Vector3 RandomTarget { get; set; }
    public Vector3 LastTargetPosition { get; set; }
    public IBotAttack? ReadyAttack { get; private set; }
    public bool CanAttack { get; private set; }
    public bool NeedMoveToTarget => InputManager.x != 0f || InputManager.y != 0f;
    public bool CanRandomMove => false;
    public bool HasTarget => _attacks.Exists(static slot => slot.HasTarget);
    public bool PlayerControl => true;

    /// <summary>
    /// Main wins over Second and Second over Third when several are held, so one frame never starts
    /// two attacks.
    /// </summary>
    private static AttackButton? HeldButton =>
        InputManager.shooting ? AttackButton.Main
        : InputManager.secondFire ? AttackButton.Second
        : InputManager.thirdFire ? AttackButton.Third
        : null;

    public void Update()
    {
        // A button beyond the array, or one whose entry is null, does nothing.
        if (HeldButton is { } button && (int)button < _inputs.Length && _inputs[(int)button] is { Ready: true } pressed)
            Shoot(pressed);
        foreach (EntityAttack slot in _attacks)
            slot.Update();
        _fightObject.IsMovingTarget = NeedMoveToTarget;

        // Both sides are squared, which saves a root: 12 units from the dance point gives 144 and
        // the dance goes on, 13 gives 169 and ends it.
        if (_isDance && Vector3.DistanceSquared(_fightObject.Object.Position, _dancePoint) > DanceFloorRadiusSquared)
        {
            _isDance = false;
            _fightObject.Require<BotStateMachine>().SwitchToIdle();
        }
    }

    // The player does the looking.
    public void Scan() { }

    public void ResetPositionScan() { }

    public void CheckPosition() { }

    public void ResetControl()
    {
        SetPlayerControl(false);
        // Without this the attack, which outlives the ride on the fighter, would keep calling a
        // slot of the discarded scanner.
        _melee?.Attack.OnAttackEnded -= _melee.Skip;
    }

    public void SetDancePoint(Vector3 point, bool active) => (_dancePoint, _isDance) = (point, active);

    private static float WindowOf(IBotAttack attack) => attack switch
    {
        MeleeBotAttack => MeleeWindow,
        LaserBotAttack laser => laser.Duration,
        _ => ShotWindow,
    };

    private void SetPlayerControl(bool value) => _attacks.ForEach(slot => slot.SetPlayerControl(value));

    private void Shoot(EntityAttack slot)
    {
        ReadyAttack = slot.Attack;
        CanAttack = true;
        slot.Shoot();
        // Ranged attacks follow the camera's crosshair, close ones the fighter's own facing. With
        // nobody in front, SetTarget is not called at all.
        if (slot.Attack is RangedBotAttack ranged)
            ranged.SetTargetPosition(GetShootPosition());
        else if (slot.Attack is CloseBotAttack blow && Faced() is { } victim)
            blow.SetTarget(victim);
    }

    /// <summary>The body under the crosshair beyond the fighter, else the far end of the crosshair's line.</summary>
    private Vector3 GetShootPosition()
    {
        // The ray leaves the middle of the view. The dot product below measures how far along it
        // the camera's parent lies, so with the parent 6 units ahead the search starts 6 units
        // out.
        Ray aim = _entityCamera.ViewportRay(new Vector2(0.5f));
        // A line from the camera may pass through the fighter itself or through someone behind it.
        Vector3 start = aim.At(Vector3.Dot(_entityCamera.Object.Parent!.Position - aim.Origin, aim.Direction));
        return Casts.Ray(start, aim.Direction, out RayHit hit, AimReach, Tags.CutLayerMask) ? hit.Point : aim.At(AimReach);
    }

    private Collider? Faced() =>
        Casts.Ray(_fightObject.Object.Position + _fightObject.center, _fightObject.Object.Forward, out RayHit hit, MeleeAimReach, Tags.CutLayerMask)
            ? hit.Collider
            : null;
}
