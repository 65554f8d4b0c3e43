/*
 * Carries out 饿鬼道's moves as his clips play: each numbered event arrives with the name of the
 * running animation, and the pair decides which boxes open, how he moves and what is heard and
 * seen. Numbers passed to 播放音效 count from zero in 饿鬼道Clips.Sounds, where 9 is Sfx.Slam, so
 * reordering that list changes what is heard here. The flags for a caught foe are cleared as a
 * move begins and read by its later events. RaiseBowl and StrikeWithBowl split the first skill by
 * whether he acts as partner.
 */
using static ScrollArena.Game.Roster.SixPaths.饿鬼道Boxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Korvanth
{
    /// <summary>
    /// 触发帧 is the event's number, not a frame: the clip of 普攻1段 raises event 1 at frame 3. A pair
    /// without a case does nothing.
    /// </summary>
    void 饿鬼道动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("普攻1段", 1): 水平冲刺(0.5f, 20, 20); Open(1, 一抓); 播放音效(2, 3); break;
            case ("普攻1段" or "普攻2段", 2): 水平冲刺(0.5f, 20, 20); break;
            case ("普攻1段", 3): Open(0.5f, 二抓); break;
            case ("普攻2段", 1): 水平冲刺(0.5f, 20, 20); Open(1, 三抓); 播放音效(4, 5); break;
            case ("普攻2段", 3): Open(0.5f, 四抓); break;
            case ("普攻3段", 1): 水平冲刺(1, 10, 20); Open(0.5f, 头槌); 播放音效(6); break;
            case ("普攻3段", 2): 水平冲刺(3.5f, 25, 12); break;
            case ("普攻3段", 3): Open(0, 肚撞); break;
            case ("六道普攻", 1): 定时无敌(0.3f); 滞空(3); 水平瞬移(3); 追踪范围内敌方(3, 1); break;
            case ("六道普攻", 2): 起跳(3.5f, -20, 10); break;
            case ("六道普攻", 3): Open(0, 接力压下); break;
            case ("六道普攻", 4): 落地(); 播放音效(9); Show("砸地坑", size: 1.5f); Open(1, 接力坐地); Shake("上下", 2); break;

            case ("一技能1段", 1): RaiseBowl(); break;
            case ("一技能1段", 2): StrikeWithBowl(钵鸣); Shake("上下", 1); Wash("闪白"); break;
            case ("一技能1段", 3): 护盾解除(); 播放音效(12); StrikeWithBowl(钵碎); Show("饿鬼道盾打击", 1.5f, y: -0.2f); break;

            // Cleared before 扑食 opens at event 4, or a catch from an earlier use would count for
            // this one.
            case ("二技能1段", 1): 二技能抓取命中 = false; 水平冲刺(1.2f, 20, 20); 定时无敌(0.3f); Open(0, 顶起); break;
            case ("二技能1段", 2): 滞空(3); 四面瞬移(0, 4, 1.6f); break;
            case ("二技能1段", 3): 起跳(3, 20, 10); break;
            case ("二技能1段", 4): 落地(); 播放音效(9); Show("砸地坑", size: 1.5f); Open(0, 扑食); Shake("上下", 2); break;
            case ("二技能1段", 5): Open(0, 吸食); Screen.径向模糊(2, 0.2f); break;
            case ("二技能1段", 6): Open(1, 饱食); break;
            // Raised at frame 12. On a miss the clip jumps to frame 23, past events 5, 51 and 6 at
            // frames 12.5, 17 and 20, so neither 吸食 nor 饱食 opens. After a catch no case matches
            // and the clip runs on.
            case ("二技能1段", 41) when !二技能抓取命中: StartStage("二技能1段", 23); break;
            case ("二技能1段", 51): 播放音效(11); break;

            case ("奥义", 1): 时停(0.5f); 奥义抓取命中 = false; Director.镜头特写(AheadOfBody(0, 4), 6, 0.7f, 0.8f, 10); 播放音效(10); break;
            case ("奥义", 2): 水平冲刺(12, 20, 10); Screen.径向模糊(2.5f, 1); Open(-0.6f, 起推); break;
            case ("奥义", 3): Open(-0.6f, 平推); break;
            case ("奥义", 4): Open(0.5f, 收推); break;
            case ("奥义", 5):
                Shake("上下", 2);
                Director.镜头特写限位(AheadOfBody(0, 3), 15, 2.1f, 0.65f, 20, 5, 10);
                Show("砸地坑", size: 2);
                Open(0.5f, 扣钵);
                break;
            case ("奥义", 6): Open(0, 一吞); break;
            case ("奥义", 7): Open(0, 二吞); break;
            case ("奥义", 8): Open(0, 三吞); break;
            // The morsels are counted before Digest is called, so keep that order. The cast drops
            // the fraction: energy for 2.9 morsels counts as 2.
            case ("奥义", 9): Open(0, 尽吐((int)(当前能量 / Morsel))); Digest(0); Shake("两次", 3); Wash("闪红"); break;
            // Must stand above the unguarded case for the same event, which restores the camera
            // after a miss. After a catch the close view stays for the bites.
            case ("奥义", 51) when 奥义抓取命中: Screen.径向模糊(3, 2); break;
            case ("奥义", 51): Screen.径向模糊(3, 2); Director.镜头恢复(); break;

            case ("出场", 1): 播放音效(13); 播放音效(9); Show("砸地坑", size: 1.5f); break;
        }
    }

    /// <summary>
    /// Alone he steps forward and strikes with 举钵; as partner he takes the main body's ground and
    /// facing instead, so that the guard is raised where that body stands. The shield goes up
    /// either way, and event 3 takes it down.
    /// </summary>
    void RaiseBowl()
    {
        落地();
        播放音效(7, 8);
        一技能抓取命中 = false;
        if (IsPartner)
        {
            Face(绑定六道管理器!.Main.Facing);
            Ground = 绑定六道管理器.Main.Ground;
        }
        else
        {
            水平冲刺(1, 25, 20);
            Open(1.5f, 举钵);
        }

        护盾(0.99f);
    }

    // As the partner he only guards.
    void StrikeWithBowl(攻击框参数 box)
    {
        // Only the box is withheld from a partner; the sounds, shake and flash in the calling
        // event still play.
        if (!IsPartner) Open(1.5f, box);
    }
}
