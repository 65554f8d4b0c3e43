namespace ScrollArena.Game.Roster;

// What his buttons do on the ground and in the air.
public sealed partial class Elskarin
{
    public override void 使用普攻()
    {
        if (!IsFree) return;
        if (IsFlying)
        {
            if (攻击状态 != "无") return;
            StartStage("普攻下砸");
            打断飞行();
            return;
        }

        switch (攻击状态)
        {
            // The stick held up takes off at once from the second or third stage.
            case "普攻2段" or "普攻3段" when 普攻可接 && 输入方向.Y == 1: StartStage("普攻起飞"); break;
            case "普攻4段" or "普攻下砸" when 普攻可接: StartStage("普攻起飞"); break;
            case "一技能1段" when 普攻可接:
                变速解除();
                一技能2段可接计时 = 0;
                StartStage("普攻起飞");
                break;
            case "一技能2段" or "二技能1段" or "二技能长按" or "飞行结束" when 普攻可接: StartStage("普攻起飞"); break;
            default: if (NextNormalStage(4) is { } next) StartStage(next); break;
        }
    }

    public override void 使用一技能()
    {
        if (!IsFree) return;
        if (攻击状态 == "二技能长按" && 一技能可接 && 一技能冷却计时 <= 0)
        {
            变速解除();
            (二技能可长按, 二技能2段可接, 二技能2段可接计时) = (false, false, 0);
            Hover(1, "一技能");
        }
        else if (!CanAct(一技能可接)) return;
        else if (IsFlying)
        {
            if (一技能冷却计时 <= 0) Hover(1, "一技能");
        }
        else if (一技能冷却计时 <= 0)
        {
            技能冷却("一技能", 9);
            一技能2段可接计时 = BeamWindow;
            StartStage("一技能1段");
        }
        else if (一技能2段可接计时 > 0)
        {
            变速解除();
            一技能2段可接计时 = 0;
            StartStage("一技能2段");
        }
    }

    public override void 使用二技能()
    {
        if (!IsFree) return;
        if (IsFlying)
        {
            if (CanAct(二技能可接) && 二技能冷却计时 <= 0) Hover(2, "二技能");
        }
        else if (CanAct(二技能可接) && 二技能冷却计时 <= 0)
        {
            技能冷却("二技能", 10);
            StartStage("二技能1段");
        }
        // Only from inside the rush: a rush cut short between the two events that open and close the held form leaves the flag
        // set, and the held form would otherwise start later from anything, the ultimate included.
        else if (攻击状态 == "二技能1段" && 二技能冷却计时 > 0 && 二技能可长按 && 二技能2段可接计时 <= 0)
        {
            二技能可长按 = false;
            二技能冷却计时 = HeldCooldown;
            二技能2段可接计时 = FinisherWindow;
            StartStage("二技能长按");
        }
        else if (攻击状态 == "二技能长按" && 二技能2段可接计时 > 0 && 二技能2段可接)
        {
            (二技能可长按, 二技能2段可接, 二技能2段可接计时) = (false, false, 0);
            技能冷却("二技能", 10);
            变速解除();
            StartStage("二技能长按", FinisherFrame);
        }
    }

    /// <summary>The hover's volley with one of the two cannons; it takes the rest of the flight.</summary>
    void Hover(int cannon, string skill)
    {
        技能冷却(skill, 10);
        特殊技类型 = cannon;
        StartStage("特殊技");
        打断飞行();
    }
}
