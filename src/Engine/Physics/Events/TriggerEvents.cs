/*
 * Runs one of three delegates over the components of a collider's object, then of its body's. Each
 * delegate casts the component to its own interface and does nothing if that fails, so one loop
 * serves enter, stay and exit. TriggerVolume asks IsHeard first, to pass over pairs without a
 * listener on either side.
 */
namespace Wendlow.Engine.Physics;

/// <summary>Hands a trigger event to the listeners on a collider's object and on its body's object.</summary>
internal static class TriggerEvents
{
    public static readonly Action<Component, Collider> Enter = (listener, other) => (listener as ITriggerEnter)?.OnTriggerEnter(other);
    public static readonly Action<Component, Collider> Stay = (listener, other) => (listener as ITriggerStay)?.OnTriggerStay(other);
    public static readonly Action<Component, Collider> Exit = (listener, other) => (listener as ITriggerExit)?.OnTriggerExit(other);

    public static bool IsHeard(Collider collider) =>
        collider.Object.Get<ITriggerListener>() is not null || collider.Body?.Object.Get<ITriggerListener>() is not null;

    /// <summary>
    /// Where collider and body share an object, its listeners are told once, not twice.
    /// </summary>
    public static void Tell(Collider own, Collider other, Action<Component, Collider> raise)
    {
        Tell(own.Object, other, raise);
        if (own.Body is { } body && body.Object != own.Object)
            Tell(body.Object, other, raise);
    }

    private static void Tell(SceneObject hearer, Collider other, Action<Component, Collider> raise)
    {
        for (int i = 0; i < hearer.Components.Count; i++)
        {
            if (hearer.Components[i] is not ({ IsRunning: true } and ITriggerListener))
                continue;
            // Kept in a local, as the handler may change the list before the log names it.
            Component listener = hearer.Components[i];
            try
            {
                raise(listener, other);
            }
            catch (Exception exception)
            {
                Log.Error(listener.ToString(), exception);
            }
        }
    }
}
