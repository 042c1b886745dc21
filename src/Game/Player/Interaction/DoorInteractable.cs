/*
 * Turns a pivot between its closed rotation and an opened one, a little each frame. Interact only
 * flips the state, picks the side and plays a sound; OnFrame does the movement, so a door used
 * halfway through a swing turns back from where it is.
 */
namespace skarvel;

/// <summary>A door that swings away from the player. Its right direction points through the opening.</summary>
public sealed class DoorInteractable : Interactable
{
    public bool isLocked;
    public SceneObject doorPivot = null!;
    public float openedDoorRotation;
    public float speed;
    public Sound? openDoorSFX, closeDoorSFX, lockedDoorSFX;

    private Quaternion closedRot;
    private Vector3 _throughOpening;
    private int side = 1;

    public bool isOpened { get; private set; }

    public void Lock() => isLocked = true;

    public void UnLock() => isLocked = false;

    public void ToggleLock() => isLocked = !isLocked;

    public override void Interact()
    {
        if (isLocked)
        {
            Play(lockedDoorSFX);
            return;
        }
        isOpened = !isOpened;
        Play(isOpened ? openDoorSFX : closeDoorSFX);
        // Goes by where the player faces, not where they stand. Facing along the opening gives 1,
        // and facing against it or exactly across it gives -1, so an openedDoorRotation of 90
        // becomes 90 or -90.
        side = Vector3.Dot(_throughOpening, player.Require<PlayerMovement>().orientation.Forward) > 0 ? 1 : -1;
    }

    protected override void OnFirstFrame()
    {
        closedRot = doorPivot.LocalRotation;
        _throughOpening = Object.Right;
    }

    protected override void OnFrame()
    {
        var target = isOpened ? Quaternion.Euler(0, openedDoorRotation * side, 0) : closedRot;
        if (Quaternion.Angle(doorPivot.LocalRotation, target) > 0.1f)
            doorPivot.EaseRotation(target, Clock.Delta * speed);
    }

    private static void Play(Sound? clip) => SoundManager.Instance.PlaySound(clip, 0, 0.1f, true, 0, 1);
}
