/*
 * Opens panels of the start screen and the main menu the way a player does, by clicks. Menu sets
 * up the global state and hands over to Visit, which loads the scene and clicks through the given
 * names in order.
 */
namespace ScrollArena.Workshop.Shots;

/// <summary>The panels of the start screen and the main menu, reached by clicks.</summary>
public sealed class MenuShots : IShots
{
    /// <summary>
    /// Each name serves both as the shot's name and as the text to click.
    /// </summary>
    static readonly string[] Panels = ["忍术对战", "波次闯关", "无尽试炼", "强者挑战", "商店", "联动", "抽奖", "奖励", "设置", "键位说明"];

    public IEnumerable<Shot> All =>
    [
        new("开始界面/更新公告", world => Visit(world, "开始界面", "更新公告")),
        .. Panels.Select(panel => Menu(panel, _ => { }, panel)),
        .. Enumerable.Range(0, 存档类设置.BackdropCount).Select(i => Menu($"背景{i}", global => global.主界面序号 = i)),
        Menu("单抽", global => global.金币数量 = 5, "抽奖", "单抽按钮"),
        Menu("十连", global => global.金币数量 = 50, "抽奖", "十连按钮"),
        Menu("大奖", global => (global.金币数量, global.抽奖当前充能Dunmorvik) = (5, 799), "抽奖", "单抽按钮"),
        Menu("广告", _ => { }, "奖励", "播放广告"),
        Menu("存档损坏", _ => SaveFolder.Current.Storage.Write(SaveSystem.Base.File, [])),
    ];

    static Shot Menu(string name, Action<全局管理脚本> prepare, params string[] clicks) => new($"主界面/{name}", world =>
    {
        // Before the scene loads, so that it starts with these values already in place.
        prepare(全局管理脚本.Instance);
        Visit(world, "主界面", clicks);
    }, Seconds: 1.5f);

    static void Visit(World world, string scene, params string[] clicks)
    {
        world.LoadScene(scene);
        world.Step();
        foreach (string click in clicks) world.Click(click);
    }
}
