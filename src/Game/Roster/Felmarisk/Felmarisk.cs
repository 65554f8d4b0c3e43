namespace ScrollArena.Game.Roster;

/// <summary>
/// A shadow runner who fights by stepping through space. His skill 2 is a teleport dash that strikes the ground it crossed; a
/// hit opens two sub-skills for a moment and a combination, and the normal attack at the very start of the dash turns it into a
/// ward that sends a projectile back, stops time for the other side and raises a bounce wall past the stage's edge. His fourth
/// normal grabs, and the stick picks one of two clone finishers from it; skill 1 throws a great shuriken; his ultimate, held,
/// lets the stick aim three shots.
/// </summary>
public sealed partial class Felmarisk : Character
{
    /// <summary>The scroll that his own mode move takes the place of.</summary>
    public const string OwnScroll = "复";

    /// <summary>How long the sub-skills stay open after a dash hit, and the combination after a ward.</summary>
    public const float SubSkillSeconds = 0.8f, ReturnComboSeconds = 0.6f, WardSeconds = 0.25f;

    const int SubSkill1Icon = 3, SubSkill2Icon = 4, ScrollIcon = 7;

    /// <summary>The fourth normal's grab caught someone.</summary>
    public bool Felmarisk普攻抓取命中;

    /// <summary>The ward's reaction has run in this stance.</summary>
    public bool 是否触发反弹;

    /// <summary>While above zero the ward turns projectiles.</summary>
    public float 反弹可触发计时;

    /// <summary>While above zero skill 1 starts the second combination from the ward.</summary>
    public float Vorskelim弹组合技可接计时;

    public bool 专属秘卷图标替换;

    /// <summary>A box of the dash struck someone.</summary>
    public bool 二技能冲刺命中;

    /// <summary>The ultimate key was held into the ultimate's window.</summary>
    public bool 奥义是否长按;

    /// <summary>"暂无", "上" or "下": the clone finisher the fourth normal chose.</summary>
    public string 普攻换位类型 = "";

    /// <summary>The held ultimate's aiming effect. It reads as none once the effect is put away.</summary>
    public Handle<Felmarisk特效脚本> 奥义长按特效;

    public override void 切换上场() => ShowComingOnIcons();

    protected override void Step()
    {
        base.Step();
        if (!专属秘卷图标替换 && 绑定秘卷 == OwnScroll)
        {
            Hud.秘卷通灵图标更新(this, 角色归属, 技能图标[ScrollIcon], null);
            专属秘卷图标替换 = true;
        }

        if (是否时停) return;
        反弹可触发计时 = Math.Max(0, 反弹可触发计时 - Clock.Delta);
        Vorskelim弹组合技可接计时 = Math.Max(0, Vorskelim弹组合技可接计时 - Clock.Delta);
    }

    public override void 霸体更新()
    {
        base.霸体更新();
        if (当前动画名 is "奥义" or "Ilvordt") 霸体等级 = 3;
        if (是否霸体) return;
        if (当前动画名 is "一技能1段" or "二技能1段" or "二技能空中" or "二技能反弹" or "子技能二1段") 霸体等级 = 1;
        if (霸体等级 <= 1 && 当前动画名 is "子技能一1段" or "组合技一" or "组合技二") 霸体等级 = 1;
        if (当前动画名 is "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段" or "普攻5段" or "普攻5段2" or "普攻5段3") 霸体等级 = 0;
    }

    public override void 使用普攻()
    {
        if (!IsFree) return;
        switch (攻击状态)
        {
            case "二技能1段" or "二技能空中" when 普攻可接:
                StartStage("二技能反弹");
                技能冷却("二技能", 8);
                break;
            case "奥义长按" when 奥义长按特效.Value is { 奥义可发射: true } aim:
                // The stick against the way he faces: nothing held shoots at the effect, back behind it, forward ahead of it.
                if (ShotType(输入方向.X * 攻击方向.X) is { } type) aim.奥义长按发射(type);
                break;
            default: if (NextNormalStage(4) is { } next) StartStage(next); break;
        }
    }

    /// <summary>1 for a stick at rest, 2 behind, 3 ahead; none for anything between.</summary>
    public static int? ShotType(float k) => k switch
    {
        0 => 1,
        -1 => 2,
        1 => 3,
        _ => null,
    };

    public override void 使用一技能()
    {
        if (!IsFree) return;
        if (攻击状态 is "二技能1段" or "二技能空中" && 一技能冷却计时 <= 0 && 组合技可接 && 二技能冲刺命中)
        {
            技能冷却("一技能", 10);
            StartStage("组合技一");
        }
        else if (攻击状态 == "二技能反弹" && 一技能冷却计时 <= 0 && Vorskelim弹组合技可接计时 > 0)
        {
            Vorskelim弹组合技可接计时 = 0;
            技能冷却("一技能", 10);
            StartStage("组合技二");
            变速解除();
        }
        else if ((攻击状态 == "无" || 一技能可接) && 一技能冷却计时 <= 0)
        {
            if (浮空高度 < 1)
            {
                落地();
                技能冷却("一技能", 12);
                StartStage("一技能1段");
                return;
            }

            // In the air the throw starts at its frame 8, with a small hop and a hang at height five.
            技能冷却("一技能", 12);
            StartStage("一技能1段", AirThrowFrame);
            播放音效(17);
            起跳(0.1f, 5, 0);
            滞空(5);
        }
    }

