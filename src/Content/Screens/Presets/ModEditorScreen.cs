/*
 * Lays out the window in which a photo is framed and saved as a picture, and the spawn menu card
 * that leads to it. Build puts the library grid on the left and the photo frame, zoom slider and
 * buttons on the right, then hands the live parts to one ModEditorReferenceHolderMono. The two
 * name windows come from PresetsScreen and start hidden. Only layout and the closing routes are
 * settled here; the photo, slider and save buttons get no handlers in this class.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>The mod editor: the library of the player's pictures beside the frame in which a photo is placed, zoomed and saved.</summary>
public static class ModEditorScreen
{
    private const float Width = 1640f;
    private const float Height = 920f;
    private const float FrameBorder = 14f;
    private const float TileWidth = 196f;
    private const float TileHeight = 236f;

    private static Sprite Card => Art.Framed("Sandbox/card", 36f);

    public static ModEditorReferenceHolderMono Build(Component parent)
    {
        // Root of the editor, handed out as RT. The shade and window are its children, so they
        // move with it.
        UiRect slide = parent.Area("ModEditor");
        // The negative inset pushes the shade 300 units past each edge of the slide.
        UiImage shade = slide.Backdrop("Shade", 0.7f).Inset(-300f);
        ThemeWindow window = slide.Window("Editor", "MOD EDITOR", Width, Height);
        // Going back clicks the close button, so both routes end in the same handlers on
        // ButtonClose.
        shade.Object.Add(new PanelClaim()).Back.Wire(window.Close.Click);
        // Asks for the window's size plus a margin, 1700 by 1000 units, within the slide's area.
        window.Panel.Object.Add(new WindowFit { Room = slide, Needs = new Vector2(Width + 60f, Height + 80f) });
        window.Close.WithKey("Esc");

        // The 600 units kept free on the right hold the 570 wide photo column and a gap of 30.
        UiImage library = window.Body.Well("Library").Inset(0f, 0f, 600f, 0f);
        library.Label("YOUR NEXTBOTS", 34f).Along(Anchor.Top, 50f, gap: 16f);
        library.Area("View").Inset(18f, 76f, 18f, 18f).ScrollGrid("Pictures", TileWidth, TileHeight, out UiGrid tiles);
        library.Paragraph("Pictures you save appear here, and in the Nextbots tab of the spawn menu.", 28f).Along(Anchor.Bottom, 90f, gap: 24f, margin: 40f)
            .Coloured(Theme.Muted);

        UiRect side = window.Body.Area("Photo").Along(Anchor.Right, 570f);
        // The frame is larger than the picture by the border on both sides. Insetting the mask by
        // the same border brings it back to exactly Framing.Frame, the size the photo is given, so
        // change these together.
        UiImage frame = side.Image("Frame", Theme.WellArt, Theme.Ink).At(Anchor.Top, 0f, 0f)
            .Sized(Framing.Frame.X + 2f * FrameBorder, Framing.Frame.Y + 2f * FrameBorder);
        UiImage descriptions = frame.Image("Help", Theme.RoundArt, Theme.Deep).Inset(FrameBorder);
        descriptions.Icon("import", 120f).At(Anchor.Centre, 0f, 90f).Coloured(Theme.Muted);
        descriptions.Paragraph("Load a photo, or drop one on the window.\nDrag it and zoom it until the face fills the frame.", 30f)
            .At(Anchor.Centre, 0f, -80f).Sized(Framing.Frame.X - 40f, 200f);
        UiRect mask = frame.Area("Mask").Inset(FrameBorder);
        // Cuts off whatever part of the photo is dragged or zoomed beyond the frame.
        mask.Object.Add(new UiMask());
        UiImage photo = mask.Image("Picture").At(Anchor.Centre).Sized(Framing.Frame.X, Framing.Frame.Y);
        // An invisible surface over the whole mask takes the pointer instead of the photo. Its
        // area stays put while the photo moves and scales, and the drag callbacks are attached to
        // it.
        UiImage grip = mask.Image("Grip", colour: Colour.Clear).Inset();
        grip.CatchesPointer = true;
        // An inset of 6 puts the ring's outer edge 8 units outside the photo's.
        frame.Image("Border", Theme.FrameArt, Theme.Yellow).Inset(FrameBorder - 8f);

        // Negative offsets from the top run downwards: the frame's full height with both borders,
        // then a gap of 16.
        UiImage zoom = side.Chip("Zoom").At(Anchor.Top, 0f, -(Framing.Frame.Y + 2f * FrameBorder + 16f)).Sized(540f, 84f);
        zoom.Icon("minus", 44f).At(Anchor.Left, 14f);
        zoom.Icon("plus", 44f).At(Anchor.Right, -14f);
        // Zoom runs from 1 to 3 and starts at its lower end, the size at which the photo matches
        // the mask.
        UiSlider slider = zoom.Slider("Size", 1f, 3f, 1f).Inset(66f, 10f, 66f, 10f);

        UiStack buttons = side.Row("Buttons", 16f).Along(Anchor.Bottom, 104f);
        // A width of zero with Grows lets this button and SAVE share the row's spare width, while
        // the delete button keeps its fixed 104.
        UiButton load = buttons.Button("LoadPhoto", "PHOTO", Theme.Purple, "import", 34f).Sized(0f, 104f).Grows();
        UiButton save = buttons.Button("SavePicture", "SAVE", Theme.Green, "save", 34f).Sized(0f, 104f).Grows();
        UiButton delete = buttons.IconButton("DeletePicture", "trash", Theme.Red, 104f);

        // Hangs from the parent rather than the slide, so moving or hiding the slide leaves this
        // window alone.
        TypingWindow popup = PresetsScreen.Typing(parent, "Overwrite", "NAME TAKEN", "", "A picture of that name exists. Save a copy under this name:");
        return slide.Object.Add(new ModEditorReferenceHolderMono
        {
            RT = slide,
            ButtonClose = window.Close,
            Mask = mask.Object,
            PhotoHolder = photo,
            SizeSlider = slider,
            ButtonSave = save,
            ButtonLoad = load,
            ButtonDelete = delete,
            Content = tiles.Rect,
            ItemPrefab = Tile(),
            NameScreen = PresetsScreen.NameEntry(parent, "NAME THIS NEXTBOT", "My nextbot"),
            OverwritePopupHolder = popup.Shade.Object.Add(new OverwritePopupHolderMono
            {
                PresetNamePanel = popup.Shade.Object,
                SaveButton = popup.Save,
                DiscardButton = popup.Cancel,
                NameInputField = popup.Field,
            }),
            PhotoRt = photo.Rect,
            Descriptions = descriptions.Object,
            ImageCallbacks = grip.Object.Add(new ModEditorImageCallbacks()),
        });
    }

    /// <summary>The card at the end of the spawn menu's Nextbots tab that opens the editor.</summary>
    public static UiButton SpawnMenuCard()
    {
        // Built on an object with no parent, as a template for the menu's modEditorButtonPrefab.
        UiButton card = new SceneObject("Template").Rect.BlankButton("ModEditorCard", Theme.Purple, Card);
        card.Icon("plus", 110f).At(Anchor.Centre, 0f, 30f);
        card.Label("MAKE YOUR OWN", 24f).Along(Anchor.Bottom, 40f, gap: 13f, margin: 12f);
        return card;
    }

    private static LibraryItemHolderMono Tile()
    {
        // Matches the cell size given to the library's ScrollGrid, so the two share the same
        // constants.
        UiButton tile = new SceneObject("TileTemplate").Rect.BlankButton("Picture", Colour.White, Card).Sized(TileWidth, TileHeight);
        // The bottom 50 units stay free for the title, which takes 36 above a gap of 10.
        UiImage image = tile.Image("Image").Inset(12f, 12f, 12f, 50f);
        UiImage chosen = tile.Image("Chosen", Theme.FrameArt, Theme.Yellow).Inset(-6f);
        return tile.Object.Add(new LibraryItemHolderMono
        {
            Image = image,
            Button = tile,
            SelectedFrame = chosen.Object,
            Title = tile.Label("", 24f).Along(Anchor.Bottom, 36f, gap: 10f, margin: 10f).Shortened(),
        });
    }
}
