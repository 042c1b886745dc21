/*
 * Tests the catalogue's rooms in two ways: as bare designs built into an otherwise empty game,
 * where rays and overlap queries probe the ground around what is placed, and as running rooms that
 * a simulated player enters, walks, fights in and leaves. The theories draw their rooms from All,
 * so a new catalogue row is covered without further code. The visit test calls VisitAndLeave twice
 * and compares the counts from Leftovers, while weak references show whether the players were let
 * go. The other facts cover single rooms whose stairs, eaves or curtain need a route of their own.
 */
using System.Runtime.CompilerServices;

namespace Wendlow.Games.Zentrova.Tests;

public class AllRoomsTests
{
    /// <summary>
    /// Halved to give the half height of a box centred 0.2 higher, so the space tested runs from
    /// 0.2 to 7.7 above the spot and leaves the floor itself out.
    /// </summary>
    private const float Headroom = 7.5f;

    // A crouched body and the clearance above it that lets it stand up.
    private const float CrouchedBody = 0.5f;
    /// <summary>
    /// The ray starts at CrouchedBody, so it looks for a ceiling between 0.5 and 6 above the
    /// ground.
    /// </summary>
    private const float CrouchedHeadroom = 5.5f;

    /// <summary>How far above its floor a pickup may hover.</summary>
    private const float Reach = 2.5f;

    /// <summary>
    /// Half extents, turned with the stand: 13 wide and 2.4 deep. Centred 2 above the stand, the
    /// box spans heights 0.2 to 3.8.
    /// </summary>
    private static readonly Vector3 StandReach = new(6.5f, 1.8f, 1.2f);
    public static TheoryData<Rooms> All => [.. RoomCatalogue.All];

    [Fact]
    public void Every_room_of_the_enumeration_has_one_complete_row()
    {
        using var run = new TestGame(ZentrovaGame.Setup("", seed: 1) with { Scenes = [new SceneDefinition("Empty", _ => { })] });

        // Compares the sequences, so a room that is missing, repeated or out of the enumeration's
        // order fails here.
        Assert.Equal(Enum.GetValues<Rooms>(), RoomCatalogue.All);
        Assert.Equal(RoomCatalogue.All.Count, RoomCatalogue.Menu.Count);
        Assert.All(RoomCatalogue.Menu, row =>
        {
            string scene = row.Room.SceneName();
            Assert.True(row.Design is not null && row.Arsenal is { Special: not null, Pickup: not null }, $"{row.Room}");
            Assert.NotEmpty(RoomsExtensions.SceneTitleView(scene));
            Assert.NotEmpty(RoomsExtensions.SceneTitle(scene));
            Assert.NotNull(Art.Photo($"Rooms/{scene}"));
        });
    }

    [Theory]
    [MemberData(nameof(All))]
    public void A_room_can_be_walked_fought_in_and_left(Rooms room)
    {
        using var game = TestGame.InMenu();
        game.Get<GameProperties>().TutorialCompleted = true;
        string menu = Scenes.ActiveName;

        // The first visit may leave the run-wide services that a room starts; a second must add nothing to them.
        WeakReference first = VisitAndLeave(game, room, menu);
        // Taken after the first visit, not before it, so that services which start once and stay
        // are part of the baseline.
        var settled = Leftovers();
        WeakReference second = VisitAndLeave(game, room, menu);

        // A weak reference stays alive until a collection has run, even if nothing holds its
        // target, so this must come before IsAlive is read.
        GC.Collect();
        Assert.Equal(settled, Leftovers());
        Assert.False(first.IsAlive || second.IsAlive, "A handler, routine or table still holds on to the room.");
    }

