namespace Wendlow.Games.Zentrova.Content;

/// <summary>Three trap cards to choose from, each with a rarity frame, a picture, a title and a line on what it does, and a reroll.</summary>
public static class TrapCardsScreen
{
    private const float CardWidth = 380;
    private const float CardHeight = 400;
    private const float CardGap = 40;
    private const float RerollWidth = 340;
    private const float RerollHeight = 96;

    // Below the wave banner, whose countdown goes on while the player chooses. The cards end above the HUD's rows of key hints and
    // abilities, and the reroll, narrower, sits between those rows and above the weapon slots and the stamina bar over them.
    private const float TitleTop = 250;
    private const float CardsTop = 334;
    private const float RerollTop = CardsTop + CardHeight + 20;

    /// <summary>How far the cards move left in the touch form, clear of the buttons for the right thumb.</summary>
    private static readonly Vector2 TouchShift = new(-240, 0);

    /// <summary>The frame of each rarity, from the commonest: the rarer, the more gems on it.</summary>
    public static Sprite[] RarityFrames => [.. Enum.GetNames<TrapsRareType>().Select(rarity => Art.Framed($"Survive/frame-{rarity.ToLowerInvariant()}", 40))];

    public static TrapSelectionScreenReferenceHolderMono Build(UiCanvas canvas)
    {
        UiImage shade = canvas.Backdrop("TrapSelection", 0.55f).Hidden();
        UiRect screen = shade.Area("Screen");
        shade.Object.Add(new BottomPanelSizer { canvas = canvas, safeRect = screen });
        UiText title = screen.Title("CHOOSE A TRAP", 56).At(Anchor.Top, 0, -TitleTop);

        UiStack row = screen.Row("Cards", CardGap).At(Anchor.Top, 0, -CardsTop).Sized(3 * CardWidth + 2 * CardGap, CardHeight);
        TrapSelectionCardReferenceHolderMono[] cards = [.. Enumerable.Range(0, TrapSelectionImpl.Cards).Select(i => Card(row, i))];

        UiButton reroll = screen.Button("Reroll", "REROLL", Theme.Orange, "restart", 36).At(Anchor.Top, 0, -RerollTop).Sized(RerollWidth, RerollHeight);
        SceneObject rerollBadge = Hud.RewardBadge(reroll);
        foreach (Component part in (Component[])[title, row, reroll])
            part.Object.Add(new InputModeView { touchShift = TouchShift });

        var claim = shade.Object.Add(new PanelClaim());
        var holder = shade.Object.Add(new TrapSelectionScreenReferenceHolderMono
        {
            screenObject = shade.Object,
            trapSelectionCardReferenceHolders = cards,
            sprites = RarityFrames,
            rerollButton = reroll,
            rewardRerollImage = rerollBadge,
            panelClaim = claim,
        });
        return holder;
    }

    private static TrapSelectionCardReferenceHolderMono Card(UiStack row, int index)
    {
        UiButton button = row.BlankButton($"Card{index + 1}", Theme.Paper).Sized(CardWidth, CardHeight);
        UiImage frame = button.Image("Rarity", RarityFrames[0]).Inset(-10);
        frame.CatchesPointer = false;
        UiImage well = button.Well("PictureWell").At(Anchor.Top, 0, -22).Sized(220, 220);
        UiImage picture = well.Image("Picture").Inset(8);
        picture.KeepsAspect = true;
        UiText title = button.Label("TRAP", 36).Called("Title").At(Anchor.Top, 0, -250).Sized(CardWidth - 40, 50);
        title.Colour = Theme.Ink;
        title.Outline = 0;
        UiText description = button.Paragraph("", 23).At(Anchor.Bottom, 0, 14).Sized(CardWidth - 40, 86);
        description.Colour = Theme.Deep;
        SceneObject badge = Hud.RewardBadge(button);
        return button.Object.Add(new TrapSelectionCardReferenceHolderMono
        {
            button = button, image = picture, rarityImage = frame, titleText = title, descriptionText = description, rewardImage = badge,
        });
    }
}
