namespace ScrollArena.Workshop;

public sealed class YulmarvidAudit : AuditNotes
{
    public YulmarvidAudit() : base("Yulmarvid")
    {
        // The damage of 15 in the move tables is the factor of 15 · 特殊序号 + 70 in the shared ultimate effect, and the 10 × 3 of
        // the lunge's ultimate slam stands in its row as written; with the effect's shared folders (Morvasse, Lumbrec, Jurnavost) no
        // other number is on one side only.

        Allow(Check.Unlanded, "YulmarvidEffectBoxes.木龙[0]", because: "the forest's dragon sweeps in from behind, away from the foe it turned to, so its tail lands only on a second foe there");

        Allow(Check.Unlanded, "YulmarvidEffectBoxes.怒龙[0]", because: "the counter's dragon too sweeps in from behind, away from the foe the forest turned to");
        Allow(Check.Unlanded, "YulmarvidEffectBoxes.木龙[1]", because: "the forest sends this dragon only at a foe more than 11 from its heart, past the reach of its second coil");
        Allow(Check.Unlanded, "YulmarvidEffectBoxes.巨龙[0]", because: "the counter's dragon before it has thrown the foe above the statue dragon's first and lowest reach");
        Allow(Check.Unlanded, "二技能小手大佛@2", because: "the first pair of hands closes 23 out from the stage's heart, past the stage's edges at 15");
        foreach (string link in (string[])["普攻木人1", "普攻木人2", "组合技特效", "二技能木人转刀", "一技能木龙", "二技能小手大佛"])
            Allow(Check.Unending, $"{link}/Yulmarvid特效", because: "the ultimate's figures are one set piece that hands over from clip to clip into the great "
                + "hand; one swallowed by a counter skips to the next of them, and the ultimate goes on as it would");

        // The trap left alone by a foe off its lane, whose figure then flies at it.
        Play("gap:12 foe.+W ~0.6 foe.-W I ~4");

        // The small ultimates out of a held skill 1 and a landed skill 2, the trap sprung and the full ultimate.
        Play("points:2 U ~0.9 O ...");
        Play("points:2 I ~0.3 O ...");
        Play("I ...");
        Play("points:4 O ...");

        // The forest's other ways: a foe a little out from the stage's heart, further out, and near the edge.
        Play("gap:12 points:4 O ...");
        Play("gap:20 points:4 O ...");
        Play("gap:28 points:4 O ...");
        Play("scroll:扦插 K ...");
    }
}
