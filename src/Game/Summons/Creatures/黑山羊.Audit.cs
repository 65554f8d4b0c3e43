/*
 * Keeps the audit from reporting a clip that one caster alone reaches.
 */
namespace ScrollArena.Workshop;

sealed class 黑山羊Audit : AuditNotes
{
    public 黑山羊Audit() : base("黑山羊") => Allow(Check.Unreached, "黑山羊强化", because: "only Qastremel calls the goat in this form");
}
