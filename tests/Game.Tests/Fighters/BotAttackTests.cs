/*
 * Drives a rocket attack and a laser attack by hand instead of letting a fight choose them. Each
 * test spawns a still ally as shooter and a still enemy as target, takes the attack component off
 * the shooter and calls it directly, so the order of target, state, start and attack is the test's
 * own.
 */
namespace Wendlow.Games.Zentrova.Tests;

public sealed class BotAttackTests : IDisposable
{
    private readonly TestGame game = TestGame.InRoom(Rooms.FlatgrassScene);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_rocket_measures_no_reach_without_a_target_or_a_body_and_then_keeps_its_last_answer()
    {
        FightObject shooter = game.Spawn(Sparring.Partner(Team.Ally).Speed(0).Rocket(range: 20), ahead: 5);
        FightObject target = game.Spawn(Sparring.Partner().Speed(0).Melee(), ahead: 15);
        RocketBotAttack rocket = shooter.Require<RocketBotAttack>();
        game.ExpectError("no target", () => Assert.False(rocket.CheckAttackRange()));

        rocket.SetTarget(target.Collider);
        Assert.True(rocket.CheckAttackRange());
        shooter.Collider.Enabled = false;
        Assert.False(rocket.CheckAttackRange());
        shooter.Collider.Enabled = true;
        Bounds own = shooter.Collider.Bounds;
        // With a depth of 1 and a reach of 20 this is 21: the target is still in reach at 22.05
        // and out of it at 24.15, so the limit lies between 5 and 15 % beyond.
        float outer = 2 * own.Extents.Z + rocket.MaxRange;

        PlaceTarget(outer * 1.05f);
        Assert.True(rocket.CheckAttackRange());
        PlaceTarget(outer * 1.15f);
        Assert.False(rocket.CheckAttackRange());

        void PlaceTarget(float distance)
        {
            Vector3 away = (target.Collider.Bounds.Centre - own.Centre).Normalised();
            // Shifts the object by what its collider's centre lacks, because the distance counts
            // between centres and not origins.
            target.Object.Position += own.Centre + away * distance - target.Collider.Bounds.Centre;
            game.Step();
        }
    }

    [Fact]
    public void A_beam_whose_target_is_gone_when_it_opens_stays_as_aimed_until_the_attack_is_cleared()
    {
        FightObject shooter = game.Spawn(Sparring.Partner(Team.Ally).Speed(0).Laser(3, Colour.Red), ahead: 5);
        FightObject target = game.Spawn(Sparring.Partner().Speed(0).Melee(), ahead: 20);
        LaserBotAttack laser = shooter.Require<LaserBotAttack>();
        laser.SetTarget(target.Collider);
        laser.SetState(BotState.Attack);
        laser.StartAttack();
        // Dropped between the start and the attack itself, so the beam opens with nobody to
        // follow.
        laser.SetTarget(null);

        laser.Attack();
        game.RunFor(0.5f);

        SceneObject beam = Scenes.Find("Laser(Clone)")!;
        Assert.NotNull(beam);
        laser.Clear();
        game.Step();
        Assert.False(beam.Exists());
    }
}
