/*
 * Checks how nodes and components are created, found, copied, placed and taken away while a world
 * is stepped. A test builds scripts through the inherited helpers, lets their callbacks write
 * words into Heard, steps the world and compares the words in order. A check empties the record,
 * so the next one sees only what came after it. xUnit makes a new instance for each test case,
 * which gives it a new world and an empty record.
 */
namespace ScrollArena.Tests.Engine;

public class ObjectTests : EngineTest
{
    [Fact]
    public void ASpawnerSetsFieldsBetweenCreationAndStart()
    {
        var template = new Template("火球", root => root.Add(new Script { Created = Say("create"), Stepping = Say("step") }));
        var instance = template.Instantiate(new(3, 4));
        AssertHeard("create");
        // Creation has already run inside Instantiate, but the start waits for the next step, so a
        // callback set here is still in time.
        instance.Get<Script>()!.Starting = Say("start");
        Step(2);
        AssertHeard("start step step");
        Assert.Equal(("火球(Clone)", new Vector2(3, 4)), (instance.Name, instance.Position));
    }

    [Fact]
    public void SearchesIncludeTheObjectItselfAndComeInCreationOrder()
    {
        var (first, hidden, last) = (Add(), Add(), Add());
        // This makes the older script a child of the younger, so finding last below shows that an
        // object is searched before its children.
        first.Node.SetParent(last.Node);
        hidden.Node.Active = false;
        Assert.Same(last, last.Node.GetInChildren<Script>());
        Assert.Equal([first, last], Scene.All<Script>());

        // Switched on again, hidden returns to its old place between first and last, not to the
        // end of the list.
        hidden.Node.Active = true;
        var later = Add();
        Assert.Equal([first, hidden, last, later], Scene.All<Script>());
    }

    [Fact]
    public void DestructionAndRemovalWaitForTheEndOfTheStep()
    {
        var parent = Add();
        var child = parent.Node.AddChild("child", new(1, 2)).Add(new Script { Stepping = Say("child"), Destroyed = Say("gone") });
        var passing = Add(new() { Stepping = Say("passing") });
        parent.Stepping = () =>
        {
            parent.Node.Destroy();
            // The repeated call must not double the removal: "gone" is heard once.
            parent.Node.Destroy();
            passing.Remove();
            Assert.True(child.Exists());
        };
        // In the first step child and passing still take their turns after the parent's calls, and
        // removal follows. The second step adds no word.
        Step(2);

        AssertHeard("child passing gone");
        Assert.False(child.Exists() || child.Node.Exists() || passing.Exists());
        Assert.Equal(new(1, 2), child.Node.Position);
        // Remove takes away the component alone, so its node stays in the scene.
        Assert.True(passing.Node.Exists());
        Assert.Empty(Scene.All<Script>());
    }

    [Theory]
    [InlineData(10)]
    [InlineData(300)]
    public void WhatIsGoneIsNeitherFoundNorSteppedHoweverManyGoAtOnce(int count)
    {
        var crowd = Enumerable.Range(0, count).Select(i => Add(new() { Stepping = i % 50 == 0 ? Say($"{i}") : null })).ToList();
        // Multiples of 50 are even, so the speaking scripts are among those destroyed here. They
        // still step once, because removal waits for the end of the step: 0 50 100 150 200 250 out
        // of 300, and just 0 out of 10.
        for (int i = 0; i < count; i += 2) crowd[i].Node.Destroy();
        crowd[1].Remove();
        Step(1);

        AssertHeard(string.Join(" ", Enumerable.Range(0, count).Where(i => i % 50 == 0).Select(i => $"{i}")));
        Step(1);
        AssertHeard("");
        Assert.Equal(crowd.Where((_, i) => i % 2 == 1 && i != 1), Scene.All<Script>());
    }

    [Fact]
    public void EachStepCallsWhatRunsWhenItsTurnComesInCreationOrder()
    {
        var crowd = Enumerable.Range(0, 200).Select(i => Add(new() { Stepping = Say($"{i}") })).ToList();
        Step();
        Heard.Clear();
        foreach (var script in crowd.Where((_, i) => i is not (5 or 100 or 150))) script.Node.Active = false;
        crowd[100].Stepping = () =>
        {
            Heard.Add("100");
            // The turn of 3 has passed when 100 runs, so it first steps in the next step, while
            // 120 and 199 are still to come and step in this one. 150 is switched off before its
            // turn and is skipped.
            crowd[3].Node.Active = crowd[120].Node.Active = crowd[199].Node.Active = true;
            crowd[150].Node.Active = false;
            // Replaced so that later steps don't switch 150 off again.
            crowd[100].Stepping = Say("100");
        };
        Step();
        AssertHeard("5 100 120 199");

        // Many go at once, and those left keep their order.
        foreach (var script in crowd.Skip(6).Take(90)) script.Node.Destroy();
        crowd[150].Node.Active = true;
        Step(2);
        AssertHeard("3 5 100 120 150 199 3 5 100 120 150 199");
    }

