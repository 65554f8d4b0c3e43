/*
 * Turns the numbered events of each effect clip into sounds, screen shakes, camera moves, movement
 * and hit boxes, then reacts when one of those boxes reports a catch or a hit. B动画事件 picks the
 * work by clip name and event number, and the small helpers below it hold the steps that several
 * clips share. 子技能是否命中 links the two sides: the clip events open and close the time in which a
 * sub-skill rod may catch, and 抓取回调 checks it before acting on a catch.
 */
using static ScrollArena.Game.Roster.DunmorvikBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>
/// Dunmorvik's rods, fireball, hands, pillar, rod rain, ground strike and finisher picture. Those that move count as
/// projectiles; the rods hold a foe and then launch only the foe they hold.
/// </summary>
public sealed class Dunmorvik技能特效脚本 : 攻击特效脚本
{
    /// <summary>Where a sub-skill rod that caught a foe goes on in the ground rod's clip.</summary>
    public const int RodCaughtFrom = 24;

    public bool 一技能是否命中;

    /// <summary>The sub-skill rod has caught a foe, or gone past the point where it may.</summary>
    public bool 子技能是否命中;

    /// <summary>The two lines of text in the finisher picture, turned so that they read the right way on either side.</summary>
    public SpriteRenderer? 文字贴图, 文字贴图2;

    /// <summary>
    /// The number is matched together with the clip name, so the same number means different work
    /// in each clip; a pair without a case does nothing.
    /// </summary>
    public override void B动画事件(int 触发帧)
    {
        switch (特效动画.ClipName, 触发帧)
        {
            case ("一技能黑棒", 1): RodDown(一技能黑棒); break;
            case ("一技能黑棒", 2): Finish(一技能黑棒收); break;
            case ("秘卷黑棒", 1): RodDown(秘卷黑棒); break;
            case ("秘卷黑棒", 2): Finish(秘卷黑棒收); break;
            case ("子技能黑棒地面", 1): RodOut(18, 70, 子技能黑棒); break;
            case ("子技能黑棒空中", 1): RodOut(15, 60, 子技能黑棒空中); break;
            // From here on a catch comes too late: with the flag set, 抓取回调 returns before it can
            // change the clip.
            case ("子技能黑棒地面" or "子技能黑棒空中", 2): 子技能是否命中 = true; break;
            // Events 3 and 4 are handled for the ground clip alone, so a rod thrown in the air
            // gets this second grab and the closing blow only after a catch has moved it into this
            // clip.
            case ("子技能黑棒地面", 3):
                播放音效(0);
                Director.屏幕抖动("上下", 2);
                Director.屏幕抖动("定格", 1);
                生成抓取框(Ground, 子技能黑棒再抓);
                break;
            case ("子技能黑棒地面", 4): Finish(子技能黑棒收); break;

            case ("一技能火球", 1): 是否飞行物 = true; 水平移动(9, 40); 生成攻击框(Ahead(-1), 火球飞); break;
            case ("一技能火球", 2): 特效单次限位(0); 生成攻击框(Ahead(-1), 火球飞低); break;
            case ("一技能火球", 3):
                特效单次限位(0);
                生成攻击框(Ground, 火球爆);
                Director.屏幕抖动("定格", 1);
                Director.屏幕抖动("上下", 2);
                break;

            // Both single hands share this event and become projectiles here; the triple hand has
            // its own event 1, which leaves that flag alone.
            case ("奥义大黑天" or "奥义大黑天强化", 1): 特效单次限位(0); 是否飞行物 = true; break;
            case ("奥义大黑天", 2): Hand(1, 大黑天抓); break;
            case ("奥义大黑天", 3): 生成攻击框(Ground, 大黑天击); break;
            case ("奥义大黑天强化", 2): Hand(2, 大黑天强化抓); break;
            case ("奥义大黑天强化", 3): 生成攻击框(Ground, 大黑天强化击); break;
            case ("奥义三大黑天", 1): 特效单次限位(0); break;
            case ("奥义三大黑天", 2): Director.屏幕抖动("定格", 2); Director.屏幕抖动("上下", 3); 生成抓取框(Ground, 三大黑天抓); break;
            case ("奥义三大黑天", 3): 生成攻击框(Ground, 三大黑天击); break;

            case ("子技能石柱", 1): 特效单次限位(0); 播放音效(1); break;
            case ("子技能石柱", 2): 生成攻击框(Ground, 石柱); Director.屏幕抖动("定格", 2); Director.屏幕抖动("上下", 3); break;

            // This clip counts its events from 0: grabs at 1 to 3, then the closing attack box at
            // 4.
            case ("秘卷时雨", 0): 特效单次限位(0); 播放音效(0); break;
            case ("秘卷时雨", 1): Director.屏幕抖动("上下", 2); 生成抓取框(Ahead(-0.5f), 时雨1); break;
            case ("秘卷时雨", 2): Director.屏幕抖动("上下", 1); 生成抓取框(Ahead(-0.5f), 时雨2); break;
            case ("秘卷时雨", 3): 生成抓取框(Ground, 时雨3); break;
            case ("秘卷时雨", 4): Finish(秘卷时雨收); break;

            case ("奥义地面", 1): 播放音效(0); Director.镜头特写不限位(Ahead(0, 2), 10, 6, 1.3f, 10); break;
            case ("奥义地面", 2):
                播放音效(0);
                Director.屏幕抖动("上下", 2);
                Director.屏幕抖动("单次", 2);
                生成抓取框(Ground, 地面抓);
                break;
            case ("奥义地面", 3):
                Director.屏幕抖动("上下", 2);
                Director.屏幕抖动("定格", 1);
                生成抓取框(Ground, 地面再抓);
                // Sounds 0 and 1 are played by other events of this clip, so the random pick
                // starts at 2.
                播放音效(2 + MyTools.生成随机数(0, 2));
                break;
            case ("奥义地面", 4):
                播放音效(1);
                Director.屏幕抖动("上下", 2);
                Director.屏幕抖动("定格", 1);
                生成攻击框(Ground, 地面击);
                break;
            case ("奥义地面", 5): 生成攻击框(Ground, 地面扫); break;
            case ("奥义地面", 6): 生成攻击框(Ground, 地面终); break;
            case ("奥义地面", 11): 水平瞬移(10); 特效单次限位(0); Director.镜头特写不限位(Ahead(0, 6), 100, 6, 1.5f, 100); break;
            case ("奥义地面", 12): Director.镜头特写不限位(Ahead(0, 10), 15, 6, 2, 30); 绑定角色.时停(1.8f); break;
            case ("奥义地面", 13): Director.镜头恢复(); break;

            case ("斩杀技", 1):
                foreach (var text in Captions)
                {
                    (text.FlipX, text.Order, text.Node.Active) = (攻击方向 == -1, 贴图.Order + 1, true);
                }

                if (攻击方向 == -1 && World.LogSink is not null) Log.Write("文字翻转");
                break;
            case ("斩杀技", 2): RadialBlur.Instance.径向模糊(4, 0.5f); Director.屏幕抖动("上下", 2); Director.屏幕抖动("定格", 1); break;
        }
    }

