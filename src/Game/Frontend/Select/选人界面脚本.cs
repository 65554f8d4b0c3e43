namespace ScrollArena.Game.Frontend;

public enum E_选择方 { 己方, 敌方 }

/// <summary>Character select: fills the two team lists and hands them over to the battle.</summary>
public sealed partial class 选人界面脚本 : Component
{
    const float ShutterSeconds = 2.5f;

    bool 是否可操作 = true;

    /// <summary>The team member that the next pick is for.</summary>
    public int 当前选择序号 { get; private set; }

    public E_选择目标 选择目标 { get; private set; }

    public E_选择方 选择方 { get; private set; }

    static 全局管理脚本 Global => 全局管理脚本.Instance;

    static int Members => Global.是否小队模式 ? 3 : 1;

    /// <summary>The slots of a team list that this mode uses: fighters, then scrolls, then summons.</summary>
    static IEnumerable<int> UsedSlots => Enumerable.Range(0, 9).Where(slot => slot % 3 < Members);

    static bool IsTwoPlayerVersus => Global is { 玩法模式: "忍术对战", 玩法模式细分: "玩家单人" or "玩家小队" };

    public void 点击选人(角色信息类 entry)
    {
        if (!是否可操作) return;
        Log.Write($"选择：{entry.图标名称}");
        TeamOf(选择方)[选择目标.SlotOf(当前选择序号)] = entry.序号;
        if (选择目标 == E_选择目标.角色) Present(选择方, entry);
        Screens.Play(Sfx.Pick);
        继续选人();
        Refresh();
    }

    public void 全随机选人(E_选择方 归属)
    {
        if (!是否可操作) return;
        var team = TeamOf(归属);
        foreach (int slot in UsedSlots)
            if (Offered((E_选择目标)(slot / 3)) is { Count: > 0 } pool) team[slot] = Dice.Pick(pool).序号;
        Present(归属, team.EntryAt(0));
        Screens.Play(Sfx.Swap);
        Refresh();
    }

    public void 选人完成()
    {
        if (!是否可操作) return;
        if (IsFull(Global.己方阵容) && (!Global.是否有2p选人 || IsFull(Global.敌方阵容))) 记录阵容();
        else if (Global.是否有2p选人) 报错提示文本.Flash("上阵人数不足！");
        else Log.Write("上阵人数不足！！");

        static bool IsFull(List<int> team) => UsedSlots.All(slot => team[slot] != -1);
    }

    public static void 返回主界面()
    {
        // Two players may use locked entries, which must not follow them into the other modes.
        if (IsTwoPlayerVersus)
            for (int slot = 0; slot < Global.己方阵容.Count; slot++) Global.己方阵容[slot] = Global.敌方阵容[slot] = 0;
        Scene.Load("主界面");
    }

    protected override void OnCreate()
    {
        (Global.双方当前登场位, Global.己方对战继承信息, Global.敌方对战继承信息) = ([0, 0], new(), new());
        foreach (var kind in Enum.GetValues<E_选择目标>()) Log.Write($"共{Offered(kind).Count}个{Listings.TabNames[(int)kind]}");
        TakeBackWhatIsNotOffered();
        Build();
        图标位置初始化();
    }

    static List<int> TeamOf(E_选择方 side) => side == E_选择方.己方 ? Global.己方阵容 : Global.敌方阵容;

    static List<角色信息类> Offered(E_选择目标 kind) =>
        [.. kind.Catalogue.Entries.Where(entry => IsTwoPlayerVersus || Global.玩法模式 == "测试模式" || !entry.IsLocked())];

    /// <summary>
    /// The lists come in as the last fight left them, and the enemy that the endless trial or the challenge brought is drawn with no
    /// regard to what the player owns: where this mode offers only what is owned, a locked entry gives way to the first of its kind,
    /// so that nobody fights as one he has not bought.
    /// </summary>
    static void TakeBackWhatIsNotOffered()
    {
        foreach (var kind in Enum.GetValues<E_选择目标>())
        {
            var offered = Offered(kind);
            foreach (var team in (List<int>[])[Global.己方阵容, Global.敌方阵容])
                for (int member = 0; member < 3; member++)
                    if (team.EntryAt(kind.SlotOf(member)) is { } held && !offered.Contains(held))
                        team[kind.SlotOf(member)] = offered.FirstOrDefault()?.序号 ?? -1;
        }
    }

    void 继续选人() => 当前选择序号 = (当前选择序号 + 1) % Members;

    void OpenTab(E_选择目标 kind)
    {
        if (kind == 选择目标) return;
        (选择目标, 当前选择序号) = (kind, 0);
        图标位置初始化();
    }

    void SwitchSide(E_选择方 side)
    {
        if (side == 选择方) return;
        (选择方, 当前选择序号) = (side, 0);
        OpenTab(E_选择目标.角色);
        Refresh();
    }

    void 图标位置初始化()
    {
        options.Show(Offered(选择目标), 点击选人);
        foreach (var (tile, entry) in options.选项实例) tile.Drawing((list, self) => DrawMarks(list, self, entry));
        Refresh();
    }

    void 记录阵容()
    {
        是否可操作 = false;
        Global.己方登场角色 = Global.己方阵容.EntryAt(0)?.图标绑定对象;
        Global.敌方登场角色 = Global.敌方阵容.EntryAt(0)?.图标绑定对象;
        Log.Write("选人完成！");
        Screens.Play(Sfx.Confirm);
        Shutter.Close("战斗即将开始！");
        After(ShutterSeconds, () => Scene.Load(Global.玩法模式 is "演练模式" or "测试模式" ? "通用战斗场景" : "战斗加载场景"));
    }
}
