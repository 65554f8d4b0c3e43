/*
 * Turns the numbered events of Abvalrick's effect clips into hit boxes, screen shakes, sounds and
 * movement, chosen by the clip now playing. The statue also keeps state: one of its events opens a
 * watch, and a matching hit report during the watch sends it into its striking phase. 石像可攻击
 * carries that from the event to the hit callback, and is cleared by the hit, by the end of the
 * watch and on return.
 */
using static ScrollArena.Game.Roster.AbvalrickBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>What Abvalrick sends out: the stone fist, his wheels and moons, and the statue that waits for a foe.</summary>
public sealed class Abvalrick特效脚本 : 攻击特效脚本
{
    bool 石像可攻击;

    public override void B动画事件(int 触发帧)
    {
        // A pair with no case does nothing, so a clip renamed elsewhere loses its boxes without an
        // error.
        switch (当前动画名, 触发帧)
        {
            case ("Abvalrick大拳砸下", 0): 播放音效(1); 生成抓取框(Ahead(-3), 巨拳压住); Director.屏幕抖动("上下", 3); break;
            // The owner's state is read when this event fires, not when the fist was sent out.
            case ("Abvalrick大拳砸下", 1): 生成攻击框(Ahead(-3.3f), 绑定角色.攻击状态 == "奥义" ? 巨拳接奥义 : 巨拳震起); break;

            case ("Abvalrick石像出现", 0): 播放音效(0); Strike(4, 石像破土, "定格", 2); break;
            case ("Abvalrick石像出现", 1): Strike(10, 石像连斩, "上下", 1); break;
            case ("Abvalrick石像出现", 2): 生成攻击框(Ahead(10), 石像警戒); 石像可攻击 = true; break;
            case ("Abvalrick石像出现", 11): Strike(10, 石像挑斩, "上下", 2); break;
            case ("Abvalrick石像出现", 21): 石像可攻击 = false; break;

            case ("Abvalrick球砸开", 0): Strike(-1, 月爆, "定格", 2); break;
            case ("Abvalrick球砸开" or "Abvalrick球空中砸开", 100): 播放音效(0); break;
            case ("Abvalrick球空中砸开", 0): Strike(-1, 空中月爆, "定格", 2); 停止移动(); break;
            // The owner's height is read once, here: with him 2 up, the picture goes to 2 + 4.5 =
            // 6.5.
            case ("Abvalrick球空中砸开", 1): RiseToOwner(0, 4.5f); break;
            case ("Abvalrick球空中砸开", 2): 水平移动(3, 5); break;

            case ("Abvalrick球乱射", 0): Strike(7.5f, 乱射, "两次", 1); break;
            case ("Abvalrick球乱射", 1): Strike(8, 乱射回收, "定格", 1); break;
            case ("Abvalrick球散射", 0): Strike(7, 散射, "两次", 2); break;
            case ("Abvalrick球散射", 1): Strike(7.5f, 散射终击, "定格", 1); break;
            case ("Abvalrick球散射", 2): Strike(10, 散射余爆, "单次", 2); break;
            case ("Abvalrick球空中散射", 0): RiseToOwner(-2, 3.2f); break;
            case ("Abvalrick球空中散射", 1): Strike(6.5f, 空中散射终击, "定格", 1); break;
            case ("Abvalrick球空中散射", 5): Strike(6, 空中散射, "两次", 2); break;

            case ("银轮地面", 0): Strike(9.5f, 银轮卷入, "两次", 1); break;
            case ("银轮地面", 1): Strike(10, 银轮回斩, "定格", 2); break;
            case ("银轮空中", 0): Strike(7.5f, 空轮卷入, "两次", 1); break;
            case ("银轮空中", 1): Strike(8, 空轮回斩, "定格", 2); break;
            case ("银轮空中", 5): RiseToOwner(3.85f, -1.7f); break;
        }
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        if (回调效果 != "Abvalrick石像检测命中" || !石像可攻击) return;
        // Cleared before the phase changes, so a second report from the same watch cannot start
        // the strikes again.
        石像可攻击 = false;
        特效转阶段("Abvalrick石像出现", AbvalrickEffects.StatueStrikes);
    }

    protected internal override void OnReturn()
    {
        base.OnReturn();
        // An effect put away in mid-watch must not come back with the watch still open.
        石像可攻击 = false;
    }

    void Strike(float ahead, 攻击框参数 box, string shake, int level)
    {
        生成攻击框(Ahead(ahead), box);
        Director.屏幕抖动(shake, level);
    }

    /// <summary>Only the picture rises: the boxes stay with the base.</summary>
    void RiseToOwner(float ahead, float above) => Node.Position = Ahead(ahead, 绑定角色.浮空高度 + above);
}
