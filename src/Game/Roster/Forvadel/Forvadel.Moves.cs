/*
 * Turns the numbered events of his clips into dashes, sounds, boxes and effects. Each normal cut
 * goes through Cut, which strengthens a copy while he is empowered and leaves the shared box
 * untouched. The dragon leaves through Send and from then on follows the events of its own clip in
 * Forvadel特效脚本.
 */
using static ScrollArena.Game.Roster.ForvadelBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Forvadel
{
    // What each of his effect templates holds. He shares the wood fighters' forest and crater.
    const int DragonTemplate = 0, Forest = 2, GateTemplate = 4, Crater = 5;

    public override void A动画事件(int 触发帧)
    {
        // The numbers start over in each clip, so only clip and number together name an event; a
        // pair without a case does nothing.
        switch (当前动画名, 触发帧)
        {
            case ("普攻1段", 1): 水平冲刺(0.5f, 18, 18); 播放音效(0, 1); break;
            case ("普攻1段", 2): 生成攻击框(Ahead(2.4f), Cut(一闪)); break;
            case ("普攻2段", 1): 水平冲刺(0.8f, 20, 20); 播放音效(2, 4, 5, 3); break;
            case ("普攻2段", 2): 生成攻击框(Ahead(1.4f), Cut(回斩)); break;
            case ("出场", 1): 播放音效(28); 播放音效(26, 27); Director.屏幕抖动("上下", 2); break;
            case ("普攻3段", 1): 播放音效(6, 7, 8); 水平冲刺(1, 25, 20); break;
            case ("普攻3段", 2): 生成攻击框(Ahead(0.6f), Cut(横扫)); break;
            case ("普攻4段", 1): 水平冲刺(3.5f, 25, 15); 播放音效(9, 10, 11); break;
            case ("普攻4段", 2): 生成攻击框(Ahead(1.2f), Cut(突刺)); break;
            case ("普攻5段", 1): 播放音效(9, 10, 11); break;
            case ("普攻5段", 2):
                水平冲刺(6.5f, 80, 35);
                // Covers him during the long dash of 6.5 that begins on the same event.
                定时无敌(0.3f);
                生成攻击框(Ahead(-1), Cut(拔刀));
                RadialBlur.Instance.径向模糊(3, 0.4f);
                Director.屏幕抖动("上下", 2);
                break;
            case ("普攻5段", 3): 生成攻击框(Ahead(-1.1f), Cut(居合)); break;

            case ("一技能1段", 1): 播放音效(12, 13); break;
            case ("一技能1段", 2): 生成攻击框(Ahead(1), 龙引); break;
            // The dragon's holds are placed from the dragon, not from him: sent to 14, its first
            // at -13.5 lies about 0.5 ahead of him, before 特效单次限位 shifts anything. The second
            // stage of skill 2 sends it to 10 instead.
            case ("一技能1段", 3): Send(Ahead(14)); break;
            case ("二技能1段", 1): 播放音效(14, 15, 16, 17); break;
            case ("二技能1段", 2): 生成攻击框(Ground, 醒木); break;
            case ("二技能1段", 3): Director.屏幕抖动("定格", 1); 生成攻击框(Ground, 醒木崩); Director.屏幕抖动("上下", 2); break;
            case ("二技能2段", 1): 播放音效(12, 13); break;
            case ("二技能2段", 2): 生成攻击框(Ahead(2), 龙引远); break;
            case ("二技能2段", 3): Send(Ahead(10)); break;

            case ("奥义", 1):
                时停(1.5f);
                Director.屏幕抖动("定格", 1);
                播放音效(22, 23);
                Director.镜头特写不限位(AheadOfBody(0, 3), 20, 0.8f, 0.8f, 8);
                break;
            case ("奥义", 2): 定时消失(2); 生成纯特效(技能预制体[Forest], "木人背景", Vector2.Zero); break;
            case ("奥义", 3): break;
            case ("奥义", 4): 攻击结束(); break;
            // Raised at frame 55, ahead of the blow at 60, so the camera is already released when
            // 千年斩 strikes.
            case ("奥义", 5): Director.镜头恢复(); break;
            case ("奥义", 32):
                Director.屏幕抖动("定格", 2);
                Director.屏幕抖动("上下", 2);
                RadialBlur.Instance.径向模糊(3, 0.5f);
                // Needs no Cut, since the box carries 攻击强度 1 of its own.
                生成攻击框(Ground, 千年斩);
                生成纯特效(技能预制体[Crater], "木人变身坑", Ground);
                break;

            case (WoodFighters.GateStage, 1): 播放音效(42, 43); 生成攻击特效(技能预制体[GateTemplate], "Brasquel", Ahead(7)); break;
        }
    }

    /// <summary>While the wood is awake in him, his normal cuts stagger through armour and knock harder.</summary>
    攻击框参数 Cut(攻击框参数 box) => IsEmpowered ? box with { 攻击强度 = 1 } : box;

    void Send(Vector2 at) => 生成攻击特效(技能预制体[DragonTemplate], "一技能木龙", at);
}
