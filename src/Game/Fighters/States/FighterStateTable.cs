namespace Wendlow.Games.Zentrova.Runtime.Fight.BotStates;

/// <summary>One fighter's states, each under the type that it answers for. It starts with those that every fighter has.</summary>
public abstract class FighterStateTable
{
    private readonly Dictionary<Type, BotBaseState> _states = [];

    protected FighterStateTable(FighterStateMachine context, FightObject fightObject)
    {
        Register(new BotIdleState(context, fightObject));
        Register(new BotHurtState(context, fightObject));
        Register(new BotMoveState(context, fightObject));
        Register(new BotRandomMoveState(context, fightObject));
        Register(new BotDirectMoveState(context, fightObject));
        Register(new BotDeadState(context, fightObject));
        Register(new BotAttackState(context, fightObject));
        Register(new BotRagdollState(context, fightObject));
    }

    public BotBaseState GetState<T>() where T : BotBaseState =>
        _states.GetValueOrDefault(typeof(T)) ?? throw RuntimeUtils.LogAndCrash("No state found!");

    protected void Register<T>(T state) where T : BotBaseState => Replace<T>(state);

    /// <summary>Makes a state answer for <typeparamref name="T"/> as well as for its own type.</summary>
    protected void Replace<T>(BotBaseState state) where T : BotBaseState => _states[typeof(T)] = _states[state.GetType()] = state;
}
