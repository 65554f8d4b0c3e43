/*
 * Tests how an Animator plays clips: their timing, events, jumps and tracks, and lists borrowed
 * from another animator. Animate builds a node with a renderer, a Receiver and the animator, whose
 * first clip starts by itself. Step moves time on by sixtieths of a second, the Receiver adds each
 * event to Heard as clip:value, and AssertHeard compares what has come in since the last check. A
 * test may set react to play or stop clips from inside an event.
 */
namespace ScrollArena.Tests.Engine;

public class ClipTests : EngineTest
{
    static readonly Picture Pose = Picture.From((_, _) => { });

    Action<int>? react;

    [Fact]
    public void ClipsKeepTheirOwnRateAndLoopHoldOrPassOn()
    {
        var animator = Animate(
            new Clip("loop", 30, 5).Loops().Event(0, 1).Event(5, 2), new Clip("once", 10, 2).Event(2, 3),
            new Clip("lead", 60, 3).Event(3, 4).Then("once"));
        // Twenty steps are ten frames at rate 30, two rounds of five. The end frame and frame 0 of
        // the next round fall together, and both raise their events.
        Step(20);
        AssertHeard("loop:1 loop:2 loop:1 loop:2 loop:1");

        animator.Play("lead");
        // The lead takes 3 steps and frame 2 of a clip at rate 10 takes 12 more, so the next event
        // is due on step 15, one after these.
        Step(14);
        AssertHeard("lead:4");
        Step();
        AssertHeard("once:3");
        Step(60);
        AssertHeard("");
        Assert.Equal(("once", 1), (animator.ClipName, animator.Progress));
    }

