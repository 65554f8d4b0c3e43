namespace ScrollArena.Game.Roster;

public sealed partial class Vernostak
{
    // Every rule is tried in turn within one call, and sees the state that the rules before it left; each action keeps its own gate.
    // He weighs the foe's substitution: the big moves wait until the foe has just spent it.
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        var foe = 人机.锁定目标;
        if (foe is null) return;
        float h = 人机.水平距离判断(), v = 人机.竖直距离判断(), swap = foe.替身冷却计时;
        switch (人机.人机状态)
        {
            case "攻击":
                if (当前奥义点数 >= 4 && 一技能冷却计时 <= 6 && swap >= 8) 使用奥义();
                if (一技能冷却计时 <= 0 && (swap > 12.5f || 当前奥义点数 == 0)) 使用一技能();
                if (二技能冷却计时 <= 0 && (swap > 12 || 当前奥义点数 <= 1)) 使用二技能();
                if (StageRunning) 使用二技能();
                if (攻击状态 is "二技能1段" or "二技能2段" or "二技能3段" && swap > 12) 使用一技能();
                break;
            case "追击":
                if (一技能冷却计时 <= 0 && h <= 21 && v <= 2) 使用一技能();
                if (一技能冷却计时 <= 0 && LaterStage && h <= 16 && v <= 3) 使用一技能();
                if (当前奥义点数 >= 4 && 一技能冷却计时 <= 6 && swap >= 8 && !foe.是否无敌 && h <= 20 && v <= 2) 使用奥义();
                if (攻击状态 == "普攻2段" && h <= 12 && v <= 1.5f) 使用普攻();
                if (二技能冷却计时 <= 0 && 二技能2段可接计时 <= 0 && h <= 16 && v <= 2.5f) 使用二技能();
                if (二技能2段可接计时 > 0 && h <= 4 && v <= 2) 使用二技能();
                if ((二技能3段可接计时 > 0 || 攻击状态 == "二技能3段") && h <= 12 && v <= 2.5f) 使用二技能();
                break;
            case "走位":
                if ((二技能冷却计时 <= 0 || 二技能3段可接计时 > 0) && h <= 5 && v <= 2) 使用二技能();
                if (LaterStage && 一技能冷却计时 <= 0 && h <= 5 && v <= 2) 使用一技能();
                if (攻击状态 == "一技能" && 二技能2段可接计时 > 0 && h <= 5 && v <= 2) 使用二技能();
                break;
        }
    }

    bool LaterStage => 攻击状态 is "二技能2段" or "二技能3段";
}
