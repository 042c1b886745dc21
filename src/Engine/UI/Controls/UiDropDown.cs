namespace Wendlow.Engine.UI;

/// <summary>A control that opens a list of options to choose from.</summary>
public sealed class UiDropDown : UiControl, IPointerClick
{
    public Signal<int> Changed = new();

    private readonly List<SceneObject> _rows = [];
    [Authored] private int _value;

    public List<string> Options { get; set; } = [];

    /// <summary>Shows the chosen option.</summary>
    public UiText? Caption { get; set; }

    /// <summary>An inactive child with a canvas of its own. A click on it, beside the list, closes it.</summary>
    public UiButton? Popup { get; set; }

    /// <summary>The list inside the popup; its pivot is put at the middle of the control's lower edge.</summary>
    public UiRect? List { get; set; }

    /// <summary>An inactive button with a text, inside the list, that is copied for each option.</summary>
    public UiButton? Row { get; set; }

    /// <summary>The name of a part of <see cref="Row"/> that shows only on the chosen option's row.</summary>
    public string ChosenMark { get; set; } = "Chosen";

    /// <summary>The chosen option's index. Setting it raises <see cref="Changed"/> when it differs.</summary>
    public int Value
    {
        get => _value;
        set
        {
            value = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            if (_value == value)
                return;
            _value = value;
            Changed.Raise(value);
        }
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (!Interactable || Popup is null || List is null || Row is null)
            return;

        for (int i = 0; i < Options.Count; i++)
            _rows.Add(MakeRow(Row.Object, i));
        Popup.Object.Active = true;
        List.Size = List.Size with { X = Rect.Extent.X };
        UiScreen.Arrange();
        List.ScreenPosition = Rect.LocalToScreen(new Vector2(Rect.Area.Centre.X, Rect.Area.Y));
        List.ScreenPosition += new Vector2(0f, MathF.Max(0f, -List.ScreenArea.Y));
    }

    protected override void OnWake() => Popup?.Clicked.Listen(Close);

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Caption?.Text = _value < Options.Count ? Options[_value] : "";
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    private SceneObject MakeRow(SceneObject template, int index)
    {
        SceneObject row = template.Instantiate(template.Parent);
        row.Name = Options[index];
        row.Active = true;
        row.InChildren<UiText>()?.Text = Options[index];
        row.Descendant(ChosenMark)?.Active = index == _value;
        row.Require<UiButton>().Clicked.Listen(() =>
        {
            Close();
            Value = index;
        });
        return row;
    }

    private void Close()
    {
        Popup?.Object.Active = false;
        _rows.ForEach(static row => row.Destroy());
        _rows.Clear();
    }
}
