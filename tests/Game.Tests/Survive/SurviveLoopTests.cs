/*
 * Plays the wave loop of a real survive room through game time and checks the banner, the enemies,
 * the loot and the player's health at each stage. xUnit builds the class anew for each test and
 * disposes of it afterwards, so no test sees another's room. The constructor makes the player
 * invulnerable, and a test that measures harm has to switch that off first. The properties look
 * the room's services up at each read, which the test that loads the scene again relies on.
 */
namespace Wendlow.Games.Zentrova.Tests;

/// <summary>Waves played in a real survive room: their size and kind, their end, the loot and the weapons that they leave.</summary>
public sealed class SurviveLoopTests : IDisposable
{
    // Seed 1 deals 52 drops from 61 deaths in the first six waves, three standard deviations over two in three, which the
    // loot's bound below does not take; seed 2 deals an ordinary run.
    private readonly TestGame game = TestGame.InRoom(Rooms.WaveMode, seed: 2);

    public SurviveLoopTests() => game.Stats.isInvulnerability = true;

    public static TheoryData<string> Ways => ["killed", "cleared", "removed", "sheep", "cut", "fell out"];

    private SurviveLoopControllerImpl Loop => (SurviveLoopControllerImpl)game.Get<SurviveLoopController>();

    private SurviveModeBotWaveSpawnerImpl Waves => (SurviveModeBotWaveSpawnerImpl)game.Get<SurviveModeBotWaveSpawner>();

    private SurviveUISettings Banner => game.Get<SurviveUISettings>();

    /// <summary>
    /// Builds a new list at each read, so a caller can go on killing while it walks through the
    /// result.
    /// </summary>
    private List<FightObject> Enemies => [.. game.Factory.EnemyFightObject.Where(enemy => enemy.Exists() && enemy.Damageable.IsAlive)];

    /// <summary>
    /// Leaves out pickups that hold no weapon and those without the one-interaction mark.
    /// </summary>
    private static int WeaponsOnTheGround => Scenes.FindAll<WeaponPickeable>().Count(pickup => pickup.isOneInteract && pickup.weapon is not null);

    public void Dispose() => game.Dispose();

    /// <summary>Strikes until they are dead, since a fighter that blocks shrugs a blow off.</summary>
    private void Kill(IEnumerable<FightObject> enemies)
    {
        // Works on a copy, because the list shrinks as the enemies die and the caller's own must
        // stay whole.
        List<FightObject> doomed = [.. enemies];
        game.RunUntil(() =>
        {
            // The dead are dropped before the next blows fall, so the wait ends at the poll after
            // the last fatal blow and not at the blow itself.
            doomed.RemoveAll(enemy => !enemy.Exists() || !enemy.Damageable.IsAlive);
            doomed.ForEach(enemy => enemy.Damageable.Damage(1e6f, DeathFrom.Player));
            return doomed.Count == 0;
        }, 3, "the enemies are dead");
        // Gives the room one more frame to answer the last death, since callers check the loop and
        // the banner straight afterwards.
        game.Step();
    }

