namespace skarvel;

/// <summary>Shows or hides one object at each press of Q. No scene carries it, as Q throws a grenade.</summary>
public sealed class ShowAndHide : Component
{
    public SceneObject panel = null!;

    protected override void OnFrame() => panel.Active ^= Keyboard.WentDown(Key.Q) && !Keyboard.IsTyping;
}
