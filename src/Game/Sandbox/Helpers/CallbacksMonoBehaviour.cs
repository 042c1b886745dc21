namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

/// <summary>Reports what enters a trigger.</summary>
public interface Callbacks
{
    event Action<Collider>? OnTriggerEntered;
}

/// <summary>Forwards the trigger entries of its object as an event.</summary>
public class CallbacksMonoBehaviour : Component, Callbacks, ITriggerEnter
{
    public event Action<Collider>? OnTriggerEntered;

    public void OnTriggerEnter(Collider other) => OnTriggerEntered?.Invoke(other);
}
