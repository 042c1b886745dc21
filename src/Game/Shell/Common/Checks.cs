using System.Diagnostics.CodeAnalysis;

namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Goes from a collider to the body that it belongs to, and from there to a component.</summary>
public static class Checks
{
    public static bool Contains(this int mask, int layer) => (mask & 1 << layer) != 0;
}
