namespace ScrollArena.Game.Roster;

/// <summary>
/// A swordsman of black fire whose skills run on energy rather than cooldowns. His dodge, met by a blow in its first instant,
/// is a perfect dodge: energy back, the other side frozen and a short window in which his skills cost nothing. His sub-skill
/// is a parry that catches up to six blows. The first press of the ultimate releases him: enhanced moves, faster energy, and
/// health burning away down to half; the second spends the points on the finisher and ends the release.
/// </summary>
public sealed partial class Imvardosk : Character
{
    public const float Cost = 25, DodgeRefund = 25, ParryGain = 25, FreeSeconds = 2, ReleasedFreeSeconds = 3;

    /// <summary>Energy comes back at 3.5 a second, 5 while released, and only below a hundred.</summary>
    public const float Regeneration = 3.5f, ReleasedRegeneration = 1.5f, RegenerationCeiling = 100;

    /// <summary>The release burns a fiftieth of his greatest health every second and a half, down to half of it.</summary>
    public const float BurnSeconds = 1.5f, BurnShare = 0.02f, BurnFloor = 0.5f;

    /// <summary>The first catch and five re-parries.</summary>
    public const int ReParries = 5;

    /// <summary>Where the parry goes on when the stick lets go of it: just before the guard drops.</summary>
    public const int ParryRelease = 22;

    // Indices into 技能图标.
    const int EnergyBarIcon = 3, ReleasedIcons = 4, ParryIcon = 7;

    const string RageScroll = "怒", RenewalScroll = "复";

    /// <summary>While it runs, an enemy box that touches him in his dodge is a perfect dodge.</summary>
    public float 完美闪避触发计时;

    /// <summary>What is left of the free window after a perfect dodge.</summary>
    public float 扫码空间计时;

    /// <summary>The parry has caught a blow.</summary>
    public bool 是否格挡成功;

    public bool 是否奥义解放;

    /// <summary>A perfect dodge has fired in this dodge.</summary>
    public bool 是否完美闪避;

    /// <summary>The fourth blow has struck, and the fifth leaps onto whom it struck.</summary>
    public bool 是否普攻4a命中;

    /// <summary>The fifth blow's grab, or that of the released third, has caught and marked a foe.</summary>
    public bool 是否普攻抓取命中;

    /// <summary>The black fire he wears while released.</summary>
    public Node 奥义解放特效 = null!;

    public float 奥义解放烧血计时;

    /// <summary>Whom the fourth blow struck. Never cleared, only overwritten.</summary>
    public Character? 普攻4a命中目标;

    /// <summary>Re-parries taken within this parry.</summary>
    public int 格挡次数上限;

    public bool CanPerfectDodge => 完美闪避触发计时 > 0 && !是否完美闪避 && 扫码空间计时 <= 0 && 替身无敌计时 <= 0;

    bool Free => 扫码空间计时 > 0;

    string Released(string plain, string released) => 是否奥义解放 ? released : plain;

    protected override void OnStart()
    {
        当前能量 = 100;
        base.OnStart();
    }

    /// <summary>
    /// Coming on, he shows the icons of the state he is in, the release's while it is on, and his parry's button, which the
    /// swap hid.
    /// </summary>
    public override void 切换上场()
    {
        Hud.能量条图标更新(this, 角色控制方, 技能图标[EnergyBarIcon]);
        ShowIcons();
        Hud.子技能一启用(this, 角色控制方, 技能图标[ParryIcon]);
    }

    void ShowIcons()
    {
        int first = 是否奥义解放 ? ReleasedIcons : 0;
        Hud.技能图标更新(this, 角色控制方, 技能图标[first], 技能图标[first + 1], 技能图标[first + 2]);
    }

    protected override void Step()
    {
        base.Step();
        float dt = Clock.Delta;
        if (当前能量 < RegenerationCeiling && !是否时停)
        {
            当前能量 += (Regeneration + (是否奥义解放 ? ReleasedRegeneration : 0)) * dt;
            // Only the first button is looked at; both are written.
            if (当前能量 < Cost && !一技能禁用) 一技能禁用 = 二技能禁用 = true;
            else if (当前能量 >= Cost && 一技能禁用) 一技能禁用 = 二技能禁用 = false;
        }

        if (完美闪避触发计时 > 0) 完美闪避触发计时 -= dt;
        if (扫码空间计时 > 0) 扫码空间计时 -= dt;
        Burn(dt);
        if (攻击状态 == "格挡前摇" && 组合技可接 && HasInput)
        {
            组合技可接 = false;
            攻击转阶段("格挡前摇", "格挡前摇", ParryRelease);
        }
    }

