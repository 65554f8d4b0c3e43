/*
 * Fires one long box ahead at frame 7 and then, at frame 11, raises a rebounding wall at each end
 * of the stage. 炮击 hurls foes with a push of 80, and 弹墙 meets those that reach an end within its
 * 0.5 s. The walls are raised through the owner, and no callback links them to the shot.
 */
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>A cannon shot along the whole lane, which bounces its victims off the stage's edge.</summary>
public sealed class 子弹 : 秘卷特效脚本
{
    static readonly Sheet Art = Sheets.Get("子弹");

    static readonly 攻击框参数 炮击 = 秘卷框 with
    {
        跟随类型 = "跟随底座", 攻击框大小 = new(19.5f, 2.5f), 对空范围 = (0, 4.5f), 持续时间 = 0.3f, 攻击伤害 = 300,
        对未抓取 = Launch(14, "空中受击2"), 对浮空 = Launch(10, "空中受击2"),
        击退 = Push(80, 3), 卡肉时间 = 0.1f, 抖动 = ("单次", 1), 命中特效 = ("打击", 4),
    };

    /// <summary>
    /// A wall box has its own parameter type, so nothing is taken over from 秘卷框 and a change there
    /// does not reach it.
    /// </summary>
    static readonly 墙体框参数 弹墙 = new()
    {
        跟随类型 = "不跟随", 攻击框大小 = new(3, 3), 墙体类型 = "反弹", 对空范围 = (0, 8), 持续时间 = 0.5f, 攻击伤害 = 200, 攻击强度 = 2,
        击飞力度 = 13, 击退 = Push(35, 7), 击退强度 = 0, 卡肉时间 = 0.1f, 抖动 = ("单次", 2),
    };

    /// <summary>
    /// Frame 7 is the shot: recoil, shell, flash, sound and 炮击 all start there and have to be moved
    /// together. The fuse fills the frames before it.
    /// </summary>
    static readonly ClipSet Clips =
    [
        Clip("子弹", 30, 26, Thrust(Palette.Impact, 15, 1.8f).At(2, 2.3f).Between(7, 17),
            SpeedLines(Palette.Impact, 15, 3).At(9, 2.3f).Between(7, 17),
                Drawing(Art["shell"]).Fly(16).Trail().At(1.5f, 2.3f).Between(7, 14),
                Drawing(Art["cannon"]).Pop().Swing((7, 0), (9, 14), (18, 0)).Move((7, 0, 0), (9, -0.8f, 0.2f), (20, 0, 0)).At(0, 2.3f),
                Smoke(1.5f).At(2.8f, 2.5f).Between(9, 26), Burst(Palette.Fire, 2.6f).At(2.6f, 2.3f).Between(7, 13))
            .Sound(0, Sfx.Fuse).Event(7, 0).Event(7, 1).Event(11, 2).Returns(),
    ];

    static readonly Template Cannon = EffectTemplate.Attack<子弹>("子弹", () => Clips, effect =>
    {
        Art.Preload();
        effect.特效音频 = new() { [0] = Sfx.Cannon };
        effect.命中音效 = new() { [0] = Sfx.HitHeavy };
    });

    public static Spell Entry => new("子弹", "子弹", cooldown: 17, "封着一门手炮的秘卷。", "轰出贯穿前方的一炮，被轰到场地边缘的对手会弹回来。")
    {
        Icon = () => Icons.Skill(Drawing(Art["cannon"]).Rotated(25).ToPicture(30, 1), Color.Hex(0x60789C), 0.36f, new(20, 0)),
        Template = () => Cannon,
        Cast = owner => owner.Conjure(Cannon, owner.Ahead(2)),
    };

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("子弹", 0): 播放音效(0); break;
            case ("子弹", 1): 生成攻击框(Ahead(7), 炮击); break;
            case ("子弹", 2):
                // Each wall stands 0.5 outside its edge, and the last argument points back into
                // the stage: 1 on the left, -1 on the right. Both are needed, as the owner may
                // face either way.
                绑定角色.生成墙体框(new(Director.地图x轴边缘[0] - 0.5f, -2), 弹墙, 1);
                绑定角色.生成墙体框(new(Director.地图x轴边缘[1] + 0.5f, -2), 弹墙, -1);
                break;
        }
    }
}
