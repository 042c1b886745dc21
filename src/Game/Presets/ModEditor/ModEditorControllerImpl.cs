using System.Globalization;

namespace Wendlow.Games.Zentrova.Runtime.UI.ModEditor;

/// <summary>The mod editor, which slides in over the game.</summary>
public interface ModEditorController
{
    event Action? OnScreenHidden;

    /// <summary>With the new picture.</summary>
    event Action<Picture>? OnIconSavedEvent;

    /// <summary>With the name of the picture about to be deleted.</summary>
    event Action<string>? OnNexbotNeedRemoveEvent;

    void Show();
}

/// <summary>Frames a photo and saves it as a picture under a name, shows the saved pictures, and deletes them.</summary>
public sealed class ModEditorControllerImpl(
    ModEditorReferenceHolderMono holder, ImagePickerImpl picker, ModEditorIconLoader icons, IFileDialogs dialogs, INotices notices)
    : ModEditorController, IInitialiseHook, IDisposable
{
    public const string NoPictureNotice = "Load a picture first, then save it.";

    private readonly PresetScreenTypePresetNameImpl _nameEntry = new(holder.NameScreen);
    private readonly List<LibraryItemImpl> _items = [];
    private SlidingPanel _panel = null!;
    private LibraryItemImpl? _selected;

    public event Action? OnScreenHidden;
    public event Action<Picture>? OnIconSavedEvent;
    public event Action<string>? OnNexbotNeedRemoveEvent;

    public IReadOnlyList<LibraryItemImpl> Items => _items;

    public bool IsShown => _panel.IsShown;

    public void Initialize()
    {
        _panel = new SlidingPanel(holder.RT, SlidingPanel.Left, shown: false);
        holder.RT.Object.Active = false;
        holder.ButtonClose.Clicked.Listen(Hide);
        holder.ButtonLoad.Clicked.Listen(Pick);
        holder.ButtonSave.Clicked.Listen(AskName);
        holder.ButtonDelete.Clicked.Listen(Delete);
        holder.OverwritePopupHolder.SaveButton.Clicked.Listen(SaveCopy);
        holder.OverwritePopupHolder.DiscardButton.Clicked.Listen(HidePopup);
        holder.OverwritePopupHolder.PresetNamePanel.Active = false;
        _nameEntry.Initialize();
        _nameEntry.OnPresetNameChanged += TrySave;
        dialogs.Dropped += OnDropped;
        foreach (Picture picture in icons.Icons.ToArray())
            Create(picture);
        ClearPhoto();
    }

    public void Dispose()
    {
        holder.ButtonClose.Clicked.Unlisten(Hide);
        holder.ButtonLoad.Clicked.Unlisten(Pick);
        holder.ButtonSave.Clicked.Unlisten(AskName);
        holder.ButtonDelete.Clicked.Unlisten(Delete);
        holder.OverwritePopupHolder.SaveButton.Clicked.Unlisten(SaveCopy);
        holder.OverwritePopupHolder.DiscardButton.Clicked.Unlisten(HidePopup);
        _nameEntry.OnPresetNameChanged -= TrySave;
        _nameEntry.Dispose();
        dialogs.Dropped -= OnDropped;
        _items.ForEach(item => item.Remove());
    }

    /// <summary>Slides between two fixed places, so that no run of clicks can send the panel past them.</summary>
    public void Show()
    {
        holder.RT.Object.Active = true;
        _panel.Show();
        _selected?.Unselect();
        _selected = null;
    }

    public void Hide()
    {
        _panel.Hide(() => holder.RT.Object.Active = false);
        OnScreenHidden?.Invoke();
        ClearPhoto();
    }

    /// <summary>Puts a new photo in the frame, filling it.</summary>
    public void ShowPhoto(Picture photo)
    {
        holder.PhotoHolder.Picture = photo;
        holder.PhotoRt.Size = Framing.FittedSize(photo.Width, photo.Height);
        ResetPhoto();
    }

    // A name is asked for only when there is a picture in the frame to save under it.
    private void AskName()
    {
        if (holder.PhotoHolder.Picture is null || !holder.Mask.Active)
        {
            notices.Show(NoPictureNotice);
            return;
        }

        _nameEntry.Show();
    }

    public void TrySave(string typed)
    {
        if (string.IsNullOrWhiteSpace(typed))
            return;
        if (SafeNames.Clean(typed, ModEditorIconLoaderImpl.Extension, out string? problem) is not { } name)
        {
            notices.Show(problem + ".");
            return;
        }

        if (icons.CheckOverwrite(name))
        {
            holder.OverwritePopupHolder.NameInputField.Text = name;
            holder.OverwritePopupHolder.PresetNamePanel.Active = true;
            return;
        }

        SaveAs(name);
    }

    private void SaveAs(string name)
    {
        if (picker.TrySave(name) is not { } picture)
            return;
        icons.AddNew(picture);
        LibraryItemImpl item = Create(picture);
        Select(item);
        OnIconSavedEvent?.Invoke(picture);
    }

    // A copy under the typed name and the time, and a number besides when that is taken too; the picture of the name stays.
    private void SaveCopy()
    {
        HidePopup();
        if (SafeNames.Clean(holder.OverwritePopupHolder.NameInputField.Text, ModEditorIconLoaderImpl.Extension, out string? problem) is not { } typed)
        {
            notices.Show(problem + ".");
            return;
        }

        DateTime now = Clock.UtcNow.ToLocalTime();
        string stamped = string.Format(CultureInfo.InvariantCulture, "{0}_{1:00}{2:00}{3}_{4:00}{5:00}{6:00}",
            typed, now.Day, now.Month, now.Year, now.Hour, now.Minute, now.Second);
        string name = stamped;
        for (int number = 2; icons.CheckOverwrite(name); number++)
            name = $"{stamped}-{number}";
        SaveAs(name);
    }

    private void HidePopup() => holder.OverwritePopupHolder.PresetNamePanel.Active = false;

    private void Pick() => picker.PickImage(ShowPhoto);

    private void OnDropped(string path)
    {
        if (IsShown && FileKind.Picture.Fits(path))
            picker.Load(path, ShowPhoto);
    }

    private LibraryItemImpl Create(Picture picture)
    {
        var tile = holder.ItemPrefab.Object.Instantiate(holder.Content.Object).Require<LibraryItemHolderMono>();
        tile.Object.Active = true;
        var item = new LibraryItemImpl(tile, picture);
        item.OnSelectedEvent += Select;
        _items.Add(item);
        return item;
    }

    private void Select(LibraryItemImpl item)
    {
        _selected?.Unselect();
        _selected = item;
        item.Select();
        holder.PhotoHolder.Picture = item.Sprite;
        holder.PhotoRt.Size = Framing.Frame;
        ResetPhoto();
    }

    private void Delete()
    {
        if (_selected is not { } item)
            return;
        OnNexbotNeedRemoveEvent?.Invoke(item.Sprite.Name);
        icons.Remove(item.Sprite);
        _items.Remove(item);
        item.Remove();
        _selected = null;
        ClearPhoto();
    }

    private void ResetPhoto()
    {
        holder.PhotoRt.Position = Vector2.Zero;
        holder.PhotoRt.Object.LocalScale = Vector3.One;
        holder.SizeSlider.SetQuietly(1f);
        holder.Mask.Active = true;
        holder.Descriptions.Active = false;
    }

    private void ClearPhoto()
    {
        holder.PhotoHolder.Picture = null;
        holder.Mask.Active = false;
        holder.Descriptions.Active = true;
    }
}
