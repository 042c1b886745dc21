using System.Diagnostics.CodeAnalysis;

namespace Wendlow.Games.Zentrova.Runtime.World;

/// <summary>What the pads and the fan take hold of: loose bodies only, and the player harder than the rest.</summary>
internal static class PadBodies
{
    private const float PlayerFactor = 5;

    public static bool TryTake(Collider other, [NotNullWhen(true)] out RigidBody? body) => (body = other.Body) is { Kinematic: false };

    public static float LaunchFactor(RigidBody body) => body.Object.Layer == Tags.PlayerLayerNumber ? PlayerFactor : 1;

    /// <summary>
    /// A fallen body's bones share its weight, so a steady push meant for the body is shared among them, or the body would be blown
    /// as many times as hard as it has bones.
    /// </summary>
    public static float ShareOf(RigidBody body) => BonesBeside(body) is { } bones ? 1f / bones.Count : 1f;

    /// <summary>Every bone of the fallen fighter that this body is a bone of; null for any other body.</summary>
    public static IReadOnlyList<RigidBody>? BonesBeside(RigidBody body) =>
        body.Object.InParents<RagdollSwitcher>() is { Bones: var bones } && bones.Contains(body) ? bones : null;
}

/// <summary>The loose bodies inside the trigger of a pad that pushes them every step.</summary>
internal sealed class BodiesOnPad
{
    private readonly HashSet<RigidBody> _bodies = [];

    public IReadOnlyCollection<RigidBody> All => _bodies;

    public void Enter(Collider other)
    {
        if (PadBodies.TryTake(other, out RigidBody? body))
            _bodies.Add(body);
    }

    public void Exit(Collider other)
    {
        if (other.Body is { } body)
            _bodies.Remove(body);
    }

    /// <summary>The bodies still there, after forgetting those destroyed and, with <paramref name="activeOnly"/>, those switched off.</summary>
    public IReadOnlyCollection<RigidBody> Present(bool activeOnly)
    {
        _bodies.RemoveWhere(body => !body.Exists() || (activeOnly && !body.Object.ActiveInHierarchy));
        return _bodies;
    }
}
