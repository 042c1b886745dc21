using System.Diagnostics.CodeAnalysis;

namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Goes from a collider to the body that it belongs to, and from there to a component.</summary>
public static class Checks
{
    public static bool Contains(this int mask, int layer) => (mask & 1 << layer) != 0;

    public static bool TryGetRigidbody(this Collider collider, [NotNullWhen(true)] out RigidBody? body) => (body = collider.Body) is not null;

    /// <summary>Looks on the body's own object only.</summary>
    public static bool TryGetFromRigidbody<T>(this Collider collider, [NotNullWhen(true)] out T? component) where T : class =>
        (component = collider.Body?.Get<T>()) is not null;

    /// <summary>Every T beside the first body on or below the object.</summary>
    public static bool TryGetFromRigidbody<T>(this SceneObject owner, out List<T> components) where T : class =>
        (components = owner.InChildren<RigidBody>()?.Object.GetAll<T>() ?? []).Count > 0;

    public static bool TryGetInRigidbodyChildren<T>(this Collider collider, [NotNullWhen(true)] out T? component) where T : class =>
        (component = collider.Body?.Object.InChildren<T>()) is not null;
}
