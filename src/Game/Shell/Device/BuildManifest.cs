namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>What is known about this build.</summary>
public class BuildManifest
{
    public string scmCommitId = "";
    public string scmBranch = "";
    public string buildNumber = "";
    public string buildStartTime = "";
    public string projectId = "";
    public string bundleId = "";
    public string engineVersion = "";
    public string xcodeVersion = "";
    public string cloudBuildTargetName = "";
}

/// <summary>The record that the build service wrote.</summary>
public sealed class CloudManifest : BuildManifest;

/// <summary>Stands in where there is no record.</summary>
public sealed class LocalBuildManifest : BuildManifest
{
    public LocalBuildManifest() => (buildNumber, cloudBuildTargetName) = ("0", "local");
}

/// <summary>Tells published builds from those that carry development aids.</summary>
public static class BuildManifestExtensions
{
    public static bool IsDistributionBuild(this BuildManifest? manifest) =>
        manifest?.cloudBuildTargetName is "ios-distribution" or "android-distribution" or "android-distribution-amazon";
}
