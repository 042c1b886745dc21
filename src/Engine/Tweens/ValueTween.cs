namespace Wendlow.Engine.Tweens;

/// <summary>
/// Changes one value, starting from whatever it is when the tween first plays. One of no duration shows its end at once,
/// and still reports its completion with the frame's other tweens.
/// </summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> _read;
    private readonly Action<T> _write;
    private readonly Func<T, float, T> _blend;
    private T? _start;

    public ValueTween(object? target, float seconds, Func<T> read, Action<T> write, Func<T, float, T> blend) : base(target, seconds)
    {
        _read = read;
        _write = write;
        _blend = blend;
        if (Seconds == 0f && (target is null || target.Exists()))
            Show(1f);
    }

    protected override void Show(float progress)
    {
        if (Seconds == 0f && _start is not null)
            return;
        _start ??= _read();
        _write(_blend(_start.Value, progress));
    }
}
