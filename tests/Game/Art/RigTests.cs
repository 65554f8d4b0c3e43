/*
 * Checks the geometry behind drawn fighters: limbs reaching for a target, pose tracks sampled
 * between frames, and puppets and creatures built from parts. The first three tests read numbers
 * straight from limbs and tracks. The last two also draw a picture into a list through Images and
 * inspect the parts that came out.
 */
using ScrollArena.Game.Art;

namespace ScrollArena.Tests.Game.Art;

public class RigTests
{
    /// <summary>
    /// Within range the reach is the plain distance: (100, 40) is √11600 ≈ 107.7 away. Farther
    /// targets stop it at 76 + 80 = 156, and a target on the root still leaves the end about 5
    /// away, since unequal bones cannot fold to nothing.
    /// </summary>
    [Theory]
    [InlineData(100, 40, 108)]
    [InlineData(-30, -90, 95)]
    [InlineData(0, 900, 156)]
    [InlineData(0, 0, 5)]
    public void ALimbKeepsItsBonesAndGetsAsNearToItsTargetAsTheyAllow(float x, float y, float reach)
    {
        var limb = Limb.Reaching(default, new(x, y), upper: 76, lower: 80, bend: 1);
        Assert.Equal(76, limb.Joint.Length(), 0.1f);
        Assert.Equal(80, Vector2.Distance(limb.Joint, limb.End), 0.1f);
        Assert.Equal(reach, limb.End.Length(), 0.5f);
    }

    [Theory]
    [InlineData(30, 14, 4)]
    [InlineData(12, 5, 1)]
    [InlineData(60, 200, 90)]
    public void ABlowLeavesTheStanceLandsOnItsFrameAndComesBack(float fps, float frames, float strikeAt)
    {
        var track = new PoseTrack(Motions.Punch(strikeAt), Poses.Feral, fps, frames);
        var tenths = Enumerable.Range(0, (int)frames * 10).Select(tenth => tenth / 10f);
        Assert.Equal(strikeAt, tenths.MaxBy(frame => track.At(frame).NearHand.X), 0.11f);
        Assert.All([0, frames], frame => Assert.True(Vector2.Distance(Poses.Feral.NearHand, track.At(frame).NearHand) < 0.1f));
    }

    [Fact]
    public void ABodyThatHasSpunDoesNotSpinBackAndCanSpinAgain()
    {
        var track = new PoseTrack(Motions.SpinSlash(5) + Motions.SpinSlash(15), Poses.Ready, 30, 30);
        float[] turns = [.. Enumerable.Range(0, 31).Select(frame => track.At(frame).Turn)];
        // Sorting changes nothing only if the turn never drops between frames, so the second slash
        // must count on from the first to reach two full turns.
        Assert.Equal(turns.Order(), turns);
        Assert.Equal(720, turns[^1]);
    }

    [Fact]
    public void AFormReplacesPartsAndMissingOnesAreSkipped()
    {
        var puppet = new Puppet("Restalvik") { Without = ["cape"] };
        string[] drawn = [.. Images(puppet.Picture(Poses.HitHigh), 0).Select(image => ((Image)image.Content!).Id)];
        Assert.Contains("head-hurt", drawn);
        Assert.Empty(drawn.Intersect(["head", "cape", "weapon"]));
        Assert.Equal("upper-arm", (puppet with { Variant = "upper" }).Part("arm")?.Id);
        Assert.Equal("torso", (puppet with { Variant = "upper" }).Part("torso")?.Id);
    }

    [Fact]
    public void ABoneFollowsItsParentWhateverOrderTheyAreDrawnIn()
    {
        var creature = new Creature("Dummy", new("stand:far", "body", X: 100), new("body", Y: -50)) { Scale = 2 };
        // At frame 10 the child's (100, 0) turns by 90 degrees to (0, 100), the body's (0, -50)
        // makes that (0, 50), the scale doubles it to (0, 100), and the move adds 7 unscaled.
        var child = Images(creature.Picture(Bones.Turn("body", (10, 90)), Bones.Move(Bones.All, (10, 7, 0))), 10)[0];
        Assert.True(Vector2.Distance(new(7, 100), child.Transform.Translation) < 0.01f);
        Assert.True(child.Color.R < 1);
        Assert.Throws<ArgumentException>(() => Images(creature.Picture(Bones.Whirl("wing", 1)), 0));
    }

    static DrawCommand[] Images(Picture picture, float frame)
    {
        var list = new DrawList();
        picture.Draw(list, frame);
        return [.. list.Commands.ToArray().Where(command => command.Kind == DrawKind.Image)];
    }
}
