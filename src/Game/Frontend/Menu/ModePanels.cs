/*
 * Builds the menu dialogs that prepare four battle modes. Each Build lays out widgets whose
 * callbacks write choices straight into the shared 全局管理脚本 state, and captions read that state
 * through lambdas, so a step shows without rebuilding the dialog. Starting a mode ends in
 * 主界面控制脚本.StartMode, which records the mode and its pick flags and fades to the pick screen. The
 * 无尽试炼 panel also edits the loaded 玩法 save and stores it, and the 强者挑战 panel refuses to start
 * until a target is chosen.
 */
namespace ScrollArena.Game.Frontend;

public sealed class 对战玩法面板() : MenuPanel(ModeNames.Of("忍术对战"), 1040, 580)
{
    protected override void Build(Widget body)
    {
        (string Form, string Blurb, string Emblem)[] forms =
            [("单人", "一对一，一局定胜负", "versus"), ("小队", "三对三，轮番上阵", "team"), ("强者", "双方都以强化形态登场", "challenge")];
        // Indices 0, 1 and 2 give columns at -318, 0 and 318. The computer's card takes the even
        // name and the players' card the odd one, so the middle column holds Button4 over Button3.
        foreach (var (i, (form, blurb, emblem)) in forms.Index())
        {
            float x = (i - 1) * 318;
            Card(body, $"Button{2 * i + 2}", "人机" + form, blurb, () => Start(form, computer: true), "player", emblem, "machine").At(x, -110);
            Card(body, $"Button{2 * i + 1}", "玩家" + form, blurb, () => Start(form, computer: false), "player", emblem, "player").At(x, 66);
        }

        // Next finds the current value by equality and wraps: 1, 1.5, 3 and back to 1, shown as
        // 100%, 150% and 300%. A value outside the list would stay put on each click.
        Option(body, "血量设置", () => $"{Global.对战玩法血量倍率 * 100}%", () => Global.对战玩法血量倍率 = Next(Global.对战玩法血量倍率, 1, 1.5f, 3))
            .At(-318, 228);
        Option(body, "时间设置", () => $"{Global.对战玩法战斗时间}S", () => Global.对战玩法战斗时间 = Next(Global.对战玩法战斗时间, 60, 120, 180, 999))
            .At(0, 228);
        Option(body, "人机难度", () => Global.对战玩法人机难度, () => Global.对战玩法人机难度 = Next(Global.对战玩法人机难度, "简单", "一般", "困难"))
            .At(318, 228);
    }

    /// <summary>
    /// The detailed mode is joined from two parts, so 小队 against the computer becomes 人机小队. Both
    /// sides are picked by hand even when the computer plays one of them.
    /// </summary>
    static void Start(string form, bool computer)
    {
        (Global.玩法模式细分, Global.是否对战人机) = ((computer ? "人机" : "玩家") + form, computer);
        主界面控制脚本.StartMode("忍术对战", team: form == "小队", picksBothSides: true);
    }
}

public sealed class Ruvalsk面板() : MenuPanel(ModeNames.Of("Ruvalsk"), 760, 480)
{
    protected override void Build(Widget body)
    {
        body.Label("击退一波波敌人，开启宝箱变强，最后迎战首领。", 22).At(0, -124);
        Card(body, "Button1", "单人闯关", "独自守住战场", () => Start(twoPlayers: false), "player", "waves").At(-162, -4);
        Card(body, "Button2", "双人闯关", "与好友并肩作战", () => Start(twoPlayers: true), "player", "player", "waves").At(162, -4);
        Option(body, "难度选择", () => $"{Global.Xevrandil敌人血量倍率 * 100}%",
            () => Global.Xevrandil敌人血量倍率 = Next(Global.Xevrandil敌人血量倍率, 1, 1.5f, 2, 3)).At(-162, 168);
        // With two stages a plain toggle does: anything other than Varnoke becomes Varnoke, where
        // Next would leave an unlisted value unchanged.
        Option(body, "关卡选择", () => Global.Xevrandil关卡选择,
            () => Global.Xevrandil关卡选择 = Global.Xevrandil关卡选择 == "Varnoke" ? "Jaskelin" : "Varnoke").At(162, 168);
    }

    /// <summary>
    /// The same flag decides whether a second player picks, so a lone player is asked for one side
    /// only.
    /// </summary>
    static void Start(bool twoPlayers)
    {
        Global.Xevrandil是否双人挑战 = twoPlayers;
        主界面控制脚本.StartMode("Ruvalsk", team: false, picksBothSides: twoPlayers);
    }
}

public sealed class 无尽试炼面板() : MenuPanel(ModeNames.Of("无尽试炼"), 800, 560)
{
    /// <summary>
    /// Kept so that SwitchTo can set the shown index after the save has changed.
    /// </summary>
    Choice slots = null!;

    static 存档类玩法 Play => 存档读档脚本.存档实例玩法;

