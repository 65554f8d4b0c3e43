namespace ScrollArena.Game.Roster;

public sealed partial class Umbrasil
{
    bool Free => 攻击状态 == "无" || 奥义可接;

    // Every row is tried in turn within one call, and sees the state that the rows before it left; each action keeps its own gate.
    // The double is called up with more points than it costs, so that the ultimate stays in reach.
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        float dx = 人机.水平距离判断(), dy = 人机.竖直距离判断();
        switch (人机.人机状态)
        {
            case "攻击":
                if (二技能冷却计时 <= 0 && dx <= 4 && dy <= 1.5f) 使用二技能();
                break;
            case "追击":
                if ((一技能冷却计时 <= 0 || 一技能2段可接计时 > 0 || 一技能3段可接计时 > 0) && dx <= 17 && dy <= 2.3f) 使用一技能();
                if (二技能冷却计时 <= 0 && dx <= 15 && dy <= 1.5f) 使用二技能();
                if (攻击状态 == "普攻3段" && dx <= 7 && dy <= 1.5f) 使用普攻();
                if (IsBoss && Free && 子技能一可接 && 当前奥义点数 >= 4 && dx <= 15 && dy <= 3) 使用子技能一();
                break;
            case "走位":
                if (攻击状态 is "一技能1段" or "一技能2段" or "一技能3段" && 普攻可接) 使用普攻();
                if (IsBoss && Free && 子技能一可接 && 当前奥义点数 >= 3 && dx <= 6 && dy <= 2.5f) 使用子技能一();
                break;
        }
    }
}
