/*
 * Gives the spawned effects their strikes: as a clip from IldamorEffects plays, its numbered
 * events arrive here and make the boxes, shakes and camera moves for that moment. Boxes are placed
 * from the effect's own position, not from Ildamor's.
 */
using static ScrollArena.Game.Roster.IldamorBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>What comes at Ildamor's order: the flood, the beacons, the standards, and the steed and falcon of the storm.</summary>
public sealed class Ildamor特效脚本 : 攻击特效脚本
{
    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("水遁特效", 1): 生成攻击框(Ahead(0.7f), 涌水); break;
            case ("水遁特效", 2): 生成攻击框(Ahead(0.5f), 涨水); break;
            case ("水遁特效", 3): 生成攻击框(Ahead(1), 起浪); break;
            case ("水遁特效", 4): 生成攻击框(Ahead(8.5f), 奔流); break;
            case ("水遁特效", 5): 生成攻击框(Ahead(8.5f), 卷浪); break;
            case ("水遁特效", 6): 生成攻击框(Ahead(11.5f), 碎浪); break;

            case ("火遁特效", 1): 特效单次限位(0); 生成攻击框(Ahead(-2), 举烽); break;
            case ("火遁特效", 2): 生成攻击框(Ahead(-3.5f), 连烽); break;
            // Raised three times, at frames 13, 19 and 25, so the burning strikes three times.
            case ("火遁特效", 3): 生成攻击框(Ground, 燎原); break;
            case ("火遁特效", 4): 生成攻击框(Ground, 烽爆); break;

            case ("一技能Tormivask", 1): 是否飞行物 = true; 特效单次限位(0.5f); Director.屏幕抖动("单次", 2); 生成抓取框(Ground, 旗阵); break;
            case ("一技能Tormivask", 2): 生成攻击框(Ground, 旗电); break;
            case ("一技能Tormivask", 3): Director.屏幕抖动("两次", 3); 生成攻击框(Ahead(1), 落雷); RadialBlur.Instance.径向模糊(4, 0.5f); break;

            case ("奥义Hemvarod", 1): 生成攻击框(Ahead(-2), 雷骑); 水平移动(16, 40); Director.屏幕抖动("单次", 2); break;
            case ("奥义Quastrelin", 1): 生成攻击框(Ground, 隼起); break;
            case ("奥义Quastrelin", 2): 生成攻击框(Ground, 隼攫); break;
            // Comes at frame 46, just as the falcon's path reaches the bottom of its stoop.
            case ("奥义Quastrelin", 3): 生成攻击框(Ground, 隼落); Director.屏幕抖动("上下", 3); break;
            // Raised five times, every 4 frames from 50 to 66.
            case ("奥义Quastrelin", 4): 生成攻击框(Ground, 万雷); Director.屏幕抖动("单次", 2); break;
            case ("奥义Quastrelin", 5): 生成攻击框(Ground, 雷终); Director.屏幕抖动("两次", 3); break;
            // Events 21 and 22 only move the camera, up for the climb and down at frame 38 as the
            // stoop begins.
            case ("奥义Quastrelin", 21): Director.镜头特写不限位(绑定角色.AheadOfBody(0, 18), 8, 2, 1, 10); break;
            case ("奥义Quastrelin", 22): Director.镜头特写不限位(绑定角色.AheadOfBody(0, 5), 20, 1.2f, 0.9f, 10); break;
        }
    }
}
