namespace ScrollArena.Game.Roster;

/// <summary>
/// A swordsman who fights with thunder in one form and with black flame in the other, and keeps a pair of skill cooldowns for
/// each: the pair of the form he is not in runs down meanwhile. The ultimate key switches the form, or, right after a skill,
/// fires a follow-up that costs a point or two, switches the form and opens three seconds of enhanced skills. His true
/// ultimate sits on the first sub-skill button, shown while he holds four points.
/// </summary>
public sealed partial class Wirvalden : Character
{
    const string Flame = "炎刀", Plain = "暂无";
    const float EnhancedSeconds = 3, WalkSwitchSeconds = 0.2f, SkillCooldown = 20, AirSkillCooldown = 16;

    // Indices into 技能图标.
    const int Skill1Icon = 0, Skill2Icon = 1, UltimateIcon = 2, TrueUltimateIcon = 3, EnhancedSkill1Icon = 4, EnhancedSkill2Icon = 5;
    const int FlameSkill1Icon = 6, FlameSkill2Icon = 7, FlameEnhancedSkill1Icon = 8, FlameEnhancedSkill2Icon = 9;
    const int CutIcon = 10, FinaleIcon = 11, FlameCutIcon = 12, FlameFinaleIcon = 13, EnergyBarIcon = 14, FlameEnergyBarIcon = 15;

    /// <summary>The enhanced skills that a follow-up's switch of form opens, for three seconds.</summary>
    public float 切刀技能强化计时;

    /// <summary>While it runs, a switch made on the move keeps the switching walk.</summary>
    public float 移动切刀保护计时;

    /// <summary>The cooldowns of the form he is not in, which run down meanwhile.</summary>
    public float 后台一技能冷却计时, 后台二技能冷却计时;

    /// <summary>A grab of a follow-up or of the enhanced first skill has caught a foe.</summary>
    public bool 切刀技抓取是否命中;

    public bool 奥义是否开启, 是否强化技能图标, 是否切刀技图标, 是否小奥义图标;

    /// <summary>How often the flame form's enhanced first skill has been played again.</summary>
    public int 小奥义循环次数;

    bool InFlame => 特殊形态 == Flame;

    bool Enhanced => 切刀技能强化计时 > 0;

    protected override void OnStart()
    {
        base.OnStart();
        当前能量 = 总能量;
        奥义解锁点数 = 0;
    }

    /// <summary>Shows the icons of the form he comes on in, and of the enhanced window if it is still open.</summary>
    public override void 切换上场()
    {
        Hud.能量条图标更新(this, 角色控制方, 技能图标[InFlame ? FlameEnergyBarIcon : EnergyBarIcon]);
        ShowFormIcons(Enhanced && 是否强化技能图标);
    }

    void ShowFormIcons(bool enhanced) => ShowSkillIcons(
        InFlame ? enhanced ? FlameEnhancedSkill1Icon : FlameSkill1Icon : enhanced ? EnhancedSkill1Icon : Skill1Icon,
        InFlame ? enhanced ? FlameEnhancedSkill2Icon : FlameSkill2Icon : enhanced ? EnhancedSkill2Icon : Skill2Icon,
        UltimateIcon);

    void ShowUltimateIcon(int icon) => Hud.技能图标更新(this, 角色控制方, null, null, 技能图标[icon]);

    protected override void Step()
    {
        base.Step();
        float dt = Clock.Delta;
        Countdown.Ends(ref 移动切刀保护计时, dt);
        if (Enhanced && !Countdown.Ends(ref 切刀技能强化计时, dt)) 一技能黄条值 = 二技能黄条值 = 切刀技能强化计时 / EnhancedSeconds;
        else 切刀技能强化计时 = 一技能黄条值 = 二技能黄条值 = 0;
        if (!是否时停)
        {
            Countdown.Ends(ref 后台一技能冷却计时, dt);
            Countdown.Ends(ref 后台二技能冷却计时, dt);
        }

        KeepButtons();
    }

    void KeepButtons()
    {
        if (当前奥义点数 > 3 && !奥义是否开启)
        {
            奥义是否开启 = true;
            Hud.子技能一启用(this, 角色控制方, 技能图标[TrueUltimateIcon]);
        }
        else if (当前奥义点数 <= 3 && 奥义是否开启)
        {
            奥义是否开启 = false;
            Hud.子技能关闭(this, 角色控制方, 1);
        }

        if (是否强化技能图标 && !Enhanced)
        {
            是否强化技能图标 = false;
            ShowFormIcons(enhanced: false);
        }

        if (是否切刀技图标 && 攻击状态 is not ("一技能1段" or "一技能2段" or "二技能1段" or "一技能1段（炎刀）" or "二技能1段（炎刀）" or "一技能空中（炎刀）" or "二技能空中（炎刀）"))
        {
            是否切刀技图标 = false;
            ShowUltimateIcon(UltimateIcon);
        }

        if (是否小奥义图标 && 攻击状态 is not ("一技能1段强化" or "二技能1段强化" or "二技能2段" or "一技能1段强化（炎刀）" or "二技能1段强化（炎刀）"))
        {
            是否小奥义图标 = false;
            ShowUltimateIcon(UltimateIcon);
        }
    }

