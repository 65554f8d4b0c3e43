/*
 * Exempts 灵力, which 复 plays as a sound, from the Unreached check.
 */
namespace ScrollArena.Workshop;

sealed class 复Audit : AuditNotes
{
    public 复Audit() : base("复") => Allow(Check.Unreached, "灵力", because: "it names the sound, not the clip");
}
