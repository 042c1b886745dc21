namespace Wendlow.Games.Zentrova.Runtime.UI.ModEditor;

/// <summary>The tiles of the picture library, one for each of the player's pictures.</summary>
public interface ModEditorItemsFactory
{
    /// <summary>Raised once the tiles of the stored pictures are made.</summary>
    event Action? OnItemsCreated;

    /// <summary>In the order they were made.</summary>
    IReadOnlyList<LibraryItem> Items { get; }

    LibraryItem Create(Picture picture);

    /// <summary>Deletes the tile's picture with its file and forgets the tile.</summary>
    void Remove(LibraryItem item);

    LibraryItem? GetItem(string name);
}

public sealed class ModEditorItemsFactoryImpl(ModEditorReferenceHolderMono holder, ModEditorIconLoader icons)
    : ModEditorItemsFactory, IInitialiseHook
{
    private readonly List<LibraryItemImpl> _items = [];
    private readonly Dictionary<string, LibraryItemImpl> _byName = new(StringComparer.OrdinalIgnoreCase);

    public event Action? OnItemsCreated;

    public IReadOnlyList<LibraryItemImpl> Items => _items;

    IReadOnlyList<LibraryItem> ModEditorItemsFactory.Items => _items;

    // The store reads its pictures as the run starts, so they are there for the first scene.
    public void Initialize()
    {
        foreach (Picture picture in icons.Icons.ToArray())
            Create(picture);
        OnItemsCreated?.Invoke();
    }

    public LibraryItem Create(Picture picture)
    {
        var tile = holder.ItemPrefab.Object.Instantiate(holder.Content.Object).Require<LibraryItemHolderMono>();
        tile.Object.Active = true;
        var item = new LibraryItemImpl(tile, picture);
        _items.Add(item);
        _byName[Key(picture.Name)] = item;
        return item;
    }

    public void Remove(LibraryItem item)
    {
        icons.Remove(item.Sprite);
        _items.Remove((LibraryItemImpl)item);
        _byName.Remove(Key(item.Sprite.Name));
    }

    public LibraryItem? GetItem(string name) => _byName.GetValueOrDefault(Key(name));

    private static string Key(string name) => name + ModEditorIconLoaderImpl.Extension;
}
