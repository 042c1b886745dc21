/*
 * Drives a gun or grenade in a fresh test game for each stop and takes pictures as the effects
 * play out. A stop places its props relative to the player, lets them settle, aims, fires and then
 * shoots between short runs of game time. Where the moment of an event can vary, it first waits on
 * a condition with RunUntil, and the fixed pauses after it are measured from there.
 */
namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>Guns, grenades and the things that they break.</summary>
internal static class FirearmStops
{
    [TourStop]
    private static void Impacts(Tour tour)
    {
        using var game = TestGame.Wielding(Armoury.Smg);
        var crate = game.PlaceProp(Breakables.Crate, game.Ahead(5) + Vector3.Right * 1.2f);
        var dummy = game.PlaceProp(PracticeTargets.Dummy, game.Ahead(6) + Vector3.Left * 1.4f);
        game.RunFor(0.5f);
        // The marks are worked out before the first burst, so a crate that the bullets push does
        // not shift its own mark.
        foreach (var mark in (Vector3[])[crate.Position + Vector3.Up * 0.2f, game.Ahead(3.5f), game.Ahead(4.5f) + Vector3.Right * 0.6f])
        {
            game.LookAt(mark);
            game.Hold(MouseButton.Left, 0.25f);
        }

        game.LookAt(dummy.Position + Vector3.Up * 1.1f);
        game.Hold(MouseButton.Left, 0.2f);
        game.RunFor(0.1f);
        tour.Shoot("holes and numbers", game.Ahead(0.6f) + Vector3.Up * 1.5f, game.Ahead(5) + Vector3.Up * 0.5f);
    }

    [TourStop]
    private static void DamageNumbers(Tour tour)
    {
        using var game = TestGame.Wielding(Armoury.Shotgun);
        var dummy = game.PlaceProp(PracticeTargets.Dummy, game.Ahead(4));
        game.RunFor(0.5f);
        game.LookAt(dummy.Position + Vector3.Up * 1.2f);
        game.Hold(MouseButton.Left);
        // The trigger stays down until the flash appears as a child of the camera, for at most
        // half a second; the prefix match also accepts a name with something appended.
        game.RunUntil(() => Camera.Main!.Object.Children.Any(child => child.Name.StartsWith(nameof(Effects.HeldBlast))), seconds: 0.5f);
        tour.Shoot("0-flash");
        game.Release(MouseButton.Left);
        game.RunFor(0.3f);
        tour.Shoot("1-blast");

        game.Wield(Armoury.Smg);
        game.LookAt(dummy.Position + Vector3.Up * 1.2f);
        game.Hold(MouseButton.Left, 0.6f);
        tour.Shoot("2-stream");
    }

    [TourStop]
    private static void Grenade(Tour tour)
    {
        using var game = TestGame.Wielding(Armoury.Pistol);
        game.LookAt(game.Ahead(4));
        game.Press(HudKeys.Grenade);
        game.RunFor(0.35f);
        tour.Shoot("0-thrown");
        game.RunFor(1.8f);
        // About 2.15 seconds after the throw the grenade has to exist still, since the crates and
        // the viewpoint are placed around where it lies.
        var grenade = Scenes.Find<Grenade>()!;
        var landed = grenade.Object.Position;
        // Crates with an odd index start 0.1 higher, so the heights alternate between 0 and 0.1.
        foreach (var (index, side) in ((Vector3[])[Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Right + Vector3.Forward]).Index())
            game.PlaceProp(Breakables.Crate, landed + side * 1.6f + Vector3.Up * (index % 2 * 0.1f));
        game.StandAt(landed + Vector3.Back * 9);
        game.LookAt(landed + Vector3.Up);
        // The grenade ceasing to exist marks the blast, so the three pictures come 0.08, 0.38 and
        // 1.28 seconds after it.
        game.RunUntil(() => !grenade.Exists(), seconds: 3);
        game.RunFor(0.08f);
        tour.Shoot("1-flash");
        game.RunFor(0.3f);
        tour.Shoot("2-fireball");
        game.RunFor(0.9f);
        tour.Shoot("3-scattered");
    }

    [TourStop]
    private static void Barrels(Tour tour)
    {
        using var game = TestGame.Wielding(Armoury.Pistol);
        // The offsets are -1.6, 0 and 1.6, which puts barrels[1] straight ahead: it is the one
        // that is shot, and the one whose end is awaited below.
        var barrels = Enumerable.Range(0, 3)
            .Select(i => game.PlaceProp(Breakables.FuelBarrel, game.Ahead(10) + Vector3.Right * (i - 1) * 1.6f).Require<ExplosiveBarrel>())
            .ToArray();
        game.PlaceProp(Breakables.Crate, game.Ahead(11.5f) + Vector3.Left * 3.4f);
        game.RunFor(0.4f);
        game.LookAt(barrels[1].Object.Position);
        game.Press(MouseButton.Left);
        game.RunFor(1.2f);
        tour.Shoot("0-burning");
        game.RunUntil(() => !barrels[1].Exists(), seconds: 15);
        game.RunFor(0.1f);
        tour.Shoot("1-exploding");
        game.RunFor(2.5f);
        tour.Shoot("2-patches and char", game.Ahead(4) + Vector3.Up * 3, game.Ahead(10));
    }
}
