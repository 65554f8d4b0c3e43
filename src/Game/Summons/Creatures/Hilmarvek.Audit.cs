/*
 * Names Hilmarvek to AuditNotes and hands Play one script string.
 */
namespace ScrollArena.Workshop;

sealed class HilmarvekAudit : AuditNotes
{
    public HilmarvekAudit() : base("Hilmarvek") => Play("L ~0.3 foe.J ~6");
}
