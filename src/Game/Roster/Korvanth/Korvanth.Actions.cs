/*
 * Turns the player's keys into stages. The handlers for attack and skills check that the fighter
 * may act, then choose by body, by the stage under way and by whether the six are gathered, and
 * either start a stage or pass the turn on through 六道切人. Cases are tried from the top, so those
 * that may ignore a cooldown or a link window stand above the guard that ends the rest. Timers
 * such as 一技能2段可接计时 carry a follow-up from one press to the next and are set to zero when it is
 * used.
 */
using static ScrollArena.Game.Roster.E_所属六道;

namespace ScrollArena.Game.Roster;

// What each key does, by body and by whether the body fights alone.
public sealed partial class Korvanth
{
    bool Skill1Ready => CanAct(一技能可接) && 一技能冷却计时 <= 0;

    bool Skill2Ready => CanAct(二技能可接) && 二技能冷却计时 <= 0;

    /// <summary>The gate of what does not wait for the action under way.</summary>
    bool CanInterrupt => CanAct(window: true);

    /// <summary>Among the six, a body's chain ends with the next body's entry attack.</summary>
    bool EndsItsTurn => 是否六道集结 && (所属六道, 攻击状态) is
        (_, "六道普攻") or (天道, "普攻6段") or (修罗道, "普攻4段") or (地狱道, "普攻2段") or (人间道 or 饿鬼道 or 畜生道, "普攻3段");

    /// <summary>
    /// The guard on 普攻可接 divides the switch: the cases above it need no link window, those below
    /// do. EndsItsTurn comes next, so that a gathered body hands over before its own chain can go
    /// on: 修罗道 leaves after 普攻4段 instead of reaching 普攻5段.
    /// </summary>
    public override void 使用普攻()
    {
        if (!CanInterrupt) return;
        switch (所属六道, 攻击状态)
        {
            case (_, "无"): StartStage("普攻1段"); break;
            case (天道, "普攻1段") when 组合技可接 && !是否六道集结: StartStage("强化普攻"); break;
            case (畜生道, "一技能1段") when 一技能可滑普攻: (一技能可滑普攻, 一技能冷却计时) = (false, 2); StartStage("一技能滑普攻"); break;
            case var _ when !普攻可接: break;
            case var _ when EndsItsTurn: 六道切人("普攻"); break;
            case (_, "普攻1段"): StartStage("普攻2段"); break;
            case (_, "普攻2段") or (人间道, "一技能1段" or "二技能1段"): StartStage("普攻3段"); break;
            // Must precede the general case for 普攻3段. Gathered, 天道 goes 1, 2, 3, 6 and then hands
            // over; alone he goes 1 to 5.
            case (天道, "普攻3段") when 是否六道集结: StartStage("普攻6段"); break;
            case (天道 or 修罗道, "普攻3段"): StartStage("普攻4段"); break;
            case (_, "普攻4段"): StartStage("普攻5段"); break;
            case (天道, "强化普攻"): 自身翻转(); StartStage("普攻4段"); break;
            // Skips to frame 15 of the same clip, whose event 3 drops the shield and strikes with
            // 钵碎, so the guard can be cut short into its blow.
            case (饿鬼道, "一技能1段"): StartStage("一技能1段", 15); 定时无敌(0.1f); break;
            case (地狱道, "一技能1段"): StartStage("普攻2段"); 定时无敌(0.1f); break;
            case (畜生道, "一技能空中"): 起跳(0.1f, 1, 1); 水平冲刺(0.1f, 1, 5); StartStage("普攻3段"); break;
            case (畜生道, "二技能1段"): StartStage("二技能空中"); break;
            case (修罗道, "二技能1段"): LeaveStance(); break;
            case (_, "阎王子技能"): StartStage("阎王子技能", 41); 定时无敌(0.1f); break;
        }
    }

    /// <summary>
    /// 天道 and the lone 畜生道 branch off before the Skill1Ready guard because their own methods test
    /// cooldown and window.
    /// </summary>
    public override void 使用一技能()
    {
        if (!CanInterrupt) return;
        switch (所属六道)
        {
            case 天道 when 是否六道集结: UseThreeStages(); break;
            case 天道: UseAttraction(); break;
            case 畜生道 when !是否六道集结: CallBeast(); break;
            // The first stage has already started the cooldown, so this follow-up goes by its
            // timer instead, which is zeroed so that one opening gives one follow-up.
            case 修罗道 when CanAct(一技能可接) && 一技能2段可接计时 > 0: 一技能2段可接计时 = 0; UseSkill1("一技能2段", 12); break;
            case var _ when !Skill1Ready: break;
            case 修罗道: UseSkill1(浮空高度 > 0.1f ? "一技能空中" : "一技能1段", 是否六道集结 ? 15 : 10); break;
            case 人间道 or 饿鬼道: UseSkill1("一技能1段", 是否六道集结 ? 15 : 10); break;
            case 地狱道: UseSkill1("一技能1段", 是否六道集结 ? 18 : 12); break;
            case 畜生道 when 是否跳跃 || 浮空高度 >= 0.2f: StartStage("一技能空中"); 一技能冷却计时 = 15; break;
            case 畜生道: 落地(); StartStage("一技能六道"); 一技能冷却计时 = 15; break;
        }
    }

