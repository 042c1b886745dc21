namespace Wendlow.Games.Zentrova.Runtime.World;

/// <summary>Ties a lift button to its lift.</summary>
public sealed class pass_on_parent : Component
{
    public SceneObject MyParent = null!;
}
