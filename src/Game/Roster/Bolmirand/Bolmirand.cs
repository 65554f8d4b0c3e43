namespace ScrollArena.Game.Roster;

/// <summary>
/// A giant with a great blade who charges through blows. Skill 2 starts a dash under a block: a hit it absorbs becomes a guard
/// from which either attack key counters, and the attack key in the dash is a rush that grabs and slams. Skill 1 is three
/// flying slashes on timed windows, and the fourth normal stage strikes each of its four segments twice.
/// </summary>
public sealed partial class Bolmirand : Character
{
    public const string DashRun = "移动（冲锋）", Rush = "强化普攻", Guard = "二技能2段", Counter = "普攻防反", Combo = "一技能组合技";

    public const float DashSeconds = 2.5f, DashSpeedBonus = 2, FollowUpWindow = 3.5f, GuardCooldownCut = 3;

    /// <summary>What is left of the dash when the rush starts: it runs out on its own, sounding its end.</summary>
    public const float DashLeftByRush = 0.1f;

    const int EnergyBarIcon = 3;

    /// <summary>The block of the current dash has turned a hit into the guard.</summary>
    public bool 是否防御成功;

    public bool 是否奥义抓取命中, 是否普攻抓取命中, 冲刺是否加速;

    /// <summary>How many times the playing segment of the fourth stage has been struck again.</summary>
    public int 普攻循环次数;

    /// <summary>Further blows taken in the guard.</summary>
    public int 二技能格挡次数;

    public float 二技能冲刺计时;

    protected override void OnStart()
    {
        base.OnStart();
        ShowComingOnIcons();
        能量条图标更新();
    }

    public override void 切换上场()
    {
        能量条图标更新();
        ShowComingOnIcons();
    }

    void 能量条图标更新() => Hud.能量条图标更新(this, 角色控制方, 技能图标[EnergyBarIcon]);

    protected override void Step()
    {
        base.Step();
        if (二技能冲刺计时 > 0 && !是否时停)
        {
            二技能冲刺计时 -= Clock.Delta;
            if (二技能冲刺计时 <= 0)
            {
                (二技能冲刺计时, 当前能量) = (0, 0);
                if (冲刺是否加速)
                {
                    播放音效(15);
                    EndDash();
                }
            }
        }

        当前能量 = 二技能冲刺计时 / DashSeconds * 100;
        if (!IsFree && 二技能冲刺计时 > 0)
        {
            (二技能冲刺计时, 当前能量) = (0, 0);
            if (冲刺是否加速) EndDash();
        }

        一技能黄条值 = 一技能3段可接计时 > 0 ? 一技能3段可接计时 / FollowUpWindow : 一技能2段可接计时 > 0 ? 一技能2段可接计时 / FollowUpWindow : 0;
    }

    /// <summary>Takes the dash's speed back, once, and drops its block.</summary>
    void EndDash()
    {
        EndSpeedBonus();
        if (是否格挡) 格挡解除();
    }

    void EndSpeedBonus()
    {
        if (!冲刺是否加速) return;
        冲刺是否加速 = false;
        移动速度 -= DashSpeedBonus;
    }

    /// <summary>Cuts the dash short where a move takes its place.</summary>
    void StopDash()
    {
        if (!冲刺是否加速) return;
        二技能冲刺计时 = 0;
        EndSpeedBonus();
        格挡解除();
    }

    public override void 默认状态维护()
    {
        if (攻击状态 == "无" && IsFree && 特殊形态 == "暂无" && 攻击转阶段保护计时 <= 0)
            角色动画.Play(二技能冲刺计时 > 0 ? DashRun : HasInput ? "移动" : "待机");
    }

    public override void 霸体更新()
    {
        base.霸体更新();
        switch (当前动画名)
        {
            case "奥义" or Guard or Combo or "二技能1段": 霸体等级 = 3; break;
            case "一技能1段" or "一技能2段" or "一技能3段" or "普攻4段" or "普攻4段2" when !是否霸体: 霸体等级 = 1; break;
            case "普攻1段" or "普攻2段" or "普攻3段" when !是否霸体: 霸体等级 = 0; break;
            case "普攻4段3" or "普攻4段4" or "普攻5段" or Counter when 霸体等级 != 3: 霸体等级 = 2; break;
            case DashRun: 霸体等级 = 2; break;
        }
    }

    public override void 使用普攻()
    {
        if (!IsFree) return;
        if (攻击状态 == "无" && 二技能冲刺计时 > 0)
        {
            普攻可接 = false;
            StartStage(Rush);
            二技能冲刺计时 = DashLeftByRush;
            技能冷却("二技能", 10);
        }
        else if (攻击状态 == "无") StartStage("普攻1段");
        else if (普攻可接 && NextByWindow()) 普攻可接 = false;
        else if (攻击状态 == Guard && 组合技可接)
        {
            组合技可接 = false;
            StartStage(Counter);
            技能冷却("二技能", 10);
        }
    }

    /// <summary>The next stage that the open chain window leads to, if any. The fourth stage strikes each segment twice.</summary>
    bool NextByWindow()
    {
        switch (攻击状态)
        {
            case "普攻1段": StartStage("普攻2段"); return true;
            case "普攻2段": StartStage("普攻3段"); return true;
            case "普攻3段":
                StartStage("普攻4段");
                普攻循环次数 = 0;
                return true;
            case "普攻4段" or "普攻4段2" or "普攻4段3" or "普攻4段4":
                NextSegment();
                return true;
            case "一技能1段" or "一技能2段" or "一技能3段": StartStage("普攻3段"); return true;
            default: return false;
        }
    }

