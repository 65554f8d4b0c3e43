using static ScrollArena.Game.Roster.LendrovikBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>What Lendrovik throws and sets loose: the shuriken, the tag, the fireballs, the wind and fire, and the split sky.</summary>
public sealed class Lendrovik特效脚本 : 攻击特效脚本
{
    /// <summary>The fireball has met its first foe and lingers there.</summary>
    public bool 一技能是否命中 { get; private set; }

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("普攻手里剑", 1): 生成攻击框(Ahead(4.5f), 手里剑去); Director.屏幕抖动("上下", 2); break;
            case ("普攻手里剑", 2): 生成攻击框(Ahead(4.8f), 手里剑回); break;

            case ("一技能火", 0): Fly(16, 33); 一技能是否命中 = false; break;
            case ("一技能火", 1): 生成攻击框(Ahead(-1), 火球卷入); break;
            case ("一技能火", 2): 生成攻击框(Ground, 火球灼烧); break;
            case ("一技能火", 3): 生成攻击框(Ground, 火球爆); break;
            case ("一技能火", 11): 生成攻击框(Ahead(-1), 火球缠); break;
            case ("一技能强化火", 0): Fly(18, 25); break;
            case ("一技能强化火", 1): 生成攻击框(Ahead(-2), 大火球卷入); break;
            case ("一技能强化火", 2): 生成攻击框(Ahead(-2), 大火球灼烧); break;
            case ("一技能强化火", 3): 生成攻击框(Ground, 大火球爆); break;

            case ("普攻起爆符", 1): Director.屏幕抖动("两次", 2); 生成攻击框(Ground, 起爆); RadialBlur.Instance.径向模糊(3, 0.5f); break;
            case ("普攻起爆符", 2): 生成攻击框(Ground, 爆燃); break;

            case ("组合技风" or "组合技火", 0): 特效限位 = true; break;
            case ("组合技风", 1): 生成攻击框(Ground, 旋风); break;
            case ("组合技风", 2): 生成攻击框(Ground, 风卷); break;
            case ("组合技火", 1): 生成攻击框(Ground, 风火); break;
            case ("组合技火", 2): 生成攻击框(Ground, 火柱); break;
            case ("组合技火", 11): FlareUp(); break;

            case ("奥义特效", 1): 生成攻击框(Ground, 裂界); break;
            case ("奥义特效", 2): 生成攻击框(Ground, 界崩); break;
        }
    }

    /// <summary>The first foe the fireball meets slows it: what is left of its way is cut to a short drift, so it bursts there.</summary>
    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        if (回调效果 != "一技能命中" || 一技能是否命中) return;
        一技能是否命中 = true;
        水平移动(1.6f, 20);
    }

    protected internal override void OnReturn()
    {
        base.OnReturn();
        一技能是否命中 = false;
    }

    void Fly(float distance, float speed)
    {
        水平移动(distance, speed);
        (特效限位, 是否飞行物) = (true, true);
    }

    void FlareUp()
    {
        绑定角色.WashScreen(绑定角色.技能预制体[2], "组合技滤镜");
        RadialBlur.Instance.径向模糊(3.5f, 0.5f);
        Director.屏幕抖动("定格", 1);
    }
}
