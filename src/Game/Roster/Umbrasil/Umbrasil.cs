namespace ScrollArena.Game.Roster;

/// <summary>
/// A brawler who fights beside phantom clones of himself. Skill 1 sends a clone running ahead in three stages, each opening a
/// three-second window for the next; the clone that meets a foe strikes with that stage's finish. Skill 2 is a rush behind a
/// shadow orb that, with the key still down, runs on into a longer and stronger held form. The fourth blow of his chain is dealt
/// by clones, and a normal attack in any stage of skill 1 slides in after the clone. As the boss he spends two points to make a
/// grey, weaker double of himself that fights on his side by itself.
/// </summary>
public sealed partial class Umbrasil : Character
{
    /// <summary>How long each stage of skill 1 waits for the next.</summary>
    public const float StageWindow = 3;

    /// <summary>What the double costs, in ultimate points.</summary>
    public const int DoubleCost = 2;

    const int DoubleIcon = 3;

    /// <summary>The stage of the last press of skill 1, which its clone takes with it.</summary>
    public int 一技能段数;

    /// <summary>The held form of skill 2 may start: opened by the rush, closed when a new rush starts.</summary>
    public bool 二技能长按可接;

    public override void 切换上场() => ShowComingOnIcons();

    protected override void Step()
    {
        base.Step();
        一技能黄条值 = 一技能3段可接计时 > 0 ? 一技能3段可接计时 / StageWindow : 一技能2段可接计时 > 0 ? 一技能2段可接计时 / StageWindow : 0;
        if (!子技能一可接 && IsBoss && 当前奥义点数 >= DoubleCost)
        {
            子技能一可接 = true;
            Hud.子技能一启用(this, 角色控制方, 技能图标[DoubleIcon]);
        }

        if (子技能一可接 && IsBoss && 当前奥义点数 < DoubleCost)
        {
            子技能一可接 = false;
            Hud.子技能关闭(this, 角色控制方, 1);
        }
    }

    public override void 霸体更新()
    {
        base.霸体更新();
        if (霸体等级 <= 2 && 当前动画名 is "奥义" or "子技能") 霸体等级 = 3;
        if (是否霸体) return;
        if (当前动画名 is "一技能1段" or "二技能1段" or "二技能长按") 霸体等级 = 1;
        if (当前动画名 is "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段" or "普攻5段" or "一技能滑普攻") 霸体等级 = 0;
    }

    public override void 使用普攻()
    {
        if (!IsFree) return;
        string? next = 攻击状态 switch
        {
            "普攻4段" when 普攻可接 => "普攻5段",
            "普攻3段" when 普攻可接 => "普攻4段",
            "普攻2段" when 普攻可接 => "普攻3段",
            "普攻1段" when 普攻可接 => "普攻2段",
            "无" => "普攻1段",
            "一技能1段" or "一技能2段" or "一技能3段" when 普攻可接 => "一技能滑普攻",
            _ => null,
        };
        if (next is null) return;
        普攻可接 = false;
        StartStage(next);
    }

    // The three stages play one clip; only the state and the stage number tell them apart. The later stages do not wait for the cooldown.
    public override void 使用一技能()
    {
        if (!CanAct(一技能可接)) return;
        if (一技能冷却计时 <= 0 && 一技能2段可接计时 <= 0 && 一技能3段可接计时 <= 0)
        {
            一技能段数 = 1;
            StartStage("一技能1段");
            技能冷却("一技能", 13);
            一技能2段可接计时 = StageWindow;
        }
        else if (一技能2段可接计时 > 0)
        {
            一技能段数 = 2;
            技能冷却("一技能", 13);
            (一技能2段可接计时, 一技能3段可接计时) = (0, StageWindow);
            攻击转阶段("一技能2段", "一技能1段", 0);
        }
        else if (一技能3段可接计时 > 0)
        {
            一技能段数 = 3;
            技能冷却("一技能", 10);
            一技能3段可接计时 = 0;
            攻击转阶段("一技能3段", "一技能1段", 0);
        }
    }

    // Keys act while held, so the held form starts on the first step from the rush's opening on at which the key is down.
    public override void 使用二技能()
    {
        if (!IsFree) return;
        if (CanAct(二技能可接) && 二技能冷却计时 <= 0)
        {
            二技能长按可接 = false;
            技能冷却("二技能", 8);
            StartStage("二技能1段");
        }
        else if (攻击状态 == "二技能1段" && 二技能长按可接)
        {
            技能冷却("二技能", 10);
            StartStage("二技能长按", HeldFrom);
        }
    }

    public override void 使用子技能一()
    {
        if (!CanAct(奥义可接) || 当前奥义点数 < DoubleCost || !子技能一可接) return;
        StartStage("子技能");
        奥义点变动(-DoubleCost);
        落地();
    }

    // The slide's feeler touched a foe: the slide stops short and strikes at once.
    public override void 命中回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        if (回调效果 != UmbrasilBoxes.SlideContact) return;
        水平冲刺(0.2f, 20, 20);
        StartStage("一技能滑普攻", SlideStrikeFrom);
    }
}