    void NextSegment()
    {
        bool again = 普攻循环次数++ == 0;
        switch (攻击状态)
        {
            case "普攻4段" when again: 攻击转阶段("普攻4段", "普攻4段", SegmentAgainFrom); break;
            case "普攻4段":
                Segment("普攻4段2");
                break;
            case "普攻4段2" when again: Segment("普攻4段2", keepCount: true); break;
            case "普攻4段2":
                Segment("普攻4段3");
                CloseUp(3.5f, 0.9f);
                break;
            case "普攻4段3" when again:
                Segment("普攻4段3", keepCount: true);
                CloseUp(3.5f, 0.9f);
                break;
            case "普攻4段3":
                Segment("普攻4段4");
                CloseUp(2.5f, 0.75f);
                break;
            case "普攻4段4" when again:
                Segment("普攻4段4", keepCount: true);
                CloseUp(2.5f, 0.75f);
                break;
            case "普攻4段4": 攻击转阶段("普攻5段", "普攻5段", 0, turn: false); break;
        }
    }

    /// <summary>Where the first segment starts when it strikes again: past its step in.</summary>
    public const int SegmentAgainFrom = 2;

    void Segment(string clip, bool keepCount = false)
    {
        攻击转阶段(clip, clip, 0, turn: false);
        if (!keepCount) 普攻循环次数 = 0;
    }

    void CloseUp(float up, float zoom) => Director.镜头特写(AheadOfBody(4, up), 30, 0.4f, zoom, 20);

    public override void 使用一技能()
    {
        if (!IsFree) return;
        bool open = 攻击状态 == "无" || 一技能可接;
        if (open && 一技能冷却计时 <= 0 && 一技能2段可接计时 <= 0 && 一技能3段可接计时 <= 0)
        {
            StartStage("一技能1段");
            技能冷却("一技能", 13.5f);
            一技能2段可接计时 = FollowUpWindow;
        }
        else if (open && 一技能2段可接计时 > 0)
        {
            技能冷却("一技能", 13.5f);
            (一技能2段可接计时, 一技能3段可接计时) = (0, FollowUpWindow);
            StartStage("一技能2段");
        }
        else if (open && 一技能3段可接计时 > 0)
        {
            技能冷却("一技能", 12);
            一技能3段可接计时 = 0;
            StartStage("一技能3段");
        }
        else
        {
            if (攻击状态 == Guard && 组合技可接 && (一技能冷却计时 <= 0 || 一技能2段可接计时 > 0 || 一技能3段可接计时 > 0))
            {
                组合技可接 = false;
                技能冷却("一技能", 12);
                一技能2段可接计时 = 一技能3段可接计时 = 0;
                StartStage(Combo);
            }

            return;
        }

        StopDash();
    }

    public override void 使用二技能()
    {
        if (!IsFree || !(攻击状态 == "无" || 二技能可接) || 二技能冷却计时 > 0) return;
        是否防御成功 = false;
        // Idle with the stick held, no clip starts: he runs on in the dash's own.
        if (!HasInput || 攻击状态 != "无") StartStage("二技能1段");
        技能冷却("二技能", 10);
        Askelmor加速();
        播放音效(9, 10);
        播放音效(26);
        播放音效(38);
        生成纯特效(Visuals, "冲刺炸气", Ground, "不跟随", Vector2.One, Facing);
    }

    /// <summary>Starts the dash: 2.5 s of block and speed.</summary>
    public void Askelmor加速()
    {
        技能冷却("二技能", 10);
        二技能冲刺计时 = DashSeconds;
        格挡(3, 3, 2);
        if (冲刺是否加速) return;
        冲刺是否加速 = true;
        移动速度 += DashSpeedBonus;
    }

    public override void 使用奥义()
    {
        if (当前奥义点数 < 4 || !IsFree || !(攻击状态 == "无" || 奥义可接) || 是否时停) return;
        StartUltimate();
        StopDash();
    }

    public override void 受击事件()
    {
        if (!IsFree) return;
        if (攻击状态 == Guard && 是否护盾)
        {
            播放音效(14);
            if (!组合技可接 || 二技能格挡次数 > 1) return;
            组合技可接 = false;
            攻击转阶段(Guard, Guard, GuardAgainFrom, turn: false);
            二技能格挡次数++;
        }
        else if (二技能冲刺计时 > 0 && !是否防御成功) Absorb();
        else if (攻击状态 == Counter) 播放音效(14);
    }

    /// <summary>Where the guard starts again when a further blow lands in it.</summary>
    public const int GuardAgainFrom = 2;

    /// <summary>The dash's block took the blow: it becomes the guard, and the dash ends.</summary>
    void Absorb()
    {
        播放音效(13);
        护盾(0.5f);
        格挡解除();
        是否防御成功 = true;
        攻击转阶段(Guard, Guard, 0, turn: false);
        二技能格挡次数 = 0;
        二技能冲刺计时 = 0;
        // Taken off as it stands, the cut could leave the cooldown below zero, where its countdown never ends and so never
        // clears the hit of the last skill 1: the next one would earn no point. It stops at zero, as the countdown does.
        一技能冷却计时 = Math.Max(0, 一技能冷却计时 - GuardCooldownCut);
        if (一技能冷却计时 <= 0) 一技能命中 = false;
        Hud.状态UI更新();
        当前能量 = 0;
        格挡解除();
        EndSpeedBonus();
    }

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case BolmirandBoxes.UltimateCaught: 是否奥义抓取命中 = true; break;
            case BolmirandBoxes.RushCaught: 是否普攻抓取命中 = true; break;
        }
    }
}
