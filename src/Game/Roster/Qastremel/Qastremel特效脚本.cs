using static ScrollArena.Game.Roster.QastremelBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>Qastremel's waves, the storm he sends drifting ahead, the bone wall and the ultimate's slashes.</summary>
public sealed class Qastremel特效脚本 : 攻击特效脚本
{
    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("普攻1段特效", 1): 生成攻击框(Ahead(6.5f), 波); break;
            case ("普攻3段特效", 1): 生成攻击框(Ahead(2), 连波一); break;
            case ("普攻3段特效", 2): 生成攻击框(Ahead(5), 连波二); break;
            case ("普攻3段特效", 3): 生成攻击框(Ahead(7.8f), 连波三); break;
            case ("普攻3段特效", 4): 生成攻击框(Ahead(7.8f), 连波终); break;

            case ("二技能风暴特效", 0): 水平移动(12, 8); 特效限位 = 是否飞行物 = true; break;
            case ("二技能风暴特效", 1): 生成攻击框(Ground, 风暴吸); 生成攻击框(Ground, 风暴卷); break;
            case ("二技能风暴特效", 2): 生成攻击框(Ground, 风暴爆); break;

            case ("一技能骨墙特效", 1): Director.屏幕抖动("上下", 2); 生成攻击框(Ground, 骨刺); break;
            case ("一技能骨墙特效", 2): 生成攻击框(Ground, 骨爆); break;
            case ("一技能骨墙特效", 3): 绑定角色.生成墙体框(Ahead(1), 骨墙, 墙体归属: 归属); break;

            case ("奥义特效", 1): 生成攻击框(Ground, 奥义斩一); break;
            case ("奥义特效", 2): 生成攻击框(Ground, 奥义斩二); break;
            case ("奥义特效", 3): 生成攻击框(Ground, 奥义斩三); break;
            case ("奥义特效", 4):
                生成攻击框(Ground, 奥义斩终);
                Director.屏幕抖动("定格", 1);
                RadialBlur.Instance.径向模糊(3.5f, 0.5f);
                break;
            case ("奥义特效", 5): HandBack(); break;
        }
    }

    // Hands the frozen fighter his clip back. One who died while frozen, or is gone, is only let go of, with the view: the
    // end of the ultimate is not played again on a fallen fighter.
    void HandBack()
    {
        if (绑定角色.Exists())
        {
            if (绑定角色.IsAlive) 绑定角色.攻击转阶段("奥义", "奥义", Qastremel.UltimateResume, false);
            绑定角色.动画停止解除();
        }

        Director.镜头恢复();
    }
}
