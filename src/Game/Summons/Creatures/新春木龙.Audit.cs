/*
 * Excuses two clips from the Unreached check by name, so renaming either clip means changing its
 * name here too.
 */
namespace ScrollArena.Workshop;

sealed class 新春木龙Audit : AuditNotes
{
    public 新春木龙Audit() : base("新春木龙")
    {
        Allow(Check.Unreached, "Wolvarin之神", because: "the festival's golden dragon is kept for a show that no key calls");
        Allow(Check.Unreached, "红包0", because: "the dragon sends each packet on to its own clip as soon as it drops it");
    }
}
