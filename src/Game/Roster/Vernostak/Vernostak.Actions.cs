namespace ScrollArena.Game.Roster;

// What his buttons do: the chain and its slides, the thrust, the three skill-2 stages and the grab between them.
public sealed partial class Vernostak
{
    /// <summary>Where a replayed third stage starts again: its leap.</summary>
    public const int ReplayFrame = 18;

    /// <summary>Where the boss's chain enters the dash cut.</summary>
    public const int BossDashFrame = 3;

    public override void 使用普攻()
    {
        if (!IsFree) return;
        switch (攻击状态)
        {
            case "普攻4段" when 普攻可接: Open("普攻5段"); break;
            case "普攻3段" when 普攻可接 && IsBoss: BossChain(); break;
            case "普攻3段" when 普攻可接: Open("普攻4段", reverse: true); break;
            case "普攻2段" when 普攻可接: Open("普攻3段"); break;
            case "普攻1段" when 普攻可接: Open("普攻2段"); break;
            case "无": Open("普攻1段"); break;
            case "一技能" when 普攻可接: Open("一技能滑普攻"); break;
            case "二技能2段" when 普攻可接: Open("二技能滑普攻"); break;
        }
    }

    // The boss's third hit goes on into the skill-2 stages, one per pass of the chain, each within the window the one before opened.
    void BossChain()
    {
        普攻可接 = false;
        if (普攻4段3可接计时 > 0)
        {
            普攻4段3可接计时 = 0;
            自身翻转();
            ThirdStage(refresh: false);
        }
        else if (普攻4段2可接计时 > 0)
        {
            (普攻4段2可接计时, 普攻4段3可接计时) = (0, BossWindow);
            自身翻转();
            StartStage("二技能2段");
        }
        else
        {
            普攻4段2可接计时 = BossWindow;
            自身翻转();
            StartStage("二技能1段", BossDashFrame);
            变速启动(移动速度 * 1.1f);
            定时无敌(0.55f);
        }
    }

    // Every stage turns to the stick as it starts; the fourth, like the boss chain, first turns him round, so that with the stick
    // let go it strikes behind him.
    void Open(string stage, bool reverse = false)
    {
        普攻可接 = false;
        if (reverse) 自身翻转();
        StartStage(stage);
    }

    public override void 使用一技能()
    {
        if (!IsFree) return;
        if ((攻击状态 == "无" || 一技能可接) && 一技能冷却计时 <= 0)
        {
            StartStage("一技能");
            技能冷却("一技能", 12);
        }
        else if (一技能冷却计时 > 0 || !组合技可接) return;
        else if (攻击状态 == "二技能1段")
        {
            CloseStages();
            Combination(10);
        }
        else if (攻击状态 == "二技能2段")
        {
            二技能3段可接计时 = 0;
            Combination(11);
            ShowSkillIcons(Skill1Icon, Skill2Icon, UltimateIcon);
        }
        else if (攻击状态 == "二技能3段")
        {
            落地();
            Combination(12);
            ShowSkillIcons(Skill1Icon, Skill2Icon, UltimateIcon);
        }
    }

    // The grab out of a move: both skills go on the same cooldown. Each move closes the stage windows it leaves behind itself: the
    // third stage none, the second its own, skill 1 and the first stage both; so a boss keeps the window his own grab opened.
    void Combination(float cooldown)
    {
        技能冷却("一技能", cooldown);
        技能冷却("二技能", cooldown);
        StartStage("组合技");
    }

    void CloseStages() => 二技能2段可接计时 = 二技能3段可接计时 = 0;

    bool StageRunning => 二技能2段可接计时 > 0 || 二技能3段可接计时 > 0;

    public override void 使用二技能()
    {
        if (!IsFree) return;
        bool free = 攻击状态 == "无" || 二技能可接;
        if (IsBoss)
        {
            if (free && 二技能2段可接计时 > 0)
            {
                二技能2段可接计时 = 0;
                StartStage("组合技");
                技能冷却("二技能", 12);
            }
            else if (free && 二技能冷却计时 <= 0)
            {
                二技能2段可接计时 = StageWindow;
                StartStage("组合技");
                技能冷却("二技能", 14);
            }

            return;
        }

        if (free && 二技能冷却计时 <= 0 && !StageRunning)
        {
            StartStage("二技能1段");
            技能冷却("二技能", 10);
            二技能2段可接计时 = StageWindow;
            StageIcon(SecondStageIcon);
            二技能2段图标是否改变 = true;
        }
        else if (攻击状态 == "一技能" && 组合技可接 && (二技能冷却计时 <= 0 || StageRunning))
        {
            float cooldown = StageRunning ? 12 : 10;
            CloseStages();
            Combination(cooldown);
        }
        else if (free && 二技能2段可接计时 > 0 && 二技能3段可接计时 <= 0)
        {
            技能冷却("二技能", 10);
            (二技能2段可接计时, 二技能3段可接计时) = (0, StageWindow);
            StartStage("二技能2段");
            StageIcon(ThirdStageIcon);
        }
        else if (free && 二技能3段可接计时 > 0)
        {
            技能冷却("二技能", 10);
            二技能3段可接计时 = 0;
            ThirdStage(refresh: true);
        }
        else if (攻击状态 == "二技能3段" && 二技能3段长按可接)
        {
            二技能3段长按可接 = false;
            StartStage("二技能3段", ReplayFrame);
            定时消失(0.3f);
            StageIcon(Skill2Icon);
        }
    }

    // A third stage that starts afresh clears the replay left by the one before, so that the same press cannot replay it at once.
    void ThirdStage(bool refresh)
    {
        二技能3段长按可接 = false;
        StartStage("二技能3段");
        if (refresh) StageIcon(Skill2Icon);
    }
}
