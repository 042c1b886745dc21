namespace Wendlow.Games.Zentrova.Content;

/// <summary>Everything a fighter can be asked to show. Any rig that fills this in can fight.</summary>
public sealed record FightClips(
    MotionClip[] Idles,
    MotionClip[] Walks,
    MotionClip[] Attacks,
    MotionClip[] Shoots,
    MotionClip Hurt,
    MotionClip Block,
    MotionClip StandUp,
    MotionClip[] Dances)
{
    /// <summary>Walk cycles a second. Every walk clip lasts one second.</summary>
    public const string Pace = "Pace";

    private const float StrikeFade = 0.08f;
    private const float HurtFade = 0.04f;

    /// <summary>The seconds that it takes to start or stop moving.</summary>
    public float LoopFade { get; init; } = 0.18f;

    public AnimationGraph Graph => LazyInitializer.EnsureInitialized(ref field, BuildGraph);

    // The state behaviours end attacks, hurts and stand-ups, so each ends exactly once, even when it is cut short.
    private AnimationGraph BuildGraph()
    {
        var graph = new AnimationGraph();
        var idle = graph.Blend(FightCues.Idle, FightCues.IdleBlend, Idles).FadeIn(LoopFade);
        var move = graph.Blend(FightCues.Move, FightCues.MoveBlend, Walks).FadeIn(LoopFade).SpeedFrom(Pace);
        idle.To(move).If(FightCues.Move).Fade(LoopFade);
        move.To(idle).Unless(FightCues.Move).Fade(LoopFade);

        for (var type = 0; type < Attacks.Length; type++)
            Strike(FightCues.Attack, FightCues.AttackType, type, Attacks[type]);
        for (var type = 0; type < Shoots.Length; type++)
            Strike(FightCues.Shoot, FightCues.ShootType, type, Shoots[type]);
        graph.FromAny(graph.State(FightCues.Defense, Block).FadeIn(StrikeFade)).OnTrigger(FightCues.Defense).WithoutRestart();

        // Added last, so that a hurt asked for in the same frame as an attack follows it and wins.
        graph.FromAny(Once(FightCues.Hurt, Hurt, new HurtState())).OnTrigger(FightCues.Hurt).Fade(HurtFade);
        Once(FightCues.StandUp, StandUp, new StandUpState()).FadeIn(StrikeFade);
        AddDances(graph, idle);

        foreach (var state in graph.States)
            state.SpeedFrom(FightCues.MoveValue);
        return graph;

        void Strike(string trigger, string parameter, int type, MotionClip clip) =>
            graph.FromAny(Once($"{trigger}{type}", clip, new AttackState())).OnTrigger(trigger).If(parameter, type).Fade(StrikeFade);

        AnimationState Once(string name, MotionClip clip, StateBehaviour ending)
        {
            var state = graph.State(name, clip).With(ending);
            state.To(idle).AtEnd();
            return state;
        }
    }

    // A dance starts only from idle, because the fighter passes through idle on its way there and that would cut it off.
    private void AddDances(AnimationGraph graph, AnimationState idle)
    {
        var dances = Dances.Select((clip, index) => graph.State($"Dance{index + 1}", clip)).ToArray();
        foreach (var from in dances.Append(idle))
            for (var index = 0; index < dances.Length; index++)
                from.To(dances[index]).OnTrigger(FightCues.DanceStart).If(FightCues.DanceType, index + 1).Fade(LoopFade).WithoutRestart();
        foreach (var dance in dances)
            dance.To(idle).OnTrigger(FightCues.DanceStop).Fade(LoopFade);
    }
}
