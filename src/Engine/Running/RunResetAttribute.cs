using System.Reflection;

namespace Wendlow.Engine;

/// <summary>Marks a parameterless static method that puts its class's static state back when a run starts. Lower layers reset first.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RunResetAttribute : Attribute
{
    private static readonly Dictionary<Assembly, Action[]> Resets = [];

    /// <summary>Also calls it whenever a scene has been unloaded, for state that would keep that scene in memory.</summary>
    public bool EachScene { get; init; }

    internal static void CallAllIn(Assembly assembly)
    {
        if (!Resets.TryGetValue(assembly, out Action[]? resets))
        {
            Resets[assembly] = resets =
            [
                .. assembly.GetTypes()
                    .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    .Where(method => method.IsDefined(typeof(RunResetAttribute)))
                    .Select(method => method.CreateDelegate<Action>()),
            ];
        }
        foreach (Action reset in resets)
        {
            reset();
            if (reset.Method.GetCustomAttribute<RunResetAttribute>()!.EachScene)
                Scenes.Unloaded += _ => reset();
        }
    }
}
