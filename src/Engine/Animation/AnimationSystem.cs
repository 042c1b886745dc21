namespace Wendlow.Engine.Animation;

/// <summary>Advances every running animator and clip player, whether or not anything looks at it.</summary>
internal static class AnimationSystem
{
    private static readonly List<AnimatedComponent> Listed = [];

    public static void Add(AnimatedComponent component)
    {
        if (component.IsListed)
            return;
        component.IsListed = true;
        Listed.Add(component);
    }

    public static void Update()
    {
        // Events may add to the list while it is walked.
        for (var i = 0; i < Listed.Count; i++)
            if (Listed[i].IsRunning)
                Call(static component => component.Tick(), Listed[i], Listed[i].Object);
        Listed.RemoveAll(static component => !(component.IsListed = component.IsRunning));
    }

    /// <summary>Runs a callback; a fault ends that callback alone.</summary>
    public static void Call<T>(Action<T> callback, T argument, SceneObject owner)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Log.Error($"Animating '{owner.Name}': {exception}");
        }
    }

    [RunReset]
    private static void Reset() => Listed.Clear();
}
