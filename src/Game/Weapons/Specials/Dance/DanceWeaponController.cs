namespace Wendlow.Games.Zentrova.Runtime.Weapon.DanceNamespace;

/// <summary>The state that all dance guns of a room share.</summary>
public interface DanceWeaponController
{
    bool DanceActive { get; set; }

    /// <summary>Seconds danced since the last ball landed.</summary>
    float Time { get; set; }

    Dictionary<DanceWeaponBullet, DanceGroup> Groups { get; }

    /// <summary>The next loop in turn.</summary>
    DanceLoop GetLoop();
}

/// <summary>Lets fighters join and leave the dances, and ends the party when its time is up.</summary>
public sealed class DanceWeaponControllerImpl(WaitingView waitingView) : DanceWeaponController, IInitialiseHook, IDisposable
{
    private const float CheckPeriod = 2;
    private const float PartySeconds = 30;

    private readonly DanceLoop[] _loops =
    [
        new(DanceSoundType.Phonk, 1),
        new(DanceSoundType.DramBass, 2),
        new(DanceSoundType.Dubstep, 3),
        new(DanceSoundType.Kids, 4),
        new(DanceSoundType.Rock, 5, 6),
        new(DanceSoundType.Techno, 7, 8),
    ];

    private int _index;
    private Routine? _checking;

    public bool DanceActive { get; set; }

    public float Time { get; set; }

    public Dictionary<DanceWeaponBullet, DanceGroup> Groups { get; } = [];

    public DanceLoop GetLoop() => _loops[_index++ % _loops.Length];

    public void Initialize() => _checking = waitingView.StartCoroutine(Check());

    public void Dispose() => waitingView.StopCoroutine(_checking);

    private IEnumerator Check()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckPeriod);
            if (!DanceActive || Groups.Count == 0)
                continue;
            Time += CheckPeriod;

            // All stop before any starts, so that a fighter who has walked from one ball to another goes on dancing.
            foreach (var group in Groups.Values)
                group.Stop();
            if (Time > PartySeconds)
                EndParty();
            foreach (var group in Groups.Values)
            {
                group.Gather();
                group.Dance(_ => Dice.Pick(group.Loop.Animations));
            }
        }
    }

    private void EndParty()
    {
        foreach (var ball in Groups.Keys)
            ball.DestroyBullet();
        Groups.Clear();
        DanceActive = false;
    }
}
