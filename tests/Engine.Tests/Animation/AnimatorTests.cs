/*
 * Tests the animator on a small model whose graph has a blended Idle state and an Attack state.
 * The constructor builds both anew for each test; the tests then set parameters, advance the
 * engine through run and check the arm's pose or the heard list. That list collects "hit" from the
 * swing's event and "exit" from the state's behaviour, so its order shows what happened when.
 */
namespace Wendlow.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly EngineRun run = new();
    private readonly List<string> heard = [];
    private readonly Animator animator;
    private readonly SceneObject arm;

    public AnimatorTests()
    {
        var graph = new AnimationGraph();
        var idle = graph.Blend("Idle", "Mood", Holding(0), Holding(2), Holding(6));
        // The clip lasts half a second, while key and event times are fractions of it: the hit
        // falls at 0.25 seconds.
        var swing = new MotionClip("Swing", 0.5f).Key(1, KeyPose.Rest.Turn("Arm", 90), Ease.Linear).Event(0.5f, _ => heard.Add("hit"));
        var attack = graph.State("Attack", swing).With(new Exits(heard)).SpeedFrom("Haste");
        graph.FromAny(attack).OnTrigger("Attack").Unless("Busy").Fade(0);
        attack.To(idle).AtEnd();

        var model = Scenes.Create("Model");
        // The arm rests at a height of 1, which the blend test adds to each expected shift.
        arm = model.AddChild("Shoulder").AddChild("Arm", Vector3.Up);
        animator = model.Add(new Animator { Graph = graph });
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_trigger_waits_for_its_conditions_and_is_used_once()
    {
        animator.SetBool("Busy", true);
        animator.Fire("Attack");
        run.RunFor(1);
        Assert.Empty(heard);

        animator.SetBool("Busy", false);
        // Two seconds would fit several attacks, so a single hit and exit prove that the trigger
        // was used up.
        run.RunFor(2);
        Assert.Equal(["hit", "exit"], heard);
        Assert.True(animator.IsIn("Idle"));
    }

    [Fact]
    public void Restarting_or_switching_off_is_no_exit_and_the_state_survives()
    {
        animator.Fire("Attack");
        run.Step(5);
        animator.Fire("Attack");
        run.Step(5);
        animator.Object.Active = false;
        run.RunFor(1);
        Assert.Empty(heard);

        animator.Object.Active = true;
        run.RunFor(1);
        Assert.Equal(["hit", "exit"], heard);
    }

    /// <summary>
    /// At haste 500 the clip lasts a millisecond, yet hit and exit are both heard. Starting at 0.6
    /// is past the hit at 0.5, and haste 0 never reaches either.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 500, "hit exit")]
    [InlineData(0.6f, 1, "exit")]
    [InlineData(0.2f, 0, "")]
    public void Events_between_the_start_and_the_end_fire_once_at_any_speed(float from, float haste, string expected)
    {
        animator.SetFloat("Haste", haste);
        animator.Play("Attack", from);
        run.RunFor(1);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    /// <summary>
    /// The three clips sit at moods 0, 0.5 and 1. Mood 0.875 is three quarters of the way from
    /// shift 2 to shift 6, giving 5; mood 3 is held at the last clip.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 1)]
    [InlineData(0.875f, 5)]
    [InlineData(3, 6)]
    public void A_blend_mixes_its_two_nearest_clips_on_top_of_the_rest_pose(float mood, float shift)
    {
        animator.SetFloat("Mood", mood);
        run.Step(1);
        Assert.Equal(1 + shift, arm.LocalPosition.Y, 0.001f);
    }

    [Fact]
    public void The_copy_of_a_posed_model_keeps_the_true_rest_pose()
    {
        animator.Sample(animator.Graph.Find("Attack")!.Clips[0], 0.5f);
        Assert.Equal(45, arm.LocalEuler.X, 0.1f);

        // Copied while the arm is turned by 45 degrees. Had the copy taken that as its rest pose,
        // Idle would leave it turned.
        var copy = animator.Object.Instantiate();
        run.Step(1);
        Assert.Equal(0, copy.Descendant("Arm")!.LocalEuler.X, 0.1f);
    }

    [Fact]
    public void A_clip_player_raises_a_loops_event_every_round()
    {
        var tick = new MotionClip("Tick", 0.5f, loops: true).Event(0, _ => heard.Add("tick"));
        Scenes.Create("Clock").Add(new ClipPlayer { Clip = tick, PlayOnEnable = true });
        // Rounds start at 0, 0.5 and 1 second, hence three ticks.
        run.RunFor(1.25f);
        Assert.Equal(3, heard.Count);
    }

    [Fact]
    public void Playing_allocates_nothing()
    {
        animator.SetFloat("Mood", 0.3f);
        animator.Fire("Attack");
        run.RunFor(1);
        // The first attack was a warm-up for whatever allocates only once. Clear keeps the list's
        // capacity, so the next entries need no new array.
        heard.Clear();

        long before = GC.GetAllocatedBytesForCurrentThread();
        animator.Fire("Attack");
        run.RunFor(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static MotionClip Holding(float shift) => MotionClip.Loop("Hold", 1, _ => KeyPose.Rest.Move("Arm", 0, shift, 0));

    private sealed class Exits(List<string> heard) : StateBehaviour
    {
        public override void OnExit(Animator animator) => heard.Add("exit");
    }
}
