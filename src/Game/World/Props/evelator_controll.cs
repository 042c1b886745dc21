/*
 * Runs the lift as a chain of routines. AddTaskEve queues a floor and starts Travel unless it is
 * already running. Travel moves the cabin step by step, starts OpenDoors on arrival and waits for
 * Doors_finished, which CloseDoors sets once the doors are shut, so the cabin stays put while they
 * work. Travel ends when no request is left.
 */
namespace Wendlow.Games.Zentrova.Runtime.World;

/// <summary>
/// A lift of six floors. Its cabin goes to the floor asked for last, opens its own doors and that floor's, waits, shuts them,
/// and then serves the requests that wait.
/// </summary>
public sealed class evelator_controll : Component
{
    public const int Floors = 6;

    private const float StepSeconds = 0.005f;
    private const float MetresPerSecond = 1f;

    /// <summary>A cabin this near a floor's height stands at that floor.</summary>
    private const float Arrived = 0.01f;

    private const float IndicatorReach = 0.1f;
    private const float OpenSeconds = 5f;

    private static readonly string[] ButtonNames = [.. Enumerable.Range(1, Floors).Select(floor => $"Button floor {floor}")];

    /// <summary>
    /// Heights are in the cabin's local Y and indexed from 0, as are the outside door arrays.
    /// </summary>
    public float[] FloorHighs = new float[Floors];
    public SceneObject ElevatorCabin = null!;
    public SceneObject[] FloorNumbers = [];
    /// <summary>
    /// Acts as a rate, not a duration: Slide multiplies it by the frame time, so a larger value
    /// moves the doors faster.
    /// </summary>
    public float DoorOpenTime = 3f;

    public SceneObject[] Door_outside_left = [];
    public SceneObject[] Door_outside_right = [];
    public float[] Door_outside_left_close_value = [];
    public float[] Door_outside_left_open_value = [];
    public float[] Door_outside_right_close_value = [];
    public float[] Door_outside_right_open_value = [];

    public SceneObject Door_inside_left = null!;
    public SceneObject Door_inside_right = null!;
    public float Door_inside_left_close_value;
    public float Door_inside_left_open_value;
    public float Door_inside_right_close_value;
    public float Door_inside_right_open_value;

    public Sound? arrivedSFX;
    public Sound? doorsSFX;
    public SoundSource? motorSound;

    /// <summary>
    /// Works as a stack of floor indices. If floor 5 is pressed on the way to floor 2, the lift
    /// goes to 5 first and then to 2.
    /// </summary>
    [Transient]
    public List<int> sequenceElevator = [];

    [Transient]
    public bool Elevator_in_run;

    [Transient]
    public bool Doors_finished;

    /// <summary>
    /// Counted from 1, unlike the indices in sequenceElevator.
    /// </summary>
    [Transient]
    public int CurrentFloorNumber = 1;

    private Routine? EvelatorDo;
    private Routine? DoorOpening;
    private Routine? DoorClose;

    public static bool IsButton(string name) => ButtonNames.Contains(name);

    /// <summary>The name of the button that asks for a floor, counted from 0.</summary>
    public static string ButtonName(int floor) => ButtonNames[floor];

    /// <summary>Asks for the floor of the button that was pressed.</summary>
    public void AddTaskEve(string button)
    {
        int floor = Array.IndexOf(ButtonNames, button);
        if (floor < 0)
            return;
        sequenceElevator.Add(floor);
        // A running Travel picks up the new entry by itself; a second one would move the cabin
        // twice.
        if (Elevator_in_run)
            return;
        Elevator_in_run = true;
        EvelatorDo = StartRoutine(Travel());
    }

    protected override void OnFirstFrame() => RefreshFloorNumbers();

