/*
 * Defines the attack and grab boxes of the cannon-armed body, which 修罗道动画事件 opens at set frames.
 * Hit and Grab start a box with its kind, size and damage, and the chained calls add reactions,
 * knockback and effects. Grabs put the foe in a named hold, and a later blow ends it by giving the
 * same name to Frees. Several boxes start from an earlier one and restate only what differs.
 */
using static ScrollArena.Game.Roster.SixPaths.BoxWords;

namespace ScrollArena.Game.Roster.SixPaths;

/// <summary>
/// Static fields are filled from top to bottom, across the separate declarations too. 地爆 in skill 2
/// starts from 追炮, and 追擒 from 接力擒, so a box has to stay below the one it is built from.
/// </summary>
static class 修罗道Boxes
{
    /// <summary>
    /// Each grab and the blow that ends it must use the same name. BeamHold belongs to 炎柱 and 炎柱终
    /// alone; the other grabs and finishing blows share Hold.
    /// </summary>
    const string Hold = "修罗道抓取", BeamHold = "修罗道奥义抓取";

    // The normal chain.
    public static readonly 攻击框参数
        直拳 = Hit("普攻", 5, 1.5f, 5, 150).Reacts(Up(5), Reel(0.6f), Up(7)).Knocks(6, 12).Shows(1, Blunt(7)),
        飞索 = Hit("普攻", 9, 1.5f, 6, 140).Reacts(Up(4, Folded), Reel(0.6f, Bent)).Knocks(-10, 15).Shows(1, Blunt(7)),
        升拳 = Hit("普攻", 9, 1.5f, 7, 130).Lasts(0.1f).Launches(10, 12, 12).Knocks(25, 7).Shows(2, Blunt(5)),
        空踢 = Hit("普攻", 9, 1.5f, 8, 80, bottom: 2).Reacts(Up(9), Ignore).Knocks(25, 8).Pulls(0, 0.1f, 20).Stops(0.15f).Shows(1, Blunt(5)),
        压下 = Hit("普攻", 8, 1.5f, 8, 50).Reacts(Hang(1), Reel(1), Up(3)).Knocks(15, 15).Pulls(1.5f, 0.1f, 20).Steady().Shows(0),
        砸地 = Hit("普攻", 6, 1.5f, 7, 150).Lasts(0.1f).Launches(11, 13, 13).Knocks(20, 7).Stops(0.15f).Shakes("单次", 2)
            .Shows(2, Blunt(4), "闪白");

    // Seizing and blasting at arm's length: the entry attack among the six, either skill's follow-up, and the assist.
    public static readonly 抓取框参数
        接力擒 = Grab("普攻", 9, 2.5f, 7.5f, 100).Carries(Hold, 0.2f, 2, 2, Gasp).Halts().Shows(0),
        接力抵炮 = Grab("普攻", 9, 2.5f, 5, 50).Carries(Hold, 0.5f, 2, 3, Folded).Halts().Shows(0),
        追擒 = 接力擒.Spans(9, 3).Reaches(0, 6.5f),
        追抵炮 = 接力抵炮.Spans(9, 3),
        援护擒 = Grab("一技能", 10, 2, 7, 300).Carries(Hold, 0.2f, 2, 3, Gasp).Halts().Shakes("定格", 1).Shows(3);

    /// <summary>
    /// These end the hold begun by the grabs above, through Frees. 援护炮 keeps the launch and release
    /// of 追炮 but lowers its damage from 250 to 100.
    /// </summary>
    public static readonly 攻击框参数
        接力炮 = Hit("普攻", 8, 2.5f, 6, 150).InPlace().Launches(13, 14, 14).Frees(Hold, Up(14)).Knocks(18, 8).Stops(0.2f)
            .Shakes("定格", 1).Shows(1, Blunt(4)),
        追炮 = Hit("一技能", 8, 3, 6, 250, 1).InPlace().Launches(14, 15, 15).Frees(Hold, Up(16)).Knocks(25, 5, 1).Stops(0.2f)
            .Shakes("定格", 1).Shows(1, Blunt(4)),
        援护炮 = 追炮.Spans(8, 2).Deals(100).Knocks(15, 10, 1).Shakes("单次", 2);

