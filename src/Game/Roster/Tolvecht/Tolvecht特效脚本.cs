using static ScrollArena.Game.Roster.TolvechtBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>Tolvecht's needles: thrown as a fan, they fly ahead and come down in two volleys where they stop.</summary>
public sealed class Tolvecht特效脚本 : 攻击特效脚本
{
    public override void B动画事件(int 触发帧)
    {
        if (特效动画.ClipName != "Oskremund千本飞行") return;
        switch (触发帧)
        {
            case 1:
                是否飞行物 = true;
                生成攻击框(Ahead(1), 千本);
                水平移动(18, 50);
                break;
            case 2: 生成攻击框(Ground, 千本落); 生成攻击框(Ahead(-2), 千本终); break;
        }
    }
}
