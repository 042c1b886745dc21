namespace Wendlow.Games.Zentrova.Runtime.Survive;

/// <summary>
/// Tells once that an enemy of a wave is gone for good: when it dies, or when it leaves the room without dying (cleared, cut,
/// removed, fallen out, or lost as a sheep). A fighter hidden under a sheep is still about, so hiding does not count.
/// </summary>
public sealed class WaveEnemy : Component
{
    private bool _gone;

    public event Action<Vector3>? Gone;

    protected override void OnWake() => Require<FightObject>().Damageable.OnDied += Died;

    protected override void OnDestroyed() => Leave();

    private void Died() => Leave();

    private void Leave()
    {
        if (_gone)
            return;
        _gone = true;
        Gone?.Invoke(Object.Position);
    }
}
