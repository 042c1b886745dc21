/*
 * Checks the roster first as data and then as running fighters: the earlier tests compare names,
 * attacks and model sizes, and the later ones spawn fighters in a Flatgrass room and step the
 * game. xUnit makes a new instance of the class for each test, so each has its own room, which
 * Dispose ends. Tests that go through many recipes or menus add their findings to the shared
 * faults list and call AssertNoFaults last, so a single run names all the fighters that fail.
 * Without that last call such a test would pass whatever it found.
 */
namespace Wendlow.Games.Zentrova.Tests;

public sealed class RosterTests : IDisposable
{
    private const int MostTriangles = 4000;
    /// <summary>
    /// Dances are numbered from 1, so the walkers' test expects the animator states Dance1 to
    /// Dance8.
    /// </summary>
    private const int Dances = 8;

    /// <summary>
    /// These are excused only from the limit on floating; one that sinks into the ground is still a
    /// fault.
    /// </summary>
    private static readonly string[] Hoverers =
    [
        "Anomal08Prefab", "BoomPufferPrefab", "ShriekBatPrefab", "VezedaWCWoomanPrefab", "CyberDronePrefab", "SandmanPrefab", "GinPrefab",
    ];

    private readonly TestGame game = TestGame.InRoom(Rooms.FlatgrassScene);
    private readonly List<string> faults = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_enemy_that_a_theme_lists_exists()
    {
        List<string>[] lists =
        [
            AsianSpawnMenuPrefabNames.enemies, CyberpunkSpawnMenuPrefabNames.enemies, DuneSpawnMenuPrefabNames.enemies,
                SchoolSpawnMenuPrefabNames.enemies,
        ];
        var enemies = Roster.All.Where(recipe => recipe.Team == Team.Enemy).Select(recipe => recipe.Name);

        // Except leaves the names that no enemy recipe bears, so a failure shows the missing names
        // themselves. The caption keys are held to the same rule, and an ally's name in one of the
        // lists counts as missing too.
        Assert.Empty(lists.SelectMany(names => names).Concat(Roster.Captions.Keys).Except(enemies));
    }

    [Fact]
    public void The_menu_of_each_theme_offers_the_shared_core_and_the_enemies_of_its_own_list_and_every_ally()
    {
        string[] allies = [.. Roster.All.Where(recipe => recipe.Team == Team.Ally).Select(recipe => recipe.Name)];
        foreach (RoomTheme theme in Enum.GetValues<RoomTheme>())
        {
            // A new menu for each theme keeps entries of the theme before out of the comparison.
            var menu = new SpawnObjects();
            SpawnCatalog.Stock(menu, theme);
            List<string> listed = theme switch
            {
                RoomTheme.Asian => AsianSpawnMenuPrefabNames.enemies,
                RoomTheme.Cyberpunk => CyberpunkSpawnMenuPrefabNames.enemies,
                RoomTheme.Dune => DuneSpawnMenuPrefabNames.enemies,
                RoomTheme.School => SchoolSpawnMenuPrefabNames.enemies,
                _ => RoomSpawnMenuPrefabNames.enemies,
            };
            Compare($"{theme} enemies", listed, menu, TabsName.Enemy);
            Compare($"{theme} allies", allies, menu, TabsName.Alias);
        }
        // This menu belongs to the running room and was not stocked by the test, so it shows what
        // a player there is offered.
        Compare("Flatgrass", RoomSpawnMenuPrefabNames.enemies, game.Get<SpawnObjects>(), TabsName.Enemy);
        AssertNoFaults();

        void Compare(string what, IReadOnlyCollection<string> listed, SpawnObjects menu, TabsName tab)
        {
            string[] offered = [.. menu.TemplatesOf(tab).Select(template => template.Object.Name)];
            // The lengths are compared because Except works on sets: A, A, B offered against A, B
            // listed leaves both differences empty, and only 3 against 2 gives the duplicate away.
            if (offered.Length != listed.Count || offered.Except(listed).Any() || listed.Except(offered).Any())
                faults.Add($"{what}: {offered.Length} offered, {listed.Count} listed; "
                    + $"only offered [{string.Join(", ", offered.Except(listed))}], only listed [{string.Join(", ", listed.Except(offered))}]");
        }
    }

    [Fact]
    public void Every_kind_of_attack_and_trimming_is_carried_by_some_fighter_of_the_menu()
    {
        Type[] kinds =
        [
            typeof(MeleeBotAttack), typeof(ExplosionBotAttack), typeof(MachineGunBotAttack), typeof(RocketBotAttack),
                typeof(EnergyBallBotAttack), typeof(LaserBotAttack), typeof(LaserChanger), typeof(SoundWave), typeof(ResurrectorController),
            typeof(NextbotsSound), typeof(JatPackVFX), typeof(PoliceFlasher), typeof(SawVFX), typeof(DragonFlame), typeof(DragonPhysics),
        ];
        // The tree of a laser attack's prefab is searched along with the fighter's own, so a
        // component that only the prefab holds still counts. GetType gives the exact class, so a
        // subclass would not stand in for a listed kind.
        HashSet<Type> carried = [.. SpawnCatalog.All.OfType<FightObject>().SelectMany(fighter => fighter.Object.Tree()
                .Concat(fighter.Get<LaserBotAttack>()?.laserPrefab.Tree() ?? []))
            .SelectMany(part => part.Components).Select(component => component.GetType())];

        Assert.Empty(kinds.Except(carried));
    }

