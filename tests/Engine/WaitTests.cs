/*
 * Checks three ways of waiting: iterator sequences owned by a script, scaled against real time,
 * and awaited delays. The tests write the step count or a word when a wait is over, so timing can
 * be read in steps, of which 6 make 0.1 seconds.
 */
namespace ScrollArena.Tests.Engine;

public class WaitTests : EngineTest
{
    [Fact]
    public void ASequenceRunsToItsFirstWaitAtOnceAndThenOnTime()
    {
        Add().StartSequence(Sequence());
        AssertHeard("0");
        Step(6);
        Clock.Scale = 0;
        Step(60);
        // The real wait goes on at scale 0 and ends at step 12, and the next step follows at 13.
        // The last wait counts scaled time, which stands still, so the closing word isn't heard.
        AssertHeard("6 12 13");

        IEnumerator<Wait> Sequence()
        {
            foreach (var wait in new[] { Wait.Seconds(0.1f), Wait.RealSeconds(0.1f), Wait.NextStep, Wait.Seconds(0.01f) })
            {
                Heard.Add($"{World.StepCount}");
                yield return wait;
            }

            Heard.Add("not while paused");
        }
    }

    [Theory]
    [InlineData("destroy", false)]
    [InlineData("remove", false)]
    [InlineData("reuse", false)]
    [InlineData("stop", false)]
    [InlineData("reuse", true)]
    [InlineData("stop", true)]
    public void ASequenceEndsWithItsOwner(string how, bool fromWithin)
    {
        var owner = Add();
        owner.StartSequence(Sequence());
        if (!fromWithin) End();
        // 30 steps are well beyond the 12 that both waits need, so a surviving sequence would have
        // said "late".
        Step(30);
        AssertHeard("");

        void End()
        {
            if (how == "destroy") owner.Node.Destroy();
            if (how == "remove") owner.Remove();
            if (how == "stop") owner.StopSequences();
            // Only "reuse" switches the node off here; for the other cases both assignments leave
            // it active.
            owner.Node.Active = how != "reuse";
            owner.Node.Active = true;
        }

        IEnumerator<Wait> Sequence()
        {
            yield return Wait.Seconds(0.1f);
            // The sequence ends its owner while it is itself running, so it still reaches the next
            // yield but must not be resumed from there.
            if (fromWithin) End();
            yield return Wait.Seconds(0.1f);
            Heard.Add("late");
        }
    }

    [Fact]
    public void AnAwaitedDelayResumesWithinAStepAndEndsWithItsScene()
    {
        int thread = Environment.CurrentManagedThreadId;
        World.AddScene("next", () => { });
        Clock.Scale = 0;
        _ = Count();
        Step(20);
        World.LoadScene("next");
        // A routine that outlived its scene would be heard again at steps 24, 30 and 36.
        Step(20);
        AssertHeard("6 12 18");

        async Routine Count()
        {
            while (true)
            {
                await Clock.Delay(0.1f);
                Assert.Equal(thread, Environment.CurrentManagedThreadId);
                Heard.Add($"{World.StepCount}");
            }
        }
    }
}
