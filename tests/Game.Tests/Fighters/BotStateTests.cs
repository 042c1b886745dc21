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
        fighter.rb.Kinematic = true;
        (fighter.MovingTarget, fighter.IsMovingTarget) = (aside, true);

        game.RunFor(1);

        Assert.IsType<BotDirectMoveState>(fighter.State);
        Assert.True(Vector3.Dot(fighter.Object.Forward, (aside - start).Flat().Normalised()) > 0.95f);
        Assert.Equal(start, fighter.Object.Position);
    }
}