    public override void 使用二技能()
    {
        if (!CanAct(二技能可接) || 二技能冷却计时 > 0) return;
        string clip = 浮空高度 < 0.5f ? "二技能1段" : "二技能空中";
        技能冷却("二技能", 8);
        StartStage(clip);
    }

    public override void 使用子技能一() => SubSkill(子技能一可接, "子技能一1段");

    public override void 使用子技能二() => SubSkill(子技能二可接, "子技能二1段");

    void SubSkill(bool open, string stage)
    {
        if (!IsFree || !open) return;
        if (!(攻击状态 == "无" || (组合技可接 && 攻击状态 is "二技能1段" or "二技能空中"))) return;
        技能冷却("二技能", 12);
        子技能一可接 = 子技能二可接 = false;
        StartStage(stage);
        Hud.子技能关闭(this, 角色控制方, 3);
    }

    /// <summary>With the rewind scroll bound, his own mode move takes its place: it cuts both skills' cooldowns and the substitution's.</summary>
    public override void 使用秘卷()
    {
        if (绑定秘卷 != OwnScroll)
        {
            base.使用秘卷();
            return;
        }

        if (!StartsOwnScroll("秘卷", "Ilvordt", 25)) return;
        技能冷却("二技能", 二技能冷却计时 - 6);
        技能冷却("一技能", 一技能冷却计时 - 6);
        替身冷却计时 = Math.Clamp(替身冷却计时 - 3, 0.1f, 15);
    }

    public override void 使用奥义()
    {
        if (!IsFree) return;
        if (UltimateReady)
        {
            StartUltimate();
        }
        else if (攻击状态 == "奥义" && 组合技可接)
        {
            // The key held from the start into this window picks the held ultimate.
            组合技可接 = false;
            奥义是否长按 = true;
        }
    }

    public override void 命中回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case FelmariskBoxes.DashHit:
                二技能冲刺命中 = true;
                Hud.子技能启用(this, 角色控制方, 技能图标[SubSkill1Icon], 技能图标[SubSkill2Icon]);
                子技能一可接 = 子技能二可接 = true;
                After(SubSkillSeconds, CloseSubSkills);
                break;
            case FelmariskBoxes.BreakArmour when !命中目标.是否护盾 && 命中目标.是否霸体: 命中目标.霸体解除(); break;
            case FelmariskBoxes.WardStrike when !是否触发反弹: WardStruck(); break;
        }
    }

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case FelmariskBoxes.NormalGrabbed: Felmarisk普攻抓取命中 = true; break;
            case "彩蛋检测" when 命中目标.Node.Parent?.Name == "Kelvorast" + Template.CloneSuffix: Hud.字幕显示(RecognitionLine, 2); break;
        }
    }

    /// <summary>Each sequence closes the window it opened, also when a later hit opened it again meanwhile.</summary>
    void CloseSubSkills()
    {
        Hud.子技能关闭(this, 角色控制方, 3);
        子技能一可接 = 子技能二可接 = false;
    }

    /// <summary>The ward's strike found a foe first: the reaction with the flash before the stop.</summary>
    void WardStruck()
    {
        是否触发反弹 = true;
        WashScreen(通用特效预制体[1], "闪白");
        播放音效(36);
        自身卡肉(0.35f);
        时停(0.35f);
        Vorskelim弹组合技可接计时 = ReturnComboSeconds;
        Director.屏幕抖动("定格", 1);
        RadialBlur.Instance.径向模糊(4, 0.5f);
        Felmarisk生成弹墙();
    }

    /// <summary>The ward caught a projectile. The reaction runs once a stance; the projectile turns back either way.</summary>
    public void Felmarisk触发反弹()
    {
        if (是否触发反弹) return;
        是否触发反弹 = true;
        Hud.字幕显示(WardLine, 2);
        自身卡肉(0.35f);
        时停(0.35f);
        Vorskelim弹组合技可接计时 = ReturnComboSeconds;
        Director.屏幕抖动("定格", 1);
        WashScreen(通用特效预制体[1], "闪白");
        RadialBlur.Instance.径向模糊(4, 0.5f);
        播放音效(36);
        Felmarisk生成弹墙();
    }

    /// <summary>A bounce wall 0.7 beyond the edge he faces, throwing back into the stage whatever is driven against it.</summary>
    public 墙体框 Felmarisk生成弹墙()
    {
        var edges = Director.地图x轴边缘;
        float x = 攻击方向.X == 1 ? edges[1] + 0.7f : edges[0] - 0.7f;
        return 生成墙体框(new(x, Ground.Y), FelmariskBoxes.弹墙, -(int)攻击方向.X);
    }
}
