/*
 * Defines the attack, grab and wall boxes of the body that fights with lantern and chain. Grabs
 * put the foe in the one hold named by Hold, and throws end it while flinging the foe up. The two
 * helpers at the end, Throw and Arrest, fix what the throws and the ultimate's grabs have in
 * common, and each box then adds or replaces the rest.
 */
using static ScrollArena.Game.Roster.SixPaths.BoxWords;

namespace ScrollArena.Game.Roster.SixPaths;

/// <summary>
/// Static fields are filled in the order written: 起推 needs 平推 above it, 接力推 needs 起推, 接力掷 needs 掷出
/// and 接力锁 needs 锁拿.
/// </summary>
static class 地狱道Boxes
{
    public const string Hold = "地狱道抓取";

    public static readonly 攻击框参数
        挥灯 = Hit("普攻", 6, 1.8f, 5.3f, 160).Lasts(0.1f).Reacts(Up(7), Reel(0.7f)).Knocks(18, 5).Stops(0.2f, self: 0.05f)
            .Shakes("单次", 2).Shows(1, Blunt(1)),
        抡灯 = Hit("普攻", 9, 2, 7, 240).Lasts(0.25f).Launches(10, 11, 11).Knocks(20, 5).Stops(0.3f, self: 0.1f).Shakes("两次", 3)
            .Shows(2, Blunt(4), "闪白"),
        升堂 = Hit("一技能", 9, 3, 8, 200, 1).InPlace().Lasts(0.1f).Reacts(Up(7), Reel(1.2f), Up(9)).Knocks(15, 5).Stops(0.1f)
            .Shows(4, Blunt(0)),
        还阳 = Hit("普攻", 10, 3, 7, 150, 1).InPlace().Lasts(0.1f).Reacts(Up(7), Reel(1.2f), Up(8)).Knocks(15, 5).Shakes("单次", 2)
            .Shows(2, Blunt(4));

    // Skill 2.
    public static readonly 抓取框参数
        拖行 = Grab("二技能", 10, 2.2f, 5.5f, 100).Lasts(0.1f).Carries(Hold, 0.6f, 0.5f, 2.5f, Limp).Knocks(15, 10, 2).Steady().Shows(0)
            .Notes("二技能抓取命中检测"),
        拘拿 = Grab("二技能", 8, 2.2f, 7, 300).Lasts(0.15f).Pins(Hold, 1.4f, 1, 2, Gasp).Steady().Shows(3, Blunt(4)).Notes("二技能抓取命中检测"),
        过肩 = Grab("二技能", 6, 2.5f, 6, 200).Pins(Hold, 2.4f, 2, 2.5f, Folded).Steady().Shows(0, Blunt(4));

    /// <summary>
    /// 锁紧 has no Frees, so it can strike a held foe without ending the hold; 掷向阎王 gets its release
    /// from Throw.
    /// </summary>
    public static readonly 攻击框参数
        锁紧 = Hit("二技能", 6, 2, 4, 60, 1).Reacts(Up(5), Reel(0.7f)).Knocks(5, 5).Steady().Shows(5),
        掷向阎王 = Throw("二技能", 200, force: 12).Knocks(50, 5, 2).Stops(0.1f).Shakes("单次", 3);

    /// <summary>
    /// Written out field by field, without Hit or Throw, so a field not listed keeps its default.
    /// It stays where it is placed (不跟随).
    /// </summary>
    public static readonly 墙体框参数 阎王壁 = new()
    {
        墙体类型 = "反弹", 跟随类型 = "不跟随", 攻击框大小 = new(3, 8), 对空范围 = (0, 10), 持续时间 = 1, 攻击伤害 = 350, 攻击强度 = 2,
        击飞力度 = 13, 击退 = Push(30, 10), 击退强度 = 0, 卡肉时间 = 0.15f, 抖动 = ("单次", 2),
    };

    // The ultimate, whose opening is also the entry attack among the six.
    public static readonly 攻击框参数
        平推 = Hit("奥义", 12, 3, 6, 80, 1).Lasts(0.1f).Reacts(Hang(2.5f, Folded), Up(11, Folded), Up(11, Folded)).Knocks(20, 10)
            .Pulls(4.5f, 0.1f, 15).Shows(3, Blunt(1)),
        起推 = 平推.Spans(8, 3).Frees(Hold, Hang(2.5f, Folded)),
        掷出 = Throw("奥义", 300, force: 13).Knocks(25, 5, 2).Stops(0.2f).Shakes("定格", 2).Tells("奥义命中检测"),
        审判 = Hit("奥义", 14, 3, 21, 200, 1, bottom: 19).InPlace().Launches(4, 5, 5).Knocks(10, 8, 1).Shows(2, Blunt(4)),
        逐出 = Throw("奥义", 200, force: 13).Knocks(20, 5, 2).Stops(0.1f).Shakes("两次", 2),
        接力推 = 起推.Counts("普攻").Deals(50).Knocks(20, 10, 2) with { 攻击强度 = 2 },
        接力掷 = 掷出.Counts("普攻").Deals(100).Knocks(20, 6, 2);

    /// <summary>
    /// 放还 reaches from 19 to 21, the same two numbers that 审判 is given, so they have to change
    /// together or the release will not meet the foe where the judgement struck it.
    /// </summary>
    public static readonly 抓取框参数
        锁拿 = Arrest(400).Carries(Hold, 1, 2, 1, Limp).Tells("奥义命中检测"),
        踏住 = Arrest(300).Spans(10, 3).Reaches(0, 7).Pins(Hold, 0.1f, 3, 0, Flat),
        收监 = Arrest(250).Pins(Hold, 20, 4, 0, Gasp),
        放还 = Arrest(50).Reaches(19, 21).Pins(Hold, 0.5f, 1, 1.5f, Flat),
        接力锁 = 锁拿.Counts("普攻").Deals(50);

    /// <summary>
    /// The force goes only into the release from Hold, so 掷出 with 13 frees the foe with Up(13,
    /// Folded).
    /// </summary>
    static 攻击框参数 Throw(string kind, int damage, float force) => Hit(kind, 7, 2.5f, 5, damage, 2).Frees(Hold, Up(force, Folded)).Shows(3);

    /// <summary>
    /// Names no hold, so each grab built on it has to add Carries or Pins itself.
    /// </summary>
    static 抓取框参数 Arrest(int damage) => Grab("奥义", 12, 3.5f, 8, damage).InPlace().Steady().Shows(3, Blunt(4), "闪白");
}
