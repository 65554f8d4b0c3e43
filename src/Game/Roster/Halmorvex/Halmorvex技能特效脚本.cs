/*
 * Gives effect clips their consequences: numbered clip events spawn attack boxes, move the effect,
 * shake the screen and steer the camera, while hit callbacks can jump a projectile to its
 * explosion. B动画事件 picks its case by clip name and event number, so both must match the clips.
 * 一技能是否命中 links the two paths: events clear it at launch, and GoOff or a later event sets it,
 * after which hits no longer cause a jump.
 */
using static ScrollArena.Game.Roster.HalmorvexBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>What Halmorvex writes into the world: the balls, the rod, four of the elements and the armillary sphere.</summary>
public sealed class Halmorvex技能特效脚本 : 攻击特效脚本
{
    /// <summary>
    /// Foes already slowed by the current flood, cleared on its event 1 so that a new cast can slow
    /// them again.
    /// </summary>
    readonly List<Character> 减速目标 = [];

    /// <summary>It has gone off, and no further hit sets it off again.</summary>
    bool 一技能是否命中;

    int 一技能循环次数;

    /// <summary>
    /// Both ball clips share their events, and only the box set differs.
    /// </summary>
    FlurryBoxes Ball => 当前动画名 == "强化普攻" ? 普攻狂草 : 狂草;

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("一技能丸子" or "强化普攻", 0): (是否飞行物, 一技能是否命中) = (true, false); break;
            case ("一技能丸子" or "强化普攻", 1): 生成攻击框(Ahead(-2.5f), Ball.飞珠); 水平移动(20, 45); break;
            case ("一技能丸子" or "强化普攻", 2): Quake(2); 生成攻击框(Ahead(-1), Ball.珠爆); break;
            case ("组合技丸子", 0): 特效限位 = true; break;
            // Math.Abs gives a distance without direction: a mark at 4 and an owner at 10 yield 6.
            case ("组合技丸子", 1) when 绑定角色 is Halmorvex owner: 水平移动(Math.Abs(owner.二技能标记位置.X - owner.Ground.X), 15); break;
            case ("组合技丸子", 2): Quake(1); 生成攻击框(Ground, 大珠碾); break;
            case ("组合技丸子", 3): Quake(2); 生成攻击框(Ground, 大珠爆); break;
            case ("黑棒", 0): 特效单次限位(0); break;
            case ("黑棒", 1): Quake(2); break;
            case ("黑棒", 2): 生成攻击框(Ground, 棒碎); break;

            case ("Halmorvex水遁", 1): 减速目标.Clear(); 生成攻击框(Ahead(0.3f), 涌泉); break;
            case ("Halmorvex水遁", 2): 生成攻击框(Ahead(6), 推浪); break;
            case ("Halmorvex水遁", 3): 生成攻击框(Ahead(9.5f), 卷浪); break;
            case ("Halmorvex水遁", 4): 生成攻击框(Ahead(11), 碎浪); break;
            case ("Halmorvex火遁", 1): TakeFlight(); 生成攻击框(Ahead(-2), 火鸟); 水平移动(17, 40); break;
            // From this event on, a hit no longer jumps the clip to frame 8.
            case ("Halmorvex火遁", 11): Quake(2); 一技能是否命中 = true; break;
            case ("Halmorvex火遁", 2): 生成攻击框(Ground, 火海); break;
            case ("Halmorvex火遁", 3): Quake(2); 生成攻击框(Ground, 火爆); break;
            case ("Halmorvex土遁", 1): TakeFlight(); 生成攻击框(Ahead(-1), 飞岩); 水平移动(8, 20); break;
            case ("Halmorvex土遁", 11): Quake(1); break;
            case ("Halmorvex土遁", 2): 生成攻击框(Ground, 伏岩); break;
            case ("Halmorvex土遁", 21): 一技能是否命中 = true; break;
            case ("Halmorvex土遁", 3): 播放音效(0); 生成攻击框(Ground, 岩峰); break;
            case ("Halmorvex风遁", 0): TakeFlight(); 一技能循环次数 = 0; break;
            case ("Halmorvex风遁", 1): 生成攻击框(Ground, 起风吸); 生成攻击框(Ground, 起风); 水平移动(12, 15); break;
            case ("Halmorvex风遁", 2): 生成攻击框(Ground, 旋风吸); 生成攻击框(Ground, 旋风); break;
            // The count runs from 0 to 4, giving four jumps to frame 3; on the fifth pass the
            // guard fails and the clip plays on to event 4.
            case ("Halmorvex风遁", 3) when 一技能循环次数 <= 3: 一技能循环次数++; 特效转阶段("Halmorvex风遁", 3); break;
            case ("Halmorvex风遁", 4): 生成攻击框(Ground, 风散); break;

            case ("奥义特效", 1): Director.镜头特写不限位(Ahead(0, 8), 60, 6, 1.6f, 25); RadialBlur.Instance.径向模糊(3, 4); break;
            case ("奥义特效", 2): 生成攻击框(Ground, 天仪落); Director.屏幕抖动("定格", 2); break;
            case ("奥义特效", 11): Director.镜头特写不限位(Ahead(0, 7.5f), 2, 6, 1.3f, 2); break;
            case ("奥义特效", 3): 生成攻击框(Ground, 五行轮); Director.屏幕抖动("单次", 2); break;
            case ("奥义特效", 31): 生成攻击框(Ground, 五行合); Director.屏幕抖动("单次", 2); break;
            case ("奥义特效", 4): 生成攻击框(Ground, 天仪碎); Director.屏幕抖动("两次", 2); break;
            case ("奥义特效", 5): Director.镜头恢复(); break;
        }
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case "丸子爆炸": GoOff("一技能丸子", 10); break;
            case "丸子爆炸2": GoOff("强化普攻", 10); break;
            case "火遁爆炸": GoOff("Halmorvex火遁", 8); break;
            case "土遁爆炸": GoOff("Halmorvex土遁", 41, stops: false); break;
            case "水遁减速" when !减速目标.Contains(命中目标): 减速目标.Add(命中目标); 命中目标.移速减少(0.5f, 6); break;
        }
    }

    static void Quake(int level) => Director.屏幕抖动("上下", level);

    void TakeFlight() => (特效限位, 是否飞行物, 一技能是否命中) = (true, true, false);

    void GoOff(string clip, int frame, bool stops = true)
    {
        if (一技能是否命中) return;
        一技能是否命中 = true;
        // A tiny new move replaces the flight, so the blast stays about where it struck; earth
        // passes stops: false and keeps its movement.
        if (stops) 水平移动(0.1f, 20);
        特效转阶段(clip, frame);
    }
}