    [Fact]
    public void Every_model_is_within_budget_and_neither_floats_nor_sinks()
    {
        foreach (FighterRecipe recipe in Roster.All)
        {
            FightObject fighter = recipe.Template;
            // The height of the box's bottom above the fighter's origin, as a share of the box's
            // height. A box 2 high with its centre at 1.05 gives 0.05 / 2 = 0.025, which is over
            // 0.02 and so floats.
            float lowest = (fighter.center.Y - fighter.size.Y / 2) / fighter.size.Y;
            int triangles = fighter.Object.InChildren<SkinnedRenderer>(includeInactive: true)!.Mesh!.TriangleCount;
            if (lowest < -0.025f || (lowest > 0.02f && !Hoverers.Contains(recipe.Name)))
                faults.Add($"{recipe.Name} has its lowest point at {lowest:P0} of its height");
            if (triangles > MostTriangles)
                faults.Add($"{recipe.Name} has {triangles} triangles");
        }
        AssertNoFaults();
    }

    [Fact]
    public void Every_rig_that_is_thrown_comes_to_rest_and_stands_up_near_where_it_fell()
    {
        foreach (FighterRecipe recipe in Roster.All)
        {
            FightObject fighter = game.Spawn(recipe, ahead: 20);
            game.Step(2);
            if (fighter.Ragdoll is { } ragdoll)
            {
                Vector3 start = fighter.Object.Position;
                fighter.Damageable.Damage(1, DeathFrom.Player);
                // The push comes after the switch to the ragdoll, so that it acts on loose bones,
                // and the switch back is asked for last.
                ragdoll.Switch(RagdollState.Ragdoll);
                ragdoll.AddForce(new Vector3(3, 5, 0), Push.VelocityChange);
                ragdoll.SwitchToAnimator(fighter.Damageable, 1);
                // The loop ends as soon as the fighter leaves the ragdoll state. One that is still
                // down after 480 steps falls through to the check below and is reported by its
                // state.
                for (int frame = 0; frame < 8 * 60 && fighter.State is BotRagdollState; frame++)
                    game.Step();

                Vector3 moved = fighter.Object.Position - start;
                // The distance allowed grows with the fighter, so one 2 high may end up to 12
                // away. An Up.Y of 0.99 allows a lean of about 8 degrees. Idle is the state to
                // expect, since no fight is started here.
                if (fighter.State is not BotIdleState || moved.Length() > 10 + fighter.size.Y
                    || MathF.Abs(moved.Y) > 0.3f || fighter.Object.Up.Y < 0.99f)
                    faults.Add($"{recipe.Name} is in {fighter.State.GetType().Name}, {moved} from its start");
            }
            // Removed before the next recipe is spawned at the same spot, so that no two fighters
            // meet.
            fighter.Object.Destroy();
        }
        AssertNoFaults();
    }

    [Theory]
    [InlineData("GloomWolfPrefab")]
    [InlineData("WasherPrefab")]
    [InlineData("Treestor_Big")]
    public void A_creature_that_could_stay_standing_keels_over_when_it_dies(string name)
    {
        FightObject creature = game.SpawnFighter(name, ahead: 20);
        game.Step(2);

        creature.Damageable.Die(DeathFrom.Bot);
        game.RunFor(4);

        // Up.Y is 1 for an upright body, and 0.6 means it has tipped by about 53 degrees.
        Assert.InRange(creature.Object.Descendant(Organs.Body)!.Up.Y, -1, 0.6f);
    }

    [Theory]
    [InlineData("SamuraiPrefab")]
    [InlineData("VezedaWCGeePrefab")]
    public void A_walker_takes_up_each_dance_keeps_its_step_when_asked_again_and_stops(string name)
    {
        FightObject fighter = game.SpawnFighter(name, ahead: 30);
        Animator animator = fighter.fightAnimation.animator;
        game.StartFight();
        game.RunUntil(() => animator.IsIn(FightCues.Move), seconds: 5);

        for (int dance = 1; dance <= Dances; dance++)
        {
            fighter.EnterInDance(default, dance);
            game.RunFor(0.5f);
            // Asking for the same dance again must not restart it: a restart would put the state's
            // time back near 0, below the value saved here. Comparing name and time as one pair
            // shows both when the check fails.
            float time = animator.StateTime;
            fighter.EnterInDance(default, dance);
            game.Step(2);
            Assert.Equal(($"Dance{dance}", true), (animator.State.Name, animator.StateTime > time));
        }

        fighter.ExitFromDance(default);
        game.RunUntil(() => animator.IsIn(FightCues.Move), seconds: 5);
    }

    [Fact]
    public void A_flat_face_turns_to_the_camera_and_still_strikes_again_and_again()
    {
        var face = new FlatFace(() => Picture.Shaded(2, 2, _ => Palette.Yellow), width: 2, height: 2);
        // Standing 5 to the side keeps the camera off the line straight ahead, so the swivel has
        // an angle to turn through.
        FightObject fighter = game.Spawn(new FighterRecipe("Face", Team.Enemy, face).Melee(damage: 0.1f), ahead: 6, aside: 5);
        int blows = 0;
        fighter.OnAttack += () => blows++;
        game.Step(2);
        Vector3 toCamera = (Camera.Main!.Object.Position - fighter.Object.Position).Flat();
        Assert.InRange(Vector3.Angle(fighter.Object.Descendant("Swivel")!.Forward, toCamera), 0, 1);

        game.StartFight();
        // Three blows are awaited because a face that struck once and then stuck would pass a test
        // for one.
        game.RunUntil(() => blows == 3, seconds: 12);
    }

    private void AssertNoFaults() => Assert.True(faults.Count == 0, string.Join('\n', faults));
}
