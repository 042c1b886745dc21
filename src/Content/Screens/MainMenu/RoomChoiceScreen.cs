/*
 * Builds the room choice panel and, apart from it, the template for its tiles. Build makes two
 * empty rows in a scrolling strip and returns them with the panel and the back button; the tiles
 * are put in by others, so the strip's width is worked out beforehand from the number of rooms.
 * Both halves rely on the same tile measures. ShrinkToFit keeps the whole band inside its parent
 * when height is short.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>The parts of the room choice that the menu wires.</summary>
public sealed record RoomChoice(UiRect Panel, UiButton Back, UiRect[] Rows);

/// <summary>Two rows of room tiles that scroll sideways.</summary>
public static class RoomChoiceScreen
{
    /// <summary>
    /// Sets the size of the template and the length of the strip, so the tiles fill the strip
    /// exactly.
    /// </summary>
    private const float TileWidth = 500f;
    private const float TileHeight = 372f;
    private const float Spacing = 26f;
    /// <summary>
    /// Left free at both ends of the strip, and also the back button's distance from the left edge.
    /// </summary>
    private const float Margin = 70f;
    private const float PictureBorder = 18f;
    /// <summary>
    /// Taken off the foot of the tile, which leaves a picture of 464 by 262 with its borders.
    /// </summary>
    private const float CaptionHeight = 92f;

    public static RoomChoice Build(Component parent, int roomCount)
    {
        UiRect panel = parent.Area("RoomChoice");
        UiRect band = panel.Area("Band").Along(Anchor.Top, UiCanvas.Reference.Y);
        band.Object.Add(new ShrinkToFit());
        (band.AnchorMin, band.AnchorMax, band.Pivot) = (Anchor.Left, Anchor.Right, Anchor.Centre);

        UiImage view = band.Backdrop("Rooms", 0.82f).Inset(0f, 160f, 0f, 30f);
        // Rounds up, so an odd room goes in a longer row: 7 rooms need 4 places, and a strip of 4
        // * 526 - 26 + 140 = 2218.
        int perRow = (roomCount + 1) / 2;
        UiRect content = view.Area("View").Inset(0f, 0f, 0f, 50f).Object.Add(new UiMask()).Area("Content")
            .Along(Anchor.Left, perRow * (TileWidth + Spacing) - Spacing + 2f * Margin);
        UiImage track = view.Image("ScrollBar", Theme.PillArt, Theme.Deep).At(Anchor.Bottom, 0f, 28f).Sized(900f, 22f);
        track.CatchesPointer = true;
        track.Object.Add(new UiGroup());
        UiRect thumb = track.Image("Thumb", Theme.PillArt, Theme.Paper).Inset().Rect;
        // Scroll and bar need each other: the scroll is given the thumb, and the bar is given the
        // scroll.
        track.Object.Add(new UiScrollBar { Scroll = view.Object.Add(new UiScroll { Content = content, Horizontal = true, Thumb = thumb }) });

        band.Title("CHOOSE A ROOM", 80f).At(Anchor.Top, 0f, -28f);
        UiButton back = band.IconButton("Back", "back", Theme.Orange).At(Anchor.TopLeft, Margin, -26f).WithKey("Esc");
        // The upper row comes first, and whoever fills the rows depends on that order.
        return new RoomChoice(panel, back, [Row(content, 1f), Row(content, -1f)]);
    }

    /// <summary>
    /// The tile hangs under an object of its own, outside any canvas. Its caption is empty and the
    /// lock, ad and NEW marks are all in place, so whoever copies it has to set each of them for
    /// its room.
    /// </summary>
    public static ZentrovaItemHolderMono Tile()
    {
        var tile = new SceneObject("TileTemplate").Rect.BlankButton<MultiImageButton>("Tile", Theme.Blue).Sized(TileWidth, TileHeight);
        UiImage picture = tile.Image("Picture").Inset(PictureBorder, PictureBorder, PictureBorder, CaptionHeight);

        // The room's picture lights up and dims with the tile around it.
        tile.Object.Add(new MultiImageTargetGraphics { targetGraphics = [tile.Target!, picture] });
        picture.Image("Frame", Theme.FrameArt, Theme.Ink).Inset(-7f);

        UiImage locked = picture.Image("Locked", colour: Theme.Ink.WithAlpha(0.72f)).Inset();
        locked.Icon("lock", 120f).At(Anchor.Centre, 0f, 24f);
        locked.Label("COMING SOON", 28f).At(Anchor.Bottom, 0f, 26f).Coloured(Theme.Muted);

        UiImage reward = picture.Image("Reward", Theme.ButtonArt, Theme.Purple).At(Anchor.TopRight, -10f, -10f).Sized(140f, 70f);
        reward.Icon("video", 52f).At(Anchor.Left, 14f, 4f);
        reward.Label("AD", 30f).Inset(66f, 0f, 14f, 8f);

        return tile.Object.Add(new ZentrovaItemHolderMono
        {
            ChoseRoom = tile,
            MapImage = picture,
            LockedImage = locked.Object,
            RewardIcon = reward.Object,
            NewTextImage = picture.Badge("NEW").At(Anchor.TopLeft, 10f, -14f).Tilted(6f).Object,
            ZentrovaText = tile.Label("", 42f).Along(Anchor.Bottom, 64f, gap: 19f, margin: 24f),
        });
    }

    /// <summary>
    /// Side 1 puts the row's middle at 199 - 8 = 191 and side -1 at -207, which is one tile and one
    /// gap apart. The row has no width of its own and its tiles line up from the left.
    /// </summary>
    private static UiRect Row(UiRect content, float side) =>
        content.Row("Row", Spacing, Anchor.Left).At(Anchor.Left, Margin, side * (TileHeight + Spacing) / 2f - 8f).Sized(0f, TileHeight).Rect;

    /// <summary>Scales a full-width band down while a banner leaves less height than it needs.</summary>
    private sealed class ShrinkToFit : UiElement
    {
        /// <summary>
        /// Runs each frame, so it follows a banner that comes or goes. The band never grows beyond
        /// scale 1.
        /// </summary>
        protected override void OnLateFrame()
        {
            Vector2 room = Object.Parent!.Rect.Extent;
            float scale = MathF.Min(1f, room.Y / Rect.Size.Y);
            Object.LocalScale = new Vector3(scale);
            // The band is stretched across its parent, so X is what it has beyond the parent's
            // width. With 800 of 1000 in height the scale is 0.8, and a parent 1600 wide gives
            // 2000 - 1600 = 400 extra, which scales back to the full 1600.
            Rect.Size = Rect.Size with { X = room.X / scale - room.X };
        }
    }
}
