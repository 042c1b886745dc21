namespace Wendlow.Games.Zentrova.Runtime.Spawnable;

/// <summary>A nextbot's endless tune, and its cry when a blow lands.</summary>
public sealed class NextbotsSound : Component, BotActivate
{
    public Sound? idleAudioClip;
    public Sound? attackAudioClip;

    private SoundSource _audioSource = null!;
    private float _defaultVolume;

    public void Activate()
    {
        _audioSource = Require<SoundSource>();
        _defaultVolume = _audioSource.Volume;
        _audioSource.Clip = idleAudioClip;
        Require<FightObject>().OnAttack += OnAttack;
    }

    public void Mute(bool value) => _audioSource.Volume = value ? 0f : _defaultVolume;

    // The tune waits for the first frame, which a copy made only for a preview picture never has.
    protected override void OnFirstFrame()
    {
        _audioSource.PlayOnEnable = true;
        _audioSource.Play();
    }

    private void OnAttack() => _audioSource.PlayOnce(attackAudioClip);
}
