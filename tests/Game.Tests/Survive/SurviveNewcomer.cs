namespace Wendlow.Games.Zentrova.Tests;

/// <summary>
/// A player in the first waves of a survive room with the keys and the mouse only and the weapons that a new profile starts with:
/// clicks the pistol at the nearest enemy in sight, reloads when the magazine is empty or nothing is coming, throws a grenade at an
/// enemy on its way in, and walks over the loot that falls nearby, or anywhere in sight between waves or once the gun is dry, going
/// round the weapons that lie about the centre so as to keep to the ones it started with. It sees what the screen shows. It keeps
/// to where it started, or to a place of its own that it walks to first, taking what lies on the way.
/// </summary>
internal sealed class SurviveNewcomer(TestGame game, Vector3? home = null)
{
    private const float Click = 0.25f;
    private const float Sight = 45;
    private const float LootReach = 15;
    private const float GrenadeFrom = 12;
    private const float GrenadeTo = 28;
    private const float WeaponBerth = 1.8f;
    private const float Detour = 9;
    private const float WalkSeconds = 12;
    private const float Fuse = 2;
    private const float SafeThrow = 10;

    private readonly List<FightObject> _enemies = [];
    private readonly Vector3 _home = home ?? game.Player.Object.Position;

    /// <summary>Enemies struck down by the player, by wave.</summary>
    public Dictionary<int, int> Kills { get; } = [];

    public int KnockOuts { get; private set; }

    /// <summary>Each kill and knock-out with its time and distance, to tell how a wave went.</summary>
    public List<string> Log { get; } = [];

    /// <summary>Plays from the preparation until the given wave is over, or until knocked out, or for so many seconds.</summary>
    public void PlayThrough(int lastWave, float seconds)
    {
        SurviveLoopControllerImpl loop = game.SurviveLoop;
        game.Factory.OnBotCreatedAction += Follow;
        float until = Clock.Time + seconds;
        if (home is { } place)
            game.WalkTo(place, 0.5f, WalkSeconds);
        while (Clock.Time < until && loop.WaveNumber <= lastWave && !game.Stats.isDead)
        {
            FightObject? bot = NearestBot();
            if (bot is not null && Distance(bot) is > GrenadeFrom and < GrenadeTo && game.Weapons.Grenades > 0 && game.Weapons.CanThrowNow)
                ThrowAt(bot);
            else if (bot is not null && !OutOfRounds)
                FireAt(bot);
            else if (NearLoot(Calm || OutOfRounds ? Sight : LootReach) is { } loot)
                WalkRound(loot.Object.Position, 0.4f);
            else if (Calm && Vector3.Distance(game.Player.Object.Position.Flat(), _home.Flat()) > 2)
                WalkRound(_home, 1);
            else
                Wait();
        }

        game.Factory.OnBotCreatedAction -= Follow;
        if (game.Stats.isDead)
        {
            KnockOuts++;
            Log.Add($"{Clock.Time:0.0} knocked out in wave {loop.WaveNumber} at {game.Player.Object.Position}");
        }
        else if (loop.WaveNumber <= lastWave)
        {
            foreach (FightObject bot in _enemies.Where(bot => bot.Exists() && bot.Damageable.IsAlive))
                Log.Add($"{Clock.Time:0.0} still standing: {bot.Object.Name} at {bot.Object.Position.Flat():0}, {Distance(bot):0.0} m away, "
                    + (InSight(bot.Collider.Bounds.Centre, bot.Object) ? "in sight" : "out of sight"));
        }
    }

    private void Follow(FightObject bot)
    {
        _enemies.Add(bot);
        int wave = game.SurviveLoop.WaveNumber;
        bot.Damageable.OnDiedFrom += from =>
        {
            if (from == DeathFrom.Player)
                Kills[wave] = Kills.GetValueOrDefault(wave) + 1;
            Log.Add($"{Clock.Time:0.0} wave {wave}: {bot.Object.Name} down ({from}) {Distance(bot):0.0} m away, "
                + $"{game.Weapons.Shown?.bulletsLeftInMagazine}/{game.Weapons.Shown?.totalBullets} rounds, {game.Stats.CurrentHealth}+{game.Stats.shield} health");
        };
    }

    private float Distance(FightObject bot) => Vector3.Distance(bot.Object.Position.Flat(), game.Player.Object.Position.Flat());

