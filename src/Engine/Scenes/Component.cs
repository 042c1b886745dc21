namespace Wendlow.Engine;

/// <summary>A piece of behaviour or data on a <see cref="SceneObject"/>. Subclasses need a parameterless constructor to be copied.</summary>
public abstract partial class Component : IDestroyable
{
    private bool destroyed;

    public SceneObject Object { get; private set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            UpdateRunning();
        }
    } = true;

    /// <summary>Whether the component is awake, enabled and on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsAwake { get; private set; }
    public bool IsDestroyed => destroyed || Object is { IsDestroyed: true };

    internal ComponentType Kind => field ??= ComponentType.Of(GetType());
    internal bool HadFirstFrame { get; set; }

    /// <summary>The hook lists that hold this component.</summary>
    internal Hook Listed { get; set; }

    public T? Get<T>() where T : class => Object.Get<T>();

    public T Require<T>() where T : class => Object.Require<T>();

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void Destroy(float delay = 0f)
    {
        if (Object.IsLive)
            Destruction.Schedule(this, delay);
        else
            ((IDestroyable)this).DestroyNow();
    }

    void IDestroyable.DestroyNow()
    {
        if (IsDestroyed)
            return;
        End();
        destroyed = true;
        Object.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on '{Object?.Path}'";

    /// <summary>Once, when the object first becomes active, whether or not the component is enabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, at the start of the first frame in which the component runs.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Each frame, after animation.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The application was minimised or restored.</summary>
    protected virtual void OnPaused(bool paused) { }

    /// <summary>The object, or one above it, got another parent.</summary>
    protected virtual void OnParentChanged() { }

    protected virtual void OnLayerChanged() { }

    internal void AttachTo(SceneObject owner)
    {
        if (Object is not null)
            throw new InvalidOperationException($"{this} cannot also be added to '{owner.Path}'.");
        Object = owner;
    }

    internal void WakeIfDue()
    {
        if (IsAwake || HasEnded || !Object.ActiveInHierarchy || Object.IsHeld)
            return;
        IsAwake = true;
        Call(Hook.Wake);
    }

    internal void UpdateRunning()
    {
        if (Object is { ActiveInHierarchy: false })
            StopAllRoutines();
        bool due = IsAwake && !HasEnded && Enabled && Object!.ActiveInHierarchy;
        if (due == IsRunning)
            return;
        IsRunning = due;
        if (due)
            Hooks.Register(this);
        if (due && this is ICollisionListener)
            CollisionEvents.Add(this);
        Call(due ? Hook.Enabled : Hook.Disabled);
    }

    internal bool HasEnded { get; private set; }

    internal void End()
    {
        if (HasEnded)
            return;
        HasEnded = true;
        UpdateRunning();
        CallIfAwake(Hook.Destroyed);
        StopAllRoutines();
    }

    internal void CallIfAwake(Hook hook)
    {
        if (IsAwake && (Kind.Hooks & hook) != 0)
            Call(hook);
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Step: OnStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Wake: OnWake(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
                case Hook.Paused: OnPaused(Run.IsPaused); break;
                case Hook.ParentChanged: OnParentChanged(); break;
                case Hook.LayerChanged: OnLayerChanged(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error(ToString(), exception);
        }
    }
}
