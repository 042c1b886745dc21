namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>Passes on the cutting part of a swing, and makes consecutive swings differ.</summary>
public sealed class SwordAnimation : Component
{
    public const string AttackType = "AttackType";

    public int attackTypesCount = 1;
    public Animator? animator;

    private int _currentAttackType;

    public event Action? OnStartAttack;
    public event Action? OnEndAttack;

    /// <summary>A swing was left, perhaps before its cut ended.</summary>
    public event Action? OnInterrupted;

    public void Interrupt() => OnInterrupted?.Invoke();

    public void StartSlice() => OnStartAttack?.Invoke();

    public void StopSlice()
    {
        OnEndAttack?.Invoke();
        if (attackTypesCount > 1)
            SwitchAttackType();
    }

    public void ResetAttackType() => SetAttackType(0);

    public void SwitchAttackType() => SetAttackType(_currentAttackType + 1 < attackTypesCount ? _currentAttackType + 1 : 0);

    protected override void OnEnabled() => ResetAttackType();

    private void SetAttackType(int type)
    {
        _currentAttackType = type;
        animator?.SetInt(AttackType, type);
    }
}
