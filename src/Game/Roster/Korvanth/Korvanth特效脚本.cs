/*
 * Turns the animation events of Korvanth's effects into boxes, movement, sounds, camera work and
 * screen shakes. B动画事件 looks up the playing clip and the event number, and Open hands the matching
 * data from EffectBoxes to the spawner. Some events only open or close a window, kept in a flag;
 * while it is open, 命中回调 or OnTriggerEnter can send the clip to another point. Effects go back to
 * a pool and are used again, so OnReturn has to clear those flags and the stored target.
 */
using static ScrollArena.Game.Roster.SixPaths.EffectBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>Everything that strikes for one of Korvanth's bodies: 天道's rods and stars, 畜生道's beasts and 地狱道's judge.</summary>
public sealed class Korvanth特效脚本 : 攻击特效脚本
{
    /// <summary>The middle of the armillary sphere, which its clip raises.</summary>
    public Node 特效子物体 = null!;

    /// <summary>
    /// Each flag is a window between two events of a clip: 1 to 11 of 阎王攻击 for the first, 0 to 3 of
    /// 地狱犬小 for the second. The first hit that counts closes it early.
    /// </summary>
    bool 是否阎王可检测, 是否可以触发狗防反;
    /// <summary>
    /// Set when the pup is struck and read by event 4 of its clip, which may come after that foe
    /// has gone.
    /// </summary>
    Character? 狗追踪目标;

    /// <summary>The rods still pin their foe, and 天道's skill 2 can keep them there.</summary>
    public bool 是否可延长抓取 { get; private set; }

    static RadialBlur Screen => RadialBlur.Instance;

