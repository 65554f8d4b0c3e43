namespace ScrollArena.Game.Roster;

/// <summary>
/// A warrior monk of carved wood who fights with fists and a broad blade. His first two blows parry, and a parried blow lets
/// either skill counter. With five or six points he wakes the great wooden statue, the giant form "大佛", which stands in the
/// middle of the stage and brings its hands down on every foe at once.
/// </summary>
public sealed partial class Morvasse : Character
{
    public const string Giant = "大佛";

    /// <summary>The icons: the skills, the ultimate, the own scroll move, the giant form, the small ultimate and the energy bar.</summary>
    const int ScrollIcon = 3, GiantIcon = 4, SmallUltimateIcon = 5, EnergyBarIcon = 6;

    const float GiantSeconds = 21, FullGiantBonus = 8, HitCost = 0.7f;

    static readonly string[] ParryStages = ["普攻1段", "普攻2段", "普攻格挡1", "普攻格挡2"];

    static readonly string[] FormStages = ["待机（奥义）", "普攻1段（奥义）", "普攻2段（奥义）", "普攻3段（奥义）", "一技能1段（奥义）", "二技能1段（奥义）"];

    /// <summary>No box of his sets it; the hard computer reads it.</summary>
    public bool 二技能抓取命中;

    public bool 是否解锁大佛 { get; private set; }

    bool 专属秘卷图标替换;

    public bool 刀普攻抓取命中 { get; private set; }

    public bool 是否普攻格挡 { get; private set; }

    public bool 小奥义是否抓取命中 { get; private set; }

    /// <summary>What is left of the giant form. It runs on below 0 while a form move finishes.</summary>
    public float 奥义大佛持续计时 { get; private set; }

    public float 大佛持续延长 { get; private set; }

    /// <summary>How many points above four the last ultimate was started with: its effect strikes harder for each.</summary>
    public int 奥义伤害强化 { get; private set; }

    public bool InGiantForm => 特殊形态 == Giant;

    bool InFormStage => IsFree && FormStages.Contains(攻击状态);

    bool FormMoveReady => InFormStage && 普攻可接 && 奥义大佛持续计时 > 0;

    bool SmallUltimateOpen => IsFree && 攻击状态 is "一技能1段" or "一技能防反" && 普攻可接;

    public override void 切换上场()
    {
        ShowComingOnIcons();
        Hud.能量条图标更新(this, 角色控制方, 技能图标[EnergyBarIcon]);
    }

    protected override void OnStart()
    {
        base.OnStart();
        切换上场();
    }

    protected override void Step()
    {
        base.Step();
        WoodFighters.ShowScrollIcon(this, ref 专属秘卷图标替换, 技能图标[ScrollIcon]);

        // The parry falls as soon as the stage leaves its stances, a strong blow that broke it included.
        if (是否普攻格挡 && !ParryStages.Contains(攻击状态))
        {
            if (是否护盾) 护盾解除();
            是否普攻格挡 = false;
        }

        // A shield that a stage raised falls with the stage, when a substitution cuts it short before it lets the shield go.
        if (是否护盾 && !是否普攻格挡 && !InGiantForm && 攻击状态 is not ("小奥义" or "奥义（大佛）" or "奥义结束")) 护盾解除();

        ShowGiantButton();
        KeepGiantForm();

        // The statue stands behind everyone, from the moment it rises, so that the fight stays in view in front of it.
        角色贴图.Layer = InGiantForm || 攻击状态 == "奥义（大佛）" ? Layer.Ground : Layer.Actors;
        OfferSmallUltimate();
    }

    public override void 霸体更新()
    {
        base.霸体更新();
        if (霸体等级 <= 2 && 攻击状态 is "奥义" or "秘卷Brasquel" or "二技能防反" or "奥义（大佛）" or "待机（奥义）" or "普攻1段（奥义）"
                or "普攻2段（奥义）" or "普攻3段（奥义）" or "一技能1段（奥义）")
            霸体等级 = 3;
        if (!是否霸体 && 当前动画名 is "一技能1段" or "普攻5段" or "二技能1段" or "奥义结束" or "小奥义") 霸体等级 = 1;
        else if (霸体等级 <= 1 && 当前动画名 == "一技能防反") 霸体等级 = 2;
        if (!是否霸体 && 当前动画名 is "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段" or "普攻5段" or "普攻3段（刀）" or "普攻4段（刀）" or "普攻5段（刀）")
            霸体等级 = 0;
    }

