using ScrollArena.Game.State;

namespace ScrollArena.Tests.Frontend;

/// <summary>Escape does what the screen's own back, close or cancel button does, and nothing where there is none.</summary>
public class EscapeTests : MenuFixture
{
    /// <param name="scene">Where to begin; the main menu when empty.</param>
    /// <param name="clicks">What to open there first.</param>
    /// <param name="lands">The scene that shows after Escape.</param>
    /// <param name="reachable">A control that Escape brings back into reach.</param>
    [Theory]
    [InlineData("", "", "开始界面", "开始游戏")]
    [InlineData("", "忍术对战", "主界面", "演练模式")]
    [InlineData("", "设置", "主界面", "设置")]
    [InlineData("图鉴", "", "主界面", "演练模式")]
    [InlineData("", "演练模式", "主界面", "演练模式")]
    [InlineData("按键修改", "", "主界面", "演练模式")]
    [InlineData("按键修改", "键盘按键", "按键修改", "触屏按键")]
    [InlineData("按键修改", "触屏按键", "按键修改", "键盘按键")]
    [InlineData("开始界面", "更新公告", "开始界面", "开始游戏")]
    public void EscapeGoesBackOrCloses(string scene, string clicks, string lands, string reachable)
    {
        if (scene != "") Enter(scene);
        World.Run(1);
        if (clicks != "") Click(clicks.Split(' '));
        World.Run(1);
        Assert.False(World.SceneName == lands && World.Clickables().Exists(control => control.Name == reachable));

        Escape();
        World.Run(1);
        Assert.Equal(lands, World.SceneName);
        Assert.Contains(World.Clickables(), control => control.Name == reachable);
    }

    [Fact]
    public void EscapeFirstCallsOffTheKeyThatARowWaitsFor()
    {
        Enter("按键修改");
        Click("键盘按键", "普攻");
        AssertShows("请按键…");

        Escape();
        Assert.DoesNotContain("请按键…", World.Texts());
        Assert.Equal(全局管理脚本.DefaultKeys, Global.电脑按键);
        Assert.Contains(World.Clickables(), control => control.Name == "保存");

        Escape();
        Assert.Contains(World.Clickables(), control => control.Name == "键盘按键");
    }

    void Escape()
    {
        World.Input.Tap(Key.Escape);
        World.Step();
    }
}
