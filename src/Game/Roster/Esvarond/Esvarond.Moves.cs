/*
 * Turns the numbered events of his animation clips into movement, strikes, sounds and effects.
 * A动画事件 looks up the running clip and the event number; short steps stand in the case itself,
 * longer ones in the helpers below. The events also steer what comes next: Take leaves the stance
 * that CutByStance reads at the next press of skill 1, and the 可接 flags open the follow-ups. Foes
 * marked by hit and grab callbacks wait in two fields until a later event drops on them or spends
 * them.
 */
using static ScrollArena.Game.Roster.EsvarondBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Esvarond
{
    /// <summary>
    /// Read afresh at each use; a main camera must exist by then, as the ! checks nothing.
    /// </summary>
    static Vector2 View => Camera.Main!.Node.Position;

    public override void A动画事件(int 触发帧)
    {
        // A pair without a case is passed over in silence, so a renamed clip or renumbered event
        // loses its step with no error.
        switch (当前动画名, 触发帧)
        {
            case ("出场", 1): 播放音效(37, 38); break;
            case ("出场", 2): 播放音效(39, 40); Show("二技能1段地面气浪", Ground); break;

            case ("普攻1段", 1): 格挡解除(); 播放音效(0, 1); break;
            case ("普攻1段", 2): 水平冲刺(0.5f, 15, 15); 生成攻击框(Ahead(0.5f), 起手斩); break;
            case ("普攻2段", 1): 播放音效(2, 3); break;
            case ("普攻2段", 2): 水平冲刺(0.8f, 25, 20); 生成攻击框(Ahead(2.2f), 踏步斩); break;
            case ("普攻3段", 1): 播放音效(6, 7); ListenToStick(); 水平冲刺(0.3f, 15, 15); 生成攻击框(Ahead(1.8f), 连斩一); break;
            case ("普攻3段", 2): 水平冲刺(0.3f, 15, 15); ListenToStick(); 生成攻击框(Ahead(1.8f), 连斩二); break;
            case ("普攻3段", 3): 水平冲刺(0.5f, 15, 15); ListenToStick(); 生成攻击框(Ahead(1.5f), 连斩三); break;
            case ("普攻4段", 1): 播放音效(8, 9); break;
            // 使用普攻 starts this stage without setting a stance, so the earlier one holds until this
            // leap; on the ground CutByStance would refuse 空中斩.
            case ("普攻4段", 2): 起跳(5, 45, 10); 水平冲刺(1.5f, 15, 15); 生成攻击框(Ahead(1.5f), 升空斩); Take(Stance.空中斩); break;
            case ("普攻4段", 3): 滞空(5); 普攻可接 = true; break;
            case ("普攻4段", 4): 起跳(7, -35, 10); break;
            // Landing closes the aerial follow-up and swaps the stance with it, since CutByStance
            // allows 空中斩 only in the air and 突刺斩 only on the ground.
            case ("普攻4段", 5) or ("空中普攻", 4) or ("普通防反", 7): 落地(); 普攻可接 = false; Take(Stance.突刺斩); break;
            case ("空中普攻", 1): SweepThroughTheAir(); break;
            // The aerial skills need these flags themselves: 使用二技能 and CutByStance test them again
            // after CanAct.
            case ("空中普攻", 2): 普攻可接 = 一技能可接 = 二技能可接 = true; break;
            case ("空中普攻", 3): 起跳(7, -25, 10); break;
            case ("普攻5段", 1): 播放音效(10, 11); 水平冲刺(1, 15, 15); 生成攻击框(Ahead(1.5f), 坠刺); 起跳(10, -60, 10); break;
            case ("普攻5段", 2): 落地(); 生成抓取框(Ground, 钉地); Take(Stance.十字斩); break;
            case ("普攻5段", 3): 角色翻转(); 水平冲刺(0.5f, 15, 15); 播放音效(8, 9); break;
            case ("普攻5段", 4): 生成攻击框(Ahead(2), 挑飞); break;
            case ("普攻5段", 5): 定时消失(0.3f); 后摇双技能可接(1); Take(Stance.空中斩); break;
            case ("普攻5段", 6): 四面瞬移(4, 3); 起跳(2, 30, 10); break;
            // He comes down where the marked foe stands now, not where it was hit; without a mark
            // he keeps his own spot.
            case ("普攻5段", 7): Ground = Esvarond普攻标记目标.Exists() ? Esvarond普攻标记目标.Ground : Ground; 滞空(10); break;

            case ("一强化普攻", 1): 格挡解除(); 播放音效(31, 32); 定时消失(0.3f); break;
            case ("一强化普攻", 2): 水平瞬移(2); break;
            case ("一强化普攻", 3): 水平冲刺(2, 40, 30); 生成攻击框(Ahead(1.3f), 追身斩); break;
            case ("一强化普攻", 4): Take(Stance.一字斩); break;
            case ("一强化普攻2", 1): ReleaseDelayedCuts(); break;

            case ("一技能十字斩", 1): 格挡解除(); 播放音效(26, 27); 四面瞬移(0, 0.9f); 水平冲刺(1.5f, 40, 40); 生成攻击框(Ahead(1.1f), 十字横); break;
            case ("一技能十字斩", 2): 水平冲刺(0.8f, 20, 20); break;
            case ("一技能十字斩", 3): Send("一技能剑气", Ahead(2)); break;
            case ("一技能一字斩", 1): 格挡解除(); 播放音效(17, 18); 四面瞬移(0, 0.9f); 水平冲刺(3, 60, 50); break;
            case ("一技能一字斩", 2): 水平冲刺(1, 30, 20); 生成攻击框(Ahead(1), 一字横); break;
            case ("一技能一字斩", 3): Take(Stance.一字斩); 后摇可接(1); break;
            // Forgets any earlier mark, so that if the grab at event 3 catches nobody, 一强化普攻2 has
            // no one to cut.
            case ("一技能一心斩", 1): Esvarond剑气标记目标 = null; 播放音效(23, 24); Show("一心斩残影", Ground); break;
            case ("一技能一心斩", 2): 生成攻击框(Ahead(2), 拔剑); 水平冲刺(5, 80, 55); break;
            case ("一技能一心斩", 3): RadialBlur.Instance.径向模糊(3, 0.5f); Director.屏幕抖动("定格", 1); 生成抓取框(Ground, 定身); break;
            case ("一技能一心斩", 4): FinishDraw(); break;
            case ("一技能一心斩", 22): 生成攻击框(Ahead(2), 剑光); Show("一心斩主体剑气", Ground); break;
            case ("一技能一心斩", 222) or ("普通防反", 2): StepBehindFoe(); break;
            case ("一技能突刺斩", 1): 播放音效(64, 65); 生成攻击框(Ground, 柄击); break;
            case ("一技能突刺斩", 2): 定时消失(0.3f); 水平瞬移(1); break;
            case ("一技能突刺斩", 3): 水平冲刺(6, 70, 60); 生成攻击框(Ahead(3), 突刺); break;
            case ("一技能突刺斩", 4): 水平冲刺(2, 80, 75); Take(Stance.突刺斩); 生成攻击框(Ahead(4), 贯刺); break;
            case ("一技能空中斩", 1): 格挡解除(); 播放音效(21, 22); 水平冲刺(2, 40, 20); 生成攻击框(Ahead(1.6f), 空中横披); break;
            case ("一技能空中斩", 2): 水平冲刺(1, 30, 20); 起跳(2, 30, 15); 生成攻击框(Ahead(1), 空中上挑); break;
            case ("一技能空中斩", 3): 起跳(8, -45, 10); 生成攻击框(Ahead(6), 空中下劈); break;
            case ("一技能空中斩", 4): 落地(); Show("空中斩下劈剑气", Ahead(1)); 生成攻击框(Ahead(6), 空中劈地); break;
            // The next clip's first event spends the mark that a hit of the aerial cut may have
            // left.
            case ("一技能空中斩", 5): Enter("一强化普攻2", Stance.突刺斩); break;

            case ("二技能1段", 1): 播放音效(84, 85); 播放音效(16); 霸体等级 = 3; break;
            // Until this event the state is still 二技能1段, in which 受击事件 answers a hit with
            // ParryPerfectly; from here a hit gives only Recoil, and only while 是否格挡 holds. Moving
            // the event changes the length of the perfect window.
            case ("二技能1段", 2): 霸体等级 = 1; 格挡(1, 5, 2); 攻击状态 = "二技能持续防反"; Show("二技能1段地面气浪", Ground); break;
            // Withdraws the offer of 一心斩 or of the counter: skill 1 goes back to the cross cut.
            case ("二技能1段", 3) or ("普通防反受击" or "完美防反", 2): Take(Stance.十字斩); break;
            case ("二技能2段", 0): 播放音效(8, 9); 水平冲刺(6, 45, 30); 起跳(1, 25, 10); 生成攻击框(Ahead(1.6f), 轮斩横披); break;
            case ("二技能2段", 1): 生成攻击框(Ahead(1.5f), 轮斩低段); break;
            case ("二技能2段", 2): 落地(); Take(Stance.突刺斩); Show("空中二技能剑气", Ground); 生成攻击框(Ahead(1.5f), 轮斩劈地); break;
            case ("二技能2段", 11): 起跳(7, -25, 10); 生成攻击框(Ahead(1.5f), 轮斩高段); break;
            case ("二强化普攻", 0): VaultOverFoe(); break;
            case ("二强化普攻", 1): 生成攻击框(Ahead(1.6f), 回身续批); break;
            case ("二强化普攻", 2): 滞空(6); break;
            case ("二强化普攻", 3) or ("普通防反", 6): 起跳(6, -25, 10); break;
            case ("二强化普攻", 4): 落地(); Take(Stance.突刺斩); break;

            case ("普通防反", 1): 后摇二技能可接(1); break;
            case ("普通防反", 3): 播放音效(35); 水平冲刺(1.5f, 40, 35); 生成攻击框(Ahead(1.6f), 反击斩); break;
            case ("普通防反", 4): 水平冲刺(3, 40, 35); 起跳(6, 25, 10); Show("防反大剑气", Ahead(1.3f)); 生成攻击框(Ahead(1.6f), 反击升斩); break;
            case ("普通防反", 5): 滞空(6); 普攻下一段可接(1); 后摇双技能可接(1); break;
            case ("普通防反受击", 0): 时缓(0.5f, 0.4f); 格挡(0.7f, 5, 2); 播放音效(55, 56); OfferCounter(perfect: false); break;
            case ("完美防反", 1): HoldTheMoment(); OfferCounter(perfect: true); break;

            case ("奥义", 0): UnrollTheNight(); break;
            case ("奥义", 1): 水平冲刺(12, 80, 60); Show("奥义起手斩击", Ground); 生成攻击框(Ground, 打断斩); 生成攻击框(Ground, 停帧斩); break;
            case ("奥义", 2): OpenTheCut(); break;
            case ("奥义", 3): Show("奥义二段背景", Ground); 生成攻击框(Ahead(-6), 奥义乱斩); break;
            case ("奥义", 4): Cover("奥义黑滤镜"); Cover("奥义末段全黑"); break;
            case ("奥义", 5): BurstInk(7, 7); break;
            case ("奥义", 6): Director.镜头恢复(); break;
            case ("奥义", 22): Show("奥义黑羽", AheadOfBody(Dice.Range(-2f, 2f), Dice.Range(-2f, 2f))); break;
            case ("奥义", 33): Director.镜头特写不限位(AheadOfBody(0, 4), 5, 2.5f, 0.8f, 5); 时缓(0.4f, 0.4f); break;
            case ("奥义", 55): BurstInk(12, 4); BurstInk(12, 7); break;
            case ("奥义", 222): 播放音效(45, 46); break;
        }
    }

    /// <summary>
    /// Draws from the look's own visuals, so both looks can share the event table. The effect stays
    /// where it is put unless follow says otherwise.
    /// </summary>
    void Show(string clip, Vector2 position, string follow = "不跟随") => 生成纯特效(look.Visuals, clip, position, follow);

    void Cover(string clip) => WashScreen(look.Visuals, clip);

    /// <summary>
    /// These effects strike by themselves: their boxes come from the events in Esvarond特效脚本.
    /// </summary>
    void Send(string clip, Vector2 position) => 生成攻击特效(look.Attacks, clip, position);

    /// <summary>
    /// Changes only the stance, where Enter also starts a stage; Step notices the difference and
    /// redraws the icon.
    /// </summary>
    void Take(Stance stance) => Esvarond一技能形态 = stance;

    /// <summary>
    /// Restarts a window of 0.15 seconds in which Step keeps setting the stance from the stick: up
    /// gives 十字斩, down 一字斩, level 突刺斩.
    /// </summary>
    void ListenToStick() => Esvarond普攻切换一技能形态检测时间 = 0.15f;

    void SweepThroughTheAir()
    {
        格挡解除();
        播放音效(36);
        // Cleared before the box exists, so a miss leaves no old target for the fifth attack.
        Esvarond普攻标记目标 = null;
        水平冲刺(4, 60, 45);
        起跳(1, -15, 10);
        生成攻击框(Ahead(1.5f), 掠空斩);
        Take(Stance.空中斩);
    }

    /// <summary>
    /// Copies the foe's facing and stands 3 behind it, and so looks at its back: a foe at 10 facing
    /// right puts him at 7, facing right. With no foe he stays put.
    /// </summary>
    void StepBehindFoe()
    {
        if (追踪最近敌方() is not { } Esvarond防反标记目标) return;
        Face(Esvarond防反标记目标.Facing);
        Ground = Esvarond防反标记目标.Ahead(-3);
    }

    /// <summary>
    /// Only the perfect draw earns the armour, 5/9 or about 0.56; both kinds go on to the stage
    /// that spends the grab's mark.
    /// </summary>
    void FinishDraw()
    {
        if (是否完美一心斩) 霸体(5 / 9f);
        Enter("一强化普攻2", Stance.十字斩);
    }

    void ReleaseDelayedCuts()
    {
        if (SpendMark() is not { } point) return;
        播放音效(28, 29);
        Send("组合技剑气", point);
    }

    /// <returns>A point at the marked foe's chest, if there is one.</returns>
    Vector2? SpendMark()
    {
        // Taken and cleared together, even if the foe is gone, so one mark pays for one release at
        // most.
        var foe = Esvarond剑气标记目标;
        Esvarond剑气标记目标 = null;
        return foe.Exists() ? foe.Ahead(0, 3) : null;
    }

    void VaultOverFoe()
    {
        格挡解除();
        播放音效(33, 34);
        // Having turned, he dashes at a negative speed, so he travels on the way he was going
        // while his blade points back.
        自身翻转();
        水平冲刺(3, -40, 25);
        起跳(6, 25, 10);
        生成攻击框(Ahead(1.6f), 回身上批);
    }

    /// <summary>
    /// CutByStance reads both values: in 防反 a perfect offer leads to 一技能一心斩 from frame 0, an
    /// ordinary one to 普通防反.
    /// </summary>
    void OfferCounter(bool perfect)
    {
        (Esvarond一技能形态, 完美一心斩可接) = (Stance.防反, perfect);
        后摇可接(1);
        普攻下一段可接(1);
    }

    /// <summary>
    /// The invincibility is given the same 0.4 as the stopped time, so change them together. Sound
    /// 49 has a call of its own, apart from the voice keys.
    /// </summary>
    void HoldTheMoment()
    {
        Director.镜头特写(AheadOfBody(0, 4), 35, 1, 0.8f, 35);
        Cover("完美蓝滤镜");
        时停(0.4f, 0.4f);
        定时无敌(0.4f);
        播放音效(69, 70, 76, 72);
        播放音效(49);
    }

    void UnrollTheNight()
    {
        时停(1.8f);
        if (IsBoss) 当前能量 += 50;
        播放音效(43, 44);
        Show("奥义黑滤镜", Ground, "跟随相机");
        Show("完美防反炸气", Ground);
        Cover("奥义背景一段");
        Send("奥义草", Ground);
        Director.镜头特写不限位(AheadOfBody(8, 4), 100, 2, 1.2f, 100);
    }

    /// <summary>
    /// He has rushed past by now, so -8 and -6 point back along the cut. The ink falls on the
    /// marked foe, or 8 behind him at the same height of 3 if nobody was marked.
    /// </summary>
    void OpenTheCut()
    {
        Director.镜头特写不限位(AheadOfBody(-8, 4), 60, 1, 0.8f, 60);
        Show("奥义后段剑气", AheadOfBody(-8, 2));
        生成攻击框(Ahead(-6), 奥义裂斩);
        Show("奥义末尾溅墨", SpendMark() ?? Ahead(-8, 3));
    }

    /// <summary>
    /// Mirrors one burst about the middle of the view: 7, 7 gives one 7 to the left and one 7 to
    /// the right, both 7 up. They follow the camera, so they keep their places on screen.
    /// </summary>
    void BurstInk(float x, float y)
    {
        Show("奥义单墨水爆开", View + new Vector2(-x, y), "跟随相机");
        Show("奥义单墨水爆开", View + new Vector2(x, y), "跟随相机");
    }
}
