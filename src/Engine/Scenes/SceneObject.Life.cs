namespace Wendlow.Engine;

public sealed partial class SceneObject
{
    public const string CopySuffix = "(Clone)";

    // Hooks may switch, move and add objects, so they run over snapshots; a nested call stacks its own on top.
    private static readonly List<Component> Snapshots = [];

    /// <summary>The object's own switch; see also <see cref="ActiveInHierarchy"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (RefreshActiveFlags())
                RunActivationHooks();
        }
    } = true;

    /// <summary>Whether the object is in a scene and it and all its parents are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Whether the object is in a scene, as against a template.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Keeps a root object, and what is below it, when another scene loads.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>Set while a loading scene is being injected, which must be over before anything in it wakes.</summary>
    internal bool IsHeld { get; private set; }

    private bool IsLeaving { get; set; }
    private bool IsActiveInTree => IsLive ? ActiveInHierarchy : Active && Parent?.IsActiveInTree != false;

    /// <summary>A copy with this object's local pose. It stays dormant under a dormant parent and otherwise wakes inside the call.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Place(Copy(), parent);

    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        SceneObject copy = Copy();
        copy.SetLocalPose(parent?.PointToLocal(position) ?? position, parent is null ? rotation : parent.Rotation.Inverted() * rotation);
        return Place(copy, parent);
    }

    /// <summary>A dormant copy, to be changed before it enters a scene.</summary>
    public SceneObject Copy()
    {
        SceneObject copy = TreeCopier.Copy(this);
        copy.Name += CopySuffix;
        return copy;
    }

    /// <summary>Removes the object at the end of the frame, or of the frame in which the delay runs out.</summary>
    public void Destroy(float delay = 0f)
    {
        if (IsLive)
            Destruction.Schedule(this, delay);
        else
            DestroyNow();
    }

    void IDestroyable.DestroyNow() => DestroyNow();

    internal static SceneObject Place(SceneObject dormant, SceneObject? parent) => parent is null ? Scenes.Add(dormant) : parent.Adopt(dormant);

    internal void EnterScene(bool held)
    {
        MarkLive(held);
        RefreshActiveFlags();
        RunActivationHooks();
    }

    /// <summary>Wakes and then enables the objects of a scene that has finished loading.</summary>
    internal static void Release(List<SceneObject> roots)
    {
        int start = Snapshots.Count;
        foreach (SceneObject root in roots)
        {
            root.MarkLive(held: false);
            root.AllInChildren(Snapshots, includeInactive: true);
        }
        RunActivationHooksFrom(start);
    }

    internal void Leave()
    {
        IsLeaving = true;
        if (RefreshActiveFlags())
            RunActivationHooks();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Leave();
        foreach (Component component in AllInChildren<Component>(includeInactive: true))
            component.End();
        var (position, rotation) = (Position, Rotation);
        Siblings?.Remove(this);
        Parent = null;
        MarkDestroyed();
        SetLocalPose(position, rotation);
        MarkMoved();
    }

    internal void NotifyTree(Hook hook)
    {
        if (!IsLive)
            return;
        int start = Snapshots.Count;
        AllInChildren(Snapshots, includeInactive: true);
        for (int i = start, end = Snapshots.Count; i < end; i++)
            Snapshots[i].CallIfAwake(hook);
        Snapshots.RemoveRange(start, Snapshots.Count - start);
    }

    private void Notify(Hook hook)
    {
        for (int i = 0; i < components.Count; i++)
            components[i].CallIfAwake(hook);
    }

    private void MarkLive(bool held)
    {
        IsLive = true;
        IsHeld = held;
        foreach (SceneObject child in children)
            child.MarkLive(held);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        IsLive = false;
        Moved = null;
        foreach (SceneObject child in children)
            child.MarkDestroyed();
    }

    private bool RefreshActiveFlags()
    {
        bool active = IsLive && Active && !IsLeaving && Parent?.ActiveInHierarchy != false;
        if (active == ActiveInHierarchy)
            return false;
        ActiveInHierarchy = active;
        foreach (SceneObject child in children)
            child.RefreshActiveFlags();
        return true;
    }

    private void RunActivationHooks()
    {
        if (!IsLive)
            return;
        int start = Snapshots.Count;
        AllInChildren(Snapshots);
        RunActivationHooksFrom(start);
    }

    private static void RunActivationHooksFrom(int start)
    {
        int end = Snapshots.Count;
        for (int i = start; i < end; i++)
            Snapshots[i].WakeIfDue();
        for (int i = start; i < end; i++)
            Snapshots[i].UpdateRunning();
        Snapshots.RemoveRange(start, end - start);
    }
}
