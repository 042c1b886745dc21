namespace Wendlow.Platform;

/// <summary>The text files that are built into this assembly.</summary>
internal static class ShippedFiles
{
    public static string Text(string name)
    {
        using var reader = new StreamReader(typeof(ShippedFiles).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
