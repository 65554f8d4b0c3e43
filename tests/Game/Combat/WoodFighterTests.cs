/*
 * Checks the static helpers of WoodFighters on a real Bout. Each test first puts the bout into the
 * state that matters, such as the mode, the positions or the bound scroll, then calls the helper
 * directly and reads what it changed on the director, the figure or the fighter.
 */
using ScrollArena.Game.Combat;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Combat;

public class WoodFighterTests
{
    [Theory]
    [InlineData("Ruvalsk", "", true, true)]
    [InlineData("Ruvalsk", "", false, false)]
    [InlineData("忍术对战", "玩家单人", false, true)]
    [InlineData("忍术对战", "人机单人", true, false)]
    [InlineData("演练模式", "玩家单人", true, false)]
    public void Only_two_people_sharing_the_screen_keep_the_camera_of_a_giant_form(string mode, string detail, bool second, bool shared)
    {
        // These settings are read when WidenCamera is called, so they must be set before it.
        var bout = new Bout("Gostavel", "Gostavel");
        (bout.Global.玩法模式, bout.Global.玩法模式细分, bout.Global.是否有2p选人) = (mode, detail, second);
        WoodFighters.WidenCamera();
        Assert.Equal(shared, WoodFighters.TwoPeoplePlay);
        Assert.Equal(shared ? 8 : 12, bout.Director.原始镜头大小);
    }

    // Nobody within 100 means nobody to home in on: the figure does not fall back to the middle of the stage.
    [Theory]
    [InlineData(150, 3)]
    [InlineData(6, 6)]
    public void A_wood_figure_homes_in_only_on_a_foe_that_there_is(float foeX, float landsAt)
    {
        var bout = new Bout("Morvasse", "Gostavel");
        var figure = bout.Hero.生成攻击特效(bout.Hero.技能预制体[2], "二技能木人下砸", new(3, 1));
        (bout.Hero.Ground, bout.Foe.Ground) = (new(-150, 1), new(foeX, 1));
        WoodFighters.HomeOnNearestFoe(figure, 9, 1);
        // The figure starts at x 3. A foe at 150 is 147 away and leaves it there, while one at 6
        // draws it onto the foe's own place.
        Assert.Equal(new Vector2(landsAt, 1), figure.Ground);
    }

    [Fact]
    public void The_graft_scroll_is_kept_for_the_gate_move_and_any_other_goes_to_the_catalogue()
    {
        var bout = new Bout("Gostavel", "Gostavel");
        var fighter = bout.Hero;
        // Counts how often UseScroll hands the scroll on through its callback.
        int catalogue = 0;
        fighter.绑定秘卷 = "雷电击";
        WoodFighters.UseScroll(fighter, () => catalogue++);
        fighter.绑定秘卷 = WoodFighters.GraftScroll;
        WoodFighters.UseScroll(fighter, () => catalogue++);
        // The count of 1 comes from the first scroll alone; the graft scroll starts the gate
        // stage, a cooldown of 25 and armour level 3 without the callback.
        Assert.Equal((1, WoodFighters.GateStage, 25f, 3), (catalogue, fighter.攻击状态, fighter.秘卷冷却计时, fighter.霸体等级));

        fighter.攻击状态 = "无";
        // With cooldown left, even the graft scroll does nothing: the stage stays 无 and the count
        // stays 1.
        fighter.秘卷冷却计时 = 1;
        WoodFighters.UseScroll(fighter, () => catalogue++);
        Assert.Equal(("无", 1), (fighter.攻击状态, catalogue));
    }
}
