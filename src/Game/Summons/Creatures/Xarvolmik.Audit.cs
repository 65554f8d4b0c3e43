/*
 * Registers audit notes for Xarvolmik: a play script of five hits, one for each shield, and three
 * leftovers allowed because the possession outlasts the cast.
 */
namespace ScrollArena.Workshop;

sealed class XarvolmikAudit : AuditNotes
{
    public XarvolmikAudit() : base("Xarvolmik")
    {
        Play($"L ~1.5 {string.Join(' ', Enumerable.Repeat("hit ~3", 5))}");
        foreach (string clip in (string[])["Xarvolmik待机", "Xarvolmik冷却"])
            Allow(Check.Leftover, clip, because: "the ghost stays on its summoner until it has taken five blows");
        Allow(Check.Leftover, "暴击率", because: "the ghost sharpens its summoner's eye until it has taken five blows");
    }
}
