using System.Text.RegularExpressions;

namespace ScrollArena.Game.Frontend;

/// <summary>The codex: every fighter, scroll and summon, locked or not, with its picture and its two texts.</summary>
public sealed partial class 图鉴脚本 : Component
{
    const float StandY = 140, PanelX = 404, PanelWidth = 452, TitleBottom = 70, SkillsY = 144, SkillHeight = 100;

    static readonly string[] SkillNames = ["一技能", "二技能", "奥义"];

    /// <summary>The fighter stands on its dais between the two panels, under the title and above its skills.</summary>
    static readonly Figure.Room FigureRoom = new(Above: Canvas.Design.Y / 2 + StandY - TitleBottom, Below: SkillsY - SkillHeight / 2,
        Behind: PanelX - PanelWidth / 2, Ahead: PanelX - PanelWidth / 2, Slide: Showcase.OnDais);

    E_选择目标 选择目标;
    EntryGrid options = null!;
    Figure 角色动态立绘 = null!;
    PictureBox 角色静态立绘 = null!;
    Label name = null!, 角色介绍文本 = null!, 技能介绍文本 = null!, 招式标题 = null!;
    Widget skills = null!;

    /// <summary>A capital M parts the story from the moves, and a capital N breaks a line.</summary>
    public static (string Story, string Moves) SplitText(string text)
    {
        string[] parts = text.Replace('N', '\n').Split('M');
        return (parts[0], parts.ElementAtOrDefault(1) ?? "");
    }

    protected override void OnCreate()
    {
        var ui = Showcase.Open("图鉴", Backdrops.Menu[1], Tunes.Codex);
        var stand = ui.Group().At(0, StandY);
        stand.Dais(Theme.Gold);
        角色动态立绘 = stand.Add(new Figure(0.8f, FigureRoom), "角色动态立绘");
        角色静态立绘 = stand.Picture(default, 270).At(0, -190);
        name = stand.NamePlate(Theme.Gold, 290).At(0, 58);
        skills = stand.Grid(3, 108, SkillHeight).At(0, SkillsY).Named("技能图标");

        var shelf = ui.Panel(PanelWidth, 630).At(-PanelX, 34);
        shelf.Choice(Listings.TabNames, tab => OpenPage((E_选择目标)tab), width: 122, height: 46).At(0, -274);
        options = new(shelf, columns: 5, height: 520, y: 24);

        var page = ui.Panel(PanelWidth, 630).At(PanelX, 34);
        (_, 角色介绍文本) = Passage(page, "简介", top: -276, height: 136);
        (招式标题, 技能介绍文本) = Passage(page, "招式", top: -76, height: 330);

        ui.Title("忍法图鉴", 38).At(Anchor.Top, 0, 36);
        ui.BackButton(() => Scene.Load("主界面"));
        图标位置初始化();
    }

    [GeneratedRegex("^.{1,10}?：", RegexOptions.Multiline)]
    private static partial Regex MoveName();

    static (Label Heading, Label Text) Passage(Widget page, string heading, float top, float height) =>
        (page.Title(heading, 26).At(0, top),
            page.Scroll(392, height).At(-2, top + 36 + height / 2).Label("", 21).Sized(388, 0).Aligned(Anchor.TopLeft).Hanging());

    void OpenPage(E_选择目标 kind)
    {
        if (kind == 选择目标) return;
        选择目标 = kind;
        图标位置初始化();
    }

    void 图标位置初始化()
    {
        var entries = 选择目标.Catalogue.Entries;
        options.Show(entries, 点击选人);
        Show(entries.ElementAtOrDefault(0));
    }

    void 点击选人(角色信息类 entry)
    {
        Log.Write($"选择：{entry.图标名称}");
        Show(entry);
    }

    void Show(角色信息类? entry)
    {
        foreach (var option in options.选项实例) option.Tile.Selected = ReferenceEquals(option.Entry, entry);
        角色动态立绘.Show(选择目标 == E_选择目标.角色 ? entry : null);
        角色静态立绘.Sprite = 角色动态立绘.Fighter is null ? entry?.图标贴图 : null;
        name.ShowName(entry);
        var (story, moves) = SplitText(entry?.介绍文案 ?? "");
        (角色介绍文本.Text, 技能介绍文本.Text) = (story, MoveName().Replace(moves, "<color=#ffdf7a><b>$0</b></color>"));
        foreach (var text in (Label[])[角色介绍文本, 技能介绍文本]) ((ScrollView)text.Parent!).Offset = 0;

        // A unit tells only its story: an empty box under the moves' heading would read as text that failed to load.
        招式标题.Visible = 技能介绍文本.Parent!.Visible = moves.Length > 0;

        skills.Clear();
        // What the three buttons show as the fighter comes on, which for some is not the first three of its list.
        if (角色动态立绘.Fighter is not { 技能图标.Count: > 2 } fighter) return;
        var (skill1, skill2, ultimate) = fighter.ComingOnIcons;
        foreach (var (icon, caption) in ((Sprite[])[skill1, skill2, ultimate]).Zip(SkillNames)) skills.Picture(icon, 76).StrongLabel(caption, 19).At(0, 52);
    }
}