    public override void 使用二技能()
    {
        if (!CanInterrupt) return;
        switch (所属六道)
        {
            // Among the six this key always means a swap, so it comes before any test of the
            // body's own second skill.
            case var _ when 是否六道集结: SwapWithPartner(); break;
            case 天道 when 攻击状态 is "普攻4段" or "普攻5段" && 组合技可接 && 二技能冷却计时 <= 0: UseSkill2("二技能空中", 8); break;
            // Starts nothing: it only leaves a note for the stage under way, and so needs no
            // finished cooldown.
            case 天道 when 攻击状态 is "二技能1段" or "二技能2段" or "二技能空中" && 二技能可接: 是否天道Ulrastven长按可接 = true; break;
            case 修罗道 when CanAct(二技能可接) && 二技能2段可接计时 > 0: 二技能2段可接计时 = 0; UseSkill2("二技能2段", 12); break;
            case var _ when !Skill2Ready: break;
            case 修罗道 when 浮空高度 >= 0.1f: UseSkill2("二技能空中", 10); break;
            case 畜生道 when 浮空高度 >= 0.1f: UseSkill2("二技能空中", 3); break;
            default: UseSkill2("二技能1段", 所属六道 == 天道 ? 8 : 10); break;
        }
    }

    /// <summary>
    /// The checks are repeated before the base call because 畜生道's bonus follows it and must not be
    /// given for a refused summon. Effect and bonus are both given 10, so change them together.
    /// </summary>
    public override void 使用通灵()
    {
        if (!CanAct(秘卷通灵可接) || 通灵冷却计时 > 0 || 是否时停) return;
        base.使用通灵();
        if (所属六道 != 畜生道) return;
        ShowCommonEffect("buff特效", "攻击提升", Ground, "跟随角色")?.定时销毁(10);
        秘卷通灵功能.Instance.秘卷通灵加攻击(0.1f, 10, this);
    }

    public override void 使用奥义()
    {
        if (!是否六道集结)
        {
            base.使用奥义();
            return;
        }

        // Only 天道 waits for 奥义可接; for the others the argument is true, as they merely hand the
        // ultimate over. All points are then spent, even those beyond 4.
        if (当前奥义点数 < 4 || 是否时停 || !CanAct(奥义可接 || 所属六道 != 天道)) return;
        当前奥义点数 = 0;
        if (所属六道 != 天道)
        {
            六道切人("奥义");
            return;
        }

        落地();
        StartStage("奥义（六道）");
        霸体等级 = 3;
    }

    public override void 使用子技能一() => 绑定六道管理器?.六道子技能();

    void UseSkill1(string stage, float cooldown, bool turn = true)
    {
        StartStage(stage, turn: turn);
        技能冷却("一技能", cooldown);
    }

    void UseSkill2(string stage, float cooldown)
    {
        StartStage(stage);
        技能冷却("二技能", cooldown);
    }

    /// <summary>
    /// A body still making its entrance cannot swap out again until 二技能可接 opens.
    /// </summary>
    void SwapWithPartner()
    {
        if (二技能冷却计时 > 0 || (攻击状态 == "六道出场" && !二技能可接)) return;
        技能冷却("二技能", 8);
        六道切人("二技能");
    }

    /// <summary>
    /// The first press opens the timer for stage two, the second closes it and opens that for stage
    /// three, the third closes that. Later stages are tested first and ignore the cooldown of 13
    /// that the first has set; once the timers lapse, only Skill1Ready lets the skill begin again.
    /// </summary>
    void UseThreeStages()
    {
        if (CanAct(一技能可接) && 一技能2段可接计时 > 0)
        {
            (一技能2段可接计时, 一技能3段可接计时) = (0, StageSeconds);
            UseSkill1("一技能六道2段", 13);
        }
        else if (CanAct(普攻可接 || 一技能可接) && 一技能3段可接计时 > 0)
        {
            一技能3段可接计时 = 0;
            UseSkill1("一技能六道3段", 15);
        }
        else if (Skill1Ready)
        {
            一技能2段可接计时 = StageSeconds;
            UseSkill1("一技能六道1段", 13);
        }
    }

    void UseAttraction()
    {
        switch (攻击状态)
        {
            // Clearing 一技能可接 keeps a second press in the same window from replacing the attraction
            // again and adding another 3 to the cooldown.
            case "一技能2段" when 一技能可接:
                (一技能可接, 一技能冷却计时) = (false, 一技能冷却计时 + 3);
                ReplaceAttraction("一技能黑棒特效");
                播放音效(14);
                break;
            case "强化普攻" when 组合技可接 && 一技能冷却计时 <= 0: UseSkill1("一技能2段", 10, turn: false); break;
            case "一技能1段" when 组合技可接: 一技能冷却计时 += 2; 攻击转阶段("一技能2段", "一技能1段", 35, turn: false); break;
            case "二技能2段" or "二技能3段" or "二技能3段空中" when Skill1Ready: UseSkill1("组合技", 10); break;
            case var _ when Skill1Ready: UseSkill1("一技能1段", 9); break;
        }
    }

    void CallBeast()
    {
        if (当前能量 < BeastCost || 一技能冷却计时 > 0) return;
        // The aerial stage is preferred, then the combination, then the ground stage. If none is
        // open the result is null, and the method returns before energy or cooldown is touched.
        string? stage = CanAct(一技能可接) && (是否跳跃 || 浮空高度 >= 0.1f) ? "一技能空中"
            : 攻击状态 == "二技能空中" && 组合技可接 ? "组合技"
            : CanAct(一技能可接) ? "一技能1段" : null;
        if (stage is null) return;
        StartStage(stage);
        (一技能可滑普攻, 一技能冷却计时, 一技能命中) = (stage == "一技能1段", 1, false);
        当前能量 -= BeastCost;
    }
}
