using static ScrollArena.Game.Roster.CirmandelBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>What Cirmandel throws and sets off: the fireballs, the two explosive tags and the seal of her ultimate.</summary>
public sealed class Cirmandel特效脚本 : 攻击特效脚本
{
    /// <summary>The fireball's feeler has met its first foe; a second one is ignored until the clip starts again.</summary>
    public bool 一技能是否命中 { get; private set; }

    /// <summary>Her ultimate holds her clip still until the seal has done its work.</summary>
    internal bool 奥义待解除 { get; private set; }

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("一技能火" or "一技能双火", 0): 是否飞行物 = true; 一技能是否命中 = false; break;
            case ("一技能火", 1): 生成攻击框(Ahead(-1.5f), 火球探一); 水平移动(14, 30); break;
            case ("一技能火", 2): Blast(火球爆); break;
            case ("一技能双火", 1): 生成攻击框(Ahead(-1.5f), 火球探二); 水平移动(14, 30); break;
            case ("一技能双火", 2): Blast(双火球爆); break;

            case ("起爆符1", 0): 播放音效(MyTools.生成随机数(0, 1) == 1 ? 3 : 2); 是否飞行物 = true; break;
            case ("起爆符1", 1): Director.屏幕抖动("两次", 2); 生成攻击框(Ground, 起爆符爆); RadialBlur.Instance.径向模糊(2, 0.5f); break;
            case ("起爆符2", 1):
                播放音效(1);
                是否飞行物 = true;
                Director.屏幕抖动("两次", 2);
                生成攻击框(Ahead(-0.5f), 起爆符远爆);
                RadialBlur.Instance.径向模糊(3, 0.5f);
                break;

            case ("奥义特效", 0): 奥义待解除 = true; Director.镜头特写不限位(Ahead(0, 8), 20, 2, 1.5f, 10); break;
            case ("奥义特效", 1): Director.镜头特写不限位(Ahead(0, 5), 9, 3, 1.25f, 8); break;
            case ("奥义特效", 2): 生成攻击框(Ground, 封印爆); break;
            case ("奥义特效", 3): 生成攻击框(Ground, 封印大爆); break;
            case ("奥义特效", 4): Resume(); break;
            case ("奥义特效", 11): Director.镜头特写不限位(Ahead(0, 11), 8, 3, 1.1f, 8); break;
        }
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case "火球爆炸" when !一技能是否命中: Burst("一技能火"); break;
            case "火球爆炸2" when !一技能是否命中: Burst("一技能双火"); break;
            case "火球命中" when 特效绑定角色.IsBoss:
                特效绑定角色.技能冷却("一技能", 1);
                if (特效绑定角色.绑定秘卷 == "时空间") 特效绑定角色.秘卷冷却计时 = 0.2f;
                break;
        }
    }

    protected internal override void OnReturn()
    {
        base.OnReturn();
        一技能是否命中 = false;

        // A seal cut short, as when the battle ends under it, still lets her go.
        if (奥义待解除) Resume();
    }

    /// <summary>The first foe the fireball meets stops it where it is, and the clip goes on to its blast.</summary>
    void Burst(string clip)
    {
        一技能是否命中 = true;
        水平移动(0.1f, 20);
        特效转阶段(clip, 10);
    }

    /// <summary>
    /// The ball bursts. Its feeler outlives the burst a little; a foe that walks into it afterwards must not set the ball off a
    /// second time, so from now on the feeler counts as spent.
    /// </summary>
    void Blast(攻击框参数 blast)
    {
        一技能是否命中 = true;
        生成攻击框(Ahead(-1), blast);
    }

    void Resume()
    {
        奥义待解除 = false;
        if (绑定角色.Exists()) 绑定角色.动画停止解除();
    }
}
