/*
 * Draws one sheet per player from 全局管理脚本.电脑按键, read once as the panel opens. That list holds the
 * nine action keys of player one, then those of player two, and from BindableKeys on one
 * expression key for each side. The movement keys are fixed text and do not come from the list.
 */
namespace ScrollArena.Game.Frontend;

/// <summary>Both players' keys as they are bound now.</summary>
public sealed class 键位说明面板() : MenuPanel("键位说明", 980, 600)
{
    /// <summary>What a side's keys do, in the order of the key list.</summary>
    public static IReadOnlyList<string> Actions { get; } = ["普攻", "一技能", "二技能", "奥义", "秘卷", "通灵", "子技能一", "子技能二", "替身"];

    protected override void Build(Widget body)
    {
        foreach (int side in (int[])[0, 1])
        {
            var sheet = body.Well(444, 470).At(side * 460 - 230, 34);
            sheet.StrongLabel($"玩家 {side + 1}", 28).Colored(side == 0 ? Theme.Azure : Theme.Crimson).At(0, -204);
            Row(sheet, "移动", side == 0 ? "W  A  S  D" : "↑  ←  ↓  →", 420).At(0, -146);
            var keys = sheet.Grid(2, 214, 66).At(0, 52);
            // Player two's third action reads index 1 * 9 + 2 = 11, so the order of Actions must
            // match the key list.
            foreach (var (i, action) in Actions.Index()) Row(keys, action, Global.电脑按键[side * Actions.Count + i].Caption(), 206);
            Row(keys, "表情", Global.电脑按键[全局管理脚本.BindableKeys + side].Caption(), 206);
        }
    }

    /// <summary>
    /// The board starts 100 from the row's left edge, 8 past the end of the right-aligned action
    /// name, and stops 6 short of the right edge. At width 206 it is 100 wide with 84 for the text.
    /// </summary>
    static Widget Row(Widget parent, string action, string key, float width)
    {
        var row = parent.Group(action).Sized(width, 48);
        row.Label(action, 21).At(Anchor.Left, 92, 0).Aligned(Anchor.Right);
        row.Drawing((list, self) => list.Board(self.Size, Theme.Paper, Theme.Muted, Color.White, cut: 6)).At(47, 0, width - 106, 46)
            .Label($"<b>{key}</b>", 22).Colored(Theme.Ink).Sized(width - 122, 30);
        return row;
    }
}