    /// <summary>Unlike the base, this also runs in the flame form, and keeps the switching walk while it is on.</summary>
    public override void 默认状态维护()
    {
        if (!IsIdle || 攻击转阶段保护计时 > 0) return;
        string switching = InFlame ? "移动切刀" : "移动切刀（炎刀）";
        string walk = 角色动画.ClipName == switching || 移动切刀保护计时 > 0 ? switching : InFlame ? "移动（炎刀）" : "移动";
        角色动画.Play(HasInput ? walk : InFlame ? "待机（炎刀）" : "待机");
        if (是否跳跃 || 浮空高度 > 0.5f) 落地();
    }

    /// <summary>The switch of form that the follow-ups bring, with three seconds of enhanced skills.</summary>
    public void 技能形态切换()
    {
        (切刀技能强化计时, 是否强化技能图标) = (EnhancedSeconds, true);
        特殊形态 = InFlame ? Plain : Flame;
        Hud.能量条图标更新(this, 角色控制方, 技能图标[InFlame ? FlameEnergyBarIcon : EnergyBarIcon]);
        ShowFormIcons(enhanced: true);
        SwapCooldowns();
    }

    void SwapCooldowns() =>
        (一技能冷却计时, 二技能冷却计时, 后台一技能冷却计时, 后台二技能冷却计时) = (后台一技能冷却计时, 后台二技能冷却计时, 一技能冷却计时, 二技能冷却计时);

    /// <summary>Shows a follow-up on the ultimate button: "切刀技" or "小奥义".</summary>
    public void 奥义图标切换(string 类型)
    {
        switch (类型)
        {
            case "切刀技": 是否切刀技图标 = true; ShowUltimateIcon(InFlame ? FlameCutIcon : CutIcon); break;
            case "小奥义": 是否小奥义图标 = true; ShowUltimateIcon(InFlame ? FlameFinaleIcon : FinaleIcon); break;
        }
    }

    public override void 霸体更新()
    {
        base.霸体更新();
        string clip = 当前动画名;
        if (霸体等级 <= 2 && clip == "奥义") 霸体等级 = 3;
        if (是否霸体) return;
        if (clip is "一技能1段" or "一技能2段" or "一技能1段强化" or "二技能1段" or "一技能1段（炎刀）" or "二技能1段（炎刀）" or "一技能空中（炎刀）"
            or "二技能空中（炎刀）" or "二技能1段强化（炎刀）" or "切刀技") 霸体等级 = 1;
        if (PlaysNormalAttack) 霸体等级 = 0;
        if (霸体等级 == 0 && clip is "小奥义（炎刀）" or "一技能1段强化（炎刀）" or "切刀技（炎刀）" or "切刀技空中（炎刀）") 霸体等级 = 1;
        if (clip == "小奥义")
        {
            if (!InFlame && 霸体等级 <= 1) 霸体等级 = 2;
            else if (InFlame && 霸体等级 == 0) 霸体等级 = 1;
        }
    }

    public override void 使用普攻()
    {
        if (!IsFree) return;
        if (攻击状态 == "无")
        {
            StartStage(InFlame ? "普攻1段（炎刀）" : "普攻1段");
            return;
        }

        if (!普攻可接) return;
        if (!InFlame)
        {
            switch (攻击状态)
            {
                case "普攻1段": StartStage("普攻2段"); break;
                case "普攻2段": StartStage("普攻3段"); break;
                case "普攻3段": StartStage("普攻4段"); break;
                case "普攻4段": StartStage(组合技可接 ? "普攻6段" : "普攻5段"); break;
                case "普攻5段": StartStage("普攻6段"); break;
            }

            return;
        }

        switch (攻击状态)
        {
            case "普攻1段（炎刀）": StartStage("普攻2段（炎刀）"); break;
            case "普攻2段（炎刀）": StartStage("普攻3段（炎刀）"); break;
            case "普攻3段（炎刀）": StartStage("普攻4段（炎刀）"); break;
            case "普攻4段（炎刀）": StartStage("普攻5段（炎刀）"); break;
            case "一技能空中（炎刀）" or "二技能空中（炎刀）": 滞空(浮空高度); StartStage("普攻5段（炎刀）"); break;
            case "普攻5段（炎刀）" or "切刀技空中（炎刀）":
                if (是否护盾) 护盾解除();
                滞空(浮空高度);
                StartStage("普攻6段（炎刀）");
                break;
        }
    }

