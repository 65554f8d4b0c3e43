namespace ScrollArena.Game.Roster;

/// <summary>
/// A brawler of the five elements who lives on an energy bank of 0 to 100. His earth guard fills it: a hit in its first moment
/// is a perfect counter, one after it a block with its own follow-ups. His strong punch fills it too. A three-second element
/// mode spends it on fire, wind and thunder, and wind that runs into his own burning pit becomes a fire storm. The ultimate
/// turns what is left into damage and empties the bank.
/// </summary>
public sealed partial class Wistrabel : Character
{
    public const int BankCap = 100, CastCost = 20, OpenGain = 40, CounterGain = 60, BlockGain = 20, StrongPunchGain = 20, EnergyPerLevel = 20;
    public const float ModeSeconds = 3, BlockWindow = 1.5f, StrongNormalSeconds = 1.5f, MisfireSeconds = 0.25f;

    /// <summary>Where the guard goes on when the stick steps out of it.</summary>
    public const int GuardStepOut = 32;

    // Indices into 技能图标.
    const int Skill1Icon = 0, Skill2Icon = 1, UltimateIcon = 2, FireIcon = 4, WindIcon = 5, ThunderIcon = 6, EnergyIcon = 7;

    /// <summary>The strong punch under way has already paid its energy.</summary>
    public bool 强化普攻命中;

    /// <summary>The element mode is open.</summary>
    public bool 二技能启动;

    /// <summary>The bank in twenties, taken as the ultimate starts: it raises the damage of its two blows.</summary>
    public int 奥义强化等级;

    /// <summary>What is left of the element mode.</summary>
    public float 二技能持续计时;

    /// <summary>After a skill-2 clip the attack key starts the chain at its third stage while this runs.</summary>
    public float Erstavon普攻强化计时;

    /// <summary>After the mode was opened on the move, so that the key still held does not throw the fire at once.</summary>
    public float 二技能防误触计时;

    // Coming on, he shows the buttons of what he is doing: the swap hid both sub-skill buttons, and the mode may still run with
    // its fire unspent.
    public override void 切换上场()
    {
        ShowSkillIcons(Skill1Icon, 二技能启动 && 二技能2段可接计时 > 0 ? FireIcon : Skill2Icon, UltimateIcon);
        Hud.能量条图标更新(this, 角色控制方, 技能图标[EnergyIcon]);
        if (!二技能启动) return;
        if (子技能一可接 && 子技能二可接) Hud.子技能启用(this, 角色控制方, 技能图标[WindIcon], 技能图标[ThunderIcon]);
        else if (子技能一可接) Hud.子技能一启用(this, 角色控制方, 技能图标[WindIcon]);
        else if (子技能二可接) Hud.子技能二启用(this, 角色控制方, 技能图标[ThunderIcon]);
    }

    public void Erstavon充能(int 数量)
    {
        当前能量 = Math.Min(当前能量 + 数量, BankCap);
        Hud.状态UI更新();
    }

    /// <summary>Spends energy; a bank spent to nothing closes the element mode the way its running out does.</summary>
    public void Erstavon耗能(int 数量)
    {
        当前能量 = Math.Max(当前能量 - 数量, 0);
        Hud.状态UI更新();
        if (当前能量 <= 0) CloseElementMode();
    }

    void OpenElementMode()
    {
        Erstavon充能(OpenGain);
        (二技能持续计时, 二技能2段可接计时, 二技能启动) = (ModeSeconds, ModeSeconds, true);
        子技能一可接 = 子技能二可接 = true;
        Hud.技能图标更新(this, 角色控制方, null, 技能图标[FireIcon], null);
        Hud.子技能启用(this, 角色控制方, 技能图标[WindIcon], 技能图标[ThunderIcon]);
    }