    // Skill 1.
    public static readonly 抓取框参数
        冲撞 = Grab("一技能", 7, 2, 5.5f, 100).Carries(Hold, 0.6f, 1.5f, 1, Limp).Knocks(15, 10, 2).Shows(3),
        俯冲 = 冲撞.Reaches(1, 8).Deals(200).Carries(Hold, 0.3f, 1.5f, 1, Limp),
        抓牢 = Grab("一技能", 7, 2, 5.5f, 150).Carries(Hold, 1, 1, 1.8f, Limp).Shakes("单次", 2).Shows(3, flash: "闪白").Notes("一技能抓取命中检测"),
        扛起 = Grab("一技能", 7, 2, 5.5f, 50).Carries(Hold, 2.5f, 1.5f, -0.5f, Flat).Shows(3),
        抡下 = 扛起.Carries(Hold, 0.2f, 1, 1.5f, Flat);

    /// <summary>
    /// Ends the hold that the tackle has passed from grab to grab. On the ground the boxes before
    /// it are set to 100, 150, 50 and 50, so most of the damage rests on this last 700; from the
    /// air 俯冲 puts 200 in place of the first 100.
    /// </summary>
    public static readonly 攻击框参数 掼地 = Hit("一技能", 7, 2.5f, 7, 700, 1).Launches(14, 15).Frees(Hold, Up(15)).Knocks(10, 15, 2)
        .Stops(0.2f).Shakes("定格", 1).Shows(5, Blunt(4), "闪白").Tells("修罗道一技能命中检测");

    // Skill 2.
    public static readonly 攻击框参数
        火轮 = Hit("二技能", 7, 2, 7, 30, 1).Reacts(Hang(3, Folded), Reel(0.6f), Up(7, Folded)).Knocks(5, 12, 1).Gathers(0, 0.1f, 20)
            .Shows(1, Blunt(7)),
        推轮 = Hit("二技能", 8, 2, 7.5f, 50, 1).Reacts(Hang(3, Folded), Reel(0.8f, Bent), Hang(5, Folded)).Knocks(28, 5, 1).Shows(1, Blunt(5)),
        碎轮 = 推轮.InPlace().Spans(10, 2).Deals(100),
        重炮 = Hit("二技能", 18, 2, 7.5f, 500, 1).InPlace().Launches(14, 14, 15).Knocks(5, 15, 1).Stops(0.2f).Steady()
            .Shows(1, Blunt(4)).Tells("修罗道二技能命中检测"),
        灼地 = Hit("二技能", 8, 3, 5.5f, 180, 1, bottom: -2).InPlace().Launches(4, 8, 8).Knocks(5, 15, 1).Shows(1, Blunt(7), "闪蓝"),
        地爆 = 追炮.Counts("二技能").Reaches(-2, 6).Tells("修罗道二技能命中检测");

    /// <summary>
    /// Holds the foe while 灼地 burns it, as that box has no Frees. The release comes with 地爆, which
    /// has Frees(Hold) from 追炮.
    /// </summary>
    public static readonly 抓取框参数 踏入地 = Grab("二技能", 9, 3, 8, 200).Carries(Hold, -1, 2, 0, Flat).Halts().Shows(3).Notes("二技能抓取命中检测");

    // The ultimate.
    public static readonly 攻击框参数
        弹雨 = Hit("奥义", 26, 6, 10, 150, 1).Reacts(Hang(4), Up(8), Up(8)).Knocks(10, 10).Pulls(1.5f, 0.1f, 10).Stops(0.05f)
            .Shows(2, Blunt(1)),
        齐射 = Hit("奥义", 26, 6, 10, 200, 1).Launches(14, 15, 15).Knocks(20, 5).Stops(0.1f).Shakes("单次", 2).Shows(2, Blunt(1)),
        炎柱终 = Hit("奥义", 27, 4, 7.5f, 500, 2).InPlace().Lasts(0.2f).Launches(12, 13, 13).Frees(BeamHold, Up(13)).Knocks(25, 5, 1)
            .Stops(0.2f).Shakes("定格", 1).Shows(4, Blunt(4), "闪白");

    /// <summary>
    /// Opens at frame 84 of the ultimate, before 炎柱终 at 108, although it is declared after it. The
    /// order here does no harm, since neither is built from the other.
    /// </summary>
    public static readonly 抓取框参数 炎柱 = Grab("奥义", 27, 6, 10, 230).InPlace().Pins(BeamHold, 2.5f, 2, 2, Limp).Shakes("单次", 2)
        .Shows(4, Blunt(5));
}
