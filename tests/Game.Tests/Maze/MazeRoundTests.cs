/*
 * Plays maze rounds in the real scenes, mostly through keys and buttons, and checks what they
 * leave on screen, in the player's hands and on disk. Each test case starts with a game of its own
 * in the menu. Play then loads a map, RunToMazeFight carries the round past its tour and
 * countdown, and a test that needs the end cuts the remaining time short. Loadouts go into
 * MatchWeaponPreset before Play, so that the round starts with them. Round, Final and Spawner are
 * looked up again at each read, because scenes and games are replaced during a test.
 */
using System.Text.Json.Nodes;

namespace Wendlow.Games.Zentrova.Tests;

/// <summary>Timed rounds played in the real maze maps: the show, the countdown, the bots and loot, death, and the final screen's coins.</summary>
public sealed class MazeRoundTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the restart test disposes this game and puts another in its place;
    /// Dispose ends whichever is current.
    /// </summary>
    private TestGame game = TestGame.InMenu();

    public void Dispose() => game.Dispose();

    private MazeRoundControllerImpl Round => (MazeRoundControllerImpl)game.Get<MazeRoundController>();

    private FinalScreenControllerImpl Final => (FinalScreenControllerImpl)game.Get<FinalScreenController>();

    /// <summary>
    /// Null when no round is loaded, as the sandbox test at the end shows, so read it only after
    /// Play.
    /// </summary>
    private MazeBotSpawner Spawner => Scenes.Find<MazeBotSpawner>()!;

    /// <summary>
    /// Enters the map directly, without the maze menu. It returns before the fight has begun, so a
    /// test that needs bots calls RunToMazeFight or waits for them itself.
    /// </summary>
    private void Play(Rooms map)
    {
        game.Get<GameProperties>().TutorialCompleted = true;
        MazeRoundMode.Play(map);
        game.Step();
        game.RunFor(0.6f);
    }

    /// <summary>
    /// Waits for enough living bots and kills them in the player's name, so that they count as
    /// kills. The count must not exceed MazeBotSpawner.MostAlive, or the wait runs out: the spawner
    /// never has more standing.
    /// </summary>
    private void KillBots(int count)
    {
        game.RunUntil(() => Spawner.CurrentBotCount >= count, 30, "enough bots stand");
        // ToList fixes the choice before the first blow, so that a death which changes the
        // factory's collection cannot disturb the loop.
        foreach (FightObject bot in game.Factory.EnemyFightObject.Where(bot => bot.Exists() && bot.Damageable.IsAlive).Take(count).ToList())
            bot.Damageable.Damage(1e6f, DeathFrom.Player);
        game.Step();
    }

    [Fact]
    public void A_round_shows_the_skin_counts_down_fights_and_pays_three_coins_a_kill_doubled_by_the_ad_kept_after_a_restart()
    {
        // The test needs an installation it can name, both to start a second game on the same data
        // and to read the preferences file, so the field's first game is replaced.
        using var installation = new Installation();
        game.Dispose();
        game = installation.InMenu();
        Play(Rooms.SmallMaze);
        // Keeps the bots from killing the player while the round runs its course.
        game.Stats.isInvulnerability = true;
        var show = Scenes.Find<MazeRoundSkinChangerMono>()!;
        game.RunUntil(() => show.IsTouring, 3, "the tour begins");
        Assert.False(game.Player.Object.Active);
        Assert.Equal("04:00", game.Get<MazeGameCanvasHolder>().Timer.Text);
        game.RunUntil(() => !show.IsTouring, 10, "the tour ends");
        Assert.True(game.Player.Object.Active);
        game.RunUntil(() => game.Get<MazeGameCanvasHolder>().StartRoundTimer.Active, 3, "the countdown panel shows");
        // The clock stands at 04:00 through the tour, so 03:59 is the first sign that it runs.
        game.RunUntil(() => game.Get<MazeGameCanvasHolder>().Timer.Text == "03:59", 5, "the fight begins");
        Assert.Equal(GameState.Fight, FightStarter.Instance.GameState);
        Assert.Equal(12, Spawner.Loot.Count);

        game.RunUntil(() => Spawner.CurrentBotCount == MazeBotSpawner.MostAlive, 20, "the maze is full");
        // Three more seconds at the cap show that the count stops there and was not just passing
        // through.
        game.RunFor(3);
        Assert.Equal(11, Spawner.CurrentBotCount);
        // Seventeen kills take two waves, since no more than 11 bots stand at once; the second
        // call waits until 8 stand again.
        KillBots(9);
        KillBots(8);
        Assert.Equal("17", game.Get<MazeGameCanvasHolder>().KillsCounter.Text);
        // One second is left rather than none, so the round still reaches its end by its own
        // clock.
        Round.Time = 1;
        game.RunUntil(() => Final.IsShown, 4, "the final screen shows");
        FinalScreenHolder screen = game.Get<FinalScreenHolder>();
        // 17 kills give 17 experience and 17 * 3 = 51 coins; the ad then doubles the coins to 102.
        Assert.Equal(["17", "+17", "51"], [screen.Result.Text, screen.Experience.Text, screen.Coins.Text]);
        Assert.False(game.Get<MazeGameCanvasHolder>().Timer.Object.ActiveInHierarchy);
        game.Click(screen.GetX2);
        game.WatchAd();
        Assert.Equal("102", screen.Coins.Text);
        // Read after the ad and before the Menu button, so the difference of 102 shows that the
        // coins are paid on leaving the screen, once and already doubled.
        int before = game.Get<GameProperties>().MazeCoinsAmount;
        game.Click(screen.Menu);
        game.WaitForMenu();
        Assert.Equal(before + 102, game.Get<GameProperties>().MazeCoinsAmount);
        Assert.Contains(game.Get<GameProperties>().MazeStatisticData!.statistic, row => row is { room: Rooms.SmallMaze, bestResult: 17 });

        // The coins the round paid, and the prize of the rank its kills reached, fly to the counter when the maze menu opens next, and
        // only then.
        game.Click("Maze");
        game.RunUntil(() => Scenes.ActiveName == MazeMenuScene.Name, 5, "the maze menu opens");
        FlyingCoinsControllerImpl coins = game.Get<FlyingCoinsControllerImpl>();
        // Adds up the flying coins for each coin prize at or below 17 kills, leaving out the first
        // rank. CoinsFor turns an amount into a number of flying coins, so it is applied to each
        // prize by itself and not to their sum.
        int rankCoins = MazeRanks.List.List.Skip(1).Where(rank => rank.value <= 17 && rank.prize.type == RankPrizeType.Coins)
            .Sum(rank => FlyingCoinsControllerImpl.CoinsFor(rank.prize.intValue));
        game.RunUntil(() => coins.Sent == FlyingCoinsControllerImpl.CoinsFor(102) + rankCoins && coins.InFlight == 0, 2, "the coins have flown");
        Scenes.Load(MazeMenuScene.Name);
        // The scene's name is the same before and after the reload, so only a different controller
        // proves that the menu really opened again.
        game.RunUntil(() => Scenes.ActiveName == MazeMenuScene.Name && game.Get<FlyingCoinsControllerImpl>() != coins, 5, "the maze menu opens again");
        game.RunFor(0.5f);
        Assert.Equal(0, game.Get<FlyingCoinsControllerImpl>().Sent);

        // All of it is kept by a restart on the same data.
        int kept = game.Get<GameProperties>().MazeCoinsAmount;
        game.Dispose();
        game = installation.InMenu();
        game.WaitForMenu();
        Assert.Equal(kept, game.Get<GameProperties>().MazeCoinsAmount);
        // The maps not played are listed too, with a best result of 0, and the order of the rows
        // is part of the check.
        Assert.Equal(
            [(Rooms.SmallMaze, 17), (Rooms.FlatgrassScene, 0), (Rooms.BigMaze, 0), (Rooms.FlatGrassNeonScene, 0), (Rooms.BigCityWinter, 0)],
            game.Get<GameProperties>().MazeStatisticData!.statistic.Select(row => (row.room, row.bestResult)));
        // MazeStatistic is JSON text held as a string inside the preferences, so ToString gives it
        // without the outer escaping. It stores SmallMaze as the number 19; changing that number
        // would cut players off from their saved results, and this check would fail.
        string stored = JsonNode.Parse(File.ReadAllText(installation.PathOf("preferences.json")))!["MazeStatistic"]!.ToString();
        Assert.Contains("{\"room\":19,\"bestResult\":17}", stored);
    }

    /// <summary>
    /// Taken from the game's own list, so a map added there is covered by both theories that use
    /// it.
    /// </summary>
    public static TheoryData<Rooms> Maps => [.. MazeRoundMode.Maps];

    [Theory]
    [MemberData(nameof(Maps))]
    public void Every_map_spawns_its_category_near_the_player_keeps_its_loot_and_ends_on_the_final_screen(Rooms map)
    {
        game.WaitForMenu();
        game.Get<GameProperties>().MazeKillsAmount = 10000;
        // Goes through the menu's own buttons instead of Play, so the choice of map and the start
        // of the round are tested as well.
        game.Click("Maze");
        game.RunUntil(() => Scenes.ActiveName == MazeMenuScene.Name && game.Sees("Start"), 5, "the maze menu opens");
        game.Click("Start");
        game.RunFor(0.4f);
        game.Click(map.SceneName());
        game.Click("StartRound");
        game.Step();
        game.RunFor(0.6f);
        game.Stats.isInvulnerability = true;
        Assert.Equal(MazeRoundMode.TypeOf(map), game.Get<MazeMatchBotsHandler>().Map);
        game.RunToMazeFight();
        game.RunFor(3);
        HashSet<string> offered = [.. game.Get<MazeMatchBotsHandler>().GetBots().Select(bot => bot.Object.Name)];
        // The boss is left out, since the names offered for the map's category are compared with
        // ordinary bots only; the winter city checks its boss separately below.
        List<FightObject> bots = [.. game.Factory.EnemyFightObject.Where(bot => bot.Exists() && bot is not BossFightObject)];
        Assert.InRange(bots.Count, 5, 11);
        Assert.All(bots, bot => Assert.Contains(bot.Object.Name, offered));
        Assert.Equal(12, game.MazeSpawner.Loot.Count);
        if (map == Rooms.BigCityWinter)
        {
            BossFightObject boss = Scenes.Find<BossFightObject>()!;
            // The range catches a boss that fell through the ground or was set on a roof.
            Assert.InRange(boss.Object.Position.Y, -1, 6);
        }

        game.MazeRound.Time = 0;
        game.RunUntil(() => Final.IsShown, 3, "the final screen shows");
    }

    [Fact]
    public void Settings_opened_as_time_runs_out_stay_in_front_of_the_final_screen_and_close_with_escape()
    {
        Play(Rooms.SmallMaze);
        game.RunToMazeFight();
        game.Press(Key.Escape);
        game.RunUntil(() => game.Sees("Settings/Menu"), 2, "the settings open");

        // The time runs out while the settings are open, so both screens are up and the next
        // Escape has to reach the settings alone.
        game.MazeRound.Time = 0;
        game.RunUntil(() => Final.IsShown, 3, "the final screen shows");
        game.Press(Key.Escape);
        game.RunFor(0.5f);
        Assert.Equal((false, true), (game.Sees("Settings/Menu"), Final.IsShown));
    }

    [Fact]
    public void A_respawn_puts_the_player_back_at_the_start_unarmed_and_safe_with_a_reload_cut_short_ended_and_a_revive_does_so_too()
    {
        Play(Rooms.SmallMaze);
        // Taken before the player moves, as the place a respawn must return to.
        Vector3 start = game.Player.Object.Position;
        game.RunToMazeFight();
        Take(Weapon(Armoury.Shotgun));
        // The shots spend ammunition, so that the reload started below has something to do and can
        // be caught half done by the death.
        game.Hold(MouseButton.Left, 0.3f);
        game.RunFor(1);
        game.Press(Key.R);
        game.Step(2);
        Assert.True(game.Weapons.Reloading);
        // Moves the player 30 away, so that being within 1 of the start afterwards can only come
        // from the respawn.
        game.StandAt(start + new Vector3(0, 0, 30));
        game.Stats.Damage(1e6f, DeathFrom.Bot);
        game.RunFor(1);
        var death = Scenes.Find<MazeDeathAnimationController>()!;
        Assert.NotNull(death.PlayerBody);
        Assert.StartsWith("DefaultPlayerPrefab", death.PlayerBody!.Name);
        Assert.True(game.Ui("LoseScreen").Active);

        game.Press(HudKeys.Respawn);
        game.Step();
        Assert.True(game.Player.Object.Active);
        Assert.True(Vector3.Distance(start, game.Player.Object.Position) < 1);
        Assert.Equal(game.Stats.maxHealth, game.Stats.health);
        Assert.True(game.Stats.isInvulnerability);
        var weapons = game.Get<WeaponController>();
        Assert.Null(weapons.inventory[(int)WeaponType.Main]);
        Assert.False(weapons.Reloading);
        // Taking and firing a new gun proves that the reload cut short no longer blocks the
        // weapons.
        Take(Weapon(Armoury.Smg));
        int loaded = game.InHand.bulletsLeftInMagazine;
        game.Hold(MouseButton.Left, 0.3f);
        Assert.True(game.InHand.bulletsLeftInMagazine < loaded);
        // Waits out the protection given by the respawn; until it ends, the deadly blow below
        // would do nothing.
        game.RunFor(5.5f);
        Assert.False(game.Stats.isInvulnerability);

        game.Stats.Damage(1e6f, DeathFrom.Bot);
        game.RunFor(1);
        game.Press(HudKeys.Revive);
        game.WatchAd();
        game.Step();
        Assert.True(game.Player.Object.Active);
        Assert.False(game.Sees("LoseScreen"));
        Assert.Equal(game.Stats.maxHealth, game.Stats.health);

        // Time running out while the player lies dead: the final screen replaces the lose screen, whose restart key no longer works.
        game.RunFor(5.5f);
        game.Stats.Damage(1e6f, DeathFrom.Bot);
        game.RunFor(1);
        Assert.True(game.Sees("LoseScreen"));
        game.MazeRound.Time = 0;
        game.RunUntil(() => Final.IsShown, 3, "the final screen shows");
        Assert.False(game.Sees("LoseScreen"));
        game.Press(Key.R);
        game.RunFor(1);
        Assert.True(Final.IsShown);
        Assert.NotNull(Scenes.Find<MazeDeathAnimationController>()!.PlayerBody);
    }

    [Fact]
    public void A_melee_only_loadout_is_in_hand_at_once_lights_the_second_slot_and_comes_back_on_a_revive_but_not_on_a_respawn()
    {
        game.Get<MatchWeaponPreset>().MeleeInfo = new MatchWeaponInfo(Armoury.Katana.Data);
        game.Get<MatchWeaponPreset>().GrenadeInfo = new MatchWeaponInfo(Armoury.Grenade.Data);
        Play(Rooms.SmallMaze);
        game.RunToMazeFight();
        MazeGameCanvasHolder hud = game.Get<MazeGameCanvasHolder>();
        Assert.Equal(Armoury.Katana.Data, game.Weapons.weapon);
        Assert.Equal(MazeWeaponController.MeleeSlot, game.Weapons.currentWeapon);
        Assert.Equal([false, true], [hud.MainSlotFrame.Active, hud.SecondSlotFrame.Active]);
        Assert.Equal(MatchWeaponChangerImpl.GrenadesCount, game.Weapons.Grenades);
        int swings = 0;
        // Counts real attacks by the sword's own event, so a katana that is merely shown in hand
        // does not pass.
        game.InHand.Object.InChildren<SwordAnimation>()!.OnStartAttack += () => swings++;
        game.Press(MouseButton.Left);
        game.RunUntil(() => swings > 0, 1, "the katana strikes");

        game.Stats.Damage(1e6f, DeathFrom.Bot);
        game.RunFor(1);
        game.Press(HudKeys.Respawn);
        game.Step();
        Assert.Null(game.Weapons.weapon);
        // The respawn empties the melee slot, yet the grenades are back at their full count.
        Assert.Null(game.Weapons.inventory[MazeWeaponController.MeleeSlot]);
        Assert.Equal(MatchWeaponChangerImpl.GrenadesCount, game.Weapons.Grenades);

        // Again the respawn's protection has to pass before the player can be killed for the
        // revive.
        game.RunFor(5.5f);
        game.Stats.Damage(1e6f, DeathFrom.Bot);
        game.RunFor(1);
        game.Press(HudKeys.Revive);
        game.WatchAd();
        game.Step();
        Assert.Equal(Armoury.Katana.Data, game.Weapons.weapon);
    }

    /// <summary>
    /// Searches only what the round has laid out, and First throws if the map has no such weapon,
    /// so a test must ask for one that lies there.
    /// </summary>
    private static WeaponPickeable Weapon(WeaponRecipe recipe) =>
        Scenes.Find("RoundWeapons")!.AllInChildren<WeaponPickeable>().First(pickup => pickup.weapon == recipe.Data);

    /// <summary>Walks into a pickup laid on the ground.</summary>
    private void Take(WeaponPickeable pickup)
    {
        // The pickup's parent marks the spot on the ground, so the player is stood there and not
        // at the pickup itself.
        game.StandAt(pickup.Object.Parent!.Position);
        game.RunFor(0.6f);
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Every_map_lays_weapons_on_its_ground_half_of_them_behind_an_ad(Rooms map)
    {
        Play(map);
        Vector3 start = game.Player.Object.Position;
        game.RunFor(1);
        WeaponPickeable[] laid = [.. Scenes.Find("RoundWeapons")!.AllInChildren<WeaponPickeable>()];
        Assert.Equal([4, 4], [laid.Count(pickup => pickup.isReward), laid.Count(pickup => !pickup.isReward)]);
        foreach (WeaponPickeable pickup in laid)
        {
            Vector3 spot = pickup.Object.Parent!.Position;
            // The ray starts 0.5 above the spot and is 1 long, so it accepts ground from 0.5 above
            // to 0.5 below the weapon's place.
            Assert.True(Casts.Ray(spot + Vector3.Up * 0.5f, Vector3.Down, out RayHit ground, 1, Tags.WallLayerMask), $"{pickup.Object.Path} stands on nothing");
            // Ground alone is not enough: a weapon on a roof or far below the map would pass the
            // ray but not this height limit.
            Assert.InRange(spot.Y - start.Y, -4, 4);
        }
    }

    [Fact]
    public void A_weapon_taken_in_a_round_goes_into_its_types_slot_and_a_locked_one_asks_for_its_ad_when_walked_into_but_not_by_key()
    {
        Play(Rooms.SmallMaze);
        game.Stats.isInvulnerability = true;
        game.RunToMazeFight();
        MazeGameCanvasHolder hud = game.Get<MazeGameCanvasHolder>();
        Take(Weapon(Armoury.Shotgun));
        Assert.Equal((WeaponController.MainSlot, Armoury.Shotgun.Data), (game.Weapons.currentWeapon, game.Weapons.weapon));
        Assert.Equal(Armoury.Shotgun.Data, game.Weapons.inventory[WeaponController.MainSlot]?.weapon);
        Assert.Equal([true, false], [hud.MainSlotFrame.Active, hud.SecondSlotFrame.Active]);

        WeaponPickeable minigun = Weapon(Armoury.MiniGun);
        // Standing 3 short of the minigun keeps the player from walking into it, so that only the
        // held key can take it.
        game.StandAt(minigun.Object.Parent!.Position + new Vector3(0, 0, -3));
        game.LookAt(minigun.Object.Position);
        game.Hold(Key.E, 0.5f);
        game.RunFor(0.5f);
        Assert.Null(Scenes.Find<AdCard>());
        Assert.Equal(Armoury.MiniGun.Data, game.Weapons.inventory[WeaponController.MainSlot]?.weapon);
        // The minigun replaces the shotgun in the main slot; the old gun must not turn up in
        // another slot.
        Assert.DoesNotContain(game.Weapons.inventory, held => held?.weapon == Armoury.Shotgun.Data);
        Take(Weapon(Armoury.RocketLauncher));
        game.RunUntil(() => Scenes.Find<AdCard>() is not null, 1, "the ad card opens");
        // A skipped ad gives nothing, so the minigun has to remain in the main slot.
        game.SkipAd();
        game.RunFor(0.5f);
        Assert.Equal(Armoury.MiniGun.Data, game.Weapons.inventory[WeaponController.MainSlot]?.weapon);

        Take(Weapon(Armoury.Katana));
        Assert.Equal((MazeWeaponController.MeleeSlot, Armoury.Katana.Data), (game.Weapons.currentWeapon, game.Weapons.weapon));
        Assert.Equal([false, true], [hud.MainSlotFrame.Active, hud.SecondSlotFrame.Active]);
        Assert.Equal(Armoury.MiniGun.Data, game.Weapons.inventory[WeaponController.MainSlot]?.weapon);
    }

    [Fact]
    public void A_melee_weapon_in_hand_shows_no_ammunition_on_the_room_panel_and_the_main_gun_shows_its_own_again()
    {
        game.Get<MatchWeaponPreset>().MainInfo = new MatchWeaponInfo(Armoury.Pistol.Data);
        game.Get<MatchWeaponPreset>().MeleeInfo = new MatchWeaponInfo(Armoury.Katana.Data);
        Play(Rooms.SmallMaze);
        game.RunToMazeFight();
        UIController hud = UIController.instance;
        Assert.Equal(Armoury.Pistol.Data, game.Weapons.weapon);
        Assert.True(hud.bulletsUI.Object.ActiveInHierarchy);
        // Kept to compare after the switch to the katana and back, which must not change the
        // pistol's count.
        string loaded = hud.bulletsUI.Text;

        game.Press(Key.Digit2);
        game.RunFor(0.6f);
        Assert.Equal(Armoury.Katana.Data, game.Weapons.weapon);
        Assert.False(hud.bulletsUI.Object.ActiveInHierarchy);
        Assert.False(hud.magazineUI.Object.ActiveInHierarchy);

        game.Press(Key.Digit1);
        game.RunFor(0.6f);
        Assert.Equal(Armoury.Pistol.Data, game.Weapons.weapon);
        Assert.True(hud.bulletsUI.Object.ActiveInHierarchy);
        Assert.Equal(loaded, hud.bulletsUI.Text);
    }

    [Fact]
    public void A_spent_melee_weapon_flashes_the_count_on_its_own_slot_and_leaves_the_room_panel_alone()
    {
        // No weapon of the game's is of the melee type and runs dry, so the round's gun stands in for one.
        Weapon_SO meleeGun = Armoury.Smg.Data;
        // The weapon's type decides its slot, so it is changed before Play hands out the loadout.
        meleeGun.weaponType = WeaponType.Melee;
        game.Get<MatchWeaponPreset>().MeleeInfo = new MatchWeaponInfo(meleeGun);
        Play(Rooms.SmallMaze);
        game.RunToMazeFight();
        Assert.Equal((MazeWeaponController.MeleeSlot, meleeGun), (game.Weapons.currentWeapon, game.Weapons.weapon));
        UIController hud = UIController.instance;
        Assert.True(hud.IsMaze);

        (game.InHand.bulletsLeftInMagazine, game.InHand.totalBullets) = (0, 0);
        // The flash is a swelling of the text, so the scale is read after a short moment, while it
        // is still large.
        game.RunFor(0.2f);
        UiText second = game.Get<MazeGameCanvasHolder>().SecondBullets;
        Assert.True(second.Object.LocalScale.X > 1.1f, $"the melee slot's count swells: {second.Object.LocalScale}");
        // A scale of exactly one shows that the room panel did not swell along with the slot's own
        // count.
        Assert.Equal(Vector3.One, hud.bulletsUI.Object.LocalScale);
    }

    [Fact]
    public void A_cleared_round_counts_each_bot_out_once_and_stands_no_more_than_its_cap_after()
    {
        Play(Rooms.SmallMaze);
        game.Stats.isInvulnerability = true;
        game.RunToMazeFight();
        game.RunUntil(() => Spawner.CurrentBotCount >= 5, 30, "bots stand");

        // Clearing removes the bots without kills by the player. Each must lower the spawner's
        // count once: counted out twice, it would fall below zero and let too many new bots in.
        Scenes.Find<ClearScene>()!.Clear();
        game.Step();
        Assert.Empty(game.Factory.EnemyFightObject);
        Assert.Equal(0, Spawner.CurrentBotCount);

        // Gives the spawner time to fill the maze again, so that a wrong count would show as bots
        // over the cap or as a difference from those really standing.
        game.RunFor(25);
        int standing = game.Factory.EnemyFightObject.Count(bot => bot.Exists() && bot.Damageable.IsAlive);
        Assert.InRange(standing, 1, MazeBotSpawner.MostAlive);
        Assert.Equal(standing, Spawner.CurrentBotCount);
    }

    [Fact]
    public void The_death_camera_rises_four_metres_over_the_body_and_the_bazooka_comes_loaded_into_the_main_slot()
    {
        Play(Rooms.SmallMaze);
        game.RunToMazeFight();
        var death = Scenes.Find<MazeDeathAnimationController>()!;
        // The bottom of the collider is read before the death, as the level from which the
        // camera's rise is measured.
        float feet = game.Player.Object.Require<Collider>().Bounds.Min.Y;
        game.Stats.Damage(1e6f, DeathFrom.Bot);
        game.RunFor(2.5f);
        Assert.Equal(feet + MazeDeathAnimationController.CameraHeight, death.cam.Position.Y, 0.01f);

        game.Press(HudKeys.Respawn);
        game.Step();
        // The main slot is shown to be empty first, so the bazooka found there below can only come
        // from AddBazooka.
        Assert.Null(game.Weapons.inventory[WeaponController.MainSlot]);
        death.AddBazooka();
        game.Step();
        Weapon_SO bazooka = Armoury.RocketLauncher.Data;
        Assert.Equal((WeaponController.MainSlot, bazooka), (game.Weapons.currentWeapon, game.Weapons.weapon));
        // One full magazine is loaded and totalBullets is the magazine's size times the number of
        // magazines: a size of 2 with 5 magazines would give 2 and 10.
        Assert.Equal((bazooka.magazineSize, bazooka.magazineSize * bazooka.totalMagazines), (game.InHand.bulletsLeftInMagazine, game.InHand.totalBullets));
        Assert.Equal(bazooka, game.Weapons.slots[WeaponController.MainSlot].weapon);
    }

    /// <summary>The small maze's lookout deck, and the big maze's temple top under its roof on four pillars.</summary>
    public static TheoryData<Rooms, Vector3> HighPlaces => new()
    {
        { Rooms.SmallMaze, new Vector3(84, 9, -18) },
        { Rooms.BigMaze, Labyrinth.At(9, 9) + new Vector3(-3, 22, -6) },
    };

    [Theory]
    [MemberData(nameof(HighPlaces))]
    public void A_player_knocked_out_up_high_is_seen_from_above_the_body_with_nothing_between(Rooms map, Vector3 place)
    {
        Play(map);
        // Bots must not kill the player before the test has placed him; the protection is lifted
        // just before the deadly blow.
        game.Stats.isInvulnerability = true;
        game.RunToMazeFight();
        game.StandAt(place);
        float feet = game.Player.Object.Require<Collider>().Bounds.Min.Y;
        // Makes sure that the player stands on the high place and did not drop to the floor below,
        // where the camera check would prove nothing.
        Assert.Equal(place.Y, feet, 0.3f);
        game.Stats.isInvulnerability = false;
        game.Stats.Damage(1e6f, DeathFrom.Bot);
        game.RunFor(2.5f);

        Vector3 camera = Scenes.Find<MazeDeathAnimationController>()!.cam.Position;
        // Under a roof the camera may stop short of its full height, so anything from 2 above the
        // feet up to CameraHeight is accepted.
        Assert.InRange(camera.Y, feet + 2, feet + MazeDeathAnimationController.CameraHeight + 0.01f);
        // The line runs straight down from the camera and ends 0.3 above the feet, so that the
        // floor under the body is not taken for an obstacle.
        Assert.False(Casts.Line(camera, camera.WithY(feet + 0.3f), out RayHit hit, Tags.CameraWallLayerMask),
            $"the camera at {camera} looks down through {hit.Collider?.Object.Path} to the body at {feet}");
    }

    [Fact]
    public void Extra_time_bought_in_the_countdown_makes_five_minutes_once_and_the_shield_counts_thirty_seconds_down()
    {
        Play(Rooms.SmallMaze);
        MazeGameCanvasHolder hud = game.Get<MazeGameCanvasHolder>();
        game.RunUntil(() => hud.StartRoundTimer.Active, 12, "the countdown panel shows");
        // The extra minute is bought before the clock starts, so 04:00 becomes 05:00, and the
        // button goes away to stop a second purchase.
        game.Press(HudKeys.AddTime);
        game.WatchAd();
        Assert.Equal("05:00", hud.Timer.Text);
        Assert.False(hud.AddTimeButton.Object.Active);
        game.RunToMazeFight();
        Assert.Equal("04:59", hud.Timer.Text);

        game.Press(HudKeys.RoundShield);
        // Skipping the ad must leave the shield off and its button in place, so that the player
        // can try again.
        game.SkipAd();
        game.RunFor(0.5f);
        Assert.True(hud.DefenseButton.Object.Active);
        Assert.False(game.Stats.isInvulnerability);
        game.Press(HudKeys.RoundShield);
        game.WatchAd();
        Assert.True(game.Stats.isInvulnerability);
        Assert.Equal(30, hud.DefenseSlider.Value);
        Assert.False(hud.DefenseButton.Object.Active);
        // Slightly over one second, so that the first tick has passed for certain and the slider
        // has gone from 30 to 29.
        game.RunFor(1.05f);
        Assert.Equal(29, hud.DefenseSlider.Value);
        game.Stats.Damage(50, DeathFrom.Bot);
        Assert.Equal(game.Stats.maxHealth, game.Stats.health);
        // Together with the 1.05 seconds above this makes 30.25, just past the shield's thirty.
        game.RunFor(29.2f);
        Assert.False(hud.DefensePanel.Active);
        Assert.False(game.Stats.isInvulnerability);
    }

    [Fact]
    public void Flatgrass_chosen_on_the_main_menu_after_a_round_is_a_sandbox_again()
    {
        Play(Rooms.FlatgrassScene);
        Assert.NotNull(Scenes.Find<MazeBotSpawner>());
        Scenes.Load(RoomsExtensions.MenuSceneIndex);
        game.WaitForMenu();
        // The same room is loaded again, this time by way of the main menu. A spawner found there
        // would mean that the maze mode of the earlier round was still in force.
        game.Get<SceneLoaderSingleton>().ChoseRoom(Rooms.FlatgrassScene);
        game.Step();
        game.RunFor(0.6f);
        Assert.Null(Scenes.Find<MazeBotSpawner>());
    }
}
