namespace Wendlow.Engine.Animation;

/// <summary>Runs a state graph on the bones below it. Its state and parameters outlast being switched off.</summary>
public sealed partial class Animator : AnimatedComponent
{
    private AnimationState? _state;
    private AnimationState? _requested;
    private float _requestedTime;
    private float _fadeSeconds;
    private float _fadeElapsed;

    public required AnimationGraph Graph { get; set; }

    /// <summary>Multiplies the clips' shifts, so that one clip set fits long and short legs.</summary>
    public float ShiftScale { get; set; } = 1;

    public AnimationState State => _state ?? Graph.States[0];

    /// <summary>How far the state has played: 1 at the end of its clip, counting on from there.</summary>
    public float StateTime { get; private set; }

    private BoundBones Bones => BonesFor(Graph.Layout);

    public bool IsIn(string state) => State.Name == state;

    /// <summary>Goes to a state at the next update, before any transition is tried. A state that the graph lacks is ignored.</summary>
    public void Play(string state, float time = 0)
    {
        if (Graph.Find(state) is not { } found)
            return;
        _requested = found;
        _requestedTime = time;
    }

    /// <summary>Puts the bones into a clip's pose at once, without events and without touching the state.</summary>
    public void Sample(MotionClip clip, float time)
    {
        Span<BonePose> pose = stackalloc BonePose[Bones.Count];
        Graph.Layout.Sample(clip, time, pose);
        Bones.Apply(pose, ShiftScale);
    }

    private protected override void Advance(float seconds)
    {
        if (_state is null)
            Enter(Graph.States[0], 0, 0);
        if (_requested is { } requested)
        {
            _requested = null;
            Enter(requested, _requestedTime, requested.PlayFade);
        }
        if (!TryTransitions(Graph.FromAnyState))
            TryTransitions(State.Transitions);
        if (!IsRunning)
            return;

        var (main, other, share) = State.Mix(Values);
        var before = StateTime;
        StateTime += seconds * State.Speed(Values) / float.Lerp(main.Length, other.Length, share);
        _fadeElapsed += seconds;
        Pose(main, other, share);
        main.RaiseEvents(Object, before, StateTime);
    }

    private bool TryTransitions(List<Transition> transitions)
    {
        foreach (var transition in transitions)
        {
            var staysPut = transition.Target == _state;
            // A lasting condition would restart its own state on every frame.
            if ((staysPut && !transition.HasTrigger) || !transition.TryTake(Values, StateTime))
                continue;
            if (!staysPut || transition.Restarts)
                Enter(transition.Target, 0, transition.FadeSeconds);
            return true;
        }
        return false;
    }

    private void Enter(AnimationState state, float time, float fadeSeconds)
    {
        var left = _state;
        _state = state;
        StateTime = time;
        _fadeSeconds = fadeSeconds;
        _fadeElapsed = 0;
        if (fadeSeconds > 0)
            Bones.BeginFade();
        if (left == state)
            return;
        if (left is not null)
            foreach (var behaviour in left.Behaviours)
                Guard.Call((behaviour, animator: this), static call => call.behaviour.OnExit(call.animator), this);
        foreach (var behaviour in state.Behaviours)
            Guard.Call((behaviour, animator: this), static call => call.behaviour.OnEnter(call.animator), this);
    }

    private void Pose(MotionClip main, MotionClip other, float share)
    {
        var bones = Bones;
        Span<BonePose> pose = stackalloc BonePose[bones.Count];
        Graph.Layout.Sample(main, StateTime, pose);
        if (share > 0)
        {
            Span<BonePose> mixed = stackalloc BonePose[bones.Count];
            Graph.Layout.Sample(other, StateTime, mixed);
            for (var i = 0; i < pose.Length; i++)
                pose[i] = BonePose.Blend(pose[i], mixed[i], share);
        }
        bones.Apply(pose, ShiftScale, _fadeElapsed < _fadeSeconds ? _fadeElapsed / _fadeSeconds : 1);
    }
}
