/*
 * Holds his energy, his timers and the rules for what each key does in each stage. The 使用 methods
 * read 攻击状态, his height and a few flags, and start a stage through StartStage or Chain; the events
 * of its clip then do the moving and hitting, and open or close flags for the next press. 子技能长按可接
 * and 二技能1段可取消 are such windows, and starting skill 2 closes both. Step refills the energy and
 * runs down the guard's bar, and Refill turns the volley's button on and off as the energy crosses
 * the cost.
 */
namespace ScrollArena.Game.Roster;

/// <summary>
/// The priest-king of the moon. His energy refills by itself and pays for a volley of little moons that can be held back and
/// carried about; his guard turns into a dash grab; and most of his skills have a second form in the air.
/// </summary>
public sealed partial class Abvalrick : Character
{
    const string StatueScroll = "傀儡术";
    /// <summary>
    /// At 2.5 a second a volley of 50 is earned back in 20 seconds, not counting time stops, during
    /// which Step does not refill.
    /// </summary>
    const float EnergyPerSecond = 2.5f, VolleyCost = 50, GuardSeconds = 2, AirHeight = 3.5f;
    const int MaxChargeLoops = 11, VolleyIcon = 3, EnergyBarIcon = 4, StatueIcon = 5;

    残影 残影控制器 = null!;
    bool 子技能长按可接, 二技能1段可取消, 是否生成月球地图, 专属秘卷图标替换;
    int 子技能长按段数;
    float 二技能举盾时间;

    /// <summary>
    /// Exactly 3.5 is neither high nor low, so code that picks a form by height has a third case to
    /// allow for.
    /// </summary>
    bool IsHigh => 浮空高度 > AirHeight;

    bool IsLow => 浮空高度 < AirHeight;

    bool InGuard => 攻击状态 == "二技能1段";

    bool InVolley => 攻击状态 is "子技能短按" or "子技能长按";

    bool InAerialState => 攻击状态 is "一技能空中" or "子技能空中" or "二技能2段" or "技能2段抓取未命中";

    bool CanVolleyFromAir => IsHigh && 二技能可接 && 当前能量 >= VolleyCost && (InAerialState || 攻击状态 is "普攻3段" or "普攻4段");

    public override void 切换上场()
    {
        ShowComingOnIcons();
        Hud.能量条图标更新(this, 角色控制方, 技能图标[EnergyBarIcon]);
        if (当前能量 >= VolleyCost) ShowVolleyButton();
    }

    public override void 霸体更新()
    {
        base.霸体更新();
        ArmourByClip(当前动画名 switch
        {
            "奥义" => 3,
            "一技能1段" or "一技能空中" or "二技能2段" or "技能2段抓取未命中" => 1,
            "子技能短按" or "子技能长按" or "子技能空中" or "子技能开盾" => 1,
            _ => PlaysNormalAttack ? 0 : null,
        });
        // Comes after ArmourByClip, which has no entry for the guard, and takes the larger value,
        // so the guard has at least level 2 and a higher level is kept.
        if (当前动画名 == "二技能1段") 霸体等级 = Math.Max(霸体等级, 2);
    }

    public override void 冷却重置()
    {
        base.冷却重置();
        当前能量 = 总能量;
        ShowVolleyButton();
        Hud.状态UI更新();
    }

    public override void 使用普攻()
    {
        if (!IsFree) return;
        switch (攻击状态)
        {
            case "无": StartStage("普攻1段"); break;
            case "普攻1段": Chain("普攻2段"); break;
            case "普攻2段": Chain("普攻3段"); break;
            case "普攻3段" when 普攻可接: StartStage("普攻4段", turn: false); break;
            case "普攻4段" when 普攻可接: StartStage("普攻5段", turn: false); break;
            // Takes the place of the guard's own cooldown: 15 for the grab out of a guard, against
            // 12 for the guard alone and 16 for a grab started directly.
            case "二技能1段" when 普攻可接: UseSkill2("二技能2段", cooldown: 15); break;
            case "子技能短按" or "子技能长按" when 二技能可接:
                // The charge's speed and trail would otherwise last into the shield, and an open
                // hold window could still be answered.
                StopDrifting();
                子技能长按可接 = false;
                StartStage("子技能开盾", turn: false);
                break;
            case var _ when InAerialState: Chain(IsHigh ? "普攻4段" : IsLow ? "普攻3段" : null); break;
        }
    }

    public override void 使用一技能()
    {
        if (!CanAct(一技能可接) || 一技能冷却计时 > 0) return;
        // When idle he gets the ground form at any height, because that clip lands him on its
        // first frame.
        bool aerial = !IsIdle && IsHigh;
        StartStage(aerial ? "一技能空中" : "一技能1段");
        技能冷却("一技能", 12);
        if (aerial) 滞空(浮空高度);
    }

    public override void 使用二技能()
    {
        if (CanAct(二技能可接 && !InVolley) && 二技能冷却计时 <= 0)
        {
            // On the ground the guard is raised. In a time stop an idle fighter grabs at once
            // instead, and one who is low but busy gets neither. Above 0.5 and in the middle of a
            // move, the press grabs directly.
            bool grounded = IsIdle || 浮空高度 <= 0.5f;
            if (grounded && !是否时停) UseSkill2("二技能1段", cooldown: 12);
            else if (IsIdle || !grounded)
            {
                滞空(浮空高度);
                UseSkill2("二技能2段", cooldown: 16);
            }
        }

        // The press that raises the guard cannot lower it as well, since UseSkill2 has just closed
        // this window and the clip opens it on frame 24, 0.4 seconds in.
        if (!二技能1段可取消 || !IsIn("二技能1段")) return;
        StartStage("二技能1段", AbvalrickClips.GuardLowered);
        二技能1段可取消 = false;
    }