    /// <summary>
    /// OfType drops nulls, so an effect without captions yields an empty sequence and the loops
    /// over it do nothing.
    /// </summary>
    IEnumerable<SpriteRenderer> Captions => new[] { 文字贴图, 文字贴图2 }.OfType<SpriteRenderer>();

    // The finisher picture's text shows only while the picture does.
    protected internal override void OnReturn()
    {
        base.OnReturn();
        foreach (var text in Captions) text.Node.Active = false;
    }

    void RodDown(抓取框参数 hold)
    {
        特效单次限位(0);
        播放音效(0);
        Director.屏幕抖动("上下", 2);
        生成抓取框(Ground, hold);
    }

    /// <summary>
    /// Clears the flag before making the grab box; a flag left set from an earlier throw would make
    /// 抓取回调 ignore the new catch.
    /// </summary>
    void RodOut(float distance, float speed, 抓取框参数 hold)
    {
        是否飞行物 = true;
        子技能是否命中 = false;
        水平移动(distance, speed);
        生成抓取框(Ground, hold);
    }

    /// <summary>
    /// Makes an attack box where the earlier steps made grab boxes: this is the blow that ends a
    /// hold.
    /// </summary>
    void Finish(攻击框参数 box)
    {
        播放音效(2);
        生成攻击框(Ground, box);
    }

    void Hand(int hold, 抓取框参数 grab)
    {
        Director.屏幕抖动("定格", hold);
        Director.屏幕抖动("上下", 2);
        生成抓取框(Ground, grab);
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        if (回调效果 == HandLanded) 命中目标.移速减少(0.35f, 3.5f);
        // A fireball hit counts as the launcher's: the fifth stage goes behind that foe.
        else if (回调效果 == FireballLanded) 特效绑定角色.命中回调(LauncherLanded, 特效绑定角色, 命中目标);
    }

    public override void 抓取回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        // Drops every report after the first accepted catch, so a rod changes clip once per throw.
        // The test stands ahead of both cases and so covers RiftRodCaught too.
        if (子技能是否命中) return;
        if (回调效果 == RodCaught)
        {
            子技能是否命中 = true;
            // The rod set out for a distance of 15 or 18; this new move asks for only 0.1.
            水平移动(0.1f, 20);
            特效转阶段("子技能黑棒地面", RodCaughtFrom);
            RadialBlur.Instance.反色(0.1f);
        }
        else if (回调效果 == RiftRodCaught) RadialBlur.Instance.反色(0.1f);
    }
}
