namespace Wendlow.Engine.Input;

/// <summary>The one owner of the mouse pointer. A scene asks for it to be captured; every open panel holds a claim that frees it.</summary>
public static class PointerCapture
{
    private static readonly List<(object Owner, Action? Close)> claims = [];

    /// <summary>The scene steers its view with the mouse.</summary>
    public static bool Wanted { get; set; }

    /// <summary>Frees the pointer for a moment although no panel is open.</summary>
    public static bool Lent { get; set; }

    /// <summary>The window should hide the pointer and report only its movement.</summary>
    public static bool IsCaptured => SteersView && InputFeed.HasFocus && !Mouse.ActsAsFinger;

    /// <summary>The player is in the scene rather than pointing at the screen.</summary>
    public static bool SteersView => Wanted && !Lent && !HasPanel;

    public static bool HasPanel => claims.Count > 0;

    /// <summary>Esc or the gamepad's start button went down in this frame and there was no panel to close.</summary>
    public static bool BackWithNothingOpen { get; private set; }

    /// <summary>Puts a panel on top. Esc calls <paramref name="close"/>; without one, Esc does nothing while the panel is on top.</summary>
    public static void Claim(object owner, Action? close = null)
    {
        Release(owner);
        claims.Add((owner, close));
    }

    public static void Release(object owner)
    {
        for (int i = claims.Count - 1; i >= 0; i--)
        {
            if (claims[i].Owner == owner)
                claims.RemoveAt(i);
        }
    }

    public static bool IsOnTop(object owner) => HasPanel && claims[^1].Owner == owner;

    internal static void Update()
    {
        claims.RemoveAll(static claim => !claim.Owner.Exists());
        bool back = (Keyboard.WentDown(Key.Escape) && !Keyboard.IsTyping) || Gamepad.WentDown(PadButton.Start);
        BackWithNothingOpen = back && !HasPanel;
        if (back && HasPanel)
            Guard.Raise(claims[^1].Close);
    }

    internal static void Reset()
    {
        claims.Clear();
        Wanted = false;
        Lent = false;
        BackWithNothingOpen = false;
    }
}
