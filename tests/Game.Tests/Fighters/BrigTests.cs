namespace Wendlow.Games.Zentrova.Tests;

/// <summary>How an enemy brig holds its firing point beside the ship the player sails.</summary>
public sealed class BrigTests
{
    [Fact]
    public void A_brig_within_reach_heads_for_its_firing_point_when_that_lies_on_the_water()
    {
        using var game = TestGame.InRoom(Rooms.IslandsScene);
        Ship ship = game.SailOut();
        SceneObject brig = game.Get<ShipBotSpawnerImpl>().SpawnShip(ship.Object.Position + ship.Object.Right * 150);
        var fight = brig.Require<ShipBotFightObject>();
        PathAgent agent = brig.Require<ShipBotMove>().aiPath;
        game.RunFor(0.2f);

        // Out in open water the firing point, 60 to 80 % of the reach out from the ship and 50 m aside, is the destination itself.
        (float nearest, float farthest) = (float.PositiveInfinity, 0f);
        for (int frame = 0; frame < 60; frame++)
        {
            game.Step();
            Vector3 player = ship.Object.Position;
            Vector3 dir = (agent.Object.Position - player).Normalised();
            Vector3 aside = Vector3.Cross(dir, ship.Object.Up) * 50;
            float along = Vector3.Dot(agent.Destination - player - aside, dir);
            (nearest, farthest) = (MathF.Min(nearest, along), MathF.Max(farthest, along));
        }

        Assert.InRange(nearest, 0.6f * fight.AttackDistance - 0.5f, 0.8f * fight.AttackDistance + 0.5f);
        Assert.InRange(farthest, 0.6f * fight.AttackDistance - 0.5f, 0.8f * fight.AttackDistance + 0.5f);
    }
}