    public override void 使用普攻()
    {
        if (!IsFree) return;
        string? next = 攻击状态 switch
        {
            "无" when !InGiantForm => "普攻1段",
            "普攻1段" when 普攻可接 => "普攻2段",

            // The blade chain wants the stick held fully down, as the keyboard's down key gives it.
            "普攻2段" when 普攻可接 => 输入方向.Y == -1 ? "普攻3段（刀）" : "普攻3段",
            "普攻3段" when 普攻可接 => "普攻4段",
            "普攻4段" when 普攻可接 => "普攻5段",
            "普攻3段（刀）" when 普攻可接 => "普攻4段（刀）",
            "普攻4段（刀）" when 普攻可接 => "普攻5段（刀）",
            _ => null,
        };
        if (next is not null)
        {
            普攻可接 = false;
            StartStage(next);
        }
        else if (IsIn("一技能1段") && 普攻可接)
        {
            普攻可接 = false;
            攻击转阶段("一技能1段", "一技能1段", SkillLanding);
        }
        else if (IsIn("一技能防反") && 普攻可接)
        {
            普攻可接 = false;
            攻击转阶段("一技能1段", "一技能1段", CounterLanding);
        }
        else if (FormMoveReady && 攻击状态 is "待机（奥义）" or "一技能1段（奥义）" or "二技能1段（奥义）")
        {
            FormMove("普攻1段（奥义）");
        }
        else if (IsIn("普攻1段（奥义）") && 普攻可接)
        {
            FormMove("普攻2段（奥义）");
        }
        else if (IsIn("普攻2段（奥义）") && 普攻可接)
        {
            FormMove("普攻3段（奥义）");
        }
    }

    public override void 使用一技能() => UseSkill("一技能", 一技能可接, 一技能冷却计时, counterCooldown: 8, cooldown: 12, () => "一技能1段");

    public override void 使用二技能() => UseSkill("二技能", 二技能可接, 二技能冷却计时, counterCooldown: 5, cooldown: 10, () => 攻击状态 switch
    {
        "普攻3段" or "普攻4段" or "普攻5段" => "二技能2段",
        "普攻3段（刀）" or "普攻4段（刀）" or "普攻5段（刀）" => "二技能3段",
        _ => "二技能1段",
    });

    public override void 使用奥义()
    {
        if (FormMoveReady)
        {
            // The form ends as soon as the statue stands idle again.
            奥义大佛持续计时 = 0;
            return;
        }

        if (当前奥义点数 < 2) return;
        if (SmallUltimateOpen && !是否时停)
        {
            普攻可接 = false;
            StartStage("小奥义");
            奥义点变动(-2);
            霸体等级 = 3;
        }
        else if (UltimateReady)
        {
            StartStage("奥义");
            奥义伤害强化 = Math.Max(0, 当前奥义点数 - 4);
            当前奥义点数 = 0;
            落地();
            霸体等级 = 3;
        }
    }

    /// <summary>The giant form, with five points or six. Six give it eight seconds more.</summary>
    public override void 使用子技能一()
    {
        if (!CanAct(秘卷通灵可接) || 当前奥义点数 < 5 || InGiantForm) return;
        StartStage("奥义（大佛）");
        霸体等级 = 3;
        大佛持续延长 = 当前奥义点数 == 6 ? FullGiantBonus : 0;
        当前奥义点数 = 0;
    }

    public override void 使用秘卷()
    {
        if (!InGiantForm) WoodFighters.UseScroll(this, base.使用秘卷);
    }

    public override void 使用通灵()
    {
        if (!InGiantForm) base.使用通灵();
    }

    /// <summary>A statue that falls gives the camera back, so that whoever fights on after it is framed as before.</summary>
    public override void 角色死亡()
    {
        bool giant = InGiantForm && !是否死亡;
        base.角色死亡();
        if (giant) WoodFighters.RestoreCamera();
    }

