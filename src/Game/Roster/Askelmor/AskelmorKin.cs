namespace ScrollArena.Game.Roster;

/// <summary>
/// The thunder-blade family: Askelmor and the fighters built on his design. The ultimate key raises a guard for a point; a hit
/// in it becomes a counter stance whose attack keys answer with the counter or the skills' second stages, and a skill key held
/// while the guard's short window is open releases the true ultimate for two more. Skill 1 takes up the Uskalvend form, whose
/// normal chain throws thunder balls; skill 2 lays it down. A member of the family gives its own boxes, sounds and clips and
/// overrides the few rules in which it differs.
/// </summary>
public abstract partial class AskelmorKin : Character
{
    public const string Guard = "防御", Guarded = "防御成功", Counter = "普攻防反", TrueUltimate = "奥义";

    /// <summary>How long the true ultimate may follow the guard, when two points are left to pay for it.</summary>
    public const float TrueUltimateWindow = 0.5f;

    protected const int GuardedIcon1 = 3, GuardedIcon2 = 4, TrueUltimateIcon = 5, EnergyBarIcon = 6, FormEnergyBarIcon = 7;

    /// <summary>The current guard has been hit, and a counter may follow.</summary>
    public bool 是否防御成功;

    public bool 是否Uskalvend形态, 图标是否改变, 是否奥义抓取命中;

    /// <summary>How many more times the playing skill clip goes back for another pass.</summary>
    public int 二技能循环次数;

    /// <summary>Re-blocks in the current counter stance.</summary>
    public int 奥义格挡次数;

    public float 奥义可接计时;

    Character? markTarget;

    /// <summary>The foe that a thunder ball marked, or that the true ultimate caught. One destroyed or pooled since is no mark.</summary>
    public Character? 雷球标记目标
    {
        get => markTarget is { IsDestroyed: false, Node.IsActive: true } ? markTarget : null;
        set => markTarget = value;
    }

    /// <summary>Whether this member of the family takes up the Uskalvend form at all.</summary>
    protected virtual bool HasForm => true;

    /// <summary>Whether it has the icons of the counter stance and of the true ultimate's window, and shows them.</summary>
    protected virtual bool ShowsCounterIcons => true;

    /// <summary>Whether the energy bar carries the form's icon.</summary>
    protected virtual bool ShowsFormOnEnergyBar => true;

    /// <summary>Whether a computer needs a third point for the true ultimate, so as to keep one for the next guard.</summary>
    protected virtual bool ComputerKeepsAPoint => true;

    /// <summary>What shows about him in the form, if the member has anything to show.</summary>
    public Node? FormAura { get; set; }

    protected override void OnStart()
    {
        base.OnStart();
        当前能量 = 100;
        Hud.状态UI更新();
        if (ShowsFormOnEnergyBar) Hud.能量条图标更新(this, 角色控制方, 技能图标[EnergyBarIcon]);
    }

    public override void 切换上场()
    {
        ShowComingOnIcons();
        if (ShowsFormOnEnergyBar) Hud.能量条图标更新(this, 角色控制方, 技能图标[是否Uskalvend形态 ? FormEnergyBarIcon : EnergyBarIcon]);
    }

    public void 切换形态(bool a)
    {
        if (!HasForm) return;
        是否Uskalvend形态 = a;
        if (ShowsFormOnEnergyBar) Hud.能量条图标更新(this, 角色控制方, 技能图标[a ? FormEnergyBarIcon : EnergyBarIcon]);
    }

    string guardLeft = "无";

    protected override void Step()
    {
        base.Step();
        float dt = 是否时停 ? 0 : Clock.Delta;
        // Every member counts the window down, so that a guard of any of them can open the true ultimate.
        if (Countdown.Ends(ref 奥义可接计时, dt) && ShowsCounterIcons && 攻击状态 != Guarded) ShowSkillIcons();
        if (Askelmor二技能划普攻计时 > 0 && !是否时停) Countdown.Ends(ref Askelmor二技能划普攻计时, Clock.Delta);
        KeepCounterIcons();
        DropShieldLeftBehind();
        if (FormAura is not null && FormAura.Active != 是否Uskalvend形态) FormAura.Active = 是否Uskalvend形态;
    }

    /// <summary>In the form he reels, falls and rises in the form's body, where the member has those clips.</summary>
    protected override string FormClip(string clip) =>
        是否Uskalvend形态 && 角色动画.Clips?[$"{clip}（{AskelmorKinClips.Form}）"] is { } formed ? formed.Name : base.FormClip(clip);

    public override void 默认状态维护()
    {
        if (是否Uskalvend形态) PlayRestingClip(AskelmorKinClips.FormIdle, AskelmorKinClips.FormWalk);
        else base.默认状态维护();
    }

    void KeepCounterIcons()
    {
        if (!ShowsCounterIcons) return;
        if (图标是否改变 && 攻击状态 != Guarded)
        {
            ShowSkillIcons();
            图标是否改变 = false;
        }
        else if (!图标是否改变 && 是否防御成功 && 攻击状态 == Guarded)
        {
            ShowSkillIcons(GuardedIcon1, GuardedIcon2);
            图标是否改变 = true;
        }
    }

    /// <summary>
    /// The guard's shield lasts until its clip lets it go, and only the counters let it go themselves. Whatever else cuts the
    /// guard short (a first-stage skill, a scroll, a summon) would carry the untimed shield away with it, so it is dropped here.
    /// </summary>
    void DropShieldLeftBehind()
    {
        bool wasGuarding = guardLeft is Guard or Guarded;
        guardLeft = 攻击状态;
        if (wasGuarding && 是否护盾 && 攻击状态 is not (Guard or Guarded or Counter or "一技能2段" or "二技能2段" or TrueUltimate)) 护盾解除();
    }

