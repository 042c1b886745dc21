using System.Buffers;

namespace Wendlow.Engine.Particles;

/// <summary>What an emitter does with its object once every particle on and below it is gone.</summary>
public enum WhenDone
{
    Stay,
    Deactivate,
    Destroy,
}

/// <summary>A source of particles. Playing or stopping one does the same to all emitters on its object and below it.</summary>
[HookOrder(1000)]
public sealed partial class ParticleEmitter : BatchRenderer
{
    private const float PrewarmStep = 0.05f;

    private static RandomSource random = new(0);

    private Particle[] particles = [];
    private ParticleEmitter[]? family;
    private float time;
    private float owed;
    private bool burstDue;
    private bool hasPlayed;
    private bool isFresh;
    private Vector3 lastPosition;

    public ParticleStyle Style { get; set; } = new();
    public bool PlayOnEnable { get; set; } = true;
    public WhenDone WhenDone { get; set; }

    /// <summary>Multiplies the style's rate.</summary>
    public float RateMultiplier { get; set; } = 1;

    /// <summary>Stretches the shape in which particles are born, and not the particles.</summary>
    public Vector3 ShapeScale { get; set; } = Vector3.One;

    /// <summary>Multiplies the colour of particles born from now on.</summary>
    public Colour StartColour { get; set; } = Colour.White;

    /// <summary>Multiplies the size of particles born from now on.</summary>
    public float StartSize { get; set; } = 1;

    /// <summary>When set, particles are born all over this plain or skinned mesh instead of in the style's shape.</summary>
    public MeshRenderer? Surface { get; set; }

    public bool IsEmitting { get; private set; }
    public int Count { get; private set; }
    public bool IsPlaying => IsEmitting || Count > 0;

    /// <summary>Starts a cycle; a loop that is already running just goes on.</summary>
    public void Play() => ForFamily(Object, static emitter => emitter.Begin());

    /// <summary>Stops new particles; those in flight live on.</summary>
    public void Stop() => ForFamily(Object, static emitter => emitter.IsEmitting = false);

    public void Clear() => ForFamily(Object, static emitter => emitter.Count = 0);

    /// <summary>Adds particles of this one emitter at once.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count && IsRunning; i++)
            Spawn(Vector3.Zero);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        (IsEmitting, hasPlayed, Count) = (false, false, 0);
        Resize(0);
    }

    protected override void OnLateFrame()
    {
        if (IsPlaying)
            Advance(Clock.Delta);
        else if (hasPlayed && WhenDone != WhenDone.Stay && !IsFamilyPlaying())
            Finish();
    }

    private static void ForFamily(SceneObject root, Action<ParticleEmitter> act)
    {
        foreach (var emitter in root.AllInChildren<ParticleEmitter>())
            act(emitter);
    }

    private bool IsFamilyPlaying()
    {
        family ??= [.. Object.AllInChildren<ParticleEmitter>()];
        return Array.Exists(family, static emitter => emitter.IsPlaying);
    }

    private void Begin()
    {
        if (!IsRunning || (IsEmitting && Style.Loop))
            return;

        (time, owed) = (-Style.Delay, 0);
        IsEmitting = hasPlayed = burstDue = isFresh = true;
    }

    private void Finish()
    {
        hasPlayed = false;
        if (WhenDone == WhenDone.Destroy)
            Object.Destroy();
        else
            Object.Active = false;
    }

    private void Resize(int capacity)
    {
        var old = particles;
        particles = capacity == 0 ? [] : ArrayPool<Particle>.Shared.Rent(capacity);
        old.AsSpan(0, Count).CopyTo(particles);
        if (old.Length > 0)
            ArrayPool<Particle>.Shared.Return(old);
    }

    // Particles have their own dice, so that a change of looks never changes how a seeded run plays.
    [RunReset]
    private static void Reset() => random = new RandomSource(0);
}
