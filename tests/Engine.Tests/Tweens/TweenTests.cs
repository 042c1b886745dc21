/*
 * Checks the timing and end values of tweens: steps in sequence, killing, and the shapes of jump,
 * path and punch. The tests run the clock to chosen moments and compare the values there;
 * callbacks record completion, or fail the test where completion must not happen.
 */
namespace Wendlow.Engine.Tests;

public class TweenTests
{
    [Fact]
    public void A_sequence_plays_its_steps_in_turn_each_from_where_the_last_ended()
    {
        using var run = new EngineRun();
        SceneObject box = Scenes.Create("Box");
        List<string> calls = [];
        // The rise and the joined scale, 0.25 out and 0.25 back, both end at 0.5 seconds, where
        // the call sees 4 and 1. The pause lasts until 1 and the negative one adds nothing, so the
        // fall takes from 1 to 2 and is halfway at 1.5.
        Tween.Sequence()
            .Append(box.TweenLocalY(4f, 0.5f)).Join(box.TweenScale(2f, 0.25f).Yoyo())
            .Call(() => calls.Add($"top {box.LocalPosition.Y} {box.LocalScale.X}"))
            .Pause(0.5f).Pause(-3f)
            .Append(box.TweenLocalY(0f, 1f).Eased(Ease.Linear))
            .Then(() => calls.Add("done"));

        run.RunFor(1.5f);
        Assert.Equal(2f, box.LocalPosition.Y, 0.01f);
        run.RunFor(0.5f);
        Assert.Equal(0f, box.LocalPosition.Y);
        run.RunFor(1f);
        Assert.Equal(["top 4 1", "done"], calls);
    }

    [Fact]
    public void Killed_tweens_and_those_of_destroyed_targets_never_complete()
    {
        using var run = new EngineRun();
        SceneObject kept = Scenes.Create("Kept");
        SceneObject doomed = Scenes.Create("Doomed");
        Tween move = kept.TweenPosition(Vector3.Up, 1f).Eased(Ease.Linear).Then(() => Assert.Fail());
        doomed.TweenScale(0f, 1f).Then(() => Assert.Fail());
        // The first step is over by 0.1 seconds, so the target dies during the pause, and the
        // sequence must still not complete.
        Tween.Sequence().Append(doomed.TweenLocalY(1f, 0.1f)).Pause(1f).Then(() => Assert.Fail());

        run.RunFor(0.5f);
        move.Kill();
        doomed.Destroy();
        run.RunFor(1f);

        Assert.Equal(0.5f, kept.Position.Y, 0.01f);
    }

    [Fact]
    public void No_duration_shows_at_once_and_a_jump_a_path_and_a_punch_end_where_they_should()
    {
        using var run = new EngineRun();
        SceneObject box = Scenes.Create("Box");
        SceneObject walker = Scenes.Create("Walker");
        box.TweenPosition(Vector3.Right, 0f);
        // No frame has run, so a tween of zero length has to set its value inside the call.
        Assert.Equal(Vector3.Right, box.Position);

        box.TweenJump(Vector3.Right * 5f, height: 7f, jumps: 1, 1f);
        box.TweenPunch(Vector3.One, 1f);
        walker.TweenLocalPath([new(1f, 0f, 0f), new(1f, 0f, 3f)], 1f).Eased(Ease.Linear);
        run.RunFor(0.5f);
        Assert.Equal(7f, box.Position.Y, 0.01f);
        // The path is 1 long to its first point and 3 more to its second. Halfway is 2 along, at z
        // = 1, so progress goes by length and not by number of points.
        Assert.Equal(1f, walker.Position.Z, 0.01f);
        run.RunFor(0.5f);
        Assert.Equal((Vector3.Right * 5f, Vector3.One, new Vector3(1f, 0f, 3f)), (box.Position, box.LocalScale, walker.Position));
    }
}
