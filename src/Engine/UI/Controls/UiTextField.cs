/*
 * Edits a line of text from the keyboard while the field has focus. A press calls Focus; from then
 * on OnFrame reads the keys and decides whether to Blur, and OnLateFrame copies the result to the
 * label, caret and placeholder. Typing, deleting, caret moves and the Text setter go through Edit,
 * which keeps the caret within the text and raises Changed.
 */
namespace Wendlow.Engine.UI;

/// <summary>One line of text that the player types. A click gives it the keyboard; Enter, Esc or a click elsewhere takes it back.</summary>
public sealed class UiTextField : UiControl
{
    private const float BlinkSeconds = 1f;

    public Signal<string> Changed = new();

    /// <summary>Raised by Enter.</summary>
    public Signal<string> Submitted = new();

    [Authored] private string _text = "";
    private int _caret;
    private float _sinceEdit;
    private bool _focused;

    public int MaxLength { get; set; } = 64;

    /// <summary>Left-aligned.</summary>
    public UiText? Label { get; set; }

    public UiGraphic? Placeholder { get; set; }

    /// <summary>A child of the label, anchored at its left edge.</summary>
    public UiGraphic? Caret { get; set; }

    public string Text
    {
        get => _text;
        set => Edit(value, value.Length);
    }

    protected override bool HasFocus => _focused;

    public void Focus()
    {
        _focused = Keyboard.IsTyping = true;
        _caret = _text.Length;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (Interactable)
            Focus();
    }

    protected override void OnFrame()
    {
        if (!_focused)
            return;

        // The fields share this flag. When a press moves focus between two of them, the old one's
        // Blur can clear it after the new one's Focus, so the focused field sets it again each
        // frame.
        Keyboard.IsTyping = true;
        _sinceEdit += Clock.UnscaledDelta;
        ReadKeys();
        bool submitted = Keyboard.WentDown(Key.Enter);
        if (submitted || Keyboard.WentDown(Key.Escape) || PressedElsewhere())
            Blur();
        // Raised after Blur, so that a listener can call Focus and the field keeps it.
        if (submitted)
            Submitted.Raise(_text);
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Placeholder?.Enabled = _text.Length == 0 && !_focused;
        // Edit resets the time, so the caret shows for the half second after each keystroke and
        // does not blink out during quick typing.
        Caret?.Enabled = _focused && _sinceEdit % BlinkSeconds < BlinkSeconds / 2f;
        if (Label is null)
            return;

        Label.Text = _text;
        Label.ReadsTags = false;
        Caret?.Rect.Position = Caret.Rect.Position with { X = Label.WidthOfFirst(_caret) };
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Blur();
    }

    private void ReadKeys()
    {
        foreach (char letter in Keyboard.Typed)
        {
            // Surrogates are dropped because each is only half a character. The length limit holds
            // for typing only; text set by code is not cut.
            if (!char.IsControl(letter) && !char.IsSurrogate(letter) && _text.Length < MaxLength)
                Edit(_text.Insert(_caret, letter.ToString()), _caret + 1);
        }

        if (Keyboard.Struck(Key.Backspace) && _caret > 0)
            Edit(_text.Remove(_caret - 1, 1), _caret - 1);
        else if (Keyboard.Struck(Key.Delete) && _caret < _text.Length)
            Edit(_text.Remove(_caret, 1), _caret);
        else if (Keyboard.Struck(Key.Left))
            Edit(_text, _caret - 1);
        else if (Keyboard.Struck(Key.Right))
            Edit(_text, _caret + 1);
    }

    /// <summary>
    /// Moves the caret even when the text is the same, as the arrow keys rely on. Both fields are
    /// set before Changed is raised, so listeners see the new state. Typing c into "abd" at caret 2
    /// gives "abcd" and caret 3.
    /// </summary>
    private void Edit(string text, int caret)
    {
        _caret = Math.Clamp(caret, 0, text.Length);
        _sinceEdit = 0f;
        if (_text == text)
            return;
        _text = text;
        Changed.Raise(text);
    }

    private bool PressedElsewhere()
    {
        for (int i = 0; i < Pointers.All.Count; i++)
        {
            if (Pointers.All[i].WentDown && !Rect.ScreenArea.Contains(Pointers.All[i].Position))
                return true;
        }

        return false;
    }

    private void Blur()
    {
        // Without this check, disabling an unfocused field would end the typing in another.
        if (_focused)
            _focused = Keyboard.IsTyping = false;
    }
}
