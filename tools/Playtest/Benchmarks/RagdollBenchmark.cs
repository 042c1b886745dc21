/*
 * Steps one hundred ragdolls through the whole game and, right after, their counterparts in a
 * BareRagdolls world, and reports the median time of each. Taking turns within one loop spreads
 * disturbances of the machine over both figures. The first 400 steps are run but cut from the
 * lists.
 */
namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>What the engine adds to the solver's own work: the same tumbling ragdolls in both, stepped turn about.</summary>
internal static class RagdollBenchmark
{
    private const int Count = 100;
    private const int WarmUpSteps = 400;
    private const int TimedSteps = 400;
    private const int StepsPerToss = 50;

    [Benchmark]
    private static void Ragdolls(Figures figures)
    {
        using TestGame game = Tour.EmptyScene();
        BoxCollider floor = Dummy.Floor();
        List<RagdollSwitcher> ragdolls = [.. Enumerable.Range(0, Count).Select(i => Dummy.Spawn(new Vector3(i % 10 * 4f, 0.1f, i / 10 * 4f)).Ragdoll)];
        using var bare = new BareRagdolls(floor, ragdolls);
        game.Step();
        ragdolls.ForEach(ragdoll => ragdoll.Switch(RagdollState.Ragdoll));

        List<double> throughEngine = [], inBareWorld = [];
        for (int step = 0; step < WarmUpSteps + TimedSteps; step++)
        {
            for (int i = 0; i < Count; i++)
            {
                // The tosses are staggered: at step 0 ragdolls 0 and 50 are thrown, at step 1
                // numbers 49 and 99.
                if ((step + i) % StepsPerToss == 0)
                    Toss(ragdolls[i], bare);
            }

            double frame = 0;
            // Frames that advance no physics step are repeated, and the last one, which did, gives
            // the time.
            for (long before = Clock.StepCount; Clock.StepCount == before;)
                frame = Figures.Milliseconds(() => game.Step());
            throughEngine.Add(frame);
            inBareWorld.Add(Figures.Milliseconds(bare.Step));
        }

        figures.Add("ragdolls100_engine_ms", Figures.Percentile(throughEngine[WarmUpSteps..], 0.5));
        figures.Add("ragdolls100_bare_ms", Figures.Percentile(inBareWorld[WarmUpSteps..], 0.5));
    }

    private static void Toss(RagdollSwitcher ragdoll, BareRagdolls bare)
    {
        foreach (RigidBody bone in ragdoll.Bones)
        {
            bone.Velocity = Vector3.Up * 3f + Dice.InSphere * 3f;
            bare.SetVelocity(bone, bone.Velocity);
        }
    }
}
