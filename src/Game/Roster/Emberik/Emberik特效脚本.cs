/*
 * Places hit boxes when the numbered events of the ring clips and the companion's clip fire, and
 * tells the Emberik bound to the effect whom a ring struck.
 */
using static ScrollArena.Game.Roster.EmberikBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>The two rings of force, which open a sub-skill on a foe still free, and the figure that the puppet scroll raises.</summary>
public sealed class Emberik特效脚本 : 攻击特效脚本
{
    public const string Companion = "Zarmestol召唤Zorvaine";

    protected override void Step()
    {
        base.Step();
        // Copied on each step, so the boxes, placed from Ground or through Ahead, follow a
        // companion whose owner moves; the rings are left where they are.
        if (当前动画名 == Companion && 绑定角色.Exists()) Ground = 绑定角色.Ground;
    }

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("Prosvandel蓝圈特效", 0): 生成攻击框(Ground, 蓝圈); break;
            case ("Zarmestol蓝圈2特效", 0): 生成攻击框(Ground, 蓝圈二); break;
            case (Companion, 0): 生成攻击框(Ahead(5), 傀儡击); break;
            case (Companion, 1): 生成攻击框(Ahead(0, 1), 傀儡击响); break;
            case (Companion, 2): 生成攻击框(Ahead(0, -1), 傀儡击); break;
            case (Companion, 3): 生成攻击框(Ahead(-5), 傀儡击响); break;
        }
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        // A foe in a hit state other than "无", or an owner who isn't Emberik, ends the callback
        // before RingFound.
        if (命中目标.受击状态 != "无" || 绑定角色 is not Emberik owner) return;
        if (回调效果 == "Prosvandel蓝圈检测") owner.RingFound(命中目标, second: false);
        else if (回调效果 == "Prosvandel蓝圈2检测") owner.RingFound(命中目标, second: true);
    }
}