    // It never takes him more than one step below half, and never kills; time stop does not halt it.
    void Burn(float dt)
    {
        if (!是否奥义解放 || 当前血量 <= (int)(总血量 * BurnFloor))
        {
            奥义解放烧血计时 = 0;
            return;
        }

        奥义解放烧血计时 += dt;
        if (奥义解放烧血计时 < BurnSeconds) return;
        当前血量 -= (int)(总血量 * BurnShare);
        奥义解放烧血计时 = 0;
        Hud.状态UI更新();
    }

    public override void 霸体更新()
    {
        base.霸体更新();
        string clip = 当前动画名;
        if (霸体等级 <= 2 && clip is "奥义" or "奥义解放" or "格挡") 霸体等级 = 3;
        if (!是否霸体)
        {
            if (clip is "一技能1段" or "一技能强化" or "二技能1段" or "二技能2段") 霸体等级 = 1;
            // A combined skill out of a caught parry keeps the level it has.
            if (clip is "组合技1段" or "组合技强化" && !是否格挡成功) 霸体等级 = 1;
            if (霸体等级 <= 0 && clip == "格挡前摇") 霸体等级 = 1;
            if (clip is "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段" or "普攻5段" or "强化普攻1段" or "强化普攻2段" or "强化普攻3段" or "嘲讽")
                霸体等级 = 0;
        }

        if (clip == "普攻5段" && 是否格挡成功 && 霸体等级 <= 1) 霸体等级 = 2;
    }

    public override void 冷却重置()
    {
        一技能命中 = 二技能命中 = 一技能禁用 = 二技能禁用 = false;
        if (当前能量 < 99) 当前能量 = 99;
        base.冷却重置();
    }

    public override void 使用普攻()
    {
        if (!IsFree) return;
        switch (攻击状态)
        {
            case "无": StartStage(Released("普攻1段", "强化普攻1段")); break;
            case "普攻1段" when 普攻可接: StartStage("普攻2段"); break;
            case "普攻2段" when 普攻可接: StartStage("普攻3段"); break;
            case "普攻3段" when 普攻可接: StartStage("普攻4段"); break;
            case "强化普攻1段" when 普攻可接: StartStage("强化普攻2段"); break;
            case "强化普攻2段" when 普攻可接: StartStage("强化普攻3段"); break;
            case "普攻4段" when 普攻可接: StartStage("普攻5段"); break;
            case "二技能1段" when 普攻可接: StartStage(Released("普攻3段", "强化普攻1段")); break;
            case "格挡" or "格挡前摇" when 组合技可接:
                护盾解除();
                组合技可接 = false;
                StartStage(Released("普攻3段", "强化普攻1段"));
                break;
        }
    }

    public override void 使用一技能()
    {
        if (!IsFree) return;
        bool fromDodge = 攻击状态 is "二技能1段" or "二技能2段" && 组合技可接;
        string combined = Released("组合技1段", "组合技强化");
        if (fromDodge && 一技能冷却计时 <= 0 && Free)
        {
            组合技可接 = 是否格挡成功 = false;
            StartStage(combined);
        }
        else if (fromDodge && 当前能量 >= Cost)
        {
            当前能量 -= Cost;
            组合技可接 = false;
            StartStage(combined);
        }
        else if ((攻击状态 == "无" || 一技能可接) && 一技能冷却计时 <= 0 && (Free || 当前能量 >= Cost))
        {
            if (!Free) 当前能量 -= Cost;
            StartStage(Released("一技能1段", "一技能强化"));
        }
        else if (攻击状态 == "格挡" && 组合技可接)
        {
            护盾解除();
            组合技可接 = false;
            StartStage(combined);
        }
    }

    public override void 使用二技能()
    {
        if (!CanAct(二技能可接) || 二技能冷却计时 > 0 || !(Free || 当前能量 >= Cost)) return;
        if (!Free) 当前能量 -= Cost;
        StartStage(Released("二技能1段", "二技能2段"));
    }

    public override void 使用子技能一()
    {
        if (!IsFree || !(攻击状态 == "无" || 秘卷通灵可接)) return;
        当前能量 = MathF.Max(当前能量 - Cost, 0);
        攻击转阶段("格挡前摇", "格挡前摇", 0, false);
    }

