/*
 * Covers what the player meets in a room: doors, prompts, coins, loot boxes, capture zones and the
 * compass. Most tests place a fitting relative to the player, aim the view or hold the interact
 * key, and then read the fitting's state together with what the HUD shows. One test instead walks
 * through the whole room catalogue, to check the starting places and that each listed kind of
 * fitting is in use. Wall supplies a plain obstacle for the tests about where the player looks.
 */
namespace Wendlow.Games.Zentrova.Tests;

public class InteractionTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(180)]
    public void Holding_interact_fills_the_ring_and_swings_a_door_away_from_the_player(float turned)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var door = Fittings.Door();
        // Turns the door's first child half round in the second case, so both faces are tried and
        // the leaf must swing away from the player in each.
        door.Children[0].Rotate(new(0, turned, 0));
        var leaf = game.Place(door, game.Ahead(3)).InChildren<DoorInteractable>()!;

        game.Hold(Key.E);
        game.RunFor(0.15f);
        // If the ring fills evenly, 0.3 to 0.6 after 0.15 seconds means a full hold of 0.25 to 0.5
        // seconds, so the 0.5 second hold further down is long enough.
        Assert.InRange(game.Ui("HoldRing").Require<UiImage>().Fill, 0.3f, 0.6f);
        game.Release(Key.E);
        // Letting go early must clear the ring and leave the door shut, and the assertion fails if
        // either is not so.
        Assert.False(game.Sees("HoldRing") || leaf.isOpened);

        game.Hold(Key.E, 0.5f);
        game.RunFor(1);
        Assert.True(leaf.Object.Position.Z > 4);
        game.Hold(Key.W, 1);
        // Walking from the start to beyond 7 passes the door's place at 3, which shows that the
        // open leaf leaves the way free.
        Assert.True(game.Ahead(0).Z > 7);
    }

    [Fact]
    public void A_look_from_a_door_onto_a_wall_within_reach_keeps_its_prompt_and_a_look_into_the_sky_clears_it()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var right = game.Player.orientation.Right;
        var leaf = game.Place(Fittings.Door(), game.Ahead(3)).InChildren<DoorInteractable>()!;
        game.Place(Wall(), game.Ahead(0) + right * 2.5f);
        var hands = game.Player.Require<InteractManager>();
        game.RunFor(0.1f);
        Assert.Same(leaf, hands.lookingAt);
        Assert.True(game.Sees("Prompt/Plate"));

        game.LookAt(game.Eye + right * 2.5f);
        game.RunFor(0.1f);
        // The view now rests on the wall, which offers nothing to interact with, yet the door is
        // kept as the target.
        Assert.Same(leaf, hands.lookingAt);
        Assert.True(game.Sees("Prompt/Plate"));

        // Aimed steeply up and away from the wall, so that the look meets nothing within reach,
        // and that is what clears the target.
        game.LookAt(game.Eye + Vector3.Up * 10 - right);
        game.RunFor(0.1f);
        Assert.Null(hands.lookingAt);
        Assert.False(game.Sees("Prompt/Plate"));
    }

    [Fact]
    public void A_hold_on_a_door_that_goes_while_the_look_rests_on_a_wall_starts_over_on_the_next_door()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var right = game.Player.orientation.Right;
        var first = game.Place(Fittings.Door(), game.Ahead(3));
        game.Place(Fittings.Door(), game.Ahead(0) - right * 3);
        game.Place(Wall(), game.Ahead(0) + right * 2.5f);
        game.Hold(Key.E);
        game.RunFor(0.1f);

        game.LookAt(game.Eye + right * 2.5f);
        // The door goes while it is still the remembered target and E is still held, which leaves
        // a hold in progress with nothing to belong to.
        first.Destroy();
        game.Step(2);
        game.LookAt(game.Eye - right * 3);
        // E was never released, so progress carried over from the first door would show here as a
        // fuller ring.
        Assert.InRange(game.Ui("HoldRing").Require<UiImage>().Fill, 0, 0.1f);
    }

    [Fact]
    public void A_captured_zone_pays_for_a_loot_box_which_takes_its_price_once()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        CoinManager.Instance.useCoins = true;
        var box = game.Place(Fittings.LootBox(price: 10), game.Ahead(20)).InChildren<Lootbox>()!;
        // The price of 10 has not been earned yet, so this try must leave the box as it was.
        box.Interact();
        Assert.True(box.isInteractable);

        var zone = game.Place(Fittings.CaptureZone(), game.Ahead(0));
        game.RunUntil(() => game.Sees("CAPTURING"), seconds: 1);
        game.RunUntil(() => !game.Sees("CAPTURING"), seconds: 6);
        // Coins are collected by standing where each one lies, with the height flattened to the
        // floor.
        foreach (var coin in zone.AllInChildren<Coin>())
            game.StandAt(coin.Object.Position.Flat());
        Assert.InRange(CoinManager.Instance.coins, 15, 30);

        // Set to 25 so that the outcomes differ: one payment of 10 leaves 15, while a second one
        // would leave 5.
        CoinManager.Instance.coins = 25;
        box.Interact();
        box.Interact();
        game.RunFor(1);
        Assert.Equal(15, CoinManager.Instance.coins);
        Assert.False(box.Exists());
    }

    [Fact]
    public void Every_room_starts_the_player_standing_with_room_to_rise_and_every_fitting_stands_in_some_room()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        HashSet<Type> unseen =
        [
            typeof(DoorInteractable), typeof(Healthpack), typeof(DamageMultiplier), typeof(HurtTrigger), typeof(Lootbox), typeof(PointCapture),
            typeof(Coin), typeof(Experience), typeof(CheckPoint), typeof(CompassElement), typeof(BulletsPickeable), typeof(JetpackPickeable),
        ];
        foreach (var room in RoomCatalogue.All)
        {
            game.EnterRoom(room);
            Assert.True(game.Player is { grounded: true, HasHeadRoom: true }, room.ToString());
            // Types are compared exactly, so a component of a derived class does not tick off its
            // base class. Whatever is left at the end is named by the failing assertion.
            unseen.ExceptWith(Scenes.FindAll<Component>().Select(component => component.GetType()));
        }
        Assert.Empty(unseen);
    }

    [Fact]
    public void The_compass_places_a_mark_by_its_bearing()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var mark = game.Place(Fittings.CompassMark(), new(50, 0, 0)).Require<CompassElement>();
        game.Step();
        // The mark lies to the right of a player who faces along Z, at a bearing of 90 degrees.
        // That is a quarter of a full turn and so a quarter of the strip's width from its middle.
        Assert.Equal(Compass.Instance!.compass.Rect.Extent.X / 4, mark.image!.Rect.Position.X, tolerance: 1);

        game.LookAt(mark.Object.Position);
        Assert.Equal(0, mark.image.Rect.Position.X, tolerance: 1);
        Assert.True(game.Sees("90"));
    }

    /// <summary>
    /// The case of 12.5 tells this rule from rounding halves to the even number, which would give
    /// 12. The last case shows that 359.5 reads as 360 and does not wrap round to 0.
    /// </summary>
    [Theory]
    [InlineData(12.5f, "13")]
    [InlineData(13.5f, "14")]
    [InlineData(12.49f, "12")]
    [InlineData(359.5f, "360")]
    public void The_compass_reads_a_heading_in_whole_degrees_with_a_half_rounded_up(float heading, string reading) =>
        Assert.Equal(reading, Compass.Reading(heading));

    /// <summary>A wall along the way the player faces.</summary>
    private static SceneObject Wall()
    {
        // Thin along X and wide along Z, so that when it is placed to the player's side its broad
        // face is turned towards the player.
        var wall = new SceneObject("Wall") { Layer = Tags.RoomObjectsLayerNumber };
        wall.Add(new BoxCollider { Size = new(0.2f, 10, 10) });
        return wall;
    }
}
