namespace ScrollArena.Workshop;

public sealed class YulmarvidAudit : AuditNotes
{
    public YulmarvidAudit() : base("Yulmarvid")
    {
        // The wood's carvings that neither the trap nor the forest leads to: they keep their rows for a clip that may.
        foreach (string clip in (string[])["一技能木龙防反", "一技能木龙大佛", "二技能木人飞行", "二技能木人转刀", "大佛普攻1", "大佛普攻2",
                     "大佛普攻3", "二技能木人强化", "普攻木人1", "普攻木人2", "组合技特效"])
            Allow(Check.Unreached, clip, because: "no clip of his trap or his forest passes into this carving");
        foreach (string clip in (string[])["组合技滤镜", "坑"])
            Allow(Check.Unreached, clip, because: "only the combination's cut shows it, and nothing of his leads to that cut");
        Allow(Check.Missing, "受击动作", because: "no clip has this name: a held foe that his slams strike keeps the pose of the hold");
        Allow(Check.Unlanded, "YulmarvidEffectBoxes.木龙[0]", because: "the forest's dragon sweeps in from behind him, so its tail lands only on a foe that stands behind him");

        // The small ultimates out of a held skill 1 and a landed skill 2, the trap sprung and the full ultimate.
        Play("points:2 U ~0.9 O ...");
        Play("points:2 I ~0.3 O ...");
        Play("I ...");
        Play("points:4 O ...");
        Play("scroll:扦插 K ...");
    }
}
