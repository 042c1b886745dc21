/*
 * Searches breadth first through object fields, starting at the static fields of the game's
 * assemblies, until it meets one of the wanted objects. The queue carries the path beside the
 * value, so the first hit has the fewest links. MayHold and HoldsReferences prune fields that
 * cannot lead to an object.
 */
using System.Reflection;

namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>Explains a leak.</summary>
internal static class Holders
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The shortest chain of fields from a static one of the game to any of these things.</summary>
    public static string PathTo(IReadOnlySet<object> things)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        // Open generic types are left out because their static fields have no value until the type
        // arguments are known.
        var open = new Queue<(object? Value, string Path)>(Run.Setup.Assemblies.Append(typeof(Run).Assembly)
            .SelectMany(assembly => assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static).Where(MayHold))
            .Select(field => (field.GetValue(null), $"{field.DeclaringType!.Name}.{field.Name}")));
        while (open.TryDequeue(out var next))
        {
            // Comparing by reference ends cycles and keeps equal but distinct objects apart.
            if (next.Value is null or string or MemberInfo || !seen.Add(next.Value))
                continue;
            if (things.Contains(next.Value))
                return next.Path;
            foreach (var (value, name) in PartsOf(next.Value))
                open.Enqueue((value, $"{next.Path} > {name}"));
        }

        return "no static field";
    }

    private static IEnumerable<(object? Value, string Name)> PartsOf(object whole)
    {
        if (whole is Array array && HoldsReferences(array.GetType().GetElementType()!))
        {
            foreach (object? item in array)
                yield return (item, item?.GetType().Name ?? "");
        }

        for (Type? type = whole.GetType(); type is not null; type = type.BaseType)
        {
            foreach (FieldInfo field in type.GetFields(Declared | BindingFlags.Instance).Where(MayHold))
                yield return (field.GetValue(whole), field.Name);
        }
    }

    private static bool MayHold(FieldInfo field) => HoldsReferences(field.FieldType);

    /// <summary>
    /// A struct counts if a field of it, at whatever depth, holds a reference. Primitives must be
    /// ruled out first, since their own field has their own type and the recursion would not end.
    /// </summary>
    private static bool HoldsReferences(Type type) =>
        type is { IsPrimitive: false, IsPointer: false } && (!type.IsValueType || type.GetFields(Declared | BindingFlags.Instance).Any(MayHold));
}
