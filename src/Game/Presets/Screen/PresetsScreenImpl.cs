/*
 * Adds saving to the preset loader screen: the save button opens the name panel, the typed name
 * comes back to Save, and a successful save becomes a new tile. Initialize hooks this up before
 * the base class starts, and Dispose unhooks it before the base class is disposed.
 */
namespace Wendlow.Games.Zentrova.Runtime.UI.PresetsScreen;

/// <summary>The presets screen of a room, which also saves the room under a typed name.</summary>
public sealed class PresetsScreenImpl(
    PresetsScreenReferenceHolderMono holder, PlayerCanvasReferenceHolder canvas, PresetLoader loader, PresetRemover remover,
    PresetControllerSingleton controller, PresetsScreenImporter importer, PresetScreenExporter exporter, GameAnalytics analytics,
    ZentrovaAdsManager ads, PresetSaver saver)
    : PresetScreenLoaderImpl(holder, canvas, loader, remover, controller, importer, exporter, analytics, ads)
{
    private readonly PresetScreenTypePresetNameImpl _nameEntry = new(holder.PresetScreenTypePresetNameReferenceHolderMono);

    public PresetScreenTypePresetName NameEntry => _nameEntry;

    public override void Initialize()
    {
        _nameEntry.Initialize();
        Holder.SaveButton.Clicked.Listen(_nameEntry.Show);
        _nameEntry.OnPresetNameChanged += Save;
        base.Initialize();
    }

    public override void Dispose()
    {
        Holder.SaveButton.Clicked.Unlisten(_nameEntry.Show);
        _nameEntry.OnPresetNameChanged -= Save;
        _nameEntry.Dispose();
        base.Dispose();
    }

    private void Save(string presetName)
    {
        // An empty name is replaced by one numbered from the tile count: with three tiles on show
        // it becomes Preset4.
        if (presetName.Length == 0)
            presetName = $"Preset{Panels.Count + 1}";

        // A preset that could not be written has said why, and gets no tile.
        if (saver.SavePreset(presetName) is not { } state)
            return;
        CreatePanel(PresetsRecorderImpl.GetFileName(state), state.texture2D);
        // Only a save that leaves a single tile selects it; later saves leave the player's
        // selection alone.
        if (Panels.Count == 1)
            SelectFirst();
        Analytics.SavedPreset(presetName);
    }
}
