/*
 * Shows special weapons through the stages of their effect, with numbered pictures that keep the
 * stages in order. Each stop starts a game with its weapon in hand or takes it up in a room, sets
 * out targets, aims, fires and then shoots at chosen moments. Gather lays out rows of targets and
 * After joins a wait to a picture. Where the moment of an effect can vary, a stop waits for a sign
 * of it in the game before it counts seconds.
 */
namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>The special weapons at work.</summary>
internal static class SpecialWeaponStops
{
    /// <summary>
    /// The dance stop goes through this list twice, which makes twelve dancers.
    /// </summary>
    private static readonly string[] Crowd = ["ZombiePrefab", "SamuraiPrefab", "ClownPrefab", "CyberSoldierPrefab", "KnightPrefab", "BoneWizardPrefab"];

    [TourStop]
    private static void ArsenalCannon(Tour tour)
    {
        using var game = TestGame.Wielding(Armoury.CannonGun);
        // Index 3 is the middle of the seven zombies: its sideways offset is (3 - 3) * 0.6 = 0, so
        // the aim is straight down the row's centre.
        game.LookAt(Gather(game, "ZombiePrefab", 7, ahead: 20, spacing: 0.6f)[3].Collider.Bounds.Centre + Vector3.Up * 0.5f);
        tour.Shoot("0-held");
        game.Hold(MouseButton.Left);
        After(game, 1.5f, tour, "1-charging");
        After(game, 2, tour, "2-full");
        game.Release(MouseButton.Left);
        // A drop in the magazine count marks the shot itself, so the 0.13 seconds are counted from
        // the firing and not from the release of the button.
        game.RunUntil(() => game.InHand.bulletsLeftInMagazine < game.InHand.magazineSize, seconds: 1);
        After(game, 0.13f, tour, "3-flying");
        game.RunFor(0.45f);
        tour.Shoot("4-bowled", game.Ahead(30) - game.Player.orientation.Right * 9 + Vector3.Up * 2, game.Ahead(26) + Vector3.Up * 2);
    }

    [TourStop]
    private static void ArsenalIce(Tour tour)
    {
        using var game = TestGame.Wielding(Armoury.IceGun);
        var victim = game.SpawnStanding("ZombiePrefab", ahead: 5);
        game.LookAt(victim.Collider.Bounds.Centre);
        game.Hold(MouseButton.Left);
        After(game, 1.1f, tour, "0-freezing");
        game.FireFor(1.2f);
        After(game, 0.6f, tour, "1-frozen");
        game.Hold(MouseButton.Left);
        // The hold ends when the victim is gone, with 5 seconds as the limit, so the last picture
        // is timed from the shattering.
        game.RunUntil(() => !victim.Exists(), seconds: 5);
        game.Release(MouseButton.Left);
        After(game, 0.35f, tour, "2-shattered");
    }

    [TourStop]
    private static void ArsenalShield(Tour tour)
    {
        using var game = TestGame.Wielding(Armoury.Pistol);
        // The soldier stands 1 to the left and the aim is moved 1 to the right, which keeps the
        // view on the line straight ahead and leaves the soldier beside the centre.
        game.LookAt(game.SpawnStanding("CyberSoldierPrefab", ahead: 6, aside: -1).Collider.Bounds.Centre + Vector3.Right);
        game.Press(HudKeys.Shield);
        After(game, 0.8f, tour, "0-raised");
        var stand = Scenes.Find("WeaponStand")!;
        // Both points are given in the stand's own space, so the picture still fits if the stand
        // is moved or turned in the room.
        tour.Shoot("1-pickups", stand.PointToWorld(new(0, 2, 8.5f)), stand.PointToWorld(Vector3.Up * 1.5f));
    }

    [TourStop]
    private static void ArsenalMech(Tour tour)
    {
        using var game = TestGame.Wielding(Armoury.MechbotSpawner);
        var spot = game.Ahead(13);
        game.ClickAt(spot);
        game.LookAt(spot + Vector3.Up * 3);
        After(game, 1.2f, tour, "0-marked");
        // The condition is false until the mech exists, and then until it has dropped below 9
        // units over the spot, so the picture catches it in the air close to the ground.
        game.RunUntil(() => Scenes.Find<MechbotMono>() is { } falling && falling.Object.Position.Y < spot.Y + 9, seconds: 6);
        var mech = Scenes.Find<MechbotMono>()!.Require<FightObject>();
        game.LookAt(spot + Vector3.Up * 7);
        tour.Shoot("1-falling");
        game.LookAt(spot + Vector3.Up * 2);
        After(game, 0.35f, tour, "2-landing");
        game.RunFor(2);
        tour.Shoot("3-standing", spot + new Vector3(4, 3, 0) - game.Player.orientation.Forward * 7, spot + Vector3.Up * 2.8f);
        // The zombie gives the mech something to shoot at, and the first bullet in the scene then
        // times the picture.
        game.SpawnStanding("ZombiePrefab", ahead: 9, aside: -9);
        game.StartFight();
        game.RunUntil(() => Scenes.Find<Bullet>() is not null, seconds: 6);
        After(game, 0.1f, tour, "4-fighting");
        // Damage equal to the current health takes all that is left, however much the fight has
        // already cost the mech.
        mech.Damageable.Damage(mech.Damageable.CurrentHealth, DeathFrom.Bot);
        After(game, 0.25f, tour, "5-falling-apart");
    }

