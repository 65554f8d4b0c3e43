/*
 * Carries out what each of Bolmirand's clips does at its marked moments: sounds, steps, hit and
 * grab boxes, effects and camera work. The clips raise numbered events and A动画事件 matches the
 * clip's name with that number; a pair without a case does nothing. Grabs answer through 抓取回调,
 * which sets a flag that a later event reads to choose how the move goes on, so each flag is
 * cleared at the move's first event.
 */
using static ScrollArena.Game.Roster.BolmirandBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Bolmirand
{
    /// <summary>Where the rush goes on once it holds the foe: the lift and the slam.</summary>
    public const int RushCaughtFrame = 30;

    /// <summary>Where the ultimate goes on when its grabs took nobody: he comes down alone.</summary>
    public const int UltimateMissFrame = 245;

    /// <summary>
    /// 触发帧 holds the event's number, not a frame: Event(4, 2) in "普攻1段" arrives here at frame 4 as
    /// 2 and puts out the 横斩 box.
    /// </summary>
    public override void A动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("出场", 1): 播放音效(29, 30); break;
            case ("出场", 2): 播放音效(36); break;
            case ("出场", 3): 播放音效(33); break;
            case ("死亡", 1): 播放音效(27); break;

            case ("普攻1段", 1): 播放音效(1); 播放音效(18); 水平冲刺(0.8f, 22, 20); break;
            case ("普攻1段", 2): 生成攻击框(Ahead(1), 横斩); break;
            case ("普攻2段", 1): 水平冲刺(2, 28, 20); 播放音效(2); 播放音效(19); break;
            case ("普攻2段", 2): 生成攻击框(Ahead(0.5f), 挑斩); break;
            case ("普攻3段", 1): 水平冲刺(3, 35, 15); 播放音效(20); break;
            case ("普攻3段", 2): 生成攻击框(Ahead(0.5f), 劈斩); break;
            // The first segment's second strike starts from frame 2, past this event at frame 1,
            // so he does not step in again; the other segments restart from 0 and do.
            case ("普攻4段" or "普攻4段2" or "普攻4段3" or "普攻4段4", 1): 水平冲刺(2, 20, 15); break;
            case ("普攻4段" or "普攻4段2" or "普攻4段3" or "普攻4段4", 2): 播放音效(21); 播放音效(34); 生成攻击框(Ahead(2.6f), 扫刃); break;
            case ("普攻4段" or "普攻4段2" or "普攻4段3" or "普攻4段4", 3):
                生成攻击框(Ahead(2.6f), 破土斩);
                Director.屏幕抖动("上下", 1);
                生成纯特效(Visuals, "普攻破土1", Ground);
                break;
            case ("普攻5段", 1): 播放音效(3, 4, 5); 播放音效(22); 水平冲刺(1, 15, 15); break;
            case ("普攻5段", 2): 播放音效(21); 生成攻击框(Ahead(2.6f), 终扫); 播放音效(34); break;
            case ("普攻5段", 3):
                生成攻击框(Ahead(2.6f), 终劈);
                Director.屏幕抖动("上下", 2);
                播放音效(35);
                生成纯特效(Visuals, "普攻破土2", Ground);
                break;

            case (Rush, 1): 是否普攻抓取命中 = false; break;
            case (Rush, 2):
                播放音效(11, 12);
                播放音效(23);
                定时无敌(0.2f);
                水平冲刺(9.5f, 60, 25);
                生成抓取框(Ahead(1), 冲擒起);
                break;
            case (Rush, 3): 生成抓取框(Ahead(1), 冲擒中); break;
            // Runs at frame 10, after the grab boxes of frames 2 and 6. With a catch the clip
            // jumps to frame 30, where events 5 and 6 lie ahead; without one no case matches and
            // it ends at frame 24.
            case (Rush, 4) when 是否普攻抓取命中: 攻击转阶段(Rush, Rush, RushCaughtFrame, turn: false); break;
            case (Rush, 5): 播放音效(20); 生成抓取框(Ahead(1), 冲擒举); RadialBlur.Instance.反色(0.35f); break;
            case (Rush, 6):
                播放音效(35);
                Director.屏幕抖动("上下", 1);
                生成纯特效(Visuals, "普攻破土2", Ground);
                生成攻击框(Ahead(0.5f), 冲砸);
                break;

            // The counter leaves the guard before frame 14, where the guard would lower its own
            // shield, so it has to drop the shield itself.
            case (Counter, 1): 播放音效(11, 12); 变速启动(0, 移动速度 * 0.5f); 水平冲刺(2, 25, 15); 护盾解除(); break;
            case (Counter, 2): 播放音效(21); 角色翻转(); 水平冲刺(2.3f, 25, 25); 生成攻击框(Ahead(0), 反击一); break;
            case (Counter, 3):
                播放音效(22);
                // Ends the speed change begun at event 1, before the second cut's longer step.
                变速解除();
                水平冲刺(3, 45, 20);
                生成攻击框(Ahead(0), 反击二);
                RadialBlur.Instance.径向模糊(3, 0.35f);
                break;
            case (Counter, 4):
                播放音效(35);
                Director.屏幕抖动("定格", 1);
                Director.屏幕抖动("上下", 2);
                生成纯特效(Visuals, "普攻破土3", Ground);
                生成攻击框(Ahead(3), 反击终);
                break;
            case (Counter, 5): 播放音效(15); break;
            // Comes at frame 14. A further blow sends the guard back to frame 2, which puts this
            // off and keeps the shield up longer.
            case (Guard, 2): 播放音效(15); 护盾解除(); break;

            case ("一技能1段", 1): 播放音效(6); 播放音效(18); break;
            case ("一技能1段", 2): 播放音效(32); Slash("一技能特效1"); break;
            case ("一技能2段", 1): 播放音效(7); 播放音效(19); break;
            // The negative speed carries him backward, ahead of the slash at frame 9.
            case ("一技能2段", 2): 水平冲刺(3, -30, 20); break;
            case ("一技能2段", 3): 播放音效(32); Slash("一技能特效2"); break;
            case ("一技能3段", 1): 播放音效(8); 播放音效(20); 水平冲刺(3, 25, 20); break;
            case ("一技能3段", 2): 播放音效(32); Slash("一技能特效3"); break;

            case (Combo, 1):
                播放音效(16, 17);
                时停(0.4f, 0.3f);
                Director.镜头特写(Ground + new Vector2(0, 2), 60, 1, 0.75f, 30);
                break;
            case (Combo, 2): 播放音效(31); break;
            // The burst rises under the nearest foe, not at a set reach. With no foe found the
            // event does nothing, and the clip still runs on to lower the shield at event 4.
            case (Combo, 3) when 追踪最近敌方() is { } foe:
                生成攻击特效(Effects, Combo, foe.Ground, Vector2.One, (int)攻击方向.X);
                Director.镜头特写(foe.Ground + new Vector2(0, 3), 60, 1, 0.8f, 30);
                break;
            case (Combo, 4): 护盾解除(); 播放音效(15); break;

            case ("奥义", 1):
                时停(0.6f);
                护盾解除();
                播放音效(28);
                播放音效(24);
                Director.镜头特写(AheadOfBody(0, 4), 20, 0.4f, 0.9f, 10);
                是否奥义抓取命中 = false;
                break;
            case ("奥义", 2):
                播放音效(1, 2);
                水平冲刺(10, 50, 25);
                RadialBlur.Instance.径向模糊(3, 0.3f);
                生成抓取框(Ahead(0), 奥义冲擒);
                break;
            case ("奥义", 3): 播放音效(34); 播放音效(35); 生成抓取框(Ahead(2), 奥义擒起); break;
            case ("奥义", 4):
                RadialBlur.Instance.反色(0.5f);
                Director.镜头特写(AheadOfBody(5, 4), 20, 0.6f, 0.8f, 10);
                Director.屏幕抖动("上下", 2);
                生成抓取框(Ahead(3), 奥义擒举);
                break;
            // On a catch he stays away 6.5 s, about 195 frames at 30 a second: from frame 16 to
            // 211, just short of the landing at 214.
            case ("奥义", 5): 定时消失(是否奥义抓取命中 ? 6.5f : 0.5f); break;
            // Must stand before the unguarded case for the same event, which handles the miss:
            // that one moves him and jumps to frame 245, skipping the long wait for the blast.
            case ("奥义", 6) when 是否奥义抓取命中: 生成攻击特效(Effects, "Bolmirand奥义特效", Ahead(8), Vector2.One, (int)攻击方向.X); break;
            case ("奥义", 6):
                水平瞬移(12);
                攻击转阶段("奥义", "奥义", UltimateMissFrame, turn: false);
                break;
            case ("奥义", 7):
                // Both outcomes get here, the catch by playing through and the miss by its jump,
                // so the flag still has to hold this ultimate's result.
                播放音效(是否奥义抓取命中 ? 25 : 37);
                Director.镜头恢复();
                break;
        }
    }

    /// <summary>
    /// Sends a skill 1 slash from Effects, starting 2 ahead of him. The cast cuts toward zero, so a
    /// direction of 0.9 would become 0.
    /// </summary>
    void Slash(string clip) => 生成攻击特效(Effects, clip, Ahead(2), Vector2.One, (int)攻击方向.X);
}
