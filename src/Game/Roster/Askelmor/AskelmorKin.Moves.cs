namespace ScrollArena.Game.Roster;

// The family's frame script. Each event first plays the member's own sounds, then does what all of them do.
public abstract partial class AskelmorKin
{
    /// <summary>Where the true ultimate goes on when its rush has caught nobody.</summary>
    public const int UltimateMissed = 30;

    protected abstract AskelmorKinBoxes Boxes { get; }

    /// <summary>Whether a press of the attack key in skill 2's opening sends the last spike in place of the first.</summary>
    protected virtual bool UpgradesSpike => true;

    /// <summary>How far short of the caught foe the true ultimate's follow-up stands.</summary>
    protected virtual float FollowUpShort => 2;

    /// <summary>Plays the sounds of an event, before what it does.</summary>
    protected abstract void Cue(string clip, int frame);

    /// <summary>Plays the sounds of the true ultimate when its rush has caught someone.</summary>
    protected virtual void CueCaught() { }

    /// <summary>Does what a member does in place of the family's row at this event, if it differs; false leaves it to the family.</summary>
    protected virtual bool OwnRow(string clip, int frame) => false;

    public override void A动画事件(int 触发帧)
    {
        Cue(当前动画名, 触发帧);
        if (OwnRow(当前动画名, 触发帧)) return;
        switch (当前动画名, 触发帧)
        {
            case ("普攻1段", 1): 水平冲刺(0.6f, 20, 20); break;
            case ("普攻1段", 2): 生成攻击框(Ahead(1.2f), Boxes.横斩); break;
            case ("普攻2段", 1): 水平冲刺(1.5f, 20, 20); break;
            case ("普攻2段", 2): 生成攻击框(Ahead(1), Boxes.回斩); break;
            case ("普攻3段", 1): 水平冲刺(2.5f, 30, 15); break;
            case ("普攻3段", 2): 生成攻击框(Ahead(0.5f), Boxes.突斩); break;
            case ("普攻4段", 1): 水平冲刺(2, 20, 15); break;
            case ("普攻4段", 3): 水平冲刺(1, 25, 15); 生成攻击框(Ahead(1), Boxes.挑斩); break;
            case ("普攻4段", 21): 生成攻击框(Ahead(2), Boxes.雷痕); break;
            case ("普攻4段", 22): 水平冲刺(2, 25, 15); 生成攻击框(Ahead(4), Boxes.雷痕二); break;
            case ("普攻5段", 1): 水平冲刺(2.5f, 20, 15); break;
            case ("普攻5段", 2): 生成攻击框(Ahead(1), Boxes.劈雷); break;

            case (Counter, 1): 定时消失(1); 护盾解除(); break;
            case (Counter, 2): PassNearest(-2); 时停(0.1f); break;
            case (Counter, 3): 生成攻击框(Ahead(1.6f), Boxes.反斩); break;
            case (Counter, 4): 水平冲刺(2, 20, 15); break;
            case (Counter, 5): 生成攻击框(Ahead(1.4f), Boxes.反挑); break;

            case ("强化普攻1段", 2): 生成攻击框(Ahead(1), Boxes.雷掌); Effect("普攻雷球1", Ground); break;
            case ("强化普攻2段", 1): 雷球标记目标 = null; break;
            case ("强化普攻2段", 2): 水平冲刺(0.5f, -10, 20); 生成攻击框(Ahead(1), Boxes.雷掌); Effect("普攻雷球1", Ground); break;
            case ("强化普攻2段", 3): 生成攻击框(Ahead(1), Boxes.雷掌); Effect("普攻雷球2", Ground); break;
            case ("强化普攻2段", 4): 水平冲刺(1.2f, -20, 20); break;
            case ("强化普攻3段", 2): 定时消失(0.5f); break;
            case ("强化普攻3段", 3): BlinkToMark(); break;
            case ("强化普攻3段", 5): 水平冲刺(2, 15, 20); 起跳(6, -20, 30); break;
            case ("强化普攻3段", 41): 水平冲刺(2, 20, 15); 起跳(3, 25, 20); 生成攻击框(Ahead(1), Boxes.跃斩); break;
            case ("强化普攻3段", 42): 定时无敌(0.3f); 水平冲刺(1.5f, 20, 20); 起跳(2, 15, 20); 生成攻击框(Ahead(1), Boxes.升斩); break;
            case ("强化普攻4段", 2):
                水平冲刺(1, 20, 20);
                起跳(1.5f, 18, 20);
                定时无敌(0.3f);
                生成攻击框(Ahead(1), Boxes.空雷斩 with { 对空范围 = (浮空高度 - 5, 浮空高度 + 5) });
                break;
            case ("强化普攻4段", 3): 水平冲刺(4.5f, -25, 20); 起跳(8, -30, 30); break;
            case ("强化普攻4段", 4): 落地(); break;

            case (Guard, 1): RaiseGuard(); break;
            case (Guard or Guarded, 2): 护盾解除(); 是否防御成功 = false; break;
            case (Guarded, 1): 一技能可接 = 二技能可接 = true; break;

            case ("一技能1段", 1): 切换形态(true); 二技能循环次数 = 3; break;
            case ("一技能1段", 3): LoopBack("一技能1段", 10); break;
            case ("一技能1段", 4): 生成攻击框(Ahead(9), Boxes.雷斩); break;
            case ("一技能1段", 21): 生成攻击框(Ahead(9), Boxes.连斩); 奥义可接 = true; break;
            case ("一技能1段", 22): 生成攻击框(Ahead(9), Boxes.连斩二); break;
            case ("一技能2段", 1): 切换形态(true); 二技能循环次数 = 2; 时停(0.3f); break;
            case ("一技能2段", 2): 定时消失(1); 护盾解除(); break;
            case ("一技能2段", 3): PassNearest(1); 时停(0.3f); break;
            case ("一技能2段", 5): LoopBack("一技能2段", 27); break;
            case ("一技能2段", 41): 生成抓取框(Ahead(-3), Boxes.背擒); break;
            case ("一技能2段", 42): 生成攻击框(Ahead(-4), Boxes.背斩); break;
            case ("一技能2段", 43): 生成攻击框(Ahead(-4), Boxes.背破); break;

            case ("二技能1段", 1): 切换形态(false); break;
            case ("二技能1段", 2): SendSpike(); break;
            case ("二技能2段", 1): 时停(0.4f); 切换形态(false); 护盾解除(); break;
            case ("二技能2段", 2): SpikeUnderNearest(); break;
            case ("二技能2段", 3): 定时消失(0.6f); break;
            case ("二技能2段", 4): PassNearest(0); 滞空(5); break;
            case ("二技能2段", 41): 时停(0.2f); 起跳(6, -30, 20); break;
            case ("二技能2段", 51):
                落地();
                生成纯特效(技能预制体[1], "砸地坑", Ahead(0.6f), 生成大小: new(1.2f));
                生成抓取框(Ground, Boxes.砸擒);
                Director.屏幕抖动("上下", 1);
                break;
            case ("二技能2段", 52): 生成攻击框(Ground, Boxes.砸爆); break;

            case (TrueUltimate, 1):
                时停(0.6f);
                护盾解除();
                Director.镜头特写(AheadOfBody(0, 4), 20, 0.6f, 0.9f, 10);
                是否奥义抓取命中 = false;
                break;
            case (TrueUltimate, 2): 水平冲刺(2, -30, 25); break;
            case (TrueUltimate, 3): 水平冲刺(18, 40, 20); RadialBlur.Instance.径向模糊(3, 0.5f); 生成抓取框(Ahead(2), Boxes.奔雷擒); break;
            case (TrueUltimate, 4): FollowUpCatch(); break;
            case (TrueUltimate, 5): Director.镜头恢复(); break;
        }
    }

