/*
 * Carries out the moves: the clips raise numbered events, and A动画事件 turns each pair of clip name
 * and number into dashes, boxes, effects, sounds and camera work, with longer steps in the helpers
 * below it. The sixth normal attack and both sub-skills clear a flag, put out a grab box and test
 * the flag on a later event; a catch jumps with StartStage to the clip's second branch, while a
 * miss plays on to its early end. IsFeinting splits both sub-skills into a bluff and a real grab.
 */
using static ScrollArena.Game.Roster.WendriskBoxes;
using static ScrollArena.Game.Roster.Wendrisk特效脚本;

namespace ScrollArena.Game.Roster;

public sealed partial class Wendrisk
{
    /// <summary>The frame on which a finisher waits for its show to end.</summary>
    const int Interval = 72;

    static readonly Vector2 LowAndWide = new(1.2f, 0.8f), Wide = new(1.2f, 1);

    /// <summary>
    /// 触发帧 carries an event's number, not its frame: Event(46, 51) on 普攻6段 arrives here as 51. A
    /// pair without a case, or whose guard is false, does nothing.
    /// </summary>
    public override void A动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("出场", 1): 播放音效(18, 19); break;

            case ("普攻1段", 1): 水平冲刺(0.6f, 16, 15); 播放音效(0, 1); break;
            case ("普攻1段", 2): StrikeIfSolid(Ahead(1), 点枪); break;
            case ("普攻2段", 1): 播放音效(2, 3); 水平冲刺(2, 25, 15); break;
            case ("普攻2段", 2): RushAcross(); break;
            case ("普攻2段", 3): StrikeIfSolid(Ahead(-0.8f), 过场斩); break;
            case ("普攻3段", 1): 起跳(2, 20, 10); 播放音效(4, 5); break;
            case ("普攻3段", 2): 水平冲刺(1.7f, 30, 15); StrikeIfSolid(Ahead(1.5f), 飞脚); break;
            case ("普攻3段", 3): 水平冲刺(3.4f, -15, 15); 起跳(2.3f, 23, 10); break;
            case ("普攻3段", 4): 播放音效(6, 7); 生成攻击特效(Effects, "普攻手里剑", Ahead(0.5f)); break;
            case ("普攻3段", 5): 起跳(5, -30, 10); break;
            case ("普攻3段" or "一技能1段空中" or "一技能2段空中", 6): 落地(); break;
            case ("普攻4段", 1): 起跳(0.1f, 30, 10); SlipAway(); 播放音效(8, 9); break;
            case ("普攻4段", 2): 滞空(6); 水平瞬移(14); 自身翻转(); break;
            case ("普攻4段", 3): 落地(); StrikeIfSolid(Ground, 落枪); Director.屏幕抖动("上下", 3); Show("普攻土坑", Ground); break;
            case ("普攻4段", 21): Show("Tormivask出现", Node.Position); 水平冲刺(2, 15, 10); break;
            case ("普攻4段", 22): StrikeIfSolid(Ground, 压顶); break;
            case ("普攻5段", 2): 播放音效(10, 11); 水平冲刺(2, 15, 15); break;
            case ("普攻5段", 31): 水平冲刺(2, 25, 15); 生成攻击框(Ahead(0.5f), 枪花一); break;
            case ("普攻5段", 32): 生成攻击框(Ahead(0.5f), 枪花二); break;
            case ("普攻5段", 33): 生成攻击框(Ahead(0.5f), 挑枪); break;
            // The flag is cleared first so that a catch from an earlier use cannot trigger the
            // jump of event 4.
            case ("普攻6段", 1): 普攻抓取是否命中 = false; SlipAway(); 播放音效(12, 13); break;
            case ("普攻6段", 2): 水平瞬移(8); 自身翻转(); break;
            case ("普攻6段", 3): Show("冲刺烟雾1", Ground, Wide); 水平冲刺(9, 45, 15); StayUntouched(0.4f); 生成抓取框(Ahead(-2), 绸缠); break;
            // A catch skips from frame 30 to 44, where the clip resumes. A miss fails the guard,
            // and the clip runs on to its end at 43.
            case ("普攻6段", 4) when 普攻抓取是否命中: StartStage("普攻6段", 44, turn: false); StayUntouched(0.5f); break;
            case ("普攻6段", 6): 生成攻击框(Ahead(-3.5f), 绸爆); Shake(("上下", 2), ("定格", 2)); Show("普攻爆炸", AheadOfBody(-3.5f)); break;
            case ("普攻6段", 21): Show("Tormivask出现", Node.Position, LowAndWide); break;
            case ("普攻6段", 51): 生成抓取框(Ahead(-2.5f), 绸紧); break;
            case ("普攻6段", 52): 播放音效(14, 15, 16, 17); 生成抓取框(Ahead(-4), 绸拖); 水平冲刺(3, 35, 20); break;
            case ("强化普攻" or "强化普攻2", 1): 播放音效(41); Director.屏幕抖动("上下", 1); break;
            case ("强化普攻" or "强化普攻2", 2): Shake(("上下", 2), ("定格", 1)); 生成抓取框(Ahead(1), 落幕); break;

