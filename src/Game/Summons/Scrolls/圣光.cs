/*
 * Runs one clip with three events whose order matters: the effect first seeks a foe, then strikes
 * twice at its own Ground. The first strike pulls foes in and its callback strips their armour, so
 * that the second, 12 frames (0.4 s) later, meets them without it. The callback of the second adds
 * damage reckoned from the foe's total health.
 */
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>
/// A pillar of light that seeks a foe out, strips its armour and burns a share of its health. Also a trap of the endless trial.
/// </summary>
public sealed class 圣光 : 秘卷特效脚本
{
    static readonly 攻击框参数 光柱 = 秘卷框 with
    {
        攻击框大小 = new(7, 2), 对空范围 = (0, 9), 攻击伤害 = 100, 对未抓取 = Launch(8, "空中受击1"), 对浮空 = Float(3, "空中受击1"),
        吸附 = PullToCentre(0.15f, 30), 卡肉时间 = 0.1f, 命中回调 = "圣光命中1",
    };

    static readonly 攻击框参数 裁决 = 秘卷框 with
    {
        攻击框大小 = new(10, 2.5f), 对空范围 = (0, 9), 攻击伤害 = 200, 对未抓取 = Launch(12, "空中受击1"), 对浮空 = Launch(10, "空中受击1"),
        击退 = Push(18, 10), 卡肉时间 = 0.15f, 抖动 = ("单次", 2), 命中滤镜 = "闪白", 命中回调 = "圣光命中2",
    };

    static readonly ClipSet Clips =
    [
        Clip("圣光", 30, 46, Seal(Palette.Holy, 3.8f).OnGround().Between(1, 40), Motes(Palette.Holy, 7, 7).Between(1, 46),
                Pillar(Palette.Holy, 0.6f, 16).Between(6, 17), Pillar(Palette.Holy, 3.6f, 16).Faded(0.7f).Between(15, 29),
                (Pillar(Palette.Holy, 6.5f, 18).Faded(0.8f) + Shockwave(Palette.Holy, 6)).Between(28, 39),
                Scatter(Stamps.Feather, Palette.Holy, 6, 16, 0.5f).At(0, 4).Between(28, 46))
            .Event(1, 1).Event(16, 2).Event(28, 3).Sound(16, Sfx.Beam).Sound(28, Sfx.Bell).Returns(),
    ];

    static readonly Template Light = EffectTemplate.Attack<圣光>("圣光", () => Clips, effect =>
    {
        effect.特效音频 = new() { [0] = Sfx.LightCast };
        effect.命中音效 = new() { [0] = Sfx.LightHit };
    });

    public static Spell Entry => new("圣光", "圣光", cooldown: 18, "请下天光审判敌人的秘卷。", "光柱锁定附近的对手，解除其霸体，再按其总血量追加伤害。")
    {
        Icon = () => Icons.Skill(Glyph.Sun, 0xE8B030),
        Template = () => Light,
        Cast = owner => owner.Conjure(Light, owner.Ahead(3)),
    };

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("圣光", 1): 播放音效(0); 雷电击追踪(); break;
            case ("圣光", 2): Director.屏幕抖动("上下", 1); 生成攻击框(Ground, 光柱); break;
            case ("圣光", 3): Director.屏幕抖动("两次", 1); 生成攻击框(Ground, 裁决); break;
        }
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        if (回调效果 == "圣光命中1") StripArmour(命中目标);
        if (回调效果 != "圣光命中2") return;
        RadialBlur.Instance.反色(0.12f);
        // Takes 2% of the total, not of what is left, and the cast drops the fraction: 1240 gives
        // 24.8, so 24, and 49 gives 0. There is no Once() here, so it applies at each reported hit
        // of 裁决.
        命中目标.伤害结算((int)(命中目标.总血量 * 0.02f), 10, 1.5f, 1, true);
    }

    void 雷电击追踪()
    {
        // The sink is tested before NearestFoe(), so no search is made when nothing records. The
        // distances are written before 追踪 runs, and 追踪 runs even when no foe is found to log.
        if (归属 == "敌方" && World.LogSink is not null && NearestFoe() is { } foe)
            Log.Write($"追踪距离x：{Math.Abs(foe.Ground.X - Ground.X)};追踪距离y: {Math.Abs(foe.Ground.Y - Ground.Y)}");
        追踪(10.5f, 3.5f);
    }
}
