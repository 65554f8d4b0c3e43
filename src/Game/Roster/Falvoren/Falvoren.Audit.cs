namespace ScrollArena.Workshop;

sealed class FalvorenAudit : AuditNotes
{
    public FalvorenAudit() : base("Falvoren")
    {
        Allow(Check.Leftover, "*/是否无敌", because: "the sky skill 1 makes him invincible for 1.9 s as he leaps onto the foe, longer than the "
            + "dive and the blows on a grabbed foe take, so that he comes out of it safe whichever way it went");
        Chain("Falvoren", "普攻1段", "普攻2段", "普攻3段", "普攻4段");
    }
}
