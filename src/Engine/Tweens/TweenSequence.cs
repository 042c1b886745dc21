/*
 * Lays its steps out on a timeline and plays them by seeking each to its own local time. Append
 * and Pause move the start mark to the present end, while Join reuses the mark and may lengthen
 * the whole.
 */
namespace Wendlow.Engine.Tweens;

/// <summary>Tweens, pauses and calls played one after another, or side by side.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _lastStart;

    /// <summary>
    /// Linear, so that progress times length is the time actually played; the steps apply their own
    /// easing.
    /// </summary>
    internal TweenSequence() : base(null, 0f) => Ease = Ease.Linear;

    /// <summary>
    /// One step with a lost target ends the whole sequence at its next seek.
    /// </summary>
    internal override bool HasLostTarget => _steps.Exists(static step => step.Tween.HasLostTarget);

    public TweenSequence Append(Tween tween)
    {
        _lastStart = Seconds;
        return Join(tween);
    }

    /// <summary>Starts together with the step appended last.</summary>
    public TweenSequence Join(Tween tween)
    {
        if (float.IsInfinity(tween.TotalSeconds))
            throw new ArgumentException("A tween that never ends cannot be a step of a sequence.", nameof(tween));

        tween.InSequence = true;
        _steps.Add((_lastStart, tween));
        // After a step of 1 second, one of 0.5 starts at 1; joining one of 2 seconds also starts
        // it at 1 and makes the length 3.
        Seconds = MathF.Max(Seconds, _lastStart + tween.TotalSeconds);
        return this;
    }

    /// <summary>A negative pause counts as none.</summary>
    public TweenSequence Pause(float seconds)
    {
        _lastStart = Seconds;
        Seconds += MathF.Max(0f, seconds);
        return this;
    }

    public TweenSequence Call(Action action) => Append(new TweenSequence().Then(action));

    protected override void Show(float progress)
    {
        float time = progress * Seconds;
        // When a loop or yoyo goes back in time, steps that now lie ahead return to their
        // beginnings. Last goes first, so where several change the same value, the earliest step's
        // start is what remains.
        for (int i = _steps.Count - 1; i >= 0; i--)
        {
            if (_steps[i].Start > time && _steps[i].Tween is { HasBegun: true, TotalSeconds: > 0f } ahead)
                ahead.Rewind();
        }

        for (int i = 0; i < _steps.Count; i++)
            _steps[i].Tween.Seek(time - _steps[i].Start);
    }
}
