/*
 * Holds the fixed data of the attack, grab and wall boxes that Korvanth特效脚本 opens on its animation
 * events. Attack and grab values start from a small factory below, from Hit, or from an earlier
 * value, and are then adjusted by chained calls. Static fields are set in the order they are
 * written, so a box built from another, such as 阎王勾 from 阎王推, has to stand below it. A grab names
 * a hold tag in Pins and the blow that ends the hold names the same tag in Frees, so the two must
 * agree. The two boxes whose height is known only in play are methods instead of fields.
 */
using static ScrollArena.Game.Roster.SixPaths.BoxWords;

namespace ScrollArena.Game.Roster.SixPaths;

/// <summary>The boxes of what the bodies send out: rods, stars, beasts and the judge of the dead.</summary>
static class EffectBoxes
{
    /// <summary>
    /// The held star can pass into the rods: 棒悬 takes a foe over from StarHold and pins it under
    /// RodHold. That is why 棒碎, which ends the rods, frees RodHold, while 星碎 and 坠星碎 free StarHold.
    /// </summary>
    const string StarHold = "天道一技能抓取", RodHold = "天道一技能长按抓取", WheelHold = "六道奥义抓取";
    /// <summary>
    /// Both sizes of hound share JawHold, because 幼犬咬 and 幼犬甩 are built from 犬咬 and 犬甩 and state no
    /// tag of their own.
    /// </summary>
    const string TongueHold = "畜生道变色龙抓取", JawHold = "畜生道地狱犬抓取";

    // The judge.
    public static readonly 攻击框参数
        阎王检测 = Hit("一技能", 23, 3.4f, 8, 150, 2).InPlace().Lasts(1.6f).Reacts(Detect, Detect, Detect).Tells("阎王检测"),
        阎王推 = Blow("一技能", 16.8f, 3.8f, 8, 150, 2).InPlace().Reacts(Up(6), Reel(1.5f), Up(8)).Knocks(25, 10, 1).Stops(0.1f)
            .Shows(1, Blunt(4)),
        阎王勾 = 阎王推.Spans(25, 3.8f).Deals(200).Reacts(Up(6), Reel(1.5f, Bent), Up(8)).Knocks(15, 10, 1, direction: -1),
        阎王拍 = 阎王推.Spans(8, 3.2f).Deals(50).Reacts(Up(6), Reel(1.5f, Flat), Up(8)).Knocks(15, 10, 1),
        阎王判 = Release("一技能", 8, 2, 5, 300, 地狱道Boxes.Hold).InPlace().Knocks(15, 10).Stops(0.15f).Steady().Shows(3, Blunt(4));

    /// <summary>
    /// The tag comes from 地狱道Boxes, so a change to it there reaches both of these grabs and the
    /// blow 阎王判 that frees them.
    /// </summary>
    public static readonly 抓取框参数
        阎王捉 = Seize("一技能", 25, 4, 9, 300).Pins(地狱道Boxes.Hold, 0.8f, 2, 5.8f, Gasp).Shakes("单次", 3).Shows(2, flash: "闪白"),
        阎王拖 = Seize("一技能", 15, 3, 6, 400).Pins(地狱道Boxes.Hold, 0.3f, 2, -5, Limp).Steady().Shows(0);

    // The panda and the chameleon.
    public static readonly 攻击框参数
        熊猫压 = Hit("一技能", 9.5f, 3, 9, 100, 1).Lasts(0.1f).Reacts(Hang(2), Ignore).Stops(0.1f).Steady().Shows(0),
        熊猫坐 = Blow("一技能", 10, 3, 6, 800, 1).Launches(13, 14, 14).Knocks(1, 15, 1).Stops(0.2f).Steady().Shows(0),
        熊猫震 = Blow("一技能", 6, 2, 6, 200, 1).Frees(畜生道Boxes.Hold, Up(13)).Knocks(1, 15, 1).Stops(0.1f).Shows(0),
        舌甩 = Release("一技能", 11, 2.3f, 7, 300, TongueHold).InPlace().Knocks(25, 10).Stops(0.15f).Shakes("两次", 2).Shows(3, Blunt(4));

