/*
 * Checks that PlayerCanvasReferenceHolder hands out the very parts that rooms and the menu use,
 * and that its buttons act on them. The room and menu tests open the presets screen through the
 * holder's button, and the last one follows the jump button through boarding, leaping and leaving
 * a skateboard.
 */
namespace Wendlow.Games.Zentrova.Tests;

public sealed class CanvasHolderTests
{
    [Fact]
    public void A_room_opens_its_presets_screen_and_binds_its_mod_editor_from_the_parts_that_the_canvas_holder_hands_out()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var holder = game.Get<PlayerCanvasReferenceHolder>();
        Assert.Same(holder.ModEditorReferenceHolderMono, game.Get<ModEditorReferenceHolderMono>());

        var screen = game.Get<PresetsScreenReferenceHolderMono>().ScreenObject;
        Assert.False(screen.Active);
        holder.PresetsMenuButton.Click();
        Assert.True(screen.Active);
    }

    [Fact]
    public void The_menu_opens_its_presets_screen_from_its_own_button_through_the_same_holder()
    {
        using var game = TestGame.InMenu();
        game.WaitForMenu();
        var holder = game.Get<PlayerCanvasReferenceHolder>();
        // Being the same object, the holder's button carries the click to the menu's own.
        Assert.Same(game.Get<MainMenuReferenceHolder>().PresetsButton, holder.PresetsMenuButton);

        game.Click(holder.PresetsMenuButton);
        Assert.True(game.Get<PresetsScreenReferenceHolderMono>().ScreenObject.Active);
    }

    [Fact]
    public void A_ridden_skateboard_shows_the_holders_jump_button_and_leaps_when_it_is_tapped_or_pressed_with_the_gamepad()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var button = game.Get<PlayerCanvasReferenceHolder>().SkateJumpButton;
        var board = (Skateboard)game.SpawnVehicle("SkateboardPrefab", ahead: 4);
        game.Board(board);
        Assert.True(button.Object.Active);

        foreach (Action jump in new Action[] { () => game.Tap(button.Object.Rect.ScreenArea.Centre), () => game.Press(PadButton.South) })
        {
            // Waits until the board is grounded and nearly still, so that the rise of 0.2 is
            // measured from rest and comes from this jump, not the previous one.
            game.RunUntil(() => board.OnGround && board.Rigidbody.Velocity.Length() < 0.5f, seconds: 3);
            float ground = board.Object.Position.Y;
            jump();
            game.RunUntil(() => board.Object.Position.Y > ground + 0.2f, seconds: 1);
        }

        game.RunFor(2);
        game.Leave();
        Assert.False(button.Object.Active);
        float parked = board.Object.Position.Y;
        // Clicks the button in code although it is hidden, to show that leaving the board also
        // ends the button's hold on it.
        button.Click();
        game.RunFor(0.5f);
        Assert.True(board.Object.Position.Y < parked + 0.05f, "a board that is no longer ridden jumped");
    }
}