    public override void 使用奥义()
    {
        if (当前奥义点数 <= 0 || 奥义冷却计时 > 0 || !CanAct(秘卷通灵可接 || 奥义可接) || 是否时停) return;
        技能冷却("奥义", 5);
        // A counter taken out of the last guard may have left the flag set; this guard starts clean.
        是否防御成功 = false;
        StartStage(Guard);
        落地();
        奥义点变动(-1);
    }

    public override void 使用普攻()
    {
        if (!IsFree || 是否脱战) return;
        if (攻击状态 == "无")
        {
            攻击转阶段("普攻1段", NormalClip(1));
            return;
        }

        if (是否防御成功 && 攻击状态 == Guarded)
        {
            StartStage(Counter);
            return;
        }

        if (普攻可接 && 攻击状态 is "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段")
        {
            int next = 攻击状态[2] - '0' + 1;
            攻击转阶段($"普攻{next}段", NormalClip(next));
            return;
        }

        FollowUpByAttackKey();
    }

    /// <summary>What the attack key does in the middle of a skill or the guard.</summary>
    protected virtual void FollowUpByAttackKey()
    {
        if (攻击状态 == "二技能1段" && 组合技可接)
        {
            组合技可接 = false;
            Askelmor二技能划普攻计时 = UpgradeWindow;
            技能冷却("二技能", 7);
        }
        else if (攻击状态 == Guard && 秘卷通灵可接)
        {
            秘卷通灵可接 = false;
            StartStage(Counter, CounterFromGuard);
        }
    }

    /// <summary>How long a press of the attack key in skill 2's opening upgrades the spike it sends.</summary>
    public const float UpgradeWindow = 0.25f;

    /// <summary>The counter straight out of the guard starts past its draw.</summary>
    public const int CounterFromGuard = 7;

    public float Askelmor二技能划普攻计时;

    /// <summary>The clip of a normal stage: the fifth is the same in both forms.</summary>
    protected string NormalClip(int stage) => 是否Uskalvend形态 && stage < 5 ? $"强化普攻{stage}段" : $"普攻{stage}段";

    public override void 使用一技能() => UseSkill(一技能可接, ref 一技能冷却计时, "一技能", form: true);

    public override void 使用二技能() => UseSkill(二技能可接, ref 二技能冷却计时, "二技能", form: false);

    void UseSkill(bool window, ref float cooldown, string skill, bool form)
    {
        if (CanAct(window) && cooldown <= 0)
        {
            技能冷却(skill, 10);
            if (是否防御成功 && 攻击状态 == Guarded)
            {
                StartStage(skill + "2段");
                是否防御成功 = false;
            }
            else StartStage(skill + "1段");
        }
        else if (MayReleaseTrueUltimate(cooldown))
        {
            奥义点变动(-2);
            (奥义可接计时, 霸体等级) = (0.05f, 3);
            StartStage(TrueUltimate);
            落地();
            Hud.状态UI更新();
            技能冷却(skill, 10);
            切换形态(form);
            是否防御成功 = false;
        }
    }

    bool MayReleaseTrueUltimate(float cooldown) =>
        当前奥义点数 >= 2 && 攻击状态 == Guard && IsFree && !是否时停 && 奥义可接计时 > 0 && cooldown <= 0
        && !(ComputerKeepsAPoint && IsComputer && 当前奥义点数 < 3);

    public override void 受击事件()
    {
        if (!是否护盾 || !IsFree) return;
        if (攻击状态 == Guard)
        {
            播放音效(4, 5);
            if (是否防御成功) return;
            播放音效(7, 19);
            是否防御成功 = true;
            攻击转阶段(Guarded, Guarded, 0, turn: false);
            技能冷却("一技能", 一技能冷却计时 - 3);
            技能冷却("二技能", 二技能冷却计时 - 3);
        }
        else if (攻击状态 == Guarded)
        {
            播放音效(4, 5);
            if (!组合技可接 || 奥义格挡次数 > 3) return;
            组合技可接 = false;
            攻击转阶段(Guarded, Guarded, 1, turn: false);
            奥义格挡次数++;
        }
    }

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case "Askelmor奥义抓取命中":
                是否奥义抓取命中 = true;
                雷球标记目标 = 命中目标;
                Director.镜头特写(命中目标.Ground + new Vector2(0, 4), 20, 1, 0.95f, 10);
                break;
            case "Askelmor一技能抓取命中":
                Director.镜头特写(AheadOfBody(-3, 4), 20, 1.8f, 0.8f, 10);
                RadialBlur.Instance.径向模糊(3, 1.8f);
                break;
            case "Askelmor二技能抓取命中":
                Director.镜头特写(AheadOfBody(0, 4), 20, 1, 0.75f, 10);
                RadialBlur.Instance.反色(0.3f);
                break;
        }
    }

    public override void 霸体更新()
    {
        base.霸体更新();
        switch (当前动画名)
        {
            case TrueUltimate: 霸体等级 = 3; break;
            case "一技能2段" or "二技能2段" or Counter: 霸体等级 = 2; break;
            case "一技能1段" or "二技能1段" or "普攻4段" or "普攻5段" when !是否霸体: 霸体等级 = 1; break;
            case Guard or Guarded when 霸体等级 == 0 && !是否霸体: 霸体等级 = 1; break;
            case "普攻1段" or "普攻2段" or "普攻3段" or "强化普攻1段" or "强化普攻2段" or "强化普攻3段" or "强化普攻4段" when !是否霸体: 霸体等级 = 0; break;
        }
    }
}
