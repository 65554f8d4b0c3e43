/*
 * Turns the events timed in Lumbrec's clips into action: dashes, hit boxes, wood, sounds and
 * camera work. As a clip plays, A动画事件 looks up the clip's name with the event's number and runs
 * the matching case; Send then puts out wood that strikes and Show puts out mere decoration. Some
 * cases leave state for later ones, such as the mark of the second stage, which the third stage
 * reads, and the result of skill 2's grab. The clips decide when a case runs, so an event's number
 * and its case have to change together.
 */
using static ScrollArena.Game.Roster.LumbrecBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Lumbrec
{
    // What each of his effect templates holds.
    const int WoodTemplate = 0, Craters = 1, Forest = 2, UltimateTemplate = 3, GateTemplate = 4, Smoke = 5;

    /// <summary>
    /// The argument is the event's number, not a frame: Event(4, 2) in 普攻1段 arrives here as 2 when
    /// frame 4 plays. A pair that matches no case does nothing.
    /// </summary>
    public override void A动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("普攻1段", 1): 水平冲刺(0.8f, 18, 18); 播放音效(0, 1); break;
            case ("普攻1段", 2): 生成攻击框(Ahead(1), 掌击); break;
            // The old mark is dropped at frame 1 and a new one laid only at frame 5, so a second
            // stage cut short between them leaves none.
            case ("普攻2段", 1): 水平冲刺(1.5f, 20, 20); 播放音效(2, 4, 5, 3); 是否可生成木人 = false; break;
            // The mark keeps the spot on the ground and, in its third component, the way he faces,
            // because he may have moved or turned before the figures rise.
            case ("普攻2段", 2):
                Director.屏幕抖动("上下", 1);
                Show(Craters, "砸地坑", Ahead(2), 1.5f);
                生成攻击框(Ahead(1.2f), 推掌);
                Send("普攻Elvandrik", Ahead(2));
                (普攻木人生成位置, 是否可生成木人) = (new(Ahead(2).X, Ground.Y, Facing), true);
                break;

            case ("出场", 1): 播放音效(28); 播放音效(26, 27); Director.屏幕抖动("上下", 2); Show(Craters, "砸地坑", Ground, 1.6f); break;

            case ("普攻3段", 0) when 是否可生成木人: RaiseFigures(); break;
            case ("普攻3段", 1): 起跳(2, 20, 20); 播放音效(6, 7, 8); break;
            case ("普攻3段", 2): 水平冲刺(1.5f, 30, 20); break;
            case ("普攻3段", 3): 起跳(1, 20, 20); 水平冲刺(1.5f, 20, 20); break;
            case ("普攻3段", 4): 水平冲刺(1.5f, 25, 30); 生成攻击框(Ahead(0.5f), 跃踢); break;
            case ("普攻3段", 5): 起跳(6, -30, 30); 水平冲刺(2, 20, 20); break;
            case ("普攻3段", 6): 落地(); break;
            // Number 21 comes at frame 12, between events 5 and 6 at frames 10 and 15, so this
            // kick strikes before he lands.
            case ("普攻3段", 21): 生成攻击框(Ahead(0.5f), 落踢); break;
            case ("普攻4段", 0): 播放音效(9, 10, 11); break;
            case ("普攻4段", 1): 生成攻击框(Ground, 起手); break;
            case ("普攻4段", 2): 水平冲刺(10, 80, 35); 定时无敌(0.3f); 生成攻击框(Ahead(-1), 突进); RadialBlur.Instance.径向模糊(3, 0.4f); break;
            case ("普攻4段", 3): 生成攻击框(Ahead(-3), 木刃); Director.屏幕抖动("上下", 2); break;
            case ("普攻5段", 1): 播放音效(20, 21); break;
            case ("普攻5段", 2): 定时无敌(0.3f); 水平冲刺(3, 30, 20); break;
            case ("普攻5段", 3): Director.屏幕抖动("上下", 2); RadialBlur.Instance.径向模糊(3, 0.4f); 生成攻击框(Ahead(5), 破木); break;

            case ("一技能1段", 1): 播放音效(12, 13); break;
            case ("一技能1段", 2): 生成攻击框(Ahead(2), 龙掌); break;
            case ("一技能1段", 3): Send("木龙之术", Ahead(10)); break;

            // The grab result is cleared at frame 3, before the grab box appears at frame 9;
            // otherwise an earlier catch would count for this slam.
            case ("二技能1段", 2): 播放音效(14, 15, 16, 17); 二技能抓取命中 = false; 定时消失(0.4f); break;
            case ("二技能1段", 3): 四面瞬移(0, 10, 2); 滞空(7); break;
            case ("二技能1段", 4): 落地(); Show(Craters, "砸地坑", Ground, 1.8f); 生成抓取框(Ahead(-1), 落擒); Director.屏幕抖动("上下", 2); break;
            // Seven frames after the grab box, its result picks the wood: a figure at once for a
            // held foe, or the waiting trap after a miss.
            case ("二技能1段", 5): Send(二技能抓取命中 ? "二技能木人" : "二技能木人陷阱", Ground); break;
            case ("二技能1段", 6): 播放音效(18, 19); 水平冲刺(7, -35, 25); break;
            case ("二技能1段", 31): 起跳(8, -50, 30); break;
            // On a miss, frame 21 jumps to frame 33, past the chain window that opens at 23. After
            // a catch the guard fails and the clip plays on into that window.
            case ("二技能1段", 51) when !二技能抓取命中: StartStage("二技能1段", LumbrecClips.SlamMissed, turn: false); break;

            case ("奥义", 1):
                时停(1.5f);
                Director.屏幕抖动("定格", 1);
                播放音效(22, 23);
                Director.镜头特写不限位(AheadOfBody(0, 3), 20, 0.8f, 0.8f, 8);
                break;
            case ("奥义", 2): 定时消失(2); Show(Forest, "木人背景", Vector2.Zero); break;
            case ("奥义", 3): EnterGiantForm(); 播放音效(30); break;
            // Number 4 is the last to fire, at frame 70, after 5, 31 and 32 at frames 52, 54 and
            // 62.
            case ("奥义", 4): 攻击结束(); break;
            // The close-up ends two frames before event 31 widens the view for the giant.
            case ("奥义", 5): Director.镜头恢复(); break;
            case ("奥义", 31): WidenCamera(); break;
            case ("奥义", 32):
                Director.屏幕抖动("定格", 2);
                Director.屏幕抖动("上下", 2);
                RadialBlur.Instance.径向模糊(3, 0.5f);
                生成攻击框(Ground, 巨木落地);
                Show(Smoke, "木人变身坑", Ground);
                break;

            case ("奥义结束", 1): 播放音效(24, 25); 角色碰撞.Size = new(3, 1.2f); RestoreCamera(); break;
            case ("奥义结束", 2): 生成攻击框(Ground, 木散); break;
            case ("奥义结束", 3):
                Director.镜头恢复();
                护盾解除();
                Director.屏幕抖动("上下", 2);
                生成攻击框(Ground, 木崩);
                Show(Craters, "砸地坑", Ground, 2.2f);
                break;

            // The gate is borrowed from Brasquel, so both the slot and the clip name follow that
            // fighter's template.
            case (WoodFighters.GateStage, 1): 播放音效(42, 43); 生成攻击特效(技能预制体[GateTemplate], "Brasquel", Ahead(7)); break;

            // Fires at frames 1 and 15 of a 28-frame loop, so the ground shakes at an even 14
            // frames, once for each step.
            case ("移动（木人）", 1): Director.屏幕抖动("上下", 1); break;

            case ("普攻1段（木人）", 1): Show(Smoke, "尾气1", Ground); 水平冲刺(2, 30, 15); 播放音效(29, 30); break;
            case ("普攻1段（木人）", 2): 生成攻击框(Ahead(4), 巨臂); break;
            case ("普攻2段（木人）", 1): Show(Smoke, "尾气1", Ahead(0.5f)); 水平冲刺(3, 30, 25); 播放音效(31, 32); break;
            case ("普攻2段（木人）", 2): 生成攻击框(Ahead(4.5f), 回臂); break;
            case ("普攻3段（木人）", 1): 水平冲刺(2, 20, 10); break;
            case ("普攻3段（木人）", 2): Show(Smoke, "尾气2", Ground); 播放音效(35, 36); 水平冲刺(7, 35, 15); break;
            case ("普攻3段（木人）", 3): 生成攻击框(Ahead(-4), 践踏); break;
            case ("普攻4段（木人）", 1): 播放音效(33, 34); break;
            case ("普攻4段（木人）", 2): 播放音效(38); 水平冲刺(6, 45, 20); break;
            case ("普攻4段（木人）", 3):
                Show(Smoke, "尾气1", Ground);
                Director.屏幕抖动("上下", 2);
                RadialBlur.Instance.径向模糊(3, 0.6f);
                生成攻击框(Ahead(20), 巨木破);
                break;
            case ("一技能1段（木人）", 1): 播放音效(37); break;
            // Serves both claps, at frame 6 and again at frame 32 when the clip resumes for the
            // follow-up; event 11 likewise comes at 12 and 38.
            case ("一技能1段（木人）", 2): 生成攻击框(Ahead(6), 巨掌); Send("木龙之术强化", Ahead(10)); break;
            case ("一技能1段（木人）", 11): 生成攻击框(Ahead(-1), 巨掌回); break;
            case ("二技能1段（木人）", 1): 播放音效(39, 40); break;
            case ("二技能1段（木人）", 2): 水平冲刺(2, -5, 20); break;
            case ("二技能1段（木人）", 3): 水平冲刺(4, 25, 25); 生成攻击框(Ahead(-4), 巨拳); break;
            case ("二技能1段（木人）", 4): Send("二技能刺", Ahead(10)); break;

            case ("奥义（木人）", 1): 时停(1); 播放音效(41); Director.镜头特写不限位(AheadOfBody(5, 8), 35, 4, 1.35f, 35); break;
            case ("奥义（木人）", 2):
                消失();
                Director.屏幕抖动("上下", 2);
                RadialBlur.Instance.径向模糊(3, 0.8f);
                Director.镜头特写不限位(AheadOfBody(10, 8), 65, 4, 1.1f, 65);
                // The bonus is read here, before the giant's form is left and the energy set to
                // zero. The cast needs the ultimate's template to keep Lumbrec特效脚本 as its script,
                // or it throws.
                奥义特效 = (Lumbrec特效脚本)Send("奥义特效", Ahead(10), 奥义加伤, template: UltimateTemplate);
                LeaveGiantForm();
                (奥义木人持续计时, 当前能量) = (0, 0);
                // The display and the icons are refreshed after the form and the counters have
                // changed, so that they can show the new state.
                Hud.状态UI更新();
                ShowSkillIcons();
                break;
            // Stops the clip at frame 8, two frames after the hand was sent. Events 4, 5 and 11,
            // at frames 10, 14 and 20, wait until the clip is set going again.
            case ("奥义（木人）", 3): 动画停止(); break;
            case ("奥义（木人）", 4): 播放音效(24, 25); 角色碰撞.Size = new(3, 1); RestoreCamera(); break;
            case ("奥义（木人）", 5): 护盾解除(); Director.屏幕抖动("上下", 2); Show(Craters, "砸地坑", Ground, 2.2f); Director.镜头恢复(); break;
            case ("奥义（木人）", 11): Director.屏幕抖动("上下", 1); Director.屏幕抖动("定格", 1); break;
        }
    }

    /// <summary>Two figures rise where the second stage marked, facing the way he faced then.</summary>
    void RaiseFigures()
    {
        // Both figures start behind the mark and one unit apart. With the mark at x = 10 and
        // facing 1 they stand at 8 and 9; with facing -1, at 12 and 11.
        var (x, y, facing) = (普攻木人生成位置.X, 普攻木人生成位置.Y, (int)普攻木人生成位置.Z);
        Send("普攻木人1", new(x - 2 * facing, y), facing: facing);
        Send("普攻木人2", new(x - facing, y), facing: facing);
    }

    /// <summary>
    /// Returns the effect's script so that a caller can keep hold of it, as the giant's ultimate
    /// does. The clip must belong to the chosen template, which is the common wood unless another
    /// is named.
    /// </summary>
    攻击特效脚本 Send(string clip, Vector2 at, int number = 0, int? facing = null, int template = WoodTemplate) =>
        生成攻击特效(技能预制体[template], clip, at, 水平方向: facing, 特殊序号: number);

    void Show(int template, string clip, Vector2 at, float size = 1) => 生成纯特效(技能预制体[template], clip, at, 生成大小: new(size));
}
