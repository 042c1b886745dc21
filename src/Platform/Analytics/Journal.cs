/*
 * Appends each call as a timestamped line to the file of its service, for the local services to
 * record what they were told. Event is a shorthand for Write, which serializes and appends in one
 * step and keeps disk errors from reaching the game.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wendlow.Platform;

/// <summary>What a local service was told, one JSON object a line, in analytics/&lt;service&gt;.jsonl.</summary>
internal sealed class Journal(string service)
{
    /// <summary>
    /// Plain JSON has no NaN or infinity, and the serializer would throw on them; here they are
    /// written as text, as enums are by name.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>
    /// Limits the warning to one for each journal, however many writes fail.
    /// </summary>
    private bool failureReported;

    public void Event(string name, EventParameters? parameters = null) => Write("event", name, parameters ?? []);

    public void Write(string kind, string name, object? value = null)
    {
        // Only disk errors are swallowed; a value that cannot be serialized still throws to the
        // caller.
        try
        {
            var line = JsonSerializer.Serialize(new { time = Clock.UtcNow, kind, name, value }, Options);
            SafeFile.AppendLine(DataFolder.PathOf("analytics", $"{service}.jsonl"), line);
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            if (!failureReported)
                Log.Warning($"The {service} journal cannot be written: {error.Message}");
            failureReported = true;
        }
    }
}
