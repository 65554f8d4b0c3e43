using ScrollArena.Game.Combat;
using ScrollArena.Game.Battle;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Battle;

/// <summary>Escape pauses a fight in play, and on the panel that ends a fight does what the panel's leave button does.</summary>
public class BattleEscapeTests : BattleTest
{
    static 战斗UI管理脚本 Menu => 战斗UI管理脚本.Instance;

    /// <param name="fallen">The side whose fighters fall, or "波次" for a wave battle fought to its end.</param>
    [Theory]
    [InlineData("忍术对战", "", "己方")]
    [InlineData("忍术对战", "", "敌方")]
    [InlineData("忍术对战", "人机小队", "敌方")]
    [InlineData("忍术对战", "玩家小队", "己方")]
    [InlineData("强者挑战", "", "己方")]
    [InlineData("强者挑战", "", "敌方")]
    [InlineData("Ruvalsk", "", "己方")]
    [InlineData("Ruvalsk", "", "波次")]
    [InlineData("无尽试炼", "", "己方")]
    [InlineData("无尽试炼", "", "敌方")]
    public void Escape_on_the_end_panel_leaves_as_its_leave_button_does(string mode, string sub, string fallen)
    {
        var bout = Start(mode, global =>
        {
            if (sub.EndsWith("小队")) (global.是否小队模式, global.玩法模式细分, global.双方当前登场位) = (true, sub, [2, 2]);
            global.Xevrandil关卡选择 = "Jaskelin";
        });
        if (fallen == "波次")
            for (int second = 0; second < 600 && !bout.Director.IsDecided; second++) Kill(bout.Run(1), Enemies);
        else Kill(bout, Scene.All<Character>().Where(fighter => fighter.角色归属 == fallen));

        Assert.Equal(fallen == "己方" ? "失败" : "胜利", bout.Director.战斗结果);
        bout.Until(() => bout.World.Clickables().Exists(control => control.Name == "退出"), within: 10);
        Escape(bout);
        Assert.Equal(("主界面", 1), (Scene.Name, Clock.Scale));
    }

    [Fact]
    public void Escape_and_the_pause_button_pause_a_fight_in_play_and_nothing_over_its_finisher_or_banner()
    {
        var bout = Start("忍术对战");
        // Played again, the fight is back at its opening: the fighters stand there, and the pause button would pause them.
        Menu.重启场景();
        bout.Step();
        bout.Until(() => bout.Director.Mode.SidesAreOn);
        Assert.False(bout.Director.是否战斗状态);
        Escape(bout);
        Assert.Equal((true, 0), (Menu.是否暂停, Clock.Scale));
        Escape(bout);
        Assert.False(Menu.是否暂停);

        bout.Until(() => bout.Director.TakesInput);
        Escape(bout);
        Assert.Equal((true, 0), (Menu.是否暂停, Clock.Scale));
        Assert.Contains(bout.World.Clickables(), control => control.Name == "继续");
        Escape(bout);
        Assert.Equal((false, 1), (Menu.是否暂停, Clock.Scale));

        (bout.Hero.攻击状态, bout.Hero.当前奥义点数) = ("奥义", 0);
        Kill(bout, bout.Foe);
        Assert.True(bout.Director.是否正在奥义图);
        Escape(bout);
        Assert.False(Menu.是否暂停);

        bout.Until(() => bout.Director.IsDecided, within: 6);
        Escape(bout);
        bout.Run(1);
        Escape(bout);
        // Nor does the pause button, which is still there under the result.
        Menu.暂停游戏();
        bout.Step();
        Assert.Equal((false, 1, "通用战斗场景"), (Menu.是否暂停, Clock.Scale, Scene.Name));
        Assert.DoesNotContain(bout.World.Clickables(), control => control.Name == "继续");
    }

    [Fact]
    public void Escape_over_the_chest_leaves_it_waiting_for_a_choice()
    {
        var bout = Start("Ruvalsk", global => global.Xevrandil关卡选择 = "Varnoke");
        var mode = (VarnokeStage)bout.Director.Mode;
        bout.Until(() =>
        {
            foreach (var enemy in Enemies) enemy.当前血量 = 0;
            return mode.IsChestOpen;
        }, within: 120);
        Escape(bout);
        Assert.Equal((false, true), (Menu.是否暂停, mode.IsChestOpen));
        Assert.Contains(bout.World.Clickables(), control => control.Name == "选项1");
    }

    static void Escape(Bout bout)
    {
        bout.World.Input.Tap(Key.Escape);
        bout.Step();
    }
}
