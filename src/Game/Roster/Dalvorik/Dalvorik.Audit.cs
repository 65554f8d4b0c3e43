namespace ScrollArena.Workshop;

sealed class DalvorikAudit : AuditNotes
{
    public DalvorikAudit() : base("Dalvorik")
    {
        // Held against the move tables, every damage, size, reach and cooldown stands in the code as written there. Boxes carry no
        // label here, so the one label that nothing else names, the fourth stage's "二技能4段", is nowhere in the code.
        Allow(Check.Unlanded, "DalvorikBoxes.突进吸一", because: "skill 2's pulls only draw the foe ahead onto his dash: written with 400, a pull deals none of it");
        Allow(Check.Unlanded, "DalvorikBoxes.突进吸二", because: "skill 2's pulls only draw the foe ahead onto his dash: written with 400, a pull deals none of it");
        Chain("Dalvorik", "普攻1", "普攻2", "普攻3", "普攻4", "普攻5");

        // Skill 1, its second stage with a mark and without, and the counter stance answered by a blow, then again while held.
        Play("U ~0.5 U ...");
        Play("gap:30 U ~0.3 U ...");
        Play("U ~0.4 J ...");
        Play("gap:7 BU ~0.4 J ~0.1 foe.F:0.2 foe.J ...");
        Play("gap:7 BU ~0.4 J ~0.1 +J foe.F:0.2 foe.+J ~1 foe.-J -J ...");
        // Skill 2 through its stages, the backward cut after it, and both combinations.
        Play("I ~0.5 I ~0.5 I ...");
        Play("I ~0.3 J ...");
        Play("I ~0.3 U ...");
        Play("I ~0.65 I ~0.2 U ...");
        Play("gap:7 BU ~0.4 J ~0.1 foe.F:0.2 foe.J ~0.3 I ...");
        // The sub-skills on a full gauge, and the ultimate.
        Play("energy:1 ~0.1 7 ...");
        Play("energy:1 ~0.1 8 ...");
        Play("points:4 O ... ~1");
    }
}