    /// <summary>
    /// 舌甩 frees what these three pin. If each stage lands once, the grabs deal 200 + 50 + 100 = 350
    /// before 舌甩 adds its 300.
    /// </summary>
    public static readonly 抓取框参数
        舌卷 = Seize("一技能", 16.5f, 2.2f, 8, 200).Pins(TongueHold, 3.5f, 2, 5.5f, Gasp).Shakes("单次", 2).Shows(2, Blunt(4), "闪白"),
        舌摔 = Seize("一技能", 13, 2.2f, 5, 50).Pins(TongueHold, 0.6f, 2, 0, Folded).Shows(1),
        舌举 = Seize("一技能", 11, 2.2f, 5, 100).Pins(TongueHold, 2, 2, 3, Limp).Shows(1);

    /// <summary>
    /// Spawned through the owner's 生成墙体框 and not through Open, which takes only attack and grab
    /// boxes.
    /// </summary>
    public static readonly 墙体框参数 熊猫壁 = new() { 跟随类型 = "不跟随", 攻击框大小 = new(4.5f, 2.8f), 对空范围 = (0, 6), 持续时间 = 2 };

    // The hounds.
    public static readonly 攻击框参数
        犬冲 = Blow("奥义", 12, 3.6f, 7, 300, 2).Reacts(Hang(4, Folded), Up(14, Folded), Up(14, Folded)).Knocks(40, 5, 2).Stops(0.1f)
            .Shakes("两次", 2).Shows(1, Blunt(5)),
        犬挑 = Blow("奥义", 12, 3.8f, 7, 200, 2).Launches(13, 14, 14).Knocks(25, 10, 2, direction: -1).Stops(0.25f).Shakes("单次", 2)
            .Shows(3, Blunt(5)),
        犬嚼 = Blow("奥义", 18, 3.5f, 7, 130, 2).Reacts(Hang(4), Up(10), Up(10)).Knocks(2, 15, 2).Shakes("单次", 2).Shows(3),
        犬甩 = Blow("奥义", 20, 3.5f, 7, 300, 1).InPlace().Launches(17, 18, 18).Frees(JawHold, Up(18)).Knocks(25, 10, 1, direction: -1)
            .Stops(0.15f).Shakes("定格", 1).Shows(4, Blunt(4)),
        幼犬冲 = Hit("一技能", 13, 3, 7, 600, 1).Lasts(0.35f).Launches(15, 17, 17, Folded).Knocks(15, 10, 1).Stops(0.2f).Shakes("单次", 2)
            .Shows(2, Blunt(5)),
        幼犬嚼 = 犬嚼.Spans(18, 3).Deals(60),
        幼犬甩 = 犬甩.Spans(20, 3).Deals(150).Stops(0.2f);

    /// <summary>
    /// 幼犬咬 changes only the depth, from 3.8 to 3. It still deals the big hound's 200, unlike 幼犬嚼
    /// and 幼犬甩, which set lower damage.
    /// </summary>
    public static readonly 抓取框参数
        犬咬 = Seize("奥义", 20, 3.8f, 10, 200).Pins(JawHold, 2.5f, 4, 0, Limp).Shakes("定格", 1).Shows(2),
        幼犬咬 = 犬咬.Spans(20, 3);

    // Thrown rods.
    public static readonly 攻击框参数
        旋棒一 = Hit("普攻", 6, 1.5f, 7, 40).Reacts(Hang(3, Folded), Reel(1)).Knocks(15, 10).Pulls(5, 0.1f, 40).Shows(1, RodSpark),
        旋棒二 = 旋棒一.Reacts(Hang(3, Folded), Reel(1, Bent)).Pulls(2, 0.1f, 20),
        旋棒回 = Blow("普攻", 7, 1.5f, 7, 80, 0).Launches(9, 11).Knocks(15, 10, direction: -1).Stops(0.15f).Shakes("单次", 2).Shows(1, RodSpark),
        飞棒 = Hit("普攻", 9, 1.5f, 7, 60).Reacts(Hang(1.5f), Reel(1)).Knocks(15, 10).Pulls(3, 0.15f, 20).Shows(1, RodSpark),
        落棒一 = Blow("普攻", 8, 1.5f, 5, 120, 0).Launches(8, 10, 10).Knocks(15, 10).Stops(0.15f).Shows(1, RodSpark),
        落棒二 = 落棒一.Launches(10, 12, 12),
        六道飞棒 = Hit("一技能", 9, 1.5f, 8, 50, 1).Reacts(Hang(2), Reel(1)).Knocks(15, 10, 1).Pulls(3, 0.15f, 20).Shows(1, RodSpark),
        六道落棒一 = Blow("一技能", 8, 1.5f, 6, 100, 1).Launches(8, 10, 10).Knocks(15, 10, 1).Stops(0.15f).Shows(1, RodSpark),
        六道落棒二 = 六道落棒一.Launches(10, 12, 12);

