namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>Looks once a second for a player sunk in the floor, and for living fighters who stay down or stop thinking.</summary>
internal sealed class StuckWatch(TestGame game)
{
    private const int FighterPatience = 20;
    private const int PlayerPatience = 5;
    private const float AnkleHeight = 0.35f;

    private readonly Dictionary<FightObject, (BotBaseState State, float Health, int Seconds)> troubled = [];
    private int secondsSunk;

    /// <summary>Some fighter has been down for at least so many seconds.</summary>
    public bool HasWaited(float seconds) => troubled.Values.Any(trouble => trouble.Seconds >= seconds);

    public void Look()
    {
        if (Clock.Scale == 0)
            return;
        foreach (FightObject gone in troubled.Keys.Where(fighter => !fighter.Exists()).ToList())
            troubled.Remove(gone);

        secondsSunk = FloorThroughPlayer() is null ? 0 : secondsSunk + 1;
        if (secondsSunk > PlayerPatience)
            throw new SoakFault($"The player is sunk in '{FloorThroughPlayer()}' at {game.Player.Object.Position}.");

        foreach (FightObject fighter in game.Factory.spawnables.OfType<FightObject>())
            Follow(fighter);
    }

    private string? FloorThroughPlayer()
    {
        if (!game.Player.IsRunning)
            return null;
        Bounds body = game.Player.Require<Collider>().Bounds;
        return Casts.Ray(body.Centre.WithY(body.Max.Y - AnkleHeight), Vector3.Down, out RayHit floor, body.Size.Y - 2 * AnkleHeight, Tags.RoomObjectsLayerMask)
            && floor.Object.InParents<SpawnableObject>() is null && floor.Body is null ? floor.Object.Path : null;
    }

    private void Follow(FightObject fighter)
    {
        if (TroubleOf(fighter) is not { } trouble)
        {
            troubled.Remove(fighter);
            return;
        }

        // Whoever is hit again and again has a reason to stay down.
        var (state, health) = (fighter.Require<FighterStateMachine>().CurrentState, fighter.Damageable.CurrentHealth);
        int seconds = troubled.TryGetValue(fighter, out var was) && was.State == state && was.Health == health ? was.Seconds + 1 : 0;
        troubled[fighter] = (state, health, seconds);
        if (seconds > FighterPatience)
        {
            throw new SoakFault(
                $"'{fighter.Object.Name}' {trouble} for {FighterPatience} s: {state.GetType().Name}, at {fighter.Object.Position}, scale {fighter.Object.LocalScale.X}.");
        }
    }

    private string? TroubleOf(FightObject fighter)
    {
        if (fighter is not { IsRunning: true, Damageable.IsAlive: true } || fighter.Get<FighterStateMachine>() is not { } mind || IsHeldOnPurpose(fighter)
            || IsOutOfTheGame(fighter))
            return null;
        return !fighter.IsActive ? "has not thought"
            : !fighter.CanMove ? "has been frozen"
            : fighter.Ragdoll is { State: not RagdollState.Animator } ? "has lain"
            : mind.CurrentState is BotRagdollState or BotHurtState or BotDodgeState or BotDeadState ? "has been stuck"
            : null;
    }

    /// <summary>One that a crossbow bolt has pinned to a wall stays there for good, alive, but in neither team.</summary>
    private bool IsOutOfTheGame(FightObject fighter) =>
        !game.Factory.EnemyFightObject.Contains(fighter) && !game.Factory.AliasFightObject.Contains(fighter);

    /// <summary>
    /// The gravity gun may carry a fighter or leave it hanging, and the gravity tool floats one. Frost holds one still for as long as it
    /// lasts, and an ice jet that keeps blowing on a fighter renews it.
    /// </summary>
    private bool IsHeldOnPurpose(FightObject fighter) =>
        Scenes.Find<GravitonWeapon>()?.Held?.Object.IsWithin(fighter.Object) == true
        || fighter.Object.AllInChildren<RigidBody>().Any(body => body.Locks == BodyLocks.All || !body.UsesGravity)
        || fighter.Object.AllInChildren<IceStatusEffect>().Any(ice => ice.LifeTime < ice.Duration);
}
