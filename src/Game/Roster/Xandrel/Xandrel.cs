/*
 * Answers the presses, hits and time steps of one fighter. A 使用 method asks whether he may act,
 * picks a clip from 攻击状态 and the form, and starts it through StartStage; skills go through
 * UseSkill, which starts the cooldown as well. HoldsSword and RidesSerpent are read from 特殊形态 and
 * 一技能2段可接计时, so writing those two changes form and ride at once. Step then settles what follows:
 * energy, the cooldowns out of use, the switch button and the end of the ride's extra speed.
 */
namespace ScrollArena.Game.Roster;

/// <summary>
/// The keeper of gates. With his key he raises gates and looses their serpents; his sub-skill turns it into a sword whose skills
/// have two stages each. Each form has its own pair of cooldowns, and the pair out of use runs on in the background.
/// </summary>
public sealed partial class Xandrel : Character
{
    /// <summary>
    /// From an empty bar the switch is ready after 66 / 8 = 8.25 seconds, time stops not counted.
    /// </summary>
    const float SwitchCost = 66, EnergyPerSecond = 8, SkillCooldown = 15, SecondStageSeconds = 3, SerpentSpeed = 6;
    const int SwordSkill1Icon = 3, SwordSkill2Icon = 4, SwitchIcon = 5, EnergyBarIcon = 6;

    bool 二技能是否长按, 二技能抓取命中, 强化普攻抓取命中, 蛇形是否加速;
    /// <summary>
    /// They trade values with the running pair at each switch, so here lie the cooldowns of the
    /// form he is not in.
    /// </summary>
    float 后台一技能冷却计时, 后台二技能冷却计时;

    /// <summary>1 is the gate of attack, 2 of defence and 3 of speed.</summary>
    int 罗生门类型;

    Character? 罗生门追踪目标;

    bool HoldsSword => 特殊形态 == "剑";

    /// <summary>Between the two stages of the sword's skill 1 he glides, faster and armoured.</summary>
    bool RidesSerpent => 一技能2段可接计时 > 0;

    /// <summary>In the empowered attack's mist, which he may leave by any skill, whatever its cooldown.</summary>
    bool IsInMist => IsIn("强化普攻") && 普攻可接;

    public override void 切换上场()
    {
        Hud.能量条图标更新(this, 角色控制方, 技能图标[EnergyBarIcon]);
        ShowFormIcons();
        ShowSwitchButton();
    }

    public override void 默认状态维护()
    {
        if (!HoldsSword) base.默认状态维护();
        else if (RidesSerpent) PlayRestingClip("移动（蛇剑）", "移动（蛇剑）");
        else PlayRestingClip("待机（剑）", "移动（剑）");
    }

    public override void 霸体更新()
    {
        base.霸体更新();
        ArmourByClip(当前动画名 switch
        {
            "奥义" => 3,
            "一技能1段" or "二技能1段" or "一技能1段（剑）" or "一技能2段（剑）" or "二技能1段（剑）" or "二技能2段（剑）" => 1,
            "子技能收刀" or "子技能扔刀" or "移动（蛇剑）" => 1,
            _ => PlaysNormalAttack ? 0 : null,
        });
    }

    public override void 冷却重置()
    {
        base.冷却重置();
        // Energy is lifted to 99 but never lowered: 40 becomes 99, while anything above stays. One
        // switch then leaves at least 33.
        当前能量 = Math.Max(当前能量, 99);
    }

