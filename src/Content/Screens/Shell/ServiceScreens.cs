namespace Wendlow.Games.Zentrova.Content;

/// <summary>What the local services show: the ad card, the banner and the notice.</summary>
public static class ServiceScreens
{
    public static LocalScreens All { get; } = new(Card, Banner, Notice);

    private static UiCanvas Canvas(string name, int order) => new SceneObject(name).Add(new UiCanvas { SortOrder = order });

    private static AdCard Card()
    {
        UiImage cover = Canvas("LocalAd", SortOrders.Ad).Sunburst("AdCard");
        AdShowcase.Build(cover);
        cover.Badge("AD", Theme.Purple).At(Anchor.TopLeft, 40f, -40f);
        cover.Logo(1150f).At(Anchor.Centre, 0f, 210f).Object.Add(new UiSway { Bob = new Vector2(0f, 10f) });
        cover.Title("SPAWN IT. FLING IT. FIGHT IT.", 60f).At(Anchor.Centre, 0f, -10f);

        UiImage dial = cover.Image("Dial", Theme.DiscArt, Theme.Ink).At(Anchor.Centre, 0f, -210f).Sized(200f);
        UiImage progress = dial.Image("Progress", Theme.RingArt, Theme.Yellow).Inset(12f);
        progress.FillStyle = FillStyle.Radial;
        return cover.Object.Add(new AdCard
        {
            Progress = progress,
            Countdown = dial.Label("", 92f).Called("Countdown").Inset(30f),
            Done = dial.Icon("check", 120f).Coloured(Theme.Green).Object,
            RewardPromise = cover.Label("Watch to the end for your reward", 38f).At(Anchor.Centre, 0f, -370f).Sized(900f, 56f),
            RewardEarned = "Reward earned!",
            CloseButton = cover.IconButton("Close", "close", Theme.Red).At(Anchor.TopRight, -40f, -36f).WithKey("Esc"),
        });
    }

    private static BannerStrip Banner()
    {
        UiImage strip = Canvas("LocalBanner", SortOrders.Banner).Backdrop("Banner").Coloured(Theme.Deep);
        strip.Logo(0f).Inset(4f).KeepsAspect = true;
        strip.Label("AD", 24f, Anchor.Left).At(Anchor.Left, 24f);
        return strip.Object.Add(new BannerStrip());
    }

    /// <summary>What a notice's line may take of the narrowest canvas, besides its icon, its padding and a margin on each side.</summary>
    private const float LongestNotice = 1640f;

    private const float NoticeType = 36f;
    private const float NoticeIcon = 56f;
    private const float NoticeGap = 16f;
    private const float NoticePadding = 34f;

    /// <summary>The room that the plate keeps above and below its lines.</summary>
    private const float NoticeRim = 39f;

    private static NoticeView Notice()
    {
        UiImage plate = Canvas("Notices", SortOrders.Notice).Chip("Notice", Theme.Ink.WithAlpha(0.94f), 30f)
            .At(Anchor.Bottom, 0f, 36f).Sized(0f, 84f);
        plate.Object.Add(new UiStack { FitsContent = true, Spacing = NoticeGap, Padding = new Vector2(NoticePadding, 0f) });
        plate.Icon("info", NoticeIcon).Coloured(Theme.Yellow);
        return plate.Object.Add(new NoticeView
        {
            Text = plate.Label("", NoticeType).Snug().Within(LongestNotice),
            Group = plate.Object.Add(new UiGroup { Alpha = 0f, CatchesPointer = false }),
            Rim = new Vector2(NoticeIcon + NoticeGap + NoticePadding * 2f, NoticeRim),
        });
    }
}
