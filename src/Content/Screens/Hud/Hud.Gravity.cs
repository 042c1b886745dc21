/*
 * Adds the controls for the gravity gun that the caller passes in: a grab button among the
 * abilities, and a pad of four arrows round a freeze button. Abilities, Walk and the player must
 * be set before the call, as the controls are built from them. The grab button and the pad's
 * controller get the same gun.
 */
namespace Wendlow.Games.Zentrova.Content;

public sealed partial class Hud
{
    private const float PadButtonSize = 84;
    private const float PadSpacing = 112;

    /// <summary>The grab button, shown while the gravity gun is in hand, and the pad that turns and freezes what it holds.</summary>
    public void AddGravityControls(GravitonWeapon gravityGun)
    {
        var grab = Holding(Abilities.IconButton("GrabButton", "Hud/grab", Theme.Purple, AbilitySize), LookControl).WithKey("RMB");
        grab.Object.MoveToFirstSibling();
        Add(grab, new GravitionButton { gravitonWeapon = gravityGun });
        Add(grab, new GravitonControlPanel { weaponController = _player.Weapons });

        // The pad is 2 * 112 + 84 = 308 across, so the outer arrows just reach its edges.
        var pad = Walk.Area("GravityPad").At(Anchor.Left, Margin + 20).Sized(PadSpacing * 2 + PadButtonSize);
        var freeze = pad.IconButton("FreezeButton", "Hud/freeze", Theme.Sky, PadButtonSize).At(Anchor.Centre);
        Add(pad, new GravitonRotate());
        Add(pad, new GravitonRotationController
        {
            gravitonWeapon = gravityGun,
            buttonUp = Arrow("TurnUp", "up", 0, 1, Key.Up),
            buttonDown = Arrow("TurnDown", "down", 0, -1, Key.Down),
            buttonLeft = Arrow("TurnLeft", "back", -1, 0, Key.Left),
            buttonRight = Arrow("TurnRight", "next", 1, 0, Key.Right),
            frozenMark = freeze.Icon("lock", 44).Called("Frozen").Coloured(Theme.Yellow).At(Anchor.TopRight, 14, 16).Object,
            buttonCenter = Keyed(freeze, HudKeys.Freeze),
        });

        // x and y count steps from the centre: TurnLeft's -1, 0 is 112 to the left, 28 clear of
        // the freeze button.
        CallbackButton Arrow(string name, string icon, float x, float y, Key key) =>
            Add(Keyed(pad.IconButton(name, icon, Theme.Purple, PadButtonSize).At(Anchor.Centre, x * PadSpacing, y * PadSpacing), key), new CallbackButton());
    }
}
