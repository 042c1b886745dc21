namespace Wendlow.Engine.Animation;

/// <summary>The bones that a set of clips move, in one order, and where each clip's bones fall in it.</summary>
internal sealed class BoneLayout(IEnumerable<MotionClip> clips)
{
    private readonly Dictionary<MotionClip, int[]> _slots = [];

    public string[] Names { get; } = [.. clips.SelectMany(clip => clip.Bones).Distinct()];

    public void Sample(MotionClip clip, float time, Span<BonePose> pose)
    {
        if (!_slots.TryGetValue(clip, out var slots))
            _slots[clip] = slots = SlotsOf(clip);
        pose.Fill(BonePose.Identity);
        clip.Baked.Sample(time, slots, pose);
    }

    private int[] SlotsOf(MotionClip clip) => Array.ConvertAll(clip.Baked.Bones, bone => Array.IndexOf(Names, bone));
}
