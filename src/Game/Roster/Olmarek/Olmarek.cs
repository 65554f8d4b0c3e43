namespace ScrollArena.Game.Roster;

/// <summary>
/// An old ferryman who fights with his punting pole. He has no tricks: a five-stage chain, a skill 1 that may be used three
/// times in a row while its window lasts, and a skill 2 that a held key carries on. All that he does is in his clips.
/// </summary>
public sealed partial class Olmarek : Character
{
    const float StageWindow = 2.5f;

    public override void 切换上场() => ShowComingOnIcons();

    public override void 霸体更新()
    {
        base.霸体更新();
        ArmourByClip(当前动画名 switch
        {
            "奥义" => 3,
            "一技能1段" or "二技能1段" or "二技能长按" => 1,
            "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段" or "普攻5段" => 0,
            _ => null,
        });
    }

    public override void 使用普攻() => Chain(攻击状态 switch
    {
        "无" => "普攻1段",
        "普攻1段" => "普攻2段",
        "普攻2段" => "普攻3段",
        "普攻3段" => "普攻4段",
        "普攻4段" => "普攻5段",
        _ => null,
    });

    // The cooldowns are written straight in: no reduction shortens them. The open window is the ticket to the next stage.
    public override void 使用一技能()
    {
        if (!CanAct(一技能可接)) return;
        if (一技能冷却计时 <= 0 && 一技能2段可接计时 <= 0 && 一技能3段可接计时 <= 0)
        {
            攻击转阶段("一技能1段", "一技能1段");
            (一技能冷却计时, 一技能2段可接计时) = (13, StageWindow);
        }
        else if (一技能2段可接计时 > 0)
        {
            (一技能冷却计时, 一技能2段可接计时, 一技能3段可接计时) = (13, 0, StageWindow);
            攻击转阶段("一技能2段", "一技能1段");
        }
        else if (一技能3段可接计时 > 0)
        {
            (一技能3段可接计时, 一技能冷却计时) = (0, 10);
            攻击转阶段("一技能3段", "一技能1段");
        }
    }

    public override void 使用二技能()
    {
        if (CanAct(二技能可接) && 二技能冷却计时 <= 0)
        {
            二技能冷却计时 = 4;
            StartStage("二技能1段");
        }
        else if (IsIn("二技能1段") && 二技能可接)
        {
            二技能冷却计时 = 6;
            StartStage("二技能长按", OlmarekClips.HeldEntryFrame);
        }
    }
}
