namespace Wendlow.Platform;

/// <summary>The JSON text that says what kind of build this is; a development build has none.</summary>
public sealed record BuildRecord(string Text)
{
    public static BuildRecord None { get; } = new("");

    public static BuildRecord Shipped => new(ShippedFiles.Text("build-record.json"));
}
