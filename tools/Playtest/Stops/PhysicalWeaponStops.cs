/*
 * Films melee weapons, powered tools, the grab, the harpoon and the kick while each is in use.
 * Attack gives every weapon its own room and victim, holds the trigger and passes the pauses on to
 * Film, which alternates waiting and shooting. Limbs instead uses one room for several actions in
 * turn, so it has to clear up and re-aim between them.
 */
namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>The weapons that cut, carry and knock, each in mid-action.</summary>
internal static class PhysicalWeaponStops
{
    private const string Victim = "SamuraiPrefab";

    [TourStop]
    private static void Blades(Tour tour)
    {
        // The pauses are shares of the sword's fireRate and add up, so the pictures fall at 0.36,
        // 0.52 and 1.07 of it. That keeps swords of different speeds at the same points of their
        // swing.
        foreach (WeaponRecipe sword in (WeaponRecipe[])[Armoury.Katana, Armoury.CyberKatana, Armoury.Saber])
            Attack(tour, sword, distance: 2.4f, sword.Data.fireRate * 0.36f, sword.Data.fireRate * 0.16f, sword.Data.fireRate * 0.55f);
        Attack(tour, Armoury.BaseballBat, distance: 3f, 0.2f, 0.1f, 0.2f);
        Attack(tour, Armoury.SawGun, distance: 7f, 0f, 0.12f, 0.5f);
        Attack(tour, Armoury.ChainSaw, distance: 2.6f, 0f, 0.17f, 0.25f);
        Attack(tour, Armoury.LaserPointer, distance: 6f, 0f, 0.1f, 0.3f);
    }

    [TourStop]
    private static void Limbs(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        // Kept from before the view turns to the crate and is dragged about, so that the fighter
        // can later be spawned over open ground.
        Vector3 openGround = game.Ahead(10f);
        SpawnableObject crate = game.Spawn("CratePrefab", ahead: 5f);
        game.LookAt(crate.Object.InChildren<Collider>()!.Bounds.Centre);
        game.Hold(MouseButton.Right);
        game.Step(2);
        // Twenty moves add up to 440 across and 220 down or up, spread over frames so that the
        // held crate can follow.
        for (int frame = 0; frame < 20; frame++)
            game.MoveMouse(22f, 11f);
        tour.Shoot("grab");
        game.Hold(Key.Left);
        game.Step(6);
        game.Release(Key.Left);
        // Pressed while the right button still holds the crate; letting go first would leave
        // nothing to freeze.
        game.Press(HudKeys.Freeze);
        game.RunFor(0.4f);
        tour.Shoot("grab frozen");
        game.Release(MouseButton.Right);

        // Fighters are spawned ahead of the view, so it has to turn back before the next line
        // places one.
        game.LookAt(openGround);
        game.LookAt(game.SpawnFighter(Victim, ahead: 14f).Collider.Bounds.Centre);
        game.Press(HudKeys.Harpoon);
        Film(tour, game, "harpoon", 0.8f, 0.3f, 0.25f);
        game.RunFor(2f);
        // Clears up after the harpoon before a new victim is spawned, this time close enough for a
        // kick.
        game.Press(HudKeys.Clear);
        game.LookAt(game.SpawnFighter(Victim, ahead: 2.8f).Collider.Bounds.Centre);
        game.Press(HudKeys.Kick);
        Film(tour, game, "kick", 0.35f, 0.2f, 0.15f);
    }

    /// <summary>The hook reaches a car and comes back without it.</summary>
    [TourStop]
    private static void HarpoonAtACar(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        game.LookAt(game.SpawnVehicle("CarPrefab", ahead: 16f).Object.InChildren<Collider>()!.Bounds.Centre);
        game.Press(HudKeys.Harpoon);
        Film(tour, game, "harpoon at a car", 1.05f, 1.8f);
    }

    private static void Attack(Tour tour, WeaponRecipe weapon, float distance, params float[] pauses)
    {
        // Asked before the room is opened, so an unwanted weapon costs no game.
        if (!tour.Wants(weapon.Name))
            return;
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        game.Wield(weapon);
        game.LookAt(game.SpawnFighter(Victim, distance).Collider.Bounds.Centre + Vector3.Up * 0.2f);
        game.Hold(MouseButton.Left);
        Film(tour, game, weapon.Name, pauses);
    }

    /// <summary>
    /// Each pause counts from the picture before it, not from the start: 0.8, 0.3 and 0.25 give
    /// pictures at 0.8, 1.1 and 1.35 seconds. A pause of 0 shoots right after the input. The index,
    /// from 0, keeps the names apart.
    /// </summary>
    private static void Film(Tour tour, TestGame game, string name, params float[] pauses)
    {
        foreach (var (index, pause) in pauses.Index())
        {
            game.RunFor(pause);
            tour.Shoot($"{name} {index}");
        }
    }
}
