/*
 * Runs the open triggers through each step. BeginStep gives new ones a starting pose before the
 * solver runs; RaiseEvents then locates them, finds what each holds and tells the listeners. Tell
 * compares _inside with _earlier: a collider in both gets Stay, one only in _inside Enter and then
 * Stay, one only in _earlier Exit.
 */
namespace Wendlow.Engine.Physics;

internal sealed partial class TriggerVolume
{
    private static readonly List<TriggerVolume> Telling = [];

    private bool _isClosed;

    public static List<TriggerVolume> All { get; } = [];

    public static TriggerVolume Open(Collider collider)
    {
        var volume = new TriggerVolume(collider);
        All.Add(volume);
        return volume;
    }

    /// <summary>A new trigger on a fast body is swept from where it was before its first step.</summary>
    public static void BeginStep()
    {
        foreach (TriggerVolume volume in All)
            volume._lastPose ??= BodyPose.Of(volume.Collider.Object);
    }

    public static void RaiseEvents()
    {
        PhysicsWorld.CatchUp();
        foreach (TriggerVolume volume in All)
            volume.Locate();
        // Only once all are located, since FindInside reads the other triggers' _swept and _solid.
        foreach (TriggerVolume volume in All)
            volume.FindInside();
        // A copy, since a listener may open or close triggers and so change All.
        Telling.AddRange(All);
        foreach (TriggerVolume volume in Telling)
            volume.Tell();
        Telling.Clear();
    }

    public void Close()
    {
        _isClosed = true;
        All.Remove(this);
    }

    private void Tell()
    {
        foreach (var (other, _) in _inside)
        {
            if (!Holds(_earlier, other))
                Tell(other, TriggerEvents.Enter);
            Tell(other, TriggerEvents.Stay);
        }

        foreach (var (other, _) in _earlier)
        {
            if (!Holds(_inside, other))
                Tell(other, TriggerEvents.Exit);
        }
    }

    // Another trigger finds this one by itself.
    private void Tell(Collider other, Action<Component, Collider> raise)
    {
        // An earlier listener may have closed this trigger, which Telling still holds, or stopped
        // the other.
        if (_isClosed || !other.IsRunning)
            return;
        TriggerEvents.Tell(Collider, other, raise);
        if (!other.IsTrigger)
            TriggerEvents.Tell(other, Collider, raise);
    }

    [RunReset]
    private static void Reset() => All.Clear();
}
