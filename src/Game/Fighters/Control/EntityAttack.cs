namespace Wendlow.Games.Zentrova.Runtime.Fight.EntityControl;

/// <summary>One attack of a driven fighter: its cool-down, and the short while after a press in which it counts as having a target.</summary>
public sealed class EntityAttack(IBotAttack attack, float duration)
{
    private float _cooldown;

    public IBotAttack Attack => attack;
    public bool HasTarget { get; private set; }
    public bool Ready => _cooldown <= 0f;

    public void Shoot()
    {
        HasTarget = true;
        _cooldown = attack.Delay;
    }

    public void Update()
    {
        if (_cooldown > 0f)
            _cooldown -= Clock.Delta;
        if (duration < attack.Delay - _cooldown || Ready)
            Skip();
    }

    public void Skip() => HasTarget = false;

    public void SetPlayerControl(bool value) => attack.PlayerControl = value;
}
