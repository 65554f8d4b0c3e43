namespace ScrollArena.Game.Roster;

/// <summary>
/// A mountain wrestler who fights bare-handed. Each skill that connects stores a quarter of his spirit, once a use; from half
/// a bar on he can breathe it all back in as health. Both skills slide on into a throw when the attack key follows them.
/// </summary>
public sealed partial class Jelvaro : Character
{
    const float EnergyPerUse = 25, UnlockAt = 50, SlideCooldown = 12;
    const int SubSkillIcon = 3;

    /// <summary>This use of skill 2 has paid its energy.</summary>
    bool 二技能截停;

    /// <summary>This slide of skill 2 has caught someone.</summary>
    bool 二技能抓到;

    /// <summary>This use of skill 1 has paid its energy.</summary>
    bool 一技能踩中;

    public override void 切换上场() => ShowComingOnIcons();

    public override void 霸体更新()
    {
        base.霸体更新();
        ArmourByClip(当前动画名 switch
        {
            "奥义" => 3,
            "一技能1段" or "二技能1段" or "二技能滑普攻" or "一技能滑普攻" or "子技能一1段" => 1,
            "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段" or "普攻5段" => 0,
            _ => null,
        });
    }

    public override void 使用普攻()
    {
        if (!IsFree) return;
        switch (攻击状态)
        {
            case "一技能1段" when 普攻可接:
                StartStage("一技能滑普攻");
                一技能冷却计时 = SlideCooldown;
                break;
            case "二技能1段" when 普攻可接:
                StartStage("二技能滑普攻");
                二技能冷却计时 = SlideCooldown;
                break;
            default:
                Chain(攻击状态 switch
                {
                    "无" => "普攻1段",
                    "普攻1段" => "普攻2段",
                    "普攻2段" => "普攻3段",
                    "普攻3段" => "普攻4段",
                    "普攻4段" => "普攻5段",
                    _ => null,
                });
                break;
        }
    }

    public override void 使用一技能()
    {
        if (!CanAct(一技能可接) || 一技能冷却计时 > 0) return;
        技能冷却("一技能", 12);
        if (!是否跳跃)
        {
            StartStage("一技能1段");
            return;
        }

        // From the air he skips the crouch and drops straight into the stamp.
        StartStage("一技能1段", JelvaroClips.AirEntryFrame);
        滞空(5.5f);
    }

    public override void 使用二技能()
    {
        if (!CanAct(二技能可接) || 二技能冷却计时 > 0) return;
        技能冷却("二技能", 10);
        StartStage("二技能1段");
    }

    public override void 使用子技能一()
    {
        if (!CanAct(秘卷通灵可接) || !子技能一可接) return;
        子技能一可接 = false;
        StartStage("子技能一1段");
        Hud.子技能关闭(this, 角色控制方, 3);
    }

    public override void 命中回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case "一技能命中检测": Stamped(); break;
            case "二技能命中检测" when !二技能截停:
                二技能截停 = true;
                GainEnergy();
                RadialBlur.Instance.径向模糊(4, 0.5f);
                水平冲刺(0.8f, 20, 20);
                Jelvaro子技能解锁();
                break;
            case "彩蛋检测" when 命中目标.Node.Parent?.Name == "Sovrandik" + Template.CloneSuffix:
                Hud.字幕显示(AnswerToSovrandik, 2);
                break;
        }
    }

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case "一技能抓取命中检测": Stamped(); break;
            case "二技能抓取命中检测": 二技能抓到 = true; break;
        }
    }

    /// <summary>Skill 1 pays once a use, whichever of its strikes or grabs lands first.</summary>
    void Stamped()
    {
        if (一技能踩中) return;
        一技能踩中 = true;
        GainEnergy();
        Jelvaro子技能解锁();
    }

    void GainEnergy()
    {
        当前能量 = Math.Min(当前能量 + EnergyPerUse, 总能量);
        Hud.状态UI更新();
    }

    void Jelvaro子技能解锁()
    {
        if (当前能量 < UnlockAt) return;
        Hud.子技能一启用(this, 角色控制方, 技能图标[SubSkillIcon]);
        子技能一可接 = true;
    }

    /// <summary>All the stored spirit becomes health: a quarter bar heals an eightieth of his health, a full bar a fifth more.</summary>
    void Breathe()
    {
        int energy = (int)当前能量;
        血量回复(energy / (energy < 100 ? 25 : 20) * (总血量 / 80));
        当前能量 = 0;
        Hud.状态UI更新();
    }
}
