/*
 * Builds the text of the floor panel's side column from the counts in a saved run. Of multiplies
 * each blessing's count by its strength, leaves out major blessings not yet owned, and adds the
 * enemy strengths that the current floor has reached. The numbers repeat those in the option
 * texts, so the two must change together.
 */
namespace ScrollArena.Game.Frontend;

/// <summary>The floor panel's account of an endless run: the player's blessings and the enemy's strengths.</summary>
public static class RunSummary
{
    static readonly (int From, string Text)[] EnemyStrengths =
    [
        (20, "敌方血量少于20%时将回复全部奥义点"), (40, "每35秒场景生成旋风攻击"), (60, "敌方每10秒恢复1%血量"),
        (80, "敌方每25秒获得被动霸体"), (101, "敌方每30秒生成Restalvik"),
    ];

    public static string Of(存档类玩法 run)
    {
        var (s, m, b) = (run.无尽试炼小祝福, run.无尽试炼中祝福, run.无尽试炼大祝福);
        // Full health counts as 10000 before blessings: two of s[1] at a ratio of 0.5 give 1.16 ×
        // 5000 = 5800.
        int health = (int)((s[1] * 0.08f + 1) * (run.无尽当前血量比例 * 10000));
        // A line's place is its index in b, which the filter below relies on, so the order must
        // hold.
        string[] big =
        [
            $"大祝福强化：\n使用替身降下{b[0]}道雷电",
            $"使用奥义回复{10 * b[1]}%血量，{10 * b[1]}%概率奥义点+1",
            $"血量少于30%会恢复{15 * b[2]}%血量，并无敌{Number(b[2] * 0.5 + 2.5)}s",
            $"秘卷伤害增加{200 * b[3]}%",
            $"血量少于20%，攻击增加{50 * b[4]}%",
            $"每隔10s70%概率获得{Number(b[5] * 1.5 + 1.5)}S霸体",
            $"每秒反弹受到伤害的{70 * b[6]}%造成穿透伤害",
            $"通灵冷却减少{Number(b[7] * 3.5)}S",
            $"释放技能有{10 * b[8]}%概率，回复5%血量",
        ];
        // The cooldown lines count 10 layers at most, which caps them at 80%. Below floor 20 no
        // strength applies and "暂无" stands in.
        return string.Join('\n', (string[])
        [
            "<color=#ffdf7a><b>当前属性：</b></color>", $"血量：{health}   奥义点：{run.无尽当前奥义点}",
            $"攻击+{Number(s[0] * 2.5)}%", $"血量+{8 * s[1]}%", $"移速+{Number(s[2] * 0.4)}%", $"奥义伤害+{8 * s[3]}%", $"普攻伤害+{7 * s[4]}%",
            $"一技能伤害+{11 * s[5]}%", $"二技能伤害+{11 * s[6]}%", $"秘卷伤害+{18 * s[7]}%", $"通灵伤害+{25 * s[8]}%",
            $"暴击伤害+{25 * m[0]}%", $"暴击率+{5 * m[1]}%", $"每5秒生命恢复{m[2]}%", $"每10S奥义点恢复概率{8 * m[3]}%",
            $"一技能冷却-{8 * Math.Min(m[4], 10)}%", $"替身冷却-{m[5]}秒", $"二技能冷却-{8 * Math.Min(m[6], 10)}%",
            $"替身无敌时间+{Number(m[7] * 0.4)}秒", $"防御力{5 * m[8]}%",
            .. big.Where((_, kind) => b[kind] > 0),
            "", "<color=#ff8a8f><b>敌方特殊强化：</b></color>",
            .. EnemyStrengths.Where(strength => run.无尽试炼当前层 >= strength.From).Select(strength => strength.Text).DefaultIfEmpty("暂无"),
        ]);
    }

    /// <summary>
    /// One decimal where needed, with a point in every locale: 2.5 stays "2.5" and 3.0 becomes "3".
    /// </summary>
    static string Number(double value) => value.ToString("0.#", System.Globalization.CultureInfo.InvariantCulture);
}