    // 天道's skill 1: the star that draws foes in, tapped, held, and held on into the rods.
    public static readonly 攻击框参数
        星引 = Hit("一技能", 17, 2.5f, 9, 150, 1).Reacts(Hang(3.5f), Reel(1), Hang(3.5f)).Knocks(15, 10, 2).Gathers(0, 0.12f, 30).Shows(0),
        六道星引 = 星引.Deals(100).Gathers(1, 0.12f, 30),
        六道星碎 = Release("一技能", 13, 2, 9, 50, StarHold).Knocks(15, 10, 2).Stops(0.2f).Shows(2, flash: "闪黑"),
        星碎 = 六道星碎.Deals(200).Launches(12, 13, 13).Frees(StarHold, Up(13)).Stops(0.15f),
        坠星碎 = 六道星碎.Deals(400).Launches(15, 15, 15).Frees(StarHold, Up(16)).Stops(0.25f),
        棒碎 = Blow("一技能", 13, 2, 4, 120, 1).Reaches(-1, 4).Frees(RodHold, Up(16)).Knocks(2, 15, 2).Stops(0.15f).Shows(1, flash: "闪黑");

    /// <summary>
    /// The number after the tag is the height of the hold, as 浑天缚 shows. The held star lifts a foe
    /// to 6 with 星升 and brings it down to 0.2 with 星坠; the rods go from 6 with 棒悬 to 0.1 with 棒钉.
    /// </summary>
    public static readonly 抓取框参数
        星缚 = Seize("一技能", 16, 2, 9, 150).Pins(StarHold, 3.2f, 2, 0, Flat).Shakes("单次", 2).Shows(0, Blunt(4), "闪白"),
        六道星缚 = 星缚.Deals(300).Pins(StarHold, 3.2f, 2, 1, Flat),
        星升 = Seize("一技能", 16, 2, 9, 80).Pins(StarHold, 6, 1, 0, Flat).Shows(0, flash: "闪白"),
        星坠 = 星缚.Deals(100).Pins(StarHold, 0.2f, 2, 0, Flat),
        棒悬 = Seize("一技能", 16, 2, 9, 120).Pins(RodHold, 6, 2, 0, Flat).TakesOver(StarHold).Shows(0),
        棒钉 = Seize("一技能", 16, 2, 7, 300).Pins(RodHold, 0.1f, 7, 0, Bent).Shakes("单次", 2).Shows(0, Blunt(4), "闪黑");

    // The armillary sphere of the combination, and 天道's own ultimate.
    public static readonly 攻击框参数
        浑天收束 = Hit("组合技", 12, 3, 16, 100, 2, bottom: 8).Suspends(11).Knocks(15, 10, 2).Gathers(0, 0.15f, 35).Shows(0),
        浑天崩 = Blow("组合技", 12, 3, 18, 500, 1).Launches(15, 15, 15).Frees(StarHold, Up(16)).Knocks(10, 10, 2, direction: -1)
            .Stops(0.25f).Steady().Shows(2),
        天光 = Hit("奥义", 35, 6, 25, 220, 1).Launches(5, 8, 8).Knocks(3, 10, 1).Steady().Shows(0, Blunt(7)),
        天倾 = Hit("奥义", 40, 6, 25, 280, 1).Launches(9, 12, 12).Knocks(5, 8, 1).Stops(0.2f).Steady().Shows(1, Blunt(7));

    /// <summary>
    /// Pins under StarHold as 浑天缚 does, so the one Frees in 浑天崩 covers a foe caught by either.
    /// </summary>
    public static readonly 抓取框参数 浑天合 = Seize("组合技", 16, 3.5f, 16, 300).Pins(StarHold, 10, 4, 0, Gasp).Steady().Shows(1, Blunt(4), "闪白");

