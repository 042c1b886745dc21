namespace Wendlow.Games.Zentrova.Runtime.Fight.BotStates;

/// <summary>Holds one fighter's states, each under the type that it answers for.</summary>
public sealed partial class BotStateFactory
{
    private const string NeverFollowsPaths = "Mechbot";

    private readonly BotStateMachine _context;
    private readonly SpawnableObjectsFactory _spawnableFactory;
    private readonly FightObject _fightObject;
    private readonly SceneObject _player;
    private readonly Dictionary<Type, BotBaseState> _states = [];

    public BotStateFactory(BotStateMachine context, SpawnableObjectsFactory spawnableFactory, FightObject fightObject, BotDamageable? botDamageable, SceneObject player)
    {
        (_context, _spawnableFactory, _fightObject, _player) = (context, spawnableFactory, fightObject, player);
        Register(new BotIdleState(context, fightObject));
        Register(new BotHurtState(context, fightObject));
        Register(new BotMoveState(context, fightObject));
        Register(CreateRandomMoveState());
        Register(new BotDirectMoveState(context, fightObject));
        Register(new BotDeadState(context, fightObject));
        Register(new BotAttackState(context, fightObject));
        Register(new BotRagdollState(context, fightObject));
        Register(new BotDefenseState(context, fightObject, botDamageable));
        Register(new BotDodgeState(context, fightObject));
        Register(new BotJetpackState(context, fightObject));
        Register(new BotDanceState(context, fightObject, fightObject.Get<NextbotsSound>()));
    }

    private static bool IsInMaze => Scenes.ActiveName == Rooms.SmallMaze.SceneName() || Scenes.ActiveName == Rooms.BigMaze.SceneName();

    public BotBaseState GetState<T>() where T : BotBaseState => _states.GetValueOrDefault(typeof(T)) ?? throw RuntimeUtils.LogAndCrash("No state found!");

    private void Register<T>(T state) where T : BotBaseState => _states[typeof(T)] = state;

    /// <summary>In the mazes one path-following state answers for both kinds of walking.</summary>
    private BotRandomMoveState CreateRandomMoveState()
    {
        if (!IsInMaze || _fightObject.Object.Name.Contains(NeverFollowsPaths))
            return new BotRandomMoveState(_context, _fightObject);
        var followPaths = new BotNavMeshMoveState(_context, _fightObject, _spawnableFactory, _player);
        _states[typeof(BotMoveState)] = followPaths;
        return followPaths;
    }
}
