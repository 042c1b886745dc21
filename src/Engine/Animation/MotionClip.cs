namespace Wendlow.Engine.Animation;

/// <summary>A motion authored as keyed poses or as a function of time, with events. All times run from 0 to 1 over its length.</summary>
public sealed class MotionClip : Asset
{
    private readonly List<(float Time, KeyPose Pose, Ease Ease)> _keys = [];
    private readonly List<(float Time, Action<SceneObject> Raise)> _events = [];
    private Func<float, KeyPose>? _overlay;
    private BakedClip? _baked;

    public MotionClip(string name, float seconds, bool loops = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Name = name;
        Length = seconds;
        Loops = loops;
    }

    public float Length { get; }

    public bool Loops { get; }

    internal BakedClip Baked => _baked ??= new BakedClip(this);

    internal BoneLayout OwnLayout => field ??= new BoneLayout([this]);

    /// <summary>Every bone that the clip moves, known without baking it.</summary>
    internal IEnumerable<string> Bones =>
        _keys.Select(key => key.Pose)
            .Concat(_overlay is null ? [] : [_overlay(0), _overlay(0.5f)])
            .SelectMany(pose => pose.Entries, (_, entry) => entry.Bone)
            .Distinct();

    /// <summary>A looping clip given as a function of its time. The function should name the same bones at all times.</summary>
    public static MotionClip Loop(string name, float seconds, Func<float, KeyPose> pose) =>
        new MotionClip(name, seconds, loops: true).Overlay(pose);

    /// <summary>Adds a pose, reached with the given easing. Without a key at 0 the clip starts at rest; a loop returns to its start.</summary>
    public MotionClip Key(float time, KeyPose pose, Ease ease = Ease.InOutSine)
    {
        if (time is < 0 or > 1 || (_keys.Count > 0 && time <= _keys[^1].Time))
            throw new ArgumentOutOfRangeException(nameof(time), time, $"The keys of clip '{Name}' must rise from 0 to 1.");
        if (_keys.Count == 0 && time > 0)
            _keys.Add((0, KeyPose.Rest, ease));
        _keys.Add((time, pose, ease));
        return this;
    }

    /// <summary>Adds a computed motion on top of the keys.</summary>
    public MotionClip Overlay(Func<float, KeyPose> pose)
    {
        var below = _overlay;
        _overlay = below is null ? pose : time => below(time) + pose(time);
        return this;
    }

    /// <summary>At that time, calls the component of that type on the animated object, if it has one.</summary>
    public MotionClip Event<T>(float time, Action<T> raise) where T : class =>
        Event(time, animated =>
        {
            if (animated.Get<T>() is { } listener)
                raise(listener);
        });

    public MotionClip Event(float time, Action<SceneObject> raise)
    {
        _events.Insert(_events.FindLastIndex(other => other.Time <= time) + 1, (time, raise));
        return this;
    }

    public KeyPose PoseAt(float time) => _overlay is null ? KeyedPoseAt(time) : KeyedPoseAt(time) + _overlay(time);

    /// <summary>Raises the events from one time up to, but not including, another; a loop's times count on past 1.</summary>
    internal void RaiseEvents(SceneObject animated, float from, float to)
    {
        if (_events.Count == 0)
            return;
        var lastRound = Loops ? (int)to : 0;
        for (var round = Loops ? (int)from : 0; round <= lastRound; round++)
            foreach (var (time, raise) in _events)
                if (round + time >= from && round + time < to)
                    Guard.Call(animated, raise, animated);
    }

    private KeyPose KeyedPoseAt(float time)
    {
        if (_keys.Count == 0)
            return KeyPose.Rest;
        var index = _keys.FindLastIndex(key => key.Time <= time);
        var from = _keys[Math.Max(index, 0)];
        var isLast = index == _keys.Count - 1;
        if (index < 0 || (isLast && (!Loops || from.Time >= 1)))
            return from.Pose;
        var to = isLast ? _keys[0] with { Time = 1 } : _keys[index + 1];
        return KeyPose.Blend(from.Pose, to.Pose, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}
