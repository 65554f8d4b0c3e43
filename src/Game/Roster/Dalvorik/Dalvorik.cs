namespace ScrollArena.Game.Roster;

/// <summary>
/// A swordsman who throws his cuts and steps out behind whoever they find. He fills a small gauge of twelve points as he fights;
/// above six, each of his two sub-skills costs six. Inside the first stage of his first skill the attack key turns into a counter
/// stance: a hit that cannot break it is answered at once from behind the foe, and while the key stays held every further hit is
/// answered again for a point and a half.
/// </summary>
public sealed partial class Dalvorik : Character
{
    /// <summary>The gauge, and what a sub-skill costs out of it.</summary>
    public const float Gauge = 12, SubSkillCost = 6;

    /// <summary>What the gauge gains each second by itself, each time an action starts, for a tagged hit, a counter and a re-counter.</summary>
    public const float GainPerSecond = 0.4f, GainPerAction = 1, GainPerHit = 0.1f, CounterGain = 6, RecounterCost = 1.5f;

    /// <summary>How long each follow-up window of the two skills stays open.</summary>
    public const float StageWindow = 3;

    // Indices into 技能图标.
    const int SpinIcon = 3, ThrownCutIcon = 4, EnergyBarIcon = 5;

    /// <summary>Where the counter strike of the combination goes when no counter from skill 1 is pending: a stride ahead of him.</summary>
    public Node t2 = null!;

    /// <summary>Where the second stage of skill 1 goes when nothing is marked: ahead of him, looking back the way he came.</summary>
    public Node t3 = null!;

    /// <summary>Skill 1 may be pressed inside the first two stages of skill 2, into the combinations.</summary>
    public bool zu1;

    /// <summary>Kept on the template beside the others; nothing reads it.</summary>
    public bool zu2;

    /// <summary>The backward cut may follow the attack key out of skill 2, the sub-skills and the counter.</summary>
    public bool pu;

    /// <summary>A counter answers again while the attack key stays held.</summary>
    public bool fangfan1;

    /// <summary>The cooldown that every entry into skill 1 starts.</summary>
    public float cd1;

    /// <summary>Marked by the thrown cut, the combination's blast or the counter: the second stage of skill 1 lands behind it.</summary>
    public Character? 一技能追踪目标;

    /// <summary>The grab of the second stage of skill 1 caught someone.</summary>
    public bool 抓1;

    /// <summary>The grab of the third stage of skill 2 caught someone, and the fourth has started.</summary>
    public bool 抓2;

    /// <summary>1 once this first stage of skill 1 has turned into the counter stance, which it may do once.</summary>
    public int fangfan;

    /// <summary>How long the attack key has been held since the last counter; 0 when it is not.</summary>
    public float 防反长按;

    /// <summary>The same as of the frame before: a value that did not change means the key was let go.</summary>
    public float 防反长按1;

    static readonly HashSet<string> SkillClips =
        ["一技能1", "一技能2", "二技能1", "二技能2", "二技能3", "二技能4", "一追二", "二接a", "二技能z1", "二技能z2", "子技能1", "转刀"];

    static readonly HashSet<string> NormalClips = ["普攻1", "普攻2", "普攻3", "普攻4", "普攻5", "普攻6"];

    Character? Marked => 一技能追踪目标.Exists() ? 一技能追踪目标 : null;

    /// <summary>
    /// Coming on, he shows his icons and the sub-skill buttons that his gauge has lit: the swap hid both, and the upkeep lights a
    /// button only as it changes, so one that was lit before would stay hidden until the gauge fell below six.
    /// </summary>
    public override void 切换上场()
    {
        Hud.能量条图标更新(this, 角色控制方, 技能图标[EnergyBarIcon]);
        ShowComingOnIcons();
        if (子技能一可接) Hud.子技能一启用(this, 角色控制方, 技能图标[SpinIcon]);
        if (子技能二可接) Hud.子技能二启用(this, 角色控制方, 技能图标[ThrownCutIcon]);
    }

    protected override void Step()
    {
        base.Step();
        KeepSubSkillButtons();
        if (!是否时停)
        {
            // The key poll adds to the hold before this runs: an unchanged value means the key is no longer down.
            if (防反长按1 != 防反长按) 防反长按1 = 防反长按;
            else if (防反长按 != 0) 防反长按 = 防反长按1 = 0;
        }

        一技能黄条值 = 一技能2段可接计时 / StageWindow;
        二技能黄条值 = MathF.Max(二技能2段可接计时, 二技能3段可接计时) / StageWindow;
        if (当前能量 < Gauge && !是否时停) 当前能量 += GainPerSecond * Clock.Delta;
        Hud.状态UI更新();
    }

    // Below six both buttons close; above six each opens. At exactly six a lit one stays lit and may still be spent.
    void KeepSubSkillButtons()
    {
        if (当前能量 < SubSkillCost)
        {
            if (子技能一可接) CloseSubSkill(1);
            if (子技能二可接) CloseSubSkill(2);
        }

        if (当前能量 > SubSkillCost && !子技能二可接)
        {
            子技能二可接 = true;
            Hud.子技能二启用(this, 角色控制方, 技能图标[ThrownCutIcon]);
        }

        if (当前能量 > SubSkillCost && !子技能一可接)
        {
            子技能一可接 = true;
            Hud.子技能一启用(this, 角色控制方, 技能图标[SpinIcon]);
        }
    }

