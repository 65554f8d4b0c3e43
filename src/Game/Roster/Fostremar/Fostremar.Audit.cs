namespace ScrollArena.Workshop;

public sealed class FostremarAudit : AuditNotes
{
    public FostremarAudit() : base("Drathel")
    {
        // The second sweep of the third stage is 11 × 1.5, as the move tables give it in the row that is as frame 1 but for its size;
        // that row writes no damage of its own, so a reader of the tables that looks for sizes beside damage passes it by.

        Allow(Check.Leftover, "普攻标记",
            because: "each marking blow starts the mark over on its foe, so a fighter who marks again within three seconds keeps it up for as long as he does");

        // The big cannon held out of the small one, and both combinations.
        Play("U:0.4 ... ~1");
        Play("gap:6 I ~0.3 U ... ~1");
        Play("gap:6 U ~0.5 I ~1.2 U ~0.2 J ... ~1");

        // The sidestep, its counter against a blow that comes in, and the fifth blow out of both.
        Play("_ ~0.4 J ... ~1");
        Play("gap:3 foe.J ~0.05 _ ~0.8 J ... ~1", foe: "Gostavel");

        // A foe out of reach of the second skill's blast: the edge wall instead.
        Play("gap:14 I ... ~1");

        // The taunt, the ultimate on a marked foe and on none.
        Play("7 ... ~1");
        Play("gap:6 J ~0.3 points:4 O ... ~1");
        Play("points:4 O ... ~1");

        // The scroll and the summon that feed his charge or his energy besides their own effect.
        Play("scroll:复 K ... ~1");
        Play("scroll:Crastivel K ... ~2");
        Play("summon:Zaltreck L ... ~4");
    }
}
