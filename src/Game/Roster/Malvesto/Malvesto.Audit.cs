namespace ScrollArena.Workshop;

sealed class MalvestoAudit : AuditNotes
{
    public MalvestoAudit() : base("Malvesto")
    {
        // The normal chain: the thrown kunai marks, down and attack steps onto the mark, a second press after letting go backs off.
        Play("J>普攻3段 ~0.4 SJ>普攻5段 ~1.15 J ...");

        // The first skill at each boost: none, a little (one skill 2) and full (two).
        Play("U ~1.2 U ...");
        Play("U ~0.4 U:1.2 ...");
        Play("I ... ~0.1 U ~1 U:0.6 ...");
        Play("I ... I ... U ...");
        Play("I ... I ... U ~0.7 J ...");
        Play("I ... I ... gap:24 U ... U ...");
        Play("I ... I ... U ... U ...");
        Play("I ... I ... gap:10 U ... U ...");

        // Kunai thrown by the stick and jumped to; the counter stance and the counter scroll.
        Play("W7 ... S7 ... 7 ... FI ...");
        Play("7 ... 8 foe.J ... ...");
        Play("scroll:反 K ~0.2 foe.J ... ...");
        Play("scroll:反 K ~0.3 J ...");
        Play("scroll:反 gap:10 K ~0.1 foe.U ... ...", foe: "Cirmandel");
        Play("! O ... ~1");
        Play("J>普攻3段 ~0.4 J ...", boss: true);
        Play("scroll:复 7 ... I ... K ...");

        Allow(Check.Leftover, "*/是否无敌", because: "sub-skill 2 readies the counter with a second of invincibility and no clip of its own, which outlasts whatever stage it is pressed in");
        Allow(Check.Chain, "普攻5段*", because: "the fifth stage needs the down direction and a live mark, and the sixth a second press after letting go");
        Allow(Check.Chain, "普攻6段*", because: "the sixth stage follows only the fifth");
        Allow(Check.Unreached, "反", because: "his counter scroll is a stance of his own and never casts the scroll's common clip");
        Allow(Check.Unlanded, "*砂枪", because: "a blow turned back by the counter scroll is switched off where it was caught");
    }
}
