/*
 * These tests drive swords, a saw gun, a chainsaw and a laser pointer through simulated mouse and
 * key input, then look at what is left in the scene. A cut is judged by three signs: the struck
 * fighter no longer exists, pieces with a generation above zero have appeared, and the weapon's
 * charge count has moved. Each test builds its own game and disposes of it, so nothing carries
 * over between them. Sword tests aim first and then call Swing, which also waits; the held cutters
 * keep the button down instead and count charges over time.
 */
namespace Wendlow.Games.Zentrova.Tests;

public sealed class CuttingWeaponTests
{
    private const string Victim = "SamuraiPrefab";

    /// <summary>
    /// The scene is searched again at every read, so two reads may differ once the game has run.
    /// The result is a separate list, which lets a loop destroy the pieces while going through it.
    /// Targets still at generation 0 are left out.
    /// </summary>
    private static List<CutTarget> Pieces => [.. Scenes.FindAll<CutTarget>().Where(target => target.Generation > 0)];

    [Theory]
    [InlineData("Katana")]
    [InlineData("CyberKatana")]
    [InlineData("Saber")]
    public void Every_swing_of_a_sword_splits_a_fighter_for_one_charge_and_no_death(string name)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var sword = game.Wield(Armoury.Named(name));
        int charges = sword.bulletsLeftInMagazine;
        // Nothing has been spawned to hit yet, and the charge count must stay the same: a swing at
        // the air is free.
        Swing(game);
        Assert.Equal(charges, sword.bulletsLeftInMagazine);

