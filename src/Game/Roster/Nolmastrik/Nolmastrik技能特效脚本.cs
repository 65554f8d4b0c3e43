using static ScrollArena.Game.Roster.NolmastrikBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>
/// Nolmastrik's effects: the magic circle, the cross of blades and the grab finisher of skill 2, the two eruptions of skill 1,
/// the ultimate's close-up and its explosion, and the shadow beast. None of them moves; each clip ends itself.
/// </summary>
public sealed class Nolmastrik技能特效脚本 : 攻击特效脚本
{
    /// <summary>Kept for the fighter's skill-1 eruptions; nothing reads it.</summary>
    public bool 一技能是否命中;

    // The beast's blows land a step behind it, at the fighter's own depth.
    Vector2 Beast(float ahead) => Ahead(ahead, 1);

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("二技能法阵", 1): 特效单次限位(0); 生成攻击框(Ahead(-1.5f), 阵起); break;
            case ("二技能法阵", 2): 播放音效(0); 生成攻击框(Ahead(-1.5f), 阵吸); break;
            case ("二技能法阵", 3): 播放音效(1); 生成抓取框(Ground, 阵锁); Director.屏幕抖动("上下", 1); break;
            case ("二技能法阵", 4): 生成攻击框(Ground, 死神斩); break;

            case ("二技能强化", 1): 生成攻击框(Ahead(1), 十字一); break;
            case ("二技能强化", 2): 生成攻击框(Ahead(1), 十字二); break;
            case ("二技能强化", 3): 生成攻击框(Ahead(5), 十字三); break;
            case ("二技能强化", 4): 生成攻击框(Ahead(12), 十字四); break;
            case ("二技能强化", 5): 生成攻击框(Ahead(11.5f), 十字终); break;
            case ("二技能强化", 41): 特效单次限位(0); break;

            case ("二技能组合技", 0): 生成抓取框(Ground, 组合抓一); break;
            case ("二技能组合技", 1): 生成抓取框(Ahead(2.5f), 组合抓二); break;
            case ("二技能组合技", 2): 生成抓取框(Ahead(3), 组合抓三); break;
            case ("二技能组合技", 3): 生成抓取框(Ahead(4.5f), 组合抓四); Director.屏幕抖动("上下", 1); break;
            case ("二技能组合技", 4): 生成攻击框(Ahead(2.5f), 组合一); break;
            case ("二技能组合技", 5): 生成攻击框(Ahead(9.5f), 组合二); break;
            case ("二技能组合技", 6):
                生成攻击框(Ahead(12), 组合终);
                Director.屏幕抖动("上下", 2);
                RadialBlur.Instance.径向模糊(3.5f, 0.5f);
                break;
            case ("二技能组合技", 41): 特效单次限位(-5); break;

            case ("一技能普通" or "一技能强化", 0): 特效单次限位(0); 是否飞行物 = true; break;
            case ("一技能普通", 1): 生成攻击框(Ground, 喷发吸); break;
            case ("一技能普通", 2): 生成攻击框(Ground, 喷发爆); Director.屏幕抖动("上下", 1); break;
            case ("一技能强化", 1): 生成攻击框(Ground, 强喷发吸); break;
            case ("一技能强化", 2): 生成攻击框(Ground, 强喷发爆); Director.屏幕抖动("上下", 2); break;

            case ("奥义特写", 1): SetOffBlast(); break;
            case ("奥义爆炸", 1): 生成攻击框(Ground, 爆一); break;
            case ("奥义爆炸", 2): 生成攻击框(Ground, 爆二); break;
            case ("奥义爆炸", 3): LetGo(); break;

            case ("阴妖兽", 1): 生成攻击框(Beast(-1.5f), 兽噬); break;
            case ("阴妖兽", 2): 生成攻击框(Beast(20), 兽扑); break;
            case ("阴妖兽", 3): 生成攻击框(Beast(18), 兽扑); break;
            case ("阴妖兽", 4): 生成攻击框(Beast(19), 兽尾); break;
        }
    }

    // The eye sets the blast off through its fighter. One who died while frozen, or is gone, is only let go of, with the view:
    // no blast goes off for the fallen, and the camera does not stay up in the sky.
    void SetOffBlast()
    {
        if (绑定角色.Exists() && 绑定角色.IsAlive) 绑定角色.抓取回调(Nolmastrik.UltimateBlast, null!, null!);
        else
        {
            LetGo();
            Director.镜头恢复();
        }
    }

    // The blast's end lets his clip run on; one who fell meanwhile no longer plays the clip that would bring the view back.
    void LetGo()
    {
        if (!绑定角色.Exists()) return;
        绑定角色.动画停止解除();
        if (!绑定角色.IsAlive) Director.镜头恢复();
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        if (回调效果 == ReaperCut) RadialBlur.Instance.反色(0.2f);
    }
}
