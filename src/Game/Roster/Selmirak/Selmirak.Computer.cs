namespace ScrollArena.Game.Roster;

public sealed partial class Selmirak
{
    static bool IsFollowUp(string state) => state is "一技能1段" or "一技能2段" or "一技能3段" or "一技能空中" or "二技能1段" or "二技能2段";

    bool ShellReady => 一技能冷却计时 <= 0 || 一技能2段可接计时 > 0 || 一技能3段可接计时 > 0;

    // Every rule is tried in turn within one call, and sees the state that the rules before it left. He never hands over to the
    // common routine.
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        float dx = 人机.水平距离判断(), dy = 人机.竖直距离判断();
        var target = 人机.锁定目标;
        switch (人机.人机状态)
        {
            case "攻击":
                if (当前奥义点数 >= 4 && target is { 替身冷却计时: >= 4, 是否无敌: false } && (二技能冷却计时 <= 5 || 一技能冷却计时 <= 5))
                {
                    使用奥义();
                    Hud.敌方表情();
                }

                Claws(dx, dy, groundReach: 10);
                if (ShellReady && dx <= 10 && dy <= 1.5f) 使用一技能();
                return;
            case "追击":
                Claws(dx, dy, groundReach: 16);
                if (一技能冷却计时 <= 0 && dx <= 19 && dy <= 1.5f && !InAir) 使用一技能();
                if ((一技能2段可接计时 > 0 || 一技能3段可接计时 > 0) && dx <= 20 && dy <= 1.5f && !InAir) 使用一技能();
                if (ShellReady && dx <= 17 && dy <= 1.5f && InAir) 使用一技能();
                if (dx <= 10 && dy <= 2.5f && IsFollowUp(攻击状态) && 普攻可接) 使用普攻();
                return;
            case "走位":
                if (子技能一可接 && dx <= 5 && dy <= 2 && target is { 攻击状态: not ("无" or "替身") }) 使用子技能一();
                if (二技能冷却计时 <= 0 && dx <= 16 && dy <= 2 && InAir) 使用二技能();
                if (dx <= 5 && dy <= 2 && IsFollowUp(攻击状态) && 普攻可接) 使用普攻();
                if (攻击状态 == "普攻4段" && ShellReady && dx <= 8 && dy <= 2) 使用一技能();
                return;
        }
    }

    // The slam on the ground within the reach given, the dive from the air within 16.
    void Claws(float dx, float dy, float groundReach)
    {
        if (二技能冷却计时 <= 0 && dx < groundReach && dy <= 3 && !InAir) 使用二技能();
        if (二技能冷却计时 <= 0 && dx <= 16 && dy <= 2 && InAir) 使用二技能();
    }
}
