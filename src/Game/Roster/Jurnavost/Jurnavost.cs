namespace ScrollArena.Game.Roster;

/// <summary>
/// A swordsman of the tide who fights beside his own water clones. His thrown kunai marks the first foe it meets; while the mark
/// lasts, his blinks and every clone come out of the water three steps behind that foe's back. His first skill is a three-stage
/// hand seal whose cuts a clone performs (held, the clone runs all three stages alone), his second a dashing grab that a clone
/// can carry on, and onto whose clone he can then step.
/// </summary>
public sealed partial class Jurnavost : Character
{
    const float MarkSeconds = 4, BossMarkSeconds = 8, StageWindow = 3;

    float Yastrevik标记计时;
#pragma warning disable CS0169, IDE0051 // declared with the rest of his timers; no move of his raises them
    float Tormivask抓取计时, 二技能虚化计时;
#pragma warning restore CS0169, IDE0051
    Handle<Character> 普攻标记敌方;
    bool 二技能抓取命中;
    Handle<Jurnavost特效脚本> 当前分身, 组合技分身;

    /// <summary>The marked foe, while the mark lasts and the foe is still on the stage.</summary>
    public Character? MarkedFoe => Yastrevik标记计时 > 0 ? 普攻标记敌方.Value : null;

    public float MarkSecondsLeft => Yastrevik标记计时;

    public override void 切换上场() => ShowComingOnIcons();

    public override void 霸体更新()
    {
        base.霸体更新();
        ArmourByClip(角色动画.ClipName switch
        {
            "奥义" => 3,
            "一技能1段" or "二技能1段" or "一技能2段" or "一技能3段" or "组合技" or "一技能结印" => 1,
            "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段" or "普攻5段" or "强化普攻" => 0,
            _ => null,
        });
    }

    public override void 使用普攻()
    {
        if (!IsFree || 是否脱战) return;
        switch (攻击状态)
        {
            case "无" when 特殊形态 == "暂无": StartStage("普攻1段"); break;
            case "普攻1段" when 普攻可接: StartStage("普攻2段"); break;
            case "普攻2段" when 普攻可接: StartStage("普攻3段"); break;
            case "普攻3段" when 普攻可接: StartStage("普攻4段"); break;
            case "普攻4段" when 普攻可接: StartStage("普攻5段"); break;
            case "普攻5段" when 组合技可接 && 输入方向.Y > 0: StartStage("普攻6段"); break;

            // He cuts the stage's slash himself, on top of the clone's.
            case "一技能1段" or "一技能2段" or "一技能3段" when 普攻可接: StartStage(攻击状态); break;
        }
    }

    public override void 使用一技能()
    {
        if (!IsFree || 是否脱战) return;
        bool open = 攻击状态 == "无" || 一技能可接;
        if (open && 一技能冷却计时 <= 0 && 一技能2段可接计时 <= 0 && 一技能3段可接计时 <= 0)
        {
            AirFlash();
            Seal("一技能1段");
            技能冷却("一技能", IsBoss ? 0.5f : 12);
            一技能2段可接计时 = StageWindow;
        }
        else if (open && 一技能2段可接计时 > 0)
        {
            AirFlash();
            技能冷却("一技能", IsBoss ? 0.5f : 14);
            一技能2段可接计时 = 0;
            if (!IsBoss) 一技能3段可接计时 = StageWindow;
            Seal("一技能2段");
        }
        else if (open && 一技能3段可接计时 > 0)
        {
            AirFlash();
            技能冷却("一技能", 13);
            一技能3段可接计时 = 0;
            Seal("一技能3段");
        }
        else if (攻击状态 == "一技能1段" && 组合技可接)
        {
            HoldTheClone();
        }
        else if (攻击状态 == "二技能1段" && 组合技可接 && !IsBoss && (一技能冷却计时 <= 0 || 一技能3段可接计时 > 0 || 一技能2段可接计时 > 0))
        {
            技能冷却("二技能", 10);
            SpendOneSkillStage();
            StartStage("组合技");
        }
    }

