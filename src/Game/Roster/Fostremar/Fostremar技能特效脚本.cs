/*
 * Turns the animation events of Fostremar's effect clips into attack boxes, grab boxes, sounds,
 * shakes and camera work. B动画事件 picks the action by clip name and event number, while Fly and
 * Blast hold the steps that several cases share. Results come back through the two callbacks,
 * which hand a basic hit or a successful grab on to the bound character.
 */
using static ScrollArena.Game.Roster.FostremarBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>The shots, shells and blasts of Fostremar's cannon, and the blast of his ultimate.</summary>
public sealed class Fostremar技能特效脚本 : 攻击特效脚本
{
    /// <summary>
    /// A pair without a case does nothing, so a number added to a clip also needs its own line
    /// here.
    /// </summary>
    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("1a", 1): Fly(一段弹); break;
            case ("1a2", 1): Fly(一段弹二); break;
            case ("2a", 1): 播放音效(0); Director.屏幕抖动("上下", 1); 生成攻击框(Ground, 二段落); break;
            // Raises the projectile flag alone; the boxes follow on events 1 to 3, set at -0.5, 4
            // and 8 ahead.
            case ("3a", 0): 是否飞行物 = true; break;
            case ("3a", 1): 生成攻击框(Ahead(-0.5f), 三段扫); break;
            case ("3a", 2): 生成攻击框(Ahead(4), 三段扫二); break;
            case ("3a", 3): 生成攻击框(Ahead(8), 三段爆); break;
            case ("4a", 0): 是否飞行物 = true; 特效单次限位(0); break;
            case ("4a", 1): 生成攻击框(Ground, 四段一); break;
            case ("4a", 2): 播放音效(0); 生成攻击框(Ground, 四段二); break;
            case ("4a", 3): 播放音效(0); 生成攻击框(Ground, 四段三); break;

            case ("一技能小炮", 1): Blast(Ahead(8.5f), 小炮); break;
            case ("一技能大炮", 1): 生成攻击框(Ahead(9.1f), 大炮起); break;
            case ("一技能大炮", 2): Blast(Ahead(9.1f), 大炮轰); break;
            case ("组合技小炮", 1): Blast(Ahead(7.7f), 空中小炮); break;

            case ("组合技一", 0): 特效单次限位(0); break;
            case ("组合技一", 1): 生成攻击框(Ground, 组合技一聚); break;
            case ("组合技一", 2): 播放音效(1); RadialBlur.Instance.波动(0.3f, 50); Blast(Ground, 组合技一爆); break;

            case ("二技能", 0): 特效单次限位(5); break;
            case ("二技能", 1): 生成抓取框(Ground, 二技能擒); break;

            case ("奥义特效", 1): 播放音效(0); 生成攻击框(Ground, 奥义一); break;
            case ("奥义特效", 2): 播放音效(1); RadialBlur.Instance.波动(0.3f, 50); 生成抓取框(Ground, 奥义擒); break;
            case ("奥义特效", 3): 播放音效(2); 生成攻击框(Ground, 奥义三); break;
            case ("奥义特效", 4): 播放音效(2); 生成攻击框(Ground, 奥义终); break;
            case ("奥义特效", 11): 特效单次限位(0); break;
            case ("奥义特效", 21): Director.镜头特写不限位(Ahead(0, 7), 65, 7, 1.3f, 60); break;
        }
    }

    /// <summary>The first blow's shots mark the foe they hit.</summary>
    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        // The hit goes on to the owner's own callback under the key 普攻标记; other names are dropped.
        if (回调效果 == "1a命中") 绑定角色.命中回调("普攻标记", 绑定角色, 命中目标);
    }

    public override void 抓取回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        // The type test leaves the flag alone when the bound character is not a Fostremar.
        if (回调效果 == "二技能命中" && 绑定角色 is Fostremar owner) owner.二技能抓取命中 = true;
    }

    void Fly(攻击框参数 shot)
    {
        播放音效(0);
        是否飞行物 = true;
        生成攻击框(Ground, shot);
        水平移动(12, 45);
    }

    /// <summary>
    /// 大炮起 is spawned without this helper, so the big shell calls for the screen shake on its
    /// second event, not its first.
    /// </summary>
    void Blast(Vector2 position, 攻击框参数 box)
    {
        生成攻击框(position, box);
        Director.屏幕抖动("上下", 2);
    }
}
