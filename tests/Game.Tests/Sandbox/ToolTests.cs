/*
 * Tries each sandbox tool on fighters, props and hand-built bodies and checks what it leaves
 * behind. Nearly all tests go through Use, which puts a tool in hand and clicks the target, then
 * let time run and read the target, the factory or the scene. xUnit creates a new instance for
 * every test, so the game in the field is never shared, and Dispose ends it.
 */
namespace Wendlow.Games.Zentrova.Tests;

public sealed class ToolTests : IDisposable
{
    private readonly TestGame _game = TestGame.InRoom(Rooms.FlatgrassScene);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_fighter_enlarged_twice_is_stronger_and_still_falls_stands_up_and_walks()
    {
        FightObject fighter = _game.SpawnFighter("ZombiePrefab", ahead: 14f);
        (float speed, float damage) = (fighter.moveSpeed, fighter.BotAttacks[0].Damage);
        // Speed and damage were read beforehand because the tool changes them on the fighter
        // itself. The sums below are for both uses together: 0.3 more speed and 0.5 more damage.
        Use(ToolType.IncreaseSize, fighter, times: 2);
        Assert.Equal(1.4f, fighter.Object.LocalScale.Y, 0.001f);
        Assert.Equal(speed + 0.3f, fighter.moveSpeed, 0.001f);
        Assert.Equal(damage + 0.5f, fighter.BotAttacks[0].Damage, 0.001f);
        // Enlarging must not start a fight by itself; the state is checked before OnFight is
        // called further down.
        Assert.Equal(GameState.Sandbox, FightStarter.Instance.GameState);

        fighter.Ragdoll!.Switch(RagdollState.Ragdoll);
        fighter.Ragdoll.AddForce(Vector3.Up * 5f, Push.VelocityChange);
        fighter.Damageable.Damage(0.1f, DeathFrom.Default);
        // The fighter has to be back under its animator before the fight starts, or the walk that
        // follows would be tried by a body still lying down.
        _game.RunUntil(() => fighter.Ragdoll.State == RagdollState.Animator, 12f);
        FightStarter.Instance.OnFight();
        // Ahead(0f) is the player's own spot, so a fighter spawned 14 ahead must cover about nine
        // units. The height check after it catches an enlarged body that sinks into the ground or
        // hovers.
        _game.RunUntil(() => Vector3.Distance(fighter.Object.Position, _game.Ahead(0f)) < 5f, 10f);
        Assert.Equal(_game.Ahead(0f).Y, fighter.Object.Position.Y, 0.3f);
    }

    [Fact]
    public void One_prop_is_shrunk_as_far_as_it_goes_then_floated_then_removed()
    {
        SpawnableObject prop = _game.Spawn(Breakables.Crate.Require<SpawnableObject>(), ahead: 4f);
        prop.Require<RigidBody>().Mass = 0.3f;
        // Five uses ask for more than the tool gives: the crate stops at a scale of 0.2 and a mass
        // of 0.03, a tenth of the 0.3 set above, instead of reaching zero.
        Use(ToolType.DecreaseSize, prop, times: 5);
        Assert.Equal(0.2f, prop.Object.LocalScale.X, 0.001f);
        Assert.Equal(0.03f, prop.Require<RigidBody>().Mass, 0.001f);

        float ground = prop.Object.Position.Y;
        Use(ToolType.GravityOff, prop);
        // Long enough for the climb to end, so the height below is where the prop comes to hang,
        // 10 units above its start, and not a point on its way up.
        _game.RunFor(25f);
        Assert.Equal(ground + 10f, prop.Object.Position.Y, 0.5f);

        Use(ToolType.Remover, prop);
        Assert.False(prop.Exists());
    }

    /// <summary>Whatever the tools can make, a preset can bring back.</summary>
    [Theory]
    [InlineData("CratePrefab")]
    [InlineData("ZombiePrefab")]
    [InlineData("CarPrefab")]
    public void Nothing_grows_past_the_largest_size(string name)
    {
        SpawnableObject spawned = _game.Spawn(name, ahead: 150f);
        Assert.True(IncreaseSizeTool.AddSizeController(out SizeController? size, spawned.Object.InChildren<RigidBody>()));
        // From 0.1 below the limit, one more increase has to stop at the limit. The last check
        // then ties that limit to the records, which must accept any size the tool can reach.
        size.ApplySize(SizeController.LargestSize - 0.1f);
        size.IncreaseSize();
        _game.Step();
        Assert.InRange(size.CurrentSize, SizeController.LargestSize - 0.1f, SizeController.LargestSize);
        Assert.True(UsableRecords.IsUsable(new SpawnableObjectState { scale = size.CurrentSize }));
    }

