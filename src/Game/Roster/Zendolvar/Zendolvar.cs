namespace ScrollArena.Game.Roster;

/// <summary>
/// A swordsman of lightning and black flame. Skill 1 raises the bone guard "骨架", three blocked hits in which his normal attack
/// is a dash slash; his fourth normal turns through three variants, the last a homing ball of lightning; skill 2 throws a wave of
/// black flame that lingers, and a second press detonates it: close to him, it wraps him in a burning aura that strengthens his
/// slash. Skill 2 right after skill 1 is a grab and a looped slash, or, while the flame lingers, a slash that detonates it at once.
/// </summary>
public sealed partial class Zendolvar : Character
{
    public const string Guard = "骨架", NoForm = "暂无", MovingSkill1 = "一技能1段（移动）";

    /// <summary>The guard form's length, the flame's window and the fourth normal's window, in seconds.</summary>
    public const float GuardSeconds = 3, FlameWindow = 3, FourthWindow = 6;

    const int DetonationIcon = 3;

    public float 骨架持续计时, 黑炎强化计时, 普攻4段2可接计时, 普攻4段3可接计时, 卡单刀计时, 卡双刀计时, 普攻防误触计时;

    /// <summary>A normal attack was pressed during the detonation: the flame is pulled onto him before it explodes.</summary>
    public bool 二技能是否滑普攻;

    public bool 组合技抓取是否命中;

    public int 组合技循环次数;

    public bool 二技能图标是否切换;

    /// <summary>Where the lightning ball of the third fourth-normal flies to; marked by the second.</summary>
    public Vector2 雷球追踪位置;

    // Held for one use of the pooled flame: once it goes back to the pool, or is reused as a slash or an aura, it reads as none.
    Handle<Zendolvar特效脚本> flame;

    /// <summary>The lingering flame of skill 2, or none.</summary>
    public Zendolvar特效脚本? 二技能黑炎
    {
        get => flame.Value;
        set => flame = value;
    }

    public bool InGuard => 特殊形态 == Guard;

    public override void 切换上场() => ShowComingOnIcons();

    protected override void Step()
    {
        base.Step();
        float dt = Clock.Delta;
        KeepGuard(dt);

        if (二技能2段可接计时 > 0) 二技能黄条值 = 二技能2段可接计时 / FlameWindow;
        else if (组合技可接计时 > 0)
        {
            Countdown.Ends(ref 组合技可接计时, dt);
            二技能黄条值 = 组合技可接计时;
        }
        else 二技能黄条值 = 0;

        if (二技能2段可接计时 > 0 && !二技能图标是否切换)
        {
            ShowSkillIcons(二技能: DetonationIcon);
            二技能图标是否切换 = true;
        }
        else if (二技能2段可接计时 <= 0 && 二技能图标是否切换)
        {
            ShowSkillIcons();
            二技能图标是否切换 = false;
        }

        if (攻击状态 == "无" && IsFree && InGuard && 当前动画名 != MovingSkill1) 角色动画.Play(HasInput ? "移动（骨架）" : "待机（骨架）");

        Countdown.Ends(ref 黑炎强化计时, dt);
        Countdown.Ends(ref 普攻防误触计时, dt);
        // The energy bar shows how long the open fourth-normal window has left.
        ShowWindowOnEnergyBar(ref 普攻4段2可接计时, ref 普攻4段3可接计时, FourthWindow, dt);
        Countdown.Ends(ref 卡双刀计时, dt);
        Countdown.Ends(ref 卡单刀计时, dt);
    }

    // The form lasts while its block does: it runs out with its time, or at once when the block's three hits are used up.
    void KeepGuard(float dt)
    {
        if (骨架持续计时 <= 0)
        {
            一技能黄条值 = 0;
            return;
        }

        if (!是否格挡)
        {
            (一技能黄条值, 骨架持续计时, 特殊形态) = (0, 0, NoForm);
            if (霸体等级 > 2) 格挡解除();
            return;
        }

        if (Countdown.Ends(ref 骨架持续计时, dt))
        {
            (骨架持续计时, 特殊形态) = (0, NoForm);
            格挡解除();
        }

        一技能黄条值 = 骨架持续计时 / GuardSeconds;
    }

    // His own: the base's is not called, so the guard form's block keeps its level 2 unless a cast or the ultimate raises it.
    public override void 霸体更新()
    {
        if (霸体等级 > 0 && !是否霸体 && 攻击状态 == "无" && !是否护盾 && 当前动画名 != MovingSkill1) 霸体等级 = 0;
        if (攻击状态 is "秘卷" or "通灵") 霸体等级 = 3;
        else if (霸体等级 <= 2 && 当前动画名 == "奥义") 霸体等级 = 3;
        if (是否霸体) return;
        if (当前动画名 is "一技能1段" or MovingSkill1 or "一技能2段" or "二技能1段" or "二技能2段" or "组合技1" or "组合技2") 霸体等级 = 1;
        else if (当前动画名 is "普攻1段" or "普攻2段" or "普攻3段") 霸体等级 = 0;
    }

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case ZendolvarBoxes.ComboCaught: 组合技抓取是否命中 = true; break;
            case ZendolvarBoxes.Recognition:
                组合技抓取是否命中 = true;
                if (命中目标.Node.Parent?.Name == "Vernostak" + Template.CloneSuffix) Hud.字幕显示(VernostakLine, 2);
                break;
        }
    }

    // Pressed by his hits, not his grabs: nothing.
    public override void 命中回调(string 回调效果, Character 绑定角色, Character 命中目标) { }
}
