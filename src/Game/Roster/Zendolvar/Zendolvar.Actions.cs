namespace ScrollArena.Game.Roster;

// What his buttons do: the chain and its turning fourth stage, the guard's dash slash, the flame and the two combinations.
public sealed partial class Zendolvar
{
    /// <summary>Where the third fourth-normal's dodge jumps to when the attack key cuts its landing short.</summary>
    public const int DodgeFrame = 31;

    public override void 使用普攻()
    {
        if (!IsFree) return;
        switch (攻击状态)
        {
            case "无" when 骨架持续计时 > 0:
                (普攻可接, 组合技可接计时, 骨架持续计时) = (false, 0, 0.2f);
                StartStage("一技能2段");
                break;
            case "无" when 卡单刀计时 > 0:
                (卡单刀计时, 普攻可接) = (0, false);
                FirstFourth(turn: false);
                break;
            case "无" when 普攻防误触计时 <= 0: StartStage("普攻1段"); break;
            case "普攻1段" when 普攻可接: StartStage("普攻2段"); break;
            case "普攻2段" when 普攻可接: StartStage("普攻3段"); break;
            case "二技能2段" when 普攻可接: 二技能是否滑普攻 = true; break;
            case "普攻3段" when 普攻可接: Fourth(); break;
            case "新普攻4段3" when 组合技可接:
                组合技可接 = false;
                StartStage("新普攻4段3", DodgeFrame, turn: false);
                定时消失(0.3f);
                break;
            case "一技能2段" when 普攻可接:
                (卡单刀计时, 普攻可接) = (0, false);
                FirstFourth(turn: true);
                break;
            case "新普攻4段1" when 卡双刀计时 > 0 && 普攻可接:
                (卡双刀计时, 普攻可接) = (0, false);
                FirstFourth(turn: true);
                break;
        }
    }

    // The fourth stage always turns him round, and the open window picks the variant.
    void Fourth()
    {
        普攻可接 = false;
        if (普攻4段2可接计时 > 0)
        {
            StartStage("新普攻4段2", turn: false);
            自身翻转();
            (普攻4段2可接计时, 普攻4段3可接计时) = (0, FourthWindow);
        }
        else if (普攻4段3可接计时 > 0)
        {
            StartStage("新普攻4段3", turn: false);
            自身翻转();
            普攻4段3可接计时 = 0;
        }
        else
        {
            自身翻转();
            StartStage("新普攻4段1", turn: false);
            普攻4段2可接计时 = FourthWindow;
        }
    }

    void FirstFourth(bool turn)
    {
        StartStage("新普攻4段1", turn: turn);
        (普攻4段2可接计时, 普攻4段3可接计时) = (FourthWindow, 0);
    }

    public override void 使用一技能()
    {
        if (!IsFree || 一技能冷却计时 > 0 || 骨架持续计时 > 0) return;
        if (攻击状态 == "无" && 当前动画名 == "移动")
        {
            // Cast on the move: he walks on while the cut plays, so a normal attack pressed with it is not taken for a new one.
            技能冷却("一技能", 10);
            (普攻防误触计时, 组合技可接计时) = (0.1f, 1);
            攻击转阶段("无", MovingSkill1);
        }
        else if (攻击状态 == "无" || 一技能可接)
        {
            技能冷却("一技能", 10);
            组合技可接计时 = 1;
            StartStage("一技能1段");
        }
    }

    // The detonation and the second combination do not wait for the throw's cooldown.
    public override void 使用二技能()
    {
        if (!IsFree) return;
        bool free = 攻击状态 == "无" || 二技能可接, standing = 攻击状态 == "一技能1段", moving = 当前动画名 == MovingSkill1;
        if (二技能2段可接计时 <= 0 && 二技能冷却计时 <= 0 && 组合技可接计时 > 0 && (standing || free && 骨架持续计时 > 0 || moving && 攻击状态 == "无"))
            Combination("组合技1");
        else if ((standing || moving) && 组合技可接计时 > 0 && 二技能2段可接计时 > 0)
        {
            Combination("组合技2");
            定时无敌(0.3f);
        }
        else if (free && 二技能2段可接计时 > 0 && 二技能黑炎 is not null)
        {
            技能冷却("二技能", 11);
            二技能2段可接计时 = 0;
            StartStage("二技能2段");
        }
        else if (free && 二技能冷却计时 <= 0)
        {
            技能冷却("二技能", 10);
            二技能是否滑普攻 = false;
            StartStage("二技能1段");
        }
    }

    void Combination(string move)
    {
        技能冷却("二技能", 10);
        (组合技可接计时, 二技能2段可接计时) = (0, 0);
        StartStage(move);
    }
}
