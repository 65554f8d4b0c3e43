/*
 * Lays out the character select screen and keeps it in step with the picks. Build makes the
 * widgets once and must run before Refresh, which reads the tab buttons and the side views. Clicks
 * go to the handlers in the other half of the class; these change the team lists, the active side,
 * the tab or the member, then call Refresh to bring icons and frames up to date. Names over the
 * slots, the hint and the catalogue marks are worked out from that same state through callbacks.
 */
namespace ScrollArena.Game.Frontend;

// The catalogue in the middle, and on either hand a side's fighter above its team.
public sealed partial class 选人界面脚本
{
    const float StandX = 470, StandY = 122, PanelWidth = 612, TabY = -386, TabHeight = 46, StripY = 296, StripHeight = 112;

    /// <summary>
    /// A side's fighter stands on its dais between the window's edge and the catalogue, under the button that chooses for the side
    /// and above its team.
    /// </summary>
    static readonly Figure.Room FigureRoom = new(Above: -TabY - TabHeight / 2, Below: StripY - StripHeight / 2 - StandY,
        Behind: Canvas.Design.X / 2 - StandX, Ahead: StandX - PanelWidth / 2, Slide: Showcase.OnDais);

    readonly List<SideView> sides = [];
    EntryGrid options = null!;
    Choice 切页按钮组 = null!;
    Label 报错提示文本 = null!;

    static bool SecondSideIsAPlayer => Global.玩法模式 == "Ruvalsk" || (Global.玩法模式 == "忍术对战" && !Global.是否对战人机);

    /// <summary>
    /// Affects wording only. Whether the second side can be chosen for depends on 是否有2p选人, so a
    /// side named 电脑 may still have its own stand and tab.
    /// </summary>
    static string NameOf(E_选择方 side) =>
        side == E_选择方.己方 ? "1P" : SecondSideIsAPlayer ? "2P" : Global.玩法模式 == "忍术对战" ? "电脑" : "对手";

    void Build()
    {
        var ui = Showcase.Open("选人界面", Showcase.Hall, Tunes.Select, dim: 0.15f);
        // The own side must be built first: sides is indexed by the enum's value, 己方 being 0 and
        // 敌方 1. Without a second chooser the list holds one view, and the emblem takes the other
        // stand's place.
        BuildSide(ui, E_选择方.己方);
        if (Global.是否有2p选人) BuildSide(ui, E_选择方.敌方);
        else ui.ModeEmblem().At(StandX, -20);

        var panel = ui.Panel(PanelWidth, 512).At(0, -26);
        切页按钮组 = panel.Choice(Listings.TabNames, tab => OpenTab((E_选择目标)tab), width: 160, height: 46).At(0, -218);
        options = new(panel, columns: 7, height: 384, y: 10);
        panel.Label(Hint, 21).At(0, 228, 500, 30).Named("选择方提示");

        ui.Title("选择出战阵容", 34).At(Anchor.Top, 0, 32);
        ui.BackButton(返回主界面);
        ui.Button("出战", 选人完成, ButtonKind.Primary, 38).At(0, 294, 236, 84).Named("确认");
        报错提示文本 = ui.Tip(32);
    }

    void BuildSide(Widget ui, E_选择方 side)
    {
        var (color, facing) = (Showcase.ColorOf(side), Showcase.FacingOf(side));
        // The own side faces 1 and so stands at x = -470; the enemy faces -1 and stands at +470.
        // Offsets multiplied by facing mirror in the same way.
        var stand = ui.Group().At(-facing * StandX, StandY);
        stand.Dais(color, () => 选择方 == side);
        var figure = stand.Add(new Figure(0.74f, FigureRoom, facing), "角色动态立绘");
        var name = stand.NamePlate(color, 270, 32).At(0, 70);
        var tab = stand.Button($"为{NameOf(side)}选择", () => SwitchSide(side), textSize: 22).At(0, TabY, 190, TabHeight).Named($"{side}");
        tab.Visible = Global.是否有2p选人;

        var strip = ui.Panel(500, StripHeight, $"{side}阵容面板").At(-facing * 380, StripY);
        strip.Drawing((list, _) => list.Streak(new(0, -53), new(480, 4), color));
        strip.Button("随机", () => 全随机选人(side), textSize: 20).At(facing * 202, 0, 84, 56).Named($"{side}随机");
        var row = strip.Group().At(-facing * 42, 0);
        // The view has to be in the list before Present, which looks it up there.
        sides.Add(new(side, figure, name, tab, UsedSlots.ToDictionary(slot => slot, slot => BuildSlot(row, side, slot))));
        Present(side, TeamOf(side).EntryAt(0));
    }

