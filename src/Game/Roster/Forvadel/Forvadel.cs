namespace ScrollArena.Game.Roster;

/// <summary>
/// A swordsman of the deep woods with a long blade. Skill 2 wakes the wood in him for six and a half seconds, which makes every
/// normal cut strong enough to stagger through armour, and his wood dragon carries a foe along its seven coils.
/// </summary>
public sealed partial class Forvadel : Character
{
    /// <summary>How long the empowerment of skill 2 lasts.</summary>
    public const float EmpowerSeconds = 6.5f;

    /// <summary>How long the second stage of skill 2 may follow the first.</summary>
    public const float SecondStageWindow = 3.5f;

    const int GateIcon = 6;

    /// <summary>What the computer opponent once told apart by; nothing reads it.</summary>
    public enum E_角色类型 { Gurvalisk = 0, Arnoskel = 1 }

    bool 专属秘卷图标替换;

    /// <summary>The empowerment's time left.</summary>
    public float 二技能强化计时 { get; private set; }

    /// <summary>The green that wreathes him while he is empowered.</summary>
    Node 二技能强化特效 = null!;

    public bool IsEmpowered => 二技能强化计时 > 0;

    public override void 切换上场() => ShowComingOnIcons();

    public override void 霸体更新()
    {
        base.霸体更新();
        if (霸体等级 <= 2 && 当前动画名 == "奥义")
        {
            霸体等级 = 3;
            return;
        }

        if (当前动画名 == "二技能1段" && 霸体等级 <= 1) 霸体等级 = 2;
        ArmourByClip(当前动画名 switch
        {
            "一技能1段" or "二技能2段" => 1,
            "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段" or "普攻5段" => 0,
            _ => null,
        });
    }

    public override void 使用普攻()
    {
        if (!IsFree) return;
        string? next = 攻击状态 is "一技能1段" or "二技能1段" or "二技能2段" && 普攻可接 ? "普攻5段" : NextNormalStage(5);
        if (next is not null) StartStage(next);
    }

    public override void 使用一技能()
    {
        if (!CanAct(一技能可接) || 一技能冷却计时 > 0) return;
        StartStage("一技能1段");
        技能冷却("一技能", 12);
    }

    public override void 使用二技能()
    {
        if (!CanAct(二技能可接)) return;
        if (二技能冷却计时 <= 0 && 二技能2段可接计时 <= 0)
        {
            技能冷却("二技能", 13.5f);
            二技能2段可接计时 = SecondStageWindow;
            StartStage("二技能1段");
            二技能强化计时 = EmpowerSeconds;
            二技能强化特效.Active = true;
        }
        else if (二技能2段可接计时 > 0)
        {
            技能冷却("二技能", 12);
            二技能2段可接计时 = 0;
            StartStage("二技能2段");
        }
    }

    public override void 使用奥义()
    {
        if (!UltimateReady || 奥义冷却计时 > 0) return;
        StartStage("奥义");
        当前奥义点数 -= 4;
        落地();
        Hud.状态UI更新();
        霸体等级 = 3;
    }

    public override void 使用秘卷() => WoodFighters.UseScroll(this, base.使用秘卷);

    protected override void Step()
    {
        base.Step();
        if (!是否时停)
        {
            if (二技能强化计时 > 0 && (二技能强化计时 -= Clock.Delta) <= 0)
            {
                二技能强化计时 = 0;
                二技能强化特效.Active = false;
            }

            // Shown on the energy bar; the first half second would read above a full bar, which it is held to.
            当前能量 = Math.Min(二技能强化计时 * 100 / 6, 总能量);
        }

        二技能黄条值 = 二技能2段可接计时 > 0 ? 二技能2段可接计时 / 3 : 0;
        WoodFighters.ShowScrollIcon(this, ref 专属秘卷图标替换, 技能图标[GateIcon]);
    }
}
