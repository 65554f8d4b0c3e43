/*
 * Exempts the imps a golem calls from the audit's leftover check.
 */
namespace ScrollArena.Workshop;

sealed class GolemAudit : AuditNotes
{
    public GolemAudit() : base("魔像") =>
        Allow(Check.Leftover, "小Mesvarold", because: "The imps that a boosted golem calls stay until they are beaten.");
}
