using System.Text.Json;

namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Reads JSON that comes from outside and may be anything.</summary>
internal static class JsonText
{
    public static JsonElement? Parse(string text)
    {
        try
        {
            return JsonElement.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
