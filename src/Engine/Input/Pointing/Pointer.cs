namespace Wendlow.Engine.Input;

/// <summary>The mouse, the gamepad's pointer or one finger. It stays the same object from press to release.</summary>
public sealed class Pointer(long id, bool isFinger)
{
    public long Id => id;

    public bool IsFinger => isFinger;

    /// <summary>Pixels from the bottom left corner of the screen.</summary>
    public Vector2 Position { get; internal set; }

    public Vector2 Delta { get; internal set; }

    /// <summary>Notches scrolled in this frame.</summary>
    public Vector2 Wheel { get; internal set; }

    public bool IsHeld { get; internal set; }

    public bool WentDown { get; internal set; }

    public bool WentUp { get; internal set; }

    internal void Lift()
    {
        WentUp |= IsHeld;
        WentDown = false;
        IsHeld = false;
    }

    internal void BeginFrame()
    {
        Delta = Vector2.Zero;
        WentDown = false;
        WentUp = false;
    }
}
