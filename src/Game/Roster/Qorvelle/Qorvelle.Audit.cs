namespace ScrollArena.Workshop;

public sealed class QorvelleAudit : AuditNotes
{
    /// <summary>The charged foe's sand spear reaches her from afar while the second stage parries, and her own cuts fall short.</summary>
    public const string Parried = "gap:12 foe.U ~1.2 J>普攻2段 foe.J ~0.3";

    public QorvelleAudit() : base("Qorvelle")
    {
        // The counters answer a blow that the second stage has parried.
        Play($"{Parried} U ~0.8 I", foe: "Gostavel");
        Play($"{Parried} I", foe: "Gostavel");

        // The combination, by both of its ways through the phase, and straight out of it.
        Play("I ~0.1 U ~0.3 I ~0.8 I");
        Play("I ~0.4 I ~0.2 U ~0.4 I");
        Play("I ~0.4 I ~0.4 I ~0.2 U");
        Play("I ~0.4 I ~0.4 I ~0.2 J");
        Play("I ~0.1 J");
        Play("I ~0.4 J");
        Play("DI ~0.2 -D");
        Play("! O", foe: "Gostavel");
        Play("gap:30 ! O");
    }
}