    [Theory]
    [MemberData(nameof(All))]
    public void Everything_that_a_room_places_stands_on_free_ground(Rooms room)
    {
        using var run = new TestGame(ZentrovaGame.Setup("", seed: 1) with { Scenes = [new SceneDefinition("Empty", _ => { })] });
        RoomDesign design = RoomCatalogue.DesignOf(room);
        // Hurt zones are left out, since the checks below ask for a floor and free space that only
        // the other fixtures must have.
        var fixtures = design.Build(Scenes.Create("World")).Where(fixture => fixture.Kind != FixtureKind.HurtZone);
        run.Step(2);

        List<(string Name, Vector3 Point)> open = [("start", design.Start.Position), ("stand", design.WeaponStand.Position)];
        // A room without a boss position adds no spot, and the start and the weapon stand are
        // still checked.
        if (BossPointOf(room) is { } boss)
            open.Add(("boss", boss));

        Assert.All([.. open, .. fixtures.Select(fixture => (Name: $"{fixture.Kind}", Point: fixture.Spot.Position))], spot =>
        {
            Assert.True(design.Bounds.Contains(spot.Point));
            // Reaches from 0.3 above the spot to 0.3 below it, so a slightly sunken or raised spot
            // passes but a hovering one does not.
            Assert.True(Casts.Ray(spot.Point + Vector3.Up * 0.3f, Vector3.Down, out _, 0.6f), "There is no floor.");
            // The sphere spans heights 0.4 to 2.0, which keeps it off the floor that the line
            // above demands.
            Assert.False(Overlaps.AnySphere(spot.Point + Vector3.Up * 1.2f, 0.8f), "It is inside something.");
            // A doorway is only passed through.
            Assert.True(spot.Name == nameof(FixtureKind.Door)
                || !Casts.Ray(spot.Point + Vector3.Up * CrouchedBody, Vector3.Up, out _, CrouchedHeadroom, Tags.ProjectileBulletLayerMask),
                "A player who crouches there cannot stand up again.");
        });
        Assert.All(open, spot =>
        {
            Casts.Ray(spot.Point + Vector3.Up, Vector3.Down, out RayHit floor);
            // These spots need real ground under them, not merely something solid such as a crate
            // or a roof.
            Assert.Contains("Ground", floor.Object.Name);
            Assert.False(Overlaps.AnyBox(spot.Point + Vector3.Up * (Headroom / 2 + 0.2f), new(2, Headroom / 2, 2), Quaternion.Identity));
        });
        Assert.False(Overlaps.AnyBox(design.WeaponStand.Position + Vector3.Up * 2, StandReach, design.WeaponStand.Rotation));
        Assert.All(design.Views, view => Assert.False(Overlaps.AnySphere(view.From, 1.5f)));
        Assert.NotNull(Art.Photo($"Rooms/{room.SceneName()}"));
    }

    [Fact]
    public void The_player_can_walk_from_the_school_yard_down_to_the_teacher_and_back_on_floors()
    {
        using var game = TestGame.InRoom(Rooms.SchoolScene);
        // A point 25 to the side of the teacher, so that the walk reaches the field without ending
        // at the boss itself.
        Vector3 field = BossSpawnConfig.GetPosition(Scenes.ActiveName) + Vector3.Left * 25;

        HashSet<string> floors = [];
        game.Hold(Key.W);
        foreach (Vector3 goal in (Vector3[])[field, RoomCatalogue.DesignOf(Rooms.SchoolScene).Start.Position])
        {
            // Aiming at the goal from camera height keeps the view level. W stays held over both
            // legs, so turning is all that steers the walk.
            game.LookAt(goal.WithY(game.Player.playerCam.Position.Y));
            game.RunUntil(() =>
            {
                // Records a name only when a wall-layer surface lies within 2 below. The set keeps
                // one entry for each floor name, however many frames are spent on it.
                if (Casts.Ray(game.Player.Object.Position, Vector3.Down, out RayHit floor, 2, Tags.WallLayerMask))
                    floors.Add(floor.Object.Name);
                return Vector3.Distance(game.Player.Object.Position, goal) < 3;
            }, seconds: 40);
        }

        // A crossbow bolt pins a fighter to a wall, but never to a floor: the stair is one.
        Assert.All(floors, name => Assert.Contains("Ground", name));
    }

    /// <summary>
    /// Gives plain counts over the loaded scenes, inactive objects included, so two calls can be
    /// compared with a single Equal. A rise in one number tells whether components, bodies or
    /// routines were left behind.
    /// </summary>
    private static (int Components, int Bodies, int Routines) Leftovers() =>
        (Scenes.Roots.Sum(root => root.AllInChildren<Component>(includeInactive: true).Count), PhysicsWorld.BodyCount, Routines.Count);

    /// <summary>
    /// Only the weak reference passes through here. The menu then runs for a second before the
    /// caller counts what is left.
    /// </summary>
    private static WeakReference VisitAndLeave(TestGame game, Rooms room, string menu)
    {
        WeakReference visited = Visit(game, room);
        Scenes.Load(menu);
        game.RunFor(1);
        return visited;
    }

