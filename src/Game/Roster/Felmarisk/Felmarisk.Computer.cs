namespace ScrollArena.Game.Roster;

public sealed partial class Felmarisk
{
    // Every rule is tried in turn within one call, and sees the state that the rules before it left; each action keeps its own
    // gate. His routine stands in for the generic one entirely.
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        float h = 人机.水平距离判断(), v = 人机.竖直距离判断();
        switch (人机.人机状态)
        {
            case "攻击" or "追击":
                if (一技能冷却计时 <= 0 && h <= 18 && v <= 3 && 浮空高度 <= 0.5f) 使用一技能();
                if (一技能冷却计时 <= 0 && h <= 16 && v <= 2 && 浮空高度 > 0.5f) 使用一技能();
                if (二技能冷却计时 <= 0 && h > 4 && h <= 15 && v <= 1.5f) 使用二技能();
                if (子技能一可接 && h <= 10 && v <= 2) 使用子技能一();
                if (子技能二可接 && h <= 8 && v <= 2) 使用子技能二();
                if (一技能冷却计时 <= 0 && 攻击状态 == "二技能反弹" && h <= 22 && v <= 2) 使用一技能();
                if (人机.人机状态 != "攻击") break;
                if (攻击状态 == "二技能1段" || (攻击状态 == "二技能空中" && h <= 8 && v <= 2.5f)) 使用普攻();
                break;
            case "走位":
                if (子技能一可接 && h <= 10 && v <= 2) 使用子技能一();
                if (二技能冷却计时 <= 0 && h <= 4 && v <= 1.5f) 使用二技能();
                break;
        }
    }
}
