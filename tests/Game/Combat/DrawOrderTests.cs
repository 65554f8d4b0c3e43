using ScrollArena.Game.Combat;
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

    // What rises, burns or runs beside a fighter is drawn under him, never over him, while it still closes over the foe it holds or
    // burns: the line of fire he sends along the ground, the figure that lifts the foe he slammed, the hound that mauls the foe for her.
    [Theory]
    [InlineData("Ferlomask", "gap:4 U", "一技能火", 14)]
    [InlineData("Ferlomask", "gap:4 U ~0.3 J", "一技能强化火", 10)]
    [InlineData("Lumbrec", "gap:3 I", "二技能木人", 10)]
    [InlineData("Lumbrec", "gap:16 I ~0.4 foe.+F", "二技能木人陷阱", 60)]
    [InlineData("六道畜生道", "gap:4 ! O", "地狱犬", 30)]
    [InlineData("六道畜生道", "gap:5 U", "熊猫", 14)]
    [InlineData("六道畜生道", "gap:4 U J", "变色龙", 20)]
    public void A_fighter_is_drawn_over_what_stands_beside_him_and_it_over_the_foe_it_holds(string fighter, string keys, string clip, int at)
    {
        var bout = new Bout(fighter).Play(keys);
        攻击特效脚本? effect = null;
        bout.Until(() => (effect = Scene.All<攻击特效脚本>().FirstOrDefault(shown => shown.当前动画名 == clip)) is { } found
            && found.特效动画.Frame >= at);
        Assert.Equal(bout.Hero.Ground.Y, effect!.Ground.Y, 2);

        var (hero, shown, foe) = Where(bout, bout.Hero.角色贴图, effect.贴图, bout.Foe.角色贴图);
        Assert.True(hero > shown, $"{fighter} is drawn over his {clip}");
        Assert.True(shown > foe, $"the {clip} is drawn over the foe");
    }

    /// <summary>Where in the drawing of three visuals each of them begins.</summary>
    static (int, int, int) Where(Bout bout, Visual first, Visual second, Visual third)
    {
        var painter = new Painter();
        var scene = painter.Paint(bout.World, only: shown => shown == first || shown == second || shown == third).Commands.ToArray()
            .Select(command => command.Content).ToArray();
        int Start(Visual visual)
        {
            var alone = painter.Paint(bout.World, only: shown => shown == visual).Commands.ToArray()
                .Select(command => command.Content).ToArray();
            Assert.NotEmpty(alone);
            return Enumerable.Range(0, scene.Length - alone.Length + 1).Single(at => scene.AsSpan(at, alone.Length).SequenceEqual(alone));
        }

        return (Start(first), Start(second), Start(third));
    }

    static DrawList Paint(Bout bout)
    {
        (bout.Hero.角色贴图.Color, bout.Foe.角色贴图.Color) = (HeroTint, FoeTint);
        return new Painter().Paint(bout.World, visual => visual.Layer is Layer.Ground or Layer.Actors);
    }

    static int LastOf(DrawList list, Color tint) =>
        list.Commands.ToArray().Index().Last(at => at.Item.Kind == DrawKind.Image && at.Item.Color == tint).Index;
}
