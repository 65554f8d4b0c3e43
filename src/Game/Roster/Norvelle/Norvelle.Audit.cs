namespace ScrollArena.Workshop;

sealed class NorvelleAudit : AuditNotes
{
    public NorvelleAudit() : base("Norvelle")
    {
        // Every damage, size, reach and cooldown of her tables stands in the code as given. Those that the comparison finds in the
        // code alone are given in the tables outside the cells it reads: the boxes that the tables describe once above their rows
        // (the burning ground's reach of 5, the fireballs' 4 × 1.8, 5 × 1.8 and 6 × 1.8 with their reach of 10 and 12, the big
        // winds' 12 × 3 with 12, the sword's 28 × 5 with 24) and the cells that name a size and
        // a reach in the running text of a row (the third normal's 16 × 1.5 and 18 × 1.5 with 8, the stronger third's 24 × 1.5
        // with 12, the sword grabs' 20 × 4 with 12, the burning ground's 5 × 2, the reaches of 6.5, 7, 8, 9, 11, 14 and 16 of the
        // grabs, the breath and the slide). The boxes' labels, such as "Ostervald炸气" or "二技能火球1", name nothing in the game:
        // a box here is named for what it is.
        Allow(Check.Late, "二技能2段反弹", because: "a counter opens the normal at once, so that a normal may turn it into the dash before its waves go out");

        // The chain in the fan's window, and the burst's normal into the fourth stage.
        Play("U ~0.6 J>普攻5段（Ostervald） ...");
        Play("U ~0.5 J ...");

        // Skill 2 into the air burst, its combo and the leap; the stance with and without a blow to meet it, and the dash.
        Play("I ~0.2 U ~0.8 I ...");
        Play("I ~0.4 J ~0.6 J ...");
        Play("I ... I ...");
        Play("I ... I ~0.2 J ...");
        Play("foe.J I ... I ~0.1 J ...", foe: "Gostavel");

        // Both winds, the small one lit into a fire tornado, and the big one turned to fire, by the burning ground of the fireballs.
        Play("I ... 7 ...");
        Play("I ~0.7 7 ...");
        Play("I ... 8 ...");
        Play("I ~0.6 8 ...");

        Play("points:4 O ... ~7");
        Play("I ... I ...", boss: true);
        Play("I ... 7 ... ", boss: true);
        Play("I ... 8 ... ", boss: true);
    }
}
