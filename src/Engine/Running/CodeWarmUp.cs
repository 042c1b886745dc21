using System.Reflection;
using System.Runtime.CompilerServices;

namespace Wendlow.Engine;

/// <summary>Has the run's code compiled before it is first called, so that no frame waits for the compiler. None of it is run.</summary>
public static class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static void Start()
    {
        Assembly[] assemblies = [.. Run.Setup.Assemblies.Reverse(), typeof(Run).Assembly, typeof(Jitter2.World).Assembly];
        Groundwork.Add(assemblies.SelectMany(assembly => assembly.GetTypes()), Compile);
    }

    private static void Compile(Type type)
    {
        foreach (MethodBase method in type.GetConstructors(Declared).Concat<MethodBase>(type.GetMethods(Declared)))
        {
            if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
