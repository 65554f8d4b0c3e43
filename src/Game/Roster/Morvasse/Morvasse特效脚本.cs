/*
 * Plays out Morvasse's effects by turning numbered clip events into boxes, movement, sound and
 * camera work. B动画事件 picks the step from the clip's name and the event number, and takes its boxes
 * from MorvasseEffectBoxes. Hits and catches come back through 命中回调 and 抓取回调, which use two flags
 * to decide whether the trap springs and whether the flying figure goes on to its throw. 初始化 has
 * to run first, since it clears those flags.
 */
using static ScrollArena.Game.Roster.MorvasseEffectBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>Morvasse's carvings: the wood dragon, the wood figures, the statue's fists and hands, and the ultimate's forest.</summary>
public sealed class Morvasse特效脚本 : 攻击特效脚本
{
    /// <summary>Where the flying figure's clip goes on once it holds a foe, and where the trap's goes once it is sprung.</summary>
    public const int FigureHolds = 40, TrapSprung = 105;

    /// <summary>How far the slamming figure homes in, along the stage and in depth, once it has jumped ahead.</summary>
    const float HomingReach = 9, HomingDepth = 1;

    /// <summary>
    /// True from the trap's event 2 until event 3 or the first hit, whichever comes first.
    /// </summary>
    public bool 是否可以陷阱 { get; private set; }

    /// <summary>
    /// Set by a catch or by the flying clip's event 3, and read by its event 2 to choose the jump
    /// to FigureHolds.
    /// </summary>
    public bool 二技能是否抓取命中 { get; private set; }

    /// <summary>
    /// Clears both flags, so an effect initialised again does not start with an armed trap or an
    /// old catch.
    /// </summary>
    public override void 初始化(Character 绑定角色, string 归属, int 攻击方向, string 特殊功能, int 特殊序号)
    {
        base.初始化(绑定角色, 归属, 攻击方向, 特殊功能, 特殊序号);
        (是否可以陷阱, 二技能是否抓取命中) = (false, false);
    }

