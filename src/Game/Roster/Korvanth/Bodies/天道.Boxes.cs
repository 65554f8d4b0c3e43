/*
 * Defines the hit and grab boxes that 天道动画事件 opens, as static values built by chained calls.
 * Private builders hold what the pressure grabs and the repulsion waves have in common, and the
 * fields add what differs. Grabs pin under a named hold that later boxes free, so a pinning move
 * and its finisher depend on each other.
 */
using static ScrollArena.Game.Roster.SixPaths.BoxWords;

namespace ScrollArena.Game.Roster.SixPaths;

static class 天道Boxes
{
    /// <summary>
    /// 钉地, 穿身 and Pressure pin under Hold, and 拔钉 and 背爆 free it; the names must match for the
    /// release to find the pin.
    /// </summary>
    const string Hold = "天道普攻抓取", Caught = "普攻抓取命中检测";

    public static readonly 攻击框参数
        直刺 = Hit("普攻", 8.3f, 1.5f, 5.5f, 150).Reacts(Up(5.5f), Reel(0.6f)).Knocks(15, 5).Shows(1, RodSpark),
        横扫 = Hit("普攻", 9, 1.5f, 5.5f, 140).Reacts(Up(4), Reel(0.6f, Bent)).Knocks(20, 5).Shows(1, RodSpark),
        掷棒 = Hit("普攻", 9, 1.5f, 8, 80, bottom: 2).Reacts(Hang(3, Folded), Reel(1), StandUp(1, "地面受击1")).Knocks(25, 5).Shows(1),
        旋棒 = Hit("普攻", 9, 1.5f, 5.5f, 100).Reacts(Hang(2), Reel(0.6f, Bent), Up(6)).Knocks(20, 5).Pulls(2, 0.12f, 40).Shows(1, RodSpark),
        挑棒 = Hit("普攻", 9, 1.5f, 5.5f, 160).Launches(10, 12, 12).Knocks(20, 5).Stops(0.1f).Shows(1, RodSpark),
        拔钉 = Hit("普攻", 5, 2, 5, 180, 1).Launches(16, 17, 17).Frees(Hold, Up(18)).Knocks(15, 8, 2)
            .Stops(0.15f).Shakes("定格", 1).Shows(5, RodSpark, "闪白"),
        背爆 = Hit("普攻", 10, 1.5f, 5.5f, 150).InPlace().Launches(12, 14, 14).Frees(Hold, Up(15)).Knocks(12, 10)
            .Stops(0.2f).Shakes("定格", 1).Shows(1);

    /// <summary>
    /// Static fields are set in written order, and 长穿身 is derived from 穿身, so it has to stay below
    /// it.
    /// </summary>
    public static readonly 抓取框参数
        钉地 = Grab("普攻", 6, 2.5f, 8.5f, 200).Pins(Hold, 0.1f, 2, -0.3f, Flat).Steady().Shows(4, RodSpark).Notes(Caught),
        重压一 = Pressure(60, -0.5f),
        重压二 = Pressure(70, -1),
        重压三 = Pressure(80, -1.8f),
        穿身 = Grab("普攻", 12, 1.5f, 6, 180).Pins(Hold, 0.1f, 1, 0, Bent).Knocks(15, 10, 2).Shakes("单次", 2).Shows(3, RodSpark, "闪黑")
            .Notes(Caught),
        长穿身 = 穿身.Spans(16, 1.5f),
        回身牵引 = Grab("一技能", 10, 1.5f, 6, 50).Pins("天道一技能抓取", 0.1f, 1.2f, 0, Bent).TakesOver(Hold).Shows(0);

    /// <summary>
    /// The larger stages open their wave box repeatedly. By the clips, stage two opens 70 three
    /// times and then 120, 330 in all; stage three opens 60 five times and then 120, 420 in all.
    /// </summary>
    public static readonly 攻击框参数
        斥力 = Repulsion(11, 1.5f, 7, 110).Launches(3, 6, 6).Knocks(2, 15, 1),
        斥力终 = LastRepulsion(13, 2, 7, 130).Knocks(3, 15, 1).Stops(0.1f),
        二重斥力 = Repulsion(14, 2, 10, 70).Launches(2.2f, 6, 6).Knocks(2, 15, 1),
        二重斥力终 = LastRepulsion(16, 2.6f, 10, 120).Knocks(3, 15, 1),
        三重斥力 = Repulsion(17, 2.5f, 13, 60).Launches(2, 6, 8).Knocks(2, 15, 1),
        三重斥力终 = LastRepulsion(18, 3, 14, 120).Knocks(15, 10, 1),
        空中斥力 = Repulsion(14, 2.6f, 9, 80).Launches(3.5f, 6, 6).Knocks(1, 15, 1).Shows(1, Blunt(7)),
        空中斥力终 = LastRepulsion(16, 3, 9, 120).Launches(10, 12, 12).Knocks(15, 10, 1).Shows(1, Blunt(7)),
        六道起手 = Repulsion(26, 4, 14, 300).Counts("奥义").Suspends(2.5f, Folded).Knocks(15, 6, 1).Pulls(10, 0.3f, 35).Stops(0.15f)
            .Shakes("定格", 1);

    static 抓取框参数 Pressure(int damage, float ahead) =>
        Grab("普攻", 6, 2.5f, 2, damage).Pins(Hold, 0.1f, 2, ahead, Flat).Knocks(3, 10, 2).Shows(1, Blunt(7));

    static 攻击框参数 Repulsion(float width, float depth, float top, int damage) =>
        Hit("二技能", width, depth, top, damage, 1, bottom: -1).Shows(4, Blunt(7));

    /// <summary>
    /// Callers may chain Launches or Stops again afterwards, as 空中斥力终 does with 10, 12, 12 after
    /// the 12, 14, 14 given here.
    /// </summary>
    static 攻击框参数 LastRepulsion(float width, float depth, float top, int damage) =>
        Repulsion(width, depth, top, damage).Launches(12, 14, 14).Stops(0.15f).Shakes("单次", 2);
}
