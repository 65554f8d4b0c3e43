/*
 * Turns the numbered events of effect clips into boxes, walls, shakes and camera moves. B动画事件
 * matches the clip's name together with the number, and a pair not listed does nothing. Ahead
 * places things in front of the effect, Ground at its foot, while Step keeps the drawing order up
 * to date.
 */
using static ScrollArena.Game.Roster.XandrelEffectBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>What Xandrel unlocks and leaves to itself: serpents, gates, his double, the thrown sword and the great gate.</summary>
public sealed class Xandrel特效脚本 : 攻击特效脚本
{
    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("普攻蛇", 1): 特效单次限位(5); Quake(2); break;
            case ("普攻蛇", 2): 生成攻击框(Ahead(7), 巨蛇冲); break;
            case ("普攻蛇", 3): 生成攻击框(Ahead(7), 巨蛇昂首); Quake(2); break;

            case ("一技能门1" or "一技能门2" or "一技能门3", 1): 特效单次限位(0); 生成攻击框(Ground, 门起); break;
            // The wall is made through the owner, 绑定角色, but is handed this effect's own 归属.
            case ("一技能门1" or "一技能门2" or "一技能门3", 2): 绑定角色.生成墙体框(Ahead(-1), 罗生门, 墙体归属: 归属); break;

            case ("二技能蛇分身", 1): 生成抓取框(Ahead(7.5f), 分身蛇手); break;
            case ("二技能蛇分身", 2): 生成攻击框(Ahead(8), 分身甩); break;

            case ("子技能剑", 1): 特效限位 = 是否飞行物 = true; 水平移动(13, 60); 生成攻击框(Ahead(-2), 飞剑); break;
            case ("子技能剑", 2): Quake(2); 生成攻击框(Ahead(-2), 剑入地); break;

            // The camera is taken at 1, 2 and 4 and given back at 6.
            case ("奥义特效", 1): 特效单次限位(-8); Director.镜头特写不限位(Ahead(4, 3.5f), 30, 4, 1, 20); break;
            case ("奥义特效", 2): Quake(2); 生成攻击框(Ahead(8), 蛇潮起); Director.镜头特写不限位(Ahead(14, 5), 20, 5, 1.25f, 20); break;
            case ("奥义特效", 3): 生成攻击框(Ahead(10), 蛇潮); break;
            case ("奥义特效", 4): Director.镜头特写不限位(Ahead(18, 7), 50, 5, 1, 50); break;
            case ("奥义特效", 5): Quake(2); 生成攻击框(Ahead(18), 门崩); break;
            case ("奥义特效", 6): Director.镜头恢复(); break;
            case ("奥义特效", 31): 生成抓取框(Ahead(18), 锁门); break;
            case ("奥义特效", 41): Quake(1); 生成攻击框(Ahead(18), 转钥); break;
            case ("奥义特效", 42): RadialBlur.Instance.径向模糊(4.5f, 1); break;
        }
    }

    // A gate stands for seconds, so it goes behind the fighters of its line.
    protected override void Step()
    {
        base.Step();
        // Set after each base step, so it follows Ground.Y; serpents and sword are drawn by the
        // same rule.
        贴图.Order = Depth.Order(Ground.Y) - 1;
    }

    static void Quake(int level) => Director.屏幕抖动("上下", level);
}
