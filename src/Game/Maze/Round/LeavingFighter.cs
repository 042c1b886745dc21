namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>Tells when a fighter is taken out of the round alive: cut apart by the player's blade, or gone some other way.</summary>
public sealed class LeavingFighter : Component
{
    /// <summary>Raised with whether a cut took the fighter apart.</summary>
    public event Action<bool>? Left;

    protected override void OnDestroyed()
    {
        if (Get<IDamageable>() is { IsAlive: true })
            Left?.Invoke(Object.AllInChildren<CutTarget>(includeInactive: true).Exists(target => target.IsBeingCut));
    }
}
