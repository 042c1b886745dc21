/*
 * Lays out the saved scenes window and the small name-typing windows that other screens reuse.
 * Build makes the grid, the empty and loading notices and the row of buttons, then passes them
 * with a tile template to a holder component; it wires only closing, not saving or loading. Typing
 * makes a hidden prompt and returns its parts as a TypingWindow, and NameEntry wraps that in a
 * holder of its own. A caller has to activate the prompt's shade to show it.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>The parts of a window in which a name is typed.</summary>
public sealed record TypingWindow(UiImage Shade, UiTextField Field, UiButton Save, UiButton Cancel);

/// <summary>The presets screen: a grid of saved scenes, and the buttons that save, load, share and take them in.</summary>
public static class PresetsScreen
{
    private const float Width = 1560f;
    private const float Height = 940f;
    private const float TileWidth = 330f;
    private const float TileHeight = 356f;
    private const float FootHeight = 112f;

    /// <summary>
    /// Card is the look of an unselected tile and Chosen that of a selected one; both are asked of
    /// Art again at every read.
    /// </summary>
    private static Sprite Card => Art.Framed("Sandbox/card", 36f);
    private static Sprite Chosen => Art.Framed("Sandbox/card-chosen", 36f);

    /// <param name="saves">Whether the screen saves the room; the menu's only loads.</param>
    public static PresetsScreenReferenceHolderMono Build(Component parent, bool saves)
    {
        UiImage shade = parent.Backdrop("PresetsScreen", 0.7f).Inset(-300f);
        // Undoes the shade's overhang, so the window is laid out within the parent's own bounds
        // while the shade reaches 300 units beyond them.
        UiRect safe = shade.Area("Safe").Inset(300f);
        ThemeWindow window = safe.Window("Presets", "PRESETS", Width, Height);
        window.Panel.Object.Add(new WindowFit { Room = safe, Needs = new Vector2(Width + 60f, Height + 80f) });
        PanelClaim claim = shade.Object.Add(new PanelClaim());
        // Going back acts as a click on the close button, so a handler on CloseButton covers both.
        claim.Back.Wire(window.Close.Click);

        // Leaves 132 units below the list: 112 for the buttons and a gap of 20.
        UiImage well = window.Body.Well("List").Inset(0f, 0f, 0f, FootHeight + 20f);
        well.Area("View").Inset(18f).ScrollGrid("Tiles", TileWidth, TileHeight, out UiGrid tiles);
        UiText empty = well.Paragraph("No saved scenes yet.\nSave this room, or import a preset file.", 38f, Anchor.Centre).Inset(60f).Coloured(Theme.Muted);
        // Without saving, the hint must not tell the player to save this room, as the button for
        // it is hidden below.
        if (!saves)
            empty.Text = "No saved scenes yet.\nSave one in a room, or import a preset file.";
        UiImage loading = well.Image("Loading", Branding.SpinnerArt).Sized(110f).Hidden();

        UiStack foot = window.Body.Row("Buttons", 24f).Along(Anchor.Bottom, FootHeight);
        UiButton save = foot.Button("Save", "SAVE", Theme.Green, "save").Sized(0f, FootHeight).Grows();
        // The button is built even when saving is off, so the holder's SaveButton is set in both
        // cases.
        save.Object.Active = saves;
        UiButton load = foot.Button("Load", "LOAD", Theme.Blue, "play").Sized(0f, FootHeight).Grows();
        SceneObject reward = Hud.RewardBadge(load);
        UiButton import = foot.Button("Import", "IMPORT", Theme.Purple, "import").Sized(0f, FootHeight).Grows();
        UiButton export = foot.Button("Export", "EXPORT", Theme.Orange, "export").Sized(0f, FootHeight).Grows();
        window.Close.WithKey("Esc");

        return shade.Object.Add(new PresetsScreenReferenceHolderMono
        {
            PresetScreenPanelReferenceHolderPrefab = Tile(),
            PresetScreenTypePresetNameReferenceHolderMono = NameEntry(parent, "NAME THIS SCENE", "My scene"),
            PresetScreenPanelsParent = tiles.Rect,
            CloseButton = window.Close,
            SaveButton = save,
            LoadButton = load,
            ImportButton = import,
            ExportButton = export,
            LoadingPresetImage = loading.Object,
            EmptyText = empty.Object,
            ScreenObject = shade.Object,
            RewardIcon = reward,
        });
    }

    /// <summary>A small window over the others, in which a name is typed.</summary>
    public static PresetScreenTypePresetNameReferenceHolderMono NameEntry(Component parent, string title, string placeholder)
    {
        // With no question, Typing makes the shorter window and moves the field up.
        TypingWindow typing = Typing(parent, "NameEntry", title, placeholder, question: null);
        return typing.Shade.Object.Add(new PresetScreenTypePresetNameReferenceHolderMono
        {
            PresetNamePanel = typing.Shade.Object,
            PresetNameInputField = typing.Field,
            SaveButton = typing.Save,
            DiscardButton = typing.Cancel,
        });
    }

    /// <summary>A hidden window with a question, a text field, and cancel and save buttons; Esc and its close button cancel.</summary>
    public static TypingWindow Typing(Component parent, string name, string title, string placeholder, string? question)
    {
        UiImage shade = parent.Backdrop(name, 0.5f).Inset(-300f);
        // The question adds 90 units of height. It spans 36 to 96 from the top of the body, so the
        // field starts at 110 instead of 40.
        ThemeWindow window = shade.Window("Name", title, 820f, question is null ? 430f : 520f);
        PanelClaim claim = shade.Object.Add(new PanelClaim());
        if (question is not null)
            window.Body.Paragraph(question, 32f).Along(Anchor.Top, 60f, gap: 36f);
        UiTextField field = window.Body.TextField("NameField", placeholder).Along(Anchor.Top, 92f, gap: question is null ? 40f : 110f, margin: 10f);
        // Caps typed names at 40 characters, for scene names and for the mod editor's pictures
        // alike.
        field.MaxLength = 40;
        UiStack buttons = window.Body.Row("Buttons", 24f).Along(Anchor.Bottom, 104f);
        UiButton cancel = buttons.Button("Cancel", "CANCEL", Theme.Red, "close").Sized(0f, 104f).Grows();
        UiButton save = buttons.Button("Save", "SAVE", Theme.Green, "check").Sized(0f, 104f).Grows();
        // The close button and the back action both click Cancel, so a caller that handles Cancel
        // has covered each way out. Wiring a handler to the close button alone would miss the
        // others.
        window.Close.Clicked.Wire(cancel.Click);
        claim.Back.Wire(cancel.Click);
        // Hidden only after it is fully built and wired. The shade is the object to switch on,
        // since the window and the claim belong to it.
        shade.Object.Active = false;
        return new TypingWindow(shade, field, save, cancel);
    }

    /// <summary>
    /// Template for one saved scene, with its texts left blank to be filled for each preset.
    /// </summary>
    private static PresetScreenPanelReferenceHolderMono Tile()
    {
        UiButton tile = new SceneObject("TileTemplate").Rect.BlankButton("Tile", Colour.White, Card).Sized(TileWidth, TileHeight);
        // Keeps 128 units at the bottom for the text: the date takes 26 to 60 and the name 66 to
        // 114, counted from the lower edge.
        UiImage preview = tile.Image("Preview").Inset(16f, 14f, 16f, 128f);
        preview.Image("Frame", Theme.FrameArt, Theme.Ink).Inset(-6f);
        UiImage room = preview.Chip("Room", Theme.Ink.WithAlpha(0.8f), 16f).At(Anchor.BottomLeft, 8f, 8f).Sized(200f, 40f);
        UiText roomText = room.Label("", 22f).Inset(12f, 0f, 12f, 2f).Snug();
        UiText name = tile.Label("", 34f).Along(Anchor.Bottom, 48f, gap: 66f, margin: 18f).Shortened();
        UiText date = tile.Paragraph("", 24f).Along(Anchor.Bottom, 34f, gap: 26f, margin: 18f).Coloured(Theme.Deep);
        // A button inside the tile's own button, so removing and selecting are separate clicks.
        UiButton remove = tile.IconButton("Remove", "trash", Theme.Red, 72f).At(Anchor.TopRight, 12f, 12f);
        // The background is the image on the tile button itself. Selection can be shown by
        // swapping its sprite between the two given here, and UnSelectSprite has to match the
        // sprite the tile is built with.
        return tile.Object.Add(new PresetScreenPanelReferenceHolderMono
        {
            PreviewImage = preview,
            SelectButton = tile,
            PresetNameText = name,
            PresetDateText = date,
            MapNameText = roomText,
            SelectSprite = Chosen,
            UnSelectSprite = Card,
            BackGroundImage = tile.Require<UiImage>(),
            RemoveButton = remove,
        });
    }
}
