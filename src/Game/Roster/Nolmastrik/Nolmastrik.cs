namespace ScrollArena.Game.Roster;

/// <summary>
/// A hooded summoner with a hooked great blade, who fights by grabbing and passing the foe from one hold to the next. Only his
/// second skill fills his gauge; full, it hardens his first skill into its strong follow-up and lets sub-skill 1 spend it all to
/// call up the shadow beast. The boss form fills it by being hit instead, calls the beast on its own and always takes the strong
/// follow-up.
/// </summary>
public sealed partial class Nolmastrik : Character
{
    /// <summary>The gauge at which the aura shows, sub-skill 1 opens and skill 1 hardens.</summary>
    public const float FullGauge = 90;

    /// <summary>How fast the boss's gauge climbs while it is being hit, per second.</summary>
    public const float BossGaugeRate = 4;

    /// <summary>How long a skill-1 follow-up window lasts, for the yellow bar.</summary>
    const float FollowUpWindow = 3;

    /// <summary>The tag under which the ultimate's close-up sets off its explosion.</summary>
    public const string UltimateBlast = "奥义爆炸";

    // Indices into 技能图标; 3 and 4 are spare.
    const int BeastIcon = 5, EnergyIcon = 6;

    /// <summary>Shown while the gauge is full, and on the boss.</summary>
    public Animator 强化特效 = null!;

    /// <summary>The fourth normal hit's grab has caught a foe.</summary>
    public bool 普攻抓取命中;

    /// <summary>A grab of skill 1 has caught a foe.</summary>
    public bool 一技能抓取命中;

    bool Full => 当前能量 >= FullGauge;

    protected override void OnStart()
    {
        base.OnStart();
        if (IsBoss) ShowAura(true);
    }

    public override void 切换上场()
    {
        ShowComingOnIcons();
        Hud.能量条图标更新(this, 角色控制方, 技能图标[EnergyIcon]);
    }

    protected override void Step()
    {
        base.Step();
        一技能黄条值 = 一技能3段可接计时 > 0 ? 一技能3段可接计时 / FollowUpWindow : 一技能2段可接计时 > 0 ? 一技能2段可接计时 / FollowUpWindow : 0;
        // A fallen boss is no longer being hit: it calls no beast up from the ground it lies on.
        if (!IsBoss || IsFree || Full || !IsAlive) return;
        当前能量 += BossGaugeRate * Clock.Delta;
        if (Full)
        {
            当前能量 = 0;
            SummonBeast(-10);
        }

        Hud.状态UI更新();
    }

    public override void 霸体更新()
    {
        base.霸体更新();
        ArmourByClip(当前动画名 switch
        {
            "奥义" or "特殊技" => 3,
            "一技能1段" or "一技能2段" or "二技能1段" or "二技能2段" or "二技能3段" => 1,
            "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段" or "普攻5段" => 0,
            _ => null,
        });
    }

    /// <summary>The gauge's only way up, from the skill-2 clips. The boss gains nothing here.</summary>
    public void Nolmastrik能量增加(int 能量)
    {
        if (IsBoss) return;
        当前能量 += 能量;
        if (Full)
        {
            ShowAura(true);
            Hud.子技能一启用(this, 角色控制方, 技能图标[BeastIcon]);
            子技能一可接 = true;
        }

        Hud.状态UI更新();
    }

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case "普攻抓取命中检测": 普攻抓取命中 = true; break;
            case "一技能抓取命中检测": 一技能抓取命中 = true; break;
            case UltimateBlast:
                生成攻击特效(技能预制体[SkillTemplate], "奥义爆炸", Ground);
                Director.镜头特写不限位(Node.Position + new Vector2(0, 5), 60, 5, 1.1f, 25);
                break;
        }
    }

    /// <summary>Calls the shadow beast up this far ahead (behind for a negative offset), a step nearer the viewer.</summary>
    public void SummonBeast(float offset)
    {
        播放音效(30, 31);
        生成攻击特效(技能预制体[BeastTemplate], "阴妖兽", Ahead(offset, -1));
    }

    void ShowAura(bool shown)
    {
        强化特效.Node.Active = shown;
        if (shown) 强化特效.Play("强化特效");
    }
}
