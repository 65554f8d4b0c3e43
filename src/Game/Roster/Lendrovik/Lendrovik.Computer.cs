/*
 * Picks Lendrovik's moves for the hard computer opponent from its state, his cooldowns and the
 * target's distance.
 */
namespace ScrollArena.Game.Roster;

public sealed partial class Lendrovik
{
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        if (人机.锁定目标 is null) return;
        bool cooled1 = 一技能冷却计时 <= 0, cooled2 = 二技能冷却计时 <= 0;
        switch (人机.人机状态)
        {
            case "攻击" or "追击":
                // These tests don't exclude each other, so one call may try several moves, on
                // cooldowns read before the first.
                if (cooled1 && 人机.Within(16.5f, 2.5f)) 使用一技能();
                if (cooled2 && !Skill2Primed && 人机.Within(12, 1.5f)) 使用二技能();
                if (cooled2 && Skill2Primed && 人机.Within(5, 1.5f)) 使用二技能();
                if (InPhase && 人机.Within(12, 1.5f)) 使用普攻();
                break;
            case "走位":
                if (cooled2 && Skill2Primed && 人机.Within(4, 1.5f)) 使用二技能();
                break;
        }
    }
}
