namespace Wendlow.Games.Zentrova.Runtime.UI.ModEditor;

/// <summary>A tile of the picture library.</summary>
public sealed class LibraryItemImpl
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

    public event Action<LibraryItemImpl>? OnSelectedEvent;

    public Picture Sprite { get; }

    public SceneObject Object => _holder.Object;

    public void Select() => _holder.SelectedFrame.Active = true;

    public void Unselect() => _holder.SelectedFrame.Active = false;

    public void Remove()
    {
        _holder.Button.Clicked.Unlisten(Selected);
        OnSelectedEvent = null;
        if (_holder.Object.Exists())
            _holder.Object.Destroy();
    }

    private void Selected() => OnSelectedEvent?.Invoke(this);
}
