/*
 * Gives the audit of Nostrivel one more situation to play and lists the findings it should accept,
 * each with its reason.
 */
namespace ScrollArena.Workshop;

sealed class NostrivelAudit : AuditNotes
{
    public NostrivelAudit() : base("Nostrivel")
    {
        // An owner pinned down with no point left for a substitution gets the weasel's fiercest answers.
        Play($"points:0 L ~7 {string.Join(' ', Enumerable.Repeat("hit ~0.3", 80))}");
        // These are the clips of the weasel except 死亡, the one that ends in Returns; a new clip
        // that stays needs its name here.
        foreach (string clip in (string[])["待机", "待机2", "移动", "检测", "电击", "蓄力电击", "卖萌", "三连击", "头槌", "甩尾", "雷电甩尾", "雷球", "连续雷球"])
            Allow(Check.Leftover, clip, because: "the weasel stays by its owner for the rest of the fight");
        Allow(Check.Leftover, "伤害加成", because: "the weasel cheers its owner on with a boost every few seconds");
        Allow(Check.Leftover, "攻击增加", because: "the weasel cheers its owner on with a boost every few seconds");
        Allow(Check.Unraised, "检测/99", because: "the weasel's lunge is held back: its search never leads into it");
    }
}
