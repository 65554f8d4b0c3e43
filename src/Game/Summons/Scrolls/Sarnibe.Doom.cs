using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>The mark on a fighter whom the judge's brush has named: four flames go out one by one, and then the sentence falls.</summary>
public sealed class Sarnibe攻击脚本 : 纯特效脚本
{
    const int StrikeFrame = 120;

    // The box is the fighter's own, and no sound is common to all fighters, so the clip brings one.
    static readonly 攻击框参数 判决 = new()
    {
        跟随类型 = "不跟随底座", 攻击框大小 = new(15, 3), 对空范围 = (0, 20), 持续时间 = 0.15f, 攻击伤害 = 500, 攻击强度 = 2, 给豆类型 = "秘卷",
        对浮空 = Stagger(4, "空中受击2"), 对站立 = Stagger(4, "地面受击1"), 对躺地 = Stagger(4, "地面受击2"), 击退 = new("急停", 10, 25), 卡肉时间 = 2,
        命中音效索引 = Silent,
    };

    static readonly ClipSet Clips =
    [
        Clip("Sarnibe攻击特效", 30, StrikeFrame + 26,
            Many(4, i => Flames(Palette.Shadow, 0.6f, 1.2f).At(1.35f - 0.9f * i, 5).Between(0, 30 * (i + 1))),
                Ring(Palette.Blood, 7.5f, 0.04f).Reversed().OnGround().Every(30).Between(StrikeFrame - 30, StrikeFrame),
                (Shockwave(Palette.Blood, 7.5f) + Pillar(Palette.Shadow, 3, 18).Faded(0.5f) + Cross(Palette.Blood, 11).At(0, 2.4f))
                    .Between(StrikeFrame, StrikeFrame + 26))
            .Sound(30, Sfx.Heartbeat).Sound(60, Sfx.Heartbeat).Sound(90, Sfx.Heartbeat).Sound(StrikeFrame, Sfx.Thunder)
            .Call<Sarnibe攻击脚本>(StrikeFrame, mark => mark.Sarnibe生效()).Returns(),
    ];

    public static readonly Template Marker = EffectTemplate.Visual<Sarnibe攻击脚本>("Sarnibe攻击特效", () => Clips);

    public Character? 命中目标;

    void Sarnibe生效()
    {
        if (!绑定角色.Exists() || !命中目标.Exists()) return;
        绑定角色.生成攻击框(命中目标.Ground, 判决);
        战斗通用事件.Instance.屏幕抖动("定格", 2);
        战斗通用事件.Instance.屏幕抖动("上下", 2);
        RadialBlur.Instance.反色(0.3f);
    }
}
