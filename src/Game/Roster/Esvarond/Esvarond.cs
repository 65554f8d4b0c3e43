namespace ScrollArena.Game.Roster;

/// <summary>
/// A swordsman who pays for both skills with energy. His last move leaves him in a stance, which picks the cut of skill 1; skill 2
/// parries, perfectly in its first instants. As a boss he can counter out of a combo, and has a second phase.
/// </summary>
public sealed partial class Esvarond : Character
{
    const float SkillCost = 25, EscapeCost = 50, LineSeconds = 2;
    const int SecondPhaseHealth = 5000, LastGaspHealth = 100, ExecutionHealth = 5000;
    const int ParryIcon = 5, UltimateIcon = 6, EnergyBarIcon = 7;

    /// <summary>Where "一技能一心斩" begins when it is not the perfect one.</summary>
    internal const int PlainDrawFrame = 8;

    EsvarondLook look = null!;
    Stance 当前一技能图标形态;

    /// <summary>While it runs, the stick chooses the stance.</summary>
    float Esvarond普攻切换一技能形态检测时间;

    bool 完美一心斩可接, 是否完美一心斩, 已弹出低血量字幕;

    /// <summary>Whom the aerial attack hit, for the fifth attack to drop on.</summary>
    Character? Esvarond普攻标记目标;

    /// <summary>Whom the delayed cuts, or the ultimate's ink, will fall on.</summary>
    Character? Esvarond剑气标记目标;

    public enum Stance { 十字斩, 一字斩, 突刺斩, 空中斩, 一心斩, 防反 }

    public Stance Esvarond一技能形态 { get; private set; }

    public bool 是否二阶段 { get; private set; }

    bool IsAirborne => 浮空高度 >= 0.5f;

    bool IsParrying => 攻击状态 is "二技能持续防反" or "普通防反受击" or "完美防反";

    /// <summary>His list starts with each stance's skill 1; the counter stance shows the aerial cut's.</summary>
    public override (Sprite 一技能, Sprite 二技能, Sprite 奥义) ComingOnIcons =>
        IconsAt((int)(Esvarond一技能形态 == Stance.防反 ? Stance.空中斩 : Esvarond一技能形态), ParryIcon, UltimateIcon);

    public override void 切换上场()
    {
        Hud.能量条图标更新(this, 角色控制方, 技能图标[EnergyBarIcon]);
        ShowStance();
    }

    public override void 霸体更新()
    {
        base.霸体更新();
        ArmourByClip(当前动画名 switch
        {
            "奥义" => 3,
            "一技能一字斩" or "一技能十字斩" or "一技能突刺斩" or "一技能空中斩" or "一技能一心斩" or "二技能2段" => 1,
            "普通防反" or "普通防反受击" or "完美防反" or "一强化普攻2" or "二强化普攻" => 1,
            _ => PlaysNormalAttack ? 0 : null,
        });
    }

    public override void 冷却重置()
    {
        base.冷却重置();
        (一技能命中, 二技能命中, 当前能量) = (false, false, 总能量 - 1);
    }

    public override void 使用普攻()
    {
        if (!CanAct(普攻可接)) return;
        switch (攻击状态)
        {
            case "无": Enter("普攻1段", Stance.一字斩); break;
            case "普攻1段": Enter("普攻2段", Stance.一字斩); break;
            case "普攻2段" or "一技能突刺斩": Enter("普攻3段", Stance.突刺斩); break;
            case "普攻3段" or "一强化普攻": StartStage("普攻4段"); break;
            case "普攻4段" or "二强化普攻" or "普通防反": Enter("空中普攻", Stance.空中斩); break;
            case "空中普攻": Enter("普攻5段", Stance.空中斩); break;
            case "一技能十字斩" or "一技能一字斩" or "二技能2段": Enter("一强化普攻", Stance.十字斩); break;
            case "一技能一心斩" or "一技能空中斩": Enter("一强化普攻2", Stance.十字斩); break;
            default: RiseFromParry(); break;
        }
    }

    public override void 使用一技能()
    {
        if (一技能冷却计时 > 0) return;
        if (CanAct(一技能可接) && 当前能量 >= SkillCost) CutByStance();
        else if (IsBoss && 受击状态 is not ("无" or "抓取" or "死亡") && 当前能量 >= 100 && !是否时停) CounterOutOfCombo();
    }

