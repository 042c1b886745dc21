/*
 * Exercises light beams by standing a lens and mirrors in the flat grass room, running the
 * simulation for a while and then reading each toy's list of beams and the health of whatever the
 * light strikes. The tests work in world space with Y up, mostly around Spot. Toys get into the
 * room in two ways: Stand places a template directly and aims it exactly, while PutDown goes
 * through the spawn menu and a click, as a player would. Beams are replaced as the scene changes,
 * so they have to be fetched again after the game has run.
 */
namespace Wendlow.Games.Zentrova.Tests;

/// <summary>Lenses cast burning beams, and mirrors turn them.</summary>
public class BeamTests
{
    /// <summary>
    /// A point on the ground from which the other positions are measured, so the offsets in the
    /// tests read as distances from the lens or the player.
    /// </summary>
    private static readonly Vector3 Spot = new(0, 0, 30);

    /// <summary>
    /// The lens shines along +X. The mirror faces (-1, 0, 1), halfway between the way back to the
    /// lens and +Z, so the reflection leaves along +Z and meets the crate 8 units further on.
    /// </summary>
    [Fact]
    public void A_mirror_at_45_degrees_turns_the_beam_a_right_angle_onto_a_crate_that_burns_and_the_beam_follows_a_moved_crate_and_a_turned_lens()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        Lens lens = Stand<Lens>(game, LightBeams.Lens.Template, Spot, facing: Vector3.UnitX);
        Mirror mirror = Stand<Mirror>(game, LightBeams.Mirror.Template, Spot + new Vector3(8, 0, 0), facing: new Vector3(-1, 0, 1));
        SceneObject crate = game.PlaceProp(Breakables.Crate, Spot + new Vector3(8, 0, 8));
        var health = crate.Require<IDamageable>();
        // Has to be read before the game runs, since the beam starts burning the crate within the
        // following second.
        float full = health.CurrentHealth;
        game.RunFor(1);

        Beam turned = Assert.Single(mirror.Beams);
        Beam incoming = Assert.Single(lens.Beams);
        Assert.Equal(90, Vector3.Angle(incoming.Direction, turned.Direction), tolerance: 0.5);
        // The angle check alone would also accept a beam turned towards -Z, so the sign along Z
        // settles which way it went.
        Assert.True(Vector3.Dot(turned.Direction, Vector3.UnitZ) > 0);
        Assert.True(health.CurrentHealth < full - 3, $"The crate kept {health.CurrentHealth} of {full}.");

        crate.Position += new Vector3(0, 0, 6);
        game.RunFor(0.25f);
        Beam rebuilt = Assert.Single(mirror.Beams);
        // Moving the crate must give a new Beam object, not a changed old one, which is why the
        // mirror's list is read again just above.
        Assert.NotSame(turned, rebuilt);
        // The beam runs along +Z, so its start plus its length gives the Z where it ends. With the
        // crate moved from 38 to 44, that end should lie near 43.4, which is 0.6 short of the
        // crate's centre.
        Assert.Equal(crate.Position.Z - 0.6f, rebuilt.Object.Position.Z + rebuilt.Object.InChildren<GlowBeam>()!.To.Length(), tolerance: 0.3);

