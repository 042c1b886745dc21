namespace Wendlow.Engine.Animation;

/// <summary>One state of a graph: a clip or a blend of clips, the ways out of it, and who hears of its start and end.</summary>
public sealed class AnimationState
{
    private const float NegligibleWeight = 0.001f;

    private readonly AnimationGraph _graph;
    private readonly int _blendParameter;
    private readonly List<int> _speedParameters = [];

    internal AnimationState(AnimationGraph graph, string name, MotionClip[] clips, int blendParameter)
    {
        _graph = graph;
        _blendParameter = blendParameter;
        Name = name;
        Clips = clips;
    }

    public string Name { get; }

    public IReadOnlyList<MotionClip> Clips { get; }

    internal float PlayFade { get; private set; }

    internal List<Transition> Transitions { get; } = [];

    internal List<StateBehaviour> Behaviours { get; } = [];

    public Transition To(AnimationState target)
    {
        Transitions.Add(new Transition(_graph, target));
        return Transitions[^1];
    }

    /// <summary>Multiplies the state's speed by a parameter, which starts at 1.</summary>
    public AnimationState SpeedFrom(string parameter)
    {
        _speedParameters.Add(_graph.Declare(parameter, 1));
        return this;
    }

    /// <summary>Makes <see cref="Animator.Play"/> fade into this state instead of snapping to it.</summary>
    public AnimationState FadeIn(float seconds)
    {
        PlayFade = seconds;
        return this;
    }

    public AnimationState With(StateBehaviour behaviour)
    {
        Behaviours.Add(behaviour);
        return this;
    }

    internal float Speed(float[] values)
    {
        var speed = 1f;
        foreach (var parameter in _speedParameters)
            speed *= values[parameter];
        return speed;
    }

    /// <summary>The clip with the most weight, its neighbour in the blend, and the neighbour's share.</summary>
    internal (MotionClip Main, MotionClip Other, float Share) Mix(float[] values)
    {
        if (_blendParameter < 0)
            return (Clips[0], Clips[0], 0);
        var position = Math.Clamp(values[_blendParameter], 0, 1) * (Clips.Count - 1);
        var nearest = (int)MathF.Round(position);
        var away = position - nearest;
        return MathF.Abs(away) < NegligibleWeight
            ? (Clips[nearest], Clips[nearest], 0)
            : (Clips[nearest], Clips[nearest + MathF.Sign(away)], MathF.Abs(away));
    }
}
