namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>The game's own consent pop-up.</summary>
public interface GdprUi
{
    bool IsPopUpShown { get; }

    /// <summary>Opens it, but only while consent applies and has not been given.</summary>
    void Show();
}

/// <summary>Holds the pop-up's template.</summary>
public sealed record GdprUiSettings(SceneObject GDPRPrefab);

/// <summary>Makes the run's one pop-up.</summary>
public sealed class GdprUiFactory(Container container, GdprUiSettings settings)
{
    public GdprUi Create() => container.Instantiate(settings.GDPRPrefab).RequireComponent<GdprUi>();
}
