/*
 * Builds a page of sample widgets in code, so that a change to the theme can be judged at a
 * glance. Both shots call Page for a fresh canvas, and the second opens a notice on the root it
 * returns.
 */
using ScrollArena.Game.Art;

namespace ScrollArena.Workshop.Shots;

/// <summary>Every themed widget on one page.</summary>
public sealed class ThemeShots : IShots
{
    public IEnumerable<Shot> All => [new("theme/widgets", _ => Page()), new("theme/notice", _ => Page().Notice("提示", "存档已损坏，旧文件已另存。"))];

    static Widget Page()
    {
        var root = Canvas.Create("theme");
        root.Drawing((list, self) => list.Rectangle(-self.Size / 2, self.Size / 2, Theme.Dusk, Color.Hex(0xa8527a)));
        root.Coins(() => "1280").At(Anchor.TopRight, -100, 40);
        root.Tip().At(Anchor.Bottom, 0, -36).Text = "金币不足！";
        // Places inside are measured from the panel's middle with y growing downward, so they must
        // stay within 550 across and 280 up or down.
        var panel = root.Panel(1100, 560);
        panel.Title("秘卷斗场").At(0, -228);
        panel.Choice(["简单", "一般", "困难"], index: 1).At(-280, -140);
        panel.Button("开始", kind: ButtonKind.Primary).At(-390, -66);
        panel.Button("退出", kind: ButtonKind.Danger).At(-170, -66);
        panel.Button("一个写不下的长名字").At(-390, 6);
        panel.Button("未解锁").At(-170, 6).Interactable = false;
        panel.Toggle("屏幕抖动", isOn: true).At(-330, 72);
        panel.Toggle("动态模糊").At(-330, 120);
        panel.Slider("音量", 0.6f).At(-330, 170);
        panel.Field("兑换码", "输入兑换码").At(-280, 226);
        // Five tiles of 96 take up the full width of 480.
        var tiles = panel.Scroll(480, 230).At(250, -50).Grid(5, 96, 96).Hanging();
        // Goes through the enum itself, so a new Glyph gets its tile without a change here. Drop
        // alone is shown selected.
        foreach (var glyph in Enum.GetValues<Glyph>()) tiles.Tile($"{glyph}", Icons.Skill(glyph, 0x2f7fd8), caption: "秘卷").Selected = glyph == Glyph.Drop;
        panel.Well(480, 130).At(250, 146).Label("<color=#ffdf7a><b>一技能</b></color>：向前突进并斩击，命中后可<i>追加</i>第二段，造成 150% 的伤害。").Fill(16);
        panel.Meter(() => 0.4f).At(100, 236);
        panel.Picture(Theme.Art["coin"], 48).At(300, 238).FillAmount = 0.6f;
        // The same coin as before, filled radially to 0.7, to compare with the default kind of
        // fill at 0.6.
        panel.Picture(Theme.Art["coin"], 48).At(360, 238).With(coin => (coin.FillAmount, coin.FillKind) = (0.7f, FillKind.Radial));
        panel.RoundButton("下一页", Theme.Art["right"], null, 48).At(440, 238);
        return root;
    }
}
