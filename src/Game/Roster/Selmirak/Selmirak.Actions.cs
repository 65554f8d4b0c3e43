namespace ScrollArena.Game.Roster;

// What his buttons do: the chain, the three shells, the claws, and the burst his rage grants.
public sealed partial class Selmirak
{
    bool InAir => 浮空高度 >= AirHeight;

    public override void 使用普攻()
    {
        if (!IsFree) return;
        switch (攻击状态)
        {
            case "普攻1段" when 普攻可接 && 组合技可接:
                组合技可接 = false;
                StartStage("普攻5段");
                break;
            case "普攻4段" or "一技能1段" or "一技能2段" or "一技能3段" or "二技能1段" or "二技能2段" or "一技能空中" when 普攻可接:
                StartStage("普攻5段");
                break;
            default: if (NextNormalStage(4) is { } next) StartStage(next); break;
        }
    }

    // Each stage waits for the one before it; only the first waits for the cooldown. In the air every stage fires the air shell.
    public override void 使用一技能()
    {
        if (!CanAct(一技能可接)) return;
        if (一技能3段可接计时 > 0)
        {
            一技能3段可接计时 = 0;
            技能冷却("一技能", 11);
            Shell("一技能3段");
        }
        else if (一技能2段可接计时 > 0)
        {
            (一技能2段可接计时, 一技能3段可接计时) = (0, ShellWindow);
            技能冷却("一技能", 13.5f);
            Shell("一技能2段");
        }
        else if (一技能冷却计时 <= 0)
        {
            一技能2段可接计时 = ShellWindow;
            技能冷却("一技能", 12.5f);
            Shell("一技能1段");
        }
    }

    void Shell(string groundStage) => StartStage(InAir ? "一技能空中" : groundStage);

    public override void 使用二技能()
    {
        if (!CanAct(二技能可接) || 二技能冷却计时 > 0) return;
        技能冷却("二技能", 10);
        StartStage(浮空高度 > AirHeight ? "二技能2段" : "二技能1段");
    }

    public override void 使用子技能一()
    {
        if (!CanAct(秘卷通灵可接) || !子技能一可接) return;
        Hud.子技能关闭(this, 角色控制方, 1);
        子技能一可接 = false;
        StartStage("子技能一");
    }
}
