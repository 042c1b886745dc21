using System.Text.RegularExpressions;

namespace skarvel;

/// <summary>Weapon names as the player reads them.</summary>
public static partial class WeaponNames
{
    /// <summary>"RocketLauncher" becomes "Rocket Launcher".</summary>
    public static string SpokenName(this Weapon_SO weapon) => WordStart().Replace(weapon._name, " ");

    [GeneratedRegex("(?<=[a-z])(?=[A-Z])")]
    private static partial Regex WordStart();
}
