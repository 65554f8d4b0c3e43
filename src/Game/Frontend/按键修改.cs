/*
 * Edits a working copy of the bindings: key holds both players' keys in one list, and the preview
 * buttons in 位置对应 hold the touch layout themselves. OnCreate builds a home view, a touch panel and
 * a key dialog, then fills them through 读取. Show switches between the three and loads the saved
 * values again, which drops unsaved edits. 保存 writes both halves as one record.
 */
namespace ScrollArena.Game.Frontend;

/// <summary>Rebinds both players' keys and arranges the touch buttons. Nothing takes effect until it is saved.</summary>
public sealed class 按键修改 : Component
{
    /// <summary>
    /// Player one's keys fill the first half of the list and player two's the second, so a row's
    /// entry is 按键选择方 * KeysASide + row.
    /// </summary>
    const int KeysASide = 全局管理脚本.BindableKeys / 2;
    /// <summary>
    /// The slider starts at zero, so this is added to its value to get a scale: 0.4 on the slider
    /// is a scale of 0.9.
    /// </summary>
    const float SmallestScale = 0.5f;

    List<Key> key = [];
    Button[] 位置对应 = [], rows = [];
    Widget home = null!, 按键 = null!;
    Dialog 按键1 = null!;
    Slider 放缩调整 = null!;
    Label tip = null!;
    /// <summary>
    /// In the first two, -1 means that no touch button is selected and that no row waits for a key.
    /// 按键选择方 is 0 or 1.
    /// </summary>
    int 放缩选中 = -1, 选择修改 = -1, 按键选择方;

    static 全局管理脚本 Global => 全局管理脚本.Instance;

    /// <summary>
    /// Positions pass through TouchLayout.Flip here and again in Arrange, so a saved layout returns
    /// to the same place only while Flip undoes itself.
    /// </summary>
    public void 保存()
    {
        存档类键位 record = new()
        {
            电脑按键 = [.. key],
            手机键位 = [.. 位置对应.Select(button => TouchLayout.Flip(button.Position))],
            手机按键缩放 = [.. 位置对应.Select(button => button.Scale)],
        };
        if (SaveSystem.创建具体存档(record)) tip.Flash("已保存");
    }

    protected override void OnCreate()
    {
        var ui = Showcase.Open("按键修改", Backdrops.Menu[2], Tunes.Codex, dim: 0.6f);
        BuildHome(ui);
        BuildTouchPanel(ui);
        BuildKeyPanel(ui);
        // Below the key dialog and the touch tools, so the notice never sits on a row it speaks of.
        tip = ui.Tip().At(Anchor.Bottom, 0, -31);
        // The panels must be built first, because loading fills rows and 位置对应, and HasTouchLayout
        // compares against the number of buttons.
        读取();
        var stored = SaveFolder.Current.ReadOrSetAside(SaveSystem.Keys.File, SaveSystem.读取键位存档);
        // A stored record with too few keys, or a touch layout shorter than the row of buttons, is
        // written again at once from what the screen now holds. When no record is returned,
        // nothing is written.
        if (stored is not null && (stored.电脑按键.Count < 全局管理脚本.BindableKeys || !HasTouchLayout())) 保存();
    }

    protected override void Step()
    {
        // Leaves unless a row is waiting and at least one key is down. If several are down, the
        // first in the list is taken.
        if (选择修改 < 0 || World.Input.PressedKeys is not [var pressed, ..]) return;
        key[按键选择方 * KeysASide + 选择修改] = pressed;
        Screens.Play(Sfx.Confirm);
        高亮重置();
    }

    /// <summary>
    /// The shorter of the two lists decides, since Arrange reads a place and a scale for each
    /// button and would run past the end of a short one.
    /// </summary>
    bool HasTouchLayout() => Math.Min(Global.手机按键位置.Count, Global.手机按键缩放.Count) >= 位置对应.Length;

    /// <summary>Takes both halves as they were last saved, so that saving one panel never disturbs the other's.</summary>
    void 读取()
    {
        (key, 按键选择方) = ([.. Global.电脑按键], 0);
        高亮重置();
        if (HasTouchLayout()) Arrange(Global.手机按键位置, Global.手机按键缩放);
        else 重置();
    }

    void Show(Widget panel)
    {
        // Loading comes before the switch, so a panel opens with the saved values and not with
        // edits left from the last visit.
        读取();
        foreach (var each in (Widget[])[home, 按键, 按键1]) each.Visible = each == panel;
    }

    void 重置() => Arrange(TouchLayout.Places, TouchLayout.Scales);

    void Arrange(IReadOnlyList<Vector2> places, IReadOnlyList<float> scales)
    {
        foreach (var (i, button) in 位置对应.Index()) (button.Position, button.Scale) = (TouchLayout.Flip(places[i]), scales[i]);
        选择放缩(-1);
    }

    void 选择放缩(int x)
    {
        // The selection moves before the slider does. Should setting Value call Rescale, it then
        // writes the new button's own scale back and leaves the previous button alone.
        放缩选中 = x;
        放缩调整.Value = x < 0 ? 0 : 位置对应[x].Scale - SmallestScale;
        foreach (var (i, button) in 位置对应.Index()) button.Selected = i == x;
    }

