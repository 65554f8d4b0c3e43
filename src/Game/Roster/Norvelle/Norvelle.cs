namespace ScrollArena.Game.Roster;

/// <summary>
/// A fan dancer who fights with fire and wind. Skill 1 opens six seconds of a stronger chain; skill 2 throws fireballs and opens
/// five seconds in which it becomes a reflect stance and the sub-skills become winds, all out of a few uses. Fire that reaches a
/// fresh wind turns it into a fire tornado. Her ultimate ends by catching the foe into a sword, where it stays out of sight.
/// </summary>
public sealed partial class Norvelle : Character
{
    /// <summary>How long the stronger chain stays open after skill 1.</summary>
    public const float FanWindow = 6;

    /// <summary>How long the winds and the reflect stance stay open after skill 2.</summary>
    public const float WindWindow = 5;

    /// <summary>How long a foe caught into the sword stays out of sight, counted again from every catch.</summary>
    public const float SwordHold = 6;

    // Indices into 技能图标.
    const int Skill1Icon = 0, Skill2Icon = 1, SmallWindIcon = 2, BigWindIcon = 3, UltimateIcon = 4, StanceIcon = 5;

    static readonly string[] Taunts = ["扇子一挥，你就该倒下了", "风借火势，火助风威", "看清楚了，这才是真正的风", "别挣扎，火会更旺"];

    const string WoodCloneLine = "木头做的替身？正好给我添柴";

    /// <summary>A grab of skill 2 caught: the frame script reads and clears it.</summary>
    public bool 二技能抓取命中;

    /// <summary>The grab of the fourth normal caught: the frame script reads and clears it.</summary>
    public bool 普攻抓取是否命中;

    /// <summary>The dash was started from a counter, and earns armour if its grab catches.</summary>
    public bool 格挡冲刺;

    /// <summary>Time left until the foes in the sword come out.</summary>
    public float 奥义Ostervald剑气抓取计时;

    /// <summary>Uses left in the skill-2 window. It may fall below zero, which closes the window.</summary>
    public float 子技能可用次数;

    HiddenFoes 奥义Ostervald剑气抓取目标 = null!;

    bool WindowOpen => 二技能2段可接计时 > 0;

    /// <summary>Her list keeps the two winds before the ultimate.</summary>
    public override (Sprite 一技能, Sprite 二技能, Sprite 奥义) ComingOnIcons => IconsAt(Skill1Icon, Skill2Icon, UltimateIcon);

    public override void 切换上场() => ShowComingOnIcons();

    protected override void Step()
    {
        base.Step();
        float dt = Clock.Delta;
        if (是否变速 && 攻击状态 is not ("普攻3段（Ostervald）" or "普攻4段（Ostervald）" or "普攻5段（Ostervald）" or "普攻4段" or "二技能斜跳")) 变速解除();
        if (普攻强化计时 > 0)
        {
            普攻强化计时 -= dt;
            当前能量 = 普攻强化计时 / FanWindow * 100;
            if (普攻强化计时 <= 0) 普攻强化计时 = 0;
            Hud.状态UI更新();
        }

        if (子技能可用次数 <= 0)
        {
            (子技能一可接, 子技能二可接, 二技能2段可接计时) = (false, false, 0);
            Hud.状态UI更新();
            if (攻击状态 is not ("子技能1段小风" or "子技能2段大风")) Hud.子技能关闭(this, 角色控制方, 0);
        }

        if (WindowOpen)
        {
            二技能黄条值 = 二技能2段可接计时 / WindWindow;
            ShowSkillIcons(Skill1Icon, StanceIcon, UltimateIcon);
        }
        else CloseWindow();

        if (奥义Ostervald剑气抓取计时 > 0 && Countdown.Ends(ref 奥义Ostervald剑气抓取计时, dt))
            奥义Ostervald剑气抓取目标.Drop(Ahead(0.5f), 浮空高度 + 4, launch: 16);
    }

    void CloseWindow()
    {
        (二技能黄条值, 二技能2段可接计时, 子技能可用次数) = (0, 0, 0);
        Hud.子技能关闭(this, 角色控制方, 0);
        ShowSkillIcons(Skill1Icon, Skill2Icon, UltimateIcon);
        子技能一可接 = 子技能二可接 = false;
    }

