/*
 * Times a world of moving triggers and counts the bytes it allocates, both per step. Measure fills
 * the scene with Wanderer components, runs timed rounds and then one more for the allocations, and
 * uses the notices the wanderers count as proof that triggers really met.
 */
namespace ScrollArena.Workshop.Bench;

/// <summary>The engine alone: 200 triggers wander over a screen. Every step has one physics step, with all its notices.</summary>
sealed class Triggers() : Benchmark("triggers_200_us", "triggers_200_bytes")
{
    const int Objects = 200, Steps = 5000, Rounds = 9;
    const float PhysicsSeconds = 0.02f;

    static readonly Vector2 Field = new(1280, 720);

    public override double[] Measure()
    {
        var world = new World();
        // Stretches each step's scaled time to one physics step: with a real step of 1/60 s the
        // scale would be 1.2.
        Clock.Scale = PhysicsSeconds / Clock.RealDelta;
        for (int i = 0; i < Objects; i++)
        {
            var node = new Node("wanderer") { LocalPosition = new(Dice.Range(0, Field.X), Dice.Range(0, Field.Y)) };
            node.Add(new Wanderer(new(Dice.Range(-4f, 4f), Dice.Range(-4f, 4f))));
            node.Add(new Trigger { Size = new(32, 64) });
            Scene.Add(node);
        }

        void Round() => world.Run(Steps * Clock.RealDelta);
        double seconds = Median(Enumerable.Range(0, Rounds).Select(_ => Seconds(Round)));
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        // This round comes after the timed ones, so that first-use allocations are mostly over.
        // Only this thread's bytes are counted.
        Round();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        if (Scene.All<Wanderer>().Any(wanderer => wanderer.Notices == 0)) throw new InvalidOperationException("No notices came.");
        return [seconds / Steps * 1e6, (double)allocated / Steps];
    }

    sealed class Wanderer(Vector2 velocity) : Component
    {
        public long Notices { get; private set; }

        protected override void Step()
        {
            var at = Node.LocalPosition += velocity;
            // The position is not clamped: at 1278 with velocity 4 it reaches 1282, turns, and is
            // back at 1278 a step later.
            if (at.X < 0 || at.X > Field.X) velocity.X = -velocity.X;
            if (at.Y < 0 || at.Y > Field.Y) velocity.Y = -velocity.Y;
        }

        protected override void OnTriggerEnter(Trigger other) => Notices++;

        protected override void OnTriggerStay(Trigger other) => Notices++;

        protected override void OnTriggerExit(Trigger other) => Notices++;
    }
}
