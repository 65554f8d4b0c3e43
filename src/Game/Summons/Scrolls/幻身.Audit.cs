/*
 * Excuses Gostavel's 刺崩 box, when a copy raises it, from the Unlanded check.
 */
namespace ScrollArena.Workshop;

sealed class 幻身Audit : AuditNotes
{
    public 幻身Audit() : base("幻身") => Allow(Check.Unlanded, "GostavelBoxes.刺崩",
        because: "the copy raises its owner's spikes where its owner aimed, not at the foe; Gostavel's own audit lands them");
}
