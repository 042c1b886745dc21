using System.Reflection;
using System.Runtime.CompilerServices;

namespace Wendlow.Engine;

/// <summary>Compiles code on spare processors before it is first called, so that no frame has to wait for the compiler. None of it is run.</summary>
public static class CodeWarmUp
{
    private const int MostThreads = 3;

    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Starts on the engine, its physics solver and these assemblies, and returns at once.</summary>
    public static void Start(params Assembly[] assemblies)
    {
        Assembly[] all = [typeof(Run).Assembly, .. assemblies, typeof(Jitter2.World).Assembly];
        int threads = Math.Min(Environment.ProcessorCount / 2, MostThreads);
        for (int i = 0; i < threads; i++)
        {
            int share = i;
            new Thread(() => Compile(all.SelectMany(assembly => assembly.GetTypes()).Where((_, index) => index % threads == share)))
            {
                Name = "Code warm-up",
                IsBackground = true,
            }.Start();
        }
    }

    private static void Compile(IEnumerable<Type> types)
    {
        foreach (Type type in types.Where(type => !type.ContainsGenericParameters))
        {
            foreach (MethodBase method in type.GetConstructors(Declared).Concat<MethodBase>(type.GetMethods(Declared)))
            {
                if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
        Console.WriteLine($"warm done {DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime} {System.Runtime.JitInfo.GetCompiledMethodCount(true)} {System.Runtime.JitInfo.GetCompilationTime(true)}");
    }
}
