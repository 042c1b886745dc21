/*
 * Tries out buildings and toys in one flat room that each test gets fresh from the constructor.
 * Things are either placed with the gun or spawned directly, and then used as in play: stacked,
 * walked on, dropped or left to bounce. WalkTo steers the player in a straight line to a point and
 * is what proves that a stair or doorway can be used. Goals are mostly given in a building's own
 * space and turned into world points once it stands.
 */
namespace Wendlow.Games.Zentrova.Tests;

public sealed class PropTests : IDisposable
{
    private readonly TestGame game = TestGame.InRoom(Rooms.FlatgrassScene);

    public PropTests() => game.StandAt(new Vector3(0, 0, 20));

    private Vector3 Feet => game.Ahead(0);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Buildings_stack_where_the_gun_points_and_bear_the_player()
    {
        Vector3 site = game.Ahead(8);
        game.Choose(TabsName.Buildings, "StoneBlockPrefab");
        game.ClickAt(site);
        game.ClickAt(site + new Vector3(0, 1.5f, -0.5f));
        game.Choose(TabsName.Buildings, "WoodFloorPrefab");
        // Index 1 is the second block. The aim is given in its own space, so it follows wherever
        // that block came to stand.
        game.ClickAt(game.Factory.spawnables[1].Object.PointToWorld(new Vector3(0, 1.3f, 1)));

        game.StandAt(site + new Vector3(0, 5, -3));
        game.RunFor(1);

        // Heights of the three bases above the site, rounded to a tenth: the second block rests on
        // the first at 1.5, and the floor at 2.8.
        Assert.Equal([0, 1.5f, 2.8f], game.Factory.spawnables.Select(piece => MathF.Round(piece.Object.Position.Y - site.Y, 1)));
        // The floor adds 0.2 to its base at 2.8, so the player who was dropped from 5 comes to
        // stand at 3.
        Assert.Equal(site.Y + 3, Feet.Y, 0.1f);
    }

    [Fact]
    public void The_player_walks_up_or_through_whatever_is_made_for_it()
    {
        // The goal is in the building's own space, whose +z is towards the player.
        (PropRecipe Building, Vector3 Goal)[] walks =
        [
            (Buildings.Stairs, new(0, 2.9f, -2.3f)), (Buildings.Ramp, new(0, 1.45f, -1.8f)), (Buildings.Kicker, new(0, 1.8f, -1.7f)),
            (Buildings.Bridge, new(0, 1.25f, 0)), (Buildings.Watchtower, new(0, 3, -3.5f)), (Buildings.StepPyramid, new(0, 3, 1.6f)),
            (Buildings.WoodFloor, new(0, 0.2f, 0)), (Buildings.Pipe, new(0, 0.16f, -1)), (Buildings.DoorWall, new(0, 0, -1)),
            (Buildings.Archway, new(0, 0, -1)), (Buildings.Cottage, default), (Buildings.Bunker, default), (Buildings.Tent, default),
            (Buildings.Container, default),
        ];
        Vector3 start = Feet;
        Assert.All(walks, walk =>
        {
            // The previous building must be gone before the player is put back at the start, or it
            // would stand in the way of the next walk.
            game.Get<ClearScene>().Clear();
            game.StandAt(start);
            WalkTo(game.Spawn(walk.Building.Template.Name).Object.PointToWorld(walk.Goal), walk.Building.Template.Name);
        });
    }

    [Fact]
    public void The_spiral_stairs_lead_up_one_storey()
    {
        SceneObject stairs = game.Spawn("SpiralStairsPrefab").Object;

        // The way up is cut into short straight legs round the axis. The height stays 0 up to 60
        // degrees and then rises by 1 for every 90: 150 degrees gives 1, and 330 gives 3.
        for (float angle = 30; angle <= 330; angle += 30)
            WalkTo(stairs.PointToWorld(Shapes.Towards(angle) * 1.6f + Vector3.Up * MathF.Max(angle - 60, 0) / 90), $"{angle} degrees");
    }

