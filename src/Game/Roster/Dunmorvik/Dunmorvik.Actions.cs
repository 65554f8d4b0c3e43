/*
 * Turns Dunmorvik's keys into stages according to his present state, what the running move offers
 * and whether the counter window is open. A handler first asks whether he is free, then picks a
 * stage by 攻击状态 and starts it. Since a held key calls again on the next frame, an offer such as
 * 普攻可接 or 组合技可接 is cleared as it is taken. Moves strengthened by the window cut 二技能虚化计时 to 0.1, so
 * one opening pays for one of them.
 */
namespace ScrollArena.Game.Roster;

// What his buttons do; each runs on every frame its key is held.
public sealed partial class Dunmorvik
{
    /// <summary>His own scrolls, which he performs himself.</summary>
    public const string RiftScroll = "时空间", RainScroll = "扦插", EnergyScroll = "复";

    /// <summary>Where the flying normal starts in the sixth stage, and where the rift's rod follow-up starts.</summary>
    public const int FlyingNormalFrom = 6, RiftFollowFrom = 27;

    public override void 使用普攻()
    {
        if (!IsFree) return;
        switch (攻击状态)
        {
            // On the ground this arm takes the idle state; the plain arm below is left for flight,
            // so their order matters.
            case "无" when !IsFlying:
                普攻可接 = false;
                if (WindowOpen)
                {
                    StartStage("普攻强化");
                    二技能虚化计时 = 0.1f;
                    定时无敌(0.2f);
                }
                else StartStage("普攻1段");

                break;
            case "无":
                普攻可接 = false;
                StartStage("普攻6段", FlyingNormalFrom);
                break;
            case "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段" when 普攻可接:
                // Asked while 攻击状态 still names the running stage: 普攻2段 gives 普攻3段. The pattern
                // stops at the fourth stage, so a next one exists within the limit of 5, and the
                // fifth has its own arm.
                string next = NextNormalStage(5)!;
                普攻可接 = false;
                StartStage(next);
                break;
            case "普攻5段" when 普攻可接:
                普攻可接 = false;
                StartStage("普攻6段", turn: false);
                break;
            case "一技能2段" when 普攻可接:
                普攻可接 = false;
                StartStage("普攻5段");
                break;
            // Three keys compete for this one offer: attack gives 一技能2段, skill 1 gives 一技能长按 and
            // the ultimate gives 一技能奥义. The first to clear 普攻可接 shuts out the others.
            case "一技能1段" or "一技能空中" when 普攻可接:
                普攻可接 = false;
                StartStage("一技能2段", turn: false);
                // Entering skill 1 already started this cooldown; the follow-up starts it again,
                // so it counts from here.
                技能冷却("一技能", 10);
                break;
            case "一技能长按" when 普攻可接:
                普攻可接 = false;
                StartStage("一技能2段", turn: false);
                技能冷却("一技能", 12);
                break;
            // The full ultimate hangs on the attack key, pressed during the first step with at
            // least four points.
            case "奥义1段" or "奥义1段强化" when 当前奥义点数 >= 4 && 组合技可接 && !是否时停:
                // The computer takes its own way into the full ultimate.
                if (IsComputer) return;
                组合技可接 = false;
                FullUltimate();
                break;
            case "秘卷时空间" when 组合技可接:
                组合技可接 = false;
                StartStage("秘卷时空间", RiftFollowFrom);
                定时无敌(0.3f);
                break;
        }
    }

    /// <summary>
    /// Chooses the airborne clip when he flies or comes from the strengthened first step, and lands
    /// him only for the ground clip. The state is tested before StartStage replaces it. Points drop
    /// to 0 rather than by 4, so anything above four is spent too.
    /// </summary>
    void FullUltimate()
    {
        if (IsFlying || 攻击状态 == "奥义1段强化") StartStage("奥义空中");
        else
        {
            StartStage("奥义");
            落地();
        }

        当前奥义点数 = 0;
        霸体等级 = 3;
    }

    public override void 使用一技能()
    {
        if (!IsFree) return;
        if (CanAct(一技能可接) && 一技能冷却计时 <= 0)
        {
            if (WindowOpen)
            {
                二技能虚化计时 = 0.1f;
                定时无敌(1.2f);
                StartStage("一技能强化");
                技能冷却("一技能", 12);
            }
            else
            {
                // Cleared on entry, so that only a catch made by this grab can open the held
                // follow-up.
                一技能抓取命中 = false;
                // A height of exactly 2 already counts as airborne.
                StartStage(浮空高度 >= 2 ? "一技能空中" : "一技能1段");
                技能冷却("一技能", 10);
            }
        }
        else if (攻击状态 is "一技能1段" or "一技能空中" && 普攻可接 && 一技能抓取命中)
        {
            (普攻可接, 一技能抓取命中) = (false, false);
            StartStage("一技能长按");
            技能冷却("一技能", 12);
        }
    }

