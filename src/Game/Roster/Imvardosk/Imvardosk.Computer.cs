namespace ScrollArena.Game.Roster;

public sealed partial class Imvardosk
{
    // The generic choices of skills stay off for him: this routine makes them, on his energy and his free window. With no
    // foe locked it does nothing. Each rule reads his energy as the rules before it left it.
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        if (人机.锁定目标 is not { } foe) return;
        float dx = 人机.水平距离判断(), dy = 人机.竖直距离判断();
        bool foeBusy = foe.攻击状态 is not ("无" or "替身") || 人机.是否躲避通灵;
        switch (人机.人机状态)
        {
            case "攻击":
                if (一技能冷却计时 <= 0 && (Free || 当前能量 > 50)) 使用一技能();
                if (当前奥义点数 >= 4)
                {
                    if (foe.替身冷却计时 > 8 && !foe.是否无敌 && 是否奥义解放)
                    {
                        使用奥义();
                        if (当前奥义点数 == 0 && 当前能量 >= Cost) 使用一技能();
                    }
                }
                else if (当前奥义点数 == 0 && 当前能量 >= Cost)
                {
                    使用一技能();
                }

                break;
            case "追击":
                if (一技能冷却计时 <= 0 && dx <= (是否奥义解放 ? 18 : 15) && dy <= 2 && Flush) 使用一技能();
                if (攻击状态 == "二技能1段" && dx <= 16 && dy <= 1.5f && Flush) 使用一技能();
                if (攻击状态 == "格挡" && 组合技可接 && dx <= 14 && dy <= 1.5f) 使用一技能();
                if (攻击状态 is "普攻2段" or "普攻3段" or "普攻4段" && dx <= 7 && dy <= 1.5f) 使用普攻();
                if (攻击状态 is "强化普攻1段" or "强化普攻2段" or "强化普攻3段" && dx <= 9 && dy <= 1.5f) 使用普攻();
                if (攻击状态 == "无" && dx <= 8 && dy <= 1.3f) 使用普攻();
                break;
            case "走位":
                if (!是否奥义解放 && 当前奥义点数 >= 4 && dx <= 8 && dy <= 2 && foeBusy) 使用奥义();
                if (二技能冷却计时 <= 0 && Spare && dx <= 10 && dy <= 2 && foeBusy) 使用二技能();
                if (当前能量 < 50 && dx <= 6 && dy <= 2 && foeBusy) 使用子技能一();
                if (攻击状态 == "二技能1段" && dx <= 16 && dy <= 1.5f && Spare) 使用一技能();
                if (攻击状态 == "格挡" && 组合技可接) 使用一技能();
                break;
        }
    }

    // Enough to chase with the first skill, or to spare for the dodge and what follows it.
    bool Flush => 当前能量 >= 50 || Free;

    bool Spare => 当前能量 > Cost || Free;
}
