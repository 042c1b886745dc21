namespace Wendlow.Games.Zentrova.Runtime.World;

/// <summary>How to lay copies of a template out on a circle. It holds settings alone and does nothing while the game runs.</summary>
public sealed class CircleSpawner : Component
{
    public SceneObject? template;
    public int numberOfObjects = 20;
    public float radius = 5;
    public float size = 5;
    public float startAngle;
    public bool randomRotate;
    public bool addOffset;
    public bool randomScale;
}
