namespace Wendlow.Games.Zentrova.Runtime.UI.ModEditor;

/// <summary>The parts of the mod editor: a sliding panel with the picture library and the frame in which a photo is placed.</summary>
public sealed class ModEditorReferenceHolderMono : Component
{
    public UiRect RT = null!;
    public UiButton ButtonClose = null!;
    public SceneObject Mask = null!;
    public UiImage PhotoHolder = null!;
    public UiSlider SizeSlider = null!;
    public UiButton ButtonSave = null!;
    public UiButton ButtonLoad = null!;
    public UiButton ButtonDelete = null!;
    public UiRect Content = null!;
    public LibraryItemHolderMono ItemPrefab = null!;
    public PresetScreenTypePresetNameReferenceHolderMono NameScreen = null!;
    public OverwritePopupHolderMono OverwritePopupHolder = null!;
    public UiRect PhotoRt = null!;

    /// <summary>The help shown while no photo is in the frame.</summary>
    public SceneObject Descriptions = null!;

    public ModEditorImageCallbacks ImageCallbacks = null!;
}

/// <summary>One tile of the picture library.</summary>
public sealed class LibraryItemHolderMono : Component
{
    public UiImage Image = null!;
    public UiButton Button = null!;
    public SceneObject SelectedFrame = null!;
    public UiText Title = null!;
}

/// <summary>The popup that offers a copy under another name when a name is taken.</summary>
public sealed class OverwritePopupHolderMono : Component
{
    public SceneObject PresetNamePanel = null!;
    public UiButton SaveButton = null!;
    public UiButton DiscardButton = null!;
    public UiTextField NameInputField = null!;
}

/// <summary>Passes on the drags of the photo area.</summary>
public sealed class ModEditorImageCallbacks : Component, IPointerDown, IPointerDrag, IPointerUp
{
    public event Action<PointerEvent>? OnBeginDragEvent;
    public event Action<PointerEvent>? OnDragEvent;
    public event Action<PointerEvent>? OnEndDragEvent;

    public void OnPointerDown(PointerEvent e) => OnBeginDragEvent?.Invoke(e);

    public void OnPointerDrag(PointerEvent e) => OnDragEvent?.Invoke(e);

    public void OnPointerUp(PointerEvent e) => OnEndDragEvent?.Invoke(e);
}
