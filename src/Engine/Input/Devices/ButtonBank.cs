namespace Wendlow.Engine.Input;

/// <summary>A row of buttons: which are held, and which changed in this frame.</summary>
internal sealed class ButtonBank(int count)
{
    private readonly bool[] _held = new bool[count];
    private readonly bool[] _changed = new bool[count];

    public bool AnyHeld => _held.AsSpan().Contains(true);

    public bool AnyWentDown { get; private set; }

    public bool IsHeld(int button) => _held[button];

    public bool WentDown(int button) => _changed[button] && _held[button];

    public bool WentUp(int button) => _changed[button] && !_held[button];

    /// <summary>False when the button has already changed in this frame, so that the change must wait for the next.</summary>
    public bool TrySet(int button, bool held)
    {
        if (_held[button] == held)
            return true;
        if (_changed[button])
            return false;
        _held[button] = held;
        _changed[button] = true;
        AnyWentDown |= held;
        return true;
    }

    public void ReleaseAll()
    {
        for (int i = 0; i < _held.Length; i++)
        {
            _changed[i] |= _held[i];
            _held[i] = false;
        }
    }

    public void BeginFrame()
    {
        Array.Clear(_changed);
        AnyWentDown = false;
    }

    public void Reset()
    {
        Array.Clear(_held);
        BeginFrame();
    }
}
