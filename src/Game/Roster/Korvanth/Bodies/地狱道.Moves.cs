/*
 * Carries out one body's moves as its animations play: the clip name and event number together
 * pick a case, which dashes, opens hit and grab boxes, plays sounds or moves the camera. A pair
 * without a case does nothing. Grabs span several events: a flag is cleared first, and a later
 * step reads it to tell a hit from a miss. Steps too long for a case have their own methods.
 */
using static ScrollArena.Game.Roster.SixPaths.地狱道Boxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Korvanth
{
    const int MostRevivals = 2;

    void 地狱道动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("普攻1段", 1): 水平冲刺(1, 15, 20); Open(0.2f, 挥灯); 播放音效(1); break;
            case ("普攻1段", 2): 水平冲刺(0.5f, 15, 5); break;
            case ("普攻2段", 1): 水平冲刺(3, 25, 10); 播放音效(2, 3, 4, 5); break;
            case ("普攻2段", 2): Open(0, 抡灯); break;
            case ("六道普攻", 1): 播放音效(8, 9); 水平冲刺(1.5f, -6, 10); break;
            case ("六道普攻", 2): 水平冲刺(4, 35, 10); Open(-2, 接力推); break;
            case ("六道普攻", 3): Open(0.5f, 接力锁); break;
            case ("六道普攻", 4): Open(1, 接力掷); break;

            case ("一技能1段", 1): Open(-1.5f, 升堂); break;
            case ("一技能1段", 2): Shake("上下", 1); 播放音效(6, 7); Send("阎王攻击", -4.2f); Wash("闪白"); break;

            case ("二技能1段", 1): 二技能抓取命中 = false; 水平冲刺(6, 40, 20); 定时无敌(0.25f); 播放音效(8, 9); break;
            case ("二技能1段", 2): Open(0, 拘拿); Shake("单次", 2); break;
            // A miss restarts the stage at 17; a hit goes on to the case below. The guarded case
            // must come first, and event 1 must have cleared the flag, or an earlier hit would
            // count.
            case ("二技能1段", 3) when !二技能抓取命中: StartStage("二技能1段", 17); break;
            case ("二技能1段", 3): CloseIn(seconds: 0.8f); Screen.径向模糊(3, 0.8f); break;
            case ("二技能1段", 4): 自身翻转(); Open(0, 过肩); break;
            case ("二技能1段", 5): Wash("闪白"); RaiseJudgeAsWall(); 播放音效(10); break;
            case ("二技能1段", 6): Open(1, 掷向阎王); break;
            case ("二技能1段", 11): Open(-2.5f, 拖行); 四面瞬移(0, 0.8f); break;
            case ("二技能1段", 31): Open(0.5f, 锁紧); break;

            case ("复活", 1 or 2): Show("分身烟雾", size: 2, y: 2); Shake("单次", 2); Open(-4, 还阳); break;
            // Health is put at 1 before the healing. The cast drops the fraction: a total of 1010
            // gives 80.8, so 80 is passed.
            case ("复活", 3): 当前血量 = 1; 血量回复((int)(0.08f * 总血量)); Hud.字幕显示("生死簿上，没有我的名字！", 2); 播放音效(12, 13); break;
            case ("复活", 21): 播放音效(10); break;
            case ("复活", 22): 播放音效(11); break;

            case ("奥义", 1): ReadTheWarrant(); break;
            case ("奥义", 2): Wash("地狱道奥义"); 水平冲刺(12, 35, 10); Director.镜头特写(AheadOfBody(8, 3), 8, 1, 0.7f, 10); Open(-2, 起推); break;
            case ("奥义", 3): Director.镜头特写不限位(AheadOfBody(5, 4.5f), 25, 1.2f, 0.7f, 8); Open(0.5f, 锁拿); 时缓(0.3f, 0.5f); break;
            case ("奥义", 4): Screen.径向模糊(5, 0.5f); Open(1, 掷出); break;
            case ("奥义", 5): 定时消失(0.6f); 水平冲刺(1.5f, 8, 10); break;
            case ("奥义", 6): Overtake(); 滞空(4); Director.镜头特写不限位(AheadOfBody(0, 1), 15, 2, 0.8f, 12); break;
            case ("奥义", 7): 起跳(5, -20, 10); Director.镜头特写不限位(Ahead(0.5f, 3), 15, 2, 0.7f, 12); break;
            case ("奥义", 8): 落地(); Shake("上下", 2); Show("砸地坑", size: 2); Open(0.5f, 踏住); break;
            case ("奥义", 9):
                Director.镜头特写不限位(AheadOfBody(0, 3.5f), 15, 3, 0.8f, 6);
                Screen.径向模糊(3.5f, 2.5f);
                WashScreen(Visuals, "聚焦线条").定时销毁(2.5f);
                break;
            case ("奥义", 10): 定时消失(2.1f); Open(0.5f, 收监); Shake("定格", 2); break;
            case ("奥义", 11): Open(0, 审判); 血量回复((int)(0.005f * 总血量)); break;
            case ("奥义", 12): StoreRevival(); Open(0.5f, 放还); Show("分身烟雾", size: 2, y: 2); break;
            case ("奥义", 13): Open(1, 逐出); break;
            case ("奥义", 21): Open(-2, 平推); break;

            case ("出场", 1): Wash("闪白"); 播放音效(0); break;
            case ("出场", 2): Send("阎王出场", -2.5f); 播放音效(10); break;
        }
    }

    void RaiseJudgeAsWall()
    {
        // Clamped once and used for both, so the wall and its effect share one x even when 12
        // ahead lies past the stage edge.
        float x = StageEdges.Clamp(Ahead(12), margin: 0.7f).X;
        生成墙体框(new(x, -2), 阎王壁, 击退方向: -Facing);
        生成攻击特效(Effects, "阎王出场", Ground with { X = x }, 水平方向: -Facing);
    }

    void ReadTheWarrant()
    {
        时停(0.5f);
        // Cleared before event 2 opens the grab, because Overtake reads it on event 6.
        奥义抓取命中 = false;
        Director.镜头特写(AheadOfBody(0, 3), 6, 0.8f, 0.8f, 10);
        播放音效(14, 15);
        水平冲刺(1.5f, -6, 10);
        Screen.径向模糊(3.5f, 1);
    }

    void Overtake()
    {
        自身翻转();
        // After a hit on a target that still exists, the body goes 0.5 short of it along Facing:
        // target x 10 and Facing 1 give 9.5. Otherwise it goes 3 ahead.
        Ground = 奥义抓取命中 && 当前追踪目标.Exists() ? 当前追踪目标.Ground - new Vector2(0.5f * Facing, 0) : Ahead(3);
    }

    void StoreRevival()
    {
        // With two stored, Math.Min(3, 2) keeps two. Energy is then set from the count, not added
        // to, so the two stay in step.
        地狱道复活次数 = Math.Min(地狱道复活次数 + 1, MostRevivals);
        当前能量 = EnergyPerRevival * 地狱道复活次数;
    }
}
