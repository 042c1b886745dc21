namespace skarvel;

/// <summary>Keeps the player's visible parts at the body.</summary>
public sealed class PlayerGraphics : Component
{
    public SceneObject player = null!;

    protected override void OnFrame() => Object.Position = player.Position;
}
