namespace Wendlow.Games.Zentrova.Runtime.Player;

/// <summary>Holds controls of the action map for as long as it is pressed.</summary>
public sealed class OnScreenButton : Component, IPointerDown, IPointerUp
{
    public string[] controlPaths = [];

    private int _presses;

    public void OnPointerDown(PointerEvent e) => Change(1);

    public void OnPointerUp(PointerEvent e) => Change(-Math.Min(_presses, 1));

    protected override void OnDisabled() => Change(-_presses);

    private void Change(int presses)
    {
        _presses += presses;
        foreach (string path in controlPaths)
            Controls.At(path).Holds += presses;
    }
}
