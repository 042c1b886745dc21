namespace Wendlow.Games.Zentrova.Runtime.RampTrack;

/// <summary>
/// The giant darts board at the end of the flight. Once a run has armed it, the first body to fly in knocks out the pieces round
/// the point it strikes and scores their values.
/// </summary>
public sealed class Darts : Component, ITriggerEnter
{
    public const float HitGap = 10f;
    public const float ShowSeconds = 5f;

    public Scoreboard scoreboard = null!;
    public SceneObject parent = null!;
    public SoundSource? audioSource;
    public float radius = 2.5f;
    /// <summary>The HUD's label of the score, taken from the HUD when the board starts.</summary>
    public PlayerScoreHolder _playerScore { get; private set; } = null!;

    private DartsPeace[] _parts = [];
    private double _delay;
    private bool _hitOnce;

    public bool IsRun { get; set; }

    /// <summary>The pieces that hits have knocked out of the board, wherever they lie.</summary>
    public IEnumerable<DartsPeace> KnockedOut => _parts.Where(part => !part.rb.Kinematic);

    public IReadOnlyList<DartsPeace> Parts => _parts;

    protected override void OnFirstFrame()
    {
        _parts = [.. parent.AllInChildren<DartsPeace>()];
        scoreboard.SetScore(_parts.Sum(part => part.score));
        _playerScore = UIController.instance.PlayerScore!;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!IsRun || other.Body is not { } body || _hitOnce && Clock.RealTime - _delay < HitGap)
            return;
        // The reach is centred a metre into the board from where the body came in.
        float reach = radius * (body.Object.Get<TransportBase>() is not null ? body.Object.LocalScale.X : 1);
        int score = 0;
        foreach (Collider near in Overlaps.Sphere(other.Object.Position - Object.Forward, reach, Tags.RoomObjectsLayerMask))
        {
            if (!near.Object.Name.Contains(DartsPeace.Name) || near.Object.Get<DartsPeace>() is not { rb.Kinematic: true } piece)
                continue;
            piece.rb.Kinematic = false;
            piece.rb.Velocity = body.Velocity * Dice.Range(0.5f, 2f);
            piece.rb.AddTorque(Dice.OnSphere * 200, Push.Impulse);
            score += piece.score;
        }

        _playerScore.Show(score);
        scoreboard.SetPlayerScore(score);
        Require<Collider>().Enabled = _parts.Any(part => part.rb.Kinematic);
        _delay = Clock.RealTime;
        _hitOnce = true;
        audioSource?.Play();
        IsRun = false;
        StartRoutine(HideLater());
    }

    private IEnumerator HideLater()
    {
        yield return Wait.Seconds(ShowSeconds);
        _playerScore.Hide();
    }
}
