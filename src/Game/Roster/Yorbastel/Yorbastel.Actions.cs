namespace ScrollArena.Game.Roster;

// What his buttons do. Each is called on every frame its key is held, so each gate is tried again every frame.
public sealed partial class Yorbastel
{
    public override void 使用普攻()
    {
        if (!IsFree) return;
        switch (攻击状态)
        {
            case "无" when 普攻强化计时 > 0:
                普攻强化计时 = 0.1f;
                StartStage("强化普攻");
                break;
            case "无": StartStage("普攻1段"); break;
            case "普攻1段" when 普攻可接: StartStage("普攻2段"); break;
            case "普攻2段" when 普攻可接: StartStage("普攻3段"); break;
            case "普攻3段" when 普攻可接: StartStage("普攻5段", turn: false); break;
            case "普攻4段" when 普攻可接: StartStage("普攻5段"); break;
            // In the steering the attack key bursts the flame where it is, unless it has burst on the foe already.
            case "一技能2段" when 组合技可接:
                组合技可接 = false;
                一技能2段可接计时 = 0;
                一技能Truvanesk?.Burst();
                break;
        }
    }

    public override void 使用一技能()
    {
        if (!IsFree) return;
        if ((攻击状态 == "无" || 一技能可接) && 一技能冷却计时 <= 0)
        {
            StartStage("一技能1段");
            技能冷却("一技能", 12);
        }
        else if (攻击状态 == "一技能1段" && 组合技可接)
        {
            组合技可接 = false;
            一技能2段可接计时 = SteerWindow;
            StartStage("一技能2段");
            技能冷却("一技能", 14);
        }
        else if (攻击状态 == "二技能1段" && 组合技可接 && 一技能冷却计时 <= 0)
        {
            技能冷却("一技能", 10);
            技能冷却("二技能", 10);
            二技能2段可接计时 = 0;
            StartStage("组合技一");
        }
    }

    public override void 使用二技能()
    {
        if (!CanAct(二技能可接)) return;
        string stage;
        if (二技能2段可接计时 > 0)
        {
            二技能2段可接计时 = 0;
            stage = "二技能2段";
        }
        else if (二技能冷却计时 <= 0) stage = "二技能1段";
        else return;
        技能冷却("二技能", 10);
        StartStage(stage);
    }

    // With the puppet scroll he sends a clone of his own instead, without the scroll's manager.
    public override void 使用秘卷()
    {
        if (绑定秘卷 != PuppetScroll)
        {
            base.使用秘卷();
            return;
        }

        StartsOwnScroll("秘卷", "秘卷分身", ScrollCooldown);
    }

    public override void 使用子技能一()
    {
        if (!IsFree || !子技能一可接 || 当前能量 < StanceCost || !(秘卷通灵可接 || 攻击状态 == "无")) return;
        子技能一可接 = false;
        当前能量 -= StanceCost;
        if (当前能量 < StanceCost) Hud.子技能关闭(this, 角色控制方, 1);
        StartStage("主动替身");
    }
}
