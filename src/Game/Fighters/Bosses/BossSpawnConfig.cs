namespace Wendlow.Games.Zentrova.Runtime.BossFight;

/// <summary>Where bosses appear.</summary>
public static class BossSpawnConfig
{
    public static readonly Vector3 CatfishPosition = new(-730f, 68f, -160f);
    public static readonly Vector3 SharkPosition = new(-600f, 28.5f, 200f);

    /// <summary>The boss point of a room's scene, from the room's row.</summary>
    public static Vector3 GetPosition(string sceneName) =>
        RoomsExtensions.BossPoint(sceneName) ?? throw new ArgumentException($"This scene not exist in build settings, name: {sceneName}.");
}
