/*
 * Turns the numbered frame events of Lendrovik's animations into dashes, blinks, hit boxes, thrown
 * effects, sounds and camera work. A move method such as 使用普攻 starts a clip, and the clip's events
 * then arrive at A动画事件, which picks a case by clip name and frame number. Longer steps are split
 * into helpers below it. The events share timers and flags with the rest of the class: they arm
 * the primers, keep or end the hiding of a grabbed foe, and open or close the chance to slip out
 * of the counter stance.
 */
using static ScrollArena.Game.Roster.LendrovikBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Lendrovik
{
    /// <summary>How near a stage edge a blink through the foe leaves him before he steps back in.</summary>
    const float EdgeRoom = 2;

    /// <summary>
    /// The number is an event id chosen in the clip, not a frame count. A pair with no case falls
    /// through and does nothing, so a renamed clip loses its events silently.
    /// </summary>
    public override void A动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("出场", 1): 播放音效(31, 32); break;

            case ("普攻1段", 1): 水平冲刺(0.5f, 15, 15); 播放音效(0, 1); break;
            case ("普攻1段", 2): 生成攻击框(Ahead(1), 裂刃); break;
            case ("普攻2段", 1): 水平冲刺(1.5f, 20, 20); 播放音效(2, 3); break;
            case ("普攻2段", 2): 生成攻击框(Ahead(1.6f), 回刃); break;
            case ("普攻2段", 3): 水平冲刺(3, 28, 18); break;
            case ("普攻2段", 4): 生成攻击框(Ahead(0.5f), 穿刃); break;
            case ("普攻3段", 1): 水平冲刺(2, 20, 15); 播放音效(4, 5); break;
            case ("普攻3段", 2): 生成攻击框(Ahead(2.3f), 冲膝); break;
            case ("普攻4段", 1): 定时消失(0.5f); 播放音效(6, 7); break;
            case ("普攻4段", 2): 水平瞬移(9.5f); 滞空(5); 自身翻转(); break;
            case ("普攻4段", 3): Send("普攻手里剑", Ground); 起跳(1, 15, 10); 水平冲刺(1.5f, -15, 15); break;
            case ("普攻4段", 4): 起跳(7, -25, 10); break;
            case ("普攻4段", 21): StepInFromEdge(5); break;
            case ("强化普攻", 1): 起跳(3, 20, 10); 播放音效(14, 15); break;
            case ("强化普攻", 2): Send("普攻起爆符", Ahead(3)); break;
            case ("强化普攻", 3): 起跳(5, -20, 10); break;
            case ("强化普攻", 4): 落地(); break;
            // 使用普攻 set the hiding timer to 1.2 to keep the foe away until this event; Release
            // zeroes it and drops him where the tag was sent.
            case ("强化普攻", 21): Release(Ahead(3), 4.5f, hitStop: 0.2f); break;
            case ("普攻5段", 1): 定时消失(0.5f); 播放音效(18); break;
            case ("普攻5段", 2): 水平瞬移(13); 落地(); 自身翻转(); break;
            case ("普攻5段", 3): 角色翻转(); 水平冲刺(0.5f, 15, 15); 播放音效(8, 9); break;
            case ("普攻5段", 4): Director.屏幕抖动("上下", 2); Director.屏幕抖动("定格", 1); 生成攻击框(Ahead(6.2f), 断空斩); break;
            case ("普攻5段", 21): StepInFromEdge(7.5f); break;

            // Arms the other skill's timer for 3.5 seconds. The strengthened fireball has no such
            // call, so it does not prime skill 2 in turn.
            case ("一技能1段", 1): 水平冲刺(1.5f, -20, 12); 播放音效(10, 11); Prime(ref 二技能强化计时); break;
            case ("一技能1段", 2): 生成攻击框(Ground, 退步斩); Send("一技能火", Ahead(2)); break;
            case ("一技能强化", 1): 水平冲刺(2, -20, 12); 播放音效(12, 13); break;
            case ("一技能强化", 2): 生成攻击框(Ahead(1), 强化退步斩); Send("一技能强化火", Ahead(2.5f)); break;

            // Primed as the move starts, so a grab that misses still earns the greater fireball.
            case ("二技能1段", 1): Prime(ref 一技能强化计时); 播放音效(16, 17); break;
            case ("二技能1段", 2): 水平冲刺(13, 70, 50); 生成抓取框(Ahead(1), 裂隙擒); break;
            case ("二技能1段", 3): 生成抓取框(Ahead(2), 裂隙擒远); break;
            case ("二技能强化", 1): 播放音效(19, 20); break;
            case ("二技能强化", 2): 水平冲刺(13, 70, 50); 生成抓取框(Ahead(1), 虚化擒); break;
            case ("二技能强化", 3): 生成抓取框(Ahead(2), 虚化擒远); break;

            // Restarts the half second set by 使用一技能, so that ReleaseByItself does not drop the foe
            // before event 2 brings him back.
            case ("组合技", 1): 播放音效(30); Tormivask抓取计时 = 0.5f; break;
            case ("组合技", 2): BringBackForCombination(); break;
            case ("组合技", 3): Director.屏幕抖动("上下", 1); Send("组合技风", Ahead(8)); break;
            case ("组合技", 4): Director.屏幕抖动("上下", 2); WashScreen(Visuals, "组合技滤镜"); RadialBlur.Instance.径向模糊(3, 0.5f); break;
            case ("组合技", 5): Send("组合技火", Ahead(8)); break;

            case ("奥义", 1): OpenUltimate(); break;
            case ("奥义", 2): Director.镜头特写不限位(AheadOfBody(3, 15), 25, 2, 0.6f, 10); break;
            case ("奥义", 3): Director.镜头特写不限位(AheadOfBody(0, 7), 60, 3.6f, 1.2f, 30); break;
            case ("奥义", 6): Director.镜头恢复(); break;
            case ("奥义", 11): Director.屏幕抖动("上下", 2); 生成纯特效(CommonEffects.SummoningSeal, "通灵印", Ground, 生成大小: new(1.2f)); break;
            case ("奥义", 12): Send("奥义特效", Ground); break;
            case ("奥义", 21): WashScreen(Visuals, "奥义滤镜2"); break;
            case ("奥义", 22): Director.屏幕抖动("两次", 2); break;
            case ("奥义", 23): 生成纯特效(通用特效预制体[0], "聚焦线条", Camera.Main!.Node.Position, "跟随相机", new(0.7f)).定时销毁(1.2f); break;
            case ("奥义", 41): WashScreen(Visuals, "奥义滤镜2"); Director.屏幕抖动("单次", 2); break;
            case ("奥义", 42): Director.镜头特写不限位(AheadOfBody(3, 14), 60, 2.5f, 1, 60); WashScreen(Visuals, "奥义滤镜1"); break;

            case ("Ambrosk反弹1段", 1): 播放音效(25, 26); 反弹追踪敌方 = null; break;
            // From here until event 3, the attack key leads to SlipOutOfStance, in either stage of
            // the stance.
            case ("Ambrosk反弹1段" or "Ambrosk反弹2段", 2): 反弹可位移 = true; break;
            // Reached when no blow turned the stance into its second stage: the way out closes and
            // the shield goes.
            case ("Ambrosk反弹1段", 3): 反弹可位移 = false; 护盾解除(); break;
            case ("Ambrosk反弹2段", 1): 播放音效(27); break;
            case ("Ambrosk反弹2段", 3): 反弹可位移 = false; StartStage("Ambrosk反弹3段"); break;
            case ("Ambrosk反弹3段", 1): WashScreen(Visuals, "反弹滤镜"); Rift("时空间特效缩小"); break;
            case ("Ambrosk反弹3段", 2): GetBehindNearestFoe(); Rift("时空间特效放大"); break;
            case ("Ambrosk反弹3段", 3): CounterStrike(); break;
            case ("Ambrosk反弹3段", 4): 护盾解除(); break;
            case ("反弹过渡", 1): 播放音效(18); 四面瞬移(0, 11, 2); 护盾解除(); break;
            case ("反弹过渡", 2): Rift("时空间特效放大"); break;
        }
    }

    /// <summary>
    /// The clip's prefix picks the template: 普攻手里剑 comes from Blades, 组合技风 from Flames. A new clip
    /// must be named to match the set that holds it.
    /// </summary>
    Lendrovik特效脚本 Send(string clip, Vector2 position) =>
        (Lendrovik特效脚本)生成攻击特效(clip.StartsWith("普攻") ? Blades : Flames, clip, position);

    void Rift(string clip) => 生成纯特效(时空间.Rift, clip, Ahead(0, 2));

    /// <summary>A blink through the foe must not leave him against the edge with his back to it.</summary>
    void StepInFromEdge(float distance)
    {
        // Exactly 2 from an edge still counts as near, since both distances must exceed EdgeRoom
        // to return early.
        if (Math.Abs(Ground.X - Director.地图x轴边缘[0]) > EdgeRoom && Math.Abs(Ground.X - Director.地图x轴边缘[1]) > EdgeRoom) return;
        水平瞬移(distance);
        自身翻转();
    }

    void BringBackForCombination()
    {
        生成纯特效(时空间.Rift, "时空间特效放大", Ahead(8, 2));
        // Cleared by hand because this path bypasses Release; otherwise the countdown would go on
        // to call ReleaseByItself.
        Tormivask抓取计时 = 0;
        foreach (var foe in hidden.BringBack(Ahead(8), 2)) foe.抓取(2, "空中受击1", 1, RiftHold, Facing);
        Director.屏幕抖动("单次", 2);
    }

    void OpenUltimate()
    {
        时停(3.5f, 0.3f);
        定时消失(8);
        Director.镜头特写(AheadOfBody(0, 4), 20, 2, 0.7f, 20);
        播放音效(29);
        生成纯特效(Visuals, "奥义背景", AheadOfBody(0, 10));
    }

    /// <summary>
    /// With no foe to find he stays where he is, and CounterStrike still hits the space ahead of
    /// him.
    /// </summary>
    void GetBehindNearestFoe()
    {
        反弹追踪敌方 = 追踪最近敌方();
        if (反弹追踪敌方 is not { } foe) return;
        // He takes the foe's facing and stands 3 behind, so the foe is in front of him and the box
        // placed 5 ahead lands 2 beyond the foe.
        Face(foe.Facing);
        Ground = foe.Ahead(-3);
    }

    void CounterStrike()
    {
        播放音效(28);
        RadialBlur.Instance.径向模糊(3, 0.5f);
        Director.屏幕抖动("定格", 1);
        生成攻击框(Ahead(5), 反击);
    }
}
