/*
 * A lens, a mirror and a knock-out wall each go through one life in a room of their own. Trigger
 * sets up what the named thing needs and checks its effect, after which the theory looks for lost
 * positions, clears the scene and makes sure no beam remains. A second copy is then spawned and
 * shot with the remover, so both ways of getting rid of it are covered.
 */
namespace Wendlow.Games.Zentrova.Tests;

/// <summary>Each light, trap and prop that the spawn menu offers is spawned, set to work, cleared, spawned again and removed.</summary>
public class WorldCatalogueTests
{
    /// <summary>
    /// A name added here needs its own case in Trigger, which does nothing for a name it does not
    /// know.
    /// </summary>
    public static TheoryData<string> Spawnables => ["LensPrefab", "MirrorPrefab", "KnockOutWall"];

    [Theory]
    [MemberData(nameof(Spawnables))]
    public void It_is_spawned_works_and_leaves_nothing_behind_when_cleared_or_removed(string name)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        game.Stats.isInvulnerability = true;
        SpawnableObject thing = game.Spawn(name, ahead: 10);

        Trigger(game, name, thing);
        // The search covers the whole scene, so parts and beams made by the thing at work are
        // checked along with the thing itself.
        Assert.All(Scenes.FindAll<MeshRenderer>(), part => Assert.True(part.Object.Position.IsFinite(), $"{part.Object.Path} is lost."));
        Assert.All(Scenes.FindAll<GlowBeam>(), beam => Assert.True(beam.To.IsFinite(), $"{beam.Object.Path} reaches nowhere."));

        game.Get<ClearScene>().Clear();
        game.Step(2);
        Assert.False(thing.Exists());
        Assert.Empty(Scenes.FindAll<Beam>());

        SpawnableObject again = game.Spawn(name, ahead: 6);
        game.ChooseTool(ToolType.Remover);
        game.ClickAt(again);
        Assert.False(again.Exists());
    }

    private static void Trigger(TestGame game, string name, SpawnableObject thing)
    {
        Vector3 aside = game.Player.orientation.Right;
        switch (name)
        {
            case "LensPrefab":
                BeamTests.BeamTurn(thing.Object, aside);
                game.RunFor(0.5f);
                Assert.Single(thing.Require<Lens>().Beams);
                break;
            case "MirrorPrefab":
                SpawnableObject lens = game.Spawn("LensPrefab", ahead: 10, aside: -6);
                BeamTests.BeamTurn(lens.Object, aside);
                // The lens stands 6 to one side and shines across. A mirror facing halfway between
                // the lens and the player turns that beam by a right angle, back towards the
                // player.
                BeamTests.BeamTurn(thing.Object, -aside - game.Player.orientation.Forward);
                game.RunFor(0.5f);
                Assert.Single(thing.Require<Mirror>().Beams);
                break;
            case "KnockOutWall":
                FightObject driven = game.SpawnFighter("SamuraiPrefab", ahead: 4);
                FightObject free = game.SpawnFighter("SamuraiPrefab", ahead: 7, aside: 1.5f);
                // The goal lies far beyond the wall, so this fighter keeps pushing against it and
                // must be dead within 6 seconds.
                driven.Object.Add<BotMove>().MoveToPoint(thing.Object.Position + game.Player.orientation.Forward * BotMove.FarAway);
                // The other fighter only gets a push of 8 towards the wall and no orders, and has
                // to survive.
                free.Require<RigidBody>().Velocity = game.Player.orientation.Forward * 8;
                game.RunUntil(() => !driven.Require<IDamageable>().IsAlive, seconds: 6);
                // The distance is counted along the player's view alone. It starts at about 3,
                // from 7 to 10 ahead, so below 1.5 shows that the fighter really came up to the
                // wall.
                float gap = Vector3.Dot(thing.Object.Position - free.Object.Position, game.Player.orientation.Forward);
                Assert.True(free.Require<IDamageable>().IsAlive && gap < 1.5f, $"The free fighter stopped {gap} m short of the wall.");
                break;
        }
    }
}
