namespace Wendlow.Games.Zentrova.Runtime.World;

/// <summary>A press of interact, by key, gamepad or the touch HUD's button, works the door or the lift button that the player looks at.</summary>
public sealed class DoorAction : Component
{
    /// <summary>What the ray is cast from; the player's camera when left empty.</summary>
    public SceneObject? eyes;

    private bool _wasInteracting;

    protected override void OnFirstFrame() => eyes ??= Scenes.FindTagged(Tags.PlayerCamera) ?? Object;

    protected override void OnFrame()
    {
        bool pressed = InputManager.interacting && !_wasInteracting;
        _wasInteracting = InputManager.interacting;
        if (!pressed || eyes is null || !Casts.Ray(eyes.Position, eyes.Forward, out RayHit hit))
            return;
        if (hit.Object.Tag == Door.DoorTag)
            hit.Object.Get<Door>()?.ActionDoor();
        if (evelator_controll.IsButton(hit.Collider.Object.Name) && hit.Collider.Object.Get<pass_on_parent>() is { } link)
            link.MyParent.Require<evelator_controll>().AddTaskEve(hit.Collider.Object.Name);
    }
}