    [Fact]
    public void AnEventThatWouldComeAfterTheClipClosesIsRefusedUnlessAJumpResumesThere()
    {
        static Clip Closing(Clip clip, float frame) => clip.Call<Animator>(frame, _ => { }, ClipEvent.Closing);

        // In either order of writing, and on the closing frame once the closing is written.
        Assert.Throws<ArgumentOutOfRangeException>(() => Closing(new Clip("a", 30, 20), 10).Event(12, 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => Closing(new Clip("b", 30, 20).Event(12, 1), 10));
        Assert.Throws<ArgumentOutOfRangeException>(() => Closing(new Clip("c", 30, 20), 10).Event(10, 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => new Clip("d", 30, 20).Event(21, 1));

        // What is written before the closing on its frame is still raised, as is all that a jump resumes, up to the next closing.
        var resumed = Closing(Closing(new Clip("e", 30, 20).Event(10, 1), 10).Resumes(14).Event(14, 2).Event(16, 3), 18);
        Assert.Equal([10, 10, 14, 16, 18], resumed.Events.Select(raised => raised.Frame));
        Assert.Throws<ArgumentOutOfRangeException>(() => resumed.Event(19, 4));
        // A resume frame that lies before the closing does not excuse what comes after it: with 14
        // and 16, an event at 15 is allowed and one at 17 is refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => Closing(new Clip("f", 30, 20).Resumes(14), 16).Event(15, 1).Event(17, 2));
    }

    [Fact]
    public void PlayingShowsAtOnceContinuesOrRestartsAndReactivationResets()
    {
        var animator = Animate(new Clip("idle", 60, 10), new Clip("cut", 60, 10, Pose).Event(0, 0).Event(2, 2).Event(5, 5));
        animator.Play("cut");
        Assert.Same(Pose, animator.Node.Get<SpriteRenderer>()!.Sprite.Picture);
        AssertHeard("");
        Step();
        // The clip is already playing and no frame is given, so it goes on; a restart would raise
        // cut:0 twice.
        animator.Play("cut");
        Step();
        AssertHeard("cut:0 cut:2");

        animator.Play("cut", 0);
        // Replaces the jump to 0 before any step is taken, so the events on frames 0 and 2 are not
        // raised.
        animator.Play("cut", 5);
        Step(3);
        AssertHeard("cut:5");

        animator.Speed = 0;
        animator.Node.Active = false;
        animator.Node.Active = true;
        Assert.Equal(("idle", 0, 1), (animator.ClipName, animator.Frame, animator.Speed));
    }

    [Fact]
    public void AClipPlayedFromAnEarlierCreationHookIsKept()
    {
        var root = new Node("root");
        var animator = root.AddChild("body").Add(new Animator([new Clip("idle", 60, 10), new Clip("entry", 60, 10, Pose)]));
        var renderer = animator.Node.Add<SpriteRenderer>();
        // Runs before the body's animator is created, which must then not start its first clip
        // over this one.
        root.Add(new Script { Created = () => animator.Play("entry", 4) });
        Scene.Add(root);
        Assert.Equal(("entry", new Sprite(Pose, 4)), (animator.ClipName, renderer.Sprite));
    }

    [Fact]
    public void AJumpInsideAnEventDropsTheRestAndAStopDefersIt()
    {
        // Rate 600 is ten frames a step, so these events all fall due within one step. Event 1
        // leaves for b and drops a:2 and a:3; event 4 stops b on frame 0, which holds back b:5
        // until the speed is 1 again.
        var animator = Animate(
            new Clip("a", 600, 100).Event(1, 1).Event(1, 2).Event(3, 3), new Clip("b", 600, 100).Event(0, 4).Event(1, 5));
        react = value =>
        {
            if (value == 1) animator.Play("b");
            if (value == 4) animator.Speed = 0;
        };
        Step(5);
        AssertHeard("a:1 b:4");
        animator.Speed = 1;
        Step();
        AssertHeard("b:5");
    }

    [Fact]
    public void AClipJumpsWithinItselfFromItsOwnEventAndNeverRaisesWhatItSkips()
    {
        // A held branch skips ahead past the tap branch; a replay goes back over what has been raised already.
        var animator = Animate(new Clip("swap", 60, 200).Event(1, 1).Event(60, 60).Event(150, 150).Event(151, -1).Event(160, 2));
        int replays = 0;
        react = value =>
        {
            if (value == 1) animator.Play("swap", 150);
            // Goes back the first time only; without the count the clip would go round for as long
            // as it is stepped.
            if (value == 2 && replays++ == 0) animator.Play("swap", 0);
        };
        Step(40);
        AssertHeard("swap:1 swap:150 swap:-1 swap:2 swap:1 swap:150 swap:-1 swap:2");
    }

    [Fact]
    public void TracksFollowTheFrameAndLetGoWhenTheClipIsLeft()
    {
        var animator = Animate(
            new Clip("idle", 60, 10), new Clip("cut", 60, 10).Shows("blade", 2, 8).Animate((node, frame) => node.X = frame));
        var blade = animator.Node.AddChild("blade");
        animator.Play("cut");
        Assert.False(blade.Active);
        Step(3);
        Assert.True(blade.Active);
        Assert.Equal(3, animator.Node.X, 1e-3);
        // Frame 3 is still inside the blade's span of 2 to 8, so it is leaving the clip that hides
        // the blade.
        animator.Play("idle");
        Assert.False(blade.Active);
    }

    [Fact]
    public void BorrowedClipsShowButFindNoReceiver()
    {
        var owner = Animate(new Clip("idle", 60, 10, Pose).Event(1, 1).Call<Receiver>(2, _ => Heard.Add("call")));
        // With the owner stopped, anything heard in the next steps could come only from the
        // portrait.
        owner.Speed = 0;
        var portrait = Scene.Add("portrait").Add<SpriteRenderer>();
        portrait.Node.Add(new Animator()).Clips = owner.Clips;
        Step(5);
        AssertHeard("");
        Assert.Same(Pose, portrait.Sprite.Picture);

        owner.Speed = 1;
        Step(5);
        AssertHeard("idle:1 call");
    }

    [Fact]
    public void UnknownNamesChangeNothingAndAreRecorded()
    {
        var animator = Animate(new Clip("idle", 60, 10));
        animator.Play("no clip");
        Assert.Null(Resources.Load<Template>("no template"));
        Assert.Equal("idle", animator.ClipName);
        Assert.Equal(["no clip", "no template"], World.Missing.Select(missing => missing.Name).Order());
    }

    Animator Animate(params Clip[] clips)
    {
        var node = Scene.Add("puppet");
        node.Add<SpriteRenderer>();
        node.Add(new Receiver(this));
        return node.Add(new Animator([.. clips]));
    }

    sealed class Receiver(ClipTests test) : Component, IFrameScript
    {
        string clip = "";

        public void OnClipRaising(string clipName) => clip = clipName;

        public void OnClipEvent(int value)
        {
            // Noted before react runs, so an event that causes a jump stands ahead of the events
            // the jump brings.
            test.Heard.Add($"{clip}:{value}");
            test.react?.Invoke(value);
        }
    }
}
