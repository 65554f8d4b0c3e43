/*
 * Builds the hit and grab boxes that 饿鬼道's animation events open, each as a chain of phrases from
 * BoxWords. A phrase returns a changed copy, so a box derived from another keeps every value it
 * does not restate, and a change to the first reaches all that stem from it. Static fields are set
 * from top to bottom, so a box must stand below the one it is derived from. They are built once
 * and shared, while 尽吐 makes its box anew at each call, since its damage depends on what he has
 * stored.
 */
using static ScrollArena.Game.Roster.SixPaths.BoxWords;

namespace ScrollArena.Game.Roster.SixPaths;

static class 饿鬼道Boxes
{
    /// <summary>
    /// The three grabs below hold under this tag, and 饱食 and 尽吐 name it in Frees, so all must use
    /// the same word for a held foe to get the Up(15) meant for him.
    /// </summary>
    const string Hold = "饿鬼道抓取";

    // The normal chain, and the entry attack among the six.
    public static readonly 攻击框参数
        一抓 = Hit("普攻", 5.5f, 1.5f, 5, 70).Lasts(0.1f).Reacts(Up(2), Reel(0.6f)).Knocks(15, 5).Stops(0.05f).Shows(1, Blunt(1)),
        二抓 = 一抓.Deals(80).Shows(2, Blunt(1)),
        三抓 = 一抓.Deals(80).Shakes("单次", 2),
        四抓 = 二抓.Deals(90).Reacts(Up(3), Reel(0.6f)).Shakes("单次", 2),
        头槌 = 一抓.Spans(6, 1.5f).Deals(90).Reacts(Up(2), Reel(1.2f)),
        肚撞 = Hit("普攻", 8, 2, 5, 150).Lasts(0.1f).Launches(12, 13, 13).Knocks(18, 5).Stops(0.2f).Shakes("单次", 3).Shows(4, Blunt(4)),
        接力压下 = Hit("普攻", 5, 2, 7, 50).Reacts(Hang(1.5f), Up(4), Up(4)).Knocks(3, 10).Gathers(0, 0.12f, 40).Stops(0.1f)
            .Shakes("单次", 2).Shows(2, Blunt(1)),
        接力坐地 = Hit("普攻", 7, 2.5f, 5, 50, 2).Launches(13.5f, 15, 15).Knocks(10, 8, 2).Stops(0.2f).Shakes("两次", 3).Shows(3, flash: "闪白");

    // The skills.
    public static readonly 攻击框参数
        举钵 = Hit("一技能", 10, 2, 6, 100, 1).Lasts(0.1f).Reacts(Up(4), Reel(1.2f), Up(6)).Knocks(15, 5).Shows(1, Blunt(1)),
        钵鸣 = Hit("一技能", 13, 2.3f, 8, 400, 1).Lasts(0.1f).Launches(10, 11, 11).Knocks(15, 8).Stops(0.3f).Shakes("单次", 2).Shows(2, Blunt(3)),
        钵碎 = 钵鸣.Spans(14, 2.6f).Deals(300).Knocks(10, 10).Stops(0.15f),
        顶起 = Hit("二技能", 4, 2, 5, 150, 1).Lasts(0.1f).Launches(6, 11, 11, Folded).Knocks(20, 10).Stops(0.15f).Shakes("单次", 2)
            .Shows(2, Blunt(1)),
        饱食 = Hit("二技能", 7, 2.5f, 5, 200, 2).Launches(11, 12).Frees(Hold, Up(15)).Knocks(10, 8, 2).Stops(0.2f)
            .Shakes("两次", 3).Shows(3, flash: "闪白").Tells("饿鬼道二技能命中");

    /// <summary>
    /// The names given to Notes are those of the flags that 饿鬼道动画事件 clears and reads, so they must
    /// be renamed together.
    /// </summary>
    public static readonly 抓取框参数
        扑食 = Grab("二技能", 6, 3, 7, 200).Pins(Hold, 0.1f, 2, 0.2f, Flat).Steady().Shows(3, Blunt(4)).Notes("二技能抓取命中检测"),
        吸食 = Grab("二技能", 5, 2, 5.5f, 120).Carries(Hold, 1, 2, 1, Gasp).Shows(1),
        扣钵 = Grab("奥义", 10, 3, 7, 300).InPlace().Pins(Hold, 0.1f, 3.5f, 0, Flat).Steady().Shows(3, Blunt(4), "闪白").Notes("奥义抓取命中检测");

    // The ultimate.
    public static readonly 攻击框参数
        起推 = Hit("奥义", 10, 3, 6, 60, 1).Lasts(0.1f).Reacts(Hang(2, Folded), Up(11, Folded), Up(11, Folded)).Knocks(20, 10)
            .Pulls(1.5f, 0.1f, 15).Shows(3, Blunt(1)),
        平推 = 起推.Deals(50),
        收推 = 起推.Reaches(0, 5).Knocks(10, 10).Pulls(0.5f, 0.15f, 15),
        一吞 = Hit("奥义", 13, 3, 5, 150, 1).InPlace().Launches(4, 5, 5).Knocks(10, 8, 1).Shows(2, Blunt(4)),
        二吞 = 一吞.Spans(14, 3).Deals(180),
        三吞 = 一吞.Spans(15, 3.5f).Deals(200).Stops(0.1f).Shakes("单次", 2).Shows(3, Blunt(4));

    /// <summary>
    /// Damage grows with the count, so 3 morsels deal 1200. With 0 the box still opens and
    /// launches, but carries no damage.
    /// </summary>
    public static 攻击框参数 尽吐(int morsels) => Hit("奥义", 17, 4, 5, 400 * morsels, 1).InPlace().Launches(14, 15, 15).Frees(Hold, Up(15))
        .Knocks(30, 15, 1).Stops(0.2f).Steady().Shows(4, Blunt(4), "闪红");
}
