namespace ScrollArena.Workshop;

sealed class SelmirakAudit : AuditNotes
{
    public SelmirakAudit() : base("Selmirak")
    {
        // Every damage, size and cooldown of his tables stands in the code as given. The tables write skill 2's cooldown of 10 s
        // in the words of its row ("二技能" 10 s), which the comparison does not read as a cooldown. The boxes' labels, such as
        // "奥义推丸", name nothing in the game: a box here is named for what it is.
        foreach (string stat in (string[])["暴击率", "暴击倍率", "移动速度", "伤害加成"])
            Allow(Check.Leftover, stat, because: "each rage stage raises two of his stats for the rest of the fight");
        Allow(Check.Leftover, "攻击增加", because: "the glow of the second and fourth rage stages stays on him for the rest of the fight");

        // No clip of his opens the combination, so the first swipe's skip to the leap is never taken by keys; the tests open it
        // by hand.
        Chain("Selmirak", "普攻1段", "普攻2段", "普攻3段", "普攻4段", "普攻5段");

        // The three shells in a chain, the air shell, both claws, the burst and the ultimate.
        Play("U ~0.9 U ~0.9 U ...");
        Play("gap:12 U ...");
        Play("J>普攻5段 ~0.5 U ...");
        Play("I ...");
        Play("J>普攻5段 ~0.5 I ...");
        Play("hp:0.7 ~0.1 7 ...");
        Play("points:4 O ... ~2");
    }
}