    static PictureBox BuildSlot(Widget row, E_选择方 side, int slot)
    {
        // A team list holds three slots for each kind, so slot 7 is kind 2, member 1. In squad
        // mode that lands at x = 42, y = 21, in the lower of two small rows beside the large
        // portraits. Solo mode uses slots 0, 3 and 6, spread by kind at x = -128, 0 and 128.
        var (kind, member) = Math.DivRem(slot, 3);
        var (x, y, size) = (Global.是否小队模式, kind) switch
        {
            (false, _) => ((kind - 1) * 128, -12, 68),
            (true, 0) => ((member - 1) * 132 - 21, 0, 84),
            _ => ((member - 1) * 132 + 42, kind * 42 - 63, 43),
        };
        if (!Global.是否小队模式) row.Label(() => TeamOf(side).EntryAt(slot).ShortName, 18).At(x, 36, 122, 24);
        return row.Well(size, size).At(x, y).Picture().Fill(size / 14f);
    }

    void Present(E_选择方 side, 角色信息类? fighter)
    {
        sides[(int)side].角色动态立绘.Show(fighter);
        sides[(int)side].角色名文本.ShowName(fighter);
    }

    void Refresh()
    {
        切页按钮组.Index = (int)选择目标;
        foreach (var view in sides)
        {
            bool active = view.Tab.Selected = view.Side == 选择方;
            foreach (var (slot, icon) in view.已选按钮组)
            {
                icon.Sprite = TeamOf(view.Side).EntryAt(slot).IconOrBlank;
                // Frames the slot that the next pick will fill: with the scroll tab open and
                // member index 2, that is 3 * 1 + 2 = 5. Setting null elsewhere removes the frame
                // left by an earlier state.
                icon.Skin = active && slot == 选择目标.SlotOf(当前选择序号) ? list => DrawFrame(list, icon.Parent!) : null;
            }
        }
    }

    string Hint()
    {
        // The entry under the pointer takes precedence; with none hovered, the text says whose
        // pick is awaited.
        if (options.Hovered is { } entry) return $"<color=#ffdf7a>{entry.DisplayLine}</color>";
        string member = Global.是否小队模式 ? $"第{当前选择序号 + 1}位队员的" : "";
        return $"正在为{NameOf(选择方)}选择{member}{Listings.TabNames[(int)选择目标]}";
    }

    void DrawFrame(DrawList list, Widget around) =>
        list.Board(around.Size + new Vector2(5 + 2 * MathF.Sin(around.Age * 6)), Color.Clear, Color.Clear, Showcase.ColorOf(选择方), trimWidth: 4);

    /// <summary>Frames an option that the active side has taken, and tags it with who has it.</summary>
    void DrawMarks(DrawList list, Widget tile, 角色信息类 entry)
    {
        // Members are matched by the number stored in their slot of the open tab's kind. If the
        // first and third of a squad hold this entry, the tag reads "1 3"; in solo mode it is the
        // side's name.
        var holders = Enumerable.Range(0, Members).Where(member => TeamOf(选择方)[选择目标.SlotOf(member)] == entry.序号).ToList();
        if (holders.Count == 0) return;
        DrawFrame(list, tile);
        string tag = Global.是否小队模式 ? string.Join(' ', holders.Select(member => member + 1)) : NameOf(选择方);
        using var corner = list.Placed(new Vector2(-12, 27));
        list.Plate(new(54, 24), Showcase.ColorOf(选择方), Theme.Dusk, Color.Clear);
        list.Text(tag, default, Theme.Strong(15), Color.White, 0.5f);
    }

    sealed record SideView(E_选择方 Side, Figure 角色动态立绘, Label 角色名文本, Button Tab, Dictionary<int, PictureBox> 已选按钮组);
}
