namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Small lookups and text forms that several areas share.</summary>
public static class WendlowUtils
{
    /// <summary>Searches the active scene's own roots, not those that outlive scenes.</summary>
    public static SceneObject? FindGameObjectOnRootObjects(string name) =>
        Scenes.Roots.FirstOrDefault(root => !root.SurvivesSceneLoads && root.Name == name);

    /// <summary>Sets off the last three digits only: 1234567 becomes "1234,567".</summary>
    public static string ToBeautifulCount(this int count) =>
        FormattableString.Invariant(count < 1000 ? (FormattableString)$"{count}" : $"{count / 1000},{count % 1000:000}");
}
