namespace ScrollArena.Game.Roster;

/// <summary>Where the copies' boxes differ from Askelmor's: harder pushes in the plain chain, and skills that strike with the element.</summary>
public abstract partial class MarboskKin
{
    const string Air1 = "空中受击1";

    static readonly (string, int) Element = ("属性", 2);

    static readonly AskelmorKinBoxes Askelmor = AskelmorKinBoxes.Askelmor;

    public static AskelmorKinBoxes CopyBoxes { get; } = Askelmor with
    {
        横斩 = Askelmor.横斩 with { 击退 = Push(12, 6) },
        回斩 = Askelmor.回斩 with { 对躺地 = StandUp(0.6f, Air1), 击退 = Push(13, 6) },
        突斩 = Askelmor.突斩 with { 攻击框大小 = new(9, 1.5f), 击退 = Push(35, 5) },
        雷痕二 = Askelmor.雷痕二 with { 攻击伤害 = 60 },
        劈雷 = Askelmor.劈雷 with { 攻击框大小 = new(13, 1.5f), 击退 = Push(35, 8) },
        反挑 = Askelmor.反挑 with { 命中特效 = ("斩击", 3) },
        跃斩 = Askelmor.跃斩 with { 对空范围 = (0, 6), 对浮空 = Float(5, Air1), 卡肉时间 = 0.1f },
        升斩 = Askelmor.升斩 with
        {
            对浮空 = Launch(12, Air1), 对站立 = Launch(13, Air1), 对躺地 = Launch(13, Air1), 击退 = Push(5, 10), 卡肉时间 = 0.2f,
        },
        空雷斩 = Askelmor.空雷斩 with { 击退 = Push(35, 5), 卡肉时间 = 0.25f, 自身卡肉时间 = 0.1f },
        // The first cut draws nothing in, so the slower pull of its row has nothing to act on.
        雷斩 = Askelmor.雷斩 with { 攻击强度 = 1, 命中特效 = Element },
        连斩 = Askelmor.连斩 with { 攻击强度 = 1, 吸附 = Pull(0.1f, 10, ahead: 2.5f), 命中特效 = Element },
        连斩二 = Askelmor.连斩二 with { 攻击强度 = 1, 吸附 = Pull(0.1f, 10, ahead: 2.5f), 命中特效 = Element },
        背擒 = Askelmor.背擒 with { 命中特效 = Element },
        背斩 = Askelmor.背斩 with { 持续时间 = 0.1f, 攻击强度 = 1, 命中特效 = Element },
        背破 = Askelmor.背破 with { 持续时间 = 0.1f, 攻击强度 = 1, 击退 = Push(25, 5, -1), 命中特效 = Element },
        // The rush holds whom it catches where it stands, and the follow-up comes down on that very spot.
        奔雷擒 = Askelmor.奔雷擒 with
        {
            对抓取效果 = "固定抓取", 抓取高度 = 0, 对抓取受击动作 = "地面受击2", 破抓标志 = AskelmorKinBoxes.UltimateHold, 抓取前方偏移 = 0, 击退 = Push(1, 15),
        },
    };

    static readonly AskelmorKinEffectBoxes AskelmorEffect = AskelmorKinEffectBoxes.Askelmor;

    /// <summary>The copies' balls, spikes and follow-up: the first ball lighter, the first spike weaker, the finisher thrown forward.</summary>
    public static AskelmorKinEffectBoxes CopyEffectBoxes { get; } = AskelmorEffect with
    {
        雷球爆 = AskelmorEffect.雷球爆 with { 攻击伤害 = 80, 对浮空 = Launch(4, Air1), 命中特效 = Element },
        雷球爆二 = AskelmorEffect.雷球爆二 with { 对空范围 = (0, 6.5f), 对躺地 = Launch(8, Air1), 命中特效 = Element },
        首刺穿 = AskelmorEffect.刺穿 with { 攻击伤害 = 150 },
        奥义压 = AskelmorEffect.奥义压 with { 攻击伤害 = 50 },
        奥义举 = AskelmorEffect.奥义举 with { 命中音效索引 = 1 },
        奥义终 = AskelmorEffect.奥义终 with { 击退 = Push(10, 5), 命中音效索引 = 4 },
    };
}
