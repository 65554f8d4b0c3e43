/*
 * Excuses the toss 挑飞 from the Harmless check on 扦插.
 */
namespace ScrollArena.Workshop;

sealed class 扦插Audit : AuditNotes
{
    public 扦插Audit() : base("扦插") =>
        Allow(Check.Harmless, "扦插.挑飞", because: "it only tosses up the foe that the roots hold, and the roots have dealt the damage");
}
