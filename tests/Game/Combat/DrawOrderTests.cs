using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Combat;

public class DrawOrderTests
{
    static readonly Color HeroTint = new(1, 0, 0), FoeTint = new(0, 1, 0);

    [Theory]
    [InlineData("+J ~0.1", true)]
    [InlineData("foe.+J ~0.1", false)]
    public void Of_two_who_overlap_the_one_acting_is_in_front_and_the_others_ring_shows_through(string keys, bool heroActs)
    {
        var bout = new Bout().Place(0.5f).Play(keys);
        var list = Paint(bout);

        var (front, behind) = heroActs ? (HeroTint, FoeTint) : (FoeTint, HeroTint);
        Assert.True(LastOf(list, front) > LastOf(list, behind));

        // The ring of the one behind is drawn once under both, and once more, faintly, over the one in front.
        var ringsOver = list.Commands.ToArray().Index().Where(at => at.Item.Content is Image { Sheet.Name: "GroundMarkers" })
            .Where(at => at.Item.Color.A is > 0 and < 1).ToList();
        Assert.Equal(2, ringsOver.Count);
        Assert.All(ringsOver, ring => Assert.True(ring.Index > LastOf(list, front)));
    }

    static DrawList Paint(Bout bout)
    {
        (bout.Hero.角色贴图.Color, bout.Foe.角色贴图.Color) = (HeroTint, FoeTint);
        return new Painter().Paint(bout.World, visual => visual.Layer is Layer.Ground or Layer.Actors);
    }

    static int LastOf(DrawList list, Color tint) =>
        list.Commands.ToArray().Index().Last(at => at.Item.Kind == DrawKind.Image && at.Item.Color == tint).Index;
}
