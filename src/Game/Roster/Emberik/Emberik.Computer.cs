/*
 * Plays him as a computer opponent: 人机状态 picks a group of tests on cooldowns, open windows and
 * reach, and each test that holds calls one of his own skill methods. Those methods check IsFree
 * and the attack stage again, so a press made here may still do nothing.
 */
namespace ScrollArena.Game.Roster;

public sealed partial class Emberik
{
    /// <summary>Each line that holds presses its key at once, and the later lines are still tried. The general routine never runs for him.</summary>
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        if (人机.锁定目标 is null) return;
        switch (人机.人机状态)
        {
            case "攻击":
                if (一技能冷却计时 <= 0 && 人机.Within(12, 1.5f)) 使用一技能();
                // No cooldown test here: 使用一技能 starts the second stage on the open window alone.
                if (Skill1Open && 人机.Within(15, 1.5f)) 使用一技能();
                if (二技能冷却计时 <= 0 && 人机.Within(15, 2.5f)) 使用二技能();
                if (Skill2Open && 人机.Within(25, 2)) 使用二技能();
                break;
            case "追击":
                // With both skills ready he stomps from further out, 17 against the 12 below.
                if (一技能冷却计时 <= 0 && 二技能冷却计时 <= 0 && 人机.Within(17, 1.5f)) 使用一技能();
                if (一技能冷却计时 <= 0 && 人机.Within(12, 1.5f)) 使用一技能();
                if (Skill1Open && 人机.Within(18, 1.5f)) 使用一技能();
                if (二技能冷却计时 <= 0 && 人机.Within(16, 2.5f)) 使用二技能();
                if (Skill2Open && 人机.Within(25, 2)) 使用二技能();
                if (子技能一可接 && WorthASubSkill(人机)) 使用子技能一();
                if (子技能二可接 && WorthASubSkill(人机)) 使用子技能二();
                if (攻击状态 == "普攻2段" && 人机.Within(7, 1.5f)) 使用普攻();
                break;
            case "走位":
                if (一技能冷却计时 <= 0 && 人机.Within(17, 1.5f)) 使用一技能();
                if (Skill1Open && 人机.Within(25, 1.5f)) 使用一技能();
                if (二技能冷却计时 <= 0 && 人机.Within(12, 1.5f)) 使用二技能();
                if (Skill2Open && 人机.Within(25, 1.5f)) 使用二技能();
                break;
        }
    }

    /// <summary>
    /// Stricter than 使用子技能一, which accepts a single point: with one point left he holds back.
    /// </summary>
    bool WorthASubSkill(人机控制脚本 人机) => 人机.Within(30, 5) && 当前奥义点数 >= 2 && 人机.锁定目标 is { 是否无敌: false };
}
