/*
 * Decides, for each button, which stage Kovrasdel starts from his current 攻击状态, the follow-up
 * windows (the 可接 flags), his cooldowns and energy, and whether his time stop is running. The
 * checks run from the most special case to the plainest, so their order decides what a press does.
 * The counter runs through several methods: 使用替身 takes the stance, a hit or a normal attack press
 * turns it into 秘卷防反成功, and from there either skill button has its own follow-up. A press that
 * fits no case changes nothing.
 */
namespace ScrollArena.Game.Roster;

// What his buttons do: the chain and its time-stop punch, both skills and their counter follow-ups, the counter stance and the stop.
public sealed partial class Kovrasdel
{
    public override void 使用普攻()
    {
        if (!IsFree) return;
        // While time is stopped this block handles the press alone and returns, so the ordinary
        // chain cannot start in the stop.
        if (是否启动时停)
        {
            if (攻击状态 == "无" && SignPowered) SignStrike();
            else if (攻击状态 == "无") StartStage("时停普攻");
            else if (攻击状态 == "时停普攻" && 普攻可接) StartStage("时停普攻", StopPunchRepeat, turn: false);
            else if (攻击状态 == "奥义" && 普攻可接) StartStage("奥义", UltimateFinish, turn: false);
            return;
        }

        // Must come before Chain, which has no case for the stance, so the press would be lost
        // there.
        if (攻击状态 == "秘卷防反" && 普攻可接)
        {
            CounterByButton();
            return;
        }

        if (攻击状态 == "无" && SignPowered) SignStrike();
        else if (攻击状态 == "无") StartStage("普攻1段");
        else if (普攻可接) Chain();
    }

    /// <summary>
    /// Spends the powered sign on one strike by setting 特殊形态 back. The effect is switched off only
    /// if there is one.
    /// </summary>
    void SignStrike()
    {
        特殊形态 = "暂无";
        StartStage("路牌普攻");
        路牌强化特效?.Active = false;
    }

    void Chain()
    {
        // Reached only with 普攻可接 open and time running. A state without a case ignores the press.
        switch (攻击状态)
        {
            case "普攻1段":
                StartStage("普攻2段");
                落地();
                定时无敌(0.2f);
                break;
            case "普攻2段" or "路牌普攻" or "一技能滑普攻命中" or "一技能滑普攻":
            // The guard belongs to this label alone and not to the ones above it. With 一技能普攻接平a
            // set, the press joins the chain at 普攻4段; without it, the later 一技能1段 case starts the
            // slide. That order has to stay.
            case "一技能1段" when 一技能普攻接平a:
                StartStage("普攻4段");
                Director.屏幕抖动("上下", 1);
                定时无敌(0.2f);
                Blink(-6);
                break;
            case "普攻3段":
                StartStage("普攻4段");
                定时无敌(0.2f);
                // The turn comes before the blink, so he already has his new facing when he moves.
                TurnToStick();
                Blink(2);
                break;
            case "普攻4段":
                StartStage("普攻5段");
                break;
            case "普攻5段":
                StartStage("普攻6段");
                Director.屏幕抖动("上下", 1);
                定时无敌(0.2f);
                Blink(10);
                break;
            case "一技能1段":
                定时无敌(0.25f);
                StartStage("一技能滑普攻");
                // Asks for a cooldown of 11, where starting the skill asked for 8, so the slide
                // costs a longer wait.
                技能冷却("一技能", 11);
                break;
            // Reached once the time stop has ended during the ultimate; 使用普攻 handles the same
            // finish itself while the stop still runs.
            case "奥义":
                StartStage("奥义", UltimateFinish, turn: false);
                break;
        }
    }

    // The chain's teleports flash the screen grey and ring with the same sound.
    void Blink(float distance)
    {
        水平瞬移(distance);
        RadialBlur.Instance.黑白化(0.3f);
        播放音效(3);
    }

    void TurnToStick()
    {
        // Only sideways input counts: with the stick straight up or down, X is 0 and 自身翻转 is used.
        if (输入方向.X != 0) 角色翻转();
        else 自身翻转();
    }

    /// <summary>
    /// A skill may start from rest or inside the window that the current move opens for it.
    /// </summary>
    bool Gate(bool window) => 攻击状态 == "无" || window;

    public override void 使用一技能()
    {
        if (!IsFree) return;
        // The counter follow-up accepts up to 0.1 of cooldown left, the ordinary start none. With
        // 0.05 remaining, this branch passes and the next would refuse.
        if (攻击状态 == "秘卷防反成功" && 一技能可接 && 一技能冷却计时 <= 0.1f && !是否启动时停)
        {
            定时无敌(2.6f);
            时停(1, 1);
            ShowIcons();
            ClearLaser();
            技能冷却("一技能", 10);
            StartStage("一技能防反");
            // The stage has already started by now, so with no foe to find he still performs it,
            // only without the knife and the close-up.
            if (GetBehind() is { } foe)
            {
                Spawn(Knife, CounterKnifeClip, foe.Ground);
                Director.镜头特写不限位(foe.Ground + new Vector2(0, 4), 100, 1.5f, 0.95f, 100);
            }
        }
        else if (Gate(一技能可接) && 一技能冷却计时 <= 0 && !是否启动时停)
        {
            ClearLaser();
            技能冷却("一技能", 8);
            StartStage("一技能1段");
        }
        else if (攻击状态 == "一技能1段" && 一技能长按) 一技能是否长按 = true;
        else if (Gate(一技能可接) && 一技能冷却计时 <= 0.1f && 是否启动时停)
        {
            ClearLaser();
            技能冷却("一技能", 10);
            StartStage("时停一技能");
        }
    }

