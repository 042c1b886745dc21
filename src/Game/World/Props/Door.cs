namespace Wendlow.Games.Zentrova.Runtime.World;

/// <summary>A door leaf on a hinge, swung open and shut by <see cref="DoorAction"/>, together with the leaves it is listed with.</summary>
public sealed class Door : Component
{
    public const string DoorTag = "door";

    private const float DegreesPerSecond = 95f;
    private const float OpenStepSeconds = 0.01f;
    private const float CloseStepSeconds = 0.008f;

    /// <summary>A closing leaf this near its closed angle shuts.</summary>
    private const float ClosingWindow = 2f;

    /// <summary>One leaf of the doors worked together, with the angles of its hinge about its local z axis.</summary>
    public sealed class DoorGet
    {
        public SceneObject Door = null!;
        public int CloseValue;
        public int OpenValue;
        public bool isDoorOpen;
        public SceneObject RotationOrigin = null!;
    }

    public List<DoorGet> UseDoors = [];
    public Sound? openSFX;
    public Sound? closeSFX;

    [Transient]
    public bool door_in_use;

    private Routine? DoorStartUsing;

    /// <summary>For each hinge of this leaf, its pose when shut and its angle now.</summary>
    private readonly Dictionary<SceneObject, (Quaternion Shut, float Angle)> _hinges = [];

    /// <summary>Works every leaf listed here.</summary>
    public void ActionDoor()
    {
        foreach (DoorGet entry in UseDoors)
            entry.Door.Get<Door>()?.MoveMyDoor();
    }

    /// <summary>Opens or shuts this leaf's own entries, unless a swing is running.</summary>
    public void MoveMyDoor()
    {
        foreach (DoorGet entry in UseDoors.Where(entry => entry.Door == Object))
        {
            if (door_in_use)
                continue;
            door_in_use = true;
            entry.isDoorOpen = !entry.isDoorOpen;
            DoorStartUsing = StartRoutine(entry.isDoorOpen ? Opening(entry) : Closing(entry));
        }
    }

    private IEnumerator Opening(DoorGet entry)
    {
        Mixer.PlayAt(openSFX, Object.Position, 1, Dice.Range(0.9f, 1.1f));
        float open = entry.OpenValue, angle = AngleOf(entry);
        float way = MathF.Sign(open);
        yield return Wait.Seconds(OpenStepSeconds);
        while (way != 0 && (angle - open) * way <= 0)
        {
            angle += way * DegreesPerSecond * Clock.Delta;
            Turn(entry, angle);
            yield return Wait.Seconds(OpenStepSeconds);
        }

        door_in_use = false;
    }

    // The shut angle is reached by passing it or by coming within the window, so a long frame cannot carry the leaf past it.
    private IEnumerator Closing(DoorGet entry)
    {
        float shut = entry.CloseValue, angle = AngleOf(entry);
        yield return Wait.Seconds(CloseStepSeconds);
        while (MathF.Abs(angle - shut) >= ClosingWindow)
        {
            float way = MathF.Sign(shut - angle);
            angle += way * DegreesPerSecond * Clock.Delta;
            if ((angle - shut) * way >= 0)
                break;
            Turn(entry, angle);
            yield return Wait.Seconds(CloseStepSeconds);
        }

        Turn(entry, shut);
        Mixer.PlayAt(closeSFX, Object.Position, 1, Dice.Range(0.9f, 1.1f));
        door_in_use = false;
    }

    protected override void OnFirstFrame()
    {
        foreach (DoorGet entry in UseDoors.Where(entry => entry.Door == Object))
            _hinges[entry.RotationOrigin] = (entry.RotationOrigin.LocalRotation * Quaternion.Euler(0, 0, -entry.CloseValue), entry.CloseValue);
    }

    /// <summary>The hinge's angle about its local z axis, in degrees, counted as it turned.</summary>
    private float AngleOf(DoorGet entry) => _hinges[entry.RotationOrigin].Angle;

    private void Turn(DoorGet entry, float angle)
    {
        Quaternion shut = _hinges[entry.RotationOrigin].Shut;
        _hinges[entry.RotationOrigin] = (shut, angle);
        entry.RotationOrigin.LocalRotation = shut * Quaternion.Euler(0, 0, angle);
    }
}
