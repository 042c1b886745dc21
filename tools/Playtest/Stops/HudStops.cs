/*
 * Walks the HUD through keyboard, touch and gamepad input and through states such as inspection,
 * injury, death and revival, with a picture of each. Every stop opens its own game in the
 * flatgrass room and acts through simulated input, setting stats or raising events directly where
 * play would take too long. The steps within a stop build on each other: a panel opened, a weapon
 * dropped or a key held stays so until a later line changes it.
 */
namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>The HUD in each of its forms.</summary>
internal static class HudStops
{
    [TourStop]
    private static void PlayerHud(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        game.Wield(Armoury.BurstRifle);
        tour.Shoot("desktop");

        game.Press(Key.I);
        game.RunFor(1.2f);
        game.Click("Scope/Marker");
        game.Click(game.Ui("Inspection/Scope").Children[1]);
        game.RunFor(0.3f);
        tour.Shoot("inspection");
        // The key that opened the inspection closes it again, and the second's wait lets it go
        // before the weapon is dropped.
        game.Press(Key.I);
        game.RunFor(1);

        game.Press(Key.G);
        game.RunFor(1.5f);
        // Aims at the last pickup that the search returns, so the picture relies on the dropped
        // rifle coming last.
        game.LookAt(Scenes.FindAll<WeaponPickeable>()[^1].Object.Position);
        game.TurnWheel(-1);
        game.RunFor(0.3f);
        tour.Shoot("dropped");
        game.Hold(Key.E, 0.5f);
        game.Press(HudKeys.Slot(1));
        game.LookAt(game.Ahead(100));
        game.RunFor(1);

        // Raised by hand, so that the kill and hit notices appear with no enemy in the room;
        // without a subscriber these calls do nothing.
        UIEvents.onEnemyKilled?.Invoke("Practice Target");
        UIEvents.onEnemyHit?.Invoke();
        game.Stats.Damage(3, DeathFrom.Default);
        game.Hold(Key.LeftShift, 0.1f);
        tour.Shoot("hurt");

        game.RunFor(4);
        game.Tap(Display.Size * 0.3f);
        // The finger stays down after its short drag, from 17% to 19% of the width and from 45% to
        // 50% of the height, so the picture catches it in mid-gesture.
        game.Touch(0, Display.Size * new Vector2(0.17f, 0.45f));
        game.Drag(0, Display.Size * new Vector2(0.19f, 0.5f));
        tour.Shoot("touch");
        game.Lift(0);

        // W goes down before the deadly damage, and its release comes only after the death
        // picture.
        game.Press(Key.W);
        game.Stats.Damage(100, DeathFrom.Default);
        game.RunFor(2);
        tour.Shoot("death");

        game.Release(Key.W);
        game.Press(HudKeys.Revive);
        game.WatchAd();
        game.RunFor(1);
        tour.Shoot("revived");
    }

    [TourStop]
    private static void GravityPad(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var crate = game.Spawn("CratePrefab", ahead: 5).Require<RigidBody>();
        game.Wield(Armoury.GravityGun);
        game.LookAt(crate.WorldCentreOfMass);
        // The button goes down while the view is on the crate's centre of mass, so the gun takes
        // hold of it; the next look then lifts it.
        game.Hold(MouseButton.Right);
        game.LookAt(game.Ahead(4) + Vector3.Up * 3);
        game.Hold(Key.Left, 0.1f);
        game.RunFor(1);
        tour.Shoot("held");
    }

    [TourStop]
    private static void OtherDevices(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene, withTutorial: true);
        game.Press(PadButton.Left);
        game.ClickWithPad("Content/ZombiePrefab");
        game.RunFor(0.5f);
        tour.Shoot("gamepad-menu");

        // The same pad button as above is pressed again before the tap, so that the touch picture
        // is not taken over the spawn menu.
        game.Press(PadButton.Left);
        game.RunFor(0.5f);
        game.Tap(Display.Size * 0.4f);
        game.Step(2);
        tour.Shoot("touch-tutorial");

        game.ClickAt(game.Ahead(30));
        var rifle = game.Wield(Armoury.BurstRifle);
        game.Weapons.AssignNewAttachment(rifle.compatibleAttachments[AttachmentKind.Flashlight][0], 0);
        game.Tap(Display.Size * 0.4f);
        game.Tap(game.Ui("InspectButton").Rect.ScreenArea.Centre);
        game.RunFor(1.2f);
        game.Tap(game.Ui("Scope/Marker").Rect.ScreenArea.Centre);
        tour.Shoot("touch-inspection");

        // Pad input follows the taps so that the HUD turns to its gamepad form. The fuel is
        // emptied first, and the South button is still held when the picture is taken.
        game.Press(PadButton.Down);
        game.Stats.JetPackFuel = 0;
        InputFeed.PadButton(PadButton.South, held: true);
        game.RunFor(1);
        tour.Shoot("gamepad");
    }

    [TourStop]
    private static void RoomFittings(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        game.StandAt(new(0, 0, 20));
        SceneObject[] pickups =
        [
            Pickups.HealthPack(reappears: true), Pickups.DamageBoost(), Pickups.HealingBoost(), Pickups.JetFuel(),
            Pickups.Coins(), Pickups.ExperienceShard(), Pickups.Ammunition(),
        ];
        // Seven pickups 1.2 apart, from -3.6 to 3.6, so the fourth lies exactly in the middle of
        // the view.
        foreach (var (index, pickup) in pickups.Index())
            game.Place(pickup, game.Ahead(4.5f) + new Vector3(index * 1.2f - 3.6f, 1, 0));
        game.Place(Fittings.Door(), game.Ahead(10) + Vector3.Left * 6);
        game.Place(Fittings.CaptureZone(), game.Ahead(14) + Vector3.Right * 7);
        game.Place(Fittings.Checkpoint(), game.Ahead(16));
        var box = game.Place(Fittings.LootBox(price: 0), game.Ahead(30));
        box.Rotate(new(0, 200, 0));
        game.RunFor(3);
        tour.Shoot("all");

        game.StandAt(box.Position + Vector3.Back * 3);
        game.LookAt(box.Position + Vector3.Up);
        // E stays held through both pictures: the first comes a quarter of a second into the hold,
        // the second after 1.75 seconds, when the box has given its loot.
        game.Hold(Key.E);
        game.RunFor(0.25f);
        tour.Shoot("prompt");
        game.RunFor(1.5f);
        tour.Shoot("loot");
    }
}
