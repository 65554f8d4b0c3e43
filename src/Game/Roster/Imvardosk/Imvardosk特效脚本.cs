using static ScrollArena.Game.Roster.ImvardoskBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>Imvardosk's sword waves and the ultimate's great slash, which hands him back his frozen clip.</summary>
public sealed class Imvardosk特效脚本 : 攻击特效脚本
{
    /// <summary>The word written across the ultimate's slash; it reads the same way whichever way he faces.</summary>
    public SpriteRenderer? 奥义文字;

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("组合技剑气特效", 1): 生成攻击框(Ahead(10), 组合波一); break;
            case ("组合技剑气特效", 2): 生成攻击框(Ahead(10), 组合波二); break;
            case ("组合技剑气特效强化", 1): 生成攻击框(Ahead(10), 强化组合波一); break;
            case ("组合技剑气特效强化", 2): 生成攻击框(Ahead(10), 强化组合波二); break;

            case ("一技能剑气特效", 1): Fly(13); 生成攻击框(Ground, 飞波); break;
            case ("一技能剑气特效", 2): 生成攻击框(Ground, 飞波二); break;
            case ("一技能剑气特效", 3): 生成攻击框(Ground, 飞波爆); break;
            case ("一技能剑气特效强化", 1): Fly(15); 生成攻击框(Ground, 强化飞波); break;
            case ("一技能剑气特效强化", 2): 生成攻击框(Ground, 强化飞波); break;
            case ("一技能剑气特效强化", 3): 生成攻击框(Ground, 强化飞波爆); break;

            case ("奥义特效", 0): 奥义文字?.FlipX = 攻击方向 == -1; break;
            case ("奥义特效", 1): 生成攻击框(Ahead(10), 奥义波一); break;
            case ("奥义特效", 2): 生成攻击框(Ahead(10), 奥义波二); break;
            case ("奥义特效", 3): 绑定角色.时停(1.5f); break;
            case ("奥义特效", 4): Director.镜头特写不限位(Ahead(10, 8), 30, 2, 0.95f, 30); break;
            case ("奥义特效", 5): HandBack(); break;
        }
    }

    void Fly(float distance)
    {
        特效限位 = 是否飞行物 = true;
        水平移动(distance, 35);
    }

    // Hands the frozen fighter his clip back at the last cut. One who died while frozen, or is gone, is only let go of, with
    // the view: a fallen fighter does not come down out of hiding to strike.
    void HandBack()
    {
        if (!绑定角色.Exists())
        {
            Director.镜头恢复();
            return;
        }

        if (绑定角色.IsAlive) 绑定角色.攻击转阶段("奥义", "奥义", Imvardosk.UltimateResume, false);
        else Director.镜头恢复();
        绑定角色.动画停止解除();
    }
}
