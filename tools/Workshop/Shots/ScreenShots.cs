/*
 * Puts the game's own menu scenes into chosen states and photographs them. Each shot first writes
 * the mode, line-up or save values into the shared game objects, then loads the scene, steps once
 * and clicks through named controls. Versus and Endless write those values and return the object
 * they changed, so a caller can set one more field in the same expression. The carousel alone is
 * built by hand in an empty scene.
 */
using ScrollArena.Game.Frontend;
using ScrollArena.Game.Setup;

namespace ScrollArena.Workshop.Shots;

/// <summary>Character select, the loading scene, the codex and the key bindings, in each of their guises.</summary>
public sealed class ScreenShots : IShots
{
    const string Select = "选人界面", Loading = "战斗加载场景";

    public IEnumerable<Shot> All =>
    [
        Of(Select, "小队", () => Versus("玩家小队"), "己方随机", "敌方", "敌方随机", "0"),
        Of(Select, "秘卷", () => Versus("人机单人"), "秘卷"),
        Of(Select, "无尽", () => Endless(12), "通灵"),
        Of(Select, "挑战", () => (Global.玩法模式, Global.强者挑战目标, Global.是否有2p选人) = ("强者挑战", "Gostavel", false)),
        Of(Select, "关门", () => Versus("人机单人"), "确认"),
        Of(Loading, "对战", () => Versus("人机单人")),
        Of(Loading, "小队", () => Versus("人机小队").双方当前登场位 = [1, 0]),
        Of(Loading, "闯关", () => Global.玩法模式 = "Ruvalsk"),
        Of(Loading, "双人闯关", () => (Global.玩法模式, Global.Xevrandil是否双人挑战) = ("Ruvalsk", true)),
        Of(Loading, "小祝福", () => Endless(1), "双倍"),
        Of(Loading, "回血", () => Endless(2)),
        Of(Loading, "中祝福", () => Endless(21)),
        Of(Loading, "大祝福", () => Endless(121)),
        Of(Loading, "再战", () => Endless(40).无尽是否再战 = true),
        Of(Loading, "通关", () => Endless(401)),
        Of("图鉴", "秘卷", null, "秘卷"),
        Of("图鉴", "通灵", null, "通灵"),
        Of("按键修改", "键盘", null, "键盘按键", "切换玩家", "奥义"),
        Of("按键修改", "触屏", null, "触屏按键", "奥义"),
        Of("按键修改", "已保存", null, "键盘按键", "保存"),
        .. Catalogues.Fighters.Entries.SelectMany(entry => FigureShots(entry.序号, entry.图标名称)),
        new("轮播图", _ => Scene.Add("轮播图脚本").Add(new 轮播图脚本(
            [.. 预制体池.Instance.强者挑战信息.Entries.Select(entry => new 轮播图脚本.选项信息(entry.图标贴图, entry.ShortName, entry.DisplayLine))]))),
    ];

    /// <summary>
    /// Looked up on each use, since every shot is staged in a new world and a stored instance would
    /// outlast its own.
    /// </summary>
    static 全局管理脚本 Global => 全局管理脚本.Instance;

    /// <summary>A fighter on each screen that puts it on show: facing itself on select and before the fight, alone in the codex.</summary>
    static IEnumerable<Shot> FigureShots(int place, string key) =>
    [
        Of(Select, key, () => Both(Versus("人机单人"), place)),
        Of(Loading, key, () => Both(Versus("人机单人"), place)),
        Of("图鉴", key, null, $"{place}"),
    ];

    /// <summary>
    /// Versus has already run as the argument, so these values are added to the mode it set.
    /// </summary>
    static void Both(全局管理脚本 global, int place) => (global.己方阵容[0], global.敌方阵容[0], global.是否有2p选人) = (place, place, true);

    /// <summary>
    /// The flags come from the wording of form: 人机小队 is both a team mode and against the computer,
    /// 玩家小队 only a team mode.
    /// </summary>
    static 全局管理脚本 Versus(string form)
    {
        (Global.玩法模式, Global.玩法模式细分, Global.是否小队模式, Global.是否对战人机) = ("忍术对战", form, form.EndsWith("小队"), form.StartsWith("人机"));
        return Global;
    }

    static 存档类玩法 Endless(int floor)
    {
        (Global.玩法模式, Global.玩法模式细分, Global.是否有2p选人, Global.金币数量) = ("无尽试炼", "无尽单人", false, 120);
        var run = 存档读档脚本.存档实例玩法;
        run.无尽试炼当前层 = floor;
        // Half the floor, rounded down, is the number of blessings. Every fifteenth is large and
        // every other fifth is medium, so floor 40 gives 1 large, 3 medium and 16 small, and floor
        // 1 none. The test for 15 has to come first, as those picks pass the test for 5 too.
        for (int i = 0; i < floor / 2; i++) (i % 15 == 14 ? run.无尽试炼大祝福 : i % 5 == 4 ? run.无尽试炼中祝福 : run.无尽试炼小祝福)[Dice.Range(0, 9)]++;
        return run;
    }

    /// <summary>
    /// Scene and guise together must be unique, because Shot.All keeps only the first shot of a
    /// name.
    /// </summary>
    static Shot Of(string scene, string guise, Action? prepare, params string[] clicks) => new($"{scene}/{guise}", world =>
    {
        prepare?.Invoke();
        world.LoadScene(scene);
        world.Step();
        foreach (string click in clicks) world.Click(click);
    }, Seconds: 1.4f);
}