        for (int swing = 1; swing <= 3; swing++)
        {
            var fighter = game.SpawnFighter(Victim, ahead: 2.4f);
            bool died = false;
            fighter.OnDied += _ => died = true;
            game.LookAt(fighter.Collider.Bounds.Centre);
            Swing(game);

            // Both halves must be false: the fighter is gone, yet OnDied was not raised. Being cut
            // apart is thus kept distinct from dying.
            Assert.False(fighter.Exists() || died);
            Assert.Equal(2, Pieces.Count);
            Assert.Equal(charges - swing, sword.bulletsLeftInMagazine);
            // Without this, the next round would count the old pieces too and find four instead of
            // two.
            Pieces.ForEach(piece => piece.Root.Destroy());
        }
    }

    [Fact]
    public void Pieces_fall_can_be_cut_to_the_third_generation_and_shrink_away()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        game.Wield(Armoury.Katana);
        game.LookAt(game.SpawnFighter(Victim, ahead: 2.2f).Collider.Bounds.Centre);
        Swing(game);
        game.RunFor(1.5f);
        Assert.All(Pieces, piece => Assert.Equal(Tags.RoomObjectsLayerNumber, piece.Object.Layer));
        // The lowest point of a piece is measured from the height at which the player stands, so
        // this range means lying on the ground, give or take a little sinking or tilt.
        Assert.All(Pieces, piece => Assert.InRange(piece.Collider!.Bounds.Min.Y - game.Ahead(0).Y, -0.1f, 0.5f));

        // The piece of the highest generation is the target every time, so cuts build on earlier
        // cuts. There are more swings than generations to gain, so ending at exactly 3 shows a
        // limit and not a lack of swings.
        for (int swing = 0; swing < 5; swing++)
        {
            var newest = Pieces.MaxBy(piece => piece.Generation)!.Collider!;
            // Pieces move when cut, so the player is put 1.4 behind the chosen one again before
            // aiming. Only the height is kept from the player's own position.
            game.StandAt(newest.Bounds.Centre.WithY(game.Ahead(0).Y) + Vector3.Back * 1.4f);
            game.LookAt(newest.Bounds.Centre);
            Swing(game);
        }

        Assert.Equal(3, Pieces.Max(piece => piece.Generation));
        // The order matters: a piece must first be seen at under half width, and only then may all
        // be gone. Pieces that vanished at full size would not meet the first wait.
        game.RunUntil(() => Pieces.Any(piece => piece.Root.LocalScale.X < 0.5f), seconds: 16);
        game.RunUntil(() => Pieces.Count == 0, seconds: 16);
    }

    [Fact]
    public void A_sword_only_touches_the_frozen_and_only_wounds_a_boss()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var sword = game.Wield(Armoury.Katana);
        var frozen = game.SpawnFighter(Victim, ahead: 2.4f);
        // A move value of zero is what makes this fighter count as frozen.
        frozen.SetMoveValue(0);
        game.LookAt(frozen.Collider.Bounds.Centre);
        Swing(game);
        Assert.True(frozen.Exists());
        // It stood at 2.4, in front of the place at 3 where the boss appears, and would otherwise
        // be in the way of the second swing.
        frozen.Object.Destroy();

        var boss = game.Spawn(Bosses.Teacher, ahead: 3);
        float health = boss.Damageable.CurrentHealth;
        Swing(game);

        Assert.Empty(Pieces);
        Assert.Equal(health - 15, boss.Damageable.CurrentHealth);
        // Two swings were made but the magazine is short by one, so one of them cost nothing.
        Assert.Equal(sword.magazineSize - 1, sword.bulletsLeftInMagazine);
    }

    [Fact]
    public void A_sword_put_away_in_mid_swing_comes_back_at_rest()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var sword = game.Wield(Armoury.Saber).Object;
        var blade = sword.InChildren<SwordCutter>()!.trigger;
        game.Press(MouseButton.Left);
        // Waiting for the trigger, not for a fixed time, makes sure that the change of weapon
        // falls inside the stroke.
        game.RunUntil(() => blade.Enabled, seconds: 0.5f);

        game.Wield(Armoury.Tools);
        game.Wield(Armoury.Saber);

        // The same sword object is looked at after its return. A trigger or trail left on would
        // mean that the interrupted stroke had not been cleaned up.
        Assert.False(blade.Enabled || sword.InChildren<Trail>()!.Emitting);
    }

    [Fact]
    public void A_saw_blade_cuts_a_row_and_sticks_in_the_wall_behind()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        game.Wield(Armoury.SawGun);
        FightObject[] row = [game.SpawnFighter(Victim, ahead: 6), game.SpawnFighter(Victim, ahead: 8)];
        var wall = new SceneObject("Wall") { Layer = Tags.RoomObjectsLayerNumber };
        wall.Add(new BoxCollider { Size = new(10, 10, 0.2f) });
        game.Place(wall, game.Ahead(11));

        // The aim is at the farther fighter, with the nearer one on the line, so a single shot has
        // to pass through both before it reaches the wall.
        game.ClickAt(row[1].Collider.Bounds.Centre + Vector3.Up * 0.2f);
        game.RunFor(1);

        Assert.DoesNotContain(row, fighter => fighter.Exists());
        // The wall is 0.2 thick, so its near face lies at -0.1 in its own space. The blade must be
        // the wall's only child and sit within 0.05 of that face.
        Assert.Equal(-0.1f, Assert.Single(wall.Children).LocalPosition.Z, 0.05f);
        game.RunUntil(() => wall.Children.Count == 0, seconds: 10);
    }

    [Theory]
    [InlineData("ChainSaw", false)]
    [InlineData("LaserPointer", true)]
    public void A_held_cutter_cuts_and_leaves_the_next_weapon_alone(string name, bool burns)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var cutter = game.Wield(Armoury.Named(name));
        var fighter = game.SpawnFighter(Victim, ahead: 3);
        game.LookAt(fighter.Collider.Bounds.Centre);

        // No duration is given, so the button stays down through the weapon changes below; the
        // later checks depend on that.
        game.Hold(MouseButton.Left);
        game.RunFor(1.35f);

        Assert.False(fighter.Exists());
        Assert.NotEmpty(Pieces);
        // The pieces must all burn for the laser pointer, and none may for the chainsaw.
        Assert.All(Pieces, piece => Assert.Equal(burns, piece.Root.Get<FireStatusEffect>() != null));
        // Nine or ten charges in 1.35 seconds is about seven a second, which pins the rate of use.
        Assert.InRange(cutter.magazineSize - cutter.bulletsLeftInMagazine, 9, 10);

        game.Press(HudKeys.Slot((int)WeaponType.Tool));
        (int left, int loaded) = (cutter.bulletsLeftInMagazine, game.InHand.bulletsLeftInMagazine);
        game.RunFor(0.4f);
        // Both counts are compared across 0.4 seconds with the button still down: the cutter must
        // have stopped, and the tool must not start firing from a press that was meant for the
        // cutter.
        Assert.Equal((left, loaded), (cutter.bulletsLeftInMagazine, game.InHand.bulletsLeftInMagazine));
        Assert.False(cutter.AudioSource!.IsPlaying || game.InHand.AudioSource!.IsPlaying);

        game.Wield(Armoury.Named(name));
        game.RunFor(0.5f);
        // The button was never let go, so drawing the cutter again resumes the cutting and uses
        // more charges.
        Assert.True(cutter.bulletsLeftInMagazine < left);
    }

    [Fact]
    public void A_chainsaw_idles_quietly_from_the_moment_it_is_drawn_and_falls_silent_when_it_runs_dry()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var saw = game.Wield(Armoury.ChainSaw);
        game.RunFor(0.1f);
        SoundSource engine = saw.AudioSource!;
        Assert.True(engine.IsPlaying);
        Assert.Equal((Sounds.ChainSawIdle, 0.25f), (engine.Clip, engine.Volume));

        saw.bulletsLeftInMagazine = 0;
        game.RunFor(0.1f);
        // Silence is checked by volume, which leaves open whether the source itself goes on
        // playing.
        Assert.Equal(0, engine.Volume);
    }

    [Fact]
    public void A_won_laser_pointer_that_is_given_up_returns_for_an_ad()
    {
        using var game = TestGame.InRoom(Rooms.SchoolScene);
        game.Wield(Armoury.Saber);
        // Twenty below the player keeps the prize well away, so that its later position can only
        // come from being moved.
        var prize = game.Place(Pickups.Weapon(Armoury.LaserPointer.Data), game.Ahead(0) + Vector3.Down * 20).Require<WeaponPickeable>();
        game.Get<LaserPointerSpawner>().Add(prize.Object);
        game.Step();
        prize.Interact();
        Assert.False(prize.Object.Active);

        // Drawing another weapon is what gives up the laser pointer here. The same pickup object,
        // inactive since it was taken, must then come back as a reward about 6 from the player.
        game.Wield(Armoury.Katana);

        Assert.True(prize.Object.Active && prize.isReward);
        Assert.Equal(6, Vector3.Distance(prize.Object.Position, game.Player.Object.Position), 0.3f);
    }

    private static void Swing(TestGame game)
    {
        // The wait lets the stroke finish, so that callers can check its outcome or swing again
        // straight away.
        game.Press(MouseButton.Left);
        game.RunFor(0.75f);
    }
}
