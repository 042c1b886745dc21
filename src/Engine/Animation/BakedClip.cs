namespace Wendlow.Engine.Animation;

/// <summary>A clip worked out into evenly spaced frames, so that playing it is one blend per bone.</summary>
internal sealed class BakedClip
{
    private const float FramesPerSecond = 60;
    private const int FewestSpans = 12;
    private const int MostSpans = 96;

    private readonly BonePose[] _frames;
    private readonly int _spans;
    private readonly bool _loops;

    public BakedClip(MotionClip clip)
    {
        Bones = [.. clip.Bones];
        _loops = clip.Loops;
        _spans = Math.Clamp((int)(clip.Length * FramesPerSecond), FewestSpans, MostSpans);
        _frames = new BonePose[(_spans + 1) * Bones.Length];
        for (var frame = 0; frame <= _spans; frame++)
        {
            var pose = clip.PoseAt((float)frame / _spans);
            for (var bone = 0; bone < Bones.Length; bone++)
                _frames[frame * Bones.Length + bone] = BonePose.Of(pose[Bones[bone]]);
        }
    }

    public string[] Bones { get; }

    /// <summary>Writes the pose at a time into the slots of the clip's bones; a slot of -1 is skipped.</summary>
    public void Sample(float time, int[] slots, Span<BonePose> pose)
    {
        var position = (_loops ? time - MathF.Floor(time) : Math.Clamp(time, 0, 1)) * _spans;
        var frame = Math.Min((int)position, _spans - 1);
        var amount = position - frame;
        var first = frame * Bones.Length;
        for (var bone = 0; bone < slots.Length; bone++)
            if (slots[bone] >= 0)
                pose[slots[bone]] = BonePose.Blend(_frames[first + bone], _frames[first + Bones.Length + bone], amount);
    }
}
