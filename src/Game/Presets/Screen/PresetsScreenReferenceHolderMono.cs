namespace Wendlow.Games.Zentrova.Runtime.UI.PresetsScreen;

/// <summary>The parts of the presets screen.</summary>
public sealed class PresetsScreenReferenceHolderMono : Component
{
    public PresetScreenPanelReferenceHolderMono PresetScreenPanelReferenceHolderPrefab = null!;
    public PresetScreenTypePresetNameReferenceHolderMono PresetScreenTypePresetNameReferenceHolderMono = null!;
    public UiRect PresetScreenPanelsParent = null!;
    public UiButton CloseButton = null!;
    public UiButton SaveButton = null!;
    public UiButton LoadButton = null!;
    public UiButton ImportButton = null!;
    public UiButton ExportButton = null!;
    public SceneObject LoadingPresetImage = null!;

    /// <summary>Shown while there is no tile.</summary>
    public SceneObject EmptyText = null!;

    public SceneObject ScreenObject = null!;
    public SceneObject RewardIcon = null!;
}

/// <summary>The parts of one tile of the presets screen.</summary>
public sealed class PresetScreenPanelReferenceHolderMono : Component
{
    public UiImage PreviewImage = null!;
    public UiButton SelectButton = null!;
    public UiText PresetNameText = null!;
    public UiText PresetDateText = null!;
    public UiText MapNameText = null!;
    public Sprite? SelectSprite;
    public Sprite? UnSelectSprite;
    public UiImage BackGroundImage = null!;
    public UiButton RemoveButton = null!;
}

/// <summary>The parts of the panel in which a name is typed.</summary>
public sealed class PresetScreenTypePresetNameReferenceHolderMono : Component
{
    public SceneObject PresetNamePanel = null!;
    public UiTextField PresetNameInputField = null!;
    public UiButton SaveButton = null!;
    public UiButton DiscardButton = null!;
}
