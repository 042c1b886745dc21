namespace Wendlow.Games.Zentrova.Runtime.World;

/// <summary>Shows the crosshair while its object is shown, and hides it with it.</summary>
public sealed class ActiveObjectListener : Component
{
    public SceneObject? crosshair;

    protected override void OnEnabled() => crosshair?.Active = true;

    protected override void OnDisabled() => crosshair?.Active = false;
}