    public override void B动画事件(int 触发帧)
    {
        // Event numbers have a meaning only together with their clip. A pair that matches no case,
        // or whose guard fails with no later match, does nothing.
        switch (当前动画名, 触发帧)
        {
            // The flag has to be up by the time the detecting box reports a hit, since 命中回调
            // ignores the report without it.
            case ("阎王攻击", 1): 是否阎王可检测 = true; Open(8.8f, 阎王检测); break;
            case ("阎王攻击" or "阎王待机", 2): 播放音效(0); break;
            case ("阎王攻击", 3): Open(4.3f, 阎王推); break;
            case ("阎王攻击", 4): Open(8.8f, 阎王勾); break;
            case ("阎王攻击", 5): Open(8.8f, 阎王捉); break;
            case ("阎王攻击", 6): Open(8.5f, 阎王拖); break;
            case ("阎王攻击", 7): Open(3, 阎王判); break;
            case ("阎王攻击", 11): 是否阎王可检测 = false; break;
            case ("阎王待机", 3): Open(2.5f, 阎王拍); break;

            case ("熊猫", 1): Open(-1.5f, 熊猫压); break;
            case ("熊猫", 2): Show("砸地坑", Ahead(-0.5f), new(2.3f, 2.2f)); Open(-1.5f, 熊猫坐); Quake(2, "单次", 2); Screen.径向模糊(3, 0.5f); break;
            case ("熊猫", 3): Open(0, 熊猫震); break;
            case ("熊猫", 4): Show("分身烟雾", Ahead(0, 1.3f), new(2)); break;
            case ("熊猫", 21): 绑定角色.生成墙体框(Ahead(0.5f), 熊猫壁, 墙体归属: 归属); break;
            case ("变色龙", 1): Open(2, 舌卷); break;
            case ("变色龙", 2): Open(3.2f, 舌摔); break;
            case ("变色龙", 3): Open(3.3f, 舌举); break;
            case ("变色龙", 4): Open(2.7f, 舌甩); break;

            // The hounds move by 水平移动 directly and not by Fly, which would also mark them as
            // flying objects.
            case ("地狱犬", 1): 水平移动(13, 25); Open(-2, 犬冲); break;
            case ("地狱犬", 2): 特效单次限位(2); Open(-3, 犬挑); break;
            case ("地狱犬", 3): 特效转阶段("地狱犬", 19); break;
            case ("地狱犬", 4): 水平移动(5.5f, -100); break;
            case ("地狱犬", 5): 特效单次限位(3.5f); Open(0, 犬咬); Screen.径向模糊(3.5f, 3); break;
            case ("地狱犬", 6): Open(0, 犬嚼); break;
            case ("地狱犬", 7): Open(2.7f, 犬甩); break;
            case ("地狱犬", 8): 绑定角色.动画停止解除(); break;
            case ("地狱犬小", 0): 是否可以触发狗防反 = true; break;
            case ("地狱犬小", 1): 水平移动(15, 60); Open(0, 幼犬冲); break;
            case ("地狱犬小", 3): 是否可以触发狗防反 = false; break;
            // If the foe is gone the guard fails, no other case takes this event, and the pup
            // stays where it is.
            case ("地狱犬小", 4) when 狗追踪目标.Exists(): Ground = 狗追踪目标.Ground; break;
            case ("地狱犬小", 5): Open(0, 幼犬咬); Screen.径向模糊(3.5f, 3); break;
            case ("地狱犬小", 6): Open(0, 幼犬嚼); break;
            case ("地狱犬小", 7): Open(2.7f, 幼犬甩); break;

            case ("3a黑棒", 1): Fly(7, 25); Open(-1, 旋棒一); break;
            case ("3a黑棒", 2): Open(-1.5f, 旋棒二); break;
            case ("3a黑棒", 3): Open(-1, 旋棒回); break;
            // Distance over speed is the same for both rods of this attack: 8 / 40 = 0.2 here and
            // 11 / 55 = 0.2 for the other. Change the two numbers together to keep them in step.
            case ("4a黑棒1", 1): Fly(8, 40); break;
            case ("4a黑棒2", 1): Fly(11, 55); break;
            case ("4a黑棒1" or "4a黑棒2", 2): Open(-3, 飞棒); break;
            case ("4a黑棒1", 3): Open(-2, 落棒一); RaiseDust(0.6f, shake: 1); break;
            case ("4a黑棒2", 3): Open(-2, 落棒二); RaiseDust(0.6f, shake: 1); break;
            case ("六道天道一技能2段1", 1): Fly(10, 45); break;
            case ("六道天道一技能2段2", 1): Fly(13, 60); break;
            case ("六道天道一技能2段1" or "六道天道一技能2段2", 2): Open(-3, 六道飞棒); break;
            case ("六道天道一技能2段1", 3): Open(-2, 六道落棒一); RaiseDust(0.6f, shake: 1); break;
            case ("六道天道一技能2段2", 3): Open(-2, 六道落棒二); RaiseDust(0.6f, shake: 1); break;

            case ("六道天道一技能1段", 1): Open(-1, 六道星引); break;
            case ("六道天道一技能1段", 2): Open(-1, 六道星缚); break;
            case ("六道天道一技能1段", 3): Open(0, 六道星碎); break;
            case ("一技能短按特效", 1): Open(0, 星引); break;
            case ("一技能短按特效", 2): Open(0, 星缚); break;
            case ("一技能短按特效", 3): Open(0, 星碎); break;
            // Has to stand above the plain event 2 cases of both clips. If the owner has left
            // 一技能2段, the effect goes back to the pool and opens no box; otherwise the guard fails
            // and 星坠 or 棒钉 follows as usual.
            case ("一技能长按特效" or "一技能黑棒特效", 2) when 绑定角色.攻击状态 != "一技能2段": 对象池销毁(); break;
            case ("一技能长按特效", 1): Open(0, 星升); break;
            case ("一技能长按特效", 2): Open(0, 星坠); RaiseDust(1.3f, shake: 2); break;
            case ("一技能长按特效", 3): Open(0, 坠星碎); break;
            // One assignment sets both flags. The second stays up until event 21 or the return to
            // the pool.
            case ("一技能黑棒特效", 1): 特效限位 = 是否可延长抓取 = true; Open(0, 棒悬); break;
            case ("一技能黑棒特效", 2): Open(0, 棒钉); RaiseDust(1.5f, shake: 2); break;
            case ("一技能黑棒特效", 3): 播放音效(0); Open(0, 棒碎); RaiseDust(1.4f, shake: 1); break;
            case ("一技能黑棒特效", 21): 是否可延长抓取 = false; break;

            case ("组合技特效", 1): Fly(13, 15); break;
            // The height is read as the event fires, because the clip moves the sphere; a value
            // read earlier would put the foe at an old height.
            case ("组合技特效", 2): Open(0, 浑天引(特效子物体.LocalPosition.Y)); break;
            case ("组合技特效", 3): Open(0, 浑天合); Quake(2, "定格", 2); Screen.反色(0.2f); break;
            case ("组合技特效", 4): Open(0, 浑天崩); Quake(1, "定格", 2); break;
            case ("组合技特效", 21): Open(0, 浑天缚(特效子物体.LocalPosition.Y)); break;
            case ("组合技特效", 31): Open(0, 浑天收束); break;

            case ("天道奥义超Ulrastven", 0): Director.镜头特写不限位(Ahead(0, 10), 5, 8, 1.4f, 3.2f); break;
            case ("天道奥义超Ulrastven", 1): Quake(2, "单次", 2); Open(0, 天光); break;
            case ("天道奥义超Ulrastven", 2):
                Director.镜头特写不限位(Ahead(0, 10), 10, 8, 1.4f, 10);
                Quake(2, "定格", 1);
                Open(0, 天倾);
                绑定角色.时停(3.2f);
                break;
            // Gives back the camera that events 0 and 2 took for their close-ups.
            case ("天道奥义超Ulrastven", 3): 绑定角色.动画停止解除(); Director.镜头恢复(); break;
            case ("天道奥义超Ulrastven", 11): Screen.径向模糊(3, 3.5f); break;
            case ("天道奥义超Ulrastven", 21): Director.屏幕抖动("定格", 2); break;

            case ("六道奥义特效", 1): Director.镜头特写不限位(Ahead(0, 6), 30, 8, 1, 30); break;
            case ("六道奥义特效", 2): Screen.径向模糊(3, 0.8f); Open(0, 入轮); break;
            case ("六道奥义特效", 5): Director.镜头特写不限位(Ahead(0, 5), 100, 4, 1, 100); break;
            case ("六道奥义特效", 6): Open(0, 轮压); Quake(2, "定格", 2); break;
            case ("六道奥义特效", 7): Open(0, 轮碎); Director.屏幕抖动("定格", 1); break;
            case ("六道奥义特效", 8): Director.镜头恢复(); break;
            case ("六道奥义特效", 31): Quake(2, "定格", 1); Open(0, 人间一击); break;
            case ("六道奥义特效", 32): Quake(2, "单次", 2); Open(0, 修罗一击); break;
            case ("六道奥义特效", 33): Quake(2, "单次", 1); Open(0, 饿鬼一击); break;
            case ("六道奥义特效", 34): Quake(1, "两次", 2); Open(0, 地狱一击); Screen.反色(0.2f); break;
            case ("六道奥义特效", 35): Quake(2, "定格", 1); Open(0, 畜生一击); break;
            case ("六道奥义特效", 41): Open(0, 天道一击); break;
            case ("六道奥义特效", 42): 绑定角色.时停(2.3f); 播放音效(MyTools.生成随机数(1, 3)); break;
        }
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        // The text must equal the one 阎王检测 passes to Tells, or the judge never goes on to his
        // follow-up.
        if (回调效果 != "阎王检测" || !是否阎王可检测) return;
        // Lowered before the jump, so a box that finds three foes still moves the clip only once.
        是否阎王可检测 = false;
        特效转阶段("阎王攻击", 32);
    }

