namespace Wendlow.Engine.Audio;

/// <summary>The ears. Of several, the one switched on last is used; with none, the ears stay where they were.</summary>
public sealed class SoundListener : Component
{
    private static readonly List<SoundListener> Listening = [];

    public static SoundListener? Current => Listening.Count > 0 ? Listening[^1] : null;

    protected override void OnEnabled() => Listening.Add(this);

    protected override void OnDisabled() => Listening.Remove(this);

    [RunReset]
    private static void Reset() => Listening.Clear();
}
