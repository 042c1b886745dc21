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

    /// <summary>Two buttons of progress for trying things out, and the button in the corner that shows them.</summary>
    public static MenuDevPanelSettings DevPanel(UiRect parent)
    {
        UiImage panel = new SceneObject("DevPanelPrefab").Rect.Panel("DevPanel", Theme.Ink).At(Anchor.BottomLeft, 140f, 24f).Sized(520f, 112f);
        UiStack buttons = panel.Row("Buttons", 16f).Inset(12f);
        UiButton kills = buttons.Button("DevKills", "+50 KILLS", Theme.Red, "skull", 30f).Sized(0f, 88f).Grows();
        UiButton coins = buttons.Button("DevCoins", "+100K", Theme.Yellow, "Hud/coin", 30f).Sized(0f, 88f).Grows();
        UiButton toggle = new SceneObject("DevPanelButtonPrefab").Rect.IconButton("DevPanelButton", "Hud/wrench", Theme.Muted, 92f).At(Anchor.BottomLeft, 30f, 34f);
        panel.Object.Add(new MenuDevPanelHolder { panel = panel.Object, getExperience = kills, getGold = coins });
        return new MenuDevPanelSettings { DevPanelPrefab = panel.Object.Require<MenuDevPanelHolder>(), DevPanelButtonPrefab = toggle, Parent = parent };
    }
}
