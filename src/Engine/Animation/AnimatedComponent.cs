namespace Wendlow.Engine.Animation;

/// <summary>A component that poses the bones below it once a frame, after the frame hooks and before the late ones.</summary>
public abstract class AnimatedComponent : Component
{
    /// <summary>Copied with the object, so that the copy of a posed model still knows its rest pose.</summary>
    [Authored] private BonePose[]? _rest;
    private BoundBones? _bones;
    private BoneLayout? _layout;

    public float Speed { get; set; } = 1;

    /// <summary>Plays on while the game is paused.</summary>
    public bool UsesRealTime { get; set; }

    internal bool IsListed { get; set; }

    internal void Tick() => Advance((UsesRealTime ? Clock.UnscaledDelta : Clock.Delta) * Speed);

    protected override void OnEnabled() => AnimationSystem.Add(this);

    private protected abstract void Advance(float seconds);

    private protected BoundBones BonesFor(BoneLayout layout)
    {
        if (_layout == layout)
            return _bones!;
        if (_bones is not null)
        {
            _bones.Apply([.. Enumerable.Repeat(BonePose.Identity, _bones.Count)]);
            _rest = null;
        }
        _layout = layout;
        _bones = new BoundBones(Object, layout, _rest);
        _rest = _bones.Rest;
        return _bones;
    }
}
