/*
 * Adds two audit plays for Ulmavarde, with gaps of 12 and 16.
 */
namespace ScrollArena.Workshop;

sealed class UlmavardeAudit : AuditNotes
{
    public UlmavardeAudit() : base("Ulmavarde")
    {
        Play("gap:12 L ~5");
        Play("gap:16 L ~6");
    }
}
