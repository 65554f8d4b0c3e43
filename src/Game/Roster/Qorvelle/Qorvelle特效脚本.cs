/*
 * Turns numbered frame events into attack boxes and movement: the clip now playing and the event
 * number together pick one case, the boxes come from QorvelleBoxes, and a pair not listed does
 * nothing.
 */
using static ScrollArena.Game.Roster.QorvelleBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>The slashes that Qorvelle throws, and her moon.</summary>
public sealed class Qorvelle特效脚本 : 攻击特效脚本
{
    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("Qorvelle小斩", 1): 是否飞行物 = true; break;
            case ("Qorvelle小斩", 2): 生成攻击框(Ground, 小斩); 水平移动(14, 40); break;
            case ("Qorvelle小斩3", 1): 生成攻击框(Ground, 小斩三); 水平移动(18, 50); break;
            case ("组合技一段特效", 1): 生成攻击框(Ahead(5.6f), 月牙一); break;
            case ("组合技一段特效", 2): 生成攻击框(Ahead(9), 月牙二); break;
            case ("组合技一段特效", 3): 生成攻击框(Ahead(9), 月牙三); break;
        }
    }
}