    // The ultimate of the six: one blow from each, and then the wheel.
    public static readonly 攻击框参数
        人间一击 = Turn(200).Spans(20, 5).Launches(15, 18, 18).Frees(WheelHold, Up(18)).Knocks(15, 10, 1, direction: -1).Stops(0.2f)
            .Shows(3, Blunt(4)),
        修罗一击 = Turn(150).Reacts(Slam(18, Flat), Up(18), Up(18)).Knocks(13, 10, 1).Stops(0.2f).Shows(4, Blunt(7)),
        饿鬼一击 = Turn(80).Suspends(4, Folded).Knocks(3, 10, 1).Stops(0.35f).Shows(2, Blunt(7)),
        地狱一击 = Turn(180).Suspends(3.5f).Knocks(13, 10, 1, direction: -1).Stops(0.7f).Shows(5, Blunt(7)),
        畜生一击 = Hit("奥义", 35, 6, 15, 200, 1).Launches(15, 16, 16, Folded).Knocks(15, 10, 1).Stops(0.3f).Steady().Shows(6, Blunt(7)),
        天道一击 = Turn(100).Suspends(4, Folded).Knocks(5, 10, 1).Stops(0.1f).Shows(7, Blunt(7)),
        轮碎 = Hit("奥义", 37, 5.5f, 15, 200, 1).Launches(13, 15, 15).Frees(WheelHold, Up(17)).Knocks(10, 15, 1).Stops(0.2f).Steady()
            .Shows(4, flash: "闪白");

    /// <summary>
    /// 轮压 is built from 入轮 and keeps its shake and its tag, which 轮碎 later frees. It widens the
    /// grab from 16.5 to 35, raises the damage from 100 to 500 and lowers the hold from 1 to 0.1.
    /// </summary>
    public static readonly 抓取框参数
        入轮 = Seize("奥义", 16.5f, 5, 8, 100).Pins(WheelHold, 1, 3, 0, Limp).Shakes("单次", 2).Shows(0, Blunt(4), "闪白"),
        轮压 = 入轮.Spans(35, 5).Deals(500).Pins(WheelHold, 0.1f, 3, 0, Flat).Shows(8, Blunt(4), "闪白");

    /// <summary>
    /// Suspends one above the height it is given: a sphere at 6 gives 7. 浑天收束 follows the same rule
    /// with fixed numbers, 11 against the 10 at which 浑天合 pins. Its own lower edge of 8 gives way
    /// to 0 here, so the box also covers the ground.
    /// </summary>
    public static 攻击框参数 浑天引(float height) => 浑天收束.Spans(18, 4).Reaches(0, 16).Deals(110).Suspends(height + 1);

    /// <summary>
    /// The height goes on unchanged, so a foe is pinned level with the sphere and not one above it.
    /// </summary>
    public static 抓取框参数 浑天缚(float height) => Seize("组合技", 18, 4, 16, 130).Pins(StarHold, height, 4, 0, Limp).Steady().Shows(0, Blunt(4));

    /// <summary>
    /// Fixes the time of a short strike at 0.2 in one place. Boxes that need another time start
    /// from Hit and set it themselves, such as 幼犬冲 with 0.35.
    /// </summary>
    static 攻击框参数 Blow(string kind, float width, float depth, float top, int damage, int strength) =>
        Hit(kind, width, depth, top, damage, strength).Lasts(0.2f);

    /// <summary>
    /// The usual end of a hold, with strength fixed at 1. 星碎 and 坠星碎 state their own Launches and
    /// Frees on top of it, so a change to the 13, 14 and 14 here does not carry over to their
    /// launch.
    /// </summary>
    static 攻击框参数 Release(string kind, float width, float depth, float top, int damage, string tag) =>
        Blow(kind, width, depth, top, damage, 1).Launches(13, 14, 14).Frees(tag, Up(14));

    /// <summary>
    /// Each grab in this class starts here or from a grab that does, so InPlace applies to them
    /// all.
    /// </summary>
    static 抓取框参数 Seize(string kind, float width, float depth, float top, int damage) => Grab(kind, width, depth, top, damage).InPlace();

    /// <summary>
    /// Base of five of the six blows. 畜生一击 starts from Hit instead and so has no Gathers. If each
    /// of the six lands once, their damage adds up to 200 + 150 + 80 + 180 + 200 + 100 = 910.
    /// </summary>
    static 攻击框参数 Turn(int damage) => Hit("奥义", 35, 5, 15, damage, 1).Gathers(0, 0.15f, 35).Steady();
}
