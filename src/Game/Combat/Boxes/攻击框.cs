/*
 * Turns a strike into one Reaction, chosen by the target's state, and carries it out. The full
 * path goes through damage, hit-stop, the reaction, the pull and the push, in that order.
 * Reactions that only pull, detect or damage leave that path early.
 */
namespace ScrollArena.Game.Combat;

/// <summary>A strike: it picks its reaction by the state that the target is in.</summary>
public sealed class 攻击框 : Attack
{
    /// <summary>A script may replace it while the box lives.</summary>
    public 攻击框参数 Strike { get => (攻击框参数)参数; set => 参数 = value; }

    /// <summary>
    /// Height overrules the state word: a staggered target at 0.3 takes 对浮空, one at 0.05 takes 对站立.
    /// A held target with the matching tag is struck at strength 2, whatever 攻击强度 says.
    /// </summary>
    protected override bool 攻击命中判定(Character 敌人) => 敌人.受击状态 switch
    {
        "无" or "僵直" => 通用攻击效果(敌人, 敌人.浮空高度 > 0.1f ? Strike.对浮空 : Strike.对站立, Strike.攻击强度),
        "浮空" => 通用攻击效果(敌人, Strike.对浮空, Strike.攻击强度),
        "躺地" => 通用攻击效果(敌人, Strike.对躺地, Strike.攻击强度),
        "抓取" => 敌人.抓取标志 == Strike.破抓标志 ? 通用攻击效果(敌人, Strike.对抓取, 2) : 仅伤害效果(敌人),
        _ => false,
    };

    bool 通用攻击效果(Character 敌人, Reaction reaction, int strength)
    {
        // These three return before Land, so they deal no damage.
        switch (reaction.效果)
        {
            case "暂无": return false;
            case "纯吸附": Attract(敌人); return true;
            case "检测": CallBack(敌人); return true;
        }

        Land(敌人, Strike.自身卡肉时间);
        if (reaction.效果 == "纯伤害") return true;
        // "触地" passes for a lying target only.
        if (reaction.效果 is not ("击飞" or "击落" or "僵直" or "浮空") && (reaction.效果, 敌人.受击状态) != ("触地", "躺地")) return false;

        if (Strike.卡肉时间 > 0) 敌人.卡肉(Strike.卡肉时间);
        React(敌人, reaction, strength);
        Attract(敌人);
        KnockBack(敌人, Strike);
        return Finish(敌人);
    }

    void React(Character target, Reaction reaction, int strength)
    {
        var (word, amount, clip) = reaction;
        // Hit-stop is taken off the stagger: 0.5 seconds with a 卡肉时间 of 0.1 leaves 0.4. "触地"
        // reaches the last branch too, but needs 是否可起立.
        if (word == "击飞") target.击飞(strength, amount, clip);
        else if (word == "击落") target.击落(strength, amount, clip);
        else if (word == "浮空") target.浮空(strength, amount, clip);
        else if (word == "僵直" || target.是否可起立) target.僵直(strength, amount - Strike.卡肉时间, clip);
    }

    void Attract(Character target)
    {
        var pull = Strike.吸附;
        // The pull is measured against armour with 击退强度, which falls back to 攻击强度 when unset.
        target.吸附(Strike.击退强度, pull.效果, Node.Position + new Vector2(pull.水平位置 + pull.前方位置 * Facing, 0), pull.时间, pull.速度);
    }
}