    public override void 霸体更新()
    {
        base.霸体更新();
        if (霸体等级 <= 2 && 当前动画名 == "奥义") 霸体等级 = 3;
        if (!是否霸体 && 当前动画名 is "二技能1段" or "二技能冲刺" or "二技能斜跳" or "二技能2段反弹" or "子技能1段小风" or "子技能2段大风") 霸体等级 = 1;
        if (霸体等级 <= 1 && !是否霸体 && 当前动画名 is "一技能1段" or "一技能空中") 霸体等级 = 1;
        if (!是否霸体 && IsNormal(当前动画名)) 霸体等级 = 0;
    }

    static bool IsNormal(string clip) => clip is "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段" or "普攻1段（Ostervald）" or "普攻2段（Ostervald）"
        or "普攻3段（Ostervald）" or "普攻4段（Ostervald）" or "普攻5段（Ostervald）";

    // A blow that meets the stance's shield, or its block while she still stands, turns the stance into a counter.
    public override void 受击事件()
    {
        if (攻击状态 == "二技能2段反弹" && 是否护盾) Counter("反弹防反");
        if (受击状态 == "无" && 攻击状态 == "二技能2段反弹" && 是否格挡) Counter("格挡防反");
    }

    /// <summary>Where the counters take the stance's clip up again.</summary>
    public const int CounterFrame = 53;

    void Counter(string state)
    {
        RadialBlur.Instance.黑白化(0.15f);
        Director.镜头特写限位(Node.Position + new Vector2(0, 3), 30, 0.3f, 0.8f, 30, 0, 1.5f);
        霸体(2);
        攻击状态 = state;
        攻击转阶段(state, "二技能2段反弹", CounterFrame);
        普攻可接 = true;
        子技能可用次数--;
    }

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case NorvelleBoxes.NormalCatch:
                普攻抓取是否命中 = true;
                后摇可接(0);
                if (IsBoss) 格挡(1, 3, 1);
                Hud.字幕显示(IsWoodClone(命中目标) ? WoodCloneLine : Taunts[Dice.Range(0, 4)], 2);
                break;
            case NorvelleBoxes.DashCatch:
                二技能抓取命中 = true;
                后摇可接(0);
                Hud.字幕显示(Taunts[Dice.Range(0, 4)], 2);
                break;
            case NorvelleBoxes.LeapCatch: 二技能抓取命中 = true; break;
            case NorvelleBoxes.SwordCatch:
                HideInSword(命中目标);
                if (IsWoodClone(命中目标)) 播放音效(52);
                break;
        }
    }

    static bool IsWoodClone(Character foe) => foe.Node.Parent?.Name is "Lumbrec(Clone)" or "Yorvanne(Clone)";

    /// <summary>Takes a foe into the sword, out of sight, and counts its hold from the start again.</summary>
    internal void HideInSword(Character foe)
    {
        奥义Ostervald剑气抓取目标.Hide(foe);
        奥义Ostervald剑气抓取计时 = SwordHold;
    }

    /// <summary>Throws the foes in the sword out three ahead, before their hold is over.</summary>
    void ReleaseSword()
    {
        奥义Ostervald剑气抓取计时 = 0;
        奥义Ostervald剑气抓取目标.Drop(Ahead(3), 6, launch: 6);
    }

    /// <summary>A fire tornado here, or on the stage's edge if here lies beyond it.</summary>
    public void 生成火风(Vector2 插标位置) =>
        生成攻击特效(技能预制体[FireTornadoTemplate], "火", StageEdges.Clamp(插标位置), 水平方向: Facing);

    /// <summary>The big fire tornado, kept on the stage the same way.</summary>
    public void 生成大火风(Vector2 插标位置) =>
        生成攻击特效(技能预制体[FireTemplate], "子技能大火龙卷风", StageEdges.Clamp(插标位置), 水平方向: Facing);

    /// <summary>Where a fireball lands: a blast, and the burning ground it leaves.</summary>
    public void 生成火坑(Vector2 插标位置)
    {
        var at = StageEdges.Clamp(插标位置);
        生成攻击框(at, NorvelleBoxes.爆炸击飞);
        生成纯特效(技能预制体[VisualTemplate], "爆炸纯特效", at);
        生成攻击特效(技能预制体[FireTemplate], "火球地面", at);
    }
}
