/*
 * Renders each listed icon and drives a small form built in code through simulated mouse and
 * keyboard input. The form is added to the running menu scene, and TestGame then clicks and types
 * while the controls' own state is read back.
 */
namespace Wendlow.Games.Zentrova.Tests;

public class ThemeTests
{
    [Fact]
    public void Every_piece_of_art_can_be_read_and_draws_something()
    {
        Assert.NotEmpty(Art.All);
        // Chunk(4) yields one pixel at a time, and a single pixel whose fourth byte is above zero
        // is enough.
        Assert.All(Art.All, path => Assert.Contains(Art.Icon(path).ToPicture(32, 32).Pixels.Chunk(4), pixel => pixel[3] > 0));
    }

    [Fact]
    public void A_drop_down_a_tick_box_and_a_text_field_answer_the_mouse_and_the_keyboard_and_the_list_marks_the_choice()
    {
        using var game = TestGame.InMenu();
        var root = new SceneObject("Form");
        UiStack form = Theme.Canvas(root, "Canvas", order: 1000).Backdrop("Shade").Column("Rows");
        UiDropDown quality = form.DropDown("Quality", "Low", "Medium", "High");
        UiToggle tick = form.TickBox("Tick");
        UiTextField name = form.TextField("Name");
        Scenes.Add(root);

        game.Click(quality);
        game.Click("Medium");
        Assert.Equal((1, "Medium", false), (quality.Value, game.TextOf("Quality"), game.Sees("High")));

        game.Click(name);
        game.Type("<color=#FF0000>Ax");
        // Left puts the caret before the x, so Backspace takes the A; the colour tag stays as
        // typed characters.
        game.Press(Key.Left);
        game.Press(Key.Backspace);
        Assert.True(Keyboard.IsTyping);
        // The click takes the focus from the field, so "lost" reaches no text.
        game.Click(tick);
        game.Type("lost");
        Assert.Equal(("<color=#FF0000>x", true, false), (name.Text, tick.IsOn, Keyboard.IsTyping));

        game.Click(quality);
        Assert.Equal((false, true), (Chosen("Low"), Chosen("Medium")));

        bool Chosen(string option) => game.Ui(option).Descendant(quality.ChosenMark)!.Active;
    }
}
