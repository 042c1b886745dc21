/*
 * Adds the manoeuvre and dance states to the inherited table, then swaps both walking states where
 * corridors must be followed. BotStateMachine builds it in Construct and asks it for states by
 * type. The Create methods replace the walking states of special fighters, and do so after the
 * constructor has made its own choice.
 */
namespace Wendlow.Games.Zentrova.Runtime.Fight.BotStates;

/// <summary>A spawned fighter's states, with the replacements that mazes and bosses need.</summary>
public sealed class BotStateFactory : FighterStateTable
{
    /// <summary>
    /// A fighter whose object name contains this keeps the ordinary walking states even in a
    /// labyrinth.
    /// </summary>
    private const string NeverFollowsPaths = "Mechbot";

    private readonly BotStateMachine _context;
    private readonly FightObject _fightObject;

    public BotStateFactory(BotStateMachine context, SpawnableObjectsFactory spawnableFactory, FightObject fightObject, SceneObject player)
        : base(context, fightObject)
    {
        (_context, _fightObject) = (context, fightObject);
        Register(new BotDefenseState(context, fightObject, fightObject.Get<BotDamageable>()));
        Register(new BotDodgeState(context, fightObject));
        Register(new BotJetpackState(context, fightObject));
        Register(new BotDanceState(context, fightObject, fightObject.Get<NextbotsSound>()));
        if (!RoomsExtensions.IsLabyrinth(Scenes.ActiveName) || fightObject.Object.Name.Contains(NeverFollowsPaths))
            return;
        // One object fills both slots, so wandering and chasing share the route and its request
        // timer.
        var followPaths = new BotNavMeshMoveState(context, fightObject, spawnableFactory, player);
        ReplaceWalking(followPaths, followPaths);
    }

    public void CreateBoss() => ReplaceWalking(new BossRandomMoveState(_context, _fightObject), new BossMoveState(_context, _fightObject));

    public void CreateCatfish() => ReplaceWalking(new CatfishRandomMoveState(_context, _fightObject), new CatfishMoveState(_context, _fightObject));

    /// <summary>The shark roams the sea's graph and chases the ship the player sails.</summary>
    public void CreateShark(PlayerTracking? tracking)
    {
        ReplaceWalking(new SharkRandomMoveState(_context, _fightObject, tracking), new SharkMoveState(_context, _fightObject));
        Replace<BotAttackState>(new SharkAttackState(_context, _fightObject));
    }

    /// <summary>
    /// The parameters are plain BotBaseState because a replacement need not derive from the state
    /// it stands in for: BotNavMeshMoveState is not a BotMoveState.
    /// </summary>
    private void ReplaceWalking(BotBaseState wandering, BotBaseState chasing)
    {
        Replace<BotRandomMoveState>(wandering);
        Replace<BotMoveState>(chasing);
    }
}
