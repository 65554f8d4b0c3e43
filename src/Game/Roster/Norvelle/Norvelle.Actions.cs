/*
 * Decides what each button starts, from the stage she is in (攻击状态), whether she is being hit
 * (受击状态), the follow-up flags and the cooldowns. The attack button opens a chain or hands over to
 * FollowUp, and most of its stages start through Normal. Skill 2 opens a window with a stock of
 * uses in 子技能可用次数, which the reflect stance, the dashes, the air combo and both winds then draw
 * on.
 */
namespace ScrollArena.Game.Roster;

// What her buttons do: two chains, the fan's burst, the fireballs and the stance, and the two winds.
public sealed partial class Norvelle
{
    /// <summary>Where the normal attack takes up the fourth stage after the fan's burst, and the leap again after its first grab.</summary>
    public const int BurstToFourthFrame = 5, LeapAgainFrame = 39;

    /// <summary>Where the air combo takes the air burst up again.</summary>
    public const int AirComboFrame = 69;

    public override void 使用普攻()
    {
        if (受击状态 != "无") return;
        switch (攻击状态)
        {
            // The guarded case must stand first: the plain "无" below it catches what is left, a
            // 普攻强化计时 still above zero.
            case "无" when 普攻强化计时 <= 0: Normal("普攻1段"); break;
            case "无": Normal("普攻1段（Ostervald）", (0.8f, 3, 1)); break;
            default:
                if (普攻可接) FollowUp();
                break;
        }
    }

    void FollowUp()
    {
        // A stage not listed ends its chain: pressing again in 普攻4段 or 普攻5段（Ostervald） changes
        // nothing, and 普攻可接 stays as it was.
        switch (攻击状态)
        {
            case "普攻1段": Normal("普攻2段"); break;
            case "普攻1段（Ostervald）": Normal("普攻2段（Ostervald）", (0.8f, 3, 1)); break;
            case "普攻2段": Normal("普攻3段"); break;
            case "普攻2段（Ostervald）": Normal("普攻3段（Ostervald）", (1, 3, 1)); break;
            case "普攻3段": Normal("普攻4段", (1.8f, 3, 1)); break;
            case "普攻3段（Ostervald）": Normal("普攻4段（Ostervald）", (1, 3, 1)); break;
            case "普攻4段（Ostervald）": Normal("普攻5段（Ostervald）", (1.8f, 3, 1)); break;
            case "一技能1段":
                格挡冲刺 = false;
                Normal("普攻4段", (1, 3, 1), BurstToFourthFrame);
                break;
            case "子技能1段小风":
                格挡冲刺 = false;
                Normal("普攻4段");
                break;
            // The dash bypasses Normal, so it has to clear 普攻可接 itself. It costs one use on top of
            // the one the stance took.
            case "二技能2段反弹":
                普攻可接 = false;
                StartStage("二技能冲刺");
                子技能可用次数--;
                if (IsBoss) 格挡(1, 12, 1);
                else 格挡解除();
                break;
            case "二技能1段" or "一技能空中":
                滞空(5);
                Normal("二技能斜跳");
                break;
            case "二技能斜跳": Normal("二技能斜跳", (1, 3, 1), LeapAgainFrame); break;
            // Out of a counter the dash guards for player and boss alike, and 格挡冲刺 marks it as
            // such.
            case "反弹防反" or "格挡防反":
                普攻可接 = false;
                StartStage("二技能冲刺");
                格挡冲刺 = true;
                子技能可用次数--;
                格挡(1, 12, 1);
                break;
        }
    }

    /// <summary>
    /// Clearing 普攻可接 first makes one press give one follow-up. A null boss value fails the pattern,
    /// so even the boss then gets no guard.
    /// </summary>
    void Normal(string stage, (float Time, int Blocks, float Defence)? boss = null, int frame = 0)
    {
        普攻可接 = false;
        StartStage(stage, frame);
        if (IsBoss && boss is var (time, blocks, defence)) 格挡(time, blocks, defence);
    }

    public override void 使用一技能()
    {
        if (CanAct(一技能可接) && 一技能冷却计时 <= 0)
        {
            落地();
            技能冷却("一技能", 12);
            StartStage("一技能1段");
            当前能量 = 100;
        }

        // The air version is reached only out of 二技能1段 while 组合技可接 is set; it holds her up with 滞空
        // where the ground version lands her.
        if (受击状态 == "无" && 攻击状态 == "二技能1段" && 组合技可接 && 一技能冷却计时 <= 0)
        {
            技能冷却("一技能", 12);
            StartStage("一技能空中");
            滞空(5);
            当前能量 = 100;
        }
    }

    public override void 使用二技能()
    {
        // The branches run in order: a fresh cast once the cooldown is over, else the stance from
        // the open window, else the air combo. A player's 2 uses thus pay for stance and dash (2 -
        // 1 - 1 = 0), or for one air combo.
        bool ready = 受击状态 == "无" && (攻击状态 == "无" || 二技能可接);
        if (ready && 二技能冷却计时 <= 0)
        {
            技能冷却("二技能", 11);
            StartStage("二技能1段");
            二技能2段可接计时 = WindWindow;
            if (IsBoss) 定时无敌(0.2f);
            子技能可用次数 = IsBoss ? 3 : 2;
            Hud.子技能启用(this, 角色控制方, 技能图标[SmallWindIcon], 技能图标[BigWindIcon]);
            子技能一可接 = 子技能二可接 = true;
        }
        else if (ready && WindowOpen && 子技能可用次数 >= 1)
        {
            落地();
            子技能可用次数--;
            技能冷却("二技能", 11);
            StartStage("二技能2段反弹");
        }
        else if (受击状态 == "无" && 攻击状态 == "一技能空中" && 组合技可接 && WindowOpen && 子技能可用次数 >= 1)
        {
            滞空(5);
            技能冷却("二技能", 12);
            // Restarts the same clip at frame 69 without turning her. One use is enough to enter
            // though two are taken, so 1 becomes -1, which the checks for at least 1 refuse.
            攻击转阶段("一技能空中", "一技能空中", AirComboFrame, turn: false);
            子技能可用次数 -= 2;
            播放音效(55);
            Director.镜头特写不限位(AheadOfBody(6, 4), 60, 1.1333333f, 1.2f, 60);
        }
    }

    public override void 使用子技能一() => Wind("子技能1段小风", 子技能一可接);

    public override void 使用子技能二() => Wind("子技能2段大风", 子技能二可接);

    // A wind needs one use and costs two: with one left it still blows, and the window closes behind it.
    void Wind(string stage, bool open)
    {
        if (!WindowOpen || 受击状态 != "无" || !open || !(秘卷通灵可接 || 攻击状态 == "无") || 子技能可用次数 < 1) return;
        格挡解除();
        子技能可用次数 -= 2;
        落地();
        技能冷却("二技能", 11);
        StartStage(stage);
    }
}
