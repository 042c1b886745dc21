/*
 * Shows one saved preset as a tile and turns its two buttons into events for the owner. The
 * constructor fills in the picture and captions, hooks the buttons and starts the tile unselected.
 * A tile knows nothing of its siblings, so clearing another tile's highlight is left to whoever
 * listens to OnSelected.
 */
namespace Wendlow.Games.Zentrova.Runtime.UI.PresetsScreen;

/// <summary>One tile of the presets screen.</summary>
public interface PresetScreenPanel
{
    event Action<PresetScreenPanel>? OnRemoved;
    event Action<PresetScreenPanel>? OnSelected;

    /// <summary>The preset's file: a full path, or a bare file name for one saved in this visit.</summary>
    string PresetName { get; }

    void SelectPanel();

    void UnselectPanel();
}

public sealed class PresetScreenPanelImpl : PresetScreenPanel
{
    private readonly PresetScreenPanelReferenceHolderMono _holder;

    public PresetScreenPanelImpl(PresetScreenPanelReferenceHolderMono holder, string presetName, Picture? picture)
    {
        _holder = holder;
        PresetName = presetName;
        holder.PreviewImage.Picture = picture;
        (string name, string date, string room) = PresetFileNames.Captions(presetName);
        (holder.PresetNameText.Text, holder.PresetDateText.Text, holder.MapNameText.Text) = (name, date, room);
        holder.SelectButton.Clicked.Listen(SelectPanel);
        holder.RemoveButton.Clicked.Listen(Remove);
        UnselectPanel();
    }

    public event Action<PresetScreenPanel>? OnRemoved;
    public event Action<PresetScreenPanel>? OnSelected;

    public string PresetName { get; }

    public SceneObject Object => _holder.Object;

    public void SelectPanel()
    {
        // Raised before the highlight is set, so a listener that unselects all tiles, this one
        // included, still leaves this one highlighted.
        OnSelected?.Invoke(this);
        _holder.BackGroundImage.Sprite = _holder.SelectSprite;
    }

    public void UnselectPanel() => _holder.BackGroundImage.Sprite = _holder.UnSelectSprite;

    private void Remove()
    {
        // Listeners run first, while the tile's scene object still stands; only then are the
        // buttons and events let go and the object destroyed.
        OnRemoved?.Invoke(this);
        _holder.SelectButton.Clicked.Unlisten(SelectPanel);
        _holder.RemoveButton.Clicked.Unlisten(Remove);
        OnRemoved = OnSelected = null;
        _holder.Object.Destroy();
    }
}
