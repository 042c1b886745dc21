/*
 * Gives the menu's services their buttons, rectangles, tile template and tile rows through an
 * interface, so that they need not know the component. The component only holds these parts, which
 * are set as it is created.
 */
namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>The parts of the main menu.</summary>
public interface MainMenuReferenceHolder
{
    UiButton StartButton { get; }
    UiButton ExitButton { get; }
    UiButton SettingsButton { get; }
    UiButton PresetsButton { get; }
    UiButton ModEditorButton { get; }
    UiButton CloseRoomChoicePanelButton { get; }
    UiRect MenuRt { get; }
    UiRect RoomChoiceRt { get; }
    /// <summary>
    /// RoomPanelViewImpl.Factory instantiates this once for each tile, under one of the rows.
    /// </summary>
    ZentrovaItemHolderMono ZentrovaItemHolderPrefab { get; }

    /// <summary>The tile rows, top row first.</summary>
    UiRect[] HorizontalLayoutGroups { get; }
}

/// <summary>Hands the main menu's parts to its services.</summary>
public sealed class MainMenuReferenceHolderMono : Component, MainMenuReferenceHolder
{
    public UiButton StartButton { get; init; } = null!;
    public UiButton ExitButton { get; init; } = null!;
    public UiButton SettingsButton { get; init; } = null!;
    public UiButton PresetsButton { get; init; } = null!;
    public UiButton ModEditorButton { get; init; } = null!;
    public UiButton CloseRoomChoicePanelButton { get; init; } = null!;
    public UiRect MenuRt { get; init; } = null!;
    public UiRect RoomChoiceRt { get; init; } = null!;
    public ZentrovaItemHolderMono ZentrovaItemHolderPrefab { get; init; } = null!;
    /// <summary>
    /// MainMenuFactoryImpl indexes this by row, so each row that the rooms fill needs an entry.
    /// Nine rooms make five to a row and use entries 0 and 1.
    /// </summary>
    public UiRect[] HorizontalLayoutGroups { get; init; } = [];
}
