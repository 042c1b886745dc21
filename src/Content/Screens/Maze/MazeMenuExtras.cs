namespace Wendlow.Games.Zentrova.Content;

/// <summary>The maze menu's flying coins and its developer panel.</summary>
public static class MazeMenuExtras
{
    private const float CoinSize = 64f;

    /// <summary>A layer over every screen of the menu, on which coins fly to the counter.</summary>
    public static FlyingCoinsHolderMono FlyingCoins(SceneObject root, UiRect counter)
    {
        UiCanvas canvas = Theme.Canvas(root, "FlyingCoinsCanvas", SortOrders.Settings + 5);
        UiRect layer = canvas.Area("Coins");
        UiImage coin = new SceneObject("FlyingCoin").Rect.Image("Coin", Art.Icon("Hud/coin")).At(Anchor.Centre).Sized(CoinSize);
        return canvas.Object.Add(new FlyingCoinsHolderMono { Layer = layer, FlyingCoinPrefab = coin.Object.Add(new FlyingCoinMono()), CoinsCounterRt = counter });
    }

    /// <summary>Two buttons of progress for trying things out, and the button in the menu's corner above the title that shows them.</summary>
    public static MenuDevPanelSettings DevPanel(UiRect parent)
    {
        UiImage panel = new SceneObject("DevPanelPrefab").Rect.Panel("DevPanel", Theme.Ink).At(Anchor.TopLeft, 126f, -16f).Sized(440f, 104f);
        UiStack buttons = panel.Row("Buttons", 16f).Inset(12f);
        UiButton kills = buttons.Button("DevKills", "+50 KILLS", Theme.Red, "skull", 28f).Sized(0f, 80f).Grows(1.3f);
        UiButton coins = buttons.Button("DevCoins", "+100K", Theme.Yellow, "Hud/coin", 28f).Sized(0f, 80f).Grows();
        UiButton toggle = new SceneObject("DevPanelButtonPrefab").Rect.IconButton("DevPanelButton", "Hud/wrench", Theme.Muted, 88f).At(Anchor.TopLeft, 24f, -20f);
        panel.Object.Add(new MenuDevPanelHolder { panel = panel.Object, getExperience = kills, getGold = coins });
        return new MenuDevPanelSettings { DevPanelPrefab = panel.Object.Require<MenuDevPanelHolder>(), DevPanelButtonPrefab = toggle, Parent = parent };
    }
}
