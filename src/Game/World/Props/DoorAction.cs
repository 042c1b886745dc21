namespace Wendlow.Games.Zentrova.Runtime.World;

/// <summary>Pressing E works the door or the lift button that the player looks at.</summary>
public sealed class DoorAction : Component
{
    /// <summary>What the ray is cast from; the player's camera when left empty.</summary>
    public SceneObject? eyes;

    protected override void OnFirstFrame() => eyes ??= Scenes.FindTagged(Tags.PlayerCamera) ?? Object;

    protected override void OnFrame()
    {
        if (!Keyboard.WentDown(Key.E) || eyes is null || !Casts.Ray(eyes.Position, eyes.Forward, out RayHit hit))
            return;
        if (hit.Object.Tag == Door.DoorTag)
            hit.Object.Get<Door>()?.ActionDoor();
        if (evelator_controll.IsButton(hit.Collider.Object.Name) && hit.Collider.Object.Get<pass_on_parent>() is { } link)
            link.MyParent.Require<evelator_controll>().AddTaskEve(hit.Collider.Object.Name);
    }
}
