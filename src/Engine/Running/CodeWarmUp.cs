using System.Reflection;
using System.Runtime.CompilerServices;
using Jitter2.Collision.Shapes;

namespace Wendlow.Engine;

/// <summary>Has the run's code compiled before it is first called, so that no frame waits for the compiler. None of it is run.</summary>
public static class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private const GenericParameterAttributes ValueOrMade =
        GenericParameterAttributes.NotNullableValueTypeConstraint | GenericParameterAttributes.DefaultConstructorConstraint;

    // Collision code is generic over the shapes that it tests. The world's shapes are all classes, which share one compiled form of
    // it: that form is compiled here, or the first touch of two bodies in a room would wait for it.
    private static readonly RuntimeTypeHandle WorldShape = typeof(RigidBodyShape).TypeHandle;

    public static void Start()
    {
        Assembly[] assemblies = [.. Run.Setup.Assemblies.Reverse(), typeof(Run).Assembly, typeof(Jitter2.World).Assembly];
        Groundwork.Add(assemblies.SelectMany(assembly => assembly.GetTypes()), Compile);
    }

    private static void Compile(Type type)
    {
        foreach (MethodBase method in type.GetConstructors(Declared).Concat<MethodBase>(type.GetMethods(Declared)))
        {
            if (method.GetMethodBody() is null)
                continue;
            if (!method.ContainsGenericParameters)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            else if (!type.ContainsGenericParameters && method is MethodInfo { IsGenericMethodDefinition: true } generic && IsOverShapes(generic))
                RuntimeHelpers.PrepareMethod(generic.MethodHandle, [.. generic.GetGenericArguments().Select(_ => WorldShape)]);
        }
    }

    private static bool IsOverShapes(MethodInfo method) => method.GetGenericArguments().All(parameter =>
        (parameter.GenericParameterAttributes & ValueOrMade) == 0
        && parameter.GetGenericParameterConstraints() is [Type only]
        && only.IsAssignableFrom(typeof(RigidBodyShape)));
}
