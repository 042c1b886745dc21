/*
 * Keeps the links of the object tree and the order of siblings. AddChild and Adopt both go through
 * SetParent, which moves the object between sibling lists, settles its pose, and then updates its
 * live and active state before running hooks. A parent's child list and the child's Parent must
 * change together, and a live object without a parent belongs to the scene's root list instead.
 */
namespace Wendlow.Engine;

/// <summary>
/// A node of the object tree, with a pose and components. One made with <c>new</c> lies dormant, as templates do,
/// until it is instantiated, put under a live parent or handed to <see cref="Scenes.Add"/>.
/// </summary>
public sealed partial class SceneObject(string name = "Object") : IDestroyable
{
    private readonly List<SceneObject> children = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            // The cast turns a negative layer into a huge number, so one comparison limits the
            // value to 0 to 31.
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)value, (uint)Layers.Count, nameof(Layer));
            field = value;
            Notify(Hook.LayerChanged);
        }
    }

    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public ListView<SceneObject> Children => new(children);

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.Remove(this))
                return;
            // Clamped to the count after removal: among four siblings, int.MaxValue becomes 3, the
            // last place.
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>
    /// Null for a dormant root, which has no siblings. The result depends on Parent and IsLive, so
    /// it must be read anew after either changes.
    /// </summary>
    private List<SceneObject>? Siblings => Parent?.children ?? (IsLive ? Scenes.RootList : null);

    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name) { Layer = Layer, LocalPosition = localPosition };
        return Adopt(child);
    }

    /// <summary>Makes an object the last child, keeping its local pose, and returns it.</summary>
    public SceneObject Adopt(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        // Rejects a cycle, a destroyed parent, and a live object going under a dormant one. The
        // reverse is allowed and brings the object to life.
        if (parent is not null && (parent.IsWithin(this) || parent.IsDestroyed || IsLive && !parent.IsLive))
            throw new InvalidOperationException($"'{Path}' cannot become a child of '{parent.Path}'.");

        // Read before the links change, as these values are derived through the old parent.
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings?.Remove(this);
        Parent = parent;
        Siblings?.Add(this);
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            // A world scale of 2 under a parent scaled by 4 becomes a local scale of 0.5.
            LocalScale = parent is null ? scale : scale.DivideSafely(parent.WorldScale);
        }
        // The world pose can change even when the local values did not, in which case the setters
        // above marked nothing.
        MarkMoved();

        // Must precede the refresh of the active flags, since only a live object can be active.
        if (parent is { IsLive: true } && !IsLive)
            MarkLive(held: false);
        RefreshActiveFlags();
        // Reaches only components already awake; those that this move wakes do so in the next
        // call.
        NotifyTree(Hook.ParentChanged);
        RunActivationHooks();
    }

    public void MoveToFirstSibling() => SiblingIndex = 0;

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is the given object or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent is not null && Parent.IsWithin(ancestor);

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (SceneObject child in children)
            child.SetLayerOfTree(layer);
    }

    public override string ToString() => Path;
}
