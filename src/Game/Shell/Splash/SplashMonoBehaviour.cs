/*
 * SplashControllerImpl drives these parts: it puts LoadingSprite into SplashImage to cover the
 * screen, then clears the images and deactivates MainImageGameObject to uncover it.
 */
namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>The parts of the splash canvas.</summary>
public sealed class SplashMonoBehaviour : Component
{
    public SceneObject MainImageGameObject { get; init; } = null!;
    public UiImage SplashImage { get; init; } = null!;
    public UiImage ZentrovaTextImage { get; init; } = null!;
    public UiText TextLoading { get; init; } = null!;
    public UiText VersionNumberText { get; init; } = null!;
    public Sprite LoadingSprite { get; init; } = null!;
}
