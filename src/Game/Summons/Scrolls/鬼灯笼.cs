/*
 * Hangs a lantern as a mine that looks for foes in short, repeated checks. Event 1 opens a
 * detecting box and event 2 jumps back to it, until a foe is reported to 命中回调 or the passes run
 * out. Either way the clip goes on through the fuse at frame 12 to event 3, which places the
 * blast.
 */
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>A lantern that floats as a mine and bursts when a foe comes near, or when its flame runs out.</summary>
public sealed class 鬼灯笼 : 秘卷特效脚本
{
    static readonly Sheet Art = Sheets.Get("鬼灯笼");

    /// <summary>
    /// Lasts 0.65 seconds against a pass of 6 frames at 10 a second, so each box outlives its pass
    /// by 0.05 and the watch has no gap.
    /// </summary>
    static readonly 攻击框参数 检测 = 秘卷框 with
    {
        跟随类型 = "跟随底座", 攻击框大小 = new(9, 2.5f), 对空范围 = (0, 4.5f), 持续时间 = 0.65f, 对未抓取 = Detect, 击退 = NoPush, 命中回调 = "鬼灯笼爆炸检测",
    };

    static readonly 攻击框参数 爆炸 = 秘卷框 with
    {
        攻击框大小 = new(12, 3), 对空范围 = (0, 6.5f), 攻击伤害 = 300, 对未抓取 = Launch(18, "空中受击1"), 对浮空 = Launch(16, "空中受击1"),
        击退 = Push(20, 5), 卡肉时间 = 0.05f, 命中特效 = ("属性", 1), 命中滤镜 = "闪红",
    };

    static readonly ClipSet Clips =
    [
        Lurking(Ring(Palette.Fire, 4.5f, 0.04f).OnGround().Every(36).Faded(0.6f).At(-1) + Lantern.Sway(7, 0.6f).Pop().Bob(0.25f, 0.5f)
            .At(0, 2.8f), until: 12,
            Clip("鬼灯笼", 10, 21, Lantern.Grow((12, 1), (14, 1.5f)).Shake().At(0, 2.8f).Between(0, 14),
                Shockwave(Palette.Fire, 7).Between(14, 19),
                    Flames(Palette.Fire, 11, 3.5f).Faded(0.8f).Between(14, 20),
                    Explosion(Palette.Fire, 4.4f).Scaled(1.35f, 1).At(0, 2.8f).Between(14, 21))
                .Sound(0, Sfx.Ghost).Event(2, 1).Event(8, 2).Sound(12, Sfx.Fuse).Event(14, 3).Returns()),
    ];

    static readonly Template Lanterns = EffectTemplate.Attack<鬼灯笼>("鬼灯笼", () => Clips, effect =>
    {
        Art.Preload();
        effect.特效音频 = new() { [0] = Sfx.Explosion };
        effect.命中音效 = new() { [0] = Sfx.FireHit };
    });

    public static Spell Entry => new("鬼灯笼", "鬼灯笼", cooldown: 14, "住着小鬼的纸灯笼。", "灯笼悬在原地，对手靠近或约十秒后爆炸，将其高高炸飞。")
    {
        Icon = () => Icons.Skill(Art["lantern"], Color.Hex(0x48306C), 0.5f, new(0, 5)),
        Template = () => Lanterns,
        Cast = owner => owner.Conjure(Lanterns, owner.Ahead(2)),
    };

    /// <summary>
    /// Built anew on each read, once for the waiting look and once for the swelling before the
    /// blast.
    /// </summary>
    static Effect Lantern => Glow(Palette.Fire, 2.6f) + Art["lantern"] + Flames(Palette.Spirit, 0.4f, 0.9f).Orbit(2, 1.6f, 0.5f);

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("鬼灯笼", 1): 生成攻击框(Ahead(-1), 检测); break;
            case ("鬼灯笼", 2):
                // Counts 0 to 14 jump, so the last event 2 comes after 8 + 15 × 6 = 98 frames and
                // the blast 6 later, about 10.4 seconds in. That last pass sets the flag, so the
                // box still open cannot send the clip to the fuse again.
                if (循环计数变量++ <= 14) 特效转阶段("鬼灯笼", 2);
                else 是否触发 = true;
                break;
            case ("鬼灯笼", 3): 播放音效(0); 生成攻击框(Ground, 爆炸); break;
        }
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        // Frame 12 is two frames before the blast, which leaves the foe 0.2 seconds.
        if (回调效果 == "鬼灯笼爆炸检测" && Once()) 特效转阶段("鬼灯笼", 12);
    }
}
