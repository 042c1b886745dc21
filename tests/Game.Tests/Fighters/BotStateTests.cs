/*
 * Checks two bot states by what they do to the fighter's body: the direct move to a given point,
 * and the dodge.
 */
namespace Wendlow.Games.Zentrova.Tests;

public sealed class BotStateTests : IDisposable
{
    private readonly TestGame game = TestGame.InRoom(Rooms.FlatgrassScene);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_fighter_sent_somewhere_in_sandbox_turns_to_it_even_while_its_body_is_held_still()
    {
        FightObject fighter = game.Spawn(Sparring.Partner().Melee(), ahead: 10);
        Vector3 start = fighter.Object.Position;
        Vector3 aside = start + fighter.Object.Right * 10;
        // Physics does not move a kinematic body, so the position can be compared exactly while
        // the turn still shows. The point lies square to the right: the dot product starts at 0
        // and must pass 0.95, within about 18 degrees.
        fighter.rb.Kinematic = true;
        (fighter.MovingTarget, fighter.IsMovingTarget) = (aside, true);

        game.RunFor(1);

        Assert.IsType<BotDirectMoveState>(fighter.State);
        Assert.True(Vector3.Dot(fighter.Object.Forward, (aside - start).Flat().Normalised()) > 0.95f);
        Assert.Equal(start, fighter.Object.Position);
    }

    [Fact]
    public void A_dodge_jumps_when_its_roll_is_above_a_half()
    {
        FightObject fighter = game.Spawn(Sparring.Partner().Melee(), ahead: 10);
        game.RunFor(0.5f);
        float ground = fighter.Object.Position.Y;

        // The dodge's rolls on entry come from a stream the test can deal again: first its heading, then whether it jumps.
        Dice.Aside(() =>
        {
            fighter.Require<FighterStateMachine>().EnterState<BotDodgeState>();
            return 0;
        });
        var same = new RandomSource(0);
        // The heading's draw has to be used up first, or the next value would not be the one that
        // decides the jump.
        _ = same.OnSphere;
        bool jumps = same.Value > 0.5f;
        game.RunFor(0.3f);

        Assert.IsType<BotDodgeState>(fighter.State);
        Assert.Equal(jumps, fighter.Object.Position.Y > ground + 1);
    }
}
