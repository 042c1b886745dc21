namespace Wendlow.Engine.Animation;

/// <summary>A way into a state, taken when all its conditions hold.</summary>
public sealed class Transition
{
    private const float DefaultFade = 0.1f;

    private readonly AnimationGraph _graph;
    private readonly List<(int Parameter, float Low, float High)> _ranges = [];
    private readonly List<int> _triggers = [];
    private float _earliest;

    internal Transition(AnimationGraph graph, AnimationState target)
    {
        _graph = graph;
        Target = target;
    }

    internal AnimationState Target { get; }

    internal float FadeSeconds { get; private set; } = DefaultFade;

    internal bool Restarts { get; private set; } = true;

    internal bool HasTrigger => _triggers.Count > 0;

    /// <summary>Needs the trigger, and uses it up when taken.</summary>
    public Transition OnTrigger(string trigger)
    {
        _triggers.Add(_graph.Declare(trigger));
        return If(trigger);
    }

    public Transition If(string flag) => If(flag, 1);

    public Transition Unless(string flag) => If(flag, 0);

    public Transition If(string parameter, int value) => IfBetween(parameter, value, value);

    public Transition IfBetween(string parameter, float low, float high)
    {
        _ranges.Add((_graph.Declare(parameter), low, high));
        return this;
    }

    /// <summary>Waits until the state has played up to that time.</summary>
    public Transition AtEnd(float time = 1)
    {
        _earliest = time;
        return this;
    }

    public Transition Fade(float seconds)
    {
        FadeSeconds = seconds;
        return this;
    }

    /// <summary>When the target is playing already, only uses up the triggers and lets it play on.</summary>
    public Transition WithoutRestart()
    {
        Restarts = false;
        return this;
    }

    internal bool TryTake(float[] values, float stateTime)
    {
        if (stateTime < _earliest)
            return false;
        foreach (var (parameter, low, high) in _ranges)
            if (values[parameter] < low || values[parameter] > high)
                return false;
        foreach (var trigger in _triggers)
            values[trigger] = 0;
        return true;
    }
}
