namespace Wendlow.Games.Zentrova.Content;

/// <summary>The wave's name or the countdown before it, over a bar of the enemies left, at the top of a survive room's HUD.</summary>
public static class WaveBanner
{
    public static readonly Colour WaveColour = Colour.White;
    public static readonly Colour BossColour = Theme.Red;
    public static readonly Colour PrepareColour = Theme.Yellow;

    public static SurviveUISettingsMono Build(UiRect hud)
    {
        UiRect banner = hud.Area("WaveBanner").At(Anchor.Top, 0, -118).Sized(640, 130);
        UiImage ribbon = banner.Image("Ribbon", Theme.ButtonArt, Theme.Deep).At(Anchor.Top).Sized(460, 86);
        UiText text = ribbon.Title("PREPARE", 56).Inset(24, 4, 24, 12);
        text.Colour = PrepareColour;
        UiImage track = banner.Meter("Enemies", Theme.Orange, out UiImage bar).At(Anchor.Bottom, 0, 4).Sized(560, 36);
        track.Icon("skull", 58).At(Anchor.Left, -26);
        bar.Fill = 1;
        return hud.Object.Add(new SurviveUISettingsMono
        {
            waveText = text, fillImage = bar, waveTextColor = WaveColour, bossWaveTextColor = BossColour, prepareTextColor = PrepareColour,
        });
    }
}
