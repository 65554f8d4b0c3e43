/*
 * Checks which triggers notice each other, when, and in what order. Place makes a named trigger,
 * and a Listener on the same node writes down its start and the notices it gets. The constructor
 * sets the time scale so that one step is one physics step, which lets the tests count notices by
 * steps. The last test compares the engine's result with a plain check of pairs over random
 * layouts.
 */
namespace ScrollArena.Tests.Engine;

public class TriggerTests : EngineTest
{
    // Each step is then exactly one physics step.
    public TriggerTests() => Clock.Scale = Clock.PhysicsDelta / Clock.RealDelta;

    [Fact]
    public void AnOverlapEntersStaysAndExitsHoweverItBeginsAndEnds()
    {
        Place("sensor", default).Node.Add(new Listener(Heard));
        // The triggers meet at a distance of 0.9 and not at 1.1, as boxes one unit wide do when
        // their half sizes add up to 1.
        var box = Place("box", new(0.9f, 0.9f));
        Step(2);
        box.Node.Y = 1.1f;
        Step(2);
        AssertHeard("start enter:box stay:box exit:box");

        box.Node.Y = 0;
        Step();
        // Switching off and on between two steps still ends the contact, so an exit and a new
        // enter are heard instead of a stay.
        box.Enabled = false;
        box.Enabled = true;
        Step();
        // The node lives until the end of the next step, so one more stay comes before the exit.
        box.Node.Destroy();
        Step(3);
        AssertHeard("enter:box exit:box enter:box stay:box exit:box");
    }

    [Fact]
    public void AnObjectMadeInAPhysicsStepStartsBeforeItsFirstNotice()
    {
        Place("foe", default);
        // The box is made in the middle of the physics step and already overlaps foe, so its start
        // must be fitted in before the notice of that same step.
        Add(new() { Physics = () => Place("box", default).Node.Add(new Listener(Heard)) });
        Step();
        AssertHeard("start enter:foe");
    }

    [Fact]
    public void ContactsAreHeardInTheOrderTheirTriggersWereMadeWhetherTheyEnterStayOrExit()
    {
        Place("sensor", default).Node.Add(new Listener(Heard));
        // The bodies with even numbers begin on the sensor, the odd ones 5 units away.
        var bodies = Enumerable.Range(1, 5).Select(i => Place($"b{i}", new(0, i % 2 == 0 ? 0 : 5))).ToList();
        Step();
        AssertHeard("start enter:b2 enter:b4");

        foreach (var body in bodies) body.Node.Y = 0;
        Step();
        AssertHeard("enter:b1 stay:b2 enter:b3 stay:b4 enter:b5");

        bodies[1].Node.Y = bodies[3].Node.Y = 5;
        Step();
        // Exits come ahead of the stays, and each of the two groups keeps the order of creation.
        AssertHeard("exit:b2 exit:b4 stay:b1 stay:b3 stay:b5");
    }

    [Fact]
    public void TwoTriggersOneOfWhichIgnoresTheOthersGroupNeverMeetUntilItStopsIgnoringIt()
    {
        var sensor = Place("sensor", default);
        sensor.Node.Add(new Listener(Heard));
        var (ally, foe) = (Place("ally", default), Place("foe", default));
        (ally.Group, foe.Group, sensor.IgnoredGroups) = (1, 2, 1u << 1);
        Step(2);
        // The mask has one bit per group: 1u << 1 shuts out group 1, the ally, and lets group 2
        // through. Below, foe ignores the sensor's group 0 instead, which shows that ignoring by
        // either side is enough.
        AssertHeard("start enter:foe stay:foe");

        (sensor.IgnoredGroups, foe.IgnoredGroups) = (0, 1u << 0);
        Step(2);
        AssertHeard("exit:foe enter:ally stay:ally");
    }

    [Fact]
    public void TheSweepFindsWhatComparingEveryPairFinds()
    {
        var triggers = Enumerable.Range(0, 60).Select(i => Place($"{i}", default)).ToList();
        var listeners = triggers.Take(40).Select(trigger => trigger.Node.Add(new Listener(Heard))).ToList();
        for (int round = 0; round < 20; round++)
        {
            foreach (var trigger in triggers)
            {
                (trigger.Size, trigger.Offset) = (Roll(3) + Vector2.One, Roll(1));
                (trigger.Node.Position, trigger.Node.Turned, trigger.Node.Scale) = (Roll(12), Dice.Range(0, 2) == 0, Roll(3) - Vector2.One);
                (trigger.Group, trigger.IgnoredGroups) = (Dice.Range(0, 3), Dice.Range(0, 4) == 0 ? 1u << Dice.Range(0, 3) : 0);
            }

            Step();
            // Zip stops at the 40 listeners, but the triggers without one still count among the
            // others they may touch.
            foreach (var (own, listener) in triggers.Zip(listeners))
                Assert.Equal(triggers.Where(other => other != own && Overlap(own, other) && !Ignore(own, other)).ToHashSet(), listener.Touching);
        }

        // Equal sets alone would not show a repeated enter or an exit without an enter, so the
        // words for these are looked for too.
        Assert.DoesNotContain(Heard, notice => notice.StartsWith("twice") || notice.StartsWith("stray"));

        static Vector2 Roll(float most) => new(Dice.Range(0, most), Dice.Range(0, most));

        static bool Ignore(Trigger a, Trigger b) => ((a.IgnoredGroups >> b.Group | b.IgnoredGroups >> a.Group) & 1) != 0;

        // Boxes whose edges just touch count as overlapping.
        static bool Overlap(Trigger a, Trigger b) => Vector2.LessThanOrEqualAll(Vector2.Abs(a.Centre - b.Centre), a.Extents + b.Extents);
    }

    static Trigger Place(string name, Vector2 at) => Scene.Add(new Node(name) { LocalPosition = at }).Add<Trigger>();

    sealed class Listener(List<string> heard) : Component
    {
        /// <summary>
        /// Holds the contacts that have entered and not yet exited; Add and Remove return false
        /// when a notice doesn't fit that state.
        /// </summary>
        public HashSet<Trigger> Touching { get; } = [];

        protected override void OnStart() => heard.Add("start");

        protected override void OnTriggerEnter(Trigger other) =>
            heard.Add($"{(Touching.Add(other) ? "enter" : "twice")}:{other.Node.Name}");

        protected override void OnTriggerStay(Trigger other) => heard.Add($"stay:{other.Node.Name}");

        protected override void OnTriggerExit(Trigger other) =>
            heard.Add($"{(Touching.Remove(other) ? "exit" : "stray")}:{other.Node.Name}");
    }
}
