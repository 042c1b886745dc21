/*
 * Works out by reflection how values of a type are copied, and which of its fields take part.
 * TreeCopier asks Of for a plan, which is built on first request and then kept in a static
 * dictionary. That dictionary has no lock, so calls must not run at the same time.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Wendlow.Engine;

/// <summary>What copying does with each field of one type.</summary>
internal sealed class CopyPlan
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const string BackingFieldSuffix = ">k__BackingField";

    private static readonly Dictionary<Type, CopyPlan> Known = [];

    private CopyPlan(Type type)
    {
        // Arrays, delegates and generic collections are left out because their contents may point
        // into the copied tree.
        bool isFrameworkClass = type.IsClass && !type.IsArray && !type.IsSubclassOf(typeof(Delegate))
            && type.Namespace is { } space && space.StartsWith("System", StringComparison.Ordinal) && space != "System.Collections.Generic";
        IsShared = isFrameworkClass || IsPlain(type);
        IsClosure = type.IsDefined(typeof(CompilerGeneratedAttribute)) && type.Name.Contains("DisplayClass");
        AddToSet = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(HashSet<>) ? type.GetMethod("Add") : null;

        bool isComponent = type.IsSubclassOf(typeof(Component));
        List<FieldInfo> fields = [];
        // Reflection does not return a base class's private fields when asked about the derived
        // type, so each level is searched in turn.
        for (Type? level = type; level is not null; level = level.BaseType)
            fields.AddRange(level.GetFields(Declared));
        Transients = [.. fields.Where(IsMarked<TransientAttribute>)];
        // A component is created afresh and takes over only authored fields. Other types are
        // cloned whole, so each field that is not transient counts. The transient mark wins over
        // the authored one.
        Fields = [.. fields.Except(Transients).Where(field => !isComponent || IsAuthored(field)).Select(field => (field, IsPlain(field.FieldType)))];
    }

    /// <summary>The fields that are copied; a plain one is only assigned.</summary>
    public (FieldInfo Field, bool IsPlain)[] Fields { get; }

    public FieldInfo[] Transients { get; }
    public bool IsShared { get; }
    public bool IsClosure { get; }
    public MethodInfo? AddToSet { get; }

    public static CopyPlan Of(Type type) => Known.TryGetValue(type, out CopyPlan? known) ? known : Known[type] = new CopyPlan(type);

    /// <summary>Whether values of the type hold nothing to duplicate or remap.</summary>
    public static bool IsPlain(Type type) =>
        type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string) || type.IsDefined(typeof(SharedAttribute), inherit: true)
        || type.IsValueType && type.GetFields(Declared).All(field => IsPlain(field.FieldType));

    /// <summary>
    /// An auto-property counts if its getter is public and its setter is public or absent; one with
    /// a private setter needs the attribute.
    /// </summary>
    private static bool IsAuthored(FieldInfo field) =>
        field.IsPublic || IsMarked<AuthoredAttribute>(field) || PropertyOf(field) is { GetMethod.IsPublic: true, SetMethod: null or { IsPublic: true } };

    private static bool IsMarked<T>(FieldInfo field) => field.IsDefined(typeof(T)) || PropertyOf(field)?.IsDefined(typeof(T)) == true;

    /// <summary>
    /// The field behind an auto-property carries the property's name in angle brackets before the
    /// suffix; dropping the first character and the suffix leaves, say, Volume.
    /// </summary>
    private static PropertyInfo? PropertyOf(FieldInfo field) =>
        field.Name.EndsWith(BackingFieldSuffix, StringComparison.Ordinal) ? field.DeclaringType!.GetProperty(field.Name[1..^BackingFieldSuffix.Length], Declared) : null;
}