    public override void 受击事件()
    {
        if (!IsFree) return;
        if (是否护盾)
        {
            switch (攻击状态)
            {
                case "普攻1段": Counter("普攻格挡1"); break;
                case "普攻2段": Counter("普攻格挡2"); break;
                case "普攻格挡1" or "普攻格挡2":
                    播放音效(63);
                    Director.屏幕抖动("上下", 1);
                    break;
            }
        }

        if (InGiantForm && 奥义大佛持续计时 > 0) 奥义大佛持续计时 -= HitCost;
        if (!是否格挡) return;
        if (攻击状态 == "一技能1段") Counter("普攻格挡1");
        else if (攻击状态 == "一技能防反") Counter("普攻格挡2");
    }

    public override void 命中回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        // The small ultimate's last blow holds back the foe's skills, ready or not.
        if (回调效果 != "小奥义命中") return;
        命中目标.一技能冷却计时 += 4;
        命中目标.二技能冷却计时 += 4;
    }

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        if (回调效果 == "刀普攻抓取") 刀普攻抓取命中 = true;
        else if (回调效果 == "小奥义抓取") 小奥义是否抓取命中 = true;
    }

    public override void 困难人机自定义(人机控制脚本 人机) =>
        WoodFighters.PlayHard(this, 人机, inWoodForm: false, WoodFighters.AfterGrab(二技能抓取命中), skill1Reach: 20);

    /// <summary>Either skill: its counter from a parry's stance, its plain move, or the statue's own.</summary>
    void UseSkill(string skill, bool window, float left, float counterCooldown, float cooldown, Func<string> plainStage)
    {
        if (!IsFree) return;
        if (攻击状态 is "普攻格挡1" or "普攻格挡2" && window && left <= 0)
        {
            StartStage(skill + "防反");
            技能冷却(skill, counterCooldown);
        }
        else if (CanAct(window) && left <= 0 && !InGiantForm)
        {
            string stage = plainStage();
            技能冷却(skill, cooldown);
            StartStage(stage);
        }
        else if (FormMoveReady)
        {
            // In the form the cooldown is only restarted: the statue's hands do not wait for it.
            技能冷却(skill, cooldown);
            FormMove(skill + "1段（奥义）");
        }
    }

    void Counter(string stance)
    {
        攻击转阶段(stance, stance, 0, turn: false);
        Director.屏幕抖动("上下", 1);
    }

    void FormMove(string stage) => StartStage(stage, turn: false);

    void ShowGiantButton()
    {
        if (当前奥义点数 > 4 && !是否解锁大佛)
        {
            Hud.子技能一启用(this, 角色控制方, 技能图标[GiantIcon]);
            是否解锁大佛 = true;
        }
        else if (当前奥义点数 <= 4 && 是否解锁大佛)
        {
            Hud.子技能关闭(this, 角色控制方, 1);
            是否解锁大佛 = false;
        }
    }

    void KeepGiantForm()
    {
        if (!InGiantForm) return;
        if (!是否时停)
        {
            奥义大佛持续计时 -= Clock.Delta;
            当前能量 = Math.Clamp(奥义大佛持续计时 * 100 / 20, 0, 100);
        }

        if (奥义大佛持续计时 <= 0 && IsIn("待机（奥义）"))
        {
            当前能量 = 0;
            特殊形态 = "暂无";
            StartStage("奥义结束");
        }
        else if (IsIdle)
        {
            // A blow that made the statue reel leaves it with no stage: it stands back up into its idle.
            攻击转阶段("待机（奥义）", "待机（奥义）", 0, turn: false);
        }
    }

    void OfferSmallUltimate()
    {
        if (SmallUltimateOpen)
        {
            if (奥义解锁点数 != 4) return;
            奥义解锁点数 = 2;
            Hud.技能图标更新(this, 角色控制方, null, null, 技能图标[SmallUltimateIcon]);
        }
        else if (奥义解锁点数 == 2)
        {
            奥义解锁点数 = 4;
            Hud.技能图标更新(this, 角色控制方, null, null, 技能图标[2]);
        }
    }
}
