/*
 * Turns the events of Isvarkel's clips into dashes, steps, hit boxes, sounds and camera work, with
 * the boxes taken from IsvarkelBoxes. Two pieces of state tie events together. 普攻标记目标 is cleared
 * as the fourth normal attack opens, set by 命中回调 and read in the fifth. The ultimate's two flags
 * are cleared by its first event, set by the grab callback and by a further press, and read by
 * later events. Effects that he sends out then run their own events in Isvarkel特效脚本.
 */
using static ScrollArena.Game.Roster.IsvarkelBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Isvarkel
{
    /// <summary>Where a normal attack sends the twin-blade clip: straight to its closing cuts.</summary>
    public const int TwinBladeFinish = 66;

    /// <summary>Where a tapped ultimate skips to, past the giant.</summary>
    public const int UltimateFinish = 100;

    /// <summary>
    /// 抓取回调 shows this as a subtitle when a grab reports 彩蛋检测 on Yorbastel.
    /// </summary>
    public const string RecognitionLine = "这身铠甲……你也是从裂隙另一头走来的？";

    /// <summary>
    /// 触发帧 is matched as an event number together with the clip's name, so the same number means
    /// different things in different clips. A pair without a case does nothing.
    /// </summary>
    public override void A动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("出场", 1): 播放音效(0, 1); break;

            case ("普攻1段", 1): 播放音效(2, 3, 4); 水平冲刺(1.5f, 20, 20); break;
            case ("普攻1段", 2): 生成攻击框(Ahead(1), 起手斩); break;
            case ("普攻2段", 2): 生成攻击框(Ahead(-0.5f), 挑斩); break;
            case ("普攻2段", 11): 水平冲刺(1.5f, 15, 20); 播放音效(5, 6, 7); 定时无敌(0.25f); break;
            case ("普攻2段", 12): 生成攻击框(Ground, 追斩); break;
            case ("普攻2段", 13): 水平冲刺(3, 30, 20); break;
            case ("普攻3段", 1): 播放音效(8, 9, 10); 定时消失(0.3f); break;
            // He steps 7 ahead, and the dashes that follow have a negative speed, so the return
            // cut carries him back without a turn.
            case ("普攻3段", 2): 水平瞬移(7); 滞空(3.5f); break;
            case ("普攻3段", 3): 水平冲刺(2.5f, -25, 30); 生成攻击框(Ahead(-0.5f), 回身斩); break;
            case ("普攻3段", 4): 水平冲刺(5, -25, 20); 起跳(6.5f, 30, 20); break;
            case ("普攻3段", 5): 生成攻击框(Ahead(0.4f), 升空斩); break;
            case ("普攻3段", 6): 水平冲刺(2, -15, 20); 起跳(7, -25, 30); break;
            case ("普攻3段", 7): 落地(); 播放音效(22); break;
            case ("普攻3段", 21): 起跳(5, -25, 20); break;
            // The old mark is dropped before the new blow can land. If that blow misses, the fifth
            // attack finds no mark and does not step onto a foe from an earlier chain.
            case ("普攻4段", 1): 播放音效(12, 13, 14); 定时消失(0.3f); 普攻标记目标 = null; break;
            case ("普攻4段", 2): 水平瞬移(-2); 滞空(4); break;
            case ("普攻4段", 3): 起跳(1, 15, 20); 水平冲刺(1.5f, -15, 10); break;
            case ("普攻4段", 4): 水平冲刺(2, -30, 30); 生成攻击框(Ahead(3), 标记斩); break;
            case ("普攻4段", 5): 水平冲刺(2, -15, 20); 起跳(7, -25, 30); break;
            case ("普攻4段", 6): 落地(); 播放音效(22); break;
            case ("普攻5段", 1): 定时消失(0.4f); 起跳(0.2f, -10, 10); break;
            // This step of 15 decides his place only when nobody is marked; event 3 otherwise
            // overwrites it with a place beside the marked foe.
            case ("普攻5段", 2): 播放音效(16, 17, 18); 水平瞬移(15); 落地(); break;
            case ("普攻5段", 3): StepOntoMark(); break;
            case ("普攻5段", 4): 播放音效(19, 20, 21); 水平冲刺(1.5f, 10, 20); break;
            case ("普攻5段", 5): CrashDown(); break;
            case ("普攻5段", 41): 生成攻击框(Ahead(2), 余波斩); break;

            // Event 4 takes the shield down in a full run of the clip. If he is struck out of it
            // first, 霸体更新 does so instead.
            case ("一技能1段" or "一技能2段" or "一技能3段", 2): 护盾(0.99f); break;
            case ("一技能1段" or "一技能2段" or "一技能3段", 4): 护盾解除(); break;
            case ("一技能1段", 1): 播放音效(23, 24, 25); break;
            case ("一技能1段", 31): 生成攻击框(Ahead(1), 拔剑斩); break;
            case ("一技能1段", 32): 生成攻击框(Ahead(1.7f), 风刃横扫); break;
            case ("一技能2段", 1): 播放音效(26, 27); break;
            case ("一技能2段", 31): 生成攻击框(Ahead(1), 炎刃起手); break;
            case ("一技能2段", 32): 生成抓取框(Ahead(5), 炎擒); Director.屏幕抖动("上下", 2); break;
            case ("一技能2段", 33): 生成攻击框(Ahead(5.5f), 炎刃连斩); break;
            case ("一技能2段", 34): 生成攻击框(Ahead(5.5f), 炎爆斩); break;
            case ("一技能3段", 1): 播放音效(28, 29, 30); break;
            case ("一技能3段", 31): 生成攻击框(Ahead(1), 拔剑斩); break;
            case ("一技能3段", 32): 生成攻击框(Ahead(12), 霜浪); break;
            case ("一技能3段", 33): 生成攻击框(Ahead(12), 霜浪终); break;

            case ("二技能1段", 1): 播放音效(31, 32); break;
            case ("二技能1段", 2): 定时消失(0.3f); 水平瞬移(16); break;
            // The effect is placed while he stands at the far end of the step. Starting at 0 and
            // facing right, he goes to 16, leaves the thunder at 11, and event 4 brings him back
            // to 2.
            case ("二技能1段", 3): 定时消失(0.4f); Send("二技能1段特效", Ahead(-5)); break;
            case ("二技能1段", 4): 水平瞬移(-14); break;
            case ("二技能1段", 5): 水平冲刺(2, -20, 20); 生成攻击框(Ahead(10), 雷步前斩); break;
            case ("二技能1段", 6): 生成攻击框(Ahead(10), 雷步横贯); break;
            case ("二技能1段", 21): 生成攻击框(Ahead(-10), 雷步回斩); break;

            case ("二技能2段", 1): 播放音效(33, 34); RadialBlur.Instance.径向模糊(2, 1.2f); break;
            case ("二技能2段", 21): 定时无敌(0.25f); 水平冲刺(2, 20, 20); break;
            case ("二技能2段", 22): 生成攻击框(Ahead(2), 双刃冲斩); break;
            case ("二技能2段", 23): Send("二技能2段特效1", Ahead(2)); break;
            case ("二技能2段", 31): 滞空(5); 四面瞬移(0, 3, 1.5f); 定时消失(0.35f); break;
            case ("二技能2段", 32): 生成攻击框(Ahead(2), 双刃腾斩); break;
            case ("二技能2段", 33): Send("二技能2段特效2", Ahead(2)); 起跳(1, -10, 10); 水平冲刺(3.5f, 25, 20); break;
            case ("二技能2段", 41): 滞空(6); 四面瞬移(2, 4, 1.5f); 定时消失(0.35f); break;
            case ("二技能2段", 42): 播放音效(35, 36); 水平冲刺(10, 35, 30); 起跳(10, -20, 30); 生成攻击框(Ahead(2), 双刃坠斩); break;
            case ("二技能2段", 43): 落地(); break;
            case ("二技能2段", 51): 水平冲刺(8, 30, 30); break;
            case ("二技能2段", 52): 生成攻击框(Ahead(-4), 双刃收斩); break;
            case ("二技能2段", 53): 生成攻击框(Ahead(-2), 双刃终斩); break;

            case ("二技能3段", 1): 播放音效(37, 38); RadialBlur.Instance.径向模糊(2, 1.2f); break;
            case ("二技能3段", 2): 定时消失(2); break;
            // The box is placed after the step, so 8 forward and 6 back puts it 2 ahead of where
            // he started.
            case ("二技能3段", 3): 水平瞬移(8); 生成攻击框(Ahead(-6), 天落前斩); break;
            case ("二技能3段", 4): 滞空(7); Send("二技能3段特效", Ground); break;
            case ("二技能3段", 5): 四面瞬移(0, 5, 1.8f); break;
            case ("二技能3段", 41): 时停(0.2f); break;
            case ("二技能3段", 61): 落地(); 生成攻击框(Ground, 天落吸斩); break;
            case ("二技能3段", 62): 生成攻击框(Ground, 天落重斩); Director.屏幕抖动("上下", 2); Crater(Ground); break;

            case ("奥义", 1): OpenUltimate(); break;
            case ("奥义", 2): Director.屏幕抖动("上下", 2); if (是否长按奥义) 播放音效(39); else 播放音效(44, 45); break;
            // Here 是否长按奥义 chooses the path. A tap jumps to UltimateFinish, while a held key lets
            // the clip run on into the giant's events 7 to 9.
            case ("奥义", 3):
                生成抓取框(Ahead(11), 奥义擒);
                RadialBlur.Instance.径向模糊(4, 1.8f);
                if (!是否长按奥义) 攻击转阶段("奥义", "奥义", UltimateFinish, turn: false);
                break;
            case ("奥义", 4):
                if (奥义抓取命中) Director.镜头特写不限位(AheadOfBody(8, 7.5f), 60, 3, 1.35f, 10);
                else Director.镜头恢复();
                break;
            // The guarded case has to come first; the plain one below it then handles only an
            // ultimate whose grab caught nobody.
            case ("奥义", 5) when 奥义抓取命中: RadialBlur.Instance.黑白化(0.5f); 生成攻击框(Ahead(11), 奥义终斩); 播放音效(42, 43); break;
            case ("奥义", 5): 生成攻击框(Ahead(11), 奥义落空斩); Director.屏幕抖动("定格", 1); break;
            case ("奥义", 6): Director.镜头恢复(); if (!奥义抓取命中) 播放音效(40, 41); break;
            case ("奥义", 7): 生成攻击特效(Giant, "奥义Ostervald特效", Ahead(10)); break;
            // His own clip stands still while the giant acts. Event 4 of the giant's clip starts
            // it again, and only then can event 9 bring him back into view.
            case ("奥义", 8): 消失(); 动画停止(); break;
            case ("奥义", 9): Director.镜头恢复(); 消失解除(); 播放音效(40, 41); break;
            case ("奥义", 21): Director.镜头特写(AheadOfBody(6, 4.5f), 30, 2, 0.9f, 20); break;
        }
    }

    void OpenUltimate()
    {
        时停(1);
        定时消失(4);
        Director.镜头特写(AheadOfBody(0, 4), 40, 2, 0.7f, 25);
        // Both flags may still be true from the last ultimate; left so, a miss would play as a
        // catch and a tap would call the giant.
        奥义抓取命中 = 是否长按奥义 = false;
    }

    // With a foe marked by the fourth blow, he comes out of the step six units short of it, the way he faces now.
    void StepOntoMark()
    {
        if (IsBoss) 格挡(0.9f, 3, 2);
        // With the mark at 20 he lands at 14 when facing right and at 26 when facing left. He also
        // takes on the foe's ground height.
        if (普攻标记目标.Exists()) Ground = 普攻标记目标.Ground - new Vector2(6 * Facing, 0);
        水平冲刺(2, -20, 15);
    }

    // The crater is kept on the stage even where the blow itself reaches past its edge.
    void CrashDown()
    {
        水平冲刺(1, 25, 30);
        生成攻击框(Ahead(5), 瞬步重斩);
        Director.屏幕抖动("上下", 1);
        var edges = Director.地图x轴边缘;
        // With edges at -40 and 40, a crater due at 46 is drawn at 40. Math.Clamp throws if the
        // first edge is greater than the second.
        Crater(new(Math.Clamp(Ahead(11).X, edges[0], edges[1]), Ground.Y));
        RadialBlur.Instance.径向模糊(3, 0.5f);
    }

    void Crater(Vector2 at) => 生成纯特效(Visuals, "砸地坑", at, 生成大小: new(2));

    /// <summary>
    /// The name must be one of the clips in Attacks, and that clip's events then make the boxes.
    /// </summary>
    void Send(string clip, Vector2 at) => 生成攻击特效(Effects, clip, at);
}
