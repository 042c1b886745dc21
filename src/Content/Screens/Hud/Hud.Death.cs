/*
 * Builds the hidden screen for the player's death: a backdrop, a swaying ribbon and three choices
 * that are handed to DeathRestart. The player's OnDeath event switches the screen on. The local
 * function Choice makes each button, gives it a key and ties that key to the screen's one
 * PanelClaim.
 */
namespace Wendlow.Games.Zentrova.Content;

public sealed partial class Hud
{
    public SceneObject LoseScreen { get; private set; } = null!;

    private void AddDeathScreen()
    {
        var shade = Canvas.Backdrop("LoseScreen", 0.35f).Hidden();
        var screen = LoseScreen = shade.Object;
        var claim = Add(shade, new PanelClaim());
        _player.Stats.events.OnDeath.Wire(() => screen.Active = true);

        var drift = Add(shade.Area("Drift"), new UISway { amount = 2, speed = 4 });
        var ribbon = drift.Image("Ribbon", Theme.ButtonArt, Theme.Red).At(Anchor.Top, 0, -130).Sized(760, 150).Tilted(2);
        ribbon.Title("KNOCKED OUT!", 80).Inset(30, 0, 30, 12);
        ribbon.Icon("skull", 120).At(Anchor.Top, 0, 92);

        var choices = shade.Row("Choices", 36).At(Anchor.Bottom, 0, 130).Sized(1400, 140);
        Holder.DeathRestart = Add(shade, new DeathRestart
        {
            _menuButton = Choice("Menu", "MENU", Theme.Blue, "home", HudKeys.Menu, 330, 108),
            _reviveButton = Choice("Revive", "REVIVE", Theme.Green, "video", HudKeys.Revive, 440, 136),
            _respawnButton = Choice("Respawn", "RESPAWN", Theme.Orange, "restart", HudKeys.Respawn, 380, 108),
        });

        // The size passed to Button is 0.38 of the height: about 52 for Revive at 136, and 41 for
        // the others at 108.
        UiButton Choice(string name, string text, Colour colour, string icon, Key key, float width, float height)
        {
            var button = Keyed(choices.Button(name, text, colour, icon, height * 0.38f).Sized(width, height), key);
            // Comes after Keyed, which deals with the button's key.
            button.Require<KeyShortcut>().panel = claim;
            return button;
        }
    }
}
