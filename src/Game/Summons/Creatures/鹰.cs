/*
 * Runs the hawk's attack as one clip with two endings. While the hawk circles, a box on the ground
 * merely looks for a foe, and the clip returns at GoneAt unless 命中回调 has jumped it to Dives. From
 * there the clip's numbered events call B动画事件, which lays a chain of grabs, a toss and two gusts
 * in step with the poses of Hunting. 是否触发效果 joins the two halves: it is cleared at the start and
 * set by a sighting or by the end of the watch, whichever comes first.
 */
using static ScrollArena.Game.Art.Bones;
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>
/// A hawk that circles over the stage. If its shadow passes over a foe, it dives, snatches it up, slams it down and blows it away
/// with its wings; if not, it flies off.
/// </summary>
public sealed class 鹰 : 通灵特效脚本
{
    /// <summary>The first frame of the attack, to which a sighting jumps.</summary>
    const int Dives = 72;

    /// <summary>
    /// Keep these in rising order and below Dives. The clip returns at 71, so a sighting, which
    /// jumps to 72, lands just past that return.
    /// </summary>
    const float Hover = 5, WatchesUntil = 62, FliesOffAt = 64, GoneAt = 71;
    /// <summary>
    /// The events in Clips and the poses in Hunting both use these frames, so hit and picture move
    /// together. Hunting counts from the dive: SlamsAt becomes 104 - 72 = 32, by which time the
    /// body has dropped from height 8 to 3.
    /// </summary>
    const float SnatchesAt = 74, RisesAt = 78, SlamsAt = 104, TossesAt = 110, GustsAt = 116, GustsAgainAt = 124, LeavesAt = 136;

    static readonly 攻击框参数 巡视 = 通灵框 with
    {
        跟随类型 = "不跟随底座", 攻击框大小 = new(30, 4), 对空范围 = (0, 10), 持续时间 = 2, 攻击强度 = 2, 对浮空 = Detect, 对站立 = Detect,
        对躺地 = Detect, 击退强度 = 2, 抖动 = ("暂无", 1), 命中音效索引 = 0, 命中回调 = "鹰检测",
    };

    /// <summary>
    /// First of the grabs, which all carry the mark 鹰抓取. 抛 names the same mark to release the
    /// catch, so a new mark must be put in every one of these boxes.
    /// </summary>
    static readonly 抓取框参数 扑抓 = 通灵抓取 with
    {
        跟随类型 = "不跟随底座", 攻击框大小 = new(16, 4), 对空范围 = (0, 10), 持续时间 = 0.25f, 攻击伤害 = 300, 抓取标志 = "鹰抓取", 破抓标志 = "鹰抓取",
        抓取高度 = 2.5f, 对抓取受击动作 = "抓取受击2", 抓取时间 = 2, 抓取前方偏移 = 6, 击退 = new("停止", 20, 5), 抖动 = ("单次", 2), 命中特效 = ("打击", 5),
    };

    static readonly 抓取框参数 擒起 = 通灵抓取 with
    {
        攻击框大小 = new(14, 4), 对空范围 = (0, 10), 攻击伤害 = 50, 抓取标志 = "鹰抓取", 破抓标志 = "鹰抓取", 抓取高度 = 1.5f,
        对抓取受击动作 = "抓取受击2", 抓取时间 = 2, 抓取前方偏移 = 3, 击退 = new("停止", 20, 10), 抖动 = ("单次", 2), 命中特效 = ("打击", 4), 命中滤镜 = "闪白",
    };

    /// <summary>
    /// The holding height goes from 2.5 in 扑抓 and 1.5 in 擒起 up to 6 here, then back to 1.5 in 摔落,
    /// so the foe follows the hawk's climb and drop.
    /// </summary>
    static readonly 抓取框参数 高飞 = 通灵抓取 with
    {
        攻击框大小 = new(8, 4), 对空范围 = (0, 10), 攻击伤害 = 50, 抓取标志 = "鹰抓取", 破抓标志 = "鹰抓取", 抓取高度 = 6,
        对抓取受击动作 = "抓取受击1", 抓取时间 = 2, 抓取前方偏移 = 1, 击退 = new("停止", 20, 10), 命中音效索引 = 0, 命中特效 = ("暂无", 1),
    };

    static readonly 抓取框参数 摔落 = 扑抓 with { 攻击伤害 = 100, 抓取高度 = 1.5f, 抓取前方偏移 = 4, 命中音效索引 = 0 };

