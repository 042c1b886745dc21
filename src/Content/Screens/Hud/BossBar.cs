/*
 * Builds the boss's hidden panel, with a title and a health meter that starts at 1, and hands both
 * to a BossFightCanvasMono on the HUD's object, so the holder of the returned component can reach
 * the panel and its slider.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>The boss's name and health, across the top of the HUD.</summary>
public static class BossBar
{
    public static BossFightCanvasMono Build(UiRect hud, BossType boss)
    {
        UiRect panel = hud.Area("BossBar").At(Anchor.Top, 0, -110).Sized(720, 100).Hidden();
        panel.Label(TitleOf(boss), 38).At(Anchor.Top).Sized(720, 50);
        UiImage track = panel.Meter("Health", Theme.Red, out UiImage bar).At(Anchor.Bottom).Sized(720, 44);
        track.Icon("skull", 84).At(Anchor.Left, -44);
        var slider = track.Object.Add(new UiSlider { Bar = bar, Value = 1f, Interactable = false });
        return hud.Object.Add(new BossFightCanvasMono { Panel = panel.Object, HpSlider = slider });
    }

    /// <summary>
    /// A boss type without an arm of its own gets the catfish's title.
    /// </summary>
    private static string TitleOf(BossType boss) => boss switch
    {
        BossType.Teacher => "THE TEACHER",
        BossType.Cyborg => "THE CYBORG",
        _ => "THE CATFISH",
    };
}
