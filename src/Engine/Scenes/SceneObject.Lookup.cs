namespace Wendlow.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public ListView<Component> Components => new(components);

    /// <summary>Attaches a component, which wakes at once if this object is active in a scene.</summary>
    public T Add<T>(T component) where T : Component
    {
        AddAsleep(component);
        component.WakeIfDue();
        component.UpdateRunning();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first component of a class or interface on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The nearest match on this object or above it.</summary>
    public T? InParents<T>(bool includeInactive = false) where T : class =>
        (includeInactive || IsActiveInTree ? Get<T>() : null) ?? Parent?.InParents<T>(includeInactive);

    /// <summary>The first match on this object (active or not) or below it, depth first.</summary>
    public T? InChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (SceneObject child in children)
        {
            if ((includeInactive || child.Active) && child.InChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    public List<T> AllInChildren<T>(bool includeInactive = false) where T : class => AllInChildren(new List<T>(), includeInactive);

    /// <summary>Appends every match on this object or below it to a list, and returns the list.</summary>
    public List<T> AllInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (SceneObject child in children)
        {
            if (includeInactive || child.Active)
                child.AllInChildren(found, includeInactive);
        }
        return found;
    }

    /// <summary>The object at a path of names such as "Arm/Hand", active or not.</summary>
    public SceneObject? Child(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> name = slash < 0 ? path : path[..slash];
        foreach (SceneObject child in children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Child(path[(slash + 1)..])) is { } match)
                return match;
        }
        return null;
    }

    /// <summary>The first object of that name at any depth, this one included, active or not.</summary>
    public SceneObject? Descendant(string name) => Tree().FirstOrDefault(candidate => candidate.Name == name);

    /// <summary>This object and everything below it, depth first.</summary>
    public List<SceneObject> Tree()
    {
        List<SceneObject> tree = [];
        Collect(this);
        return tree;

        void Collect(SceneObject node)
        {
            tree.Add(node);
            foreach (SceneObject child in node.children)
                Collect(child);
        }
    }

    internal void AddAsleep(Component component)
    {
        component.AttachTo(this);
        components.Add(component);
    }

    internal void Remove(Component component) => components.Remove(component);
}