    void CloseSubSkill(int which)
    {
        if (which == 1) 子技能一可接 = false;
        else 子技能二可接 = false;
        Hud.子技能关闭(this, 角色控制方, which);
    }

    public override void 霸体更新()
    {
        base.霸体更新();
        if (霸体等级 <= 2 && 当前动画名 == "奥义")
        {
            霸体等级 = 3;
        }
        else
        {
            if (霸体等级 != 1 && !是否霸体 && SkillClips.Contains(当前动画名)) 霸体等级 = 1;
            if (霸体等级 >= 1 && !是否霸体 && NormalClips.Contains(当前动画名)) 霸体等级 = 0;
        }

        // The stance and its strike stand up to all but the strongest blows: what they take is answered.
        if (攻击状态 is "防反" or "防反1") 霸体等级 = 2;
    }

    public override void 使用普攻()
    {
        if (防反长按 > 0) 防反长按 += Clock.Delta;
        if (!IsFree) return;
        // The chain's states are "普攻1段" … "普攻5段", and each plays the clip of its name without "段".
        string? next = 攻击状态 == "无" && 特殊形态 != "暂无" ? null : NextNormalStage(5);
        if (next is not null)
        {
            普攻可接 = false;
            攻击转阶段(next, next[..^1]);
        }
        else if (攻击状态 == "一技能1" && fangfan == 0 && 普攻可接)
        {
            fangfan = 1;
            StartStage("防反");
        }
        else if (攻击状态 is "二技能1" or "二技能2" or "二技能z1" or "替身" or "子技能1" or "转刀" && pu)
        {
            StartStage("二接a");
        }
    }

    public override void 使用一技能()
    {
        bool open = IsFree && (攻击状态 == "无" || 一技能可接);
        string clip;
        if (open && 一技能2段可接计时 > 0)
        {
            (一技能2段可接计时, 抓1) = (0, false);
            clip = "一技能2";
        }
        else if (open && 一技能冷却计时 <= 0)
        {
            (fangfan, 一技能追踪目标, 防反长按, 防反长按1, 一技能2段可接计时) = (0, null, 0, 0, StageWindow);
            clip = "一技能1";
        }
        else if (zu1 && 一技能冷却计时 <= 0 && 攻击状态 is "二技能2" or "二技能1")
        {
            (fangfan, 一技能追踪目标, 一技能2段可接计时) = (0, null, StageWindow);
            clip = 攻击状态 == "二技能2" ? "二技能z1" : "二技能z2";
        }
        else
        {
            return;
        }

        当前能量 += GainPerAction;
        技能冷却("一技能", cd1);
        StartStage(clip);
    }

    public override void 使用二技能()
    {
        if (攻击状态 is "防反" or "防反1" && pu)
        {
            StartStage("二接a");
            return;
        }

        if (!IsFree || !(攻击状态 == "无" || 二技能可接)) return;
        (string clip, float cooldown) stage;
        if (二技能3段可接计时 > 0)
        {
            (二技能3段可接计时, 抓2) = (0, false);
            stage = ("二技能3", 12);
        }
        else if (二技能2段可接计时 > 0)
        {
            (二技能3段可接计时, 二技能2段可接计时) = (StageWindow, 0);
            stage = ("二技能2", 14);
        }
        else if (二技能冷却计时 <= 0)
        {
            二技能2段可接计时 = StageWindow;
            stage = ("二技能1", 13);
        }
        else
        {
            return;
        }

        当前能量 += GainPerAction;
        落地();
        技能冷却("二技能", stage.cooldown);
        StartStage(stage.clip);
    }

    public override void 使用子技能一()
    {
        if (!SubSkillReady(子技能一可接)) return;
        子技能一可接 = false;
        当前能量 -= SubSkillCost;
        StartStage("转刀");
        Hud.子技能关闭(this, 角色控制方, 1);
    }

    public override void 使用子技能二()
    {
        if (!SubSkillReady(子技能二可接)) return;
        子技能二可接 = false;
        当前能量 -= SubSkillCost;
        StartStage("子技能1");
        Hud.子技能关闭(this, 角色控制方, 2);
    }

    bool SubSkillReady(bool lit) => IsFree && lit && (攻击状态 == "无" || 秘卷通灵可接) && 当前能量 >= SubSkillCost;

    // A hit that the stance's armour held is answered with the counter strike. With the re-counter, a hit taken while the key is
    // still held after a counter is answered again, the first counter included, for the hold starts with it.
    public override void 受击事件()
    {
        if (攻击状态 == "防反" && IsFree)
        {
            (防反长按, 攻击状态) = (0.2f, "防反1");
            当前能量 += CounterGain;
            StartStage("防反1");
        }

        if (fangfan1 && 当前能量 > RecounterCost && 防反长按 > 0 && IsFree)
        {
            当前能量 -= RecounterCost;
            StartStage("防反1");
        }
    }

    public override void 命中回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        当前能量 += GainPerHit;
        if (回调效果 == "Dalvorik反") 一技能追踪目标 = 命中目标;
    }

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        if (回调效果 == "Dalvorik抓1")
        {
            抓1 = true;
        }
        else if (回调效果 == "Dalvorik抓2" && !抓2)
        {
            抓2 = true;
            攻击转阶段("二技能4", "二技能4", 0, false);
        }
    }

    public override void 冷却重置()
    {
        if (当前能量 < Gauge) 当前能量 = Gauge;
        base.冷却重置();
    }
}
