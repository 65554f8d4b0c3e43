/*
 * Builds the title screen, then runs a short sequence that looks for the four save files and
 * writes fresh ones where it can. The start button does nothing until that sequence sets 是否初始化完成,
 * after which it loads the main menu. The other buttons act at once, on the display or the news
 * dialog.
 */
namespace ScrollArena.Game.Frontend;

/// <summary>The first screen. It makes sure that the main menu will find its save files.</summary>
public sealed class 开始界面脚本 : Component
{
    const string News = """
        <color=#ffdf7a><b>欢迎来到秘卷斗场！</b></color>
        挑选一名忍者，带上秘卷与通灵，用连招决出胜负。

        <color=#ffdf7a><b>1.3 版</b></color>
        · 忍术对战：单人、小队、强者三种赛制，可与电脑或好友同屏较量。
        · 波次闯关与四百层无尽试炼：赢取金币，解锁更多忍者。
        · 强者挑战：击败强化的对手，刷新最高记录。

        初次上场？先在主界面看看「键位说明」，再去「演练模式」熟悉招式。
        """;

    /// <summary>
    /// 画质修改 steps through these in order and wraps round, so its index must stay below the length.
    /// </summary>
    static readonly Vector2[] Resolutions = [new(800, 480), new(1280, 720), new(1920, 1080)];

    Label 读档文本 = null!, 提示文本 = null!;
    Dialog 更新公告面板 = null!;
    Widget 加载动画 = null!;
    bool 是否初始化完成;
    int 存档读取成功数量, 分辨率类型;

    protected override void OnCreate()
    {
        var ui = Canvas.Create("开始界面");
        ui.Scenery(Backdrops.Title);
        ui.Logo().At(Anchor.Top, 0, 118).Scale = 0.9f;
        ui.Button("开始游戏", StartGame, ButtonKind.Primary, 36).At(Anchor.Bottom, 0, -104).Sized(300, 76);
        ui.Button("更新公告", 更新公告, textSize: 22).At(Anchor.BottomLeft, 104, -44).Sized(160, 50);
        ui.Button("退出游戏", QuitGame, textSize: 22).At(Anchor.BottomLeft, 268, -44).Sized(160, 50);
        ui.Button("全屏", 全屏模式, textSize: 22).At(Anchor.BottomRight, -268, -44).Sized(160, 50);
        ui.Button("画质", 画质修改, textSize: 22).At(Anchor.BottomRight, -104, -44).Sized(160, 50);
        读档文本 = ui.StrongLabel("", 20).At(Anchor.Bottom, 0, -40);
        加载动画 = ui.Drawing(DrawLoading).At(Anchor.Bottom, -160, -40).Hidden();
        提示文本 = ui.Tip().At(0, 170);

        更新公告面板 = ui.Dialog("更新公告", 880, 540);
        更新公告面板.Body.Label(News, 23).At(-370, -160, 760, 320).Aligned(Anchor.TopLeft);
        更新公告面板.Body.Button("返回", 更新公告面板.Close, ButtonKind.Primary).At(Anchor.Bottom, 0, -52).Cancels = true;
        Screens.FadeIn();
    }

    protected override void OnStart() => StartSequence(初始化等待());

    /// <summary>
    /// Runs as a timed sequence so that the first text can be seen before the checks, which all run
    /// in one go between the two waits.
    /// </summary>
    IEnumerator<Wait> 初始化等待()
    {
        读档文本.Text = "获取存档中……（0%）";
        yield return Wait.RealSeconds(0.2f);
        Check(SaveSystem.Base, new(), "基本部分", "基本", 25);
        Check(SaveSystem.Settings, new(), "设置部分", "设置", 50);
        Check(SaveSystem.Rewards, 存档类奖励.NewGame(), "奖励", "奖励", 75);
        // With null as the fresh value, a missing play file is left missing and is not created.
        Check(SaveSystem.Play, null, "玩法", "玩法", 100);
        yield return Wait.RealSeconds(0.2f);
        // Counts only files that were already there. On a first run three files are written but
        // the count is 0, so the reset text appears; with one file missing it reads 3/4.
        读档文本.Text = 存档读取成功数量 == 0 ? "获取存档失败，已重置！" : $"读取存档成功（{存档读取成功数量}/4)！";
        是否初始化完成 = true;

        // The volumes are needed here already: a player who turned the sound off expects silence from the start.
        存档读档脚本.读取存档("设置");
        Node.Add<SoundSource>().PlayMusic(Tunes.Select);
    }

    /// <summary>
    /// Tests only that the file exists, and does not decode it. A missing file is written from the
    /// fresh value, and the reset is logged only if that write succeeds.
    /// </summary>
    void Check<T>(SavePart<T> part, T? fresh, string foundName, string resetName, int percent) where T : class
    {
        if (SaveFolder.Current.Storage.Exists(part.File))
        {
            Log.Write($"获取到{foundName}存档！！");
            读档文本.Text = $"获取存档中……（{percent}%）";
            存档读取成功数量++;
        }
        else if (fresh is not null && SaveFolder.Current.Write(part.File, part.Encode(fresh))) Log.Write($"重置{resetName}存档！！");
    }

    void StartGame()
    {
        if (!是否初始化完成) return;
        // Clearing the flag makes a second press return early, so the scene is not loaded twice
        // during the delay.
        是否初始化完成 = false;
        读档文本.Text = "主界面加载中，请勿退出…";
        加载动画.Visible = true;
        // The short delay leaves time for the loading text and the spinner to be drawn before the
        // scene changes.
        After(Wait.RealSeconds(0.1f), () => Scene.Load("主界面"));
    }

    static void QuitGame() => Display.Current.QuitRequested = true;

    void 更新公告() => 更新公告面板.Open();

    void 全屏模式()
    {
        Display.Current.FullScreen = !Display.Current.FullScreen;
        提示文本.Flash(Display.Current.FullScreen ? "全屏模式" : "退出全屏");
    }

    /// <summary>
    /// Requests the size at the index and then moves on, so the first press gives 800*480, the
    /// third 1920*1080 and the fourth 800*480 again, whatever the current size is.
    /// </summary>
    void 画质修改()
    {
        var size = Resolutions[分辨率类型];
        Display.Current.RequestedSize = size;
        提示文本.Flash($"画质：{size.X}*{size.Y}");
        分辨率类型 = (分辨率类型 + 1) % Resolutions.Length;
    }

    static void DrawLoading(DrawList list, Widget spinner)
    {
        // Four gems sit a quarter turn apart on a circle of radius 11, and Age turns them all
        // together by 720 degrees per unit.
        for (int i = 0; i < 4; i++) list.Gem(new Vector2(11, 0).Rotated(i * 90 - spinner.Age * 720), 5, Theme.Sun, Theme.Amber);
    }
}
