namespace Wendlow.Games.Zentrova.Content;

/// <summary>The SVG files of the Art folder, by their path without the extension. Each is read when it is first shown.</summary>
public static class Art
{
    private static readonly Dictionary<string, string> Resources =
        typeof(Art).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    private static readonly Dictionary<(string Path, float Border), Sprite> Sprites = [];
    private static readonly Dictionary<(string Path, int Width, int Height), Picture> Pictures = [];

    public static IEnumerable<string> All => Resources.Keys.Where(name => name.EndsWith(".svg")).Select(name => name["Art/".Length..^".svg".Length]);

    public static Sprite Icon(string path) => Framed(path, border: 0f);

    /// <summary>Art that stretches to any rectangle while its border keeps its shape.</summary>
    public static Sprite Framed(string path, float border)
    {
        if (Sprites.TryGetValue((path, border), out Sprite? known))
            return known;
        if (!Resources.TryGetValue($"Art/{path}.svg", out string? resource))
            throw new FileNotFoundException($"There is no art named '{path}'.");
        return Sprites[(path, border)] = Sprite.FromSvg(path, () => typeof(Art).Assembly.GetManifestResourceStream(resource)!, border);
    }

    /// <summary>A JPEG file of the Art folder, decoded when it is first shown; null if there is none.</summary>
    public static Sprite? Photo(string path)
    {
        if (!Resources.TryGetValue($"Art/{path}.jpg", out string? resource))
            return null;
        using Stream stream = typeof(Art).Assembly.GetManifestResourceStream(resource)!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        SkiaSharp.SKImageInfo size = SkiaSharp.SKBitmap.DecodeBounds(bytes);
        return Sprite.Of(Engine.Drawing.Picture.Deferred(size.Width, size.Height, () => Engine.Drawing.Picture.Decode(bytes)!.Pixels));
    }

    /// <summary>The art as a texture for a material.</summary>
    public static Picture Picture(string path, int width, int height) =>
        Pictures.TryGetValue((path, width, height), out Picture? known) ? known : Pictures[(path, width, height)] = Icon(path).ToPicture(width, height);
}
