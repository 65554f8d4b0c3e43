/*
 * Turns the events of Selmirak's clips into sounds, strikes, movement and camera work.
 * SelmirakClips sets the frame and number of each event, and A动画事件 picks the case by clip name and
 * number. Strikes of his own take their boxes from SelmirakBoxes, while shells, the giant claw and
 * craters are spawned by two helpers from the templates that SetUp lists.
 */
using static ScrollArena.Game.Roster.SelmirakBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Selmirak
{
    // His templates, by their place in his list.
    const int ShellTemplate = 0, CraterTemplate = 1;

    public override void A动画事件(int 触发帧)
    {
        // The number is the second argument of Event, not a frame: 普攻4段 has Event(14, 3), so its
        // second strike comes on frame 14 as case 3. A pair without a case does nothing.
        switch (当前动画名, 触发帧)
        {
            case ("出场", 1): 播放音效(1); 播放音效(13, 14); break;
            case ("出场", 2): Director.屏幕抖动("定格", 1); break;

            case ("普攻1段", 1): 水平冲刺(1, 20, 20); 播放音效(2, 3, 4); break;
            case ("普攻1段", 2): 生成攻击框(Ahead(2), 横抓); break;
            case ("普攻2段", 1): 水平冲刺(1.5f, 20, 20); 播放音效(4, 5, 6); break;
            case ("普攻2段", 2): 生成攻击框(Ahead(2.6f), 反抓); break;
            case ("普攻3段", 1): 水平冲刺(2, 25, 25); 播放音效(7); break;
            case ("普攻3段", 2): 生成攻击框(Ahead(2.5f), 上撩); Director.屏幕抖动("上下", 1); break;
            case ("普攻4段", 1): 播放音效(0, 3); break;
            case ("普攻4段", 2): 生成攻击框(Ahead(1), 裂地一); break;
            case ("普攻4段", 3): 生成攻击框(Ahead(1), 裂地二); break;
            case ("普攻5段", 1): 播放音效(4, 5); break;
            case ("普攻5段", 2): 生成攻击框(Ground, 跃起); 水平冲刺(4, 25, 20); 起跳(5.5f, 20, 20); 定时无敌(0.3f); break;
            case ("普攻5段", 3): 生成攻击框(Ahead(1), 跃斩); 水平冲刺(2.5f, 25, 30); break;
            case ("普攻5段", 4): 起跳(5, -20, 30); 水平冲刺(3, 20, 15); break;
            // Numbers do not give the order in time: 21 comes on frame 2, before the leap of case
            // 2 on frame 5.
            case ("普攻5段", 21): 四面瞬移(0, 1); break;

            case ("子技能一", 1): 播放音效(1); 播放音效(13, 14); 落地(); break;
            case ("子技能一", 2):
                // Set on frame 6 of 48 at 30 frames a second, with 1.4 seconds left, so 1.5 covers
                // the rest of the clip.
                定时无敌(1.5f);
                生成攻击框(Ground, 爆怒一);
                Director.屏幕抖动("上下", 2);
                Director.屏幕抖动("两次", 2);
                break;
            case ("子技能一", 3): 生成攻击框(Ground, 爆怒二); break;
            case ("子技能一", 4): 生成攻击框(Ground, 爆怒三); break;
            case ("子技能一", 5): 生成攻击框(Ground, 爆怒终); Director.屏幕抖动("上下", 2); Director.屏幕抖动("定格", 1); break;

            case ("一技能空中", 1):
                // The air form starts from a height of 0.5. The height is read again on frame 8 to
                // place the shell: at 7 it comes down 12 ahead.
                if (浮空高度 < 7) 滞空(7);
                播放音效(6);
                break;
            case ("一技能空中", 2): 播放音效(8); 生成攻击框(Ahead(5), 炮口空中); break;
            case ("一技能空中", 3): 水平冲刺(2, -25, 15); 起跳(1, 10, 10); break;
            case ("一技能空中", 4): 水平冲刺(2, -20, 15); 起跳(8, -30, 30); break;
            case ("一技能空中", 11): 四面瞬移(0, 1.5f); break;
            // The higher he fires from, the farther ahead the shell comes down.
            case ("一技能空中", 21): Effect("一技能炮空中", Ahead(浮空高度 + 5)); break;
            case ("一技能1段", 1): 播放音效(6); break;
            case ("一技能1段", 2): 播放音效(8); 生成攻击框(Ahead(2), 炮口一); break;
            // The muzzle box strikes on frame 5, the shell leaves on frame 8, and the negative
            // speed is the recoil.
            case ("一技能1段", 3): Effect("一技能炮1", Ahead(1)); 水平冲刺(1, -15, 30); break;
            case ("一技能2段", 1): 播放音效(3, 4); break;
            case ("一技能2段", 2): 播放音效(8); 生成攻击框(Ahead(2), 炮口二); break;
            case ("一技能2段", 3): Effect("一技能炮2", Ahead(1)); 水平冲刺(0.5f, -10, 35); break;
            case ("一技能3段", 1): 播放音效(9); break;
            case ("一技能3段", 2): 播放音效(8); 生成攻击框(Ahead(2), 炮口三); break;
            case ("一技能3段", 3): Effect("一技能炮3", Ahead(1)); 水平冲刺(2, -20, 30); break;

            // The stick is read on frame 11, after the slam, so he can aim until then. Multiplying
            // by Facing keeps left and right true to the screen: full forward puts the claw 10
            // ahead, full back 3.
            case ("二技能1段", 1): 播放音效(2, 3); 播放音效(10); break;
            case ("二技能1段", 2): 水平冲刺(2.5f, 25, 30); break;
            case ("二技能1段", 3):
                生成攻击框(Ahead(1.5f), 砸地);
                Crater(3);
                Director.屏幕抖动("上下", 2);
                break;
            // The claw comes down where the stick points.
            case ("二技能1段", 4): Effect("二技能爪子", Ahead(6.5f + 输入方向.X * 3.5f * Facing, 输入方向.Y * 1.5f)); break;
            case ("二技能1段", 5): 水平冲刺(2, -20, 30); break;
            case ("二技能2段", 0): 播放音效(2, 3); 播放音效(11); 定时无敌(0.3f); break;
            // Both distances grow with height: from 4 up he dives 10 forward and 5 down, one more
            // than his height.
            case ("二技能2段", 1): 水平冲刺(浮空高度 + 6, 50, 30); 起跳(浮空高度 + 1, -35, 30); 生成攻击框(Ahead(-1), 俯冲一); break;
            case ("二技能2段", 2): 生成攻击框(Ahead(-1), 俯冲二); break;
            case ("二技能2段", 3):
                // Grounds him before the landing strike and the crater, whatever height the dive
                // began from.
                落地();
                生成攻击框(Ground, 落爪);
                Crater(2);
                Director.屏幕抖动("上下", 2);
                break;

            case ("奥义", 1):
                时停(2);
                Director.屏幕抖动("两次", 2);
                播放音效(12);
                Director.镜头特写(Node.Position + new Vector2(0, 3), 12, 4.5f, 0.7f, 6);
                break;
            // The focus is worked out from where he stands on frame 24, so the step back of case
            // 4, on frame 20, must come first.
            case ("奥义", 2): Director.镜头特写(Node.Position + new Vector2(Facing * 8, 5), 15, 1.7f, 0.9f, 10); break;
            case ("奥义", 4): 水平冲刺(2, -25, 25); break;
            case ("奥义", 21): RadialBlur.Instance.径向模糊(3, 1.2f); break;
            case ("奥义", 31): 生成攻击框(Ahead(6), 推丸); break;
            // The beam is drawn 28 long from 1 ahead, so its middle lies at 1 + 14 = 15, where the
            // box goes.
            case ("奥义", 32): 生成攻击框(Ahead(15), 炮光); break;
            case ("奥义", 33): 生成攻击框(Ahead(16), 炮爆); break;
        }
    }

    /// <summary>
    /// The clip must be named in SelmirakEffects.Attacks; its own events then run in
    /// Selmirak技能特效脚本.
    /// </summary>
    void Effect(string clip, Vector2 at) => 生成攻击特效(技能预制体[ShellTemplate], clip, at);

    void Crater(float ahead) => 生成纯特效(技能预制体[CraterTemplate], "砸地坑", Ahead(ahead), 生成大小: new(2, 2));
}
