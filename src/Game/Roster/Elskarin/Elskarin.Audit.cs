namespace ScrollArena.Workshop;

sealed class ElskarinAudit : AuditNotes
{
    public ElskarinAudit() : base("Elskarin")
    {
        // Every damage, size, reach and cooldown of his tables stands in the code as given. The hover's 10 s for skill 1 is in Hover,
        // which both cannons share with the skill whose key started it.
        Allow(Check.Framing, "特殊技", "the hover holds him at height 9, above the reach of most blows, for as long as the "
            + "five shots take: the camera keeps to its one height, so he passes up under the bar, while his shells, their blasts and the "
            + "foe they strike stay in view below it; a lower hover would put him in reach and change the move");
        Chain("Elskarin", "普攻1段", "普攻2段", "普攻3段", "普攻4段", "普攻起飞");

        // The take-off straight from the second stage, the flight running out, the dive, both hovers, the beam, the held skill 2
        // with and without its finisher, and the switch from it to the hover.
        Play("gap:3 J ~0.2 WJ>普攻起飞 ~4");
        Play("gap:3 J>普攻起飞 ~0.6 J ... ~1");
        Play("gap:6 J>普攻起飞 ~0.6 I ... ~1");
        Play("gap:6 U ~1.4 U ... ~1");
        Play("gap:6 I:4 ... ~1");
        Play("gap:6 I>二技能长按 ~0.9 I ... ~1");
        Play("gap:6 I>二技能长按 ~0.9 U ... ~1");
        Play("points:4 O ... ~1");
    }
}
