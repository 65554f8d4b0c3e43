/*
 * Turns button presses into stages: the current 攻击状态, the chain windows, the cooldowns and the
 * energy decide which clip StartStage begins, and the timers and costs are settled in the same
 * call. Skill 2 opens a timed element mode, and fire, wind and thunder then draw on the same mode
 * timer and the same energy.
 */
namespace ScrollArena.Game.Roster;

// What his buttons do: the chain and the strong punch, the guard and its hand, the element mode and its three casts, the ultimate.
public sealed partial class Wistrabel
{
    public override void 使用普攻()
    {
        if (!IsFree) return;
        switch (攻击状态)
        {
            // While the strengthening timer runs, the chain opens at its third stage and skips the
            // jab and the hook.
            case "无": StartStage(Erstavon普攻强化计时 > 0 ? "普攻3段" : "普攻1段"); break;
            case "普攻1段" when 普攻可接: StartStage("普攻2段"); break;
            case "普攻2段" when 普攻可接: StartStage("普攻3段"); break;
            case "普攻3段" when 普攻可接: StartStage("普攻4段"); break;
            case "普攻4段" when 普攻可接: StartStage("普攻5段"); break;
            case "二技能1段" or "二技能火" or "二技能风" or "二技能雷" when 普攻可接: StartStage("普攻4段"); break;
            case "一技能1段" when 普攻可接:
                if (是否护盾) 护盾解除();
                StartStage("强化普攻");
                break;
            case "一技能格挡" when 普攻可接: StartStage("强化普攻"); break;
        }
    }

    public override void 使用一技能()
    {
        if (!IsFree) return;
        if (攻击状态 == "一技能格挡" && 一技能2段可接计时 > 0 && 普攻可接)
        {
            (普攻可接, 一技能2段可接计时) = (false, 0);
            StartStage("一技能2段");
            技能冷却("一技能", 10);
        }
        else if (CanAct(一技能可接) && 一技能冷却计时 <= 0)
        {
            StartStage("一技能1段");
            技能冷却("一技能", 10);
            护盾(0.99f);
            // Raising the guard gives a running element mode, and its fire, the full three seconds again.
            if (二技能持续计时 > 0) 二技能持续计时 = ModeSeconds;
            if (二技能2段可接计时 > 0) 二技能2段可接计时 = ModeSeconds;
        }
    }

    public override void 使用二技能()
    {
        if (!IsFree) return;
        // Tried before the two ways of opening the mode, so a press during a running mode casts
        // fire. The misfire timer keeps a second press right after a running start from doing so.
        if (CanAct(二技能可接) && 二技能持续计时 > 0 && 二技能2段可接计时 > 0 && 当前能量 >= CastCost && 二技能防误触计时 <= 0)
        {
            // The comparison is strict and comes before the energy is spent: a cast that uses up
            // the last of it leaves the mode to run out.
            if (当前能量 > CastCost) 二技能持续计时 = ModeSeconds;
            StartStage("二技能火");
            Hud.技能图标更新(this, 角色控制方, null, 技能图标[Skill2Icon], null);
            Erstavon耗能(CastCost);
            二技能2段可接计时 = 0;
            技能冷却("二技能", 10);
        }
        else if (攻击状态 == "无" && 二技能冷却计时 <= 0 && HasInput)
        {
            // Opened on the move, the mode needs no clip: he runs on with the burst at his feet.
            二技能防误触计时 = MisfireSeconds;
            技能冷却("二技能", 13);
            OpenElementMode();
            播放音效(21, 22, 23);
            移速增加(0.3f, 1);
            Effect("二技能炸气", Ground);
        }
        else if (CanAct(二技能可接) && 二技能冷却计时 <= 0)
        {
            技能冷却("二技能", 13);
            StartStage("二技能1段");
            OpenElementMode();
        }
    }

    public override void 使用子技能一()
    {
        if (!CanCast(子技能一可接)) return;
        子技能一可接 = false;
        Cast("二技能风", 1);
    }

    public override void 使用子技能二()
    {
        if (!CanCast(子技能二可接)) return;
        子技能二可接 = false;
        Cast("二技能雷", 2);
    }

    bool CanCast(bool available) => CanAct(二技能可接) && available && 二技能持续计时 > 0 && 当前能量 >= CastCost;

    void Cast(string clip, int button)
    {
        if (当前能量 > CastCost)
        {
            二技能持续计时 = ModeSeconds;
            // Only a fire cast still open is prolonged; one already used stays at zero and is not
            // given back.
            if (二技能2段可接计时 > 0) 二技能2段可接计时 = ModeSeconds;
        }

        StartStage(clip);
        Hud.子技能关闭(this, 角色控制方, button);
        Erstavon耗能(CastCost);
        技能冷却("二技能", 10);
    }

    public override void 使用奥义()
    {
        if (!IsFree || 是否时停 || 当前奥义点数 <= 3 || !CanAct(奥义可接)) return;
        攻击转阶段("奥义", "奥义", 0);
        当前奥义点数 = 0;
        落地();
        Hud.状态UI更新();
        // The level has to be taken before the energy is drained. The cast drops the remainder: at
        // 20 a level, 59 energy gives level 2, and 五行拳 then deals 280.
        奥义强化等级 = (int)(当前能量 / EnergyPerLevel);
        Erstavon耗能(BankCap);
        霸体等级 = 3;
        播放音效(27);
    }
}
