namespace ScrollArena.Workshop;

sealed class FelmariskAudit : AuditNotes
{
    public FelmariskAudit() : base("Felmarisk")
    {
        // Every damage, size, reach and cooldown of his tables stands in the code as given. The one size found outside the box
        // tables, the bounce wall's 3 by 3, is given by the wall's own parameter table. A box's label names nothing in the game.
        Allow(Check.Unreached, "普攻5段", because: "no key leads to it: the fourth normal goes on by the stick into one of its two "
            + "finishers, or into its recovery when the grab missed; the clip stays for the armour rule that names it");
        Allow(Check.Unreached, "复", because: "in his hands that scroll starts his own mode move, which shows its own sign in its place");
        Allow(Check.Leftover, "奥义", because: "held, the ultimate hands him on to its aiming form still hidden, as its flash and "
            + "the vanish's end come from that form once its aiming effect gives him back");
        Allow(Check.Framing, "组合技二", because: "its blast throws the foe 23 high, above the bar for a moment, while he and the blast "
            + "stay in view; a lower throw would change the move");
        Chain("Felmarisk", "普攻1段", "普攻2段", "普攻3段", "普攻4段");

        // The dash and its ward, the two combinations, both sub-skills, the air forms and both forms of the ultimate.
        Play("gap:8 I ...");
        Play("gap:8 I J ... ~1");
        Play("gap:8 I ~0.5 U ... ~1");
        Play("gap:8 I ~0.1 J ~0.4 U ... ~1");
        Play("gap:8 I ~0.3 7 ... ~1");
        Play("gap:8 I ~0.3 8 ... ~1");
        Play("gap:4 J>普攻4段 W:0.6 ... ~1");
        Play("gap:4 J>普攻4段 F:0.6 ... ~1");
        Play("scroll:复 K ...");
        Play("gap:6 U ...");
        Play("points:4 O ... ~2");
        Play("points:4 O:2 ... ~6");
    }
}
