namespace ScrollArena.Game.Roster;

/// <summary>
/// A wandering fire-binder under a wide hat, with a short blade, fireballs and explosive tags. Her signature is the hiding
/// grab: a foe she catches is whisked out of sight for two seconds, and whichever follow-up she picks brings it back in
/// front of her blade. As the boosted boss she slips away once when nearly beaten and answers with a free ultimate.
/// </summary>
public sealed partial class Cirmandel : Character
{
    const float HideSeconds = 2;

    /// <summary>Below this share of health the boss slips away, once.</summary>
    const float EscapeShare = 0.3f;

    float Tormivask抓取计时;
    bool 是否强者大蒸;
    int 大蒸时奥义点;
    HiddenFoes hidden = null!;
    Cirmandel特效脚本? 封印;

    internal bool HidesFoes => Tormivask抓取计时 > 0;

    public override void 切换上场() => ShowComingOnIcons();

    public override void 霸体更新()
    {
        base.霸体更新();
        ArmourByClip(当前动画名 switch
        {
            "奥义" => 3,
            "一技能1段" or "一技能2段" or "二技能1段" or "二技能2段" or "一技能滑普攻" or "二技能滑普攻" => 1,
            "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段" => 0,
            _ => null,
        });
    }

    public override void 使用普攻()
    {
        if (!IsFree || 是否脱战) return;
        switch (攻击状态)
        {
            case "无" when HidesFoes: 普攻可接 = false; Tormivask抓取计时 = 0.8f; StartStage("普攻4段"); break;
            case "普攻3段" when 普攻可接 && HidesFoes: Tormivask抓取计时 = 1; StartStage("普攻4段"); break;
            case "一技能1段" when 普攻可接: StartStage("一技能滑普攻"); break;
            case "二技能1段" when 普攻可接: StartStage("二技能滑普攻"); break;
            default: if (NextNormalStage(3) is { } next) StartStage(next); break;
        }
    }

    public override void 使用一技能()
    {
        if (!CanAct(一技能可接) || 一技能冷却计时 > 0) return;
        if (!HidesFoes)
        {
            技能冷却("一技能", 12);
            StartStage("一技能1段");
            return;
        }

        Tormivask抓取计时 = 0.5f;
        技能冷却("一技能", 10);
        StartStage("一技能2段");
    }

    public override void 使用二技能()
    {
        if (!CanAct(二技能可接) || 二技能冷却计时 > 0) return;
        if (HidesFoes)
        {
            Tormivask抓取计时 = 0.5f;
            技能冷却("二技能", 10);
            StartStage("二技能2段");
            return;
        }

        技能冷却("二技能", 10);
        StartStage("二技能1段");
        生成纯特效(技能预制体[1], "缩小", new(Ground.X, Node.Position.Y + 1.5f));
        定时消失(0.3f);
    }

    /// <summary>Only her hiding grab's catch is taken off the stage.</summary>
    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        if (回调效果 != "Tormivask抓取命中检测") return;
        hidden.Hide(命中目标);
        Tormivask抓取计时 = HideSeconds;
        Hud.字幕显示("得手了！", 1.5f);
    }

    protected override void Step()
    {
        base.Step();
        if (Tormivask抓取计时 > 0)
        {
            Tormivask抓取计时 -= Clock.Delta;
            一技能黄条值 = 二技能黄条值 = Math.Max(0, Tormivask抓取计时) * 0.5f;
            if (Tormivask抓取计时 <= 0) ReleaseByItself();
        }
        else
        {
            一技能黄条值 = 二技能黄条值 = 0;
        }

        if (CanEscape) Escape();
    }

    bool CanEscape => IsBoss && 当前血量 >= 1 && 总血量 * EscapeShare > 当前血量 && !是否强者大蒸 && 受击状态 != "抓取" && !是否时停;

    /// <summary>The boss slips out of a losing fight to the middle of the stage and opens her ultimate at no cost.</summary>
    void Escape()
    {
        (是否强者大蒸, 大蒸时奥义点) = (true, 当前奥义点数);
        替身();
        Ground = new(0, -2);
        攻击转阶段("奥义", "奥义", 0);
        落地();
        Hud.状态UI更新();
        霸体等级 = 3;
        自身卡肉(2);
        (替身冷却计时, 当前奥义点数) = (3, 大蒸时奥义点);
    }

    // The four ways back out of hiding: by itself, and from the three follow-ups. Each brings the foes in front of her.
    void ReleaseByItself()
    {
        播放音效(30);
        Release(0.5f, 0.5f, Node.LocalPosition.Y + 0.5f, launch: 8);
    }

    void ReleaseIntoFourthStage() => Release(3, 5, 3, hitStop: 0.2f);

    void ReleaseIntoFireCut()
    {
        Release(4, 4, 2, hitStop: 0.4f);
        if (IsBoss) 技能冷却("一技能", 1);
    }

    void ReleaseIntoTagCut()
    {
        播放音效(22, 23);
        RadialBlur.Instance.径向模糊(2, 1.2f);
        Release(4.5f, 4, 2);
    }

    void Release(float ahead, float shownAbove, float height, float hitStop = 0, float launch = 2)
    {
        Tormivask抓取计时 = 0;
        生成纯特效(技能预制体[1], "放大", Ahead(ahead, shownAbove));
        hidden.Drop(Ahead(ahead), height, hitStop, launch);
    }
}
