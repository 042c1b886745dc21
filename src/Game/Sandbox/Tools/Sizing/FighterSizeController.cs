/*
 * Derives a fighter's strength from its size. OnWake records the starting values, and ApplySize
 * recomputes everything from them by the number of steps between the new size and the first, so
 * the result depends on the size and not on the way there. IncreaseSize and DecreaseSize check a
 * limit and then call ApplySize, which checks none itself.
 */
namespace Wendlow.Games.Zentrova.Runtime.Tools.SizeControllers;

/// <summary>Resizes a fighter, who grows faster, tougher, heavier and stronger with each step, and is healed by it.</summary>
public sealed class FighterSizeController : Component, SizeController
{
    /// <summary>Neither the size nor anything that follows it falls below this share of its start.</summary>
    private const float MinSize = 0.1f;

    private const float Step = 0.2f;
    private const float SpeedPerStep = 0.15f;
    private const float HealthPerStep = 1f;
    private const float MassPerStep = 0.1f;
    private const float DamagePerStep = 0.25f;
    private const float RangePerStep = 0.667f * Step;

    private FightObject _fightObject = null!;
    private BotDamageable? _botDamageable;
    private RigidBody _rigidbody = null!;
    private (IBotAttack Attack, float Damage, float Range)[] _startAttacks = [];
    private float _startSize;
    private float _startMoveSpeed;
    private float _startBotHealth;
    private float _startMass;

    public float CurrentSize { get; private set; }
    public float CurrentScale => CurrentSize / _startSize;

    public void IncreaseSize()
    {
        if (Object.LocalScale.X + Step <= SizeController.LargestSize)
            ApplySize(Object.LocalScale.X + Step);
    }

    public void DecreaseSize()
    {
        // The lower limit is relative to the start, unlike the fixed upper one: a fighter that
        // woke at size 2 may shrink to about 0.2.
        if (Object.LocalScale.X - Step >= _startSize * MinSize)
            ApplySize(Object.LocalScale.X - Step);
    }

    public void ApplySize(float size)
    {
        // Negative below the starting size, and not always whole: from a start of 1, size 1.5 is
        // 2.5 steps and size 0.6 is -2.
        float steps = (size - _startSize) / Step;
        Object.LocalScale = new Vector3(size);
        _fightObject.moveSpeed = Stepped(_startMoveSpeed, SpeedPerStep);
        _rigidbody.Mass = Stepped(_startMass, MassPerStep);
        // The dead are left out, so resizing does not give them health again. For the living,
        // damage taken is overwritten: a start of 10 becomes 12 at two steps up, whatever was
        // left.
        if (_botDamageable is { IsAlive: true })
            _botDamageable.health = Stepped(_startBotHealth, HealthPerStep);
        foreach ((IBotAttack attack, float damage, float range) in _startAttacks)
        {
            attack.Damage = Stepped(damage, DamagePerStep);
            attack.RangeFactor = Stepped(range, RangePerStep);
        }

        CurrentSize = size;

        // The floor keeps values above zero: a damage of 1 at four steps down would be 1 - 0.25 *
        // 4 = 0, so 0.1 is used.
        float Stepped(float start, float perStep) => MathF.Max(start + perStep * steps, start * MinSize);
    }

    protected override void OnWake()
    {
        _fightObject = Require<FightObject>();
        _botDamageable = Get<BotDamageable>();
        _rigidbody = Require<RigidBody>();
        _startSize = CurrentSize = Object.LocalScale.X;
        _startMoveSpeed = _fightObject.moveSpeed;
        _startBotHealth = _botDamageable?.health ?? 0f;
        _startMass = _rigidbody.Mass;
        // Only attacks present at waking are recorded, so one added later is not resized.
        _startAttacks = [.. Object.GetAll<IBotAttack>().Select(attack => (attack, attack.Damage, attack.RangeFactor))];
    }
}
