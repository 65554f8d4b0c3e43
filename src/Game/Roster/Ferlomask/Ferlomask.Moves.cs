/*
 * Turns numbered animation events into what a move does: sounds, dashes, hit boxes, effects,
 * shields and camera work. A动画事件 picks a case by the current clip and the event's number, and Send
 * and Show then spawn effects from 技能预制体 by index. Several cases also write state that the input
 * handlers and Step read, such as 技能前摇可滑普攻, 奥义解锁点数 and 组合技抓取命中, so an event's place in its clip
 * decides when a follow-up is allowed. The armour is put on and removed across several events,
 * which must stay paired.
 */
using static ScrollArena.Game.Roster.FerlomaskBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Ferlomask
{
    // What each of his effect templates holds.
    const int CraterTemplate = 0, DragonTemplate = 1, FireTemplate = 2, ScreenTemplate = 3, WaveTemplate = 4, FinisherTemplate = 5;

    /// <summary>
    /// Event 5 of "奥义" passes this to 定时消失 and event 8 passes it to EndOwnInvincibility; both must
    /// get the same number.
    /// </summary>
    const float FinisherVanish = 10;

    /// <summary>
    /// An event number has meaning only within its clip: 2 is a hit box in "普攻1段" but a block in
    /// "普攻5段". A pair without a case does nothing, so a renamed clip loses its events without an
    /// error.
    /// </summary>
    public override void A动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("出场", 1): 播放音效(0, 1); break;
            case ("出场", 2): Shake(("定格", 1), ("上下", 2)); Show(CraterTemplate, "砸地坑", Ground, 1.8f); break;

            case ("普攻1段", 1): 水平冲刺(1.5f, 20, 15); 播放音效(2, 3, 4); break;
            case ("普攻1段", 2): 生成攻击框(Ahead(1.35f), 刺拳); break;
            case ("普攻2段", 1): 水平冲刺(2, -20, 10); 播放音效(5, 6, 7); break;
            case ("普攻2段", 2): 生成攻击框(Ahead(3.2f), 回身斩); break;
            case ("普攻3段", 1): 水平冲刺(3, 30, 18); 播放音效(8, 9, 10); break;
            case ("普攻3段", 2): 生成攻击框(Ahead(1), 升拳); break;
            // Key 60 is Sfx.Step, one footstep shared by seven clips.
            case ("普攻3段", 3) or ("普攻4段", 6) or ("普攻5段", 5) or ("普攻6段", 6) or ("一技能1段", 4) or ("一技能长按", 4) or ("二技能2段", 3):
                播放音效(60);
                break;
            case ("普攻4段", 1): 水平冲刺(2, 20, 20); 播放音效(11, 12, 13); 定时无敌(0.3f); break;
            case ("普攻4段", 2): 生成攻击框(Ahead(-2), 穿身一); 水平冲刺(5, 30, 20); break;
            case ("普攻4段", 3): 生成攻击框(Ahead(-3), 穿身二); break;
            case ("普攻4段", 4): 生成攻击框(Ground, 回旋踢); break;
            case ("普攻4段", 5): 水平冲刺(2.5f, 25, 15); break;
            case ("普攻5段", 1): 播放音效(14, 15, 16); break;
            case ("普攻5段", 2): 格挡(0.6f, 5, 2); break;
            case ("普攻5段", 3): 生成抓取框(Ahead(5), 擒抛); break;
            case ("普攻5段", 4): 生成攻击框(OnStage(Ahead(10)), 摔落); break;
            case ("普攻6段", 1): 播放音效(17, 18); break;
            // The shield covers both cuts, events 3 and 4, and event 5 lowers it.
            case ("普攻6段", 2): 护盾(0.99f); break;
            case ("普攻6段", 3): 生成攻击框(Ahead(2.4f), 横扫); break;
            case ("普攻6段", 4): 生成攻击框(Ahead(4.5f), 断岳); Director.屏幕抖动("上下", 2); break;
            case ("普攻6段", 5): 护盾解除(); break;
            case ("普攻6段", 31): 时停(0.2f); break;

            case ("一技能1段", 2): 播放音效(19, 20, 21, 22); 水平冲刺(0.5f, 25, 20); 生成攻击框(Ahead(1), 引火掌); break;
            case ("一技能1段", 3): Send(FireTemplate, "一技能火", 5.5f); break;
            case ("一技能2段", 1): 播放音效(23, 24); break;
            case ("一技能2段", 2): 播放音效(8); 水平冲刺(2, 25, 20); break;
            // Fire and wind both come from FireTemplate, and the clip name tells them apart. The
            // wind starts 3.5 ahead of where he then stands, the fire 5.5, so from the same spot
            // the wind begins 2 behind it.
            case ("一技能2段", 3): 生成攻击框(Ahead(1), 扇火掌); Send(FireTemplate, "一技能火风", 3.5f); break;
            case ("一技能长按", 2): 播放音效(19, 20, 21, 22); Send(FireTemplate, "一技能分身", 0); break;
            case ("一技能长按", 3): 生成攻击框(Ahead(2), 分身掌); break;

            case ("二技能1段", 1): 播放音效(25, 26); break;
            case ("二技能1段", 2): 技能前摇可滑普攻 = false; Send(DragonTemplate, "Ferlomask木龙", 1); break;
            case ("二技能1段", 3): 水平冲刺(18, 18, 30); 起跳(13, 25, 20); Director.屏幕抖动("上下", 2); break;
            // Lowers the unlock count to the 2 points that the combination needs in 使用奥义. Event 5
            // sets it back to 4, and Step does the same if he leaves "二技能1段" before that.
            case ("二技能1段", 4): 定时无敌(0.5f); 奥义解锁点数 = 2; break;
            case ("二技能1段", 5): 起跳(10, -35, 30); 播放音效(27, 28); 奥义解锁点数 = 4; break;
            case ("二技能1段", 6): 生成攻击框(Ground, 落地吸); break;
            case ("二技能1段", 7): 落地(); Show(CraterTemplate, "砸地坑", Ground, 1.8f); 生成攻击框(Ground, 落地斩); Director.屏幕抖动("上下", 2); break;
            // Opens the second stage: from here 使用二技能 may go from "二技能1段" to "二技能2段". The flag is
            // cleared at the cast and again on use, so one cast gives one follow-up.
            case ("二技能1段", 11): 技能前摇可滑普攻 = true; break;
            case ("二技能1段", 41): 四面瞬移(0, 4.5f, 2); break;
            case ("二技能2段", 1): 水平冲刺(1, 25, 20); break;
            // Plays the same clip as the first dragon; number 1 is what marks this one, as the
            // first is sent with 0.
            case ("二技能2段", 2): Send(DragonTemplate, "Ferlomask木龙", 5, number: 1); break;

            case ("奥义", 1):
                时停(2.6f);
                Director.屏幕抖动("两次", 2);
                Director.镜头特写不限位(AheadOfBody(0, 7), 20, 4, 1, 8);
                播放音效(29, 30);
                定时消失(3);
                // Drops a pending second press before the form begins. If it ran out inside the
                // armour, Step would put ordinary icon 0 over the form's skill 1 icon.
                if (HasSecondPress) 一技能2段可接计时 = 0;
                break;
            case ("奥义", 2): RadialBlur.Instance.径向模糊(3, 1.2f); Show(ScreenTemplate, "Ostervald背景", Vector2.Zero); break;
            // EnterForm sets the form and its timer, 8.8 seconds or 13 for a boss, which Step
            // counts down only outside a time stop. The look of the armour follows separately at
            // event 31.
            case ("奥义", 3): Director.镜头特写不限位(AheadOfBody(0, 9), 25, 2, 1.2f, 20); EnterForm(); break;
            case ("奥义", 31): PutOnArmour(); break;
            case ("奥义", 4): 攻击结束(); break;
            case ("奥义", 5):
                定时消失(FinisherVanish);
                播放音效(53, 54);
                Director.镜头特写不限位(AheadOfBody(5, 10), 25, 2, 1.5f, 20);
                // Kept before event 6 freezes him: ReleaseOrphanedFreeze, run from Step, lifts the
                // freeze whenever this handle has no effect playing "奥义特效".
                奥义特效 = (Ferlomask技能特效脚本)Send(FinisherTemplate, "奥义特效", 5);
                时停(0.4f, 0.5f);
                break;
            case ("奥义", 6): 动画停止(); break;
            case ("奥义", 7): 播放音效(55, 56); break;
            case ("奥义", 8):
                Director.屏幕抖动("上下", 2);
                Show(CraterTemplate, "砸地坑", Ground, 2.2f);
                // LeaveForm and TakeOffArmour do not lower the shield that EnterForm raised, so
                // the closing clips do: here for the finisher, and at event 3 of "Ostervald结束"
                // when the armour runs out or the combination ends.
                护盾解除();

                // The vanish of the finisher's start is longer than the whole finisher: it ends with it.
                EndOwnInvincibility(FinisherVanish);
                break;

            // Narrows the body from the armour's 12 by 3. The combination ends through this clip
            // too, having widened the body without entering the form.
            case ("Ostervald结束", 1): 角色碰撞.Size = new(3, 1.2f); TakeOffArmour(); break;
            case ("Ostervald结束", 2): 生成攻击框(Ground, 卸甲吸); break;
            case ("Ostervald结束", 3):
                护盾解除();
                Director.屏幕抖动("上下", 2);
                生成攻击框(Ground, 卸甲爆);
                Show(CraterTemplate, "砸地坑", Ground, 2.2f);
                Director.镜头恢复();
                break;

            // Borrows the armour's look, shield and width but leaves 特殊形态 alone, so InForm stays
            // false and neither the timer nor the slower walk applies. The catch flag is cleared
            // for the grab at event 11.
            case ("组合技", 0):
                落地();
                播放音效(31, 32);
                PutOnArmour();
                护盾(0.99f);
                角色碰撞.Size = new(12, 3);
                组合技抓取命中 = false;
                break;
            case ("组合技", 2): 生成攻击框(Ground, 甲斩); break;
            case ("组合技", 3): 播放音效(8); 时停(1.4f); Director.镜头特写不限位(AheadOfBody(0, 8), 25, 2, 1, 3); break;
            case ("组合技", 4): 生成攻击框(Ground, 开山); Director.屏幕抖动("上下", 2); RadialBlur.Instance.径向模糊(4, 0.5f); break;
            case ("组合技", 5): StartStage("Ostervald结束"); break;
            case ("组合技", 11): 生成抓取框(Ground, 甲擒); Director.屏幕抖动("上下", 3); RadialBlur.Instance.径向模糊(3, 0.5f); break;
            // A missed catch goes straight to taking the armour off. If 抓取回调 has set the flag, the
            // guard fails, nothing happens and the clip plays on into the cut.
            case ("组合技", 12) when !组合技抓取命中: 攻击转阶段("奥义", "Ostervald结束", 0, turn: false); break;
            case ("组合技", 21): 播放音效(33, 34); break;
            case ("组合技", 41): 播放音效(35, 36, 37); break;
            case ("组合技", 42): 生成纯特效(Visuals, "闪白", Camera.Main!.Node.Position, "跟随镜头"); break;

            case (CounterStage, 1): 播放音效(57); break;
            // 受击事件 counters only while this shield is up. Event 3 lowers it before the lapse, so a
            // hit taken after that is no longer answered.
            case (CounterStage, 2): 护盾(0.99f); break;
            case (CounterStage, 3): 护盾解除(); StartStage(CounterStage, FerlomaskClips.CounterLapsed); break;
            case (CounterStage, 4): Director.屏幕抖动("上下", 2); RadialBlur.Instance.径向模糊(3, 0.7f); break;
            case (CounterStage, 5): 播放音效(60); break;
            case (CounterStage, 31):
                时停(0.2f, 0.7f);
                Hud.字幕显示("秘卷·反！", 1.5f);
                // Replaces the wait of 23 (boss 10) that 使用秘卷 set as the stance began.
                秘卷冷却计时 = IsBoss ? 5 : 16;
                Director.屏幕抖动("定格", 1);
                播放音效(58, 59);
                break;
            case (CounterStage, 41): 生成攻击框(Ahead(12), 反击一); break;
            case (CounterStage, 42): 护盾解除(); 生成攻击框(Ahead(13), 反击二); break;

            // In these clips 使用普攻 checks the armour's time only for the first swing; later ones
            // need just 普攻可接. A chain may therefore outlast the timer, and CountForm waits until
            // he is idle to end the form.
            case ("普攻1段（Ostervald）", 1): 播放音效(38, 39); break;
            case ("普攻1段（Ostervald）", 2): 水平冲刺(0.5f, 30, 20); break;
            case ("普攻1段（Ostervald）", 3): Director.屏幕抖动("上下", 1); 生成攻击框(Ahead(8), 巨剑一); break;
            case ("普攻2段（Ostervald）", 1): 水平冲刺(1, 25, 20); 播放音效(40, 41); break;
            case ("普攻2段（Ostervald）", 2): 生成攻击框(Ahead(8.5f), 巨剑二); Director.屏幕抖动("上下", 2); break;
            case ("普攻3段（Ostervald）", 1): 播放音效(42, 43); break;
            case ("普攻3段（Ostervald）", 2): 水平冲刺(4, 35, 20); break;
            case ("普攻3段（Ostervald）", 3): Director.屏幕抖动("上下", 2); 生成攻击框(Ahead(5), 巨剑三); break;
            case ("普攻4段（Ostervald）", 1): 播放音效(44, 45); break;
            case ("普攻4段（Ostervald）", 2): 水平冲刺(3.5f, 20, 20); break;
            case ("普攻4段（Ostervald）", 3): Director.屏幕抖动("上下", 2); 生成攻击框(Ahead(15), 巨剑挑); break;
            case ("普攻4段（Ostervald）", 4): 生成攻击框(Ahead(15), 巨剑连); break;
            case ("普攻4段（Ostervald）", 5): 生成攻击框(Ahead(15), 巨剑终); break;
            case ("一技能1段（Ostervald）", 1): 播放音效(46, 47); break;
            case ("一技能1段（Ostervald）", 21): 水平冲刺(0.5f, 20, 25); break;
            case ("一技能1段（Ostervald）", 22):
                生成攻击框(Ahead(4), 巨剑波斩);
                Director.屏幕抖动("上下", 1);
                // Both armoured skills send from WaveTemplate: this wave starts 11 ahead, the one
                // of "二技能1段（Ostervald）" 8 ahead.
                Send(WaveTemplate, "Ostervald一技能", 11);
                break;
            case ("一技能1段（Ostervald）", 31): 水平冲刺(2, 15, 15); 播放音效(48, 49); break;
            case ("一技能1段（Ostervald）", 32): 生成攻击框(Ahead(2), 巨剑回斩); Director.屏幕抖动("上下", 2); break;
            case ("二技能1段（Ostervald）", 1): 播放音效(50, 51); break;
            case ("二技能1段（Ostervald）", 31): 水平冲刺(3, -30, 15); break;
            case ("二技能1段（Ostervald）", 32):
                生成攻击框(Ahead(7), 巨剑劈);
                Director.屏幕抖动("上下", 2);
                Send(WaveTemplate, "Ostervald二技能", 8);
                break;
            // Step plays this clip while he is idle in the form with input held, so the shake goes
            // with his walk.
            case ("移动（Ostervald）", 1): Director.屏幕抖动("上下", 2); break;
        }
    }

    /// <summary>The throw's slam never lands outside the stage.</summary>
    Vector2 OnStage(Vector2 at)
    {
        // With edges of -30 and 30, a point at X 35 becomes 30 and Y is kept. The left edge must
        // come first, as Math.Clamp throws when its minimum exceeds its maximum.
        var edges = Director.地图x轴边缘;
        return at with { X = Math.Clamp(at.X, edges[0], edges[1]) };
    }

    /// <summary>The second shake shows only if the first did not start.</summary>
    static void Shake((string Kind, int Level) first, (string Kind, int Level) second)
    {
        // Both requests are made on each call, so their order decides which kind has priority.
        Director.屏幕抖动(first.Kind, first.Level);
        Director.屏幕抖动(second.Kind, second.Level);
    }

    /// <summary>
    /// Measures the spawn point ahead of him and returns the effect, which the finisher keeps;
    /// other callers ignore it.
    /// </summary>
    攻击特效脚本 Send(int template, string clip, float ahead, int number = 0) =>
        生成攻击特效(技能预制体[template], clip, Ahead(ahead), 特殊序号: number);

    /// <summary>
    /// Uses the point as given, unlike Send. Craters pass 1.8 for ordinary landings and 2.2 when
    /// the armour ends.
    /// </summary>
    void Show(int template, string clip, Vector2 at, float size = 1) => 生成纯特效(技能预制体[template], clip, at, 生成大小: new(size));
}
