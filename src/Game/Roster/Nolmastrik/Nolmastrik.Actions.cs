namespace ScrollArena.Game.Roster;

// What his buttons do: the chain, the grab-and-slam, the three forms of skill 2 and the beast.
public sealed partial class Nolmastrik
{
    public override void 使用普攻()
    {
        if (!IsFree) return;
        string? next = 攻击状态 switch
        {
            "无" => "普攻1段",
            "普攻1段" when 普攻可接 => "普攻2段",
            "普攻2段" when 普攻可接 => "普攻3段",
            "普攻3段" when 普攻可接 => "普攻4段",
            "普攻4段" when 普攻可接 => "普攻5段",
            _ => null,
        };
        if (next is null) return;
        普攻可接 = false;
        StartStage(next);
        if (next == "普攻5段" && IsBoss) SummonBeast(-5);
    }

    public override void 使用一技能()
    {
        if (!CanAct(一技能可接) || 一技能冷却计时 > 0) return;
        StartStage("一技能1段");
        技能冷却("一技能", 10);
    }

    // The finishers come first: after the fourth normal hit, and after a skill-1 grab; then the magic circle on its own.
    public override void 使用二技能()
    {
        if (!CanAct(window: true) || 二技能冷却计时 > 0) return;
        if (攻击状态 == "普攻4段" && 组合技可接)
        {
            技能冷却("二技能", 10);
            StartStage("二技能2段");
        }
        else if (攻击状态 is "一技能1段" or "一技能2段" && 组合技可接)
        {
            技能冷却("二技能", 10);
            StartStage("二技能3段");
        }
        else if (攻击状态 == "无" || 二技能可接)
        {
            技能冷却("二技能", 12);
            StartStage("二技能1段");
        }
        else return;

        if (IsBoss) SummonBeast(-6);
    }

    public override void 使用子技能一()
    {
        if (!子技能一可接 || !CanAct(秘卷通灵可接)) return;
        子技能一可接 = false;
        StartStage("特殊技");
        Hud.子技能关闭(this, 角色控制方, 1);
    }
}
