namespace ScrollArena.Game.Roster;

/// <summary>
/// A scholar of the elements, who learns by being attacked. Her counter stance turns a blow into an element, which she keeps in
/// one of two slots until a sub-skill key spends it.
/// </summary>
public sealed partial class Halmorvex : Character
{
    const float CounterShield = 0.99f, PowerUpDamage = 0.5f, PowerUpCritical = 15;
    const int FinisherFrame = 33, EnergyBarIcon = 9;

    static readonly Vector2 BodyArea = new(3, 1), CounterArea = new(12, 1);
    const float CounterAhead = 4.5f;

    Halmorvex防反脚本 sensor = null!;
    Node 强者强化特效 = null!;
    bool 普攻3a命中, 普攻抓取命中, 普攻点穴命中, 二技能抓取命中, 碰撞是否修改, 强者满豆强化;

    public bool 二技能是否触发防反 { get; private set; }

    /// <summary>Where skill 2 last pinned a foe. The rod and the combination ball aim at it.</summary>
    public Vector2 二技能标记位置 { get; private set; }

    /// <summary>Boosted, both skill keys play the counter stance.</summary>
    public override (Sprite 一技能, Sprite 二技能, Sprite 奥义) ComingOnIcons => IconsAt(IsBoss ? 1 : 0, 1, 2);

    public override void 切换上场()
    {
        ShowComingOnIcons();
        if (IsBoss) Hud.能量条图标更新(this, 角色控制方, 技能图标[EnergyBarIcon]);
        ShowSlot(1);
        ShowSlot(2);
    }

    public override void 霸体更新()
    {
        base.霸体更新();
        ArmourByClip(当前动画名 switch
        {
            "奥义" => 3,
            "一技能1段" or "子技能刀" or "二技能3段" => 1,
            "二技能1段" => Math.Max(霸体等级, 1),
            "二技能2段" or "子技能黑棒" or "子技能过渡" or "组合技" or "子技能火土" or "子技能水风" or "子技能雷" => 二技能是否触发防反 ? 2 : 1,
            _ => PlaysNormalAttack ? 0 : null,
        });
    }

    public override void 使用普攻()
    {
        if (!CanAct(普攻可接)) return;
        switch (攻击状态)
        {
            case "无": StartStage(IsBoss ? "强化普攻" : "普攻1段"); break;
            case "普攻1段": StartStage("普攻2段"); break;
            case "普攻2段": StartStage("普攻3段"); break;
            case "普攻3段": StartStage("普攻4段"); break;
            case "普攻4段": StartStage("普攻5段"); break;
            case "一技能1段" or "强化普攻": JumpTo(FinisherFrame); break;
            case "二技能1段":
                StartStage("二技能2段", turn: false);
                if (!IsBoss) 技能冷却("二技能", 10);
                break;
        }
    }

    public override void 使用一技能()
    {
        if (一技能冷却计时 > 0) return;
        if (CanAct(一技能可接)) UseSkill("一技能", IsBoss ? "二技能1段" : "一技能1段", cooldown: IsBoss ? 8 : 12);
        else if (CanCombine) UseSkill("一技能", "组合技", cooldown: IsBoss ? 10 : 12);
    }

    public override void 使用二技能()
    {
        if (二技能冷却计时 > 0) return;
        if (IsIn("普攻4段") && 普攻可接)
        {
            UseSkill("二技能", "二技能3段", cooldown: 8);
        }
        else if (CanAct(二技能可接))
        {
            if (攻击状态 == "普攻3段" && 普攻点穴命中) 时停(1);
            UseSkill("二技能", "二技能1段", cooldown: 8);
        }
        else if (IsBoss && CanCombine)
        {
            UseSkill("二技能", "组合技", cooldown: 10);
        }
    }

    public override void 命中回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case "普攻3a命中检测": 普攻3a命中 = true; break;
            case "普攻点穴命中检测": 普攻点穴命中 = true; break;
            case "霸体解除" when 命中目标.是否霸体: 命中目标.霸体解除(); break;
        }
    }

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        普攻抓取命中 |= 回调效果 == "普攻抓取命中检测";
        二技能抓取命中 |= 回调效果 == "二技能抓取命中检测";
    }

    public void Halmorvex触发防反(Attack box)
    {
        二技能是否触发防反 = true;
        自身卡肉(0.2f);
        时停(0.6f, 0.5f);
        奥义点变动(1);
        二技能命中 = true;
        Halmorvex解锁子技能(box.参数.给豆类型);
        Director.屏幕抖动("定格", 1);
        RadialBlur.Instance.径向模糊(4, 0.5f);
        Show("防反成功", Ground);
    }

    protected override void Step()
    {
        // First, so that the move which cancelled the stance has its own armour on this very frame.
        if (碰撞是否修改 && 攻击状态 != "二技能1段") AbandonGuard();
        base.Step();
        if (是否变速 && 攻击状态 is not ("一技能1段" or "普攻5段" or "二技能3段" or "强化普攻")) 变速解除();
        if (IsBoss && 强者满豆强化 != (当前奥义点数 == 4)) TogglePowerUp();
        ShowStones();
    }

    bool CanCombine => IsIn("子技能黑棒") && 组合技可接;

    void UseSkill(string skill, string stage, float cooldown)
    {
        技能冷却(skill, cooldown);
        StartStage(stage);
    }

    void JumpTo(int frame) => StartStage(当前动画名, frame, turn: false);

    /// <summary>The stance offers a long body to be hit, so that it catches what would fall short of her.</summary>
    void SetGuardArea(bool wide)
    {
        (角色碰撞.Size, 角色碰撞.Offset) = wide ? (CounterArea, new Vector2(CounterAhead * Facing, 0)) : (BodyArea, Vector2.Zero);
        碰撞是否修改 = sensor.Area.Enabled = wide;
    }

    // A scroll that cancelled the stance keeps the armour or the shield that it has just given her.
    void AbandonGuard()
    {
        SetGuardArea(wide: false);
        if (免伤率 != CounterShield) return;
        护盾解除();
        是否霸体 = 霸体持续计时 > 0 || 是否格挡;
    }

    void TogglePowerUp()
    {
        强者强化特效.Active = 强者满豆强化 = !强者满豆强化;
        int sign = 强者满豆强化 ? 1 : -1;
        当前能量 = 强者满豆强化 ? 100 : 0;
        伤害加成 += sign * PowerUpDamage;
        暴击率 += sign * PowerUpCritical;

        // Her line is given no time of its own: it stays up until the next caption takes its place.
        if (强者满豆强化) Hud.字幕显示(PowerUpLine, 0);
    }
}

/// <summary>Watches the ground before Halmorvex while her stance is up.</summary>
public sealed class Halmorvex防反脚本 : BoxSensor
{
    public Halmorvex 绑定Halmorvex = null!;

    protected override string Side => 绑定Halmorvex.角色归属;

    protected override void OnHostileBox(Attack box)
    {
        if (绑定Halmorvex is { 攻击状态: "二技能1段", 是否护盾: true, 二技能是否触发防反: false }) 绑定Halmorvex.Halmorvex触发防反(box);
    }
}