    public override void 使用二技能()
    {
        if (!CanAct(二技能可接) || 二技能冷却计时 > 0 || 当前能量 < SkillCost || 是否时停) return;
        if (!IsAirborne)
        {
            霸体等级 = 3;
            技能冷却("二技能", 0.2f);
            Enter("二技能1段", Stance.一心斩);
            当前能量 -= IsBoss ? 10 : SkillCost;
        }
        else if (二技能可接 && Esvarond一技能形态 == Stance.空中斩)
        {
            格挡(0.6f, 3, 2);
            技能冷却("二技能", 0.6f);
            Enter("二技能2段", Stance.十字斩);
            当前能量 -= SkillCost;
        }
    }

    // He has no cooldowns worth cutting, so "复" gives him energy instead.
    public override void 使用秘卷()
    {
        if (秘卷冷却计时 > 0 || 是否时停) return;
        if (CanAct(秘卷通灵可接)) Esvarond一技能形态 = Stance.十字斩;
        if (绑定秘卷 != "复") base.使用秘卷();
        else if (StartsCasting("秘卷")) (秘卷冷却计时, 当前能量) = (30, 当前能量 + 50);
    }

    public override void 使用通灵()
    {
        if (通灵冷却计时 > 0 || 是否时停 || !CanAct(秘卷通灵可接)) return;
        Esvarond一技能形态 = Stance.十字斩;
        base.使用通灵();
    }

    public override void 使用替身()
    {
        if (IsFree) return;
        base.使用替身();
        if (IsFree) Esvarond一技能形态 = Stance.十字斩;
    }

    public override void 受击事件()
    {
        if (!IsFree) return;
        switch (攻击状态)
        {
            case "二技能1段": ParryPerfectly(); break;
            case "二技能持续防反" when 是否格挡: Recoil(); break;
            case "普通防反受击" when 是否格挡: Deflect(energy: 2); Show("普通防反炸气", Ground); break;
            case "普通防反" or "完美防反" when 是否格挡: Deflect(energy: 2); break;
        }
    }