    public override void 使用普攻()
    {
        // A press he may not act on can still call the double, so it is offered there before being
        // dropped.
        if (!CanAct(普攻可接))
        {
            AskForDouble();
            return;
        }

        // The state names the clip he is in, and the clip decides the next link. The riding case
        // must stand above the plain "无", which would otherwise take it and start the chain at its
        // first stroke.
        switch (攻击状态)
        {
            case "无" when HoldsSword && RidesSerpent: 一技能2段可接计时 = 0; StartStage("普攻5段（剑）"); break;
            case "无": StartStage(HoldsSword ? "普攻1段（剑）" : "普攻1段"); break;
            case "普攻1段": StartStage("普攻2段"); 定时无敌(0.35f); break;
            case "普攻2段": StartStage("普攻3段"); break;
            case "普攻3段": StartStage("普攻4段"); break;
            case "普攻4段" or "一技能1段" or "二技能1段" or "子技能扔刀": StartStage("强化普攻"); break;
            case "强化普攻": StartStage("强化普攻", 35); 变速解除(); break;
            case "普攻1段（剑）": StartStage("普攻2段（剑）"); break;
            case "普攻2段（剑）": StartStage("普攻3段（剑）"); break;
            case "普攻3段（剑）": StartStage("普攻4段（剑）"); break;
            case "普攻4段（剑）" or "子技能收刀" or "一技能2段（剑）" or "二技能1段（剑）" or "二技能2段（剑）": StartStage("普攻5段（剑）"); break;
        }
    }

    public override void 使用一技能()
    {
        bool free = CanAct(一技能可接);
        // The second stage is tried first and does not look at the cooldown, because the first
        // stage has just started it. UseSkill without serpentSeconds then closes the window, so
        // the stage comes once.
        if (free && HoldsSword && RidesSerpent) UseSkill("一技能", "一技能2段（剑）");
        else if (free && 一技能冷却计时 <= 0 && HoldsSword) UseSkill("一技能", "一技能1段（剑）", serpentSeconds: SecondStageSeconds);
        else if (free && 一技能冷却计时 <= 0) UseSkill("一技能", "一技能1段");
        else if (IsInMist) UseSkillFromMist("一技能", "一技能1段");
    }

    public override void 使用二技能()
    {
        bool free = CanAct(二技能可接);
        // The sword's branches come before AskForDouble, and AskForDouble before the plain skill,
        // so that a second press in the wind-up is spent on the double.
        if (free && HoldsSword && 二技能2段可接计时 > 0) UseSwordSkill2("二技能2段（剑）", secondStageSeconds: 0);
        else if (free && HoldsSword && 二技能冷却计时 <= 0) UseSwordSkill2("二技能1段（剑）", SecondStageSeconds);
        else if (AskForDouble()) return;
        else if (free && 二技能冷却计时 <= 0) UseSkill("二技能", "二技能1段");
        else if (IsInMist) UseSkillFromMist("二技能", "二技能1段");
    }

    public override void 使用子技能一()
    {
        // Step refreshes 子技能一可接 only once a step, so the energy is checked too: a second press
        // straight after paying out of 99 finds 33 and is refused.
        if (!子技能一可接 || 当前能量 < SwitchCost) return;
        if (!CanAct(秘卷通灵可接))
        {
            if (!IsInMist) return;
            LeaveMist();
        }

        当前能量 -= SwitchCost;
        // The clip is chosen while HoldsSword still tells the old form. Were 特殊形态 changed first,
        // he would throw the sword as he draws it.
        StartStage(HoldsSword ? "子技能扔刀" : "子技能收刀");
        特殊形态 = HoldsSword ? "暂无" : "剑";
        // The windows belong to the form he leaves, so they close. Then the pairs trade places:
        // with 10 seconds running and 3 in the background, he goes on with 3 and the 10 run on
        // behind.
        一技能2段可接计时 = 二技能2段可接计时 = 0;
        (一技能冷却计时, 后台一技能冷却计时) = (后台一技能冷却计时, 一技能冷却计时);
        (二技能冷却计时, 后台二技能冷却计时) = (后台二技能冷却计时, 二技能冷却计时);
        ShowFormIcons();
    }

    // He has no scroll or summon to cast while he is being hit.
    public override void 使用秘卷()
    {
        if (IsFree) base.使用秘卷();
        DismountFor("秘卷");
    }

    public override void 使用通灵()
    {
        if (IsFree) base.使用通灵();
        DismountFor("通灵");
    }

