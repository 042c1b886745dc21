/*
 * Lays out the screen that closes a maze round and returns the holder through which other code
 * fills and runs it. Row makes one line of the card and gives back only its value text, so the
 * four texts, the three buttons, the glow and the HUD all end up as fields of the holder. No
 * button is wired here and no figure is worked out.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>The screen at a round's end: kills, experience, the map's best, coins, and the ways on.</summary>
public static class MazeFinalScreen
{
    /// <summary>The screen, over the HUD that it hides while it shows.</summary>
    public static FinalScreenHolderMono Build(UiCanvas canvas, SceneObject hud)
    {
        UiImage shade = canvas.Backdrop("MazeFinalScreen", 0.92f);
        shade.Object.Add(new PanelClaim());
        // Only the ribbon hangs under the swaying area; the card and the buttons belong to the
        // shade and keep still for reading and pressing.
        UiRect drift = shade.Area("Drift");
        drift.Object.Add(new UISway { amount = 2, speed = 4 });
        UiImage ribbon = drift.Image("Ribbon", Theme.ButtonArt, Theme.Green).At(Anchor.Top, 0, -90).Sized(760, 140).Tilted(-2);
        ribbon.Title("TIME'S UP!", 80).Inset(30, 0, 30, 12);

        UiImage card = shade.Panel("Card").At(Anchor.Centre, 0, 10).Sized(860, 420);
        UiStack rows = card.Column("Rows", 18).Inset(50, 40, 50, 40);
        // The rows stand in the order of these calls, from the top down.
        UiText result = Row(rows, "KILLS", "skull", Theme.Red);
        UiText experience = Row(rows, "EXPERIENCE", "star", Theme.Purple);
        UiText best = Row(rows, "BEST", "heart", Theme.Orange);
        UiText coins = Row(rows, "COINS", "Hud/coin", Theme.Yellow);

        // The buttons and two gaps take 300 + 420 + 420 + 72 = 1212 of the 1500. The coin button
        // is the tallest at 136 and only just fits the row's 140.
        UiStack choices = shade.Row("Choices", 36).At(Anchor.Bottom, 0, 90).Sized(1500, 140);
        UiButton menu = choices.Button("Menu", "MENU", Theme.Blue, "home", 40).Sized(300, 108);
        UiButton x2 = choices.Button("GetX2", "COINS x2", Theme.Yellow, "video", 44).Sized(420, 136);
        UiButton again = choices.Button("TapToContinue", "PLAY AGAIN", Theme.Green, "play", 40).Sized(420, 108);

        // Starts hidden and is handed over as vfx, so the glow appears only once something
        // switches it on.
        UiRect vfx = shade.Area("Celebration").Hidden();
        vfx.Image("Glow", Theme.GlowArt, Theme.Yellow.WithAlpha(0.35f)).At(Anchor.Centre, 0, 10).Sized(1300, 800);

        // The holder sits on the canvas and not on the shade, which it knows through
        // rectTransform. The HUD is merely passed on as covers; nothing is hidden at this point.
        return canvas.Object.Add(new FinalScreenHolderMono
        {
            rectTransform = shade.Rect,
            result = result,
            experience = experience,
            bestResult = best,
            coins = coins,
            getX2 = x2,
            tapToContinue = again,
            menu = menu,
            vfx = vfx.Object,
            covers = hud,
        });
    }

    /// <summary>
    /// The name serves both as the chip's object name and as the visible caption, so rewording one
    /// changes the other. The value shows 0 until it is set.
    /// </summary>
    private static UiText Row(UiStack rows, string name, string icon, Colour colour)
    {
        UiImage row = rows.Chip(name, colour.Darker(0.45f)).Sized(760, 76);
        row.Icon(icon, 56).At(Anchor.Left, 16).Coloured(colour.Lighter(0.2f));
        row.Label(name, 40, Anchor.Left).Inset(96, 0, 200, 6);
        // Caption and value overlap between 300 and 560 of the row's 760, but they are aligned to
        // opposite ends, so short texts don't meet.
        return row.Label("0", 48, Anchor.Right).Called("Value").Inset(300, 0, 28, 6);
    }
}
