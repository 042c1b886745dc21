/*
 * Tries out small components that are not part of the standard test room by building each on a
 * scene object, filling in its fields and placing it in the running game. The pause menu, the
 * settings manager and a few helpers are then driven by key presses or through their own controls.
 * Static state such as the pause flag, the mixer volume and the display settings is read back to
 * see the effect. PlaceSettings builds the settings screen for two of the tests, and stored
 * preferences must be written before it is called.
 */
using Wendlow.Desktop;

namespace Wendlow.Games.Zentrova.Tests;

/// <summary>The small components that a room may carry.</summary>
public class KitTests
{
    [Fact]
    public void The_pause_menu_holds_the_player_until_Escape_and_does_not_outlast_its_room()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var root = new SceneObject("Pause");
        var overlay = Theme.Canvas(root, "Canvas").Backdrop("Overlay").Object.Add(new UiGroup());
        var pause = root.Add(new PauseMenu
        {
            menu = overlay,
            fadeSpeed = 4,
            stats = game.Stats,
            playerUI = game.Ui("ScreenInput"),
            disablePlayerUIWhilePaused = true,
        });
        game.Place(root, default);

        pause.TogglePause();
        game.Step();
        game.Hold(Key.W, 0.5f);
        // The overlay is fully opaque, the HUD is hidden, and half a second of holding W has not
        // moved the player.
        Assert.Equal((1, false, true), (overlay.Alpha, game.Sees("Vitals"), game.Ahead(0).Z < 0.01f));
        game.Press(Key.Escape);
        game.Hold(Key.W, 0.5f);
        Assert.Equal((false, true, true), (overlay.Object.Active, game.Sees("Vitals"), game.Ahead(0).Z > 3));

        // Paused once more and left that way, because the flag is static and would otherwise
        // follow the player into the next room.
        pause.TogglePause();
        game.EnterRoom(Rooms.FlatgrassScene);
        Assert.False(PauseMenu.isPaused);
    }

    [Fact]
    public void The_settings_manager_starts_from_what_is_stored_keeps_a_floor_under_the_volume_and_saves_its_controls()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var settings = PlaceSettings(game);
        // No control has been touched yet, so -80 comes from the start-up alone and is the lowest
        // level expected.
        Assert.Equal(-80, Mixer.Volume, tolerance: 0.01);

        settings.masterVolumeSlider.Value = 1;
        Assert.Equal(0, Mixer.Volume, tolerance: 0.01);
        // Index 2 is the third entry, which after saving and loading has to give the wished size
        // of 854 by 480.
        settings.resolutionDropdown.Value = 2;
        settings.SaveSettings();
        settings.LoadSettings();
        Assert.Equal(new Vector2(854, 480), Display.WishedSize);

        settings.ResetSettings();
        Assert.Equal((3, 0, 1f), (Preferences.GetInt("maxFrameRate", 0), settings.resolutionDropdown.Value, settings.masterVolume));
    }

    /// <summary>
    /// Pictures follow the smaller of the cap and sixty. Choice 7 lies beyond the four entries of
    /// the list, and the cap of 30 that was set beforehand stays in force.
    /// </summary>
    [Theory]
    [InlineData(0, 60, 60)]
    [InlineData(1, 120, 60)]
    [InlineData(3, 300, 60)]
    [InlineData(7, 30, 30)]
    public void The_frame_rate_choice_caps_the_pictures_a_second_while_the_game_keeps_sixty_frames(int choice, int cap, int pictures)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        // A value that none of the listed choices gives, so that a changed cap must have come from
        // the settings manager.
        Display.TargetFrameRate = 30;
        Preferences.SetInt("maxFrameRate", choice);
        PlaceSettings(game);
        Assert.Equal(cap, Display.TargetFrameRate);

        // The window's loop, turning 240 times a second for two seconds.
        var pacer = new FramePacer();
        var (picturesBefore, framesBefore) = (Clock.PictureCount, Clock.FrameCount);
        for (int turn = 0; turn < 480; turn++)
        {
            // Advance reports how many game frames are due, and a turn with none due draws
            // nothing. At 30 pictures a second a picture falls on every eighth turn and carries
            // two frames.
            if (pacer.Advance(1 / 240.0) is > 0 and var due)
                game.StepPicture(due);
        }
        // The 480 turns of 1/240 second make two seconds, so 60 a second gives 119 or 120
        // pictures. The one picture of slack allows for rounding at the end.
        Assert.InRange(Clock.PictureCount - picturesBefore, 2 * pictures - 1, 2 * pictures);
        Assert.InRange(Clock.FrameCount - framesBefore, 119, 120);
    }

    /// <summary>
    /// The components get their controls before the object is placed, so everything is wired up by
    /// the time the manager starts and reads the preferences.
    /// </summary>
    private static GameSettingsManager PlaceSettings(TestGame game)
    {
        var root = new SceneObject("GameSettings");
        var canvas = Theme.Canvas(root, "Canvas");
        var settings = root.Add(new GameSettingsManager
        {
            frameRateDropdown = canvas.DropDown("Rate", "60", "120", "230", "300"),
            resolutionDropdown = canvas.DropDown("Size", "Full", "Wide", "Small"),
            graphicsDropdown = canvas.DropDown("Graphics", "Low", "Middle", "High"),
            fullScreenToggle = canvas.TickBox("FullScreen"),
            vsyncToggle = canvas.TickBox("VSync"),
            masterVolumeSlider = canvas.Slider("Volume"),
        });
        game.Place(root, default);
        return settings;
    }

    [Fact]
    public void The_small_helpers_let_the_player_through_flip_a_panel_once_a_press_and_fit_the_screen()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var curtain = new SceneObject("Curtain") { Layer = Tags.RoomObjectsLayerNumber };
        curtain.Add(new BoxCollider { Size = new(6, 6, 0.5f) });
        // Without this component the box would stand across the player's path three metres ahead.
        curtain.Add(new IgnoreCollision());
        var canvas = Theme.Canvas(curtain, "Canvas");
        var panel = canvas.Area("Panel").At(Anchor.Centre);
        curtain.Add(new ShowAndHide { panel = panel.Object });
        curtain.Add(new CanvasSafeArea { SafeAreaRect = panel });
        game.Place(curtain, game.Ahead(3));

        game.Hold(Key.W, 1);
        // The hold covers about six frames, an even number, so flipping the panel in every frame
        // would leave it showing and fail the check below.
        game.Hold(Key.Q, 0.1f);

        Assert.True(game.Ahead(0).Z > 6);
        // Anchors of zero and one stretch the panel over the whole screen, in place of the centred
        // anchor that it was given above.
        Assert.Equal((false, Vector2.Zero, Vector2.One), (panel.Object.Active, panel.AnchorMin, panel.AnchorMax));
    }
}
