namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Shows the game's version.</summary>
public sealed class VersionMonoBehaviour : Component
{
    public UiText version = null!;

    protected override void OnFirstFrame() => version.Text = $"v{GetType().Assembly.GetName().Version!.ToString(fieldCount: 3)}";
}
