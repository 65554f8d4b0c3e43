/*
 * Carries out the numbered events that the clips of 人间道Clips raise as they play: movement, sounds,
 * camera work and the opening of attack boxes. The clip name and the number together pick the
 * case, and a pair without a case does nothing. Both skills clear a catch flag at their first
 * event and test it a few frames later, where a miss jumps near the end of the clip.
 */
using static ScrollArena.Game.Roster.SixPaths.人间道Boxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Korvanth
{
    void 人间道动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("普攻1段", 1): 水平冲刺(1.2f, 20, 20); 播放音效(0, 1, 2, 3); break;
            case ("普攻1段", 2): Open(0.5f, 横笔); break;
            case ("普攻2段", 1): 水平冲刺(1.6f, 20, 20); 播放音效(4); break;
            case ("普攻2段", 2): Open(-0.5f, 回笔); break;
            case ("普攻3段", 1): 水平冲刺(3.5f, 25, 20); 起跳(2, 20, 10); 播放音效(5, 6, 7, 8); break;
            case ("普攻3段", 2): Open(-0.5f, 挑笔); break;
            case ("普攻3段", 3): 水平冲刺(1.5f, 20, 20); 起跳(2, -25, 15); break;
            case ("普攻3段", 4): 落地(); break;
            // Event numbers are labels and not an order: 11 is raised at frame 0, before event 1
            // at frame 2.
            case ("普攻3段", 11): 四面瞬移(0, 1.2f); break;
            case ("六道普攻", 1): 自身翻转(); 定时无敌(0.3f); 水平瞬移(-6); 滞空(3); 播放音效(25); break;
            case ("六道普攻", 2): 起跳(3.5f, -20, 20); 水平冲刺(4.5f, 25, 12); Screen.径向模糊(3, 0.3f); Open(-1, 接力扑下); break;
            case ("六道普攻", 3): 落地(); Show("砸地大坑1烟雾", 1.5f); Shake("上下", 2); Open(-1, 接力按地); break;
            case ("六道普攻", 4): Open(0, 接力挑起); break;

            // Cleared first, so that a catch from an earlier use cannot pass the test at event 31.
            case ("一技能1段", 1): 一技能抓取命中 = false; 定时无敌(0.1f); 播放音效(9, 10); break;
            case ("一技能1段", 2): 水平冲刺(13.5f, 45, 30); Open(0, 疾步擒); break;
            case ("一技能1段", 3): Open(0, 扣住); break;
            case ("一技能1段", 4): Open(0, 举起); break;
            case ("一技能1段", 5): Open(1, 题名); break;
            case ("一技能1段", 6): 水平冲刺(1.5f, -20, 10); 定时无敌(0.15f); break;
            // The guarded case has to stand above the plain one for the same event. Frame 27 skips
            // the lift, the blow and the retreat.
            case ("一技能1段", 31) when !一技能抓取命中: StartStage("一技能1段", 27); break;
            case ("一技能1段", 31): 播放音效(11, 12, 13, 14); break;
            // Reached only after a catch, for a miss has already jumped past frame 11.5 in skill 1
            // or frame 14 in skill 2.
            case ("一技能1段", 32) or ("二技能1段", 51): CloseIn(seconds: 1); break;

            case ("二技能1段", 1): 二技能抓取命中 = false; 水平冲刺(1.5f, 20, 20); 定时无敌(0.3f); 播放音效(15, 16); break;
            case ("二技能1段", 2): 滞空(3); 四面瞬移(0, 4.6f, 1.6f); break;
            case ("二技能1段", 3): 起跳(3, 20, 10); break;
            case ("二技能1段", 4): 落地(); Show("砸地坑", size: 1.8f); Open(0, 落印); Shake("上下", 2); break;
            case ("二技能1段", 5): Open(0, 提起); 水平冲刺(2, 10, 10); break;
            case ("二技能1段", 6): Open(1, 勾销); break;
            // Events 40 and 41 share frame 13 with opposite tests, so just one of them acts.
            case ("二技能1段", 40) when 二技能抓取命中: 播放音效(17, 18); break;
            case ("二技能1段", 41) when !二技能抓取命中: StartStage("二技能1段", 34); break;

            case ("奥义", 0): 时停(0.5f); Director.镜头特写(AheadOfBody(0, 4), 6, 0.5f, 0.8f, 10); 播放音效(19, 20, 21); break;
            case ("奥义", 1): 起跳(3, 20, 10); 水平冲刺(4, 25, 12); Open(-1, 起笔); break;
            // 承笔 is given the 浮空高度 of this moment, six frames after 起跳 at event 1, so it is a call
            // and not a ready-made box.
            case ("奥义", 2): Open(-1, 承笔(浮空高度)); break;
            case ("奥义", 3): 时停(0.4f); Director.镜头特写(AheadOfBody(0, 3.5f), 6, 0.5f, 0.8f, 10); break;
            case ("奥义", 4): 起跳(3, -20, 20); 水平冲刺(3.5f, 25, 12); Screen.径向模糊(3, 0.3f); break;
            case ("奥义", 5): Open(-1, 扑下); break;
            case ("奥义", 6): 落地(); Show("砸地大坑1烟雾", 1.5f); Shake("上下", 2); Open(-1, 按地); break;
            case ("奥义", 7): 水平冲刺(1.5f, 25, 12); break;
            case ("奥义", 8):
                Screen.径向模糊(3.5f, 0.25f);
                Open(-1, 定身);
                Wash("背景变暗2");
                Director.镜头特写限位(Ahead(0, 2), 10, 2.3f, 0.8f, 15, 2, 0);
                break;
            // Raised twice, at frames 74 and 84, so the box opens twice during the flurry.
            case ("奥义", 9): Open(0, 行草); break;
            case ("奥义", 10): Open(0, 顿笔); break;
            case ("奥义", 11): Open(0, 收笔); break;

            case ("出场", 1): Show("砸地坑", size: 1.2f); 播放音效(24); 播放音效(23); break;
        }
    }

    /// <summary>Darkens the stage round a foe that has been caught.</summary>
    void CloseIn(float seconds)
    {
        // The time given applies to the camera alone; the wash is passed none.
        Director.镜头特写(AheadOfBody(0.5f, 2.5f), 8, seconds, 0.8f, 8);
        Wash("背景变暗");
    }
}
