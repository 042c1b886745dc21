namespace Wendlow.Games.Zentrova.Content;

/// <summary>Scales a window down where the screen leaves it less room than it needs, and never up.</summary>
public sealed class WindowFit : UiElement
{
    public UiRect Room = null!;

    /// <summary>The window's size with the margin that it keeps.</summary>
    public Vector2 Needs;

    protected override void OnLateFrame()
    {
        Vector2 room = Room.Extent;
        Object.LocalScale = new Vector3(MathF.Min(1f, MathF.Min(room.X / Needs.X, room.Y / Needs.Y)));
    }
}
