namespace ScrollArena.Game.Roster;

public sealed partial class Cirmandel
{
    // The cooldowns are read as each rule comes: skill 1 started by the first rule is not asked for again by the third.
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        if (人机.锁定目标 is null) return;
        float dx = 人机.水平距离判断(), dy = 人机.竖直距离判断();
        switch (人机.人机状态)
        {
            case "攻击" or "追击":
                bool attacking = 人机.人机状态 == "攻击";
                if (一技能冷却计时 <= 0 && dx <= 17 && dy <= 2) 使用一技能();
                if (二技能冷却计时 <= 0 && dx > 5 && dx <= 10 && dy <= 2.5f) 使用二技能();
                if (attacking && 一技能冷却计时 <= 0 && HidesFoes) 使用一技能();
                if (attacking && 二技能冷却计时 <= 0 && HidesFoes) 使用二技能();
                if (攻击状态 == "一技能1段" && dx <= 12 && dy <= 2) 使用普攻();
                if (攻击状态 == "二技能1段" && dx <= 6 && dy <= 2) 使用普攻();
                break;
            case "走位":
                if (攻击状态 == "一技能1段") 使用普攻();
                if (二技能冷却计时 <= 0 && dx <= 4 && dy <= 1.5f) 使用二技能();
                break;
        }
    }
}
