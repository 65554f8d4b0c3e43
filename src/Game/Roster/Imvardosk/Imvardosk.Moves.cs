/*
 * Turns the numbered events of the clips into sounds, movement, hit boxes, effects and changes of
 * state. A clip raises an event at a set frame, and A动画事件 picks the action by clip name and event
 * number. Hit and parry flags are cleared as a move begins, so that later steps do not act on an
 * earlier move's result. The fifth blow relies on what the fourth left behind, and the ultimate on
 * its slash effect to set its halted clip going again.
 */
using static ScrollArena.Game.Roster.ImvardoskBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Imvardosk
{
    /// <summary>Where the fifth blow goes on when its grab caught nobody: past the carry, into the last cut's end.</summary>
    public const int MissedGrab = 32;

    /// <summary>Where the ultimate's slash hands him back his clip, once it has cut: he leaps from there.</summary>
    public const int UltimateResume = 30;

    /// <summary>
    /// The argument is the event's number, not a frame: Event(21, 41) arrives as 41. Numbers need
    /// not follow time either, as in 奥义, where 41 and 42 come at frames 32 and 40, before 5 at
    /// frame 44. A pair without a matching case does nothing.
    /// </summary>
    public override void A动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("出场", 1): 播放音效(11, 12); break;
            case ("替身", 1): 播放音效(14); break;
            case ("嘲讽", 1): 播放音效(29); break;
            case ("嘲讽", 2): 播放音效(15); break;

            case ("普攻1段", 1): 播放音效(19); 水平冲刺(0.6f, 20, 20); break;
            case ("普攻1段", 2): 生成攻击框(Ahead(0.13f), 一段); break;
            case ("普攻2段", 1): 水平冲刺(0.7f, 10, 20); 播放音效(20); break;
            case ("普攻2段", 2): 生成攻击框(Ahead(0.8f), 二段); break;
            case ("普攻3段" or "强化普攻1段", 1):
                播放音效(21);
                播放音效(0, 3);
                // The step comes before the box is placed: 2 ahead and then Ahead(-2) puts the
                // pull about where he stood when the blow began.
                水平瞬移(2);
                生成攻击框(Ahead(-2), 牵引到(5));
                水平冲刺(4, 25, 15);
                break;
            case ("普攻3段", 2): 生成攻击框(Ahead(-1), 三段); break;
            case ("强化普攻1段", 2): 生成攻击框(Ahead(-1), 强化一段); break;
            case ("普攻4段", 1): StepIn(); 播放音效(0, 5); break;
            case ("强化普攻2段", 1): StepIn(); break;
            case ("普攻4段", 2): 生成攻击框(Ahead(-3), 第四段牵引); 水平冲刺(3, 35, 15); break;
            case ("强化普攻2段", 2): 播放音效(0, 5); 生成攻击框(Ahead(-3), 第四段牵引); 水平冲刺(3, 35, 15); break;
            case ("普攻4段", 3): 生成攻击框(Ahead(-0.7f), 四段); break;
            case ("强化普攻2段", 3): 生成攻击框(Ahead(-0.7f), 强化二段); break;

            // The flag has to be false before the grab box of event 4, or event 41 would take an
            // earlier grab for this one.
            case ("普攻5段", 1): 播放音效(27); 定时消失(0.5f); 是否普攻抓取命中 = false; 生成攻击框(Ahead(3), 五段起); break;
            case ("普攻5段", 2): LeapOntoStruckFoe(); break;
            case ("普攻5段", 3):
                播放音效(23);
                播放音效(2, 6, 9);
                落地();
                生成攻击框(Ground, 落地牵引);
                Director.屏幕抖动("上下", 1);
                生成纯特效(Craters, "砸地坑", Ground, 生成大小: new(1.5f, 1.5f));
                break;
            case ("普攻5段", 4): 生成抓取框(Ground, 五段擒); break;
            case ("普攻5段", 5): 生成攻击框(Ground, 五段终); break;
            // Comes at frame 21, five frames after the grab box. On a miss the clip goes on from
            // 32, past event 5 at frame 28, so the throwing box never appears; after a catch the
            // guard fails and the clip simply plays on.
            case ("普攻5段", 41) when !是否普攻抓取命中: 攻击转阶段("普攻5段", "普攻5段", MissedGrab, false); break;
            case ("强化普攻3段", 1): 播放音效(23); 定时消失(0.65f); break;
            case ("强化普攻3段", 2): 生成攻击框(Ahead(3), 强化三段起); Send("强化5a剑气特效", -2); break;
            // He moves 12 first, so a box 6 behind him lies halfway along the way he came.
            case ("强化普攻3段", 3): 播放音效(4, 1, 10); 水平瞬移(12); 生成抓取框(Ahead(-6), 强化三段擒); break;
            case ("强化普攻3段", 4): 生成攻击框(Ahead(-4), 强化三段终); Smoke(3); 水平冲刺(4, 35, 20); break;

            case ("一技能1段" or "一技能强化", 1): 一技能命中 = false; break;
            case ("一技能1段" or "一技能强化", 2): 播放音效(21, 22); 水平冲刺(2, 20, 15); break;
            case ("一技能1段", 3): SendWave("一技能剑气特效", 2); break;
            case ("一技能强化", 3): SendWave("一技能剑气特效强化", 2); break;
            case ("组合技1段" or "组合技强化", 1): 播放音效(18); 播放音效(16, 17); 定时消失(1.2f); 一技能命中 = 二技能命中 = false; break;
            case ("组合技1段", 2): Send("组合技剑气特效", -3); break;
            case ("组合技强化", 2): Send("组合技剑气特效强化", -3); break;
            case ("组合技1段" or "组合技强化", 3): 水平瞬移(10); break;
            case ("组合技1段" or "组合技强化", 4):
                // Both clips share this event, so the clip name decides which box is used.
                生成攻击框(Ahead(-2), 当前动画名 == "组合技强化" ? 强化组合技斩 : 组合技斩);
                Smoke(3);
                水平冲刺(5, 35, 20);
                break;

            case ("二技能1段", 1):
                播放音效(13);
                OpenDodge(0.35f, 0.2f);
                生成纯特效(Visuals, "二技能冲刺特效", Ground);
                Smoke(0);
                break;
            case ("二技能1段", 2): 四面瞬移(6, 10, 1.5f); 生成纯特效(Visuals, "二技能冲刺特效", Ahead(-6)); break;
            case ("二技能2段", 1): OpenDodge(0.45f, 0.25f); break;
            case ("二技能2段", 2): 四面瞬移(6, 10, 1.5f); 生成纯特效(Visuals, "二技能冲刺特效强化", Ahead(-6)); break;
            case ("二技能2段", 3): 生成攻击框(Ahead(-4), 闪身斩); break;
            case ("二技能2段", 11): Smoke(0); 播放音效(13); 生成纯特效(Visuals, "二技能冲刺特效强化", Ground); break;

            case ("奥义解放", 1): 时停(2); 播放音效(24); Director.镜头特写(AheadOfBody(0, 4), 20, 0.6f, 0.9f, 10); break;
            case ("奥义解放", 2):
                // Release takes hold here, at frame 12, not when the move starts. The flag and the
                // aura go on together, and event 3 of 奥义 ends both.
                是否奥义解放 = true;
                RadialBlur.Instance.反色(0.25f);
                Director.屏幕抖动("上下", 2);
                Director.屏幕抖动("定格", 2);
                奥义解放特效.Active = true;
                生成攻击框(Ground, 解放);
                break;
            case ("奥义解放", 3): Director.镜头恢复(); 播放音效(25); break;

            case ("格挡前摇", 1): 播放音效(1, 2); 播放音效(15); 是否格挡成功 = false; 防反(0.5f); break;
            case ("格挡前摇" or "格挡", 2): 护盾解除(); break;
            // The negative speed makes this a step back.
            case ("格挡", 1): Director.屏幕抖动("定格", 1); 是否普攻4a命中 = false; 水平冲刺(0.8f, -20, 15); break;

            case ("奥义", 1): 时停(0.4f); 播放音效(26); Director.镜头特写(AheadOfBody(8, 5), 20, 4, 0.9f, 10); 消失(); break;
            // Placed before event 3 moves him 6 ahead, so the slash starts from where he stood.
            case ("奥义", 2): RadialBlur.Instance.径向模糊(3, 2); 生成攻击特效(Finale, "奥义特效", Ahead(-2)); break;
            // Release ends before the slash has finished, so code that reads the flag from here on
            // sees him unreleased.
            case ("奥义", 3): 奥义解放特效.Active = false; 是否奥义解放 = false; 水平瞬移(6); break;
            // Halts the clip at frame 10, so no later event comes until the slash effect hands it
            // back at UltimateResume. From 30 the next event is the leap at frame 32.
            case ("奥义", 4): 动画停止(); 滞空(6.5f); break;
            case ("奥义", 5): Director.镜头恢复(); break;
            case ("奥义", 41): Director.镜头特写(Ahead(4, 4), 20, 3, 0.95f, 30); 起跳(7, -25, 20); 水平冲刺(4, 20, 25); break;
            case ("奥义", 42):
                // Event 1 hid him with 消失, which takes no duration, unlike 定时消失, so he has to be
                // shown again explicitly.
                消失解除();
                落地();
                生成攻击框(Ahead(2), 奥义斩);
                Director.屏幕抖动("上下", 2);
                break;
        }
    }

    // Into the fourth blow, out of reach for a quarter of a second; what the last fourth blow struck is forgotten.
    void StepIn()
    {
        定时无敌(0.25f);
        播放音效(22);
        水平瞬移(3);
        // Cleared at frame 1, ahead of the cut at frame 8. 普攻4a命中目标 is left as it was, so it
        // counts only while its flag is true.
        是否普攻4a命中 = 是否格挡成功 = false;
    }

    // Onto whom the fourth blow struck, wherever it is now; with nobody, or one who is gone, only ahead.
    void LeapOntoStruckFoe()
    {
        // The flag is tested first because the target may be left from an earlier chain; Exists
        // then rules out a foe that is gone.
        if (是否普攻4a命中 && 普攻4a命中目标.Exists()) Ground = 普攻4a命中目标!.Ground;
        else 水平瞬移(7);
        四面瞬移(0, 2, 1.5f);
        // Holds him up from frame 6 until 落地 in event 3, at frame 14.
        滞空(8);
    }

    void OpenDodge(float hidden, float window)
    {
        // The last dodge's result is wiped before the new window opens. Both callers pass a window
        // shorter than the hidden time, 0.2 against 0.35 and 0.25 against 0.45.
        是否完美闪避 = false;
        定时消失(hidden);
        完美闪避触发计时 = window;
    }

    void Smoke(float dx) => 生成纯特效(Smokes, "冲刺烟雾2", Ahead(dx));

    /// <summary>
    /// The clip must belong to the template's set: Effects holds the combined skill's waves, and
    /// Waves those of the first skill.
    /// </summary>
    void Send(string clip, float dx) => 生成攻击特效(Effects, clip, Ahead(dx));

    void SendWave(string clip, float dx) => 生成攻击特效(Waves, clip, Ahead(dx));
}