    protected override void Build(Widget body)
    {
        var record = body.Well(680, 150).At(0, -108);
        record.Picture(Screens.Emblems["tower"], 124).At(-256, 0);
        Figure("当前层数", () => $"{Play.无尽试炼当前层}/{存档类玩法.TopFloor}层", -40);
        Figure("最高层数", () => $"{Play.无尽试炼最高层}层", 200);
        // The cast forces a fractional division; whole numbers would give 0 on each floor below
        // the top.
        record.Meter(() => Play.无尽试炼当前层 / (float)存档类玩法.TopFloor).At(70, 48, 470, 18);

        Card(body, "单人挑战", "单人挑战", "一名忍者战到最后", () => Start("无尽单人"), "player").At(-175, 68, 330, 164);
        Card(body, "小队挑战", "小队挑战", "三名忍者随时换人", () => Start("无尽小队"), "player", "player", "player").At(175, 68, 330, 164);
        slots = body.Choice(["存档1", "存档2", "存档3"], SwitchTo, Play.无尽当前存档序号).At(-130, 208);
        body.Button("重置挑战", Restart, ButtonKind.Danger, 22).At(250, 208, 180, 50);

        // Uses record from the enclosing method, which must be created before the first call. The
        // value is passed as a function, so the figures follow a slot switch or a restart.
        void Figure(string caption, Func<string> value, float x)
        {
            record.Label(caption, 20).Colored(Theme.Muted).At(x, -46);
            record.Label(value).Colored(Theme.Sun).At(x, -2).Style = Theme.Heading(42);
        }
    }

    static void Start(string form)
    {
        Global.玩法模式细分 = form;
        主界面控制脚本.StartMode("无尽试炼", team: form == "无尽小队", picksBothSides: false);
    }

    /// <summary>
    /// Swaps slots only when the choice differs from the current one, handing over the old and the
    /// new number. The index is then read back from the save, so the control shows the slot that is
    /// really in use.
    /// </summary>
    void SwitchTo(int slot)
    {
        if (slot != Play.无尽当前存档序号) 存档读档脚本.无尽试炼切换存档(Play.无尽当前存档序号, slot);
        slots.Index = Play.无尽当前存档序号;
        存档读档脚本.保存存档("玩法");
    }

    /// <summary>
    /// Writes a new game's values into the existing save object through 存档类无尽备份. 无尽下局增幅 is cleared
    /// separately, and both steps come before the save so that it stores the reset state.
    /// </summary>
    static void Restart()
    {
        Log.Write("重置层数！");
        存档类无尽备份.Of(存档类玩法.NewGame()).CopyTo(Play);
        Play.无尽下局增幅 = 0;
        存档读档脚本.保存存档("玩法");
    }
}

public sealed class 强者挑战面板() : MenuPanel(ModeNames.Of("强者挑战"), 1080, 580)
{
    /// <summary>
    /// The target cards and the random button together, so that Choose can mark one and unmark the
    /// rest in a single pass.
    /// </summary>
    readonly List<Button> choices = [];

    /// <summary>
    /// Each opening drops the earlier target and difficulty, so Start finds 暂无 until something is
    /// chosen.
    /// </summary>
    protected override void Build(Widget body)
    {
        (Global.强者挑战目标, Global.强者挑战难度) = ("暂无", "普通");
        var targets = 预制体池.Instance.强者挑战信息.Entries;
        var grid = body.Grid(6, 166, 180).With(cells => cells.Centred = true).At(0, -18);
        foreach (var target in targets)
        {
            Log.Write(target.图标名称);
            var card = grid.Clickable(target.图标名称).Sized(148, 162).Skinned(Theme.DrawTile);
            card.Clicked = () => Choose(card, target);
            card.Picture(target.图标贴图, 88).At(0, -30);
            card.StrongLabel(target.Epithet, 20).At(0, 32, 134, 28);
            // The record is looked up by the target's own 序号, not by its place in the grid, and is
            // read once as the card is built.
            card.Label("最高记录：" + 存档读档脚本.存档实例玩法.强者挑战最高分[target.序号], 16).Colored(Theme.Sun).At(0, 58, 134, 22);
            choices.Add(card);
        }

        Option(body, "难度选择", () => Global.强者挑战难度, () => Global.强者挑战难度 = Next(Global.强者挑战难度, "普通", "困难")).At(-390, 232);
        var random = body.Button("随机").At(-130, 232, 180, 56);
        // Each click draws again. The random button is passed as the clicked one, so it is
        // highlighted instead of the drawn target's card.
        random.Clicked = () => Choose(random, Dice.Pick(targets));
        choices.Add(random);
        body.Button("重置选择", () => Choose(null, null)).At(76, 232, 180, 56);
        body.Button("开始挑战", Start, ButtonKind.Primary, 30).At(364, 228, 250, 66);
    }

    /// <summary>
    /// Two nulls mean no choice: no button equals null, so all return to normal size, and the name
    /// becomes 暂无. The number is left as it was in that case, so the name alone tells whether a
    /// target is chosen.
    /// </summary>
    void Choose(Button? clicked, 角色信息类? target)
    {
        foreach (var choice in choices) (choice.Selected, choice.Scale) = choice == clicked ? (true, 1.1f) : (false, 1);
        Global.强者挑战目标 = target?.图标名称 ?? "暂无";
        if (target is null) return;
        Global.强者挑战目标序号 = target.序号;
        Log.Write("挑战目标：" + target.图标名称);
    }

    static void Start()
    {
        if (Global.强者挑战目标 == "暂无")
        {
            主界面控制脚本.提示文本显示("请先选择挑战目标哦~", 2);
            return;
        }

        // The player picks one side only; the loading scene calls LineUps.ForChallenge for this
        // mode.
        主界面控制脚本.StartMode("强者挑战", team: false, picksBothSides: false);
        Log.Write("时间差不多咯~");
    }
}
