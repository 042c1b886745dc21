namespace Wendlow.Games.Zentrova.Runtime.BossFight;

/// <summary>Where bosses appear.</summary>
public static class BossSpawnConfig
{
    public static readonly Vector3 CatfishPosition = new(-730f, 68f, -160f);
    public static readonly Vector3 SharkPosition = new(-600f, 28.5f, 200f);

    public static Vector3 GetPosition(string sceneName) => sceneName switch
    {
        "FlatgrassScene" or "OfficeScene" => new(0f, 0f, 200f),
        "MazeSmallScene" => new(-150f, 0f, 150f),
        "BigCityWinterScene" => new(72f, 0f, 185f),
        "SoccerFieldScene" => new(50f, 0f, 100f),
        "SchoolScene" => new(155f, -47.7f, 0f),
        _ => throw new ArgumentException($"This scene not exist in build settings, name: {sceneName}."),
    };
}
