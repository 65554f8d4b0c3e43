/*
 * Shows the options one page at a time and writes the clicked one's texts into the panel below.
 * Both arrows go through TurnTo, which ignores pages out of range and has InitPos rebuild the
 * tiles. A click on the background brings back the opening prompt, while turning a page leaves the
 * texts as they are.
 */
namespace ScrollArena.Game.Frontend;

/// <summary>A paged row of options with a name and a description. No scene of the game uses it at present.</summary>
/// <param name="显示数量">Options on a page.</param>
public sealed class 轮播图脚本(IReadOnlyList<轮播图脚本.选项信息> 选项数据, int 显示数量 = 5, int 水平间隔 = 200) : Component
{
    Widget OptionGroup = null!;
    Label 名称文本 = null!, 描述文本 = null!;

    public int 当前页数 { get; private set; } = 1;

    /// <summary>
    /// Rounds up: 11 options at 5 a page give (11 + 4) / 5 = 3 pages. An empty list still counts as
    /// one page, so the label reads 1/1.
    /// </summary>
    public int 总页数 => Math.Max(1, (选项数据.Count + 显示数量 - 1) / 显示数量);

    public void 上翻页() => TurnTo(当前页数 - 1);

    public void 下翻页() => TurnTo(当前页数 + 1);

    public void 重置选择()
    {
        Log.Write("重置选项");
        (名称文本.Text, 描述文本.Text) = ("请选择想挑战的强者！", "在强者挑战中的敌人会得到大幅的强化\n发挥你的潜能去击败强大的对手吧！");
    }

    protected override void OnCreate()
    {
        var ui = Showcase.Open("轮播图", Showcase.Hall, Tunes.Select);
        ui.Add(new Button { Clicked = 重置选择 }, "背景板").Fill();
        OptionGroup = ui.Group().At(0, -130);
        ui.RoundButton("上翻页", Theme.Art["left"], 上翻页).At(-570, -130);
        ui.RoundButton("下翻页", Theme.Art["right"], 下翻页).At(570, -130);
        ui.StrongLabel().At(0, 30).Source = () => $"{当前页数}/{总页数}";
        var panel = ui.Panel(860, 230).At(0, 190);
        名称文本 = panel.Title("", 34).At(0, -64);
        描述文本 = panel.Label().At(0, 36, 780, 120);
        ui.BackButton(() => Scene.Load("主界面"));
        重置选择();
        InitPos();
    }

    void TurnTo(int page)
    {
        if (page < 1 || page > 总页数) return;
        当前页数 = page;
        InitPos();
    }

    void InitPos()
    {
        // The old tiles go first, or the new page would be laid over them. Places are centred for
        // a full page, so five tiles stand at -400 to 400 and a shorter page fills from the left.
        OptionGroup.Clear();
        foreach (var (i, option) in 选项数据.Skip(显示数量 * (当前页数 - 1)).Take(显示数量).Index())
            OptionGroup.Tile($"{i}", option.选项贴图 ?? Listings.默认选项贴图, () => ClickMine(option), 180, option.选项名称)
                .At((i - (显示数量 - 1) / 2f) * 水平间隔, 0);
    }

    void ClickMine(选项信息 option)
    {
        // An empty name or description leaves the text already shown in place.
        if (option.选项名称.Length > 0) 名称文本.Text = option.选项名称;
        if (option.选项说明.Length > 0) 描述文本.Text = option.选项说明;
        Log.Write($"选择挑战目标：{option.选项名称}");
    }

    public sealed record 选项信息(Picture? 选项贴图, string 选项名称, string 选项说明);
}
