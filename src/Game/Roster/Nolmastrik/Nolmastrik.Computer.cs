namespace ScrollArena.Game.Roster;

public sealed partial class Nolmastrik
{
    static bool LateInChain(string state) => state is "普攻3段" or "普攻4段";

    // Every rule is tried in turn within one call and sees what the rules before it left: a skill that started has set its
    // cooldown for the rules after it. He never starts the chain himself, nor the ultimate; the common routine sees to those.
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        float dx = 人机.水平距离判断(), dy = 人机.竖直距离判断();
        switch (人机.人机状态)
        {
            case "攻击":
                if (二技能冷却计时 <= 0 && dx < 10 && dy <= 3) 使用二技能();
                if (二技能冷却计时 <= 0 && 攻击状态 == "普攻4段" && dx <= 4 && dy <= 2 && 普攻抓取命中) 使用二技能();
                if (二技能冷却计时 <= 0 && 攻击状态 == "一技能1段" && dx <= 4 && dy <= 2 && 一技能抓取命中) 使用二技能();
                if (一技能冷却计时 <= 0 && dx <= 5 && dy <= 1.5f) 使用一技能();
                return;
            case "追击":
                if (二技能冷却计时 <= 0 && dx < 16.5f && dy <= 1.5f) 使用二技能();
                if (!Full && 一技能冷却计时 <= 0 && dx <= 11 && dy <= 2.5f) 使用一技能();
                if (Full && 一技能冷却计时 <= 0 && dx <= 14 && dy <= 2.5f) 使用一技能();
                if (dx <= 9 && dy <= 1.5f && LateInChain(攻击状态) && 普攻可接) 使用普攻();
                if (dx <= 7 && dy <= 1.5f && 攻击状态 is "普攻2段" or "普攻1段" && 普攻可接) 使用普攻();
                return;
            case "走位":
                if (子技能一可接 && dx <= 5 && dy <= 2 && 人机.锁定目标 is { 攻击状态: not "无" }) 使用子技能一();
                if (二技能冷却计时 <= 0 && dx <= 3 && dy <= 2) 使用二技能();
                if (dx <= 4 && dy <= 1.5f && LateInChain(攻击状态) && 普攻可接) 使用普攻();
                return;
        }
    }
}
