namespace Wendlow.Games.Zentrova.Content;

/// <summary>Three trap cards to choose from, each with a rarity frame, a picture, a title and a line on what it does, and a reroll.</summary>
public static class TrapCardsScreen
{
    private const float CardWidth = 400;
    private const float CardHeight = 560;

    /// <summary>The frame of each rarity, from the commonest: the rarer, the more gems on it.</summary>
    public static Sprite[] RarityFrames => [.. Enum.GetNames<TrapsRareType>().Select(rarity => Art.Framed($"Survive/frame-{rarity.ToLowerInvariant()}", 40))];

    public static TrapSelectionScreenReferenceHolderMono Build(UiCanvas canvas)
    {
        UiImage shade = canvas.Backdrop("TrapSelection", 0.55f).Hidden();
        UiRect screen = shade.Area("Screen");
        screen.Title("CHOOSE A TRAP", 76).At(Anchor.Top, 0, -70);

        UiStack row = screen.Row("Cards", 44).At(Anchor.Centre, 0, 20).Sized(3 * CardWidth + 2 * 44, CardHeight);
        TrapSelectionCardReferenceHolderMono[] cards = [.. Enumerable.Range(0, TrapSelectionImpl.Cards).Select(i => Card(row, i))];

        UiButton reroll = screen.Button("Reroll", "REROLL", Theme.Orange, "restart", 40).At(Anchor.Bottom, 0, 70).Sized(380, 110);
        SceneObject rerollBadge = Hud.RewardBadge(reroll);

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
        UiImage well = button.Well("PictureWell").At(Anchor.Top, 0, -30).Sized(320, 320);
        UiImage picture = well.Image("Picture").Inset(8);
        picture.KeepsAspect = true;
        UiText title = button.Label("TRAP", 40).Called("Title").At(Anchor.Top, 0, -370).Sized(360, 56);
        title.Colour = Theme.Ink;
        title.Outline = 0;
        UiText description = button.Paragraph("", 26).At(Anchor.Bottom, 0, 26).Sized(350, 120);
        description.Colour = Theme.Deep;
        SceneObject badge = Hud.RewardBadge(button);
        return button.Object.Add(new TrapSelectionCardReferenceHolderMono
        {
            button = button, image = picture, rarityImage = frame, titleText = title, descriptionText = description, rewardImage = badge,
        });
    }
}
