using static ScrollArena.Game.Roster.YorbastelBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Yorbastel
{
    // His templates, by their place in his list: clones, flames and fireball; the ultimate's mirror; the screen filters.
    const int CloneTemplate = 0, UltimateTemplate = 1, FilterTemplate = 2;

    /// <summary>Where the stance's clip goes on: the answer onto a striker, the answer after a projectile, the miss.</summary>
    public const int MeleeAnswer = 25, ProjectileAnswer = 92, StanceMiss = 67;

    /// <summary>Where the steering loops back to, and where the ultimate's clip goes on once the mirror has struck.</summary>
    public const int SteerFrom = 3, UltimateResumes = 40;

    /// <summary>Where the skill-2 clone's clip jumps after the swap, past the end of the clone's window.</summary>
    public const int DashCloneAfterSwap = 98;

    /// <summary>Where the chain's clone starts its throw: from the start, after the first swap, after the second.</summary>
    public const int ThrowFromStart = 0, ThrowAfterSwap = 25, ThrowAfterSecondSwap = 45;

    /// <summary>How far behind the clone he lands when it throws without him.</summary>
    public const float BehindTheClone = 15;

    public override void A动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("出场", 1): 播放音效(0, 1); break;

            case ("普攻1段", 1): 水平冲刺(0.5f, 15, 15); 播放音效(3, 4); break;
            case ("普攻1段", 2): 生成攻击框(Ahead(1), A1); break;
            case ("强化普攻", 1): 四面瞬移(0, 1); 水平冲刺(8, 45, 15); 播放音效(9, 10); break;
            case ("强化普攻", 2): 生成攻击框(Ahead(-1), A2); break;
            case ("普攻2段", 1): 普攻分身 = null; 水平冲刺(1.5f, 20, 20); 播放音效(5, 6); break;
            case ("普攻2段", 2): 生成攻击框(Ground, A3); break;
            case ("普攻2段", 3): 水平冲刺(2, 25, 20); 播放音效(7, 8); break;
            case ("普攻2段", 4): 生成攻击框(Ahead(1), A4); break;
            case ("普攻2段", 5): 普攻分身 = Clone("分身普攻1", Ground); break;
            case ("普攻2段改", 1): 普攻分身 = null; 水平冲刺(2, 25, 20); 播放音效(7, 8); break;
            case ("普攻2段改", 2): 生成攻击框(Ahead(1), A5); break;
            case ("普攻2段改", 3): 普攻分身 = Clone("分身普攻1", Ground); break;
            case ("普攻3段", 1): 播放音效(8, 9); break;
            case ("普攻3段", 2): CloneThrows(); break;
            case ("普攻3段", 3) or ("普攻4段", 4): SwapWithThrowingClone(); break;
            case ("普攻4段", 1): 播放音效(11, 12); break;
            case ("普攻4段", 2): 播放音效(13); break;
            case ("普攻4段", 31): 生成攻击框(Ahead(7.5f), A6); break;
            case ("普攻4段", 32): 生成攻击框(Ahead(7.5f), A7); break;
            case ("普攻5段", 1): 播放音效(14, 15); break;
            case ("普攻5段", 2): Clone("Ombrevask", Ahead(2)); break;

            case ("一技能1段", 2): 播放音效(16, 17); Clone("Truvanesk一技能", Ahead(9)); break;
            case ("一技能2段", 1): 播放音效(33, 34, 35); 一技能Truvanesk = Clone("Truvanesk移动", Ahead(3)); break;
            case ("一技能2段", 2): if (一技能2段可接计时 > 0) 攻击转阶段("一技能2段", "一技能2段", SteerFrom, turn: false); break;

            case ("二技能1段", 1): 播放音效(20, 21); break;
            case ("二技能1段", 2): 二技能分身 = Clone("分身二技能", Ground); 二技能2段可接计时 = CloneWindow; 定时无敌(1.2f); break;
            case ("二技能1段", 3): 水平冲刺(13, 25, 15); break;
            case ("二技能1段", 41): 生成攻击框(Ground, A8); break;
            case ("二技能1段", 42): 生成攻击框(Ahead(-1), A9); 水平冲刺(3, 30, 25); break;
            case ("二技能2段", 1): 播放音效(22, 23); break;
            case ("二技能2段", 2): 定时消失(0.5f); 生成攻击框(Ground, A10); break;
            case ("二技能2段", 3):
                if (二技能分身 is not { } dash) break;
                SwapWith(dash);
                dash.特效转阶段("分身二技能", DashCloneAfterSwap);
                二技能分身 = null;
                普攻强化计时 = BoostSeconds;
                break;
            case ("二技能2段", 4): 生成攻击框(Ground, A11); break;

            case ("秘卷分身", 1): 播放音效(32); break;
            case ("秘卷分身", 2): Clone("分身大爆炸", Ahead(1)); break;

            case ("组合技一", 1): 播放音效(36); 二技能分身?.对象池销毁(); Clone("组合技一", Ground); break;
            case ("组合技一", 2): 定时消失(0.9f); break;
            case ("组合技一", 3): 水平瞬移(-12); RadialBlur.Instance.径向模糊(3, 0.5f); break;
            case ("组合技一", 4): 生成攻击框(Ground, A12); break;
            case ("组合技一", 5): 生成攻击框(Ground, A13); break;
            case ("组合技一", 6): 普攻强化计时 = BoostSeconds; break;
            case ("组合技二", 1): 播放音效(10, 11); break;
            case ("组合技二", 2): Clone("组合技", Ahead(1)); break;

            case ("奥义", 1):
                时停(1.5f);
                Director.镜头特写(AheadOfBody(6, 4), 20, 2, 0.8f, 20);
                播放音效(24, 25);
                (奥义抓取命中, 奥义标记敌方) = (false, null);
                break;
            case ("奥义", 2): Director.屏幕抖动("上下", 2); 生成抓取框(Ahead(9), G1); break;
            case ("奥义", 4): 消失(); 动画停止(); break;
            case ("奥义", 5): 播放音效(28, 29, 1); break;
            case ("奥义", 6): 消失解除(); break;
            case ("奥义", 7): Director.镜头恢复(); break;
            case ("奥义", 31): 播放音效(奥义抓取命中 ? 38 : 39); WashScreen(技能预制体[FilterTemplate], "奥义滤镜"); break;
            case ("奥义", 32): Mirror(); break;

            case ("主动替身", 1): 播放音效(37); 主动替身防反成功 = false; 无敌(); 防反可触发计时 = CounterWindow; break;
            case ("主动替身", 2):
                if (主动替身防反成功) break;
                攻击转阶段("主动替身", "主动替身", StanceMiss);
                消失解除();
                break;
            case ("主动替身", 3):
                if (防反追踪敌方 is { } striker && striker.Exists())
                {
                    if (striker.Facing is 1 or -1) Face(striker.Facing);
                    Ground = striker.Ground;
                }

                Answer();
                break;
            case ("主动替身", 4): 生成攻击框(Ground, A14); break;
            case ("主动替身", 5): 生成攻击框(Ground, A15); break;
            case ("主动替身", 6): 消失解除(); break;
            case ("主动替身", 32):
                if (防反追踪敌方 is { } thrower && thrower.Exists())
                {
                    var there = thrower.Ground;
                    if (thrower.霸体等级 <= 2) thrower.Ground = Ground;
                    Ground = there;
                    Hud.字幕显示(SwapLine, 2);
                }

                Answer();
                break;
        }
    }

    Yorbastel特效脚本 Clone(string clip, Vector2 at) => (Yorbastel特效脚本)生成攻击特效(技能预制体[CloneTemplate], clip, at, new(1, 1));

    // With the stick up he takes the clone's place and goes on into the fourth stage while it throws from his; otherwise the
    // clone turns round and throws, and he lands far behind it.
    void CloneThrows()
    {
        if (普攻分身 is not { } clone) return;
        if (输入方向.Y > 0)
        {
            var was = Ground;
            Ground = Ground with { X = clone.Ground.X };
            自身翻转();
            攻击转阶段("普攻4段", "普攻4段", 0, turn: false);
            TakesThePlace(clone, was);
            clone.特效转阶段("分身手里剑", ThrowAfterSwap);
        }
        else
        {
            clone.特效转阶段("分身手里剑", ThrowFromStart);
            Ground = Ground with { X = clone.Ground.X - BehindTheClone * Facing };
        }
    }

    void SwapWithThrowingClone()
    {
        if (普攻分身 is not { } clone || 输入方向.Y <= 0) return;
        var was = Ground;
        Ground = Ground with { X = clone.Ground.X };
        自身翻转();
        TakesThePlace(clone, was);
        clone.特效转阶段("分身手里剑", ThrowAfterSecondSwap);
    }

    // He keeps his own depth; the clone takes his whole place.
    void SwapWith(攻击特效脚本 clone)
    {
        var was = Ground;
        Ground = Ground with { X = clone.Ground.X };
        TakesThePlace(clone, was);
    }

    // A clone that takes his place stays there: what was left of its dash would carry it on, through him and past the foe, from
    // the place it was put.
    static void TakesThePlace(攻击特效脚本 clone, Vector2 place)
    {
        clone.Ground = place;
        clone.停止移动();
    }

    void Answer()
    {
        RadialBlur.Instance.径向模糊(3, 0.5f);
        Director.屏幕抖动("定格", 1);
        播放音效(30, 31);
    }

    // The mirror rises on the foe his grab holds, or on himself after a miss.
    void Mirror()
    {
        var template = 技能预制体[UltimateTemplate];
        if (奥义抓取命中 && 奥义标记敌方 is { } held && held.Exists()) 生成攻击特效(template, "奥义特效", held.Ground, new(1, 1));
        else 生成攻击特效(template, "奥义特效2", Ground, new(1, 1));
    }
}
