namespace Wendlow.Games.Zentrova.Runtime.Fight;

/// <summary>Something with a number of uses.</summary>
public interface ObjectSpending
{
    /// <summary>Raised with the share of the uses that is left.</summary>
    event Action<float>? OnSpend;

    void Spend();
}

/// <summary>Counts an object's uses down, and removes it in a puff after the last.</summary>
public class ObjectSpendingMono : Component, ObjectSpending
{
    public int value;
    public ParticleEmitter? destroyParticles;

    private int _startValue;

    public event Action<float>? OnSpend;

    public void Spend()
    {
        value--;
        OnSpend?.Invoke((float)value / _startValue);
        if (value > 0)
            return;
        destroyParticles?.Instantiate(Object.Position, Quaternion.Identity);
        Object.Destroy();
    }

    /// <summary>Remembers the starting number of uses.</summary>
    protected override void OnWake() => _startValue = value;
}
