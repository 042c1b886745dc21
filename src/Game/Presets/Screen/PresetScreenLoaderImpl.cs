/*
 * Keeps the preset tiles in one list, with one current name that Load and Export act on. The first
 * Show fills the list through the loader; from then on imports and removals change it through
 * events. A tile's OnSelected sets the current name, while its OnRemoved deletes the preset's
 * files and passes the selection to the first tile left. Initialize has to run before the buttons
 * do anything, and Dispose takes back the handlers it added.
 */
namespace Wendlow.Games.Zentrova.Runtime.UI.PresetsScreen;

/// <summary>The presets screen, which closes when the player is done.</summary>
public interface PresetScreenLoader
{
    event Action? OnHide;
}

/// <summary>
/// The presets screen of the menu: lists, loads after an ad, removes, imports and exports. The rooms' screen also saves. Either opens
/// from the presets button of the scene's player canvas, which in the menu is the menu's own.
/// </summary>
public class PresetScreenLoaderImpl(
    PresetsScreenReferenceHolderMono holder, PlayerCanvasReferenceHolder canvas, PresetLoader loader, PresetRemover remover,
    PresetControllerSingleton controller, PresetsScreenImporter importer, PresetScreenExporter exporter, GameAnalytics analytics,
    ZentrovaAdsManager ads)
    : PresetScreenLoader, IInitialiseHook, IDisposable
{
    private readonly List<PresetScreenPanelImpl> _panels = [];
    /// <summary>
    /// Empty until a tile is selected, and again once the last one is removed.
    /// </summary>
    private string _currentPresetName = "";
    /// <summary>
    /// Stays true after Close, so a reopened screen only reveals the tiles it already has.
    /// </summary>
    private bool _firstShowed;

    public event Action? OnHide;

    protected PresetsScreenReferenceHolderMono Holder => holder;

    protected GameAnalytics Analytics => analytics;

    /// <summary>The tiles, oldest first.</summary>
    public IReadOnlyList<PresetScreenPanel> Panels => _panels;

    public string CurrentPresetName => _currentPresetName;

    public virtual void Initialize()
    {
        holder.ScreenObject.Active = false;
        holder.CloseButton.Clicked.Listen(Close);
        holder.LoadButton.Clicked.Listen(Load);
        holder.ImportButton.Clicked.Listen(Import);
        holder.ExportButton.Clicked.Listen(Export);
        canvas.PresetsMenuButton.Clicked.Listen(Show);
        importer.OnPresetImported += AddImported;
    }

    /// <summary>
    /// Mirrors Initialize: a handler added there must be taken off here, or the button or importer
    /// holding it would go on calling this screen.
    /// </summary>
    public virtual void Dispose()
    {
        holder.CloseButton.Clicked.Unlisten(Close);
        holder.LoadButton.Clicked.Unlisten(Load);
        holder.ImportButton.Clicked.Unlisten(Import);
        holder.ExportButton.Clicked.Unlisten(Export);
        canvas.PresetsMenuButton.Clicked.Unlisten(Show);
        importer.OnPresetImported -= AddImported;
    }

    /// <summary>The folder is read on the first showing only; later changes come from this screen.</summary>
    public void Show()
    {
        holder.ScreenObject.Active = true;
        if (_firstShowed)
            return;
        _firstShowed = true;
        holder.LoadingPresetImage.Active = true;
        foreach (LoadedPresetInfo preset in loader.GetPresets())
            CreatePanel(preset.name, preset.texture);
        holder.LoadingPresetImage.Active = false;
        SelectFirst();
    }

    public void Close()
    {
        holder.ScreenObject.Active = false;
        OnHide?.Invoke();
    }

    /// <summary>
    /// Adds the tile at the end without selecting it, so that Show can select once, after the whole
    /// list is in.
    /// </summary>
    protected PresetScreenPanelImpl CreatePanel(string presetName, Picture? picture)
    {
        var tile = holder.PresetScreenPanelReferenceHolderPrefab.Object.Instantiate(holder.PresetScreenPanelsParent.Object)
            .Require<PresetScreenPanelReferenceHolderMono>();
        tile.Object.Active = true;
        var panel = new PresetScreenPanelImpl(tile, presetName, picture);
        panel.OnSelected += Select;
        panel.OnRemoved += Remove;
        _panels.Add(panel);
        ShowEmpty();
        return panel;
    }

    /// <summary>
    /// With no tile left there is nothing to act on, so the name is cleared and Load and Export are
    /// disabled until Select enables them.
    /// </summary>
    protected void SelectFirst()
    {
        if (_panels.Count > 0)
        {
            _panels[0].SelectPanel();
            return;
        }

        _currentPresetName = "";
        holder.LoadButton.Interactable = holder.ExportButton.Interactable = false;
    }

    private void Select(PresetScreenPanel selected)
    {
        holder.LoadButton.Interactable = holder.ExportButton.Interactable = true;
        _currentPresetName = selected.PresetName;
        // The loop does not skip the chosen panel, and nothing here marks it.
        foreach (PresetScreenPanelImpl panel in _panels)
            panel.UnselectPanel();
    }

    private void Remove(PresetScreenPanel removed)
    {
        // The tile leaves the list first, since SelectFirst and ShowEmpty both go by what remains:
        // with A, B and C listed, removing A selects B.
        _panels.Remove((PresetScreenPanelImpl)removed);
        remover.RemovePreset(removed.PresetName);
        SelectFirst();
        ShowEmpty();
    }

    private void ShowEmpty() => holder.EmptyText.Active = _panels.Count == 0;

    private void Load()
    {
        // Copied before the ad, so that selecting another tile meanwhile cannot change which
        // preset is loaded.
        string presetName = _currentPresetName;
        ads.ShowRewardedName("LOAD_PRESET", () =>
        {
            analytics.LoadedPreset(presetName);
            // On null the room is left as it is and the screen stays open.
            if (loader.LoadPresetFromJson(presetName) is not { } state)
                return;
            controller.ApplyPreset(state);
            Close();
        });
    }

    private void Import()
    {
        importer.PickPreset();
        // Counts the press of the button, whether or not a file is taken in; the new tile comes
        // through AddImported.
        analytics.ImportedPreset();
    }

    // Before the first showing, the showing's listing will find it.
    private void AddImported(string path)
    {
        if (_firstShowed)
            CreatePanel(path, loader.GetTextureFromFile(path));
    }

    private void Export()
    {
        exporter.ExportPreset(_currentPresetName);
        analytics.ExportedPreset(_currentPresetName);
    }
}
