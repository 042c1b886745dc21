/*
 * Works doors and the lift by looking at them and pressing E, a gamepad button or the screen, then
 * waits on their state within a time limit. The lift tests run in the office and find its buttons
 * by their place in the scene tree: those under Landings call the cabin, and those under Panel,
 * inside it, choose a floor. The door tests hang a pair in the flat grass room through HangDoors.
 * FloorHighs counts floors from 0, while CurrentFloorNumber and the object names count from 1.
 */
namespace Wendlow.Games.Zentrova.Tests;

/// <summary>Hinged doors and the office lift, worked with E, the gamepad or a finger as a player would.</summary>
public class DoorAndLiftTests
{
    [Fact]
    public void In_the_office_the_player_calls_the_lift_rides_it_up_to_the_bridge_and_walks_out()
    {
        using var game = TestGame.InRoom(Rooms.OfficeScene);
        var lift = Scenes.FindAll<evelator_controll>().Single();
        SceneObject cabin = lift.ElevatorCabin;
        // The lift's own position serves as the reference for both directions: the cabin lies
        // towards +Z, the landing towards -Z, and floor heights are measured up from its Y.
        Vector3 doorway = lift.Object.Position;

        game.StandAt(doorway + new Vector3(0, 0, -5));
        game.LookAt(lift.Object.Descendant("Landings")!.Descendant("Button floor 1")!.Position);
        game.Press(Key.E);
        game.RunUntil(() => IsOpen(lift), seconds: 4);

        // The target lies 6 units past the cabin's centre, so walking forward carries the player
        // in through the doorway.
        game.LookAt(cabin.Position + new Vector3(0, 1.5f, 6));
        game.Hold(Key.W, 1.6f);
        var rider = cabin.InChildren<Fix_elevator_fall>()!;
        Assert.True(rider.inElevator, $"The player stopped at {game.Player.Object.Position}.");

        game.LookAt(cabin.Descendant("Panel")!.Descendant("Button floor 2")!.Position);
        game.Press(Key.E);
        // The doors are still open from the call, so this first wait sees them start to close. It
        // ends as soon as the leaf has moved more than 0.01 from its open position, not when they
        // are shut.
        game.RunUntil(() => !IsOpen(lift), seconds: 12);
        // Open doors alone could belong to another floor, so the cabin must also be within 0.02 of
        // the second floor's height.
        game.RunUntil(() => IsOpen(lift) && MathF.Abs(cabin.LocalPosition.Y - lift.FloorHighs[1]) < 0.02f, seconds: 20);
        Assert.Equal(lift.FloorHighs[1], game.Ahead(0).Y - doorway.Y, tolerance: 0.15);
        Assert.Equal(2, lift.CurrentFloorNumber);

        game.LookAt(doorway + new Vector3(0, lift.FloorHighs[1] + 1.5f, -8));
        game.Hold(Key.W, 2);
        Assert.False(rider.inElevator);
        Assert.True(game.Player.Object.Position.Z < doorway.Z - 2, $"The player stopped at {game.Player.Object.Position}.");
        Assert.Equal(lift.FloorHighs[1], game.Ahead(0).Y - doorway.Y, tolerance: 0.15);
        // Once outside, the player must no longer hang under the lift in the scene tree, or later
        // rides would carry them along.
        Assert.Null(game.Player.Object.InParents<evelator_controll>());
    }

    /// <summary>E works a plate from wherever it is in sight, and from further than it looks in this wide view: so does its prompt.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_look_anywhere_on_a_call_plate_shows_the_prompt_from_near_or_far_and_E_there_calls_the_lift(int floor)
    {
        using var game = TestGame.InRoom(Rooms.OfficeScene);
        var lift = Scenes.FindAll<evelator_controll>().Single();
        SceneObject plate = lift.Object.Descendant("Landings")!.Child($"Floor{floor + 1}")!.Descendant("CallPlate")!;
        // The plate hangs above the floor, so its X and Z are kept and its height is replaced by
        // that of the landing where the player stands.
        Vector3 landing = plate.Position.WithY(lift.Object.Position.Y + lift.FloorHighs[floor]);
        // Five distances with two heights on the plate give ten looks for each floor, each with
        // 0.3 seconds for the prompt to appear.
        foreach (float back in (float[])[1, 1.5f, 2.5f, 3.5f, 4.5f])
        {
            foreach (float up in (float[])[0.25f, -0.3f])
            {
                game.StandAt(landing + new Vector3(-0.6f, 0, -back));
                game.LookAt(plate.Position + Vector3.Up * up);
                game.RunFor(0.3f);
                Assert.True(game.Sees("Prompt/Plate"), $"no prompt over the call plate of floor {floor + 1} from {back} m");
                Assert.Contains("Call the lift", game.Texts());
            }
        }

        // Only the lowest floor goes on to press E. The loop leaves the player at its last place,
        // 4.5 units back and looking at the lower part of the plate, so the call is tried from the
        // farthest spot.
        if (floor > 0)
            return;
        game.Press(Key.E);
        game.RunUntil(() => IsOpen(lift), seconds: 4);
    }

