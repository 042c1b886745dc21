namespace Wendlow.Platform;

/// <summary>Messages pushed to this installation.</summary>
public interface IPushMessages
{
    event Action? TokenReceived;

    /// <summary>Raised with the sender.</summary>
    event Action<string>? MessageReceived;
}

/// <summary>Without a network nobody can push a message, so these events are raised only by hand.</summary>
public sealed class LocalPushMessages : IPushMessages
{
    public event Action? TokenReceived;
    public event Action<string>? MessageReceived;

    public void Register() => Answer.Soon(() => TokenReceived?.Invoke());

    public void Deliver(string sender) => Answer.Soon(() => MessageReceived?.Invoke(sender));
}
