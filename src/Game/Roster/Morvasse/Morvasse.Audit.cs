namespace ScrollArena.Workshop;

public sealed class MorvasseAudit : AuditNotes
{
    /// <summary>The foe's sand spear lands while the first palm parries, and while the second does.</summary>
    public const string Parried = "gap:9 foe.U ~0.2 J ~0.5", ParriedSecond = "gap:9 J ~0.35 foe.U ~0.05 J ~0.6";

    public MorvasseAudit() : base("Morvasse")
    {
        Allow(Check.Pose, "普攻5段（刀）@46", because: "the cleave at 46 plays only on the branch that resumes there, whose box its effect makes");
        Allow(Check.Pose, "一技能1段@48", because: "the second palm plays only on the branch that resumes past the clip's end, whose ward strikes");
        // The statue's hands close in pairs round each foe, from 23, 17 and 10 away: they catch a second foe beside the first.
        foreach (int frame in (int[])[2, 8, 14])
            Allow(Check.Unlanded, $"二技能小手大佛@{frame}", because: "a pair of the statue's hands lands only on a foe that stands beside the one struck");
        Allow(Check.Unlanded, "MorvasseBoxes.吸拢", because: "the small ultimate's short way is taken only when its grab holds nothing, so its pull reaches only a foe under armour");
        Allow(Check.Leftover, "镜头", because: "once the statue has gone the camera keeps no look-ahead, as after every giant that widens it");
        // The counters out of the parry, and skill 1's tail from the counter.
        Play($"{Parried} U ~0.9 J ...", foe: "Gostavel");
        Play($"{Parried} I ...", foe: "Gostavel");
        Play($"{ParriedSecond} U ...", foe: "Gostavel");
        Allow(Check.Leftover, "Gostavel砂铁标记", because: "the foe's sand mark stays on him until its own sub-skill sets it off");

        // The blade chain, and skill 2 out of each chain.
        Play("J>普攻2段 SJ>普攻4段（刀） J>普攻5段（刀） ...");
        Play("J>普攻3段 I ...");
        Play("J>普攻2段 SJ>普攻3段（刀） I ...");

        // Skill 1's tail, the small ultimate by both of its ways, and the ultimate.
        Play("! U ~0.9 J ~0.4 O ...");
        Play("! O ...");
        Play("gap:30 points:4 U ~0.9 O ...");

        // The giant form, every move in it, and its early end.
        Play("! 7 ~2.5 J ~0.4 J ~0.5 J ~1 U ~1.2 I ~1.3 O ~3");
        Play("scroll:扦插 K ...");
    }
}
