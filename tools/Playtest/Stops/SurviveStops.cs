/*
 * Photographs survive rooms from preparation to boss wave. The stops make the player invulnerable
 * first, so that the wait for a wave and the fight cannot end the run early; the knocked-out stop
 * takes this back when it needs the fall. Most then wait for the loop controller to report the
 * Wave state, give the enemies a few seconds to come in, and move or hurt them directly to compose
 * the picture. A gallery adds the traps and loot as single models.
 */
namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>A survive room at play: a wave coming in, its loot, the ice gun at work, enemies round the knocked-out player, the trap cards, a trap at work, the cards put away by a wave and a boss wave.</summary>
internal static class SurviveStops
{
    [Gallery]
    private static void SurviveModels(Sheet sheet)
    {
        SceneObject[] things =
        [
            Traps.SurviveSpikesTrap, Traps.SurviveFireTrap, Traps.SurviveIceTrap, Traps.SurviveSawTrap, Traps.SurviveHammerTrap,
            Traps.SurviveRollerTrap, SurviveLoot.Heal, SurviveLoot.Ammo,
        ];
        foreach (var thing in things)
            sheet.Add(thing.Name, thing);
    }

    [TourStop]
    private static void SurviveWave(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.WaveMode);
        game.Stats.isInvulnerability = true;
        var loop = game.Get<SurviveLoopController>();
        // The wait ends as soon as the loop reports the wave, and the 31 seconds are only its
        // limit.
        game.RunUntil(() => loop.State == SurviveModeState.Wave, 31);
        game.RunFor(4);
        game.LookAt(new Vector3(0, 1.5f, 30));
        tour.Shoot("survive-wave-1");

        // The list is a copy, so the loops below keep to the same enemies and numbering even if
        // the factory's own collection changes when they die.
        List<FightObject> enemies = [.. game.Factory.EnemyFightObject.Where(enemy => enemy.Exists())];
        foreach (FightObject enemy in enemies.Take(3))
            enemy.Damageable.Damage(30, DeathFrom.Player);
        game.RunFor(0.2f);
        tour.Shoot("survive-health-bars");
        // Each enemy is moved before it is killed, so that its loot falls in view. They stand 1.5
        // apart from -3: five enemies take -3, -1.5, 0, 1.5 and 3.
        foreach (var (i, enemy) in enemies.Index())
        {
            enemy.Object.Position = game.Ahead(6) + new Vector3(i * 1.5f - 3, 0.2f, 0);
            enemy.Damageable.Damage(1e6f, DeathFrom.Player);
        }

