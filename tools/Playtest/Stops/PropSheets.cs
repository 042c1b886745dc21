/*
 * Fills gallery sheets with props, effects and a staged battle. WeaponProps adds its objects as
 * they are, while EffectTemplates ages a new copy of an effect in the sheet's game before adding
 * it. Mayhem is one continuous script in a room: wrecks, weapons and the player's place carry over
 * from step to step, so moving one changes the pictures after it. Its local Shoot fires and then
 * hands over to Show, which lets time pass and adds the screen.
 */
namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>Breakables, targets and turrets, and the effects of shooting and burning.</summary>
internal static class PropSheets
{
    [Gallery]
    private static void WeaponProps(Sheet sheet)
    {
        SceneObject[] props =
        [
            Breakables.Crate, Breakables.SupplyCrate, Breakables.CrateWreck, Breakables.FuelBarrel, Breakables.BarrelWreck,
            PracticeTargets.Dummy, PracticeTargets.Drone, PracticeTargets.DroneWreck, Turrets.MiniGun, Turrets.Rockets,
        ];
        foreach (var prop in props)
            sheet.Add(prop.Name, prop);
    }

    /// <summary>
    /// A row gives the template, the size of its frame in metres and the ages in seconds at which
    /// it is shown.
    /// </summary>
    [Gallery]
    private static void EffectTemplates(Sheet sheet)
    {
        (SceneObject Effect, float Metres, float[] Ages)[] shown =
        [
            (Effects.Explosion, 9, [0.05f, 0.18f, 0.4f, 0.8f, 1.5f]), (Effects.MuzzleFlash, 1.2f, [0.03f]), (Effects.WallImpact, 1.5f, [0.12f]),
            (Effects.MetalImpact, 1.5f, [0.1f]), (Effects.GrassImpact, 1.5f, [0.15f]), (Effects.MudImpact, 1.5f, [0.15f]), (Effects.BodyImpact, 1.5f, [0.07f]),
            (Effects.BulletHole, 0.4f, [0.1f]), (Effects.Poof, 3, [0.2f]), (Effects.Fire.Object, 3, [2]), (Effects.Smoke.Object, 4, [2]),
            (Effects.Weightless, 2.5f, [2]), (Effects.TurnsAlly, 4, [0.2f]), (Projectiles.Rocket.Object, 1, [0.05f]), (Projectiles.EnergyBall.Object, 1.5f, [0.05f]),
            (Projectiles.Slug.Object, 0.6f, [0.05f]),
        ];
        foreach (var (template, metres, ages) in shown)
        {
            foreach (float age in ages)
            {
                // A new copy is made for every age, so the ages do not add up: the explosion's
                // second cell is 0.18 s old, not 0.23 s. For its 9 metres the copy starts 3.15 up
                // and the frame is centred at 4.5.
                var effect = template.Instantiate(Vector3.Up * (metres * 0.35f), Quaternion.Identity);
                sheet.Game.RunFor(age);
                sheet.Add($"{template.Name} at {age} s", effect, yaw: 50, frame: new Bounds(Vector3.Up * (metres / 2), new Vector3(metres)));
            }
        }
    }

    [Gallery]
    private static void Mayhem(Sheet sheet)
    {
        // The cell size set next is half the width of the display, 1066 / 2 = 533, so the two
        // numbers should change together.
        var game = sheet.EnterRoom(Rooms.FlatgrassScene);
        (sheet.CellSize, Display.Size) = (533, new Vector2(1066, 600));
        // The player moves first, because the distances below are measured from the new place.
        game.StandAt(game.Ahead(12));
        var centre = game.Ahead(9);
        var dummy = game.PlaceProp(PracticeTargets.Dummy, game.Ahead(5) + Vector3.Left * 2.5f);
        game.PlaceProp(PracticeTargets.Drone, game.Ahead(7) + Vector3.Right * 2);
        foreach (var offset in (Vector3[])[default, new(1.4f, 0, 1), new(-1.5f, 0, 2)])
        {
            game.PlaceProp(Breakables.FuelBarrel, centre + offset);
            // The crate stands further out than its barrel: an offset of (1.4, 0, 1) becomes
            // (2.24, 0, 1.6), and then 1.5 forward is added. The default offset is zero, which
            // puts one barrel right at the centre, where the later shot is aimed.
            game.PlaceProp(Breakables.Crate, centre + offset * 1.6f + Vector3.Forward * 1.5f);
        }

        game.Wield(Armoury.Pistol);
        Shoot(dummy.Position + Vector3.Up, shots: 4, 0.1f, "A dummy is hit");
        Shoot(centre + Vector3.Up * 0.5f, shots: 1, 2.5f, "A barrel burns");
        // The burning time is not counted on; the script waits up to 15 s for a Scatter to appear.
        // The next three pictures then fall about 0.2, 0.8 and 3.3 s after it.
        game.RunUntil(() => Scenes.Find<Scatter>() != null, seconds: 15);
        Show(0.2f, "Barrels explode");
        Show(0.6f, "Smoke and wrecks");
        Show(2.5f, "Fire patches");

        game.Wield(Armoury.FlameGun);
        game.LookAt(game.PlaceProp(Breakables.Crate, game.Ahead(6)).Position + Vector3.Up * 0.5f);
        game.Hold(MouseButton.Left);
        Show(1, "The flame gun");
        game.Release(MouseButton.Left);
        Show(5, "A crate chars");

        game.Wield(Armoury.RocketLauncher);
        Shoot(game.Ahead(30) + Vector3.Up * 2, shots: 1, 0.15f, "A rocket");
        game.Wield(Armoury.Pistol);
        game.RunFor(2);
        game.Press(HudKeys.Grenade);
        Show(0.27f, "A throw");

        game.RunFor(3);
        game.StandAt(centre + Vector3.Left * 14);
        game.LookAt(game.Ahead(20));
        // The turrets stand between the player and a row of five zombies, 20 ahead at -6, -3, 0, 3
        // and 6 to the side.
        game.Spawn("MinigunTurretPrefab", ahead: 5, aside: -2.5f);
        game.Spawn("RocketTurretPrefab", ahead: 5, aside: 2.5f);
        for (int i = -2; i <= 2; i++)
            game.Spawn("ZombiePrefab", ahead: 20, aside: i * 3);

        game.StartFight();
        Show(1.5f, "Turrets fire");
        Show(0.3f, "A turret's rocket strikes");
        // Both the magazine and the total are emptied, so the press below has no round to fire and
        // gives the punch.
        game.InHand.totalBullets = game.InHand.bulletsLeftInMagazine = 0;
        game.Press(MouseButton.Left);
        Show(0.42f, "A punch");

        // Aims anew before every shot, so a view moved by the last one does not spoil the next.
        // Four shots take at least 4 × 0.25 = 1 s before the wait for the picture starts.
        void Shoot(Vector3 target, int shots, float seconds, string label)
        {
            for (int i = 0; i < shots; i++)
            {
                game.RunFor(0.25f);
                game.LookAt(target);
                game.Press(MouseButton.Left);
            }

            Show(seconds, label);
        }

        void Show(float seconds, string label)
        {
            game.RunFor(seconds);
            sheet.AddScreen(label);
        }
    }
}