    /// <summary>
    /// Cleared before each new start of the skill. A leftover 一技能普攻接平a would make Chain skip the
    /// slide and go to 普攻4段.
    /// </summary>
    void ClearLaser() => (一技能普攻接平a, 一技能长按, 一技能是否长按) = (false, false, false);

    /// <summary>Takes the nearest foe's facing and stands four behind it, for a counter follow-up.</summary>
    Character? GetBehind()
    {
        if (追踪最近敌方() is not { } foe) return null;
        // Facing has to be set before the next line uses it. With a foe at X 10 facing 1 he stands
        // at 10 - 4 = 6; facing -1, at 14. Without a foe, neither facing nor place changes.
        Face(foe.Facing);
        Ground = foe.Ground - new Vector2(4 * Facing, 0);
        return foe;
    }

    public override void 使用二技能()
    {
        if (!IsFree) return;
        if (攻击状态 == "秘卷防反成功" && 二技能可接 && 二技能冷却计时 <= 0.1f && !是否启动时停)
        {
            定时无敌(1);
            时停(0.5f, 0.5f);
            ShowIcons();
            技能冷却("二技能", 10);
            StartStage("二技能防反");
            if (GetBehind() is { } foe) Director.镜头特写不限位(foe.Ground + new Vector2(0, 3), 100, 1.5f, 0.8f, 100);
            // Comes after GetBehind, so the figure appears ahead of his new place. It is spawned
            // even when no foe was found.
            世界 = Spawn(FigureTemplate, Pierce, Ahead(2));
        }
        else if (Gate(二技能可接) && 二技能冷却计时 <= 0 && !是否启动时停)
        {
            技能冷却("二技能", 10);
            StartStage("二技能1段");
        }
        else if (Gate(二技能可接) && 二技能冷却计时 <= 0.1f && 是否启动时停)
        {
            技能冷却("二技能", 10);
            StartStage("时停二技能");
        }
    }

    public override void 使用替身()
    {
        // One button has two uses. If he can act, has the energy and time is not stopped, he takes
        // the stance; exactly CounterCost is enough. Otherwise it is the escape while being hit,
        // which needs an ultimate point and no cooldown, and is refused in a grab.
        if (CanAct(秘卷通灵可接) && 当前能量 >= CounterCost && !是否启动时停)
        {
            当前能量 -= CounterCost;
            子技能二可接 = false;
            播放音效(28, 45);
            ShowCounterIcons();
            StartStage("秘卷防反");
            霸体等级 = 3;
            落地();
        }
        else if (受击状态 is not ("抓取" or "无" or "死亡") && !是否时停 && 当前奥义点数 >= 1 && 替身冷却计时 <= 0)
        {
            替身();
            播放音效(3);
        }
    }

    // A hit taken in the stance answers at once: time stops for a second and he slips away.
    public override void 受击事件()
    {
        if (攻击状态 != "秘卷防反") return;
        CounterFlash();
        时停(1);
        Director.屏幕抖动("上下", 1);
        定时无敌(1.5f);
        SlipAway();
        RadialBlur.Instance.黑白化(0.3f);
        播放音效(3);
        // Once the state has changed, the check at the top turns away further hits, so one stance
        // gives one answer.
        攻击状态 = "秘卷防反成功";
        StartStage("秘卷防反成功");
    }

    void CounterByButton()
    {
        // Closed first, so a repeated press cannot set off the counter again. This version is
        // weaker than the one a hit sets off: it stops time for 0.5 and not 1, and protects him
        // for 1 and not 1.5.
        普攻可接 = false;
        CounterFlash();
        时停(0.5f);
        Director.屏幕抖动("上下", 1);
        定时无敌(1);
        RadialBlur.Instance.黑白化(0.3f);
        播放音效(3);
        角色翻转();
        SlipAway();
        攻击状态 = "秘卷防反成功";
        StartStage("秘卷防反成功", CounterByButtonFrame);
        ShowIcons();
    }

    void CounterFlash() => 生成纯特效(技能预制体[FilterTemplate], FilterClip, Vector2.Zero);

    void SlipAway()
    {
        // Without input he slips back by 6; with input the other teleport is used.
        if (!HasInput) 水平瞬移(-6);
        else 四面瞬移(0, 9, 2);
    }

    public override void 使用子技能一()
    {
        // All conditions are tested before anything is spent, so a refused press costs no energy
        // and leaves 子技能一可接 as it was.
        if (!CanAct(秘卷通灵可接) || !子技能一可接 || 当前能量 < StopCost) return;
        当前能量 -= StopCost;
        定时无敌(2);
        子技能一可接 = false;
        StartStage("子技能一1段");
        ShowSkillIcons(StopSkill1Icon, OtherSkill2Icon, UltimateIcon);
        // The panel that shows him is his controller's: player 2 of the wave battle fights on the own side with the other panel.
        Hud.子技能关闭(this, 角色控制方, 1);
    }
}