            // Forgets the last target, so that event 3 raises the scaffold only for a foe found
            // during this cast.
            case ("一技能1段", 1): 落地(); 急停(); 播放音效(28, 29); Elvandrik追踪目标 = null; break;
            case ("一技能1段", 2): 生成攻击框(Ground, 顿枪); Director.屏幕抖动("上下", 1); 生成攻击特效(Effects, "一技能地面Elvandrik", Ground); break;
            case ("一技能1段", 3): RaiseScaffold(); break;
            case ("一技能2段", 1): 落地(); 急停(); 播放音效(30); break;
            case ("一技能2段", 2): Show("Tormivask火", Ahead(0.5f)); break;
            case ("一技能2段", 3): 生成攻击特效(Effects, "一技能地面火", Ground); break;
            case ("一技能1段空中", 1): 虚化开始攻击(); 定时消失(0.4f); 播放音效(31); break;
            case ("一技能2段空中", 1): 虚化开始攻击(); 定时消失(0.4f); 播放音效(32); break;
            case ("一技能1段空中" or "一技能2段空中", 2): 滞空(5); 四面瞬移(2.5f, 5, 1.5f); break;
            case ("一技能1段空中" or "一技能2段空中", 5): 起跳(8, -30, 20); 水平冲刺(2, -15, 10); break;
            case ("一技能1段空中", 3): Show("Tormivask释放", AheadOfBody(2, -3)); Release(ahead: 0.5f, above: -2); break;
            case ("一技能1段空中", 4): 生成攻击特效(Effects, "一技能Elvandrik空中", Ahead(0.5f)); break;
            case ("一技能1段空中", 21): Show("Tormivask出现", Node.Position); 水平冲刺(2.5f, -15, 10); 起跳(2, 20, 6); break;
            case ("一技能2段空中", 3): 播放音效(33, 34); Show("Tormivask出现", AheadOfBody(1.5f)); break;
            case ("一技能2段空中", 4): 生成攻击特效(Effects, "一技能空中火", Ground); break;
            case ("一技能2段空中", 21): 起跳(2, 20, 6); break;

