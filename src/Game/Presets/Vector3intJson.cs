using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wendlow.Games.Zentrova.Runtime.Presets;

/// <summary>
/// Reads a vector of thousandths from an object of "x", "y" and "z", as any other record is read, except that a number which no
/// stored value can be, beyond the integer range or beyond any number, marks the vector unusable instead of the whole file damaged.
/// </summary>
public sealed class Vector3intJson : JsonConverter<Vector3int>
{
    public override Vector3int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("A vector is an object of x, y and z.");

        var vector = new Vector3int();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            string? name = reader.GetString();
            reader.Read();
            if (name is not ("x" or "y" or "z"))
            {
                reader.Skip();
                continue;
            }

            if (reader.TokenType != JsonTokenType.Number)
                throw new JsonException($"The vector's {name} is not a number.");
            if (!reader.TryGetDouble(out double value) || !double.IsFinite(value) || value < int.MinValue || value > int.MaxValue)
            {
                vector.Unusable = true;
                continue;
            }

            int part = (int)value;
            if (name == "x")
                vector.x = part;
            else if (name == "y")
                vector.y = part;
            else
                vector.z = part;
        }

        return vector;
    }

    public override void Write(Utf8JsonWriter writer, Vector3int value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteNumber("x", value.x);
        writer.WriteNumber("y", value.y);
        writer.WriteNumber("z", value.z);
        writer.WriteEndObject();
    }
}
