namespace ScrollArena.Game.Roster;

/// <summary>
/// A cannoneer who fights hand to hand and takes to the air. His normal chain ends in a take-off into three seconds of flight,
/// counted down on his energy bar; up there the attack key dives and either skill hovers and shells the ground below. On the
/// ground skill 1 is a volley that lengthens its own cooldown with every loop and opens a beam, and skill 2 a guarded rush that,
/// held, leaps and loops into a slam with its own finisher. Any hit ends the flight.
/// </summary>
public sealed partial class Elskarin : Character
{
    public const float FlightSeconds = 3, BeamWindow = 4, FinisherWindow = 2, HeldCooldown = 14, LoopCooldown = 1.3f;
    public const string Flight = "飞行", Grounded = "暂无";

    /// <summary>Loops of the skill-1 volley, and of the hover's volley.</summary>
    public int 一技能循环次数;

    /// <summary>Loops of the held skill 2.</summary>
    public int 二技能循环次数;

    /// <summary>Which cannon the hover fires: 1 from skill 1, 2 from skill 2.</summary>
    public int 特殊技类型;

    public float 飞行计时;

    /// <summary>Skill 2 may go on into its held form: opened and closed by its first clip.</summary>
    public bool 二技能可长按;

    /// <summary>The held form's finisher may start.</summary>
    public bool 二技能2段可接;

    public bool IsFlying => 特殊形态 == Flight;

    public override void 切换上场() => ShowComingOnIcons();

    /// <summary>Ends the flight at once, bar and all.</summary>
    public void 打断飞行()
    {
        变速解除();
        飞行计时 = 0;
        当前能量 = 0;
        Hud.状态UI更新();
        特殊形态 = Grounded;
    }

    protected override void Step()
    {
        base.Step();
        if (飞行计时 > 0 && !是否时停)
        {
            飞行计时 -= Clock.Delta;
            if (飞行计时 <= 0)
            {
                (飞行计时, 特殊形态) = (0, Grounded);
                变速解除();
                if (攻击状态 == "无" && IsFree) 攻击转阶段("飞行结束", "飞行结束", 0);
            }

            当前能量 = 飞行计时 / FlightSeconds * 100;
            Hud.状态UI更新();
        }

        if (攻击状态 == "无" && IsFree && IsFlying) 角色动画.Play(HasInput ? "移动（飞行）" : "待机（飞行）");
        if (!IsFree && IsFlying) 打断飞行();
        一技能黄条值 = 一技能2段可接计时 > 0 ? 一技能2段可接计时 / BeamWindow : 0;
    }

    /// <summary>
    /// The ultimate's view runs ahead onto the three salvos and the blast they end in, and in a window of the usual shape leaves the
    /// planted cannoneer at its side: he is drawn in whole there, the pack on his back and all, for as long as it holds the view.
    /// </summary>
    protected override void KeepInSight() => InSight.KeepFighter(this, whole: 当前动画名 == "奥义");

    public override void 霸体更新()
    {
        base.霸体更新();
        if (霸体等级 <= 2 && 当前动画名 == "奥义") 霸体等级 = 3;
        else if (!是否霸体)
        {
            if (当前动画名 is "一技能1段" or "一技能2段" or "二技能1段" or "二技能长按" or "特殊技") 霸体等级 = 1;
            else if (当前动画名 is "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段" or "普攻起飞" or "飞行结束" or "普攻下砸") 霸体等级 = 0;
        }
    }

    public override void 双击摇杆()
    {
        int line = MyTools.生成随机数(0, 4);
        if (line > 0) Hud.字幕显示(TapLines[line - 1], 1.5f);
    }
}
