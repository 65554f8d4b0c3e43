using static ScrollArena.Game.Roster.JostremirBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>The toad of the Zimvarosk form. Its master picks its clips; it hops, spits and sings on its own events, and idles between.</summary>
public sealed class Jostremir蛤蟆脚本 : 攻击特效脚本
{
    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("蛤蟆出场", 1): 特效限位 = true; 生成攻击框(Ground, 蛤蟆唱歌); break;
            case ("蛤蟆出场", 2): 特效限位 = true; Idle(); break;
            case ("蛤蟆待机", 2): 特效转阶段("蛤蟆待机", 1); break;
            case ("蛤蟆1a", 1): 特效限位 = false; 水平移动(2, 30); 生成攻击框(Ahead(2), 蛤蟆1a); break;
            case ("蛤蟆1a", 2): 特效限位 = true; 特效转阶段("蛤蟆待机"); break;
            case ("蛤蟆1a", 11): 特效限位 = true; break;
            case ("蛤蟆2a", 1): 特效限位 = false; 水平移动(2, 35); 生成攻击框(Ahead(2), 蛤蟆2a1); break;
            case ("蛤蟆2a", 2): 水平移动(3, 15); 特效限位 = true; break;
            case ("蛤蟆2a", 3): 水平移动(2, 35); 生成攻击框(Ahead(2), 蛤蟆2a2); 特效限位 = false; break;
            case ("蛤蟆2a", 4): 特效转阶段("蛤蟆待机"); 特效限位 = false; break;
            case ("蛤蟆4a", 1): 特效限位 = true; 水平移动(6, 60); 生成攻击框(Ahead(2), 蛤蟆4a1); break;
            case ("蛤蟆4a", 2): 特效限位 = true; 水平移动(6, 60); 生成攻击框(Ahead(2), 蛤蟆4a2); break;
            case ("蛤蟆4a", 4): 特效转阶段("蛤蟆待机"); 特效限位 = false; break;
            case ("蛤蟆喷水", 1): 生成攻击框(Ahead(5), 蛤蟆喷水); break;
            case ("蛤蟆喷水", 2): 特效转阶段("蛤蟆待机"); break;
            case ("蛤蟆吐舌", 2): 生成抓取框(Ahead(5), 蛤蟆吐舌抓取); break;
            case ("蛤蟆吐舌", 4): 生成攻击框(Ahead(6), 蛤蟆榨汁); break;
            case ("蛤蟆吐舌", 5): Idle(); break;
            case ("蛤蟆退场", 1): 生成攻击框(Ground, 蛤蟆退场唱); break;
            case ("蛤蟆退场", 3): Ground = 绑定角色.Ground; break;
            case ("蛤蟆退场", 4) when 绑定角色.特殊形态 != Jostremir.Zimvarosk: 对象池销毁(); break;
            case ("蛤蟆退场", 5): Idle(); break;
        }
    }

    /// <summary>What the toad strikes, its master has marked.</summary>
    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        if (回调效果 == Mark && 特效绑定角色 is Jostremir owner) owner.MarkFoe(命中目标);
    }

    /// <summary>Into the idle at its very end, whose last event starts it over.</summary>
    void Idle() => 特效动画.Play("蛤蟆待机", 特效动画.Clips?["蛤蟆待机"]?.Frames ?? 0);
}