    public override void 受击事件()
    {
        if (攻击状态 == "格挡前摇" && 是否护盾 && IsFree)
        {
            if (是否格挡成功) return;
            (是否格挡成功, 格挡次数上限) = (true, 0);
            攻击转阶段("格挡", "格挡");
            时停(0.3f);
            当前能量 += ParryGain;
            播放音效(30);
        }
        else if (攻击状态 == "格挡" && IsFree && 组合技可接 && 格挡次数上限 <= ReParries - 1)
        {
            组合技可接 = false;
            格挡次数上限++;
            攻击转阶段("格挡", "格挡", 1);
            播放音效(30);
        }
    }

    public override void 使用奥义()
    {
        if (当前奥义点数 < 4 || !IsFree || !(攻击状态 == "无" || 秘卷通灵可接 || 奥义可接) || 是否时停 || 奥义冷却计时 > 0) return;
        if (!是否奥义解放)
        {
            StartStage("奥义解放");
            奥义冷却计时 += 3;
            落地();
            Hud.技能图标更新(this, 角色控制方, 技能图标[ReleasedIcons], 技能图标[ReleasedIcons + 1], 技能图标[ReleasedIcons + 2]);
        }
        else
        {
            StartStage("奥义");
            落地();
            奥义点变动(-4);
            Hud.技能图标更新(this, 角色控制方, 技能图标[0], 技能图标[1], 技能图标[2]);
        }
    }

    public override void 使用秘卷()
    {
        bool casts = CanAct(秘卷通灵可接) && 秘卷冷却计时 <= 0 && !是否时停;
        base.使用秘卷();
        if (!casts) return;
        switch (绑定秘卷)
        {
            case RageScroll: 当前能量 += 25; Hud.字幕显示("怒火化作黑炎，剑意再起", 2); break;
            case RenewalScroll: 当前能量 += 50; Hud.字幕显示("余烬复燃，黑炎不灭", 2); break;
        }
    }

    /// <summary>Told by the sensor round him that an enemy box touched him in the first instant of his dodge.</summary>
    public void 触发完美闪避()
    {
        if (!IsFree || 攻击状态 is not ("二技能1段" or "二技能2段") || 替身无敌计时 > 0) return;
        当前能量 += DodgeRefund;
        完美闪避触发计时 = 0;
        是否完美闪避 = true;
        定时无敌(0.5f);
        时停(0.3f);
        时缓(0.3f, 0.3f);
        播放音效(28);
        Hud.字幕显示(是否奥义解放 ? "黑炎之下，无处可逃" : "太慢了", 2);
        生成纯特效(Visuals, Released("完美闪避滤镜", "完美闪避滤镜强化"), Camera.Main!.Node.Position, "跟随相机");
        扫码空间计时 = 是否奥义解放 ? ReleasedFreeSeconds : FreeSeconds;
    }

    public override void 命中回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case "普攻4a命中检测" when !是否普攻4a命中: (是否普攻4a命中, 普攻4a命中目标) = (true, 命中目标); break;
            case "普攻中毒": Imvardosk标记(命中目标); break;
            case "奥义命中":
                RadialBlur.Instance.反色(0.25f);
                Director.屏幕抖动("定格", 2);
                Imvardosk标记(命中目标);
                break;
        }
    }

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        if (回调效果 != "普攻抓取命中检测" || 是否普攻抓取命中) return;
        是否普攻抓取命中 = true;
        Imvardosk标记(命中目标);
    }

    /// <summary>The black-fire mark: its sign over the foe, played anew if it wears one, and six seconds of burning.</summary>
    public void Imvardosk标记(Character 命中目标)
    {
        MarkOn(命中目标, Visuals, "秘技标记", 0);
        负面效果脚本.施加(命中目标, "黑炎", 6, 0.003f);
    }
}

/// <summary>Watches for the other side's blows about Imvardosk in the first instant of his dodge.</summary>
public sealed class Imvardosk完美闪避脚本 : BoxSensor
{
    public Imvardosk 绑定Imvardosk = null!;

    protected override string Side => 绑定Imvardosk.角色归属;

    protected override void OnHostileBox(Attack box)
    {
        if (绑定Imvardosk.CanPerfectDodge) 绑定Imvardosk.触发完美闪避();
    }
}
