/*
 * Keeps one sound player alive across scene loads and lets each request wait in its own routine.
 * The first instance to wake becomes the shared one, and a later one destroys itself.
 */
namespace skarvel;

/// <summary>Plays the short, fire-and-forget sounds of the player and the weapons on one shared source.</summary>
public sealed class SoundManager : Component
{
    private SoundSource src = null!;

    public static SoundManager Instance { get; private set; } = null!;

    public void PlaySound(Sound? clip, float delay, float pitchAdded, bool randomPitch, float spatialBlend, float volume) =>
        StartRoutine(Play(clip, delay, pitchAdded, randomPitch, spatialBlend, volume));

    public IEnumerator Play(Sound? clip, float delay, float pitch, bool randomPitch, float spatialBlend, float volume)
    {
        if (clip is null)
            yield break;
        yield return Wait.Seconds(delay);
        // Set only after the wait, because another routine may have changed the shared source in
        // the meantime.
        src.Spatial = spatialBlend;
        // With a pitch of 0.1 this gives 0.9 to 1.1 when random, and exactly 1.1 otherwise.
        src.Pitch = 1 + (randomPitch ? Dice.Range(-pitch, pitch) : pitch);
        src.PlayOnce(clip, volume);
        yield return null;
    }

    protected override void OnWake()
    {
        if (Instance.Exists())
        {
            Object.Destroy();
        }
        else
        {
            Instance = this;
            Object.SetParent(null);
            Object.SurvivesSceneLoads = true;
        }
        src = Object.Require<SoundSource>();
    }

    [RunReset]
    private static void Reset() => Instance = null!;
}
