namespace Wendlow.Engine.Navigation;

/// <summary>Marks a character that follows routes, and holds where it is going. The character does the walking.</summary>
public sealed class PathAgent : Component
{
    public Vector3 Destination { get; set; }
}
