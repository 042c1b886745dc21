namespace Wendlow.Games.Zentrova.Runtime.Fight;

/// <summary>A sheep that stands in for a hidden fighter: it runs about, and after a while turns back into the fighter.</summary>
public sealed class SheepController : Component
{
    private const float Speed = 10f;
    private const float SecondsPerDirection = 5f;
    private const float SecondsPerPush = 0.1f;
    private const float Lifetime = 10f;

    public RigidBody rb = null!;

    /// <summary>Shown at both transformations.</summary>
    public SceneObject? puff;

    private SpawnableObject? _spawnableObject;
    private Vector2 _velocity;
    private float _velocityTime;
    private float _changePointTime;
    private float _respawnTime;

    /// <summary>A sheep that hides no fighter, such as one restored from a preset, stays a sheep.</summary>
    public void Construct(SpawnableObject spawnableObject) => _spawnableObject = spawnableObject;

    protected override void OnFirstFrame()
    {
        Puff();
        ChangeDirection();
    }

    protected override void OnStep()
    {
        _velocityTime += Clock.Delta;
        _changePointTime += Clock.Delta;
        _respawnTime += Clock.Delta;
        if (_changePointTime > SecondsPerDirection)
            ChangeDirection();
        if (_velocityTime > SecondsPerPush)
            Move();
        if (_spawnableObject is not null && (_respawnTime > Lifetime || !_spawnableObject.Exists()))
            BringFighterBack();
    }

    // A fighter that can never come back would stay alive in its team's set, and keep the room fighting for ever.
    protected override void OnDestroyed()
    {
        if (!_spawnableObject.Exists() || _spawnableObject.Object.Active)
            return;
        _spawnableObject.Get<FightTeam>()?.LeaveTeams();
        _spawnableObject.Object.Destroy();
    }

    private void ChangeDirection()
    {
        _changePointTime = 0f;
        _velocity = Dice.OnCircle * Speed;
    }

    private void Move()
    {
        _velocityTime = 0f;
        rb.Velocity = new Vector3(_velocity.X, rb.Velocity.Y, _velocity.Y);
        rb.Turn(Quaternion.Look(rb.Velocity));
    }

    private void BringFighterBack()
    {
        if (_spawnableObject.Exists())
        {
            if (_spawnableObject.Get<FightObject>()?.Ragdoll is { } ragdoll)
                ragdoll.PlaceOn(Object.Position);
            else
                _spawnableObject.Object.Position = Object.Position;
            _spawnableObject.Object.Active = true;
        }

        Puff();
        Object.Destroy();
    }

    private void Puff() => puff?.Instantiate(Object.Position + Vector3.Up, Quaternion.Identity);
}