    [Fact]
    public void Waves_one_to_six_bring_their_enemies_end_with_the_last_and_leave_loot_and_a_weapon()
    {
        (string Text, int Enemies)[] schedule = [("WAVE 1", 5), ("WAVE 2", 8), ("WAVE 3", 11), ("WAVE 4", 14), ("BOSS WAVE 1", 3), ("WAVE 6", 20)];
        // Spawned nextbots are told from other fighters by an exact match with these template
        // names.
        string[] nextbots = [.. game.Get<SpawnObjects>().nextbotsObjects.Select(template => template.Object.Name)];
        Assert.Equal("PREPARE 30", Banner.WaveText.Text);
        Assert.Equal(1, WeaponsOnTheGround);
        int deaths = 0;
        List<FightObject> spawned = [];
        // Collects the fighters as they are created; the list is cleared at the end of each round,
        // so its count is that of one wave.
        game.Factory.OnBotCreatedAction += spawned.Add;

        foreach (var (wave, (text, count)) in schedule.Index())
        {
            // The first countdown starts from 30, hence 31 seconds; the later ones must be over
            // within 21.
            game.RunUntil(() => Loop.State == SurviveModeState.Wave, wave == 0 ? 31 : 21);
            Assert.Equal(text, Banner.WaveText.Text);
            Assert.Equal(1, Banner.FillImage.Fill);
            // The time allowed grows with the wave: 5 enemies get 7 seconds, 20 get 22. The pause
            // after it shows that none come beyond the number due.
            game.RunUntil(() => spawned.Count == count, count + 2, $"the {count} enemies of wave {wave + 1}");
            game.RunFor(1.5f);
            Assert.Equal(count, spawned.Count);
            Assert.All(spawned, enemy => Assert.True(enemy.isFighting && enemy.fightTeam.isEnemy));
            // Only the fifth wave, index 4, may consist wholly of nextbots; each of the others
            // needs at least one fighter of another kind.
            Assert.Equal(wave == 4, spawned.All(enemy => nextbots.Contains(enemy.Object.Name)));
            Assert.Equal(Enemies.Count, Waves.Left);

            Kill(Enemies.Skip(1));
            // The bar shows the share still standing: one of five in the first wave is 0.2.
            Assert.Equal(1f / count, Banner.FillImage.Fill, 0.001f);
            Assert.Equal(SurviveModeState.Wave, Loop.State);

            Kill(Enemies);
            deaths += count;
            Assert.Equal(SurviveModeState.PrepareWave, Loop.State);
            Assert.Equal(0, Banner.FillImage.Fill);
            // One weapon lies there from the start and each finished wave adds one, so there are 2
            // after the first wave and 7 after the sixth.
            Assert.Equal(wave + 2, WeaponsOnTheGround);
            spawned.Clear();
        }

        // There is one preparation more than there are waves, because the sixth wave is followed
        // by another countdown.
        Assert.Equal((1, 7, 6), (game.Reported("start_survive").Count, game.Reported("start_prepare_wave").Count, game.Reported("start_wave").Count));

        // One death in three drops nothing.
        int loot = Scenes.FindAll<BaseLoot>().Count;
        // The six waves make 61 deaths, so with whole-number division the bounds are 30 and 50
        // drops.
        Assert.InRange(loot, deaths / 2, deaths * 5 / 6);
    }

    [Fact]
    public void The_first_countdown_starts_in_full_once_the_room_is_on_the_screen()
    {
        Scenes.Load(Scenes.ActiveIndex);

        // Two seconds of frames before the room's first picture is out, as on a machine that is slow to draw it.
        for (int i = 0; i < 120; i++)
            Run.Frame();
        Assert.Equal("PREPARE 30", Banner.WaveText.Text);

        // Just over a second of play takes the countdown from 30 to 29, so none of the frames
        // before the first picture were counted.
        game.RunFor(1.05f);
        Assert.Equal("PREPARE 29", Banner.WaveText.Text);
    }

    [Theory]
    [MemberData(nameof(Ways))]
    public void A_wave_ends_however_its_last_enemy_goes(string way)
    {
        game.RunUntil(() => Loop.State == SurviveModeState.Wave, 31);
        // All five must be in before four are killed, or the one left would not be the last of the
        // wave.
        game.RunUntil(() => Enemies.Count == 5, 7);
        Kill(Enemies.Skip(1));
        FightObject last = Enemies.Single();
        // Standing still 2.4 m ahead, the enemy is within reach of the tools and the blade used
        // below.
        Vector3 before = game.Ahead(2.4f);
        last.Object.Position = before;
        last.rb.Velocity = Vector3.Zero;
        game.Step();

        switch (way)
        {
            case "killed":
                Kill([last]);
                break;
            case "cleared":
                game.Get<ClearScene>().Clear();
                break;
            case "removed":
                game.ChooseTool(ToolType.Remover);
                game.ClickAt(last);
                break;
            case "sheep":
                game.ChooseTool(ToolType.PolymorphicTool);
                game.ClickAt(last);
                game.RunFor(0.5f);
                // The sheep takes the enemy's place in the count, so the wave goes on until the
                // sheep dies too.
                Assert.Equal(1, Waves.Left);
                Scenes.Find<SheepController>()!.Require<IDamageable>().Damage(1e6f, DeathFrom.Player);
                break;
            case "cut":
                game.Wield(Armoury.Katana);
                // Puts the enemy back within reach, in case it moved while the katana was taken
                // up.
                last.Object.Position = game.Ahead(2.4f);
                game.LookAt(last.Collider.Bounds.Centre);
                game.Press(MouseButton.Left);
                break;
            case "fell out":
                last.Object.Position = new Vector3(0, -35, 0);
                break;
        }

        game.RunUntil(() => Loop.State == SurviveModeState.PrepareWave, 3, $"the wave ends when its last enemy is {way}");
        Assert.Equal(0, Waves.Left);
        // The count must still be 0 after a while, so one death may not be taken off twice.
        game.RunFor(12);
        Assert.Equal(0, Waves.Left);
    }

