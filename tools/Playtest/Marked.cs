/*
 * Searches this assembly for static methods, public or not, that carry the attribute TMark, and
 * sorts them by name for a steady order.
 */
using System.Reflection;

namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>Finds the static methods that a command visits.</summary>
internal static class Marked
{
    public static MethodInfo[] With<TMark>() =>
    [
        .. typeof(Marked).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(TMark)))
            .OrderBy(method => method.Name),
    ];
}
