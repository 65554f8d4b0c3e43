/*
 * Carries out the numbered events of the cannon-armed body's clips, choosing each case by clip
 * name and number. Ground and air forms of skill 1 share most cases, as do the follow-ups of both
 * skills. Catch flags are cleared when a skill starts and tested after its grab, and a miss jumps
 * close to the end of the clip. HeadOffTarget places him beyond the last foe hit before a
 * follow-up or an assist.
 */
using ScrollArena.Game.Roster.SixPaths;
using static ScrollArena.Game.Roster.SixPaths.修罗道Boxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Korvanth
{
    void 修罗道动画事件(int 触发帧)
    {
        // Read only by the shared follow-up cases. Their boxes are built as "普攻" or "一技能", so
        // Counts(skill) puts them under the skill in use: "二技能2段" gives "二技能".
        string skill = 当前动画名 == "二技能2段" ? "二技能" : "一技能";
        switch (当前动画名, 触发帧)
        {
            case ("普攻1段", 1): 水平冲刺(1.2f, 15, 10); 播放音效(0, 1); break;
            case ("普攻1段", 2): Open(0.5f, 直拳); break;
            case ("普攻2段", 1): 水平冲刺(1, -15, 20); 播放音效(4); Open(0.5f, 飞索); break;
            case ("普攻3段", 1): 水平冲刺(3, 20, 10); 起跳(4, 20, 10); 播放音效(5, 6, 7, 8); Open(0, 升拳); break;
            case ("普攻3段", 2): Open(1, 空踢); break;
            case ("普攻3段", 3): 水平冲刺(1.5f, 20, 20); 起跳(5, -25, 20); break;
            case ("普攻3段", 4): 落地(); break;
            case ("普攻4段", 0): 滞空(4.5f); break;
            case ("普攻4段", 1): 起跳(5, -25, 20); 水平冲刺(2.5f, 25, 10); break;
            case ("普攻4段", 2): Open(0, 压下); break;
            case ("普攻4段", 3): Open(0, 砸地); 落地(); 播放音效(9); Shake("上下", 1); Show("砸地坑", size: 1.2f); break;
            case ("六道普攻", 1): 角色翻转(); 播放音效(24, 25); 落地(); 水平冲刺(0.5f, 15, 15); break;
            case ("六道普攻", 2): Open(2, 接力擒); break;
            case ("六道普攻", 3): Open(2, 接力抵炮); break;
            case ("六道普攻", 4): Open(3, 接力炮); Shake("上下", 2); break;

            case ("一技能1段" or "一技能空中", 0): 一技能抓取命中 = false; 播放音效(10, 11); break;
            case ("一技能1段", 1): 定时无敌(0.2f); 水平冲刺(13, 50, 20); Open(0, 冲撞); break;
            case ("一技能空中", 1): 定时无敌(0.2f); 水平冲刺(10, 50, 20); Open(0, 俯冲); 起跳(5, -30, 20); break;
            case ("一技能1段", 2): Open(0, 抓牢); break;
            // He has to land before the test at event 3, because a miss jumps to frame 47, past
            // the 落地 of event 73 at frame 45.
            case ("一技能空中", 2): 落地(); Open(0, 抓牢); break;
            // The air form goes on in the ground clip, which has the same frames from here on. The
            // jump also skips events 42 and 43 together, so the doubled speed is never started
            // without its end.
            case ("一技能1段" or "一技能空中", 3) when !一技能抓取命中: StartStage("一技能1段", 47); break;
            case ("一技能1段" or "一技能空中", 3): 播放音效(12, 13); break;
            case ("一技能1段" or "一技能空中", 4): Open(0, 扛起); 起跳(3, 30, 10); break;
            case ("一技能1段" or "一技能空中", 5): 水平冲刺(3, 15, 10); 起跳(5, -35, 20); Open(0, 抡下); break;
            case ("一技能1段" or "一技能空中", 6): Open(1, 掼地); Show("砸地坑", 2, 1.5f); Screen.径向模糊(3, 0.3f); break;
            // Lasts from frame 17 to 25, where event 43 ends it before the throw.
            case ("一技能1段" or "一技能空中", 42): 变速启动(移动速度 * 2); break;
            case ("一技能1段" or "一技能空中", 43): 变速解除(); break;
            case ("一技能1段" or "一技能空中", 71): 水平冲刺(2.5f, -15, 10); 起跳(2, 25, 10); break;
            case ("一技能1段" or "一技能空中", 72): 起跳(3, -20, 20); break;
            case ("一技能1段" or "一技能空中", 73): 落地(); break;

            case ("一技能2段" or "二技能2段", 0): 播放音效(24, 25); 定时无敌(0.35f); 落地(); break;
            case ("一技能2段" or "二技能2段", 1): HeadOffTarget(1); break;
            case ("一技能2段" or "二技能2段", 2): Open(2, 追擒.Counts(skill)); break;
            case ("一技能2段" or "二技能2段", 3): Open(2, 追抵炮.Counts(skill)); Director.镜头特写(AheadOfBody(3, 2), 20, 0.9f, 0.8f, 8); break;
            case ("一技能2段" or "二技能2段", 4): Open(3, 追炮.Counts(skill)); Shake("上下", 2); break;

            case ("二技能1段", 1): 定时无敌(0.3f); 播放音效(16, 17); break;
            case ("二技能1段", 2): 变速启动(移动速度 * 0.8f); 修罗道二技能持续时间 = 2; break;
            // Goes back from frame 21 to 8 while time is left. Frame 8 is past event 2 at frame 6,
            // so the time is not set to 2 again, but before frames 9 and 15, so each turn opens 火轮
            // twice. Once the time is up no case matches, and the clip runs on to event 4.
            case ("二技能1段", 3) when 修罗道二技能持续时间 > 0: StartStage("二技能1段", 8, turn: false); break;
            case ("二技能1段", 4): 播放音效(18, 19); Open(2, 推轮); break;
            case ("二技能1段", 5): Open(2.7f, 碎轮); Shake("两次", 1); break;
            case ("二技能1段", 6): 水平冲刺(2, -20, 15); Open(9, 重炮); Shake("上下", 2); break;
            case ("二技能1段", 21): Open(3, 火轮); break;
            case ("二技能空中", 0): 定时无敌(0.2f); 滞空(4.5f); 四面瞬移(0, 4, 1.5f); 二技能抓取命中 = false; break;
            case ("二技能空中", 1): 起跳(5, -30, 20); break;
            case ("二技能空中", 2): 播放音效(14, 15); Open(0, 踏入地); 落地(); Shake("上下", 2); Show("砸地坑", size: 1.5f); break;
            case ("二技能空中", 3): 播放音效(22, 23); Director.镜头特写(AheadOfBody(0, 2.5f), 20, 1.5f, 0.7f, 8); break;
            // Raised at frames 26 and 36, so 灼地 opens twice before the blast at 48.
            case ("二技能空中", 4): Open(0, 灼地); Shake("上下", 1); break;
            case ("二技能空中", 5): Open(0, 地爆); Shake("上下", 2); Show("砸地坑", size: 1.5f); Screen.反色(0.2f); break;
            // Raised at frame 18.2, just before event 3 at 19, so a miss skips the close view, the
            // burning and the blast. Frame 58 is one short of the cancel point at 59.
            case ("二技能空中", 21) when !二技能抓取命中: StartStage("二技能空中", 58); break;

            case ("援护技能", 0): 播放音效(15, 16); 定时消失(0.4f); 落地(); break;
            case ("援护技能", 1): HeadOffTarget(2.5f); break;
            case ("援护技能", 2): Open(3, 援护擒); Screen.径向模糊(3, 0.3f); break;
            case ("援护技能", 3): Open(3, 援护炮); Shake("上下", 2); break;
            case ("援护技能", 4): 定时消失(0.3f); break;
            case ("援护技能", 5): 水平瞬移(6); 自身翻转(); break;

            case ("奥义", 0): 时停(2); Director.镜头特写(AheadOfBody(0, 1), 20, 2, 0.8f, 10); 播放音效(20, 21); break;
            case ("奥义", 1): Director.镜头特写不限位(AheadOfBody(10, 4), 30, 2.5f, 1.1f, 10); break;
            case ("奥义", 3): 时停(0.5f); Director.镜头特写不限位(AheadOfBody(0, 2), 20, 1, 0.7f, 20); break;
            // Repeated at frames 36, 41, 46, 51 and 56: five openings set to 150 each, before 齐射
            // with 200 at frame 62.
            case ("奥义", 21): Open(11.5f, 弹雨); break;
            case ("奥义", 22): Open(11.5f, 齐射); Show("砸地大坑1烟雾"); break;
            case ("奥义", 30): Screen.径向模糊(3, 0.6f); Director.镜头特写不限位(AheadOfBody(13, 4), 20, 1.5f, 0.95f, 20); break;
            case ("奥义", 31): Open(12, 炎柱); break;
            case ("奥义", 32): Shake("上下", 2); Open(12, 炎柱终); break;

            case ("出场", 1): 播放音效(14, 15); break;
        }
    }

    /// <summary>Appears just beyond the foe that was last hit, facing back at it.</summary>
    void HeadOffTarget(float gap)
    {
        // Without a foe he neither turns nor moves, and the follow-up plays where he stands.
        if (当前追踪目标.Exists())
        {
            // The turn has to come first, since the next line uses the new Facing. With the foe at
            // 10, a gap of 1 and Facing turned from 1 to -1, he lands at 10 + 1 = 11, on the far
            // side; with the old Facing it would be 9.
            自身翻转();
            Ground = 当前追踪目标.Ground - new Vector2(gap * Facing, 0);
        }

        // Forgotten after one use, so a later call does not go to the same foe unless it has been
        // set again.
        当前追踪目标 = null;
    }
}