    public override void 命中回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case "一技能十字斩命中" or "普攻回调": 当前能量 += 2; break;
            case "一字斩回调": 当前能量 += 6; break;
            case "Esvarond普攻标记": Esvarond普攻标记目标 = 命中目标; break;
            case "Esvarond空中斩回调": Esvarond剑气标记目标 = 命中目标; break;
            case "Esvarond奥义标记":
                Esvarond剑气标记目标 = 命中目标;
                if (命中目标.当前血量 <= ExecutionHealth) Say("这一笔，是你的落款。");
                break;
        }
    }

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        if (回调效果 == "Esvarond一心斩抓取回调") (Esvarond剑气标记目标, 当前能量) = (命中目标, 当前能量 + 2);
    }

    /// <summary>The one of three values that fits what he is now.</summary>
    internal float ByPhase(float plain, float boss, float secondPhase) => !IsBoss ? plain : 是否二阶段 ? secondPhase : boss;

    protected override void OnStart()
    {
        当前能量 = 总能量 = 100;
        base.OnStart();
    }

    protected override void Step()
    {
        base.Step();
        if (Esvarond一技能形态 != 当前一技能图标形态) ShowStance();
        if (当前能量 < 100 && !是否时停) 当前能量 += Clock.Delta * ByPhase(2.5f, 3, 4);
        一技能禁用 = 二技能禁用 = 当前能量 < SkillCost;
        if (Esvarond普攻切换一技能形态检测时间 > 0)
            Esvarond一技能形态 = 输入方向.Y switch { > 0 => Stance.十字斩, < 0 => Stance.一字斩, 0 => Stance.突刺斩, _ => Esvarond一技能形态 };
        Countdown.Ends(ref Esvarond普攻切换一技能形态检测时间, Clock.Delta);
        if (IsBoss) WatchHealth();
    }

    static void Say(string line) => Hud.字幕显示(line, LineSeconds);

    void ShowStance()
    {
        当前一技能图标形态 = Esvarond一技能形态;
        ShowComingOnIcons();
    }

    void WatchHealth()
    {
        if (当前血量 <= SecondPhaseHealth && !是否二阶段)
        {
            Say("墨已研开。接下来，不再留白。");
            播放音效(69);
            (是否二阶段, 当前能量) = (true, 当前能量 + 50);
        }

        // The line stays up for as long as he hangs on, but is not renewed once he has fallen.
        if (当前血量 <= LastGaspHealth && !已弹出低血量字幕)
        {
            已弹出低血量字幕 = true;
            Say("墨尽了……剑还在。");
        }
        else if (当前血量 >= 10)
        {
            已弹出低血量字幕 = false;
        }
    }

    void Enter(string stage, Stance stance, int frame = 0)
    {
        StartStage(stage, frame);
        Esvarond一技能形态 = stance;
    }

    void Cut(string stage, float cooldown, Stance after, int frame = 0, float cost = SkillCost)
    {
        技能冷却("一技能", cooldown);
        Enter(stage, after, frame);
        当前能量 -= cost;
    }

    void CutByStance()
    {
        switch (Esvarond一技能形态)
        {
            case Stance.十字斩 when !IsAirborne: Cut("一技能十字斩", 1, Stance.十字斩); break;
            case Stance.一字斩: Cut("一技能一字斩", 0.5f, Stance.一字斩); break;
            case Stance.突刺斩 when !IsAirborne: Cut("一技能突刺斩", 0.8f, Stance.突刺斩); break;
            case Stance.空中斩 when 一技能可接 && IsAirborne: Cut("一技能空中斩", 1, Stance.突刺斩); break;
            case Stance.一心斩 when 一技能可接:
                (霸体等级, 是否完美一心斩) = (1, false);
                Cut("一技能一心斩", 1, Stance.一字斩, PlainDrawFrame);
                break;
            case Stance.防反 when 一技能可接 && 完美一心斩可接:
                Cut("一技能一心斩", 1, Stance.一字斩);
                GuardCounter();
                (完美一心斩可接, 是否完美一心斩) = (false, true);
                break;
            case Stance.防反 when 一技能可接:
                Cut("普通防反", 0.5f, Stance.空中斩);
                GuardCounter();
                break;
        }
    }

    void GuardCounter() => 格挡(1.5f, 5, 2);

    void CounterOutOfCombo()
    {
        Say(是否二阶段 ? "一字，足矣。" : "你斩中的，不过是一道残墨。");
        播放音效(是否二阶段 ? 49 : 76);
        替身();
        if (是否二阶段) Cut("一技能一字斩", 0.5f, Stance.一字斩, cost: EscapeCost);
        else Cut("普通防反", 0.5f, Stance.空中斩, cost: EscapeCost);
        完美一心斩可接 &= !是否二阶段;
        自身卡肉(0.3f);
        GuardCounter();
    }

    // The computer holds the attack key all the time, which must not throw away a counter that it has earned.
    void RiseFromParry()
    {
        if (!IsParrying || (IsComputer && (是否二阶段 || 攻击状态 != "二技能持续防反"))) return;
        (完美一心斩可接, 霸体等级) = (false, 1);
        Enter("二强化普攻", Stance.空中斩);
    }

    void ParryPerfectly()
    {
        定时无敌(0.5f);
        Enter("完美防反", Stance.防反);
        格挡(2.1f, 10, 2);
        完美一心斩可接 = true;
        if (IsBoss) Say("你的剑路，我已临摹千遍。");
        Show("完美防反炸气", Ground);
        Deflect(energy: IsBoss ? 50 : 25);
        Hud.状态UI更新();
    }

    // The slide comes after the stage, whose start would stop it.
    void Recoil()
    {
        格挡(1, 10, 2);
        Enter("普通防反受击", Stance.防反);
        水平冲刺(0.5f, -8, 5);
        完美一心斩可接 = IsBoss;
        Deflect(energy: IsBoss ? 10 : 5);
        Show("普通防反炸气", Ground);
    }

    void Deflect(float energy)
    {
        当前能量 += energy;
        播放音效(59, 60);
        Show("格挡反馈", Ground);
    }
}