    public override void 使用二技能()
    {
        if (!CanAct(二技能可接)) return;
        if (二技能2段可接计时 > 0)
        {
            if (SwappableClone is null) return;
            二技能2段可接计时 = 0;
            StartStage("二技能换位");
        }
        else if (二技能冷却计时 <= 0)
        {
            if (!IsBoss) AirFlash();
            技能冷却("二技能", 10);
            StartStage(IsBoss ? "组合技" : "二技能1段");
        }
    }

    /// <summary>The kunai's first hit of each throw marks its foe; a new mark restarts the time, also on another foe.</summary>
    public override void 命中回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        if (回调效果 != "普攻标记") return;
        普攻标记敌方 = 命中目标;
        Yastrevik标记计时 = IsBoss ? BossMarkSeconds : MarkSeconds;
        Hud.字幕显示(IsBoss ? "无限Yastrevik！！" : "Yastrevik印记！", 2);
        ShowMark(命中目标);
    }

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        if (回调效果 == "二技能抓取命中检测" && !二技能抓取命中) 二技能抓取命中 = true;
    }

    protected override void Step()
    {
        base.Step();
        一技能黄条值 = 一技能3段可接计时 > 0 ? 一技能3段可接计时 / StageWindow : 一技能2段可接计时 > 0 ? 一技能2段可接计时 / StageWindow : 0;
        二技能黄条值 = 二技能2段可接计时 > 0 ? 二技能2段可接计时 * 0.5f : 0;
        if (Yastrevik标记计时 <= 0 || 是否时停) return;

        Yastrevik标记计时 -= Clock.Delta;
        当前能量 = Math.Clamp(Yastrevik标记计时 * 100 * 0.25f, 0, 100);
        Hud.状态UI更新();
        if (Yastrevik标记计时 > 0) return;
        当前能量 = 0;
        Hud.状态UI更新();
        普攻标记敌方 = null;
    }

    /// <summary>Each stage of the first skill is the same hand seal; the clone it sends out cuts the stage's slash.</summary>
    void Seal(string stage) => 攻击转阶段(stage, "一技能结印");

    /// <summary>The combination spends the next stage of the first skill, as that stage would.</summary>
    void SpendOneSkillStage()
    {
        if (一技能3段可接计时 > 0)
        {
            技能冷却("一技能", 13);
            一技能3段可接计时 = 0;
        }
        else if (一技能2段可接计时 > 0)
        {
            技能冷却("一技能", 14);
            一技能2段可接计时 = 0;
            一技能3段可接计时 = StageWindow;
        }
        else
        {
            技能冷却("一技能", 12);
            一技能2段可接计时 = StageWindow;
        }
    }

    /// <summary>
    /// Held, the first stage's clone runs on through the other two alone. Only a clone of his own that is still cutting the
    /// first stage is sent on: one already gone, or taken from the pool for something else, is left alone.
    /// </summary>
    void HoldTheClone()
    {
        if (当前分身.Value is not { 当前动画名: "一技能1段" } clone || clone.绑定Jurnavost != this) return;
        技能冷却("一技能", IsBoss ? 3 : 13);
        一技能2段可接计时 = 0;
        clone.分身是否长按 = true;
    }

    /// <summary>The combination's clone, while it is still his, still playing its move, and ready to be stepped onto.</summary>
    Jurnavost特效脚本? SwappableClone =>
        组合技分身.Value is { 当前动画名: "组合技", 分身可换位: true } clone && clone.绑定Jurnavost == this ? clone : null;

    /// <summary>Out of the air the skills first bring him down, in a flash.</summary>
    void AirFlash()
    {
        if (浮空高度 <= 0.2f) return;
        落地();
        Flash();
    }

    void ShowMark(Character foe) => MarkOn(foe, 技能预制体[4], IsBoss ? "Yastrevik标记2" : "Yastrevik标记", 3.5f);
}
