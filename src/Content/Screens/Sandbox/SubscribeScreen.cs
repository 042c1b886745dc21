namespace Wendlow.Games.Zentrova.Content;

/// <summary>The offer to unlock a fighter by subscribing.</summary>
public static class SubscribeScreen
{
    public static YoutubeSubscribeScreenSettingsMono Build(Component canvas)
    {
        UiImage screen = canvas.Backdrop("SubscribeScreen").Hidden();
        ThemeWindow window = screen.Window("Panel", "UNLOCK", 860f, 640f);
        UiStack column = window.Body.Column("Offer", 18f);
        column.Icon("bell", 190f).Coloured(Theme.Yellow).Tilted(-10f);
        column.Paragraph("Subscribe to our channel, and every fighter with a bell is yours for good.", 36f).Sized(740f, 130f);
        UiButton subscribe = column.Button("Subscribe", "SUBSCRIBE", Theme.Green, "bell").Sized(480f, 112f);
        subscribe.Object.Add(new YoutubeSubscribeButton { subscribeButtonPlaceName = SubscribeButtonPlaceName.SubscribeScreen });
        screen.Object.Add(new PanelClaim()).Back.Wire(window.Close.Click);
        return canvas.Object.Add(new YoutubeSubscribeScreenSettingsMono
        {
            SubscribeButton = subscribe,
            CloseButton = window.Close,
            SubscribeScreen = screen.Object,
        });
    }
}
