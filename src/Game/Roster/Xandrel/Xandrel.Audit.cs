namespace ScrollArena.Workshop;

sealed class XandrelAudit : AuditNotes
{
    public XandrelAudit() : base("Xandrel")
    {
        Allow(Check.Missing, "受击动作*", because: "no clip has this name, in either form: a lying foe that some of his cuts lift stays as it lay");
        Play("WU:0.2 ... ! SU:0.2 ...");
        Play("U J>强化普攻 ...");
        Play("7 ... F:0.3 J>普攻5段（剑） ...");
        Play("gap:8 7 ... U ... ~1 U ... ! 7 ...");
        Play("gap:8 7 I>二技能2段（剑） ...");
        Play("gap:-20 7 I>二技能2段（剑） ...");
    }
}
