namespace ScrollArena.Game.Roster;

/// <summary>
/// Fights with iron sand. Skill 1 charges him for eight seconds, which gives his normal chain the reach of the sand; his
/// skills mark the foes they hit, and with enough energy he detonates every mark at once.
/// </summary>
public sealed partial class Gostavel : Character
{
    const float ChargeSeconds = 8, EnergyPerHit = 25, DetonationCost = 75;
    const int EnergyBarIcon = 3, ChargedIcon = 4, DetonationIcon = 5;

    readonly List<Character> Gostavel标记人物 = [];
    Node 爆气特效 = null!;
    bool 一技能长按可接, 二技能长按可接;

    /// <summary>Whom the third normal attack hit, for the fourth to pounce on.</summary>
    Character? Gostavel普攻命中;

    /// <summary>Whom skill 2's beam found, for the spike to rise under.</summary>
    Character? Gostavel刺命中;

    Handle<Gostavel特效脚本> 刺;

    public bool Gostavel刺是否抓取命中 { get; set; }

    bool IsCharged => 一技能2段可接计时 > 0;

    public override void 切换上场()
    {
        Hud.能量条图标更新(this, 角色控制方, 技能图标[EnergyBarIcon]);
        ShowSkillIcons(IsCharged ? ChargedIcon : 0);
        if (子技能一可接) Hud.子技能一启用(this, 角色控制方, 技能图标[DetonationIcon]);
    }

    public override void 霸体更新()
    {
        base.霸体更新();
        ArmourByClip(当前动画名 switch
        {
            "奥义" => 3,
            "一技能1段" or "一技能2段" or "一技能3段" or "二技能1段" or "二技能2段" or "二技能长按" or "子技能2" => 1,
            _ => PlaysNormalAttack ? 0 : null,
        });
    }

    public override void 使用普攻() => Chain(攻击状态 switch
    {
        "无" => IsCharged || IsBoss ? "强化普攻1段" : "普攻1段",
        "普攻1段" => "普攻2段",
        "普攻2段" => "普攻3段",
        "普攻3段" or "一技能2段" or "一技能3段" or "二技能长按" => "普攻4段",
        "强化普攻1段" => "强化普攻2段",
        "强化普攻2段" or "二技能2段" => "强化普攻3段",
        "强化普攻3段" => "强化普攻4段",
        _ => null,
    });

    public override void 使用一技能()
    {
        if (CanAct(一技能可接) && IsCharged) UseSkill1("一技能2段", cooldown: 12);
        else if (CanAct(一技能可接) && 一技能冷却计时 <= 0) UseSkill1("一技能1段", cooldown: 12, charge: ChargeSeconds);
        else if (一技能长按可接 && IsIn("一技能2段")) UseSkill1("一技能3段", cooldown: 14, turn: false);
    }

    public override void 使用二技能()
    {
        if (CanAct(二技能可接) && 二技能冷却计时 <= 0) UseSkill2("二技能1段", cooldown: 10);
        else if (二技能长按可接 && IsIn("二技能2段")) UseSkill2("二技能长按", cooldown: 12, turn: false);
    }

    public override void 使用子技能一()
    {
        if (!CanAct(秘卷通灵可接) || !子技能一可接 || 当前能量 < DetonationCost) return;
        当前能量 -= DetonationCost;
        子技能一可接 = 当前能量 >= DetonationCost;
        if (!子技能一可接) Hud.子技能关闭(this, 角色控制方, 1);
        StartStage("子技能2");
        if (!IsBoss) return;
        移速增加(0.5f, 2);
        霸体(2);
    }

    public override void 命中回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case "Gostavel普攻检测命中": Gostavel普攻命中 = 命中目标; break;
            case "Gostavel刺检测命中": Gostavel刺命中 = 命中目标; Mark(命中目标); break;
            case "Gostavel命中加能量": Mark(命中目标); break;
        }
    }

    protected override void OnStart()
    {
        当前能量 = 0;
        base.OnStart();
    }

    protected override void Step()
    {
        base.Step();
        一技能黄条值 = 一技能2段可接计时 / ChargeSeconds;
        if (爆气特效.Active == IsCharged) return;
        爆气特效.Active = IsCharged;
        ShowSkillIcons(IsCharged ? ChargedIcon : 0);
    }

    void UseSkill1(string stage, float cooldown, float charge = 0, bool turn = true)
    {
        (一技能长按可接, 一技能2段可接计时) = (false, charge);
        StartStage(stage, turn: turn);
        技能冷却("一技能", cooldown);
    }

    void UseSkill2(string stage, float cooldown, bool turn = true)
    {
        二技能长按可接 = false;
        StartStage(stage, turn: turn);
        技能冷却("二技能", cooldown);
    }

    void Mark(Character target)
    {
        GainEnergy(IsBoss ? 总能量 - 当前能量 : EnergyPerHit);
        if (!Gostavel标记人物.Contains(target))
        {
            Gostavel标记人物.Add(target);
            ((Gostavel标记)target.生成纯特效(Marks, "Gostavel砂铁标记", target.Node.Position, "跟随角色", 水平方向: Facing)).Owner = this;
        }

        if (当前能量 < DetonationCost) return;
        子技能一可接 = true;
        Hud.子技能一启用(this, 角色控制方, 技能图标[DetonationIcon]);
    }

    void GainEnergy(float amount)
    {
        if (当前能量 < 总能量) 当前能量 += amount;
        Hud.状态UI更新();
    }

    internal bool HasMarked(Character? foe) => foe is not null && Gostavel标记人物.Contains(foe);
}

/// <summary>The iron sand that clings to a marked foe, for as long as the one who marked it is there to detonate it.</summary>
public sealed class Gostavel标记 : 纯特效脚本
{
    public Gostavel? Owner { get; set; }

    protected override void Step()
    {
        if (!Owner.Exists() || !Owner.HasMarked(绑定角色)) 对象池销毁();
    }
}