            // 0.3 seconds is 18 frames at 60, just enough to reach event 3, where Lunge sets the
            // next span of invincibility.
            case ("子技能一", 1): 子技能抓取是否命中 = false; 虚化开始攻击(); 定时无敌(0.3f); break;
            case ("子技能一", 2): 水平冲刺(2, 15, 15); break;
            case ("子技能一", 3): Lunge(); break;
            case ("子技能一", 4) when InSubSkill && 子技能抓取是否命中: 播放音效(37); TakeHold(frame: 50, closeUp: 0.5f); break;
            case ("子技能一", 5): 生成抓取框(Ahead(1), 举擒); break;
            case ("子技能一", 6): 水平冲刺(2, 25, 15); break;
            case ("子技能一", 7): RunThrough(Ahead(3), 贯枪); break;
            case ("子技能一", 51): OfferFinishers(false); break;
            // Lets a feint chain out on frame 32 or 33, well before the 42 of SkillsFrom in both
            // clips.
            case ("子技能一" or "子技能二", 41) when IsFeinting: 后摇可接(1); 后摇移动可接(1); break;
            case ("子技能二", 1): 虚化开始攻击(); 子技能抓取是否命中 = false; 播放音效(32); 定时消失(0.5f); break;
            case ("子技能二", 2): 滞空(5); 四面瞬移(0, 11.5f, 1.5f); Show("Tormivask出现", Node.Position); break;
            case ("子技能二", 3):
                if (IsFeinting) Feint(invincibleFor: 0.42f);
                else Commit(38, 39);
                break;
            case ("子技能二", 4): Alight(); break;
            case ("子技能二", 5) when InSubSkill && 子技能抓取是否命中: TakeHold(frame: 48, closeUp: 0.8f); break;
            case ("子技能二", 7): Show("子技能二土坑命中", Ground); RunThrough(Ahead(1.5f), 震台); break;
            case ("子技能二", 61): OfferFinishers(false); 播放音效(40); break;

            case ("组合技一", 1): OpenFinisher(); Shake(("定格", 2), ("上下", 2)); RadialBlur.Instance.径向模糊(5, 0.8f); break;
            case ("小奥义", 1): OpenFinisher(); Shake(("上下", 2), ("定格", 2)); RadialBlur.Instance.径向模糊(4, 0.5f); break;
            case ("组合技一" or "小奥义", 2): Director.屏幕抖动("上下", 2); 生成抓取框(Ahead(1), 入戏); break;
            case ("组合技一" or "小奥义", 3): WashScreen(Visuals, "小奥义滤镜"); break;
            case ("组合技一", 4): 消失(); 播放音效(44); 生成攻击特效(Shows, "组合技火遁特效", Ground); break;
            case ("小奥义", 4): 消失(); 播放音效(43); 生成攻击特效(Shows, "奥义小手特效", Ground); break;
            // Event 5 comes on frame 33 of the first opening and on 67 of the second; both jump to
            // Interval with the animation stopped. Event 6, on frame 74, therefore waits until the
            // clip is set running again.
            case ("组合技一", 5): 动画停止(); StartStage("组合技一", Interval, turn: false); break;
            case ("小奥义", 5): 攻击转阶段("奥义", "小奥义", Interval, turn: false); 动画停止(); break;
            case ("组合技一" or "小奥义", 6): 消失解除(); Director.镜头恢复(); Tormivask抓取计时 = 0.2f; break;

