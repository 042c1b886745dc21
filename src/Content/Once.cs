using System.Reflection;
using System.Runtime.CompilerServices;

namespace Wendlow.Games.Zentrova.Content;

/// <summary>Lets a property build its template or data object once for each run. Each recipe must be a lambda of its own.</summary>
public static class Once
{
    private static readonly PerRun<Dictionary<MethodInfo, object>> Built = new(() => []);

    public static T Value<T>(Func<T> build) where T : class => Remember(build.Method, build);

    /// <summary>A template that is named after the calling property.</summary>
    public static SceneObject Template(Action<SceneObject> build, [CallerMemberName] string name = "") => Remember(build.Method, () =>
    {
        var root = new SceneObject(name);
        build(root);
        return root;
    });

    private static T Remember<T>(MethodInfo recipe, Func<T> build) where T : class
    {
        if (!Built.Value.TryGetValue(recipe, out object? known))
            Built.Value[recipe] = known = build();

        return (T)known;
    }
}