    public override void 使用一技能()
    {
        if (!IsFree) return;
        bool free = CanAct(一技能可接), ready = 一技能冷却计时 <= 0;
        if (!InFlame)
        {
            if (攻击状态 == "一技能1段" && 组合技可接) Cast1("一技能2段", SkillCooldown);
            else if (free && ready && Enhanced) Cast1("一技能1段强化", SkillCooldown, spendsWindow: true);
            else if (free && ready) Cast1("一技能1段", SkillCooldown);
        }
        else if (free && ready && Enhanced)
        {
            Cast1("一技能1段强化（炎刀）", SkillCooldown, spendsWindow: true);
        }
        else if (攻击状态 == "一技能1段强化（炎刀）" && 组合技可接)
        {
            组合技可接 = false;
            if (小奥义循环次数 > 2) return;
            小奥义循环次数++;
            攻击转阶段("一技能1段强化（炎刀）", "一技能1段强化（炎刀）", 4, false);
        }
        else if (free && ready)
        {
            Cast1("一技能1段（炎刀）", SkillCooldown);
            定时无敌(0.4f);
        }
        else if (攻击状态 is "普攻4段（炎刀）" or "普攻5段（炎刀）" or "二技能空中（炎刀）" && 普攻可接 && ready)
        {
            Cast1("一技能空中（炎刀）", AirSkillCooldown, spendsWindow: true);
        }
    }

    void Cast1(string stage, float cooldown, bool spendsWindow = false)
    {
        if (spendsWindow) 切刀技能强化计时 = 0;
        StartStage(stage);
        技能冷却("一技能", cooldown);
    }

    public override void 使用二技能()
    {
        if (!IsFree) return;
        bool free = CanAct(二技能可接), ready = 二技能冷却计时 <= 0;
        if (!InFlame)
        {
            if (free && ready && !Enhanced)
            {
                Cast2("二技能1段", SkillCooldown);
            }
            else if (free && ready)
            {
                (切刀技能强化计时, 二技能命中) = (0, false);
                技能冷却("二技能", SkillCooldown);
                攻击转阶段("二技能1段强化", "二技能1段", 2);
                播放音效(21, 22, 23);
            }
            else if (攻击状态 == "二技能1段强化" && 二技能可接)
            {
                技能冷却("二技能", SkillCooldown);
                攻击转阶段("二技能2段", "二技能1段", 2);
                播放音效(21, 22, 23);
            }
        }
        else if (free && ready && !Enhanced)
        {
            Cast2("二技能1段（炎刀）", SkillCooldown);
        }
        else if (free && ready)
        {
            切刀技能强化计时 = 0;
            Cast2("二技能1段强化（炎刀）", SkillCooldown);
        }
        else if (攻击状态 is "普攻4段（炎刀）" or "普攻5段（炎刀）" or "一技能空中（炎刀）" && 普攻可接 && ready)
        {
            切刀技能强化计时 = 0;
            Cast2("二技能空中（炎刀）", AirSkillCooldown);
        }
    }

    void Cast2(string stage, float cooldown)
    {
        StartStage(stage);
        技能冷却("二技能", cooldown);
    }

    /// <summary>The ultimate key switches the form, or right after a skill fires a follow-up; never the true ultimate.</summary>
    public override void 使用奥义()
    {
        if (!IsFree || 是否时停) return;
        if (奥义冷却计时 <= 0 && 攻击状态 == "无") Switch(fromWalk: true);
        else if (奥义冷却计时 <= 0 && 攻击状态.Contains("普攻") && 秘卷通灵可接) Switch(fromWalk: false);
        else if (奥义可接) FollowUp();
    }

    void Switch(bool fromWalk)
    {
        技能冷却("奥义", 1);
        bool toFlame = !InFlame;
        if (toFlame) 播放音效(24, 25);
        else 播放音效(26, 27);
        特殊形态 = toFlame ? Flame : Plain;
        Hud.能量条图标更新(this, 角色控制方, 技能图标[toFlame ? FlameEnergyBarIcon : EnergyBarIcon]);
        ShowFormIcons(fromWalk && Enhanced);
        SwapCooldowns();
        if (!fromWalk || !HasInput) StartStage(toFlame ? "切刀雷" : "切刀炎");
        else 移动切刀保护计时 = WalkSwitchSeconds;
    }

    void FollowUp()
    {
        switch (攻击状态)
        {
            case "二技能2段" or "一技能1段强化" or "二技能1段强化": StartStage("小奥义"); 奥义点变动(-2); break;
            case "一技能1段" or "一技能2段" or "二技能1段": StartStage("切刀技"); 奥义点变动(-1); break;
            case "一技能1段强化（炎刀）" or "二技能1段强化（炎刀）": 落地(); 护盾(0.99f); StartStage("小奥义（炎刀）"); 奥义点变动(-2); break;
            case "一技能1段（炎刀）" or "二技能1段（炎刀）": 落地(); StartStage("切刀技（炎刀）"); 奥义点变动(-1); break;
            case "一技能空中（炎刀）" or "二技能空中（炎刀）":
                滞空(浮空高度 + 0.1f);
                StartStage(浮空高度 > 1.5f ? "切刀技空中（炎刀）" : "切刀技（炎刀）");
                奥义点变动(-1);
                break;
        }
    }

    /// <summary>The true ultimate, on the first sub-skill button.</summary>
    public override void 使用子技能一() => base.使用奥义();

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        if (回调效果 == "切刀技抓取命中检测") 切刀技抓取是否命中 = true;
    }
}
