using ScrollArena.Game.Setup;
using ScrollArena.Game.State;

namespace ScrollArena.Tests.Desktop;

/// <summary>A first sitting in the real window. A second game without a window takes the same clicks, and so knows where the buttons are.</summary>
public sealed class NewcomerTests : IDisposable
{
    readonly RealGame game = new();
    readonly World guide = ScrollArenaGame.Create(seed: 1);

    [WindowFact]
    public void ANewcomerFightsQuitsAndFindsASettingAndAKeyKept()
    {
        Start();
        Click("设置", "屏幕抖动", "关闭");
        Leave("按键修改", to: "按键修改");
        Click("键盘按键", "普攻");

        // A key that comes in the same poll as the click is read a step before the click's release, when no row waits for it yet:
        // on a loaded machine a poll can come late, so the key comes a second after the click, not a third of one.
        game.Xdotool("sleep 1 key p sleep 0.3");
        Click("保存", "关闭");
        Leave("返回", to: "主界面");

        Click("忍术对战");
        Leave("Button2", to: "选人界面");
        Click("0");
        Leave("确认", to: "通用战斗场景");
        game.Xdotool("keydown d keydown p sleep 4 keyup d keyup p");
        Click("暂停");
        Leave("退出", to: "主界面");
        Leave("返回标题", to: "开始界面");
        Click("退出游戏");
        Assert.Equal(0, game.WaitForExit());

        // Closing the settings and saving the keys write out what the new process holds.
        Start();
        Click("设置", "关闭");
        Leave("按键修改", to: "按键修改");
        Click("触屏按键", "保存", "关闭");
        Leave("返回", to: "主界面");
        Assert.DoesNotContain("FAULT", game.Log);

        ScrollArenaGame.Create(seed: 1, new DiskStorage(game.DataFolder));
        Assert.False(SaveSystem.读取设置存档()!.是否屏幕抖动);
        Assert.Equal(Key.P, SaveSystem.读取键位存档()!.电脑按键[0]);
    }

    public void Dispose() => game.Dispose();

    void Start()
    {
        game.Start();
        guide.LoadScene("开始界面");
        guide.Run(1);
        Leave("开始游戏", to: "主界面");
    }

    void Click(params string[] names)
    {
        foreach (string name in names)
        {
            Aim(name)();
            game.Xdotool("sleep 0.3");
        }
    }

    /// <summary>Clicks until the scene changes, since a button may not be ready at first; screens that are leaving take no clicks.</summary>
    void Leave(string name, string to)
    {
        int earlier = game.Log.Length;
        var click = Aim(name);
        game.WaitFor($"{name} to be taken", () =>
        {
            if (game.Log[earlier..].Contains("Scene ")) return true;
            click();
            game.Xdotool("sleep 1");
            return false;
        });
        game.WaitFor(to, () => game.Log[earlier..].Contains($"Scene {to}"));
        while (guide.SceneName != to) guide.Step();
        guide.Run(1);
    }

    Action Aim(string name)
    {
        var at = guide.Control(name).ToWindow.Translation;
        guide.Click(name);
        return () => game.Click((int)at.X, (int)at.Y);
    }
}
