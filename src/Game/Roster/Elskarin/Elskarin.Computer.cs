namespace ScrollArena.Game.Roster;

public sealed partial class Elskarin
{
    // Every rule is tried in turn within one call, and sees the state that the rules before it left; each action keeps its own gate.
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        float dx = 人机.水平距离判断(), dy = 人机.竖直距离判断();
        float reach;
        switch (人机.人机状态)
        {
            case "攻击" or "追击":
                reach = 10;
                if (一技能冷却计时 <= 0 && dx <= 17 && dy <= 2.5f) 使用一技能();
                if (二技能冷却计时 <= 0 && dx <= 14 && dx > 5 && dy <= 1.5f) 使用二技能();
                if (IsFlying && dx <= 5 && dy <= 1.5f) 使用普攻();
                break;
            case "走位":
                reach = 6;
                if (攻击状态 == "一技能1段" || (攻击状态 == "二技能1段" && dx <= 4 && dy <= 1.5f)) 使用普攻();
                if (二技能冷却计时 <= 0 && dx <= 4 && dy <= 1.5f) 使用二技能();
                // Keeps skill 2 going into its held form.
                if (攻击状态 == "二技能1段") 使用二技能();
                break;
            default: return;
        }

        if (!IsFlying || dx > reach || dy > 2.5f) return;
        if (一技能冷却计时 <= 0) 使用一技能();
        else if (二技能冷却计时 <= 0) 使用二技能();
    }
}