    // The pup answers a blow by going for whoever dealt it.
    protected override void OnTriggerEnter(Trigger other)
    {
        // Only an attack box of another side, whose owner still exists, sets off the answer. Other
        // triggers leave the window open for a later blow.
        if (!是否可以触发狗防反 || other.Node.Get<Attack>() is not { } box || box.归属 == 归属 || !box.绑定角色.Exists()) return;
        (是否可以触发狗防反, 狗追踪目标) = (false, box.绑定角色);
        播放音效(0);
        特效转阶段("地狱犬小", 21);
        绑定角色.时停(0.4f, 0.4f);
        绑定角色.时缓(0.3f, 0.3f);
        // A blow may come without an effect behind it, hence the null check. If there is one, its
        // movement is set to zero distance and speed.
        box.绑定特效?.水平移动(0, 0);
    }

    protected internal override void OnReturn()
    {
        // Without this reset the next use of the same object could start with a window already
        // open or with the target of an earlier fight.
        base.OnReturn();
        (是否可延长抓取, 是否阎王可检测, 是否可以触发狗防反, 狗追踪目标) = (false, false, false, null);
    }

    /// <summary>
    /// Sends two shakes, the vertical one first: Quake(2, "单次", 1) asks for 上下 at 2 and then 单次 at
    /// 1.
    /// </summary>
    static void Quake(int level, string second, int secondLevel)
    {
        Director.屏幕抖动("上下", level);
        Director.屏幕抖动(second, secondLevel);
    }

    /// <summary>
    /// The type of the box picks between this overload and the next, so an event line reads the
    /// same for a blow and a grab.
    /// </summary>
    void Open(float ahead, 攻击框参数 box) => 生成攻击框(Ahead(ahead), box);

    void Open(float ahead, 抓取框参数 box) => 生成抓取框(Ahead(ahead), box);

    void Show(string clip, Vector2 position, Vector2 size) => 生成纯特效(通用特效预制体[0], clip, position, 生成大小: size);

    /// <summary>
    /// For thrown things: besides moving, it sets both 特效限位 and 是否飞行物.
    /// </summary>
    void Fly(float distance, float speed)
    {
        水平移动(distance, speed);
        特效限位 = 是否飞行物 = true;
    }

    void RaiseDust(float size, int shake)
    {
        Show("砸地烟雾1", Ahead(1), new(size));
        Director.屏幕抖动("上下", shake);
    }
}
