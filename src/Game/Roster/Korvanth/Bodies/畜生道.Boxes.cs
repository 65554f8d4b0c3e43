/*
 * Defines the boxes that 畜生道动画事件 opens. Those with fixed heights are static fields built once;
 * those that depend on how high the body floats are methods that build a box for the height passed
 * in, so their reach or hang follows the body. Several boxes derive from another, so a change to
 * the base reaches them too.
 */
using static ScrollArena.Game.Roster.SixPaths.BoxWords;

namespace ScrollArena.Game.Roster.SixPaths;

static class 畜生道Boxes
{
    /// <summary>
    /// 鹰落 pins under this name, and 角冲 and 掀起 free it; the names must match for the release to find
    /// the pin.
    /// </summary>
    public const string Hold = "畜生道抓取";

    // The normal chain.
    public static readonly 攻击框参数
        挥杖 = Hit("普攻", 7.5f, 1.5f, 5, 130).Reacts(Up(7.5f), Reel(0.8f)).Knocks(18, 6).Shows(1, Blunt(1)),
        鹿跃 = Hit("普攻", 6, 1.5f, 7, 100).Lasts(0.1f).Launches(6, 10, 10).Knocks(10, 10).Shows(2, Blunt(5)),
        翻踢 = Hit("普攻", 7, 1.5f, 8, 60, bottom: 2).Reacts(Up(9), Ignore).Knocks(25, 8).Stops(0.1f).Shows(1, Blunt(5)),
        扑地 = Hit("普攻", 7, 1.8f, 11, 30).Reacts(Hang(1.5f, Folded), Up(5, Folded)).Knocks(2, 15).Gathers(2.5f, 0.1f, 20).Steady().Shows(2),
        熊掌 = Hit("普攻", 8, 2, 6, 150).Launches(13, 14, 14).Knocks(20, 10).Stops(0.2f).Shakes("两次", 2).Shows(3, Blunt(4), "闪白");

    // Skill 2, which in a lighter form is the entry attack among the six.
    public static readonly 攻击框参数
        角冲 = Hit("二技能", 9, 2, 6, 150, 1).Reacts(Hang(2.5f, Folded), Up(8, Folded)).Frees(Hold, Up(8, Folded)).Knocks(20, 15, 1)
            .Pulls(3.5f, 0.1f, 20).Stops(0.05f).Shakes("单次", 2).Shows(4, Blunt(4), "闪白"),
        乱爪 = Hit("二技能", 9, 2, 6, 110, 1).Reacts(Hang(2.5f, Folded), Up(8, Folded)).Knocks(10, 15, 1).Pulls(2.5f, 0.1f, 20)
            .Stops(0.05f, self: 0.04f).Shows(4, Cut(1)),
        裂爪 = Hit("二技能", 11.5f, 2.5f, 6, 250, 1).Launches(12, 13).Knocks(25, 7, 1).Stops(0.2f).Shakes("两次", 2).Shows(5, Cut(3), "闪白"),
        掀起 = Hit("二技能", 5, 2, 5, 150, 1).Launches(11, 12).Frees(Hold, Up(15)).Knocks(15, 8, 2).Stops(0.2f).Shakes("两次", 2)
            .Shows(5, Cut(3), "闪白"),
        接力角冲 = Light(角冲, 50),
        接力乱爪 = Light(乱爪, 40),
        接力裂爪 = Light(裂爪, 150);

    public static readonly 抓取框参数 鹰落 = Grab("二技能", 6, 2.5f, 8.5f, 200).Pins(Hold, 0.1f, 2, -0.3f, Flat).Steady().Shows(4, Blunt(1));

    // These are measured from her own height above the ground.
    public static 攻击框参数 旋杖(float height) => Hit("普攻", 7, 1.8f, 9, 50).Reacts(Hang(height + 0.5f, Folded), Up(5, Folded))
        .Knocks(2, 15).Gathers(1.5f, 0.1f, 20).Shows(1, Blunt(5));

    /// <summary>
    /// At height 2 this hangs targets at 3.2, where 旋杖 uses 2.5.
    /// </summary>
    public static 攻击框参数 再旋(float height) => Hit("普攻", 7, 1.8f, 10, 50, bottom: 2).Reacts(Hang(height + 1.2f, Folded), Ignore)
        .Knocks(2, 15).Gathers(2, 0.1f, 20).Steady().Shows(2, Blunt(5));

    /// <summary>
    /// Top and bottom move with the body: at height 3 the box runs from -1 to 8.
    /// </summary>
    public static 攻击框参数 展翅(float height) => Hit("一技能", 16, 2, height + 5, 60, 1, bottom: height - 4).Launches(7, 8, 8, Folded)
        .Knocks(20, 8).Pulls(2.5f, 0.1f, 20).Steady().Shows(1, Blunt(5));

    public static 攻击框参数 掠空(float height) => 展翅(height).Deals(100).Reacts(Hang(height + 0.5f, Folded), Up(7, Folded), Up(7, Folded))
        .Pulls(4, 0.1f, 20).Shows(4, Blunt(5));

    /// <summary>
    /// Goes through 掠空 and so 展翅, then lowers the bottom by 2: at height 3 it runs from -3 to 8.
    /// </summary>
    public static 攻击框参数 低掠(float height) => 掠空(height).Reaches(height - 6, height + 5).Pulls(3.5f, 0.1f, 20);

    public static 攻击框参数 鹤啄(float height) =>
        Hit("一技能", 18, 2, height + 5, 150, 1, bottom: height - 5).Launches(12, 13, 13).Knocks(15, 5).Steady().Shows(4, Blunt(4));

    /// <summary>
    /// The copy keeps size, reactions and effects, while 角冲, for one, drops from 150 damage to 50
    /// and counts as 普攻. Static fields are set in written order, so the 接力 boxes must follow the
    /// ones they copy.
    /// </summary>
    static 攻击框参数 Light(攻击框参数 box, int damage) => box with { 给豆类型 = "普攻", 攻击伤害 = damage, 攻击强度 = 0, 击退强度 = 0 };
}
