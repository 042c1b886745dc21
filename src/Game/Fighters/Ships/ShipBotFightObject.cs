namespace Wendlow.Games.Zentrova.Runtime.Fight.ShipBotStates;

/// <summary>An enemy brig: who it is, and where the ship the player sails was at its last look, once a second.</summary>
public sealed class ShipBotFightObject : SpawnableObject, IConstructable
{
    private const float RefreshSeconds = 1f;

    public float attackDistance = 300f;

    private SceneObject _transform = null!;
    private PlayerTracking? _playerTracking;
    private float _cooldown;

    public float DistanceToPlayer { get; private set; }

    public Vector3 PlayerPosition { get; private set; }

    /// <summary>A brig that has not looked yet knows nothing: it neither holds position nor fires at the world's origin.</summary>
    public bool HasLooked { get; private set; }

    public float AttackDistance => attackDistance;

    public bool NeedAttack => HasLooked && TryGetPlayer(out _) && DistanceToPlayer < attackDistance;

    public void Construct(Container container)
    {
        _playerTracking = container.TryGet<PlayerTracking>();
        _transform = Object.InChildren<RigidBody>()?.Object ?? Object;
    }

    public bool TryGetPlayer(out Vector3 position)
    {
        position = Vector3.Zero;
        return _playerTracking is not null && _playerTracking.TryGetPlayerPosition(out position);
    }

    protected override void OnFrame()
    {
        _cooldown += Clock.Delta;
        if (!TryGetPlayer(out Vector3 player) || _cooldown <= RefreshSeconds)
            return;
        _cooldown = 0;
        PlayerPosition = player;
        DistanceToPlayer = Vector2.Distance(new(_transform.Position.X, _transform.Position.Z), new(player.X, player.Z));
        HasLooked = true;
    }
}
