/*
 * Drives the start screen and the main menu by clicking controls by name, then checks the texts
 * shown, the scene reached and the choices left in Global for the next screen. Tests about saving
 * call Restart, which builds a new game on the same disk, so what they check afterwards was really
 * stored and not just held in memory.
 */
using ScrollArena.Game.State;

namespace ScrollArena.Tests.Frontend;

public class MainMenuTests : MenuFixture
{
    [Fact]
    public void A_first_start_writes_three_files_and_lets_the_player_in_only_after_the_check()
    {
        World.LoadScene("开始界面");
        World.Step();
        // This click comes one step after loading, before the check has finished, so a second
        // later the start screen must still be there with its notice.
        Click("开始游戏");
        World.Run(1);
        AssertShows("获取存档失败，已重置！");
        Assert.Equal(["game_Base.txt", "game_Reward112.txt", "game_Setting128.txt"], Disk.Files.Keys.Order());

        World.LoadScene("开始界面");
        World.Run(1);
        AssertShows("读取存档成功（3/4)！");
        Click("开始游戏");
        World.Run(0.2f);
        Assert.Equal(("主界面", true), (World.SceneName, Global.是否屏幕抖动));
    }

    [Theory]
    [InlineData("忍术对战 Button1", "忍术对战", "玩家单人", false, true)]
    [InlineData("忍术对战 Button4", "忍术对战", "人机小队", true, true)]
    [InlineData("忍术对战 Button6", "忍术对战", "人机强者", false, true)]
    [InlineData("波次闯关 Button1", "Ruvalsk", "", false, false)]
    [InlineData("波次闯关 Button2", "Ruvalsk", "", false, true)]
    [InlineData("无尽试炼 小队挑战", "无尽试炼", "无尽小队", true, false)]
    [InlineData("强者挑战 随机 开始挑战", "强者挑战", "", false, false)]
    [InlineData("演练模式", "演练模式", "", false, true)]
    public void Starting_a_mode_sets_it_up_and_nothing_can_be_clicked_during_the_fade(string clicks, string mode, string form, bool team, bool both)
    {
        Click(clicks.Split(' '));
        Assert.Equal((mode, form, team, both), (Global.玩法模式, Global.玩法模式细分, Global.是否小队模式, Global.是否有2p选人));
        // Checked with no step after the last click, since a second click during the fade could
        // start another mode.
        Assert.Empty(World.Clickables());
    }

    /// <summary>
    /// Opening the panel twice would show up handlers added at each opening, because one click
    /// would then move an option two steps.
    /// </summary>
    [Fact]
    public void An_option_moves_one_step_a_click_however_often_its_panel_was_opened()
    {
        Click("忍术对战", "关闭", "忍术对战", "血量设置", "时间设置", "时间设置", "人机难度", "人机难度");
        Assert.All((string[])["150%", "999S", "简单"], AssertShows);
    }

    [Fact]
    public void A_challenge_needs_a_target_and_keeps_each_score_at_its_place()
    {
        var targets = 预制体池.Instance.强者挑战信息.Entries;
        存档读档脚本.存档实例玩法.强者挑战最高分[4] = 321;
        Click("强者挑战", "随机", "重置选择", "开始挑战");
        AssertShows("请先选择挑战目标哦~");
        AssertShows("最高记录：321");
        Assert.Equal(targets.Count, World.Texts().Count(text => text.StartsWith("最高记录：")));
        Click("随机");
        Assert.Equal(Global.强者挑战目标, targets[Global.强者挑战目标序号].图标名称);
    }

    [Fact]
    public void Resetting_one_endless_slot_spares_the_others_and_the_best_floor()
    {
        (存档读档脚本.存档实例玩法.无尽试炼当前层, 存档读档脚本.存档实例玩法.无尽试炼最高层) = (31, 30);
        Click("无尽试炼", "存档2");
        // The instance is fetched again after the switch, so 9 goes into the second slot and the
        // first keeps its 31.
        存档读档脚本.存档实例玩法.无尽试炼当前层 = 9;
        Click("重置挑战");
        Restart();
        Click("无尽试炼");
        // The second slot is still the chosen one after the restart, and it shows the best floor
        // that was set under the first.
        Assert.All((string[])["1/400层", "30层"], AssertShows);
        Click("存档1");
        AssertShows("31/400层");
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void Settings_are_kept_on_closing_and_the_fourth_backdrop_must_be_owned(bool owned, int backdrop)
    {
        Global.SetUnlocked(Unlock.是否解锁Wolvarin场景, owned);
        // Three presses lead from backdrop 0 to 3 if the fourth is owned; otherwise the third
        // press goes back to 0.
        Click("设置", "练习场关闭暴击", "主界面切换按钮", "主界面切换按钮", "主界面切换按钮");
        World.Drag(World.Control("背景音量"), new(-400, 0));
        Click("关闭");
        Restart();
        Assert.Equal((0f, 1f, true, backdrop), (Global.背景音量, Global.音效音量, Global.是否练习场关闭暴击, Global.主界面序号));
        Assert.DoesNotContain(Scene.All<SoundSource>(), source => source.IsPlaying);
    }

    [Fact]
    public void The_key_help_shows_the_keys_as_they_are_bound()
    {
        SaveSystem.创建具体存档(new 存档类键位 { 电脑按键 = [Key.LeftShift, .. 全局管理脚本.DefaultKeys.Skip(1)] });
        Click("键位说明");
        Assert.All((string[])["左Shift", "小键盘1"], AssertShows);
        // J is the default of the one key replaced above, so finding it would mean that the help
        // shows defaults.
        Assert.DoesNotContain("J", World.Texts());
    }
}
