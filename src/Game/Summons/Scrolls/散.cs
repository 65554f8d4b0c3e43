/*
 * Sends out two boxes at frames 5 and 13, the second one wider. Both carry the callback that
 * strips armour, and with no Once() it acts on each reported hit. The cleansing is separate: Cast
 * does it straight away, whether or not a wave hits anyone.
 */
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>Two shockwaves all round that strip armour, while the owner sheds its poison or burn.</summary>
public sealed class 散 : 秘卷特效脚本
{
    static readonly 攻击框参数 内环 = 秘卷框 with
    {
        跟随类型 = "跟随底座", 攻击框大小 = new(12, 6.5f), 持续时间 = 0.3f, 攻击伤害 = 300, 攻击强度 = 2,
        对浮空 = Launch(8, "空中受击1"), 对站立 = Stagger(1, "地面受击2"), 对躺地 = StandUp(1, "地面受击2"),
        击退 = Push(15, 15), 击退强度 = 2, 抖动 = ("单次", 1), 命中回调 = "清除霸体",
    };

    /// <summary>
    /// Keeps the damage of 300, the 0.3 s duration and the armour callback of 内环, so a change to
    /// those alters both waves.
    /// </summary>
    static readonly 攻击框参数 外环 = 内环 with
    {
        攻击框大小 = new(16.8f, 8), 攻击强度 = 1, 击退 = Push(25, 15), 抖动 = ("单次", 2),
        对浮空 = Launch(10, "空中受击1"), 对站立 = Stagger(1.2f, "地面受击1"), 对躺地 = StandUp(1.2f, "地面受击2"),
    };

    static readonly ClipSet Clips =
    [
        Clip("散", 30, 28, Charge(Palette.Ice, 3.5f).At(0, 2.3f).Between(0, 6), Pulse(6.3f).Between(4, 16), Pulse(8.8f).Between(12, 28))
            .Event(0, 0).Event(5, 2).Event(13, 4).Sound(13, Sfx.Shockwave).Returns(),
    ];

    static readonly Template Waves = EffectTemplate.Attack<散>("散", () => Clips, effect =>
    {
        effect.特效音频 = new() { [0] = Sfx.Gong };
        effect.命中音效 = new() { [0] = Sfx.EnergyHit };
    });

    public static Spell Entry => new("散", "散", cooldown: 23, "驱散邪祟与护体之气的秘卷。", "向四周发出两道冲击，解除对手的霸体，并清除自己所中的毒与灼烧。")
    {
        Icon = () => Icons.Skill(Glyph.Burst, 0x58A8D0),
        Template = () => Waves,
        Cast = owner =>
        {
            owner.Conjure(Waves, owner.Ground);
            // When the owner carries no such effect the search gives null, and the ?. skips the
            // removal.
            owner.底座位置.GetInChildren<负面效果脚本>()?.Remove();
        },
    };

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("散", 0): 播放音效(0); break;
            case ("散", 2): 生成攻击框(Ground, 内环); break;
            case ("散", 4): 生成攻击框(Ground, 外环); break;
        }
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        if (回调效果 == "清除霸体") StripArmour(命中目标);
    }

    /// <summary>
    /// The waves are drawn from frames 4 and 12, one frame ahead of their boxes. The radius is only
    /// for the picture; a box's reach is set in 内环 or 外环.
    /// </summary>
    static Effect Pulse(float radius) =>
        Shockwave(Palette.Ice, radius).Scaled(1, 1.5f) + (Ring(Palette.Ice, radius, 0.07f).Scaled(1, 0.6f) + Sparks(Palette.Ice, radius))
            .At(0, 2.3f);
}