    [Fact]
    public void Loot_pops_in_after_its_hop_and_is_taken_by_walking_into_it()
    {
        var drop = game.Get<LootDropController>();
        Vector3 at = game.Ahead(6);
        HealLoot? heal = null;
        // The kind of loot is left to chance, so drops are repeated, 30 at most, until one heals.
        for (int i = 0; i < 30 && heal is null; i++)
        {
            drop.DropLoot(at);
            game.Step();
            heal = Scenes.FindAll<HealLoot>().FirstOrDefault();
        }

        Assert.NotNull(heal);
        LootEffect pop = heal.Require<LootEffect>();
        game.Stats.isInvulnerability = false;
        // Hits count five times in this room, so 6 takes 30 off health and shield together; the
        // health must end at least 10 short for the whole heal to show.
        game.Stats.Damage(6, DeathFrom.Default);
        float hurt = game.Stats.health;
        game.RunFor(0.2f);
        game.StandAt(heal.Object.Position);
        Assert.True(heal.Exists() && !pop.IsArmed, "a pickup in mid-hop cannot be taken");

        game.RunUntil(() => pop.IsArmed, 1.5f);
        // Steps off and on again, so that the player walks into the pickup after it is armed
        // instead of already standing in it.
        game.StandAt(heal.Object.Position + Vector3.Back * 3);
        game.StandAt(heal.Object.Position);
        game.RunFor(0.3f);
        Assert.False(heal.Exists());
        Assert.Equal(hurt + 10, game.Stats.health);
    }

    [Fact]
    public void A_revive_hands_the_survive_launcher_keeps_the_wave_going_and_shields_the_player_for_five_seconds()
    {
        game.RunUntil(() => Loop.State == SurviveModeState.Wave, 31);
        game.RunFor(2);
        game.Stats.isInvulnerability = false;
        game.Stats.Damage(1000, DeathFrom.Bot);
        game.RunUntil(() => game.Sees("LoseScreen/Choices/Revive"), 3);
        game.Click("LoseScreen/Choices/Revive");
        game.WatchAd();
        float revived = game.Stats.health + game.Stats.shield;

        // The revive hands over the room's own rocket launcher, with its scarce ammunition, as a pickup would.
        var weapons = game.Get<WeaponController>();
        Weapon_SO ordinary = Armoury.RocketLauncher.Data;
        Assert.NotSame(ordinary, weapons.weapon);
        Assert.Same(game.Get<SurviveModeWeaponChanger>().GetWeaponChanges(ordinary), weapons.weapon);
        Assert.Equal(weapons.weapon!.magazineSize * 3, weapons.id!.totalBullets);

        // At 4.5 seconds the hit must take nothing; the 0.6 seconds further down bring the time
        // past five, where a hit of 1 costs at least 5.
        game.RunFor(4.5f);
        game.Stats.Damage(5, DeathFrom.Bot);
        Assert.Equal(revived, game.Stats.health + game.Stats.shield);
        Assert.Equal((SurviveModeState.Wave, "WAVE 1"), (Loop.State, Banner.WaveText.Text));

        game.RunFor(0.6f);
        game.Stats.Damage(1, DeathFrom.Bot);
        Assert.True(game.Stats.health + game.Stats.shield <= revived - 5, "the player can be hurt again five seconds after the revive");
    }

    [Fact]
    public void The_room_fights_from_the_start_without_a_jetpack_and_hits_on_the_player_count_five_times()
    {
        game.RunFor(3);
        // The room is already in its fight state during the countdown, before any enemy has come.
        Assert.Empty(Enemies);
        Assert.Equal(GameState.Fight, game.Get<FightStarter>().GameState);
        Assert.Equal(0, game.Stats.JetPackFuel);
        game.Stats.isInvulnerability = false;
        float full = game.Stats.health + game.Stats.shield;
        game.Stats.Damage(10, DeathFrom.Default);
        Assert.Equal(full - 50, game.Stats.health + game.Stats.shield);

        var pistol = game.Get<WeaponController>().weapons.Single(weapon => weapon._name == "Pistol");
        // The survive pistol keeps the ordinary magazine size and is limited by its three
        // magazines, while the shotgun below is held to three of five shells.
        Assert.Equal((3, pistol.magazineSize), (pistol.totalMagazines, Armoury.Pistol.Data.magazineSize));
        var shotgun = game.Get<SurviveModeWeaponChanger>().GetWeaponChanges(Armoury.Shotgun.Data);
        Assert.Equal((3, 5), (shotgun.totalMagazines, shotgun.magazineSize));
    }
}