    void Rescale(float value)
    {
        // With no button selected there is nothing to scale, so the slider is put back to zero.
        if (放缩选中 < 0) 放缩调整.Value = 0;
        else 位置对应[放缩选中].Scale = value + SmallestScale;
    }

    void 切换选择方()
    {
        按键选择方 = 1 - 按键选择方;
        高亮重置();
    }

    /// <summary>
    /// Changes only the working copy. The range must lie within both key and DefaultKeys, as one
    /// index serves both.
    /// </summary>
    void ResetKeys(int first, int count)
    {
        for (int i = first; i < first + count; i++) key[i] = 全局管理脚本.DefaultKeys[i];
        高亮重置();
    }

    /// <param name="waiting">The row that is to take the next key, if any.</param>
    void 高亮重置(int waiting = -1)
    {
        选择修改 = waiting;
        foreach (var (i, row) in rows.Index())
            (row.Selected, row.Cancels, row.Text) = (i == waiting, i == waiting, i == waiting ? "请按键…" : key[按键选择方 * KeysASide + i].Caption());
    }

    void BuildHome(Widget ui)
    {
        home = ui.Group();
        home.Title("按键修改", 44).At(0, -260);
        home.BackButton(() => Scene.Load("主界面"));
        Card(-210, "键盘按键", "更改两位玩家的攻击与技能键", Screens.Emblems["keys"], () => Show(按键1));
        Card(210, "触屏按键", "调整屏幕按钮的位置与大小", Icons.Skill(Glyph.Palm, 0x2f7fd8), () => Show(按键));

        void Card(float x, string name, string line, Picture emblem, Action open)
        {
            var card = home.Clickable(name, open).At(x, 30, 360, 380).Skinned(Theme.DrawTile);
            card.Picture(emblem, 180).At(0, -66);
            card.Title(name, 34).At(0, 72).Skin = null;
            card.Label(line, 21).Colored(Theme.Muted).At(0, 128);
        }
    }

    void BuildKeyPanel(Widget ui)
    {
        按键1 = ui.Dialog("键盘按键", 980, 580, () => Show(home));
        var body = 按键1.Body;
        body.StrongLabel("", 32).At(-110, -166).Source = () => 按键选择方 == 0 ? "1P玩家" : "2P玩家";
        body.Button("切换玩家", 切换选择方, textSize: 22).At(100, -166, 170, 48);
        var grid = body.Grid(3, 300, 80).At(0, 0);
        // There must be no more actions than KeysASide, or player one's last rows would show and
        // change player two's keys.
        rows = [.. 键位说明面板.Actions.Select((action, i) =>
        {
            var cell = grid.Well(288, 70);
            cell.Label(action, 23).Aligned(Anchor.Left).At(-128, 0);
            // The click reads 选择修改 when it happens, so clicking the waiting row again passes -1
            // and ends the wait without a change.
            return cell.Button("", () => 高亮重置(选择修改 == i ? -1 : i), textSize: 22).At(58, 0, 156, 50).Named(action);
        })];
        body.Label("点击一项，再按下新的按键。移动键固定不变；修改后请保存。", 21).Colored(Theme.Muted).At(0, 148);
        body.Button("重置本方", () => ResetKeys(按键选择方 * KeysASide, KeysASide)).At(-250, 220);
        body.Button("全部重置", () => ResetKeys(0, key.Count)).At(-30, 220);
        body.Button("保存", 保存, ButtonKind.Primary).At(240, 220, 230, 62);
    }

    void BuildTouchPanel(Widget ui)
    {
        按键 = ui.Group().Hidden();
        var tools = 按键.Panel(760, 220).At(Anchor.Top, 0, 126);
        tools.RoundButton("关闭", Theme.Art["cross"], () => Show(home), 52).At(Anchor.TopRight, -14, 14).Cancels = true;
        tools.Label("拖动按钮改变位置，选中后用滑条调整大小", 22).Colored(Theme.Muted).At(0, -70);
        tools.Label(() => 放缩选中 < 0 ? "放缩" : 位置对应[放缩选中].Name, 26).Colored(Theme.Sun).At(-270, -14);
        放缩调整 = tools.Slider("放缩调整", changed: Rescale).At(0, -14, 360, 40);
        // The nudge keeps a stored 0.9 from reading as 89%.
        tools.Label(() => 放缩选中 < 0 ? "放缩大小" : $"{(int)(位置对应[放缩选中].Scale * 100 + 1e-3f)}%", 26).At(270, -14);
        tools.Button("重置", 重置).At(-115, 58);
        tools.Button("保存", 保存, ButtonKind.Primary).At(115, 58);

        // In front of the tools, so that a button dropped on them can be picked up again.
        var corner = TouchLayout.Corner(按键);
        // Each button captures its own index, which must match its place in 位置对应, because 选择放缩 and
        // Rescale use it to find the button.
        位置对应 = [.. TouchLayout.Names.Select((_, i) => TouchLayout.Preview(corner, i).With(button => button.Pressed = () => 选择放缩(i)))];
    }
}