    [Fact]
    public void ACopyPointsAtItsOwnPartsAndSharesNoCollection()
    {
        Node original = Scene.Add("original"), outside = Scene.Add("outside"), hand = original.AddChild("hand");
        // hand lies inside the copied tree and outside does not, so the copy must refer to its own
        // hand but to the same outside.
        original.Add(new Holder { Part = hand, Parts = [hand, outside], Count = 5, Struck = [outside], Marks = { ["a"] = hand } });

        var copy = original.Clone();
        var holder = copy.Get<Holder>()!;
        Assert.Equal(5, holder.Count);
        Assert.Same(copy.Children[0], holder.Part);
        Assert.Equal([copy.Children[0], outside], holder.Parts);
        Assert.Same(copy.Children[0], holder.Marks["a"]);
        Assert.True(holder.Struck.Remove(outside));
        Assert.Single(original.Get<Holder>()!.Struck);
    }

    [Theory]
    [InlineData(false, 1, 0, 12, 1)]
    [InlineData(true, 1, 0, 8, 1)]
    [InlineData(false, -2, 0, 6, 1)]
    [InlineData(false, 1, 90, 9, 2)]
    [InlineData(true, 1, 90, 11, 2)]
    public void ChildrenFollowTurnScaleAndRotation(bool turned, float scaleX, float angle, float x, float y)
    {
        // The turn mirrors after the rotation. At 90 degrees the child's (2, 1) becomes (-1, 2),
        // which puts it at x = 9; turned, that becomes (1, 2) and x = 11.
        var parent = Scene.Add("parent");
        (parent.X, parent.Turned, parent.Scale, parent.Angle) = (10, turned, new(scaleX, 1), angle);
        var child = parent.AddChild("child", new(2, 1));
        AssertNear(new(x, y), child.Position);
        AssertNear(new(x, y), child.WorldMatrix.Translation);
        AssertNear(new(2, 1), parent.ToLocal(new(x, y)));

        var tip = child.ToWorld(new(1, 1));
        // Leaving the parent must keep the mirroring, scale and rotation as well as the place, so
        // a point off the child's origin is compared.
        child.SetParent(null);
        AssertNear(tip, child.ToWorld(new(1, 1)));

        static void AssertNear(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < 1e-4, $"{actual}");
    }

    [Fact]
    public void AHandleIsGoneOnceItsObjectIsPutAwayEvenAfterReuse()
    {
        var script = Add();
        Handle<Script> handle = script;
        Assert.Same(script, handle.Value);
        script.Node.Active = false;
        script.Node.Active = true;
        // The script is the same and active again, but the handle stands for its earlier use and
        // stays empty.
        Assert.Null(handle.Value);
    }

    [Fact]
    public void ASceneChangeSparesOnlyKeptObjects()
    {
        World.AddScene("next", () => { });
        var (kept, lost) = (Add(), Add());
        kept.Node.KeepAcrossScenes();
        // An object made while the old scene is being taken down must go with it and not slip into
        // the next one.
        lost.Destroyed = () => Scene.Add("parting gift").Add<Script>();
        World.LoadScene("next");
        Assert.Equal([kept], Scene.All<Script>());
    }

    [Fact]
    public void AFaultStopsOnlyItsOwnScriptWhenThereIsASink()
    {
        Add(new() { Stepping = () => throw new InvalidOperationException("broken") });
        Add(new() { Stepping = Say("other") });
        // Without a sink the exception leaves World.Step before the second script has its turn,
        // which is why "other" is heard only once below.
        Assert.Throws<InvalidOperationException>(World.Step);

        World.FaultSink = (source, fault) => Heard.Add($"{source}:{fault.Message}");
        Step();
        AssertHeard("object:broken other");
    }

    sealed class Holder : Component
    {
        public Node? Part;
        public List<Node> Parts = [];
        public HashSet<Node> Struck = [];
        public Dictionary<string, Node> Marks = [];
        public int Count;
    }
}