    public override void 使用子技能一()
    {
        if (!IsFree) return;
        // Must be tested first: the check after it turns away any other press from high up, so the
        // ground volley is not fired there.
        if (CanVolleyFromAir)
        {
            滞空(浮空高度);
            PayForVolley("子技能空中");
        }
        else if (IsHigh) return;
        else if (CanAct(二技能可接) && !InVolley && 当前能量 >= VolleyCost) PayForVolley("子技能短按");
        else if (子技能长按可接 && IsIn("子技能短按")) HoldVolley(0);
        else if (子技能长按可接 && IsIn("子技能长按") && 子技能长按段数 < MaxChargeLoops)
        {
            HoldVolley(AbvalrickClips.ChargeLoop);
            // The step from 子技能短按 into the hold is not counted, so up to 11 returns follow it. The
            // window opens 14 frames after ChargeLoop, so 11 returns taken at once add about 2.6
            // seconds.
            子技能长按段数++;
        }
    }

    // Unlike other fighters he has no use of a scroll while he is being hit.
    public override void 使用秘卷()
    {
        if (!ScrollReady) return;
        if (绑定秘卷 == StatueScroll) RaiseStatue();
        else base.使用秘卷();
    }

    public override void 受击事件()
    {
        base.受击事件();
        // A hit can break off the charge before its own events turn the trail off, so it is done
        // here, ahead of the guard test.
        残影控制器.openGhoseEffect = false;
        if (!InGuard) return;
        Show("Abvalrick盾受击特效", Ahead(-0.5f, 3.3f));
        Show("Abvalrick受击特效", Ground);
        播放音效(0);
    }

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        // The lunge's grab reports its catch here, and the jump to frame 40 passes over the event
        // on 32 that would have ended the dash as a miss.
        if (回调效果 == "Abvalrick抓取二技能命中检测") DashOnInto("二技能2段", AbvalrickClips.FoeCaught);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        残影控制器 = Node.Get<残影>()!;
    }

    protected override void OnStart()
    {
        // Enough for one volley at the start of the fight.
        当前能量 = VolleyCost;
        base.OnStart();
        Hud.状态UI更新();
    }

    protected override void Step()
    {
        base.Step();
        if (绑定秘卷 == StatueScroll && !专属秘卷图标替换)
        {
            Hud.秘卷通灵图标更新(this, 角色控制方, 技能图标[StatueIcon], null);
            专属秘卷图标替换 = true;
        }

        // Takes the time off and then gives what is left as a share of the whole: 1.5 seconds left
        // gives 0.75. Outside the guard the bar is set to 0.
        二技能黄条值 = InGuard && 二技能举盾时间 > 0 ? (二技能举盾时间 -= Clock.Delta) / GuardSeconds : 0;
        if (当前能量 < 总能量 && !是否时停) Refill();
    }

    void Refill()
    {
        当前能量 += EnergyPerSecond * Clock.Delta;
        // The flag keeps this to the step in which the energy reaches the cost, so the button is
        // not switched on again in each later one.
        if (当前能量 >= VolleyCost && !子技能一可接)
        {
            子技能一可接 = true;
            ShowVolleyButton();
        }

        // Hiding the button lets go of it, so it stays for as long as the volley can be held.
        if (子技能一可接 && !InVolley) HideSpentVolleyButton();
        Hud.状态UI更新();
    }

    void ShowVolleyButton() => Hud.子技能一启用(this, 角色控制方, 技能图标[VolleyIcon]);

    void HideSpentVolleyButton()
    {
        // With 100 energy one volley leaves 50, which pays for another, so the button stays.
        if (当前能量 >= VolleyCost) return;
        子技能一可接 = false;
        Hud.子技能关闭(this, 角色控制方, 1);
    }

    void UseSkill2(string stage, float cooldown)
    {
        子技能长按可接 = 二技能1段可取消 = false;
        技能冷却("二技能", cooldown);
        StartStage(stage);
    }

    // The volley counts as skill 1, and each of its stages may earn an ultimate point anew.
    void PayForVolley(string stage)
    {
        (一技能命中, 子技能长按可接, 子技能长按段数) = (false, false, 0);
        StartStage(stage);
        // Both callers have checked for at least VolleyCost, so this does not take the energy
        // below zero.
        当前能量 -= VolleyCost;
    }

    void HoldVolley(int frame)
    {
        // Closes the window, so one opening gives one return, and the clip has to reach its next
        // opening before the key counts again.
        一技能命中 = 子技能长按可接 = false;
        StartStage("子技能长按", frame, turn: false);
    }

    void StopDrifting()
    {
        变速解除();
        残影控制器.openGhoseEffect = false;
    }

    /// <summary>Passes into another part of the dash grab without losing its speed.</summary>
    void DashOnInto(string stage, int frame = 0)
    {
        // Read before StartStage and put back after it, so that whatever the change of stage does
        // to the flag, the dash carries on.
        bool dashing = 是否冲刺;
        StartStage(stage, frame, turn: false);
        是否冲刺 = dashing;
    }

    void RaiseStatue()
    {
        播放音效(35);
        Send("Abvalrick石像出现", Ground);
        Director.屏幕抖动("上下", 2);
        攻击转阶段("秘卷", "召唤石像");
        (霸体等级, 秘卷冷却计时) = (3, 20);
        落地();
    }
}
