using static ScrollArena.Game.Roster.ElskarinBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>
/// Elskarin's shells. Skill 1's small and big shells fly, making a fresh contact box on each of up to three passes of their
/// flight clip, and blow up at its end or at once on their first contact. The hover's two cannons fall where he is and burst.
/// </summary>
public sealed class Elskarin特效脚本 : 攻击特效脚本
{
    /// <summary>Where a shell's clip goes on into its blast.</summary>
    public const int BlastFrom = 5, Passes = 1;

    /// <summary>The shell's contact has been handled.</summary>
    public bool 一技能是否命中;

    /// <summary>Passes of the shell's flight clip.</summary>
    public int 一技能循环次数;

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("一技能小炮", 1): Fly(17, 22, 0, 小炮弹); break;
            case ("一技能小炮", 2): Pass("一技能小炮"); break;
            case ("一技能小炮", 3): Blast(小炮爆, 1); break;
            case ("一技能大炮", 1): Fly(19, 30, -0.5f, 大炮弹); break;
            case ("一技能大炮", 2): Pass("一技能大炮"); break;
            case ("一技能大炮", 3): Blast(大炮爆, 2); break;

            case ("特殊技炮1", 1): 是否飞行物 = true; 生成攻击框(Ground, 炮一); break;
            case ("特殊技炮1", 2): 播放音效(0); 生成攻击框(Ahead(0.5f), 炮一爆); Director.屏幕抖动("单次", 1); break;
            case ("特殊技炮2", 1): 是否飞行物 = true; 生成攻击框(Ground, 炮二); break;
            case ("特殊技炮2", 2): 播放音效(0); 生成攻击框(Ahead(0.5f), 炮二爆); Director.屏幕抖动("单次", 1); break;
        }
    }

    // The flight starts on the first pass only; every pass makes its contact box, the big shell's a little behind its nose.
    void Fly(float distance, float speed, float offset, 攻击框参数 contact)
    {
        if (一技能循环次数 == 0)
        {
            水平移动(distance, speed);
            是否飞行物 = true;
        }

        生成攻击框(Ahead(offset), contact);
    }

    void Pass(string clip)
    {
        if (一技能循环次数 > Passes) return;
        一技能循环次数++;
        特效转阶段(clip, 0);
    }

    // The blast resets the shell, so that the pooled object starts clean when it is used again.
    void Blast(攻击框参数 blast, int shake)
    {
        播放音效(0);
        一技能循环次数 = 0;
        一技能是否命中 = false;
        生成攻击框(Ahead(0.2f), blast);
        Director.屏幕抖动("单次", shake);
    }

    // The first contact stops the shell where it is and blows it up at once.
    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        if (回调效果 != ShellContact || 一技能是否命中) return;
        一技能是否命中 = true;
        水平移动(0.1f, 1);
        if (当前动画名 is "一技能大炮" or "一技能小炮") 特效转阶段(当前动画名, BlastFrom);
    }
}
