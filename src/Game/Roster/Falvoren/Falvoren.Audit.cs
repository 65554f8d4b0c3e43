namespace ScrollArena.Workshop;

sealed class FalvorenAudit : AuditNotes
{
    public FalvorenAudit() : base("Falvoren")
    {
        // Every damage, size and cooldown of his tables stands in the code as given. The table reader finds the tops of his boxes'
        // reach nowhere, since his tables give each box's position, size and top together in one cell ("base + 0, 10 × 2.2, 15"):
        // 3.5, 4, 4.2, 5.3, 5.5, 6, 6.2, 6.3, 6.5, 7, 7.2, 7.3, 7.5, 10, 15, 20, 30 and 50 are those tops, each in its box's row. The
        // rise and the drop of a raised stalagmite reach as high as he stands as they strike, and the first sweep of the sky chain
        // lifts its foe to his own height plus 2, so those are worked out as they spawn. The boxes' labels ("空中普攻4段破抓",
        // "飞天一技能", "地面二技能", "飞天二技能" and the rest) name nothing in the game: a box here is named for what it is.
        // Once the ultimate's grab holds, he stands at 15 and carries his foe 5 above that; the landed ultimate's three close-ups
        // would look at heights 2.3, 3 and 2.97, on zooms 1.125, 1.1 and 0.3, at the spikes on the ground, with both fighters out of
        // the view for two seconds. They keep their sideways places, speeds, times and zoom speeds, and look at 15 on a zoom of 1.8
        // instead, which shows him, his held foe, the fist coming down past them and the spikes' tips all at once.
        // The last of them would outlast the move by two seconds, looking at the sky over him once he stands again: the camera goes
        // back to following him as he lands.
        Allow(Check.Leftover, "*/是否无敌", because: "the sky skill 1 makes him invincible for 1.9 s as he leaps onto the foe, longer than the "
            + "dive and the blows on a grabbed foe take, so that he comes out of it safe whichever way it went");
        Chain("Falvoren", "普攻1段", "普攻2段", "普攻3段", "普攻4段");

        // Both stances' chains with their loops, each stance's skills, the heavy combination and both ways of the ultimate.
        Play("J>普攻2段 +S ~0.3 J>重岩普攻3段 J:0.9 -S ...");
        Play("J>普攻2段 +W ~0.3 J>空中普攻4段 J:1.5 -W ...");
        // The sky chain's last stage steered onto a foe that its grab missed, so that it lands with its stamp.
        Play("J>普攻2段 +W ~0.3 J>空中普攻3段 gap:7.5 J>空中普攻4段 -W +F ~1 -F ...");
        Play("J>普攻2段 +S ~0.3 J>重岩普攻1段 -S ... U ~0.4 I ...");
        Play("J>普攻2段 +S ~0.3 J>重岩普攻1段 -S ... I ...");
        Play("J>普攻2段 +W ~0.3 J>空中普攻1段 -W ... gap:12 U ...");
        Play("J>普攻2段 +W ~0.3 J>空中普攻1段 -W ... I ... ~1");
        Play("points:4 O ... ~1");
        Play("gap:24 points:4 O ... ~1");
    }
}
