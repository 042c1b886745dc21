using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Wendlow.Engine.Storage;

/// <summary>Plain records as compact JSON: public fields in declared order, enums as numbers, absent lists and texts empty.</summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Throws a <see cref="JsonException"/> when the text is not such a record.</summary>
    public static T Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The record is empty.");

    /// <summary>The record in a file; null when there is no file, or when it is damaged, in which case it is set aside.</summary>
    public static T? Load<T>(string path) where T : class
    {
        if (!File.Exists(path))
            return null;
        try
        {
            return Read<T>(File.ReadAllText(path));
        }
        catch (JsonException error)
        {
            SafeFile.SetAside(path, error.Message);
            return null;
        }
    }

    public static void Save<T>(string path, T record) => SafeFile.WriteText(path, Write(record));

    private static void KeepFieldsOnly(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        var fields = type.Properties.Where(member => member.AttributeProvider is FieldInfo { IsInitOnly: false }).ToArray();
        type.Properties.Clear();
        foreach (var field in fields)
        {
            field.Order = Depth(field.DeclaringType);
            type.Properties.Add(field);
        }
        type.OnSerializing = type.OnDeserialized = record =>
        {
            foreach (var field in fields.Where(field => field.Get!(record) is null))
                field.Set!(record, EmptyValue(field.PropertyType));
        };
    }

    private static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);

    private static object? EmptyValue(Type type) =>
        type == typeof(string) ? ""
        : type.IsArray ? Array.CreateInstanceFromArrayType(type, 0)
        : type.IsAssignableTo(typeof(IList)) ? Activator.CreateInstance(type)
        : null;
}
