/*
 * Holds a vortex four units ahead of its caster and keeps renewing two boxes there while the clip
 * loops. B动画事件 answers event 1 with the sound and 特效限位, event 2 with the boxes and event 3 with
 * the jump back. 吸引 draws foes in from a wide area, and 绞杀 hurts and staggers those near the
 * middle.
 */
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>A standing vortex that sucks foes in from afar and holds them there.</summary>
public sealed class 气旋 : 秘卷特效脚本
{
    static readonly 攻击框参数 吸引 = 秘卷框 with
    {
        跟随类型 = "跟随底座", 攻击框大小 = new(17, 6), 对空范围 = (0, 8), 持续时间 = 0.15f, 对未抓取 = PullOnly,
        击退 = Push(1, 15), 击退强度 = 2, 吸附 = PullToCentre(0.1f, 15), 抖动 = ("单次", 1),
    };

    /// <summary>
    /// Turns the pull of 吸引 off, since both boxes are made at the same spot and the wider one
    /// already draws foes in. The weak push stays.
    /// </summary>
    static readonly 攻击框参数 绞杀 = 吸引 with
    {
        攻击框大小 = new(6, 2), 对空范围 = (0, 7), 攻击伤害 = 60, 吸附 = NoPull, 命中特效 = ("打击", 7),
        对浮空 = Float(2.6f, "空中受击1"), 对站立 = Stagger(1.2f, "地面受击1"), 对躺地 = StandUp(1.2f, "地面受击2"),
    };

    static readonly ClipSet Clips =
    [
        Sustained("气旋", 15, 14, seconds: 2.53f, Ring(Palette.Steel, 8.5f, 0.05f).Reversed().OnGround().Every(8).FadeInOut(),
                Charge(Palette.Steel, 8).Scaled(1, 0.45f).At(0, 2.8f), Vortex(Palette.Steel, 3.2f).Faded(0.8f).At(0, 2.8f),
                Arc(Palette.Steel, 3.3f, 90, -200, 0.18f).Around(2).Every(8).FadeInOut().At(0, 2.8f))
            .Event(0, 1).Repeat(2, 4, 8).Event(12, 3).OnLayer(Layer.Ground).Returns(),
    ];

    static readonly Template Eddy = EffectTemplate.Attack<气旋>("气旋", () => Clips, effect =>
    {
        effect.特效音频 = new() { [0] = Sfx.Attract };
        effect.命中音效 = new() { [0] = Sfx.WindHit };
    });

    public static Spell Entry => new("气旋", "气旋", cooldown: 25, "抽空一方空气的秘卷。", "在身前生成气旋，把远处的对手吸到中心，并使其无法动弹。")
    {
        Icon = () => Icons.Skill(Vortex(Palette.Steel, 0.72f).Still(0.5f).ToPicture(30, 1), Color.Hex(0x388CA0)),
        Template = () => Eddy,
        Cast = owner => owner.Conjure(Eddy, owner.Ahead(4)),
    };

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("气旋", 1): 播放音效(0); 特效限位 = true; break;
            case ("气旋", 2): 生成攻击框(Ground, 吸引); 生成攻击框(Ground, 绞杀); break;
            // Counts 0, 1 and 2 jump, so frames 4 to 12 run three more times: 14 + 3 × 8 = 38
            // frames, at 15 a second the 2.53 seconds of the clip.
            case ("气旋", 3): if (循环计数变量++ <= 2) 特效转阶段("气旋", 4); break;
        }
    }
}
