namespace Wendlow.Engine.Animation;

/// <summary>Plays one clip on the bones below it, for things too simple to need a graph.</summary>
public sealed class ClipPlayer : AnimatedComponent
{
    private float _time;

    public required MotionClip Clip { get; set; }

    public bool PlayOnEnable { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Plays the clip from a time between 0 and 1.</summary>
    public void Play(float time = 0)
    {
        _time = time;
        IsPlaying = true;
    }

    /// <summary>Leaves the bones where they are.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnEnable)
            Play();
    }

    private protected override void Advance(float seconds)
    {
        if (!IsPlaying)
            return;
        var before = _time;
        _time += seconds / Clip.Length;
        IsPlaying = Clip.Loops || _time <= 1;

        var bones = BonesFor(Clip.OwnLayout);
        Span<BonePose> pose = stackalloc BonePose[bones.Count];
        Clip.OwnLayout.Sample(Clip, _time, pose);
        bones.Apply(pose);
        Clip.RaiseEvents(Object, before, _time);
    }
}
