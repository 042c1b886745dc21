/*
 * Moves a volume linearly to 1 or 0 in a routine on the host, then calls done if the source still
 * exists.
 */
namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Fades of a sound source's volume. A fade ends with its host.</summary>
public static class CustomAudio
{
    public static void FadeIn(this SoundSource source, float duration, Component host, Action? done = null) =>
        host.StartRoutine(Fade(source, 1f, duration, done));

    public static void FadeOut(this SoundSource source, float duration, Component host, Action? done = null) =>
        host.StartRoutine(Fade(source, 0f, duration, done));

    private static IEnumerator Fade(SoundSource source, float target, float duration, Action? done)
    {
        float start = source.Volume;
        // A volume already at its target skips the loop, so done runs without waiting a frame.
        for (float progress = start == target ? 1f : 0f; progress < 1f && source.Exists(); progress += Clock.Delta / duration)
        {
            source.Volume = Maths.Lerp(start, target, progress);
            yield return null;
        }
        if (!source.Exists())
            yield break;
        // The loop stops short of the target: steps of 0.25 last set progress 0.75.
        source.Volume = target;
        done?.Invoke();
    }
}
