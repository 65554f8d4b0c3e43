/*
 * Acts on the animation events of the beast-calling body, with clip name and event number choosing
 * the case. Cases move the body, open boxes from 畜生道Boxes and send beasts out with Send. Attacks
 * made in the air pass 浮空高度 to the box methods as the event fires. Some cases also set or clear
 * the flags that let another move follow, so the order of events along a clip decides when those
 * windows are open.
 */
using static ScrollArena.Game.Roster.SixPaths.畜生道Boxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Korvanth
{
    void 畜生道动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("普攻1段", 1): 水平冲刺(1.8f, 10, 20); 播放音效(0, 1, 2, 3); break;
            case ("普攻1段", 2): Open(-0.2f, 挥杖); break;
            case ("普攻2段", 0): 水平冲刺(1.6f, 15, 20); 起跳(2.5f, 15, 10); 播放音效(4, 5); break;
            case ("普攻2段", 1): Show("畜生道2a", 2); Open(0, 鹿跃); break;
            case ("普攻2段", 2): Open(0, 翻踢); break;
            case ("普攻2段", 3): 水平冲刺(1.2f, 15, 10); 起跳(5, -20, 10); break;
            case ("普攻3段", 1): 水平冲刺(2.5f, 20, 20); 起跳(2, 20, 5); break;
            // The height is read on this event, after the leap of event 1, and read anew for 再旋,
            // so each box fits where the body is by then.
            case ("普攻3段", 2): Open(0, 旋杖(浮空高度)); break;
            case ("普攻3段", 3): 四面瞬移(0, 1); Open(0, 再旋(浮空高度)); 播放音效(6, 7, 8, 9); 水平冲刺(2, 30, 20); break;
            case ("普攻3段", 4): PounceDown(); break;
            case ("普攻3段", 5): Open(0.5f, 熊掌); break;
            case ("六道普攻", 1): 角色翻转(); break;
            case ("六道普攻", 2): 播放音效(16, 17); Open(0.1f, 接力角冲); break;
            case ("六道普攻", 3): Open(0.1f, 接力乱爪); break;
            case ("六道普攻", 4): 水平冲刺(1, 15, 10); Open(0.1f, 接力裂爪); break;
            // One dash serves two clips, on frame 2 of both. 六道普攻 already uses event 1 for the
            // turn on frame 0, so its dash is event 11.
            case ("六道普攻", 11) or ("二技能1段", 1): 水平冲刺(11.5f, 20, 15); break;

            case ("二技能1段", 2): 播放音效(16, 17); Open(0.1f, 角冲); break;
            case ("二技能1段", 3): Open(0.1f, 乱爪); break;
            case ("二技能1段", 4): 水平冲刺(1, 15, 10); Open(0.1f, 裂爪); break;
            case ("二技能空中", 1): 四面瞬移(2, 3.5f, 1.5f); 定时无敌(0.25f); 滞空(5.5f); break;
            case ("二技能空中", 2): 起跳(8, -25, 10); 播放音效(19, 20); break;
            case ("二技能空中", 3): 落地(); Show("砸地坑", -0.3f, 1.5f); Open(0, 鹰落); Shake("上下", 2); 播放音效(18); break;
            case ("二技能空中", 4): Open(0, 掀起); break;
            // Opens the window that event 41 closes before 掀起; the two have to stay a pair.
            case ("二技能空中", 31): 组合技可接 = true; break;
            case ("二技能空中", 41): 组合技可接 = false; break;
            case ("组合技", 1): 水平冲刺(5.5f, -25, 15); 定时无敌(0.2f); break;
            case ("组合技", 2): 播放音效(10, 11); ShowSeal(Ahead(1), 1.5f); Send("熊猫", 6); break;

            case ("一技能1段", 1): 一技能可滑普攻 = false; break;
            // Send returns the beast, which is then shifted by the held direction: (1, 0) moves it
            // 2 in x, (0, 1) moves it 2.2 in y, and a zero direction leaves it where it was sent.
            case ("一技能1段", 2): 播放音效(10, 11); ShowSeal(Ahead(1), 1.5f); Send("熊猫", 5).Ground += 输入方向 * new Vector2(2, 2.2f); break;
            case ("一技能滑普攻" or "奥义", 1): ShowSeal(Ahead(1), 1.5f); break;
            case ("一技能滑普攻", 2): 播放音效(12, 13); Send("变色龙", 5); break;
            case ("一技能空中", 1): 播放音效(14, 15); 起跳(2.5f, 25, 10); 定时无敌(0.35f); 水平冲刺(2, -15, 12); break;
            case ("一技能空中", 2):
                ShowSeal(Node.Position, 2);
                生成纯特效(Visuals, "分身烟雾", AheadOfBody(-1, 0.5f), 生成大小: new(2.5f, 2));
                Open(-1.5f, 展翅(浮空高度));
                break;
            case ("一技能空中", 3): 水平冲刺(14, 35, 20); Screen.径向模糊(3, 0.5f); Open(-1.5f, 掠空(浮空高度)); break;
            case ("一技能空中", 4): Open(1.5f, 鹤啄(浮空高度)); break;
            // Fires on frame 27, so both moves can follow well before walking is allowed on 39.
            case ("一技能空中", 5): 普攻可接 = 二技能可接 = true; 起跳(10, -25, 20); 水平冲刺(1.5f, 15, 10); break;
            case ("一技能空中", 31): Open(-1.5f, 低掠(浮空高度)); break;
            case ("一技能六道", 1): 播放音效(26); break;
            case ("一技能六道", 2): ShowSeal(Ahead(1), 1.5f); Send("地狱犬小", 2); break;

            case ("奥义", 0): 时停(0.8f); Director.镜头特写(AheadOfBody(0, 4), 12, 2, 0.8f, 10); 播放音效(24, 25); break;
            case ("奥义", 2): Send("地狱犬", 2); Screen.径向模糊(4, 0.6f); Director.镜头特写(AheadOfBody(8, 4.5f), 12, 4.5f, 0.9f, 12); break;
            case ("奥义", 3): 定时消失(4); 动画停止(); break;

            case ("出场", 1): 播放音效(22, 23); Show("分身烟雾", -1, 2.5f, y: 1.3f); ShowSeal(Ahead(-1), 1.5f); break;
            case ("出场", 2): Show("分身烟雾", -1, 2.5f, y: 0.5f); break;
        }
    }

    void PounceDown()
    {
        // The clip lets both skills follow from frame 6; clearing the flags shuts that window
        // before 熊掌 on frame 21.
        一技能可接 = 二技能可接 = false;
        // Comes before the box opens, as 扑地 has a fixed height and is not adjusted to 浮空高度 the way
        // 旋杖 and 再旋 are.
        落地();
        Shake("上下", 2);
        Screen.径向模糊(3, 0.5f);
        Open(0, 扑地);
        Show("畜生道3a", 2);
        生成纯特效(Visuals, "砸地坑", Ahead(3), 生成大小: new(2, 1.5f));
    }
}
