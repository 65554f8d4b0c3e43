using static ScrollArena.Game.Roster.YelmorakBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>
/// Commands the tides of a black sun: skill 1 drags foes in, in three stages or in one held one, and skill 2 throws them against
/// the edge of the stage and back. He is also the last boss of the waves, who is never without armour.
/// </summary>
public sealed partial class Yelmorak : Character
{
    const float FollowUpSeconds = 3, FilterSeconds = 6;
    const int SecondPullIcon = 3, ThirdPullIcon = 4, TotalityIcon = 5;

    Handle<Yelmorak技能特效脚本> 一技能, 二技能, 奥义;
    Handle<纯特效脚本> 滤镜;
    (int Skill1, int Ultimate) shownIcons;
    int 一技能段数;
    bool 一技能3段抓取命中, 强者半血;
    float 滤镜时间, 奥义二段, 强者霸体计时;

    /// <summary>Skill 2 may end the normal chain's grab.</summary>
    bool 普攻加二;

    /// <summary>Skill 2 waits for a press of the attack key, and has had one.</summary>
    bool 二技能滑普攻, 二技能滑普攻1;

    /// <summary>Grows while the key of skill 1 is held. When it is still what it was a frame ago, the key has been let go.</summary>
    float 一技能长按, 一技能长按1;

    /// <summary>The fourth normal attack has pinned somebody.</summary>
    public bool 普攻抓取 { get; set; }

    /// <summary>The ground base of the foe that the held skill 1 has caught.</summary>
    public Node? 长按抓取角色 { get; set; }

    bool IsWaveBoss => 强化形态 == "Xevrandil";

    bool CanFinishGrab => 攻击状态 == "普攻4段" && 普攻加二 && 普攻抓取;

    (int Skill1, int Ultimate) PresentIcons =>
        (一技能2段可接计时 > 0 ? SecondPullIcon : 一技能3段可接计时 > 0 ? ThirdPullIcon : 0, 奥义二段 > 0 ? TotalityIcon : 2);

    public override void 切换上场()
    {
        shownIcons = PresentIcons;
        ShowSkillIcons(shownIcons.Skill1, 奥义: shownIcons.Ultimate);
    }

    public override void 霸体更新()
    {
        base.霸体更新();
        ArmourByClip(攻击状态 switch
        {
            "奥义" or "奥义2" or "奥义3" => 3,
            "一技能1段" or "一技能2段" or "一技能3段" or "一技能4段" or "二技能1段" or "二技能2段" or "二技能3段" => 1,
            "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段" or "普攻5段" => 0,
            _ => null,
        });
    }

    public override void 使用普攻()
    {
        if (二技能滑普攻)
        {
            (二技能滑普攻, 二技能滑普攻1) = (false, true);
            return;
        }

        string? next = 攻击状态 switch
        {
            "普攻1段" => "普攻2段",
            "普攻2段" => "普攻3段",
            "普攻3段" => IsWaveBoss ? null : "普攻4段",
            "普攻4段" => 普攻抓取 ? "普攻5段" : null,
            "普攻5段" => null,
            _ => 特殊形态 == "暂无" || 普攻可接 ? "普攻1段" : null,
        };
        if (next is "普攻4段" or "普攻5段" && CanAct(普攻可接)) 普攻抓取 = false;
        Chain(next);
    }

    public override void 使用一技能()
    {
        if (一技能长按 > 0) 一技能长按 += Clock.Delta;
        if (!CanAct(一技能可接)) return;
        if (一技能3段可接计时 > 0)
        {
            UseSkill("一技能", "一技能3段", cooldown: 12);
            (一技能段数, 一技能3段可接计时) = (2, 0);
        }
        else if (一技能2段可接计时 > 0)
        {
            UseSkill("一技能", "一技能2段", cooldown: 15);
            (一技能段数, 一技能2段可接计时, 一技能3段可接计时) = (1, 0, FollowUpSeconds);
        }
        else if (一技能冷却计时 <= 0)
        {
            UseSkill("一技能", "一技能1段", cooldown: 15);
            (长按抓取角色, 一技能长按, 一技能长按1) = (null, 0.1f, 0);
            (一技能段数, 一技能2段可接计时, 一技能3段可接计时) = (0, FollowUpSeconds, 0);
        }
    }

    public override void 使用二技能()
    {
        if (!IsFree || 二技能冷却计时 > 0) return;
        if (CanFinishGrab)
        {
            技能冷却("二技能", 5);
            StartStage("二技能3段");
            普攻抓取 = false;
        }
        else if (CanAct(二技能可接))
        {
            UseSkill("二技能", "二技能1段", cooldown: 5);
            (二技能滑普攻, 二技能滑普攻1) = (true, false);
        }
    }

    public override void 使用奥义()
    {
        if (IsIn("奥义") && 奥义二段 > 0)
        {
            奥义.Value?.是否二段 = true;
            奥义二段 = 0;
        }

        int points = 当前奥义点数;
        base.使用奥义();
        if (当前奥义点数 == points) return;
        奥义二段 = 0;
        Hud.状态UI更新();
    }

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标) => 一技能3段抓取命中 |= 回调效果 == "Varsimel抓取3";

    public override void 命中回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case "Lorbastik弹墙": Lorbastik生成弹墙(); 播放音效(32); break;
            case "Valdrosk": 播放音效(33); break;
            case "1a": 播放音效(34); break;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (IsBoss) 伤害加成 += 0.2f;
        if (IsWaveBoss) WearTotality();
    }

    protected override void Step()
    {
        base.Step();
        if (PresentIcons != shownIcons) 切换上场();
        Countdown.Ends(ref 奥义二段, Clock.Delta);
        一技能黄条值 = Math.Max(一技能2段可接计时, 一技能3段可接计时) / FollowUpSeconds;
        if (!IsFree && 一技能段数 != 1) 一技能.Value?.对象池销毁();
        二技能.Value?.特效动画.Speed = 是否时停 ? 0 : 1;
        if (!是否时停) (一技能长按, 一技能长按1) = 一技能长按 == 一技能长按1 ? (0, 0) : (一技能长按, 一技能长按);
        if (Countdown.Ends(ref 滤镜时间, Clock.Delta)) EndRain();
        if (IsBoss) KeepBossRules();
        if (IsWaveBoss && !是否霸体) 霸体(10);
    }

    void UseSkill(string skill, string stage, float cooldown)
    {
        落地();
        技能冷却(skill, cooldown);
        StartStage(stage);
    }

    void WearTotality()
    {
        var (clip, frame) = (角色动画.ClipName, 角色动画.Frame);
        角色动画.Clips = YelmorakClips.OfWaveBoss;
        角色动画.Play(clip, frame);
    }

    void KeepBossRules()
    {
        bool wounded = 当前血量 < 0.5f * 总血量;
        if (wounded && !强者半血)
        {
            强者半血 = true;
            伤害加成 += 0.3f;
            Hud.字幕显示("竟敢伤朕……那就永远别想见到天亮！", 2);
        }

        强者霸体计时 += Clock.Delta;
        if (强者霸体计时 < (wounded ? 15 : 20)) return;
        强者霸体计时 = 0;
        霸体(2);
        Hud.字幕显示(wounded ? "长夜未尽，朕便不倒！" : "黑日当空，谁敢抬头？", 2);
    }

    /// <summary>Stands just beyond the edge that he faces. The farther off that is, the faster it sends the foe back.</summary>
    void Lorbastik生成弹墙() => 生成边缘墙(近墙, 中墙, 远墙, 极远墙);
}