    // Whether the time ran out or the bank did, the fire's picture goes back to skill 2 and wind and thunder are gone with it.
    void CloseElementMode()
    {
        (二技能启动, 二技能持续计时, 二技能2段可接计时) = (false, 0, 0);
        Hud.技能图标更新(this, 角色控制方, null, 技能图标[Skill2Icon], null);
        Hud.子技能关闭(this, 角色控制方, 3);
        子技能一可接 = 子技能二可接 = false;
    }

    protected override void Step()
    {
        base.Step();
        float dt = Clock.Delta;
        if (二技能持续计时 > 0)
        {
            if (!是否时停) 二技能持续计时 -= dt;
            二技能黄条值 = 二技能持续计时 / ModeSeconds;
            if (二技能持续计时 <= 0) CloseElementMode();
        }
        else 二技能黄条值 = 0;

        if (二技能防误触计时 > 0) 二技能防误触计时 -= dt;
        一技能黄条值 = 一技能2段可接计时 > 0 ? 一技能2段可接计时 / BlockWindow : 0;
        if (Erstavon普攻强化计时 > 0)
        {
            Erstavon普攻强化计时 -= dt;
            普攻黄条值 = Erstavon普攻强化计时 / StrongNormalSeconds;
        }
        else 普攻黄条值 = 0;

        if (攻击状态 == "一技能1段" && 组合技可接 && HasInput) StepOutOfGuard();
    }

    void StepOutOfGuard()
    {
        组合技可接 = false;
        攻击转阶段("一技能1段", "一技能1段", GuardStepOut);
        普攻可接 = true;
        Dust("一技能残影土");
    }

    public override void 霸体更新()
    {
        base.霸体更新();
        if (霸体等级 <= 2 && 当前动画名 == "奥义") 霸体等级 = 3;
        if (!是否霸体)
        {
            if (当前动画名 is "二技能1段" or "二技能火" or "二技能雷" or "二技能风" or "强化普攻") 霸体等级 = 1;
            else if (霸体等级 > 0 && 当前动画名 is "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段" or "普攻5段") 霸体等级 = 0;
        }

        if (是否护盾) return;
        if (当前动画名 is "一技能1段" or "一技能2段" or "一技能格挡") 霸体等级 = 1;
        else if (当前动画名 == "一技能3段" && 霸体等级 != 2) 霸体等级 = 1;
    }

    // A hit in the guard's first phase, while its near-total shield holds, is the perfect counter; a later one the block.
    public override void 受击事件()
    {
        if (!IsFree) return;
        if (攻击状态 == "一技能1段" && 霸体等级 == 3) PerfectCounter();
        else if (攻击状态 == "一技能1段") Block();
        if (攻击状态 != "一技能格挡") return;
        播放音效(20);
        Dust("一技能格挡");
    }

    void PerfectCounter()
    {
        RadialBlur.Instance.波动(0.8f, 50);
        Director.镜头特写(AheadOfBody(0, 1), 25, 1, 0.9f, 25);
        Dust("一技能残影土");
        攻击转阶段("一技能3段", "一技能3段", 0);
        Director.屏幕抖动("定格", 1);
        Director.屏幕抖动("上下", 2);
        Erstavon充能(CounterGain);
    }

    void Block()
    {
        RadialBlur.Instance.波动(0.3f, 30);
        护盾(0.5f);
        播放音效(20);
        一技能2段可接计时 = BlockWindow;
        攻击转阶段("一技能格挡", "一技能格挡", 0);
        Erstavon充能(BlockGain);
        Dust("一技能格挡");
    }

    public override void 命中回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        if (回调效果 != WistrabelBoxes.StrongPunchLanded || 强化普攻命中) return;
        强化普攻命中 = true;
        Erstavon充能(StrongPunchGain);
        RadialBlur.Instance.径向模糊(3, 0.4f);
    }

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        if (回调效果 == "彩蛋检测" && 命中目标.Node.Parent?.Name == "Lumbrec" + Template.CloneSuffix) Hud.字幕显示(LumbrecLine, 2);
    }
}
