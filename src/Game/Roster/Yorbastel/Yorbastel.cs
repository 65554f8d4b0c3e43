namespace ScrollArena.Game.Roster;

/// <summary>
/// A shadow swordsman who fights beside his own clones and trades places with them. His chain leaves a clone that throws stars
/// or takes his place; skill 1 is a burst of black flame and then a flame he steers with the stick; skill 2 a dash that leaves a
/// clone to swap back to for a boosted blow. For half his energy he takes a stance that answers a blow by vanishing onto the
/// striker, and turns a projectile against its thrower. His ultimate holds the foe before a black mirror of itself.
/// </summary>
public sealed partial class Yorbastel : Character
{
    public const string PuppetScroll = "傀儡术";

    public const float CounterWindow = 0.6f, SteerWindow = 2, CloneWindow = 3, BoostSeconds = 2, EnergyPerSecond = 2, StanceCost = 50;

    public const float ScrollCooldown = 16;

    /// <summary>Time left in which the stance may still counter.</summary>
    public float 防反可触发计时;

    /// <summary>The foe that the ultimate's grab holds, for the mirror.</summary>
    public Character? 奥义标记敌方;

    /// <summary>The attacker that set off the last counter; the answer moves onto it.</summary>
    public Character? 防反追踪敌方;

    public bool 奥义抓取命中, 主动替身防反成功, 专属秘卷图标替换;

    // The clones and the flame go back to their pools by themselves, and may be used again by anyone before he looks at them.
    Handle<Yorbastel特效脚本> chainClone, dashClone, flame;

    /// <summary>The clone left by the second stage of his chain.</summary>
    public Yorbastel特效脚本? 普攻分身 { get => chainClone.Value; set => chainClone = value; }

    /// <summary>The clone left by the first stage of skill 2.</summary>
    public Yorbastel特效脚本? 二技能分身 { get => dashClone.Value; set => dashClone = value; }

    /// <summary>The flame he steers in the second stage of skill 1.</summary>
    public Yorbastel特效脚本? 一技能Truvanesk { get => flame.Value; set => flame = value; }

    public override void 切换上场()
    {
        ShowComingOnIcons();
        Hud.能量条图标更新(this, 角色控制方, 技能图标[4]);
    }

    protected override void Step()
    {
        if (!专属秘卷图标替换 && 绑定秘卷 == PuppetScroll)
        {
            Hud.秘卷通灵图标更新(this, 角色控制方, 技能图标[5], null);
            专属秘卷图标替换 = true;
        }

        base.Step();
        Steer();
        二技能黄条值 = 二技能2段可接计时 > 0 ? 二技能2段可接计时 * 0.5f : 0;
        float dt = Clock.Delta;
        if (普攻强化计时 > 0 && !是否时停)
        {
            普攻强化计时 -= dt;
            普攻黄条值 = 普攻强化计时 * 0.5f;
            if (普攻强化计时 <= 0) 普攻强化计时 = 普攻黄条值 = 0;
        }

        GainEnergy(dt);
        Hud.状态UI更新();
        if (防反可触发计时 > 0 && !是否时停) 防反可触发计时 -= dt;
    }

    // The flame follows the stick, or the computer's target, for as long as the window lasts; leaving the stage or a hit ends it.
    void Steer()
    {
        if (一技能2段可接计时 <= 0 || !IsFree || 攻击状态 != "一技能2段")
        {
            一技能黄条值 = 一技能2段可接计时 = 0;
            return;
        }

        一技能黄条值 = 一技能2段可接计时 * 0.5f;
        if (一技能Truvanesk is not { } steered) return;
        var stick = 输入方向;
        if (IsComputer)
        {
            // Before it has locked on, or once its foe has switched out, the computer has nothing to steer toward.
            if (人机控制器.锁定目标 is not { } target || !target.Exists()) return;
            var at = steered.Node.Position;
            stick = new(target.Ground.X < at.X ? -1 : 1, target.Ground.Y < at.Y ? -1 : 1);
        }

        steered.Truvanesk移动(stick.X, stick.Y);
    }

    // Energy grows by two a second and is not clamped here; the sub-skill comes on as soon as the stance is paid for.
    void GainEnergy(float dt)
    {
        if (当前能量 < 总能量)
        {
            if (!是否时停) 当前能量 += EnergyPerSecond * dt;
            if (当前能量 >= StanceCost && !子技能一可接) EnableStance();
        }
        else if (!子技能一可接) EnableStance();
    }

    void EnableStance()
    {
        Hud.子技能一启用(this, 角色控制方, 技能图标[3]);
        子技能一可接 = true;
    }

    public override void 霸体更新()
    {
        base.霸体更新();
        string clip = 角色动画.ClipName;
        if (霸体等级 <= 2 && clip is "奥义" or "秘卷分身") 霸体等级 = 3;
        else if (!是否霸体)
        {
            if (clip is "一技能1段" or "二技能1段" or "一技能2段" or "二技能2段" or "组合技一" or "组合技二" or "强化普攻") 霸体等级 = 1;
            else if (霸体等级 >= 1 && clip is "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段" or "普攻5段") 霸体等级 = 0;
        }

        if (当前动画名 == "主动替身" && 霸体等级 <= 1) 霸体等级 = 2;
    }

    /// <summary>
    /// The counter: he vanishes, stops time a moment and answers from the frame that fits, onto a striker at 25 or after a
    /// taken-over projectile at 92. One stance counters once.
    /// </summary>
    public void 触发防反(Character 攻击方, bool 是否有飞行物)
    {
        if (攻击状态 != "主动替身" || 主动替身防反成功 || !IsFree) return;
        主动替身防反成功 = true;
        定时消失(是否有飞行物 ? 1 : 1.3f);
        时停(0.3f, 0.3f);
        攻击转阶段("主动替身", "主动替身", 是否有飞行物 ? ProjectileAnswer : MeleeAnswer);
        播放音效(2);
        WashScreen(技能预制体[FilterTemplate], "防反滤镜");
        防反追踪敌方 = 攻击方;
    }

    /// <summary>Whether the stance's trigger is open now.</summary>
    public bool CanCounter => 攻击状态 == "主动替身" && 防反可触发计时 > 0 && 替身无敌计时 <= 0;

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        if (回调效果 != YorbastelBoxes.UltimateCaught || 奥义抓取命中) return;
        (奥义抓取命中, 奥义标记敌方) = (true, 命中目标);
    }
}

/// <summary>
/// Watches about Yorbastel while his stance is up. A blow of the striker's own, or of an effect whose owner stands in heavy
/// armour, brings the answer onto the striker; a projectile, or any other effect, is turned on its own side.
/// </summary>
public sealed class Yorbastel防反脚本 : BoxSensor
{
    public Yorbastel 绑定Yorbastel = null!;

    protected override string Side => 绑定Yorbastel.角色归属;

    protected override void OnHostileBox(Attack box)
    {
        var fighter = 绑定Yorbastel;
        if (!fighter.CanCounter) return;
        if (box.Origin == BoxOrigin.体术 || (box.Origin == BoxOrigin.忍术 && box.绑定特效!.绑定角色.霸体等级 > 2))
        {
            fighter.触发防反(box.绑定角色, false);
            return;
        }

        fighter.防反可触发计时 = 0;
        box.TakeOver();
        fighter.触发防反(box.绑定角色, true);
    }
}