        game.RunFor(0.3f);
        game.LookAt(game.Ahead(6));
        tour.Shoot("survive-loot-hops");
        game.RunFor(1.2f);
        tour.Shoot("survive-loot");
    }

    /// <summary>The room's ice gun, from its slot, at a zombie: after a short pull, and after holding on until it stands frozen.</summary>
    [TourStop]
    private static void SurviveIceGun(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.WaveMode);
        game.Stats.isInvulnerability = true;
        game.Press(HudKeys.Slot(ChargedWeapon.Slot));
        // The weapon change gets 0.6 seconds before the trigger is pulled.
        game.RunFor(0.6f);
        var zombie = game.SpawnStanding("ZombiePrefab", ahead: 9);
        game.LookAt(zombie.Collider.Bounds.Centre);
        game.Hold(MouseButton.Left);
        // One pull lasts through both pictures: the first is at 0.25 seconds and the second at
        // 2.75.
        game.RunFor(0.25f);
        tour.Shoot("survive-ice-gun-pull");
        game.RunFor(2.5f);
        tour.Shoot("survive-ice-gun-frozen");
        game.Release(MouseButton.Left);
    }

    /// <summary>What a new player sees of the first wave, standing where the room puts them and looking the way it faces them.</summary>
    [TourStop]
    private static void SurviveFirstWaveFromTheStart(Tour tour)
    {
        foreach (Rooms room in (Rooms[])[Rooms.WaveMode, Rooms.ZombieSurviveScene])
        {
            // The game is disposed at the end of each pass, so the first room is closed before the
            // second one opens.
            using var game = TestGame.InRoom(room);
            game.Stats.isInvulnerability = true;
            var loop = game.Get<SurviveLoopController>();
            game.RunUntil(() => loop.State == SurviveModeState.Wave, 31);
            game.RunFor(6);
            // The scene name in the title keeps the two rooms' pictures apart.
            tour.Shoot($"survive-first-wave-{room.SceneName()}");
        }
    }

    /// <summary>The first wave seen from a step off the centre, where the weapons draw a new player: it comes in from the far edge.</summary>
    [TourStop]
    private static void SurviveFirstWaveFromTheCentre(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.ZombieSurviveScene);
        game.Stats.isInvulnerability = true;
        game.StandAt(new Vector3(0.3f, game.Player.Object.Position.Y - 1, 0));
        var loop = game.Get<SurviveLoopController>();
        game.RunUntil(() => loop.State == SurviveModeState.Wave, 31);
        game.RunFor(6);
        Vector3 coming = Vector3.Zero;
        List<FightObject> enemies = [.. game.Factory.EnemyFightObject.Where(enemy => enemy.Exists())];
        // Adding each position divided by the count gives the mean, the middle of the group:
        // enemies at Z 40 and 50 give 45. With no enemies the loop does not run, nothing is
        // divided by zero, and the point stays at the origin.
        foreach (FightObject enemy in enemies)
            coming += enemy.Object.Position / enemies.Count;
        // The point is raised to eye height so that the view stays level.
        game.LookAt(coming.WithY(game.Eye.Y));
        tour.Shoot("survive-first-wave-from-the-centre");
    }

    [TourStop]
    private static void SurviveKnockedOut(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.WaveMode);
        game.Stats.isInvulnerability = true;
        var loop = game.Get<SurviveLoopController>();
        game.RunUntil(() => loop.State == SurviveModeState.Wave, 31);
        game.RunFor(4);
        List<FightObject> enemies = [.. game.Factory.EnemyFightObject.Where(enemy => enemy.Exists())];
        // The enemies are staggered 1.2 apart in depth, at 1.5, 2.7, 3.9 and so on, and swing 0.6
        // to either side, so that one does not stand squarely in front of the next.
        foreach (var (i, enemy) in enemies.Index())
        {
            enemy.Object.Position = game.Ahead(1.5f + i * 1.2f) + new Vector3(i % 2 == 0 ? -0.6f : 0.6f, 0, 0);
            // A third of the current health leaves the enemy alive with a bar partly empty: 90
            // falls to 60.
            enemy.Damageable.Damage(enemy.Damageable.CurrentHealth / 3, DeathFrom.Player);
        }
        game.RunFor(0.1f);
        tour.Shoot("survive-bars-near");
        // The protection has to go before the blow, or the 1000 damage would not knock the player
        // out.
        game.Stats.isInvulnerability = false;
        game.Stats.Damage(1000, DeathFrom.Bot);
        game.RunFor(1.5f);
        Vector3 fallen = game.Stats.Object.Position;
        // Survivors are numbered afresh and set in rows of three round the fallen player. The
        // whole-number division i / 3 picks the row: enemy 0 stands at (-1.2, -0.6) and enemy 4 at
        // (0, 0.6).
        foreach (var (i, enemy) in enemies.Where(enemy => enemy.Exists()).Index())
            enemy.Object.Position = fallen + new Vector3(i % 3 - 1, 0, i / 3 - 0.5f) * 1.2f;

        // One comes right under the camera that looks down on the fallen player: its bar must not cover the screen.
        FightObject nearest = enemies.First(enemy => enemy.Exists());
        SceneObject bar = nearest.Object.InChildren<UiWorldCanvas>()!.Object;
        Camera view = Camera.Main!;
        // The move is measured from the bar and not from the enemy's own position, so it is the
        // bar that lands 0.8 in front of the camera. A single step follows, which leaves the enemy
        // little time to walk off.
        nearest.Object.Position += view.Object.Position + view.Object.Forward * 0.8f - bar.Position;
        game.Step();
        tour.Shoot("survive-knocked-out");
    }

    [TourStop]
    private static void SurviveTraps(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.SandSurvive);
        game.Stats.isInvulnerability = true;
        var spot = game.Get<TrapsSettings>().TrapPlaceHolderReferenceHolders[0];
        game.StandAt(spot.Object.Position + Vector3.Back * 5);
        game.LookAt(spot.Object.Position);
        tour.Shoot("survive-trap-spot");

        // Standing on the spot is what brings up the trap cards, so the earlier picture is taken
        // from 5 units behind it.
        game.StandAt(spot.Object.Position);
        game.RunFor(1.2f);
        tour.Shoot("survive-trap-cards");
        // The tap is at half the width and nine tenths of the height, (960, 972) on a 1920 by 1080
        // display. It is there to give the game a touch before the next picture.
        game.Tap(new Vector2(Display.Width * 0.5f, Display.Height * 0.9f));
        game.RunFor(0.3f);
        tour.Shoot("survive-trap-cards-touch");
        game.Click(game.Get<TrapSelectionScreenReferenceHolder>().TrapSelectionCardReferenceHolders[1].Button);
        game.RunFor(0.5f);
        // The player leaves the spot before the zombies arrive, to see the trap from outside.
        game.StandAt(spot.Object.Position + new Vector3(-4, 0, -6));
        game.LookAt(spot.Object.Position + Vector3.Up);
        // The zombies are spawned at a distance and then moved onto the trap, 0.6 to either side
        // of its middle, so they need not walk there.
        foreach (float aside in (float[])[-0.6f, 0.6f])
            game.SpawnFighter("ZombiePrefab", ahead: 20).Object.Position = spot.Object.Position + new Vector3(aside, 0.3f, 0);
        game.RunFor(0.6f);
        tour.Shoot("survive-trap-at-work");
    }

    /// <summary>Cards opened in the last second of a preparation, and the wave that puts them away.</summary>
    [TourStop]
    private static void SurviveTrapsAtWave(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.WaveMode);
        game.Stats.isInvulnerability = true;
        var banner = game.Get<SurviveUISettings>();
        // The match is exact, so it depends on the wording of the countdown. At this text the wave
        // has not begun, and the cards have only moments to open.
        game.RunUntil(() => banner.WaveText.Text == "PREPARE 1", 31);
        game.StandAt(game.Get<TrapsSettings>().TrapPlaceHolderReferenceHolders[0].Object.Position);
        game.RunFor(0.6f);
        tour.Shoot("survive-cards-last-second");
        // The limit is short because about 0.6 seconds of the last second are already gone.
        game.RunUntil(() => game.SurviveLoop.State == SurviveModeState.Wave, 1.5f);
        game.RunFor(2);
        game.LookAt(new Vector3(0, 1.5f, 30));
        tour.Shoot("survive-cards-at-wave");
    }

    [TourStop]
    private static void SurviveBoss(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.SchoolSurviveScene);
        game.Stats.isInvulnerability = true;
        game.PlayWavesTo(5);
        game.RunFor(3);
        game.LookAt(new Vector3(0, 2, 30));
        tour.Shoot("survive-nextbot-wave");
        // This goes on in the same game from wave 5, so the waves between are played through and
        // not skipped.
        game.PlayWavesTo(15);
        // The boss is waited for because it need not be in the scene as soon as its wave starts.
        // It is looked up again after 4 seconds, since it will have moved.
        game.RunUntil(() => Scenes.Find<BossFightObject>() is not null, 2);
        game.RunFor(4);
        game.LookAt(Scenes.Find<BossFightObject>()!.Object.Position + Vector3.Up * 2);
        tour.Shoot("survive-boss-wave");
    }
}
