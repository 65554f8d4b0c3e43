/*
 * Turns the numbered events of Felmarisk's clips into movement, boxes, effects, sounds and camera
 * work. FelmariskClips sets the frame of each event, and A动画事件 picks the action by clip name and
 * number. Flags carry choices between events: a move's first event clears what an earlier use
 * left, and a later one reads the result. PickFinisher and Finisher branch the fourth normal into
 * another clip, whose own events then take over. The ultimate halts its own animation, and has to
 * be sent on from outside at the resume frames given here.
 */
using static ScrollArena.Game.Roster.FelmariskBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Felmarisk
{
    // His templates, by their place in his lists: the skill effects and the ultimate's stages; his own flashes and the screens.
    const int SkillTemplate = 0, UltimateTemplate = 1, Flashes = 0, Screens = 1;

    /// <summary>Where skill 1 starts in the air: past its first cut, so that the throw comes at once.</summary>
    public const int AirThrowFrame = 8;

    /// <summary>Where the ultimate goes on once its sweep has struck, and where the held form goes on once its shots are done.</summary>
    public const int UltimateResumeFrame = 40, HeldResumeFrame = 22;

    /// <summary>
    /// A pair with no case, or whose guard fails with no later match, does nothing. Numbers are
    /// labels and not an order: in 普攻4段 event 3 comes at frame 8, event 6 at 11 and event 5 at 14.
    /// </summary>
    public override void A动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("出场", 1): 播放音效(22, 23); break;
            case ("出场", 2): Director.屏幕抖动("上下", 2); Director.屏幕抖动("两次", 1); break;

            case ("普攻1段", 1): 水平冲刺(1, 20, 20); 播放音效(0, 1); 生成攻击框(Ahead(1.5f), 普攻1段); break;
            case ("普攻2段", 1): 水平冲刺(4.5f, 28, 10); 播放音效(2, 3); break;
            case ("普攻2段", 2): 定时无敌(0.2f); 起跳(6, 40, 10); Director.屏幕抖动("上下", 1); 生成攻击框(Ground, 普攻2段); break;
            case ("普攻2段", 12): 水平冲刺(2.5f, 20, 8); break;
            case ("普攻2段", 13): 起跳(10, -25, 10); break;
            case ("普攻3段", 1): 定时消失(0.35f); 起跳(0.1f, 5, 0); 急停(); 播放音效(5, 6, 7, 8); break;
            case ("普攻3段", 3): 水平瞬移(7); break;
            // The step at event 3 took him 7 forward, so a box 4.5 behind him lies about 2.5 ahead
            // of where he started, on the foe he passed.
            case ("普攻3段", 5): 水平冲刺(2.3f, 40, 20); 落地(); 生成攻击框(Ahead(-4.5f), 普攻3段); break;
            case ("普攻3段", 9): Director.屏幕抖动("上下", 1); break;
            // Both values are cleared before the grab box of event 2, or an old catch would pass
            // event 3 and an old pick would hold back the clones at event 5.
            case ("普攻4段", 1):
                (Felmarisk普攻抓取命中, 普攻换位类型) = (false, "暂无");
                角色翻转();
                播放音效(9, 10);
                break;
            case ("普攻4段", 2): 生成抓取框(Ahead(1.5f), 普攻擒起); break;
            case ("普攻4段", 3):
                // The catch has to be recorded between event 2 at frame 4 and this one at frame 8.
                // On a miss the clip changes, so the stick reading, the clones and the later grabs
                // of 普攻4段 don't come.
                if (Felmarisk普攻抓取命中) 播放音效(11, 12, 13, 14);
                else 攻击转阶段("普攻4段后摇", "普攻4段后摇", 0, turn: false);
                break;
            // Only when the stick picked neither finisher. The clones stand where he would have
            // gone himself: 15 ahead and turned back, as in 普攻5段2, and 8 ahead, as in 普攻5段3.
            case ("普攻4段", 5) when 普攻换位类型 == "暂无":
                生成攻击特效(技能预制体[SkillTemplate], "5a2", Ahead(15), 水平方向: -Facing);
                生成攻击特效(技能预制体[SkillTemplate], "5a3", Ahead(8));
                break;
            case ("普攻4段", 6): PickFinisher(); break;
            case ("普攻4段", 41): 生成抓取框(Ahead(1.5f), 普攻擒一); break;
            case ("普攻4段", 42): 生成抓取框(Ahead(1.5f), 普攻擒二); break;
            case ("普攻4段", 43): 生成抓取框(Ahead(1.5f), 普攻擒三); break;
            case ("普攻4段", 44): 生成攻击框(Ground, 抓取投); break;
            case ("普攻5段2", 1): 水平瞬移(15); 自身翻转(); Flash("Felmarisk闪光1", AheadOfBody(0, 2.3f)); break;
            case ("普攻5段2", 2): 生成攻击框(Ground, 普攻5段2); break;
            case ("普攻5段3", 1): 水平瞬移(8); 滞空(7); Flash("Felmarisk闪光1", AheadOfBody(0, 2.3f)); break;
            case ("普攻5段3", 2): 起跳(1, -30, 20); 水平冲刺(1, 15, 25); 生成攻击框(Ground, 普攻5段3); break;
            case ("普攻5段3", 3 or 11): 起跳(1, 20, 20); break;
            case ("普攻5段3", 4): 水平冲刺(2, -25, 15); 起跳(9, -40, 20); break;
            case ("普攻5段3", 5): 落地(); break;

            // The raised speed lasts until event 2 at frame 6. An air start at AirThrowFrame, 8,
            // passes over both events, so it neither raises the speed nor has to restore it.
            case ("一技能1段", 1): 播放音效(15, 16); 变速启动(移动速度 * 1.5f); 生成攻击框(Ahead(1), 一技能斩); break;
            case ("一技能1段", 2): 变速解除(); break;
            case ("一技能1段", 3): 生成攻击框(Ahead(1), 一技能升斩(浮空高度, 8)); break;
            case ("一技能1段", 4): 角色翻转(); 生成攻击特效(技能预制体[SkillTemplate], "手里剑飞行", Ahead(1.5f)); break;
            case ("一技能1段", 5): 起跳(6, -18, 10); 水平冲刺(2, -12, 10); break;
            case ("一技能1段", 31):
                定时无敌(0.25f);
                起跳(5, 30, 10);
                水平冲刺(4, 30, 15);
                生成攻击框(Ahead(1), 一技能升斩(浮空高度, 7));
                break;
            case ("一技能1段", 41): 起跳(1.5f, 15, 5); 水平冲刺(1.5f, -15, 10); break;

            // 普攻可接 is open from here, frame 1, until event 2 at frame 4 closes it before the jump.
            // Clearing 二技能冲刺命中 keeps an earlier dash's hit from counting for this one.
            case ("二技能1段", 1): 落地(); 普攻可接 = true; 二技能冲刺命中 = false; 定时消失(0.5f); break;
            case ("二技能1段", 2):
                Flash("Felmarisk闪光1", AheadOfBody(0, 2.3f));
                普攻可接 = false;
                播放音效(18, 19, 20, 21);
                Flash("Felmarisk闪光3", AheadOfBody(3, 2.3f));
                // Flashes are placed from where he stands at the call, so those above mark the
                // place he leaves and 二技能地面 the place he reaches. The later boxes reach back over
                // the path: 14.5 - 9.5 is 5 ahead of the start, and 14.5 - 6 is 8.5.
                水平瞬移(14.5f);
                Flash("二技能地面", AheadOfBody(0));
                Director.屏幕抖动("上下", 2);
                break;
            case ("二技能1段", 4): 生成攻击框(Ahead(-9.5f), 瞬斩); break;
            case ("二技能1段", 5): 生成攻击框(Ahead(-6), 瞬斩终); break;
            case ("二技能1段" or "二技能空中", 6): 组合技可接 = true; break;
            case ("二技能空中", 1):
                定时消失(0.45f);
                滞空(5.3f);
                起跳(0.1f, 5, 0);
                急停();
                普攻可接 = true;
                二技能冲刺命中 = false;
                break;
            case ("二技能空中", 2): Flash("Felmarisk闪光1", AheadOfBody(1.5f, 3.2f)); Flash("Felmarisk闪光4", AheadOfBody(2, 2)); break;
            case ("二技能空中", 3): 普攻可接 = false; 播放音效(18, 19, 20, 21); 水平瞬移(14); break;
            case ("二技能空中", 4): 落地(); Flash("二技能空中", AheadOfBody(0)); 生成攻击框(Ahead(-7), 空瞬斩); break;
            case ("二技能空中", 5): 生成攻击框(Ahead(-2), 空瞬斩终); Director.屏幕抖动("上下", 2); break;
            case ("二技能反弹", 1): 落地(); 是否触发反弹 = false; break;
            case ("二技能反弹", 2):
                定时无敌(0.4f);
                播放音效(32, 33, 34, 35);
                变速启动(移动速度 * 1.2f);
                // No event of the stance sets this back; the speed raised above, by contrast, is
                // undone at event 4.
                反弹可触发计时 = WardSeconds;
                break;
            case ("二技能反弹", 3): 水平冲刺(2.5f, 25, 15); break;
            case ("二技能反弹", 4): 变速解除(); 生成攻击框(Ahead(1), 反弹斩); break;

            case ("子技能一1段", 1): 播放音效(26, 27); 生成抓取框(Ahead(3), 子技能擒一); break;
            // The shield goes up with the second grab at frame 6, and event 6 takes it down at
            // frame 22, after the throw at 18.
            case ("子技能一1段", 2): 护盾(0.99f); 生成抓取框(Ahead(6), 子技能擒二); break;
            case ("子技能一1段", 3): 生成抓取框(Ahead(5), 子技能擒三); break;
            case ("子技能一1段", 4): 生成抓取框(Ahead(4), 子技能擒四); break;
            case ("子技能一1段", 5):
                RadialBlur.Instance.径向模糊(3, 0.5f);
                Director.屏幕抖动("上下", 2);
                Director.屏幕抖动("定格", 3);
                生成攻击框(Ground, 子技能一终);
                break;
            case ("子技能一1段", 6): 护盾解除(); break;
            case ("子技能二1段", 1): 水平冲刺(1, 15, 25); 播放音效(28); break;
            case ("子技能二1段", 2): 生成攻击框(Ahead(1.5f), 子技能二斩); break;
            case ("子技能二1段", 3): 水平冲刺(2.5f, 30, 25); break;
            case ("子技能二1段", 4): RadialBlur.Instance.波动(0.3f, 40); 生成攻击框(Ahead(6), 子技能二终); break;
            case ("子技能二1段", 21):
                水平冲刺(0.5f, 5, 5);
                Director.镜头特写(AheadOfBody(7, 3.5f), 18, 1.2f, 0.9f, 18);
                WashScreen(通用特效预制体[Screens], "背景变暗1");
                break;

            case ("组合技一", 0): 播放音效(30, 31); break;
            case ("组合技一", 1):
                生成抓取框(Ahead(3), 组合擒一);
                WashScreen(通用特效预制体[Screens], "背景变暗2");
                Director.镜头特写(AheadOfBody(1, 1.5f), 50, 0.7f, 0.75f, 35);
                break;
            case ("组合技一", 2): 生成抓取框(Ahead(2), 组合擒二); break;
            case ("组合技一", 3): 生成抓取框(Ahead(4), 组合擒三); break;
            case ("组合技一", 4):
                Flash("Felmarisk闪光3", AheadOfBody(3, 2));
                生成抓取框(Ahead(5), 组合擒四);
                RadialBlur.Instance.径向模糊(4, 0.5f);
                生成攻击特效(技能预制体[SkillTemplate], "组合技1", Ahead(30));
                break;
            case ("组合技二", 1): 播放音效(29); 护盾(0.99f); break;
            case ("组合技二", 2): WashScreen(通用特效预制体[Screens], "背景变暗3"); break;
            case ("组合技二", 3): Director.镜头特写(AheadOfBody(12, 4), 30, 1.5f, 1.2f, 15); break;
            case ("组合技二", 4): 生成攻击框(Ahead(8), 组合技二斩); 生成攻击特效(技能预制体[SkillTemplate], "组合技2", Ahead(20)); break;
            case ("组合技二", 5): 护盾解除(); break;
            case ("组合技二", 31): Flash("Felmarisk闪光3", AheadOfBody(4, 2.5f)); break;

            case ("Ilvordt", 1): 播放音效(24, 25); RadialBlur.Instance.波动(0.4f, 40); break;
            case ("Ilvordt", 2): 生成攻击框(Ground, 震波); Director.屏幕抖动("定格", 1); break;

            case ("奥义", 1):
                落地();
                时停(2);
                Director.镜头特写不限位(AheadOfBody(0, 4), 20, 2, 0.8f, 10);
                播放音效(37, 38);
                奥义是否长按 = false;
                break;
            // This vanishing has no time limit, unlike 定时消失. Event 6 ends it in the plain form and
            // event 3 of 奥义长按 in the held one, so each path must reach its own.
            case ("奥义", 2): WashScreen(通用特效预制体[Screens], "奥义妖兽特写"); 消失(); break;
            case ("奥义", 3): WashScreen(通用特效预制体[Screens], "奥义滤镜1"); break;
            case ("奥义", 4): 生成攻击特效(技能预制体[UltimateTemplate], "奥义前段", new(Ground.X, Camera.Main!.Node.Position.Y)); break;
            // Stops at frame 14. Going on from UltimateResumeFrame, 40, leaves the window at 41 to
            // 44, event 31 at 44 and event 6 at 47 still to come.
            case ("奥义", 5): 动画停止(); break;
            case ("奥义", 6): Flash("Felmarisk闪光1", AheadOfBody(0, 2.3f)); 消失解除(); break;
            // Must stand before the unguarded case, which would take this event in both forms.
            // 奥义是否长按 was cleared at event 1, so it is true only if set since then.
            case ("奥义", 31) when 奥义是否长按:
                时停(0.5f);
                播放音效(41);
                攻击转阶段("奥义长按", "奥义长按", 0, turn: false);
                Director.镜头特写不限位(AheadOfBody(0, 8), 20, 12, 1.5f, 15);
                break;
            case ("奥义", 31):
                播放音效(39, 40);
                时停(5);
                水平瞬移(2);
                Director.镜头特写不限位(AheadOfBody(0, 7), 20, 8, 1.5f, 15);
                break;
            case ("奥义长按", 1):
                // The cast holds because UltimateStages is built with Felmarisk特效脚本. The reference
                // is kept for use after the animation halts; from HeldResumeFrame, 22, events 2
                // and 3 follow at 24 and 26.
                奥义长按特效 = (Felmarisk特效脚本)生成攻击特效(技能预制体[UltimateTemplate], "奥义长按", Ground);
                动画停止();
                break;
            case ("奥义长按", 2): Flash("Felmarisk闪光1", AheadOfBody(0, 2.3f)); break;
            case ("奥义长按", 3): 播放音效(42, 43); 消失解除(); break;
        }
    }

    /// <summary>The stick straight up picks the finisher from above; held the way he faces, the one beside him; else neither.</summary>
    void PickFinisher()
    {
        // The turn comes first, so the stick is compared with 攻击方向 as it stands afterwards. The
        // tests are exact: a slanted stick with Y at 0.7 meets neither, and both clones come at
        // event 5.
        角色翻转();
        if (输入方向.Y == 1) Finisher("上", 1, 0.45f, "普攻5段3");
        else if (输入方向.Y == 0 && 输入方向.X == 攻击方向.X) Finisher("下", 0, 0.25f, "普攻5段2");
    }

    void Finisher(string kind, int clone, float vanish, string stage)
    {
        普攻换位类型 = kind;
        // The clone is set down before the stage changes, while he still stands at the grab; event
        // 1 of the new stage then moves him 8 or 15 away.
        生成攻击特效(技能预制体[SkillTemplate], "5a1", Ground, 特殊序号: clone);
        定时消失(vanish);
        攻击转阶段(stage, stage, 0, turn: false);
    }

    void Flash(string clip, Vector2 at) => 生成纯特效(通用特效预制体[Flashes], clip, at);
}
