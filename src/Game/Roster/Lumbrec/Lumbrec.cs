namespace ScrollArena.Game.Roster;

/// <summary>
/// A woodcarver who raises figures and dragons out of the ground. His ultimate grows him into a wooden giant for six seconds,
/// with a shield, a longer reach and a move set of its own, which a last ultimate of the giant's may cut short at any time.
/// </summary>
public sealed partial class Lumbrec : Character
{
    /// <summary>How long the giant stands.</summary>
    public const float FormSeconds = 6;

    /// <summary>How long the ultimate stays locked after the giant has stepped down by itself.</summary>
    const float FormLock = 12;

    const string Giant = "木人";
    const int GiantIcons = 3, GateIcon = 6;

    /// <summary>The skill-2 grab has held a foe since the skill last began.</summary>
    public bool 二技能抓取命中 { get; private set; }

    /// <summary>The second normal attack has marked a spot where the third raises two figures.</summary>
    public bool 是否可生成木人 { get; private set; }

    bool 专属秘卷图标替换;

    /// <summary>The giant has widened the camera, which its end puts back.</summary>
    bool 镜头已拉远;

    /// <summary>The giant's time left. Below 0 it waits for the fighter to be free before it steps down.</summary>
    public float 奥义木人持续计时 { get; private set; }

    /// <summary>The walking speed before the first transformation, which every one that ends gives back.</summary>
    public float 初始速度 { get; private set; }

    /// <summary>The marked spot, and in z the way he faced when he marked it.</summary>
    Vector3 普攻木人生成位置;

    /// <summary>The points held when the giant's ultimate began, which strengthen its blows.</summary>
    public int 奥义加伤 { get; private set; }

    /// <summary>The giant's ultimate effect, which frees him from the freeze that his own clip began.</summary>
    Handle<Lumbrec特效脚本> 奥义特效;

    public bool InGiantForm => 特殊形态 == Giant;

    bool GiantCanAct => InGiantForm && 奥义木人持续计时 > 0;

    public override void 切换上场() => ShowSkillIcons(InGiantForm ? GiantIcons : 0, InGiantForm ? GiantIcons + 1 : 1, InGiantForm ? GiantIcons + 2 : 2);

    public override void 霸体更新()
    {
        base.霸体更新();
        if (霸体等级 <= 2 && 当前动画名 is "奥义" or "奥义（木人）" or WoodFighters.GateStage or "普攻1段（木人）" or "普攻2段（木人）"
                or "普攻3段（木人）" or "普攻4段（木人）" or "一技能1段（木人）" or "二技能1段（木人）")
        {
            霸体等级 = 3;
        }
        else
        {
            ArmourByClip(当前动画名 switch
            {
                "一技能1段" or "二技能1段" or "奥义结束" => 1,
                "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段" or "普攻5段" => 0,
                _ => null,
            });
        }
    }

    public override void 使用普攻()
    {
        if (!IsFree) return;
        string? next = 攻击状态 switch
        {
            "无" when !InGiantForm => "普攻1段",
            "普攻1段" when 普攻可接 => "普攻2段",
            "普攻2段" when 普攻可接 => "普攻3段",
            "普攻3段" when 普攻可接 => "普攻4段",
            "二技能1段" when 普攻可接 => "普攻5段",
            "无" when GiantCanAct => "普攻1段（木人）",
            "普攻1段（木人）" when 普攻可接 => "普攻2段（木人）",
            "普攻2段（木人）" when 普攻可接 => "普攻3段（木人）",
            "二技能1段（木人）" when 普攻可接 => "普攻4段（木人）",
            "一技能1段（木人）" when 普攻可接 => "一技能1段（木人）",
            "一技能1段" when 普攻可接 => "普攻2段",
            _ => null,
        };
        if (next is null) return;
        普攻可接 = false;
        switch (next)
        {
            case "普攻5段": StartStage(next, turn: false); break;
            case "一技能1段（木人）": StartStage(next, LumbrecClips.GiantDragonAgain, turn: false); break;
            default: StartStage(next); break;
        }
    }

    public override void 使用一技能()
    {
        if (!CanAct(一技能可接) || 一技能冷却计时 > 0) return;
        if (!InGiantForm) StartStage("一技能1段");
        else if (GiantCanAct) StartStage("一技能1段（木人）");
        else return;
        技能冷却("一技能", 12);
    }

