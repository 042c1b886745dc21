namespace Wendlow.Engine.Animation;

/// <summary>States and the transitions between them, shared by every animator that runs it. The first state is the entry.</summary>
public sealed class AnimationGraph : Asset
{
    private readonly List<AnimationState> _states = [];
    private readonly Dictionary<string, int> _parameters = [];
    private readonly List<float> _defaults = [];
    private BoneLayout? _layout;

    public IReadOnlyList<AnimationState> States => _states;

    internal List<Transition> FromAnyState { get; } = [];

    internal BoneLayout Layout => _layout ??= new BoneLayout(_states.SelectMany(state => state.Clips));

    public AnimationState State(string name, MotionClip clip) => Add(new AnimationState(this, name, [clip], -1));

    /// <summary>A state that blends clips spread evenly over a parameter's range of 0 to 1.</summary>
    public AnimationState Blend(string name, string parameter, params MotionClip[] clips) =>
        Add(new AnimationState(this, name, clips, Declare(parameter)));

    /// <summary>A transition open in every state. These are tried first, in the order in which they were added.</summary>
    public Transition FromAny(AnimationState target)
    {
        FromAnyState.Add(new Transition(this, target));
        return FromAnyState[^1];
    }

    public AnimationState? Find(string name)
    {
        foreach (var state in _states)
            if (state.Name == name)
                return state;
        return null;
    }

    /// <summary>Bakes the clips now instead of when each is first played. Any thread may call it, once the graph is complete.</summary>
    public void Prepare()
    {
        _ = Layout;
        foreach (var clip in _states.SelectMany(state => state.Clips))
            _ = clip.Baked;
    }

    internal int IndexOf(string parameter) => _parameters.GetValueOrDefault(parameter, -1);

    internal float[] DefaultValues() => [.. _defaults];

    internal int Declare(string parameter, float value = 0)
    {
        if (_parameters.TryAdd(parameter, _defaults.Count))
            _defaults.Add(value);
        return _parameters[parameter];
    }

    private AnimationState Add(AnimationState state)
    {
        if (Find(state.Name) is not null)
            throw new ArgumentException($"The graph already has a state '{state.Name}'.");
        _states.Add(state);
        return state;
    }
}
