namespace ScrollArena.Workshop;

sealed class DunmorvikAudit : AuditNotes
{
    public DunmorvikAudit() : base("Dunmorvik")
    {
        // His move tables write each box in a short line (damage over strength, width by depth, the band of heights), which the
        // table check does not read, so every damage and reach of his stands in the code alone by its count; each was read
        // against its line, box by box. The cooldowns stand as given: 10 and 12 for skill 1, 0.4, 1 and 5 for skill 2, 10 and
        // 12 for the ultimate, 20 and 25 for his two scrolls.
        // Skill 2 opens the counter window in the middle of any move, with 1.1 s of invincibility that is the window's own: it
        // outlasts the move it was opened in by design, and the window's end, not the move's, takes it away.
        foreach (string move in (string[])["普攻1段", "普攻2段", "普攻3段", "普攻4段", "普攻5段", "普攻6段", "一技能1段", "一技能空中", "一技能2段",
                     "一技能长按", "奥义1段", "奥义1段强化", "子技能一", "子技能一空中", "子技能二", "秘卷时雨", "秘卷通灵", "出场", "飞行解除"])
            Allow(Check.Leftover, $"{move}/是否无敌", because: "skill 2 opened the counter window in this move, and the window's cover runs its own second");
        Allow(Check.Late, "一技能1段", because: "from frame 40, where a caught foe is held, the keys choose the follow-up: held, the carried throw; "
            + "the attack key, the fireball; the ultimate, the rods; the slam at frame 44 is what comes when none is pressed");
        Allow(Check.Late, "一技能空中", because: "the same choice as on the ground, from frame 40");
        Allow(Check.Framing, "奥义1段强化", because: "the window's first step lifts him 6.5 over the stage and out of reach for the moment the hand "
            + "takes to fall; the hand and the foe under it stay in view below the bar");
        // His own moves stand in for these two scrolls; the manager that plays their clips is never called for him.
        Allow(Check.Unreached, "时空间/时空间", because: "he performs the rift himself, in his own clip");
        Allow(Check.Unreached, "扦插", because: "he performs the rod rain himself, in his own clip");
        Allow(Check.Unreached, "散", because: "the rod rain's scroll is his own move, and the manager's clips of it are never played for him");
        Chain("Dunmorvik", "普攻1段", "普攻2段", "普攻3段", "普攻4段", "普攻5段", "普攻6段");

        // The finisher on a foe below a sixth of its health, and on one that slips free; the held grab, the fireball, the rods.
        Play("foe.hp:0.1 U ...");
        Play("foe.hp:0.1 U:1.5 ...");
        Play("U:1.5 ...");
        Play("U ~0.4 J ...");
        Play("U ~0.4 O ...");
        // The window and what it strengthens.
        Play("I ~0.1 J ...");
        Play("I ~0.1 U ...");
        Play("I ~0.1 O ...");
        Play("I ~0.1 7 ...");
        Play("I ~0.1 8 ...");
        Play("foe.+J I ~0.3 7 ...");
        // The two-step ultimate, and his own scrolls.
        Play("points:4 O ~0.2 J ...");
        Play("scroll:时空间 K ~0.3 J ...");
        Play("scroll:时空间 K ~0.3 I ...");
        Play("scroll:扦插 K ...");
        Play("scroll:复 K ...");
    }
}