    private IEnumerator Travel()
    {
        yield return Wait.Seconds(StepSeconds);
        while (true)
        {
            if (sequenceElevator.Count > 0)
            {
                // Read afresh each step, so a new press can redirect the cabin in mid-travel.
                int floor = sequenceElevator[^1];
                float height = FloorHighs[floor], y = ElevatorCabin.LocalPosition.Y;
                bool arrived = MathF.Abs(y - height) < Arrived;
                if (!arrived)
                {
                    float way = MathF.Sign(height - y);
                    SetMotor(true);
                    ElevatorCabin.LocalPosition += new Vector3(0, way * MetresPerSecond * Clock.Delta, 0);
                    y = ElevatorCabin.LocalPosition.Y;
                    // Checks from the side of travel, so overshooting also counts as arrival.
                    // Going up to 3, any y above 2.99 will do.
                    arrived = way < 0 ? y < height + Arrived : y > height - Arrived;
                }

                if (arrived)
                {
                    SetMotor(false);
                    Mixer.PlayAt(arrivedSFX, ElevatorCabin.Position);
                    // Must be cleared before the doors start, or the value left from the last stop
                    // would end the wait below at once.
                    Doors_finished = false;
                    DoorOpening = StartRoutine(OpenDoors(floor));
                    // Nothing yields between reading the last entry and removing it, so a new
                    // press cannot be removed in its place.
                    sequenceElevator.RemoveAt(sequenceElevator.Count - 1);
                    yield return Wait.Until(() => Doors_finished);
                }
            }

            RefreshFloorNumbers();
            if (sequenceElevator.Count == 0)
            {
                Elevator_in_run = false;
                yield break;
            }

            yield return Wait.Seconds(StepSeconds);
        }
    }

    private IEnumerator OpenDoors(int floor)
    {
        Mixer.PlayAt(doorsSFX, ElevatorCabin.Position);
        yield return Wait.Seconds(StepSeconds);
        while (true)
        {
            Slide(floor, opening: true);
            // The left inner leaf alone decides when all four stop, and its open X must be below
            // its closed X. The leaves only creep towards their goal, so the small tolerance lets
            // the loop end.
            if (Door_inside_left.LocalPosition.X - 0.001f <= Door_inside_left_open_value)
                break;
            yield return Wait.Seconds(StepSeconds);
        }

        yield return Wait.Seconds(OpenSeconds);
        DoorClose = StartRoutine(CloseDoors(floor));
    }

    private IEnumerator CloseDoors(int floor)
    {
        Mixer.PlayAt(doorsSFX, ElevatorCabin.Position);
        yield return Wait.Seconds(StepSeconds);
        while (true)
        {
            Slide(floor, opening: false);
            if (Door_inside_left.LocalPosition.X + 0.00001f > Door_inside_left_close_value)
                break;
            yield return Wait.Seconds(StepSeconds);
        }

        Doors_finished = true;
    }

    private void Slide(int floor, bool opening)
    {
        // The share of the remaining gap covered in this step: 3 × 0.02 s gives 0.06, so a gap of
        // 1 shrinks to 0.94. Clamping at 1 keeps a long frame from overshooting.
        float share = Maths.Clamp01(DoorOpenTime * Clock.Delta);
        Approach(Door_inside_left, opening ? Door_inside_left_open_value : Door_inside_left_close_value, share);
        Approach(Door_inside_right, opening ? Door_inside_right_open_value : Door_inside_right_close_value, share);
        Approach(Door_outside_left[floor], (opening ? Door_outside_left_open_value : Door_outside_left_close_value)[floor], share);
        Approach(Door_outside_right[floor], (opening ? Door_outside_right_open_value : Door_outside_right_close_value)[floor], share);
    }

    private static void Approach(SceneObject door, float x, float share)
    {
        Vector3 at = door.LocalPosition;
        door.LocalPosition = at with { X = at.X + (x - at.X) * share };
    }

    private void RefreshFloorNumbers()
    {
        float y = ElevatorCabin.LocalPosition.Y;
        for (int i = 0; i < FloorHighs.Length; i++)
        {
            // Between floors nothing matches, so the last floor reached stays on display.
            if (MathF.Abs(FloorHighs[i] - y) < IndicatorReach)
                CurrentFloorNumber = i + 1;
        }

        foreach (SceneObject indicator in FloorNumbers)
        {
            foreach (SceneObject number in indicator.Children)
                number.Active = false;
            // Each indicator needs its number children in floor order, one per floor.
            indicator.Children[CurrentFloorNumber - 1].Active = true;
        }
    }

    private void SetMotor(bool on)
    {
        // Called on every moving step, so a motor already in the wanted state is left alone.
        if (motorSound is null || motorSound.IsPlaying == on)
            return;
        if (on)
            motorSound.Play();
        else
            motorSound.Stop();
    }
}
