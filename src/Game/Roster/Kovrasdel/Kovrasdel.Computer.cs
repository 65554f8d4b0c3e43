/*
 * Chooses the computer player's key presses on hard difficulty. The distances and target are read
 * once, then the state picks a rule list that checks cooldowns, energy and reach. Pursuit and
 * positioning go on to the counter's follow-up; attack returns before it.
 */
namespace ScrollArena.Game.Roster;

public sealed partial class Kovrasdel
{
    // Every rule is tried in turn within one call, and sees the state that the rules before it left.
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        float dx = 人机.水平距离判断(), dy = 人机.竖直距离判断();
        var target = 人机.锁定目标;
        switch (人机.人机状态)
        {
            case "攻击":
                if (攻击状态 == "奥义") 使用普攻();
                // Without a target the pattern fails, so energy is not spent on nobody.
                if (当前能量 >= 100 && target is { 是否无敌: false } && 二技能冷却计时 <= 0) 使用子技能一();
                if (二技能冷却计时 <= 0 && dx <= 25 && dy <= 2.5f) 使用二技能();
                if (攻击状态 == "一技能1段") 使用普攻();
                return;
            case "追击":
                if (攻击状态 == "奥义" && dx <= 12 && dy <= 2) 使用普攻();
                if (二技能冷却计时 <= 0 && dx <= 13 && dy <= 2 && !是否启动时停) 使用二技能();
                if (二技能冷却计时 <= 0 && dx <= 9 && dy <= 2 && 是否启动时停) 使用二技能();
                if (一技能冷却计时 <= 0 && dx <= 17 && dy <= 1.2f) 使用一技能();
                bool foeReels = target is { 受击状态: not "无" };
                // A reeling foe extends the barrage's reach from 16 to 18: at 17 only this rule
                // fires.
                if ((攻击状态 is "普攻2段" or "普攻3段" or "普攻4段" or "一技能1段" || (攻击状态 == "二技能1段" && foeReels)) && dx <= 18 && dy <= 1.5f) 使用普攻();
                if (攻击状态 == "二技能1段" && dx <= 16 && dy <= 1.5f) 使用普攻();
                if (当前能量 >= 100 && target is { 是否无敌: false }) 使用子技能一();
                if (是否启动时停 && 一技能冷却计时 > 0 && 二技能冷却计时 > 0) 使用普攻();
                break;
            case "走位":
                if (当前能量 >= 60) 使用替身();
                bool foeActs = target is { 攻击状态: not ("无" or "替身") } || 人机.是否躲避通灵;
                if (一技能冷却计时 <= 0 && dx <= 6 && dy <= 2 && foeActs) 使用一技能();
                if (攻击状态 == "一技能1段" && dx <= 6 && dy <= 2) 使用普攻();
                break;
            default:
                return;
        }

        // Skill 1 comes first; skill 2 is tried only while the first is cooling down.
        if (攻击状态 != "秘卷防反成功") return;
        if (一技能冷却计时 <= 0) 使用一技能();
        else if (二技能冷却计时 <= 0) 使用二技能();
    }
}
