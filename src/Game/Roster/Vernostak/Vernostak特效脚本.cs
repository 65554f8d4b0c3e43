using static ScrollArena.Game.Roster.VernostakBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>
/// Vernostak's effects. The third stage's thunder ball homes on the point his stab marked and bursts there, or at once on the first
/// foe it touches; the fifth normal hit throws a fireball; each slide breathes a travelling burst of fire that stops at the stage's
/// edge. Every other clip on his templates is only seen.
/// </summary>
public sealed class Vernostak特效脚本 : 攻击特效脚本
{
    /// <summary>How fast the ball homes, how near counts as arrived, and where its clip loops, bursts early and bursts on arrival.</summary>
    public const float BallSpeed = 40, Arrived = 0.1f;

    public const int BallLoopFrom = 5, BallHitFrom = 8, BallBurstFrom = 9;

    const string Ball = "二技能三段雷球";

    public int 循环次数;

    public bool 雷球爆炸;

    /// <summary>While above 0 the ball homes.</summary>
    public float 雷球追踪计时;

    /// <summary>Counted down from the start of the homing; nothing waits on it.</summary>
    public float 雷球销毁计时;

    public Vernostak? 临时绑定角色;

    protected override void Step()
    {
        base.Step();
        if (雷球追踪计时 > 0 && 临时绑定角色 is { } owner) SteerTo(owner.雷球追踪位置, BallSpeed);
        雷球销毁计时 = Math.Max(0, 雷球销毁计时 - Clock.Delta);
    }

    public override void B动画事件(int 触发帧)
    {
        switch (特效动画.ClipName, 触发帧)
        {
            case (Ball, 1): 临时绑定角色 = 绑定角色 as Vernostak; 雷球爆炸 = false; break;
            case (Ball, 2):
                是否飞行物 = true;
                生成攻击框(Ground, 雷球);
                (雷球追踪计时, 雷球销毁计时) = (2, 4);
                break;
            case (Ball, 3):
                if (Vector2.Distance(Ground, 临时绑定角色?.雷球追踪位置 ?? Vector2.Zero) > Arrived)
                {
                    特效转阶段(Ball, BallLoopFrom);
                    雷球追踪计时 = 2;
                }
                else Burst(BallBurstFrom);

                break;
            case (Ball, 4):
                生成攻击框(Ground, 雷球爆);
                // His own thunder, even from a ball that a counter has turned back and made another's.
                临时绑定角色?.播放音效(26, 27);
                Director.屏幕抖动("上下", 2);
                break;

            case ("第5A火球特效", 1): 生成攻击框(Ahead(4), 火球); break;

            case ("一技能滑普攻吐火", 1): Breathe(一技能吐火); break;
            case ("二技能滑普攻吐火", 1): Breathe(二技能吐火); break;
            case ("一技能滑普攻吐火" or "二技能滑普攻吐火", 2): 特效限位 = true; break;
            case ("一技能滑普攻吐火", 3): Blast(一技能喷火); break;
            case ("二技能滑普攻吐火", 3): Blast(二技能喷火); break;
        }
    }

    void Breathe(攻击框参数 breath)
    {
        水平移动(10, 30);
        生成攻击框(Ground, breath);
    }

    void Blast(攻击框参数 blast)
    {
        Director.屏幕抖动("上下", 2);
        Director.屏幕抖动("两次", 2);
        生成攻击框(Ahead(2), blast);
    }

    void Burst(int from)
    {
        雷球爆炸 = true;
        特效转阶段(Ball, from);
        (雷球追踪计时, 雷球销毁计时) = (0, 0);
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        if (回调效果 == BallContact && !雷球爆炸) Burst(BallHitFrom);
    }

    // A ball put away mid-flight must not home when it comes out again as something else.
    protected internal override void OnReturn()
    {
        base.OnReturn();
        (雷球追踪计时, 雷球销毁计时) = (0, 0);
        临时绑定角色 = null;
    }
}
