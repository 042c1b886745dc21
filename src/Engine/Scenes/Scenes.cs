namespace Wendlow.Engine;

/// <summary>An entry of the scene list. <paramref name="Build"/> fills a dormant holder, whose children become the scene's roots.</summary>
public sealed record SceneDefinition(string Name, Action<SceneObject> Build);

/// <summary>The live objects, and the change from one scene to the next.</summary>
public static class Scenes
{
    internal static readonly List<SceneObject> RootList = [];

    private static int? requested;
    private static long picturesBeforeLoad;

    /// <summary>Raised with a scene's name once its objects have woken, before its services are initialised.</summary>
    public static event Action<string>? Loaded;

    /// <summary>Raised with a scene's name once its objects are destroyed and its services disposed.</summary>
    public static event Action<string>? Unloaded;

    public static int ActiveIndex { get; private set; } = -1;
    public static string ActiveName => ActiveIndex < 0 ? "" : Run.Setup.Scenes[ActiveIndex].Name;
    public static bool IsChangePending => requested is not null;
    public static ListView<SceneObject> Roots => new(RootList);

    /// <summary>How many scenes this process has loaded.</summary>
    public static int LoadCount { get; private set; }

    /// <summary>A picture of the active scene has reached the screen: the player sees it, and whatever it held up is over.</summary>
    public static bool IsOnScreen => ActiveIndex >= 0 && Clock.PictureCount > picturesBeforeLoad;

    /// <summary>The active scene's container, once it has started.</summary>
    public static Container? Container { get; internal set; }

    public static bool Has(string name) => IndexOf(name) >= 0;

    /// <summary>Replaces the active scene after this frame.</summary>
    public static void Load(string name)
    {
        if (Has(name))
            Load(IndexOf(name));
        else
            Log.Error($"There is no scene named \"{name}\".");
    }

    public static void Load(int index)
    {
        if ((uint)index < Run.Setup.Scenes.Count)
            requested = index;
        else
            Log.Error($"There is no scene number {index}.");
    }

    public static SceneObject Create(string name) => Add(new SceneObject(name));

    /// <summary>Puts a dormant root object itself into the scene, and wakes it.</summary>
    public static SceneObject Add(SceneObject dormant)
    {
        if (dormant.IsLive || dormant.IsDestroyed || dormant.Parent is not null)
            throw new InvalidOperationException($"'{dormant.Path}' is not a dormant root object.");
        RootList.Add(dormant);
        dormant.EnterScene(held: false);
        return dormant;
    }

    /// <summary>The first active object with that name, or at the end of that path.</summary>
    public static SceneObject? Find(string nameOrPath)
    {
        string[] names = nameOrPath.Split('/', 2);
        return ActiveObjects()
            .Where(candidate => candidate.Name == names[0])
            .Select(candidate => names.Length == 1 ? candidate : candidate.Child(names[1]))
            .FirstOrDefault(candidate => candidate is { ActiveInHierarchy: true });
    }

    /// <summary>The first active object with that tag.</summary>
    public static SceneObject? FindTagged(string tag) => FirstTagged(Roots, tag);

    public static List<SceneObject> FindAllTagged(string tag) => [.. ActiveObjects().Where(candidate => candidate.Tag == tag)];

    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (SceneObject root in RootList)
        {
            if ((includeInactive || root.Active) && root.InChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (SceneObject root in RootList.Where(root => includeInactive || root.Active))
            root.AllInChildren(found, includeInactive);
        return found;
    }

    internal static void ChangeIfRequested()
    {
        if (requested is not { } index)
            return;
        requested = null;
        Unload(includingSurvivors: false);
        ActiveIndex = index;
        LoadCount++;
        Clock.SceneStart = Clock.ExactTime;
        picturesBeforeLoad = Clock.PictureCount;

        var holder = new SceneObject(ActiveName);
        Run.Setup.Scenes[index].Build(holder);
        List<SceneObject> roots = [.. holder.Children];
        foreach (SceneObject root in roots)
        {
            root.SetParent(null, keepWorldPose: false);
            RootList.Add(root);
            root.EnterScene(held: true);
        }

        SceneContainer? context = Find<SceneContainer>() is { StartsWithScene: true } found ? found : null;
        context?.Install();
        SceneObject.Release(roots);
        Guard.Raise(Loaded, ActiveName);
        context?.Container.Initialise();
    }

    internal static void Unload(bool includingSurvivors)
    {
        // Disable and destroy hooks may create further objects, which must not outlive the scene either.
        while (RootList.FindAll(root => includingSurvivors || !root.SurvivesSceneLoads) is { Count: > 0 } leaving)
        {
            leaving.ForEach(root => root.Leave());
            leaving.ForEach(root => root.DestroyNow());
        }
        Container?.Dispose();
        Container = null;
        if (ActiveIndex >= 0)
            Guard.Raise(Unloaded, ActiveName);
        ActiveIndex = -1;
    }

    private static int IndexOf(string name) => Run.Setup.Scenes.Select(scene => scene.Name).ToList().IndexOf(name);

    private static IEnumerable<SceneObject> ActiveObjects() => RootList.SelectMany(root => root.Tree()).Where(candidate => candidate.ActiveInHierarchy);

    private static SceneObject? FirstTagged(ListView<SceneObject> objects, string tag)
    {
        foreach (SceneObject candidate in objects)
        {
            if (candidate.Active && (candidate.Tag == tag ? candidate : FirstTagged(candidate.Children, tag)) is { } match)
                return match;
        }
        return null;
    }

    /// <summary>Runs before the other resets, which may subscribe to these events.</summary>
    internal static void Reset()
    {
        RootList.Clear();
        requested = null;
        ActiveIndex = -1;
        Container = null;
        Loaded = null;
        Unloaded = null;
    }
}
