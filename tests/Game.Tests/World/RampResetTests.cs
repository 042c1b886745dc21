/*
 * Presses the ramp track's reset button by touch, gamepad and keyboard, and judges the result by
 * the distance to Top. The fields are set in the order they stand: game has to load the stadium
 * before Scenes can find the restarter in it. xUnit builds a new instance for each case, so a
 * press starts in a fresh room, which Dispose closes afterwards.
 */
namespace Wendlow.Games.Zentrova.Tests;

/// <summary>The ramp track's reset button, pressed by every kind of player, in the car and on foot.</summary>
public sealed class RampResetTests : IDisposable
{
    private const string Button = "ResetCarOnTramplin";

    private readonly TestGame game = TestGame.InRoom(Rooms.Stadium);
    private readonly RestarterCarOnTramplin restarter = Scenes.Find<RestarterCarOnTramplin>()!;

    private Vector3 Top => restarter.point.Position + restarter.offset;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("touch", "")]
    [InlineData("gamepad", "X")]
    [InlineData("keyboard", "6")]
    public void While_driving_the_reset_button_shows_its_key_and_a_press_puts_the_car_back_at_the_top(string player, string cap)
    {
        var car = Scenes.Find(RestarterCarOnTramplin.CarsName)!.Children[1].InChildren<TransportBase>()!;
        game.Board(car);
        game.Hold(Key.W, 4);
        // Without this distance first, a press that did nothing could still pass the check for the
        // top below.
        Assert.True(Vector3.Distance(car.Rigidbody.Position, Top) > 20, $"the car got no further than {car.Rigidbody.Position}");

        switch (player)
        {
            case "touch":
                game.Tap(game.Ui(Button).Rect.ScreenArea.Centre);
                break;
            case "gamepad":
                game.Press(PadButton.West);
                break;
            default:
                game.Press(Key.Digit6);
                break;
        }

        game.Step(2);
        Assert.True(game.Sees(Button), "the driver sees no reset button");
        // The label is read only while it is active, but its object has to exist even for a player
        // who sees no key on it.
        Assert.Equal(cap, game.Ui(Button).Descendant("Key")!.Active ? game.TextOf($"{Button}/Key") : "");
        Assert.True(Vector3.Distance(car.Rigidbody.Position, Top) < 1.5f, $"the car stands at {car.Rigidbody.Position}");
    }

    [Fact]
    public void On_foot_the_reset_button_takes_the_player_back_to_the_top_facing_down_the_track()
    {
        game.StandAt(restarter.Object.Position + new Vector3(16, 0, -30));
        game.RunFor(0.5f);
        Assert.True(Vector3.Distance(game.Player.Object.Position, Top) > 10);
        game.Tap(game.Ui(Button).Rect.ScreenArea.Centre);
        game.Step(2);

        Assert.True(Vector3.Distance(game.Player.Object.Position, Top) < 2, $"the player stands at {game.Player.Object.Position}");
        // Flattening leaves out the tilt of the head; 0.9 allows about 26 degrees to either side
        // of the track.
        Assert.True(Vector3.Dot(game.Player.playerCam.Forward.Flat().Normalised(), restarter.point.Forward) > 0.9f, "the player does not look down the ramp");
    }
}
