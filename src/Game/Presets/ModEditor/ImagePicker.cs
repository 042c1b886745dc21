using System.Diagnostics.CodeAnalysis;

namespace Wendlow.Games.Zentrova.Runtime.UI.ModEditor;

/// <summary>Picks a photo, and cuts out what the frame shows of it as a picture of the store.</summary>
public interface ImagePicker
{
    /// <summary>Opens the system's dialog; the photo goes to the action, or nothing when the player cancels or the file is no picture.</summary>
    void PickImage(Action<Picture> action);

    /// <summary>The framed part, squeezed to a square and stored under the name, with its new tile; false when no photo is shown or it cannot be written.</summary>
    bool TrySave(string name, [NotNullWhen(true)] out LibraryItem? item);
}

public sealed class ImagePickerImpl(ModEditorReferenceHolderMono holder, ModEditorItemsFactory items, IFileDialogs dialogs, INotices notices)
    : ImagePicker
{
    public const int PictureSize = 256;

    /// <summary>A photo is scaled down to this on its longest side as it is read.</summary>
    public const int LongestPhotoSide = 2000;

    public void PickImage(Action<Picture> action) => dialogs.Open(FileKind.Picture, path => Load(path, action));

    public void Load(string? path, Action<Picture> action)
    {
        if (path is null)
            return;

        Picture? photo = null;
        bool tooLarge = false;
        try
        {
            photo = Picture.Decode(File.ReadAllBytes(path), out tooLarge, LongestPhotoSide);
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            Log.Warning($"{path} cannot be read: {error.Message}");
        }

        if (photo is null)
        {
            notices.Show(tooLarge
                ? $"{Path.GetFileName(path)} is too large: a photo may have up to {Picture.MostPixelsToDecode / 1_000_000} million pixels."
                : $"{Path.GetFileName(path)} is not a PNG or JPEG picture.");
            return;
        }

        photo.Name = Path.GetFileNameWithoutExtension(path);
        action(photo);
    }

    public bool TrySave(string name, [NotNullWhen(true)] out LibraryItem? item)
    {
        item = null;
        if (holder.PhotoHolder.Picture is not { } photo || !holder.Mask.Active)
            return false;

        float zoom = holder.SizeSlider.Value;
        (int x, int y, int width, int height) = Framing.Crop(photo.Width, photo.Height, holder.PhotoRt.Size, zoom, holder.PhotoRt.Position);
        Picture picture = photo.Cropped(x, photo.Height - y - height, width, height, PictureSize, PictureSize);
        picture.Name = name;
        try
        {
            SafeFile.WriteBytes(ModEditorIconLoaderImpl.PathOf(name), picture.ToPng());
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            Log.Warning($"The picture {name} could not be saved: {error.Message}");
            notices.Show($"The picture could not be saved ({error.Message.TrimEnd('.')}).");
            return false;
        }

        item = items.Create(picture);
        return true;
    }
}
