/*
 * Checks the clock, the phases of a step, the dice and the keys. Scripts record what they see in
 * their callbacks while the world is stepped or run for a span of seconds. Clock, Dice and Input
 * are reached statically and answer for the current world, so the dice test switches worlds before
 * each roll.
 */
namespace ScrollArena.Tests.Engine;

public class TimeTests : EngineTest
{
    [Theory]
    [InlineData(1, 500)]
    [InlineData(0.1f, 50)]
    [InlineData(3, 1500)]
    [InlineData(0, 0)]
    public void ScaleChangesScaledTimeAndPhysicsButNotStepsOrRealTime(float scale, int physicsSteps)
    {
        List<float> frames = [], physics = [];
        // Inside the physics callback Clock.Delta is the fixed physics step of 0.02, whatever the
        // scale. Ten seconds at scale 3 are 30 scaled seconds, hence 1500 physics steps.
        Add(new() { Stepping = () => frames.Add(Clock.Delta), Physics = () => physics.Add(Clock.Delta) });
        Clock.Scale = scale;
        World.Run(10);

        Assert.Equal(Enumerable.Repeat(Clock.RealDelta * scale, 600), frames);
        Assert.Equal(Enumerable.Repeat(0.02f, physicsSteps), physics);
        Assert.Equal(10, Clock.RealNow, 1e-3);
        Assert.Equal(10 * scale, Clock.Now, 1e-3);
    }

    [Fact]
    public void AStepRunsItsPhasesInOrder()
    {
        World.AddScene("next", Say("scene"));
        var old = Add();
        // Lets old start first, so that only the newcomer's start is heard in the step under test.
        Step();
        (old.Input, old.Physics, old.Stepping, old.Destroyed) = (Say("input"), Say("physics"), Say("step1"), Say("removal"));
        Scene.Load("next");
        // Both the load and the destruction wait, so old still goes through its phases and the
        // scene changes last.
        old.Node.Destroy();
        old.After(0, Say("wait"));
        old.Node.Add(new Animator([new Clip("clip", 30, 10).Call<Script>(0, _ => Heard.Add("event"))]));
        Add(new() { Starting = Say("start"), Stepping = Say("step2") });
        Step();
        AssertHeard("input start physics step1 step2 wait event removal scene");
    }

    [Fact]
    public void OneSeedGivesOneSeriesWhateverOtherWorldsRoll()
    {
        World first = new(7), twin = new(7), other = new(8);
        var rolls = Enumerable.Range(0, 20).Select(_ => (First: Roll(first), Other: Roll(other), Twin: Roll(twin))).ToList();
        Assert.All(rolls, roll => Assert.Equal(roll.First, roll.Twin));
        Assert.Contains(rolls, roll => roll.First != roll.Other);

        static int Roll(World world)
        {
            // Dice draws from the current world, so each roll must select its own first.
            world.MakeCurrent();
            return Dice.Range(0, 1000);
        }
    }

    [Fact]
    public void AKeyTappedBetweenStepsIsHeldForOneStep()
    {
        Add(new() { Stepping = () => Heard.Add($"{Input.IsHeld(Key.J)}/{Input.WasPressed(Key.J)}") });
        // The tap is over before the step begins, yet must be seen by it.
        World.Input.Tap(Key.J);
        Step(2);
        AssertHeard("True/True False/False");

        World.Input.Press(Key.J);
        Step(2);
        World.Input.ReleaseAll();
        Step();
        AssertHeard("True/True True/False False/False");
    }
}
