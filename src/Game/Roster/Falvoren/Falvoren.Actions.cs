namespace ScrollArena.Game.Roster;

// What his buttons do in each stance.
public sealed partial class Falvoren
{
    /// <summary>Where the end of a skill, or of the other chains, opens the heavy and the sky chains.</summary>
    static readonly string[] StanceEntries =
        ["普攻2段", "普攻4段", "一技能1段", "二技能1段", "空中2技能落地", "空中一技能", "空中一技能命中", "重岩一技能", "重岩二技能", "空中普攻4段命中"];

    public override void 使用普攻()
    {
        if (!IsFree) return;
        if ((NeutralStage() ?? RockStage() ?? SkyStage()) is { } next)
        {
            普攻可接 = false;
            StartStage(next);
        }
    }

    string? NeutralStage() => 攻击状态 switch
    {
        "普攻3段" when 普攻可接 => "普攻4段",
        "普攻2段" when 普攻可接 && 当前形态 == Neutral => "普攻3段",
        "普攻1段" when 普攻可接 => "普攻2段",
        "无" => "普攻1段",
        _ => null,
    };

    string? RockStage() => 攻击状态 switch
    {
        _ when !普攻可接 => null,
        "重岩普攻2段" => "重岩普攻3段",
        "重岩普攻1段" => "重岩普攻2段",
        _ when 当前形态 == Rock && (攻击状态 == "重岩普攻3段" || EndsInStance(浮空高度 <= HighEnough)) => "重岩普攻1段",
        _ => null,
    };

    string? SkyStage() => 攻击状态 switch
    {
        _ when !普攻可接 => null,
        "空中普攻3段" => "空中普攻4段",
        "空中普攻4段" => 当前形态 == Sky ? "空中普攻1段" : null,
        "空中普攻2段" => "空中普攻3段",
        "空中普攻1段" => "空中普攻2段",
        "空中二技能" when 浮空高度 >= HighEnough => "空中普攻2段",
        _ when 当前形态 == Sky && (攻击状态 == "重岩普攻3段" || EndsInStance(浮空高度 <= HighEnough)) => "空中普攻1段",
        _ => null,
    };

    // The sky skill 2 counts as an end only once he is low enough to stand on his stone again.
    bool EndsInStance(bool low) => StanceEntries.Contains(攻击状态) || (攻击状态 == "空中二技能" && low);

    public override void 使用一技能()
    {
        if (!CanAct(一技能可接) || 一技能冷却计时 > 0) return;
        var (clip, cooldown) = 当前技能形态 switch
        {
            Neutral => ("一技能1段", 10),
            Rock => ("重岩一技能", 11),
            Sky => ("空中一技能", 11),
            _ => ("", 0),
        };
        if (clip == "") return;
        StartStage(clip);
        技能冷却("一技能", cooldown);
    }

    public override void 使用二技能()
    {
        if (!IsFree) return;
        if (CanAct(二技能可接) && 二技能冷却计时 <= 0 && 二技能2段可接计时 <= 0)
        {
            var (clip, cooldown) = 当前技能形态 switch
            {
                Neutral => ("二技能1段", 8),
                Rock => ("重岩二技能", 10),
                Sky => ("空中二技能", 11),
                _ => ("", 0),
            };
            if (clip == "") return;
            StartStage(clip);
            技能冷却("二技能", cooldown);
        }
        // The combination: pressed while the heavy grab holds, it turns the slam into a lift that skill 2 then breaks.
        else if (攻击状态 == "重岩一技能" && 组合技可接 && (二技能冷却计时 <= 0 || 二技能2段可接计时 > 0))
        {
            是否组合技 = true;
            技能冷却("二技能", 12);
        }
    }

    public override void 使用奥义()
    {
        if (!UltimateReady) return;
        时停(1.7f, 0);
        是否自动拾取5 = false;
        Backdrop("地图1");
        Director.镜头特写不限位(AheadOfBody(3, 4), 1000, 3.5f, 1, 20);
        StartUltimate();
    }
}
