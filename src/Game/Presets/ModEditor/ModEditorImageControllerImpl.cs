namespace Wendlow.Games.Zentrova.Runtime.UI.ModEditor;

/// <summary>Moves and zooms the photo behind the frame, never so far that the frame shows beyond its edges.</summary>
public sealed class ModEditorImageControllerImpl(ModEditorReferenceHolderMono holder) : IInitialiseHook, IDisposable
{
    public void Initialize()
    {
        holder.ImageCallbacks.OnDragEvent += Drag;
        holder.SizeSlider.Changed.Listen(Zoom);
    }

    public void Dispose()
    {
        holder.ImageCallbacks.OnDragEvent -= Drag;
        holder.SizeSlider.Changed.Unlisten(Zoom);
    }

    public void SetPosition(Vector2 delta)
    {
        UiRect photo = holder.PhotoRt;
        photo.Position = Framing.Clamp(photo.Position + delta, photo.Size, photo.Object.LocalScale.X);
    }

    // The photo keeps under the pointer, whatever the canvas's scale.
    private void Drag(PointerEvent e)
    {
        UiRect frame = holder.PhotoRt.Object.Parent!.Rect;
        SetPosition(frame.ScreenToLocal(e.Position) - frame.ScreenToLocal(e.Position - e.Delta));
    }

    private void Zoom(float zoom)
    {
        holder.PhotoRt.Object.LocalScale = new Vector3(zoom, zoom, 1f);
        SetPosition(Vector2.Zero);
    }
}
