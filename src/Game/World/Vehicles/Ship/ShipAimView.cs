namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>The HUD's sight while the player sails a ship with guns: the broadside goes where it points.</summary>
public sealed class ShipAimView : Component
{
    public SceneObject sight = null!;

    protected override void OnFrame()
    {
        bool shown = ShipWeaponController.Sailed is not null;
        if (sight.Active != shown)
            sight.Active = shown;
    }
}
