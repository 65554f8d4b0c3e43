/*
 * Checks the hiding grab at two levels: the theories call 抓取回调 on whole fighters and let the bout
 * run on, while the last test drives HiddenFoes directly through Hide and BringBack. A hidden foe
 * is recognised by zero alpha on 底座贴图.
 */
using ScrollArena.Game.Combat;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Combat;

// The hiding grab that several fighters share: each lists its catch under its own key and brings it back on its own timer.
public class HiddenFoesTests
{
    [Theory]
    [InlineData("Lendrovik", "二技能抓取命中检测", 0.5f)]
    [InlineData("Wendrisk", "Tormivask抓取命中检测", 2)]
    [InlineData("Cirmandel", "Tormivask抓取命中检测", 0.5f)]
    public void A_foe_whose_hold_ran_out_is_still_brought_back_and_launched(string fighter, string key, float ahead)
    {
        var bout = new Bout(fighter, "Gostavel").Play("gap:12");
        bout.Hero.抓取回调(key, bout.Hero, bout.Foe);
        Assert.Equal(("无", 0f), (bout.Foe.受击状态, bout.Foe.底座贴图.Color.A));

        // Waiting on the alpha instead of a fixed time lets one test serve fighters with different
        // hold times. The landing point is measured from where the hero stands at that moment,
        // within 0.3.
        bout.Until(() => bout.Foe.底座贴图.Color.A > 0);
        Assert.Equal("浮空", bout.Foe.受击状态);
        Assert.Equal(bout.Hero.Ahead(ahead).X, bout.Foe.Ground.X, 0.3);
    }

    [Theory]
    [InlineData("Lendrovik", "二技能抓取命中检测")]
    [InlineData("Wendrisk", "Tormivask抓取命中检测")]
    [InlineData("Cirmandel", "Tormivask抓取命中检测")]
    public void A_foe_that_died_while_hidden_is_left_where_it_fell(string fighter, string key)
    {
        // The ground is read before the grab, so the final comparison also catches a move made by
        // the grab itself.
        var bout = new Bout(fighter, "Gostavel").Play("gap:12");
        var fell = bout.Foe.Ground;
        bout.Hero.抓取回调(key, bout.Hero, bout.Foe);
        bout.Play("foe.hp:0 ~3");
        Assert.Equal(("死亡", 0f, fell), (bout.Foe.受击状态, bout.Foe.底座贴图.Color.A, bout.Foe.Ground));
    }

    [Fact]
    public void A_foe_caught_twice_comes_back_twice_and_only_once_the_list_is_spent()
    {
        var bout = new Bout("Gostavel", "Gostavel");
        var hidden = bout.Hero.Node.Add<HiddenFoes>();
        hidden.Hide(bout.Foe);
        hidden.Hide(bout.Foe);

        // Two Hide calls leave two entries for one foe; the second argument, 2, becomes its local
        // height.
        Assert.Equal([bout.Foe, bout.Foe], hidden.BringBack(bout.Hero.Ahead(3), 2).ToArray());
        Assert.Equal((bout.Hero.Ahead(3), 2f, 1f), (bout.Foe.Ground, bout.Foe.Node.LocalPosition.Y, bout.Foe.底座贴图.Color.A));
        Assert.Empty(hidden.BringBack(bout.Hero.Ahead(3), 2));
    }
}