    [TourStop]
    private static void ArsenalStaff(Tour tour)
    {
        using var game = TestGame.Wielding(Armoury.MagicalStaff);
        Gather(game, "ZombiePrefab", 9, ahead: 20, spacing: 3.5f);
        var spot = game.Ahead(17);
        game.ClickAt(spot);
        game.LookAt(spot + Vector3.Up * 4.5f);
        tour.Shoot("0-orb");
        // The waits add up from the click: the pictures fall at 0.9, 1.6 and 2.15 seconds.
        // Changing one wait moves all the later ones.
        After(game, 0.9f, tour, "1-lifting");
        After(game, 0.7f, tour, "2-gathered");
        After(game, 0.55f, tour, "3-slam");
    }

    [TourStop]
    private static void ArsenalDance(Tour tour)
    {
        using var game = TestGame.Wielding(Armoury.DanceGun);
        // The dancers stand in ranks 9, 12 and 15 ahead. Sideways they run from -9.25 to 9.25, and
        // the extra 1 on either side opens a gap from -1.75 to 1.75, which keeps the middle free
        // for the view.
        foreach (var (index, name) in Crowd.Concat(Crowd).Index())
            game.SpawnStanding(name, ahead: 9 + index % 3 * 3, aside: (index - 5.5f) * 1.5f + (index < 6 ? -1 : 1));
        var spot = game.Ahead(19);
        game.ClickAt(spot);
        game.LookAt(spot + Vector3.Up * 6.5f);
        After(game, 0.5f, tour, "0-rising");
        After(game, 3, tour, "1-party");
        tour.Shoot("2-from-above", game.Ahead(-6) + Vector3.Up * 9, spot + Vector3.Up * 5);
    }

    [TourStop]
    private static void ArsenalCrossbow(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FantasyCastle);
        game.Wield(Armoury.CrossbowPickeable);
        // The ray leans a little left of straight ahead and meets room objects only, to find a
        // wall that the bolt can pin the victim to.
        Casts.Ray(game.Player.playerCam.Position, game.Player.orientation.Forward + game.Player.orientation.Right * -0.3f, out var wall, 200, Tags.RoomObjectsLayerMask);
        // The player stands 7 units out from the wall and the victim 3.5 ahead, so the victim is
        // halfway between the bow and the wall.
        game.StandAt((wall.Point + wall.Normal * 7).WithY(game.Ahead(0).Y));
        game.LookAt(wall.Point);
        var victim = game.SpawnStanding("ZombiePrefab", ahead: 3.5f);
        game.LookAt(victim.Collider.Bounds.Centre);
        tour.Shoot("0-loaded");
        game.Press(MouseButton.Left);
        game.LookAt(wall.Point + Vector3.Down * 0.3f);
        After(game, 1.2f, tour, "1-reloading");
        game.RunFor(4);
        // The first bone is read only now, after the body has been thrown, so the camera goes to
        // where it hangs and not to where the zombie stood.
        var hips = ((RagdollSwitcher)victim.Ragdoll!).Bones[0].Position;
        tour.Shoot("2-pinned", hips + wall.Normal * 3 + game.Player.orientation.Right * 2, hips);
    }

    [TourStop]
    private static void ArsenalBow(Tour tour)
    {
        using var game = TestGame.Wielding(Armoury.Bow);
        game.LookAt(Gather(game, "ZombiePrefab", 3, ahead: 11, spacing: 5)[1].Collider.Bounds.Centre);
        tour.Shoot("0-drawn");
        game.Press(MouseButton.Left);
        After(game, 0.17f, tour, "1-three-arrows");
        After(game, 0.8f, tour, "2-reloading");
    }

    /// <summary>
    /// Sets fighters in a row centred on the line ahead, with every second one a unit further off.
    /// Three with spacing 5 stand at -5, 0 and 5, at distances 11, 12 and 11. The array runs from
    /// left to right, so for an odd count the middle one is at (count - 1) / 2.
    /// </summary>
    private static FightObject[] Gather(TestGame game, string name, int count, float ahead, float spacing) =>
        [.. Enumerable.Range(0, count).Select(i => game.SpawnStanding(name, ahead + i % 2, (i - (count - 1) / 2f) * spacing))];

    /// <summary>
    /// Time passes first and the picture comes after it, so successive calls measure from the
    /// picture before.
    /// </summary>
    private static void After(TestGame game, float seconds, Tour tour, string picture)
    {
        game.RunFor(seconds);
        tour.Shoot(picture);
    }
}