    [Fact]
    public void A_floating_fighter_stops_fighting_until_a_hit_drops_it()
    {
        FightObject fighter = _game.SpawnFighter("ZombiePrefab", ahead: 20f);
        Use(ToolType.GravityOff, fighter);
        // Asking for a fight while the fighter floats must have no effect. The light hit below
        // then restores both fighting and gravity, with no second call to StartFight.
        fighter.StartFight();
        _game.RunFor(1f);
        Assert.True(fighter.Object.Position.Y > 5f && !fighter.isFighting);

        fighter.Damageable.Damage(0.1f, DeathFrom.Default);
        Assert.True(fighter.isFighting && fighter.rb.UsesGravity);
    }

    /// <summary>The bubble stands over the body's origin, as high as the middle of the box or capsule hit stands in its own frame.</summary>
    [Theory]
    [InlineData("ZombiePrefab", 0)]
    [InlineData("CratePrefab", 0)]
    [InlineData("CratePrefab", 3)]
    public void A_floating_body_hangs_in_the_bubble_over_the_middle_of_what_was_hit(string name, int shrinks)
    {
        SpawnableObject spawned = _game.Spawn(name, ahead: 6f);
        // With no shrinks this only puts the tool in hand, as the loop in Use runs zero times.
        Use(ToolType.DecreaseSize, spawned, times: shrinks);
        Collider hit = spawned.Object.InChildren<Collider>()!;
        // A collider of any other shape gives NaN, which no real position equals, so the test
        // fails rather than checking against a made-up middle.
        float middle = hit switch { CapsuleCollider capsule => capsule.Centre.Y, BoxCollider box => box.Centre.Y, _ => float.NaN };
        Use(ToolType.GravityOff, spawned);

        SceneObject bubble = Assert.Single(spawned.Object.Children, child => child.Get<Billboard>() is not null);
        // A child's local position is multiplied by its parent's scale, so dividing by it first
        // keeps the height in the world at the middle itself. With a middle of 0.5 and a scale of
        // 0.4, the local height is 1.25, and 1.25 times 0.4 is 0.5 again.
        Assert.Equal(new Vector3(0, middle / spawned.Object.LocalScale.Y, 0), bubble.LocalPosition);
        Assert.Equal(Vector3.One, bubble.LocalScale);
    }

    [Fact]
    public void A_ball_floated_high_above_the_ground_keeps_its_bubble_round_it()
    {
        _game.ChooseTool(ToolType.GravityOff);
        var ball = new SceneObject("Ball") { Layer = Tags.ObjectLayerNumber };
        // A kinematic body ignores gravity, so the ball stays 30 units up until the click.
        ball.Add(new RigidBody { Mass = 1f, Kinematic = true });
        ball.Add(new SphereCollider { Radius = 0.5f });
        _game.Place(ball, _game.Ahead(6f) + Vector3.Up * 30f);
        _game.Step(2);
        _game.ClickAt(ball.Position);

        SceneObject bubble = Assert.Single(ball.Children);
        Assert.True(Vector3.Distance(bubble.Position, ball.Position) < 0.01f, $"The bubble hangs at {bubble.Position}, the ball at {ball.Position}.");
    }

