/*
 * Tells the audit which leftover of Gostavel's to accept and which input script to play.
 */
namespace ScrollArena.Workshop;

sealed class GostavelAudit : AuditNotes
{
    public GostavelAudit() : base("Gostavel")
    {
        Allow(Check.Leftover, "Gostavel砂铁标记", because: "the mark stays on a foe until the sub-skill sets it off");
        Play("U ... ! U>一技能2段 U>一技能3段 ... 7", boss: true);
    }
}