    // A building does not give way, so a fighter it is put over would lie wedged inside it between it and the ground for good.
    [Fact]
    public void A_building_put_over_fighters_sets_them_on_top_whether_they_lie_or_stand()
    {
        FightObject lying = game.SpawnFighter("TuskerPrefab", ahead: 11f, aside: -1.5f);
        FightObject standing = game.SpawnFighter("TuskerPrefab", ahead: 11f, aside: 2.5f);
        Vector3 site = game.Ahead(11);
        game.Choose(TabsName.Buildings, "StepPyramidPrefab");
        // A throw without any speed makes the fighter fall where it stands, so it is still on the
        // site when the building comes.
        lying.Throw(Vector3.Zero);
        game.RunFor(0.7f);

        game.ClickAt(site + game.Player.orientation.Forward * -2.5f);
        // Makes sure that the building really met a fighter on the ground and not one already up
        // again.
        Assert.Equal(RagdollState.Ragdoll, lying.Ragdoll!.State);
        game.RunUntil(() => lying.Ragdoll!.State == RagdollState.Animator, seconds: 10, "the fallen fighter gets up");
        game.RunFor(1);

        // Set on top, the fallen one slides down the steps of the pyramid, which is as it should be.
        Assert.InRange(standing.Object.Position.Y - site.Y, 1.9f, 2.1f);
        // Anything from the ground to the pyramid's top is allowed, as long as the fighter is not
        // below the ground.
        Assert.InRange(lying.Object.Position.Y - site.Y, -0.05f, 3.1f);
    }

    [Fact]
    public void A_dropped_anvil_crushes_a_fighter_who_is_not_hurt_by_one_at_rest()
    {
        FightObject fighter = game.Spawn(Sparring.Partner().Speed(8).Melee(), ahead: 16);
        game.Spawn("AnvilPrefab", ahead: 8);
        game.StartFight();
        game.RunFor(1.5f);
        // The fighter has had time to run at the resting anvil, and contact alone must not have
        // cost it any health.
        Assert.Equal(100, fighter.Health);

        FightObject victim = game.Spawn(Sparring.Partner().Speed(0).Melee(), ahead: 12, aside: 12);
        game.PlaceProp(Toys.Anvil.Template, victim.Object.Position + Vector3.Up * 12);
        // From 12 above, the anvil must take more than 40 of the partner's 100 health.
        game.RunUntil(() => victim.Health < 60, seconds: 3);
    }

    [Fact]
    public void A_ball_is_heard_as_it_bounces_and_then_comes_to_rest_in_silence()
    {
        int knocks = 0;
        // Hooked up before the ball is placed, so that its first bounce is counted.
        Mixer.Started += sound => knocks += sound == Sounds.BallBounce ? 1 : 0;
        var ball = game.PlaceProp(Toys.SoccerBall.Template, game.Ahead(6) + Vector3.Up * 4).Require<RigidBody>();

        // The ball is let go to fall, so a fast upward speed can only follow a bounce.
        game.RunUntil(() => ball.Velocity.Y > 3, seconds: 2);
        game.RunFor(6);

        // At least two knocks prove that it bounces audibly; the upper limit catches a ball that
        // goes on knocking while it rolls or lies.
        Assert.InRange(knocks, 2, 8);
        Assert.InRange(ball.Velocity.Length(), 0, 0.1f);
    }

    private void WalkTo(Vector3 goal, string what)
    {
        game.LookAt(goal.WithY(game.Player.playerCam.Position.Y));
        game.Hold(Key.W);
        // The distance includes height, so walking underneath a raised goal does not count as
        // reaching it.
        game.RunUntil(() => Vector3.Distance(Feet, goal) < 0.45f, seconds: 4, $"{what} is reached");
        game.Release(Key.W);
    }
}
