/*
 * Ties one picture to its tile in the library and passes the tile's clicks on. A click only raises
 * OnSelectedEvent; the frame that marks the tile changes when a listener calls Select or Unselect.
 */
namespace Wendlow.Games.Zentrova.Runtime.UI.ModEditor;

/// <summary>A tile of the picture library.</summary>
public interface LibraryItem
{
    event Action<LibraryItem>? OnSelectedEvent;

    /// <summary>The picture that the tile shows.</summary>
    Picture Sprite { get; }

    void Select();

    void Unselect();

    /// <summary>Takes the tile off the library.</summary>
    void Remove();
}

public sealed class LibraryItemImpl : LibraryItem
{
    private readonly LibraryItemHolderMono _holder;

    public LibraryItemImpl(LibraryItemHolderMono holder, Picture picture)
    {
        _holder = holder;
        Sprite = picture;
        holder.Image.Picture = picture;
        holder.Title.Text = picture.Name;
        holder.Button.Clicked.Listen(Selected);
        Unselect();
    }

    public event Action<LibraryItem>? OnSelectedEvent;

    public Picture Sprite { get; }

    public SceneObject Object => _holder.Object;

    public void Select() => _holder.SelectedFrame.Active = true;

    public void Unselect() => _holder.SelectedFrame.Active = false;

    /// <summary>
    /// Drops the click listener and the subscribers first, so that the tile reports no further
    /// selection. The scene object may already be gone, and then there is nothing left to destroy.
    /// </summary>
    public void Remove()
    {
        _holder.Button.Clicked.Unlisten(Selected);
        OnSelectedEvent = null;
        if (_holder.Object.Exists())
            _holder.Object.Destroy();
    }

    private void Selected() => OnSelectedEvent?.Invoke(this);
}