    public override void 使用二技能()
    {
        // Energy must exceed the cost here, while the sub-skills accept exactly the cost. An open
        // window also blocks the key, so holding it does not open a second one.
        if (!IsFree || 二技能冷却计时 > 0 || WindowOpen || 当前能量 <= EnergyCost) return;
        if (攻击状态 is not ("二技能防反" or "秘卷时空间" or "奥义" or "奥义空中")) OpenWindow();
        else if (攻击状态 == "秘卷时空间" && 组合技可接)
        {
            // The rod follow-up of the rift: a search box whose touch brings a rod down on each foe.
            组合技可接 = false;
            StartStage("秘卷时空间", RiftFollowFrom);
            定时无敌(0.3f);
            当前能量 -= EnergyCost;
            二技能冷却计时 = 1;
            生成纯特效(技能预制体[VisualTemplate], "二技能", Node.Position, 生成大小: Vector2.One, 水平方向: Facing);
            播放音效(25);
            // This box does no harm itself; its callback tag RiftTouched reports each foe found.
            生成攻击框(Ground, DunmorvikBoxes.时空间黑棒检测);
        }
    }

    public override void 使用奥义()
    {
        if (!IsFree || 奥义冷却计时 > 0 || 是否时停) return;
        if (攻击状态 == "无" || 奥义可接)
        {
            技能冷却("奥义", 10);
            if (WindowOpen)
            {
                StartStage("奥义1段强化");
                二技能虚化计时 = 0.1f;
                定时无敌(1);
            }
            else StartStage("奥义1段");
        }
        else if (攻击状态 == "普攻6段" && 组合技可接)
        {
            组合技可接 = false;
            EndWindowSoon();
            定时无敌(1);
            技能冷却("奥义", 10);
            StartStage("奥义1段强化");
        }
        else if (攻击状态 is "一技能1段" or "一技能空中" or "一技能长按" && 普攻可接)
        {
            // The or-pattern binds before the and, so all three states need 普攻可接.
            普攻可接 = false;
            技能冷却("奥义", 12);
            StartStage("一技能奥义");
        }
    }

    public override void 使用子技能一() => SubSkill(IsFlying ? "子技能一空中" : "子技能一");

    public override void 使用子技能二() => SubSkill("子技能二");

    // One offer for both: either takes the window.
    void SubSkill(string clip)
    {
        // Both sub-skills share the offer 子技能一可接, so using one uses up the other.
        if (!IsFree || !子技能一可接 || !(秘卷通灵可接 || 攻击状态 == "无") || !WindowOpen || 当前能量 < EnergyCost) return;
        子技能一可接 = false;
        当前能量 -= EnergyCost;
        Hud.子技能关闭(this, 角色控制方, 3);
        二技能虚化计时 = 0.1f;
        StartStage(clip);
    }

    public override void 使用秘卷()
    {
        if (!IsFree)
        {
            // While he is not free the key still reaches the manager, through its separate entry
            // for use under attack.
            if (秘卷冷却计时 <= 0 && !是否时停) 秘卷通灵功能.Instance.受击秘卷(绑定秘卷, this);
            return;
        }

        if (!(攻击状态 == "无" || 秘卷通灵可接) || 秘卷冷却计时 > 0 || 是否时停) return;
        // The rift and the rain return after starting their own clips and cooldowns. The energy
        // scroll adds its 50 and breaks, so it goes on to the shared path below, as any other
        // scroll does.
        switch (绑定秘卷)
        {
            case RiftScroll:
                StartStage("秘卷时空间");
                霸体等级 = 3;
                急停();
                定时无敌(2.4f);
                EndWindowSoon();
                技能冷却("秘卷", 20);
                return;
            case RainScroll:
                StartStage("秘卷时雨");
                霸体等级 = 3;
                急停();
                EndWindowSoon();
                技能冷却("秘卷", 25);
                return;
            case EnergyScroll:
                当前能量 += 50;
                Hud.字幕显示(EnergyLine, 2);
                break;
        }

        落地();
        飞行解除();
        攻击转阶段("秘卷", "秘卷通灵", 0);
        霸体等级 = 3;
        急停();
        秘卷通灵功能.Instance.秘卷(绑定秘卷, this);
        LeaveWindow();
    }

    public override void 使用通灵()
    {
        if (!IsFree)
        {
            if (通灵冷却计时 <= 0 && !是否时停) 秘卷通灵功能.Instance.受击通灵(绑定通灵, this);
            return;
        }

        if (!(攻击状态 == "无" || 秘卷通灵可接) || 通灵冷却计时 > 0 || 是否时停) return;
        落地();
        飞行解除();
        攻击转阶段("通灵", "秘卷通灵", 0);
        霸体等级 = 3;
        急停();
        秘卷通灵功能.Instance.通灵(绑定通灵, this);
        LeaveWindow();
    }

    /// <summary>
    /// The test keeps a scroll or summon used without an open window from gaining the 0.1 s of
    /// invincibility.
    /// </summary>
    void LeaveWindow()
    {
        if (!WindowOpen) return;
        二技能虚化计时 = 0.1f;
        定时无敌(0.1f);
    }
}
