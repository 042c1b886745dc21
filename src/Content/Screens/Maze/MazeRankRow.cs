namespace Wendlow.Games.Zentrova.Content;

/// <summary>Every rank on a card with the kills it asks for and its prize, in a row that scrolls sideways, over a bar of the way made.</summary>
public static class MazeRankRow
{
    private const float ItemWidth = 196f;
    private const float ItemHeight = 206f;
    private const float Spacing = 14f;
    private const float Margin = 16f;
    private const float SliderHeight = 26f;

    /// <summary>Room round the cards for the frame of the rank held.</summary>
    private const float Pad = 10f;

    /// <summary>The row stands right of the menu's buttons, whose column is centred at this share of the width.</summary>
    private const float ColumnCentre = 0.27f;

    private const float ClearOfColumn = 310f;

    public const float Height = ItemHeight + SliderHeight + 2f * Margin + 2f * Pad + 8f;

    /// <summary>Between the row and the notices that stand on it.</summary>
    private const float NoticeGap = 16f;

    /// <summary>How far the first visit's tutorial hand, at the foot of the play button, reaches over the row's left end.</summary>
    private const float HandReach = 100f;

    public static RankPanelHolderMono Build(UiRect parent, RanksList ranks)
    {
        UiImage panel = parent.Panel("RankRow", Theme.Glass);
        (panel.Rect.AnchorMin, panel.Rect.AnchorMax, panel.Rect.Pivot) = (new Vector2(ColumnCentre, 0f), new Vector2(1f, 0f), Vector2.Zero);
        (panel.Rect.Position, panel.Rect.Size) = (new Vector2(ClearOfColumn, 24f), new Vector2(-ClearOfColumn - 36f, Height));

        // The menu's notices stand on the row, as wide as it: the row and the buttons take the whole foot of the screen.
        UiRect notices = panel.Area("NoticePlace");
        (notices.AnchorMin, notices.AnchorMax) = (Anchor.TopLeft, Anchor.TopRight);
        (notices.OffsetMin, notices.OffsetMax) = (new Vector2(HandReach, NoticeGap), new Vector2(0f, NoticeGap));
        notices.Object.Add(new NoticePlace());

        UiRect view = panel.Area("View").Inset(Margin, Margin, Margin, Margin);
        view.Object.Add(new UiMask());
        UiImage hit = view.Image("Drag", colour: Colour.Clear).Inset();
        hit.CatchesPointer = true;
        float length = ranks.List.Length * (ItemWidth + Spacing) - Spacing;
        UiRect content = view.Area("Content").Along(Anchor.Left, length + 2f * Pad);
        UiScroll scroll = view.Object.Add(new UiScroll { Content = content, Horizontal = true });

        UiStack row = content.Row("Items", Spacing, Anchor.Left).At(Anchor.TopLeft, Pad, -Pad).Sized(length, ItemHeight);
        RankItemHolderMono[] items = [.. ranks.List.Select((rank, index) => Item(row, rank, index, scroll))];

        // The bar runs between the middles of the first and last cards, so a full share for each rank reaches the next card.
        UiImage track = content.Image("Slider", Theme.PillArt, Theme.Ink).At(Anchor.BottomLeft, Pad + ItemWidth / 2f, 2f).Sized(length - ItemWidth, SliderHeight);
        UiImage fill = track.Image("Fill", Theme.BarArt, Theme.Yellow).Inset(4f);
        return panel.Object.Add(new RankPanelHolderMono { ScrollRect = scroll, SliderRt = fill.Rect, Items = items });
    }

    private static RankItemHolderMono Item(UiStack row, RankLevel rank, int index, UiScroll scroll)
    {
        UiButton card = row.BlankButton($"Rank{index}", Theme.Deep).Sized(ItemWidth, ItemHeight);
        card.Clicked.Listen(() => scroll.Reveal(card.Rect));
        card.Label(rank.name, 26f).At(Anchor.Top, 0f, -12f).Sized(ItemWidth - 16f, 34f);
        (UiImage picture, string caption) = Prize(card, rank.prize);
        picture.At(Anchor.Centre, 0f, 24f);
        card.Label(caption, 24f).At(Anchor.Bottom, 0f, 60f).Sized(ItemWidth - 16f, 30f).Coloured(Theme.Yellow);
        UiImage value = card.Chip("Value", Theme.Ink).At(Anchor.Bottom, 0f, 12f).Sized(ItemWidth - 28f, 42f);
        value.Icon("skull", 30f).Coloured(Theme.Red).At(Anchor.Left, 10f, 0f);
        value.Label(rank.value.ToString("#,0", System.Globalization.CultureInfo.InvariantCulture), 26f).Inset(42f, 0f, 8f, 3f);
        UiImage passed = card.Image("Passed", Theme.RoundArt, Theme.Green).At(Anchor.TopRight, 8f, 8f).Sized(44f).Hidden();
        passed.Icon("check", 30f);
        UiImage current = card.Image("Current", Theme.FrameArt, Theme.Yellow).Inset(-8f).Hidden();
        return card.Object.Add(new RankItemHolderMono
        {
            Panel = (UiImage)card.Target!,
            PassedIcon = passed.Object,
            Current = current.Object,
            SkinPicture = rank.prize.type == RankPrizeType.Skin ? picture : null,
        });
    }

    /// <summary>The prize's picture and the word under it.</summary>
    private static (UiImage Picture, string Caption) Prize(UiButton card, RankPrize prize) => prize.type switch
    {
        RankPrizeType.Coins => (card.Icon("Hud/coin", 60f), $"+{prize.intValue}"),
        RankPrizeType.Weapon => (WeaponPicture(card, prize.stringValue), prize.stringValue.ToUpperInvariant()),
        RankPrizeType.Map => (card.Icon("Hud/flag", 60f).Coloured(Theme.Sky), prize.stringValue),
        RankPrizeType.Skin => (SkinPicture(card), MazeSkins.Title(prize.stringValue)),
        _ => (card.Icon("Hud/flag", 60f).Coloured(Theme.Muted), "START"),
    };

    /// <summary>Filled with a picture of the skin itself when the menu opens.</summary>
    private static UiImage SkinPicture(UiButton card)
    {
        UiImage picture = card.Image("Prize").Sized(78f, 78f);
        picture.KeepsAspect = picture.NeedsArt = true;
        return picture;
    }

    private static UiImage WeaponPicture(UiButton card, string weapon)
    {
        if (Armoury.All.FirstOrDefault(recipe => recipe.Data.Name == weapon)?.Data.icon is not { } icon)
            return card.Icon("Hud/grenade", 60f);
        UiImage picture = card.Image("Prize", icon).Sized(120f, 64f);
        picture.KeepsAspect = true;
        return picture;
    }
}
