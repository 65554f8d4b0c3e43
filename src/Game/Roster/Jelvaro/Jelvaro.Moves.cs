/*
 * Turns the numbered events of Jelvaro's clips into dashes, leaps, boxes, effects and sounds. Each
 * pair of clip name and number answers an Event in JelvaroClips, so the two must change together.
 * Flags cleared here as a skill begins are set by the hit and grab callbacks, which limit energy
 * to one payment a use and tell the slide whether it caught anyone. Visuals go through Show, which
 * looks up the templates that SetUp stored.
 */
using static ScrollArena.Game.Roster.JelvaroBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Jelvaro
{
    /// <summary>
    /// 触发帧 carries the event's number, not its frame: in 一技能1段 number 21 comes at frame 24. A pair
    /// without a case does nothing.
    /// </summary>
    public override void A动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("出场", _): 播放音效(17, 18); break;

            case ("普攻1段", 1): 水平冲刺(0.7f, 20, 15); 生成攻击框(Ahead(1), 直拳); 播放音效(0, 1); break;
            case ("普攻2段", 1): 水平冲刺(1.4f, 20, 20); 播放音效(2, 3); break;
            case ("普攻2段", 2): 生成攻击框(Ahead(0.55f), 摆拳); break;
            case ("普攻3段", 1): 水平冲刺(2.7f, 22, 8); 播放音效(4); break;
            case ("普攻3段", 2): 生成攻击框(Ahead(-0.3f), 肩撞); break;
            case ("普攻4段", 1): 水平冲刺(2.8f, 30, 13); 播放音效(5); break;
            case ("普攻4段", 2): 生成攻击框(Ahead(-0.4f), 踏步); break;
            case ("普攻4段", 3): Crater(Ahead(1.2f)); 生成攻击框(Ahead(-0.4f), 震地); break;
            case ("普攻5段", 1): 起跳(1.5f, 20, 10); 水平冲刺(2, 15, 15); break;
            case ("普攻5段", 2): 定时无敌(0.2f); 角色翻转(); 播放音效(6); break;
            case ("普攻5段", 3): 四面瞬移(0, 1.2f); 水平冲刺(3, 30, 15); 生成攻击框(Ahead(-1.2f), 翻身砸); break;
            case ("普攻5段", 4): 起跳(1.5f, -25, 15); 水平冲刺(2, 20, 15); break;

            case ("一技能1段", 1):
                // Cleared before the first box opens, so that Stamped can pay once for this use.
                // The entry from the air starts at this event's frame, 2, and so still passes
                // through the reset.
                一技能踩中 = false;
                Spirit(1);
                起跳(5.6f, 20, 10);
                水平冲刺(4, 25, 12);
                生成攻击框(Ahead(0.55f), 起跳撞);
                播放音效(14);
                break;
            case ("一技能1段", 2): 定时无敌(0.4f); 变速启动(移动速度 * 1.2f); break;
            case ("一技能1段", 3): 变速解除(); 生成攻击框(Ground, 空中扫); break;
            case ("一技能1段", 4): 起跳(6, -30, 15); 水平冲刺(3, 35, 15); break;
            case ("一技能1段", 5): Stamp(); break;
            case ("一技能1段", 21): 播放音效(7, 8); 角色翻转(); 生成攻击框(Ground, 回身扫); break;

            case ("一技能滑普攻", 1): 生成抓取框(Ahead(-1), 擒腰); 播放音效(9); Spirit(1.2f); break;
            case ("一技能滑普攻", 2):
                Director.屏幕抖动("上下", 2);
                Show(2, "砸地大坑1烟雾", Ground, 1.2f);
                生成抓取框(Ground, 摔地);
                break;
            case ("一技能滑普攻", 3): RadialBlur.Instance.径向模糊(4, 0.5f); 生成攻击框(Ground, 掀飞); break;
            case ("一技能滑普攻", 11): Director.镜头特写限位(AheadOfBody(0, 3), 15, 1, 0.8f, 20, 2, 2); break;

            case ("子技能一1段", 1): 生成攻击框(Ahead(0.55f), 双掌一); 播放音效(13); break;
            case ("子技能一1段", 2): 生成攻击框(Ahead(0.55f), 双掌二); break;
            case ("子技能一1段", 3): 播放音效(19); Breathe(); break;

            // Cleared before the skill's first box. The hit callback acts only while this is
            // false, so a second hit brings neither energy nor another short dash.
            case ("二技能1段", 1): 二技能截停 = false; Spirit(1); 生成攻击框(Ahead(0.55f), 蓄势); 播放音效(10, 11); break;
            case ("二技能1段", 2): 角色翻转(); 水平冲刺(12, 45, 35); 生成攻击框(Ahead(-0.5f), 冲撞); break;
            case ("二技能1段", 3): 生成攻击框(Ahead(-0.6f), 顶心); break;

            // The flag must be false before the grab box exists, since the grab callback sets it
            // and event 11, at frame 3, reads it.
            case ("二技能滑普攻", 1): 二技能抓到 = false; 水平冲刺(2.5f, 18, 10); 生成抓取框(Ahead(-1), 滑铲擒); 播放音效(12); break;
            case ("二技能滑普攻", 2): 生成抓取框(Ground, 举过顶); break;
            case ("二技能滑普攻", 3): 水平冲刺(2.5f, 25, 10); RadialBlur.Instance.径向模糊(4, 0.3f); 生成攻击框(Ground, 抛掷); break;
            // With nobody caught, the same clip restarts at frame 20, past the lift, swing, throw
            // and walls, whose events lie at frames 4 to 13. The guarded case stands first; a
            // catch falls through to the close-up below.
            case ("二技能滑普攻", 11) when !二技能抓到: 攻击转阶段("二技能滑普攻", "二技能滑普攻", JelvaroClips.SlideMissFrame); break;
            case ("二技能滑普攻", 11): Director.镜头特写(AheadOfBody(0, 3), 15, 0.4f, 0.9f, 20); break;
            case ("二技能滑普攻", 21): 变速启动(移动速度 * 1.5f); RadialBlur.Instance.径向模糊(2.5f, 0.6f); 角色翻转(); 生成抓取框(Ground, 抡转); break;
            case ("二技能滑普攻", 22): 变速解除(); 角色翻转(); 生成抓取框(Ground, 回抡); break;
            case ("二技能滑普攻", 31): RaiseEdgeWalls(); break;

            case ("奥义", 0):
                时停(0.5f);
                Director.镜头特写(AheadOfBody(0, 4), 6, 0.5f, 0.8f, 10);
                播放音效(15);
                Spirit(1.3f);
                break;
            case ("奥义", 1):
                起跳(3, 20, 10);
                水平冲刺(3.5f, 25, 12);
                Show(2, "砸地大坑2", Ground);
                Director.镜头特写(AheadOfBody(6, 3), 6, 0.9f, 0.7f, 8);
                生成抓取框(Ground, 奥义擒);
                break;
            case ("奥义", 2): 起跳(3, -20, 20); 水平冲刺(2.5f, 25, 12); break;
            case ("奥义", 3):
                落地();
                Show(2, "砸地大坑1烟雾", Ahead(1));
                Director.屏幕抖动("上下", 2);
                生成抓取框(Ahead(1), 奥义踏);
                break;
            case ("奥义", 4): 水平冲刺(1, 25, 12); RadialBlur.Instance.径向模糊(4, 0.5f); 生成攻击框(Ahead(2), 奥义掀); break;
            case ("奥义", 5): 起跳(10, 20, 15); 水平冲刺(2.5f, 15, 15); break;
            // The clip lowers its pillar by this same HoverHeight, so the column's foot stays at
            // ground level while he hangs.
            case ("奥义", 6): 滞空(JelvaroClips.HoverHeight); Director.镜头特写限位(Ahead(0, 5), 10, 1.2f, 0.7f, 15, 2, 0); break;
            case ("奥义", 7): 起跳(12, -40, 20); break;
            case ("奥义", 8): Skyfall(); break;
            case ("奥义", 9): 播放音效(16); break;
            case ("奥义", 61): 时停(1.2f); break;
            case ("奥义", 71): 生成攻击框(Ground, 余震); break;
        }
    }

    /// <summary>
    /// Landing comes first, so the crater and the grab box are placed once he is down. Only the
    /// crater is held inside the stage; the grab keeps its full 1.5 ahead.
    /// </summary>
    void Stamp()
    {
        落地();
        水平冲刺(0.5f, 20, 15);
        Director.屏幕抖动("上下", 2);
        Crater(ClampedX(Ahead(2.5f)), 1.5f);
        RadialBlur.Instance.径向模糊(3, 0.5f);
        生成抓取框(Ahead(1.5f), 踩踏);
    }

    void Skyfall()
    {
        落地();
        Director.屏幕抖动("上下", 3);
        Show(2, "砸地大坑3烟雾", ClampedX(Ground), 1.5f);
        RadialBlur.Instance.径向模糊(4.5f, 0.5f);
        生成攻击框(Ground, 天坠);
    }

    /// <summary>Two walls, just past either edge of the stage, that throw a foe flying into them back toward the middle.</summary>
    void RaiseEdgeWalls()
    {
        // Each wall stands half a unit outside and pushes inward: edges of -20 and 20 would give
        // walls at -20.5 pushing right and 20.5 pushing left. They rise at frame 13, one frame
        // after the throw.
        var edges = Director.地图x轴边缘;
        生成墙体框(new(edges[0] - 0.5f, -2), 边墙, 击退方向: 1);
        生成墙体框(new(edges[1] + 0.5f, -2), 边墙, 击退方向: -1);
    }

    /// <summary>
    /// Moves only X: with edges of -20 and 20, a point at 21.5 comes back at 20 with its height
    /// unchanged. Math.Clamp throws if the left edge is greater than the right.
    /// </summary>
    static Vector2 ClampedX(Vector2 point)
    {
        var edges = 战斗通用事件.Instance.地图x轴边缘;
        return point with { X = Math.Clamp(point.X, edges[0], edges[1]) };
    }

    void Crater(Vector2 position, float size = 1) => Show(0, "砸地坑", position, size);

    /// <summary>The blue breath of spirit that rises round him as a move begins.</summary>
    void Spirit(float size) => Show(1, "灵力散发蓝", Ground, size);

    /// <summary>One of his three visuals: the pit, the breath of spirit and the craters.</summary>
    void Show(int visual, string clip, Vector2 position, float size = 1) => 生成纯特效(通用特效预制体[visual], clip, position, 生成大小: new(size));
}
