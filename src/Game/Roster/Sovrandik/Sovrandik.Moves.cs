/*
 * Turns the numbered events of the clips into play: sounds, dashes, grab and attack boxes, effects
 * and camera moves. A动画事件 matches the event's number together with the name of the current clip.
 * The numbers are labels, not frames or an order: in 奥义1段 event 21 comes at frame 14, before event
 * 3 at frame 18. Grab results and the combination's pool are kept in fields between events, so an
 * early event sets or clears what a later one reads.
 */
using static ScrollArena.Game.Roster.SovrandikBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Sovrandik
{
    /// <summary>Where the fifth blow goes on once its grab has held: the drag, the slam and the pool.</summary>
    public const int HoldFrame = 30;

    /// <summary>Where skill 2's second stage goes on when its grab held nobody: the leap back.</summary>
    public const int MissFrame = 43;

    public override void A动画事件(int 触发帧)
    {
        // There is no default, so a pair without a case, or one whose guard fails, does nothing. A
        // 替身 in any state but 主动替身 therefore opens no follow-up here.
        switch (当前动画名, 触发帧)
        {
            case ("出场", 1): 播放音效(18, 19); break;
            case ("出场", 2): Director.屏幕抖动("定格", 1); break;
            case ("移动", 1): 播放音效(0); break;
            case ("移动", 2): 播放音效(1); break;
            case ("替身", 1): 播放音效(32); break;
            case ("替身", 2) when 攻击状态 == "主动替身": 后摇可接(1); break;
            case ("替身", 3) when 攻击状态 == "主动替身": 后摇移动可接(1); break;

            case ("普攻1段", 1): 播放音效(2, 3, 4); break;
            case ("普攻1段", 2): 水平冲刺(0.5f, 20, 20); 生成攻击框(Ahead(1.5f), 尾扫); break;
            case ("普攻2段", 1): 播放音效(5); break;
            case ("普攻2段", 2): 水平冲刺(2, 20, 20); 生成攻击框(Ground, 回扫); break;
            case ("普攻3段", 1): 播放音效(6, 7); break;
            case ("普攻3段", 2): 起跳(2, 20, 20); 水平冲刺(4, -25, 15); 生成攻击框(Ahead(3.7f), 挑尾); Director.屏幕抖动("上下", 1); break;
            case ("普攻3段", 3): 起跳(2, -25, 20); break;
            case ("普攻3段", 4): 落地(); break;
            case ("普攻4段", 1): 播放音效(8, 9); break;
            case ("普攻4段", 2): Send("普攻千本", Ground); break;
            // Cleared before the grabs of frames 3 and 6, or a hold from an earlier use would
            // still count at frame 13.
            case ("普攻5段", 1): 播放音效(10); 普攻抓取命中 = false; break;
            case ("普攻5段", 2): 水平冲刺(1.5f, 35, 20); 生成抓取框(Ahead(4.75f), 尾钩); break;
            case ("普攻5段", 3): 生成抓取框(Ahead(7.5f), 再钩); break;
            // Held, the clip jumps from frame 13 to 30 and so passes over its end at 26; otherwise
            // it plays on to that end.
            case ("普攻5段", 4) when 普攻抓取命中: 攻击转阶段("普攻5段", "普攻5段", HoldFrame, false); break;
            case ("普攻5段", 5): 水平冲刺(1, -10, 15); 生成抓取框(Ahead(7.3f), 拖近); break;
            case ("普攻5段", 6): 播放音效(11, 12); 生成抓取框(Ahead(4), 拖到身前); break;
            case ("普攻5段", 7): Director.屏幕抖动("上下", 2); 生成抓取框(Ahead(4), 按地); Send("普攻毒坑", Ahead(6)); 水平冲刺(3, -40, 25); break;

            case ("组合技1段", 1): 播放音效(16, 17); break;
            case ("组合技1段", 2): 生成抓取框(Ahead(4), 接钩); break;
            case ("组合技1段", 3): LeavePool(); break;
            case ("组合技1段", 41): DashToPool(); break;
            case ("组合技1段", 42): 生成抓取框(Ahead(3), 坑上钩); break;
            case ("组合技1段", 43): Director.屏幕抖动("上下", 2); Send("一技能组合技", Ahead(2.5f)); 水平冲刺(3.5f, -40, 20); break;
            case ("组合技1段", 44): Director.镜头特写(AheadOfBody(1, 1), 25, 0.5f, 0.8f, 25); break;

            case ("一技能1段", 1): 播放音效(13, 14, 15); break;
            case ("一技能1段", 2): 水平冲刺(1.5f, -25, 20); 生成攻击框(Ahead(2), 甩壳); break;
            case ("一技能1段", 3): Send("一技能地面", Ahead(2.3f)); break;
            case ("一技能2段", 2): 生成攻击框(Ahead(1.5f), 抛壳); Send("一技能空中", Ahead(1.5f)); break;

            case ("二技能1段", 1): 播放音效(20, 21); break;
            case ("二技能1段", 2): Director.屏幕抖动("上下", 1); 水平冲刺(3, 30, 20); 生成攻击框(Ahead(2.3f), 刺突); break;
            case ("二技能1段", 3): 四面瞬移(0, 1.2f); break;
            case ("二技能1段", 4): 生成攻击框(Ahead(-0.5f), 回身刺); break;
            case ("二技能2段", 1): 播放音效(22); 二技能抓取命中 = false; break;
            case ("二技能2段", 2): 水平冲刺(1.5f, 30, 30); break;
            case ("二技能2段", 3): 急停(); 生成抓取框(Ahead(3.5f), 长钩); Send("二技能毒坑", Ahead(9.5f)); Director.屏幕抖动("上下", 2); break;
            case ("二技能2段", 4): Director.屏幕抖动("上下", 1); 生成攻击框(Ahead(5.6f), 钩中刺); break;
            // Asked at frame 14, after the grab of frame 8. A miss skips the hold and goes to 43;
            // a hit plays through to the same frame, so both leave with the leap of event 42.
            case ("二技能2段", 41) when !二技能抓取命中: 攻击转阶段("二技能2段", "二技能2段", MissFrame, false); break;
            case ("二技能2段", 42): 播放音效(23, 24); 水平冲刺(2.5f, -30, 25); break;

            case ("奥义1段", 1): 播放音效(25, 26, 27); 是否可反弹 = true; 定时无敌(0.2f); break;
            case ("奥义1段", 2): 播放音效(30); 防反(0.5f); Director.屏幕抖动("定格", 1); Director.屏幕抖动("上下", 2); break;
            // Closes the reflecting window that event 1 opened, and drops the shield as the burst
            // goes off.
            case ("奥义1段", 3): 是否可反弹 = false; 生成攻击框(Ground, 毒爆); 护盾解除(); Director.屏幕抖动("上下", 2); break;
            case ("奥义1段", 21): 生成攻击框(Ground, 毒吸); break;
            case ("奥义", 1):
                护盾解除();
                时停(1.7f);
                Director.屏幕抖动("两次", 2);
                播放音效(28, 29);
                Director.镜头特写(AheadOfBody(0, 3), 12, 2, 0.7f, 6);
                break;
            case ("奥义", 2):
                Director.镜头特写不限位(AheadOfBody(7.5f, 7), 25, 5, 1.1f, 20);
                // Spawned directly, since Send is tied to template 0 and the host has its own at
                // 1.
                生成攻击特效(技能预制体[1], "奥义百机", Ahead(10));
                break;
        }
    }

    /// <summary>
    /// The cast holds because template 0 is declared with this script type; the clip name must be
    /// one of those in Attacks.
    /// </summary>
    Sovrandik技能特效脚本 Send(string clip, Vector2 position) => (Sovrandik技能特效脚本)生成攻击特效(技能预制体[0], clip, position);

    void LeavePool()
    {
        生成抓取框(Ahead(4), 接按);
        // Kept for DashToPool, which measures its dash from it nine frames later.
        组合技毒坑 = Send("组合技毒坑", Ahead(6));
        水平冲刺(4, -40, 25);
        Director.屏幕抖动("上下", 2);
    }

    // Back to the pool he left, stopping three short of it; a pool already gone leaves him where he is, all but.
    void DashToPool()
    {
        // A pool 10 away gives a dash of 7; one 2 away gives -1, which the next line raises to
        // 0.1, as it does the 0 of a missing pool.
        float distance = 组合技毒坑 is { } target ? MathF.Abs(target.Ground.X - Ground.X) - 3 : 0;
        水平冲刺(MathF.Max(distance, 0.1f), 45, 30);
    }
}