    public override void B动画事件(int 触发帧)
    {
        // The ultimate's arrays have three entries, so the index is held to 0 to 2: a 特殊序号 of 5
        // counts as 2, and -1 as 0.
        int level = Math.Clamp(特殊序号, 0, 2);
        // A pair without a case does nothing, so a renamed clip or renumbered event loses its step
        // silently.
        switch (当前动画名, 触发帧)
        {
            // The boxes advance with the body, from 11 behind the effect to 4, to 1 and then to
            // its own place.
            case ("一技能木龙", 1): Dragon(); 生成攻击框(Ahead(-11), 龙尾); break;
            case ("一技能木龙", 2): 生成攻击框(Ahead(-4), 龙腹); break;
            case ("一技能木龙", 3): 生成攻击框(Ahead(-1), 龙颈); break;
            case ("一技能木龙", 4): 生成攻击框(Ground, 龙爪); break;
            case ("一技能木龙", 5): WoodEffectSteps.DragonHead(this, 2, 龙首); break;
            // Same places and events as the plain dragon, so a change of position there has to be
            // repeated here.
            case ("一技能木龙防反", 1): Dragon(); 生成攻击框(Ahead(-11), 怒龙尾); break;
            case ("一技能木龙防反", 2): 生成攻击框(Ahead(-4), 怒龙腹); break;
            case ("一技能木龙防反", 3): 生成攻击框(Ahead(-1), 怒龙颈); break;
            case ("一技能木龙防反", 4): 生成攻击框(Ground, 怒龙爪); break;
            case ("一技能木龙防反", 5): WoodEffectSteps.DragonHead(this, 2, 怒龙首); break;
            case ("一技能木龙大佛", 1): Director.屏幕抖动("上下", 2); 播放音效(3); break;
            case ("一技能木龙大佛", 2): 生成攻击框(Ground, 巨龙一); break;
            case ("一技能木龙大佛", 3): 生成攻击框(Ground, 巨龙二); break;
            case ("一技能木龙大佛", 4): 生成攻击框(Ground, 巨龙三); break;
            case ("一技能木龙大佛", 5): 生成攻击框(Ground, 巨龙首); Director.屏幕抖动("上下", 2); break;

            case ("二技能木人下砸", 1): 特效限位 = true; break;
            // The jump must come first, because homing measures from where the figure lands. The
            // other way round, it would find a foe and then leap 10 past it.
            case ("二技能木人下砸", 2): 水平瞬移(10); 木人追踪(HomingReach); break;
            case ("二技能木人下砸", 3): 生成攻击框(Ground, 木人落); break;
            case ("二技能木人下砸", 4): 播放音效(1); Director.屏幕抖动("上下", 2); 生成攻击框(Ground, 木人砸); break;
            case ("二技能木人下砸" or "二技能木人飞行" or "二技能木人陷阱", 5): 播放音效(0); break;
            case ("二技能木人飞行", 1):
                特效限位 = true;
                // Cleared before the grab is spawned, so that a catch reported straight away is
                // not wiped out.
                二技能是否抓取命中 = false;
                生成抓取框(Ground, 木人擒);
                水平移动(17, 60);
                break;
            // Without a catch the guard fails, no other case matches, and the clip simply plays
            // on.
            case ("二技能木人飞行", 2) when 二技能是否抓取命中: 特效转阶段("二技能木人飞行", FigureHolds); break;
            case ("二技能木人飞行", 3):
                // Keeps a late report from 木人擒 from moving the figure again, since 抓取回调 returns
                // once this is set.
                二技能是否抓取命中 = true;
                生成抓取框(Ground, 木人按);
                Director.屏幕抖动("上下", 1);
                播放音效(1);
                break;
            case ("二技能木人飞行", 4): 生成攻击框(Ground, 木人摔); break;
            // Armed before the sensing box appears, as 命中回调 ignores hits while the flag is false.
            case ("二技能木人陷阱", 2): 是否可以陷阱 = true; 生成攻击框(Ground, 陷阱感知); break;
            case ("二技能木人陷阱", 3): 是否可以陷阱 = false; break;
            case ("二技能木人陷阱", 4):
                播放音效(2);
                生成攻击框(Ahead(1), 陷阱合);
                Director.屏幕抖动("上下", 2);
                RadialBlur.Instance.径向模糊(3, 0.6f);
                break;
            case ("二技能木人转刀", 1): 是否飞行物 = true; 水平移动(14, 35); 生成攻击框(Ahead(-1), 刀人冲); break;
            case ("二技能木人转刀", 3): 特效单次限位(10); 生成攻击框(Ahead(-1.5f), 刀人转); break;
            case ("二技能木人转刀", 4): 生成攻击框(Ahead(-1.5f), 刀人挑); break;
            case ("二技能木人转刀", 5): Director.屏幕抖动("上下", 2); 生成攻击框(Ahead(-2), 刀人收); break;
            case ("二技能木人转刀", 6): 播放音效(0); break;
            case ("二技能木人转刀", 41): 水平移动(2, -20); break;
            case ("二技能木人结印", 1): 播放音效(0); break;

            // Takes whatever event this clip raises and leaves the choice of step to the helper.
            case ("二技能小手大佛", var step): WoodEffectSteps.GreatHand(this, step, 小手, 小手合, 合掌落); break;

            case ("普攻Elvandrik", 2): 播放音效(0); break;
            case ("大佛普攻1", 2): WoodEffectSteps.StatueFist(this, 佛拳重); break;
            case ("大佛普攻2" or "大佛普攻3", 2): WoodEffectSteps.StatueFist(this, 佛拳); break;

            case ("奥义特效", 1): 特效单次限位(0); 生成抓取框(Ground, 林起[level]); CloseUp(); break;
            case ("奥义特效", 2): 生成抓取框(Ground, 林缠[level]); Director.屏幕抖动("上下", 2); break;
            case ("奥义特效", 3): Director.屏幕抖动("上下", 1); 生成抓取框(Ground, 林绞一[level]); break;
            case ("奥义特效", 4): Director.屏幕抖动("上下", 1); 生成抓取框(Ground, 林绞二[level]); break;
            case ("奥义特效", 5): Director.屏幕抖动("上下", 2); 生成抓取框(Ground, 林举[level]); break;
            case ("奥义特效", 6): CloseUp(); break;
            case ("奥义特效", 7): Director.屏幕抖动("上下", 2); 生成抓取框(Ground, 林顶[level]); break;
            case ("奥义特效", 8): 生成攻击框(Ground, 林压[level]); Director.屏幕抖动("上下", 1); break;
            // The last box of the ultimate, and the one that lets go of the foe its grabs have
            // held.
            case ("奥义特效", 9): 生成攻击框(Ground, 林崩[level]); Director.屏幕抖动("上下", 2); break;
            case ("奥义特效", 10): Director.镜头恢复(); break;
            case ("奥义特效", 11):
                Director.屏幕抖动("上下", 2);
                Director.屏幕抖动("定格", 1);
                RadialBlur.Instance.径向模糊(3.5f, 1);
                CloseUp();
                break;
        }
    }

    /// <summary>The first foe that walks into the armed trap springs it.</summary>
    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        if (回调效果 != "木人陷阱" || !是否可以陷阱) return;
        // Disarmed before the jump, so a second foe in the same box cannot send the clip back to
        // TrapSprung.
        是否可以陷阱 = false;
        特效转阶段("二技能木人陷阱", TrapSprung);
    }

    /// <summary>A held foe is carried a little further, and the clip skips to the throw.</summary>
    public override void 抓取回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        // The second test lets only the first catch move the figure. The skip to the throw happens
        // in event 2, which reads the flag set here.
        if (回调效果 != "二技能木人抓取检测" || 二技能是否抓取命中) return;
        二技能是否抓取命中 = true;
        水平移动(2.5f, 20);
    }

    /// <summary>Lands the figure on the nearest foe if one stands close enough to where it came down.</summary>
    public void 木人追踪(float 水平追踪范围) => WoodFighters.HomeOnNearestFoe(this, 水平追踪范围, HomingDepth);

    /// <summary>
    /// Shared start of the plain dragon and the counter's; the statue's dragon has its own opening
    /// and does not set 是否飞行物.
    /// </summary>
    void Dragon()
    {
        是否飞行物 = true;
        Director.屏幕抖动("上下", 1);
        播放音效(3);
    }

    void CloseUp() => Director.镜头特写不限位(Ahead(0, 10), 65, 5, 2, 60);
}
