namespace Wendlow.Games.Zentrova.Runtime.Pirates;

/// <summary>The enemy brig and the points of the sea where brigs are put.</summary>
public sealed class ShipBotHolder : Component
{
    public SceneObject shipPrefab = null!;
    public SceneObject[] points = [];

    public SceneObject ShipPrefab => shipPrefab;

    public SceneObject[] Points => points;
}
