/*
 * Runs the pause between floors: it picks the kind of chest for the floor, draws three options,
 * writes the chosen one into the saved run and then starts the fight. OnCreate settles the kind,
 * builds the widgets and either offers chests or closes on its own after a few seconds. 是否初始化 is
 * the gate for the buttons: 生成宝箱 opens it and Close shuts it. Both choosing and skipping end in
 * Settle.
 */
namespace ScrollArena.Game.Frontend;

/// <summary>What comes before each floor of the endless trial: the run so far, and a choice of three blessings.</summary>
/// <param name="proceed">Called when the panel has closed and the fight is to begin.</param>
public sealed class FloorPanel(Action proceed) : Component
{
    const int RefreshCost = 2, DoubleCost = 10, BoostOption = 2;

    /// <summary>
    /// Weights by position in 回血池 and 增幅池, so they must keep the length and order of those lists,
    /// as Heals must for the first. The heals weigh 26 in all, which gives the weakest 15 in 26 and
    /// the full heal 1 in 26.
    /// </summary>
    static readonly int[] HealOdds = [15, 7, 3, 1], BoostOdds = [2, 1, 2, 1, 2, 1, 1];
    static readonly float[] Heals = [0.2f, 0.3f, 0.5f, 1];

    readonly int[] effects = new int[3];
    ChestCard[] 宝箱动画 = [];
    Widget 无尽试炼面板 = null!, 无尽试炼双倍按钮 = null!, 无尽试炼双倍滤镜 = null!, choices = null!;
    Label message = null!;
    bool 是否初始化, 无尽祝福是否双倍;

    public string 宝箱类型 { get; private set; } = "";

    /// <summary>Each option's position in its list.</summary>
    public IReadOnlyList<int> 当前宝箱效果序号 => effects;

    static 存档类玩法 Run => 存档读档脚本.存档实例玩法;

    public void 宝箱选择(int v)
    {
        if (!是否初始化) return;
        int effect = effects[v];
        Log.Write($"选择：{effect}");
        switch (宝箱类型)
        {
            case "小祝福": Run.无尽试炼小祝福[effect] += 无尽祝福是否双倍 ? 2 : 1; break;
            case "中祝福": Run.无尽试炼中祝福[effect]++; break;
            case "大祝福": Run.无尽试炼大祝福[effect]++; break;
            // Stored one higher than the position, because 0 means no boost. This arm must stand
            // before the plain "回血", which would otherwise take the boost for a heal.
            case "回血" when v == BoostOption: Run.无尽下局增幅 = effect + 1; break;
            case "回血": (Run.无尽下局增幅, Run.无尽当前血量比例) = (0, Run.无尽当前血量比例 + Heals[effect]); break;
        }

        宝箱动画[v].Selected = true;
        Screens.Play(Sfx.Buff);
        Settle();
    }

    public void 无尽祝福跳过()
    {
        if (是否初始化) Settle();
    }

    public void 刷新宝箱()
    {
        // Pay comes last because it takes the coins, so a closed panel charges nothing. A doubling
        // already bought survives the new draw.
        if (!是否初始化 || !Pay(RefreshCost)) return;
        生成宝箱();
        After(Wait.RealSeconds(0.5f), () => message.Text = "刷新成功！");
    }

    public void 无尽祝福双倍()
    {
        if (!是否初始化 || 无尽祝福是否双倍 || !Pay(DoubleCost)) return;
        (无尽祝福是否双倍, 无尽试炼双倍滤镜.Visible, 无尽试炼双倍按钮.Visible) = (true, true, false);
        message.Text = $"下一层：第{Run.无尽试炼当前层}层。请选择一个小祝福（双倍）！";
    }

    protected override void OnCreate()
    {
        Log.Write($"b{Run.无尽试炼当前层}");
        Log.Write($"c{Run.无尽是否再战}");
        // Build reads the kind to decide whether to show the doubling button, so it must be set
        // first.
        宝箱类型 = Run.无尽是否再战 ? "再战" : KindOn(Run.无尽试炼当前层);
        Build();
        // Tested before the rematch flag, so a run past the top floor ends even when that flag is
        // set.
        if (Run.无尽试炼当前层 > 存档类玩法.TopFloor)
        {
            message.Text = "恭喜通关无尽试炼！5S后返回主界面……";
            Screens.Play(Sfx.Victory);
            Close(5, () => Scene.Load("主界面"));
        }
        else if (Run.无尽是否再战)
        {
            message.Text = "战斗即将开始 ！";
            Close(2, proceed);
        }
        else
        {
            message.Text = $"下一层：第{Run.无尽试炼当前层}层。请选择一个{宝箱类型}！";
            生成宝箱();
        }
    }