    public override void 使用奥义()
    {
        base.使用奥义();
        DismountFor("奥义");
    }

    public override void 使用替身()
    {
        base.使用替身();
        DismountFor("替身");
    }

    public override void 命中回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        // The first foe touched stays the target until it no longer exists; later hits do not
        // replace it.
        if (回调效果 == "罗生门检测" && !罗生门追踪目标.Exists()) 罗生门追踪目标 = 命中目标;
    }

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        // Or-assignment keeps a catch already noted when the callback of another grab arrives.
        二技能抓取命中 |= 回调效果 == "二技能抓取检测";
        强化普攻抓取命中 |= 回调效果 == "强化普攻抓取检测";
    }

    protected override void OnStart()
    {
        (当前能量, 子技能一可接) = (总能量, true);
        base.OnStart();
    }

    protected override void Step()
    {
        base.Step();
        // A time stop holds back both the energy and the background cooldowns.
        if (!是否时停)
        {
            if (当前能量 < 总能量) 当前能量 += EnergyPerSecond * Clock.Delta;
            Countdown.Ends(ref 后台一技能冷却计时, Clock.Delta);
            Countdown.Ends(ref 后台二技能冷却计时, Clock.Delta);
        }

        // The button is redrawn only when energy crosses the cost, up or down, and not on each
        // step.
        if (子技能一可接 != (当前能量 >= SwitchCost))
        {
            子技能一可接 = !子技能一可接;
            ShowSwitchButton();
        }

        (一技能黄条值, 二技能黄条值) = (一技能2段可接计时 / SecondStageSeconds, 二技能2段可接计时 / SecondStageSeconds);
        // When a hit ends the ride, the timer is cleared here and the speed comes off at the next
        // step, when RidesSerpent reads false.
        if (!RidesSerpent) SetSerpentSpeed(false);
        else if (!IsFree) 一技能2段可接计时 = 0;
    }

    void UseSkill(string skill, string stage, float serpentSeconds = 0)
    {
        // Written for each skill, so that one which passes no seconds also ends a ride in
        // progress.
        一技能2段可接计时 = serpentSeconds;
        技能冷却(skill, SkillCooldown);
        StartStage(stage);
    }

    void UseSwordSkill2(string stage, float secondStageSeconds)
    {
        二技能2段可接计时 = secondStageSeconds;
        UseSkill("二技能", stage);
    }

    void UseSkillFromMist(string skill, string stage)
    {
        // The mist waives the wait but not the price: the cooldown starts anew even if it was
        // still running.
        UseSkill(skill, stage);
        LeaveMist();
    }

    void LeaveMist()
    {
        变速解除();
        播放音效(13);
        Puff(Ground);
    }

    /// <summary>A second press as skill 2 winds up leaves the grab to a double, while he steps through to the foe.</summary>
    bool AskForDouble()
    {
        // 组合技可接 is used up by the press, so one opening gives one double. The result tells skill 2
        // that the press is spent.
        if (!IsIn("二技能1段") || !组合技可接) return false;
        (组合技可接, 二技能是否长按) = (false, true);
        return true;
    }

    void DismountFor(string action)
    {
        // Asked after the base method has run: if that refused the action, its clip is not playing
        // and the ride goes on.
        if (IsIn(action)) 一技能2段可接计时 = 0;
    }

    void SetSerpentSpeed(bool on)
    {
        // Step calls this with false again and again; without the guard each call would take
        // another 6 off 移动速度.
        if (蛇形是否加速 == on) return;
        蛇形是否加速 = on;
        移动速度 += on ? SerpentSpeed : -SerpentSpeed;
    }

    void ShowFormIcons() => ShowSkillIcons(HoldsSword ? SwordSkill1Icon : 0, HoldsSword ? SwordSkill2Icon : 1);

    void ShowSwitchButton()
    {
        if (子技能一可接) Hud.子技能一启用(this, 角色控制方, 技能图标[SwitchIcon]);
        else Hud.子技能关闭(this, 角色控制方, 1);
    }
}
