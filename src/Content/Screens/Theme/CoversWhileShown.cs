namespace Wendlow.Games.Zentrova.Content;

/// <summary>Hides parts of the screen below a window while the window is up, such as the close button of the panel that opened it, and brings them back when it goes.</summary>
public sealed class CoversWhileShown : Component
{
    public SceneObject[] Covered = [];

    protected override void OnEnabled() => Show(false);

    protected override void OnDisabled() => Show(true);

    private void Show(bool shown)
    {
        foreach (SceneObject covered in Covered)
            covered.Active = shown;
    }
}
