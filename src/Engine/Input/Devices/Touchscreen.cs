namespace Wendlow.Engine.Input;

/// <summary>The fingers on the screen in this frame, oldest first. A lifted finger stays listed for one frame.</summary>
public static class Touchscreen
{
    private static readonly List<Pointer> fingers = [];

    /// <summary>The screen has been touched in this run.</summary>
    public static bool IsPresent { get; private set; }

    public static IReadOnlyList<Pointer> Fingers => fingers;

    public static bool IsTouched => fingers.Exists(static finger => finger.IsHeld);

    public static bool AnyWentDown => fingers.Exists(static finger => finger.WentDown);

    internal static bool TryPress(long id, Vector2 position)
    {
        if (Find(id) is { } known)
            return known.IsHeld;
        fingers.Add(new Pointer(id, isFinger: true) { Position = position, IsHeld = true, WentDown = true });
        IsPresent = true;
        return true;
    }

    internal static bool TryMove(long id, Vector2 position)
    {
        if (Find(id) is not { IsHeld: true } finger || finger.Position == position)
            return true;
        if (finger.WentDown)
            return false; // The press is reported where it landed.
        finger.Delta += position - finger.Position;
        finger.Position = position;
        return true;
    }

    internal static bool TryLift(long id)
    {
        if (Find(id) is not { IsHeld: true } finger)
            return true;
        if (finger.WentDown)
            return false;
        finger.Lift();
        return true;
    }

    internal static void ReleaseAll() => fingers.ForEach(static finger => finger.Lift());

    internal static void BeginFrame()
    {
        fingers.RemoveAll(static finger => !finger.IsHeld);
        fingers.ForEach(static finger => finger.BeginFrame());
    }

    internal static void Reset()
    {
        fingers.Clear();
        IsPresent = false;
    }

    private static Pointer? Find(long id)
    {
        foreach (var finger in fingers)
        {
            if (finger.Id == id)
                return finger;
        }
        return null;
    }
}
