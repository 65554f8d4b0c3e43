/*
 * Runs the events of the effects that Isvarkel sends out, so thunder, storm, blades and giant
 * strike by their own clips while he moves on or is hidden. B动画事件 picks a box by clip name and
 * event number, and 命中回调 passes chosen hits back to the owner.
 */
using static ScrollArena.Game.Roster.IsvarkelBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>The thunder marks and blades that Isvarkel's second skill leaves behind, and the giant of his ultimate.</summary>
public sealed class Isvarkel特效脚本 : 攻击特效脚本
{
    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("二技能1段特效", 1): 生成攻击框(Ground, 雷痕); break;
            case ("二技能1段特效", 2): 生成攻击框(Ahead(1), 雷痕); break;
            case ("二技能1段特效", 3): 生成攻击框(Ahead(2), 雷痕终); break;

            case ("二技能3段特效", 1): 生成攻击框(Ground, 风暴卷); break;
            case ("二技能3段特效", 2): 生成攻击框(Ground, 风暴终); break;

            case ("二技能2段特效1", 1): Fly(飞刃); break;
            case ("二技能2段特效2", 1): Fly(飞刃二); break;

            case ("奥义Ostervald特效", 1): Director.镜头特写不限位(Ahead(0, 10), 100, 8, 1.2f, 100); break;
            case ("奥义Ostervald特效", 2): RadialBlur.Instance.径向模糊(3, 2); 生成抓取框(Ahead(-5), 巨人擒); break;
            // The ultimate stopped its owner's clip at its event 8. Without this call he would
            // stay stopped and hidden.
            case ("奥义Ostervald特效", 4): 绑定角色.动画停止解除(); Director.镜头恢复(); break;
            case ("奥义Ostervald特效", 21): 生成攻击框(Ground, 巨人掌); break;
            case ("奥义Ostervald特效", 22): 生成抓取框(Ground, 巨人握); break;
            case ("奥义Ostervald特效", 23): 生成抓取框(Ground, 巨人举); break;
            case ("奥义Ostervald特效", 31): RadialBlur.Instance.径向模糊(3, 2.5f); 生成攻击框(Ground, 巨人劈); break;
            case ("奥义Ostervald特效", 32): 生成攻击框(Ground, 巨人追劈); break;
            case ("奥义Ostervald特效", 33): 生成攻击框(Ground, 巨人终劈); break;
        }
    }

    /// <summary>The blades' and the storm's later hits feed their owner's energy.</summary>
    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        // The owner turns these into energy, 1.5 for 二技能命中2 and 1 for 二技能命中3; other results end
        // here.
        if (回调效果 is "二技能命中3" or "二技能命中2") 绑定角色.命中回调(回调效果, 特效绑定角色, 命中目标);
    }

    /// <summary>
    /// The box sits 2 behind the effect's origin, where the clip draws the blade.
    /// </summary>
    void Fly(攻击框参数 blade)
    {
        是否飞行物 = true;
        水平移动(20, 50);
        生成攻击框(Ahead(-2), blade);
    }
}
