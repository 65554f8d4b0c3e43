/*
 * Turns the numbered events of Tolvecht's clips into boxes, dashes, sounds, time stops and camera
 * moves. The attack and skill methods start a clip with StartStage, and its events then arrive
 * here, so strikes keep time with the animation rather than the key press. The only field written
 * directly here is 一技能长按可接, which 使用一技能 reads before it restarts the opening.
 */
using static ScrollArena.Game.Roster.TolvechtBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Tolvecht
{
    public override void A动画事件(int 触发帧)
    {
        // Clip name and event number must both match. There is no default, so an unlisted pair or
        // a misspelt clip does nothing, silently.
        switch (当前动画名, 触发帧)
        {
            case ("出场", 4): 播放音效(15, 28); break;

            case ("普攻1段", 2): 水平冲刺(0.5f, 20, 30); 生成攻击框(Ahead(0.8f), 点刺); break;
            case ("普攻2段", 1): 水平冲刺(0.5f, 20, 20); break;
            case ("普攻2段", 2): 生成攻击框(Ahead(1), 回挑); 播放音效(1, 2); break;
            case ("普攻2段", 4): 水平冲刺(0.3f, -25, 30); break;
            case ("普攻2段", 5): 生成攻击框(Ahead(1), 横扫); break;
            case ("普攻3段", 2): 水平冲刺(2.6f, 30, 10); 播放音效(3, 4); break;
            case ("普攻3段", 3): 生成攻击框(Ahead(0.5f), 突斩); break;
            case ("普攻4段", 2): 水平冲刺(2, 25, 10); 播放音效(7); break;
            case ("普攻4段", 3): 生成攻击框(Ahead(-0.5f), 回旋斩); break;
            case ("普攻5段", 1): 播放音效(8); break;
            case ("普攻5段", 2): 生成攻击框(Ahead(4.5f), 雷引); break;
            case ("普攻5段", 3): 生成攻击框(Ahead(4.5f), 雷落); break;

            case ("强化普攻", 2): 生成攻击框(Ground, 雷刃一); break;
            case ("强化普攻", 3): 生成攻击框(Ground, 雷刃二); break;
            case ("强化普攻", 5): 生成攻击框(Ground, 雷刃终); break;

            case ("一技能1段", 3 or 5): 生成攻击框(Ground, 蓄雷); break;
            // Each restart closes this gate again, so the replayed opening must reach event 4
            // before the next one, up to MostRestarts.
            case ("一技能1段", 4): 一技能长按可接 = true; break;
            case ("一技能1段", 6):
                水平冲刺(6, 50, 20);
                定时消失(0.4f);
                四面瞬移(0, 1.5f);
                播放音效(24, 25);
                生成攻击框(Ground, 雷突);
                break;
            case ("一技能1段", 10): 水平冲刺(2.5f, 20, 15); 生成攻击框(Ahead(-12), 回身斩); break;
            case ("一技能1段", 12): 生成攻击框(Ahead(-1), 连斩一); break;
            case ("一技能1段", 14): 生成攻击框(Ahead(-1), 连斩二); break;
            case ("一技能1段", 16): 生成攻击框(Ground, 雷爆); break;
            // Tolvecht特效脚本 compares this exact clip name before it sends its boxes; change both
            // together.
            case ("一技能滑普攻", 2): 生成攻击特效(Needles, "Oskremund千本飞行", Ahead(-0.5f)); break;

            case ("二技能1段", 2): 水平冲刺(8, 45, 27); 定时消失(0.25f); break;
            // The dash began an event earlier, so the negative offset sets the box behind him.
            case ("二技能1段", 3): 生成攻击框(Ahead(-3), 瞬斩); break;
            case ("二技能2段", 3): 水平冲刺(9, 48, 30); 定时消失(0.3f); break;
            case ("二技能2段", 4): 生成攻击框(Ahead(-3.5f), 瞬斩二); break;

            // Events 3, 5, 7 and 9 alternate the two grabs, four in all, before event 10 strikes
            // at the same offset.
            case ("组合技", 3 or 7): 生成抓取框(Ahead(8), 擒一); break;
            case ("组合技", 5 or 9): 生成抓取框(Ahead(8), 擒二); break;
            case ("组合技", 10): 生成攻击框(Ahead(8), 破擒); break;

            case ("奥义", 2): 时停(0.5f, 0); Director.镜头特写(AheadOfBody(5, 4), 6, 6.5f, 1, 10); break;
            case ("奥义", 12 or 18 or 24): 生成攻击框(Ahead(4.5f), 雷火); Director.屏幕抖动("单次", 1); break;
            case ("奥义", 30): 时停(3.5f, 0); Director.镜头特写(AheadOfBody(7, 4.5f), 5, 4, 1, 10); break;
            case ("奥义", 34): 播放音效(17, 18); break;
            case ("奥义", 44): Director.镜头特写(AheadOfBody(1, 6), 10, 1.5f, 0.8f, 10); break;
            case ("奥义", 82 or 84): 生成攻击框(Ahead(8), 天雷); break;
            case ("奥义", 86): 生成攻击框(Ahead(9), 天雷二); 生成纯特效(Crater, "雷击坑", Ahead(13)); break;
            case ("奥义", 88): 生成攻击框(Ahead(8.5f), 天雷终); break;
            case ("奥义", 97): 播放音效(21, 22); break;
        }
    }
}
