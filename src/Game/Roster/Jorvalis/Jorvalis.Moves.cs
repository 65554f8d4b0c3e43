/*
 * Turns the frame events of Jorvalis's clips into action: A动画事件 pairs the current clip name with
 * the frame number it is given and runs the matching case, which moves him, plays sounds, spawns
 * boxes or sends an effect. Stages pass state on through fields: opening frames clear flags, 命中回调
 * and 抓取回调 set them when a box lands, and later frames read them to choose a blink or its
 * fallback. Effects started through Send run on frame events of their own, in Jorvalis特效脚本.
 */
using System.Diagnostics.CodeAnalysis;
using static ScrollArena.Game.Roster.JorvalisBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Jorvalis
{
    /// <summary>
    /// Jorvalis特效脚本 switches on these same strings and BurstOwnBall compares the playing clip with
    /// Ball, so each must match the clip name exactly.
    /// </summary>
    public const string Ball = "一技能特效", Wave = "二技能特效", ComboBall = "组合技特效", UltimateStrike = "奥义特效";

    /// <summary>Where the projectile of the first skill bursts: the boosted second stage sends a live one straight there.</summary>
    public const int BallBurst = 10;

    /// <summary>The ultimate's ending when its grab caught nobody, and the ending after the strike.</summary>
    public const int UltimateMissed = 49, UltimateStruck = 76;

    const int Crater = 0, SpiritTemplate = 1, UltimateSpirit = 2, Darkening = 3, LandingSmoke = 4;

    public override void A动画事件(int 触发帧)
    {
        // Read before the case runs, so a box placed with At(h) takes the height he had when the
        // event arrived.
        float h = 浮空高度;
        switch (当前动画名, 触发帧)
        {
            case ("普攻1段", 1): 水平冲刺(1, 20, 20); 播放音效(20, 29); 播放音效(31); break;
            case ("普攻1段", 2): 生成攻击框(Ahead(0.5f), 刺拳); break;
            case ("普攻2段", 1): 水平冲刺(0.5f, 20, 10); 播放音效(21, 22); break;
            case ("普攻2段", 2): 生成攻击框(Ahead(1), 直拳); break;
            case ("普攻3段", 1): 水平冲刺(3, 25, 10); 播放音效(23, 25); 播放音效(33); break;
            case ("普攻3段", 2): 生成攻击框(Ahead(-2), 扫拉); break;
            case ("普攻3段", 3): 生成攻击框(Ahead(2), 冲天拳); break;
            case ("普攻4段", 0): 播放音效(28, 30); break;
            case ("普攻4段", 1): 水平冲刺(0.5f, 20, 10); 生成攻击框(Ahead(2), 双掌); 播放音效(31); break;
            case ("普攻4段", 2): 水平冲刺(0.7f, 25, 10); 生成攻击框(Ahead(2), 双掌二); 播放音效(32); break;
            case ("普攻4段", 3): 生成攻击框(Ahead(-2.5f), 回旋踵); 播放音效(33); break;
            case ("普攻5段", 1): 水平冲刺(5, 20, 10); break;
            case ("普攻5段", 2): 播放音效(23, 27); 生成攻击框(Ahead(-2), 进步拉); break;
            case ("普攻5段", 3): 生成攻击框(Ahead(2), 崩拳); break;

            // 使用普攻 goes on to 上普攻4段 only once 普攻是否追踪命中 is set, and 命中回调 records a foe only while
            // it is clear. Both are emptied before the boxes of frames 2 and 3, or the chain could
            // chase a foe from an earlier one.
            case ("上普攻3段", 1):
                水平冲刺(3, 25, 10);
                播放音效(28, 30);
                播放音效(43);
                (普攻是否追踪命中, 当前追踪目标) = (false, null);
                break;
            case ("上普攻3段", 2): 生成攻击框(Ahead(2), 升拉); break;
            case ("上普攻3段", 3): 生成攻击框(Ahead(3.5f), 升天拳); break;
            case ("上普攻4段", 0):
                定时消失(0.45f);
                ShowSkillIcons(AerialSkill1Icon, AerialSkill2Icon, UltimateIcon);
                是否空中技能图标 = true;
                break;
            case ("上普攻4段", 1 or 4): BlinkBehind(); 播放音效(21, 23, 24, 29); 播放音效(39); break;
            case ("上普攻4段", 2): 生成攻击框(Ahead(2), 空中连打.At(h)); break;
            case ("上普攻4段", 3): 定时消失(0.45f); break;
            case ("上普攻4段", 5): 生成攻击框(Ahead(2), 空中连打二.At(h)); break;
            case ("上普攻4段", 6): 起跳(15, -20, 25); break;
            case ("上普攻4段", 7): 落地(); 生成纯特效(技能预制体[LandingSmoke], "落地烟雾", Ground); 播放音效(34); break;
            case ("上普攻5段", 1): 定时消失(0.6f); 播放音效(39); 播放音效(50, 51, 29, 30); break;
            case ("上普攻5段", 2): BlinkAbove(); break;
            case ("上普攻5段", 3): 时停(0.15f); break;
            case ("上普攻5段", 4): 起跳(15, -30, 25); break;
            case ("上普攻5段", 41): 生成攻击框(Ground, 坠落擒); break;
            case ("上普攻5段", 5): SlamDown(); break;

            case ("主动替身", 1): 播放音效(4, 5); break;
            case ("出场", 1): 播放音效(1); 播放音效(2, 3); break;
            case ("出场", 2): Director.屏幕抖动("上下", 2); Director.屏幕抖动("两次", 1); break;

            // Clearing 二技能是否追踪命中 lets the next skill hit set a new mark; 当前追踪目标 itself stays until
            // then. The boost starts with the clip, whether or not anything is hit.
            case ("一技能1段", 1):
                (二技能是否追踪命中, 一技能命中) = (false, false);
                播放音效(6, 8);
                生成攻击框(Ahead(2), 推掌);
                Hestramor强化技能();
                break;
            case ("一技能1段", 2): 播放音效(7); 生成攻击框(Ahead(1.3f), 推掌二); break;
            case ("一技能1段", 3): 生成攻击框(Ahead(2), 掷气掌); break;
            case ("一技能1段", 4): 一技能球 = Send(Ball, Ahead(1.5f)); break;
            case ("一技能2段", 1): 播放音效(10); 一技能命中 = false; BurstOwnBall(); break;
            case ("一技能2段", 2): 播放音效(40, 41); 定时无敌(1.5f); break;
            case ("一技能2段", 3): 生成攻击框(Ground, 爆气吸); break;
            case ("一技能2段", 4): 生成攻击框(Ground, 爆气); break;
            case ("一技能空中", 1): 播放音效(9); 定时消失(0.35f); 播放音效(28, 42); Darken(); 一技能命中 = false; break;
            case ("一技能空中", 11): DiveOnMark(); break;
            case ("一技能空中", 2): 生成攻击框(Ahead(-3), 俯冲(h)); 水平冲刺(11, 40, 20); break;
            case ("一技能空中", 3): 生成攻击框(Ahead(-2), 俯冲终.At(h)); break;
            case ("一技能空中", 4): 起跳(15, -20, 25); break;
            case ("一技能空中", 5): 落地(); break;

            case ("二技能1段", 1):
                (二技能是否追踪命中, 当前追踪目标, 二技能命中) = (false, null, false);
                播放音效(11);
                Hestramor强化技能();
                break;
            case ("二技能1段", 2): 水平冲刺(1, 15, 30); 播放音效(17, 18); break;
            case ("二技能1段", 3): 生成攻击框(Ahead(3), 靠山); Send(Wave, Ahead(2)); break;
            case ("二技能1段", 4): 水平冲刺(2, -30, 35); break;
            case ("二技能2段", 1): 定时消失(0.4f); 播放音效(15, 19); 播放音效(39); 二技能命中 = false; break;
            case ("二技能2段", 2): BlinkInFront(); 播放音效(14); break;
            case ("二技能2段", 3): 生成抓取框(Ground, 瞬擒); break;
            case ("二技能2段", 31): 定时无敌(1); 生成抓取框(Ground, 瞬擒高); break;
            case ("二技能2段", 4): Smash(); break;
            // 命中回调 starts the critical boost only while 二技能是否追踪命中 is clear, so this reset allows
            // one boost per use, however many foes are hit.
            case ("二技能Varnethik", 1): (二技能是否追踪命中, 当前追踪目标, 二技能命中) = (false, null, false); 播放音效(12, 13); break;
            case ("二技能Varnethik", 2): 定时无敌(0.4f); 水平瞬移(11); break;
            case ("二技能Varnethik", 3): 水平冲刺(1, 25, 10); 生成攻击框(Ahead(-7), 穿身); Darken(); break;
            case ("二技能Varnethik", 4): 生成攻击框(Ahead(-1), 穿心); break;
            case ("二技能空中", 0): 播放音效(15); 播放音效(16); break;
            case ("二技能空中", 1): 二技能命中 = false; 定时消失(0.35f); 播放音效(39); break;
            case ("二技能空中", 2): GrabFromBehind(); break;
            case ("二技能空中", 3): Darken(); 生成抓取框(Ahead(2), 空擒(h)); break;
            case ("二技能空中", 4): 生成攻击框(Ahead(6), 空崩.At(h)); break;
            case ("二技能空中", 5): 定时消失(0.3f); break;
            case ("二技能空中", 6): 水平冲刺(2, 20, 30); break;
            case ("二技能空中", 7): 起跳(15, -20, 25); break;
            case ("二技能空中", 8): 落地(); break;

            // Forgets the last projectile, because the boost given here can lead to 一技能2段, which
            // would otherwise set off a ball from before the combination.
            case ("组合技", 1):
                Hestramor强化技能();
                一技能球 = null;
                播放音效(47, 48);
                定时无敌(0.3f);
                一技能命中 = false;
                break;
            case ("组合技", 2): 生成攻击框(Ahead(1), 合吸); 生成攻击框(Ahead(1), 合掌); break;
            case ("组合技", 3): 生成攻击框(Ahead(2), 合推); break;
            case ("组合技", 4): Send(ComboBall, Ahead(1.5f)); 播放音效(49); break;

            case ("奥义", 1):
                时停(1.5f);
                Director.镜头特写不限位(AheadOfBody(0, 4), 20, 2, 0.85f, 10);
                播放音效(35, 36);
                奥义抓取命中 = false;
                break;
            case ("奥义", 11): UltimateOnMark(); break;
            case ("奥义", 2): 生成抓取框(Ground, 奥义擒); break;
            case ("奥义", 3): UltimateStrikes(); break;
            // He halts his own clip here. Frame 5 of the UltimateStrike effect releases it through
            // 动画停止解除, so that it can run on to its own frame 5, where he reappears.
            case ("奥义", 31): 播放音效(37); 消失(); 水平瞬移(1); 动画停止(); break;
            case ("奥义", 4): StartStage("奥义", UltimateStruck); break;
            case ("奥义", 5): Director.镜头恢复(); 播放音效(45, 46); 消失解除(); break;
            case ("奥义", 6): Hestramor强化技能(); break;
        }
    }

    Jorvalis特效脚本 Send(string clip, Vector2 at, int template = SpiritTemplate) => (Jorvalis特效脚本)生成攻击特效(技能预制体[template], clip, at);

    void Darken() => WashScreen(技能预制体[Darkening], "背景闪黑");

    /// <summary>A mark he may blink to: there, not invincible, and still standing.</summary>
    bool HasValidMark([NotNullWhen(true)] out Character? target)
    {
        // The property already answers null for a destroyed or inactive foe. target is assigned
        // even when the result is false, and may then hold an invincible or beaten one.
        target = 当前追踪目标;
        return target is { 是否无敌: false, 当前血量: >= 1 };
    }

    /// <summary>
    /// Blinks onto a valid mark: turned round first if asked, <paramref name="ahead"/> along the way he then faces from the mark's
    /// ground, and hovering at the height the mark's own gives. With no valid mark he stays and says so.
    /// </summary>
    bool BlinkOntoMark(float ahead, Func<float, float>? hover, bool turn = true)
    {
        if (!HasValidMark(out var target)) return false;
        if (turn) 自身翻转();
        // Uses the Facing left by the turn, so the turn must come first. With the mark at x 10 and
        // Facing turned from 1 to -1, ahead -1 gives 10 + (-1 × -1) = 11: past the foe, looking
        // back at it.
        Ground = target.Ground + new Vector2(ahead * Facing, 0);
        if (hover is not null) 滞空(hover(target.浮空高度));
        return true;
    }

    // The two blinks of the air chain come out on the far side of the foe, facing it, a little below it; the last comes out
    // right over it, however high it flies, to drive it down.
    void BlinkBehind()
    {
        // One below the mark, held between 0 and 8: a mark at 0.5 gives 0, and one at 12 gives 8.
        if (!BlinkOntoMark(-1, h => Math.Clamp(h - 1, 0, 8))) MissTheMark();
    }

    void BlinkAbove()
    {
        if (!BlinkOntoMark(0, h => h + 1)) MissTheMark();
    }

    void MissTheMark()
    {
        // With the mark dropped, the later blinks of the chain miss too, unless another hit marks
        // a foe first.
        当前追踪目标 = null;
        角色翻转();
        水平瞬移(8);
    }

    void SlamDown()
    {
        落地();
        播放音效(44);
        生成攻击框(Ahead(-2.5f), 坠地崩);
        Director.屏幕抖动("上下", 2);
        生成纯特效(技能预制体[Crater], "砸地坑", Ground, 生成大小: new(1.2f));
    }

    // Only the projectile he sent, still flying as one: the pool gives its object to the next effect once it has burst.
    void BurstOwnBall()
    {
        // The handle may outlast the flight, so the object must be active, still bound to him and
        // still playing Ball. BallBurst is also where the ball goes by itself after BallLoops
        // holds.
        if (一技能球 is { Node.IsActive: true } ball && ball.绑定角色 == this && ball.特效动画.ClipName == Ball) ball.特效转阶段(Ball, BallBurst);
    }

    void DiveOnMark()
    {
        // Without a turn, ahead 2 carries him past the mark the way he already faces; the boxes of
        // frames 2 and 3 are accordingly placed behind him.
        if (!BlinkOntoMark(2, h => Math.Clamp(h + 0.5f, 0, 8), turn: false)) 起跳(0.5f, 20, 20);
    }

    // The boosted second skill comes out just in front of a mark that is not invincible, even one already down to no health.
    void BlinkInFront()
    {
        // With Facing 1 and the mark at x 10 he comes out at 7.5, looking at it, his height
        // unchanged.
        if (当前追踪目标 is { 是否无敌: false } target) Ground = target.Ground + new Vector2(-2.5f * Facing, 0);
        else 水平瞬移(9);
    }

    void Smash()
    {
        生成攻击框(Ahead(2), 瞬崩);
        Director.屏幕抖动("上下", 2);
        生成纯特效(技能预制体[Crater], "砸地坑", Ground, 生成大小: new(2));
        RadialBlur.Instance.径向模糊(3, 0.4f);
    }

    void GrabFromBehind()
    {
        // Having turned, he stands two short of the mark along his new facing, so the grab box of
        // frame 3 at Ahead(2) falls where the mark stood.
        if (!BlinkOntoMark(-2, h => Math.Clamp(h - 1, 0, 8))) 起跳(0.2f, 30, 20);
    }

    // The ultimate out of the air chain lands on the mark itself.
    void UltimateOnMark()
    {
        // 使用奥义 sets 奥义是否追踪 only out of the rising chain; otherwise no blink is tried and the mark
        // is left alone.
        if (奥义是否追踪 && !BlinkOntoMark(0, hover: null)) 当前追踪目标 = null;
    }

    void UltimateStrikes()
    {
        // Set by 抓取回调 when the grab of frame 2 catches someone, and cleared in frame 1. On a miss
        // the return keeps the strike, its camera move and its sound from starting.
        if (!奥义抓取命中)
        {
            StartStage("奥义", UltimateMissed);
            return;
        }

        Send(UltimateStrike, Ahead(7), UltimateSpirit);
        Director.镜头特写不限位(AheadOfBody(7, 5), 20, 7, 1, 25);
        播放音效(38);
    }
}