    protected void RaiseGuard()
    {
        奥义格挡次数 = 0;
        护盾(0.99f);
        if (当前奥义点数 <= 1) return;
        奥义可接计时 = TrueUltimateWindow;
        if (ShowsCounterIcons) ShowSkillIcons(TrueUltimateIcon, TrueUltimateIcon);
    }

    protected void LoopBack(string clip, int frame)
    {
        if (二技能循环次数 < 1) return;
        二技能循环次数--;
        攻击转阶段(clip, clip, frame, turn: false);
    }

    /// <summary>
    /// Turns against the nearest foe and puts the ground base beside it, so far along the new facing: past it for a positive
    /// distance, short of it for a negative one. With no foe he stays as he is.
    /// </summary>
    protected void PassNearest(float along)
    {
        if (追踪最近敌方() is not { } foe) return;
        Face(-foe.Facing);
        Ground = foe.Ground + new Vector2(along * Facing, 0);
    }

    /// <summary>The third thunder normal blinks behind the mark the balls left, or dashes on where there is none.</summary>
    protected void BlinkToMark()
    {
        if (雷球标记目标 is { } mark) Ground = mark.Ground - new Vector2(Facing, 0);
        else 水平冲刺(5, 25, 20);
    }

    protected void SendSpike()
    {
        float lift = 2 * 输入方向.Y;
        if (UpgradesSpike && Askelmor二技能划普攻计时 > 0)
        {
            Askelmor二技能划普攻计时 = 0;
            Effect("二技能刺3", Ahead(5, lift));
        }
        else Effect("二技能刺1", Ahead(4, lift), (int)输入方向.Y);
    }

    protected void SpikeUnderNearest()
    {
        if (追踪最近敌方() is { } foe) Effect("二技能刺3", foe.Ground);
    }

    /// <summary>
    /// A caught foe is taken over by the follow-up, which holds his clip until it is done. A catch whose foe is gone by now (a
    /// minion destroyed in the rush) is a miss: nothing would be left to let his clip go.
    /// </summary>
    protected void FollowUpCatch()
    {
        if (是否奥义抓取命中 && 雷球标记目标 is { } caught)
        {
            CueCaught();
            定时消失(5.5f);
            动画停止();
            Effect("奥义1段", caught.Ground - new Vector2(FollowUpShort * Facing, 0));
        }
        else 攻击转阶段(TrueUltimate, TrueUltimate, UltimateMissed);
    }

    protected 攻击特效脚本 Effect(string clip, Vector2 at, int 特殊序号 = 0) => 生成攻击特效(技能预制体[0], clip, at, 特殊序号: 特殊序号);
}