    public override void 使用二技能()
    {
        if (!CanAct(二技能可接) || 二技能冷却计时 > 0) return;
        if (!InGiantForm)
        {
            技能冷却("二技能", 10);
            StartStage("二技能1段", 浮空高度 < 0.2f ? 0 : LumbrecClips.AirborneSlam);
        }
        else if (GiantCanAct)
        {
            StartStage("二技能1段（木人）");
            技能冷却("二技能", 10);
        }
    }

    public override void 使用奥义()
    {
        if (!CanAct(奥义可接) || 是否时停) return;
        if (当前奥义点数 >= 4 && !InGiantForm && 奥义冷却计时 <= 0)
        {
            StartStage("奥义");
            当前奥义点数 -= 4;
            落地();
            Hud.状态UI更新();
            (霸体等级, 奥义解锁点数) = (3, 0);
        }
        else if (GiantCanAct)
        {
            StartStage("奥义（木人）");
            (奥义解锁点数, 奥义加伤, 当前奥义点数) = (4, 当前奥义点数, 0);
            落地();
            Hud.状态UI更新();
            霸体等级 = 3;
        }
    }

    public override void 使用秘卷()
    {
        if (!InGiantForm) WoodFighters.UseScroll(this, base.使用秘卷);
    }

    public override void 使用通灵()
    {
        if (!InGiantForm) base.使用通灵();
    }

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        if (回调效果 != "二技能抓取命中检测" || 二技能抓取命中) return;
        二技能抓取命中 = true;
        if (命中目标.Node.Parent?.Name == "Ferlomask(Clone)") Hud.字幕显示("木遁·缚！蝶翼再快，也飞不出林子", 2);
    }

    /// <summary>A giant that falls steps down with him, so that the camera and the forest do not wait for it for good.</summary>
    public override void 角色死亡()
    {
        base.角色死亡();
        if (镜头已拉远) RestoreCamera();
        if (!InGiantForm) return;
        LeaveGiantForm();
        奥义木人持续计时 = 0;
    }

    protected override void Step()
    {
        base.Step();
        WoodFighters.ShowScrollIcon(this, ref 专属秘卷图标替换, 技能图标[GateIcon]);
        if (InGiantForm && !是否时停) CountGiant();
        if (IsIdle && InGiantForm) 角色动画.Play(HasInput ? "移动（木人）" : "待机（木人）");

        // A giant sent to wait beside his team gives the camera back to whoever takes his place.
        if (是否脱战 && 镜头已拉远) RestoreCamera();
        ReleaseOrphanedFreeze();
    }

    void CountGiant()
    {
        奥义木人持续计时 -= Clock.Delta;
        当前能量 = Math.Clamp(奥义木人持续计时 * 100 / 5.5f, 0, 100);
        Hud.状态UI更新();
        if (奥义木人持续计时 > 0 || !IsIdle) return;
        当前能量 = 0;
        Hud.状态UI更新();
        LeaveGiantForm();
        StartStage("奥义结束");
        ShowSkillIcons();
        (奥义解锁点数, 奥义冷却计时) = (4, FormLock);
    }

    void EnterGiantForm()
    {
        护盾(0.99f);
        角色碰撞.Size = new(12, 3);
        奥义木人持续计时 = FormSeconds;
        特殊形态 = Giant;
        ShowSkillIcons(GiantIcons, GiantIcons + 1, GiantIcons + 2);
        if (初始速度 == 0) 初始速度 = 移动速度;
        移动速度 *= 0.63f;
    }

    void WidenCamera()
    {
        WoodFighters.WidenCamera();
        镜头已拉远 = true;
    }

    void RestoreCamera()
    {
        WoodFighters.RestoreCamera();
        镜头已拉远 = false;
    }

    void LeaveGiantForm()
    {
        特殊形态 = "暂无";
        移动速度 = 初始速度;
    }

    /// <summary>
    /// The giant's ultimate freezes him until its effect lets him go. Should the effect be gone before it does, as when the
    /// battle ends around it, he is let go here, so that no branch leaves him frozen.
    /// </summary>
    void ReleaseOrphanedFreeze()
    {
        if (!是否动画停止 || 当前动画名 != "奥义（木人）" || 奥义特效.Value is { 当前动画名: "奥义特效" }) return;
        动画停止解除();
        消失解除();
    }
}
