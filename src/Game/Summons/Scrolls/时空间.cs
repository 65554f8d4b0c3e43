/*
 * A cast goes one of two ways through Blink, chosen by the SecondBlink flag in the owner's table.
 * Without the flag, Blink leaves a marker and moves the owner ahead; the marker probes in a loop
 * until a hit or its count calls Detonate. Detonate starts the explosion, makes the scroll nearly
 * ready and sets the flag. The next cast uses the flag up, sets a cooldown of 25 and leaves no
 * marker.
 */
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>A blink forward that leaves a marker behind. Once the marker has burst, a second, steerable blink is ready.</summary>
public sealed class 时空间 : 秘卷特效脚本
{
    const string SecondBlink = "时空间强化";

    static readonly Sheet Art = Sheets.Get("时空间");
    static readonly Palette Warp = Palette.Of(0x9C88FF);

    /// <summary>
    /// Lasts 0.5 s, as long as one loop of 15 frames at 30 a second, so each box takes over from
    /// the last.
    /// </summary>
    static readonly 攻击框参数 信标 = 秘卷框 with
    {
        跟随类型 = "跟随底座", 攻击框大小 = new(5, 2), 对空范围 = (0, 5), 持续时间 = 0.5f, 攻击伤害 = 50, 击退 = NoPush, 命中回调 = "时空间命中检测",
        对浮空 = Launch(2, "空中受击1"), 对站立 = Stagger(0.5f, "地面受击1"), 对躺地 = StandUp(0.5f, "地面受击2"),
    };

    static readonly 攻击框参数 爆炸 = 秘卷框 with
    {
        攻击框大小 = new(5.5f, 2), 对空范围 = (0, 5.5f), 攻击伤害 = 350, 对未抓取 = Launch(15, "空中受击2"), 对浮空 = Launch(13, "空中受击2"),
        击退 = Push(20, 10), 卡肉时间 = 0.1f,
    };

    static readonly ClipSet Clips =
    [
        Loop("时空间", 30, 15, Ring(Warp, 2.7f).OnGround(), Glow(Warp, 1.8f).At(0, 2.2f), Art["marker"], Crackle(Warp, 1.5f, 3).At(0, 2.2f))
            .Event(2, 1),
        Clip("时空间爆炸", 30, 24, (Art["marker"] + Charge(Warp, 3).At(0, 2.2f)).Between(0, 6), Shockwave(Warp, 4).Between(6, 20),
                Explosion(Warp, 3.1f).At(0, 2.3f).Between(6, 24))
            .Event(0, 0).Event(6, 1).Sound(6, Sfx.Explosion).Returns(),
    ];

    static readonly ClipSet RiftClips =
    [
        Clip("时空间特效缩小", 30, 11, Vortex(Warp, 2.6f).Held().Grow((0, 1), (10, 0)), Glint(Warp, 2).Between(6, 11)).Returns(),
        Clip("时空间特效放大", 30, 11, Vortex(Warp, 2.6f).Grow((0, 0.2f), (7, 1)).Fade((2, 0.9f), (10, 0)), Ring(Warp, 3.2f)).Returns(),
    ];

    /// <summary>The rift at either end of a blink, which some fighters show too.</summary>
    public static readonly Template Rift = EffectTemplate.Visual("时空间特效", () => RiftClips);

    static readonly Template Marker = EffectTemplate.Attack<时空间>("时空间", () => Clips, effect =>
    {
        Art.Preload();
        effect.特效音频 = new() { [0] = Sfx.Charge };
        effect.命中音效 = new() { [0] = Sfx.EnergyHit };
    });

    public static Spell Entry => new("时空间", "时空间", cooldown: 20, "折叠空间的秘卷。", "向前瞬移并留下信标。信标遇敌或三秒后爆炸，之后可再瞬移一次，按上下可改变落点。")
    {
        Icon = () => Icons.Skill(Glyph.Swirl, 0x7860E0),
        Template = () => Marker,
        Cast = Blink,
    };

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("时空间", 1):
                // Old counts 0 to 5 raise six boxes, and the seventh pass detonates, after 6 × 0.5
                // s and 2 frames, about 3.1 s.
                if (循环计数变量++ <= 5) 生成攻击框(Ground, 信标);
                else Detonate();
                break;
            case ("时空间爆炸", 0): 播放音效(0); break;
            case ("时空间爆炸", 1): 生成攻击框(Ground, 爆炸); Director.屏幕抖动("两次", 2); break;
        }
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        // The clip name guards against a second Detonate when a box hits two foes or is still live
        // after the switch.
        if (回调效果 == "时空间命中检测" && 当前动画名 == "时空间") Detonate();
    }

    static void Blink(Character owner)
    {
        owner.生成纯特效(Rift, "时空间特效缩小", owner.Ahead(0, 2));
        // Remove both tests the flag and uses it up, so one detonation grants one steerable blink.
        if (owner.特殊标志位表.Remove(SecondBlink))
        {
            owner.技能冷却("秘卷", 25);
            owner.四面瞬移(12, 2);
            秘卷通灵功能.播放音效("时空间不插镖位移");
        }
        else
        {
            // Conjured before the move, so that the marker stays at the place the owner leaves.
            owner.Conjure(Marker, owner.Ground);
            owner.水平瞬移(12);
            秘卷通灵功能.播放音效("时空间插镖位移");
        }

        // Comes after the move, to bring the owner back inside the stage, and before the second
        // rift, so that the rift opens where the owner ends up.
        owner.Ground = StageEdges.Clamp(owner.Ground);
        owner.生成纯特效(Rift, "时空间特效放大", owner.Ahead(0, 2));
    }

    void Detonate()
    {
        特效转阶段("时空间爆炸");
        // Replaces whatever cooldown is left with 0.2 s, which is also the time the clip takes to
        // reach 爆炸 at frame 6.
        绑定角色.秘卷冷却计时 = 0.2f;
        绑定角色.特殊标志位表.Add(SecondBlink);
    }
}
