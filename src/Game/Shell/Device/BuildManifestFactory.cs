using System.Diagnostics.CodeAnalysis;

namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Gives the build's record, or the local one.</summary>
public static class BuildManifestFactory
{
    public static BuildManifest Create() => BuildManifestProvider.TryGetManifest(out BuildManifest? manifest) ? manifest : new LocalBuildManifest();
}

/// <summary>Reads the record that the game was started with.</summary>
public static class BuildManifestProvider
{
    public static bool TryGetManifest([NotNullWhen(true)] out BuildManifest? manifest)
    {
        string text = Run.Host.Get<BuildRecord>().Text;
        manifest = text == "" ? null : RecordJson.Read<CloudManifest>(text);
        return manifest is not null;
    }
}
