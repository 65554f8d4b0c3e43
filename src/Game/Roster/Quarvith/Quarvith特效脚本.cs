using static ScrollArena.Game.Roster.QuarvithBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>Quarvith's sword waves and winds, which fly out ahead of him and strike for themselves.</summary>
public sealed class Quarvith特效脚本 : 攻击特效脚本
{
    /// <summary>The frame from which the boosted wave plays its middle cuts again.</summary>
    public const int RepeatFrom = 2;

    /// <summary>The boosted wave has landed a first cut, and slows down over the foe.</summary>
    public bool 是否命中;

    /// <summary>How often the boosted wave has played its middle cuts again.</summary>
    public int 循环次数;

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("普攻剑气", 1): 水平移动(18, 40); 是否飞行物 = true; 生成攻击框(Ground, 普攻剑气); break;
            case ("强化剑气", 1): 水平移动(23, 45); 是否命中 = false; 是否飞行物 = true; 生成攻击框(Ground, 强化剑气); break;
            case ("强化剑气", 2): 生成攻击框(Ground, 强化剑气连斩); break;
            case ("强化剑气", 3):
                if (++循环次数 <= 1) 特效转阶段("强化剑气", RepeatFrom);
                else 循环次数 = 0;
                break;
            case ("强化剑气", 4):
                if (是否命中) 水平移动(10, 30);
                生成攻击框(Ground, 强化剑气终);
                break;

            case ("一技能风", 1): 水平移动(2, 10); 特效限位 = 是否飞行物 = true; break;
            case ("一技能风", 2): 生成攻击框(Ahead(2.5f), 风卷); 生成攻击框(Ahead(2.5f), 风刃); break;
            case ("一技能风", 3): 生成攻击框(Ahead(2.5f), 风爆); break;
            case ("一技能双风", 1): 水平移动(15, 40); 特效限位 = 是否飞行物 = true; break;
            case ("一技能双风", 2): 生成攻击框(Ground, 双风); break;
            case ("一技能双风", 3): 生成攻击框(Ground, 双风爆); break;

            case ("二技能剑气", 1): 生成攻击框(Ground, 二技能剑气); break;
            case ("二技能剑气", 2): 生成攻击框(Ground, 二技能剑气终); break;
        }
    }

    /// <summary>The first cut of the boosted wave that lands slows it over the foe, so that its middle cuts stay on it.</summary>
    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        if (回调效果 != "命中检测" || 是否命中) return;
        是否命中 = true;
        水平移动(3, 15);
        循环次数 = 0;
    }

    // A wave taken back early would otherwise keep its count for the next one.
    protected internal override void OnReturn()
    {
        base.OnReturn();
        (是否命中, 循环次数) = (false, 0);
    }
}
