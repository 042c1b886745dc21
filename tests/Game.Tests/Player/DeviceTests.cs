/*
 * Plays the game with a single kind of device, from the menu or a room through the tutorial, and
 * checks that progress is possible and that the hints fit the device. The gamepad tests press
 * buttons, tilt sticks and click interface elements by name, while the touch tests go through the
 * Tap helper, which touches an element's centre and lets time pass. The steps build on one
 * another, so a panel must be open before its entry can be chosen.
 */
namespace Wendlow.Games.Zentrova.Tests;

/// <summary>A player who has only a gamepad, or only a touch screen, is never sent to a key.</summary>
public class DeviceTests
{
    [Fact]
    public void A_gamepad_alone_gets_from_the_menu_through_the_tutorial()
    {
        using var game = TestGame.InMenu();
        game.Press(PadButton.West);
        game.ClickWithPad("Play");
        game.RunFor(1);
        game.ClickWithPad(Rooms.ZentrovaScene.SceneName());
        game.RunUntil(() => game.Sees("Press D-pad left to choose what to spawn"), seconds: 5);
        game.RunFor(1);
        // Taken before the spawn list opens, so that the later distance check shows that the stick
        // and the D-pad worked the list without moving the player.
        var stood = game.Ahead(0);

        game.Press(PadButton.Left);
        game.ClickWithPad("Content/ZombiePrefab");
        var list = game.Get<SpawnObjects>().objectsParent.Object.InParents<UiScroll>()!;
        game.Tilt(PadAxis.RightY, -1);
        game.RunFor(0.2f);
        game.Tilt(PadAxis.RightY, 0);
        Assert.True(list.Offset > 0);
        game.Press(PadButton.Left);
        game.RunFor(0.6f);
        Assert.InRange(Vector3.Distance(stood, game.Ahead(0)), 0, 0.05f);
        Assert.False(game.Sees("PadArrow"));

        game.LookAt(game.Ahead(7));
        game.Tilt(PadAxis.RightTrigger, 1);
        game.RunFor(0.3f);
        // Exactly one zombie must come out, although the trigger stays pulled for 0.3 seconds.
        Assert.Equal("ZombiePrefab", Assert.Single(game.Factory.spawnables).Object.Name);
        Assert.True(game.Get<GameProperties>().TutorialCompleted);
    }

    [Fact]
    public void A_gamepad_dashes_throws_reaches_any_HUD_button_and_revives()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        game.Wield(Armoury.Pistol);
        int grenades = game.Weapons.Grenades;
        game.Press(PadButton.Up);
        game.RunFor(1);
        game.Press(PadButton.LeftStick);
        game.RunFor(0.3f);
        // The dash count is read 0.3 seconds after the dash, before the spent one has come back,
        // so 2 is left of three.
        Assert.Equal((grenades - 1, 2), (game.Weapons.Grenades, game.Player.currentDashes));

        game.Press(PadButton.Right);
        game.ClickWithPad("NoClipButton");
        game.WatchAd();
        game.Step(2);
        Assert.True(game.Player.OffExtraGravity && PointerCapture.IsCaptured);

        game.Stats.Damage(100, DeathFrom.Bot);
        game.ClickWithPad("LoseScreen/Choices/Revive");
        game.WatchAd();
        Assert.True(game.Stats.IsAlive);
    }

    [Fact]
    public void Fingers_alone_get_through_the_tutorial_and_are_shown_no_key()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene, withTutorial: true);
        game.Tap(Display.Size * 0.4f);
        foreach (string target in (string[])["SpawnButton", "Content/ZombiePrefab", "Panel/Close"])
        {
            // Checked before each tap, so that every stage of the tutorial is looked at and not
            // just the first.
            Assert.DoesNotContain(game.Texts(), text => text.Contains("Tab") || text.Contains("click"));
            Tap(game, target);
        }

        // The hand's parent has to lie over the fire button, which shows that the tutorial now
        // points a finger at the right control.
        Assert.True(game.Ui("FireButton").Rect.ScreenArea.Contains(game.Ui("Hand/Glove").Parent!.Rect.ScreenPosition));
        game.LookAt(game.Ahead(7));
        Tap(game, "FireButton");
        Assert.Single(game.Factory.spawnables);
    }

    [Fact]
    public void A_fitted_flashlight_has_a_button_that_its_key_and_a_finger_both_flip_once()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var rifle = game.Wield(Armoury.BurstRifle);
        Assert.False(game.Sees("FlashlightButton"));
        game.Weapons.AssignNewAttachment(rifle.compatibleAttachments[AttachmentKind.Flashlight][0], 0);
        var beam = ((Flashlight)rifle.flashlight!).lightSource.Object;
        game.RunFor(1);
        // The starting state is read rather than assumed, so the test holds whether a newly fitted
        // light begins on or off.
        bool wasOn = beam.Active;

        // A hold of several frames must flip the beam once. With a flip per frame, an even number
        // of frames would leave it unchanged.
        game.Hold(HudKeys.Flashlight, 0.2f);
        Assert.Equal(!wasOn, beam.Active);
        Tap(game, "FlashlightButton");
        Assert.Equal(wasOn, beam.Active);
    }

    /// <summary>
    /// The name must belong to an element that exists at the time of the call, as its centre is
    /// worked out on the spot. The 0.7 seconds afterwards let panels open or close before the
    /// caller looks for the next target.
    /// </summary>
    private static void Tap(TestGame game, string name)
    {
        game.Tap(game.Ui(name).Rect.ScreenArea.Centre);
        game.RunFor(0.7f);
    }
}
