/*
 * Turns the numbered events of Norvelle's clips into what happens in the fight: sounds, dashes,
 * strike and grab boxes, effects, camera work and the flags that let a next move in. One switch on
 * clip name and event number drives it all, and small helpers below it fill in the template,
 * facing or camera arguments that many cases share. Grabs are answered later: 抓取回调 sets a flag or
 * hides the foe, and a later event of the same clip reads that flag and jumps to the held part. So
 * a flag must be cleared before its grab box goes out. Timers and windows opened here run down in
 * Step.
 */
using static ScrollArena.Game.Roster.NorvelleBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Norvelle
{
    // Her templates, by their place in her list.
    internal const int FireTemplate = 0, VisualTemplate = 1, WindTemplate = 2, FireTornadoTemplate = 3, FinisherTemplate = 4, SwordTemplate = 5;

    /// <summary>Where the clips go on when a grab of theirs has caught.</summary>
    public const int FourthHeldFrame = 57, DashHeldFrame = 28, LeapHeldFrame = 82, StanceEndFrame = 105, FireWindFrame = 31;

    /// <summary>
    /// At most one case runs per event, and a pair that is not listed does nothing. The numbers are
    /// only keys agreed with the clips, such as 22 or 333, so a case's place in the switch says
    /// nothing about when it plays.
    /// </summary>
    public override void A动画事件(int 触发帧)
    {
        // Matches the clip, not 攻击状态. Counter renames the state to 反弹防反 or 格挡防反 while the clip
        // stays 二技能2段反弹, and its events must still arrive here.
        switch (当前动画名, 触发帧)
        {
            case ("出场", 1): 播放音效(30); Visual("出场Corvelmast", Ground); break;
            case ("出场", 2): Visual("甩手Corvelmast", Ground); break;

            case ("普攻1段", 0): 播放音效(0, 1, 2); break;
            // The quoted name is the clip; the bare 普攻1段 is the box of the same name, brought in
            // from NorvelleBoxes by the static using.
            case ("普攻1段", 1): 水平冲刺(0.5f, 20, 15); 生成攻击框(Ahead(3), 普攻1段); break;
            case ("普攻1段（Ostervald）", 1): 水平冲刺(0.3f, 20, 15); 播放音效(39, 40); 生成攻击框(Ahead(7), 强化1段); break;
            case ("普攻2段", 1):
                Visual("常规冲刺气浪", Ground);
                播放音效(3, 4, 5);
                水平冲刺(3.5f, 70, 50);
                生成攻击框(Ahead(2), 普攻2段);
                break;
            case ("普攻2段", 2): Director.屏幕抖动("单次", 0); break;
            case ("普攻2段（Ostervald）", 1):
                播放音效(41, 42, 43);
                水平冲刺(1, 20, 15);
                生成攻击框(Ahead(7), 强化2段);
                Visual("常规冲刺气浪", Ground);
                Visual("Ostervald2a地面", Ground);
                break;
            case ("普攻3段", 1):
                // A step backwards: the dash takes a negative second argument, the box lies at -2,
                // behind her, and the gust is drawn reversed to match.
                水平冲刺(1.5f, -60, 40);
                播放音效(6, 7, 8);
                生成攻击框(Ahead(-2), 普攻3段1);
                Visual("常规冲刺气浪", Ground, reversed: true);
                break;
            case ("普攻3段", 2): 水平冲刺(0.5f, -25, 10); 生成攻击框(Ahead(8), 普攻3段2); break;
            case ("普攻3段", 3): 生成攻击框(Ahead(8), 普攻3段3); break;
            case ("普攻3段", 4): 生成攻击框(Ahead(8), 普攻3段4); break;
            case ("普攻3段（Ostervald）", 1):
                水平冲刺(2, 20, 15);
                // Step drops this speed change as soon as 攻击状态 is not one of the five states it
                // lists. A further move that starts one must be added to that list, or it ends on
                // the next Step.
                if (IsBoss) 变速启动(移动速度);
                播放音效(44, 46);
                生成攻击框(Ahead(6), 强化3段1);
                Visual("常规冲刺气浪", Ground);
                break;
            case ("普攻3段（Ostervald）", 2):
                水平冲刺(2, 25, 15);
                if (IsBoss) 变速解除();
                Visual("常规冲刺气浪", Ground);
                生成攻击框(Ahead(8), 强化3段2);
                break;

            case ("普攻4段", 1):
                播放音效(9, 11, 12);
                水平冲刺(4, 36, 25);
                if (IsBoss) 变速启动(移动速度);
                // Forgets a catch from an earlier use before the grab of event 3 goes out;
                // otherwise event 5 could go into the held part with nobody in hand.
                普攻抓取是否命中 = false;
                生成攻击框(Ahead(4), 普攻4段1);
                Visual("常规冲刺气浪", Ground);
                break;
            case ("普攻4段", 2): 水平冲刺(3, 40, 25); if (IsBoss) 变速解除(); 生成攻击框(Ahead(6), 普攻4段2); break;
            case ("普攻4段", 3): 生成抓取框(Ahead(8), 普攻抓); break;
            case ("普攻4段", 4):
                播放音效(13, 14, 15, 16);
                if (IsBoss) 变速解除();
                Shake(("上下", 2), ("定格", 2));
                生成攻击框(Ahead(6), 普攻4段3);
                break;
            case ("普攻4段", 5):
                // With a catch the same clip goes on at frame 57, and the flag is cleared so that
                // one catch is spent once. Without one the clip simply plays on. 组合技可接 opens in
                // both cases.
                if (普攻抓取是否命中)
                {
                    攻击转阶段("普攻4段", "普攻4段", FourthHeldFrame, turn: false);
                    普攻抓取是否命中 = false;
                    BoundedCloseUp(5, 4, 30, 0.3f, 0.9f, 30);
                }

                组合技可接 = true;
                break;
            case ("普攻4段（Ostervald）", 1):
                播放音效(47, 48);
                水平冲刺(4, 30, 15);
                if (IsBoss) 变速启动(移动速度);
                起跳(3, 30, 15);
                break;
            // The second argument of 起跳 changes sign between events 1 and 2, from 30 to -30: up,
            // then down, until 落地 at event 3 ends the leap.
            case ("普攻4段（Ostervald）", 2): 水平冲刺(4, 30, 15); 起跳(3, -30, 15); 生成攻击框(Ahead(3), 强化跃斩); break;
            case ("普攻4段（Ostervald）", 3):
                落地();
                if (IsBoss) 变速解除();
                生成抓取框(Ahead(6), 强化抓);
                Visual("Ostervald4a地面1", Ground);
                break;
            case ("普攻4段（Ostervald）", 4 or 5): 水平冲刺(1, -20, 15); break;
            case ("普攻4段（Ostervald）", 6):
                生成攻击框(Ahead(8), 强化4段3);
                水平冲刺(1.5f, -30, 15);
                Director.屏幕抖动("上下", 2);
                Visual("常规冲刺气浪", Ground, reversed: true);
                Visual("Ostervald4a地面2", Ground);
                break;
            case ("普攻5段（Ostervald）", 1):
                播放音效(49, 50);
                水平冲刺(4, 20, 15);
                if (IsBoss) 变速启动(移动速度);
                起跳(3, 30, 15);
                break;
            case ("普攻5段（Ostervald）", 2): 水平冲刺(2, 25, 15); 起跳(3, -30, 15); 生成攻击框(Ahead(3), 强化跃斩); break;
            case ("普攻5段（Ostervald）", 3):
                落地();
                if (IsBoss) 变速解除();
                Visual("Ostervald5a地面", Ground);
                生成攻击框(Ahead(8), 强化5段);
                Shake(("上下", 2), ("定格", 2));
                break;

            // The shield raised here comes down at event 3. A move that cuts in between would
            // leave it up, which is why the big wind's feeler checks 攻击状态 before it changes her
            // clip.
            case ("一技能1段", 1): 播放音效(17, 18); 护盾(0.99f); 生成攻击框(Ground, 炸气); break;
            case ("一技能1段", 2): Fire("Ostervald勾玉", Ahead(2)); break;
            case ("一技能1段", 3):
                // Starts the full six seconds again, whatever was left. Step counts them down and
                // shows them as energy: with 3 seconds left, 3 / 6 * 100 gives 50.
                普攻强化计时 = FanWindow;
                护盾解除();
                // These last only while skill 2's window is open. With no uses left or no time on
                // 二技能2段可接计时, the next Step sets both back to false.
                子技能一可接 = 子技能二可接 = true;
                后摇可接(1);
                break;

            case ("一技能空中", 1):
                播放音效(54);
                时缓(0.5f, 1);
                Director.镜头特写不限位(AheadOfBody(6, 4), 60, 1.4f, 1.2f, 90);
                // Her own rule for this clip in 霸体更新 touches only levels of 1 or less, so it
                // leaves this 3 alone until event 4 sets it to 1.
                霸体等级 = 3;
                护盾(0.99f);
                生成攻击框(Ahead(2), 空中炸气);
                break;
            // The tag chooses the flame's boxes in Norvelle特效脚本: 一段 here, 二段 at event 23's
            // neighbour 24. With the default tag neither guarded case matches, and the flame would
            // strike nothing.
            case ("一技能空中", 2): 生成攻击框(Ahead(13), 口喷火); Fire("组合技火焰", new(Node.X, Ground.Y), "一段"); break;
            case ("一技能空中", 3):
                播放音效(56);
                Director.屏幕抖动("上下", 3);
                Director.镜头特写不限位(AheadOfBody(6, 4), 60, 0.3f, 1.2f, 60);
                Fire("一技能滑普攻吐火", Ground);
                break;
            case ("一技能空中", 4):
                Director.镜头恢复();
                组合技可接 = false;
                水平冲刺(1, -20, 15);
                起跳(5, -30, 15);
                霸体等级 = 1;
                护盾解除();
                // Normals are let in only from here until event 5, which takes 普攻可接 back on
                // landing; the other three flags are not touched there.
                二技能可接 = 奥义可接 = 秘卷通灵可接 = 普攻可接 = true;
                普攻强化计时 = FanWindow;
                break;
            case ("一技能空中", 5):
                Director.镜头恢复();
                落地();
                子技能一可接 = 子技能二可接 = true;
                后摇可接(1);
                普攻可接 = false;
                break;
            // Six ahead of her own X, at the height of Ground: from X 10, a Facing of 1 gives 16
            // and a Facing of -1 gives 4.
            case ("一技能空中", 21): Fire("大火球地面", new(Node.X + Facing * 6, Ground.Y)); break;
            case ("一技能空中", 22): 组合技可接 = true; break;
            case ("一技能空中", 23): Director.镜头特写不限位(AheadOfBody(6, 4), 60, 0.3f, 1.2f, 60); 时停(0.5f); break;
            case ("一技能空中", 24): Fire("组合技火焰", new(Node.X, Ground.Y), "二段"); break;

            case ("二技能1段", 1): 播放音效(23, 24, 25); 水平冲刺(2, -20, 15); 起跳(3.5f, 30, 15); 组合技可接 = true; break;
            case ("二技能1段", 2):
                水平冲刺(1, -15, 5);
                起跳(1, 15, 5);
                // All three leave from one spot, and the clip name alone spreads them: the effect
                // script gives their boxes depths of 0.6, 0 and -0.6, and each leaves burning
                // ground through 生成火坑.
                Fire("火球1", Ground);
                Fire("火球2", Ground);
                Fire("火球3", Ground);
                组合技可接 = false;
                break;
            case ("二技能1段", 3):
                水平冲刺(1, -20, 15);
                起跳(5, -30, 15);
                二技能可接 = 奥义可接 = 秘卷通灵可接 = true;
                普攻可接 = false;
                break;
            case ("二技能1段", 4): 落地(); break;

            case ("二技能冲刺", 1):
                播放音效(21);
                // The dash and the leap share this flag, so each clears it at its event 1, before
                // its first grab.
                二技能抓取命中 = false;
                水平冲刺(12, 80, 50);
                Visual("常规冲刺气浪", Ground);
                生成抓取框(Ground, 冲刺抓);
                break;
            case ("二技能冲刺", 3):
                // A catch carries the clip on at frame 28, with armour if the dash came from a
                // counter. 格挡冲刺 is read first and cleared after the block, hit or miss, so it
                // counts for one dash only. The short slide also follows in both cases.
                if (二技能抓取命中)
                {
                    if (格挡冲刺) 霸体(2);
                    攻击转阶段("二技能冲刺", "二技能冲刺", DashHeldFrame, turn: false);
                    播放音效(22);
                    Director.镜头特写(AheadOfBody(0, 4), 30, 0.5f, 0.8f, 30);
                }

                格挡冲刺 = false;
                水平冲刺(1, 20, 10);
                break;
            case ("二技能冲刺", 4):
                Visual("抓取红眼", Ahead(1));
                生成抓取框(Ground, 抓头);
                BoundedCloseUp(0, 3, 30, 0.5f, 0.8f, 30);
                break;
            case ("二技能冲刺", 5):
                Visual("抓取地坑1", Ground);
                生成抓取框(Ground, 砸地抓);
                BoundedCloseUp(0, 3, 30, 0.5f, 0.8f, 30);
                break;
            case ("二技能冲刺", 6):
                Visual("抓取地坑2", Ground);
                RadialBlur.Instance.黑白化(0.15f);
                生成攻击框(Ahead(3), 砸地);
                Shake(("上下", 2), ("定格", 2));
                break;
            case ("二技能冲刺", 7):
                格挡冲刺 = false;
                后摇可接(1);
                子技能一可接 = 子技能二可接 = true;
                break;
            case ("二技能冲刺", 333):
                护盾解除();
                格挡冲刺 = false;
                子技能一可接 = 子技能二可接 = 一技能可接 = 奥义可接 = 秘卷通灵可接 = true;
                break;

            case ("二技能斜跳", 1):
                播放音效(6, 7, 8);
                二技能抓取命中 = false;
                Fire("团扇抓地", Ground);
                生成攻击框(Ahead(7), 团扇);
                break;
            case ("二技能斜跳", 2): 水平冲刺(8, 60, 36); 起跳(5, -25, 10); 生成抓取框(Ground, 斜抓一); break;
            case ("二技能斜跳", 3):
                生成抓取框(Ground, 斜抓二);
                落地();
                后摇可接(1);
                子技能一可接 = 子技能二可接 = true;
                break;
            case ("二技能斜跳", 4):
                播放音效(9, 11, 12);
                水平冲刺(4, 36, 25);
                if (IsBoss) 变速启动(移动速度);
                普攻抓取是否命中 = false;
                生成攻击框(Ahead(2), 斜跳4段1);
                Visual("常规冲刺气浪", Ground);
                break;
            case ("二技能斜跳", 22): 水平冲刺(3, 40, 25); if (IsBoss) 变速解除(); 生成攻击框(Ahead(4), 斜跳4段2); break;
            case ("二技能斜跳", 33): 生成抓取框(Ahead(8), 斜跳举); break;
            case ("二技能斜跳", 44):
                播放音效(13, 14, 15, 16);
                播放音效(41, 42);
                Shake(("上下", 2), ("定格", 2));
                生成攻击框(Ahead(8), 斜跳4段3);
                break;
            case ("二技能斜跳", 55):
                // Without a catch nothing changes and the clip plays on. With one it goes on at
                // frame 82, and the flag is cleared at once.
                if (!二技能抓取命中) break;
                攻击转阶段("二技能斜跳", "二技能斜跳", LeapHeldFrame, turn: false);
                二技能抓取命中 = false;
                BoundedCloseUp(5, 4, 30, 0.3f, 0.9f, 30);
                break;
            case ("二技能斜跳", 66): 后摇可接(1); 子技能一可接 = 子技能二可接 = true; break;

            case ("二技能2段反弹", 1): 播放音效(26, 27); 护盾(0.99f); Visual("防反地面气浪", Ground); break;
            // The shield gives way to a timed block. 受击事件 answers either with a counter, but the
            // block only while 受击状态 is 无.
            case ("二技能2段反弹", 2): 护盾解除(); 格挡(1.5333333f, 10, 2); break;
            // No counter came: the stance costs one use, as a counter does, and skips to frame
            // 105, past frame 53 where Counter would take the clip up. If that was the last use,
            // the next Step closes the window.
            case ("二技能2段反弹", 3): 子技能可用次数--; StartStage("二技能2段反弹", StanceEndFrame); break;
            case ("二技能2段反弹", 4): Director.屏幕抖动("上下", 2); 播放音效(19, 20); RadialBlur.Instance.径向模糊(3, 0.7f); break;
            case ("二技能2段反弹", 5): 播放音效(29); break;
            case ("二技能2段反弹", 22): 普攻下一段可接(1); 秘卷通灵可接 = 子技能一可接 = 子技能二可接 = true; break;
            case ("二技能2段反弹", 31):
                RadialBlur.Instance.黑白化(0.15f);
                时停(0.3f, 0.5f);
                Hud.字幕显示("以彼之力，还施彼身", 1.5f);
                Director.屏幕抖动("定格", 1);
                播放音效(28);
                break;
            case ("二技能2段反弹", 41): 生成攻击框(Ahead(12), 反弹一); break;
            case ("二技能2段反弹", 42): 护盾解除(); 生成攻击框(Ahead(13), 反弹二); break;

            case ("子技能1段小风", 2): 播放音效(37); 水平冲刺(1, 25, 20); break;
            case ("子技能1段小风", 3):
                生成攻击框(Ahead(4), 小风);
                // A boss gets the fire tornado outright, kept within the stage's edges. Anyone
                // else sends a plain wind, which her own burning ground can light within a second
                // of its setting out.
                if (IsBoss) 生成火风(Ahead(3.5f));
                else 生成攻击特效(技能预制体[WindTemplate], "风", Ahead(10));
                break;
            case ("子技能2段大风", 2):
                水平冲刺(1, 25, 20);
                // A boss goes straight to the burning version at frame 31. Otherwise a feeler goes
                // ahead, and its OnTriggerEnter makes the same jump when it meets her burning
                // ground. The tag must equal Norvelle特效脚本.WindFeeler, or the feeler ignores the
                // fire.
                if (IsBoss) 攻击转阶段("子技能2段大风", "子技能2段大风", FireWindFrame, turn: false);
                else Fire("大火检测", Ahead(10), "Norvelle大风检测");
                break;
            case ("子技能2段大风", 3):
                播放音效(34);
                生成攻击框(Ahead(6), 大风);
                if (IsBoss) 生成大火风(Ahead(12));
                else Fire("子技能大火风", Ahead(10));
                break;
            case ("子技能2段大风", 33): 播放音效(32, 33); 水平冲刺(1, 25, 20); 生成攻击框(Ahead(6), 大风); 生成大火风(Ahead(12)); break;

            case ("奥义", 0):
                时停(1.5f, 0.3f);
                Director.镜头特写(AheadOfBody(0, 4), 20, 1.5f, 0.9f, 20);
                播放音效(31);
                生成攻击框(Ground, 奥义1段);
                Visual("奥义碎石", Ground);
                break;
            case ("奥义", 1):
                时停(1.5f, 0.3f);
                定时无敌(7.3333335f);
                Director.镜头特写不限位(AheadOfBody(0, 4), 20, 2, 1.2f, 20);
                生成抓取框(Ground, 奥义抓一);
                break;
            case ("奥义", 2): Director.镜头特写不限位(AheadOfBody(0, 4), 20, 1.2f, 1.4f, 20); break;
            case ("奥义", 3):
                Director.镜头特写不限位(AheadOfBody(0, 6), 20, 1.1666666f, 1.8f, 20);
                // The direction is fixed at 1, so the sword is not mirrored with Facing. Fire
                // cannot be used, since it takes another template and passes no direction.
                生成攻击特效(技能预制体[SwordTemplate], "Ostervald剑气模型", Ground, 水平方向: 1);
                生成抓取框(Ground, 奥义抓二);
                break;
            case ("奥义", 4):
                时停(1.5f, 0.3f);
                定时消失(3.3333333f);
                Director.镜头特写(AheadOfBody(0, 4), 20, 2, 1, 20);
                生成攻击特效(技能预制体[FinisherTemplate], "奥义收尾", Ground, 水平方向: 1);
                生成抓取框(Ground, 奥义剑抓);
                break;
            case ("奥义", 5): Director.屏幕抖动("上下", 3); break;
            case ("奥义", 6): 滞空(3); 起跳(3, -30, 10); Director.镜头恢复(); break;
            case ("奥义", 7): 落地(); Director.镜头恢复(); break;
            case ("奥义", 11): Director.镜头特写(AheadOfBody(0, 4), 20, 1.3333334f, 0.95f, 20); break;
            case ("奥义", 12): Director.镜头特写(AheadOfBody(0, 4), 20, 1.3333334f, 1, 20); break;
            case ("奥义", 45): 播放音效(53); break;
            // Ends the hold early and zeroes its timer, so that Step does not drop the foes a
            // second time. If this event is never reached, Step lets them out when SwordHold has
            // run down.
            case ("奥义", 56): ReleaseSword(); break;
        }
    }

    /// <summary>
    /// The tag arrives as the effect's 特殊功能, which Norvelle特效脚本 reads to choose boxes or to know
    /// the feeler. The default 暂无 is also what that script writes back when a tag is spent.
    /// </summary>
    void Fire(string clip, Vector2 at, string tag = "暂无") => 生成攻击特效(技能预制体[FireTemplate], clip, at, 特殊功能: tag);

    /// <summary>
    /// Effects face as she does; reversed flips them for steps backwards, so a Facing of 1 passes
    /// -1.
    /// </summary>
    void Visual(string clip, Vector2 at, bool reversed = false) =>
        生成纯特效(技能预制体[VisualTemplate], clip, at, 水平方向: reversed ? -Facing : Facing);

    /// <summary>
    /// The offset is taken from her body, and the last two camera arguments stay at 0 and 1.5, the
    /// same pair that Counter passes on its own.
    /// </summary>
    void BoundedCloseUp(float dx, float dy, float speed, float time, float zoom, float zoomSpeed) =>
        Director.镜头特写限位(AheadOfBody(dx, dy), speed, time, zoom, zoomSpeed, 0, 1.5f);

    /// <summary>The second shake shows only if the first did not start.</summary>
    static void Shake((string Kind, int Level) first, (string Kind, int Level) second)
    {
        Director.屏幕抖动(first.Kind, first.Level);
        Director.屏幕抖动(second.Kind, second.Level);
    }
}
