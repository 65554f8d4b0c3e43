/*
 * Drops a panda on the spot 5 ahead of the owner, for two spells that share one template. Both
 * casts give the owner 霸体 and conjure Pandas; the New Year one also names its clip and grants
 * luck, without waiting for the landing. Drop builds both clips from one set of keys, and its code
 * 1 brings the only box at LandsAt.
 */
using static ScrollArena.Game.Art.Bones;
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>A panda that drops out of the sky and sits on whoever is below. At New Year it also brings luck.</summary>
public sealed class 熊猫 : 通灵特效脚本
{
    /// <summary>
    /// LuckSeconds sets both the effect's life and the length of the critical bonus, so the sign
    /// goes out with the luck. The spell text gives the 10 seconds separately.
    /// </summary>
    const float LandsAt = 12, LeavesAt = 42, LuckSeconds = 10;

    static readonly 攻击框参数 坐压 = 通灵框 with
    {
        攻击框大小 = new(7, 3),
        对空范围 = (0, 6),
        持续时间 = 0.3f,
        攻击伤害 = 300,
        对未抓取 = Launch(12, "空中受击1"),
        击退强度 = 2,
        卡肉时间 = 0.1f,
        抖动 = NoShake,
        命中音效索引 = 0,
    };

    static readonly Creature Body = new("熊猫",
        new("bamboo", "arm:far", 96, 112, 70), new("arm:far", "body", 150, -290, -60), new("foot:far", "body", 190, -46, 12), new("body"),
        new("foot", "body", -110, -40, -8), new("arm", "body", -150, -280), new("scarf", "body", 0, -350),
        new("head", "body", 6, -340), new("face", "head"), new("hat", "head", 6, -226, -4));

    /// <summary>
    /// Swaps pictures only; the bones stay those of Body, so the same motions fit both dresses.
    /// </summary>
    static readonly BoneMotion Festive = Swap("scarf", "bib") + Swap("bamboo", "lantern") + Swap("hat", "cap");

    static readonly Template Pandas = Body.Summon<熊猫>("熊猫", () => Clips, panda =>
    {
        panda.特效音频 = new() { [0] = Sfx.Growl.Pitched(1.2f), [1] = Sfx.Gong };
        panda.命中音效 = new() { [0] = Sfx.HitHeavy };
    });

    public static Spell Entry => new("熊猫", "竹山熊猫", cooldown: 35, "竹山里最贪睡的大家伙，被叫醒时总是屁股先着地。", "从天而降，震飞前方的对手；自己获得3.5秒霸体。")
    {
        Icon = () => Body.Medallion(0x58B35C, 14, -450, 0.42f),
        Template = () => Pandas,
        Cast = owner =>
        {
            owner.霸体(3.5f);
            owner.Conjure(Pandas, owner.Ahead(5));
        },
    };

    public static Spell NewYearEntry => new("新春熊猫", "新春熊猫", cooldown: 35, "换上红肚兜、提着灯笼来拜年的熊猫。", "从天而降，震飞前方的对手；自己获得3秒霸体，10秒内暴击率提高10%。")
    {
        Icon = () => Body.Medallion(0xE0352F, 14, -490, 0.36f, Festive),
        Template = () => Pandas,
        Cast = owner =>
        {
            owner.霸体(3);
            owner.Conjure(Pandas, owner.Ahead(5), "新春熊猫");
            // Should no effect come back, ?. skips the timer and the bonus on the next line is
            // granted all the same.
            owner.ShowCommonEffect("buff特效", "攻击增加", owner.Ground, "跟随角色")?.定时销毁(LuckSeconds);
            秘卷通灵功能.Instance.通灵加暴击(10, LuckSeconds, owner);
        },
    };

    /// <summary>
    /// The empty motion leaves the everyday dress. Code 2 is added here at 12 + 6 = 18, the frame
    /// on which the fireworks begin, so the gong falls with them.
    /// </summary>
    static ClipSet Clips => field ??=
    [
        Drop("熊猫", new(), Scatter(Stamps.Leaf, Palette.Wood, 5).At(0, 2).Between(LandsAt, 36)),
        Drop("新春熊猫", Festive, Fireworks).Event(LandsAt + 6, 2),
    ];

    static Effect Fireworks => Layers(
        Scatter(Body.Sheet["ingot"], null, 5.5f, 10, 0.5f).At(0, 2.5f).Between(LandsAt, 38),
        (Burst(Palette.Holy, 1.2f) + Sparks(Palette.Fire, 2.4f)).At(-3.5f, 6).Row(3, 3.5f, 0.4f, delay: 5).Between(LandsAt + 6, 44));

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("熊猫" or "新春熊猫", 0): 播放音效(0); break;
            case ("熊猫" or "新春熊猫", 1): 生成攻击框(Ground, 坐压); Director.屏幕抖动("上下", 2); break;
            case ("新春熊猫", 2): 播放音效(1); break;
        }
    }

    static Clip Drop(string name, BoneMotion dress, Effect shower)
    {
        // The plain keys don't follow LandsAt. They rise in order only while it lies between 10
        // and 14: stretched to 1.1 on frame 12, squashed to 0.7 on 14, settled at 24.
        var panda = Body.Acts(dress,
            Stretch(All, (10, 1.15f), (LandsAt, 1.1f), (14, 0.7f), (19, 1.08f), (24, 1)),
            Turn("arm", (0, 130), (LandsAt, 150), (16, 10), (24, 0), (28, -20), (32, 0), (36, -20), (40, 0)),
            Turn("arm:far", (0, -30), (LandsAt, -40), (16, 25), (24, 0)),
            Turn("foot foot:far", (0, -25), (LandsAt, -30), (15, 10), (22, 0)),
            Bones.Move("head", (LandsAt, 0, -10), (16, 0, 30), (22, 0, 0)),
            Swing("head bamboo", 5, 20, lag: 0.2f), Swap("face", "face-shout", until: 22));
        // The shadow sits outside Fall, so it stays on the ground and grows from 0.3 to full as
        // the panda comes down. Leaves wraps the pair, so they go together.
        return Clip(name, 30, LeavesAt + Summoning.SmokeFrames,
                Slam(Palette.Earth, 4.2f).Between(LandsAt, LeavesAt),
                (Summoning.Shadow(3).Grow((0, 0.3f), (LandsAt, 1)) + panda.Arrives(3).Fall(7, LandsAt)).Leaves(LeavesAt, 3.4f),
                Dust(4.5f).Between(LandsAt, 28), shower)
            .Event(0, 0).Event(LandsAt, 1).Sound(LandsAt, Sfx.Slam).Returns();
    }
}
