/*
 * Sets off ground and laser mines in different ways and checks who is caught, how often a mine
 * dies and how hard it throws. Mines are laid at measured distances ahead of and beside the
 * player, then triggered by a dropped crate, a fighter in the beam, damage or a direct call to
 * Die. ThrowFighter repeats one controlled blast so that its results can be compared by distance
 * and by kind of mine.
 */
namespace Wendlow.Games.Zentrova.Tests;

public sealed class MineTests : IDisposable
{
    private readonly TestGame game = TestGame.InRoom(Rooms.FlatgrassScene);

    /// <summary>
    /// The field initialiser has already run when the constructor starts, so the game exists here.
    /// The player is made invulnerable so that no blast can end a test early.
    /// </summary>
    public MineTests() => game.Stats.isInvulnerability = true;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_crate_dropped_on_a_mine_sets_off_a_close_one_too_and_a_mine_far_off_stays()
    {
        var first = game.Spawn("GroundMinePrefab", ahead: 10);
        var near = game.Spawn("GroundMinePrefab", ahead: 10, aside: 3);
        var far = game.Spawn("GroundMinePrefab", ahead: 10, aside: -12);
        // At 2 further ahead and 1.5 aside, the victim stands 2.5 units from both the first and
        // the near mine, while the far one is 12 from the first.
        var victim = game.SpawnFighter("SamuraiPrefab", ahead: 12, aside: 1.5f);
        float health = victim.Health;

        game.PlaceProp(Breakables.Crate, first.Object.Position + Vector3.Up * 1.5f);
        game.RunUntil(() => !first.Exists(), seconds: 3, "the dropped crate sets the mine off");

        // No frame runs between the wait and this check, so the near mine must be gone by the time
        // the first is seen to be.
        Assert.False(near.Exists(), "the close mine goes up in the same blast");
        Assert.True(far.Exists() && far.Require<GroundMineTrap>().IsAlive, "a mine out of reach stays armed");
        Assert.True(victim.Health < health, "the blast hurts a fighter beside the mines");
        game.RunUntil(() => victim.Ragdoll!.State == RagdollState.Ragdoll, seconds: 1, "the blast throws the fighter");
        Assert.NotNull(Scenes.Find<FlameHandler>());
    }

    [Fact]
    public void A_mine_dies_once_however_often_it_is_set_off_and_damage_of_its_remaining_health_kills_it()
    {
        var mine = game.Spawn("GroundMinePrefab", ahead: 10).Require<GroundMineTrap>();
        int deaths = 0;
        mine.OnDied += () => deaths++;

        // Leaves exactly 1 health, so the next hit of 1 tests the boundary: reaching zero kills,
        // one point above it does not.
        mine.Damage(mine.CurrentHealth - 1, DeathFrom.Player);
        Assert.True(mine.IsAlive);
        mine.Damage(1, DeathFrom.Player);
        // These further calls reach a mine that is already dead, within the same frame, and must
        // not raise OnDied again.
        mine.Die(DeathFrom.Player);
        mine.Damage(100, DeathFrom.Player);
        game.Step();

        Assert.Equal(1, deaths);
        Assert.False(mine.IsAlive);
        Assert.False(mine.Exists());
    }

    [Fact]
    public void A_laser_mine_goes_off_when_a_fighter_crosses_its_beam_but_not_for_the_roof_that_it_was_laid_under()
    {
        var roof = game.Spawn("WoodFloorPrefab", ahead: 10);
        roof.Object.Position += Vector3.Up * 4;
        // Lets the raised roof take its new place before a mine is laid under it, because the mine
        // picks its ignoreCollider from what is overhead.
        game.Step(2);
        var covered = game.Spawn("LaserMinePrefab", ahead: 10).Require<LaserMineTrap>();
        var open = game.Spawn("LaserMinePrefab", ahead: 10, aside: 14).Require<LaserMineTrap>();
        game.RunFor(0.5f);
        Assert.True(covered.IsAlive && open.IsAlive);
        Assert.Equal(roof.Object, covered.ignoreCollider?.Body?.Object);
        // Nothing stands above the open mine, so its beam runs the full 1000 units along its local
        // Z.
        Assert.Equal(1000, open.lineRenderer.To.Z, 0.01f);

        game.SpawnFighter("SamuraiPrefab", ahead: 30).Object.Position = open.Object.Position + Vector3.Up * 2;
        game.RunUntil(() => !open.Exists(), seconds: 2, "a fighter in the beam sets the mine off");
    }

    [Fact]
    public void A_mine_throws_a_fighter_less_the_farther_it_stands_and_a_laser_mine_throws_flatter_than_a_ground_mine()
    {
        // The three blasts share one room but lie 40 units apart, well beyond the radius of 12, so
        // none disturbs another.
        var near = ThrowFighter("GroundMinePrefab", distance: 1.5f, aside: -40);
        var far = ThrowFighter("GroundMinePrefab", distance: 4.5f, aside: 0);
        var tripped = ThrowFighter("LaserMinePrefab", distance: 4.5f, aside: 40);

        Assert.True(near.Length() > far.Length() * 2.5f, $"the blast falls off with distance: {near.Length()} near, {far.Length()} far");
        // Both fighters stand 4.5 units away, so the kind of mine is the only difference between
        // the two pushes.
        Assert.True(Lift(far) > Lift(tripped) * 3, $"a ground mine lifts more than a laser mine: {Lift(far)} and {Lift(tripped)}");

        // Divides upward momentum by level momentum, so the strength of a push cancels out and
        // only its steepness counts: (3, 6, 4) gives 6 / 5 = 1.2.
        static float Lift(Vector3 push) => push.Y / new Vector3(push.X, 0, push.Z).Length();
    }

    /// <summary>Sets a mine off beside a fighter standing still, and answers the fighter's momentum just after.</summary>
    private Vector3 ThrowFighter(string mine, float distance, float aside)
    {
        // Asks for the shared MineTrap type, so the same code serves both kinds of mine. They then
        // get equal radius and no damage, which leaves the throw as the blast's only effect.
        var trap = game.Spawn(mine, ahead: 20, aside: aside).Require<MineTrap>();
        (trap.explosionRadius, trap.damage) = (12, 0);
        var fighter = game.SpawnStanding("SamuraiPrefab", ahead: 20 + distance, aside: aside);
        game.RunFor(0.5f);

        trap.Die(DeathFrom.Player);
        // Two frames let the blast act, while gravity and the ground have had little time to
        // change the motion.
        game.Step(2);

        // A ragdoll's limbs move at different speeds, so the momentum of its bones is added up: 2
        // units of mass at speed 3 and 1 at speed 6, going the same way, give 12.
        return fighter.Object.AllInChildren<RigidBody>().Aggregate(Vector3.Zero, (sum, bone) => sum + bone.Velocity * bone.Mass);
    }
}
