namespace Wendlow.Games.Zentrova.Harness;

/// <summary>
/// A player in a first maze round, with the keys and the mouse only: takes the nearest free weapon laid for the round, fires at the
/// nearest bot in sight, and after a knock-out respawns and takes a weapon again.
/// </summary>
public sealed class MazeNewcomer(TestGame game)
{
    private const float Reach = 1.6f;
    private const float Burst = 0.25f;
    private const float Sight = 60;

    public int KnockOuts { get; private set; }

    /// <summary>What became of each try for a weapon and where each knock-out happened, to tell how a round went.</summary>
    public List<string> Log { get; } = [];

    /// <summary>Plays until the round's final screen shows, or for so many seconds of the game.</summary>
    public void Play(float seconds)
    {
        float until = Clock.Time + seconds;
        while (Clock.Time < until && !game.Get<FinalScreenControllerImpl>().IsShown)
        {
            if (game.Stats.isDead)
                Respawn();
            else if (!HasAmmunition)
                TakeWeapon();
            else if (NearestBot() is { } bot)
                FireAt(bot);
            else
                game.RunFor(Burst);
        }

        game.Release(MouseButton.Left);
    }

    private bool HasAmmunition => game.Weapons.Shown is { } held && (held.bulletsLeftInMagazine > 0 || held.totalBullets > 0 || game.Weapons.Reloading);

    private void Respawn()
    {
        game.Release(MouseButton.Left);
        KnockOuts++;
        Log.Add($"{Clock.Time:0.0} knocked out at {game.Player.Object.Position}");
        game.RunUntil(() => game.Sees("LoseScreen") || game.Get<FinalScreenControllerImpl>().IsShown, 5, "the lose screen shows");
        if (game.Sees("LoseScreen"))
            game.Press(HudKeys.Respawn);
        game.Step();
    }

    private void TakeWeapon()
    {
        game.Release(MouseButton.Left);
        Vector3 feet = game.Player.Object.Position;
        WeaponPickeable? nearest = Scenes.Find("RoundWeapons")!.AllInChildren<WeaponPickeable>()
            .Where(pickup => !pickup.isReward && pickup.Object.ActiveInHierarchy)
            .MinBy(pickup => Vector3.Distance(pickup.Object.Position, feet));
        if (nearest is null)
        {
            game.RunFor(Burst);
            return;
        }

        Weapon_SO wanted = nearest.weapon!;
        game.WalkTo(nearest.Object.Position, Reach, 20);
        if (!nearest.Exists() || !nearest.Object.ActiveInHierarchy)
            return;
        game.TurnTo(nearest.Object.Position);
        game.Hold(Key.E);
        bool taken = Within(2, () => game.Weapons.weapon == wanted || game.Stats.isDead || !game.Player.Object.ActiveInHierarchy);
        game.Release(Key.E);
        Log.Add($"{Clock.Time:0.0} take {wanted.Name}: {taken} at {Vector3.Distance(game.Player.Object.Position, nearest.Object.Position):0.0} dead {game.Stats.isDead}");
    }

    private bool Within(float seconds, Func<bool> done)
    {
        for (float waited = 0; waited < seconds; waited += Clock.FrameLength)
        {
            if (done())
                return true;
            game.Step();
        }

        return done();
    }

    private FightObject? NearestBot() => game.Factory.EnemyFightObject
        .Where(bot => bot.Exists() && bot.Damageable.IsAlive && InSight(bot))
        .MinBy(bot => Vector3.Distance(bot.Object.Position, game.Eye));

    private bool InSight(FightObject bot)
    {
        Vector3 centre = bot.Collider.Bounds.Centre;
        return Vector3.Distance(centre, game.Eye) < Sight
            && !(Casts.Line(game.Eye, centre, out RayHit wall, Tags.WallLayerMask) && !wall.Object.IsWithin(bot.Object));
    }

    private void FireAt(FightObject bot)
    {
        game.TurnTo(bot.Collider.Bounds.Centre);
        game.Hold(MouseButton.Left);
        game.RunFor(Burst);
        if (game.Weapons.Shown is { bulletsLeftInMagazine: 0, totalBullets: > 0 } && !game.Weapons.Reloading)
        {
            game.Release(MouseButton.Left);
            game.Press(Key.R);
        }
    }
}
