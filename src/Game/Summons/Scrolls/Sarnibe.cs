/*
 * Sweeps a brush along the ground and puts a mark on each foe it hits; the mark, not the brush,
 * deals the later blow. 命中回调 makes the marks and writes the first victim's name, and event 3 then
 * chooses between the clip's two endings. Each mark carries its own victim and owner, so it
 * doesn't need the brush any more.
 */
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>A judge's brush that writes its victims' doom, which strikes them some seconds later.</summary>
public sealed class Sarnibe : 秘卷特效脚本
{
    static readonly Sheet Art = Sheets.Get("Sarnibe");

    static readonly 攻击框参数 落笔 = 秘卷框 with
    {
        攻击框大小 = new(13, 3), 持续时间 = 0.25f, 攻击伤害 = 200, 卡肉时间 = 0.2f, 抖动 = ("单次", 2), 命中滤镜 = "闪黑", 命中回调 = "Sarnibe命中",
        对浮空 = Launch(10, "空中受击2"), 对站立 = Stagger(1.2f, "地面受击2"), 对躺地 = Launch(12, "空中受击2"),
    };

    // A miss ends on frame 20. A hit goes on from 21, where the plaque shows the victim's name.
    static readonly ClipSet Clips =
    [
        Clip("Sarnibe", 20, 56, Pool(Palette.Ink, 6.5f).Scaled(1, 0.7f).Faded(0.6f).Between(5, 16),
            Slash(Palette.Ink, 14, 0, 1.6f).At(0, 1.6f).Between(5, 14),
                Splash(Palette.Ink, 2.4f).Row(4, 3.2f, delay: 0.7f).At(-4.8f).Between(5, 15),
                Drawing(Art["brush"]).Pop().Swing((0, 10), (5, -25), (8, 25)).Move((0, -5, 3), (5, -6, 0.8f), (8, 6, 1), (16, 6.5f, 3))
                    .Trail(2, 0.5f).Between(0, 16),
                Drawing(Art["plaque"]).Pop().At(0, 7.2f).Between(21, 56))
            .Event(0, 1).Event(6, 2).Sound(6, Sfx.Splat).Event(15, 3).ReturnsAt(20).Resumes(21).Sound(22, Sfx.Gong).Shows("名字", 24, 53).Returns(),
    ];

    static readonly Template Brush = EffectTemplate.Attack<Sarnibe>("Sarnibe", () => Clips, effect =>
    {
        Art.Preload();
        // The name hangs at 7.2, the height of the plaque, and Shows in the clip finds it by the
        // node name 名字.
        effect.名字 = effect.Node.AddChild("名字", new(0, 7.2f)).Add(new Inscription { Layer = Layer.Foreground });
        effect.通用特效预制体 = [Sarnibe攻击脚本.Marker];
        effect.特效音频 = new() { [0] = Sfx.DarkCast };
        effect.命中音效 = new() { [0] = Sfx.DarkHit };
    });

    Inscription 名字 = null!;

    public static Spell Entry => new("Sarnibe", "判官笔", cooldown: 18, "一笔勾名，在劫难逃。", "墨笔扫过前方，被点名的对手四秒后遭到重击，久久不能动弹。")
    {
        Icon = () => Icons.Skill(Drawing(Art["brush"]).Scaled(1.5f, 1).At(0, -2.8f).Rotated(-40).ToPicture(30, 1), Color.Hex(0x9C2838),
            0.27f),
        Template = () => Brush,
        Cast = owner => owner.Conjure(Brush, owner.Ahead(4)),
    };

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("Sarnibe", 1): 播放音效(0); break;
            case ("Sarnibe", 2): Director.屏幕抖动("上下", 1); 生成攻击框(Ground, 落笔); break;
            // Checked at frame 15, nine after the box appears, so that a hit can report first.
            // Without the jump the clip would return at 20, before the plaque is seen.
            case ("Sarnibe", 3) when 是否触发: 特效转阶段("Sarnibe", 21); 名字.Node.Turned = false; break;
        }
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        if (回调效果 != "Sarnibe命中") return;
        // The mark strikes at its frame 120, 4 seconds on, while the whole brush clip lasts 56 /
        // 20 = 2.8 seconds. Its victim and owner must both be set, or Sarnibe生效 returns without a
        // blow.
        var marker = (Sarnibe攻击脚本)命中目标.生成纯特效(通用特效预制体[0], "Sarnibe攻击特效", 命中目标.Node.Position, "跟随角色", 水平方向: 攻击方向);
        (marker.命中目标, marker.绑定角色) = (命中目标, 绑定角色);
        // Every victim gets a mark, but the plaque names the first alone.
        if (Once()) 名字.Text = 命中目标.底座位置.Name.Replace(Template.CloneSuffix, "");
    }

    sealed class Inscription : Visual
    {
        static readonly TextStyle Style = new(64, Bold: true);

        public string Text = "";

        protected override void Draw(DrawList list) => list.Text(Text, default, Style, Palette.Blood.Dark, align: 0.5f);
    }
}
