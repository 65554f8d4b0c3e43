namespace ScrollArena.Workshop;

sealed class KovrasdelAudit : AuditNotes
{
    public KovrasdelAudit() : base("Kovrasdel")
    {
        Allow(Check.Leftover, "Istrevan Holvarde", because: "the decoy stands for the whole fight, for every revive to find it");
        Allow(Check.Leftover, "Istrevan 路标", because: "a road sign stays until he picks it up or the next one takes its place");
        Allow(Check.Unlanded, "KovrasdelBoxes.搬运吸", because: "the carry's box only drags foes to the figure's middle, and a pull deals none of its point");
        // A revive leaves him invincible for 1.5 s, a timer that stands still through the 6.5 s that its own stop holds every foe.
        foreach (string move in (string[])["普攻1段", "一技能1段", "二技能1段", "奥义", "秘卷防反"])
            Allow(Check.Leftover, $"{move}/是否无敌", because: "he died in it, came back on the decoy, and his revive's stop holds the invincibility's timer");
        Freezes(16, because: "his revive holds every foe for 6.5 s, and with the energy it gives back he may stop time for 9 s more before it ends");
        Chain("Kovrasdel", "普攻1段", "普攻2段", "普攻4段", "普攻5段", "普攻6段", "普攻6段命中");

        // The chain, and the second stage left alone, which runs on into the turn behind the foe.
        Play("J>普攻6段命中 ...");
        Play("J ~0.3 J ~1 ...");

        // Skill 1 tapped, held, cut into the slide, and chained into the fourth stage; skill 2 twice over.
        Play("U ...");
        Play("U:1 ...");
        Play("U ~0.1 J ...");
        Play("U ~0.6 J ...");
        Play("I ~0.4 I ~0.4 ...");
        Play("gap:10 I ...");

        // The time stop and its own moves: the carry, the knife that hangs, the longer barrage, and the punch pressed again.
        Play("energy:0.99 ~0.3 7 ~0.6 J J J J J ...");
        Play("energy:0.99 ~0.3 7 ~0.6 +D J ~0.3 J ~0.3 -D ...");
        Play("energy:0.99 ~0.3 7 ~0.6 U ... ~5");
        Play("energy:0.99 ~0.3 7 ~0.6 I ...");

        // The counter stance answered by a hit and by the key, and both follow-ups.
        Play("energy:0.5 _ foe.J ~0.5 U ...");
        Play("energy:0.5 _ ~0.1 J ~0.6 I ...");
        Play("energy:0.5 _ ~0.1 J ~0.6 U ...");

        // The ultimate, finished early by the key and left to run; and inside the time stop.
        Play("points:4 O ~3 J ... ~2");
        Play("points:4 O ... ~2");
        Play("points:4 energy:0.99 ~0.3 7 ~0.6 O ... ~2");

        // Death with the decoy near, and too far.
        Play("hp:0.01 foe.J ... ~3");
        Play("gap:20 hp:0.01 foe.J ... ~3");
    }
}