    // Only its own catch is thrown up: others that it touches are passed over.
    static readonly 攻击框参数 抛 = 通灵框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(8, 3), 对空范围 = (0, 12), 攻击伤害 = 120, 对抓取 = Launch(16, "空中受击1"), 破抓标志 = "鹰抓取",
        击退 = Push(15, 10), 卡肉时间 = 0.15f, 命中特效 = ("暂无", 4),
    };

    static readonly 攻击框参数 振翅 = 通灵框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(24, 3), 对空范围 = (3, 12), 攻击伤害 = 120, 对浮空 = Float(6, "空中受击1"), 对站立 = Launch(10, "空中受击1"),
        击退 = Push(15, 10), 吸附 = Pull(0.15f, 60), 卡肉时间 = 0.15f, 抖动 = ("单次", 2), 命中音效索引 = 2, 命中特效 = ("打击", 5),
    };

    /// <summary>
    /// Copies 振翅 but drops its pull: the first beat draws foes in, the second throws airborne ones
    /// up with 12 instead of 6. Standing foes keep the copied launch of 10.
    /// </summary>
    static readonly 攻击框参数 狂风 = 振翅 with
    {
        攻击框大小 = new(25, 3), 对浮空 = Launch(12, "空中受击1"), 吸附 = NoPull, 卡肉时间 = 0.25f, 抖动 = ("定格", 1), 命中音效索引 = 3, 命中滤镜 = "闪白",
    };

    /// <summary>
    /// The motions find the parts by these names, such as "wing wing:far" in Flap, so a part must
    /// be renamed in both places.
    /// </summary>
    static readonly Creature Body = new("鹰",
        new("wing:far", "body", 60, -50, -10), new("tail", "body", -170), new("leg", "body", 40, 40), new("body"), new("head", "body", 150, -50),
        new("wing", "body", 10, -50, -30));

    static readonly Template Hawks = Body.Summon<鹰>("鹰", () => Clips, hawk =>
    {
        hawk.特效音频 = new() { [0] = Sfx.Screech, [1] = Sfx.Wings, [2] = Sfx.WhooshHeavy };
        hawk.命中音效 = new() { [0] = Sfx.Grab, [1] = Sfx.Stab, [2] = Sfx.WindHit, [3] = Sfx.Launch };
    });

    /// <summary>
    /// True once the watch is over, so it doesn't prove that a foe was found.
    /// </summary>
    bool 是否触发效果;

    public static Spell Entry => new("鹰", "苍空猎鹰", cooldown: 35, "盘旋的影子落在谁身上，谁就是今天的猎物。",
        "盘旋巡视前方，发现对手便俯冲擒起，摔落后以双翼卷起狂风；可抓取霸体。Tolvecht、Zendolvar、Vernostak、Wirvalden使用时8秒内攻击提高10%。")
    {
        Icon = () => Body.Medallion(0x7CA8E0, 120, -60, 0.5f),
        Template = () => Hawks,
        Cast = owner =>
        {
            owner.Conjure(Hawks, owner.Ahead(2));
            // The bonus comes with the cast itself, so these four get it even when the hawk finds
            // nobody.
            if (owner.IsOneOf("Tolvecht", "Zendolvar", "Vernostak", "Wirvalden")) 秘卷通灵功能.Instance.秘卷通灵加攻击(0.1f, 8, owner);
        },
    };

    static ClipSet Clips => field ??=
    [
        Clip("鹰", 30, LeavesAt + Summoning.SmokeFrames,
                Summoning.Shadow(1.6f).Move((0, -7, 0), (WatchesUntil - 6, 19, 0)).Faded(0.8f).Between(6, WatchesUntil),
                Circling.Move((0, -3, 9), (8, 0, Hover), (FliesOffAt, 0, Hover), (GoneAt, -4, 12)).Fade((FliesOffAt, 1), (GoneAt, 0)).Between(0, Dives),
                Glint(Palette.Holy, 0.8f).At(2, Hover + 0.4f).Between(2, 10),
                Hunting.Between(Dives, LeavesAt + Summoning.SmokeFrames),
                (SpeedLines(Palette.Wind, 14, 3).At(-6) + Claw(Palette.Steel, 5).At(1)).At(0, 1.5f).Between(SnatchesAt, RisesAt + 6),
                (Burst(Palette.Impact, 3) + Dust(6)).At(3, 0).Between(SlamsAt, SlamsAt + 12),
                Arc(Palette.Wind, 4, 120, -40).At(3, 4).Between(TossesAt, TossesAt + 8),
                Gust.Between(GustsAt, GustsAt + 12), Gust.Scaled(1.1f).Between(GustsAgainAt, GustsAgainAt + 14))
            .Event(2, 1).Event(6, 2).Event(WatchesUntil, 3).Sound(FliesOffAt, Sfx.Wings).ReturnsAt(GoneAt).Resumes(Dives)
            .Event(SnatchesAt, 4).Event(SnatchesAt + 2, 5).Event(RisesAt, 6).Event(84, 11).Event(98, 21).Event(SlamsAt, 41).Event(TossesAt, 8)
            .Event(GustsAt, 9).Event(GustsAgainAt, 10).Sound(LeavesAt, Sfx.Wings).Returns(),
    ];

    static Effect Circling => Body.Acts(Flap(10), Bob("body", 10, 30), Turn("head", (10, 20), (20, 20), (30, 0)));

    /// <summary>Dives along the ground, rises with its catch, swoops down to slam it and beats its wings twice, counted from the dive.</summary>
    static Effect Hunting => Body.Acts(
            Flap(6), Turn("body", (0, 0), (SnatchesAt - Dives, 30), (RisesAt + 2 - Dives, -20), (90 - Dives, -10), (SlamsAt - 4 - Dives, 10),
                (SlamsAt - Dives, 40), (TossesAt - Dives, -30), (GustsAt - Dives, 0)),
            Turn("leg", (SnatchesAt - Dives, -30), (RisesAt - Dives, 40), (SlamsAt - Dives, 40), (TossesAt - Dives, -60), (GustsAt - Dives, 0)))
        .Move((0, 0, Hover), (SnatchesAt - Dives, 0, 1.4f), (RisesAt - Dives, 0, 1.8f), (84 - Dives, 0, 7.5f), (SlamsAt - 6 - Dives, 0, 8),
            (SlamsAt - Dives, 2, 3), (TossesAt - Dives, 1, 3.5f), (GustsAt - Dives, -2, 6), (LeavesAt - Dives, -2, 7))
        .Trail(3, 1.5f).Leaves(LeavesAt - Dives, 3);

    static Effect Gust => Layers(Crescent(Palette.Wind, 7).Rotated(-90).At(1, 6), Tornado(Palette.Wind, 3, 9).At(2, 2).Faded(0.6f), SpeedLines(Palette.Wind, 24, 8).At(0, 6));

    static BoneMotion Flap(float period) => Swing("wing wing:far", 45, period, lag: 0.1f) + Swing("tail", 6, period, 0.25f);

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            // The flag must be cleared before event 2 lays the box, or the first sighting would be
            // ignored.
            case ("鹰", 1): 播放音效(0); 是否触发效果 = false; break;
            case ("鹰", 2): 生成攻击框(Ahead(4), 巡视); break;
            // Closes the watch at frame 62. A touch reported after this is ignored, so a hawk
            // about to fly off at 64 isn't called back.
            case ("鹰", 3): 是否触发效果 = true; break;
            case ("鹰", 4):
                特效限位 = true;
                水平移动(16, 60);
                播放音效(2);
                Director.屏幕抖动("上下", 1);
                RadialBlur.Instance.径向模糊(3, 0.5f);
                生成抓取框(Ahead(-1), 扑抓);
                break;
            case ("鹰", 5): 生成抓取框(Ahead(-2), 擒起); break;
            case ("鹰", 6): 生成抓取框(Ground, 高飞); break;
            case ("鹰", 8): 生成攻击框(Ground, 抛); break;
            case ("鹰", 9): 播放音效(1); 生成攻击框(Ground, 振翅); break;
            case ("鹰", 10): 播放音效(1); 生成攻击框(Ground, 狂风); break;
            case ("鹰", 11): 播放音效(0); break;
            case ("鹰", 21): 播放音效(1); break;
            case ("鹰", 41): 生成抓取框(Ahead(-1), 摔落); break;
        }
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        // Lets a single foe start the dive. A second touch would otherwise throw the clip back to
        // frame 72 and repeat the grabs.
        if (回调效果 != "鹰检测" || 是否触发效果) return;
        是否触发效果 = true;
        // Turns before the jump, since the attack places its grabs with Ahead. A foe at the same X
        // counts as being on the right.
        Face(命中目标.Ground.X < Ground.X ? -1 : 1);
        特效转阶段("鹰", Dives);
    }
}
