using System.Diagnostics.CodeAnalysis;

namespace Wendlow.Games.Zentrova.Runtime.World;

/// <summary>What the pads and the fan take hold of: loose bodies only, and the player harder than the rest.</summary>
internal static class PadBodies
{
    private const float PlayerFactor = 5;

    public static bool TryTake(Collider other, [NotNullWhen(true)] out RigidBody? body) => (body = other.Body) is { Kinematic: false };

    public static float LaunchFactor(RigidBody body) => body.Object.Layer == Tags.PlayerLayerNumber ? PlayerFactor : 1;
}
