namespace ScrollArena.Game.Roster;

/// <summary>
/// A swordsman of quick dashes who calls lightning down his blade. Held, his first skill strikes again from its opening up to six
/// times before the rush; a normal attack in it throws a fan of needles instead. His second skill is a vanishing slash in two
/// stages, the second free of the cooldown for three seconds, and skill 2 during skill 1 grabs the foe four times and throws it.
/// </summary>
public sealed partial class Tolvecht : Character
{
    /// <summary>How often the opening of the first skill starts over while it is held.</summary>
    public const int MostRestarts = 6;

    /// <summary>The frame of the opening that a restart plays from.</summary>
    public const int RestartFrame = 2;

    /// <summary>How long the second stage of the second skill waits for its key.</summary>
    public const float SecondStageSeconds = 3;

    const int SecondStageIcon = 3;

    /// <summary>Restarts of the first skill's opening in this use.</summary>
    public int 一技能蓄力次数;

    /// <summary>Opened by the opening's event 4, closed by a restart and by a new use.</summary>
    public bool 一技能长按可接;

    /// <summary>The skill-2 button shows the second stage.</summary>
    public bool 二技能图标是否切换;

    public override void 切换上场() => ShowComingOnIcons();

    protected override void Step()
    {
        base.Step();
        二技能黄条值 = 二技能2段可接计时 > 0 ? 二技能2段可接计时 / SecondStageSeconds : 0;
        if (二技能2段可接计时 > 0 || !二技能图标是否切换) return;
        ShowSkillIcons();
        二技能图标是否切换 = false;
    }

    public override void 霸体更新()
    {
        base.霸体更新();
        ArmourByClip(当前动画名 switch
        {
            "奥义" => 3,
            "一技能1段" or "二技能1段" or "二技能2段" or "一技能滑普攻" or "强化普攻" or "组合技" => 1,
            "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段" or "普攻5段" => 0,
            _ => null,
        });
    }

    public override void 使用普攻()
    {
        if (!IsFree) return;
        switch (攻击状态)
        {
            case "二技能1段" when 普攻可接: StartStage("强化普攻"); break;
            case "二技能2段" when 普攻可接: StartStage("普攻3段"); break;
            case "一技能1段" when 普攻可接:
                StartStage("一技能滑普攻");
                技能冷却("一技能", 10);
                break;
            default: if (NextNormalStage(5) is { } next) StartStage(next); break;
        }
    }

    public override void 使用一技能()
    {
        if (CanAct(一技能可接) && 一技能冷却计时 <= 0)
        {
            (一技能长按可接, 一技能蓄力次数) = (false, 0);
            StartStage("一技能1段");
            技能冷却("一技能", 8);
        }
        else if (IsIn("一技能1段") && 一技能长按可接 && 一技能蓄力次数 < MostRestarts && 一技能冷却计时 > 0)
        {
            一技能蓄力次数++;
            一技能长按可接 = false;
            StartStage("一技能1段", RestartFrame);
            技能冷却("一技能", 8);
        }
    }

    // Both stages write their cooldowns straight, past any reduction: the second is free of the first's cooldown while its window lasts.
    public override void 使用二技能()
    {
        if (CanAct(二技能可接) && 二技能冷却计时 <= 0 && 二技能2段可接计时 <= 0)
        {
            (二技能冷却计时, 二技能2段可接计时) = (13, SecondStageSeconds);
            StartStage("二技能1段");
            ShowSkillIcons(二技能: SecondStageIcon);
            二技能图标是否切换 = true;
        }
        else if (CanAct(二技能可接) && 二技能2段可接计时 > 0)
        {
            (二技能2段可接计时, 二技能冷却计时) = (0, 10);
            StartStage("二技能2段");
            ShowSkillIcons();
            二技能图标是否切换 = false;
        }
        else if (IsIn("一技能1段") && 组合技可接 && (二技能冷却计时 <= 0 || 二技能2段可接计时 > 0))
        {
            技能冷却("二技能", 10);
            技能冷却("一技能", 10);
            二技能2段可接计时 = 0;
            StartStage("组合技");
        }
    }

    public override void 使用子技能一() { }

    public override void 使用子技能二() { }
}
