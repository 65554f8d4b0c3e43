using ScrollArena.Game.Setup;
using ScrollArena.Game.State;

namespace ScrollArena.Tests.Desktop;

/// <summary>
/// A first sitting in the real window. A second game without a window takes the same clicks, and so knows where the buttons are.
/// Each step waits on what the window reports it shows, never on time, which a busy machine does not keep.
/// </summary>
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
        game.WaitFor("the row to wait for a key", () => game.Shown.Contains("请按键…"));
        game.Xdotool("key p");
        game.WaitFor("the key to be taken", () => !game.Shown.Contains("请按键…"));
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
        Aim("退出游戏")(() => game.HasExited);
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
        foreach (string name in names) Aim(name)(() => false);
    }

    /// <summary>Clicks until the scene changes, since a button may not be ready at first; screens that are leaving take no clicks.</summary>
    void Leave(string name, string to)
    {
        int earlier = game.Log.Length;
        bool left() => game.Log[earlier..].Contains("Scene ");
        var click = Aim(name);
        game.WaitFor($"{name} to be taken", () =>
        {
            if (!left()) click(left);
            return left();
        });
        game.WaitFor(to, () => game.Log[earlier..].Contains($"Scene {to}"));
        while (guide.SceneName != to) guide.Step();
        guide.Run(1);
    }

    /// <summary>
    /// A click on the control once the window offers it, let go only once the window holds it down, and done once it is let go:
    /// a click that came before its screen, or pressed and let go within one poll of a loaded machine, would be lost.
    /// </summary>
    /// <returns>The click, which gives up when <c>over</c> holds.</returns>
    Action<Func<bool>> Aim(string name)
    {
        var at = guide.Control(name).ToWindow.Translation;
        guide.Click(name);
        return over =>
        {
            game.WaitFor($"{name} to be shown", () => over() || game.Clickable.Contains(name));
            if (over()) return;
            game.Press((int)at.X, (int)at.Y);
            game.WaitFor($"{name} to be held", () => over() || game.Held.Contains(name));
            game.Release();
            game.WaitFor($"{name} to be let go", () => over() || !game.Held.Contains(name));
        };
    }
}
