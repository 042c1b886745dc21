namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>The engine of a vehicle: on while it is ridden, higher the harder the engine runs.</summary>
public sealed class TransportAudio : Component
{
    private const float RiddenSpatial = 0.75f;

    public SoundSource audioSource = null!;

    /// <summary>The engine value at which the pitch is at its top.</summary>
    public float maxEngine = 20f;
    public float minPitch = 0.6f;
    public float maxPitch = 1.6f;

    private TransportBase _transport = null!;

    /// <summary>A quarter of the top engine value gives half the range of pitch.</summary>
    public float GetPitchFromSpeed(float engine) => minPitch + (maxPitch - minPitch) * MathF.Min(MathF.Sqrt(MathF.Max(engine, 0f) / maxEngine), 1f);

    protected override void OnWake()
    {
        _transport = Require<TransportBase>();
        _transport.OnSetActive += OnOnSetActive;
    }

    protected override void OnDestroyed() => _transport.OnSetActive -= OnOnSetActive;

    protected override void OnFrame()
    {
        if (audioSource.IsPlaying && !_transport.IsActive && _transport.Engine < maxEngine * 0.01f)
            audioSource.Stop();
        if (!audioSource.IsPlaying)
            return;
        audioSource.Pitch = GetPitchFromSpeed(_transport.Engine);
        audioSource.Spatial = _transport.IsActive ? RiddenSpatial : 1f;
    }

    private void OnOnSetActive(bool value)
    {
        if (value)
            audioSource.Play();
        else
            audioSource.Stop();
    }
}