    [Fact]
    public void A_swapped_fighter_wears_a_green_ring_is_an_ally_in_every_way_and_is_no_longer_turned_into_a_sheep()
    {
        FightObject fighter = _game.SpawnFighter("ZombiePrefab");
        // Taken before the swap, so that removing these from the later list leaves only the ring
        // that the tool added.
        List<ParticleEmitter> ownEmitters = fighter.Object.AllInChildren<ParticleEmitter>();
        Use(ToolType.SwapTeam, fighter);
        Assert.Same(fighter, Assert.Single(_game.Factory.AliasFightObject));
        Assert.Equal(Tags.FighterLayerNumber, fighter.Collider.Object.Layer);
        ParticleEmitter ring = Assert.Single(fighter.Object.AllInChildren<ParticleEmitter>().Except(ownEmitters));
        Assert.Equal(Colour.Green, ring.StartColour);

        Use(ToolType.PolymorphicTool, fighter);
        // An ally is no target for this tool, so no sheep may appear anywhere in the scene.
        Assert.Null(Scenes.Find<SheepController>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sheep_gives_its_fighter_back_after_ten_seconds_unless_it_is_killed(bool killed)
    {
        FightObject fighter = _game.SpawnFighter("ZombiePrefab");
        Use(ToolType.PolymorphicTool, fighter);
        SheepController sheep = Scenes.Find<SheepController>()!;
        // Nine seconds here and one below make up the ten that a sheep lasts, so the fighter must
        // still be hidden now and be back right after.
        _game.RunFor(9f);
        Assert.False(fighter.Object.Active);

        if (killed)
            sheep.Require<IDamageable>().Damage(10f, DeathFrom.Player);
        _game.RunFor(1f);
        Assert.False(sheep.Exists());
        // Unless killed, the fighter runs again and is back among the enemies; killed, it is
        // neither. Both halves are therefore the negation of the parameter.
        Assert.Equal((!killed, !killed), (fighter.IsRunning, _game.Factory.EnemyFightObject.Contains(fighter)));
    }

    // A body on its back has its root over its bones: put down by its root, it would come back half into the ground and never rest.
    [Fact]
    public void A_fighter_turned_into_a_sheep_while_it_lies_on_its_back_comes_back_on_the_ground_and_gets_up()
    {
        FightObject fighter = _game.SpawnFighter("VagonMetalPrefab", ahead: 8f);
        fighter.Throw(Vector3.Zero);
        // Raised by one unit and turned half round the X axis, the body drops onto its back and
        // gets half a second to settle.
        fighter.Object.SetPose(fighter.Object.Position + Vector3.Up, Quaternion.Euler(180, 0, 0));
        _game.RunFor(0.5f);
        Use(ToolType.PolymorphicTool, fighter);
        SheepController sheep = Scenes.Find<SheepController>()!;
        _game.RunUntil(() => !sheep.Exists(), 11f);
        float ground = _game.Ahead(0f).Y;
        IReadOnlyList<RigidBody> bones = ((RagdollSwitcher)fighter.Ragdoll!).Bones;
        // Takes the lowest point of all the bones' colliders, since any one bone may lie higher.
        // The range fails a body sunk into the ground as well as one left hanging above it.
        Assert.InRange(bones.Min(bone => bone.Require<Collider>().Bounds.Min.Y), ground - 0.05f, ground + 0.05f);
        _game.RunUntil(() => fighter.Ragdoll!.State == RagdollState.Animator, 8f);
    }

    [Fact]
    public void A_freed_ragdoll_counts_as_a_kill_and_lies_there_until_the_scene_is_cleared()
    {
        FightObject fighter = _game.SpawnFighter("ZombiePrefab");
        var body = fighter.Object.InChildren<SkinnedRenderer>()!;
        // Counted first, because the check below wants the body to end with as many materials as
        // it had.
        int materials = body.Materials.Count;
        Use(ToolType.RagdollMode, fighter);
        _game.Press(Key.Digit2);
        _game.RunFor(12f);
        // The fighter is gone after twelve seconds, yet its rendered body runs on without it.
        Assert.Equal((false, true, materials), (fighter.Exists(), body.IsRunning, body.Materials.Count));
        // Between 0 and 0.6 above the ground, the bone has neither fallen through the floor nor
        // stayed at standing height.
        Assert.InRange(body.Bones[1].Position.Y - _game.Ahead(0f).Y, 0f, 0.6f);
        Assert.Equal(1, Preferences.GetInt("MazeKillsAmount"));

        _game.Press(HudKeys.Clear);
        Assert.False(body.Exists());
    }

    [Fact]
    public void A_tool_can_be_chosen_while_another_weapon_is_in_hand_and_the_clone_fires_rockets()
    {
        _game.OpenSpawnMenu(TabsName.Tools);
        _game.Get<WeaponController>().SelectWeapon(1, skipSame: false, skipAnimation: true);
        _game.ChooseTool(ToolType.PlayerClone);
        _game.Press(Key.Digit3);
        _game.RunFor(0.6f);
        _game.ClickAt(_game.Ahead(5f));
        Assert.Single(_game.Factory.AliasFightObject);

        _game.SpawnFighter("ZombiePrefab", ahead: 25f);
        FightStarter.Instance.OnFight();
        _game.RunUntil(() => Scenes.Find<Bullet>() is not null, 6f);
    }

    [Fact]
    public void Every_tool_can_be_used_on_every_template()
    {
        var menu = _game.Get<SpawnObjects>();
        // Keeps the player alive through every batch, however many hostile things are spawned
        // around.
        _game.Stats.isInvulnerability = true;
        foreach (ToolInfo tool in menu.toolsInfo)
        {
            _game.ChooseTool(tool.type);
            Tool inHand = _game.Get<WeaponController>().id!.Require<Tool>();
            foreach (SpawnableObject[] batch in SpawnCatalog.All.Chunk(10))
            {
                // Lays ten templates out in two rows of five, 14 units apart. For i = 7 the row is
                // 7 / 5 = 1, so 29 ahead, and the column is 7 % 5 - 2 = 0, so straight in front.
                List<SpawnableObject> targets = [.. batch.Select((template, i) => _game.Spawn(template, 15f + i / 5 * 14f, (i % 5 - 2) * 14f))];
                // The filter is evaluated lazily, one target at a time, so a target destroyed by
                // an earlier shot in the same batch is skipped instead of being aimed at.
                foreach (SpawnableObject target in targets.Where(target => target.Exists()))
                    inHand.Shot(JustAbove(target), Vector3.Down);

                _game.Step(10);
                // Only the remover has a result to check for every template. For the other tools
                // it is enough that no shot and no later step throws.
                if (tool.type == ToolType.Remover)
                    Assert.Empty(targets.Where(target => target.Exists()).Select(target => target.Object.Name));
                // Empties the ground before the next batch takes the same places.
                _game.Get<ClearScene>().Clear();
            }
        }
    }

    [Fact]
    public void A_fighter_turned_into_a_sheep_in_mid_beam_leaves_no_beam_and_later_fights_on()
    {
        _game.Stats.isInvulnerability = true;
        _game.ChooseTool(ToolType.PolymorphicTool);
        FightObject fighter = _game.Spawn(Sparring.Partner().Laser(1f, Colour.Red));
        _game.StartFight();
        _game.RunUntil(() => Scenes.Find("Laser(Clone)") is not null, 5f);

        _game.ClickAt(fighter);

        // No time is run in between, so the beam has to vanish with the click rather than fade out
        // later.
        Assert.Null(Scenes.Find("Laser(Clone)"));
        _game.RunUntil(() => fighter.IsRunning, 10f);
        _game.StandAt(fighter.Object.Position + Vector3.Up * 2f + Vector3.Right * 4f);
        // A new beam proves that the fighter attacks again after its return, as the old one is
        // known to be gone.
        _game.RunUntil(() => Scenes.Find("Laser(Clone)") is not null, 10f);
    }

    // Straight over the target and only just clear of its top, so that what a neighbour throws or swings high cannot take the shot.
    private static Vector3 JustAbove(SpawnableObject target)
    {
        // The height comes from all colliders, but the spot over the ground from the first one
        // alone, so the shot starts one unit above the highest point and goes down through that
        // collider.
        float top = target.Object.AllInChildren<Collider>().Max(collider => collider.Bounds.Max.Y);
        return target.Object.InChildren<Collider>()!.Bounds.Centre.WithY(top + 1f);
    }

    /// <summary>
    /// Chooses the tool once and then clicks as often as asked, so repeated uses come from the same
    /// tool in hand.
    /// </summary>
    private void Use(ToolType tool, SpawnableObject target, int times = 1)
    {
        _game.ChooseTool(tool);
        for (int i = 0; i < times; i++)
            _game.ClickAt(target);
    }
}
