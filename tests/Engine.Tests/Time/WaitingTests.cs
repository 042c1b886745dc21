/*
 * Checks how routines, timers and tasks wait and on which thread or frame they go on. Most tests
 * start a Repeat routine on the shared host and count its passes: the first pass runs inside
 * StartRoutine, later ones as the run moves time on.
 */
namespace Wendlow.Engine.Tests;

public sealed class WaitingTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in order, so the engine is up before the host is created in its
    /// scene.
    /// </summary>
    private readonly EngineRun run = new();
    private readonly Host host = Scenes.Create("host").Add(new Host());
    private int passes;

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_loop_of_nested_waits_that_end_at_once_makes_one_pass_a_frame_even_at_time_scale_zero()
    {
        Clock.Scale = 0f;
        // Each pass yields a fresh, empty enumerator. Were such a wait to continue at once, the
        // endless loop would never leave the frame; instead it gives one pass at the start and one
        // in each of three frames.
        host.StartRoutine(Repeat(() => Array.Empty<object>().GetEnumerator()));
        Assert.Equal(1, passes);

        run.Step(3);

        Assert.Equal(4, passes);
    }

    [Fact]
    public void Routines_share_a_wait_and_each_waits_its_full_length()
    {
        Wait second = Wait.Seconds(1f);
        host.StartRoutine(Repeat(() => second));
        run.RunFor(0.5f);
        host.StartRoutine(Repeat(() => second));

        // The first routine started at 0 and resumes at 1 second, the second started at 0.5 and
        // resumes at 1.5. The shared Wait must therefore not hold the start time of either.
        run.RunFor(0.5f);
        Assert.Equal(3, passes);
        run.RunFor(0.5f);
        Assert.Equal(4, passes);
    }

    [Fact]
    public void A_second_has_fifty_steps_in_which_frame_time_is_the_step()
    {
        host.StartRoutine(Repeat(() =>
        {
            // Pass 1 runs from StartRoutine, outside a step, and sees the frame's length. The
            // other fifty run inside steps, which makes 51.
            Assert.Equal(passes == 1 ? Clock.FrameLength : Clock.StepLength, Clock.Delta);
            return Wait.Step;
        }));

        run.RunFor(1f);

        Assert.Equal(51, passes);
    }

    [Fact]
    public void Deactivation_ends_routines_for_good_but_not_timers()
    {
        host.StartRoutine(Repeat(() => null));
        host.Object.Active = false;
        host.After(0.1f, host.Ring);
        host.After(0.2f, host.Ring);
        run.RunFor(0.3f);
        host.Object.Active = true;
        host.Every(0.1f, 0.1f, host.Ring);
        // This is a new delegate, but delegates with the same target and method are equal, so the
        // repeating timer is found.
        host.CancelTimers(host.Ring);
        run.RunFor(0.3f);

        // The only pass is the one from StartRoutine, and the two rings come from the timers set
        // while the host was inactive.
        Assert.Equal((1, 2), (passes, host.Rings));
    }

    [Fact]
    public void A_task_comes_back_from_a_worker_inside_a_frame()
    {
        int? resumedOn = null;
        MainThread.Post(() => Work().Forget());

        while (resumedOn is null)
            run.Step();

        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);

        async Task Work()
        {
            await Tasks.Delay(0.1f);
            // The sleep makes it likely that the task is unfinished when awaited; a finished one
            // would go on without changing threads.
            await Task.Run(() => Thread.Sleep(5));
            resumedOn = Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void A_routine_reads_the_outcome_of_a_task_it_waited_for_and_a_running_one_is_refused_not_waited_on()
    {
        var answer = new TaskCompletionSource<int>();
        int? read = null;
        host.StartRoutine(Read());

        Assert.Throws<InvalidOperationException>(() => answer.Task.Outcome());
        run.Step(2);
        answer.SetResult(7);
        run.Step(2);

        Assert.Equal(7, read);
        // Assert.Throws wants the exact type, so Outcome has to rethrow the task's own exception
        // and not an AggregateException.
        Assert.Throws<TimeoutException>(() => Task.FromException<int>(new TimeoutException()).Outcome());

        IEnumerator Read()
        {
            yield return answer.Task;
            read = answer.Task.Outcome();
        }
    }

    /// <summary>
    /// Counts before asking for the wait, so the delegate already sees the number of its own pass.
    /// The delegate is called again on every pass.
    /// </summary>
    private IEnumerator Repeat(Func<object?> wait)
    {
        while (true)
        {
            passes++;
            yield return wait();
        }
    }

    private sealed class Host : Component
    {
        public int Rings { get; private set; }

        public void Ring() => Rings++;
    }
}