            case ("奥义", 1): 时停(4.3f); 消失(); Director.镜头特写(AheadOfBody(0, 4), 20, 2, 0.7f, 20); 播放音效(47); break;
            case ("奥义", 2): Shake(("上下", 2), ("定格", 2)); RadialBlur.Instance.径向模糊(3, 0.3f); break;
            // At the clips' own rates the effect starts 50 / 45 = 1.1 seconds in and strikes its
            // last blow 97 / 30 = 3.2 seconds later, at about 4.3. He reappears on frame 205, at
            // 4.6, just after it.
            case ("奥义", 3): 生成攻击特效(Finale, "奥义特效", Ahead(5)); break;
            case ("奥义", 4 or 41): 强者奥义可脱手 = true; break;
            case ("奥义", 5): Director.镜头恢复(); break;
            case ("奥义", 6): 消失解除(); break;
        }
    }

    void Show(string clip, Vector2 position, Vector2? size = null) => 生成纯特效(Visuals, clip, position, 生成大小: size);

    /// <summary>
    /// Holds back the blow while he is intangible; moves that strike in either state, such as 普攻5段,
    /// call 生成攻击框 directly.
    /// </summary>
    void StrikeIfSolid(Vector2 position, 攻击框参数 box)
    {
        if (!IsIntangible) 生成攻击框(position, box);
    }

    // Neither of these cuts short the longer invincibility of the form.
    void SlipAway()
    {
        // With 0.3 seconds left he vanishes for 0.4; with 1.5 left the call is skipped altogether,
        // vanishing included.
        if (无敌持续计时 < 0.4f) 定时消失(0.4f);
    }

    void StayUntouched(float seconds) => StayInvincible(seconds);

    void RushAcross()
    {
        水平冲刺(5, 70, 65);
        Director.屏幕抖动("单次", 1);
        Show("冲刺烟雾1", Ground, LowAndWide);
        RadialBlur.Instance.径向模糊(3, 0.15f);
        StrikeIfSolid(Ahead(1.5f), 推枪);
    }

    void RaiseScaffold()
    {
        var foe = Elvandrik追踪目标;
        // Without a target the clip skips from frame 56 to 78. That passes over SkillsFrom(64),
        // which is why the clip opens skills again at 79. Otherwise the scaffold rises at the
        // foe's x and this fighter's ground height, or 12 ahead of him if the foe is invincible.
        if (!foe.Exists()) StartStage("一技能1段", 78, turn: false);
        else 绑定Elvandrik = (Wendrisk特效脚本)生成攻击特效(Scaffolds, "一技能命中", foe.是否无敌 ? Ahead(12) : new(foe.Ground.X, Ground.Y));
    }

    void Lunge()
    {
        Show("冲刺烟雾1", Ground, Wide);
        水平冲刺(10.6f, 55, 35);
        // Smoke and dash come before this test, so a feint and a real lunge start alike; the
        // return then keeps the grab, its cries and the added cooldown for the real one.
        if (IsFeinting)
        {
            Feint(invincibleFor: 0.5f);
            return;
        }

        Commit(35, 36);
        生成抓取框(Ground, 突擒);
        定时无敌(0.05f);
        Show("子技能一", Node.Position);
        Show("子技能一波", Node.Position);
    }

    void Alight()
    {
        落地();
        if (!IsFeinting) 生成抓取框(Ground, 坠擒);
        Director.屏幕抖动("上下", IsFeinting ? 1 : 2);
        Show(IsFeinting ? "子技能二佯攻土坑" : "子技能二土坑", Ground);
    }

    /// <summary>A grab that is meant puts off the next change of face.</summary>
    void Commit(params ReadOnlySpan<int> cries)
    {
        二技能冷却计时 += 3;
        播放音效(cries);
    }

    void Feint(float invincibleFor)
    {
        定时无敌(invincibleFor);
        WashScreen(Visuals, "佯攻滤镜");
        播放音效(45);
    }

    /// <summary>
    /// The frame must be where the clip resumes for a catch: 50 in 子技能一, 48 in 子技能二. What follows
    /// the return is for a catch after a perfect counter only: slowed time and the finishers on
    /// offer, which the clip's later event withdraws.
    /// </summary>
    void TakeHold(int frame, float closeUp)
    {
        StartStage(攻击状态, frame, turn: false);
        EndForm();
        Director.镜头特写限位(AheadOfBody(0, 3), 30, closeUp, 0.8f, 30, 0, 1.5f);
        if (!二技能是否触发完美防反) return;
        时缓(0.3f, 0.5f);
        OfferFinishers(true);
        完美虚化普攻防误触计时 = 0.3f;
    }

    void RunThrough(Vector2 position, 攻击框参数 box)
    {
        RadialBlur.Instance.黑白化(0.15f);
        生成攻击框(position, box);
        Shake(("上下", 2), ("定格", 2));
    }

    void OpenFinisher()
    {
        // Emptied before the 入戏 grab of event 2, so that a foe from an earlier finisher is not
        // carried over.
        组合技命中目标 = null;
        播放音效(42);
        Director.镜头特写不限位(AheadOfBody(0, 4), 20, 2, 0.7f, 20);
    }
}
