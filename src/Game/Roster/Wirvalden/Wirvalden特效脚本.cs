/*
 * Turns the numbered animation events of Wirvalden's effects into strike boxes, grabs, flight,
 * sounds and screen effects. B动画事件 matches the current clip name together with the event's number,
 * and hands each pair it does not list to FlameEvent, which does nothing for a pair that it does
 * not list either. Boxes that land come back through 命中回调 under their callback name. The one
 * counter declared here, 循环次数, limits how often a burning part replays; the opening event of each
 * looping clip sets it to zero, and so does OnReturn.
 */
using static ScrollArena.Game.Roster.WirvaldenBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>Wirvalden's currents, flying flames and black flames, which strike for themselves, and the true ultimate's field.</summary>
public sealed class Wirvalden特效脚本 : 攻击特效脚本
{
    /// <summary>The frame from which the enhanced black flame and the flame finale play their burning part again.</summary>
    public const int RepeatFrom = 11;

    /// <summary>How often the black flame that repeats has played its burning part again.</summary>
    public int 循环次数;

    /// <summary>How long the first touch of a current holds a foe still.</summary>
    public const float CurrentStopSeconds = 0.9f;

    // A current holds its foe still for most of a second, unless the foe stands under armour above that of a skill.
    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        // The limit is inclusive: a foe at level 2 is still held for the 0.9 s, one at level 3 is
        // not, which is the level Wistrabel takes on for his ultimate. Other callback names pass
        // through without effect.
        if (回调效果 == CurrentStop && 命中目标.霸体等级 <= 2) 命中目标.卡肉(CurrentStopSeconds);
    }

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("4a1电流", 1): 特效单次限位(0); 生成攻击框(Ahead(-2), 四段电流); break;
            case ("4a1电流", 2): 生成攻击框(Ground, 四段电流终); Director.屏幕抖动("单次", 1); break;
            case ("4a2电流", 1): 特效单次限位(0); 生成攻击框(Ground, 二段电流); Director.屏幕抖动("单次", 1); break;
            case ("4a2电流", 2): 生成攻击框(Ground, 二段电流终); Director.屏幕抖动("单次", 1); break;
            // The discard takes each number of this clip other than 1 and 2, which only shakes the
            // screen. It has to stand below those two arms, since above them it would swallow
            // their events and the switch would not compile.
            case ("4a2电流", _): Director.屏幕抖动("单次", 1); break;
            case ("6a电流", 1): 特效单次限位(0); 生成攻击框(Ground, 六段电流); break;
            case ("6a电流", 2): 生成攻击框(Ground, 六段电流终); Director.屏幕抖动("两次", 2); break;
            case ("一技能电流1" or "一技能电流2", 1): 特效单次限位(0); 生成攻击框(Ground, 技能电流); break;
            case ("一技能电流1" or "一技能电流2", 2): 生成攻击框(Ground, 技能电流终); Director.屏幕抖动("单次", 2); break;
            case ("一技能电流1" or "一技能电流2", 11): 播放音效(0); break;
            case ("二技能电流1", 1): 特效单次限位(0); 生成攻击框(Ground, 遁雷电流); break;
            case ("二技能电流1", 2): 生成攻击框(Ground, 遁雷电流终); Director.屏幕抖动("两次", 2); break;
            // The first event only lays the grab; the damage box 切刀雷 follows with the second.
            case ("切刀雷电流", 1): 特效单次限位(0); Director.屏幕抖动("上下", 1); Director.屏幕抖动("定格", 1); 生成抓取框(Ground, 切刀雷擒); break;
            case ("切刀雷电流", 2):
                Director.屏幕抖动("上下", 2);
                Director.屏幕抖动("定格", 2);
                RadialBlur.Instance.反色(0.2f);
                生成攻击框(Ground, 切刀雷);
                break;
            case ("强化一技能Oskremund", 1): Director.屏幕抖动("上下", 2); Director.屏幕抖动("定格", 1); RadialBlur.Instance.径向模糊(3, 1.1f); break;
            case ("强化一技能Oskremund", 2): 生成攻击框(Ground, 雷鸣斩); RadialBlur.Instance.黑白化(0.2f); Shake(); break;
            case ("小奥义Oskremund", 1): 特效单次限位(0); break;
            case ("小奥义Oskremund", 2): RadialBlur.Instance.反色(0.35f); break;
            case ("小奥义Oskremund", 3): 播放音效(2); 生成攻击框(Ground, 雷天斩); Shake(); break;
            case ("Wirvalden奥义特效", 1): 生成攻击框(Ground, 雷域); break;
            case ("Wirvalden奥义特效", 2): 生成攻击框(Ground, 雷域震); break;
            // The last box is set before the owner is let go, so the field's finish is already out
            // when his own clip moves on.
            case ("Wirvalden奥义特效", 3): 生成攻击框(Ground, 雷域终); ReleaseOwner(); break;
            default: FlameEvent(触发帧); break;
        }
    }

    void FlameEvent(int 触发帧)
    {
        // Read afresh at each event and passed to the three air-flame boxes, so 特殊序号 must keep its
        // value for the whole flight or one flame would mix two sets.
        bool first = 特殊序号 == 1;
        switch (当前动画名, 触发帧)
        {
            case ("飞炎1段", 1): Fly(15.5f, 38, 飞炎一); break;
            case ("飞炎2段", 1): Fly(20, 38, 飞炎二); break;
            case ("飞炎强化", 2): Director.屏幕抖动("上下", 2); 生成攻击框(Ground, 飞炎强); break;
            case ("空中飞炎", 1): Fly(14, 30, 空炎(first)); break;
            case ("空中飞炎", 2): 特效单次限位(0); 生成攻击框(Ground, 空炎二(first)); break;
            case ("空中飞炎", 3): 特效单次限位(0); 生成攻击框(Ahead(1), 空炎爆(first)); Director.屏幕抖动("上下", 2); break;
            case ("Brakmoren", 1): Fly(12, 40, 炎卷一); break;
            case ("Brakmoren", 2): 特效单次限位(0); 生成攻击框(Ground, 炎卷二); break;
            case ("Brakmoren", 3): 特效单次限位(0); 生成攻击框(Ground, 炎卷三); break;
            case ("Brakmoren", 4): 特效单次限位(0); 生成攻击框(Ground, 炎卷终); Director.屏幕抖动("两次", 2); Director.屏幕抖动("上下", 2); break;

            // Marked as a flying object without going through Fly, because this flame does not
            // travel: its boxes are laid further and further out instead, from 1.2 to 15.5 ahead.
            // The last three go through WithinMap, since they reach far enough to leave the stage.
            case ("二技能黑炎生成", 0): 是否飞行物 = true; 生成攻击框(Ahead(1.2f), 黑炎一); break;
            case ("二技能黑炎生成", 1): 生成攻击框(Ahead(2), 黑炎二); break;
            case ("二技能黑炎生成", 2): 生成攻击框(Ahead(3.2f), 黑炎三); break;
            case ("二技能黑炎生成", 3): 生成攻击框(WithinMap(10), 黑炎四); break;
            case ("二技能黑炎生成", 4): 生成攻击框(WithinMap(14), 黑炎五); break;
            case ("二技能黑炎生成", 5): 生成攻击框(WithinMap(15.5f), 黑炎终); Director.屏幕抖动("两次", 2); break;
            case ("二技能黑炎生成", 6): LeaveBurning(); break;
            case ("二技能黑炎持续", 0): 特效单次限位(0); 生成攻击框(Ground, 黑炎烧); break;
            case ("二技能黑炎持续", 1): 生成攻击框(Ground, 黑炎烧); break;
            case ("二技能黑炎强化", 1):
                播放音效(1);
                特效单次限位(0);
                循环次数 = 0;
                生成抓取框(Ahead(-2.2f), 黑炎擒);
                Director.屏幕抖动("两次", 2);
                Director.屏幕抖动("上下", 2);
                break;
            case ("二技能黑炎强化", 2): 生成攻击框(Ground, 黑炎灼); Director.屏幕抖动("单次", 1); break;
            // The guard passes at counts 0, 1, 2 and 3, so the burning part replays four times and
            // is seen five times. At count 4 no arm matches, the clip runs on and event 4 sets the
            // final box. RepeatFrom must stay behind the frame of event 1, which would otherwise
            // zero the count on each round and never let the loop end.
            case ("二技能黑炎强化", 3) when 循环次数 <= 3: 循环次数++; 特效转阶段("二技能黑炎强化", RepeatFrom); break;
            case ("二技能黑炎强化", 4): 生成攻击框(Ground, 黑炎强终); Director.屏幕抖动("上下", 2); break;
            case ("切刀技黑炎爆炸", 0): 特效单次限位(0); 是否飞行物 = true; break;
            case ("切刀技黑炎爆炸", 1): Director.屏幕抖动("两次", 2); Director.屏幕抖动("上下", 2); 生成攻击框(Ground, 黑炎爆); break;
            case ("切刀技黑炎爆炸", 2): 生成攻击框(Ground, 黑炎爆终); break;
            case ("小奥义黑炎持续", 1):
                循环次数 = 0;
                生成攻击框(Ahead(-1.5f), 炎狱);
                Director.屏幕抖动("定格", 1);
                Director.屏幕抖动("上下", 2);
                RadialBlur.Instance.径向模糊(4, 0.5f);
                break;
            case ("小奥义黑炎持续", 2): 生成攻击框(Ahead(-1.5f), 炎狱灼); Director.屏幕抖动("上下", 1); break;
            // One round fewer than the black flame above: counts 0 to 2 pass, which makes three
            // replays and four showings.
            case ("小奥义黑炎持续", 3) when 循环次数 <= 2: 循环次数++; 特效转阶段("小奥义黑炎持续", RepeatFrom); break;
            case ("小奥义黑炎持续", 4): 生成攻击框(Ahead(-1.5f), 炎狱终); Director.屏幕抖动("上下", 2); break;
        }
    }

    void Fly(float distance, float speed, 攻击框参数 box)
    {
        是否飞行物 = true;
        水平移动(distance, speed);
        生成攻击框(Ground, box);
    }

    static void Shake()
    {
        Director.屏幕抖动("上下", 2);
        Director.屏幕抖动("定格", 2);
    }

    /// <summary>A box this far ahead, held inside the stage's edges.</summary>
    Vector2 WithinMap(float ahead)
    {
        // Only X is held in; the height stays as Ahead gave it. With edges at -20 and 20, a point
        // at 25.5 is moved to 20. Math.Clamp throws if the left edge is greater than the right
        // one.
        var at = Ahead(ahead);
        var edges = Director.地图x轴边缘;
        return at with { X = Math.Clamp(at.X, edges[0], edges[1]) };
    }

    // The lingering flame is his own: a flame turned back by another's reflection leaves none, for its new owner has no such flame.
    void LeaveBurning()
    {
        if (绑定角色 is Wirvalden owner) owner.生成攻击特效(Wirvalden.BlackFlames, "二技能黑炎持续", Ahead(15), 水平方向: 攻击方向, 归属: 归属);
    }

    /// <summary>
    /// Moves the owner to the resuming frame first and lifts his animation stop second, so that he
    /// never plays on from the frame where he was frozen. An owner who is not a Wirvalden has no
    /// such stage and is left alone.
    /// </summary>
    void ReleaseOwner()
    {
        if (绑定角色 is not Wirvalden owner) return;
        owner.攻击转阶段("奥义", "奥义", Wirvalden.UltimateResumesAt, false);
        owner.动画停止解除();
    }

    /// <summary>
    /// Clears the count so that an instance used again does not begin with replays already spent.
    /// </summary>
    protected internal override void OnReturn()
    {
        base.OnReturn();
        循环次数 = 0;
    }
}