        // Turned away from the mirror, the lens shoots anew and the mirror's reflection goes with the beam it turned.
        BeamTurn(lens.Object, -Vector3.UnitZ);
        // Gives the game a quarter of a second to cast the lens's new beam and drop the mirror's
        // old one before both lists are read.
        game.RunFor(0.25f);
        Assert.True(Vector3.Dot(Assert.Single(lens.Beams).Direction, -Vector3.UnitZ) > 0.99f);
        Assert.Empty(mirror.Beams);
    }

    [Fact]
    public void A_turned_beam_burns_a_fighter_wherever_on_its_body_it_lands()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        Stand<Lens>(game, LightBeams.Lens.Template, Spot, facing: Vector3.UnitX);
        Stand<Mirror>(game, LightBeams.Mirror.Template, Spot + new Vector3(8, 0, 0), facing: new Vector3(-1, 0, 1));
        // With 500 health the fighter can lose the few points checked below and still be far from
        // dying.
        SceneObject fighter = game.PlaceProp(Sparring.Partner(Team.Ally).Health(500).Template.Object, Spot + new Vector3(8, 0, 8));
        var health = fighter.Require<IDamageable>();
        game.RunFor(1);

        Assert.True(health.CurrentHealth < 496, $"The fighter kept {health.CurrentHealth} of 500.");
    }

    // Sent straight back, the beam would stop at the lens, so a mirror at 45 degrees shines it in between the two.
    [Fact]
    public void Two_facing_mirrors_hold_a_few_stretches_however_long_the_beam_shines_between_them_and_however_the_lens_is_moved()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        // The corner of the path: the lens shines along +X into this point, and the two facing
        // mirrors stand 7 units from it on either side along Z.
        Vector3 turn = Spot + new Vector3(7, 0, 0);
        Lens lens = Stand<Lens>(game, LightBeams.Lens.Template, Spot, facing: Vector3.UnitX);
        Mirror turner = Stand<Mirror>(game, LightBeams.Mirror.Template, turn, facing: new Vector3(-1, 0, 1));
        Mirror ahead = Stand<Mirror>(game, LightBeams.Mirror.Template, turn + new Vector3(0, 0, 7), facing: -Vector3.UnitZ);
        Mirror behind = Stand<Mirror>(game, LightBeams.Mirror.Template, turn - new Vector3(0, 0, 7), facing: Vector3.UnitZ);

        for (int nudge = 0; nudge < 6; nudge++)
        {
            game.RunFor(1);
            // Even rounds push the lens by 0.05 and odd rounds pull it back, so after six rounds
            // it is where it began, having disturbed the beams six times.
            lens.Object.Position += new Vector3(0, 0, nudge % 2 == 0 ? 0.05f : -0.05f);
        }

        // The last nudge comes at the end of the loop, so the beams need this further second to
        // settle before they are counted.
        game.RunFor(1);
        // Comparing tuples shows all the counts together on failure. One beam for each toy, and
        // one entry in each mirror's Lenses, means that repeated reflections and nudges have not
        // piled up.
        Assert.Equal((1, 1, 1, 1), (lens.Beams.Count, turner.Beams.Count, ahead.Beams.Count, behind.Beams.Count));
        Assert.Equal((1, 1, 1), (turner.Lenses.Count, ahead.Lenses.Count, behind.Lenses.Count));
        Assert.True(Vector3.Dot(behind.Beams.Single().Direction.Normalised(), Vector3.UnitZ) > 0.99f);
    }

    [Fact]
    public void A_lens_placed_with_the_spawn_gun_shines_away_from_the_player_who_placed_it()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        game.StandAt(Spot);
        // Taken before the lens exists, so the equality at the end shows that the beam cost the
        // player nothing.
        float health = game.Stats.CurrentHealth;
        PutDown(game, LightBeams.Lens, ahead: 4);
        game.RunFor(2);

        Beam beam = Assert.Single(Scenes.FindAll<Lens>()).Beams.Single();
        Assert.True(Vector3.Dot(beam.Direction.Normalised(), game.Player.orientation.Forward) > 0.99f, $"The beam runs along {beam.Direction}.");
        Assert.Equal(health, game.Stats.CurrentHealth);
    }

    /// <summary>Put down against the player's feet, the toy is not climbed onto and knocked over, but stays standing as it was put.</summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.45f)]
    [InlineData(0.6f)]
    public void A_lens_placed_at_the_feet_of_a_player_looking_down_stands_and_shines_level_away_from_them(float ahead)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        game.StandAt(Spot);
        // Read before the click, so the beam is later compared with the heading the player had
        // before placing the toy.
        Vector3 away = game.Player.orientation.Forward;
        PutDown(game, LightBeams.Lens, ahead);
        game.RunFor(3);

        Lens lens = Assert.Single(Scenes.FindAll<Lens>());
        Beam beam = Assert.Single(lens.Beams);
        // A dot product above 0.99 allows a tilt of about 8 degrees, so a lens that was knocked
        // over fails clearly.
        Assert.True(lens.Object.Up.Y > 0.99f, $"The lens lies with its up along {lens.Object.Up}.");
        Assert.True(Vector3.Dot(beam.Direction.Normalised(), away) > 0.99f, $"The beam runs along {beam.Direction}.");
        Assert.True(game.Player.Object.Position.Y < Spot.Y + 1.5f, $"The player stands at {game.Player.Object.Position}, on the lens.");
    }

    [Fact]
    public void A_beam_that_a_mirror_sends_back_stops_at_the_lens_that_shone_it_and_spares_the_player_behind()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        // Mirror at 9 and lens at 3 put the lens between the player and the mirror, so a returning
        // beam that passed the lens would run on towards the player.
        PutDown(game, LightBeams.Mirror, ahead: 9);
        PutDown(game, LightBeams.Lens, ahead: 3);
        game.RunFor(4);

        Assert.Equal(game.Stats.maxHealth, game.Stats.CurrentHealth);
        Lens lens = Assert.Single(Scenes.FindAll<Lens>());
        Beam back = Assert.Single(Assert.Single(Scenes.FindAll<Mirror>()).Beams);
        GlowBeam line = back.Object.InChildren<GlowBeam>()!;
        // The line's To is in its own local space, so it must be turned into a world point before
        // it can be compared with the lens.
        Vector3 end = line.Object.PointToWorld(line.To);
        Assert.True(Vector3.Distance(end.Flat(), lens.Object.Position.Flat()) < 0.6f, $"The beam sent back ends at {end}, the lens stands at {lens.Object.Position}.");
    }

    /// <summary>Turns a lens or mirror so that it casts along a direction.</summary>
    internal static void BeamTurn(SceneObject placed, Vector3 facing) =>
        placed.Rotation = Quaternion.Look(facing) * placed.Require<BeamCreatorBase>().beamParent.LocalRotation.Inverted();

    /// <summary>Picks the toy in the spawn menu and places it on the ground ahead with the spawn gun.</summary>
    private static void PutDown(TestGame game, PropRecipe toy, float ahead)
    {
        // The toy has to be chosen before the click, because the click places whatever the spawn
        // gun currently holds.
        game.Choose(TabsName.Interactable, toy.Template.Name);
        game.ClickAt(game.Ahead(ahead));
    }

    /// <summary>
    /// Places a copy of a toy at an exact spot and answers its component of type T, which the
    /// template must carry.
    /// </summary>
    private static T Stand<T>(TestGame game, SceneObject template, Vector3 at, Vector3 facing) where T : Component
    {
        SceneObject placed = game.PlaceProp(template, at);
        // Aims the toy's beamParent, not its own forward. BeamTurn multiplies the look rotation by
        // the inverse of beamParent's local rotation, so when that local rotation is applied again
        // the two cancel and the beam leaves along facing.
        BeamTurn(placed, facing);
        // One frame passes with the toy in its final pose before the caller places the next one or
        // moves anything.
        game.Step();
        return placed.Require<T>();
    }
}