    [Fact]
    public void E_swings_both_leaves_open_once_however_often_it_is_pressed_and_a_long_frame_still_shuts_them_square()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        List<Door> leaves = HangDoors(game, ahead: 4);
        // The shut pose of each leaf is kept in the same order as the leaves, so that Zip can pair
        // them later.
        List<Quaternion> shut = [.. leaves.Select(leaf => leaf.Object.Rotation)];
        game.LookAt(leaves[0].Object.Position);

        game.Press(Key.E);
        game.Step(10);
        // Pressed again ten frames into the swing. The leaves must still finish open within the
        // time limit, so this press may neither turn them round nor start the swing over.
        game.Press(Key.E);
        game.RunUntil(() => leaves.All(leaf => !leaf.door_in_use), seconds: 1.1f);
        Assert.All(leaves, leaf => Assert.True(leaf.UseDoors.All(entry => entry.isDoorOpen)));
        Assert.All(leaves.Zip(shut), pair => Assert.InRange(Quaternion.Angle(pair.First.Object.Rotation, pair.Second), 87, 92));

        // Five times the clock speed makes every frame a long one, in which a swing could easily
        // overshoot. The leaves must still end within 0.01 degrees of their shut pose.
        Clock.Scale = 5;
        // Looks at the other leaf this time, which shows that either one works the pair.
        game.LookAt(leaves[1].Object.Position + Vector3.Up);
        game.Press(Key.E);
        game.RunUntil(() => leaves.All(leaf => !leaf.door_in_use), seconds: 1);
        // The clock's scale is static and not tied to these doors, so it is put back before
        // anything else depends on time.
        Clock.Scale = 1;
        Assert.All(leaves.Zip(shut), pair => Assert.True(Quaternion.Angle(pair.First.Object.Rotation, pair.Second) < 0.01f));
        Assert.All(leaves.SelectMany(leaf => leaf.UseDoors), entry => Assert.False(entry.isDoorOpen));
    }

    [Fact]
    public void The_gamepads_interact_button_swings_the_doors_and_a_finger_on_the_prompt_calls_the_lift()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        List<Door> leaves = HangDoors(game, ahead: 3);
        game.LookAt(leaves[0].Object.Position);
        game.Step();
        Assert.Contains("Open", game.Texts());

        game.Press(PadButton.North);
        game.RunUntil(() => leaves.All(leaf => !leaf.door_in_use), seconds: 1.1f);
        Assert.All(leaves, leaf => Assert.True(leaf.UseDoors.All(entry => entry.isDoorOpen)));

        game.EnterRoom(Rooms.OfficeScene);
        var lift = Scenes.FindAll<evelator_controll>().Single();
        SceneObject button = lift.Object.Descendant("Landings")!.Descendant("Button floor 1")!;
        game.StandAt(lift.Object.Position + new Vector3(0, 0, -1.8f));
        // This tap comes before the player faces the button, so touch is already in use when the
        // prompt is checked. The tap that calls the lift is the later one, on the centre of the
        // prompt.
        game.Tap(Display.Size * 0.4f);
        game.LookAt(button.Position);
        game.RunFor(0.3f);
        Assert.True(game.Sees("Prompt/Plate"), "no prompt, and so no button for a finger, over the lift's button");
        game.Tap(game.Ui("Prompt/Plate").Rect.ScreenArea.Centre);
        game.RunUntil(() => IsOpen(lift), seconds: 4);
    }

    /// <summary>A pair of hinged doors so far ahead, with the handler that works them; their leaves.</summary>
    private static List<Door> HangDoors(TestGame game, float ahead)
    {
        game.Place(HingedDoors.Handler(), default);
        return game.Place(HingedDoors.Pair(), game.Ahead(ahead)).AllInChildren<Door>();
    }

    /// <summary>
    /// The left inner door slides towards lower X as it opens, and it alone is read. With an open
    /// value of -1, an X of -0.995 counts as open and -0.98 does not, so the negated result means
    /// "not fully open", not "shut".
    /// </summary>
    private static bool IsOpen(evelator_controll lift) =>
        lift.Door_inside_left.LocalPosition.X - 0.01f <= lift.Door_inside_left_open_value;
}