    [Fact]
    public void A_player_who_crouches_under_the_pagodas_eaves_can_stand_up_again()
    {
        using var game = TestGame.InRoom(Rooms.AsianFlatgrass);
        game.StandAt(new(-30, 2, 90));

        game.Hold(Key.LeftCtrl);
        game.RunFor(0.8f);
        // Without this, a player who had never crouched would pass the check at the end.
        Assert.True(game.Player.isCrouching);
        game.Release(Key.LeftCtrl);
        game.RunFor(0.8f);

        Assert.False(game.Player.isCrouching);
    }

    [Fact]
    public void The_shower_curtain_gives_way_to_the_player_who_walks_into_it_but_stops_a_thrown_crate_and_hangs_its_rings_in_a_row()
    {
        using var game = TestGame.InRoom(Rooms.ToiletScene);
        // Single makes the test fail unless the room has exactly one such collider. Its bounds
        // give both the far side for the player and the near side for the crate.
        Bounds curtain = Scenes.FindAll<IgnoreCollision>().Single().Object.Require<Collider>().Bounds;
        var towards = new Vector3(-45, 1, 75);

        game.StandAt(new(-26, 0, 75));
        game.LookAt(towards);
        game.Hold(Key.W, seconds: 1.5f);
        Assert.True(game.Player.Object.Position.X < curtain.Min.X, $"The player stopped at {game.Player.Object.Position}.");

        game.StandAt(new(-24, 0, 75));
        game.LookAt(towards);
        var crate = game.Spawn("CratePrefab", ahead: 3).Require<RigidBody>();
        crate.Velocity = new Vector3(-14, 1, 0);
        game.RunFor(1.5f);
        // The crate flies towards lower X, so its leading face must end near the curtain's near
        // side: at most 0.3 into it, and no more than 1.5 short of it.
        Assert.InRange(crate.Object.Require<Collider>().Bounds.Min.X, curtain.Max.X - 0.3f, curtain.Max.X + 1.5f);

        var rings = Scenes.FindAll<TargetPointSetter>().Single();
        // Ring i hangs at i times the distance: the first at the local origin, the third at twice
        // the distance.
        Assert.Equal(rings.points.Select((ring, i) => rings.distance * i), rings.points.Select(ring => ring.LocalPosition));
        // A distance of zero would satisfy the line above with the rings all in one place.
        Assert.True(rings.distance.Length() > 1);
    }

    // Not inlined, so that no local of the caller keeps the room alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Visit(TestGame game, Rooms room)
    {
        RoomDesign design = RoomCatalogue.DesignOf(room);

        // A survive room's automatic fire would shoot the sparring partner down before it lands a blow.
        game.Get<GameProperties>().AutoShoot = false;
        game.EnterRoom(room);
        SceneObject player = game.Player.Object;
        Assert.True(Vector3.Distance(design.Start.Position, game.Ahead(0)) < 0.2f,
            $"The player does not stand at the start but at {game.Ahead(0)}.");

        // A boat's door stands on the water that bears it.
        Assert.All(Scenes.FindAll<Interactable>().Select(thing => thing.Object).Concat(Scenes.FindAll<JetpackPickeable>().Select(fuel => fuel.Object)),
            thing => Assert.True(Casts.Ray(thing.Position, Vector3.Down, out _, Reach, Tags.WallLayerMask | 1 << Tags.WaterLayerNumber),
                $"{thing.Name} floats at {thing.Position}."));

        game.Hold(Key.W, seconds: 1);
        // The dot product measures progress along the start's own heading, so sliding sideways
        // along an obstacle does not count as walking on.
        Assert.True(Vector3.Dot(player.Position - design.Start.Position, design.Start.Rotation * Vector3.Forward) > 5);

        // Puts the player 2 outside the room's bounds, from where the game has to bring them back
        // to the start.
        game.StandAt(design.Start.Position.WithX(design.Bounds.Max.X + 2));
        Assert.True(Vector3.Distance(player.Position, design.Start.Position) < 2);

        game.SpawnFighter("SamuraiPrefab", ahead: 14);
        FightStarter.Instance.OnFight();
        // Health and shield are added up, so a blow that only the shield absorbs still counts as a
        // hit.
        float unhurt = game.Stats.health + game.Stats.shield;
        game.RunUntil(() => game.Stats.health + game.Stats.shield < unhurt, seconds: 20);
        return new WeakReference(player);
    }

    /// <summary>
    /// Turns the ArgumentException for a scene without a boss position into null. Other exceptions
    /// still fail the test.
    /// </summary>
    private static Vector3? BossPointOf(Rooms room)
    {
        try
        {
            return BossSpawnConfig.GetPosition(room.SceneName());
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
