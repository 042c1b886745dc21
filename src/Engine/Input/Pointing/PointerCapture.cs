namespace Wendlow.Engine.Input;

/// <summary>The one owner of the mouse pointer. A scene asks for it to be captured; every open panel holds a claim that frees it.</summary>
public static class PointerCapture
{
    private static readonly List<(object Owner, Action? Close, SceneObject? Shown)> claims = [];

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

    /// <summary>
    /// Puts a panel on top. Esc calls <paramref name="close"/>; without one, Esc does nothing while the panel is on top.
    /// <paramref name="shown"/> is what the panel draws, when the owner is not a component of it: a panel claimed later
    /// but drawn on a canvas behind an open one does not take Esc from the one in front.
    /// </summary>
    public static void Claim(object owner, Action? close = null, SceneObject? shown = null)
    {
        Release(owner);
        claims.Add((owner, close, shown ?? (owner as Component)?.Object));
    }

    public static void Release(object owner)
    {
        for (int i = claims.Count - 1; i >= 0; i--)
        {
            if (claims[i].Owner == owner)
                claims.RemoveAt(i);
        }
    }

    public static bool IsOnTop(object owner) => HasPanel && claims[Top()].Owner == owner;

    // The latest claim, unless an earlier one draws on a canvas in front of it.
    private static int Top()
    {
        int top = claims.Count - 1;
        int layer = Layer(claims[top].Shown);
        for (int i = top - 1; i >= 0 && layer >= 0; i--)
        {
            if (Layer(claims[i].Shown) is var other && other > layer)
                (top, layer) = (i, other);
        }

        return top;
    }

    // Where the canvas that draws an object lies among the screen's canvases, back to front; -1 when unknown.
    private static int Layer(SceneObject? shown) =>
        shown?.InParents<UI.UiCanvas>(includeInactive: true) is { } canvas ? IndexOf(UI.UiScreen.Canvases, canvas) : -1;

    private static int IndexOf(IReadOnlyList<UI.UiCanvas> canvases, UI.UiCanvas canvas)
    {
        for (int i = 0; i < canvases.Count; i++)
        {
            if (canvases[i] == canvas)
                return i;
        }

        return -1;
    }

    internal static void Update()
    {
        claims.RemoveAll(static claim => !claim.Owner.Exists());
        bool back = (Keyboard.WentDown(Key.Escape) && !Keyboard.IsTyping) || Gamepad.WentDown(PadButton.Start);
        BackWithNothingOpen = back && !HasPanel;
        if (back && HasPanel)
            Guard.Raise(claims[Top()].Close);
    }

    internal static void Reset()
    {
        claims.Clear();
        Wanted = false;
        Lent = false;
        BackWithNothingOpen = false;
    }
}