    /// <summary>
    /// Floor 1 is caught early, since it would also pass the test for "大祝福". Floors 2 and 200 give
    /// "回血", 3 "小祝福", 11 and 21 "中祝福", 31 and 61 "大祝福".
    /// </summary>
    static string KindOn(int floor) =>
        floor >= 200 || floor % 2 == 0 ? "回血" : floor == 1 || floor % 10 != 1 ? "小祝福" : floor % 30 == 1 ? "大祝福" : "中祝福";

    /// <summary>A position, each as likely as its odds say.</summary>
    static int Draw(int[] odds)
    {
        int position = 0;
        // Takes each weight off the roll until the rest fits within the next. With the heal odds a
        // roll of 20 loses 15, and the remaining 5 is below 7, so position 1 is drawn; rolls 15 to
        // 21 all end there.
        for (int roll = Dice.Range(0, odds.Sum()); roll >= odds[position]; position++) roll -= odds[position];
        return position;
    }

    void 生成宝箱()
    {
        for (int option = 0; option < effects.Length; option++)
        {
            // No odds means an even draw. The last arm serves "回血", with two heals and a boost in
            // the third place. The three draws are independent, so one panel can repeat an option.
            var (pool, odds) = 宝箱类型 switch
            {
                "小祝福" => (BlessingLists.小祝福池, null),
                "中祝福" => (BlessingLists.中祝福池, null),
                "大祝福" => (BlessingLists.大祝福池, null),
                _ => option == BoostOption ? (BlessingLists.增幅池, BoostOdds) : (BlessingLists.回血池, (int[]?)HealOdds),
            };
            effects[option] = odds is null ? Dice.Range(0, pool.选项信息.Count) : Draw(odds);
            宝箱动画[option].Offer(pool.选项信息[effects[option]]);
        }

        Screens.Play(Sfx.Chest);
        是否初始化 = true;
    }

    bool Pay(int cost)
    {
        // A refusal changes nothing but the message. A payment is saved at once, before the caller
        // gives what was bought.
        if (全局管理脚本.Instance.金币数量 < cost)
        {
            message.Text = "金币不足！";
            Screens.Play(Sfx.Refuse);
            return false;
        }

        全局管理脚本.Instance.金币数量 -= cost;
        存档读档脚本.保存存档("基本");
        Screens.Play(Sfx.Coin);
        return true;
    }

    void Settle()
    {
        // With this set, opening the panel again for the same run leads straight to the fight and
        // offers no second choice.
        Run.无尽是否再战 = true;
        Close(0.5f, proceed);
    }

    void Close(float seconds, Action then)
    {
        // Shut before the wait begins, so that clicks during the delay are turned away by the
        // guards.
        是否初始化 = choices.Visible = false;
        foreach (var chest in 宝箱动画) chest.关闭();
        After(Wait.RealSeconds(seconds), () =>
        {
            无尽试炼面板.Visible = false;
            then();
        });
    }

    void Build()
    {
        var ui = 无尽试炼面板 = Showcase.Open("无尽试炼面板", Backdrops.Menu[0], Tunes.Select);
        ui.Panel(350, 680).At(-450, 0).Scroll(296, 620).Label(RunSummary.Of(Run), 19).Sized(290, 0).Aligned(Anchor.TopLeft).Hanging();
        ui.Coins(() => $"{全局管理脚本.Instance.金币数量}").At(Anchor.TopRight, -96, 36).Named("金币数量文本");

        var offer = ui.Group().At(180, 0);
        offer.Radiance(520).At(0, 30).Visible = Run.无尽试炼当前层 > 存档类玩法.TopFloor;
        offer.Title(ModeNames.Of("无尽试炼"), 44).At(0, -304);
        message = offer.Tip(28).At(0, -222);
        // The card's number is its index in effects, and the middle card stands at the centre.
        宝箱动画 = [.. Enumerable.Range(0, 3).Select(v => offer.Add(new ChestCard { Clicked = () => 宝箱选择(v) }, $"选项{v}").At((v - 1) * 286, 30))];
        无尽试炼双倍滤镜 = offer.Group().Hidden();
        foreach (var chest in 宝箱动画)
            无尽试炼双倍滤镜.StrongLabel("×2", 26).At(chest.Position.X + 104, -144).Skinned((list, _) => list.Gem(default, 34, Theme.Sun, Theme.Amber));

        choices = offer.Grid(3, 286, 64).With(row => row.Centred = true).At(0, 292);
        choices.Button($"刷新（{RefreshCost}金币）", 刷新宝箱).Sized(256, 60).Named("刷新");
        无尽试炼双倍按钮 = choices.Button($"双倍（{DoubleCost}金币）", 无尽祝福双倍, ButtonKind.Primary).Sized(256, 60).Named("双倍");
        无尽试炼双倍按钮.Visible = 宝箱类型 == "小祝福";
        choices.Button("跳过", 无尽祝福跳过).Sized(256, 60);
    }
}
