/*
 * Runs three winds from one script, told apart by the clip's name. In each, event 1 starts the
 * wind, event 2 places its boxes, and event 3 jumps back to the frame of event 2 until 循环计数变量 has
 * run its course. The plain wind and the gale are set moving by 水平移动, which the blessing does not
 * call. The plain wind and the blessing pair a wide box that pulls with a narrower one that cuts,
 * while the gale has a single box.
 */
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>
/// A whirlwind that drags foes along. A gale of the endless trial only carries them; the wave battle's blessing stands still.
/// </summary>
public sealed class 风杀阵 : 秘卷特效脚本
{
    /// <summary>
    /// Sets no damage. 风刃 and 祝福风刃 add their own; 风眼 and 狂风 do not.
    /// </summary>
    static readonly 攻击框参数 风 = 秘卷框 with { 跟随类型 = "跟随底座", 击退 = Push(1, 15), 击退强度 = 2, 抖动 = ("单次", 1) };

    static readonly 攻击框参数 风眼 = 风 with { 攻击框大小 = new(18, 5.5f), 对空范围 = (0, 10), 对未抓取 = PullOnly, 吸附 = PullToCentre(0.1f, 9) };

    static readonly 攻击框参数 风刃 = 风 with
    {
        攻击框大小 = new(8, 2.3f), 对空范围 = (0, 8), 攻击伤害 = 70, 吸附 = PullToCentre(0.15f, 20), 命中特效 = ("打击", 7),
        对浮空 = Float(3, "空中受击1"), 对站立 = Stagger(0.8f, "地面受击1"), 对躺地 = StandUp(0.8f, "地面受击2"),
    };

    static readonly 攻击框参数 狂风 = 风 with
    {
        攻击框大小 = new(9.8f, 3), 击退 = Push(15, 5), 吸附 = PullToCentre(0.12f, 20, ahead: 2.5f),
        对浮空 = Float(2, "空中受击1"), 对站立 = Stagger(0.5f, "地面受击1"), 对躺地 = StandUp(0.5f, "地面受击2"),
    };

    static readonly 攻击框参数 祝福风眼 = 风眼 with
    {
        攻击框大小 = new(38, 12), 对空范围 = (0, 13), 攻击强度 = 2, 吸附 = PullToCentre(0.1f, 13), 抖动 = NoShake,
    };

    /// <summary>
    /// Starts from 风 and not from 风刃, so it brings no pull and leaves that to 祝福风眼. A pass is 3
    /// frames at 12 a second, so its 30 damage is dealt out four times a second.
    /// </summary>
    static readonly 攻击框参数 祝福风刃 = 风 with
    {
        攻击框大小 = new(12, 3), 对空范围 = (0, 12), 攻击伤害 = 30, 攻击强度 = 0, 击退强度 = 0, 抖动 = NoShake,
        对浮空 = Float(3, "空中受击1"), 对站立 = Stagger(0.5f, "地面受击1"), 对躺地 = StandUp(0.6f, "地面受击2"),
    };

    /// <summary>
    /// The seconds are the clip's own frames plus those of its jumps: (9 + 8 × 4) / 10 = 4.1, (31 +
    /// 10 × 7) / 30 = 3.37 and (8 + 60 × 3) / 12 = 15.67. A change to a loop must change them too,
    /// or the picture, which plays by age, ends before or after the strikes.
    /// </summary>
    static readonly ClipSet Clips =
    [
        Sustained("风杀阵", 10, 9, seconds: 4.1f, Whirlwind(Palette.Wind, 8, 8, pull: 9))
            .Event(0, 1).Event(2, 2).Sound(2, Sfx.WhooshLight).Event(6, 3).Returns(),
        Sustained("风杀阵（无尽）", 30, 31, seconds: 3.37f, Whirlwind(Palette.Sand, 9.8f, 7, pull: 5), SpeedLines(Palette.Sand, 12, 6).At(-3, 3))
            .Event(10, 1).Event(18, 2).Event(25, 3).Returns(),
        Sustained("风杀阵（Xevrandil）", 12, 8, seconds: 15.67f, Whirlwind(Palette.Wind, 12, 12, pull: 17).Faded(0.7f))
            .Event(0, 1).Event(2, 2).Event(5, 3).Returns(),
    ];

    static readonly Template Winds = EffectTemplate.Attack<风杀阵>("风杀阵", () => Clips, effect =>
    {
        effect.特效音频 = new() { [0] = Sfx.WindStorm };
        effect.命中音效 = new() { [0] = Sfx.WindHit };
    });

    public static Spell Entry => new("风杀阵", "风杀阵", cooldown: 25, "以风为刃的秘卷。", "放出缓缓前行的旋风，把沿途的对手卷入并连续切割。")
    {
        Icon = () => Icons.Skill(Glyph.Wind, Palette.Wind),
        Template = () => Winds,
        Cast = owner => owner.Conjure(Winds, owner.Ahead(1.5f)),
    };

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("风杀阵", 1): 播放音效(0); 水平移动(23, 6); 特效限位 = true; break;
            case ("风杀阵", 2): 生成攻击框(Ground, 风眼); 生成攻击框(Ground, 风刃); break;
            // The test is < here but <= in the other two: this wind jumps 8 times for 9 strikes,
            // and they jump 10 and 60 times for 11 and 61.
            case ("风杀阵", 3): if (循环计数变量++ < 8) 特效转阶段("风杀阵", 2); break;

            case ("风杀阵（无尽）", 1): 播放音效(0); 水平移动(45, 15); break;
            case ("风杀阵（无尽）", 2): 生成攻击框(Ground, 狂风); break;
            case ("风杀阵（无尽）", 3): if (循环计数变量++ <= 9) 特效转阶段("风杀阵（无尽）", 18); break;

            case ("风杀阵（Xevrandil）", 1): 播放音效(0); 特效限位 = true; break;
            case ("风杀阵（Xevrandil）", 2): 生成攻击框(Ground, 祝福风眼); 生成攻击框(Ground, 祝福风刃); break;
            case ("风杀阵（Xevrandil）", 3): if (循环计数变量++ <= 59) 特效转阶段("风杀阵（Xevrandil）", 2); break;
        }
    }

    /// <summary>
    /// The pull only sizes the ring on the ground, while the real reach lies in the boxes. The
    /// plain wind's 9 is half of 风眼's 18, so change them together.
    /// </summary>
    static Effect Whirlwind(Palette palette, float width, float height, float pull) => Layers(
        Ring(palette, pull, 0.04f).Reversed().OnGround().Every(14).FadeInOut().Faded(0.6f), Tornado(palette, width, height).Faded(0.5f),
        Sweep(palette, width / 2).Every(9).At(0, height * 0.25f).FadeInOut(),
        Stamp(Stamps.Leaf, palette, 0.35f).Spin(2).Orbit(3, width / 2, 1.4f).Row(3, 0, height / 3.5f, delay: 4).At(0, 1.2f).FadeInOut());
}
