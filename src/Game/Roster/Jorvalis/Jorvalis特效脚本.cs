using static ScrollArena.Game.Roster.JorvalisBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>His thrown spirit, the wave, the combination's spirit and the ultimate's strike. Their hits mark a foe for him.</summary>
public sealed class Jorvalis特效脚本 : 攻击特效脚本
{
    /// <summary>The projectile of the first skill goes back to its hold five times, the combination's twice.</summary>
    public const int BallLoops = 5, ComboLoops = 2, LoopFrame = 2, ComboOn = 14;

    int 循环计数;

    /// <summary>The trail that the flying spirit leaves, switched on and off by its clips.</summary>
    public Node? 粒子特效;

    public override void B动画事件(int 触发帧)
    {
        switch (特效动画.ClipName, 触发帧)
        {
            case (Jorvalis.Ball, 1): Fly(16, 15); break;
            case (Jorvalis.Ball, 2): 生成攻击框(Ahead(-1), 气弹); break;
            case (Jorvalis.Ball, 3) when 循环计数 >= BallLoops: 循环计数 = 0; 特效转阶段(Jorvalis.Ball, Jorvalis.BallBurst); break;
            case (Jorvalis.Ball, 3): 循环计数++; 特效转阶段(Jorvalis.Ball, LoopFrame); break;
            case (Jorvalis.Ball, 4): Trail(false); 生成攻击框(Ground, 气弹爆); break;
            case (Jorvalis.Ball, 21): 生成攻击框(Ahead(-1), 气弹吸); break;

            case (Jorvalis.Wave, 0): Trail(false); break;
            case (Jorvalis.Wave, 1): 生成攻击框(Ahead(4.8f), 气浪); break;
            case (Jorvalis.Wave, 2): 战斗通用事件.Instance.屏幕抖动("上下", 2); 生成攻击框(Ahead(9.5f), 气浪崩); break;

            case (Jorvalis.ComboBall, 1): Fly(25, 35); break;
            case (Jorvalis.ComboBall, 2): 生成抓取框(Ahead(-2), 合擒); break;
            case (Jorvalis.ComboBall, 3) when 循环计数 < ComboLoops: 循环计数++; 特效转阶段(Jorvalis.ComboBall, LoopFrame); break;
            case (Jorvalis.ComboBall, 3): 循环计数 = 0; 特效转阶段(Jorvalis.ComboBall, ComboOn); break;
            case (Jorvalis.ComboBall, 4): ComboBurst(); break;
            case (Jorvalis.ComboBall, 21): 生成攻击框(Ahead(-2), 合弹吸); Show("坑", Ground, "不跟随"); break;

            case (Jorvalis.UltimateStrike, 1): 生成抓取框(Ground, 神擒); break;
            case (Jorvalis.UltimateStrike, 2):
                战斗通用事件.Instance.镜头特写不限位(Ground + new Vector2(0, 4.3f), 15, 4, 1.3f, 10);
                生成抓取框(Ground, 神擒举);
                RadialBlur.Instance.径向模糊(3.5f, 0.5f);
                break;
            case (Jorvalis.UltimateStrike, 3): 生成攻击框(Ground, 神击); break;
            case (Jorvalis.UltimateStrike, 4): 生成攻击框(Ground, 神崩); 战斗通用事件.Instance.屏幕抖动("两次", 2); break;
            // The fighter stopped his own clip when he vanished into the strike; it runs on from here, whoever owns him now.
            case (Jorvalis.UltimateStrike, 5): 绑定角色.动画停止解除(); break;
        }
    }

    // Only he is told of the mark: a fighter who has turned the spirit round to himself may use the same tag for a move of his own.
    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        if (回调效果 is SkillMark or "一技能命中检测" && 绑定角色 is Jorvalis owner) owner.命中回调(SkillMark, owner, 命中目标);
    }

    protected internal override void OnReturn()
    {
        base.OnReturn();
        循环计数 = 0;
        Trail(false);
    }

    void Fly(float distance, float speed)
    {
        (特效限位, 是否飞行物) = (true, true);
        水平移动(distance, speed);
        循环计数 = 0;
        Trail(true);
    }

    void Trail(bool on) => 粒子特效?.Active = on;

    void ComboBurst()
    {
        Trail(false);
        Show("组合技滤镜", Camera.Main!.Node.Position, "跟随相机");
        生成攻击框(Ground, 合爆);
    }

    void Show(string clip, Vector2 at, string follow)
    {
        if (通用特效预制体.Count > 0) 生成纯特效(通用特效预制体[0], clip, at, follow);
    }
}
