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
                Guard.Call(Listed[i], static component => component.Tick(), Listed[i]);
        Listed.RemoveAll(static component => !(component.IsListed = component.IsRunning));
    }

    [RunReset]
    private static void Reset() => Listed.Clear();
}
