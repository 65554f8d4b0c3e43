namespace ScrollArena.Workshop;

sealed class KorvanthAudit : AuditNotes
{
    public KorvanthAudit() : base("六道集结天道")
    {
        Allow(Check.Unreached, "援护技能", because: "修罗道 keeps this assist, but no key leads to it");
        Allow(Check.Leftover, "伤害加成", because: "饿鬼道 keeps the strength of what he has eaten until his ultimate");
        Play("J:14");
        Play("I ... U foe.J:1");
        Play("click:孙技能3 ... I ... ! 7");
        Play("click:孙技能4 ... I ... ! 7");
    }
}
