namespace ScrollArena.Workshop;

sealed class YmberaskoAudit : AuditNotes
{
    public YmberaskoAudit() : base("Ymberasko")
    {
        // The dive's band reaches 10, as the move tables give it as "0 to 10" in the row of its box; they write his own boxes' bands
        // that way, as ranges, and only the wind's boxes by their tops. The reach of 2 in the row of skill 1's bolt is the last
        // figure of its second clip's name, "一技能1段特效2": the bolt reaches 9 from low flight and 12 from high, as 风弹 does.

        Play("J>普攻4段 ...");
        Play("I ~0.3 J ...");
        Play("energy:0.6 ~0.1 7 ... J>普攻4段（飞行） ...");
        Play("energy:0.6 ~0.1 7 ... I ~0.3 J ...");
        Play("U ... U ...");
        Play("U ~0.1 I ...");
        Play("U ... U ~0.05 I ...");
        Play("I ~0.4 I ...");
        Play("points:4 O ... ~1");
        // The two wind scrolls speed him up as they are cast.
        Play("scroll:气旋 K ...");
        Play("scroll:风杀阵 K ...");
        Play("energy:0.6 ~0.1 7 ... points:4 O ... ~1");
    }
}
