/*
 * Trials pairs each trap prefab with a SetOff function that puts a crate, a ball, a dummy fighter
 * or the player where the trap will act on it, and hands back a check to be polled. One theory
 * spawns the trap, calls SetOff, steps the game until the check holds or the trial's seconds run
 * out, then clears the scene. Two facts look after the table itself: a menu trap with no row
 * fails, and so does a listed trap whose sound clips are too quiet or too loud.
 */
namespace Wendlow.Games.Zentrova.Tests;

/// <summary>Every trap of the spawn menu is set off by what would meet it in play, and then shown to have worked.</summary>
public sealed class TrapCatalogueTests : IDisposable
{
    /// <summary>
    /// Hurt compares with this same number, so the smallest loss of health counts as a hit.
    /// </summary>
    private const float DummyHealth = 10_000;

    /// <summary>How a trap is set off, and what shows that it worked. Points are in the trap's own space, whose +z faces the player.</summary>
    public sealed record Trial(string Name, Func<TestGame, SceneObject, Func<bool>> SetOff, float Seconds = 6);

    /// <summary>
    /// The names must be unique, because the theory fetches its row with Single, which throws on a
    /// duplicate. SetOff runs once, and the function it returns is asked again and again, so that
    /// function has to read live state.
    /// </summary>
    public static readonly Trial[] Trials =
    [
        new("GroundMinePrefab", (game, trap) => Gone(game.PlaceProp(Breakables.Crate, trap.PointToWorld(new(0, 1.5f, 0))), trap)),
        new("LaserMinePrefab", (game, trap) => Gone(Dummy(game, trap, new(0, 2, 0)).Object, trap)),
        new("FireJetPrefab", (game, trap) => Has<FireStatusEffect>(Dummy(game, trap, new(0, 0.8f, 0)))),
        new("IceJetPrefab", (game, trap) => Has<IceStatusEffect>(Dummy(game, trap, new(0, 0.8f, 0)))),
        new("JumpPadPrefab", (game, trap) => Rises(game.PlaceProp(Breakables.Crate, trap.PointToWorld(new(0, 1.2f, 0))), trap, 3)),
        new("FanPrefab", (game, trap) => Rises(Dummy(game, trap, new(0, 1, 0)).Object, trap, 2.5f)),
        new("SpeedPadPrefab", (game, trap) => Speeds(game.PlaceProp(Toys.SoccerBall.Template, trap.PointToWorld(new(0, 0.5f, 1))), trap.Child("Boost")!)),
        new("TeleportPrefab", (game, trap) => Arrives(game, trap)),
        new("SpikeWallsPrefab", (game, trap) => Hurt(Dummy(game, trap, new(0, 0.2f, 0)))),
        new("RisingSpikesPrefab", (game, trap) => Hurt(Dummy(game, trap, new(0.3f, 0.2f, 0.3f)))),
        new("HammerPrefab", (game, trap) => Hurt(Dummy(game, trap, new(0, 0.2f, 0)))),
        new("SawPrefab", (game, trap) => Hurt(Dummy(game, trap, new(0.8f, 0.3f, 0)))),
        new("RollerPrefab", (game, trap) => Hurt(Dummy(game, trap, new(0.3f, 0.2f, 1)))),
        new("BallGunPrefab", (game, trap) => Hurt(Dummy(game, trap, new(0, 0.2f, -6)))),
    ];

    private readonly TestGame game = TestGame.InRoom(Rooms.FlatgrassScene);

    public TrapCatalogueTests() => game.Stats.isInvulnerability = true;

