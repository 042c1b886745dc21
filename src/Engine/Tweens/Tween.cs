namespace Wendlow.Engine.Tweens;

/// <summary>A change spread over time. It runs from the moment it is made, and ends quietly when its target is destroyed.</summary>
[Shared]
public abstract class Tween
{
    public const int Forever = -1;

    private readonly object? _target;
    private Action? _completed;
    private float _delay;
    private float _elapsed;
    private int _loops = 1;
    private bool _yoyo;
    private bool _unscaled;
    private bool _finished;
    private bool _killed;

    protected Tween(object? target, float seconds)
    {
        _target = target;
        Seconds = MathF.Max(0f, seconds);
        TweenPlayer.Add(this);
    }

    public bool IsActive => !_finished && !_killed;

    /// <summary>The length of one pass.</summary>
    protected float Seconds { get; set; }

    protected Ease Ease { get; set; } = Ease.OutQuad;

    internal float TotalSeconds => _loops < 0 ? float.PositiveInfinity : _delay + Seconds * _loops;

    /// <summary>Set once a sequence has taken over the playing of this tween.</summary>
    internal bool InSequence { get; set; }

    internal bool HasBegun { get; private set; }

    internal virtual bool HasLostTarget => _target is not null && !_target.Exists();

    public static TweenSequence Sequence() => new();

    /// <summary>Calls back after a while on the game clock.</summary>
    public static Tween Delay(float seconds, Action then) => new TweenSequence().Pause(seconds).Then(then);

    /// <summary>Reports a number as it runs between two values.</summary>
    public static Tween Number(float from, float to, float seconds, Action<float> show, object? target = null) =>
        new ValueTween<float>(target, seconds, () => from, show, (start, t) => Maths.LerpUnclamped(start, to, t));

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Plays several passes, each from the start.</summary>
    public Tween Looped(int passes = Forever)
    {
        _loops = passes;
        return this;
    }

    /// <summary>Plays several passes, every second one backwards.</summary>
    public Tween Yoyo(int passes = 2)
    {
        _yoyo = true;
        return Looped(passes);
    }

    /// <summary>Keeps running while the game is paused or slowed.</summary>
    public Tween Unscaled()
    {
        _unscaled = true;
        return this;
    }

    /// <summary>Calls back on completion, but not when killed.</summary>
    public Tween Then(Action completed)
    {
        _completed += completed;
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public void Kill() => _killed = true;

    /// <summary>Jumps to the end.</summary>
    public void Complete()
    {
        if (_loops < 0)
            Kill();
        Seek(TotalSeconds);
    }

    internal bool Targets(object target) => _target == target;

    internal void Advance() => Seek(_elapsed += _unscaled ? Clock.UnscaledDelta : Clock.Delta);

    internal void Seek(float time)
    {
        if (HasLostTarget)
            Kill();

        // Summed frame times fall a hair short of round durations.
        bool atEnd = time >= TotalSeconds - 1e-4f;
        if (_killed || time < _delay || (atEnd && _finished))
            return;

        HasBegun = true;
        _finished = atEnd;
        float passes = atEnd || Seconds == 0f ? _loops : (time - _delay) / Seconds;
        int pass = atEnd ? _loops - 1 : (int)passes;
        float progress = passes - pass;
        Show(Ease.At(_yoyo && pass % 2 == 1 ? 1f - progress : progress));
        if (atEnd && !_killed)
            _completed?.Invoke();
    }

    internal void Rewind() => Seek(_delay);

    protected abstract void Show(float progress);
}
