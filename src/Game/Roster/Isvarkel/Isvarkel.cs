namespace ScrollArena.Game.Roster;

/// <summary>
/// A swordsman who steps through space. His two skills run on energy and turn through three groups of elemental cuts: each
/// use moves him to another group for five seconds, in which its skills need no cooldown, and the third use brings him back to
/// the first. The fourth normal attack marks its foe and the fifth steps onto it; the ultimate, held, calls up a giant.
/// </summary>
public sealed partial class Isvarkel : Character
{
    public const float SkillCost = 25, GroupWindow = 5, ScrollEnergy = 30;

    const int BossEnergyBarIcon = 8, EnergyBarIcon = 7, UltimateIcon = 2;

    /// <summary>The skill-1 and skill-2 icons of each group, first to third.</summary>
    static readonly (int Skill1, int Skill2)[] GroupIcons = [(0, 1), (3, 6), (5, 4)];

    /// <summary>1 to 3: which clip each skill key plays.</summary>
    public int 当前技能组序号 { get; private set; } = 1;

    /// <summary>The chain has made its second move; the next goes back to the first group.</summary>
    public bool 是否再次切换技能组 { get; private set; }

    public bool 奥义抓取命中 { get; private set; }

    /// <summary>The ultimate key was still down, or pressed again, while the ultimate's window was open: the giant comes.</summary>
    public bool 是否长按奥义 { get; private set; }

    /// <summary>Whom the fourth normal attack struck, for the fifth to step onto.</summary>
    public Character? 普攻标记目标 { get; private set; }

    float Regeneration => IsBoss ? 5 : 2.8f;

    bool CanPay => 当前能量 >= SkillCost;

    protected override void OnStart()
    {
        // The gauge is set before the icons are shown; the boss is quicker to substitute.
        总能量 = 当前能量 = IsBoss ? 100 : 75;
        if (IsBoss) 替身冷却 -= 2.5f;
        base.OnStart();
    }

    public override void 切换上场()
    {
        ShowComingOnIcons();
        Hud.能量条图标更新(this, 角色控制方, 技能图标[IsBoss ? BossEnergyBarIcon : EnergyBarIcon]);
    }

    public override void 霸体更新()
    {
        base.霸体更新();
        if (是否护盾 && (攻击状态 == "无" || !IsFree)) 护盾解除();
        if (霸体等级 <= 2 && 当前动画名 == "奥义") 霸体等级 = 3;
        if (是否霸体) return;
        if (当前动画名 is "二技能1段" or "二技能2段" or "二技能3段" or "一技能1段" or "一技能2段" or "一技能3段") 霸体等级 = 1;
        else if (当前动画名 is "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段") 霸体等级 = 0;
    }

    public override void 冷却重置()
    {
        base.冷却重置();
        当前能量 = 总能量 - 1;
    }

    public override void 使用普攻()
    {
        if (!IsFree) return;
        switch (攻击状态)
        {
            case "无": StartStage("普攻1段"); break;
            case "普攻1段" when 普攻可接: StartStage("普攻2段"); break;
            case "普攻2段" when 普攻可接: StartStage("普攻3段", turn: false); break;
            case "普攻3段" when 普攻可接: StartStage("普攻4段", turn: false); break;
            case "普攻4段" when 普攻可接: StartStage("普攻5段", turn: false); break;
            case "普攻5段" when 普攻可接 && IsBoss: StartStage("普攻5段", turn: false); break;
            case "二技能2段" when 普攻可接:
                普攻可接 = false;
                StartStage("二技能2段", TwinBladeFinish);
                落地();
                定时消失(0.1f);
                break;
        }
    }

    public override void 使用一技能()
    {
        if (!IsFree || !(攻击状态 == "无" || 一技能可接) || !CanPay) return;
        if (当前技能组序号 == 3 && 一技能2段可接计时 > 0) UseSkill(1, "一技能3段");
        else if (当前技能组序号 == 2 && 一技能2段可接计时 > 0) UseSkill(1, "一技能2段");
        else if (当前技能组序号 == 1 && 一技能冷却计时 <= 0) UseSkill(1, "一技能1段");
    }

