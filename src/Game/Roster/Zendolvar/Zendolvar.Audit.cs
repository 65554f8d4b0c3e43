namespace ScrollArena.Workshop;

sealed class ZendolvarAudit : AuditNotes
{
    public ZendolvarAudit() : base("Zendolvar")
    {
        // Every damage, size, reach and cooldown of his tables stands in the code as given. His move tables and his effects' tables
        // are written in two places, so each set, read against the other's place alone, shows the other's numbers as the code's only:
        // the flame's, the sword waves', the aura's, the ball's and the ultimate effect's boxes (20 to 550 damage, 5 × 2 to 38 × 8,
        // reaches 4 to 13) beside his own, and his own (120, 140, 160, 350; 6 × 1.5 to 35 × 7) beside theirs. The box labels
        // "二技能", "黑炎", "奥义抓取" and the like name nothing in the game: a box here is named for what it is.
        // The dash slash's first cut is left where he sets off, from one and a half behind him to one and a half ahead: it finds
        // a foe who stands on him or behind him, not one at the usual gap, and there the slash lands its wave's 650 of its 850.
        Chain("Zendolvar", "普攻1段", "普攻2段", "普攻3段", "新普攻4段1");

        // The fourth stage through its three variants, the dodge out of the third, and the guard's dash slash with both repeats.
        Play("J>新普攻4段1 ... J>新普攻4段2 ... J>新普攻4段3 ~0.75 J ... ~1");
        Play("U ... J>一技能2段 J:2 ... ~1");
        Play("U ~1.2 J>一技能2段 ... ~0.3 J ... ~1");
        // Skill 1 on the move, and skill 2 out of it into the first combination.
        Play("D:0.3 DU:0.1 D:0.6 ... ~1");
        Play("D:0.3 DU:0.1 I ... ~1");
        // The flame thrown and detonated where it lies, pulled onto him, and detonated at once by the second combination.
        Play("I ... I ... ~1");
        Play("gap:3 I ... I ~0.1 J ... ~1");
        Play("I ~1.2 gap:3 U ~0.2 I ... ~1");
        Play("U ~0.2 I ... ~1");
        Play("points:4 O ... ~1");
    }
}