    private FightObject? NearestBot() => _enemies
        .Where(bot => bot.Exists() && bot.Damageable.IsAlive && InSight(bot.Collider.Bounds.Centre, bot.Object))
        .MinBy(Distance);

    private bool OutOfRounds => game.Weapons.Shown is { bulletsLeftInMagazine: 0, totalBullets: 0 };

    /// <summary>No enemy is left, and the next wave has yet to come.</summary>
    private bool Calm => game.SurviveLoop.State == SurviveModeState.PrepareWave && !_enemies.Any(bot => bot.Exists() && bot.Damageable.IsAlive);

    private BaseLoot? NearLoot(float reach) => Scenes.FindAll<BaseLoot>()
        .Where(loot => loot.Exists() && Vector3.Distance(loot.Object.Position.Flat(), game.Player.Object.Position.Flat()) < reach)
        .Where(loot => loot is AmmoLoot || !game.Stats.IsFullyHealed)
        .FirstOrDefault(loot => InSight(loot.Object.Position + Vector3.Up * 0.3f, loot.Object));

    /// <summary>Walks there, and round the weapons that lie about the centre rather than over them, which would take them.</summary>
    private void WalkRound(Vector3 to, float within)
    {
        Vector3 from = game.Player.Object.Position.Flat();
        if (!ClearWay(from, to))
        {
            Vector3 side = Vector3.Cross(to.Flat() - from, Vector3.Up).Normalised() * Detour;
            Vector3 by = Vector3.Dot(side, from) >= 0 ? side : -side;
            if (!game.WalkTo(by, 1, WalkSeconds))
                return;
        }

        game.WalkTo(to, within, WalkSeconds);
    }

    private static bool ClearWay(Vector3 from, Vector3 to)
    {
        Vector3 way = to.Flat() - from;
        return Scenes.FindAll<WeaponPickeable>().Where(pickup => pickup.Exists() && pickup.Object.ActiveInHierarchy).All(pickup =>
        {
            Vector3 offset = pickup.Object.Position.Flat() - from;
            float along = Maths.Clamp01(Vector3.Dot(offset, way) / MathF.Max(way.LengthSquared(), 0.01f));
            return Vector3.Distance(from + way * along, pickup.Object.Position.Flat()) > WeaponBerth;
        });
    }

    private bool InSight(Vector3 point, SceneObject thing) => Vector3.Distance(point, game.Eye) < Sight
        && !(Casts.Line(game.Eye, point, out RayHit wall, Tags.WallLayerMask) && !wall.Object.IsWithin(thing));

    private void FireAt(FightObject bot)
    {
        game.TurnTo(bot.Collider.Bounds.Centre);
        game.Press(MouseButton.Left);
        game.RunFor(Click);
        Reload(topUp: false);
    }

    /// <summary>Throws at the ground where the enemy is heading, so that it is there when the fuse burns down, but never near the feet.</summary>
    private void ThrowAt(FightObject bot)
    {
        Vector3 feet = bot.Object.Position.WithY(bot.Collider.Bounds.Min.Y);
        Vector3 heading = feet + bot.rb.Velocity.Flat() * Fuse;
        Vector3 from = game.Player.Object.Position.Flat();
        Vector3 toward = heading.Flat() - from;
        Vector3 aim = from + toward.Normalised() * Maths.Clamp(toward.Length(), SafeThrow, GrenadeTo);
        game.TurnTo(aim.WithY(feet.Y));
        game.Press(HudKeys.Grenade);
        Log.Add($"{Clock.Time:0.0} grenade at {bot.Object.Name} {Distance(bot):0.0} m away, aimed {Vector3.Distance(aim, from):0.0} m out");
        game.RunFor(Click);
    }

    private void Wait()
    {
        Reload(topUp: true);
        game.RunFor(Click);
    }

    /// <summary>Reloads an empty magazine, or with nothing coming one that is not full.</summary>
    private void Reload(bool topUp)
    {
        if (game.Weapons.Shown is { totalBullets: > 0 } held && !game.Weapons.Reloading
            && (held.bulletsLeftInMagazine == 0 || topUp && held.bulletsLeftInMagazine < game.Weapons.weapon!.magazineSize))
            game.Press(Key.R);
    }
}
