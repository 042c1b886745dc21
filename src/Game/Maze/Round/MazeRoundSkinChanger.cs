namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>The show of the player's skin before a round.</summary>
public interface MazeRoundSkinChanger
{
    IEnumerator StartAnimationWait();
}

/// <summary>
/// Shows the chosen skin at its spot and flies the child camera "Camera" once round it in eight seconds while the player is switched off,
/// and makes the skin the body that falls at the player's death.
/// </summary>
public sealed class MazeRoundSkinChangerMono : Component, MazeRoundSkinChanger
{
    public const float TourSeconds = 8;
    private const float Radius = 15;
    private const float Height = 5;
    private const int Steps = 24;

    private static readonly Vector3 CameraStart = new(0, 2, 3);
    private static readonly Vector3 LookHeight = new(0, 2, 0);

    public MazeDeathAnimationController deathAnimation = null!;

    /// <summary>The object of the player's own camera.</summary>
    public SceneObject playerCamera = null!;

    private MazeSkinObjectsSO _skinObjectsSo = null!;
    private GameProperties _gameProperties = null!;
    private SceneObject _player = null!;
    private SceneObject _cam = null!;
    private SceneObject? _skin;
    private readonly List<Vector3> _points = [];
    private Tween? _pathTweener;
    private Tween? _lookTweener;

    /// <summary>True while the camera flies round the skin.</summary>
    public bool IsTouring { get; private set; }

    [Injected]
    public void Construct(MazeSkinObjectsSO skinObjectsSo, GameProperties gameProperties, [Named(Tags.Player)] SceneObject player)
    {
        _skinObjectsSo = skinObjectsSo;
        _gameProperties = gameProperties;
        _player = player;
    }

    public static Vector3 GetPos(float radius, float angle, float y) => new(MathF.Cos(angle) * radius, y, MathF.Sin(angle) * radius);

    public IEnumerator StartAnimationWait()
    {
        yield return Wait.Seconds(1);
        string chosen = _gameProperties.MazeSelectedSkin;
        // A skin that is no longer in the list shows the first one, so that the round still has a body to drop.
        SpawnableObject? template = _skinObjectsSo.spawnableSkins.FirstOrDefault(skin => skin.Object.Name.Contains(chosen))
            ?? _skinObjectsSo.spawnableSkins.FirstOrDefault();
        if (template is not null)
        {
            _skin = template.Object.Instantiate(Object);
            _skin.LocalPosition = default;
            _skin.LocalRotation = Quaternion.Identity;
            deathAnimation.ChangePrefab(template.Object);
        }

        _cam = Object.Child("Camera")!;
        _cam.Active = true;
        playerCamera.Active = false;
        _player.Active = false;
        _cam.LocalPosition = CameraStart;

        _points.Clear();
        _points.Add(_cam.LocalPosition);
        for (int i = 1; i <= Steps; i++)
            _points.Add(GetPos(Radius, i * MathF.PI / 12 + MathF.PI / 2, Height));
        _points.Add(_cam.LocalPosition + Vector3.Up + Vector3.Forward);
        yield return Tour();
    }

    private IEnumerator Tour()
    {
        IsTouring = true;
        _pathTweener = _cam.TweenLocalPath(_points, TourSeconds).Eased(Ease.Linear);
        float elapsed = 0;
        while (elapsed < TourSeconds)
        {
            elapsed += Clock.Delta;
            Vector3 target = (_skin?.Position ?? Object.Position) + LookHeight;
            _lookTweener = _cam.TweenLookAt(target, 0);
            yield return Wait.EndOfFrame;
        }

        _player.Active = true;
        playerCamera.Active = true;
        _cam.Active = false;
        _skin?.Active = false;
        IsTouring = false;
    }

    protected override void OnDestroyed()
    {
        _pathTweener?.Kill();
        _lookTweener?.Kill();
    }
}
