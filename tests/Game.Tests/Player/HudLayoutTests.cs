namespace Wendlow.Games.Zentrova.Tests;

public class HudLayoutTests
{
    private static readonly string[] Plates = ["Vitals", "Dashes", "Compass", "Ammunition"];

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(3440, 1440)]
    public void No_button_or_plate_overlaps_another_or_leaves_the_screen_in_either_form(int width, int height)
    {
        var before = Display.Size;
        Display.Size = new(width, height);
        try
        {
            using var game = TestGame.InRoom(Rooms.FlatgrassScene);
            game.Wield(Armoury.Pistol);
            AssertApart(game);
            game.Tap(Display.Size * 0.4f);
            AssertApart(game);

            // The gravity gun's pad, shown while it holds something, in both forms.
            game.Press(Key.W);
            var crate = game.Spawn("CratePrefab", ahead: 5).Require<RigidBody>();
            game.Wield(Armoury.GravityGun);
            game.LookAt(crate.WorldCentreOfMass);
            game.Hold(MouseButton.Right);
            game.RunFor(0.3f);
            Assert.Equal("Up", game.TextOf("TurnUp/Key"));
            AssertApart(game);
            game.Tap(Display.Size * 0.4f);
            Assert.True(game.Sees("GravityPad"));
            AssertApart(game);
        }
        finally
        {
            Display.Size = before;
        }
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(3840, 2160)]
    public void The_maze_rounds_timer_kills_compass_and_shield_bar_stand_apart(int width, int height)
    {
        var before = Display.Size;
        Display.Size = new(width, height);
        try
        {
            using var game = TestGame.InMazeRound(Rooms.SmallMaze);
            game.RunToMazeFight();
            var holder = game.Get<MazeGameCanvasHolderMono>();
            holder.defensePanel.Active = true;
            AssertApart([game.Ui("TimerRibbon"), game.Ui("Kills"), game.Ui("Compass"), holder.defensePanel]);
        }
        finally
        {
            Display.Size = before;
        }
    }

    private static void AssertApart(TestGame game) =>
        AssertApart([.. Plates.Select(game.Ui), .. game.Ui("ScreenInput").AllInChildren<UiButton>().Select(button => button.Object)]);

    private static void AssertApart(SceneObject[] parts)
    {
        foreach (var part in parts)
        {
            var area = part.Rect.ScreenArea;
            Assert.True(UiScreen.SafeArea.Contains(area.Min) && UiScreen.SafeArea.Contains(area.Max), $"{part} leaves the screen");
            Assert.Equal([part], parts.Where(other => other.Rect.ScreenArea.Overlaps(area)));
        }
    }
}