    /// <summary>
    /// Only the names go to the theory, which looks the row up again: a Trial holds a delegate,
    /// which the test runner cannot serialise.
    /// </summary>
    public static TheoryData<string> Names => [.. Trials.Select(trial => trial.Name)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_trap_in_the_menu_has_a_trial()
    {
        // The whole tree of each template is searched, so a trap component on a child part counts
        // too. A new kind of trap has to be added to IsTrap before this check can miss its trial.
        string[] traps = [.. SpawnCatalog.All.Where(template => template.Object.Tree().Any(part => part.Components.Any(IsTrap)))
            .Select(template => template.Object.Name)];
        Assert.Empty(traps.Except(Trials.Select(trial => trial.Name)));
    }

    // Sounds are only synthesised on first use, so a layer that comes out silent or clipped would otherwise pass unheard.
    [Fact]
    public void Every_trap_is_heard_at_work()
    {
        Assert.All(Trials, trial =>
        {
            SceneObject trap = SpawnCatalog.Named(trial.Name).Object;
            // A mine's explosion is reached through its explosionVFX field, so its sounds are
            // gathered from there as well as from the trap's own tree.
            SceneObject[] heard = [trap, .. trap.AllInChildren<MineTrap>().Select(mine => mine.explosionVFX!)];
            Sound[] sounds = [.. heard.SelectMany(part => part.AllInChildren<SoundSource>(includeInactive: true)).Select(source => source.Clip!)];
            Assert.NotEmpty(sounds);
            // The mean of the absolute samples is 0 for silence and about 0.64 for a full-scale
            // sine, so both fall outside the range.
            Assert.All(sounds, sound => Assert.InRange(sound.Samples.Average(MathF.Abs), 0.005f, 0.5f));
        });
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_trap_is_set_off_works_keeps_a_sound_pose_and_is_cleared(string name)
    {
        Trial trial = Trials.Single(trial => trial.Name == name);
        SpawnableObject trap = game.Spawn(name, ahead: 10);
        game.RunFor(0.3f);
        Func<bool> worked = trial.SetOff(game, trap.Object);

        // A mine may be gone by the time it is asked; for other traps vanishing is no proof of
        // work, and only the trial's own check counts.
        game.RunUntil(() => worked() || !trap.Exists() && IsMine(name), trial.Seconds, $"the {name} works");
        if (trap.Exists())
        {
            // The poses are checked before the clear, while the parts that moved are still there.
            Assert.True(trap.Object.Tree().All(IsFinite), $"{name} has a pose that is not finite");
            game.Get<ClearScene>().Clear();
            game.Step();
            Assert.False(trap.Exists(), "the trap survives a clear");
        }
    }

    private static bool IsTrap(Component part) => part is MineTrap or JetTrap or Runtime.World.JumpPad or Fan or IncreaseSpeedBlock
        or Teleport or SpikeWallsTrap or DynamicSpickesTrap or HammerTrap or LinearSawTrap or RotationSpikesTrap or GunTrap;

    private static bool IsMine(string name) => name.Contains("Mine");

    /// <summary>
    /// Squares cannot cancel each other out, so one NaN or infinite component is enough to make the
    /// sum not finite.
    /// </summary>
    private static bool IsFinite(SceneObject part) => float.IsFinite(part.Position.LengthSquared() + part.Rotation.LengthSquared());

    private static FightObject Dummy(TestGame game, SceneObject trap, Vector3 at)
    {
        // The fighter is spawned well away from the trap and then moved to its place. With no
        // speed and no damage it stays where it is put and does nothing to the trap.
        FightObject dummy = game.Spawn(Sparring.Partner().Health(DummyHealth).Speed(0).Melee(damage: 0), ahead: 30, aside: 10);
        dummy.Object.Position = trap.PointToWorld(at);
        return dummy;
    }

    private static Func<bool> Gone(SceneObject what, SceneObject trap) => () => !trap.Exists();

    private static Func<bool> Has<T>(FightObject fighter) where T : class => () => fighter.Object.Get<T>() != null;

    private static Func<bool> Hurt(FightObject fighter) => () => fighter.Health < DummyHealth;

    /// <summary>
    /// The height is measured from the trap and not from where the thing began: the jump pad's
    /// crate starts at 1.2 and has to pass 3.
    /// </summary>
    private static Func<bool> Rises(SceneObject thing, SceneObject trap, float height) => () => thing.Position.Y > trap.Position.Y + height;

    /// <summary>
    /// Only the speed along the given part's Forward counts, so a ball that rolls off sideways or
    /// backwards does not pass. For the speed pad that part is its Boost child.
    /// </summary>
    private static Func<bool> Speeds(SceneObject ball, SceneObject trap) => () => Vector3.Dot(ball.Require<RigidBody>().Velocity, trap.Forward) > 3;

    private static Func<bool> Arrives(TestGame game, SceneObject trap)
    {
        SceneObject exit = trap.Child("Exit")!;
        // The player is the traveller here, so SetOff moves them onto the trap and the check waits
        // until they are within 2 of the exit.
        game.StandAt(trap.Position + Vector3.Up * 0.3f);
        return () => Vector3.Distance(game.Player.Object.Position, exit.Position) < 2;
    }
}
