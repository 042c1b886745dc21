using System.Globalization;

namespace Wendlow.Games.Zentrova.Runtime.UI.ModEditor;

/// <summary>The mod editor, which slides in over the game.</summary>
public interface ModEditorController
{
    event Action? OnScreenHidden;

    /// <summary>With the new picture's tile.</summary>
    event Action<LibraryItem>? OnIconSavedEvent;

    /// <summary>With the name of the picture about to be deleted.</summary>
    event Action<string>? OnNexbotNeedRemoveEvent;

    void Show();
}

/// <summary>Frames a photo and saves it as a picture under a name, shows the saved pictures, and deletes them.</summary>
public sealed class ModEditorControllerImpl(
    ModEditorReferenceHolderMono holder, ImagePickerImpl picker, ModEditorItemsFactory items, ModEditorIconLoader icons, IFileDialogs dialogs,
    INotices notices) : ModEditorController, IInitialiseHook, IDisposable
{
    public const string NoPictureNotice = "Load a picture first, then save it.";

    private readonly PresetScreenTypePresetNameImpl _nameEntry = new(holder.NameScreen);
    private readonly OverwritePopupImpl _overwritePopup = new(holder.OverwritePopupHolder);
    private SlidingPanel _panel = null!;
    private LibraryItem? _selected;

    public event Action? OnScreenHidden;
    public event Action<LibraryItem>? OnIconSavedEvent;
    public event Action<string>? OnNexbotNeedRemoveEvent;

    public bool IsShown => _panel.IsShown;

    public void Initialize()
    {
        _panel = new SlidingPanel(holder.RT, SlidingPanel.Left, shown: false);
        holder.RT.Object.Active = false;
        holder.ButtonClose.Clicked.Listen(Hide);
        holder.ButtonLoad.Clicked.Listen(Pick);
        holder.ButtonSave.Clicked.Listen(AskName);
        holder.ButtonDelete.Clicked.Listen(Delete);
        _nameEntry.Initialize();
        _nameEntry.OnPresetNameChanged += TrySave;
        _overwritePopup.Initialize();
        _overwritePopup.OnNameOverwriteEvent += SaveCopy;
        items.OnItemsCreated += ListenToItems;
        ListenToItems();
        dialogs.Dropped += OnDropped;
        ClearPhoto();
    }

    public void Dispose()
    {
        holder.ButtonClose.Clicked.Unlisten(Hide);
        holder.ButtonLoad.Clicked.Unlisten(Pick);
        holder.ButtonSave.Clicked.Unlisten(AskName);
        holder.ButtonDelete.Clicked.Unlisten(Delete);
        _nameEntry.OnPresetNameChanged -= TrySave;
        _nameEntry.Dispose();
        _overwritePopup.OnNameOverwriteEvent -= SaveCopy;
        _overwritePopup.Dispose();
        items.OnItemsCreated -= ListenToItems;
        dialogs.Dropped -= OnDropped;
        foreach (LibraryItem item in items.Items)
            item.Remove();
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
            _overwritePopup.Show(name);
            return;
        }

        SaveAs(name);
    }

    private void SaveAs(string name)
    {
        if (!picker.TrySave(name, out LibraryItem? item))
            return;
        Select(item);
        item.OnSelectedEvent += Select;
        icons.AddNew(item.Sprite);
        OnIconSavedEvent?.Invoke(item);
    }

    // A copy under the typed name and the time, and a number besides when that is taken too; the picture of the name stays.
    private void SaveCopy(string name)
    {
        if (SafeNames.Clean(name, ModEditorIconLoaderImpl.Extension, out string? problem) is not { } typed)
        {
            notices.Show(problem + ".");
            return;
        }

        DateTime now = Clock.UtcNow.ToLocalTime();
        string stamped = string.Format(CultureInfo.InvariantCulture, "{0}_{1:00}{2:00}{3}_{4:00}{5:00}{6:00}",
            typed, now.Day, now.Month, now.Year, now.Hour, now.Minute, now.Second);
        string copy = stamped;
        for (int number = 2; icons.CheckOverwrite(copy); number++)
            copy = $"{stamped}-{number}";
        SaveAs(copy);
    }

    private void Pick() => picker.PickImage(ShowPhoto);

    private void OnDropped(string path)
    {
        if (IsShown && FileKind.Picture.Fits(path))
            picker.Load(path, ShowPhoto);
    }

    // Once for each tile, whether the tiles were made before this editor started or after.
    private void ListenToItems()
    {
        foreach (LibraryItem item in items.Items)
        {
            item.OnSelectedEvent -= Select;
            item.OnSelectedEvent += Select;
        }
    }

    private void Select(LibraryItem item)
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
        items.Remove(item);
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