    public override void 使用二技能()
    {
        if (!IsFree || !(攻击状态 == "无" || 二技能可接) || !CanPay) return;
        if (当前技能组序号 == 2 && 二技能2段可接计时 > 0) UseSkill(2, "二技能3段");
        else if (当前技能组序号 == 3 && 二技能2段可接计时 > 0) UseSkill(2, "二技能2段");
        else if (当前技能组序号 == 1 && 二技能冷却计时 <= 0) UseSkill(2, "二技能1段");
    }

    public override void 使用秘卷()
    {
        if (绑定秘卷 != "复")
        {
            base.使用秘卷();
            return;
        }

        if (!ScrollReady) return;
        当前能量 += ScrollEnergy;
        base.使用秘卷();
        秘卷冷却计时 = 30;
        Hud.状态UI更新();
    }

    public override void 使用奥义()
    {
        base.使用奥义();
        if (攻击状态 != "奥义" || !组合技可接) return;
        组合技可接 = false;
        是否长按奥义 = true;
    }

    public override void 命中回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        当前能量 += 回调效果 switch
        {
            "一技能命中1" => 4,
            "一技能命中2" or "二技能命中1" or "二技能命中3" => 1,
            "一技能命中3" => 0.8f,
            "二技能命中2" => 1.5f,
            _ => 0,
        };
        if (回调效果 == "Isvarkel普攻标记") 普攻标记目标 = 命中目标;
    }

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        if (回调效果 == "奥义抓取命中检测") 奥义抓取命中 = true;
        if (回调效果 == "彩蛋检测" && 命中目标.底座位置.Name == "Yorbastel" + Template.CloneSuffix) Hud.字幕显示(RecognitionLine, 2);
    }

    /// <summary>Moves the skill groups on after a skill of <paramref name="技能类型"/> (1 or 2) was used in group <paramref name="当前序号"/>.</summary>
    public void 切换技能组(int 技能类型, int 当前序号)
    {
        当前能量 -= SkillCost;
        技能冷却("一技能", 0.2f);
        技能冷却("二技能", 0.2f);
        switch (当前序号)
        {
            case 1: EnterGroup(技能类型 == 1 ? 2 : 3); break;
            case 2 or 3 when 是否再次切换技能组: LeaveGroups(); break;
            case 2 or 3:
                EnterGroup(当前序号 == 2 ? 3 : 2);
                是否再次切换技能组 = true;
                break;
        }
    }

    protected override void Step()
    {
        base.Step();
        一技能黄条值 = 一技能2段可接计时 > 0 ? 一技能2段可接计时 / GroupWindow : 0;
        二技能黄条值 = 二技能2段可接计时 > 0 ? 二技能2段可接计时 / GroupWindow : 0;
        if (当前能量 < 总能量)
        {
            当前能量 += Regeneration * Clock.Delta;
            Hud.状态UI更新();
        }

        一技能禁用 = 二技能禁用 = !CanPay;
        if (一技能2段可接计时 <= 0 && 二技能2段可接计时 <= 0 && 当前技能组序号 != 1) LeaveGroups();
    }

    void UseSkill(int kind, string clip)
    {
        切换技能组(kind, 当前技能组序号);
        if (kind == 2) 落地();
        StartStage(clip);
    }

    void EnterGroup(int group)
    {
        当前技能组序号 = group;
        一技能2段可接计时 = 二技能2段可接计时 = GroupWindow;
        ShowSkillIcons(GroupIcons[group - 1].Skill1, GroupIcons[group - 1].Skill2, UltimateIcon);
    }

    void LeaveGroups()
    {
        (当前技能组序号, 是否再次切换技能组) = (1, false);
        一技能2段可接计时 = 二技能2段可接计时 = 0;
        ShowSkillIcons();
    }
}
