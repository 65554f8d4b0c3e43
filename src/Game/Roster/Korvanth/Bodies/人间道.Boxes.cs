/*
 * Defines the attack and grab boxes of this body's normal chain, skills and ultimate as static
 * values, each built by chained calls on a Hit or Grab base. Grabs take the foe into one named
 * hold, and certain hits name that same hold in Frees. Some ultimate boxes derive from earlier
 * entries, and static fields are initialised in the order written, so a source must stay above
 * whatever is built from it.
 */
using static ScrollArena.Game.Roster.SixPaths.BoxWords;

namespace ScrollArena.Game.Roster.SixPaths;

static class 人间道Boxes
{
    /// <summary>
    /// Shared by the Carries and Pins of the grabs and the Frees of the hits, which must agree on
    /// the name for a hit to match the hold.
    /// </summary>
    const string Hold = "人间道抓取";

    // The normal chain, and the entry attack among the six.
    public static readonly 攻击框参数
        横笔 = Hit("普攻", 5, 1.5f, 5, 150).Reacts(Up(6), Reel(1.2f)).Knocks(16, 10).Stops(0.1f).Shows(1, Cut(1)),
        回笔 = Hit("普攻", 7, 1.5f, 6, 170).Reacts(Up(7, Folded), Reel(1.3f, Bent)).Knocks(30, 10).Stops(0.1f).Shows(1, Cut(1)),
        挑笔 = Hit("普攻", 11, 2, 8, 200).Reacts(Up(11), Up(12), Up(12, Folded)).Knocks(20, 8).Stops(0.2f, self: 0.05f)
            .Shakes("单次", 3).Shows(2, Cut(1), "闪白"),
        接力挑起 = Hit("普攻", 9, 2, 7.5f, 100, 2).Lasts(0.2f).Launches(11, 13, 13).Frees(Hold, Up(13)).Knocks(15, 5, 1).Stops(0.15f)
            .Shakes("定格", 1).Shows(4, Blunt(4), "闪白");

    /// <summary>
    /// 扑下 and 按地 in the ultimate are built from these two, so a change to their shakes or flashes
    /// carries over there as well.
    /// </summary>
    public static readonly 抓取框参数
        接力扑下 = Grab("普攻", 7, 2, 9, 50).Carries(Hold, 0.5f, 2, 1, Limp).Shakes("单次", 2).Shows(4, Blunt(5)),
        接力按地 = Grab("普攻", 8, 2, 9, 150).Pins(Hold, 0.2f, 2, 1.5f, Flat).Shakes("单次", 3).Shows(4, Blunt(5));

    // The skills.
    public static readonly 抓取框参数
        疾步擒 = Grab("一技能", 6, 2, 5.5f, 100).Carries(Hold, 0.6f, 1, 1, Limp).Knocks(15, 10, 2).Shows(3, flash: "闪白").Notes("一技能抓取命中检测"),
        扣住 = Grab("一技能", 6, 2, 5.5f, 120).Lasts(0.15f).Carries(Hold, 1.2f, 1, 1.8f, Gasp).Shakes("单次", 2).Shows(3, flash: "闪白")
            .Notes("一技能抓取命中检测"),
        举起 = Grab("一技能", 6, 2, 5.5f, 100).Pins(Hold, 2.5f, 2, 1.8f, Limp).Shows(4, Blunt(1)),
        落印 = Grab("二技能", 8, 3.5f, 7, 250).Pins(Hold, 0.1f, 2, 0.2f, Flat).Steady().Shows(3, Blunt(1)).Notes("二技能抓取命中检测"),
        提起 = Grab("二技能", 6, 2, 5.5f, 200).Carries(Hold, 1.2f, 2.2f, 2.5f, Gasp).Shows(4, Blunt(1));

    /// <summary>
    /// Frees gives its own reaction beside the ordinary launches: 勾销 launches with 11 or 12, but
    /// lists 15 for the hold.
    /// </summary>
    public static readonly 攻击框参数
        题名 = Hit("一技能", 7, 2.5f, 7, 200, 2).Launches(11, 12).Frees(Hold, Up(13)).Knocks(10, 15, 2).Stops(0.2f)
            .Shakes("单次", 3).Shows(5, Blunt(4), "闪白").Tells("人间道技能命中1"),
        勾销 = Hit("二技能", 7, 2.5f, 7, 600, 2).Launches(11, 12).Frees(Hold, Up(15)).Knocks(15, 8, 2).Stops(0.2f)
            .Shakes("两次", 3).Shows(2, Cut(3), "闪白").Tells("人间道技能命中2");

    // The ultimate.
    public static readonly 攻击框参数
        起笔 = Hit("奥义", 11, 3.5f, 8, 150, 1).Reacts(Up(8), Up(8), Up(8, Folded)).Knocks(10, 10).Pulls(1.5f, 0.15f, 10).Stops(0.05f)
            .Shows(2, Cut(1)),
        行草 = Hit("奥义", 8, 3.5f, 7.5f, 120, 2).Lasts(0.2f).Launches(6, 10, 10).Knocks(5, 5, 1).Shows(3),
        顿笔 = 行草.Spans(8, 4).Deals(150).Stops(0.15f, self: 0.1f).Shakes("单次", 2).Shows(4),
        收笔 = Hit("奥义", 9, 4, 7.5f, 400, 2).Lasts(0.2f).Launches(12, 14, 14).Frees(Hold, Up(15)).Knocks(15, 5, 1).Stops(0.1f)
            .Shakes("定格", 1).Shows(4, Blunt(4), "闪白").Tells("人间道技能命中3");

    /// <summary>
    /// 按地 starts from a box made with 150 and deals 300; its Pins is given again in full because
    /// the last value moves from 1.5 to 2.5.
    /// </summary>
    public static readonly 抓取框参数
        扑下 = 接力扑下.Counts("奥义").Spans(7, 3.5f).Deals(200).Carries(Hold, 0.5f, 2, 2.6f, Limp),
        按地 = 接力按地.Counts("奥义").Spans(8, 3.5f).Deals(300).Pins(Hold, 0.2f, 2, 2.5f, Flat),
        定身 = Grab("奥义", 7, 3, 7, 200).Pins(Hold, 0.1f, 3, -2.5f, Bent).Steady().Shows(3, Blunt(4), "闪白");

    /// <summary>
    /// Built anew on each call because the reaction of an airborne foe depends on the height passed
    /// in: 3 gives Hang(5).
    /// </summary>
    public static 攻击框参数 承笔(float height) => 起笔.Reaches(0, 10) with { 对浮空 = Hang(height + 2) };
}
